using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// What the shared cores reach in Tolvann (see <see cref="MiddleCopyServices{TItem, TWindowName, TWindow, TSoundName}"/>),
/// and what Tolvann's own classes reach of each other: the one place that names its singletons and
/// checks them for null. Its save data is one component with whole-number mission values; its
/// packages are the hub's; its hint window is <see cref="WindowName.Window_Tips"/>.
/// </summary>
public sealed class CopyServices : MiddleCopyServices<ItemInfo, WindowName, WindowBase, SoundName>
{
    public static CopyServices Shared { get; } = new();

    private CopyServices() { }

    protected override WindowRegistry<WindowName, WindowBase>? Windows => WindowManager.Instance;
    protected override SoundManagerBase<SoundName>? Sounds => SoundManager.Instance;
    protected override IMiddleCanvas? Canvas => UIRoot.Instance;
    protected override CoroutineManagerBase? Routines => CoroutineManager.Instance;
    protected override IMiddleMissions? Scenes => MissionManager.Instance;
    protected override IMiddleGame? Game => GameManager.Instance;
    protected override WindowName HelpWindow => WindowName.Window_Tips;

    // ---- Tolvann's singletons ----

    /// <summary>The controller; null while there is none.</summary>
    public GameManager? Controller => Live(GameManager.Instance);

    /// <summary>The save data; null before the controller made it.</summary>
    public GameDataManager? SaveData => Live(GameDataManager.Instance);

    /// <summary>The root canvas; null before it exists.</summary>
    public UIRoot? Root => Live(UIRoot.Instance);

    /// <summary>The mission manager; null before the controller made it.</summary>
    public MissionManager? SceneManager => Live(MissionManager.Instance);

    /// <summary>The cross-fade; null while there is none.</summary>
    public TransitionManager? Transition => Live(TransitionManager.Instance);

    /// <summary>The sound manager; null before the controller made it.</summary>
    public SoundManager? Sound => Live(SoundManager.Instance);

    /// <summary>The language tables; null before the controller initialised them (they are never made on use).</summary>
    public LanguageManager? Language => Live(LanguageManager.Instance);

    /// <summary>A template of "tv_prefabs" at once; null when the package lacks it.</summary>
    public SceneObject? Template(string name) => AssetBundleManager.Instance.LoadAsset<SceneObject>(AssetBundleNames.tv_prefabs, name);

    /// <summary>A waitable load of a template of "tv_prefabs"; null while the package is not loaded.</summary>
    public LoadAssetOperationBase? TemplateAsync(string name, LoadFinishCallBack done) =>
        AssetBundleManager.Instance.LoadAssetAsync<SceneObject>(AssetBundleNames.tv_prefabs, name, done);

    /// <summary>A table of "tv_gamedatas"; null when the package lacks it.</summary>
    public TextAsset? GameData(string name) => AssetBundleManager.Instance.LoadAsset<TextAsset>(AssetBundleNames.tv_gamedatas, name);

    /// <summary>The root canvas's cover catches every touch, or stops catching them.</summary>
    public void CoverTakesTouches(bool block)
    {
        var root = Root;
        if (root != null && root.m_LoadImage != null) root.m_LoadImage.RaycastTarget = block;
    }

    /// <summary>The HUD's gold label shows the gold, when the HUD exists.</summary>
    public void RefreshHudGold()
    {
        var hud = Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.RefreshGold();
    }

    /// <summary>True while the window exists and is shown.</summary>
    public bool IsOpen(WindowName name)
    {
        var window = Existing<WindowBase>(name);
        return window != null && window.GameObject.ActiveInHierarchy;
    }

    /// <summary>Empties the bag window, when it exists.</summary>
    public void ClearBagWindow()
    {
        var bag = Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag != null) bag.Clear();
    }

    // ---- the middle services ----

    // The save data: whole-number mission values (a flag is done at exactly 1) and the bag list.

    public override bool IsFlag(string name)
    {
        var data = SaveData;
        return data != null && data.GetOpreationData(name);
    }

    public override void SaveFlag(string name)
    {
        var data = SaveData;
        if (data != null) data.SaveOperationData(name);
    }

    /// <summary>A finished guide step is a lasting flag of the unlock store.</summary>
    public override void SaveGuideStep(string flag)
    {
        var data = SaveData;
        if (data != null) data.SavePurchaseInfo(flag);
    }

    public override int ReadNumber(string key, int fallback)
    {
        var data = SaveData;
        return data != null ? data.GetMissionData(key, fallback) : fallback;
    }

    /// <summary>The value as its decimal text; <paramref name="fallback"/> while absent.</summary>
    public override string ReadText(string key, string fallback)
    {
        var data = SaveData;
        return data != null && data.m_MissionDic.TryGetValue(key, out int value) ? value.ToString(CultureInfo.InvariantCulture) : fallback;
    }

    /// <summary>Stores a whole number; the values are whole numbers, so any other text is refused with a warning.</summary>
    public override void SaveValue(string key, string value)
    {
        var data = SaveData;
        if (data == null) return;
        if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)) data.SaveMissionData(key, number);
        else EngineLog.Warning("The Tolvann mission value " + key + " takes whole numbers only; \"" + value + "\" is not stored.");
    }

    /// <summary>The settings are a record of named members, not keys: every key reads as its default.</summary>
    public override bool Setting(string key, bool fallback) => fallback;

    public override IReadOnlyList<string> SavedItems => SaveData != null ? SaveData.m_BagData : [];

    public override void SaveGot(string name)
    {
        var data = SaveData;
        if (data != null) data.SaveGetBagData(name);
    }

    public override void SaveUsed(string name)
    {
        var data = SaveData;
        if (data != null) data.SaveUseBagData(name);
    }

    public override int Gold { get => GameDataManager.Gold; set => GameDataManager.Gold = value; }

    public override int AdCount
    {
        get => SaveData != null ? SaveData.WatchAdCount : 0;
        set
        {
            var data = SaveData;
            if (data != null) data.WatchAdCount = value;
        }
    }

    public override void MarkAppraised()
    {
        var data = SaveData;
        if (data != null) data.IsApprise = true;
    }

    public override string LikeUrl => AppConst.LikeUrl;

    public override string MoreGameUrl => AppConst.MoreGameUrl;

    public override ItemInfo? ItemInfo(string name)
    {
        var data = SaveData;
        return data != null && data.GetItemInfo(name, out var info) ? info : null;
    }

    public override Sprite? Picture(string name) => AssetBundleManager.Instance.LoadAsset<Sprite>(AssetBundleNames.tv_textures, name);

    public override string TexturePackage => nameof(AssetBundleNames.tv_textures);

    /// <summary>The text of the id in the current language; the empty text while the tables are not read.</summary>
    public override string Text(string id)
    {
        var language = Language;
        return language != null ? language.GetText(id) : "";
    }

    /// <summary>Plays the paragraph on the dialogue window (made, hidden, when there is none yet) and sets its finish callback once it started; false when it did not start.</summary>
    public override bool StartChat(string id, Action? finished, bool save)
    {
        var chat = Existing<Window_Chat>(WindowName.Window_Chat);
        if (chat == null)
        {
            chat = OpenWindow<Window_Chat>(WindowName.Window_Chat);
            if (chat == null) return false;
            chat.Close();
        }
        if (!chat.StartChat(id, save)) return false;
        chat.m_FinishedCallBack = finished;
        return true;
    }

    protected override SoundName SoundOf(BagSound sound) => sound == BagSound.Pickup ? SoundName.effect_pickup : SoundName.effect_button;
}
