/*
 * Plays the balloon stall through its gallery entry and checks both what shows on screen and what
 * is saved. A test chains steps, waits and checks onto the script from BootEntry, or from Aiming,
 * which adds a fixed seed, the gun and its zoom, and ends the chain with Run. Shots go through
 * Shooter, which makes a VeskaroRoute.BalloonShooter that steps the host frame by frame and taps
 * when a line is over its target. Dialogues that solver meets are tapped away and noted in _chats,
 * while those a test waits for itself are closed with EndChat and leave no note there.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The balloon stall booted on its gallery entry as the program boots it, the gun used from the
/// bar and every shot fired by taps on the stall, aimed by what the player sees: the key freed
/// and saved, the charges, the key dropped onto a burst balloon, the taps during a burst, the
/// lines' sweeps and the skip.
/// </summary>
public sealed class VkFightBalloonTests : LockGalleryTest
{
    /// <summary>
    /// Shared by every solver Shooter makes within a test, so notes add up over several shots. Only
    /// the solver's polling writes here; a dialogue closed by a direct EndChat step is missing from
    /// it.
    /// </summary>
    private readonly List<string> _chats = [];

    /// <summary>
    /// Looked up anew on each read, not kept in a field, because the first test restarts the host
    /// and boots the entry a second time.
    /// </summary>
    private Vsk.VkFightBalloon Stall => (Vsk.VkFightBalloon)Lock;

    /// <summary>
    /// For what hangs inside the stall's picture: balloons, key and lines. The net, the charges and
    /// the tap area sit beside the stall and go through Part alone.
    /// </summary>
    private string InStall(string part) => Part(VeskaroArcadeEntries.Stall + "/" + part);

    private string TapArea => Part(VeskaroArcadeEntries.TapArea);

    /// <summary>
    /// Measured within the stall's picture, the same measure the solver compares its lines in, so a
    /// result can be handed straight to ShootAt whatever the zoom.
    /// </summary>
    private Vector2 At(string part) => Host.World.Find(InStall(part))!.Transform.AnchoredPosition;

    /// <summary>
    /// A burst balloon stays in the scene at alpha 0 and an intact one has 1, so alpha, not
    /// existence, tells them apart; the aiming lines are read the same way.
    /// </summary>
    private float Alpha(string part) => Component<Image>(InStall(part)).Color.a;

    private Vector2 BalloonAt(int index) => At(VeskaroArcadeEntries.Balloon(index));

    /// <summary>The solver, noting every dialogue it taps away.</summary>
    private VeskaroRoute.BalloonShooter Shooter() => new(Host, Part(VeskaroArcadeEntries.Stall), Tap, () =>
    {
        if (ChatShown() is not { } shown) return false;
        // The solver polls this frame after frame, so a key is added only when it differs from the
        // last one noted; a dialogue seen on several polls leaves one entry.
        if (_chats.Count == 0 || _chats[^1] != shown) _chats.Add(shown);
        return true;
    }, EndChat);

    /// <summary>The entry booted, the draws seeded, then the bar's "Use gun" and its zoom.</summary>
    private StepScript Aiming(int seed = 7) => BootEntry(VeskaroArcadeEntries.Balloons)
        .Step("seed the draws", () => RandomSource.ResetShared(seed))
        .Step("tap Use gun", () => TapBar(VeskaroArcadeEntries.UseGun))
        .Wait("the zoom", 1.1);

    /// <summary>
    /// Empty when the solver met no dialogue, which is how a test asserts silence during its shots.
    /// </summary>
    private string Chats => string.Join(" ", _chats);

    /// <summary>
    /// Covers the whole life of a solved stall: far view, zoom, four hits, saving, Reset and a
    /// second boot. Each hit moves the key down one row and costs one charge, so 5 - 4 = 1 is left
    /// when it reaches the ground at (0, -292).
    /// </summary>
    [Fact]
    public void The_solver_frees_the_key_by_taps_which_saves_the_flag_and_the_key_on_the_ground_and_shows_the_same_after_a_restart()
    {
        // Boots without Aiming because the far view has to be checked before the gun is used; the
        // seed, tap and zoom that follow repeat Aiming's steps.
        BootEntry(VeskaroArcadeEntries.Balloons)
            .Check("far away: the stall at half size behind the net, no aiming line", () =>
                (Component<Image>(Part(VeskaroArcadeEntries.Stall)).Transform.LocalScale.x, Component<Image>(Part(VeskaroArcadeEntries.Net)).Color.a, Alpha("RayX"), Alpha("RayY"), Stall.m_state),
                (0.5f, 1f, 0f, 0f, Vsk.RayState.RayStateNone))
            .Step("seed the draws", () => RandomSource.ResetShared(7))
            .Step("tap Use gun", () => TapBar(VeskaroArcadeEntries.UseGun))
            .Wait("the zoom", 1.1)
            .Check("close up, the net gone, the sideways line sweeping", () =>
                (Component<Image>(Part(VeskaroArcadeEntries.Stall)).Transform.LocalScale.x, Component<Image>(Part(VeskaroArcadeEntries.Net)).Color.a, Alpha("RayX"), Stall.m_state),
                (0.65f, 0f, 1f, Vsk.RayState.RayStateX))
            .Check("the gun's flag is on disk", () => Saved("VkUseTicketAirGun"), "1")
            .Step("shoot the key's balloon until the key is down", () => Shooter().FreeKey(TapArea))
            .Until("the stall is solved", () => Contract.m_LockOpend, 5 * 60)
            .Check("the flag and the key's place are on disk", () => (Saved("VkFightBalloon"), Saved("VkFightBalloonKeyX"), Saved("VkFightBalloonKeyY")), ("1", "0", "-292"))
            .Check("four chain hits of five charges leave one", () => Stall.m_bulletNumber, 1)
            .Check("the first burst of the key's balloon spoke once", () => Chats, "S10017")
            .Check("the coin is in the bag", () => BagOnDisk().Count(i => i == "Gallery_Coin"), 1)
            .Step("the bar's Reset", () => TapBar("Btn_Reset"))
            .Check("a reset keeps the key freed by play", () => Stall.m_isSuccess)
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();

        // After the restart no shot is fired, so the key's place and the solved state can only
        // come from what the first run saved.
        RestartHost();
        BootEntry(VeskaroArcadeEntries.Balloons)
            .Wait("a moment", 1)
            .Check("the key lies where it was saved", () => At(VeskaroArcadeEntries.Key), new Vector2(0, -292))
            .Check("solved, far away, the charges hidden", () => (Contract.m_LockOpend, Component<Image>(Part(VeskaroArcadeEntries.Stall)).Transform.LocalScale.x, Shows(Part(VeskaroArcadeEntries.Charges))), (true, 0.5f, false))
            .Check("silent: no dialogue, no burst, no aiming", () => (ChatShown(), Played.Contains("balloon_broken"), Stall.m_state), ((string?)null, false, Vsk.RayState.RayStateNone))
            .Run();
    }

    /// <summary>Shots that hit nothing before the chain, the chain hits fired, whether the key comes free, and the charges left then.</summary>
    [Theory]
    [InlineData(0, 4, true, 1)]
    [InlineData(1, 4, true, 0)]
    [InlineData(2, 3, false, 0)]
    public void Five_charges_allow_one_miss_and_a_second_leaves_none_after_the_third_chain_hit(int misses, int chainShots, bool freed, int left)
    {
        // The charges add up as 5 - misses - chainShots: 5 - 0 - 4 = 1, 5 - 1 - 4 = 0 and 5 - 2 -
        // 3 = 0. The last case runs dry one hit short, with the key under the bottom row, balloons
        // 14 to 17.
        var script = Aiming()
            .Step($"miss {misses} times under the balloons", () =>
            {
                // ShootAt waits for the stall to aim before each shot, so two misses cannot run
                // into each other. The point must lie within both sweeps, about -400 to 400
                // sideways and -200 to 286 upwards, or the solver would time out.
                for (int i = 0; i < misses; i++) Shooter().ShootAt(TapArea, new Vector2(0, -150));
            })
            .Step($"shoot the key's balloon {chainShots} times", () => Shooter().FreeKey(TapArea, chainShots));
        if (freed)
        {
            // With the shot count used up, FreeKey returns right after firing the fourth hit and
            // does not wait for the key to land, hence this wait.
            script.Until("the stall is solved", () => Contract.m_LockOpend, 5 * 60)
                .Check("charges left", () => Stall.m_bulletNumber, left)
                .Run();
            return;
        }
        // The dialogue is still open here because FreeKey stopped after its third shot; one more
        // round would have tapped it away while waiting for the next aim. It must stay open for
        // the check of the lost state, since closing it starts the stall again.
        script.Until("the empty gun speaks once the key has dropped", () => ChatShown() == "S10053", 5 * 60)
            .Check("lost with the key still hanging under the bottom row and no charge", () =>
                (Shooter().KeyBalloon() is >= 14 and <= 17, Stall.m_bulletNumber, Contract.m_LockOpend), (true, left, false))
            .Step("tap the dialogue away", EndChat)
            .Check("everything starts again: five charges, the chain at 0, every balloon back, the key under balloon 2, aiming",
                () => (Stall.m_bulletNumber, Stall.m_number, Enumerable.Range(0, 18).All(i => Alpha(VeskaroArcadeEntries.Balloon(i)) == 1f), At(VeskaroArcadeEntries.Key), Stall.m_state),
                (5, 0, true, new Vector2(0, 247), Vsk.RayState.RayStateX))
            .Run();
    }

    /// <summary>
    /// Balloon 7 is burst while the key hangs at balloon 2, which costs a charge (5 to 4) but
    /// leaves the chain at 0. The key is then made to drop onto the gap, and closing the dialogue
    /// about it restores the balloons, the key's place and all five charges.
    /// </summary>
    [Fact]
    public void Balloon_7_burst_first_ends_the_shot_and_the_key_dropping_onto_it_later_starts_the_stall_again()
    {
        // A seed whose first draw is 1: the key drops from balloon 2 to balloon 7.
        int seed = Enumerable.Range(1, 100).First(s => new RandomSource(s).Range(0, 2) == 1);
        int touches = 0;
        string? spoke = null;
        Aiming()
            .Step("shoot balloon 7", () => Shooter().ShootAt(TapArea, BalloonAt(7)))
            .Until("it bursts", () => Stall.m_isKeyAction, 30)
            .Step("tap during the burst", () =>
            {
                // Emptied just before the tap so that the count of "button" excludes the two taps
                // that fired the shot.
                Audio.Clear();
                Tap(TapArea);
                // Taken at once into a local, because the check reads it in a later step.
                touches = Played.Count(c => c == "button");
            })
            .Check("the tap only sounds: no line comes in", () => (touches, Stall.m_state, Alpha("RayX") < 1f), (1, Vsk.RayState.RayStateNone, true))
            .Until("it has burst and aiming is back", () => Alpha(VeskaroArcadeEntries.Balloon(7)) == 0f && Stall.m_state == Vsk.RayState.RayStateX, 3 * 60)
            .Check("only the shot ended: the chain at 0, four charges, no dialogue", () => (Stall.m_number, Stall.m_bulletNumber, Chats), (0, 4, ""))
            .Step("shoot balloon 2 with the draws seeded to drop the key right", () =>
            {
                // Seeded directly before the shot, replacing Aiming's seed, so that the draw for
                // the key's drop is the first one and picks balloon 7.
                RandomSource.ResetShared(seed);
                Shooter().ShootAt(TapArea, BalloonAt(2));
            })
            .Until("the first burst of the key's balloon speaks", () => ChatShown() == "S10017", 2 * 60)
            .Step("tap it away", EndChat)
            .Until("the key falls onto the burst balloon 7 and the stall says so", () => ChatShown() == "S10052", 3 * 60)
            .Check("the key hangs at balloon 7", () => At(VeskaroArcadeEntries.Key), () => BalloonAt(7) + Vsk.VkFightBalloon.KeyHang)
            .Step("tap it away", EndChat)
            .Check("everything starts again with the gun refilled", () => (Stall.m_bulletNumber, Stall.m_number, Alpha(VeskaroArcadeEntries.Balloon(7)), At(VeskaroArcadeEntries.Key)),
                (5, 0, 1f, new Vector2(0, 247)))
            .Step("shoot balloon 2 again", () => Shooter().ShootAt(TapArea, BalloonAt(2)))
            .Until("the key has dropped a row", () =>
            {
                // Keeps the first dialogue seen after the shot, when the solver no longer polls.
                // Chats covers the time up to the shot; it is still empty although S10017 and
                // S10052 were shown, as both were closed by EndChat directly.
                spoke ??= ChatShown();
                return Stall.m_number == 1 && Stall.m_state == Vsk.RayState.RayStateX;
            }, 4 * 60)
            .Check("the balloon-2 dialogue spoke only the first time", () => (Chats, spoke), ("", (string?)null))
            .Run();
    }

    /// <summary>The marker jumps onto the balloon; its trigger must report before the shot is examined 0.15 s later, at any frame rate.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_shot_at_the_keys_balloon_bursts_it_at_30_and_60_frames_a_second(int fps)
    {
        // The limits count frames, so they scale with the rate: fps / 5 is 6 frames at 30 and 12
        // at 60, 0.2 s either way, just beyond the 0.15 s after which the shot is examined. The
        // rate changes only after the zoom.
        Aiming()
            .Step($"{fps} frames a second", () => Host.FrameSeconds = 1f / fps)
            .Step("shoot balloon 2", () => Shooter().ShootAt(TapArea, BalloonAt(2)))
            .Until("the hit is taken", () => Stall.m_isKeyAction, fps / 5)
            .Check("the balloon bursts with its sound", () => Played.Contains("balloon_broken"))
            .Until("its dialogue", () => ChatShown() == "S10017", fps)
            .Step("tap it away", EndChat)
            .Until("the key has dropped a row", () => Stall.m_number == 1 && Stall.m_state == Vsk.RayState.RayStateX, 4 * fps)
            .Check("one charge spent, balloon 2 gone", () => (Stall.m_bulletNumber, Alpha(VeskaroArcadeEntries.Balloon(2))), (4, 0f))
            .Run();
    }

    [Fact]
    public void The_sideways_line_turns_past_its_half_width_and_the_vertical_line_at_286()
    {
        // Each pair starts at the opposite extreme, so the first sample replaces both values.
        float left = float.MaxValue, right = float.MinValue, low = float.MaxValue, high = float.MinValue;
        Aiming()
            .Step("watch the sideways line for five seconds", () =>
            {
                // Sampled every frame, as a line stands at its turning point only briefly. A line
                // turns on the first frame beyond its limit, so the check allows up to 6 units of
                // overshoot.
                for (int i = 0; i < 300; i++, Host.Step()) (left, right) = (Math.Min(left, At("RayX").x), Math.Max(right, At("RayX").x));
            })
            .Check("it turned just past -400 and 400", () => (left is >= -406 and < -400, right is > 400 and <= 406), (true, true))
            .Step("tap: the sideways line stops, the vertical one sweeps", () => Tap(TapArea))
            .Step("watch the vertical line for four seconds", () =>
            {
                for (int i = 0; i < 240; i++, Host.Step()) (low, high) = (Math.Min(low, At("RayY").y), Math.Max(high, At("RayY").y));
            })
            .Check("it turned just past the fixed top 286 and just below -200", () => (high is > 286 and <= 292, low is >= -206 and < -200), (true, true))
            .Check("the sideways line stayed frozen", () => Stall.m_state, Vsk.RayState.RayStateY)
            .Run();
    }

    /// <summary>
    /// Skip must end like play does: key on the ground, its place saved and the coin given. The
    /// coin is counted rather than looked for, so a second one from the repeated tap would show.
    /// </summary>
    [Fact]
    public void Skip_bursts_balloons_2_7_12_and_17_drops_the_key_to_the_ground_and_gives_the_coin_once()
    {
        // In ascending order, as the check lists the burst balloons by index. Each is 5 on from
        // the one before, like the drop from balloon 2 to 7.
        int[] gone = [2, 7, 12, 17];
        Aiming()
            .Step("tap Skip twice", () =>
            {
                TapBar("Btn_Skip");
                // Lets the first tap take effect before the second, so that the repeat meets a
                // skip already begun.
                Host.StepSeconds(0.5);
                TapBar("Btn_Skip");
            })
            .Until("solved", () => Contract.m_LockOpend, 4 * 60)
            .Check("those four balloons are gone, the others stay", () => Enumerable.Range(0, 18).Where(i => Alpha(VeskaroArcadeEntries.Balloon(i)) == 0f), gone)
            .Check("the key lies on the ground, saved", () => (At(VeskaroArcadeEntries.Key), Saved("VkFightBalloonKeyX"), Saved("VkFightBalloonKeyY")), (new Vector2(0, -292), "0", "-292"))
            .Wait("the close", 1.5)
            .Check("one coin", () => BagOnDisk().Count(i => i == "Gallery_Coin"), 1)
            .Step("open it again", () => TapBar("Btn_Open"))
            .Wait("its opening", 0.5)
            .Check("the key still lies there and the charges are hidden", () => (At(VeskaroArcadeEntries.Key), Shows(Part(VeskaroArcadeEntries.Charges))), (new Vector2(0, -292), false))
            .Run();
    }
}
