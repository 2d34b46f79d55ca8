using Engine;

namespace Game02;

/// <summary>
/// The Brasko mission manager (see <see cref="MiddleMissionManager{TName, TScene, TPop, TPanel, TBagPop, TCanvas}"/>),
/// on the sub-game controller's object (null while there is none): scenes and close-ups from
/// "wd_prefabs", the last mission's template preloaded, the mission-part registry emptied before
/// a scene is instantiated, a pop-up parented to the pop layer on every opening, a close-up that
/// first closes the top pop-up, and closing with no pop-up open only hides the pop layer.
/// </summary>
public class MissionManager : MiddleMissionManager<MissionName, MissionBase, PopBase, PanelBase, BagPopBase, UIRoot>, ISceneLayers
{
    private static readonly MissionManagerRules BraskoRules = HubMissionRules.Over(CopyServices.Shared) with
    {
        BeforeInstantiate = EmptyMissionParts,
        ReparentPopOnEveryOpen = true,
        BagPopClosesTopFirst = true,
        ClosePopHidesLayerWhenEmpty = true,
    };

    public static MissionManager? Instance => HostedInstance<MissionManager>.OnObjectOf(GameManager.Instance);

    private protected override MissionManagerRules Rules => BraskoRules;

    /// <summary>The registry of the scene's parts starts empty for the scene about to be made.</summary>
    private static void EmptyMissionParts()
    {
        MissionManagerEx.Instance.ClearAll();
        MissionManagerEx.Instance.OpenMission();
    }

    /// <summary>Logs "Open Mission:" and the member name, then opens it.</summary>
    public override void OpenMission(MissionName Name)
    {
        EngineLog.Info("Open Mission:" + Name);
        base.OpenMission(Name);
    }
}
