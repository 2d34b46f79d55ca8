using Engine;

namespace Veskaro;

/// <summary>
/// The Veskaro sub-game controller on its root object "VSK_GameManager": it boots the
/// sub-game's services, records the install once the server time arrives, answers the hub's two
/// entries (title or continue), picks the scene to open and the next chapter's first scene, ticks
/// the save data and hands control back to the hub. Main thread only.
/// </summary>
public class GameManager : MiddleGameManager<GameManager>
{
    /// <summary>True once a non-zero server time has arrived.</summary>
    public bool IsGameManagerInit;

    private const int Tutorial = (int)MissionName.VkPolice;
    private const int HandOver = (int)MissionName.VkAdvance;
    private const string WorkPermit = "VkUsePoliceWorkPermit";

    /// <summary>Set once <see cref="BackToStart"/> has begun tearing the sub-game down.</summary>
    private bool _leaving;

    /// <summary>The chapter advance: the first row whose flag is set and whose next flag is not picks the scene.</summary>
    private static readonly (string Over, string Next, MissionName First)[] Chapters =
    [
        ("P9over", "P10_P1Over", MissionName.VkP10Room1),
        ("P8over", "P9over", MissionName.VkNightMansionDoor),
        ("P7over", "P8over", MissionName.VkMansionDoor),
        ("P6_2over", "P7over", MissionName.VkApartment2Corridor),
        ("P5_1over", "P6_1over", MissionName.VkChatPuzzle),
        ("P4_over", "P5_1over", MissionName.VkOfficesHall),
        ("P3_over", "P4_over", MissionName.VkWood),
        ("P2_2Over", "P3_over", MissionName.P2_2Level6),
    ];

    /// <summary>Boots the save data, the root canvas and the services in order, then asks for the server time.</summary>
    public override void Init()
    {
        EngineLog.Info("GameMangaer init");
        GameDataManager.Init();
        // A return to the hub during the bomb's game over must not leave the countdown frozen for the run.
        GameDataManager.IsBomb = false;
        var profile = GameDataManager.Profile;
        var packages = AssetBundleManager.Instance;
        var template = packages == null ? null : packages.LoadAsset<SceneObject>(AssetBundleNames.veskaroprefabs, profile.RootCanvasTemplate);
        MiddleController.MakeRootCanvas<UIRoot>(template, Transform, profile, canvas => canvas.Init());
        HostedInstance<WindowManager>.OnLive(this).Init();
        HostedInstance<MissionManager>.OnLive(this).Init();
        HostedInstance<SoundManager>.OnLive(this).Init();
        LanguageManager.Instance.Init();
        RequestServerTime();
        EngineLog.Info("有没有新章节" + (IsNewChapter() ? "True" : "False"));
    }

    /// <summary>Lets the save data tick.</summary>
    protected override void Update() => GameDataManager.Update();

    public void RequestServerTime() => HostedInstance<HttpRequestManager>.OnLive(this).GetServerTime(ServerTimeBack);

    /// <summary>A non-zero time is kept, records the install and marks the controller ready; 0 is ignored.</summary>
    internal void ServerTimeBack(long time)
    {
        if (time == 0) return;
        GameDataManager.ServerTime = time;
        GameDataManager.ServerBackInfo = true;
        ServerBackInfo();
        IsGameManagerInit = true;
    }

    /// <summary>The first-run record, once per installation.</summary>
    public void ServerBackInfo() => MiddleController.RecordInstall(GameDataManager.ServerTime, GameDataManager.SettingFile, () =>
    {
        GameDataManager.IsOpenSound = true;
        GameDataManager.LuckyCount = GameDataManager.BaseLuckyCount;
        GameDataManager.IsShowAd = true;
    });

    /// <summary>Whether a chapter after the hand-over scene is available; it changes no flag and no file.</summary>
    public bool IsNewChapter() => GameDataManager.LastMission != HandOver || PeekNewChapterMission() != HandOver;

    /// <summary>The scene <see cref="CanStartNew"/> would pick, without its side effects.</summary>
    public int PeekNewChapterMission() => NewChapterMission();

