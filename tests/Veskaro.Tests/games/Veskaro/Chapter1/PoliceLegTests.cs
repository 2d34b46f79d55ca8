using Engine;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The legs "Title", "Opening" and "Tutorial" on a fresh data folder, by taps and drags only: every
/// guided step, the pick-ups, the combining, the dressing panel, out to the park entrance, with
/// what the saves keep of it; the tutorial skipped; and a start after an unfinished tutorial.
/// </summary>
public sealed class PoliceLegTests : PoliceLeg
{
    [Fact]
    public void The_tutorial_guides_every_step_to_the_dressing_panel_and_its_end_opens_the_park_entrance()
    {
        PlayTutorial(PlayOpening(BootRoute()))
            .Check("no error line", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }
}
