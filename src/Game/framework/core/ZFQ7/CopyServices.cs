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

    // ---- ZFQ7's singletons ----

    /// <summary>The controller; null while there is none.</summary>
    public GameManager? Controller => GameManager.Instance;

    /// <summary>The root canvas; null before it exists.</summary>
    public UIRoot? Root => UIRoot.Instance;

    /// <summary>The mission manager; null before the controller made it.</summary>
    public MissionManager? Missions => MissionManager.Instance;

    /// <summary>The sound manager; null before the controller made it.</summary>
    public SoundManager? Sound => SoundManager.Instance;

    // ---- the oldest services ----

    public override SaveFileStore Files => FileManager.Files;

    public override void InitHints(string tipConfig, string tipWords, string saveName) => TipManager.Instance.Init(tipConfig, tipWords, saveName);

    public override int LastMission => GameDataManager.LastMission;

    public override int NowMission { get => GameDataManager.NowMission; set => GameDataManager.NowMission = value; }

    public override Transform? RoomPanel
    {
        get
        {
            var canvas = Root;
            return canvas == null ? null : canvas.m_MissionPanel;
        }
    }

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

    public override void ShowClickEffect()
    {
        var canvas = Root;
        if (canvas != null) canvas.ShowClickEffect();
    }

    public override void PlayButton()
    {
        var sound = Sound;
        if (sound != null) sound.PlayButtonEffect();
    }

    public override void StartMission(int room)
    {
        var game = Controller;
        if (game != null) game.StartMission((MissionName)room);
    }
}
