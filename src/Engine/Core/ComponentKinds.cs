namespace Engine;

/// <summary>
/// The kinds of component an object carries, as bits kept by the object as components come and
/// go: the frame's walks (drawing, hit-testing, layout) skip an object at a glance when it has
/// none of the kinds they look for. A bit may outlast a destroyed component until it is
/// removed, so a set bit means "look", never "found".
/// </summary>
[Flags]
internal enum ComponentKinds
{
    None = 0,
    Graphic = 1 << 0,
    Canvas = 1 << 1,
    CanvasGroup = 1 << 2,
    RectMask = 1 << 3,
    LineRenderer = 1 << 4,
    LayoutGroup = 1 << 5,
    Fitter = 1 << 6,
    LayoutElement = 1 << 7,
    Outline = 1 << 8,
    Shine = 1 << 9,
}

internal static class ComponentKind
{
    public static ComponentKinds Of(Component c) => c switch
    {
        Graphic => ComponentKinds.Graphic,
        Canvas => ComponentKinds.Canvas,
        CanvasGroup => ComponentKinds.CanvasGroup,
        RectMask => ComponentKinds.RectMask,
        LineRenderer => ComponentKinds.LineRenderer,
        LayoutGroup => ComponentKinds.LayoutGroup,
        AspectFitter or ContentSizeFitter => ComponentKinds.Fitter,
        LayoutElement => ComponentKinds.LayoutElement,
        Outline => ComponentKinds.Outline,
        Shine => ComponentKinds.Shine,
        _ => ComponentKinds.None,
    };
}
