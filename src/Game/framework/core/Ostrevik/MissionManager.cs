using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik mission manager (see <see cref="MiddleMissionManager{TName, TScene, TPop, TPanel, TBagPop, TCanvas}"/>),
/// on the sub-game controller's object (null while there is none): scenes and close-ups from
/// "ostrevikprefabs", every opening but the escape success recorded as the last scene, a pop-up
/// parented to the pop layer only when it is first registered, an opened close-up saves
/// "openBagPop" + its name, and the toothbrush lock shakes until it is done. Nothing is preloaded yet.
/// </summary>
public class MissionManager : MiddleMissionManager<MissionName, MissionBase, PopBase, PanelBase, BagPopBase, UIRoot>
{
    private const string Package = nameof(AssetBundleNames.ostrevikprefabs);

    private static readonly MissionManagerRules OstrevikRules = new()
    {
        TemplatePackage = () => Package,
        LoadTemplate = (package, name) => package == Package && AssetBundleManager.Instance != null
            ? AssetBundleManager.Instance.LoadAsset<SceneObject>(AssetBundleNames.ostrevikprefabs, name) : null,
        RecordOpening = index =>
        {
            if (index != (int)MissionName.MissionSucceed) GameDataManager.LastMission = index;
        },
        ShowPopLayer = (foreground, size, at) =>
        {
            var canvas = UIRoot.Instance;
            if (canvas != null) canvas.ShowPops(foreground, size, at);
        },
        BagPopPackage = () => Package,
        SaveOpenBagPopFlag = GameDataManager.SaveOperationData,
        ToothbrushLockDone = GameDataManager.GetOpreationData,
    };

    public static MissionManager? Instance => HostedInstance<MissionManager>.OnObjectOf(GameManager.Instance);

    private protected override MissionManagerRules Rules => OstrevikRules;
}
