namespace Engine;

/// <summary>Calls the handler an event key names on every component of the animated object that declares it.</summary>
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
            // A handler without argument also takes a key that carries one.
            var arg = HandlerTable.Find(type, e.Function, e.Arg) is not null ? e.Arg
                : HandlerTable.Find(type, e.Function, BoundArg.None) is not null ? BoundArg.None : (BoundArg?)null;
            if (arg is null) continue;
            heard = true;
            HandlerTable.TryInvoke(c, e.Function, arg.Value, e.Value);
        }
        if (!heard) EngineLog.Warning($"Animation event '{e.Function}' on '{target.Name}' has no receiver.");
    }
}
