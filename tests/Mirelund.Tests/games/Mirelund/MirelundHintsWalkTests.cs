using Engine;

namespace Game.Tests.Games.Mirelund;

/// <summary>The hints as a player meets them in the samples room with 2 gold, and the free gold a video pays.</summary>
public sealed class MirelundHintsWalkTests : MirelundRoute
{
    [Fact]
    public void Help_gives_the_first_hint_sells_the_next_marks_a_done_step_and_tells_when_the_gold_runs_short()
    {
        MirelundSeed.Hints(DataFolder);
        HintsLeg(Samples())
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }
}
