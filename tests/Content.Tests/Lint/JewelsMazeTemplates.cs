using Veskaro;

namespace Content.Tests.Lint;

/// <summary>
/// Every jewels maze can be played: at least three jewel pictures (with fewer a cell can be left
/// with no kind that makes no line) and a path of cells inside the 6 × 6 board, each next to the one
/// before it.
/// </summary>
public sealed class JewelsMazeTemplates : ILintRule
{
    public string Name => "Jewels maze templates";

    public void Check(LintContext context)
    {
        foreach (var (where, root) in context.Templates())
            foreach (var board in root.GetComponentsInChildren<JewelsMazeManager>(includeInactive: true))
                foreach (var problem in Problems(board))
                    context.Problem(Name, $"{where} {board.GameObject.Name}", problem);
    }

    public static IEnumerable<string> Problems(JewelsMazeManager board)
    {
        int kinds = board.jewelSprites.Where(s => s != null).Select(s => s!.Name).Distinct().Count();
        if (kinds < 3) yield return $"{kinds} jewel kinds (jewelSprites); at least 3";
        if (board.m_jewelsMazeLock == null)
        {
            yield return "no puzzle (m_jewelsMazeLock)";
            yield break;
        }
        var path = board.m_jewelsMazeLock.m_key;
        if (path.Length == 0) yield return "no path (m_key)";
        for (int i = 0; i < path.Length; i++)
        {
            if (path[i] < 0 || path[i] >= JewelBoard.Size * JewelBoard.Size) yield return $"path cell {path[i]} is off the board";
            else if (i > 0 && !JewelBoard.IsConnected(path[i - 1], path[i])) yield return $"path cells {path[i - 1]} and {path[i]} are not neighbours";
        }
    }
}
