namespace Engine;

/// <summary>
/// Places the children of its object (active ones that do not ignore layout, in sibling order).
/// It re-places them whenever the placement it would give changes (a child added, removed,
/// re-parented, reordered, shown, hidden or resized, the group resized or its settings changed)
/// in the frame's layout phase, or at once on <see cref="LayoutPass.ForceRebuild"/>. A child moved
/// by game code stays where it was put until then.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement
{
    public RectPadding Padding = new();
    public TextAnchor ChildAlignment = TextAnchor.UpperLeft;

    private List<ChildPlacement>? _applied;
    // Reused between frames: the placement list not applied now, and the children being arranged.
    private List<ChildPlacement>? _spare;
    private readonly List<Transform> _arranging = [];
    private bool _placing;

    /// <summary>A child's place: its top-left corner from the group's top-left (x right, y down) and its size.</summary>
    internal readonly record struct ChildPlacement(Transform Child, Vector2 TopLeft, Vector2 Size);

    /// <summary>The children the group places, in sibling order.</summary>
    protected List<Transform> LayoutChildren()
    {
        var list = new List<Transform>();
        foreach (var c in Transform.ChildList) if (!LayoutUtility.IsIgnored(c)) list.Add(c);
        return list;
    }

    /// <summary><see cref="LayoutChildren"/> into a list kept by the group, for <see cref="Arrange"/>.</summary>
    private protected List<Transform> ArrangedChildren()
    {
        _arranging.Clear();
        foreach (var c in Transform.ChildList) if (!LayoutUtility.IsIgnored(c)) _arranging.Add(c);
        return _arranging;
    }

    protected Vector2 InnerSize
    {
        get { var r = Transform.Rect; return new Vector2(r.width - Padding.Horizontal, r.height - Padding.Vertical); }
    }

    /// <summary>Where each child goes now, added to <paramref name="into"/> (empty).</summary>
    internal abstract void Arrange(List<ChildPlacement> into);

    internal void Apply(bool force)
    {
        // A size notice while placing can run layouts again; that inner pass takes lists of its own.
        var desired = _placing ? [] : _spare ?? [];
        _spare = null;
        desired.Clear();
        Arrange(desired);
        if (!force && _applied is not null && _applied.SequenceEqual(desired)) { _spare = desired; return; }
        bool outer = !_placing;
        _placing = true;
        try { foreach (var p in desired) p.Child.PlaceFromParentTopLeft(p.TopLeft, p.Size); }
        finally { if (outer) _placing = false; }
        if (outer) _spare = _applied;
        _applied = desired;
    }

    public abstract float MinWidth { get; }
    public abstract float PreferredWidth { get; }
    public virtual float FlexibleWidth => -1f;
    public abstract float MinHeight { get; }
    public abstract float PreferredHeight { get; }
    public virtual float FlexibleHeight => -1f;
    public int LayoutPriority => 0;
}
