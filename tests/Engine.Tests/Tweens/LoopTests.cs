/*
 * Checks what value a looped tween shows on a given frame, and when it ends, for yoyo, incremental
 * and restart loops. Each test starts a tween, steps the headless host by whole frames and then
 * reads the value or the journal. The host runs 60 frames a second, so a 0.1 s pass takes 6
 * frames.
 */
using Engine;

namespace Engine.Tests.Tweening;

public class LoopTests : TweenFixture
{
    /// <summary>
    /// A loop here is one leg of 6 frames, so the end frame is loops × 6. An even count ends back
    /// on red, an odd one on black.
    /// </summary>
    public static TheoryData<int, bool, int> YoyoCounts => new()
    {
        // loops, ends on the dark colour, frame of the end
        { 4, false, 24 },
        { 6, false, 36 },
        { 2, false, 12 },
        { 3, true, 18 },
    };

    [Theory]
    [MemberData(nameof(YoyoCounts))]
    public void Yoyo_loops_count_half_cycles(int loops, bool endsDark, int endFrame)
    {
        var colour = Color.Red;
        var steps = new List<int>();
        Tweens.To(() => colour, c => colour = c, Color.Black, 0.1f).Looped(loops, LoopKind.Yoyo)
            .WhenStepDone(() => steps.Add(Frame)).WhenDone(Note("done"));
        Host.Step(6);
        Assert.Equal(Color.Black, colour);
        Host.Step(6);
        Assert.Equal(Color.Red, colour);
        // 12 frames have already run. The 30 past the end would expose a step or end callback that
        // fires too late or twice.
        Host.Step(endFrame - 12 + 30);
        Assert.Equal(Enumerable.Range(1, loops).Select(i => i * 6), steps);
        Assert.Equal([$"done@{endFrame}"], Journal);
        Assert.Equal(endsDark ? Color.Black : Color.Red, colour);
    }

    [Fact]
    public void Incremental_loops_grow_by_the_change_every_pass()
    {
        var material = new Material("Distortion");
        material.FloatTo("_DistortionScrollY", 0.5f, 1f).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Incremental);
        Host.Step(150);
        // 150 frames are 2.5 passes, and each pass adds 0.5, so the value is 2.5 × 0.5 = 1.25.
        Near(1.25f, material.GetFloat("_DistortionScrollY"));
        Host.Step(30);
        Near(1.5f, material.GetFloat("_DistortionScrollY"));
        Host.Step(600);
        Near(6.5f, material.GetFloat("_DistortionScrollY"), 1e-3f);
    }

    [Fact]
    public void Restart_loops_begin_every_pass_at_the_start_value()
    {
        var box = new Box();
        box.To(1f, 0.5f).Eased(Ease.Linear).Looped(Tween.Endless);
        Host.Step(45);
        Near(0.5f, box.Value);
        Host.Step(15);
        Assert.Equal(1f, box.Value);
        Host.Step(1);
        // Frame 61 is the first of the third 30-frame pass, so the value is back near the start at
        // 1/30.
        Near(1f / 30f, box.Value);
    }

    [Fact]
    public void Completing_an_endless_tween_stops_it_at_the_end_of_its_current_pass()
    {
        var colour = Color.White;
        var tween = Tweens.To(() => colour, c => colour = c, Color.Clear, 0.8f).Looped(Tween.Endless, LoopKind.Yoyo).WhenDone(Note("done"));
        Host.Step(30);
        tween.Complete(withCallbacks: true);
        // Frame 30 lies inside the first 48-frame leg, whose end is the clear colour.
        Assert.Equal(Color.Clear, colour);
        Assert.Equal(["done@30"], Journal);
        Assert.False(tween.IsAlive);
    }
}
