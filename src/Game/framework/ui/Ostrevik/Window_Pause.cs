using Engine;

namespace Ostrevik;

/// <summary>The pause cover: while it is open the middle square advert shows and the bottom banner is hidden.</summary>
public class Window_Pause : WindowBase
{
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
        PauseAndRating.ShowSquareAdvert(hideBanner: true);
    }

    /// <summary>The square advert hides and the idle finger stops; its close button starts the finger again.</summary>
    public override void Close()
    {
        base.Close();
        PauseAndRating.HideSquareAdvert();
        var canvas = UIRoot.Instance;
        if (canvas != null && canvas!.m_fingerHint != null) canvas.m_fingerHint!.stopShowFinger();
    }
}
