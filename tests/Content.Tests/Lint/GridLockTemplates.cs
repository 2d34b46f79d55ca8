using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// The template conditions of the grid, step and slot puzzles that play leaves to content: a chess
/// board of at least 2 columns and whole rows, a maze whose openings, goal and start stay on the
/// grid, move and rotate locks of at least one notch or position with a target per trigger, and a
/// sprite lock with pictures for its targets. While playing, a tap that would break one is only
/// logged and ignored, so the puzzle could not be solved.
/// </summary>
public sealed class GridLockTemplates : ILintRule
{
    public string Name => "grid locks";

    public void Check(LintContext context) => LockLengths.EachLock(context, Name, Problems);

    /// <summary>What the lock's template breaks.</summary>
    public static IEnumerable<string> Problems(ILockPop pop)
    {
        int triggers = pop.Lock.m_Triggers.Length;
        return pop.GetType().GetField("m_Puzzle")?.GetValue(pop) switch
        {
            ChessLock chess => Chess(chess),
            MazeLock maze => Maze(maze),
            MoveLock move => Steps(move.m_MaxKey, "notches", move.m_Key.Length, move.m_MoveTrans.Length, triggers),
            RotateLock rotate => Steps(rotate.m_MaxKey, "positions", rotate.m_Key.Length, triggers, triggers),
            SpriteLock sprite => Sprite(sprite),
            _ => [],
        };
    }

    private static IEnumerable<string> Chess(ChessLock chess)
    {
        int cells = chess.m_MyKey.Length;
        if (chess.m_ColCount < 2) yield return $"{chess.m_ColCount} columns (m_ColCount); a board needs at least 2";
        else if (cells % chess.m_ColCount != 0) yield return $"{cells} cells are not whole rows of {chess.m_ColCount}";
        if (chess.m_Key.Length != cells) yield return $"{cells} cells but {chess.m_Key.Length} targets (m_Key)";
        int pieces = chess.m_MyKey.Concat(chess.m_Key).DefaultIfEmpty(0).Max();
        if (pieces > chess.m_MoveTrans.Length) yield return $"piece {pieces} but {chess.m_MoveTrans.Length} pictures (m_MoveTrans)";
    }

    private static IEnumerable<string> Maze(MazeLock maze)
    {
        int cells = maze.m_MazeInfos.Length;
        for (int c = 0; c < cells; c++)
        {
            var open = maze.m_MazeInfos[c]?.m_CanMove ?? [];
            for (int d = 0; d < open.Length; d++)
                if (open[d] && GridMath.MazeStep(c, d, maze.m_ColDount, cells) < 0) yield return $"cell {c} opens off the grid (direction {d})";
        }
        if (maze.m_FinishIndex < 0 || maze.m_FinishIndex >= cells) yield return $"the goal {maze.m_FinishIndex} is off the {cells} cells";
        if (maze.m_initIndex < 0 || maze.m_initIndex >= Math.Max(1, cells)) yield return $"the start {maze.m_initIndex} is off the {cells} cells";
    }

    private static IEnumerable<string> Steps(int steps, string what, int targets, int pieces, int triggers)
    {
        if (steps < 1) yield return $"{steps} {what} (m_MaxKey); at least 1";
        if (targets < triggers) yield return $"{triggers} triggers but {targets} targets (m_Key)";
        if (pieces < triggers) yield return $"{triggers} triggers but {pieces} pieces (m_MoveTrans)";
    }

    private static IEnumerable<string> Sprite(SpriteLock sprite)
    {
        if (sprite.m_Sprites.Length == 0) yield return "no pictures (m_Sprites)";
        else if (sprite.m_Key.Any(k => k < 0 || k >= sprite.m_Sprites.Length)) yield return $"a target past the {sprite.m_Sprites.Length} pictures (m_Key)";
    }
}
