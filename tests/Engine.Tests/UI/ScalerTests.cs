using Engine;

namespace Engine.Tests.UI;

/// <summary>The canvas scaler, and the screen rules the game's root canvases build on it.</summary>
public class ScalerTests : UiFixture
{
    private CanvasScaler Scaler => Canvas.GetComponent<CanvasScaler>()!;

    private void SetScreen(int w, int h)
    {
        Host.World.Screen.Width = w;
        Host.World.Screen.Height = h;
        Host.Step();
    }

    [Theory]
    [InlineData(1136, 640, 0f, 1f, 1136f, 640f)]
    [InlineData(1136, 640, 1f, 1f, 1136f, 640f)]
    [InlineData(2340, 1080, 1f, 1.6875f, 1386.667f, 640f)]
    [InlineData(2048, 1536, 0f, 1.8028169f, 1136f, 852f)]
    [InlineData(1920, 1080, 0.5f, 1.6888f, 1136.9f, 639.5f)]
    public void Scale_factor_and_canvas_size_follow_the_match_between_width_and_height(int w, int h, float match, float scale, float cw, float ch)
    {
        Scaler.MatchWidthOrHeight = match;
        SetScreen(w, h);
        Assert.Equal(scale, Canvas.ScaleFactor, 3);
        Assert.Equal(cw, Root.Rect.width, 1);
        Assert.Equal(ch, Root.Rect.height, 1);
        Assert.Equal(new Vector3(w / 2f, h / 2f, 0), Root.Position);
        Assert.Equal(scale, Root.LossyScale.x, 3);
    }

    /// <summary>The newest root canvas's rule: narrower than 1136/640 matches the width (pad), else the height with s = aspect / 1.775; the clip mask is on exactly up to aspect 1.8.</summary>
    private (float Match, float S, Vector2 FullSize, bool IsPad, bool Mask, float MoveScale) RootCanvasRule(int w, int h)
    {
        var reference = Scaler.ReferenceResolution;
        float aspect = (float)w / h;
        bool pad = aspect < reference.x / reference.y;
        float s = pad ? 1f : w / (h / 640f * 1136f);
        Scaler.MatchWidthOrHeight = pad ? 0 : 1;
        return (Scaler.MatchWidthOrHeight, s, pad ? reference : new Vector2(1136 * s, 640 * s), pad, aspect <= 1.8f, h / 640f);
    }

    [Theory]
    [InlineData(1136, 640, 1f, 1136f, 640f, false, true)]
    [InlineData(2340, 1080, 1.2207f, 1386.7f, 781.2f, false, false)]
    [InlineData(2048, 1536, 1f, 1136f, 640f, true, true)]
    [InlineData(1152, 640, 1.0141f, 1152f, 649f, false, true)]
    [InlineData(1153, 640, 1.015f, 1153f, 649.6f, false, false)]
    public void The_root_canvas_rule_gives_the_sizes_the_game_builds_on(int w, int h, float s, float fw, float fh, bool pad, bool mask)
    {
        var rule = RootCanvasRule(w, h);
        SetScreen(w, h);
        Assert.Equal(s, rule.S, 3);
        Assert.Equal(fw, rule.FullSize.x, 0);
        Assert.Equal(fh, rule.FullSize.y, 0);
        Assert.Equal((pad, mask), (rule.IsPad, rule.Mask));
        // Matching the height, the full-screen width is the canvas width; a pad keeps the design width.
        Assert.Equal(rule.FullSize.x, Root.Rect.width, 0);
        Assert.Equal(h / 640f, rule.MoveScale, 4);
    }

    [Fact]
    public void The_rules_built_on_whole_number_aspects_and_on_the_longer_side_pin_their_formulas()
    {
        // The tolvann canvas compares 1136/640 with W / H in whole numbers: 1920 x 1080 gives 1 and matches the width, 2160 x 1080 gives 2.
        Assert.Equal(1, 1920 / 1080);
        Assert.True(1136f / 640f > 1920 / 1080);
        Assert.False(1136f / 640f > 2160 / 1080);
        Assert.Equal(2f / 1.775f, 2160 / (1080f / 640f * 1136f), 4);

        // The hub's rule on 1920 x 1080 matches the height with b = 1920 / 1917.
        Assert.False(1920f / 1080f < 1136f / 640f);
        Assert.Equal(1.0016f, 1920 / (1080f / 640f * 1136f), 4);

        // Debug panel: H / 640 when wider than high, else W / 1136; the move scale of drags is H / 640.
        static float Panel(int w, int h) => w > h ? h / 640f : w / 1136f;
        Assert.Equal(1.6875f, Panel(2340, 1080), 4);
        Assert.Equal(0.9507f, Panel(1080, 2340), 4);
        Assert.Equal(0.5f, 320 / 640f);
    }
}
