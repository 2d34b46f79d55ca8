/// <summary>A middle copy's mission manager as its services give it to the shared cores.</summary>
public interface IMiddleMissions : IBagMissions
{
    /// <summary>Closes the top panel.</summary>
    void ClosePanel();

    /// <summary>The <c>MissionName</c> value of the scene open now; null while none is open.</summary>
    int? CurrentMission { get; }
}
