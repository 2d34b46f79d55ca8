/*
 * Runs the frame player on an image in a test canvas and follows it through the shown frame and
 * the begin and end callbacks. Player builds the object, applies the settings of the test,
 * connects both callbacks to the shared list _calls and steps once, after which the test calls
 * Play and moves the clock. Frames carry their index as a label, which Shown reads back as a
 * number. Expected times follow from frames times seconds per frame times repeats.
 */
using System.Globalization;
using Engine;
using Game.Tests.Framework.Core;

namespace Game.Tests.Framework.Puzzles.Mirelund;

using global::Mirelund;
using End = global::Mirelund.PlayFrameBySprites.PlayFrameEndType;
using Kind = global::Mirelund.PlayFrameBySprites.PlayFrameType;

/// <summary>
/// Mirelund's frame-by-frame player on a picture of a test canvas, on the 1/60 s clock: its
/// restart and its playback beside a running one, the begin event, the delay, the inactive object,
/// the random delay and the last-frame and fade-out ends.
/// </summary>
public sealed class FramePlayerTests : ContentHostTest
{
    private static Sprite[] Frames(int n) => [.. Enumerable.Range(0, n).Select(i => Sprite.FromPlaceholder("F" + i, new SpritePlaceholder { Label = i.ToString(CultureInfo.InvariantCulture) }))];

    /// <summary>
    /// Gives -1 for an image without a labelled sprite, which marks that no frame has been shown
    /// yet.
    /// </summary>
    private static int Shown(Image image) => image.Sprite is { Placeholder: { } p } ? int.Parse(p.Label, CultureInfo.InvariantCulture) : -1;

    /// <summary>
    /// Collects callbacks in the order they arrive, with times rounded to hundredths so that sums
    /// of 1/60 s steps compare as text. Tests that play in several rounds clear it in between.
    /// </summary>
    private readonly List<string> _calls = [];

    private (PlayFrameBySprites Player, Image Image) Player(int frames, Action<PlayFrameBySprites> setup)
    {
        var o = new SceneObject("Candle");
        o.Transform.SetParent(Canvas.CreateScreenCanvas("Canvas").Transform, false);
        var image = o.AddComponent<Image>();
        var player = o.AddComponent<PlayFrameBySprites>();
        // Switched off before the first step, so that only the Play calls of a test start a
        // playback.
        player.m_PlayOnEnable = false;
        player.m_SpriteList = Frames(frames);
        setup(player);
        player.m_BeginCallEvent.AddListener(() => _calls.Add("begin@" + Math.Round(Host.World.Clock.Time, 2)));
        player.m_EndCall = () => _calls.Add("end@" + Math.Round(Host.World.Clock.Time, 2));
        Host.Step();
        return (player, image);
    }

    [Fact]
    public void Forward_three_frames_twice_shows_the_first_in_the_starting_step_and_ends_three_seconds_later()
    {
        // Three frames of half a second, run twice, make 3 seconds.
        var (player, image) = Player(3, p => (p.m_RepeatTime, p.m_PlaySpd) = (2, 0.5f));
        Assert.Equal(0.24f, new PlayFrameBySprites().m_PlaySpd);
        double start = Math.Round(Host.World.Clock.Time, 2);
        player.Play();
        var frames = new List<int>();
        // Reads the image before moving the clock, so frame 0 must be there right after Play,
        // without a step. The sixth pass reads frame 2 at 2.5 seconds, and its step reaches the
        // end at 3.
        for (int i = 0; i < 6; i++)
        {
            frames.Add(Shown(image));
            Host.StepSeconds(0.5);
        }
        Assert.Equal([0, 1, 2, 0, 1, 2], frames);
        Assert.Equal(["begin@" + start, "end@" + (start + 3)], _calls);
    }

    [Fact]
    public void Play_restarts_a_running_playback_and_play_without_a_stop_runs_a_second_one_beside_it()
    {
        // One run lasts 4 x 0.25 = 1 second. The second Play comes halfway and stops the first
        // run, so two begins are followed by only one end.
        var (player, _) = Player(4, p => (p.m_RepeatTime, p.m_PlaySpd) = (1, 0.25f));
        player.Play();
        Host.StepSeconds(0.5);
        player.Play();
        Host.StepSeconds(1.1);
        Assert.Equal(["begin", "begin", "end"], _calls.Select(c => c.Split('@')[0]));

        _calls.Clear();
        player.Play();
        Host.StepSeconds(0.5);
        // Passing false leaves the first run going: it ends 0.5 seconds later and the second one
        // after 1 second, both within the 1.1 seconds waited.
        player.Play(false);
        Host.StepSeconds(1.1);
        Assert.Equal(["begin", "begin", "end", "end"], _calls.Select(c => c.Split('@')[0]));
    }

    [Fact]
    public void The_delay_keeps_the_image_on_and_an_inactive_object_starts_nothing()
    {
        // With a delay of half a second, 0.3 seconds show no frame yet on an enabled image, and
        // 0.6 seconds show frame 0.
        var (player, image) = Player(2, p => (p.m_Delay, p.m_RepeatTime) = (0.5f, 1));
        player.Play();
        Host.StepSeconds(0.3);
        Assert.Equal((true, -1), (image.Enabled, Shown(image)));
        Host.StepSeconds(0.3);
        Assert.Equal(0, Shown(image));

        // Ends the running playback before the list is cleared, so its end callback cannot slip
        // into the check for an inactive object.
        player.Stop();
        _calls.Clear();
        // Switches off the parent canvas and not the player itself, so being inactive through the
        // hierarchy must be enough to keep Play from starting.
        player.Transform.Parent!.GameObject.SetActive(false);
        player.Play(false);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_random_delay_is_drawn_anew_at_every_start_between_a_tenth_and_one_second()
    {
        var (player, _) = Player(2, p => p.m_IsRandomDelay = true);
        var delays = new HashSet<float>();
        for (int i = 0; i < 40; i++)
        {
            // The drawn value is written to m_Delay by Play itself, so it can be read without
            // moving the clock.
            player.Play();
            delays.Add(player.m_Delay);
        }
        // More than ten different values in forty starts rule out a delay drawn once and kept.
        Assert.True(delays.Count > 10);
        Assert.All(delays, d => Assert.InRange(d, PlayFrameBySprites.RandomDelayMin, PlayFrameBySprites.RandomDelayMax));
    }

    [Fact]
    public void Showing_the_last_frame_after_an_even_number_of_turns_ends_on_the_last_frame_and_a_fade_out_end_fades_the_group()
    {
        // The second turn runs back towards frame 0, so frame 3 at the end can come only from the
        // ShowLast setting.
        var (player, image) = Player(4, p => (p.m_PlayType, p.m_RepeatTime, p.m_PlaySpd, p.m_EndType) = (Kind.PingPong, 2, 0.1f, End.ShowLast));
        player.Play();
        Host.StepSeconds(0.75);
        Assert.Equal((3, 1), (Shown(image), _calls.Count(c => c.StartsWith("end", StringComparison.Ordinal))));

        // Added only now, so that the fade has a group to work on: its alpha must reach 0 while
        // the image's own colour stays opaque.
        var group = image.GameObject.AddComponent<CanvasGroup>();
        player.m_EndType = End.Hide;
        player.m_RepeatTime = 0;
        player.Play();
        Host.StepSeconds(1.1);
        Assert.Equal((0f, 1f), (group.Alpha, image.Color.a));
    }
}
