/*
 * Builds value tweens whose delegates hold the material and a parameter name, so reads and writes
 * go to the live material. FadeTo reads the colour again at every write and replaces just its
 * alpha, so another tween may change the other channels meanwhile.
 */
namespace Engine;

/// <summary>Tweens of a material's named parameters; the material is their target.</summary>
public static class MaterialTweens
{
    /// <summary>
    /// Parameter that ColorTo and FadeTo use when the caller names none.
    /// </summary>
    public const string ColorProperty = "_Color";

    public static ValueTween<Color> ColorTo(this Material m, Color end, float seconds, string property = ColorProperty) =>
        new ValueTween<Color>(() => m.GetColor(property), v => m.SetColor(property, v), end, seconds, TweenMaths.Color).WithTarget(m);

    /// <summary>Tweens only the alpha of the colour parameter.</summary>
    public static ValueTween<float> FadeTo(this Material m, float alpha, float seconds, string property = ColorProperty) =>
        new ValueTween<float>(() => m.GetColor(property).a, v => m.SetColor(property, m.GetColor(property).WithAlpha(v)), alpha, seconds, TweenMaths.Float)
            .WithTarget(m);

    public static ValueTween<float> FloatTo(this Material m, string property, float end, float seconds) =>
        new ValueTween<float>(() => m.GetFloat(property), v => m.SetFloat(property, v), end, seconds, TweenMaths.Float).WithTarget(m);
}
