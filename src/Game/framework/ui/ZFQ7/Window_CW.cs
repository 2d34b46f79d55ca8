using System.Runtime.CompilerServices;
using Engine;

namespace ZFQ7;

/// <summary>
/// The ZFQ7 message and confirm box (see <see cref="MessageBoxCore"/>): no title and no rows to
/// switch, one Yes button (plain, or showing a gold price) and a No button. The mode calls set the
/// Yes label and forget the callbacks; every opening shows the plain Yes button; every mode and
/// preset writes its name to the log, and so do the buttons. The presets are the shared ones with
/// ZFQ7's texts; its congratulation opens no page and its rating question pays nothing.
/// </summary>
public sealed class Window_CW : WindowBase, IMessageBoxWindow
{
    /// <summary>Seconds after the rating reward until its floating text.</summary>
    public const float RatingTextSeconds = 0.5f;

    /// <summary>Seconds after a paid video until its floating text.</summary>
    public const float FreeGoldTextSeconds = 0.5f;

    /// <summary>The floating text of a paid video, as it stands.</summary>
    public const string FreeGoldText = "获得[num]个金币";

    private static readonly MessageBoxProfile Box = new()
    {
        Services = CopyServices.Shared,
        OkLabel = 201,
        YesLabel = 201,
        LogsModes = true,
        FreeGold = new() { Title = null, Content = 107, YesLabel = (int)TextID.BtnLook, TextDelay = FreeGoldTextSeconds, RewardText = FreeGoldText },
        RewardAddsGold = false,
        CongratulationRates = false,
        RatingPays = false,
        Texts = new()
        {
            ConnectionFailedTitle = null, ConnectionFailedContent = 114, CongratulationTitle = null, CongratulationContent = 115,
            GoldNotEnough = 1221, GoldNotEnoughLabel = 1222, RewardGoldTitle = null, RewardGoldContent = 116,
            AppraiseContent = 108, AdEnough = 109, AdNotReady = 110, SkipContent = 111, SkipLabel = null,
        },
    };

    public Text? m_CWContent, m_CWYesText;

    /// <summary>The price on the gold-price Yes button.</summary>
    public Text? m_YesTextGlod;

    /// <summary>The Yes button that shows a gold price, and the plain one.</summary>
    public SceneObject? m_YesGlodBtnObj, m_YesBtnObj;

    public Transform? m_MaskTrans;

    private MessageBoxCore? _core;

    /// <summary>Run after Yes.</summary>
    public Action? m_YesCallback { get => Core.Yes; set => Core.Yes = value; }

    /// <summary>Run after No.</summary>
    public Action? m_CancelCallback { get => Core.Cancel; set => Core.Cancel = value; }

    MessageBoxCore IMessageBoxWindow.Box => Core;

    internal MessageBoxCore Core => _core ??= new(Box, new(null, m_CWContent, m_CWYesText, m_CWYesText, null, null, null), Close, PlayButtonSound);

    /// <summary>Opens the box through the window manager; null without one.</summary>
    public static Window_CW? OpenWindow() => CopyServices.Shared.OpenWindow<Window_CW>(WindowName.Window_CW);

    /// <summary>Shows the box with the plain Yes button.</summary>
    public override void Open()
    {
        base.Open();
        OldGenYesButtons.Plain(m_YesBtnObj, m_YesGlodBtnObj);
    }

    [Bindable]
    public void Btn_CWYes()
    {
        Log();
        Core.PressYes();
    }

    [Bindable]
    public void Btn_CWCancel()
    {
        Log();
        Core.PressCancel();
    }

    public void OpenCWOk() => Core.OpenCWOk();
    public void OpenCWYesNo() => Core.OpenCWYesNo();

    /// <summary>The text as it is, in the Yes/No state.</summary>
    public void ShowContentText(string text)
    {
        Log();
        Core.OpenCWYesNo();
        Core.Fill("", text);
    }

    public void ShowConnectionFailed() => Logged(Core.ShowConnectionFailed);
    public void ShowCongratulation(Action? m_SelectFinishCallBack) => Logged(() => Core.ShowCongratulation(m_SelectFinishCallBack));
    public void ShowGoldNotEnough() => Logged(Core.ShowGoldNotEnough);

    /// <summary>"You got [num] gold"; the caller gave it.</summary>
    public void ShowRewardGold(int Num) => Logged(() => Core.ShowRewardGold(Num));

    public void ShowAppraiseConfirm(int Num) => Logged(() => Core.ShowAppraiseConfirm(Num));
    public void ShowAdEnough() => Logged(Core.ShowAdEnough);

    /// <summary>"Watch a video for [num] gold?": Yes asks for a video without a readiness test (none ready: nothing happens); a video watched to the end pays (see <see cref="VideoOffers.PayVideo"/>).</summary>
    public void ShowADConfirm(int Num) => Logged(() => Core.ShowADConfirm(Num));
    public void ShowAdNotReady() => Logged(Core.ShowAdNotReady);

    /// <summary>Only the Yes/No state (callbacks forgotten): the content stays as it was.</summary>
    public void ShowDeleteSave() => Logged(Core.OpenCWYesNo);

    /// <summary>"Skip for [consume] gold?" on the gold-price Yes button; the gold is tested at Yes (see <see cref="BoxPresets.ShowSkipConfirm"/>).</summary>
    public void ShowSkipConfirm(int ConsumeNum, Action? YesCallback) => Logged(() =>
    {
        Core.ShowSkipConfirm(ConsumeNum, YesCallback);
        OldGenYesButtons.Gold(m_YesBtnObj, m_YesGlodBtnObj, m_YesTextGlod, ConsumeNum);
    });

    private static void Log([CallerMemberName] string name = "") => EngineLog.Info(name);

    private static void Logged(Action preset, [CallerMemberName] string name = "")
    {
        EngineLog.Info(name);
        preset();
    }
}