    /// <summary>
    /// Whether the saved hand-over scene leads on into a chapter (the story is not over and a later
    /// chapter is open): read from the settings on disk, for the hub, which asks before the sub-game boots.
    /// </summary>
    public static bool HandOverLeadsOn()
    {
        GameDataManager.InitSettingData();
        GameDataManager.InitSettingReviewData();
        return !GameDataManager.IsP10_P2Over() && NewChapterMission() != HandOver;
    }

    private static int NewChapterMission()
    {
        foreach (var (over, next, first) in Chapters)
            if (GameDataManager.IsOverForChapter(over) && !GameDataManager.IsOverForChapter(next)) return (int)first;
        return GameDataManager.IsOverForChapter("P2Over") ? HandOver : (int)MissionName.VkCircusPostern;
    }

    /// <summary>
    /// The chapter advance: the next chapter's first scene, with the bag emptied; the hand-over
    /// scene itself once "P2Over" is set and no later chapter is open; the first time, "P2Over" is
    /// set and scene 22 opens.
    /// </summary>
    public int CanStartNew()
    {
        int mission = PeekNewChapterMission();
        if (mission == HandOver) return mission;
        if (mission == (int)MissionName.VkCircusPostern) GameDataManager.SaveOverForChapter("P2Over");
        ClearBag();
        return mission;
    }

    /// <summary>Hub entry 1: the title screen, whose start button asks <paramref name="startDelegate"/> first.</summary>
    public void ShowStartWindow(StartDelegate? startDelegate)
    {
        var title = HostedInstance<WindowManager>.OnLive(this).OpenWindow<Window_Start>(WindowName.Window_Start);
        if (title != null) title.onStartCall = startDelegate;
    }

    /// <summary>Hub entry 2: continue; straight to the active role's last scene when the tutorial is done and the title was never made.</summary>
    public void StartGame()
    {
        var windows = HostedInstance<WindowManager>.OnLive(this);
        var title = windows.GetWindow<Window_Start>(WindowName.Window_Start);
        if (title == null)
        {
            if (GameDataManager.GetSetttingData(WorkPermit, false))
            {
                // The title's own continue rule: the first role's scene would not fit the second role's flags and bag.
                StartMission(GameDataManager.ActiveRoleLastMission);
                return;
            }
            title = windows.OpenWindow<Window_Start>(WindowName.Window_Start);
            if (title == null) return;
        }
        title.GoStartGame();
    }

    /// <summary>Runs the title screen's opening animation, then <paramref name="call"/>; without a title <paramref name="call"/> at once.</summary>
    public void ShowStartAnim(Action? call)
    {
        var title = HostedInstance<WindowManager>.OnLive(this).GetWindow<Window_Start>(WindowName.Window_Start);
        if (title != null) title.ShowStartAnim(call);
        else call?.Invoke();
    }

    /// <summary>Enters play at a scene: records it for the active role, loads its save data, shows the bag and HUD and opens it.</summary>
    public void StartMission(int MissionIndex)
    {
        if (MissionIndex == -1) MissionIndex = Tutorial;
        bool advanced = MissionIndex == HandOver;
        if (advanced) MissionIndex = CanStartNew();
        if (GameDataManager.RoleSwitching == 1) GameDataManager.LastRDXMission = MissionIndex;
        else GameDataManager.LastMission = MissionIndex;

        var windows = HostedInstance<WindowManager>.OnLive(this);
        GameDataManager.GetMissionDatas(MissionIndex);
        RebuildBag(windows);
        if (GameDataManager.LastMission == (int)MissionName.VkScene1) GameDataManager.Load4P2Dot();
        if (!GameDataManager.GetSetttingData(WorkPermit, false))
        {
            FileManager.DeleteFile(GameDataManager.strTipName);
            FileManager.DeleteFile("MissionPoliceBag");
            FileManager.DeleteFile("MissionPoliceBagRDZ");
            GameDataManager.ClearData();
            GameDataManager.ClearMissionDatas(Tutorial);
            RebuildBag(windows);
        }
        windows.CloseWindow(WindowName.Window_Start);
        windows.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        windows.OpenWindow<Window_Common>(WindowName.Window_Common);
        var missions = HostedInstance<MissionManager>.OnLive(this);
        missions.OpenMission((MissionName)MissionIndex);
        // A scene of another chapter during a replay leaves the sub-game: its packages are gone.
        if (_leaving) return;
        missions.PlayBgSound((MissionName)MissionIndex);
        var bag = windows.GetWindow<Window_Bag>(WindowName.Window_Bag);
        if (bag != null) bag.ResetBagInfo();
        if (!advanced) return;
        if (MissionIndex == (int)MissionName.P2_2Level6) GameDataManager.SaveChapter3AllOperationData();
        else if (MissionIndex == (int)MissionName.VkApartment2Corridor) GameDataManager.SaveChater7AllOperationData();
    }

