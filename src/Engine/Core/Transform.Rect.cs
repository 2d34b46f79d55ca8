namespace Engine;

/// <summary>An axis of a UI rectangle.</summary>
public enum RectAxis { Horizontal, Vertical }

/// <summary>An edge of a parent rectangle, for placing a child against it.</summary>
public enum RectEdge { Left, Right, Top, Bottom }

/// <summary>A component told when the rectangle of its object changes size.</summary>
public interface IRectSizeListener
{
    void OnRectSizeChanged();
}

/// <summary>
/// The UI rectangle of a transform. Every transform is a rectangle: anchors (fractions of the
/// parent's rectangle), a pivot (fraction of its own), a size delta (size beyond what the anchors
/// span) and an anchored position (pivot offset from the anchor point). A non-UI object is a
/// rectangle of size zero, so its anchored position equals its local position.
/// <para>
/// The local position and the anchored position always agree: local xy = anchor reference +
/// anchored position. When the parent's rectangle changes, children keep their anchored
/// positions and their local positions follow.
/// </para>
/// </summary>
public sealed partial class Transform
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private Vector2 _anchorMin = Half;
    private Vector2 _anchorMax = Half;
    private Vector2 _pivot = Half;
    private Vector2 _sizeDelta;
    private Vector2 _anchoredPosition;
    private Rect _lastRect;
    private EventHook? _sizeChanged;

    // The rectangle's size, kept until its anchors or size delta, or a size above it, change
    // (stale implies every descendant stale, as with the world matrix).
    private Vector2 _size;
    private bool _sizeStale = true;

    /// <summary>Lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set { if (CheckAlive() && value != _anchorMin) { _anchorMin = value; RectSettingsChanged(); } } }

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => _anchorMax; set { if (CheckAlive() && value != _anchorMax) { _anchorMax = value; RectSettingsChanged(); } } }

    /// <summary>The point the rectangle is placed and turned about, as a fraction of its size.</summary>
    public Vector2 Pivot { get => _pivot; set { if (CheckAlive() && value != _pivot) { _pivot = value; RectSettingsChanged(); } } }

    /// <summary>Size beyond the span of the anchors (the whole size when both anchors meet).</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set { if (CheckAlive() && value != _sizeDelta) { _sizeDelta = value; RectSettingsChanged(); } } }

    /// <summary>Offset of the pivot from the anchor reference point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            if (!CheckAlive()) return;
            _anchoredPosition = value;
            SyncLocalFromAnchored();
            Touch();
        }
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(_anchoredPosition.x, _anchoredPosition.y, _localPosition.z);
        set
        {
            if (!CheckAlive()) return;
            _anchoredPosition = value;
            _localPosition.z = value.z;
            SyncLocalFromAnchored();
            Touch();
        }
    }

    /// <summary>The rectangle in local units, measured from the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = RectSize();
            return new Rect(-_pivot.x * size.x, -_pivot.y * size.y, size.x, size.y);
        }
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            if (!CheckAlive()) return;
            var delta = value - OffsetMin;
            _sizeDelta -= delta;
            _anchoredPosition += delta * (Vector2.One - _pivot);
            RectSettingsChanged();
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            if (!CheckAlive()) return;
            var delta = value - OffsetMax;
            _sizeDelta += delta;
            _anchoredPosition += delta * _pivot;
            RectSettingsChanged();
        }
    }

    /// <summary>Raised after the rectangle's size changed (components get <see cref="IRectSizeListener"/> first).</summary>
    public EventHook SizeChanged => _sizeChanged ??= new EventHook();

    /// <summary>Sets the size along one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parentSize = ParentSize();
        var d = _sizeDelta;
        if (axis == RectAxis.Horizontal) d.x = size - parentSize.x * (_anchorMax.x - _anchorMin.x);
        else d.y = size - parentSize.y * (_anchorMax.y - _anchorMin.y);
        SizeDelta = d;
    }

    /// <summary>Anchors the rectangle to one edge of its parent, <paramref name="inset"/> in from it, with the given size.</summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        bool horizontal = edge is RectEdge.Left or RectEdge.Right;
        bool far = edge is RectEdge.Right or RectEdge.Top;
        float anchor = far ? 1f : 0f;
        var aMin = _anchorMin; var aMax = _anchorMax; var sd = _sizeDelta; var ap = _anchoredPosition;
        if (horizontal) { aMin.x = aMax.x = anchor; sd.x = size; ap.x = far ? -inset - size * (1f - _pivot.x) : inset + size * _pivot.x; }
        else { aMin.y = aMax.y = anchor; sd.y = size; ap.y = far ? -inset - size * (1f - _pivot.y) : inset + size * _pivot.y; }
        _anchorMin = aMin; _anchorMax = aMax; _sizeDelta = sd; _anchoredPosition = ap;
        RectSettingsChanged();
    }

    /// <summary>Corners in local units: lower-left, upper-left, upper-right, lower-right.</summary>
    public Vector3[] GetLocalCorners()
    {
        var r = Rect;
        return [new Vector3(r.XMin, r.YMin), new Vector3(r.XMin, r.YMax), new Vector3(r.XMax, r.YMax), new Vector3(r.XMax, r.YMin)];
    }

    /// <summary>Corners in world units (screen pixels for screen-space canvases): lower-left, upper-left, upper-right, lower-right.</summary>
    public Vector3[] GetWorldCorners()
    {
        var corners = GetLocalCorners();
        var m = LocalToWorld;
        float z = WorldZ(this);
        for (int i = 0; i < 4; i++) { var p = m.Apply(corners[i]); corners[i] = new Vector3(p.x, p.y, z); }
        return corners;
    }

    /// <summary>Axis-aligned bounds of the world corners.</summary>
    public Rect WorldRect
    {
        get
        {
            var c = GetWorldCorners();
            float xMin = MathF.Min(MathF.Min(c[0].x, c[1].x), MathF.Min(c[2].x, c[3].x));
            float xMax = MathF.Max(MathF.Max(c[0].x, c[1].x), MathF.Max(c[2].x, c[3].x));
            float yMin = MathF.Min(MathF.Min(c[0].y, c[1].y), MathF.Min(c[2].y, c[3].y));
            float yMax = MathF.Max(MathF.Max(c[0].y, c[1].y), MathF.Max(c[2].y, c[3].y));
            return Rect.MinMax(xMin, yMin, xMax, yMax);
        }
    }

    /// <summary>Bumped when children are added, removed or reordered (layout compares it).</summary>
    internal int ChildrenVersion { get; private set; }

    // ---- maths ----

    private Vector2 RectSize()
    {
        if (!_sizeStale) return _size;
        var parentSize = ParentSize();
        _size = new Vector2(parentSize.x * (_anchorMax.x - _anchorMin.x) + _sizeDelta.x, parentSize.y * (_anchorMax.y - _anchorMin.y) + _sizeDelta.y);
        _sizeStale = false;
        return _size;
    }

    private partial void InvalidateSize()
    {
        NoteSceneChange();
        MarkSizeStale();
    }

    private void MarkSizeStale()
    {
        if (_sizeStale) return;
        _sizeStale = true;
        foreach (var c in _children) c.MarkSizeStale();
    }

    private Vector2 ParentSize() => _parent is null ? Vector2.Zero : _parent.RectSize();

    private Vector2 AnchorReference()
    {
        if (_parent is null) return Vector2.Zero;
        var pr = _parent.Rect;
        float ax = _anchorMin.x + (_anchorMax.x - _anchorMin.x) * _pivot.x;
        float ay = _anchorMin.y + (_anchorMax.y - _anchorMin.y) * _pivot.y;
        return new Vector2(pr.x + pr.width * ax, pr.y + pr.height * ay);
    }

    private void SyncLocalFromAnchored()
    {
        var r = AnchorReference();
        _localPosition.x = r.x + _anchoredPosition.x;
        _localPosition.y = r.y + _anchoredPosition.y;
        InvalidateWorld();
    }

    private void SyncAnchoredFromLocal()
    {
        var r = AnchorReference();
        _anchoredPosition = new Vector2(_localPosition.x - r.x, _localPosition.y - r.y);
    }

    private void RectSettingsChanged()
    {
        InvalidateSize();
        SyncLocalFromAnchored();
        Touch();
        PropagateRect();
    }

    /// <summary>Moves children after this rectangle changed and raises the size notice when the size changed.</summary>
    private void PropagateRect()
    {
        var rect = Rect;
        if (rect == _lastRect) return;
        bool sized = rect.width != _lastRect.width || rect.height != _lastRect.height;
        _lastRect = rect;
        foreach (var child in _children)
        {
            child.SyncLocalFromAnchored();
            child.Touch();
            child.PropagateRect();
        }
        if (sized) NotifySizeChanged();
    }

    private void NotifySizeChanged()
    {
        if (!IsAttached) return;
        foreach (var c in GameObject.Components.ToArray())
            if (c is IRectSizeListener l && c.IsAlive) Safe.Run(l.OnRectSizeChanged, c, nameof(IRectSizeListener.OnRectSizeChanged));
        _sizeChanged?.Invoke();
    }

    /// <summary>Places a root canvas over the screen: size in canvas units, centre in world units, uniform scale.</summary>
    internal void DriveScreenRect(Vector2 size, Vector2 worldCentre, float scale)
    {
        var parentScale = _parent is null ? Vector3.One : _parent.LossyScale;
        var localScale = new Vector3(Div(scale, parentScale.x), Div(scale, parentScale.y), Div(scale, parentScale.z));
        bool changed = _anchorMin != Vector2.Zero || _anchorMax != Vector2.Zero || _pivot != Half || _sizeDelta != size || _localScale != localScale || _localEuler != Vector3.Zero;
        var world = Position;
        if (!changed && world.x == worldCentre.x && world.y == worldCentre.y) return;
        _anchorMin = Vector2.Zero; _anchorMax = Vector2.Zero; _pivot = Half; _sizeDelta = size;
        _localScale = localScale;
        _localEuler = Vector3.Zero;
        InvalidateSize();
        InvalidateWorld();
        Position = new Vector3(worldCentre.x, worldCentre.y, world.z);
        PropagateRect();
    }

    /// <summary>Places the rectangle in its parent by its top-left corner (x right, y down from the parent's top-left) and size.</summary>
    internal void PlaceFromParentTopLeft(Vector2 topLeft, Vector2 size)
    {
        _anchorMin = new Vector2(0, 1);
        _anchorMax = new Vector2(0, 1);
        _sizeDelta = size;
        _anchoredPosition = new Vector2(topLeft.x + _pivot.x * size.x, -(topLeft.y + (1f - _pivot.y) * size.y));
        RectSettingsChanged();
    }

    // ---- hooks from the placement part ----

    partial void OnPlacementChanged() => SyncAnchoredFromLocal();

    partial void OnParentChanged()
    {
        SyncLocalFromAnchored();
        PropagateRect();
    }

    partial void OnChildrenChanged() => ChildrenVersion++;

    partial void CopyRectFromPartial(Transform src)
    {
        _anchorMin = src._anchorMin;
        _anchorMax = src._anchorMax;
        _pivot = src._pivot;
        _sizeDelta = src._sizeDelta;
        _anchoredPosition = src._anchoredPosition;
        InvalidateSize();
        // The copy starts without a parent; it takes the source's anchored position as its local one
        // so that parenting it without keeping the world placement lands it where the source sat.
        _localPosition.x = _anchoredPosition.x;
        _localPosition.y = _anchoredPosition.y;
        InvalidateWorld();
        _lastRect = Rect;
    }
}
