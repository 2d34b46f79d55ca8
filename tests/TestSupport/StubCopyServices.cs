/*
 * Lets a shared core run without a game behind it, by answering its service calls from delegates
 * and fixed values. A test sets the init-only members when it creates the object, and IsFlag,
 * Text, Gold, Picture, TexturePackage and ShowGoldNotEnough pass through to them. AdCount,
 * LanguageCode and LastMission simply keep what is written to them. The other members drop their
 * arguments and give a fixed or fallback answer, so saves are not read back and callbacks are not
 * run.
 */
using System.Collections;
using Engine;

namespace Game.Tests;

/// <summary>
/// Copy services over in-memory state for the tests of a shared core on its own: flags, gold,
/// texts and pictures as set here; the message box's not-enough-gold question counted; every
/// other service does nothing or answers nothing.
/// </summary>
public sealed class StubCopyServices : IMiddleCopyServices<IBagItemInfo>
{
    /// <summary>
    /// The delegate runs anew at each IsFlag call, so a lambda over a test's own set sees flags
    /// added to that set later.
    /// </summary>
    public Func<string, bool> Flags { get; init; } = _ => false;
    /// <summary>
    /// By default an id is its own text, so Text("T1") gives "T1" and a test can check ids without
    /// language data.
    /// </summary>
    public Func<string, string> Texts { get; init; } = id => id;
    public Func<string, Sprite?> Pictures { get; init; } = _ => null;
    public string Package { get; init; } = "";
    public Action GoldNotEnough { get; init; } = () => { };
    public Func<int> GetGold { get; init; } = () => 0;
    /// <summary>
    /// Independent of GetGold: with both defaults, writing Gold = 50 is dropped and Gold still
    /// reads 0. A test that needs a balance gives both delegates over the same variable.
    /// </summary>
    public Action<int> SetGold { get; init; } = _ => { };

    public bool IsFlag(string name) => Flags(name);
    /// <summary>
    /// Does not reach Flags, so IsFlag answers the same after a save unless the test's delegate
    /// changes its answer.
    /// </summary>
    public void SaveFlag(string name) { }
    public int ReadNumber(string key, int fallback) => fallback;
    public string ReadText(string key, string fallback) => fallback;
    public void SaveValue(string key, string value) { }
    public bool Setting(string key, bool fallback) => fallback;
    public int AdCount { get; set; }
    public void MarkAppraised() { }
    public int Gold { get => GetGold(); set => SetGold(value); }
    /// <summary>
    /// Refuses without looking at Gold or calling GoldNotEnough, so a purchase fails here even when
    /// GetGold returns 100.
    /// </summary>
    public bool Pay(int price) => false;
    public IBagItemInfo? ItemInfo(string name) => null;
    public IReadOnlyList<string> SavedItems => [];
    public void SaveGot(string name) { }
    public void SaveUsed(string name) { }
    public ILockBag? LockBag() => null;
    public IOperationBag? OperationBag() => null;
    public void Play(BagSound sound) { }
    public void PlayEffect(int sound) { }
    public bool EffectPlaying => false;
    public int? SoundByName(string name) => null;
    public string Text(string id) => Texts(id);
    public void SetText(Text? label, string id) { }
    public SceneObject? OpenSettings() => null;
    public MessageBoxCore? OpenBox() => null;
    public void ShowGoldNotEnough() => GoldNotEnough();
    public void OpenHints() { }
    public void CloseGoldWindow() { }
    public void ShowHintGold() { }
    public void BackToStart() { }
    public string LikeUrl => "";
    public string MoreGameUrl => "";
    public void BagAndHudWindows(bool open) { }
    public void CloseBoxIfShown() { }
    public void ShowBagAndHud(bool shown) { }
    public void ShowFingerHint(bool shown) { }
    public void HideBanner() { }
    public void CloseChat() { }
    public IChatWindow? OpenChat() => null;
    public void ShakeScreen() { }
    public void ShowSkip(bool onCanvas, int price, Action skip) { }
    public void HideSkip(bool onCanvas) { }
    public void ShowReset(bool onCanvas, Action reset) { }
    public void HideReset(bool onCanvas) { }
    public int? SkipPrice(string flag) => null;
    public void ReportPurchase(string item, int count, int gold) { }
    public void HideBlack() { }
    public void FitMask(Transform? mask) { }
    public void HideSkipAndReset() { }
    public void ShowTop(string id) { }
    public void ShowFloating(string text) { }
    public void CloseLoading() { }
    public UiRaycaster? Raycaster => null;
    public Vector2? FullScreenSize => null;
    public void BlockTouches(bool block) { }
    public void Guide(Transform target, string name) { }
    public void RestartFingerHint() { }
    public Sprite? Picture(string name) => Pictures(name);
    public string TexturePackage => Package;
    public Sprite? ChapterPicture(string name) => null;
    public string ChapterPackage => "";
    /// <summary>
    /// The action is dropped, as in Delay and Later, so work that a core puts off to a later frame
    /// does not happen in these tests.
    /// </summary>
    public void NextFrame(Action action) { }
    public void Delay(float seconds, Action action) { }
    public void Later(float seconds, Action action) { }
    /// <summary>
    /// The routine is not enumerated, so not even the code before its first yield runs.
    /// </summary>
    public void StartNamed(string name, IEnumerator routine) { }
    public IMiddleMissions? Missions => null;
    public void MissionCompound(string itemName) { }
    public void SceneFinger() { }
    /// <summary>
    /// False comes back and finished is not called, so steps that wait for the end of a chat do not
    /// run.
    /// </summary>
    public bool StartChat(string id, Action? finished, bool save) => false;
    public int LanguageCode { get; set; } = -1;
    public int LastMission { get; set; } = -1;
    public int SettingNumber(string key, int fallback) => fallback;
    public void SaveSetting(string key, string value) { }
    public void SaveGuideStep(string flag) { }
    public void PlayButton() { }
    public TextAsset? Table(string name) => null;
    public string WindowPackage => "";
    public string ScenePackage => "";
    public string BagPopPackage => "";
    public SceneObject? Template(string package, string name) => null;
    /// <summary>
    /// Null comes back and done is not called, so nothing placed in the callback runs.
    /// </summary>
    public LoadAssetOperationBase? TemplateAsync(string package, string name, LoadFinishCallBack done) => null;
    public Transform[]? WindowPanels => null;
    public IDownFile? Downloader => null;
    public void ShowPops(bool foreground, Vector2 size, Vector2 at) { }
    public Transform? CanvasTransform => null;
    public void CallHintAttention() { }
}
