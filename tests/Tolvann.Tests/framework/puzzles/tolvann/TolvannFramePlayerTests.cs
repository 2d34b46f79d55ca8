/*
 * Builds a small frame player in the running scene and watches what becomes of its object. Player
 * assembles it from three empty sprites named F0 to F2 at 0.1 seconds a frame and one pass; the
 * tests then wait for set times and look at the object or its picture. The waits follow from those
 * numbers, so a change of speed or frame count means changing them too.
 */
using Engine;
using Game.Tests.Games.Tolvann;
using Tv = global::tolvann;
using End = global::tolvann.PlayFrameBySprites.PlayFrameEndType;

namespace Game.Tests.Framework.Puzzles.Tolvann;

/// <summary>Tolvann's frame player in a running scene: its two end actions after one pass of three frames, and a stop mid-play.</summary>
public sealed class TolvannFramePlayerTests : TolvannRoute
{
    private static Tv.PlayFrameBySprites Player(End end)
    {
        var obj = new SceneObject("Frames");
        // The object stays inactive until the sprites, speed, repeats and end type are set, so
        // that activating it at the end starts playback with everything in place.
        obj.SetActive(false);
        obj.Transform.SetParent(SceneObject.Find(Scenes)!.Transform, false);
        obj.AddComponent<Image>();
        var player = obj.AddComponent<Tv.PlayFrameBySprites>();
        player.m_SpriteList = [.. Enumerable.Range(0, 3).Select(i => new Sprite("F" + i, null, default, default))];
        (player.m_PlaySpd, player.m_RepeatTime, player.m_EndType) = (0.1f, 1, end);
        obj.SetActive(true);
        return player;
    }

    public static TheoryData<End, bool, bool> Ends => new()
    {
        // end type, the object still there, still active
        { End.None, true, true },
        { End.Disable, true, false },
        { End.Destroy, false, false },
    };

    /// <summary>
    /// Three frames and the last wait take about 0.4 seconds, so 0.45 lies just after the end
    /// action. The variable still holds its reference after Destroy; that it then equals null comes
    /// from the engine's own comparison.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ends))]
    public void One_pass_ends_with_its_end_action(End end, bool exists, bool active)
    {
        Tv.PlayFrameBySprites player = null!;
        Enter(Download())
            .Step("a three-frame player, one pass", () => player = Player(end))
            .Wait("the pass and its last wait", 0.45)
            .Check("the object after the end", () => (player != null, player != null && player.GameObject.ActiveSelf), (exists, active))
            .Run();
    }

    /// <summary>
    /// At 0.15 seconds the second frame, F1, is showing (0.1 to 0.2). The end type is Disable so
    /// that an end action wrongly run after Stop would show as an inactive object.
    /// </summary>
    [Fact]
    public void Stop_mid_play_keeps_the_frame_shown_and_runs_no_end()
    {
        Tv.PlayFrameBySprites player = null!;
        Enter(Download())
            .Step("a disabling player", () => player = Player(End.Disable))
            .Wait("into the second frame", 0.15)
            .Step("stop", () => player.Stop())
            .Wait("past the pass", 0.5)
            .Check("the second frame stays; the object is still active", () => (player.m_MyImage!.Sprite!.Name, player.GameObject.ActiveSelf), ("F1", true))
            .Run();
    }
}
