using Engine;

/// <summary>
/// The root of a lock-gallery entry ("--gallery NAME"), which opens one puzzle, pop-up or room
/// alone on its copy's managers. With its first frame it boots the copy as the game does (the hub
/// controller with its game root, the copy's packages, "GameRoot/&lt;root name&gt;" with its
/// controller, which makes its canvas and managers), stops before the title, loads the mission save
/// of the copy's first scene and opens the bag and the HUD (<see cref="LockGalleryHost"/>). Then:
/// <list type="bullet">
/// <item>a root that is the copy's scene base opens as that scene and gives <see cref="m_StartItems"/> once;</item>
/// <item>otherwise the entry is shown under the mission panel; with a lock (<see cref="m_Lock"/>)
/// it initialises the lock as a scene does its pop-ups, gives <see cref="m_StartItems"/> once and
/// opens it through the mission manager; without, it gives <see cref="m_StartItems"/> once and its
/// pop-ups open by their own buttons.</item>
/// </list>
/// Its bar (<see cref="m_Bar"/>) stays on the gallery's canvas, drawn over the copy's: Open (the
/// pop-up's open button), Reset (<c>LockReset</c>), Skip (<c>LockOpen</c>, as a skip button
/// does) and Restart (the copy's saves deleted, everything built again).
/// </summary>
public sealed class LockGalleryEntry : Behaviour
{
    /// <summary>The flag that marks the start items as given.</summary>
    public const string StartItemsGiven = "LockGalleryStartItems";

    /// <summary>Where the gallery's canvas draws among the canvases: over the copy's.</summary>
    public const int BarSortingOrder = 100;

    public LockGalleryCopy m_Copy;

    /// <summary>The lock the entry opens (a copy's <c>LockBase</c>); none for an entry that is not a lock.</summary>
    public Behaviour? m_Lock;

    /// <summary>Items the bag gets at the first boot.</summary>
    public string[] m_StartItems = [];

    /// <summary>Flags the entry starts with, saved before its lock is set up (what an earlier visit left).</summary>
    public string[] m_StartFlags = [];

    /// <summary>The bar of gallery buttons; left on the gallery's canvas when the entry moves into the copy's.</summary>
    public Transform? m_Bar;

    [NonSerialized] private LockGalleryHost? _host;

    private LockGalleryHost Host => _host ??= LockGalleryHost.For(m_Copy);

    protected override void Start()
    {
        var hub = Hub();
        var panel = Host.Boot(hub);
        KeepBarOnTop();
        if (panel == null) return;
        Transform.SetParent(panel, false);
        if (Host.OpenAsScene(this))
        {
            GiveStartItems();
            return;
        }
        foreach (var flag in m_StartFlags)
            if (!Host.IsDone(flag)) Host.Save(flag);
        if (m_Lock != null) Host.InitPop(m_Lock);
        GiveStartItems();
        if (m_Lock != null) Host.OpenPop(m_Lock);
    }

    /// <summary>
    /// The hub controller with its game root, its package manager set up first so that it only
    /// starts the SDK; then its start prefabs and its canvas, on which the hub's windows open (the
    /// end notice a sub-game's last scene asks for).
    /// </summary>
    private static Game.GameManager Hub()
    {
        var packages = AssetBundleManager.Instance;
        packages.Init(GameName.None);
        packages.LoadAssetBundle(AssetBundleNames.startprefabs);
        var hub = new SceneObject("GameManager").AddComponent<LockGalleryHub>();
        var root = new SceneObject("GameRoot");
        root.Transform.SetParent(hub.Transform, false);
        hub.m_GameRoot = root.Transform;
        hub.m_PlatformRoot = HubCanvas(packages);
        hub.InitCanvas();
        // A sub-game runs: the age badge is hidden, as the game list hides it when it launches one.
        var canvas = UIRoot.Instance;
        if (canvas != null && canvas._AgeObj != null) canvas._AgeObj.SetActive(false);
        EventSystem.Ensure();
        return hub;
    }

    /// <summary>
    /// "PlatformRoot" holding the hub's canvas made from its template, made after the game root so
    /// that it draws over the copy's canvas as in the game. The canvas's own event system stays off
    /// from the start: the gallery's routes the taps.
    /// </summary>
    private static Transform HubCanvas(AssetBundleManager packages)
    {
        var platform = new SceneObject("PlatformRoot");
        var template = packages.LoadAsset<SceneObject>(AssetBundleNames.startprefabs, Game.GameManager.UIRootName);
        if (template == null) return platform.Transform;
        platform.SetActive(false);
        var canvas = Instantiate(template, platform.Transform);
        canvas.Name = Game.GameManager.UIRootName;
        var events = canvas.Transform.Find(Game.GameManager.EventSystemName);
        if (events != null) events.GameObject.SetActive(false);
        platform.SetActive(true);
        return platform.Transform;
    }

    /// <summary>The bar stays on the gallery's canvas, which draws over the copy's.</summary>
    private void KeepBarOnTop()
    {
        var gallery = Transform.Parent;
        if (m_Bar == null || gallery == null) return;
        m_Bar.SetParent(gallery, false);
        var canvas = gallery.GameObject.GetComponent<Canvas>();
        if (canvas != null) canvas.SortingOrder = BarSortingOrder;
    }

    private void GiveStartItems()
    {
        if (m_StartItems.Length == 0 || Host.IsDone(StartItemsGiven)) return;
        foreach (var item in m_StartItems) Host.Give(item);
        Host.Save(StartItemsGiven);
    }

    private ILockPop? Lock => m_Lock as ILockPop;

    /// <summary>Bound to the bar's Open: the pop-up's open button.</summary>
    [Bindable]
    public void Btn_Open()
    {
        if (m_Lock != null) Host.Open(m_Lock);
    }

    /// <summary>Bound to a bar button: the lock set up again, as a scene sets up its pop-ups when it is entered (after a flag its set-up reads).</summary>
    [Bindable]
    public void Btn_Init()
    {
        if (m_Lock != null) Host.InitPop(m_Lock);
    }

    /// <summary>Bound to the bar's Reset: the lock's <c>LockReset</c>.</summary>
    [Bindable]
    public void Btn_Reset() => Lock?.LockReset();

    /// <summary>Bound to the bar's Skip: the lock's <c>LockOpen</c>.</summary>
    [Bindable]
    public void Btn_Skip() => Lock?.LockOpen();

    /// <summary>Bound to a bar button that saves a flag of the copy (a clue read, a condition met).</summary>
    [Bindable]
    public void Btn_SaveFlag(string flag) => Host.Save(flag);

    /// <summary>Bound to the bar's Restart: the copy's saves deleted and forgotten, then the gallery built again from its template.</summary>
    [Bindable]
    public void Btn_Restart()
    {
        foreach (var file in Host.SaveFiles) Host.Delete(file);
        Host.Forget();
        var scenes = World.Require().Scenes;
        scenes.Load(scenes.ActiveSceneName);
    }
}
