/// <summary>
/// The mission-manager rules of the Brasko and Quellin copies: scene templates and bag close-ups
/// from the copy's package of the hub's package manager, the last mission's template preloaded,
/// nothing recorded on opening, and the pop layer shown with the top pop-up's size only (their
/// canvas takes no position). What the two differ in they add with <c>with</c>.
/// </summary>
public static class HubMissionRules
{
    public static MissionManagerRules Over(IMiddleCopyServices<IBagItemInfo> services) => MissionManagerRules.Over(services) with
    {
        Preload = MissionPreload.LastMission,
        LastMission = () => services.LastMission,
    };
}
