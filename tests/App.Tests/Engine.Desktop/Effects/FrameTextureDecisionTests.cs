/*
 * Checks when a frame must be drawn off-screen first. Each test builds a small scene, steps the
 * host so that there is a draw list, and asks NeedsTexture, which weighs that list together with
 * the active screen passes. The first test varies the material of the topmost picture, the second
 * switches screen effects on and off over a plain scene.
 */
using Engine;
using Engine.Desktop;

namespace Game.Tests.EngineDesktop.Effects;

/// <summary>The window draws a frame straight in unless something reads it: backdrop pictures and screen passes.</summary>
public class FrameTextureDecisionTests
{
    /// <summary>
    /// Floats that are not given keep what EffectProperties.Create set, which is how the "at rest"
    /// row gets heat haze that distorts nothing.
    /// </summary>
    private static Material Material(string shader, params (string Name, float Value)[] floats)
    {
        var m = EffectProperties.Create(shader);
        foreach (var (name, value) in floats) m.SetFloat(name, value);
        return m;
    }

    public static TheoryData<string, Material?, bool> Pictures => new()
    {
        // what the picture on top of a plain scene has -> frame drawn off-screen
        { "no material", null, false },
        { "a material of another shader", new Material("UI/Default"), false },
        { "a dissolve under way (shaded in place)", Material(EffectProperties.DissolveShader, ("_Dissolve", 0.4f)), false },
        { "a guide hole (shaded in place)", Material(EffectProperties.GuideHoleShader, ("_Silder", 60f)), false },
        { "snow (shaded in place)", Material(EffectProperties.SnowShader), false },
        { "heat haze at rest", Material(EffectProperties.HeatHazeShader), false },
        { "heat haze (reads what lies under it)", Material(EffectProperties.HeatHazeShader, ("_DistortionPower", 0.1f)), true },
        { "blur (reads what lies under it)", Material(EffectProperties.BlurShader, ("_Distance", 6f)), true },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_frame_goes_through_the_render_texture_only_when_a_picture_reads_what_lies_under_it(string what, Material? material, bool offscreen)
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.CreateScreenCanvas("Canvas").Transform;
        Add(canvas, "Background", null);
        // With a plain image and a text below the picture in each row, the material is the only
        // thing that varies.
        var label = new SceneObject("Label");
        label.Transform.SetParent(canvas, false);
        label.AddComponent<Text>().Content = "Title";
        Add(canvas, "Picture", material);
        host.Step();

        // The row's description is the failure message, since a bare bool would not tell which
        // material was wrong.
        Assert.True(offscreen == NeedsTexture(host), what);
    }

    [Fact]
    public void The_drunk_view_and_the_cross_fade_need_the_render_texture_while_they_show()
    {
        using var host = new HeadlessHost();
        Add(Canvas.CreateScreenCanvas("Canvas").Transform, "Background", null);
        var camera = new SceneObject("Camera");
        var fade = camera.AddComponent<CrossFade>();
        var drunk = camera.AddComponent<DrunkFilter>();
        drunk.Enabled = false;
        host.Step();
        Assert.False(NeedsTexture(host)); // a cross-fade with no old view shows nothing

        drunk.Enabled = true;
        drunk.Strength = 0.5f;
        // No step is needed after the change: NeedsTexture rebuilds the passes from the filter's
        // present state on each call.
        Assert.True(NeedsTexture(host));

        drunk.Enabled = false;
        Assert.False(NeedsTexture(host));
        // Playing gives the cross-fade the old view it lacked above, so now it counts although the
        // drunk filter is off.
        fade.Play(new Texture2D(1136, 640));
        host.Step();
        Assert.True(NeedsTexture(host));

        // Longer than the fade takes, so its pass is gone by the check.
        host.StepSeconds(1.2);
        Assert.False(NeedsTexture(host)); // the fade reached the new view
    }

    private static bool NeedsTexture(HeadlessHost host)
    {
        var frame = new EffectFrame(new Vector2(host.World.Screen.Width, host.World.Screen.Height), host.World.Clock.Time);
        var passes = ScreenPasses.For(ScreenEffectStack.Of(host.World).Active, frame, new Rect(0, 0, frame.ScreenSize.x, frame.ScreenSize.y));
        return FramePainter.NeedsFrameTexture(UiSystem.Of(host.World).DrawList, passes, frame);
    }

    private static void Add(Transform canvas, string name, Material? material)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(canvas, false);
        o.Transform.SizeDelta = new Vector2(200, 100);
        var image = o.AddComponent<Image>();
        image.Color = new Color(0.4f, 0.5f, 0.6f);
        // A null material leaves the image as AddComponent made it, which is the "no material"
        // row.
        if (material != null) image.Material = material;
    }
}
