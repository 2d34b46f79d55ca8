/*
 * Plays the candy box of the rainy shrine: five wheels open its lid, then candies are paired by
 * kind until the tray is empty and two painting pieces can be taken. The tests seed a save, open
 * the box and drive it by taps, reading its keys and selection to choose or check each move. A
 * saved LidOpen flag lets a test start at the tray without turning wheels. The deal comes from the
 * shared random source, which is therefore reset before the box is dealt; one test deals boxes
 * directly, with no game running.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The rainy shrine's candy box as a player meets it: the wheels on its lid, the candy tray inside.</summary>
public sealed class CandyBoxLegTests : TolvannRoute
{
    [Fact]
    public void The_wheels_open_the_lid_taking_the_bird_and_the_cleared_tray_gives_the_two_pieces()
    {
        // Must come before the game deals the tray, so that each run gets the same candies.
        RandomSource.ResetShared(CloseUpSeed);
        SeedShrinePuzzles([TolvannStory.Bird]);
        CandyBoxLeg(Enter(Download()))
            .Check("the lid saved, the bird gone, the hint step", () => (SavedValue(MissionFile, Tv.M9Box.LidOpen), Data.m_BagData.Contains(TolvannStory.Bird), SavedValue(MissionFile, "Step" + Tv.M9Box.LidStep)), ("1", false, "1"))
            .Check("solved, both pieces in the bag", () => (SavedValue(MissionFile, TolvannStory.CandyBoxOpen), Data.m_BagData.Contains(TolvannStory.DragPiecePrefix + "1"), Data.m_BagData.Contains(TolvannStory.DragPiecePrefix + "2")), ("1", true, true))
            .Check("the opening sound", () => Effects.Count(e => e == nameof(Tv.SoundName.effect_opendoor)), 1)
            .Step("close the box", () => { Tap(LayerClose); Play.WaitUntil(() => !Shows(CandyBoxPop), "closed", 3); })
            .Check("the emptied box is used up", () => Data.m_BagData.Contains(TolvannStory.CandyBox), false)
            .Run();
    }

    /// <summary>
    /// The wheels start at 0 and have five positions, so six taps on the first go 1, 2, 3, 4, 0, 1.
    /// TurnWheels adds turns to where a wheel stands: "0122" leaves the first alone and gives 1 1 2
    /// 2 0, and "00001" then moves just the last, giving 1 1 2 2 1.
    /// </summary>
    [Fact]
    public void A_wheel_cycles_through_0_to_4_and_the_lid_opens_only_on_the_turn_that_makes_11221()
    {
        SeedShrinePuzzles([TolvannStory.Bird]);
        OpenCandyBox(Enter(Download()))
            .Step("turn wheel 1 six times", () => TurnWheels("6"))
            .Wait("the strip moves", 0.2)
            .Check("back round to 1, its strip with it", () => (CandyBox.m_MyKey[0], CandyBox.m_VerticalTrans[0]!.AnchoredPosition.y), (1, Tv.M9Box.StripY(1)))
            .Step("turn the others to 1 2 2 0", () => TurnWheels("0122"))
            .Check("not yet: the lid and the bird stay", () => (Shows(CandyBoxPop + "/" + TolvannPuzzleCloseUps.Lid), Data.m_BagData.Contains(TolvannStory.Bird)), (true, true))
            .Step("the last wheel to 1", () => TurnWheels("00001"))
            .Check("the lid off, the bird gone, the skip shown", () => (Shows(CandyBoxPop + "/" + TolvannPuzzleCloseUps.Lid), Data.m_BagData.Contains(TolvannStory.Bird), Shows(CandyBoxPop + "/" + TolvannPlaceCloseUps.Skip)), (false, false, true))
            .Run();
    }

    /// <summary>
    /// A mismatch costs nothing: the second candy takes over the selection. Tapping the first again
    /// is another mismatch that selects it, and only then does its twin make a pair. A vanished
    /// candy has key -1, and -1 as the selected index means none.
    /// </summary>
    [Fact]
    public void Two_kinds_never_vanish_the_second_becomes_the_selection_and_one_kind_pairs()
    {
        RandomSource.ResetShared(CloseUpSeed);
        SeedShrinePuzzles([], (Tv.M9Box.LidOpen, 1));
        // Filled in by the first step, because the keys are known only once the box is open; a
        // stays 0, the first candy.
        int a = 0, other = 0, same = 0;
        OpenCandyBox(Enter(Download()))
            .Step("find a pair and a candy of another kind", () =>
            {
                var keys = CandyBox.m_CandyKeys;
                other = Array.FindIndex(keys, k => k != keys[a]);
                // The search starts at 1 so that candy 0 does not find itself. With keys 5, 5, 3
                // the twin would be 1 and the other kind 2.
                same = Array.FindIndex(keys, 1, k => k == keys[a]);
            })
            .Step("tap a candy, then one of another kind", () => { Tap(CandyOf(a)); Tap(CandyOf(other)); })
            .Wait("a while", 1.1)
            .Check("both stay; the second is selected", () => (CandyBox.m_CandyKeys[a] >= 0, CandyBox.m_CandyKeys[other] >= 0, CandyBox.m_NowSelectIndex == other, CandyBox.m_CandyImages[a]!.Color == Color.White), (true, true, true, true))
            .Step("tap the first again, then its twin", () => { Tap(CandyOf(a)); Tap(CandyOf(same)); })
            .Wait("they fade", 1.1)
            .Check("the pair is gone, nothing selected", () => (CandyBox.m_CandyKeys[a], CandyBox.m_CandyKeys[same], CandyBox.m_NowSelectIndex, Touchable(CandyOf(a))), (-1, -1, -1, false))
            .Run();
    }

    /// <summary>
    /// Four of a kind means that pairing always comes out even, which PairCandies relies on when it
    /// looks for a next twin.
    /// </summary>
    [Fact]
    public void Every_deal_holds_four_of_each_kind()
    {
        for (int seed = 1; seed <= 3; seed++)
        {
            RandomSource.ResetShared(seed);
            // Made without a scene: the 48 picture slots stay null, and only the keys that
            // CloseInit deals are looked at.
            var box = new Tv.M9Box { m_CandyImages = new Image?[48] };
            box.CloseInit();
            Assert.All(box.m_CandyKeys.GroupBy(k => k), g => Assert.Equal(4, g.Count()));
            // Together with the check above this accounts for the full tray: 12 kinds of 4 are 48
            // candies.
            Assert.Equal(12, box.m_CandyKeys.Distinct().Count());
        }
    }

    [Fact]
    public void The_skip_empties_the_tray_at_once()
    {
        RandomSource.ResetShared(CloseUpSeed);
        // The lid is already off and the bag empty, so neither the wheels nor the bird play a
        // part.
        SeedShrinePuzzles([], (Tv.M9Box.LidOpen, 1));
        // Gold is set once the game runs, just before paying, so the final amount shows exactly
        // one SkipPrice taken from 20.
        OpenCandyBox(Enter(Download()))
            .Step("gold, skip and confirm", () => { Game.DataManager.Gold = 20; Tap(CandyBoxPop + "/" + TolvannPlaceCloseUps.Skip); Play.WaitUntil(() => Shows(BoxYes), "the question", 3); Tap(BoxYes); })
            .Wait("the box rolls up", 0.5)
            .Check("solved, the pieces take taps, paid", () => (SavedValue(MissionFile, TolvannStory.CandyBoxOpen), Touchable(CandyBoxPop + "/" + TolvannStory.TakeCandyPiece1), Game.DataManager.Gold), ("1", true, 20 - TolvannPuzzleCloseUps.SkipPrice))
            .Run();
    }

    [Fact]
    public void A_box_solved_by_pairing_shows_no_skip_to_pay_for()
    {
        RandomSource.ResetShared(CloseUpSeed);
        // The box is in the bag and marked as taken from the floor, so the test opens it from the
        // bag itself; OpenCandyBox would first tap it on the shrine's floor.
        SeedShrinePuzzles([TolvannStory.CandyBox], (Tv.M9Box.LidOpen, 1), (TolvannStory.TakeCandyBox, 1));
        Enter(Download())
            .Step("open the box", () => { SelectBagItem(TolvannStory.CandyBox + "/Trigger"); Play.WaitUntil(() => Shows(CandyBoxPop), "the box's close-up", 3); Play.Wait(0.5); })
            .Step("pair every candy", PairCandies)
            .Check("solved, and the skip is gone", () => (SavedValue(MissionFile, TolvannStory.CandyBoxOpen), Shows(CandyBoxPop + "/" + TolvannPlaceCloseUps.Skip)), ("1", false))
            .Run();
    }
}
