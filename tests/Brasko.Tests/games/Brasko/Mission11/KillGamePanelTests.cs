/*
 * Checks the shooting game at two levels. The tables call Decide and Turn directly with numbers,
 * with no room booted. The other tests boot the gallery entry, wait until the moving crosshair
 * stands where the test needs it, and tap Shoot or the skip like a player. Each script is only
 * built by the chained calls and is played by Run, so the lambdas read the game's state at the
 * moment their step comes up. Results are read from the panel's fields, the dialogue on screen and
 * the saved flag.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;
using static Game02.KillGamePanel;

namespace Game.Tests.Brasko;

/// <summary>Mission 11's shooting game: the rule of a shot as one table, and the game on its gallery entry by taps.</summary>
public sealed class KillGamePanelTests : LockGalleryTest
{
    /// <summary>
    /// The two distances stand clearly on either side of HitDistance, so a row's outcome hangs on
    /// the other columns. The limit itself has its own row, which passes HitDistance and expects a
    /// miss.
    /// </summary>
    private const float Near = 10f, Far = 200f;

    /// <summary>(distance 1, distance 2, soldier 1 alive, soldier 2 alive, shots before, hits before) → (soldier hit, verdict, countdown).</summary>
    public static readonly TheoryData<float, float, bool, bool, int, int, int, Verdict, float?> Shots = new()
    {
        // both under the crosshair: soldier 1 only
        { Near, Near, true, true, 0, 0, 1, Verdict.GoOn, CountdownAfterHit },
        // soldier 1 fell there: nothing to hit
        { Near, Far, false, true, 1, 1, 0, Verdict.GoOn, null },
        { Near, Near, false, true, 1, 1, 2, Verdict.Win, null },
        // first miss: the long countdown; a second miss loses at once
        { Far, Far, true, true, 0, 0, 0, Verdict.GoOn, CountdownAfterMiss },
        { Far, Far, true, true, 1, 0, 0, Verdict.Lose, null },
        // miss then hit goes on; the third shot always decides
        { Far, Near, true, true, 1, 0, 2, Verdict.GoOn, null },
        { Near, Far, true, false, 2, 1, 1, Verdict.Win, null },
        { Far, Far, true, false, 2, 1, 0, Verdict.Lose, null },
        // the distance must be below 30
        { HitDistance, Far, true, true, 0, 0, 0, Verdict.GoOn, CountdownAfterMiss },
    };

    /// <summary>
    /// Hit, verdict and countdown are compared as one Shot, so a row fails if any of the three
    /// differs. For example, a third shot (2 before, 1 hit) with soldier 1 near and alive gives hit
    /// 1 and Win, while the same shot from afar gives hit 0 and Lose.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shots))]
    public void A_shot_hits_at_most_one_soldier_and_decides_by_the_table(float dis1, float dis2, bool alive1, bool alive2, int shots, int hits,
        int hit, Verdict verdict, float? countdown) =>
        Assert.Equal(new Shot(hit, verdict, countdown), Decide(dis1, dis2, alive1, alive2, shots, hits));

    /// <summary>
    /// The flag is the direction before and after the call. At 270 going up it flips to down, and
    /// at -270 going down it flips to up. Inside the bounds, as at 0 or 269, the direction comes
    /// back unchanged.
    /// </summary>
    [Theory]
    [InlineData(-270f, false, true)]
    [InlineData(270f, true, false)]
    [InlineData(0f, true, true)]
    [InlineData(0f, false, false)]
    [InlineData(269f, true, true)]
    public void Movers_turn_only_past_their_bound(float y, bool up, bool after) => Assert.Equal(after, Turn(y, SoldierTurn, up));

    private string Game => RoomPath + "/ShootingGame";

    private KillGamePanel Logic => Component<KillGamePanel>(Game);

    private Image ImageAt(string name) => Component<Image>(Game + "/" + name);

    /// <summary>
    /// Asks for more than 80 from each soldier, well beyond HitDistance, so that the shot is still
    /// a miss if things move a little between the wait and the tap.
    /// </summary>
    private bool AwayFromBoth() => Logic.dis1 > 80 && Logic.dis2 > 80;

    private StepScript Boot() => BootRoom(BraskoMission11Entries.Shooting);

    /// <summary>
    /// Follows a lost attempt through to the reset. The first miss must leave the game running with
    /// one of three bullets gone, and the second must lose although a bullet is left.
    /// </summary>
    [Fact]
    public void Two_misses_lose_play_245_and_the_reset_gives_back_the_whole_attempt()
    {
        // The crosshair has to be waited for before each shot, since it moves on its own and a tap
        // at a random moment could hit. The 1.1 s waits let the fades finish before the screen is
        // judged.
        Boot()
            .Until("the crosshair is away from both soldiers", AwayFromBoth, 600)
            .Check("it is green", () => ImageAt("Sight").Color == Color.Green)
            .Step("shoot far from both", () => Tap(Game + "/Btn_Shoot"))
            .Check("one bullet spent, the 8 s countdown runs", () => Logic.IShootTimes == 1 && Logic.m_BulletNumb == 2 && Logic.IsInvoking())
            .Until("the crosshair is away again", AwayFromBoth, 600)
            .Step("shoot far again", () => Tap(Game + "/Btn_Shoot"))
            .Check("lost at once: dialogue 245", () => ChatShown() == LostDialogue)
            .Step("end the dialogue", EndChat)
            .Wait("the fades", 1.1)
            .Check("the lost screen 1115, soldiers and crosshair at their starts, three bullets, the bar full and the countdown gone", () =>
                TextIds.Shows(TextAt(Game + "/LostText"), "1115") && Logic.IShootTimes == 0 && Logic.IShootNumber == 0 && !Logic.IsInvoking()
                && ImageAt("LastTime").FillAmount > 0.99f && Logic.m_Bullet.All(b => b!.Color.a > 0.99f) && Shows(Game + "/Soldier1") && Shows(Game + "/Soldier2"))
            .Step("tap the lost screen", () => Tap(Game + "/Shadow"))
            .Wait("it fades", 1.1)
            .Check("the HUD is back", () => Shows(CanvasPath + "/RegionResolution/WindowPanel0/Window_Common(Clone)"))
            .Run();
        // Read after Run has played the whole script, so it also covers anything saved during the
        // reset.
        Assert.Null(Saved(WinFlag));
    }

    /// <summary>
    /// Takes the shortest way to win: two shots, two hits, one on each soldier, with the flag saved
    /// before the dialogue is ended.
    /// </summary>
    [Fact]
    public void Shooting_when_the_crosshair_is_red_over_each_soldier_wins_and_saves_IWin()
    {
        // The second wait has a much lower limit than the first, because the first hit starts the
        // countdown. Soldier 2 must be hit before it runs out, or the attempt is lost with a
        // single hit.
        Boot()
            .Until("the crosshair is over soldier 1", () => Logic.dis1 < HitDistance, 1200)
            .Check("it is red", () => ImageAt("Sight").Color == Color.Red)
            .Step("shoot", () => Tap(Game + "/Btn_Shoot"))
            .Check("soldier 1 is down, the 5 s countdown runs", () => Logic.IsSoldier1Die && !Shows(Game + "/Soldier1") && Logic.IShootNumber == 1 && Logic.IsInvoking())
            .Until("the crosshair is over soldier 2", () => Logic.dis2 < HitDistance, 300)
            .Step("shoot", () => Tap(Game + "/Btn_Shoot"))
            .Check("won: dialogue 246, the countdown cancelled", () => ChatShown() == WinDialogue && !Logic.IsInvoking())
            .Check("\"IWin\" saved", () => Saved(WinFlag) == "1")
            .Step("end the dialogue", EndChat)
            .Check("the game is off", () => !Shows(Game))
            .Run();
    }

    /// <summary>
    /// A hit alone does not win: when time runs out with soldier 2 still standing, the losing
    /// dialogue plays without a second shot.
    /// </summary>
    [Fact]
    public void The_countdown_ending_with_one_hit_loses()
    {
        // The wait is taken from CountdownAfterHit plus 0.1 s, so it follows the constant if that
        // changes and ends just after the countdown does.
        Boot()
            .Until("the crosshair is over soldier 1", () => Logic.dis1 < HitDistance, 1200)
            .Step("shoot", () => Tap(Game + "/Btn_Shoot"))
            .Wait("the 5 s countdown", CountdownAfterHit + 0.1)
            .Check("lost: dialogue 245", () => ChatShown() == LostDialogue)
            .Run();
    }

    /// <summary>
    /// The two rows lie on either side of the price: 2 gold is just enough and leaves 0, 1 gold is
    /// one short and must stay 1.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void The_skip_takes_2_gold_and_wins_or_shows_the_box(int gold, bool wins)
    {
        // Gold is set after the boot, so the skip works with exactly this amount. When it is too
        // little, the check also asks that no flag was saved, not just that the box shows.
        Boot()
            .Step($"give {gold} gold", () => GameDataManager.Gold = gold)
            .Step("tap the skip", () => Tap(Game + "/Btn_Skip"))
            .Wait("a moment", 0.3)
            .Check(wins ? "0 gold, \"IWin\", dialogue 246" : "the box, the gold kept, the game on", () => wins
                ? GameDataManager.Gold == 0 && Saved(WinFlag) == "1" && ChatShown() == WinDialogue
                : GameDataManager.Gold == 1 && Shows(CanvasPath + "/RegionResolution/WindowPanel2/Window_CW(Clone)") && Saved(WinFlag) == null)
            .Run();
    }

    /// <summary>
    /// Uses up the three bullets as miss, hit, miss, the longest attempt the rules allow, and then
    /// tries to shoot again.
    /// </summary>
    [Fact]
    public void No_fourth_shot_after_the_third_decides()
    {
        // Before the third shot only the distance to soldier 2 matters, because soldier 1 is
        // already down and cannot be hit again.
        Boot()
            .Until("the crosshair is away from both soldiers", AwayFromBoth, 600)
            .Step("shoot far", () => Tap(Game + "/Btn_Shoot"))
            .Until("the crosshair is over soldier 1", () => Logic.dis1 < HitDistance, 1200)
            .Step("shoot", () => Tap(Game + "/Btn_Shoot"))
            .Until("the crosshair is away from soldier 2", () => Logic.dis2 > 100, 600)
            .Step("the third shot misses", () => Tap(Game + "/Btn_Shoot"))
            .Check("lost", () => ChatShown() == LostDialogue && Logic.IShootTimes == Bullets)
            // The dialogue covers Shoot for the finger; the guard must hold for any other caller too.
            .Step("Shoot's handler runs a fourth time under the dialogue", () => Logic.IShootSomeOne())
            .Check("nothing changes", () => Logic.IShootTimes == Bullets && Logic.m_BulletNumb == 0)
            .Run();
    }
}
