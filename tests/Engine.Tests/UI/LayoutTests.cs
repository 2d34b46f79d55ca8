/*
 * Checks where layout groups and fitters put children and what sizes they give. The tests build a
 * container with children, step the host so that the layout pass runs, and compare corners through
 * TopLeft, which turns the engine's upward y into distances down from the parent's top. Layout
 * results are there only after a step or LayoutPass.ForceRebuild; setting a property does not move
 * children by itself.
 */
using Engine;

namespace Engine.Tests.UI;

public class LayoutTests : UiFixture
{
    /// <summary>Top-left corner of a child in its parent, x right and y down from the parent's top-left.</summary>
    private static Vector2 TopLeft(Transform child)
    {
        // Needs a child with a parent, and leaves scale and rotation out. In a centred 200 x 400
        // parent, a 200 x 50 child at (0, 125) gives x 0 - 100 + 100 = 0 and y 200 - (125 + 25) =
        // 50.
        var parent = child.Parent!.Rect;
        var r = child.Rect;
        var p = child.LocalPosition;
        return new Vector2(p.x + r.XMin - parent.XMin, parent.YMax - (p.y + r.YMax));
    }

    [Fact]
    public void A_grid_places_cells_in_creation_order_fourteen_per_row()
    {
        var board = Node("Board", Root, 0, 0, 14 * 40, 14 * 40);
        var grid = board.AddComponent<GridLayoutGroup>();
        // Cell plus spacing makes a step of 40, so cell i belongs at (i % 14 x 40, i / 14 x 40):
        // cell 47 is in column 5 of row 3, at (200, 120).
        grid.CellSize = new Vector2(38, 38);
        grid.Spacing = new Vector2(2, 2);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 14;
        var cells = Enumerable.Range(0, 196).Select(i => Node($"Cell{i}", board.Transform, 0, 0, 10, 10).Transform).ToList();
        Host.Step();

        Assert.Equal(new Vector2(0, 0), TopLeft(cells[0]));
        Assert.Equal(new Vector2(13 * 40, 0), TopLeft(cells[13]));
        Assert.Equal(new Vector2(0, 40), TopLeft(cells[14]));
        Assert.Equal(new Vector2(5 * 40, 3 * 40), TopLeft(cells[3 * 14 + 5]));
        Assert.Equal(new Vector2(38, 38), cells[100].Rect.Size);
        // 14 rows of 38 with 13 gaps of 2 make 558; no gap follows the last row.
        Assert.Equal(14 * 40 - 2, grid.PreferredHeight, 3);
    }

    [Fact]
    public void A_vertical_list_stacks_with_spacing_and_top_padding_skips_ignored_children_and_sizes_its_content()
    {
        var content = Node("Content", Root, 0, 0, 300, 10);
        content.Transform.Pivot = new Vector2(0.5f, 1);
        var list = content.AddComponent<VerticalLayoutGroup>();
        list.Spacing = 10;
        list.Padding = new RectPadding(0, 0, 20, 0);
        var fitter = content.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        var rows = Enumerable.Range(0, 5).Select(i => Node($"Row{i}", content.Transform, 0, 0, 300, 100).Transform).ToList();
        rows[1].GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        rows[3].GameObject.SetActive(false);
        Host.Step();

        // Row 1 is ignored and row 3 inactive, and neither leaves a gap: the others start at 20,
        // 20 + 110 and 20 + 220.
        Assert.Equal([new Vector2(0, 20), new Vector2(0, 130), new Vector2(0, 240)], new[] { rows[0], rows[2], rows[4] }.Select(TopLeft));
        Assert.Equal(20 + 3 * 100 + 2 * 10, content.Transform.Rect.height, 3);

        rows[3].GameObject.SetActive(true);
        Host.Step();
        Assert.Equal(20 + 4 * 100 + 3 * 10, content.Transform.Rect.height, 3);
    }

    [Fact]
    public void Layouts_follow_a_reparent_and_an_order_change_but_leave_a_moved_child_alone_until_then()
    {
        var left = Node("Left", Root, -300, 0, 200, 400).AddComponent<VerticalLayoutGroup>();
        var right = Node("Right", Root, 300, 0, 200, 400).AddComponent<VerticalLayoutGroup>();
        var a = Node("A", left.Transform, 0, 0, 200, 50).Transform;
        var b = Node("B", left.Transform, 0, 0, 200, 50).Transform;
        var c = Node("C", right.Transform, 0, 0, 200, 50).Transform;
        Host.Step();
        Assert.Equal(new Vector2(0, 50), TopLeft(b));

        a.SetParent(right.Transform, false);
        Host.Step();
        // B moves up into the place A left, and A, joining last, goes below C.
        Assert.Equal((new Vector2(0, 0), new Vector2(0, 0), new Vector2(0, 50)), (TopLeft(b), TopLeft(c), TopLeft(a)));

        a.SetAsFirstSibling();
        Host.Step();
        Assert.Equal((new Vector2(0, 0), new Vector2(0, 50)), (TopLeft(a), TopLeft(c)));

        // Moving a child by hand does not start a layout, so the offset survives the step.
        c.AnchoredPosition += new Vector2(30, 0);
        Host.Step();
        Assert.Equal(new Vector2(30, 50), TopLeft(c));

        // The new spacing has no effect until the rebuild, which places C at 50 + 5 = 55 and also
        // wipes out its offset of 30.
        right.Spacing = 5;
        Assert.Equal(new Vector2(30, 50), TopLeft(c));
        LayoutPass.ForceRebuild(right.Transform);
        Assert.Equal(new Vector2(0, 55), TopLeft(c));
    }

    [Fact]
    public void Controlled_and_expanded_children_share_the_space_and_an_aspect_fitter_keeps_the_sprite_shape()
    {
        var bar = Node("Bar", Root, 0, 0, 400, 60).AddComponent<HorizontalLayoutGroup>();
        bar.ChildControlWidth = bar.ChildControlHeight = true;
        bar.ChildForceExpandWidth = bar.ChildForceExpandHeight = true;
        bar.Spacing = 10;
        var one = Node("One", bar.Transform).Transform;
        var two = Node("Two", bar.Transform).Transform;
        two.GameObject.AddComponent<LayoutElement>().FlexibleWidth = 3;
        Host.Step();
        // After the gap, 390 is left to share. Forced expansion gives One a weight of 1 against
        // Two's 3, so they get 390 / 4 = 97.5 and 292.5.
        Assert.Equal((new Vector2(97.5f, 60), new Vector2(292.5f, 60)), (one.Rect.Size, two.Rect.Size));
        Assert.Equal(new Vector2(107.5f, 0), TopLeft(two));

        var picture = Box("Picture", 0, 0, 300, 10);
        var fit = picture.GameObject.AddComponent<AspectFitter>();
        fit.Mode = AspectMode.WidthControlsHeight;
        fit.AspectRatio = 640f / 320f;
        Host.Step();
        // The ratio is 640 / 320 = 2, so a width of 300 gives a height of 150 and the 10 set at
        // first is replaced.
        Assert.Equal(new Vector2(300, 150), picture.Transform.Rect.Size);
    }
}
