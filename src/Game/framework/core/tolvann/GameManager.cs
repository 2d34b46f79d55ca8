using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann sub-game controller on its root object "TolvannGameManager": it builds the root
/// canvas, adds and starts its managers, opens the title and records the install time once; it
/// answers the hub through <see cref="QLGame.ICollection"/> (the title with the hub's start action,
/// or play at the scene saved under "LastScene"), moves between scenes (with the view being left,
/// for the cross-fade), switches the story's chapters and goes back to its own title; the hub
/// removes the root when another sub-game is launched. Main thread only.
/// </summary>
public class GameManager : MiddleGameManager<GameManager>, QLGame.ICollection
{
    public const string RootName = "TolvannGameManager";

    /// <summary>Seconds between paced interstitials while Tolvann runs.</summary>
    public const float InterstitialPause = 480f;

    /// <summary>The bag item the door to chapter 2 takes.</summary>
    public const string ChapterTwoItem = "M3Broom";

    /// <summary>The scene a new game starts in.</summary>
    public const MissionName FirstScene = MissionName.Mission2;

    /// <summary>The window manager, added and kept by <see cref="Init"/>.</summary>
    public WindowManager? m_WindowManager { get; private set; }

    /// <summary>The mission manager, added and kept by <see cref="Init"/>.</summary>
    public MissionManager? m_MissionManager { get; private set; }

    /// <summary>True once <see cref="Init"/> has finished; the save data ticks from then on.</summary>
    [NonSerialized] public bool m_Init;

    /// <summary>The music's resume this controller set as the rewarded advert's close action.</summary>
    private Action? _rewardClose;

    /// <summary>What Tolvann's canvas making differs in: its root and its template package.</summary>
    private static MiddleCopyProfile Profile => new() { RootName = RootName, WindowPackage = MissionManager.Package, SettingFile = AppConst.SettingFile };

    /// <summary>At creation: <see cref="Init"/>, then a closed rewarded advert resumes the music. No frame settings.</summary>
    private protected override void Boot()
    {
        Init();
        _rewardClose = ResumeMusic;
        AdManager.OnRewardClose = _rewardClose;
    }

    private static void ResumeMusic()
    {
        var sound = CopyServices.Shared.Sound;
        if (sound != null) sound.PlayBGM();
    }

    /// <summary>
    /// Boots in this order: the root canvas from "tv_prefabs"; the save data, routines, language
    /// and sound; the window and mission managers; the 480 s interstitial pause; the title; the
    /// install time when none is recorded.
    /// </summary>
    public override void Init()
    {
        MiddleController.MakeRootCanvas<UIRoot>(CopyServices.Shared.Template(Profile.RootCanvasTemplate), Transform, Profile, canvas => canvas.Init());
        var data = HostedInstance<GameDataManager>.OnLive(this);
        data.Init();
        HostedInstance<CoroutineManager>.OnLive(this).Init();
        HostedInstance<LanguageManager>.OnLive(this).Init();
        HostedInstance<SoundManager>.OnLive(this).Init();
        m_WindowManager = HostedInstance<WindowManager>.OnLive(this);
        m_MissionManager = HostedInstance<MissionManager>.OnLive(this);
        m_WindowManager.Init();
        m_MissionManager.Init();
        var adverts = AdManager.Instance;
        if (adverts != null) adverts.SetInterstitialAdWaitTime(InterstitialPause);
        m_WindowManager.OpenWindow<Window_Start>(WindowName.Window_Start);
        if (data.InstallTime == 0) data.InstallTime = C_SDK.Tools.GetNowTimeStamp();
        m_Init = true;
    }

    protected override void Update()
    {
        if (m_Init) HostedInstance<GameDataManager>.OnLive(this).update();
    }

    /// <summary>Hub entry: the title (opened unless it shows already), whose start button runs <paramref name="startBtnClickCall"/>.</summary>
    public void OnShowStartView(Action startBtnClickCall)
    {
        // The title shown since the boot keeps its drawing: a second opening would draw a new figure and announce the next ending at once.
        var windows = Windows;
        var title = windows.Existing<Window_Start>(WindowName.Window_Start);
        if (title == null || !title.GameObject.ActiveSelf) title = windows.OpenWindow<Window_Start>(WindowName.Window_Start);
        if (title != null) title.OnStartBtnClickCall = startBtnClickCall;
    }

    /// <summary>Hub entry "continue": the scene saved under "LastScene" (a new game: <see cref="FirstScene"/>).</summary>
    public void OnEnterGame() => StartMission((MissionName)Data.GetMissionData(AppConst.LastSceneTag, (int)FirstScene));

