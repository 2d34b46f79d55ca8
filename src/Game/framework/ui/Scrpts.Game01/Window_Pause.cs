using Engine;

namespace Scrpts.Game01;

/// <summary>The pause cover: a mask over the scene and no advert; its advert button opens another game's store page.</summary>
public class Window_Pause : WindowBase
{
    /// <summary>The mask drawn over the scene, on from the first opening.</summary>
    public Image? m_MaskImage;

    public Transform? m_BgTrans;

    /// <summary>The base, then the background covers the whole screen.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        MessageBoxHooks.FitMask<UIRoot>(m_BgTrans);
    }

    public override void Open()
    {
        base.Open();
        if (m_MaskImage != null) m_MaskImage.Enabled = true;
    }

    /// <summary>The base; the square advert hides only while the mask is on.</summary>
    public override void Close()
    {
        base.Close();
        if (m_MaskImage != null && m_MaskImage.Enabled) PauseAndRating.HideSquareAdvert();
    }

    [Bindable]
    public void Btn_AdClick()
    {
        PlayButtonSound();
        AppLinks.Open(AppConst.AdClickUrl);
    }
}
