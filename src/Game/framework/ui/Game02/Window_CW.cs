using System.Globalization;
using Engine;

namespace Game02;

/// <summary>
/// The Brasko message and confirm box (see <see cref="MessageBoxCore"/>): the shared presets,
/// with the hint list as the window the not-enough-gold box closes and whose gold label a payment
/// refreshes; the rating reward also marks the flag "AppraiseGold". Its own question asks
/// whether to skip the pictures.
/// </summary>
public class Window_CW : WindowBase, IMessageBoxWindow
{
    /// <summary>The operation flag the rating reward saves.</summary>
    public const string AppraiseGoldFlag = "AppraiseGold";

    private const int SkipIllustrationContent = 215;

    private static readonly MessageBoxProfile Box = new()
    {
        Services = CopyServices.Shared,
        RefreshesGoldLabel = true,
        RatingRewardFlag = AppraiseGoldFlag,
        FreeGold = new(),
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

    /// <summary>"Skip the pictures?", Yes labelled "skip": Yes runs <paramref name="YesCallback"/>.</summary>
    public void ShowSkipIllustrationConfirm(Action? YesCallback)
    {
        BoxPresets.YesNo(Core, "", Core.Text(SkipIllustrationContent), YesCallback);
        Core.SetYesLabel(BoxPresets.BtnSkip);
    }
}
