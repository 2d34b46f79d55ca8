namespace Engine;

/// <summary>Maps objects of a source tree to their copies while the tree is cloned.</summary>
public sealed class CloneMap
{
    private readonly Dictionary<EngineObject, EngineObject> _map = new(ReferenceEqualityComparer.Instance);

    internal void Add(EngineObject source, EngineObject copy) => _map[source] = copy;

    /// <summary>The copy of a reference inside the tree, or the reference itself (an outside object or asset).</summary>
    public EngineObject? Map(EngineObject? source)
    {
        if (source is null) return null;
        return _map.TryGetValue(source, out var copy) ? copy : source;
    }
}

/// <summary>Deep copy of a detached or live tree, producing a detached copy.</summary>
internal static class Cloner
{
    public static SceneObject CloneTree(SceneObject source, out CloneMap map)
    {
        map = new CloneMap();
        var pairs = new List<(Component Source, Component Copy)>();
        var root = CopyStructure(source, map, pairs);
        foreach (var (src, copy) in pairs) copy.CopyFrom(src, map);
        foreach (var (_, copy) in pairs) Safe.Run(copy.OnCloned, copy, nameof(Component.OnCloned));
        return root;
    }

    private static SceneObject CopyStructure(SceneObject src, CloneMap map, List<(Component, Component)> pairs)
    {
        var copy = SceneObject.CreateDetached(src.Name);
        copy.Tag = src.Tag;
        copy.Layer = src.Layer;
        copy.SetActiveSelfRaw(src.ActiveSelf);
        copy.Transform.CopyPlacementFrom(src.Transform);
        map.Add(src, copy);
        map.Add(src.Transform, copy.Transform);
        foreach (var c in src.Components)
        {
            if (c is Transform || !c.IsAlive) continue;
            var made = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            copy.AddComponentInstance(made);
            map.Add(c, made);
            pairs.Add((c, made));
        }
        foreach (var child in src.Transform.ChildList)
        {
            var childCopy = CopyStructure(child.GameObject, map, pairs);
            childCopy.Transform.SetParent(copy.Transform, false);
        }
        return copy;
    }
}
