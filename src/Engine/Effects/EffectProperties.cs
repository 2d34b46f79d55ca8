namespace Engine;

/// <summary>
/// Names of the shaders and material properties of the screen and picture effects. Headless they
/// are plain material parameters tests read; the desktop backend draws the effect a shader name
/// stands for from these properties.
/// </summary>
public static class EffectProperties
{
    /// <summary>Blur of what lies behind a picture; float <see cref="Distance"/> is the blur radius in pixels.</summary>
    public const string BlurShader = "Effects/Blur";
    public const string Distance = "_Distance";

    /// <summary>The guide's dark cover with a round hole: vector <see cref="Center"/> (x, y) and float <see cref="Silder"/> (radius), in the picture's local units.</summary>
    public const string GuideHoleShader = "Effects/GuideHole";
    public const string Center = "_Center";
    public const string Silder = "_Silder";

    /// <summary>
    /// A lens over a picture: sharp and bright in a circle round vector <see cref="Center"/> (x, y in
    /// picture space, 0 to 1 across the picture from its lower-left corner), the rest dimmed; float
    /// <see cref="Silder"/> is the radius as a share of the picture's shorter side.
    /// </summary>
    public const string LensShader = "Effects/Lens";

    /// <summary>The lens's resting radius.</summary>
    public const float LensRadius = 0.3f;

    /// <summary>A picture eaten away by noise: float <see cref="DissolveAmount"/>, 0 fully shown, 1 gone.</summary>
    public const string DissolveShader = "Effects/Dissolve";
    public const string DissolveAmount = "_Dissolve";

    /// <summary>A shimmering picture: scroll offsets of the distortion and its strength.</summary>
    public const string HeatHazeShader = "Effects/HeatHaze";
    public const string DistortionScrollX = "_DistortionScrollX";
    public const string DistortionScrollY = "_DistortionScrollY";
    public const string DistortionPower = "_DistortionPower";

    /// <summary>Snow falling over a picture: flake size, spread and fall speed.</summary>
    public const string SnowShader = "Effects/Snow";
    public const string SnowHeight = "_Height";
    public const string SnowWidth = "_Width";
    public const string SnowSpeed = "_Speed";

    /// <summary>The wavy full-screen drunk view: float <see cref="Strength"/>, 0 none.</summary>
    public const string DrunkShader = "Effects/Drunk";
    public const string Strength = "_Strength";

    /// <summary>The scene cross-fade: texture <see cref="PrevTex"/> (the old view) drawn over the new one, float <see cref="Progress"/> 0 (old) to 1 (new).</summary>
    public const string CrossFadeShader = "Effects/CrossFade";
    public const string PrevTex = "_PrevTex";
    public const string Progress = "_Progress";

    /// <summary>
    /// A picture whose material carries this texture shows that texture in place of its sprite
    /// (draw and scratch surfaces). It needs no shader of its own: any shader name will do.
    /// </summary>
    public const string RendTex = "_RendTex";

    /// <summary>A material set up for <paramref name="shader"/> with every property the effect reads at its resting value.</summary>
    public static Material Create(string shader)
    {
        var m = new Material(shader);
        switch (shader)
        {
            case BlurShader: m.SetFloat(Distance, 0f); break;
            case GuideHoleShader: m.SetVector(Center, Vector4.Zero); m.SetFloat(Silder, GuideHole.NoCover); break;
            case LensShader: m.SetVector(Center, new Vector4(0.5f, 0.5f, 0f, 0f)); m.SetFloat(Silder, LensRadius); break;
            case DissolveShader: m.SetFloat(DissolveAmount, 0f); break;
            case HeatHazeShader: m.SetFloat(DistortionScrollX, 0f); m.SetFloat(DistortionScrollY, 0f); m.SetFloat(DistortionPower, 0f); break;
            case SnowShader: m.SetFloat(SnowHeight, 1f); m.SetFloat(SnowWidth, 20f); m.SetFloat(SnowSpeed, 5f); break;
            case DrunkShader: m.SetFloat(Strength, 0f); break;
            case CrossFadeShader: m.SetTexture(PrevTex, null); m.SetFloat(Progress, 0f); break;
        }
        return m;
    }

    /// <summary>
    /// The material an effect on <paramref name="owner"/>'s object writes to: its picture's when that
    /// has one for <paramref name="shader"/>, else a new one, which the picture takes when it has
    /// none, so that what the effect writes is drawn.
    /// </summary>
    internal static Material PictureMaterial(Component owner, string shader)
    {
        var picture = owner.GetComponent<Graphic>();
        if (picture != null && picture.Material != null && picture.Material.ShaderName == shader) return picture.Material;
        var made = Create(shader);
        if (picture != null && picture.Material == null) picture.Material = made;
        return made;
    }
}
