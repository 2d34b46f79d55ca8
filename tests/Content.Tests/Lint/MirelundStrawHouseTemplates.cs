using Engine;
using Mirelund;

namespace Content.Tests.Lint;

/// <summary>
/// The straw house's close-ups and the ward's bedside grid need parts and answers that fit: the
/// grid 36 cells with a digit picture each and 60 border pictures, each solution keeping every
/// rule with exactly its marked borders; the looms a light or cloth per choice and rounds no
/// longer than their distinct choices allow; the cabinet a circle list per circle and a start its
/// turns can bring to the answer; the fan a picture per gate dial and a digit picture per value.
/// </summary>
public sealed class MirelundStrawHouseTemplates : ILintRule
{
    public string Name => "mirelund-straw-house-templates";

    public void Check(LintContext context) => TemplateWalk.Each(context, Name, (root, Report) =>
    {
        foreach (var grid in root.GetComponentsInChildren<M1LCBedsideTableLock>(true)) Report(grid, GridProblem(grid));
        foreach (var loom in root.GetComponentsInChildren<M1SHIoomLock>(true))
            Report(loom, loom.m_JumpLine.Length != loom.m_LineRect.Length || loom.m_Triggers.Length != loom.m_LineRect.Length
                ? $"its {loom.m_LineRect.Length} threads have {loom.m_JumpLine.Length} lights and {loom.m_Triggers.Length} triggers"
                : loom.m_LightNumber.Any(n => n > loom.m_LineRect.Length) ? $"a round of {loom.m_LightNumber.Max()} distinct lights needs as many of its {loom.m_LineRect.Length} threads" : null);
        foreach (var loom in root.GetComponentsInChildren<M1SHLoomLock>(true))
            Report(loom, loom.m_Cloth.Length == 0 || loom.m_Cloth.Length != loom.m_Triggers.Length ? $"its {loom.m_Triggers.Length} triggers have {loom.m_Cloth.Length} cloth flashes" : null);
        foreach (var cabinet in root.GetComponentsInChildren<M1SHCabinetRotateLock>(true)) Report(cabinet, CabinetProblem(cabinet));
        foreach (var fan in root.GetComponentsInChildren<M1SHFanPop>(true))
        {
            var gate = fan.m_M1RFSheepfoldPasswordLock;
            Report(fan, gate == null ? "it names no gate"
                : fan.m_FanImage.Length != gate.m_Triggers.Length ? $"its {fan.m_FanImage.Length} pictures show a gate of {gate.m_Triggers.Length} dials"
                : fan.m_FanSprite.Length < gate.m_MaxKey ? $"its {fan.m_FanSprite.Length} digit pictures cannot show the gate's {gate.m_MaxKey} values" : null);
        }
    });

    private static string? GridProblem(M1LCBedsideTableLock grid)
    {
        if (grid.m_Triggers.Length != SudokuGrid.Cells) return $"it has {grid.m_Triggers.Length} cells, not {SudokuGrid.Cells}";
        if (grid.m_LineImages.Length != SudokuGrid.Borders.Length) return $"it has {grid.m_LineImages.Length} border pictures, not {SudokuGrid.Borders.Length}";
        if (grid.m_Triggers.Any(c => c == null || c.Transform.Find("Text") == null)) return "a cell has no digit picture \"Text\"";
        for (int s = 0; s < SudokuGrid.Solutions; s++)
        {
            if (!SudokuGrid.Solves(SudokuGrid.AllKey[s], SudokuGrid.ShowLineIndexArray[s])) return $"solution {s} breaks a rule";
            if (!SudokuGrid.Consecutive(SudokuGrid.AllKey[s]).Order().SequenceEqual(SudokuGrid.ShowLineIndexArray[s].Order())) return $"solution {s}'s marked borders are not exactly its consecutive pairs";
        }
        return null;
    }

    private static string? CabinetProblem(M1SHCabinetRotateLock cabinet)
    {
        if (cabinet.m_RotateDot.Count != cabinet.m_Circle.Length) return $"its {cabinet.m_Circle.Length} circles have {cabinet.m_RotateDot.Count} position lists";
        if (cabinet.m_MyKey.Length != cabinet.m_Gem.Length || cabinet.m_Key.Length != cabinet.m_Gem.Length) return $"its start holds {cabinet.m_MyKey.Length} and its answer {cabinet.m_Key.Length} colours for {cabinet.m_Gem.Length} gems";
        if (cabinet.m_RotateDot.Any(dots => dots.Any(d => d < 0 || d >= cabinet.m_Gem.Length))) return "a circle names a position without a gem";
        if (cabinet.m_MyKey.SequenceEqual(cabinet.m_Key)) return "its start is already solved";
        return Reachable(cabinet.m_MyKey, cabinet.m_Key, cabinet.m_RotateDot) ? null : "no turns bring its start to the answer";
    }

    // Breadth-first over the colourings the circles' quarter turns reach.
    private static bool Reachable(int[] start, int[] answer, List<int[]> circles)
    {
        string goal = string.Join(",", answer);
        var seen = new HashSet<string> { string.Join(",", start) };
        var queue = new Queue<int[]>([start]);
        while (queue.Count > 0)
        {
            var state = queue.Dequeue();
            foreach (var dots in circles)
            {
                var next = (int[])state.Clone();
                GemCircles.Turn(next, dots, clockwise: true);
                string key = string.Join(",", next);
                if (key == goal) return true;
                if (seen.Add(key)) queue.Enqueue(next);
            }
        }
        return false;
    }
}
