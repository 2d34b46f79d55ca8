namespace Engine;

/// <summary>
/// One step of drawing a frame, in screen pixels with the origin at the lower-left corner and y
/// up. The backend draws the commands of a <see cref="DrawList"/> in order, later on top.
/// </summary>
public abstract class DrawCommand
{
    /// <summary>The object the command comes from (null for immediate-mode GUI parts).</summary>
    public SceneObject? Owner { get; init; }
}
