using Engine;

/// <summary>
/// What one middle-generation root canvas sets differently: the length of the fade that ends a
/// loading, and how the pop-up background fits its frame and panel. The frame always takes
/// <see cref="FrameSize"/> (at <see cref="FramePosition"/> when one is given); the panel takes
/// <see cref="PanelSize"/> at <see cref="PanelPosition"/> when one is given, otherwise the size
/// the mission manager asks for whenever the frame shows. Other positions stay as the template has them.
/// </summary>
public sealed record MiddleCanvasProfile(float LoadingEndSeconds, Vector2 FrameSize)
{
    public Vector2? FramePosition { get; init; }
    public Vector2? PanelSize { get; init; }
    public Vector2? PanelPosition { get; init; }
}
