/*
 * Walks through the clue book and the map of chapter 1, each test seeding a save, entering the
 * chapter at one panel and handing that script to a shared leg from the base class. The leg adds
 * the taps and checks, and Run plays them all.
 */
using Engine;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

/// <summary>Chapter 1's clue book as a player solves it: a hint bought in the doll shop and the chapter's end, a wrong statement in the ward passed for gold.</summary>
public sealed class MirelundBookWalkTests : MirelundRoute
{
    [Fact]
    public void The_book_sells_a_missing_clues_hint_and_the_last_stage_reads_right_and_ends_in_the_notice()
    {
        // Written before the chapter is entered, so the game loads this save.
        MirelundSeed.Book(DataFolder);
        BookLeg(Enter(Mir.MissionName.Mission1, panel: GameContent.MirelundStory.DollShop))
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }

    [Fact]
    public void A_wrong_statement_is_passed_for_three_gold_and_travels_on_to_the_next_stage()
    {
        MirelundSeed.BookGuided(DataFolder);
        BookWrongLeg(Enter(Mir.MissionName.Mission1, panel: GameContent.MirelundStory.Ward))
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }

    [Fact]
    public void In_test_mode_the_map_jumps_to_a_scene_and_the_calendar_marks_the_case_days()
    {
        // Starts from the same guided save as the wrong-statement test, in the same ward.
        MirelundSeed.BookGuided(DataFolder);
        MapLeg(Enter(Mir.MissionName.Mission1, panel: GameContent.MirelundStory.Ward).Step("test mode on, the HUD reopened", () =>
            {
                // Set before the HUD is opened again, so that it comes up with test mode already
                // on.
                Mir.GameDataManager.IsDubug = true;
                Mir.Window_Common.GetWindow()!.Open();
            }))
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }
}
