namespace Engine;

/// <summary>The enable/disable transitions of behaviours, in one place.</summary>
internal static class Lifecycle
{
    /// <summary>The behaviour's object became active in the hierarchy (or it was added to an active one).</summary>
    public static void Activate(Behaviour b)
    {
        if (!b.Awoken)
        {
            b.Awoken = true;
            b.RunAwake();
            if (!b.IsAlive || !b.GameObject.ActiveInHierarchy) return;
        }
        if (b.Enabled && !b.LiveEnabled) Enable(b);
    }

    public static void Enable(Behaviour b)
    {
        var world = World.Of(b);
        b.LiveEnabled = true;
        world.NoteSceneChange();
        world.FrameLists.Register(b);
        b.RunOnEnable();
        if (!b.Started && !b.StartQueued && b.IsAlive)
        {
            b.StartQueued = true;
            world.FrameLists.PendingStart.Add(b);
        }
    }

    public static void Disable(Behaviour b)
    {
        b.LiveEnabled = false;
        b.GameObject.NoteSceneChange();
        b.StopAllRoutines();
        b.RunOnDisable();
    }
}
