/*
 * Lays out rows and columns with one algorithm, written for a main axis, along which children
 * follow each other, and a cross axis; IsVertical maps the two to x and y. LayoutGroup.Apply calls
 * Arrange to compute the placements and then moves the children itself. The size properties go
 * through Measure, which LayoutUtility reads for fitters and parent groups. Both paths take child
 * sizes from ChildSize.
 */
namespace Engine;

/// <summary>
/// Stacks children along one axis with spacing, inside the padding. With child-control on an
/// axis the group sets the children's sizes from their preferred sizes (plus a share of spare
/// space by their flexible sizes); otherwise they keep their own. Force-expand gives every child
/// a share of the spare space. Children are aligned in their slots by the child alignment.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float Spacing;
    public bool ChildControlWidth;
    public bool ChildControlHeight;
    public bool ChildForceExpandWidth;
    public bool ChildForceExpandHeight;

    protected abstract bool IsVertical { get; }

    private bool Controls(RectAxis axis) => axis == RectAxis.Horizontal ? ChildControlWidth : ChildControlHeight;
    private bool Expands(RectAxis axis) => axis == RectAxis.Horizontal ? ChildForceExpandWidth : ChildForceExpandHeight;
    private RectAxis Main => IsVertical ? RectAxis.Vertical : RectAxis.Horizontal;
    private RectAxis Cross => IsVertical ? RectAxis.Horizontal : RectAxis.Vertical;

    private static float Along(Vector2 v, RectAxis axis) => axis == RectAxis.Horizontal ? v.x : v.y;
    private static Vector2 Make(float main, float cross, bool vertical) => vertical ? new Vector2(cross, main) : new Vector2(main, cross);

    /// <summary>A child's size on an axis as the group sees it: preferred when controlled, else its own.</summary>
    private float ChildSize(Transform c, RectAxis axis, bool preferred) =>
        Controls(axis) ? (preferred ? LayoutUtility.GetPreferredSize(c, axis) : LayoutUtility.GetMinSize(c, axis)) : Along(c.Rect.Size, axis);

    /// <summary>
    /// Scratch buffers that only grow, so entries past the current child count are stale.
    /// </summary>
    private float[] _sizes = [], _flex = [];

    internal override void Arrange(List<ChildPlacement> result)
    {
        var children = ArrangedChildren();
        if (children.Count == 0) return;
        bool v = IsVertical;
        float innerMain = Along(InnerSize, Main), innerCross = Along(InnerSize, Cross);

        if (_sizes.Length < children.Count) { _sizes = new float[children.Count]; _flex = new float[children.Count]; }
        var sizes = _sizes;
        var flex = _flex;
        float total = Spacing * (children.Count - 1), flexTotal = 0;
        for (int i = 0; i < children.Count; i++)
        {
            sizes[i] = ChildSize(children[i], Main, true);
            float f = Controls(Main) ? LayoutUtility.GetFlexibleSize(children[i], Main) : 0f;
            // Force-expand raises a weight to at least 1 but keeps a larger one: flexible sizes 3
            // and 0 share spare space 3 to 1.
            if (Expands(Main)) f = MathF.Max(f, 1f);
            flex[i] = f;
            total += sizes[i];
            flexTotal += f;
        }
        // Inner 300 with children of 100 and 50 and spacing 10 leaves 140; equal weights give
        // slots of 170 and 120. When negative, children keep their sizes and overflow the end.
        float spare = innerMain - total;
        // The stack shifts as a whole only when no child takes up the spare space.
        float start = spare > 0 && flexTotal <= 0 ? spare * MainAlignment : 0f;

        float pos = start;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            float slot = sizes[i] + (spare > 0 && flexTotal > 0 ? spare * flex[i] / flexTotal : 0f);
            // An uncontrolled child keeps its size and is aligned within its wider slot.
            float size = Controls(Main) ? slot : sizes[i];
            float offsetInSlot = (slot - size) * MainAlignment;

            float cross = Controls(Cross) && Expands(Cross) ? innerCross : ChildSize(c, Cross, true);
            // Preferred size is cut to the inner space but not below the minimum: preferred 80,
            // inner 50 and minimum 60 give 60.
            if (Controls(Cross) && !Expands(Cross)) cross = MathF.Min(cross, MathF.Max(innerCross, LayoutUtility.GetMinSize(c, Cross)));
            float crossOffset = (innerCross - cross) * CrossAlignment;

            float mainPos = (v ? Padding.Top : Padding.Left) + pos + offsetInSlot;
            float crossPos = (v ? Padding.Left : Padding.Top) + crossOffset;
            result.Add(new ChildPlacement(c, Make(mainPos, crossPos, v), Make(size, cross, v)));
            pos += slot + Spacing;
        }
    }

    private float MainAlignment => IsVertical ? AnchorMaths.DownFromTop(ChildAlignment) : AnchorMaths.Horizontal(ChildAlignment);
    private float CrossAlignment => IsVertical ? AnchorMaths.Horizontal(ChildAlignment) : AnchorMaths.DownFromTop(ChildAlignment);

    /// <summary>
    /// Sizes add up along the main axis, while the largest child decides the cross axis. On an
    /// uncontrolled axis minimum and preferred are equal, both coming from the children's current
    /// sizes. The early return for no children also keeps Max from throwing on an empty list.
    /// </summary>
    private float Measure(RectAxis axis, bool preferred)
    {
        var children = LayoutChildren();
        float pad = axis == RectAxis.Horizontal ? Padding.Horizontal : Padding.Vertical;
        if (children.Count == 0) return pad;
        if (axis == Main) return pad + Spacing * (children.Count - 1) + children.Sum(c => ChildSize(c, axis, preferred));
        return pad + children.Max(c => ChildSize(c, axis, preferred));
    }

    public override float MinWidth => Measure(RectAxis.Horizontal, false);
    public override float PreferredWidth => Measure(RectAxis.Horizontal, true);
    public override float MinHeight => Measure(RectAxis.Vertical, false);
    public override float PreferredHeight => Measure(RectAxis.Vertical, true);
}
