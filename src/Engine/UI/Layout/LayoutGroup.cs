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

    /// <summary>A child's place: its top-left corner from the group's top-left (x right, y down) and its size.</summary>
    internal readonly record struct ChildPlacement(Transform Child, Vector2 TopLeft, Vector2 Size);

    /// <summary>The children the group places, in sibling order.</summary>
    protected List<Transform> LayoutChildren()
    {
        var list = new List<Transform>();
        foreach (var c in Transform.ChildList) if (!LayoutUtility.IsIgnored(c)) list.Add(c);
        return list;
    }

    protected Vector2 InnerSize
    {
        get { var r = Transform.Rect; return new Vector2(r.width - Padding.Horizontal, r.height - Padding.Vertical); }
    }

    /// <summary>Where each child goes now.</summary>
    internal abstract List<ChildPlacement> Arrange();

    internal void Apply(bool force)
    {
        var desired = Arrange();
        if (!force && _applied is not null && _applied.SequenceEqual(desired)) return;
        foreach (var p in desired) p.Child.PlaceFromParentTopLeft(p.TopLeft, p.Size);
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
