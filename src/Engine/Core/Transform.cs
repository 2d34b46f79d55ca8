namespace Engine;

/// <summary>
/// Placement of a scene object: parent, ordered children (sibling order is draw and hit order),
/// local position, rotation (Euler degrees; the 2D world draws z) and scale. Every scene object
/// has exactly one; the UI adds its rectangle members in another part of this class.
/// </summary>
public sealed partial class Transform : Component
{
    private Transform? _parent;
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Vector3 _localEuler;
    private Vector3 _localScale = Vector3.One;

    // The world matrix, kept until the placement of this transform or of one above it changes.
    // A transform whose cache is stale has every descendant stale too, so marking stops there.
    private Affine2D _localToWorld;
    private bool _worldStale = true;

    internal Transform() { }

    public Transform? Parent => _parent;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    internal List<Transform> ChildList => _children;

    /// <summary>Children in sibling order (a copy, safe to modify the hierarchy while walking it).</summary>
    public Transform[] Children => [.. _children];

    public Transform Root { get { var t = this; while (t._parent is not null) t = t._parent; return t; } }

    /// <summary>Raised after the position, rotation, scale or parent of this transform changed.</summary>
    internal int Version { get; private set; }
    private void Touch() { Version++; InvalidateWorld(); }

    /// <summary>Marks the world matrices of this subtree stale (the local placement or the parent changed).</summary>
    private void InvalidateWorld()
    {
        NoteSceneChange();
        MarkWorldStale();
    }

    private void MarkWorldStale()
    {
        if (_worldStale) return;
        _worldStale = true;
        foreach (var c in _children) c.MarkWorldStale();
    }

