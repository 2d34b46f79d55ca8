namespace Engine;

public abstract partial class EngineObject
{
    /// <summary>Destroys an object or component at the end of this frame (or after a scaled delay).</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target is null || !target.IsAlive) return;
        var world = WorldOf(target);
        if (world is null) { World.DestroyNow(target); return; }
        world.QueueDestroy(target, delay);
    }

    /// <summary>Destroys at once: the object equals null when this returns.</summary>
    public static void DestroyImmediate(EngineObject? target)
    {
        if (target is null || !target.IsAlive) return;
        World.DestroyNow(target);
    }

    /// <summary>Makes the object (a root) survive scene changes.</summary>
    public static void KeepAcrossScenes(SceneObject obj) => (obj.World ?? World.Require()).KeepAcrossScenes(obj);

    /// <summary>
    /// Deep-copies <paramref name="original"/> with references inside it remapped to the copy.
    /// The copy is named original + "(Clone)" and keeps the original's local placement; it goes
    /// under <paramref name="parent"/> or becomes a root of the active scene.
    /// </summary>
    public static SceneObject Instantiate(SceneObject original, Transform? parent = null, bool keepWorld = false)
    {
        var clone = Cloner.CloneTree(original, out _);
        clone.Name = original.Name + "(Clone)";
        Place(clone, parent, keepWorld, original);
        return clone;
    }

    /// <summary>Copies the component's object and returns the copy's matching component.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null, bool keepWorld = false) where T : Component
    {
        var clone = Cloner.CloneTree(original.GameObject, out var map);
        clone.Name = original.GameObject.Name + "(Clone)";
        Place(clone, parent, keepWorld, original.GameObject);
        return (T)map.Map(original)!;
    }

    private static void Place(SceneObject clone, Transform? parent, bool keepWorld, SceneObject original)
    {
        if (parent is not null && parent.IsAlive)
        {
            if (keepWorld)
            {
                var pos = original.Transform.Position;
                clone.Transform.SetParent(parent, false);
                clone.Transform.Position = pos;
            }
            else clone.Transform.SetParent(parent, false);
            return;
        }
        var world = World.Current;
        if (world is not null) clone.JoinScene(world.ActiveScene);
    }

    private static World? WorldOf(EngineObject o) => o switch
    {
        SceneObject s => s.World ?? (s.IsDetached ? null : World.Current),
        Component c when c.IsAttached => c.GameObject.World,
        _ => World.Current,
    };
}
