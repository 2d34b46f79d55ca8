/*
 * Plays whack-a-mole in the gallery from a fixed seed, with helpers that watch the list of moles
 * and tap holes frame by frame. BootAt seeds the gold and the shared random source before the
 * boot, then keeps the game component for the other helpers. Whack and WhackUntil play with a rule
 * for which moles to hit, while MissToGameOver lets them all go until the panel can be tapped.
 * Because the draws come from a shared source, the class belongs to a collection that runs alone.
 * The pace test needs no boot and asks the drawing method directly.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.Mirelund.Locks;

using Game.Tests.Framework.Puzzles.Mirelund;
using global::Mirelund;
using Timed = GameContent.MirelundTimedEntries;
using MoleType = global::Mirelund.MoleItem.MoleType;

/// <summary>
/// Whack-a-mole in the lock gallery, booted as "--gallery" boots it on a fixed seed and played by
/// taps on the 1/60 s clock as a player plays it: a hole is tapped when its mole stands at least
/// half up. The hearts, the game ended by misses and by the clock, the continue, the skip and the
/// gold box, and what is saved.
/// </summary>
[Collection(SeededDrawsCollection.Name)]
public sealed class WhacAMoleGalleryTests : MirelundGalleryTest
{
    private const string Flag = "Gallery_WhacAMoleLock";

    /// <summary>
    /// Starts null in each test, since xUnit makes a new instance of the class for each one; BootAt
    /// fills it while the close-up is open.
    /// </summary>
    private WhacAMoleLock? _moles;

    // Found while shown; a closed close-up goes back under its former parent.
    private WhacAMoleLock Moles => _moles ??= Component<WhacAMoleLock>(PopPath);

    /// <summary>
    /// The gold as the HUD draws it; tests compare it with the stored amount to see that both
    /// change together.
    /// </summary>
    private string GoldShown => TextAt(HudPath + "/Gold/GoldText");

    /// <summary>The hearts shown, "+" for each shown and "-" for each hidden, first to third.</summary>
    private string Hearts => string.Concat(Enumerable.Range(0, WhacAMoleLock.StartHearts).Select(h => Shows(Part(Timed.Heart(h))) ? '+' : '-'));

    private bool PanelShown => Shows(Part(Timed.GameOverPanel));

    private string TimeShown => TextAt(Part(Timed.TimeText));

    private string BoxPath => CanvasPath + "/RegionResolution/WindowPanel2/Window_CW(Clone)";

    /// <summary>
    /// Moles that can be hit now, copied to an array so that taps cannot disturb the walk through
    /// the list. A mole that has gone down compares equal to null even through an old reference,
    /// which the null test here and the "== null" checks in the tests rely on.
    /// </summary>
    private MoleItem[] Standing(Func<MoleItem, bool> pick) => [.. Moles.m_MoleList.Where(m => m != null && m.IsAttack() && !m.IsDie() && pick(m))];

    /// <summary>
    /// Both seeds must be set before the boot, or the first moles would be drawn from an unknown
    /// state. The game is looked up only afterwards, once its close-up is shown.
    /// </summary>
    private StepScript BootAt(int seed, int gold) =>
        BootEntry(Timed.Moles, new StepScript(Host).Step("seed " + gold + " gold and the draws", () =>
        {
            MirelundSeed.Write(Host.DataDirectory, gold: gold);
            RandomSource.ResetShared(seed);
        })).Step("find the game", () => _moles = Component<WhacAMoleLock>(PopPath));

    /// <summary>Plays the given seconds of game time, tapping the hole of each mole <paramref name="hit"/> picks once it stands at least half up.</summary>
    private void Whack(double seconds, Func<MoleItem, bool> hit)
    {
        // Measured on the game's own unscaled clock, so the result does not depend on how fast the
        // test machine runs.
        long end = Host.World.Clock.UnscaledTicks + GameClock.ToTicks(seconds);
        while (Host.World.Clock.UnscaledTicks < end)
        {
            // Takes the first match in list order. A beaten mole drops out of Standing, while a
            // helmeted one is picked again until its second hit beats it.
            var target = Standing(hit).FirstOrDefault();
            // A covered hole is left alone and a frame is played instead, so time moves on until
            // the cover is gone.
            if (target != null && !Covered(Part(Timed.Hole(target.m_Index)))) Tap(Part(Timed.Hole(target.m_Index)));
            else Host.Step();
        }
    }

    /// <summary>Plays as <see cref="Whack"/> until <paramref name="done"/> holds, at most <paramref name="seconds"/>; false if it never did.</summary>
    private bool WhackUntil(Func<bool> done, Func<MoleItem, bool> hit, double seconds = 30)
    {
        long end = Host.World.Clock.UnscaledTicks + GameClock.ToTicks(seconds);
        // The condition is asked before the time limit, so one that comes true on the last frame
        // still counts. Callers also use it to store the mole they were looking for.
        while (!done())
        {
            if (Host.World.Clock.UnscaledTicks >= end) return false;
            // Plays one frame at a time, so the condition is asked again before a further mole is
            // hit.
            Whack(1 / 60.0, hit);
        }
        return true;
    }

    /// <summary>
    /// True for plain and helmeted moles, the kinds that cost a heart when they go down unhit.
    /// </summary>
    private static bool NotCheese(MoleItem mole) => mole.GetMoleType() != MoleType.MoleCheese;

    /// <summary>Plays on without a tap until the game-over panel takes taps.</summary>
    private StepScript MissToGameOver(StepScript script) => script
        .Until("the game ends", () => Moles.m_IsGameOver, 60 * 40)
        .Until("the game-over panel takes taps", () => PanelShown && !Covered(Part(Timed.GameOverPanel + "/" + Timed.Continue)), 180);

    /// <summary>
    /// The rows sit on both ends of each band: 100 to 81, 80 to 71, 70 to 41 and 40 to 1. At 71
    /// seconds left only plain and helmeted moles come; at 70 the cheese joins and the longest wait
    /// falls from 2 to 1.5 s.
    /// </summary>
    [Theory]
    [InlineData(100, 2f, 3f, new[] { MoleType.MoleNone }, 0)]
    [InlineData(81, 2f, 3f, new[] { MoleType.MoleNone }, 0)]
    [InlineData(80, 1f, 2f, new[] { MoleType.MoleNone, MoleType.MoleCap }, 1)]
    [InlineData(71, 1f, 2f, new[] { MoleType.MoleNone, MoleType.MoleCap }, 1)]
    [InlineData(70, 1f, 1.5f, new[] { MoleType.MoleNone, MoleType.MoleCap, MoleType.MoleCheese }, 1)]
    [InlineData(41, 1f, 1.5f, new[] { MoleType.MoleNone, MoleType.MoleCap, MoleType.MoleCheese }, 1)]
    [InlineData(40, 0.8f, 1f, new[] { MoleType.MoleNone, MoleType.MoleCap, MoleType.MoleCheese }, 2)]
    [InlineData(1, 0.8f, 1f, new[] { MoleType.MoleNone, MoleType.MoleCap, MoleType.MoleCheese }, 2)]
    public void The_pace_quickens_as_the_clock_runs_down(int secondsLeft, float shortest, float longest, MoleType[] types, int speed)
    {
        // A private source with a fixed seed keeps the draws the same on every run and leaves the
        // shared one alone.
        var random = new RandomSource(5);
        // The 6 is the number of holes. 300 draws give each type and hole ample chance to appear,
        // which the set comparisons below need.
        var draws = Enumerable.Range(0, 300).Select(_ => WhacAMoleLock.NextMole(secondsLeft, 6, random)).ToArray();
        Assert.All(draws, d => Assert.InRange(d.Wait, shortest, longest));
        // Comparing whole sets shows both that each listed type turns up and that no other does;
        // the types are sorted, so each row must list them in enum order.
        Assert.Equal(types, draws.Select(d => d.Type).Distinct().Order());
        Assert.All(draws, d => Assert.Equal(speed, d.Speed));
        Assert.Equal([0, 1, 2, 3, 4, 5], draws.Select(d => d.Hole).Distinct().Order());
        // Each hole is drawn from all six every time: a hole may come twice in a row.
        Assert.Contains(draws.Zip(draws.Skip(1)), pair => pair.First.Hole == pair.Second.Hole);
    }

    [Fact]
    public void A_tap_hits_only_a_mole_at_least_half_up_shows_the_hammer_and_sends_it_down()
    {
        MoleItem? first = null, seen = null;
        // New moles are added at the end of the list, so a changed last entry means one has just
        // risen. It is caught at once, while it is still less than half up.
        BootAt(seed: 1, gold: 0)
            .Step("the moles up so far", () => seen = Moles.m_MoleList.LastOrDefault())
            .Until("a new mole rises", () => (first = Moles.m_MoleList.LastOrDefault()) != seen && first != null, 60 * 4)
            .Step("tap its hole while it is less than half up, and an empty hole", () =>
            {
                Audio.Clear();
                Tap(Part(Timed.Hole(first!.m_Index)));
                // The next hole, wrapping from 5 to 0, gives an empty one beside the rising mole.
                Tap(Part(Timed.Hole((first.m_Index + 1) % 6)));
            })
            .Check("nothing was hit", () => (first!.IsDie(), Host.World.Find(Part(Timed.Hole(first.m_Index)) + "/Hammer(Clone)") == null), (false, true))
            .Check("no tap sound, no tap counted", () => (Played.Contains("TouchButton"), Moles.m_TouchNumber.m_TouchCount), (false, 0))
            .Until("it stands half up", () => first!.IsAttack(), 60)
            .Step("tap its hole", () => Tap(Part(Timed.Hole(first!.m_Index))))
            .Check("the hammer shows in the hole", () => Shows(Part(Timed.Hole(first!.m_Index)) + "/Hammer(Clone)"), true)
            .Check("the mole is beaten, drawn in its beaten look", () => (first!.IsDie(), first.m_MoleImage!.Sprite == first.m_BeatenSprite), (true, true))
            .Wait("it bobs and goes down", 0.7)
            .Check("the mole and the hammer are gone", () => (first == null, Host.World.Find(Part(Timed.Hole(0)) + "/Hammer(Clone)") == null), (true, true))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void Helmets_take_two_hits_and_a_missed_cheese_costs_nothing_while_a_hit_one_blocks_taps()
    {
        MoleItem? capped = null, cheese = null;
        // Above 80 seconds only plain moles are drawn, so hitting those alone for 20.5 s keeps all
        // hearts and brings the clock from 100 to 80 or below, where helmets begin. Later the
        // clock must reach 70 before a cheese can come.
        BootAt(seed: 8, gold: 0)
            .Step("hit every plain mole for twenty seconds", () => Whack(20.5, m => m.GetMoleType() == MoleType.MoleNone))
            .Check("the clock at 80 or below, every heart kept", () => (Moles.m_Times <= 80, Hearts), (true, "+++"))
            .Check("hit the plain moles until a helmeted mole stands", () => WhackUntil(() => (capped = Standing(m => m.GetMoleType() == MoleType.MoleCap).FirstOrDefault()) != null, m => m.GetMoleType() == MoleType.MoleNone))
            .Step("hit it once", () => Tap(Part(Timed.Hole(capped!.m_Index))))
            .Wait("the helmet fades", 0.25)
            .Check("the helmet is off, the mole not beaten", () => (capped!.m_Helmet!.Color.a, capped.m_IsCap, capped.IsDie()), (0f, false, false))
            .Check("hit every other mole until it goes down unhit", () => WhackUntil(() => capped == null, m => NotCheese(m) && m != capped, 3))
            .Check("a miss: the third heart is gone", () => Hearts, "++-")
            .Check("hit the plain moles until another helmeted mole stands", () => WhackUntil(() => (capped = Standing(m => m.GetMoleType() == MoleType.MoleCap).FirstOrDefault()) != null, m => m.GetMoleType() == MoleType.MoleNone))
            .Step("hit it twice", () =>
            {
                var mole = capped!;
                Tap(Part(Timed.Hole(mole.m_Index)));
                // The second tap waits until the helmet no longer counts, so that it lands on the
                // bare mole and beats it.
                Host.RunUntil(() => !mole.m_IsCap, 30);
                Tap(Part(Timed.Hole(mole.m_Index)));
            })
            .Check("beaten", () => capped!.IsDie(), true)
            .Step("hit every mole but the cheese until the clock is at 70", () => Whack(Math.Max(0, Moles.m_Times - 70) + 0.5, NotCheese))
            .Check("hit the rest until a cheese stands", () => WhackUntil(() => (cheese = Standing(m => m.GetMoleType() == MoleType.MoleCheese).FirstOrDefault()) != null, NotCheese))
            .Step("leave it", () => Whack(3, m => NotCheese(m) && m.m_Index != cheese!.m_Index))
            .Check("the cheese went down and cost no heart", () => (cheese == null, Hearts), (true, "++-"))
            .Check("hit the rest until another cheese stands", () => WhackUntil(() => (cheese = Standing(m => m.GetMoleType() == MoleType.MoleCheese).FirstOrDefault()) != null, NotCheese))
            .Step("hit it", () => Tap(Part(Timed.Hole(cheese!.m_Index))))
            .Check("the cheese animation plays at its hole, taps blocked", () => (Shows(Part(Timed.Cheese)), At(Timed.Cheese) == At(Timed.Hole(cheese!.m_Index)), Moles.m_IsAttackCheese), (true, true, true))
            .Check("a tap on a standing mole while it plays hits nothing", () =>
            {
                MoleItem? mole = null;
                // Fails the check if the animation ends or the wait runs out with no mole
                // standing, because then no tap would have been tried.
                if (!Host.RunUntil(() => !Moles.m_IsAttackCheese || (mole = Standing(NotCheese).FirstOrDefault()) != null, 90) || mole == null) return false;
                // A hit on a helmeted mole changes this and not IsDie, so both are compared after
                // the tap. The name hides the outer mole variable.
                bool capped = mole.m_IsCap;
                Tap(Part(Timed.Hole(mole.m_Index)));
                Host.Step(15);
                // A mole that is gone by now is accepted, since it may have gone down by itself
                // during the 15 frames.
                return mole == null || (!mole.IsDie() && mole.m_IsCap == capped);
            })
            .Until("the cheese animation ends and hides", () => !Moles.m_IsAttackCheese && !Shows(Part(Timed.Cheese)), 120)
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void Four_misses_end_the_game_continue_keeps_the_clock_and_skip_opens_it()
    {
        // Filled in while the script runs. Checks against it pass the expected value as a lambda,
        // because a plain value would be fixed at 0 when the chain is built.
        int timeAtOver = 0;
        var script = BootAt(seed: 3, gold: 6)
            .Check("hearts full", () => Hearts, "+++")
            .Until("the first miss hides the third heart", () => Hearts[2] == '-', 60 * 10)
            .Check("the other two shown", () => Hearts, "++-");
        // Continue costs 1 and Skip 4, so the 6 gold go to 5 and then to 1. Continue restores the
        // hearts but not the time, and the second game over is played by a script of its own
        // inside a step.
        MissToGameOver(script)
            .Check("every heart gone", () => Hearts, "---")
            .Check("the HUD shown over the panel", () => Shows(HudPath), true)
            .Step("the clock as the game ended", () => timeAtOver = Moles.m_Times)
            .Wait("the moles left go down without a cost", 3)
            .Check("the game stays over, the clock stopped", () => (Moles.m_IsGameOver, Moles.m_Times), () => (true, timeAtOver))
            .Step("Continue", () => Tap(Part(Timed.GameOverPanel + "/" + Timed.Continue)))
            .Check("1 gold taken at once", () => (Game.DataManager.Gold, GoldShown), (5, "5"))
            .Until("the cover goes", () => !Moles.m_IsGameOver, 150)
            .Check("hearts back, the panel hidden, the clock kept", () => (Hearts, PanelShown, Moles.m_Times, Moles.m_Heart), () => ("+++", false, timeAtOver, 3))
            .Until("the clock runs on", () => Moles.m_Times == timeAtOver - 1, 120)
            .Step("miss again", () => MissToGameOver(new StepScript(Host)).Run())
            .Step("Skip", () => Tap(Part(Timed.GameOverPanel + "/" + Timed.SkipGame)))
            .Check("4 gold taken", () => Game.DataManager.Gold, 1)
            .Until("the dialogue before, the black cover gone", () => ChatShown() == MirelundLockEntries.BeforeChat && !Covered(ChatPath + "/Btn_Content"), 300)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(Flag) == "1", 180)
            .Check("the coin in the bag, the panel hidden, no game runs", () => (BagOnDisk().Contains(LockGallery.Coin), PanelShown, Moles.m_MoleList.Count), (true, false, 0))
            .Check("hub gold 1 on disk", () => Game.DataManager.Gold, 1)
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// Each button is tried one gold below its price and exactly at it: 0 and 1 for Continue, 3 and
    /// 4 for Skip.
    /// </summary>
    [Theory]
    [InlineData(0, Timed.Continue, 0, true)]
    [InlineData(1, Timed.Continue, 0, false)]
    [InlineData(3, Timed.SkipGame, 3, true)]
    [InlineData(4, Timed.SkipGame, 0, false)]
    public void Exactly_the_price_is_enough_and_less_opens_the_gold_box_and_changes_nothing(int gold, string button, int goldAfter, bool short_)
    {
        // Too little gold leaves the panel up under the gold box. A paid Continue clears the
        // game-over state, while a paid Skip hides the panel but keeps that state, since the
        // puzzle is being solved and not played on.
        MissToGameOver(BootAt(seed: 4, gold: gold))
            .Step("press " + button, () => Tap(Part(Timed.GameOverPanel + "/" + button)))
            .Wait("the box opens, or the cover comes and goes", 2.2)
            .Check("the gold left, the gold box, the panel, the game over", () => (Game.DataManager.Gold, Shows(BoxPath), PanelShown, Moles.m_IsGameOver), (goldAfter, short_, short_, short_ || button == Timed.SkipGame))
            .Check("solving only when skipped", () => Moles.IsSolving || Moles.m_LockOpend, !short_ && button == Timed.SkipGame)
            .Run();
    }

    [Fact]
    public void The_clock_ends_the_game_a_continue_after_it_ends_again_at_the_next_tick_and_again_starts_over()
    {
        // Hitting all but the cheese loses no heart, so only the clock can end this game. Continue
        // keeps the 0 seconds and the next tick ends it again, at a cost of 1 gold from 6. Again
        // is free and refills the clock; 99 is allowed because a tick may already have passed.
        BootAt(seed: 5, gold: 6)
            .Step("hit every mole but the cheese for the whole game", () => Whack(99.5, NotCheese))
            .Until("the clock reaches 0", () => Moles.m_IsGameOver, 120)
            .Check("0 shown, a heart or more left", () => (TimeShown, Moles.m_Heart >= 0), ("0", true))
            .Until("the panel takes taps", () => PanelShown && !Covered(Part(Timed.GameOverPanel + "/" + Timed.Continue)), 180)
            .Step("Continue", () => Tap(Part(Timed.GameOverPanel + "/" + Timed.Continue)))
            .Until("the game runs again", () => !Moles.m_IsGameOver, 150)
            .Until("it ends at the next tick", () => Moles.m_IsGameOver, 70)
            .Check("5 gold left, the clock still shows 0", () => (Game.DataManager.Gold, TimeShown), (5, "0"))
            .Until("the panel takes taps", () => PanelShown && !Covered(Part(Timed.GameOverPanel + "/" + Timed.Again)), 180)
            .Step("Again", () => Tap(Part(Timed.GameOverPanel + "/" + Timed.Again)))
            .Until("a new game", () => !Moles.m_IsGameOver, 150)
            .Check("the full clock, three hearts, no gold taken, unsolved", () => (Moles.m_Times >= 99, Hearts, Game.DataManager.Gold, Saved(Flag)), (true, "+++", 5, (string?)null))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void The_game_waits_while_the_close_up_is_closed()
    {
        int left = 0, hearts = 0, up = 0;
        BootAt(seed: 6, gold: 0)
            .Wait("play a little", 2)
            .Step("close it", () =>
            {
                // The values are read after the closing tap, so anything that moved during the tap
                // itself is not taken for play while closed.
                Tap(Part("Btn_Close"));
                (left, hearts, up) = (Moles.m_Times, Moles.m_Heart, Moles.m_MoleList.Count);
            })
            .Wait("while it is closed", 5)
            .Check("the clock stood still, the moles left up still there, no heart lost", () => (Moles.m_Times, Moles.m_Heart, Moles.m_MoleList.Count), () => (left, hearts, up))
            .Step("open it again", () => TapBar("Btn_Open"))
            .Wait("the close-up is back", 2.5)
            .Check("the clock runs on", () => Moles.m_Times < left, true)
            .Run();
    }

    [Fact]
    public void A_skip_whose_completion_cannot_save_takes_no_gold()
    {
        // 6 gold is more than the price of 4, so the refusal can only come from the unmet
        // prerequisite. It is set after the boot, because the component must exist first.
        MissToGameOver(BootAt(seed: 4, gold: 6).Step("a completion prerequisite not done", () => Moles.m_completeLastOpreationNameComplete = "Gallery_Ready"))
            .Step("Skip", () => Tap(Part(Timed.GameOverPanel + "/" + Timed.SkipGame)))
            .Wait("a moment", 2.5)
            .Check("no gold taken, unsolved, still over", () => (Game.DataManager.Gold, Saved(Flag), Moles.m_LockOpend, PanelShown), (6, (string?)null, false, true))
            .Check("a warning says why", () => Warnings().Contains("SkipGame of " + Timed.Moles + "_Pop refused"), true)
            .Run();
    }
}
