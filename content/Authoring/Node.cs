using Engine;

namespace GameContent;

/// <summary>
/// A short way to write object trees, one line per spot:
/// <c>Node.Spot("Kettle", 120, 40, 90, 80).Sprite(kettle).OnClick(scene, nameof(Scene.Btn_Kettle))</c>.
/// Every call returns the node; the tree converts to its root <see cref="SceneObject"/> where a
/// template wants one. Positions of UI spots are anchored positions: the centre's offset from the
/// parent's centre, in canvas units.
/// </summary>
public sealed class Node
{
    private Node(SceneObject obj) { Object = obj; }

    public SceneObject Object { get; }
    public Transform Transform => Object.Transform;

    /// <summary>A detached object (templates live outside every scene).</summary>
    public static Node Make(string name) => new(SceneObject.CreateDetached(name));

    /// <summary>A UI spot: a rectangle of the given size centred at (x, y) of its parent's centre.</summary>
    public static Node Spot(string name, float x, float y, float width, float height) => Make(name).Rect(x, y, width, height);

    public Node At(float x, float y, float z = 0) { Transform.LocalPosition = new Vector3(x, y, z); return this; }

    /// <summary>Size and anchored position of the rectangle (anchors and pivot at the centre).</summary>
    public Node Rect(float x, float y, float width, float height)
    {
        Transform.SizeDelta = new Vector2(width, height);
        Transform.AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Fills the parent's rectangle, less <paramref name="inset"/> on every side.</summary>
    public Node Stretch(float inset = 0)
    {
        Transform.AnchorMin = Vector2.Zero;
        Transform.AnchorMax = Vector2.One;
        Transform.SizeDelta = new Vector2(-2 * inset, -2 * inset);
        Transform.AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Fills the parent's rectangle less the given insets (left, bottom, right, top).</summary>
    public Node Inset(float left, float bottom, float right, float top)
    {
        Stretch();
        Transform.SizeDelta = new Vector2(-left - right, -bottom - top);
        Transform.AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        return this;
    }

    /// <summary>Shows a picture: an image with the sprite.</summary>
    public Node Sprite(Sprite sprite, bool raycastTarget = true) => With<Image>(i => { i.Sprite = sprite; i.RaycastTarget = raycastTarget; });

    /// <summary>Shows a text; labels do not catch taps, so the spot under them gets them.</summary>
    public Node Label(string content, int fontSize = 24, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        With<Text>(t => { t.Content = content; t.FontSize = fontSize; t.Alignment = alignment; t.RaycastTarget = false; });

    /// <summary>Makes the spot a button (added when missing) whose click calls the handler by name.</summary>
    public Node OnClick(EngineObject target, string handler) => OnClick(Calls.To(target, handler));

    public Node OnClick(BoundCall call)
    {
        (Object.GetComponent<Button>() ?? Object.AddComponent<Button>()).OnClick.BoundCalls.Add(call);
        return this;
    }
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
