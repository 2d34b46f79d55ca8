namespace Engine;

/// <summary>Space kept free inside a layout group's rectangle, in canvas units.</summary>
public sealed class RectPadding
{
    public int Left;
    public int Right;
    public int Top;
    public int Bottom;

    public RectPadding() { }
    public RectPadding(int left, int right, int top, int bottom) { Left = left; Right = right; Top = top; Bottom = bottom; }

    public int Horizontal => Left + Right;
    public int Vertical => Top + Bottom;
}
