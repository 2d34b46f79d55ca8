using Mirelund;

namespace Content.Tests.Lint;

/// <summary>
/// Mirelund's drag and swipe boards need templates they can be played with: a ring window's
/// tolerance <see cref="M3WindowCoffinRotateLock.m_Excursion"/> under 60 degrees (from 120 up no
/// draw of start angles is ever accepted, and the redraw gives up with a warning), a sliding-block
/// escape whose played layout exists under a parent with one target block, and sliding bars whose
/// every trigger carries its bar.
/// </summary>
public sealed class MirelundBoardTemplates : ILintRule
{
    public const int MaxExcursion = 60;

    public string Name => "MirelundBoardTemplates";

    public void Check(LintContext context) => MirelundLockProblems.Report(context, Name, Problems);

    public static IEnumerable<string> Problems(LockBase puzzle)
    {
        switch (puzzle)
        {
            case M3WindowCoffinRotateLock rings when rings.m_Excursion >= MaxExcursion:
                yield return $"its tolerance m_Excursion is {rings.m_Excursion}; below {MaxExcursion} the start angles can be drawn apart";
                break;
            case M3KlotskiLock escape:
                var layout = M3KlotskiLock.PlayedLayout < escape.m_AllChunkArray.Length ? escape.m_AllChunkArray[M3KlotskiLock.PlayedLayout] : null;
                if (layout == null || escape.m_ItemParent == null) yield return $"no layout {M3KlotskiLock.PlayedLayout} (the one played) or no parent for its blocks";
                else if (layout.ImageArray.Count(i => i != null && i.GetComponent<M3KlotskiItem>() is { m_IsOrigin: true }) != 1)
                    yield return $"layout {M3KlotskiLock.PlayedLayout} needs exactly one target block (m_IsOrigin)";
                break;
            case LockKlotskiBase bars:
                for (int i = 0; i < bars.m_Triggers.Length; i++)
                {
                    var trigger = bars.m_Triggers[i];
                    if (trigger == null || trigger.GetComponent<LockKlotskiDragItem>() == null) yield return $"trigger {i} has no LockKlotskiDragItem";
                }
                break;
            case M1DChineseCheckersLock checkers when checkers.m_MoveOneGrids.Length != CheckersBoard.Holes || checkers.m_MoveGridss.Length != CheckersBoard.Holes || checkers.m_ChooseImage.Length != CheckersBoard.Holes:
                yield return $"the checkers board needs {CheckersBoard.Holes} holes: neighbours, jumps and markers";
                break;
            case M1BSDartsLock darts:
                for (int i = 0; i < darts.m_M1BSDartsTarget.Length; i++)
                    if (darts.m_M1BSDartsTarget[i] is var field && (field == null || !field.GameObject.Name.Contains(M1BSDartsTarget.NameMark, StringComparison.Ordinal)))
                        yield return $"dart field {i} is not named with \"{M1BSDartsTarget.NameMark}\"";
                break;
            case M1BCableLineLock cables when cables.m_Key.Length != cables.m_Items.Length || cables.m_Key.Any(k => k < 0 || k >= cables.m_ConnectTrans.Length):
                yield return "every plug needs its socket among the sockets";
                break;
        }
    }
}