    /// <summary>Tells the world that something the UI draws or hits may have changed.</summary>
    private void NoteSceneChange()
    {
        if (IsAttached) GameObject.NoteSceneChange();
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { if (!CheckAlive()) return; _localPosition = value; Touch(); OnPlacementChanged(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localEuler;
        set { if (!CheckAlive()) return; _localEuler = value; Touch(); OnPlacementChanged(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { if (!CheckAlive()) return; _localScale = value; Touch(); OnPlacementChanged(); }
    }

    /// <summary>Rotation about z in degrees, the angle the 2D world draws.</summary>
    public float LocalRotationZ { get => _localEuler.z; set => LocalEulerAngles = new Vector3(_localEuler.x, _localEuler.y, value); }

    /// <summary>Local-to-world matrix: parent's matrix times translate, rotate z, scale (cached until the chain's placement changes).</summary>
    public Affine2D LocalToWorld
    {
        get
        {
            if (!_worldStale) return _localToWorld;
            var local = Affine2D.Trs(new Vector2(_localPosition.x, _localPosition.y), _localEuler.z, new Vector2(_localScale.x, _localScale.y));
            _localToWorld = _parent is null ? local : _parent.LocalToWorld * local;
            _worldStale = false;
            return _localToWorld;
        }
    }

    public Vector3 Position
    {
        get
        {
            var p = _parent is null ? (Vector2)_localPosition : _parent.LocalToWorld.Apply(_localPosition);
            return new Vector3(p.x, p.y, WorldZ(_parent) + _localPosition.z);
        }
        set
        {
            if (_parent is null) { LocalPosition = value; return; }
            var local = _parent.LocalToWorld.Inverse().Apply(value);
            LocalPosition = new Vector3(local.x, local.y, value.z - WorldZ(_parent));
        }
    }

    private static float WorldZ(Transform? t) { float z = 0; for (; t is not null; t = t._parent) z += t._localPosition.z; return z; }

    public Vector3 EulerAngles
    {
        get { var e = _localEuler; for (var p = _parent; p is not null; p = p._parent) e += p._localEuler; return e; }
        set
        {
            var parentEuler = _parent is null ? Vector3.Zero : _parent.EulerAngles;
            LocalEulerAngles = value - parentEuler;
        }
    }

    /// <summary>World scale as the product of the chain's local scales (rotation ignored).</summary>
    public Vector3 LossyScale { get { var s = _localScale; for (var p = _parent; p is not null; p = p._parent) s = Vector3.Scale(s, p._localScale); return s; } }

    public Vector3 TransformPoint(Vector3 local) { var p = LocalToWorld.Apply(local); return new Vector3(p.x, p.y, local.z + WorldZ(this)); }
    public Vector3 InverseTransformPoint(Vector3 world) { var p = LocalToWorld.Inverse().Apply(world); return new Vector3(p.x, p.y, world.z - WorldZ(this)); }

    public void Translate(Vector3 delta) => LocalPosition = _localPosition + delta;
    public void Rotate(Vector3 eulerDelta) => LocalEulerAngles = _localEuler + eulerDelta;

    // ---- hierarchy ----

    public int GetSiblingIndex() => _parent is not null ? _parent._children.IndexOf(this) : GameObject.SiblingIndexAmongRoots();

    public void SetSiblingIndex(int index)
    {
        if (!CheckAlive()) return;
        if (_parent is null) { GameObject.SetRootSiblingIndex(index); return; }
        NoteSceneChange(); // the draw and hit order changes
        var list = _parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        _parent.OnChildrenChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsChildOf(Transform? ancestor)
    {
        if (ancestor is null) return false;
        for (var t = this; t is not null; t = t._parent) if (ReferenceEquals(t, ancestor)) return true;
        return false;
    }

    /// <summary>Sets the parent. With <paramref name="keepWorld"/> the world placement is kept, else the local one.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (!CheckAlive()) return;
        if (parent is not null && !parent.IsAlive) parent = null;
        if (ReferenceEquals(parent, _parent)) return;
        if (parent is not null && parent.IsChildOf(this))
        {
            EngineLog.Error($"Cannot make '{parent.Name}' the parent of its ancestor '{Name}'.");
            return;
        }
        Vector3 worldPos = default, worldEuler = default, worldScale = default;
        if (keepWorld) { worldPos = Position; worldEuler = EulerAngles; worldScale = LossyScale; }

        var old = _parent;
        GameObject.DetachForReparent();
        _parent = parent;
        InvalidateWorld();
        InvalidateSize();
        if (parent is not null) parent._children.Add(this);
        GameObject.AttachAfterReparent();

        if (keepWorld)
        {
            var ps = parent is null ? Vector3.One : parent.LossyScale;
            _localScale = new Vector3(Div(worldScale.x, ps.x), Div(worldScale.y, ps.y), Div(worldScale.z, ps.z));
            InvalidateWorld();
            EulerAngles = worldEuler;
            Position = worldPos;
        }
        Touch();
        old?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        OnParentChanged();
        GameObject.RefreshActiveState();
    }

    private static float Div(float a, float b) => b == 0f ? a : a / b;

    /// <summary>Finds a descendant by name or by a slash path ("A/B/C"), inactive objects included.</summary>
    public Transform? Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        Transform? current = this;
        foreach (var part in path.Split('/'))
        {
            if (part.Length == 0) continue;
            Transform? next = null;
            foreach (var c in current._children) if (c.GameObject.Name == part) { next = c; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Path from the root, names joined with "/".</summary>
    public string Path
    {
        get
        {
            var parts = new List<string>();
            for (var t = this; t is not null; t = t._parent) parts.Add(t.GameObject.Name);
            parts.Reverse();
            return string.Join('/', parts);
        }
    }

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var c in Children) Destroy(c.GameObject);
    }

    internal void RemoveChildInternal(Transform child) { NoteSceneChange(); _children.Remove(child); }

    internal void ClearParentInternal()
    {
        _parent = null;
        InvalidateWorld();
        InvalidateSize();
    }

    internal void CopyPlacementFrom(Transform src)
    {
        _localPosition = src._localPosition;
        _localEuler = src._localEuler;
        _localScale = src._localScale;
        InvalidateWorld();
        CopyRectFrom(src);
    }

    // Hooks for the UI part of this class.
    private partial void InvalidateSize();
    partial void OnPlacementChanged();
    partial void OnParentChanged();
    partial void OnChildrenChanged();
    partial void CopyRectFromPartial(Transform src);
    private void CopyRectFrom(Transform src) => CopyRectFromPartial(src);
}
