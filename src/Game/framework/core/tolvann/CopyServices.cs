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

    /// <summary>The bag file while there is no save data: nothing loaded, so it holds nothing and stores nothing.</summary>
    private static readonly BagFile NoBag = new(FileManager.Files, _ => { });

    protected override IMissionSave MissionSave { get; } = new MissionValues();
    protected override BagFile BagSave => SaveData != null ? SaveData.BagSave : NoBag;
    protected override SettingsFile? SettingsSave => null;
    protected override WindowRegistry<WindowName, WindowBase>? Windows => WindowManager.Instance;
    protected override SoundManagerBase<SoundName>? Sounds => SoundManager.Instance;
    protected override IMiddleCanvas? Canvas => null;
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

    /// <summary>Empties the bag window, when it exists.</summary>
    public void ClearBagWindow()
    {
        var bag = Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag != null) bag.Clear();
    }

    // ---- the middle services ----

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

    public override string Text(string id) => LanguageManager.Instance.GetText(id);

    /// <summary>No dialogue plays until the dialogue window is built: nothing starts.</summary>
    public override bool StartChat(string id, Action? finished, bool save) => false;

    protected override SoundName SoundOf(BagSound sound) => SoundName.effect_button;

    /// <summary>The mission values of the live save data as the shared cores read them: a flag is done at exactly 1.</summary>
    private sealed class MissionValues : IMissionSave
    {
        private static GameDataManager? Data => Shared.SaveData;

        public bool IsDone(string key)
        {
            var data = Data;
            return data != null && data.GetOpreationData(key);
        }

        public void MarkDone(string key)
        {
            var data = Data;
            if (data != null) data.SaveOperationData(key);
        }

        public int GetInt(string key, int defaultValue)
        {
            var data = Data;
            return data != null ? data.GetMissionData(key, defaultValue) : defaultValue;
        }

        /// <summary>Stores a whole number; the values are whole numbers, so any other text is refused with a warning.</summary>
        public void SetValue(string key, string value)
        {
            var data = Data;
            if (data == null) return;
            if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)) data.SaveMissionData(key, number);
            else EngineLog.Warning("The Tolvann mission value " + key + " takes whole numbers only; \"" + value + "\" is not stored.");
        }
    }
}
