namespace Engine;

/// <summary>
/// Something a canvas draws: a colour (alpha clamped to 0..1), whether it takes touches, and an
/// optional material whose parameters the backend applies. The drawn colour is the colour times
/// the tint that controls fade (<see cref="CrossFadeColor"/>), with the alpha of the canvas
/// groups above applied.
/// </summary>
public abstract class Graphic : Behaviour
{
    [Serialized] private Color _color = Color.White;

    /// <summary>Whether the graphic takes touches.</summary>
    public bool RaycastTarget = true;

    /// <summary>A material with shader parameters; null draws the plain picture.</summary>
    public Material? Material;

    /// <summary>Colour of the graphic; an alpha outside 0..1 (a 0..255 value written by mistake) is clamped.</summary>
    public Color Color
    {
        get => _color;
        set { value.a = Maths.Clamp01(value.a); _color = value; }
    }

    /// <summary>Tint set by colour fades (button states, cross fades); white when none ran.</summary>
    public Color TintColor { get; internal set; } = Color.White;

    /// <summary>The nearest enabled canvas above (or on) the object.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>();

    /// <summary>Fades the tint to <paramref name="target"/> over <paramref name="duration"/> seconds.</summary>
    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale, bool useAlpha, bool useRgb = true)
    {
        if (!CheckAlive()) return;
        UiSystem.Of(this).StartFade(this, target, duration, ignoreTimeScale, useAlpha, useRgb);
    }

    /// <summary>Fades the tint's alpha to <paramref name="alpha"/> over <paramref name="duration"/> seconds.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        CrossFadeColor(new Color(1, 1, 1, alpha), duration, ignoreTimeScale, useAlpha: true, useRgb: false);

    /// <summary>Sizes the rectangle to the graphic's own picture; nothing for graphics without one.</summary>
    public virtual void SetNativeSize() { }

    /// <summary>The graphic's own say on a touch inside its rectangle (the image's alpha test).</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => true;

    /// <summary>The colour to draw with: colour times tint, the groups' alpha applied.</summary>
    internal Color DrawColor(float groupAlpha)
    {
        var c = _color * TintColor;
        c.a *= groupAlpha;
        return c;
    }

    /// <summary>Adds the graphic's draw commands.</summary>
    internal abstract void Emit(DrawListBuilder builder, in WalkState state);
}
