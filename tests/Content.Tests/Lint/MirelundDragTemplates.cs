using Mirelund;

namespace Content.Tests.Lint;

/// <summary>
/// Mirelund's drag puzzles need templates they can be solved with: a jigsaw saves its flag before
/// the model's success path runs, so a completion prerequisite (<see cref="LockBase.m_completeLastOpreationNameComplete"/>)
/// would leave the flag saved without the items; a rocker whose route <see cref="LockRockerBase.m_Key1"/>
/// is empty, or names a cell its knob's grid lacks, never opens.
/// </summary>
public sealed class MirelundDragTemplates : ILintRule
{
    public string Name => "mirelund-drag-templates";

    public void Check(LintContext context) => MirelundLockProblems.Report(context, Name, Problems);

    public static IEnumerable<string> Problems(LockBase puzzle)
    {
        if (puzzle is LockJigsawBase && puzzle.m_completeLastOpreationNameComplete.Length > 0)
            yield return $"a jigsaw with the completion prerequisite \"{puzzle.m_completeLastOpreationNameComplete}\": its last piece saves the flag before the completion would be refused";
        if (puzzle is not LockRockerBase rocker) yield break;
        if (rocker.m_Key1.Length == 0)
        {
            yield return "its route m_Key1 is empty: no push ever matches it";
            yield break;
        }
        var knob = rocker.m_Rocker == null ? null : rocker.m_Rocker.m_Knob;
        if (knob == null) yield break;
        var cells = Enumerable.Range(0, knob.m_RowCount).SelectMany(row => Enumerable.Range(0, knob.m_ColCount).Select(col => RockerKnob.CellNumber(row, col, knob.m_RowCount))).ToHashSet();
        foreach (char step in rocker.m_Key1.Distinct())
            if (!char.IsAsciiDigit(step) || !cells.Contains(step - '0'))
                yield return $"its route \"{rocker.m_Key1}\" names the cell {step}, which the knob's {knob.m_RowCount} x {knob.m_ColCount} grid lacks";
    }
}
