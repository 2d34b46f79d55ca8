using Engine;

namespace GameContent;

/// <summary>
/// A short way to write object trees: <c>Node.Make("Door").At(120, 40).With&lt;Lock&gt;(l => l.Code = 7)</c>.
/// Every call returns the node, so a spot of a scene is one line; the tree converts to its root
/// <see cref="SceneObject"/> where a template wants one.
/// </summary>
public sealed class Node
{
    private Node(SceneObject obj) { Object = obj; }

    public SceneObject Object { get; }
    public Transform Transform => Object.Transform;

    /// <summary>A detached object (templates live outside every scene).</summary>
    public static Node Make(string name) => new(SceneObject.CreateDetached(name));

    public Node At(float x, float y, float z = 0) { Transform.LocalPosition = new Vector3(x, y, z); return this; }
    public Node Turned(float degrees) { Transform.LocalRotationZ = degrees; return this; }
    public Node Scaled(float scale) { Transform.LocalScale = new Vector3(scale, scale, 1); return this; }
    public Node Hidden() { Object.SetActive(false); return this; }
    public Node Tagged(string tag) { Object.Tag = tag; return this; }
    public Node OnLayer(string layer) { Object.Layer = layer; return this; }

    /// <summary>Adds a component and lets <paramref name="setup"/> fill it.</summary>
    public Node With<T>(Action<T>? setup = null) where T : Component, new()
    {
        var c = Object.AddComponent<T>();
        setup?.Invoke(c);
        return this;
    }

    /// <summary>Adds a component and hands it out, for fields that refer to it.</summary>
    public Node With<T>(out T component) where T : Component, new()
    {
        component = Object.AddComponent<T>();
        return this;
    }

    /// <summary>The first component of type T (added earlier).</summary>
    public T Get<T>() where T : Component => Object.GetComponent<T>() ?? throw new InvalidOperationException($"'{Object.Name}' has no {typeof(T).Name}.");

    /// <summary>Appends children in order.</summary>
    public Node Add(params Node[] children)
    {
        foreach (var child in children) child.Transform.SetParent(Transform, false);
        return this;
    }

    /// <summary>Appends a child and lets <paramref name="build"/> fill it.</summary>
    public Node Child(string name, Action<Node> build)
    {
        var child = Make(name);
        build(child);
        return Add(child);
    }

    /// <summary>The child at a slash path, made earlier.</summary>
    public Node Find(string path) => new((Transform.Find(path) ?? throw new InvalidOperationException($"'{Object.Name}' has no child '{path}'.")).GameObject);

    public static implicit operator SceneObject(Node node) => node.Object;
}
