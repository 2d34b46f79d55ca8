/*
 * Puts four locks on one object in memory, each breaking its own shape, and compares the exact
 * messages Problems yields for each.
 */
using Engine;
using Veskaro;

namespace Content.Tests.Lint;

public class VeskaroBoardTemplatesTests
{
    [Fact]
    public void Board_puzzles_whose_templates_break_their_shapes_are_named()
    {
        var root = new SceneObject("Pop");
        var figures = root.AddComponent<VkStorehouseMoveLock>();
        (figures.m_Key, figures.m_MyKey, figures.m_figureImage) = (new int[13], new int[12], new Image?[13]);
        // The start is judged by index plus two rows: 16 + 2 * 5 = 26 reaches past the 25 cells,
        // while 14 would be the last start to pass.
        var snake = root.AddComponent<VkBedWardrobeLock>();
        (snake.m_Puzzle.m_MazeInfos, snake.m_Puzzle.m_ColDount, snake.m_Puzzle.m_initIndex) = (new MazePointInfo[25], 5, 16);
        (snake.m_eatIndex, snake.m_eatImage) = ([3, 25], new Image?[2]);
        // The expected bar messages depend on this lock matching the rule's VkSlideBlockLock case,
        // and on its drag item being found as a VkLockKlotskiDragItem.
        var blocks = root.AddComponent<VkB2WardrobeJigsaw>();
        var square = new SceneObject("Bar0");
        var image = square.AddComponent<Image>();
        var item = square.AddComponent<VkB2JigsawDragItem>();
        (item.m_SizeX, item.m_SizeY) = (2, 2);
        // Trigger 0 is more than one cell in both directions; trigger 1 is an image without a drag
        // item.
        blocks.m_Lock.m_Triggers = [image, new SceneObject("Plain").AddComponent<Image>()];
        var wall = root.AddComponent<VkStoneWallingLock>();
        wall.m_Lock.m_Triggers = new Image?[28];

        Assert.Equal(["13 answers (m_Key), 12 starts (m_MyKey), 13 images; 13 each"], VeskaroBoardTemplates.Problems(figures));
        Assert.Equal(["food cell 25 is off the 25 cells", "the start 16 is less than two rows above the bottom: the body goes below it"], VeskaroBoardTemplates.Problems(snake));
        Assert.Equal(["bar 0 is 2 x 2; bars are one cell thick", "trigger 1 has no bar (VkLockKlotskiDragItem)"], VeskaroBoardTemplates.Problems(blocks));
        Assert.Equal(["28 stones; 29"], VeskaroBoardTemplates.Problems(wall));
    }
}
