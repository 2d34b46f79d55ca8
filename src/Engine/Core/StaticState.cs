namespace Engine;

/// <summary>
/// The one registry of resets of static state (singletons, caches, flags, the SDK's runtime
/// state): every class that holds such state registers its reset here, from its static
/// constructor. A host resets everything when it creates a fresh world, so tests never see
/// another's state.
/// </summary>
/// <remarks>
/// Order: <see cref="ResetAll"/> runs the resets in the order they were registered, that is in
/// the order their classes were first used, each once. A reset puts back only its own class's
/// fields and calls no other class's reset, so no reset depends on another having run; one that
/// throws is logged and the rest still run.
/// </remarks>
public static class StaticState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Registers a reset; register once, from the class that owns the state.</summary>
    public static void OnReset(Action reset) { lock (Resets) if (!Resets.Contains(reset)) Resets.Add(reset); }

    /// <summary>Runs every registered reset, in registration order (see the remarks).</summary>
    public static void ResetAll()
    {
        Action[] all;
        lock (Resets) all = [.. Resets];
        foreach (var r in all) Safe.Run(r, null, "static reset");
    }
}
