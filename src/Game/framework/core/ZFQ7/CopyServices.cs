using Engine;

namespace ZFQ7;

/// <summary>
/// What the oldest generation's shared core reaches in ZFQ7 (see <see cref="OldestCopyServices{TWindowName, TWindow}"/>),
/// and what ZFQ7's own classes reach of each other: the one place that names its singletons and
/// checks them for null. ZFQ7 keeps its files in its own store and its packages in the hub's
/// package manager; a room that shows clears the canvas's close-ups and hides its panel close,
/// and the canvas shows the number of the room opened.
/// </summary>
public sealed class CopyServices : OldestCopyServices<WindowName, WindowBase>, IOldGenCopy
{
    public static CopyServices Shared { get; } = new();

    private CopyServices() { }

    static OldGenProfile IOldGenCopy.Profile => GameManager.Profile;
    static IOldestCopyServices IOldGenCopy.Services => Shared;

    protected override WindowRegistry<WindowName, WindowBase>? Windows => WindowManager.Instance;
    protected override AssetBundleNames TemplatePackage => AssetBundleNames.zfq7_prefabs;
    protected override AssetBundleNames DataPackage => AssetBundleNames.zfq7_gamedatas;
    protected override AssetBundleNames TexturePackage => AssetBundleNames.zfq7_textures;

    protected override IOldGenCanvas? RootCanvas => UIRoot.Instance;
    protected override IOldGenSound? Sounds => SoundManager.Instance;
    protected override IOldGenGame? Running => GameManager.Instance;
    protected override IOldGenLanguage? Languages => LanguageManager.Instance;

    // ---- what ZFQ7's own classes reach ----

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

    public override void RoomShown()
    {
        var canvas = Root;
        if (canvas == null) return;
        canvas.ClearMissionExtends();
        if (canvas.m_PanelCloseGo != null) canvas.m_PanelCloseGo.SetActive(false);
    }

    public override void ShowRoomNumber(int number)
    {
        var canvas = Root;
        if (canvas != null) canvas.SetMissionIndex(number);
    }

    // ---- the message box ----

    public override int AdCount { get => GameDataManager.AdCount; set => GameDataManager.AdCount = value; }

    public override void ShowFloating(string text)
    {
        var root = Root;
        if (root != null) root.ShowFloatingText(text);
    }

    /// <summary>None: ZFQ7's box opens no store page.</summary>
    public override string LikeUrl => "";
}
