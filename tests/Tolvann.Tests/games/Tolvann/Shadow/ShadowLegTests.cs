/*
 * Covers two linked close-ups of the rainy shrine: the table where puppets are hung and perform,
 * and the hats that must be moved as the shows spell out. ShadowShows turns a show into a string
 * of moves, "1" forward and "-1" back, and MoveHat taps that string out on one hat's rail. The
 * tests seed chapter 2 with a chosen bag, open a close-up and read the live components beside the
 * saved values. The full route hangs the puppets, solves the hats and restarts; the others pin
 * down single rules of each close-up.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The shadow play as a player meets it: the puppets' shows behind the screen and the hats they spell.</summary>
public sealed class ShadowLegTests : TolvannRoute
{
    /// <summary>
    /// The same list HangPuppets walks through, so a test that seeds it holds each item the route
    /// will select.
    /// </summary>
    private static string[] Puppets => TolvannStory.CloseUpPlaces.Puppets;

    [Fact]
    public void Each_show_read_as_moves_spells_its_hats_answer()
    {
        // The order counts: show 0 must give answer 0, and so on. The solving tests below move the
        // hats by ShadowShows, so they can succeed only while the shows and the stored answers
        // agree.
        Assert.Equal(Tv.Pop9_ShadowPlay.Answers, Enumerable.Range(0, 3).Select(ShadowShows));
    }

    [Fact]
    public void The_hung_puppets_perform_and_the_hats_moved_by_their_shows_open_the_cover()
    {
        // The calls are nested so that the checks on the hung puppets run after HangPuppets closes
        // the table and before SolveHats opens the hats. SolveHats returns once the hats have
        // closed by themselves, so they are opened again to reach the piece.
        SeedShadow(Puppets);
        SolveHats(HangPuppets(Enter(Download()))
                .Check("the three hung and saved, the puppets used up", () => (Enumerable.Range(0, 3).All(k => SavedValue(MissionFile, Tv.Pop9_Table.HungKey(k)) == "1"), Data.m_BagData.Intersect(Puppets).Count()), (true, 0))
                .Check("the sound once per puppet", () => Effects.Count(e => e == nameof(Tv.SoundName.effect_playshadow)), 3))
            .Check("solved and saved", () => SavedValue(MissionFile, Tv.Pop9_ShadowPlay.Solved), "1")
            .Wait("the cover fades", 1.1)
            .Step("open the hats again", () => OpenCloseUp(Tv.MissionName.Mission9, TolvannPlaceCloseUps.HatsButton, Hats))
            .Step("take the jigsaw piece", () => Tap(Hats + "/" + TolvannStory.TakeJigsawPart12))
            .Step("the piece", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.JigsawPart12), "the piece in the bag", 3))
            .Run();
        // Nothing is moved after the restart, so the hats' end positions and the hanging puppets
        // must be rebuilt from the save.
        RestartHost();
        Restart()
            .Step("open the hats after a restart", () => OpenCloseUp(Tv.MissionName.Mission9, TolvannPlaceCloseUps.HatsButton, Hats))
            .Check("the solved look: hats at their ends, buttons untouchable", () => (string.Join(" ", HatPuzzle.m_HatTrans.Select(h => h!.AnchoredPosition.x)), HatPuzzle.m_HatChildTrans[2]!.AnchoredPosition.x,
                Touchable(Hats + "/Rail1/" + TolvannPlaceCloseUps.Forward + "1")), ("-90 0 -60", -30f, false))
            .Step("open the table", () => { Tap(LayerClose); OpenCloseUp(Tv.MissionName.Mission9, TolvannPlaceCloseUps.ShadowButton, ShadowTable); })
            .Check("the puppets hang at once", () => Enumerable.Range(1, 3).All(k => Touchable(ShadowTable + "/Puppets/" + TolvannPlaceCloseUps.Puppet + k)), true)
            .Run();
    }

    /// <summary>Moves of hat 0 tapped in one run, and its moves and position after.</summary>
    public static TheoryData<string, string, int> HatRuns => new()
    {
        // A wrong run shows only at the answer's written length (19 characters), then the hat resets.
        { "1111111111111111111", "", 0 },
        { "111111111111111111", "111111111111111111", 8 },
        // Back home empties the moves.
        { "11-1-1", "", 0 },
        // Back at 0 stays at 0 and starts afresh.
        { "-11", "1", 1 },
    };

    /// <summary>
    /// The length counts characters, not moves: "11-1-1" is six characters but four moves, taking
    /// the hat 1, 2, 1, 0. The run of eighteen "1"s stops at position 8 while its moves are still
    /// recorded, so the rail's end does not cut the string short.
    /// </summary>
    [Theory]
    [MemberData(nameof(HatRuns))]
    public void A_hat_resets_only_at_its_answers_length_and_starts_afresh_at_home(string run, string moves, int position)
    {
        // Hat 2 gets one step of its own after hat 1's run and must keep "1", which shows that a
        // reset of hat 1 leaves the other hat's moves alone. The short wait lets the slide end,
        // since the check compares the drawn position with HatX.
        SeedShadow([]);
        Enter(Download())
            .Step("open the hats", () => OpenCloseUp(Tv.MissionName.Mission9, TolvannPlaceCloseUps.HatsButton, Hats))
            .Step("move hat 1 and hat 2 a step", () => { MoveHat(0, run); MoveHat(1, "1"); })
            .Wait("the hat slides", 0.2)
            .Check("hat 1's moves and place; hat 2 untouched", () => (HatPuzzle.m_MyKeyS[0], HatPuzzle.m_MyKeyI[0], HatPuzzle.m_HatTrans[0]!.AnchoredPosition.x, HatPuzzle.m_MyKeyS[1]),
                (moves, position, Tv.Pop9_ShadowPlay.HatX(position), "1"))
            .Run();
    }

    [Fact]
    public void Hats_completed_one_after_another_solve_on_the_last_and_a_completed_hat_moved_again_resets()
    {
        // The extra "1" makes a completed hat wrong again, so it falls back to no moves at
        // position 0, and its whole answer has to be tapped anew. With two hats complete the saved
        // value is still null and the hats stay open; the third hat's last move saves at once,
        // with no wait before the check.
        SeedShadow([]);
        Enter(Download())
            .Step("open the hats", () => OpenCloseUp(Tv.MissionName.Mission9, TolvannPlaceCloseUps.HatsButton, Hats))
            .Step("complete hat 1, then move it again", () => { MoveHat(0, ShadowShows(0)); MoveHat(0, "1"); })
            .Check("hat 1 reset", () => (HatPuzzle.m_MyKeyS[0], HatPuzzle.m_MyKeyI[0]), ("", 0))
            .Step("complete hats 1 and 2", () => { MoveHat(0, ShadowShows(0)); MoveHat(1, ShadowShows(1)); })
            .Check("not yet solved", () => (SavedValue(MissionFile, Tv.Pop9_ShadowPlay.Solved), Shows(Hats)), (null as string, true))
            .Step("complete hat 3", () => MoveHat(2, ShadowShows(2)))
            .Check("solved on the last move", () => SavedValue(MissionFile, Tv.Pop9_ShadowPlay.Solved), "1")
            .Run();
    }

    [Fact]
    public void A_hung_puppet_performs_once_it_has_faded_in_and_a_tap_replays_its_show_from_the_start()
    {
        // The timing brackets the start of the show: it has not started 0.9 s after the hanging,
        // yet by 3 s the puppet has walked past x -50. After the tap, an elapsed time under 0.1 s
        // tells a restart from a show that merely went on. The table component is kept before
        // closing, so its tween can still be read once the table no longer shows.
        SeedShadow([Puppets[0]]);
        var puppet = ShadowTable + "/Puppets/" + TolvannPlaceCloseUps.Puppet + "1";
        Tv.Pop9_Table? stage = null;
        Enter(Download())
            .Step("open the table", () => OpenCloseUp(Tv.MissionName.Mission9, TolvannPlaceCloseUps.ShadowButton, ShadowTable))
            .Step("hang the first puppet", () => { SelectBagItem(Puppets[0] + "/Trigger"); TapAt(ShadowTable + "/" + TolvannPlaceCloseUps.Screen, -180, 0); })
            .Wait("it fades in", 0.9)
            .Check("the show waits for the fade", () => Stage.m_ShadowMove[0]!.HasStarted, false)
            .Wait("the show runs a while", 2.1)
            .Check("it faces left and walks towards x -10", () => (Stage.m_ShadowTrans[0]!.LocalScale.x, Stage.m_ShadowTrans[0]!.AnchoredPosition.x > -50f), (-1f, true))
            .Step("tap it", () => Tap(puppet))
            .Check("the show starts over", () => Stage.m_ShadowMove[0]!.Elapsed < 0.1f, true)
            .Step("close", () => { stage = Stage; Tap(LayerClose); Play.WaitUntil(() => !Shows(ShadowTable), "closed", 3); })
            .Check("the show pauses with the close", () => stage!.m_ShadowMove[0]!.IsPlaying, false)
            .Run();
    }

    [Fact]
    public void With_no_puppet_selected_the_screen_lifts_and_lowers_in_turn()
    {
        // With an empty bag no puppet can be selected, so a tap on the screen moves it instead of
        // hanging something. The second tap is aimed off the centre because only an edge of the
        // lifted screen can still be reached. Each wait lets the movement finish before the exact
        // height is compared.
        SeedShadow([]);
        Enter(Download())
            .Step("open the table", () => OpenCloseUp(Tv.MissionName.Mission9, TolvannPlaceCloseUps.ShadowButton, ShadowTable))
            .Step("tap the screen", () => Tap(ShadowTable + "/" + TolvannPlaceCloseUps.Screen))
            .Wait("it lifts", 0.6)
            .Check("lifted", () => (Stage.m_UpPaint, Stage.m_PaintTrans!.AnchoredPosition.y), (true, Tv.Pop9_Table.ScreenUpY))
            .Step("tap its lower edge, still in view", () => TapAt(ShadowTable + "/" + TolvannPlaceCloseUps.Screen, -180, 160))
            .Wait("it lowers", 0.6)
            .Check("lowered", () => (Stage.m_UpPaint, Stage.m_PaintTrans!.AnchoredPosition.y), (false, 0f))
            .Run();
    }
}
