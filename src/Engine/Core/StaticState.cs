namespace Engine;

/// <summary>
/// Resets of static state (singletons, caches, flags) registered by the classes that hold it.
/// A host resets everything when it creates a fresh world, so tests never see another's state.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Registers a reset; register once, from the class that owns the state.</summary>
    public static void OnReset(Action reset) { lock (Resets) if (!Resets.Contains(reset)) Resets.Add(reset); }

    public static void ResetAll()
    {
        Action[] all;
        lock (Resets) all = [.. Resets];
        foreach (var r in all) Safe.Run(r, null, "static reset");
    }
}
