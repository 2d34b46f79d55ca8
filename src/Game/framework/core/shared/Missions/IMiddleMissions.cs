/// <summary>A middle copy's mission manager as its services give it to the shared cores.</summary>
public interface IMiddleMissions : IBagMissions
{
    /// <summary>Closes the top panel.</summary>
    void ClosePanel();
}
