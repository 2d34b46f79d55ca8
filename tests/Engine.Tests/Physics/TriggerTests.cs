/*
 * Checks which enter, stay and exit messages colliders receive, and in which frame. Each test
 * places colliders, attaches a ContactLog to the objects that should hear, steps the host and
 * compares the recorded lines. Frames and fixed steps run at different rates, so the number of
 * frames stepped decides whether a physics pass has happened, and several tests depend on that
 * cadence. Stay lines are filtered out where their number is not the point.
 */
using Engine;
using Engine.Tests.Core;

namespace Engine.Tests.Physics;

public class TriggerTests : HostedTest
{
    [Fact]
    public void A_tweened_rect_enters_stays_in_and_exits_a_trigger_and_sees_its_name_tag_and_parent()
    {
        var gun = new SceneObject("Gun");
        gun.AddComponent<Plain>().Number = 7;
        var laser = Scene2D.Box("激光", new Vector2(0, 0), new Vector2(100, 100), trigger: true, parent: gun.Transform);
        laser.GameObject.Tag = "Enemy";
        var zoneLog = laser.GameObject.AddComponent<ContactLog>();
        var balloon = Scene2D.Box("Balloon", new Vector2(-200, 0), new Vector2(20, 20));
        var log = balloon.GameObject.AddComponent<ContactLog>();
        // Moves from -200 to 400 in one second, so x is -80 after the first 0.2 s. Contact needs x
        // > -60 (half sizes 50 + 10), so the log must still be empty then.
        balloon.Transform.LocalMoveXTo(400f, 1f).Eased(Ease.Linear);

        Host.StepSeconds(0.2);
        Assert.Empty(log.Lines);
        // Brings the total to 1.1 s, past the end of the tween, so the balloon rests at 400 and
        // the exit has been reported.
        Host.StepSeconds(0.9);

        Assert.Equal(["enter:激光", "exit:激光"], log.Without("stay"));
        // Overlapping from x > -60 to x < 60: 0.2 s at 600 units/s, about ten fixed steps, the first of them the enter.
        Assert.InRange(log.Count("stay:激光"), 8, 10);
        Assert.Equal(["enter:Balloon", "exit:Balloon"], zoneLog.Without("stay"));
        // The other collider kept from the messages must lead to its object's tag and, through the
        // parent transform, to the component on the gun.
        var other = log.LastOther!;
        Assert.True(other.CompareTag("Enemy"));
        Assert.Equal(7, other.Transform.Parent!.GetComponent<Plain>()!.Number);
        Assert.False(balloon.IsTouching(laser));
    }

