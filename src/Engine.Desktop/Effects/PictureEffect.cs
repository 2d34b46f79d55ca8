namespace Engine.Desktop;

/// <summary>How a picture with an effect material is drawn.</summary>
public enum PictureEffectMode
{
    /// <summary>As if it had no material.</summary>
    Plain,
    /// <summary>Not at all: a guide cover with no hole, a picture dissolved away.</summary>
    Hidden,
    /// <summary>As usual, through the effect's shader (guide hole, dissolve, snow).</summary>
    Shaded,
    /// <summary>As usual; then what lies under its quad, the picture included, is drawn again through the shader (heat haze).</summary>
    ShadedBackdropAfter,
    /// <summary>In its place, what lies under it through the shader, tinted by its colour (blur).</summary>
    Backdrop,
}

/// <summary>What the window does with one picture's material this frame: the mode, the shader and its values.</summary>
public sealed record PictureEffect(PictureEffectMode Mode, EffectShader? Shader, IReadOnlyList<ShaderUniform> Uniforms)
{
    public static readonly PictureEffect Plain = new(PictureEffectMode.Plain, null, []);
    public static readonly PictureEffect Hidden = new(PictureEffectMode.Hidden, null, []);

    /// <summary>The value of the named uniform (for readers and tests).</summary>
    public float[] Value(string name) =>
        Uniforms.FirstOrDefault(u => u.Name == name).Value ?? throw new KeyNotFoundException($"The {Shader} effect has no value '{name}'.");
}
