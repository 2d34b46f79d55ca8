using Mirelund;

namespace Content.Tests.Lint;

/// <summary>
/// Mirelund's drag-and-drop boards need templates they can be solved with: every region target of
/// the colour board equals the sum of the numbers whose solution cell lies in it, and each region
/// type indexes both the level's overlay lists and its sums; every domino fits on the board at its
/// solution cell; the block board has at least one shape to draw.
/// </summary>
public sealed class MirelundDragDropTemplates : ILintRule
{
    public string Name => "mirelund-drag-drop-templates";

    public void Check(LintContext context) => MirelundLockProblems.Report(context, Name, Problems);

    public static IEnumerable<string> Problems(LockBase puzzle) => puzzle switch
    {
        M2SHDColorBlockLock colours => ColourProblems(colours),
        M2PDominoLock dominoes => DominoProblems(dominoes),
        M2TetrisILock blocks when !blocks.m_AllTetrisItems.Any(t => t != null) => ["it has no shape template: its tray stays empty"],
        _ => [],
    };

    private static IEnumerable<string> ColourProblems(M2SHDColorBlockLock colours)
    {
        var all = colours.AllBlockData;
        for (int variant = 0; variant < all.Length; variant++)
        {
            var numbers = M2SHDColorBlockLock.Numbers[variant];
            var solutions = M2SHDColorBlockLock.Solutions[variant];
            foreach (var region in all[variant])
            {
                int sum = numbers.Where((_, i) => region.m_ColorBlocks.Contains(solutions[i])).Sum();
                string cells = string.Join(", ", region.m_ColorBlocks);
                if (region.m_TargetNumber != sum)
                    yield return $"variant {variant}: the region {{{cells}}} has the target {region.m_TargetNumber}, but its answer tiles add up to {sum}";
                if (region.m_Type < 0 || region.m_Type >= all[variant].Length || region.m_Type >= numbers.Length)
                    yield return $"variant {variant}: the region {{{cells}}} has the type {region.m_Type}, which is not below its {all[variant].Length} regions and {numbers.Length} tiles";
            }
        }
    }

    private static IEnumerable<string> DominoProblems(M2PDominoLock dominoes)
    {
        int width = dominoes.m_SizeX, height = dominoes.m_SizeY;
        foreach (var domino in dominoes.Dominoes)
        {
            int row = domino.m_Key / Math.Max(1, width), column = domino.m_Key % Math.Max(1, width);
            bool fits = domino.m_Key >= 0 && row < height && (domino.m_MoveType == 0 ? column + 1 < width : row + 1 < height);
            if (!fits) yield return $"{domino.GameObject.Name}: its solution cell {domino.m_Key} does not hold it on the {width} x {height} board";
        }
    }
}
