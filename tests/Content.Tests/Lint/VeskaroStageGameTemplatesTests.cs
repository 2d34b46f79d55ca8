/*
 * Checks the built stage games, which must give no problem, then breaks games made in memory: a
 * slider, light columns and a honeycomb board. The column and honeycomb tests also assert that a
 * sound board yields nothing, so their messages come from the deliberate damage. Child and Column
 * build the hierarchies these tests need.
 */
using Engine;
using Veskaro;

namespace Content.Tests.Lint;

public class VeskaroStageGameTemplatesTests
{
    [Fact]
    public void The_built_stage_games_keep_their_shapes()
    {
        var problems = new ContentLint(BuiltContent.Folder, BuiltContent.Types).With(new VeskaroStageGameTemplates()).Run();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void A_slider_without_values_is_named()
    {
        var slider = new SceneObject("Pop").AddComponent<L2LockSliderText>();
        // The rule's case matches only below 1, so 0 is the nearest failing value.
        slider.m_Puzzle.m_MaxKey = 0;
        Assert.Equal(["m_MaxKey 0; at least 1"], VeskaroStageGameTemplates.Problems(slider));
    }

    /// <summary>
    /// Parenting matters for the honeycomb, whose cells the rule collects from the board's
    /// children.
    /// </summary>
    private static SceneObject Child(string name, SceneObject parent)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }

    /// <summary>A column of <paramref name="cells"/> images, <paramref name="items"/> of them with a cell component.</summary>
    private static L3GameCol Column(SceneObject root, int cells, int items)
    {
        var column = Child("Column", root).AddComponent<L3GameCol>();
        column.m_Images = [.. Enumerable.Range(0, cells).Select(i =>
        {
            var cell = Child("Cell" + i, column.GameObject);
            // The first cells get the component and the rest stay plain images, so Column(root, 6,
            // 4) has the right length but only 4 readable cells.
            if (i < items) cell.AddComponent<L3GameItem>();
            return cell.AddComponent<Image>();
        })];
        return column;
    }

    [Fact]
    public void Light_columns_short_of_cells_or_lights_are_named()
    {
        var root = new SceneObject("Pop");
        var game = root.AddComponent<L3Game>();
        // Column 0 is sound, column 1 is too short, and column 2 is long enough but lacks two
        // items; each faulty column gives one message.
        game.m_GameCol = [Column(root, 6, 6), Column(root, 5, 5), Column(root, 6, 4)];
        game.m_Lights = new Image?[2];
        Assert.Equal(
            ["column 1: 5 cells (m_Images), 5 of them with an L3GameItem; 6 each", "column 2: 6 cells (m_Images), 4 of them with an L3GameItem; 6 each", "2 lights for 3 columns; at least one each"],
            VeskaroStageGameTemplates.Problems(game));

        // The two lights remain, and more lights than columns is allowed.
        game.m_GameCol = [Column(root, 6, 6)];
        Assert.Empty(VeskaroStageGameTemplates.Problems(game));
    }

    [Fact]
    public void A_honeycomb_whose_numbers_break_the_chain_is_named()
    {
        var panel = new SceneObject("Panel");
        var board = panel.AddComponent<P2L1Honeycomb>();
        var cells = Enumerable.Range(1, 18).Select(id =>
        {
            var cell = Child("Cell" + id, panel).AddComponent<L1GameItem>();
            cell.ID = id;
            return cell;
        }).ToArray();
        // Links each neighbouring pair both ways, appending so that a middle cell keeps its link
        // to the previous number: cell 5 ends up beside 4 and 6.
        for (int i = 0; i + 1 < cells.Length; i++)
        {
            cells[i].m_borderItems = [.. cells[i].m_borderItems, cells[i + 1]];
            cells[i + 1].m_borderItems = [.. cells[i + 1].m_borderItems, cells[i]];
        }
        Assert.Empty(VeskaroStageGameTemplates.Problems(board));

        // Now 17 appears twice and 18 not at all, yet one message is expected: the rule yields a
        // single fault per board.
        cells[17].ID = 17;
        Assert.Equal(["number 17 is on 2 cells, expected 1"], VeskaroStageGameTemplates.Problems(board));
        // Restores the numbering, so that the next check sees only the broken link.
        cells[17].ID = 18;

        // 12 sits away from 11: the chain breaks there.
        cells[11].m_borderItems = [cells[12]];
        // Index 10 holds number 11, which keeps only 10 as neighbour; with the line above, the
        // link between 11 and 12 is gone from both sides.
        cells[10].m_borderItems = [cells[9]];
        Assert.Equal(["number 12 is not next to 11"], VeskaroStageGameTemplates.Problems(board));
    }
}
