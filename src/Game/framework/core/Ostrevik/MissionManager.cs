namespace Ostrevik;

/// <summary>The mission manager (minimal stand-in: it closes the top pop-up), on the sub-game controller's object; null while there is none.</summary>
public class MissionManager : MissionManagerStandIn<UIRoot>
{
    public static MissionManager? Instance => HostedInstance<MissionManager>.OnObjectOf(GameManager.Instance);
}
