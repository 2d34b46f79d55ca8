namespace Engine;

/// <summary>The dissolve of a picture: <see cref="Amount"/> 1 has it gone, 0 fully shown; written to its material.</summary>
public sealed class DissolveEffect : Behaviour
{
    /// <summary>The picture's material; when none is given, the picture's own, or a new one the picture takes.</summary>
    public Material? Material;

    private Material Mat => Material ??= EffectProperties.PictureMaterial(this, EffectProperties.DissolveShader);

    public float Amount
    {
        get => Mat.GetFloat(EffectProperties.DissolveAmount);
        set => Mat.SetFloat(EffectProperties.DissolveAmount, Maths.Clamp01(value));
    }
}