    /// <summary>Closes the title, opens the bag and the HUD, then the scene (no view left).</summary>
    public void StartMission(MissionName name)
    {
        var windows = Windows;
        windows.CloseWindow(WindowName.Window_Start);
        windows.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        windows.OpenWindow<Window_Common>(WindowName.Window_Common);
        Missions.OpenMission(name, null);
    }

    /// <summary>Moves to the scene (with <paramref name="IsSave"/> saved as the scene to continue in), passing the view being left for the cross-fade.</summary>
    public bool GoTo(MissionName name, bool IsSave, SceneObject? PreScene)
    {
        if (IsSave) Data.SaveMissionData(AppConst.LastSceneTag, (int)name);
        Missions.OpenMission(name, PreScene);
        return true;
    }

    /// <summary>Back to the sub-game's own title: the scene closes at once, the bag, HUD and hint windows close, the title opens and the HUD's black screen clears. The controller stays.</summary>
    public override void BackToStart()
    {
        Missions.CloseMissionNow();
        var windows = Windows;
        windows.CloseWindow(WindowName.Window_Bag);
        windows.CloseWindow(WindowName.Window_Common);
        windows.CloseWindow(WindowName.Window_Tips);
        windows.OpenWindow<Window_Start>(WindowName.Window_Start);
        var hud = windows.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.HideBlackScreen(true);
    }

    private WindowManager Windows => HostedInstance<WindowManager>.OnLive(this);

    private MissionManager Missions => HostedInstance<MissionManager>.OnLive(this);

    private GameDataManager Data => HostedInstance<GameDataManager>.OnLive(this);

    /// <summary>The hub's package manager, which holds Tolvann's packages.</summary>
    private protected override ISubGamePackages? Packages => AssetBundleManager.Instance;

    /// <summary>
    /// Nothing is unloaded here: the hub removes the root and keeps its packages. The rewarded
    /// advert's close action is taken back while it is still this controller's, so a late close
    /// never reaches a destroyed sound manager.
    /// </summary>
    protected override void OnDestroy()
    {
        if (AdManager.OnRewardClose == _rewardClose) AdManager.OnRewardClose = null;
    }

    /// <summary>The game, its music, rain and effects at <paramref name="time"/>.</summary>
    public void GameTimeScale(float time)
    {
        var sound = CopyServices.Shared.Sound;
        HubCopyController.GameTimeScale(time, sound);
        if (sound != null && sound.m_RainBGM != null) sound.m_RainBGM.Pitch = time;
    }

    // ---- story chapters ----

    /// <summary>The fall: <c>effect_mandown</c>, the broom leaves the bag, chapter 2, on to <see cref="MissionName.Mission7"/>.</summary>
    public void EnterChapter2()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_mandown);
        var bag = Windows.Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag != null) bag.DeleteItem(ChapterTwoItem);
        Data.ChapterIndex = 2;
        GoTo(MissionName.Mission7, true, null);
    }

    /// <summary>Chapter 3, on to <see cref="MissionName.Mission5"/>.</summary>
    public void EnterChapter3()
    {
        Data.ChapterIndex = 3;
        GoTo(MissionName.Mission5, true, null);
    }

    /// <summary>The HUD's place plate hides, chapter 4, on to <see cref="MissionName.Mission10"/>.</summary>
    public void EnterChapter4()
    {
        var hud = Windows.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.ShowMissionName(false);
        Data.ChapterIndex = 4;
        GoTo(MissionName.Mission10, true, null);
    }

    /// <summary>
    /// Chapter 5 in place: step 50 and the scripts' values; a current <see cref="MissionName.Mission5"/>
    /// or <see cref="MissionName.Mission10"/> brings its slots up at once; the HUD's mail marker shows
    /// and wobbles for good; the message box tells of the change.
    /// </summary>
    public void EnterChapter5()
    {
        var data = Data;
        data.ChapterIndex = 5;
        data.StepNow = 50;
        data.SaveMissionData("ScriptChapter", 5);
        data.SaveMissionData("OpenM6LeftTable", 0);
        data.SaveMissionData("OpenM6RightTable", 0);
        var scene = Missions.m_MissionNow;
        if (scene != null && scene.m_MissionName is MissionName.Mission5 or MissionName.Mission10) scene.InitOperation();
        var hud = Windows.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.ShowChangeMail();
        var box = Windows.OpenWindow<Window_CW>(WindowName.Window_CW);
        if (box != null) box.ShowChange2();
    }
}
