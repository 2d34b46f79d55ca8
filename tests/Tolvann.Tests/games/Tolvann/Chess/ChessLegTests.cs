/*
 * Plays the chess table of the rainy courtyard, where swapping pieces changes a ten-digit reading
 * and the right reading releases the sword. One test plays the solving leg of the base route; the
 * other tries moves that must not solve it, then restarts the game. Pieces are addressed by the
 * place they stand in now, so each move depends on those before it.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The chess table: drops off a piece return, same-kind and self swaps keep the reading, the three swaps open it in any order, and the sword.</summary>
public sealed class ChessLegTests : TolvannRoute
{
    /// <summary>
    /// From 0000111111 the swap 0 and 4 gives 1000011111, 1 and 6 gives 1100010111, and 2 and 8
    /// gives 1110010101. Each swap sounds once, hence three move sounds.
    /// </summary>
    [Fact]
    public void Three_swaps_by_drag_and_taps_open_the_table_and_the_sword_is_taken()
    {
        SeedRainyCourtyard([]);
        Chess(Enter(Download()))
            .Check("open: the reading, the flag, step 13, the disc shown and turned, the sword in the bag", () =>
                (ChessTable.Reading, SavedValue(MissionFile, TolvannStory.ChessOpen), StepReached(Tv.Pop7_Table.SolvedStep), ChessTable.m_TaiChiImage!.Color.a, Data.m_BagData.Contains(TolvannStory.Sword)),
                (Tv.Pop7_Table.Key, "1", true, 1f, true))
            .Check("the sounds", () => (Effects.Count(e => e == nameof(Tv.SoundName.effect_movechess)), Effects.Contains(nameof(Tv.SoundName.effect_sworddown))), (3, true))
            .Run();
    }

    [Fact]
    public void A_drop_on_the_table_returns_a_same_kind_or_self_swap_keeps_the_reading_and_a_new_close_up_starts_over()
    {
        SeedRainyCourtyard([]);
        // Kept outside the script so that the check after the drop can compare with it.
        Vector2 start = default;
        OpenChess(Enter(Download()))
            .Step("piece 0 dropped on the empty table", () => { start = Play.Ui.CenterOf(PieceAt(0)); Play.Ui.DragAt(start, start + new Vector2(60, 90)); })
            .Check("back where it was, nothing swapped", () => (Play.Ui.CenterOf(PieceAt(0)) == start, ChessTable.Reading), (true, "0000111111"))
            .Step("0 dragged onto 1, the same kind", () => DragSwap(0, 1))
            .Check("swapped places, the same reading", () => (ChessTable.m_Chesses[0]!.m_Index, ChessTable.Reading), (1, "0000111111"))
            .Step("piece in place 5 tapped twice", () => TapSwap(5, 5))
            .Check("swapped with itself: chosen no more, white again, the same reading", () => (ChessTable.m_NowSelect == null, ChessTable.m_Chesses[5]!.m_image!.Color == Color.White, ChessTable.Reading), (true, true, "0000111111"))
            .Step("2 onto 8 and 0 onto 4 (the other order)", () => { DragSwap(2, 8); DragSwap(0, 4); })
            .Check("not open before the third", () => SavedValue(MissionFile, TolvannStory.ChessOpen), null)
            .Run();
        // Two of the three swaps were made and no flag saved; the arrangement is not kept across
        // the restart either.
        RestartHost();
        OpenChess(Restart())
            .Check("a new close-up stands as set up", () => ChessTable.Reading, "0000111111")
            .Run();
    }
}
