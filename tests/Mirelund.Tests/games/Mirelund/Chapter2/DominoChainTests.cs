/*
 * Sets up a domino lock component directly, with no drags or clock, and reads back which dominoes
 * its chain has lit. Board creates the scene objects, gives each domino its values and cell, and
 * then calls UpdateMyKey, HideLight and ShowLight from the origin. That order matters, since the
 * chain has to be worked out from the cells just set. Lit turns the result into a string that the
 * tests compare with the expected one.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Games.Mirelund.Chapter2;

using global::Mirelund;
using Boards = GameContent.MirelundDragDropEntries;

/// <summary>
/// The domino chain as a plain model on a 4 × 3 board made here (no close-up): which dominoes light
/// from the origin, through which halves, and the gallery's own set on its solution cells.
/// </summary>
public sealed class DominoChainTests : HostTest
{
    // A board 4 wide and 3 high, origin 0; each domino (first value, second value, standing, cell).
    private static M2PDominoLock Board(int origin, (int X, int Y, int MoveType, int Cell)[] dominoes) => Board(4, 3, origin, dominoes);

    private static M2PDominoLock Board(int width, int height, int origin, (int X, int Y, int MoveType, int Cell)[] dominoes)
    {
        var board = new SceneObject("Board").AddComponent<M2PDominoLock>();
        (board.m_SizeX, board.m_SizeY, board.m_OriginIndex) = (width, height, origin);
        board.m_AllItems = [.. dominoes.Select((d, i) =>
        {
            var item = new SceneObject("Domino" + i).AddComponent<M2PDominoItem>();
            (item.m_XType, item.m_YType, item.m_MoveType) = (d.X, d.Y, d.MoveType);
            return item;
        })];
        board.RandomInit();
        // Dominoes are placed after RandomInit, so the cells given by the test are the ones that
        // count. Cell -1 stands for a domino that is not on the board.
        for (int i = 0; i < dominoes.Length; i++) board.At(i)!.SetPoint(dominoes[i].Cell, Vector2.Zero);
        board.UpdateMyKey();
        board.HideLight();
        board.ShowLight(origin, -1, -1, 0);
        return board;
    }

    /// <summary>
    /// One digit per domino in the order given, so "110" means that the third is dark.
    /// </summary>
    private static string Lit(M2PDominoLock board) => string.Concat(board.Dominoes.Select(d => d.m_IsChoose ? "1" : "0"));

    /// <summary>
    /// Cells run row by row, four to a row. A lying domino on cell 0 covers 0 and 1, so its second
    /// value meets the first value of one on cell 2.
    /// </summary>
    public static TheoryData<string, int, (int, int, int, int)[], string> Chains => new()
    {
        // what the board shows, the origin, the dominoes (values, standing, first cell), which are lit
        { "the origin's domino lights whatever its values, an equal touching half joins", 0, [(7, 2, 0, 0), (2, 5, 0, 2)], "11" },
        { "a half of another value does not join", 0, [(7, 2, 0, 0), (3, 5, 0, 2)], "10" },
        { "a domino joins only through its touching half", 0, [(7, 2, 0, 0), (5, 2, 0, 2)], "10" },
        { "a standing domino joins below a lying one", 0, [(7, 2, 0, 0), (2, 4, 1, 5)], "11" },
        { "a half that passed the chain on to a first half takes no further link", 0, [(7, 2, 0, 0), (2, 4, 1, 5), (2, 6, 0, 2)], "110" },
        { "a half that continued into a standing domino's second half stays free", 8, [(0, 3, 0, 8), (6, 3, 1, 1), (3, 0, 0, 10)], "111" },
        { "no chain wraps from the last column to the next row", 2, [(7, 2, 0, 2), (2, 5, 0, 4)], "10" },
        { "a domino off the board never lights", 0, [(7, 2, 0, 0), (2, 5, 0, -1)], "10" },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void The_chain_lights_from_the_origin_through_touching_equal_halves(string board, int origin, (int, int, int, int)[] dominoes, string lit)
    {
        // The message is built even when the test passes, so each case sets up its board twice
        // from the same inputs.
        Assert.True(Lit(Board(origin, dominoes)) == lit, board + ": lit " + Lit(Board(origin, dominoes)));
    }

    [Fact]
    public void The_gallery_set_on_its_solution_cells_lights_whole_from_origin_to_destination()
    {
        // Each domino's Key is its solution cell, used here as the cell it is laid on.
        var set = Boards.DominoSet.Select(d => (d.X, d.Y, d.MoveType, d.Key)).ToArray();
        var board = Board(Boards.DominoWidth, Boards.DominoHeight, Boards.Origin, set);
        Assert.Equal("11111", Lit(board));
        Assert.True(board.GetItemIndex(Boards.Destination) >= 0);
        Assert.Equal(0, board.GetItemIndex(Boards.Origin));
    }
}
