using static Engine.Desktop.ShaderUniform;

namespace Engine.Desktop;

/// <summary>
/// Reads the world's screen effects into the passes the window lays over the frame, first enabled
/// first: the drunk view while its strength is above 0, the cross-fade while it has an old view and
/// has not reached the new one.
/// </summary>
public static class ScreenPasses
{
    /// <param name="designArea">The design area in screen pixels: the drunk view keeps its samples inside it.</param>
    public static List<ScreenPass> For(IEnumerable<ScreenEffect> active, EffectFrame frame, Rect designArea)
    {
        var passes = new List<ScreenPass>();
        foreach (var effect in active)
        {
            var m = effect.Material;
            switch (EffectShaders.FromName(m.ShaderName))
            {
                case EffectShader.Drunk:
                    float strength = m.GetFloat(EffectProperties.Strength);
                    if (strength > 0f) passes.Add(new ScreenPass(EffectShader.Drunk, [Float("strength", strength), Float("time", frame.Time), Area(designArea, frame)]));
                    break;
                case EffectShader.CrossFade:
                    var previous = m.GetTexture(EffectProperties.PrevTex);
                    float progress = m.GetFloat(EffectProperties.Progress);
                    if (previous != null && progress < 1f) passes.Add(new ScreenPass(EffectShader.CrossFade, [Float("progress", Maths.Clamp01(progress))], previous));
                    break;
            }
        }
        return passes;
    }

    private static ShaderUniform Area(Rect r, EffectFrame frame)
    {
        float w = MathF.Max(1f, frame.ScreenSize.x), h = MathF.Max(1f, frame.ScreenSize.y);
        return Vec4("area", r.XMin / w, r.YMin / h, r.XMax / w, r.YMax / h);
    }
}
