using Engine;

namespace Game.Tests.Games.Mirelund;

/// <summary>The progress reports and the advert point as a player meets them in the samples room.</summary>
public sealed class MirelundCluesWalkTests : MirelundRoute
{
    [Fact]
    public void The_lamp_and_the_key_are_reported_once_and_the_key_shows_an_interstitial_once_per_chapter_save()
    {
        MirelundSeed.Clues(DataFolder);
        CluesLeg(Samples())
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }
}
