using Engine;

namespace Veskaro;

/// <summary>
/// What the shared cores reach in Veskaro (see <see cref="MiddleCopyServices{TItem, TWindowName, TWindow, TSoundName}"/>):
/// the one place that names its singletons. Besides the shared services it has the root canvas's
/// guide and input cover, the current chapter's pictures, the scenes that hear of a compound and
/// the first scene's pointing finger.
/// </summary>
public sealed class CopyServices : MiddleFileCopyServices<ItemInfo, WindowName, WindowBase, SoundName, GameManager, UIRoot, MissionManager, SoundManager>
{
    /// <summary>Radius of the bag's click guide, in canvas units.</summary>
    public const float GuideRadius = 40f;

    public static CopyServices Shared { get; } = new();

    private CopyServices() { }

    /// <summary>The window manager, for its own closing rules; null while there is none.</summary>
    public WindowManager? Registry => Live(WindowManager.Instance);

    protected override MissionFile MissionSave => GameDataManager.MissionSave;
    protected override BagFile BagSave => GameDataManager.BagSave;
    protected override SettingsFile SettingsSave => GameDataManager.SettingFile;
    protected override WindowRegistry<WindowName, WindowBase>? Windows => WindowManager.Instance;
    protected override SoundManagerBase<SoundName>? Sounds => SoundManager.Instance;
    protected override IMiddleCanvas? Canvas => UIRoot.Instance;
    protected override CoroutineManagerBase? Routines => CoroutineManager.Instance;
    protected override IMiddleMissions? Scenes => MissionManager.Instance;
    protected override IMiddleGame? Game => GameManager.Instance;
    protected override INamedPackages? Packages => AssetBundleManager.Instance;
    protected override string TablePackage => nameof(AssetBundleNames.veskarogamedata);
    public override string TexturePackage => nameof(AssetBundleNames.veskarotextures);
    public override string WindowPackage => nameof(AssetBundleNames.veskaroprefabs);

    public override string LikeUrl => AppConst.LikeUrl;

    public override string MoreGameUrl => AppConst.MoreGameUrl;

    public override int? SkipPrice(string flag) =>
        GameDataManager.skipData is { } table ? table.GetSkipInfoByNameForGold(flag) : SkipPriceTable<SkipInfo>.UnlistedPrice;

    public override ItemInfo? ItemInfo(string name) => GameDataManager.GetItemInfo(name);

    public override string Text(string id) => LanguageManager.Instance.GetText(id);

    public override bool StartChat(string id, Action? finished, bool save) => Window_Chat.ChargeStartChat(id, finished, save);

    protected override SoundName SoundOf(BagSound sound) => sound switch
    {
        BagSound.Pickup => SoundName.pickup,
        BagSound.CompoundSucceed => SoundName.compound_succeed,
        _ => SoundName.button,
    };

    /// <summary>The floating message at the box's font size.</summary>
    public override void ShowFloating(string text)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowFloatingText(text, true, Window_CW.FloatingFontSize);
    }

    public override void ReportPurchase(string item, int count, int gold) => GameAnalysis.OnPurchase(item, count, gold);

    public override void BlockTouches(bool block)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.SetTouchRaycastTarget(block);
    }

    /// <summary>Whether the root canvas's input cover catches every tap; null while there is no root canvas.</summary>
    public bool? TouchesBlocked
    {
        get
        {
            var canvas = UIRoot.Instance;
            return canvas == null || canvas.m_LoadingBg == null ? null : canvas.m_LoadingBg.RaycastTarget;
        }
    }

    public override void Guide(Transform target, string name)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null && canvas.m_Guide != null) canvas.m_Guide.InitClick("", target, GuideRadius, name, null);
    }

    public override Sprite? ChapterPicture(string name)
    {
        var controller = GameManager.Instance;
        var packages = AssetBundleManager.Instance;
        return controller == null || packages == null ? null : packages.LoadAsset<Sprite>(controller.GetChapterTexture(), name);
    }

    public override string ChapterPackage => GameManager.Instance == null ? "" : GameManager.Instance.GetChapterTexture();

    /// <summary>The scene templates of the chapter package loaded now.</summary>
    public override string ScenePackage => MissionManager.ScenePackage(GameDataManager.NowChapter);

    /// <summary>The close-ups of the current chapter's prefabs.</summary>
    public override string BagPopPackage => GameManager.Instance == null ? MissionManager.ChapterPackage(GameDataManager.NowChapter, "prefabs") : GameManager.Instance.GetChapterPrefab();

    public override void SaveGuideStep(string flag) => GameDataManager.SaveQuidData(flag);

    public override IDownFile? Downloader => DownFile.Instance;

    public override void MissionCompound(string itemName)
    {
        var scene = Current();
        if (scene != null) scene.BagItemCompound(itemName);
    }

    public override void SceneFinger()
    {
        if (Current() is VkPolice police) police.ShowFinger();
    }

    /// <summary>The scene open now; null while there is none.</summary>
    public MissionBase? CurrentScene => Current();

    private static MissionBase? Current()
    {
        var missions = MissionManager.Instance;
        return missions == null ? null : missions.m_MissionNow;
    }
}
