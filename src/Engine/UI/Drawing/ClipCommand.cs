namespace Engine;

/// <summary>Starts (push) or ends (pop) a scissor rectangle in screen pixels; pushes nest.</summary>
public sealed class ClipCommand : DrawCommand
{
    public bool IsPush { get; init; }
    public Rect Rect { get; init; }
}
