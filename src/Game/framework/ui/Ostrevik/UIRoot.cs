using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik root canvas (see <see cref="PuzzleRootCanvas{TSelf, TGuide, TFinger}"/>): its
/// loading ends with a 2 s fade; the pop-up frame is always 714 x 394 and the panel takes the
/// requested size when the frame shows; a shake starts with the shake sound.
/// </summary>
public class UIRoot : PuzzleRootCanvas<UIRoot, Guide, FingerHint>
{
    private static readonly MiddleCanvasProfile Settings = new(2f, new Vector2(714, 394));

    /// <summary>The blink overlay that one scene opens.</summary>
    public OsMissionBlink? m_missionBlink;

    /// <summary>A full-screen shade that scenes fade in and out and use as a touch blocker.</summary>
    public Image? m_shadeImage;

    private protected override MiddleCanvasProfile Profile => Settings;

    /// <summary>The floating message; with <paramref name="restart"/> it rises and fades from the bottom again, without only the text changes.</summary>

    private protected override CoroutineManagerBase? Routines => CoroutineManager.Instance;

    private protected override string GetText(string id) => LanguageManager.Instance.GetText(id);

    private protected override void PlayButtonSound() => Play(SoundName.button);

    private protected override void ShakeStarting() => Play(SoundName.shake_e);

    private protected override int Gold { get => GameDataManager.Gold; set => GameDataManager.Gold = value; }

    private protected override void OpenGoldNotEnough() => CopyServices.Shared.ShowGoldNotEnough();

    private protected override void CloseTopPop() => CopyServices.Shared.Missions?.ClosePop();

    private protected override void SetBagAndHud(bool shown) =>
        WindowSwitch.SetActive(WindowManager.Instance, shown, WindowName.Window_Bag, WindowName.Window_Common);

    private protected override void InitSdk() => SDK_Init.Init(m_Canvas);

    private static void Play(SoundName name) => CopyServices.Shared.PlayEffect(name);
}
