using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik message and confirm box (see <see cref="MessageBoxCore"/>): its presets are the
/// shared ones; the not-enough-gold box closes the step-by-step hint viewer, and the rating
/// reward and the free-gold video report to analytics.
/// </summary>
public class Window_CW : WindowBase, IMessageBoxWindow
{
    private static readonly MessageBoxProfile Box = new()
    {
        Services = CopyServices.Shared,
        ReportsRating = true,
        FreeGold = new() { ReportsReward = true },
    };

    public Text? m_CWTitleText, m_CWContent, m_CWOKText, m_CWYesText, m_CWNoText;
    public SceneObject? m_CWYNGo, m_CWOkGo;
    public Transform? m_MaskTrans;

    private MessageBoxCore? _core;

    MessageBoxCore IMessageBoxWindow.Box => Core;

    internal MessageBoxCore Core => _core ??= new(Box, new(m_CWTitleText, m_CWContent, m_CWOKText, m_CWYesText, m_CWNoText, m_CWYNGo, m_CWOkGo), Close, PlayButtonSound);

    /// <summary>The base, then the mask covers the whole screen.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        MessageBoxHooks.FitMask<UIRoot>(m_MaskTrans);
    }

    /// <summary>Bound to the OK and Yes buttons.</summary>
    [Bindable]
    public void Btn_CWYes() => Core.PressYes();

    /// <summary>Bound to the No button.</summary>
    [Bindable]
    public void Btn_CWCancel() => Core.PressCancel();

    public void ShowDeleteSave(Window_Start Window) => Core.ShowDeleteSave(Window.DeleteSave);
    public void ConfirmChooseBird(Action? m_birdBack) => Core.ConfirmChooseBird(m_birdBack);
    public void ShowSkipIllustration(Action? m_SkipCallBack) => Core.ShowSkipIllustration(m_SkipCallBack);
    public void ShowPrisonBreak(Action? m_SkipCallBack) => Core.ShowPrisonBreak(m_SkipCallBack);
    public void ShowGameOver() => Core.ShowGameOver();
}
