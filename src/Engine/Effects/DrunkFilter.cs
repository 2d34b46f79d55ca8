namespace Engine;

/// <summary>
/// The wavy drunk view over the whole screen. While enabled, each frame moves its strength
/// toward <see cref="Fade"/>: strength = old + (fade − old) × min(1, fadeSpeed × frame time); and
/// it switches itself off in the frame where the old strength was at most 0.1 and the fade is at
/// most 0.1. <see cref="FadeIn"/> and <see cref="FadeOut"/> are the usual ways to drive it.
/// </summary>
public sealed class DrunkFilter : ScreenEffect
{
    /// <summary>Both the old strength and the fade at or below this switch the filter off.</summary>
    public const float OffBoundary = 0.1f;

    /// <summary>The strength the filter moves toward.</summary>
    public float Fade = 1f;

    /// <summary>How fast it moves there, per second.</summary>
    public float FadeSpeed = 1f;

    protected override string ShaderName => EffectProperties.DrunkShader;

    /// <summary>The distortion now, 0 for none; the parameter the backend draws.</summary>
    public float Strength
    {
        get => Material.GetFloat(EffectProperties.Strength);
        set => Material.SetFloat(EffectProperties.Strength, value);
    }

    /// <summary>Fades toward full strength and switches the filter on.</summary>
    public void FadeIn(float speed = 1f)
    {
        Fade = 1f;
        FadeSpeed = speed;
        Enabled = true;
    }

    /// <summary>Fades toward none; the filter stays on until the strength has fallen to the boundary.</summary>
    public void FadeOut() => Fade = 0f;

    /// <summary>One frame of the fade: the new strength, and whether the filter stays on.</summary>
    public static (float Strength, bool StaysOn) Step(float old, float fade, float fadeSpeed, float deltaTime)
    {
        float strength = old + (fade - old) * MathF.Min(1f, fadeSpeed * deltaTime);
        return (strength, !(old <= OffBoundary && fade <= OffBoundary));
    }

    protected override void Update()
    {
        var (strength, on) = Step(Strength, Fade, FadeSpeed, Time.DeltaTime);
        Strength = strength;
        if (!on) Enabled = false;
    }
}
