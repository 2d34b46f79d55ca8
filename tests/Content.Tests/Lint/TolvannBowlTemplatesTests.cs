/*
 * Calls the rule's Problems directly on a bowl built in memory, with a small set of names in place
 * of the BagItems rows, so no package is loaded.
 */
using Engine;

namespace Content.Tests.Lint;

public sealed class TolvannBowlTemplatesTests
{
    private static tolvann.M10Bowl Bowl(int index)
    {
        var bowl = new SceneObject("M8BlueBowl").AddComponent<tolvann.M10Bowl>();
        bowl.m_ColorIndex = index;
        return bowl;
    }

    [Fact]
    public void A_bowl_without_a_template_a_colour_out_of_range_or_a_pen_without_a_row_is_named()
    {
        var items = new HashSet<string>(StringComparer.Ordinal) { "M8BlueBowl", "M10RedPen" };
        Assert.Empty(TolvannBowlTemplates.Problems("M8BlueBowl", Bowl(1), items));
        Assert.Equal(["M8BlueBowl has no close-up template with a bowl"], TolvannBowlTemplates.Problems("M8BlueBowl", null, items));
        Assert.Equal(["M8BlueBowl's colour index 7 names no pen (0 to 6)"], TolvannBowlTemplates.Problems("M8BlueBowl", Bowl(7), items));
        // Index 3 is in range but its pen has no row. A missing bowl row does not end the
        // iterator, so both problems come out, in the order they are checked.
        Assert.Equal(["M8YellowBowl has no row in BagItems", "M8YellowBowl gives M8BluePen, which has no row in BagItems"], TolvannBowlTemplates.Problems("M8YellowBowl", Bowl(3), items));
    }
}
