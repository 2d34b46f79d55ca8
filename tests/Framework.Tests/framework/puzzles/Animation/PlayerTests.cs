/*
 * Checks two Veskaro sprite players, PlayFrameBySprites and UIImageAnimation, by the frame an
 * image shows and by when their ends are raised. The helpers Player and Animation each build an
 * image with its player, hook up a recorder for the end and run one host step, leaving the start
 * to the test. The test then calls Play and advances the host in amounts chosen around the frame
 * time. Frames labels each sprite with its index and Shown reads that label back, so a playback
 * can be compared as a list of numbers.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Puzzles.Animation;

/// <summary>The sprite players frame by frame: the middle copies' <c>PlayFrameBySprites</c> and <c>UIImageAnimation</c>, on a bare host at exact frames.</summary>
public sealed class PlayerTests : HostTest
{
    private static Sprite[] Frames(int n) => [.. Enumerable.Range(0, n).Select(i => Sprite.FromPlaceholder("F" + i, new SpritePlaceholder { Label = i.ToString(System.Globalization.CultureInfo.InvariantCulture) }))];

    /// <summary>The frame an image shows, as its number; -1 for none.</summary>
    private static int Shown(Image image) => image.Sprite is { Placeholder: { } p } ? int.Parse(p.Label, System.Globalization.CultureInfo.InvariantCulture) : -1;

    /// <summary>A Veskaro player on an image, not started; each frame it shows and the end are recorded.</summary>
    private (Veskaro.PlayFrameBySprites Player, Image Image, List<double> Ends) Player(int frames, Action<Veskaro.PlayFrameBySprites> setup)
    {
        var o = new SceneObject("Lamp");
        var image = o.AddComponent<Image>();
        var player = o.AddComponent<Veskaro.PlayFrameBySprites>();
        // Switched off so that the host step below does not start the playback before the test
        // calls Play.
        player.m_PlayOnEnable = false;
        player.m_SpriteList = Frames(frames);
        // Runs after the defaults and before the first step, so a test can override the values set
        // above; the end callback is assigned afterwards and would replace one set here.
        setup(player);
        var ends = new List<double>();
        // Stores the clock time of each end, which lets a test check both how many ends came and
        // how far apart they were.
        player.m_EndCall = () => ends.Add(Host.World.Clock.Time);
        Host.Step();
        return (player, image, ends);
    }

    [Fact]
    public void Forward_three_frames_twice_at_half_a_second_each_ends_three_seconds_after_the_start()
    {
        var (player, image, ends) = Player(3, p => (p.m_RepeatTime, p.m_PlaySpd, p.m_EndType) = (2, 0.5f, Veskaro.PlayFrameBySprites.PlayFrameEndType.Disable));
        // The helper has already stepped the host, so the end time is measured from here: 3 frames
        // * 2 passes * 0.5 s = 3 s.
        double start = Host.World.Clock.Time;
        player.Play();
        var frames = new List<int>();
        for (int i = 0; i < 6; i++)
        {
            frames.Add(Shown(image));
            Host.StepSeconds(0.5);
        }
        Assert.Equal([0, 1, 2, 0, 1, 2], frames);
        Assert.Equal(3.0, Assert.Single(ends) - start, 3);
        Assert.False(player.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void No_passes_end_at_once_showing_nothing_and_endless_ones_never_end(int repeat, bool ended)
    {
        // Two seconds at 0.1 s a frame is room for about six passes of three frames, so the
        // endless row would have ended by then if it counted its passes.
        var (player, image, ends) = Player(3, p => (p.m_RepeatTime, p.m_PlaySpd) = (repeat, 0.1f));
        player.Play();
        Host.StepSeconds(2);
        Assert.Equal(ended ? 1 : 0, ends.Count);
        if (ended) Assert.Equal(-1, Shown(image));
    }

    [Fact]
    public void Back_and_forth_over_four_frames_twice_shows_each_end_frame_once_per_turn()
    {
        // A repeat of 2 here means one way out and one way back: 0 1 2 3, then 2 1 0. The turning
        // frame 3 is not repeated, which makes seven frames and 1.75 s.
        var (player, image, ends) = Player(4, p => (p.m_PlayType, p.m_RepeatTime, p.m_PlaySpd) = (Veskaro.PlayFrameBySprites.PlayFrameType.PingPong, 2, 0.25f));
        player.Play();
        var frames = new List<int>();
        for (int i = 0; i < 7; i++)
        {
            frames.Add(Shown(image));
            Host.StepSeconds(0.25);
        }
        Assert.Equal([0, 1, 2, 3, 2, 1, 0], frames);
        Assert.Single(ends);
    }

    [Fact]
    public void A_one_frame_back_and_forth_and_an_empty_list_end_after_the_delay_with_the_end_action()
    {
        // The single frame asks for endless repeats and still ends, because a back-and-forth over
        // one frame has nowhere to turn. Its image stays disabled during the 0.5 s delay, and 0.6
        // s is past it.
        var (single, singleImage, singleEnds) = Player(1, p => (p.m_PlayType, p.m_Delay, p.m_RepeatTime) = (Veskaro.PlayFrameBySprites.PlayFrameType.PingPong, 0.5f, -1));
        var (empty, _, emptyEnds) = Player(0, p => p.m_RepeatTime = 3);
        single.Play();
        empty.Play();
        Assert.False(singleImage.Enabled);
        Host.StepSeconds(0.6);
        Assert.Equal((1, 1, true), (singleEnds.Count, emptyEnds.Count, singleImage.Enabled));
    }

    [Fact]
    public void Play_during_a_playback_starts_a_second_beside_it_and_each_runs_its_end()
    {
        // One pass lasts 2 * 0.5 = 1 s. The playbacks start at 0 s and 0.5 s, so their ends fall
        // at 1 s and 1.5 s, both within the 1.6 s stepped.
        var (player, _, ends) = Player(2, p => (p.m_RepeatTime, p.m_PlaySpd) = (1, 0.5f));
        player.Play();
        Host.StepSeconds(0.5);
        player.Play();
        Host.StepSeconds(1.1);
        Assert.Equal(2, ends.Count);
        Assert.Equal(0.5, ends[1] - ends[0], 3);
    }

    [Fact]
    public void The_last_frame_end_shows_frame_n_minus_1_after_an_even_back_and_forth()
    {
        // The passes show 0 1 2 1 0 and finish after about 0.5 s on frame 0; ShowLast then puts
        // frame 2 on the image, which is what the check finds at 1 s.
        var (player, image, _) = Player(3, p => (p.m_PlayType, p.m_RepeatTime, p.m_PlaySpd, p.m_EndType) =
            (Veskaro.PlayFrameBySprites.PlayFrameType.PingPong, 2, 0.1f, Veskaro.PlayFrameBySprites.PlayFrameEndType.ShowLast));
        player.Play();
        Host.StepSeconds(1);
        Assert.Equal(2, Shown(image));
    }

    /// <summary>A five-frame image animation at 5 frames a second on an image, with its end event and callback counted.</summary>
    private (Veskaro.UIImageAnimation Animation, Image Image, int[] Ends) Animation(int frames, float fps = 5f)
    {
        var o = new SceneObject("Gear");
        var image = o.AddComponent<Image>();
        var animation = o.AddComponent<Veskaro.UIImageAnimation>();
        animation.SpriteFrames = [.. Frames(frames)];
        animation.FPS = fps;
        // Slot 0 counts the event; slot 1 is for the end callback, which a test has to register
        // itself.
        int[] ends = [0, 0];
        animation.m_EventTrigger.AddListener(() => ends[0]++);
        Host.Step();
        return (animation, image, ends);
    }

    [Fact]
    public void An_image_animation_at_five_frames_a_second_ends_on_its_last_frame_with_one_event_and_one_callback()
    {
        var (animation, image, ends) = Animation(5);
        animation.setEndCallBack(() => ends[1]++);
        animation.Play();
        var shown = new List<int>();
        for (int i = 0; i < 90; i++)
        {
            // Adds an entry when the shown frame changes, so the list holds the order of frames
            // and not their lengths.
            if (shown.Count == 0 || shown[^1] != Shown(image)) shown.Add(Shown(image));
            Host.Step();
        }
        Assert.Equal([0, 1, 2, 3, 4], shown);
        Assert.Equal((4, false, 1, 1), (Shown(image), animation.IsPlaying, ends[0], ends[1]));
        // The second run raises the event again but not the callback: the callback serves one run
        // and would have to be set again.
        animation.Play();
        Host.StepSeconds(1.5);
        Assert.Equal((2, 1), (ends[0], ends[1]));
    }

    [Fact]
    public void An_image_animation_at_zero_frames_a_second_never_moves_and_stop_then_resume_plays_on_from_the_first()
    {
        var (still, stillImage, _) = Animation(3, 0f);
        still.Play();
        Host.StepSeconds(1);
        Assert.Equal(0, Shown(stillImage));

        var (gear, image, _) = Animation(5);
        gear.LoopTime = -1;
        gear.Play();
        // At 0.2 s a frame, 0.5 s brings the animation to frame 2, so the 0 found after Stop shows
        // that it goes back to the start. Resume then needs 0.2 s to reach frame 1.
        Host.StepSeconds(0.5);
        gear.Stop();
        Assert.Equal((0, false), (Shown(image), gear.IsPlaying));
        gear.Resume();
        Host.StepSeconds(0.22);
        Assert.Equal(1, Shown(image));
    }

    [Fact]
    public void A_backward_image_animation_with_runs_left_restarts_at_its_last_frame()
    {
        var (animation, image, ends) = Animation(3);
        animation.LoopTime = 2;
        animation.Play();
        // Play starts at frame 0 and the reverse runs below it after 0.2 s. That uses up one of
        // the two runs and continues at frame 2; frames 1 and 0 follow, and passing 0 again ends
        // the animation with frame 0 still shown.
        animation.PlayReverse();
        Host.StepSeconds(0.22);
        Assert.Equal(2, Shown(image));
        Host.StepSeconds(0.22 * 2);
        Assert.Equal((0, 0), (Shown(image), ends[0]));
        Host.StepSeconds(0.22);
        Assert.Equal((0, 1, false), (Shown(image), ends[0], animation.IsPlaying));
    }
}