    /// <summary>
    /// At 60 frames and 50 steps a second the pattern repeats every six frames, so six offsets put
    /// the teleport at each place in it, including the frame without a fixed step.
    /// </summary>
    public static TheoryData<int> FrameOffsets => [0, 1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(FrameOffsets))]
    public void A_teleported_collider_is_seen_in_the_next_frame_whatever_the_fixed_step_cadence(int offset)
    {
        var balloon = Scene2D.Box("balloon3", new Vector2(300, 300), new Vector2(50, 50), trigger: true);
        var log = balloon.GameObject.AddComponent<ContactLog>();
        var marker = Scene2D.Box("激光", new Vector2(0, 0), new Vector2(10, 10), trigger: true);
        Host.Step(6 + offset);

        // The marker now spans 305 to 315 by 285 to 295, well inside the balloon's 275 to 325, so
        // one frame must yield exactly one enter.
        marker.Transform.LocalPosition = new Vector3(310, 290, 0);
        Host.Step();

        Assert.Equal(["enter:激光"], log.Lines);
    }

    [Fact]
    public void Without_the_refresh_a_frame_that_runs_no_fixed_step_sees_the_teleport_one_frame_late()
    {
        // With the refresh off, contacts change only in fixed steps. This is the counterpart to
        // the teleport test above, where the refresh also covers the frame without a step.
        PhysicsWorld2D.Of(Host.World).RefreshBetweenSteps = false;
        var zone = Scene2D.Box("Zone", Vector2.Zero, new Vector2(50, 50), trigger: true);
        var log = zone.GameObject.AddComponent<ContactLog>();
        var marker = Scene2D.Box("Marker", new Vector2(500, 0), new Vector2(10, 10), trigger: true);
        // At 60 frames and 50 steps a second, every sixth frame runs no step: frame 7 here.
        Host.Step(6);

        marker.Transform.LocalPosition = Vector3.Zero;
        // Frame 7 runs no fixed step, so the marker already sits in the zone but nothing is
        // reported until frame 8.
        Host.Step();
        Assert.Empty(log.Lines);
        Host.Step();
        Assert.Equal(["enter:Marker"], log.Lines);
    }

    [Fact]
    public void Disabling_or_destroying_a_collider_ends_its_contacts_at_the_next_pass()
    {
        var zone = Scene2D.Box("Zone", Vector2.Zero, new Vector2(100, 100), trigger: true);
        var zoneLog = zone.GameObject.AddComponent<ContactLog>();
        var a = Scene2D.Box("A", Vector2.Zero, new Vector2(10, 10));
        var aLog = a.GameObject.AddComponent<ContactLog>();
        var b = Scene2D.Circle("B", Vector2.Zero, 5);
        Host.Step(2);
        Assert.Equal(["enter:A", "enter:B"], zoneLog.Without("stay"));

        // One collider goes by deactivation and the other by destruction. Both must end in an exit
        // that still carries the name, and the deactivated object must itself receive its exit
        // from the zone.
        a.GameObject.SetActive(false);
        EngineObject.Destroy(b.GameObject);
        Host.Step(2);

        Assert.Equal(["enter:A", "enter:B", "exit:A", "exit:B"], zoneLog.Without("stay"));
        Assert.Equal(["enter:Zone", "exit:Zone"], aLog.Without("stay"));
        // Remembers where the log ends, because stay lines make its length vary. The next line
        // after this point must be a new enter, which shows that the old contact was dropped and
        // not resumed.
        var before = zoneLog.Lines.Count;
        a.GameObject.SetActive(true);
        Host.Step(2);
        Assert.Equal("enter:A", zoneLog.Lines[before]);
    }

    [Fact]
    public void A_collider_on_a_child_reports_to_its_own_object_and_to_its_body_object()
    {
        var player = new SceneObject("Player");
        var body = player.AddComponent<Rigidbody2D>();
        // Without gravity the body stays in place during the steps, so the feet remain inside the
        // trigger.
        body.GravityScale = 0;
        var playerLog = player.AddComponent<ContactLog>();
        var feet = Scene2D.Box("Feet", Vector2.Zero, new Vector2(10, 10), parent: player.Transform);
        var feetLog = feet.GameObject.AddComponent<ContactLog>();
        Scene2D.Box("平路触发器", Vector2.Zero, new Vector2(40, 40), trigger: true);
        Host.Step(2);

        // Only the first line is compared, since stay lines may follow within the two frames.
        Assert.Equal("enter:平路触发器", playerLog.Lines[0]);
        Assert.Equal("enter:平路触发器", feetLog.Lines[0]);
        Assert.Same(body, feet.AttachedBody);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_other_receivers_still_hear()
    {
        var zone = Scene2D.Box("Zone", Vector2.Zero, new Vector2(50, 50), trigger: true);
        var first = zone.GameObject.AddComponent<ContactLog>();
        // The throwing handler and the second log sit on the same object, so the exception must be
        // caught per receiver for the second one to hear the enter.
        first.OnEnter = _ => throw new InvalidOperationException("boom");
        var second = zone.GameObject.AddComponent<ContactLog>();
        Scene2D.Box("Marker", Vector2.Zero, new Vector2(10, 10));
        Host.Step(2);

        Assert.Contains("enter:Marker", second.Lines);
        Assert.Contains(Host.Log.OfKind(LogKind.Exception), e => e.Text.Contains("boom"));
    }
}
