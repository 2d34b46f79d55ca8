using Game02;
using static Game02.ColorEffect;

namespace Game.Tests.Brasko;

/// <summary>The dish's mixing rule and the channels' end-of-pour rule, as tables.</summary>
public sealed class MixingRuleTests
{
    private const string Y = Pigments.Yellow, M = Pigments.Magenta, C = Pigments.Syringe, O = Pigments.Orange;
    private const string BB = Pigments.BeakerBlue, BG = Pigments.BeakerGreen, BR = Pigments.BeakerRed, BV = Pigments.BeakerViolet;

    [Theory]
    // pours into an empty dish, or one whose last result was taken or refused; another item leaves it
    [InlineData(UtensilColorNone, UtensilColorNone, M, "", UtensilColorMagenta, null)]
    [InlineData(UtensilColorNone, UtensilColorNone, C, "", UtensilColorCyan, null)]
    [InlineData(UtensilColorNone, UtensilColorNone, BV, "", UtensilColorPurple, null)]
    [InlineData(UtensilColorEmpty, UtensilColorEmpty, O, "", UtensilColorOrange, null)]
    [InlineData(UtensilColorRepetition, UtensilColorRepetition, Y, "", UtensilColorYellow, null)]
    [InlineData(UtensilColorNone, UtensilColorNone, DoorCards.Magcard, "", UtensilColorNone, null)]
    [InlineData(UtensilColorNone, UtensilColorNone, null, "", UtensilColorNone, null)]
    // the eight mixes
    [InlineData(UtensilColorYellow, UtensilColorYellow, C, "", UtensilColorEmpty, BG)]
    [InlineData(UtensilColorYellow, UtensilColorYellow, M, "", UtensilColorEmpty, BR)]
    [InlineData(UtensilColorMagenta, UtensilColorMagenta, Y, "", UtensilColorEmpty, BR)]
    [InlineData(UtensilColorMagenta, UtensilColorMagenta, C, "", UtensilColorEmpty, BB)]
    [InlineData(UtensilColorCyan, UtensilColorCyan, Y, "", UtensilColorEmpty, BG)]
    [InlineData(UtensilColorCyan, UtensilColorCyan, M, "", UtensilColorEmpty, BB)]
    [InlineData(UtensilColorBlue, UtensilColorBlue, BR, "", UtensilColorEmpty, BV)]
    [InlineData(UtensilColorRed, UtensilColorRed, BB, "", UtensilColorEmpty, BV)]
    // a result already held is refused
    [InlineData(UtensilColorYellow, UtensilColorYellow, C, BG, UtensilColorRepetition, null)]
    // take-backs: into the bag with nothing selected; refused with a selection; emptied when held
    [InlineData(UtensilColorGreen, UtensilColorGreen, null, "", UtensilColorEmpty, BG)]
    [InlineData(UtensilColorPurple, UtensilColorPurple, null, "", UtensilColorEmpty, BV)]
    [InlineData(UtensilColorRed, UtensilColorRed, Y, "", UtensilColorRepetition, null)]
    [InlineData(UtensilColorBlue, UtensilColorBlue, null, BB, UtensilColorNone, null)]
    [InlineData(UtensilColorBlue, UtensilColorBlue, Y, BB, UtensilColorNone, null)]
    // a primary colour with anything else empties; orange always does
    [InlineData(UtensilColorYellow, UtensilColorYellow, null, "", UtensilColorNone, null)]
    [InlineData(UtensilColorCyan, UtensilColorCyan, C, "", UtensilColorNone, null)]
    [InlineData(UtensilColorOrange, UtensilColorOrange, Y, "", UtensilColorNone, null)]
    [InlineData(UtensilColorOrange, UtensilColorOrange, null, "", UtensilColorNone, null)]
    public void The_dish_mixes_as_the_chart_says(ColorEffect dish, ColorEffect shown, string? selected, string held, ColorEffect state, string? give)
    {
        var outcome = ToningUtensilPop.Mix(dish, shown, selected, item => item == held);
        Assert.Equal(new ToningUtensilPop.Outcome(state, give), outcome);
    }

    [Theory]
    [InlineData(Pigments.NullSyringe)]
    [InlineData(Pigments.Tape)]
    [InlineData(Pigments.FingerprintTape)]
    public void The_lab_tools_that_are_no_colour_leave_the_dish_alone(string tool)
    {
        Assert.Null(ToningUtensilPop.Mix(UtensilColorNone, UtensilColorNone, tool, _ => false));
        Assert.Null(ToningUtensilPop.Mix(UtensilColorYellow, UtensilColorYellow, tool, _ => false));
    }

    [Theory]
    [InlineData(new[] { 3, -1, -1, -1 }, 0, 1, WaterChannelPanel.PourEnd.Pending)]
    [InlineData(new[] { 0, -1, -1, -1 }, 0, 1, WaterChannelPanel.PourEnd.Pending)]
    [InlineData(new[] { 3, 0, 1, 2 }, 3, 4, WaterChannelPanel.PourEnd.Solved)]
    // a right fourth pour after a wrong earlier one clears silently; a wrong fourth with the text
    [InlineData(new[] { 1, 0, 1, 2 }, 3, 4, WaterChannelPanel.PourEnd.Cleared)]
    [InlineData(new[] { 3, 0, 1, 1 }, 3, 4, WaterChannelPanel.PourEnd.ClearedWrong)]
    // an inlet poured twice: four pours, one inlet still empty
    [InlineData(new[] { 3, 0, -1, 2 }, 0, 4, WaterChannelPanel.PourEnd.Cleared)]
    public void A_pour_ends_solved_pending_or_cleared(int[] poured, int inlet, int pours, WaterChannelPanel.PourEnd end) =>
        Assert.Equal(end, WaterChannelPanel.AfterPour(poured, [3, 0, 1, 2], inlet, pours));
}
