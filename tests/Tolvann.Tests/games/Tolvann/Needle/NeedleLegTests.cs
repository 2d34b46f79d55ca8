/*
 * Plays the map room's two puzzles through the game's own taps and checks both the live objects
 * and what was saved. Each test seeds the shelf, enters the game, chains steps and checks onto a
 * StepScript and ends with Run. The winning routes come from NeedleLeg and SeismographLeg, while
 * the failing routes use Prick and Toggle directly. Two tests then restart the host and reopen the
 * close-up, so their second half sees only state that survived.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The map room's needle painting and seismograph as a player meets them.</summary>
public sealed class NeedleLegTests : TolvannRoute
{
    /// <summary>
    /// Counts marks by opacity, so a mark in mid-fade counts until it drops to one half. The tests
    /// wait 1.1 after pricking so that the fade cannot blur the count.
    /// </summary>
    private static int MarksShown => NeedlePainting.m_PointImages.Count(m => m!.Color.a > 0.5f);

    [Fact]
    public void The_painting_opens_on_0_5_6_7_taking_the_needle_and_the_book_and_gives_the_fish_food()
    {
        // The shelf starts empty, so the needle and the book have to come from NeedleLeg's taps in
        // the scene. That leg pricks 0 5 7 6 before 0 5 6 7, so the solve here also follows a
        // reset.
        SeedShelf([]);
        NeedleLeg(Enter(Download()))
            .Check("saved; the needle and the book gone", () => (SavedValue(MissionFile, Tv.Pop11_Paint.Solved), Data.m_BagData.Contains(TolvannStory.Needle), Data.m_BagData.Contains(TolvannStory.PrickBook)), ("1", false, false))
            .Check("the points take no taps", () => Touchable(PaintPoint(1)), false)
            .Run();
        RestartHost();
        Restart()
            .Step("open the painting again", () => OpenCloseUp(Tv.MissionName.Mission11, TolvannPuzzleCloseUps.PaintButton, PaintPop))
            .Check("broken, the four marks, the food gone", () => (Visible(PaintPop + "/" + TolvannPuzzleCloseUps.Broken), MarksShown, Visible(PaintPop + "/" + TolvannStory.TakeFishFood)), (true, 4, false))
            .Run();
    }

    /// <summary>
    /// The order is judged on the fourth prick: 0, 5 and 7 leave three marks although 7 is already
    /// out of place, and adding 6 clears all four.
    /// </summary>
    [Fact]
    public void A_wrong_order_resets_every_mark_and_keeps_the_needle_and_without_it_the_points_do_nothing()
    {
        SeedShelf([TolvannStory.Needle, TolvannStory.PrickBook]);
        Enter(Download())
            .Step("open the painting", () => OpenCloseUp(Tv.MissionName.Mission11, TolvannPuzzleCloseUps.PaintButton, PaintPop))
            .Step("tap a point with nothing chosen", () => Tap(PaintPoint(0)))
            .Wait("a while", 1.1)
            .Check("nothing pricked", () => (NeedlePainting.m_MyKey, MarksShown), ("", 0))
            .Step("prick 0 5 7", () => Prick("057"))
            .Wait("the marks show", 1.1)
            .Check("three marks, those points untouchable", () => (MarksShown, Touchable(PaintPoint(5)), Touchable(PaintPoint(6))), (3, false, true))
            .Step("prick 6", () => Prick("6"))
            .Wait("the marks fade", 1.1)
            .Check("reset: no marks, every point takes the needle again, the needle kept", () => (NeedlePainting.m_MyKey, MarksShown, Touchable(PaintPoint(5)), Data.m_BagData.Contains(TolvannStory.Needle), SavedValue(MissionFile, Tv.Pop11_Paint.Solved)),
                ("", 0, true, true, null as string))
            .Run();
    }

    /// <summary>Switches toggled in turn, and whether the seismograph is open after.</summary>
    public static TheoryData<string, bool> Toggles => new()
    {
        { "1347", true },
        { "7341", true },
        { "1340", false },
        // Five on does nothing; switching the stray one off then opens it.
        { "13407", false },
        { "134070", true },
        // A switch turned off again counts no more.
        { "11473", false },
        { "114731", true },
    };

    /// <summary>
    /// The set of lit switches decides, not the order or number of taps: 1340 lights four but has 0
    /// in place of 7, and 11473 leaves 1 off. Switch 2 is in none of the rows, so its refusing taps
    /// shows that opening locks the untouched switches too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Toggles))]
    public void Exactly_the_four_switches_of_1473_open_the_seismograph_in_any_order(string toggles, bool opens)
    {
        SeedShelf([]);
        Enter(Download())
            .Step("open the seismograph", () => OpenCloseUp(Tv.MissionName.Mission11, TolvannPuzzleCloseUps.SeismographButton, SeismographPop))
            .Step("toggle " + toggles, () => Toggle(toggles))
            .Check("open or not", () => (SavedValue(MissionFile, Tv.Pop11_Seismograph.Solved) == "1", TakesTaps(SeismographSwitch(2))), (opens, !opens))
            .Run();
    }

    [Fact]
    public void The_opened_seismograph_gives_its_balls_and_keeps_its_four_switches_on_after_a_restart()
    {
        SeedShelf([]);
        SeismographLeg(Enter(Download()))
            .Check("saved with its step", () => (SavedValue(MissionFile, Tv.Pop11_Seismograph.Solved), SavedValue(MissionFile, "Step" + Tv.Pop11_Seismograph.OpenStep)), ("1", "1"))
            .Run();
        RestartHost();
        // The string has one digit per switch, counted from 0, so 01011001 means that 1, 3, 4 and
        // 7 are lit; the order of the taps is not in it.
        Restart()
            .Step("open it again", () => OpenCloseUp(Tv.MissionName.Mission11, TolvannPuzzleCloseUps.SeismographButton, SeismographPop))
            .Check("switches 1 4 7 3 lit, the rest dark, none touchable, the lamp flickering", () => (string.Concat(Seismograph.m_Triggers.Select(t => t!.Color.a > 0.5f ? "1" : "0")), TakesTaps(SeismographSwitch(1)), Seismograph.m_Flicker!.IsPlaying),
                ("01011001", false, true))
            .Run();
    }
}
