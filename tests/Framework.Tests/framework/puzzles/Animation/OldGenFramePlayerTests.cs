/*
 * Checks which sprite index the KWPT and ZFQ7 frame players, both built on OldGenFramePlayer, put
 * on an image as time passes. Player<T> sets up an image and a player that waits for Play; the
 * test then starts it and advances the host's time. Watch samples the image once per frame time,
 * and Shown turns the override sprite back into the index that Frames wrote into its label. Ends
 * are read from the scene object, which may be left inactive or destroyed.
 */
using Engine;
using Game.Tests.Sdk.Runtime;
using Kind = OldGenFramePlayer.PlayFrameType;
using End = OldGenFramePlayer.PlayFrameEndType;

namespace Game.Tests.Framework.Puzzles.Animation;

/// <summary>The oldest copies' sprite player (KWPT, ZFQ7) over an index range, through the override sprite, on a bare host at exact frames.</summary>
public sealed class OldGenFramePlayerTests : HostTest
{
    private const float Spd = 0.25f;

    private static Sprite[] Frames(int n) => [.. Enumerable.Range(0, n).Select(i => Sprite.FromPlaceholder("F" + i, new SpritePlaceholder { Label = i.ToString(System.Globalization.CultureInfo.InvariantCulture) }))];

    private static int Shown(Image image) => image.OverrideSprite is { Placeholder: { } p } ? int.Parse(p.Label, System.Globalization.CultureInfo.InvariantCulture) : -1;

    private (OldGenFramePlayer Player, Image Image) Player<T>(int frames, Kind kind, int start, int end, End endType = End.None) where T : OldGenFramePlayer, new()
    {
        var o = new SceneObject("Spark");
        var image = o.AddComponent<Image>();
        var player = o.AddComponent<T>();
        (player.m_PlayOnEnable, player.m_MyImage, player.m_PlaySpd) = (false, image, Spd);
        player.m_SpriteList = [.. Frames(frames)];
        (player.m_PlayType, player.m_StartIndex, player.m_EndIndex, player.m_EndType) = (kind, start, end, endType);
        Host.Step();
        return (player, image);
    }

    /// <summary>
    /// Samples before it steps, so the first entry is what Play shows at once and count samples use
    /// up count * Spd: three samples end 0.75 s after the start.
    /// </summary>
    private List<int> Watch(Image image, int count)
    {
        var shown = new List<int>();
        for (int i = 0; i < count; i++)
        {
            shown.Add(Shown(image));
            Host.StepSeconds(Spd);
        }
        return shown;
    }

    public static TheoryData<Kind, int, int, int[]> Ranges => new()
    {
        // Repeat from 2 plays 2..4 once, then 0..4 over and over.
        { Kind.Repeat, 2, 0, [2, 3, 4, 0, 1, 2, 3, 4, 0] },
        // PingPong turns at both ends of 1..3 and never ends.
        { Kind.PingPong, 1, 3, [1, 2, 3, 2, 1, 2, 3, 2] },
        // None plays the range once and leaves its last frame.
        { Kind.None, 1, 3, [1, 2, 3, 3, 3] },
    };

    [Theory]
    [MemberData(nameof(Ranges))]
    public void Each_kind_plays_its_range(Kind kind, int start, int end, int[] expected)
    {
        var (player, image) = Player<ZFQ7.PlayFrameBySprites>(5, kind, start, end);
        player.Play();
        Assert.Equal(expected, Watch(image, expected.Length));
        // The frames were read from the override sprite; the image's own sprite must stay unset.
        Assert.Null(image.Sprite);
    }

    [Fact]
    public void Repeat_stores_its_raised_end_so_a_restart_of_a_short_range_plays_one_frame_further()
    {
        var (player, image) = Player<ZFQ7.PlayFrameBySprites>(5, Kind.Repeat, 0, 2);
        player.Play();
        // The range 0..2 wraps to 0 after frame 2, yet the stored end is now 3. The second Play
        // starts from that 3, so it shows 0..3 and stores 4.
        Assert.Equal([0, 1, 2, 0], Watch(image, 4));
        Assert.Equal(3, player.m_EndIndex);
        player.Play();
        Assert.Equal([0, 1, 2, 3, 0], Watch(image, 5));
        Assert.Equal(4, player.m_EndIndex);
    }

    [Theory]
    [InlineData(End.Disable, true)]
    [InlineData(End.Destroy, false)]
    public void None_ends_by_its_end_type(End endType, bool exists)
    {
        var (player, image) = Player<KWPT.PlayFrameBySprites>(5, Kind.None, 1, 3, endType);
        var obj = player.GameObject;
        player.Play();
        Assert.Equal([1, 2, 3], Watch(image, 3));
        // Watch has already used the third frame's time; one more step lets the end action take
        // effect.
        Host.Step();
        Assert.Equal(exists, obj != null);
        if (exists) Assert.False(obj!.ActiveSelf);
    }

    [Theory]
    [InlineData(0.001f, true)]
    [InlineData(0.5f, false)]
    public void A_delay_hides_the_image_first(float delay, bool enabledAtOnce)
    {
        // A delay of 0.001 s leaves the image enabled and 0.5 s disables it; 0.6 s is past both,
        // so it must be visible again in either case.
        var (player, image) = Player<ZFQ7.PlayFrameBySprites>(3, Kind.None, 0, 0);
        player.m_Delay = delay;
        player.Play();
        Assert.Equal(enabledAtOnce, image.Enabled);
        Host.StepSeconds(0.6);
        Assert.True(image.Enabled);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void KWPT_keeps_the_first_playback_running_beside_a_restart_and_ZFQ7_replaces_it(bool zfq, bool activeAfterFirstEnd)
    {
        // Four frames of 0.25 s end the first playback at 1 s and the restarted one at 1.25 s. The
        // check comes at 0.25 + 0.8 = 1.05 s, between the two ends.
        var (player, _) = zfq ? Player<ZFQ7.PlayFrameBySprites>(4, Kind.None, 0, 3, End.Disable) : Player<KWPT.PlayFrameBySprites>(4, Kind.None, 0, 3, End.Disable);
        player.Play();
        Host.StepSeconds(Spd);
        player.Play();
        // The first playback's four frames are over here; only a playback still running from it disables the object.
        Host.StepSeconds(3 * Spd + 0.05);
        Assert.Equal(activeAfterFirstEnd, player.GameObject.ActiveSelf);
    }
}
