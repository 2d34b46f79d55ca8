using Engine;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

/// <summary>The clue book of chapter 1's baby store as a player solves it: hints bought, a wrong statement passed for gold, the chapter's end.</summary>
public sealed class MirelundBookWalkTests : MirelundRoute
{
    [Fact]
    public void The_third_guide_leads_through_the_book_which_keeps_its_shuffle_sells_a_hint_and_reads_the_swapped_order_right()
    {
        MirelundSeed.Book(DataFolder);
        BookLeg(Enter(Mir.MissionName.Mission1))
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }

    [Fact]
    public void A_wrong_statement_is_passed_for_three_gold_and_the_last_stage_closes_with_its_words()
    {
        MirelundSeed.BookGuided(DataFolder);
        BookWrongLeg(Enter(Mir.MissionName.Mission1))
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }

    [Fact]
    public void In_test_mode_the_map_jumps_to_a_scene_and_the_calendar_marks_the_case_days()
    {
        MirelundSeed.Book(DataFolder);
        MapLeg(Enter(Mir.MissionName.Mission1).Step("test mode on, the HUD reopened", () =>
            {
                Mir.GameDataManager.IsDubug = true;
                Mir.Window_Common.GetWindow()!.Open();
            }))
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }
}