    /// <summary>Jumps to a scene (kept as the last one with <paramref name="IsSave"/>) and marks it reached.</summary>
    public void GoTo(int MissionIndex, bool IsSave)
    {
        if (IsSave) GameDataManager.LastMission = MissionIndex;
        var windows = HostedInstance<WindowManager>.OnLive(this);
        GameDataManager.GetMissionDatas(MissionIndex);
        RebuildBag(windows);
        HostedInstance<MissionManager>.OnLive(this).OpenMission((MissionName)MissionIndex);
        string key = "Mission" + MissionIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        GameDataManager.SaveSetting(key, "1");
        GameDataManager.SaveOperationData(key + "over");
        var title = windows.GetWindow<Window_Start>(WindowName.Window_Start);
        if (title != null) title.RefreshMission(MissionIndex);
    }

    /// <summary>Empties the bag in memory, on screen and on disk (the review bag files while a chapter is replayed).</summary>
    public void ClearBag()
    {
        GameDataManager.EmptyBag();
        RebuildBag(HostedInstance<WindowManager>.OnLive(this));
    }

    private static void RebuildBag(WindowManager windows)
    {
        var bag = windows.GetWindow<Window_Bag>(WindowName.Window_Bag);
        if (bag == null) return;
        bag.Clear();
        bag.ResetBagInfo();
    }

    public string GetChapterTexture() => "mission" + CurrentChapter() + "textures";

    public string GetChapterPrefab() => "mission" + CurrentChapter() + "prefabs";

    /// <summary><c>NowChapter</c>, first set to the package of the last scene while it is below 0.</summary>
    private static string CurrentChapter()
    {
        if (GameDataManager.NowChapter < 0) GameDataManager.NowChapter = ChapterTable.Package(GameDataManager.LastMission);
        return GameDataManager.NowChapter.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Leaves the sub-game: the hub music, scenes and windows closed, packages unloaded, this object destroyed, the hub shown.</summary>
    public override void BackToStart()
    {
        _leaving = true;
        CopyServices.Shared.PlayMusic(SoundName.manBgm);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.HidePops();
        var missions = HostedInstance<MissionManager>.OnLive(this);
        missions.CloseMissionNow();
        var windows = HostedInstance<WindowManager>.OnLive(this);
        var bag = windows.GetWindow<Window_Bag>(WindowName.Window_Bag);
        if (bag != null) bag.Clear();
        windows.CloseWindow(WindowName.Window_Bag);
        windows.CloseWindow(WindowName.Window_Common);
        missions.ClearAll();
        MiddleController.Teardown(GameObject, UnloadPackages);
    }

    private protected override ISubGamePackages? Packages
    {
        get
        {
            var packages = AssetBundleManager.Instance;
            return packages == null ? null : packages;
        }
    }

    /// <summary>The game and its music and effects at <paramref name="Scale"/>.</summary>
    public void GameTimeScale(float Scale)
    {
        Time.TimeScale = Scale;
        var sound = SoundManager.Instance;
        if (sound == null) return;
        if (sound.m_ASEffect != null) sound.m_ASEffect.Pitch = Scale;
        if (sound.m_ASBGM != null) sound.m_ASBGM.Pitch = Scale;
    }

    public void ShowPrivacy() { }

    /// <summary>Called whenever a scene or pop-up opens.</summary>
    public void ShowAd() { }
}
