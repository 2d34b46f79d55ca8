/*
 * Checks how a skeletal animation component runs its tracks, queues, events and skins. Figure
 * builds a component with known durations and subscribes handlers that write each callback and its
 * frame number into the shared journal; Talking adds a looping animation with another queued
 * behind it. The tests step whole frames, 60 to the second, and compare the journal, so both the
 * order of callbacks and their exact frame matter.
 */
using Engine;

namespace Engine.Tests.Animation;

public class SkeletalTests : HostedTest
{
    /// <summary>
    /// Filled by the handlers that Figure attaches. A test that only cares about later callbacks
    /// must clear it first.
    /// </summary>
    private readonly List<string> _journal = [];

    private SkeletalAnimation Figure()
    {
        var data = new SkeletonData("Detective")
            .AddAnimation("Talk", 0.8f, frames: 4, new AnimationEvent(0.4f, "mouth", 3))
            .AddAnimation("Idle", 1.5f)
            .AddAnimation("Shock", 0.5f)
            .AddSkin("coat");
        var role = new SceneObject("Role");
        var figure = role.AddComponent<SkeletalAnimation>();
        figure.Data = data;
        figure.AnimationStarted += e => _journal.Add($"start {e.Name} @{Time.FrameCount}");
        figure.AnimationCompleted += e => _journal.Add($"complete {e.Name} @{Time.FrameCount}");
        figure.AnimationEnded += e => _journal.Add($"end {e.Name} @{Time.FrameCount}");
        figure.EventFired += (e, ev) => _journal.Add($"event {ev.Name}:{ev.Int} @{Time.FrameCount}");
        return figure;
    }

    /// <summary>The negotiation's face: "Talk" looping, then "Idle" looping queued 2 s later.</summary>
    private SkeletalAnimation Talking()
    {
        var figure = Figure();
        figure.SetAnimation(0, "Talk", true);
        figure.AddAnimation(0, "Idle", true, 2f);
        return figure;
    }

    [Fact]
    public void Idle_queued_2_s_after_a_looping_Talk_starts_exactly_2_s_after_it()
    {
        var figure = Talking();

        // Frame 119 is 1.983 s, the last frame before the hand-over at 2 s.
        Host.Step(119);
        Assert.Equal("Talk", figure.CurrentAnimation);
        Host.Step();
        Assert.Equal("Idle", figure.CurrentAnimation);
        Assert.InRange(figure.GetCurrent(0)!.TrackTime, 0.0, 1e-5);

        // Talk (0.8 s) completes two loops and passes its key at 0.4, 1.2 and 2.0 s, the last one as it hands over.
        Assert.Equal(
            ["start Talk @0", "event mouth:3 @24", "complete Talk @48", "event mouth:3 @72", "complete Talk @96", "event mouth:3 @120", "end Talk @120", "start Idle @120"],
            _journal);
    }

    [Fact]
    public void Setting_an_animation_drops_the_queue_and_a_non_looping_one_completes_once_and_holds()
    {
        var figure = Talking();
        Host.Step(30);
        // Drops the start of Talk and its key at frame 24, leaving what SetAnimation causes.
        _journal.Clear();

        figure.SetAnimation(0, "Shock", false);
        // The run goes on to frame 210, well past frame 120 where the queued Idle would have
        // begun, so its absence from the journal proves the queue was dropped.
        Host.StepSeconds(3.0);

        Assert.Equal("Shock", figure.CurrentAnimation);
        Assert.Equal(["end Talk @30", "start Shock @30", "complete Shock @60"], _journal);
        Assert.Equal(3.0, figure.GetCurrent(0)!.TrackTime, 9); // runs on past the 0.5 s end, by exact frames
    }

    [Fact]
    public void A_delay_of_0_queues_after_the_previous_duration_and_an_empty_track_waits_out_its_delay()
    {
        var figure = Figure();
        // Nothing precedes Shock on track 1, so its 0.5 s delay counts from now and it starts at
        // frame 30. Idle's delay of 0 means after Shock's 0.5 s, which gives frame 60.
        figure.AddAnimation(1, "Shock", false, 0.5f);
        figure.AddAnimation(1, "Idle", false, 0f);

        Host.Step(30);
        Assert.Equal(0.0, figure.GetCurrent(1)!.TrackTime, 6);
        Host.Step(29);
        Assert.Equal("Shock", figure.GetCurrent(1)!.Name);
        Host.Step(1); // Shock's 0.5 s are over at 1.0 s

        Assert.Equal("Idle", figure.GetCurrent(1)!.Name);
        // Track 1 is playing Idle, yet CurrentAnimation does not report it.
        Assert.Equal("", figure.CurrentAnimation);
        Assert.Null(figure.AddAnimation(0, "Dance", true, 0f));
        Assert.True(Host.Log.Contains("Animation not found: Dance"));
    }

    [Fact]
    public void The_flip_book_label_shows_figure_animation_skin_and_frame_and_unknown_skins_are_refused()
    {
        var figure = Figure();
        figure.InitialAnimation = "Talk";

        Host.Step(18); // 0.3 s of a 0.8 s, four-frame animation
        // 0.3 / 0.8 × 4 = 1.5, cut down to frame 1. Frame counts from zero while the label counts
        // from one, hence 2/4.
        Assert.Equal(1, figure.Frame);
        Assert.Equal("Role: Talk [default] 2/4", figure.Label);

        Assert.True(figure.SetSkin("coat"));
        // A refused skin returns false and leaves the earlier one in place.
        Assert.False(figure.SetSkin("armour"));
        Assert.Equal("coat", figure.Skin);
        figure.ClearTracks();
        Assert.Equal("Role [coat]", figure.Label);
        // Clearing the tracks raises the end callback at once, without another step.
        Assert.Equal("end Talk @18", _journal[^1]);
    }
}
