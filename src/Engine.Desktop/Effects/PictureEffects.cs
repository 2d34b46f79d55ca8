/*
 * Picks a draw mode for each sprite and works out the uniforms its shader needs, from the sprite's
 * material, its screen geometry and the frame's size and time. For looks up the shader name and
 * hands over to one helper per effect, which settles the cases that need no shader before building
 * a PictureEffect. FramePainter.NeedsFrameTexture calls For as well, so a backdrop mode returned
 * here sends the whole frame off-screen. Nothing is kept between calls. Uniform names have to
 * match the shader source, because EffectShaderLibrary.Values silently drops those the shader
 * lacks.
 */
using static Engine.Desktop.ShaderUniform;

namespace Engine.Desktop;

/// <summary>
/// Reads a picture's material into what the window draws: which effect, how, and the shader's
/// values in screen pixels. Materials of other shaders, and effects at rest, draw plain.
/// </summary>
public static class PictureEffects
{
    public static PictureEffect For(SpriteCommand s, EffectFrame frame)
    {
        var m = s.Material;
        if (m == null || EffectShaders.FromName(m.ShaderName) is not { } shader) return PictureEffect.Plain;
        return shader switch
        {
            EffectShader.GuideHole => Hole(m, s.LocalToScreen),
            EffectShader.Lens => Lens(m, s.Corners),
            EffectShader.Blur => Blur(m, s.LocalToScreen, frame),
            EffectShader.Dissolve => Dissolve(m, s.Corners),
            EffectShader.HeatHaze => Haze(m, s.Corners, frame),
            EffectShader.Snow => Snow(m, s.Corners, frame),
            _ => PictureEffect.Plain, // the drunk view and the cross-fade cover the screen, not a picture
        };
    }

    /// <summary>The texture a material puts in place of the picture's sprite ("_RendTex"), or null.</summary>
    public static Texture2D? ReplacementTexture(SpriteCommand s)
    {
        var m = s.Material;
        return m == null ? null : m.GetTexture(EffectProperties.RendTex);
    }

    /// <summary>Screen pixels per local unit of a (uniformly scaled) picture.</summary>
    public static float Scale(Affine2D localToScreen) => MathF.Sqrt(MathF.Abs(localToScreen.Determinant));

    /// <summary>
    /// Centre and radius are in the picture's local units and both go to screen pixels: at a
    /// uniform scale of 2 the determinant is 4, so a radius of 50 becomes 100.
    /// </summary>
    private static PictureEffect Hole(Material m, Affine2D toScreen)
    {
        float radius = m.GetFloat(EffectProperties.Silder);
        // Tested before the clamp and scaling, since the limit is compared with the material's own
        // value.
        if (radius >= GuideHole.NoCover) return PictureEffect.Hidden;
        var c = m.GetVector(EffectProperties.Center);
        var center = toScreen.Apply(new Vector2(c.x, c.y));
        return new(PictureEffectMode.Shaded, EffectShader.GuideHole,
            [Vec2("center", center), Float("radius", MathF.Max(0f, radius) * Scale(toScreen))]);
    }

    private static PictureEffect Lens(Material m, Vector2[] corners)
    {
        if (PictureQuad.From(corners) is not { } quad) return PictureEffect.Plain;
        var c = m.GetVector(EffectProperties.Center);
        // Unlike the guide hole, centre and radius are passed unscaled; the shader gets the quad's
        // pixel size beside them.
        return new(PictureEffectMode.Shaded, EffectShader.Lens,
            [.. quad.Uniforms(), Vec2("size", quad.Size), Vec2("center", new Vector2(c.x, c.y)), Float("radius", MathF.Max(0f, m.GetFloat(EffectProperties.Silder)))]);
    }

    private static PictureEffect Blur(Material m, Affine2D toScreen, EffectFrame frame)
    {
        float radius = MathF.Max(0f, m.GetFloat(EffectProperties.Distance)) * Scale(toScreen);
        // A radius of 0 still gives Backdrop, so such a picture keeps the frame off-screen.
        return new(PictureEffectMode.Backdrop, EffectShader.Blur, [Texel(frame), Float("radius", radius)]);
    }

    private static PictureEffect Dissolve(Material m, Vector2[] corners)
    {
        float amount = Maths.Clamp01(m.GetFloat(EffectProperties.DissolveAmount));
        // Comes before the quad test, so an undissolved picture without area is Plain, not Hidden.
        if (amount <= 0f) return PictureEffect.Plain;
        if (amount >= 1f || PictureQuad.From(corners) is not { } quad) return PictureEffect.Hidden;
        return new(PictureEffectMode.Shaded, EffectShader.Dissolve, [.. quad.Uniforms(), Float("amount", amount), Vec2("size", quad.Size)]);
    }

    private static PictureEffect Haze(Material m, Vector2[] corners, EffectFrame frame)
    {
        float power = m.GetFloat(EffectProperties.DistortionPower);
        // Plain at zero power also spares the frame the off-screen path when nothing else needs
        // it.
        if (power <= 0f || PictureQuad.From(corners) is not { } quad) return PictureEffect.Plain;
        var scroll = new Vector2(m.GetFloat(EffectProperties.DistortionScrollX), m.GetFloat(EffectProperties.DistortionScrollY));
        return new(PictureEffectMode.ShadedBackdropAfter, EffectShader.HeatHaze,
            [.. quad.Uniforms(), Vec2("scroll", scroll), Float("power", power), Vec2("axisX", quad.AxisX), Vec2("axisY", quad.AxisY), Texel(frame)]);
    }

    private static PictureEffect Snow(Material m, Vector2[] corners, EffectFrame frame)
    {
        if (PictureQuad.From(corners) is not { } quad) return PictureEffect.Hidden;
        return new(PictureEffectMode.Shaded, EffectShader.Snow,
        [
            .. quad.Uniforms(), Vec2("size", quad.Size), Float("time", frame.Time),
            Float("flake", m.GetFloat(EffectProperties.SnowHeight)),
            Float("columns", m.GetFloat(EffectProperties.SnowWidth)),
            Float("speed", m.GetFloat(EffectProperties.SnowSpeed)),
        ]);
    }

    /// <summary>
    /// The size of one screen pixel as a fraction of the frame, so 1/1920 across for a width of
    /// 1920; the floor of 1 prevents division by zero.
    /// </summary>
    private static ShaderUniform Texel(EffectFrame frame) =>
        Vec2("texel", new Vector2(1f / MathF.Max(1f, frame.ScreenSize.x), 1f / MathF.Max(1f, frame.ScreenSize.y)));
}
