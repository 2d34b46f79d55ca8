using Veskaro;

namespace Content.Tests.Lint;

/// <summary>
/// The shapes Veskaro's board puzzles are written for: thirteen places in both figure arrays and
/// their images, snake food inside the grid and a start two rows above the bottom (the starting
/// body goes below it), sliding bars one cell thick, and 29 stones on the wall.
/// </summary>
public sealed class VeskaroBoardTemplates : ILintRule
{
    public string Name => "Veskaro board puzzles";

    public void Check(LintContext context) => LockLengths.EachLock(context, Name, Problems);

    /// <summary>What the lock's template breaks.</summary>
    public static IEnumerable<string> Problems(ILockPop pop) => pop switch
    {
        VkStorehouseMoveLock figures when figures.m_Key.Length != FigureTrack.Positions || figures.m_MyKey.Length != FigureTrack.Positions || figures.m_figureImage.Length != FigureTrack.Positions =>
            [$"{figures.m_Key.Length} answers (m_Key), {figures.m_MyKey.Length} starts (m_MyKey), {figures.m_figureImage.Length} images; 13 each"],
        VkBedWardrobeLock snake => Snake(snake),
        VkSlideBlockLock blocks => Bars(blocks),
        VkStoneWallingLock wall when wall.m_Lock.m_Triggers.Length != StoneWall.Stones => [$"{wall.m_Lock.m_Triggers.Length} stones; 29"],
        _ => [],
    };

    private static IEnumerable<string> Snake(VkBedWardrobeLock snake)
    {
        var maze = snake.m_Puzzle;
        int cells = maze.m_MazeInfos.Length;
        foreach (int food in snake.m_eatIndex.Where(f => f < 0 || f >= cells)) yield return $"food cell {food} is off the {cells} cells";
        if (maze.m_initIndex + 2 * maze.m_ColDount >= cells) yield return $"the start {maze.m_initIndex} is less than two rows above the bottom: the body goes below it";
        if (snake.m_eatImage.Length != snake.m_eatIndex.Length) yield return $"{snake.m_eatImage.Length} food pictures for {snake.m_eatIndex.Length} food cells";
    }

    private static IEnumerable<string> Bars(VkSlideBlockLock blocks)
    {
        for (int i = 0; i < blocks.m_Lock.m_Triggers.Length; i++)
        {
            var trigger = blocks.m_Lock.m_Triggers[i];
            var bar = trigger == null ? null : trigger.GetComponent<VkLockKlotskiDragItem>();
            if (bar == null) yield return $"trigger {i} has no bar (VkLockKlotskiDragItem)";
            else if (bar.m_SizeX > 1 && bar.m_SizeY > 1) yield return $"bar {i} is {bar.m_SizeX} x {bar.m_SizeY}; bars are one cell thick";
        }
    }
}
