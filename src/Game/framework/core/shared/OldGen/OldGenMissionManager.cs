using Engine;

/// <summary>
/// The mission manager of an oldest copy, on the scene-and-template core: a room is built from the
/// template named after its member under the root canvas's mission panel, set up once with this
/// manager and its member, made current and opened; closing the current room destroys it. A copy
/// that keeps rooms (KWPT) loads the template of the room to continue in at the start, keeps
/// templates and built rooms (a room opened again without a close is the same one) and logs each
/// opening; the other (ZFQ7) loads and builds at every opening. The room's number goes to the
/// canvas as it opens. The current room is never closed here: the callers close it first.
/// </summary>
public abstract class OldGenMissionManager<TSelf, TCopy, TName, TScene> : InitInstance<TSelf>, IOldGenMissions<TName>
    where TSelf : OldGenMissionManager<TSelf, TCopy, TName, TScene>
    where TCopy : IOldGenCopy
    where TName : struct, Enum
    where TScene : Behaviour, IOldGenRoom<TSelf, TName>
{
    public const string OpenLog = "Open Mission:";

    private readonly SceneCache<TName, TScene> _rooms = new(new SceneTemplates
    {
        Package = () => TCopy.Profile.TemplatePackage,
        Load = (_, name) => TCopy.Services.Template(name),
        LoadAsync = (_, name, done) => TCopy.Services.TemplateAsync(name, done),
        KeepsTemplates = TCopy.Profile.KeepsRooms,
        KeepsScenes = TCopy.Profile.KeepsRooms,
    });

    /// <summary>The parent of the rooms: the root canvas's mission panel, taken by <see cref="Init"/>.</summary>
    public Transform? m_Root { get; private set; }

    /// <summary>The open room, or null.</summary>
    public TScene? m_MissionNow => _rooms.Current;

    /// <summary>The room last asked for.</summary>
    public TName m_MissionNameNow { get; private set; }

    /// <summary>The rooms built and not destroyed (none in a copy that keeps no rooms).</summary>
    public Dictionary<TName, TScene> m_MissionDic => _rooms.Built;

    /// <summary>The templates by name; every read and fill holds the lock on this dictionary.</summary>
    public Dictionary<string, SceneObject> m_MissionPrefabDic => _rooms.Templates;

    /// <summary>Becomes the instance and takes the mission panel; a copy that keeps rooms starts loading the template of the room to continue in.</summary>
    public void Init()
    {
        BecomeInstance();
        m_Root = TCopy.Services.RoomPanel;
        if (TCopy.Profile.KeepsRooms) _rooms.Preload(this, [PreloadRoom(TCopy.Services.LastMission).ToString()]);
    }

    /// <summary>The room of a stored <c>LastMission</c>: below the first the first, past the last the last.</summary>
    public static TName PreloadRoom(int lastMission)
    {
        var rooms = Enum.GetValues<TName>();
        return rooms[Math.Clamp(lastMission, 0, rooms.Length - 1)];
    }

    /// <summary>
    /// Opens the room: the kept one, or one built now, made current and opened, its number on the
    /// canvas. Null, with an error line, when the package has no template of that member (a value
    /// past the last room); no room is current then. A room of another class than
    /// <typeparamref name="T"/> is the caller's cast error.
    /// </summary>
    public T? OpenMission<T>(TName Name) where T : TScene
    {
        if (TCopy.Profile.KeepsRooms) EngineLog.Info(OpenLog + Name);
        m_MissionNameNow = Name;
        var room = _rooms.BuildAndOpen(Name, m_Root, built => built.Init((TSelf)this, Name), () => { });
        if (room == null) return null;
        TCopy.Services.ShowRoomNumber(Convert.ToInt32(Name, System.Globalization.CultureInfo.InvariantCulture) + 1);
        return (T)room;
    }

    bool IOldGenMissions<TName>.Open(TName name) => OpenMission<TScene>(name) != null;

    /// <summary>Closes the current room and destroys it; nothing without one.</summary>
    public void CloseMissionNow() => _rooms.CloseNow(_ => true);
}
