using Engine;

/// <summary>
/// The mission-manager rules of the Brasko and Quellin copies: scene templates and bag close-ups
/// from the copy's package of the hub's package manager, the last mission's template preloaded,
/// nothing recorded on opening, and the pop layer shown with the top pop-up's size only. What the
/// two differ in is given.
/// </summary>
public static class HubMissionRules
{
    /// <summary>A template of a package of the hub's package manager; null when it has none (or the package is not a hub package).</summary>
    public static SceneObject? LoadTemplate(string package, string name) =>
        Enum.TryParse<AssetBundleNames>(package, out var bundle) ? AssetBundleManager.Instance.LoadAsset<SceneObject>(bundle, name) : null;

    public static MissionManagerRules For(AssetBundleNames package, Func<int> lastMission, Action<bool, Vector2> showPops,
        bool reparentEveryOpen, bool bagPopClosesTopFirst, bool emptyCloseHidesLayer, Action? beforeInstantiate = null) => new()
    {
        TemplatePackage = () => package.ToString(),
        LoadTemplate = LoadTemplate,
        Preload = MissionPreload.LastMission,
        LastMission = lastMission,
        BeforeInstantiate = beforeInstantiate,
        ReparentPopOnEveryOpen = reparentEveryOpen,
        ShowPopLayer = (showFg, size, _) => showPops(showFg, size),
        BagPopPackage = () => package.ToString(),
        BagPopClosesTopFirst = bagPopClosesTopFirst,
        ClosePopHidesLayerWhenEmpty = emptyCloseHidesLayer,
    };

    /// <summary>Starts the background loads of the templates the manager preloads; each finished one joins its cache.</summary>
    public static void Preload<TName, TScene, TPop, TPanel, TBagPop, TCanvas>(MiddleMissionManager<TName, TScene, TPop, TPanel, TBagPop, TCanvas> manager, AssetBundleNames package)
        where TName : struct, Enum
        where TScene : Behaviour, IMissionScene<TName>
        where TPop : Behaviour, IMissionPop
        where TPanel : Behaviour, IMissionPanel
        where TBagPop : TPop, IMissionBagPop
        where TCanvas : MiddleRootCanvas<TCanvas>
    {
        foreach (var name in manager.PreloadNames())
        {
            var load = AssetBundleManager.Instance.LoadAssetAsync<SceneObject>(package, name, asset => manager.CachePreloaded(asset as SceneObject));
            if (load is not null) manager.StartRoutine(load);
        }
    }

    /// <summary>The copy's pop layer for the top pop-up's size, when the canvas exists.</summary>
    public static void ShowPops<TCanvas>(bool showFg, Vector2 size) where TCanvas : HubReturnRootCanvas<TCanvas>
    {
        var canvas = InitInstance<TCanvas>.Instance;
        if (canvas != null) canvas!.ShowPops(showFg, size);
    }
}
