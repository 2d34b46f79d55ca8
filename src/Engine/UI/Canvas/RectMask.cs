namespace Engine;

/// <summary>
/// Clips the drawing and the touches of everything below its object to its rectangle while
/// enabled. The draw list carries the clip as a scissor rectangle (push before the children,
/// pop after them).
/// </summary>
public sealed class RectMask : Behaviour
{
    /// <summary>The clip in screen pixels: the bounds of the rectangle's world corners.</summary>
    public Rect ScreenRect => Transform.WorldRect;
}
