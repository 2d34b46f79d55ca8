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

    private static string? Describe(EngineObject? owner, string? what)
    {
        if (owner is null) return what;
        string name = owner.IsAlive ? owner.Name : "(destroyed)";
        return what is null ? $"{owner.GetType().Name} on '{name}'" : $"{owner.GetType().Name}.{what} on '{name}'";
    }
}
