namespace Engine;

/// <summary>Runs game code so that an exception is logged and the frame carries on.</summary>
public static class Safe
{
    public static void Run(Action action, EngineObject? owner = null, string? what = null)
    {
        try { action(); }
        catch (Exception ex) { EngineLog.Exception(ex, Describe(owner, what)); }
    }

    public static bool TryRun(Action action, EngineObject? owner = null, string? what = null)
    {
        try { action(); return true; }
        catch (Exception ex) { EngineLog.Exception(ex, Describe(owner, what)); return false; }
    }

    /// <summary>Logs an exception that game code threw, as <see cref="Run"/> does.</summary>
    internal static void Report(Exception ex, EngineObject? owner, string? what) => EngineLog.Exception(ex, Describe(owner, what));

    private static string? Describe(EngineObject? owner, string? what)
    {
        if (owner is null) return what;
        string name = owner.IsAlive ? owner.Name : "(destroyed)";
        return what is null ? $"{owner.GetType().Name} on '{name}'" : $"{owner.GetType().Name}.{what} on '{name}'";
    }
}
