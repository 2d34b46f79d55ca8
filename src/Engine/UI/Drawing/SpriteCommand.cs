namespace Engine;

/// <summary>
/// A picture: a quad given by its four screen corners (lower-left, upper-left, upper-right,
/// lower-right, so rotation and mirroring are in the corners), what fills it (a sprite, a
/// texture or a flat colour when both are null) and how (simple, nine-sliced, tiled or filled).
/// </summary>
public sealed class SpriteCommand : DrawCommand
{
    public required Vector2[] Corners { get; init; }
    /// <summary>The picture object's local units to the screen; effect parameters given in local units go through it.</summary>
    public Affine2D LocalToScreen { get; init; } = Affine2D.Identity;
    public Color Color { get; init; } = Color.White;
    public Sprite? Sprite { get; init; }
    /// <summary>A texture drawn directly (raw images); <see cref="Uv"/> is the part of it shown.</summary>
    public Texture2D? Texture { get; init; }
    public Rect Uv { get; init; } = new(0, 0, 1, 1);
    public ImageType Type { get; init; }
    /// <summary>Nine-slice border in screen pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }
    public bool FillCenter { get; init; } = true;
    public FillMethod FillMethod { get; init; }
    public float FillAmount { get; init; } = 1f;
    public int FillOrigin { get; init; }
    public bool FillClockwise { get; init; } = true;
    public Material? Material { get; init; }
    public OutlineStyle? Outline { get; init; }
    public ShineStyle? Shine { get; init; }
}
