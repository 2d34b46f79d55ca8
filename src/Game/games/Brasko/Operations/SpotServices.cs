namespace Game02;

/// <summary>What the Brasko spots reach beyond the copy's operation services: the bag window, the current mission script and its methods by name.</summary>
public static class SpotServices
{
    public static OperationServices Services => SceneOperations.Services;

    public static Window_Bag? Bag => Window_Bag.GetWindow();

    /// <summary>The current mission script; null while none is open.</summary>
    public static MissionBase? Mission
    {
        get
        {
            var missions = CopyServices.Shared.SceneManager;
            return missions == null ? null : missions.m_MissionNow;
        }
    }

    /// <summary>Uses up the selected item.</summary>
    public static void UseSelected()
    {
        var bag = Bag;
        if (bag != null) bag.UseItem(true);
    }

    /// <summary>Calls the current mission's method of that name when it declares one.</summary>
    public static void CallMission(string name) => MissionHook.TryInvoke(Mission, name);

    /// <summary>Runs <paramref name="action"/> after that many seconds on the global delayed calls (they outlive the sub-game's root), unless <paramref name="owner"/> is gone by then.</summary>
    public static void Later(float seconds, Engine.Component owner, Action action) =>
        Services.Delay(seconds, () => { if (owner.IsAlive) action(); });
}
