/// <summary>What the bag and its close-ups ask of a copy's mission manager.</summary>
public interface IBagMissions : IPopStack
{
    /// <summary>Opens the scene of that <c>MissionName</c> member; nothing for a name that is no member.</summary>
    void OpenMission(string name);

    /// <summary>Opens the item's close-up, built from its template on first use.</summary>
    void OpenBagPop(string BagPopName);

    /// <summary>Closes the top pop-up unless it is the close-up of <paramref name="selfName"/>.</summary>
    void CloseOtherPop(string selfName);

    /// <summary>Destroys the cached close-up of that item; the next opening builds a fresh one.</summary>
    void DestroyBagPop(string Name);
}
