using System.Globalization;
using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The Quellin message and confirm box (see <see cref="MessageBoxCore"/>): the shared presets,
/// with the hint list as the window the not-enough-gold box closes and whose gold label a payment
/// refreshes. It offers no rating: its rating question does nothing and Yes of the congratulation
/// does what No does, and it has no free-gold offer: its video question does nothing.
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

    /// <summary>Asks nothing: runs <paramref name="YesCallback"/> at once. The box keeps its texts and callbacks and closes, since nothing is asked.</summary>
    public void ShowResetConfirm(Action? YesCallback)
    {
        Close();
        YesCallback?.Invoke();
    }
}
