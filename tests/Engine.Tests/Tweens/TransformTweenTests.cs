/*
 * Checks moves, rotations, jumps, punches and shakes on transforms. The tests read the transform
 * at chosen frames, or gather a value on each update when the whole path matters. Shake paths
 * depend on a random source, so tests that compare paths pass their own seeded one. Exact equality
 * is asserted at many end points, while values midway are compared with a tolerance.
 */
using Engine;

namespace Engine.Tests.Tweening;

public class TransformTweenTests : TweenFixture
{
    [Fact]
    public void Shortest_rotation_to_720_does_not_turn_and_beyond_360_turns_fully()
    {
        var fan = NewTransform("Fan");
        var sign = NewTransform("Sign");
        var angles = new List<float>();
        fan.RotateTo(new Vector3(0, 0, 720), 0.5f).Eased(Ease.Linear).WhenUpdated(() => angles.Add(fan.EulerAngles.z));
        sign.RotateTo(new Vector3(0, 0, -360), 2f, RotateMode.Beyond360).Eased(Ease.Linear);
        Host.Step(60);
        // 720 degrees is the same direction as 0, so the short way has no distance to cover. The
        // updates still run on all 30 frames.
        Assert.All(angles, a => Assert.Equal(0f, a));
        Assert.Equal(30, angles.Count);
        // Beyond360 takes the angle literally, so halfway through the 2 s the sign stands at -180
        // and goes on to -360.
        Near(-180f, sign.EulerAngles.z);
        Host.Step(60);
        Assert.Equal(-360f, sign.EulerAngles.z);
    }

    [Fact]
    public void Shortest_rotation_takes_the_short_way_round()
    {
        var dial = NewTransform();
        dial.LocalEulerAngles = new Vector3(0, 0, 350);
        dial.LocalRotateTo(new Vector3(0, 0, 10), 1f).Eased(Ease.Linear);
        Host.Step(30);
        // The short way from 350 to 10 is 20 degrees forward. The angle runs on to 370 and is not
        // wrapped back, so halfway it reads 360.
        Near(360f, dial.LocalEulerAngles.z);
        Host.Step(30);
        Near(370f, dial.LocalEulerAngles.z);
    }

    [Fact]
    public void An_added_rotation_turns_on_without_end()
    {
        var light = NewTransform("Light");
        light.LocalEulerAngles = new Vector3(0, 0, 20);
        light.RotateBy(new Vector3(0, 0, 360), 5f).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Incremental);
        Host.Step(75);
        // 75 of 300 frames are a quarter turn: 20 + 90 = 110.
        Near(110f, light.LocalEulerAngles.z, 1e-3f);
        Host.Step(600);
        // 675 frames are 2.25 turns. The angle keeps growing across passes to 20 + 810 = 830, and
        // the looser tolerance allows for float rounding at that size.
        Near(20f + 360f * 675f / 300f, light.LocalEulerAngles.z, 1e-2f);
    }

    [Fact]
    public void A_jump_arcs_power_units_high_and_lands_exactly()
    {
        var item = NewTransform();
        item.LocalJumpTo(new Vector3(100, 0), 50f, 1, 1f).Eased(Ease.Linear);
        Host.Step(30);
        // With a single jump the top of the arc lies halfway, where the height equals the power of
        // 50.
        Near(new Vector3(50, 50), item.LocalPosition);
        Host.Step(30);
        Assert.Equal(new Vector3(100, 0), item.LocalPosition);
    }

    [Fact]
    public void A_world_move_reaches_its_world_end_under_a_moved_parent()
    {
        var parent = NewTransform("Parent");
        parent.LocalPosition = new Vector3(100, 0);
        var item = new SceneObject("Child").Transform;
        item.SetParent(parent, keepWorld: false);
        item.MoveTo(new Vector3(300, 40), 0.4f);
        Host.Step(24);
        Near(new Vector3(300, 40), item.Position);
        // The parent stands at 100, so the world end of 300 is 200 in local terms.
        Near(new Vector3(200, 40), item.LocalPosition);
    }

    [Fact]
    public void An_endless_yoyo_punch_swings_within_its_strength_and_rests_between_legs()
    {
        var marker = NewTransform("Mail");
        var seen = new List<float>();
        marker.PunchRotation(new Vector3(0, 0, 10), 1f, vibrato: 7, elasticity: 1f).Looped(Tween.Endless, LoopKind.Yoyo)
            .WhenUpdated(() => seen.Add(marker.LocalEulerAngles.z));
        Host.Step(60);
        Assert.Equal(0f, marker.LocalEulerAngles.z);
        Host.Step(120);
        // Frame 180 ends the third leg. The marker rests at 0 after forward and backward legs
        // alike, since a punch starts and ends at its rest value.
        Assert.Equal(0f, marker.LocalEulerAngles.z);
        Assert.All(seen, z => Assert.InRange(z, -10f, 10f));
        Assert.Contains(seen, z => z > 3f);
        Assert.Contains(seen, z => z < -3f);
    }

    [Fact]
    public void A_screen_shake_moves_only_along_its_strength_and_comes_back()
    {
        var region = NewTransform("Region");
        var xs = new List<Vector3>();
        region.ShakePosition(0.5f, new Vector3(8, 0), vibrato: 50, randomness: 180f, snap: false, fadeOut: false)
            .Eased(Ease.Linear).WhenUpdated(() => xs.Add(region.LocalPosition)).WhenDone(Note("done"));
        Host.Step(40);
        Assert.Equal(["done@30"], Journal);
        // The Y strength is 0, so Y must stay exactly 0 and X must keep within 8 either way.
        Assert.All(xs, p => { Assert.Equal(0f, p.y); Assert.InRange(p.x, -8f, 8f); });
        Assert.Contains(xs, p => MathF.Abs(p.x) > 4f);
        // Even without fading out, the shake ends on the start position exactly.
        Assert.Equal(Vector3.Zero, region.LocalPosition);
    }

    [Fact]
    public void A_shake_path_comes_from_the_injected_random_and_fades_out()
    {
        // Gives the points of a shake made with the given seed. Completing the tween at once lets
        // the path be read without stepping the host.
        IReadOnlyList<Vector3> Path(int seed)
        {
            var chain = NewTransform("Chain");
            var shake = chain.ShakePosition(3f, 10f, vibrato: 10, randomness: 90f, fadeOut: true, random: new RandomSource(seed));
            shake.Complete(withCallbacks: false);
            return shake.Points;
        }
        var first = Path(3);
        Assert.Equal(first, Path(3));
        Assert.NotEqual(first, Path(4));
        // 3 s at a vibrato of 10 gives 30 steps, and the list holds one point more.
        Assert.Equal(31, first.Count);
        Assert.True(first[1].Magnitude > first[25].Magnitude);
        // 10 × √2 is the length of a vector with the full strength on two axes; the small extra
        // absorbs rounding.
        Assert.All(first, p => Assert.True(p.Magnitude <= 10f * MathF.Sqrt(2f) + 1e-3f));
    }

    [Fact]
    public void Snapped_shakes_stay_on_whole_units()
    {
        var item = NewTransform();
        var shake = item.ShakePosition(1f, 5f, vibrato: 20, snap: true);
        shake.Complete(withCallbacks: false);
        Assert.All(shake.Points, p => { Assert.Equal(MathF.Round(p.x), p.x); Assert.Equal(MathF.Round(p.y), p.y); });
    }
}
