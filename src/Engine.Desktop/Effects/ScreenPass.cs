namespace Engine.Desktop;

/// <summary>One full-screen effect laid over the frame: its shader, its values and, for the cross-fade, the old view.</summary>
public sealed record ScreenPass(EffectShader Shader, IReadOnlyList<ShaderUniform> Uniforms, Texture2D? Previous = null)
{
    /// <summary>The sampler the old view is bound to.</summary>
    public const string PreviousSampler = "prevTex";
}
