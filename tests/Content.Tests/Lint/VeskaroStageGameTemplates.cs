using Engine;
using Veskaro;

namespace Content.Tests.Lint;

/// <summary>
/// The shapes the chapter-2 stage games are written for: a stage slider's strips hold at least one
/// value (a step wraps by it), every light column has six cells the game can read, there is a light
/// for every column's reset, and a honeycomb board numbers 1 to 18 once each, each next to the one
/// before, or its path could never be finished.
/// </summary>
public sealed class VeskaroStageGameTemplates : ILintRule
{
    public string Name => "Veskaro stage games";

    public void Check(LintContext context)
    {
        foreach (var (where, root) in context.Templates())
            foreach (var component in root.GetComponentsInChildren<Component>(includeInactive: true))
                foreach (var problem in Problems(component))
                    context.Problem(Name, $"{where} {component.GameObject.Name}", problem);
    }

    /// <summary>What the game's template breaks.</summary>
    public static IEnumerable<string> Problems(Component game) => game switch
    {
        L2LockSliderText slider when slider.m_Puzzle.m_MaxKey < 1 => [$"m_MaxKey {slider.m_Puzzle.m_MaxKey}; at least 1"],
        L3Game columns => Columns(columns),
        P2L1Honeycomb board when HoneycombPath.Fault(board.GetComponentsInChildren<L1GameItem>(includeInactive: true)) is { } fault => [fault],
        _ => [],
    };

    private static IEnumerable<string> Columns(L3Game game)
    {
        for (int c = 0; c < game.m_GameCol.Length; c++)
        {
            var column = game.m_GameCol[c];
            var images = column == null ? [] : column.m_Images;
            int cells = images.Count(i => i != null && i.GetComponent<L3GameItem>() != null);
            if (images.Length != LightColumn.Cells || cells != LightColumn.Cells)
                yield return $"column {c}: {images.Length} cells (m_Images), {cells} of them with an L3GameItem; {LightColumn.Cells} each";
        }
        if (game.m_Lights.Length < game.m_GameCol.Length) yield return $"{game.m_Lights.Length} lights for {game.m_GameCol.Length} columns; at least one each";
    }
}
