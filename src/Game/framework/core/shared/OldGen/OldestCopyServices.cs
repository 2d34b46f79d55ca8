using Engine;

/// <summary>
/// <see cref="IOldestCopyServices"/> written once over what a copy names: its window manager, root
/// canvas, sound manager, hint manager, save data and packages. What both oldest copies share (the
/// hub's data, its end tip and way back, the advert manager, the hub's package manager that holds
/// their packages) is answered here, and so are the null checks of the copy's singletons. A copy's
/// <c>CopyServices</c> derives from this and only names its singletons; a step only one copy has
/// stays a no-op until that copy overrides it.
/// </summary>
/// <typeparam name="TWindowName">The copy's window names.</typeparam>
/// <typeparam name="TWindow">The copy's window base.</typeparam>
public abstract class OldestCopyServices<TWindowName, TWindow> : IOldestCopyServices, IMessageBoxServices
    where TWindowName : struct, Enum
    where TWindow : WindowBehaviour<TWindowName>
{
    // ---- what the copy names ----

    /// <summary>The window manager; null while there is none.</summary>
    protected abstract WindowRegistry<TWindowName, TWindow>? Windows { get; }

    /// <summary>The package of the copy's root canvas, windows and rooms.</summary>
    protected abstract AssetBundleNames TemplatePackage { get; }

    /// <summary>The package of the copy's tables.</summary>
    protected abstract AssetBundleNames DataPackage { get; }

    /// <summary>The package of the copy's pictures.</summary>
    protected abstract AssetBundleNames TexturePackage { get; }

    /// <summary>The windows under the names both oldest copies give them.</summary>
    private static readonly TWindowName TitleWindow = Enum.Parse<TWindowName>("Window_Start"), BagWindow = Enum.Parse<TWindowName>("Window_Bag"),
        ChatWindow = Enum.Parse<TWindowName>("Window_Chat"), BoxWindow = Enum.Parse<TWindowName>("Window_CW"), TipsWindow = Enum.Parse<TWindowName>("Window_Tips");

    public abstract SaveFileStore Files { get; }

    public abstract void InitHints(string tipConfig, string tipWords, string saveName);

    public abstract int LastMission { get; }

    public abstract IOldGenHints Hints { get; }

    public abstract bool IsDone(string flag);

    public string PicturePackage => TexturePackage.ToString();

    public int RoomIndex => Live(Running)?.RoomIndex ?? 0;

    public void ShowGoldNotEnough() => OpenBox()?.ShowGoldNotEnough();

    /// <summary>The root canvas; null before it exists.</summary>
    protected abstract IOldGenCanvas? RootCanvas { get; }

    /// <summary>The sound manager; null before the controller made it.</summary>
    protected abstract IOldGenSound? Sounds { get; }

    /// <summary>The controller; null while there is none.</summary>
    protected abstract IOldGenGame? Running { get; }

    /// <summary>The language manager; null before the controller started it (it is never made here).</summary>
    protected abstract IOldGenLanguage? Languages { get; }

    public Transform? RoomPanel => Live(RootCanvas)?.Rooms;

    public Transform? WindowPanel => Live(RootCanvas)?.Windows;

    /// <summary>The room on screen under the mission panel (also a gallery's, which no mission manager opened); null when none shows.</summary>
    public T? ShownRoom<T>() where T : Behaviour
    {
        var rooms = RoomPanel;
        if (rooms == null) return null;
        foreach (var child in rooms.Children)
        {
            var room = child.GameObject.ActiveSelf ? child.GetComponent<T>() : null;
            if (room != null) return room;
        }
        return null;
    }

    public void ShowClickEffect() => Live(RootCanvas)?.ShowClickEffect();

    public void PlayButton() => Live(Sounds)?.PlayButtonEffect();

    /// <summary>The pickup effect.</summary>
    public void PlayGetItem() => Live(Sounds)?.PlayGetItem();

    /// <summary>The root canvas's top tip bar with the language text of the id.</summary>
    public void ShowTop(string id) => Live(RootCanvas)?.ShowTop(id);

    /// <summary>The room being played: <paramref name="current"/>, the mission manager's, else the room on screen.</summary>
    private protected T? RoomNow<T>(T? current) where T : Behaviour => current != null ? current : ShownRoom<T>();

    public void StartMission(int room) => Live(Running)?.StartRoom(room);

    public virtual void RoomShown() { }

    public virtual void ShowRoomNumber(int number) { }

    // ---- texts ----

    /// <summary>The text of <paramref name="id"/>; null while the language manager has not started.</summary>
    public string? Text(string id) => Live(Languages)?.Text(id);

    /// <summary>The label shows the text of <paramref name="id"/>; it stays as it is while the language manager has not started.</summary>
    public void SetText(Text? label, string id)
    {
        var text = Text(id);
        if (label != null && text != null) label.Content = text;
    }

    // ---- tables and templates: the hub's package manager holds the copy's packages ----

    /// <summary>A picture of the copy's texture package; null when the package lacks it.</summary>
    public Sprite? Picture(string name) => AssetBundleManager.Instance.LoadAsset<Sprite>(TexturePackage, name);

    public TextAsset? GameData(string name) => AssetBundleManager.Instance.LoadAsset<TextAsset>(DataPackage, name);

    public SceneObject? Template(string name) => AssetBundleManager.Instance.LoadAsset<SceneObject>(TemplatePackage, name);

    public LoadAssetOperationBase? TemplateAsync(string name, LoadFinishCallBack done) =>
        AssetBundleManager.Instance.LoadAssetAsync<SceneObject>(TemplatePackage, name, done);

    // ---- the hub's data ----

    public int HubInt(string key, int fallback) => Game.DataManager.GetInt(key, fallback);

    public void SaveHubInt(string key, int value) => Game.DataManager.SetInt(key, value);

    public int Gold { get => Game.DataManager.Gold; set => Game.DataManager.Gold = value; }

    public bool HubSound { get => Game.DataManager.IsOpenSound; set => Game.DataManager.IsOpenSound = value; }

    // ---- windows ----

    public Behaviour? OpenTitle() => OpenWindow<TWindow>(TitleWindow);

    public void CloseTitle() => Close(TitleWindow);

    public Behaviour? OpenBag() => OpenWindow<TWindow>(BagWindow);

    public void EmptyBag()
    {
        if (Existing<TWindow>(BagWindow) is IOldGenBag bag) bag.Clear();
    }

    public void CloseBag() => Close(BagWindow);

    public Behaviour? OpenChat() => OpenWindow<TWindow>(ChatWindow);

    /// <summary>Opens the window of the copy as <typeparamref name="T"/>; null when it cannot be made.</summary>
    public T? OpenWindow<T>(TWindowName name) where T : TWindow
    {
        var windows = Windows;
        return windows == null ? null : windows.OpenWindow<T>(name);
    }

    /// <summary>The window when it was made, as <typeparamref name="T"/>; null, without a word, otherwise.</summary>
    public T? Existing<T>(TWindowName name) where T : TWindow
    {
        var windows = Windows;
        return windows == null ? null : windows.Existing<T>(name);
    }

    /// <summary>Closes the window; one never made leaves the manager's warning.</summary>
    public void Close(TWindowName name)
    {
        var windows = Windows;
        if (windows != null) windows.CloseWindow(name);
    }

    // ---- the hub ----

    public void OpenEndTip(Action confirmed) => Game.Window_EndTip.OpenWindow("", confirmed);

    public void BackToHub()
    {
        var hub = Game.GameManager.Instance;
        if (hub != null) hub.BackToStart();
    }

    public AdManager? Adverts => AdManager.Instance;

    // ---- the message box ----

    string IMessageBoxServices.Text(string id) => Text(id) ?? id;

    /// <summary>Rewarded adverts watched for gold, as the copy's save data counts them.</summary>
    public abstract int AdCount { get; set; }

    /// <summary>The root canvas's floating message.</summary>
    public abstract void ShowFloating(string text);

    /// <summary>The store page of the copy's constants.</summary>
    public abstract string LikeUrl { get; }

    /// <summary>Records that the player has rated the game, where the copy keeps it.</summary>
    public virtual void MarkAppraised() { }

    /// <summary>These copies keep no flags for the box.</summary>
    void IMessageBoxServices.SaveFlag(string name) { }

    /// <summary>The hint list closes when it is open (KWPT's not-enough-gold box); ZFQ7's only closes the box.</summary>
    public virtual void CloseGoldWindow() { }

    /// <summary>The gold label a payment refreshes, where the copy shows one.</summary>
    public virtual void ShowHintGold() { }

    public void BackToStart() => Live(Running)?.BackToStart();

    public void CloseLoading() => Live(RootCanvas)?.CloseLoading();

    public MessageBoxCore? OpenBox() => OpenWindow<TWindow>(BoxWindow) is IMessageBoxWindow box ? box.Box : null;

    /// <summary>Closes the hint list when it is open.</summary>
    private protected void CloseTips()
    {
        var tips = Existing<TWindow>(TipsWindow);
        if (tips != null && tips.GameObject.ActiveSelf) Close(TipsWindow);
    }

    /// <summary>On the hub's routines, which outlive the copy's windows; nothing without the hub.</summary>
    public void NextFrame(Action action)
    {
        var routines = CoroutineManager.Instance;
        if (routines != null) routines.DelayStart(1, action);
    }

    public void Delay(float seconds, Action action)
    {
        var routines = CoroutineManager.Instance;
        if (routines != null) routines.DelayStart(seconds, action);
    }

    /// <summary>A destroyed engine object behind an interface reads as null.</summary>
    private static T? Live<T>(T? value) where T : class => value is EngineObject engine && engine == null ? null : value;
}
