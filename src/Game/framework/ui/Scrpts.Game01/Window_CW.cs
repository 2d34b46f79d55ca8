using System.Globalization;
using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The Quellin message and confirm box (see <see cref="MessageBoxCore"/>): the shared presets,
/// with the hint list as the window the not-enough-gold box closes and whose gold label a payment
/// refreshes. It offers no rating: its rating question does nothing and Yes of the congratulation
/// does what No does.
/// </summary>
public class Window_CW : WindowBase, IMessageBoxWindow
{
    private static readonly MessageBoxProfile Box = new()
    {
        Services = CopyServices.Shared,
        RefreshesGoldLabel = true,
        HasRating = false,
        CongratulationRates = false,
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

    /// <summary>The free-gold offer: this copy has none, so nothing happens.</summary>
    public void ShowADConfirm(int Num) => Core.ShowADConfirm(Num);

    public void ShowAdNotReady() => Core.ShowAdNotReady();
    public void ShowDeleteSave(Window_Start Window) => Core.ShowDeleteSave(Window.DeleteSave);
    public void ShowSkipConfirm(int ConsumeNum, Action? YesCallback) => Core.ShowSkipConfirm(ConsumeNum, YesCallback);

    /// <summary>Asks nothing: runs <paramref name="YesCallback"/> at once. The box keeps its texts and callbacks and closes, since nothing is asked.</summary>
    public void ShowResetConfirm(Action? YesCallback)
    {
        Close();
        YesCallback?.Invoke();
    }
}
