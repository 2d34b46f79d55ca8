using Engine;

/// <summary>
/// How one copy's mission manager differs from the others: where templates come from, what it
/// preloads and records, how pop-ups reach the pop layer, how bag close-ups open and how the top
/// pop-up closes. One value per copy; every delegate reads the copy's live services when called.
/// </summary>
public sealed record MissionManagerRules
{
    /// <summary>The flag that keeps the pop-up <see cref="ToothbrushPopName"/> from closing until it is done.</summary>
    public const string ToothbrushLockFlag = "InletToothbrushLock";

    /// <summary>The pop-up that shakes instead of closing while <see cref="ToothbrushLockFlag"/> is not done.</summary>
    public const string ToothbrushPopName = "OpenInletToothbrushLock";

    /// <summary>The operation flag saved for a bag close-up that opened: this + its name.</summary>
    public const string OpenBagPopFlag = "openBagPop";

    /// <summary>The package that holds the scene templates now.</summary>
    public required Func<string> TemplatePackage { get; init; }

    /// <summary>A template by package and name at once; null when the package has none of that name.</summary>
    public required Func<string, string, SceneObject?> LoadTemplate { get; init; }

    /// <summary>What <see cref="MiddleMissionManager{TName, TScene, TPop, TPanel, TBagPop, TCanvas}.Init"/> preloads.</summary>
    public MissionPreload Preload { get; init; }

    /// <summary>A waitable load of a template by package and name that calls back when done, for the preload.</summary>
    public Func<string, string, LoadFinishCallBack, LoadAssetOperationBase?>? LoadTemplateAsync { get; init; }

    /// <summary>The stored last mission, for <see cref="MissionPreload.LastMission"/>.</summary>
    public Func<int>? LastMission { get; init; }

    /// <summary>What an opening records before the scene is shown (nothing when null).</summary>
    public Action<int>? RecordOpening { get; init; }

    /// <summary>Runs once the current scene is closed, before the asked one is built or shown (the scene's index).</summary>
    public Action<int>? AfterCurrentClosed { get; init; }

    /// <summary>Runs just before a template is instantiated (a registry of the scene's parts emptied).</summary>
    public Action? BeforeInstantiate { get; init; }

    /// <summary>Runs after a scene has opened (the HUD's hint animation).</summary>
    public Action? AfterOpen { get; init; }

    /// <summary>True: a pop-up is parented to the pop layer on every opening; false: only when first registered.</summary>
    public bool ReparentPopOnEveryOpen { get; init; }

    /// <summary>
    /// Shows the pop layer: the foreground flag, the top pop-up's size and its anchored position (the
    /// copies that pass the size only ignore the position).
    /// </summary>
    public required Action<bool, Vector2, Vector2> ShowPopLayer { get; init; }

    /// <summary>The package bag close-ups are built from.</summary>
    public required Func<string> BagPopPackage { get; init; }

    /// <summary>Opening a bag close-up first closes the top pop-up.</summary>
    public bool BagPopClosesTopFirst { get; init; }

    /// <summary>Saves an operation flag; with it, an opened bag close-up saves <see cref="OpenBagPopFlag"/> + its name.</summary>
    public Action<string>? SaveOpenBagPopFlag { get; init; }

    /// <summary>Whether an operation flag is done; with it, the toothbrush lock shakes instead of closing until its flag is done.</summary>
    public Func<string, bool>? ToothbrushLockDone { get; init; }

    /// <summary>True: closing with no pop-up open still hides the pop layer; false: it does nothing.</summary>
    public bool ClosePopHidesLayerWhenEmpty { get; init; }

    /// <summary>A scene destroyed on close also drops its template, so it is loaded again next time.</summary>
    public bool DropTemplateOnCloseDestroy { get; init; }

    /// <summary>
    /// The rules over a copy's services: templates, scene and close-up packages and the pop layer
    /// as the services give them; the copy adds its differences with <c>with</c>.
    /// </summary>
    public static MissionManagerRules Over(IMiddleCopyServices<IBagItemInfo> services) => new()
    {
        TemplatePackage = () => services.ScenePackage,
        LoadTemplate = services.Template,
        LoadTemplateAsync = services.TemplateAsync,
        ShowPopLayer = services.ShowPops,
        BagPopPackage = () => services.BagPopPackage,
    };
}
