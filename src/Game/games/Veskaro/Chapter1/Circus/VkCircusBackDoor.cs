using Engine;
using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>
/// Chapter 1's closing panel behind the circus back door: the bag and the HUD hidden, the closing
/// picture shown (its end hands over to chapter 2 through <see cref="OneGameOverCG.GameOver"/>),
/// its music, and the maker's links. The panel itself takes no step towards chapter 2.
/// </summary>
public class VkCircusBackDoor : MissionPanelBase
{
    public const float ShadeSeconds = 1f;

    /// <summary>The closing picture, inactive until the end.</summary>
    public SceneObject? m_cgObject;

    /// <summary>Kept for the template; the fades use the root canvas's shade.</summary>
    public Image? m_shadeImage;

    private static CopyServices Services => CopyServices.Shared;

    public override void Open()
    {
        base.Open();
        ShowPicture();
        Services.PlayMusic(SoundName.p1overBg);
    }

    /// <summary>
    /// Without the lit lamp in hand, the text; with it, the view goes dark, the picture shows with the
    /// bag and HUD hidden, and the view comes back.
    /// </summary>
    [Bindable]
    public void OnClickTouchBack()
    {
        var bag = MissionBase.WindowOf<Window_Bag>(WindowName.Window_Bag);
        if (bag == null || !bag.IsSelect(K.LightLamp))
        {
            Services.ShowTop(K.BackDoorDarkText);
            return;
        }
        var canvas = Services.Root;
        var shade = canvas == null ? null : canvas.m_shadeImage;
        if (shade == null)
        {
            ShowPicture();
            return;
        }
        shade.GameObject.SetActive(true);
        shade.FadeTo(1f, ShadeSeconds).WhenDone(() =>
        {
            ShowPicture();
            shade.FadeTo(0f, ShadeSeconds);
        });
    }

    [Bindable]
    public void Btn_Like() => EndLinks.Open(AppConst.LikeUrl);

    [Bindable]
    public void OnClickSina() => EndLinks.Open(EndLinks.Weibo);

    [Bindable]
    public void OnClickTapTap() => EndLinks.Open(EndLinks.TapTap);

    /// <summary>Nothing: the picture's end starts chapter 2.</summary>
    [Bindable]
    public void OnClickGameOver() { }

    private void ShowPicture()
    {
        var canvas = Services.Root;
        if (canvas != null) canvas.ShowHideBagForCommon(false);
        if (m_cgObject != null) m_cgObject.SetActive(true);
    }
}
