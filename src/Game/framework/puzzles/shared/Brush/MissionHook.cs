using Engine;

/// <summary>
/// A scene's named hook: the current mission's <c>[Bindable]</c> handler without arguments whose
/// name is an operation's flag, called when that operation completes. Names come from content,
/// so only declared handlers are reachable; a mission that declares none of that name is left alone.
/// </summary>
public static class MissionHook
{
    /// <summary>Calls the hook on <paramref name="mission"/>; false when there is no mission or no such handler.</summary>
    public static bool TryInvoke(object? mission, string name)
    {
        if (mission is null || string.IsNullOrEmpty(name) || HandlerTable.Find(mission.GetType(), name, BoundArg.None) is null) return false;
        return HandlerTable.TryInvoke(mission, name);
    }
}
