namespace Content.Tests.Lint;

/// <summary>The negotiation rule over the built content, and over openings that reach a missing paragraph and ones that break it.</summary>
public sealed class MirelundNegotiationParagraphsTests
{
    private static IReadOnlyList<LintProblem> Run(params string[] openings) =>
        new ContentLint(BuiltContent.Folder, BuiltContent.Types).With(new MirelundNegotiationParagraphs(openings)).Run();

    [Fact]
    public void The_sample_negotiation_passes_and_broken_openings_are_named()
    {
        Assert.Empty(Run(GameContent.MirelundNegotiation.Opening));
        var problems = Run("N1_DM_Missing", Mirelund.Window_Clue.OfferChat);
        Assert.Contains(problems, p => p.ToString().Contains("N1_DM_Missing", StringComparison.Ordinal) && p.ToString().Contains("not in the table", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.ToString().Contains(Mirelund.Window_Clue.OfferChat, StringComparison.Ordinal) && p.ToString().Contains("without a line of another role", StringComparison.Ordinal));
    }
}
