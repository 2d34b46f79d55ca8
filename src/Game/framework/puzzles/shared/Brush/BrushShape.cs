/// <summary>The stamp of a press: the full square of the brush, or its disc.</summary>
public enum BrushShape
{
    Diamond = 0,
    Circle = 1,
}

/// <summary>Eraser: the picture starts whole and strokes clear it; Draw: it starts clear and strokes paint it in.</summary>
public enum BrushMode
{
    Eraser = 0,
    Draw = 1,
}
