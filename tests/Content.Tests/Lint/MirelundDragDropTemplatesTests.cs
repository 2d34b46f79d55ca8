/*
 * Feeds MirelundDragDropTemplates.Problems one colour board, one domino board and one block board
 * built in memory, and compares the complete list of messages for each.
 */
using Engine;
using Mirelund;

namespace Content.Tests.Lint;

public sealed class MirelundDragDropTemplatesTests
{
    [Fact]
    public void A_wrong_region_target_or_type_a_domino_off_the_board_and_a_board_without_shapes_are_named()
    {
        var colours = new SceneObject("Colours").AddComponent<M2SHDColorBlockLock>();
        // The first region is sound and must stay silent. The second breaks both checks at once:
        // its answer tiles add up to 12, not 13, and type 5 is not below 2 regions.
        colours.m_BlockData1_1 = [new() { m_ColorBlocks = [10, 11], m_TargetNumber = 10, m_Type = 0 }, new() { m_ColorBlocks = [16, 22], m_TargetNumber = 13, m_Type = 5 }];
        Assert.Equal([
            "variant 0: the region {16, 22} has the target 13, but its answer tiles add up to 12",
            "variant 0: the region {16, 22} has the type 5, which is not below its 2 regions and 5 tiles",
        ], MirelundDragDropTemplates.Problems(colours));

        var dominoes = new SceneObject("Dominoes").AddComponent<M2PDominoLock>();
        // On the 8 x 5 board cell 33 is row 4, column 1; move type 1 also needs row 5, which is
        // off the board.
        var standing = new SceneObject("Domino1").AddComponent<M2PDominoItem>();
        (standing.m_MoveType, standing.m_Key) = (1, 33);
        var lying = new SceneObject("Domino2").AddComponent<M2PDominoItem>();
        // Cell 6 is row 0, column 6, with room both beside it (7 < 8) and below it (1 < 5), so
        // this domino is not named.
        lying.m_Key = 6;
        dominoes.m_AllItems = [standing, lying];
        Assert.Equal(["Domino1: its solution cell 33 does not hold it on the 8 x 5 board"], MirelundDragDropTemplates.Problems(dominoes));

        Assert.Equal(["it has no shape template: its tray stays empty"], MirelundDragDropTemplates.Problems(new SceneObject("Blocks").AddComponent<M2TetrisILock>()));
    }
}
