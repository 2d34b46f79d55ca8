namespace Engine;

/// <summary>Calls the handler an event key names on every component of the animated object that declares it (of the key's receiver type, when it names one).</summary>
internal static class AnimationEvents
{
    public static void Send(SceneObject target, AnimationEvent e)
    {
        if (!target.IsAlive) return;
        bool heard = false;
        foreach (var c in target.Components.ToArray())
        {
            if (!c.IsAlive) continue;
            var type = c.GetType();
            if (e.Receiver.Length > 0 && !IsA(type, e.Receiver)) continue;
            var arg = e.ArgumentFor(type);
            if (arg is null) continue;
            heard = true;
            HandlerTable.TryInvoke(c, e.Function, arg.Value, e.Value);
        }
        if (!heard) EngineLog.Warning($"Animation event '{e.Function}' on '{target.Name}' has no receiver.");
    }

    private static bool IsA(Type? type, string name)
    {
        for (; type is not null; type = type.BaseType)
            if (ContentTypes.NameOf(type) == name) return true;
        return false;
    }
}
