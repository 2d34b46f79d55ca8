using System.Collections;
using Engine;

/// <summary>
/// <see cref="IMiddleCopyServices{TItem}"/> written once over what a copy names: its save data,
/// item table, window manager, sound manager, root canvas, HUD, routines, mission manager,
/// language texts and dialogue start. A copy's <c>CopyServices</c> derives from this and only
/// names its singletons; the null checks of those singletons are made here. What only some copies
/// have (the guide, the input cover, chapter pictures, scenes that listen) does nothing until a
/// copy overrides it.
/// </summary>
public abstract class MiddleCopyServices<TItem, TWindowName, TWindow, TSoundName> : IMiddleCopyServices<TItem>, IMessageBoxServices, IChatServices
    where TItem : class, IBagItemInfo
    where TWindowName : struct, Enum
    where TWindow : WindowBehaviour<TWindowName>
    where TSoundName : struct, Enum
{
    // ---- what the copy names ----

    /// <summary>The window manager; null while there is none.</summary>
    protected abstract WindowRegistry<TWindowName, TWindow>? Windows { get; }

    /// <summary>The sound manager; null while there is none.</summary>
    protected abstract SoundManagerBase<TSoundName>? Sounds { get; }

    /// <summary>The root canvas; null while there is none.</summary>
    protected abstract IMiddleCanvas? Canvas { get; }

    /// <summary>The copy's named and delayed routines; null while there are none.</summary>
    protected abstract CoroutineManagerBase? Routines { get; }

    /// <summary>
    /// The copy's one-frame and timed delays run on the SDK's delayed-call runner rather than on
    /// <see cref="Routines"/> (Brasko's and Quellin's). That runner counts seconds, so their "next
    /// frame" is a second later, as these copies have always run it.
    /// </summary>
    protected virtual bool SdkDelays => false;

    /// <summary>The mission manager, which holds the scenes; null while there is none.</summary>
    protected abstract IMiddleMissions? Scenes { get; }

    /// <summary>The controller; null while there is none.</summary>
    protected abstract IMiddleGame? Game { get; }

    /// <summary>The copy's package manager (its own or the hub's); null while there is none.</summary>
    protected virtual INamedPackages? Packages => null;

    /// <summary>The package of the copy's tables and language texts.</summary>
    protected virtual string TablePackage => "";

    /// <summary>The shared windows, under the names the middle copies all give them.</summary>
    protected virtual TWindowName BagWindow => Named("Window_Bag");
    protected virtual TWindowName HudWindow => Named("Window_Common");
    protected virtual TWindowName SettingsWindow => Named("Window_Setting");
    protected virtual TWindowName BoxWindow => Named("Window_CW");
    protected virtual TWindowName ChatWindow => Named("Window_Chat");

    /// <summary>The hint window of the HUD's help button.</summary>
    protected virtual TWindowName HelpWindow => Named("Window_AlreadyBuyTip");

    /// <summary>The hint window the not-enough-gold box closes.</summary>
    protected virtual TWindowName GoldWindow => HelpWindow;

    public abstract int AdCount { get; set; }

    public abstract void MarkAppraised();

    public virtual int LanguageCode { get; set; } = -1;

    public virtual int LastMission { get; set; } = -1;

    public abstract string LikeUrl { get; }

    public abstract string MoreGameUrl { get; }

    public abstract TItem? ItemInfo(string name);

    public abstract string Text(string id);

    public TextAsset? Table(string name) => Live(Packages)?.Take<TextAsset>(TablePackage, name);

    public abstract bool StartChat(string id, Action? finished, bool save);

    /// <summary>The effect of a bag moment in the copy's sound names.</summary>
    protected abstract TSoundName SoundOf(BagSound sound);

    // ---- save data and flags ----

    public abstract bool IsFlag(string name);

    public abstract void SaveFlag(string name);

    public abstract int ReadNumber(string key, int fallback);

    public abstract string ReadText(string key, string fallback);

    public abstract void SaveValue(string key, string value);

    public abstract bool Setting(string key, bool fallback);

    public virtual int SettingNumber(string key, int fallback) => fallback;

    public virtual void SaveSetting(string key, string value) { }

    public virtual void SaveGuideStep(string flag) { }

    // ---- gold ----

    /// <summary>The middle copies spend the hub's gold.</summary>
    public virtual int Gold { get => global::Game.DataManager.Gold; set => global::Game.DataManager.Gold = value; }

    public bool Pay(int price)
    {
        if (Gold < price)
        {
            ShowGoldNotEnough();
            return false;
        }
        Gold -= price;
        return true;
    }

    // ---- texts ----

    public void SetText(Text? label, string id)
    {
        if (label != null) label.Content = Text(id);
    }

    // ---- bag data ----

    public abstract IReadOnlyList<string> SavedItems { get; }

    public abstract void SaveGot(string name);

    public abstract void SaveUsed(string name);

    public ILockBag? LockBag()
    {
        var window = Existing<TWindow>(BagWindow);
        return window is IBagWindow<TItem> bag ? new MiddleLockBag(window, bag.Bag) : null;
    }

    public IOperationBag? OperationBag()
    {
        if (GetWindow<TWindow>(BagWindow) is not IBagWindow<TItem> window) return null;
        var bag = window.Bag;
        return new OperationBag(bag.IsSelect, () => bag.IsSelectItem, bag.Give, name => bag.DeleteItem(name), bag.HasItem);
    }

    // ---- sounds ----

    public void Play(BagSound sound) => PlayEffect(SoundOf(sound));

    public void PlayButton() => Play(BagSound.Button);

    /// <summary>Plays one of the copy's tracks as the music.</summary>
    public void PlayMusic(TSoundName name)
    {
        var sounds = Sounds;
        if (sounds != null) sounds.PlayBGM(name);
    }

    /// <summary>Plays one of the copy's effects.</summary>
    public void PlayEffect(TSoundName name)
    {
        var sounds = Sounds;
        if (sounds != null) sounds.PlayEffect(name);
    }

    public void PlayEffect(int sound) => PlayEffect((TSoundName)Enum.ToObject(typeof(TSoundName), sound));

    public bool EffectPlaying
    {
        get
        {
            var sounds = Sounds;
            return sounds != null && sounds.m_ASEffect != null && sounds.m_ASEffect.IsPlaying;
        }
    }

    public int? SoundByName(string name) =>
        Enum.TryParse<TSoundName>(name, out var sound) && Enum.IsDefined(sound) ? Convert.ToInt32(sound, System.Globalization.CultureInfo.InvariantCulture) : null;

    // ---- windows ----

    /// <summary>Opens the window (made on first use); null, with the manager's error line, when it cannot be made.</summary>
    public T? OpenWindow<T>(TWindowName name) where T : TWindow
    {
        var windows = Windows;
        return windows == null ? null : windows.OpenWindow<T>(name);
    }

    /// <summary>The window when it exists; null (with the manager's warning) otherwise.</summary>
    public T? GetWindow<T>(TWindowName name) where T : TWindow
    {
        var windows = Windows;
        return windows == null ? null : windows.GetWindow<T>(name);
    }

    /// <summary>The window when it exists, without a warning; null otherwise.</summary>
    public T? Existing<T>(TWindowName name) where T : TWindow
    {
        var windows = Windows;
        return windows == null ? null : windows.Existing<T>(name);
    }

    /// <summary>Closes the window without destroying it.</summary>
    public void CloseWindow(TWindowName name)
    {
        var windows = Windows;
        if (windows != null) windows.CloseWindow(name);
    }

    public virtual string WindowPackage => "";

    public virtual string ScenePackage => WindowPackage;

    public virtual string BagPopPackage => WindowPackage;

    public SceneObject? Template(string package, string name) => Live(Packages)?.Take<SceneObject>(package, name);

    public LoadAssetOperationBase? TemplateAsync(string package, string name, LoadFinishCallBack done) => Live(Packages)?.TakeAsync<SceneObject>(package, name, done);

    public Transform[]? WindowPanels => Live(Canvas)?.WindowPanels;

    public virtual IDownFile? Downloader => null;

    public SceneObject? OpenSettings() => OpenWindow<TWindow>(SettingsWindow) is ISettingsWindow setting ? setting.InGameRow : null;

    public MessageBoxCore? OpenBox() => OpenWindow<TWindow>(BoxWindow) is IMessageBoxWindow box ? box.Box : null;

    public void ShowGoldNotEnough() => OpenBox()?.ShowGoldNotEnough();

    public virtual void OpenHints() => OpenWindow<TWindow>(HelpWindow);

    public void CloseGoldWindow() => WindowSwitch.CloseIfOpen(Windows, GoldWindow);

    public void ShowHintGold()
    {
        if (GetWindow<TWindow>(GoldWindow) is IGoldLabelWindow window) window.ShowGold(Gold);
    }

    public void BackToStart() => Live(Game)?.BackToStart();

    public void BagAndHudWindows(bool open)
    {
        foreach (var name in (ReadOnlySpan<TWindowName>)[BagWindow, HudWindow])
            if (open) OpenWindow<TWindow>(name);
            else CloseWindow(name);
    }

    public void CloseBoxIfShown()
    {
        var box = Existing<TWindow>(BoxWindow);
        if (box != null && box.GameObject.ActiveSelf) CloseWindow(BoxWindow);
    }

    public IChatWindow? OpenChat() => OpenWindow<TWindow>(ChatWindow) as IChatWindow;

    public void CloseChat() => WindowSwitch.CloseIfOpen(Windows, ChatWindow);

    public void ShowSkip(bool onCanvas, int price, Action skip)
    {
        if (onCanvas) Live(Canvas)?.ShowSkipBtn(price, skip);
        else OpenHud()?.ShowSkip(price, skip);
    }

    public void HideSkip(bool onCanvas)
    {
        if (onCanvas) Live(Canvas)?.HideSkipBtn();
        else OpenHud()?.HideSkip();
    }

    public void ShowReset(bool onCanvas, Action reset)
    {
        if (onCanvas) Live(Canvas)?.ShowResetBtn(reset);
        else OpenHud()?.ShowReset(reset);
    }

    public void HideReset(bool onCanvas)
    {
        if (onCanvas) Live(Canvas)?.HideReset();
        else OpenHud()?.HideReset();
    }

    public virtual int? SkipPrice(string flag) => null;

    /// <summary>The HUD's shared part while the HUD is open (its object active); a closed HUD shows and hides nothing.</summary>
    private MiddleHud? OpenHud()
    {
        var hud = Existing<TWindow>(HudWindow);
        return hud != null && hud.GameObject.ActiveInHierarchy && hud is IHudWindow window ? window.Offers : null;
    }

    public void HideSkipAndReset()
    {
        if (Existing<TWindow>(HudWindow) is IHudWindow hud) hud.HideSkipAndReset();
        Live(Canvas)?.HideSkipAndReset();
    }

    // ---- the root canvas ----

    public void ShowTop(string id) => Live(Canvas)?.ShowTop(id);

    public void ShowPops(bool foreground, Vector2 size, Vector2 at) => Live(Canvas)?.ShowPops(foreground, size, at);

    public Transform? CanvasTransform => Live(Canvas) is Component canvas ? canvas.Transform : null;

    public void RestartFingerHint() => Live(Canvas)?.RestartFingerHint();

    public virtual void ShowFloating(string text) => Live(Canvas)?.ShowFloatingText(text, true);

    public void CloseLoading() => Live(Canvas)?.CloseLoading(false);

    public void HideBlack() => Live(Canvas)?.HideBlack(true, null);

    public void FitMask(Transform? mask)
    {
        if (mask != null && FullScreenSize is Vector2 size) mask.SizeDelta = size;
    }

    public void ShowBagAndHud(bool shown) => Live(Canvas)?.ShowHideBagForCommon(shown);

    public void ShakeScreen() => Live(Canvas)?.ShakeScreen();

    public void ShowFingerHint(bool shown) => Live(Canvas)?.ShowFingerHint(shown);

    public UiRaycaster? Raycaster => Live(Canvas)?.Raycaster;

    public Vector2? FullScreenSize => Live(Canvas)?.FullScreenSize;

    public virtual void BlockTouches(bool block) { }

    public virtual void Guide(Transform target, string name) { }

    public virtual Sprite? Picture(string name) => Live(Packages)?.Take<Sprite>(TexturePackage, name);

    public abstract string TexturePackage { get; }

    public virtual Sprite? ChapterPicture(string name) => null;

    public virtual string ChapterPackage => "";

    // ---- routines ----

    public void NextFrame(Action action)
    {
        if (SdkDelays)
        {
            DelayCallAction.Instance.DelayStart(1, action);
            return;
        }
        var routines = Routines;
        if (routines != null) routines.DelayStart(1, action);
    }

    public void Delay(float seconds, Action action)
    {
        if (SdkDelays)
        {
            DelayCallAction.Instance.DelayStart(seconds, action);
            return;
        }
        var routines = Routines;
        if (routines != null) routines.DelayStart(seconds, action);
    }

    public void Later(float seconds, Action action)
    {
        var routines = Routines;
        if (routines != null) routines.DelayStart(seconds, action);
        else Delay(seconds, action);
    }

    public void StartNamed(string name, IEnumerator routine)
    {
        var routines = Routines;
        if (routines != null) routines.AddCoroutine(name, routine);
    }

    // ---- missions ----

    public IMiddleMissions? Missions => Live(Scenes);

    public void CallHintAttention()
    {
        if (Existing<TWindow>(HudWindow) is IHudWindow hud) hud.Offers.Attention?.Play();
    }

    public virtual void MissionCompound(string itemName) { }

    public virtual void SceneFinger() { }

    // ---- adverts ----

    public void HideBanner() => MiddlePops.Banner(false);

    public virtual void ReportPurchase(string item, int count, int gold) { }

    /// <summary>The copy's member of that window name.</summary>
    private static TWindowName Named(string name) => Enum.Parse<TWindowName>(name);

    /// <summary>The object, or null where it is a destroyed scene object.</summary>
    protected static T? Live<T>(T? value) where T : class => value is EngineObject engine && engine == null ? null : value;
}
