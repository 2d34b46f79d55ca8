namespace Engine;

/// <summary>Draws a texture (or the part of it in <see cref="UvRect"/>) stretched over its rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture2D? Texture;
    /// <summary>The part of the texture shown, in 0..1 texture coordinates.</summary>
    public Rect UvRect = new(0, 0, 1, 1);

    /// <summary>Sizes the rectangle to the texture's pixels times the shown part.</summary>
    public override void SetNativeSize()
    {
        if (Texture == null) return;
        Transform.AnchorMax = Transform.AnchorMin;
        Transform.SizeDelta = new Vector2(Texture.Width * UvRect.width, Texture.Height * UvRect.height);
    }

    internal override void Emit(DrawListBuilder builder, in WalkState state)
    {
        var color = DrawColor(state.Alpha);
        builder.Add(new SpriteCommand
        {
            Owner = GameObject,
            LocalToScreen = Transform.LocalToWorld,
            Corners = DrawListBuilder.Corners(Transform, Transform.Rect),
            Color = color,
            Texture = Texture != null ? Texture : null,
            Uv = UvRect,
            Material = Material,
            Outline = DrawListBuilder.OutlineOf(GameObject, color),
        });
    }
}
