namespace Engine.Desktop;

/// <summary>The effect shaders the window draws with, one for each effect shader name of the engine.</summary>
public enum EffectShader { GuideHole, Lens, Blur, Dissolve, HeatHaze, Snow, Drunk, CrossFade }

/// <summary>Which <see cref="EffectShader"/> a material's shader name stands for, and the GLSL source of each.</summary>
public static class EffectShaders
{
    private static readonly Dictionary<string, EffectShader> ByName = new(StringComparer.Ordinal)
    {
        [EffectProperties.GuideHoleShader] = EffectShader.GuideHole,
        [EffectProperties.LensShader] = EffectShader.Lens,
        [EffectProperties.BlurShader] = EffectShader.Blur,
        [EffectProperties.DissolveShader] = EffectShader.Dissolve,
        [EffectProperties.HeatHazeShader] = EffectShader.HeatHaze,
        [EffectProperties.SnowShader] = EffectShader.Snow,
        [EffectProperties.DrunkShader] = EffectShader.Drunk,
        [EffectProperties.CrossFadeShader] = EffectShader.CrossFade,
    };

    /// <summary>The effect of a material's shader name; null for any other shader (drawn plain).</summary>
    public static EffectShader? FromName(string shaderName) => ByName.TryGetValue(shaderName, out var s) ? s : null;

    /// <summary>The engine's name of the effect's shader.</summary>
    public static string NameOf(EffectShader shader) => ByName.First(kv => kv.Value == shader).Key;

    /// <summary>The fragment shader (GLSL 330, for raylib's default vertex shader): the shared part, then the effect's own.</summary>
    public static string Source(EffectShader shader) => Resource("Common.glsl") + Resource(shader + ".fs");

    private static string Resource(string file)
    {
        string name = "shaders/" + file;
        using var stream = typeof(EffectShaders).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The shader source '{name}' is not built in.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
