using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// The template conditions of the grid, step and slot puzzles that play leaves to content: a chess
/// board of at least 2 columns and whole rows, a maze whose openings, goal and start stay on the
/// grid, move and rotate locks of at least one notch or position with a target per trigger, and a
/// sprite lock with pictures for its targets; for the middle copies' locks and Mirelund's alike.
/// While playing, a tap that would break one is only logged and ignored, so the puzzle could not be solved.
/// </summary>
public sealed class GridLockTemplates : ILintRule
{
    public string Name => "grid locks";

    public void Check(LintContext context)
    {
        LockLengths.EachLock(context, Name, Problems);
        LockLengths.EachComponent<Mirelund.LockBase>(context, Name, Problems);
    }

    /// <summary>What the lock's template breaks.</summary>
    public static IEnumerable<string> Problems(ILockPop pop)
    {
        int triggers = pop.Lock.m_Triggers.Length;
        return pop.GetType().GetField("m_Puzzle")?.GetValue(pop) switch
        {
            ChessLock chess => Chess(chess.m_ColCount, chess.m_MyKey, chess.m_Key, chess.m_MoveTrans.Length),
            MazeLock maze => Maze(maze.m_MazeInfos, maze.m_ColDount, maze.m_FinishIndex, maze.m_initIndex),
            MoveLock move => Steps(move.m_MaxKey, "notches", move.m_Key.Length, move.m_MoveTrans.Length, triggers),
            RotateLock rotate => Steps(rotate.m_MaxKey, "positions", rotate.m_Key.Length, triggers, triggers),
            SpriteLock sprite => Sprite(sprite.m_Sprites.Length, sprite.m_Key),
            _ => [],
        };
    }

    /// <summary>What a Mirelund lock's template breaks.</summary>
    public static IEnumerable<string> Problems(Mirelund.LockBase lockBase)
    {
        int triggers = lockBase.m_Triggers.Length;
        return lockBase switch
        {
            Mirelund.LockChessMoveBase chess => Chess(chess.m_ColCount, chess.m_MyKey, chess.m_Key, chess.m_MoveTrans.Length),
            Mirelund.LockMazeBase maze => Maze(maze.m_MazeInfos, maze.m_ColDount, maze.m_FinishIndex, maze.m_initIndex),
            Mirelund.LockMoveBase move => Steps(move.m_MaxKey, "notches", move.m_Key.Length, move.m_MoveTrans.Length, triggers),
            Mirelund.LockRotateBase rotate => Steps(rotate.m_MaxKey, "positions", rotate.m_Key.Length, rotate.m_moveTrans.Length, triggers),
            Mirelund.LockSpriteBase sprite => Sprite(sprite.m_Sprites.Length, sprite.m_Key),
            _ => [],
        };
    }

    private static IEnumerable<string> Chess(int columns, int[] myKey, int[] key, int pictures)
    {
        int cells = myKey.Length;
        if (columns < 2) yield return $"{columns} columns (m_ColCount); a board needs at least 2";
        else if (cells % columns != 0) yield return $"{cells} cells are not whole rows of {columns}";
        if (key.Length != cells) yield return $"{cells} cells but {key.Length} targets (m_Key)";
        int pieces = myKey.Concat(key).DefaultIfEmpty(0).Max();
        if (pieces > pictures) yield return $"piece {pieces} but {pictures} pictures (m_MoveTrans)";
    }

    private static IEnumerable<string> Maze(MazePointInfo[] infos, int columns, int finish, int start)
    {
        int cells = infos.Length;
        for (int c = 0; c < cells; c++)
        {
            var open = infos[c]?.m_CanMove ?? [];
            for (int d = 0; d < open.Length; d++)
                if (open[d] && GridMath.MazeStep(c, d, columns, cells) < 0) yield return $"cell {c} opens off the grid (direction {d})";
        }
        if (finish < 0 || finish >= cells) yield return $"the goal {finish} is off the {cells} cells";
        if (start < 0 || start >= Math.Max(1, cells)) yield return $"the start {start} is off the {cells} cells";
    }

    private static IEnumerable<string> Steps(int steps, string what, int targets, int pieces, int triggers)
    {
        if (steps < 1) yield return $"{steps} {what} (m_MaxKey); at least 1";
        if (targets < triggers) yield return $"{triggers} triggers but {targets} targets (m_Key)";
        if (pieces < triggers) yield return $"{triggers} triggers but {pieces} pieces (m_MoveTrans)";
    }

    private static IEnumerable<string> Sprite(int pictures, int[] key)
    {
        if (pictures == 0) yield return "no pictures (m_Sprites)";
        else if (key.Any(k => k < 0 || k >= pictures)) yield return $"a target past the {pictures} pictures (m_Key)";
    }
}
