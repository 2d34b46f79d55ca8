/*
 * Plays the sliding-block puzzle from a new board to its saved reward through a scripted chain of
 * steps, checks and waits. The Solution table supplies the drags, and the success chain follows
 * once the block reaches the exit: a dialogue, then the flag and the coin on disk. The order is
 * fixed, because each drag relies on cells freed by earlier ones and the flag is awaited after the
 * dialogue has been tapped through.
 */
using Engine;
using Game.Tests.Framework.Puzzles.Mirelund;
using GameContent;

namespace Game.Tests.Games.Mirelund;

/// <summary>The Mirelund sliding-block lock of the gallery, solved by drags: the base's success chain saves its flag and the pieces stop taking touches.</summary>
public sealed class LockHuaRongDaoGameTests : MirelundGalleryTest
{
    /// <summary>A shortest solution of the entry's opening: the piece and its one-cell move (dy +1 one row down).</summary>
    private static readonly (string Piece, int Dx, int Dy)[] Solution = [("Wide0", -1, 0), ("Small0", 0, -1), ("Small1", -1, 0), ("Small3", 0, -1), ("Small2", 1, 0), ("Wide0", 0, 1), ("Small0", 1, 0), ("Tall0", 0, 1), ("Small3", -1, 0), ("Small2", 0, -1), ("Wide0", 1, 0), ("Small1", 1, 0), ("Tall0", 0, 1), ("Block", -1, 0), ("Small3", 0, -1), ("Small3", 0, -1), ("Small2", -1, 0), ("Small2", 0, -1), ("Wide0", 0, -1), ("Small1", 1, 0), ("Small0", 0, 1), ("Wide0", -1, 0), ("Tall1", 0, 1), ("Tall1", 0, 1), ("Small3", 1, 0), ("Small2", 1, 0), ("Block", 1, 0), ("Tall0", 0, -1), ("Tall0", 0, -1), ("Small0", -1, 0), ("Small0", 0, -1), ("Wide1", 0, -1), ("Wide2", -1, 0), ("Tall1", 0, 1), ("Wide0", 1, 0), ("Wide2", -1, 0), ("Small0", 1, 0), ("Tall0", 0, 1), ("Small1", 0, 1), ("Wide1", 1, 0), ("Tall0", 0, 1), ("Block", -1, 0), ("Small3", -1, 0), ("Small2", 0, -1), ("Wide0", 0, -1), ("Tall1", 0, -1), ("Small0", 1, 0), ("Small1", 1, 0), ("Wide2", 1, 0), ("Tall0", 0, 1), ("Block", 0, 1), ("Small3", -1, 0), ("Small3", -1, 0), ("Small2", -1, 0), ("Small2", -1, 0), ("Wide0", 0, -1), ("Small0", 0, -1), ("Small0", 1, 0), ("Block", 1, 0), ("Small3", 0, 1), ("Small3", 0, 1), ("Small2", -1, 0), ("Wide0", -1, 0), ("Small2", 0, 1), ("Wide0", -1, 0), ("Small0", 0, -1), ("Tall1", 0, -1), ("Small0", -1, 0), ("Tall1", 0, -1), ("Small1", 0, -1), ("Wide2", 1, 0), ("Small1", 0, -1), ("Wide1", 1, 0), ("Tall0", 1, 0), ("Small3", 0, 1), ("Small2", 0, 1), ("Small3", 0, 1), ("Small2", 0, 1), ("Block", -1, 0), ("Small0", 0, 1), ("Wide0", 1, 0), ("Small1", -1, 0), ("Tall1", 0, 1), ("Wide0", 1, 0), ("Block", 0, -1), ("Tall0", 0, -1), ("Wide2", -1, 0), ("Small2", 0, -1), ("Small3", 0, -1), ("Wide2", -1, 0), ("Wide1", 0, 1), ("Tall1", 0, 1), ("Small0", 1, 0), ("Small1", 0, -1), ("Tall0", 1, 0), ("Small2", 1, 0), ("Small2", 0, 1), ("Block", 0, 1), ("Wide0", -1, 0), ("Wide0", -1, 0), ("Small1", 0, -1), ("Tall0", 0, -1), ("Small0", 0, -1), ("Tall1", 0, -1), ("Wide1", 0, -1), ("Wide2", 1, 0), ("Wide2", 1, 0), ("Small3", 0, 1), ("Small2", 0, 1), ("Block", 0, 1), ("Wide0", 0, 1), ("Small1", -1, 0), ("Small1", -1, 0), ("Small0", -1, 0), ("Tall1", 0, -1), ("Small0", -1, 0), ("Tall0", 0, -1), ("Wide1", 0, -1), ("Wide2", 0, -1), ("Small2", 1, 0), ("Small3", 1, 0), ("Small2", 1, 0), ("Small3", 1, 0), ("Block", 0, 1), ("Wide1", -1, 0), ("Wide1", -1, 0), ("Wide2", 0, -1), ("Small3", 0, -1), ("Small3", 1, 0), ("Block", 1, 0)];

    /// <summary>
    /// The block's own moves in Solution add up to no columns and three rows down, so the expected
    /// (1, 3) means a start at (1, 0). Changing the board's opening layout therefore calls for a
    /// new table and perhaps a new end position.
    /// </summary>
    [Fact]
    public void Solved_by_drags_the_lock_opens_and_saves_its_flag()
    {
        // A true cell in m_Checkerboard means free. Checking the two gaps first shows a changed
        // layout here, instead of as a blocked drag somewhere in the long solution. Each lambda
        // finds its component anew when it is called.
        BootEntry(MirelundBoardEntries.Board)
            .Check("a new board: (0, 2) and (1, 2) free", () => Component<global::Mirelund.LockHuaRongDaoGame>(PopPath).m_Checkerboard[0, 2] && Component<global::Mirelund.LockHuaRongDaoGame>(PopPath).m_Checkerboard[1, 2])
            .Step("the solution's drags", () =>
            {
                // A cell is 60 units wide, and rows count downwards while the drag's y grows
                // upwards, hence the minus sign. The first entry, Wide0 with (-1, 0), drags by
                // (-60, 0); the second, Small0 with (0, -1), drags by (0, 60), one row up.
                foreach (var (piece, dx, dy) in Solution) DragBy(Part(TolvannBoard.BoardName + "/" + piece), dx * 60, -dy * 60);
            })
            .Check("the block over the exit", () => (Component<global::Mirelund.HeroChess>(Part(TolvannBoard.BoardName + "/" + TolvannBoard.BlockName)).m_NowPosX, Component<global::Mirelund.HeroChess>(Part(TolvannBoard.BoardName + "/" + TolvannBoard.BlockName)).m_NowPosY), (1, 3))
            .Check("the success chain runs", () => Component<global::Mirelund.LockHuaRongDaoGame>(PopPath).IsBusy)
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("tap through it", EndChat)
            .Until("solved: its flag on disk", () => Saved(MirelundBoardEntries.Flag) == "1", 180)
            .Check("the coin in the bag", () => BagOnDisk().Contains(LockGallery.Coin))
            .Run();
    }
}
