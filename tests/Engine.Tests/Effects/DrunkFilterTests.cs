using Engine;

namespace Engine.Tests.Effects;

public class DrunkFilterTests : HostedTest
{
    public static TheoryData<float, float, float, float, float, bool> Steps => new()
    {
        // old, fade, fade speed, frame time -> strength, stays on
        { 0f, 1f, 1f, 0.5f, 0.5f, true },
        { 0.5f, 0f, 1f, 2f, 0f, true },       // min(1, speed × dt) clamps to the target
        { 0.8f, 1f, 2f, 0.25f, 0.9f, true },
        { 0.1f, 0.1f, 1f, 0.1f, 0.1f, false }, // both at the boundary: off
        { 0.1f, 0.2f, 1f, 0.1f, 0.11f, true },
        { 0.11f, 0f, 1f, 0.1f, 0.099f, true }, // the old strength decides, not the new one
        { 0.05f, 0f, 1f, 0.1f, 0.045f, false },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Strength_moves_toward_the_fade_clamped_and_switches_off_when_old_and_fade_are_at_most_0_1(
        float old, float fade, float speed, float dt, float strength, bool on)
    {
        var (s, stays) = DrunkFilter.Step(old, fade, speed, dt);

        Assert.Equal(strength, s, 5);
        Assert.Equal(on, stays);
    }

    [Fact]
    public void Shown_it_fades_in_and_hidden_it_fades_out_until_its_old_strength_is_at_most_0_1_then_leaves_the_screen()
    {
        var filter = new SceneObject("Camera").AddComponent<DrunkFilter>();
        filter.Enabled = false;
        var effects = ScreenEffectStack.Of(Host.World);
        filter.FadeIn();
        Assert.Same(filter, Assert.Single(effects.Active));

        Host.StepSeconds(3.0);
        Assert.InRange(filter.Strength, 0.94f, 0.96f); // 1 − (59/60)^180

        filter.FadeOut();
        var strengths = new List<float>();
        Assert.True(Host.RunUntil(() =>
        {
            strengths.Add(filter.Strength);
            return !filter.Enabled;
        }, 600));

        // The frame that switches it off starts from a strength at most 0.1; the one before did not.
        Assert.True(strengths[^3] > 0.1f && strengths[^2] <= 0.1f);
        Assert.Empty(effects.Active);
        Assert.Equal(EffectProperties.DrunkShader, filter.Material.ShaderName);
    }
}
