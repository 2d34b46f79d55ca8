using Engine;

namespace KWPT;

/// <summary>
/// What the oldest generation's shared core reaches in KWPT (see <see cref="OldestCopyServices{TWindowName, TWindow}"/>),
/// and what KWPT's own classes reach of each other: the one place that names its singletons and
/// checks them for null. KWPT keeps its files in the hub's store and its packages in the hub's
/// package manager; a room that shows releases the assets no longer referenced.
/// </summary>
public sealed class CopyServices : OldestCopyServices<WindowName, WindowBase>, IOldGenCopy
{
    public static CopyServices Shared { get; } = new();

    private CopyServices() { }

    static OldGenProfile IOldGenCopy.Profile => GameManager.Profile;
    static IOldestCopyServices IOldGenCopy.Services => Shared;

    protected override WindowRegistry<WindowName, WindowBase>? Windows => WindowManager.Instance;
    protected override AssetBundleNames TemplatePackage => AssetBundleNames.kwpt_prefabs;
    protected override AssetBundleNames DataPackage => AssetBundleNames.kwpt_gamedatas;
    protected override AssetBundleNames TexturePackage => AssetBundleNames.kwpt_textures;

    protected override IOldGenCanvas? RootCanvas => UIRoot.Instance;
    protected override IOldGenSound? Sounds => SoundManager.Instance;
    protected override IOldGenGame? Running => GameManager.Instance;
    protected override IOldGenLanguage? Languages => LanguageManager.Instance;

    // ---- what KWPT's own classes reach ----

    /// <summary>The root canvas; null before it exists.</summary>
    public UIRoot? Root => UIRoot.Instance;

    /// <summary>The mission manager; null before the controller made it.</summary>
    public MissionManager? Missions => MissionManager.Instance;

    /// <summary>The sound manager; null before the controller made it.</summary>
    public SoundManager? Sound => SoundManager.Instance;

    /// <summary>The room being played: the mission manager's current one, else the one on screen; null outside the rooms.</summary>
    public MissionBase? Room => RoomNow(Missions is var missions && missions != null ? missions.m_MissionNow : null);

    // ---- the oldest services ----

    public override SaveFileStore Files => FileManager.Files;

    public override void InitHints(string tipConfig, string tipWords, string saveName) => TipManager.Instance.Init(tipConfig, tipWords, saveName);

    public override int LastMission => GameDataManager.LastMission;

    public override IOldGenHints Hints => TipManager.Instance;

    public override bool IsDone(string flag) => GameDataManager.GetOpreationData(flag);

    public override void RoomShown() => Resources.UnloadUnusedAssets();

    // ---- the message box ----

    public override int AdCount { get => GameDataManager.AdCount; set => GameDataManager.AdCount = value; }

    public override void ShowFloating(string text)
    {
        var root = Root;
        if (root != null) root.ShowFloatingText(text, true);
    }

    public override string LikeUrl => AppConst.LikeUrlAndroid;

    public override void MarkAppraised() => GameDataManager.IsAppraise = true;

    public override void CloseGoldWindow() => CloseTips();

    /// <summary>The bag's gold, when the bag is open.</summary>
    public override void ShowHintGold()
    {
        var bag = Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag != null && bag.GameObject.ActiveSelf) bag.RefreshTotalGold();
    }
}
