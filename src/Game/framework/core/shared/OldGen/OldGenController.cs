using System.Globalization;
using Engine;

/// <summary>
/// The controller of an oldest copy (KWPT, ZFQ7) on its sub-game root. It boots everything at
/// creation: the root canvas from the copy's "UIRoot" template, the save data, the first room
/// unlocked, the window, request, language, mission and sound managers added to its own object,
/// kept and started in the copy's order (the copy's own steps before and after). It answers the
/// hub's two entries (the title with the hub's callback, or the room to continue in), starts a
/// room, moves through the rooms' doors in a row (each door stores the next room as the one to
/// continue in and unlocks it; past the last the copy's ending) and leaves for the hub.
/// </summary>
public abstract class OldGenController<TSelf, TCopy, TName, TCanvas, TWindows, TMissions, THttp, TLanguage, TSound, TTitle> : LiveInstance<TSelf>, IOldGenGame
    where TSelf : OldGenController<TSelf, TCopy, TName, TCanvas, TWindows, TMissions, THttp, TLanguage, TSound, TTitle>
    where TCopy : IOldGenCopy
    where TName : struct, Enum
    where TCanvas : Behaviour, IOldGenManager
    where TWindows : Behaviour, IOldGenManager, new()
    where TMissions : Behaviour, IOldGenMissions<TName>, new()
    where THttp : Behaviour, IOldGenManager, new()
    where TLanguage : Behaviour, IOldGenManager, new()
    where TSound : Behaviour, IOldGenManager, new()
    where TTitle : Behaviour, IOldGenTitle
{
    public const string RootCanvasTemplate = "UIRoot";

    /// <summary>The warning of a stored room to continue in that names no room.</summary>
    public const string NoSuchRoomLog = "{0} {1} names no room; room 1 opens.";

    private static readonly TName[] Rooms = Enum.GetValues<TName>();

    public TWindows? m_WindowManager { get; private set; }
    public TMissions? m_MissionManager { get; private set; }
    public THttp? m_HttpManager { get; private set; }
    public TLanguage? m_LanguageManager { get; private set; }
    public TCanvas? m_UIRoot { get; private set; }
    public TSound? m_SoundManager { get; private set; }

    /// <summary>The title, once opened; kept so a door can move its page on.</summary>
    public TTitle? m_WindowStart { get; private set; }

    private protected static IOldestCopyServices Services => TCopy.Services;

    protected override void Awake()
    {
        base.Awake();
        Boot();
    }

    private void Boot()
    {
        Prepare();
        m_UIRoot = MakeRootCanvas();
        InitSaveData();
        TCopy.Profile.Unlocks.Unlock(Rooms[0]);
        m_WindowManager = GameObject.AddComponent<TWindows>();
        m_HttpManager = GameObject.AddComponent<THttp>();
        m_LanguageManager = GameObject.AddComponent<TLanguage>();
        m_MissionManager = GameObject.AddComponent<TMissions>();
        m_SoundManager = GameObject.AddComponent<TSound>();
        BeforeManagersStart();
        m_LanguageManager.Init();
        m_HttpManager.Init();
        if (m_UIRoot != null) m_UIRoot.Init();
        m_WindowManager.Init();
        m_MissionManager.Init();
        m_SoundManager.Init();
        Booted();
    }

    // ---- the copy's own steps ----

    /// <summary>Before anything else (ZFQ7: its frame settings and its sound switch).</summary>
    private protected virtual void Prepare() { }

    /// <summary>The copy's save data starts.</summary>
    private protected abstract void InitSaveData();

    /// <summary>With the managers added, before they start (KWPT: its install record).</summary>
    private protected virtual void BeforeManagersStart() { }

    /// <summary>Last (ZFQ7: its title and its language).</summary>
    private protected virtual void Booted() { }

    /// <summary>After a room has opened from the title or the hub (KWPT: its canvas's reset and the room's music).</summary>
    private protected virtual void RoomStarted(TName room) { }

    /// <summary>A door's way to the next room: the current room closes at once and the next opens (KWPT: through its canvas's dark fade).</summary>
    private protected virtual void SwitchRoom(TName next)
    {
        var missions = m_MissionManager;
        if (missions == null) return;
        missions.CloseMissionNow();
        missions.Open(next);
    }

    // ---- the hub's entries ----

    /// <summary>Hub entry: the title, keeping the hub's callback.</summary>
    public void ShowStartWindow(StartDelegate startDelegate)
    {
        var title = OpenTitle();
        if (title != null) title.onStartCall = startDelegate;
    }

    /// <summary>
    /// Hub entry "continue": the room stored as the one to continue in. A stored value that names
    /// no room (10, past the last, which the hub's restart prompt resets first) opens room 1.
    /// </summary>
    public void StartGame()
    {
        int stored = NowMission;
        if (stored >= 0 && stored < Rooms.Length)
        {
            StartMission(Rooms[stored]);
            return;
        }
        EngineLog.Warning(string.Format(CultureInfo.InvariantCulture, NoSuchRoomLog, TCopy.Profile.NowMissionKey, stored));
        StartMission(Rooms[0]);
    }

    /// <summary>
    /// Opens the room, then closes the title (it stays made) and runs the copy's room start; nothing
    /// more when the room has no template. Another room still open closes first, so two never show.
    /// </summary>
    public void StartMission(TName name)
    {
        var missions = m_MissionManager;
        if (missions == null) return;
        if (!EqualityComparer<TName>.Default.Equals(missions.m_MissionNameNow, name)) missions.CloseMissionNow();
        if (!missions.Open(name)) return;
        Services.CloseTitle();
        // The oldest copies' canvases draw below the hub's, so a room entered from the featured title would sit under the badge.
        Game.CopyServices.Shared.ShowAgeBadge(false);
        RoomStarted(name);
    }

    /// <summary>The room of that index; an index outside the ten does nothing.</summary>
    public void StartRoom(int room)
    {
        if (room >= 0 && room < Rooms.Length) StartMission(Rooms[room]);
    }

    public int RoomIndex => m_MissionManager != null ? Math.Max(0, Array.IndexOf(Rooms, m_MissionManager.m_MissionNameNow)) : 0;

    /// <summary>The room to continue in: the copy's hub int (0 before any, 10 past the last room).</summary>
    private static int NowMission
    {
        get => Services.HubInt(TCopy.Profile.NowMissionKey, 0);
        set => Services.SaveHubInt(TCopy.Profile.NowMissionKey, value);
    }

    /// <summary>
    /// On from the current room: the next one is stored as the room to continue in at once (also
    /// past the last, as 10). A next room is unlocked, the title's page moves on and the room
    /// switches; past the last room the copy's ending follows. Nothing once the copy was left.
    /// </summary>
    public void GoNext()
    {
        var missions = m_MissionManager;
        if (missions == null || _left) return;
        int next = Array.IndexOf(Rooms, missions.m_MissionNameNow) + 1;
        NowMission = next;
        if (next < Rooms.Length)
        {
            TCopy.Profile.Unlocks.Unlock(Rooms[next]);
            if (m_WindowStart != null) m_WindowStart.Unlocked(next);
            SwitchRoom(Rooms[next]);
        }
        else if (TCopy.Profile.LastRoom == OldGenEnding.EndTip) Services.OpenEndTip(BackToStart);
        else BackToStart();
    }

    /// <summary>
    /// Closes the room at once, closes the bag window and the title, destroys the sub-game's root
    /// and lets the hub show itself; once left, a further call (a second way out) does nothing.
    /// </summary>
    public void BackToStart()
    {
        if (_left || !IsAlive) return;
        _left = true;
        var missions = m_MissionManager;
        if (missions != null) missions.CloseMissionNow();
        Services.CloseBag();
        Services.CloseTitle();
        Destroy(GameObject);
        Services.BackToHub();
    }

    [NonSerialized] private bool _left;

    /// <summary>Opens the title and keeps it.</summary>
    private protected TTitle? OpenTitle() => m_WindowStart = Services.OpenTitle() as TTitle;

    /// <summary>The root canvas from the copy's "UIRoot" template under this object; null, with an error line, without the template or its canvas.</summary>
    private TCanvas? MakeRootCanvas()
    {
        var template = Services.Template(RootCanvasTemplate);
        if (template == null)
        {
            EngineLog.Error($"No template \"{RootCanvasTemplate}\" in package {TCopy.Profile.TemplatePackage}");
            return null;
        }
        var canvas = Instantiate(template, Transform).GetComponent<TCanvas>();
        if (canvas == null) EngineLog.Error($"The template \"{RootCanvasTemplate}\" has no {typeof(TCanvas).FullName}");
        return canvas;
    }
}
