/*
 * Checks which passes the active screen effects lay over the finished frame, in what order and
 * with which values. Passes builds the list anew from the host's effect stack on each call, so the
 * tests change a filter, let time run and look again.
 */
using Engine;
using Engine.Desktop;

namespace Game.Tests.EngineDesktop.Effects;

public class ScreenPassesTests
{
    private static readonly Rect WholeScreen = new(0, 0, 1136, 640);

    private static List<ScreenPass> Passes(HeadlessHost host, Rect? area = null) =>
        ScreenPasses.For(ScreenEffectStack.Of(host.World).Active, new EffectFrame(new Vector2(1136, 640), host.World.Clock.Time), area ?? WholeScreen);

    [Fact]
    public void The_drunk_view_and_the_cross_fade_are_laid_over_the_frame_while_they_show_something_first_enabled_first()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("Camera");
        var fade = camera.AddComponent<CrossFade>();
        var drunk = camera.AddComponent<DrunkFilter>();
        drunk.Enabled = false;
        host.Step();
        Assert.Empty(Passes(host)); // a cross-fade with no old view shows nothing

        // The drunk filter starts to show well before the fade is played, yet the fade must come
        // first below: the order follows enabling, not showing.
        drunk.FadeIn();
        host.Step(30);
        var view = Assert.Single(Passes(host));
        Assert.Equal(EffectShader.Drunk, view.Shader);
        Assert.Equal(drunk.Strength, view.Uniforms.Single(u => u.Name == "strength").Value[0]);

        var old = new Texture2D(1136, 640);
        fade.Play(old);
        host.Step(30);
        var passes = Passes(host);
        Assert.Equal([EffectShader.CrossFade, EffectShader.Drunk], passes.Select(p => p.Shader));
        Assert.Same(old, passes[0].Previous);
        Assert.Equal(fade.Progress, passes[0].Uniforms.Single(u => u.Name == "progress").Value[0]);

        drunk.FadeOut();
        host.StepSeconds(1.1);
        // The fade switches itself off when it is done, which takes it out of the stack.
        Assert.False(fade.Enabled);
        Assert.True(host.RunUntil(() => !drunk.Enabled));
        Assert.Empty(Passes(host));
    }

    [Fact]
    public void The_drunk_view_keeps_its_samples_inside_the_letterboxed_design_area()
    {
        using var host = new HeadlessHost();
        var drunk = new SceneObject("Camera").AddComponent<DrunkFilter>();
        drunk.Strength = 0.5f;

        var pass = Assert.Single(Passes(host, new Rect(100, 0, 936, 640)));
        var area = pass.Uniforms.Single(u => u.Name == "area").Value;
        // The area is left, bottom, right, top as fractions of the screen: 100 / 1136 and (100 +
        // 936) / 1136 across, 0 to 1 in height.
        Assert.Equal(100f / 1136, area[0], 5);
        Assert.Equal(0f, area[1]);
        Assert.Equal(1036f / 1136, area[2], 5);
        Assert.Equal(1f, area[3]);
    }
}
