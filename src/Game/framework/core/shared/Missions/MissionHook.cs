using Engine;

/// <summary>
/// Calls a mission script's method by name (minimal: the bindable call without arguments that
/// the scene spots make; its owner completes it): a script that declares no such method is
/// passed over silently, as is a missing script or an empty name.
/// </summary>
public static class MissionHook
{
    /// <summary>True when the script declares a bindable <paramref name="name"/> without arguments and it was called.</summary>
    public static bool TryInvoke(Component? script, string? name)
    {
        if (script == null || string.IsNullOrEmpty(name)) return false;
        if (HandlerTable.Find(script.GetType(), name, BoundArg.None) is null) return false;
        return HandlerTable.TryInvoke(script, name);
    }
}
