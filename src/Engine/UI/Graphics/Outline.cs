namespace Engine;

/// <summary>An outline around the image or text on the same object while enabled.</summary>
public sealed class Outline : Behaviour
{
    public Color EffectColor = new(0, 0, 0, 0.5f);
    /// <summary>Offset of the outline copies in pixels.</summary>
    public Vector2 EffectDistance = new(1, -1);
    /// <summary>Multiplies the outline's alpha by the graphic's.</summary>
    public bool UseGraphicAlpha = true;
}
