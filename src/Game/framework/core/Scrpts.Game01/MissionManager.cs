namespace Scrpts.Game01;

/// <summary>
/// The Quellin mission manager (see <see cref="MiddleMissionManager{TName, TScene, TPop, TPanel, TBagPop, TCanvas}"/>),
/// on the sub-game controller's object (null while there is none): scenes and close-ups from
/// "px_prefabs", the last mission's template preloaded, a pop-up parented to the pop layer only
/// when it is first registered, a close-up that closes nothing first, and closing with no pop-up
/// open does nothing.
/// </summary>
public class MissionManager : MiddleMissionManager<MissionName, MissionBase, PopBase, PanelBase, BagPopBase, UIRoot>, ISceneLayers
{
    private static readonly MissionManagerRules QuellinRules = HubMissionRules.Over(CopyServices.Shared);

    public static MissionManager? Instance => HostedInstance<MissionManager>.OnObjectOf(GameManager.Instance);

    private protected override MissionManagerRules Rules => QuellinRules;
}
