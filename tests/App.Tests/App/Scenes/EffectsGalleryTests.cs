/*
 * Runs the "effects" gallery in a headless host and asks which shaders each frame would use,
 * without drawing any pixels. Open boots the scene, StepSeconds moves its clock, and two helpers
 * turn the draw list and the active screen effects into shader lists. The times in the tests
 * follow the gallery's own schedule, so changing that schedule means changing them.
 */
using Engine;
using Engine.Desktop;
using GalleryScenes;

namespace Game.Tests.App.Scenes;

public class EffectsGalleryTests
{
    /// <summary>
    /// The gallery has to be registered before Boot can find its scene by name. The caller owns the
    /// host and must dispose it.
    /// </summary>
    private static HeadlessHost Open()
    {
        var host = new HeadlessHost();
        Assert.True(Galleries.TryRegister(host.World, "effects"));
        host.Boot(Galleries.SceneName("effects"));
        host.Step();
        return host;
    }

    private static HashSet<EffectShader> PictureEffectsDrawn(HeadlessHost host)
    {
        var list = UiSystem.Of(host.World).DrawList;
        var frame = new EffectFrame(list.ScreenSize, host.World.Clock.Time);
        // Sprites without an effect give a null shader, which OfType drops, and the set merges
        // repeats.
        return [.. list.OfType<SpriteCommand>().Select(s => PictureEffects.For(s, frame).Shader).OfType<EffectShader>()];
    }

    private static List<EffectShader> ScreenPassesLaid(HeadlessHost host) =>
        [.. ScreenPasses.For(ScreenEffectStack.Of(host.World).Active, new EffectFrame(new Vector2(1136, 640), 0f), new Rect(0, 0, 1136, 640)).Select(p => p.Shader)];

    [Fact]
    public void Every_picture_effect_and_the_drunk_view_show_while_the_gallery_runs()
    {
        using var host = Open();
        host.StepSeconds(1.2);

        // The set has no order of its own, so it is sorted by enum value, and the expected list
        // must be written in that order.
        Assert.Equal([EffectShader.GuideHole, EffectShader.Blur, EffectShader.Dissolve, EffectShader.HeatHaze, EffectShader.Snow],
            PictureEffectsDrawn(host).Order());
        Assert.Equal([EffectShader.Drunk], ScreenPassesLaid(host));
    }

    [Fact]
    public void The_view_cross_fades_from_a_capture_of_the_old_one_and_the_shake_cell_shakes_and_comes_back()
    {
        using var host = Open();
        var driver = host.World.Find("Gallery")!.GetComponent<EffectsGalleryDriver>()!;
        var region = host.World.Find("Gallery/Shake/Region")!.Transform;
        var rest = region.LocalPosition;
        // Headless there is no picture to capture, so a fill colour stands in. Finding blue in
        // PreviousView later shows that the fade uses the capture.
        ScreenCapture.Of(host.World).HeadlessFill = Color.Blue;

        host.StepSeconds(1.2);
        Assert.NotEqual(rest, region.LocalPosition);
        host.StepSeconds(0.5);
        Assert.Equal(rest, region.LocalPosition);

        // The steps above have used 1.2 + 0.5 = 1.7 s, so this lands about 0.1 s after the fade
        // begins, while it is still active.
        host.StepSeconds(EffectsGalleryDriver.CrossFadeAt - 1.7 + 0.1);
        Assert.Equal(1, driver.CrossFades);
        Assert.Equal("View B", host.World.Find("Gallery/View")!.GetComponent<Text>()!.Content);
        var fade = Assert.Single(ScreenEffectStack.Of(host.World).Active.OfType<CrossFade>());
        Assert.Equal(Color.Blue, fade.PreviousView!.GetPixel(10, 10));
        Assert.Contains(EffectShader.CrossFade, ScreenPassesLaid(host));

        host.StepSeconds(1.1);
        Assert.DoesNotContain(EffectShader.CrossFade, ScreenPassesLaid(host));
    }
}
