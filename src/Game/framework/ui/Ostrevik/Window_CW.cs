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

    /// <summary>Run after OK or Yes.</summary>
    public Action? m_YesCallback { get => Core.Yes; set => Core.Yes = value; }

    /// <summary>Run after No.</summary>
    public Action? m_CancelCallback { get => Core.Cancel; set => Core.Cancel = value; }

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

    public void OpenCWOk() => Core.OpenCWOk();
    public void OpenCWYesNo() => Core.OpenCWYesNo();

    public void ShowConnectionFailed() => Core.ShowConnectionFailed();
    public void ShowCongratulation(Action? m_SelectFinishCallBack) => Core.ShowCongratulation(m_SelectFinishCallBack);
    public void ShowUseGoldConfirm(int ConsumeNum, Action? YesCallback) => Core.ShowUseGoldConfirm(ConsumeNum, YesCallback);
    public void ShowGoldNotEnough() => Core.ShowGoldNotEnough();
    public void ShowRewardGold(int Num) => Core.ShowRewardGold(Num);
    public void ShowAppraiseConfirm(int Num) => Core.ShowAppraiseConfirm(Num);
    public void ShowAdEnough() => Core.ShowAdEnough();

    /// <summary>"Watch a video for [num] gold?": Yes plays one; a completed video pays, counts and is reported.</summary>
    public void ShowADConfirm(int Num) => Core.ShowADConfirm(Num);

    public void ShowAdNotReady() => Core.ShowAdNotReady();
    public void ShowDeleteSave(Window_Start Window) => Core.ShowDeleteSave(Window.DeleteSave);
    public void ShowSkipConfirm(int ConsumeNum, Action? YesCallback) => Core.ShowSkipConfirm(ConsumeNum, YesCallback);
    public void ConfirmChooseBird(Action? m_birdBack) => Core.ConfirmChooseBird(m_birdBack);
    public void ShowSkipIllustration(Action? m_SkipCallBack) => Core.ShowSkipIllustration(m_SkipCallBack);
    public void ShowPrisonBreak(Action? m_SkipCallBack) => Core.ShowPrisonBreak(m_SkipCallBack);
    public void ShowGameOver() => Core.ShowGameOver();
}
