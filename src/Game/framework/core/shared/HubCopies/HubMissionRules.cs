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

    /// <summary>A background load of such a template; null when the package is not a hub package or not loaded.</summary>
    public static LoadAssetOperationBase? LoadTemplateAsync(string package, string name, LoadFinishCallBack callBack) =>
        Enum.TryParse<AssetBundleNames>(package, out var bundle) ? AssetBundleManager.Instance.LoadAssetAsync<SceneObject>(bundle, name, callBack) : null;

    public static MissionManagerRules For(AssetBundleNames package, Func<int> lastMission, Action<bool, Vector2> showPops,
        bool reparentEveryOpen, bool bagPopClosesTopFirst, bool emptyCloseHidesLayer, Action? beforeInstantiate = null) => new()
    {
        TemplatePackage = () => package.ToString(),
        LoadTemplate = LoadTemplate,
        LoadTemplateAsync = LoadTemplateAsync,
        Preload = MissionPreload.LastMission,
        LastMission = lastMission,
        BeforeInstantiate = beforeInstantiate,
        ReparentPopOnEveryOpen = reparentEveryOpen,
        ShowPopLayer = (showFg, size, _) => showPops(showFg, size),
        BagPopPackage = () => package.ToString(),
        BagPopClosesTopFirst = bagPopClosesTopFirst,
        ClosePopHidesLayerWhenEmpty = emptyCloseHidesLayer,
    };
}
