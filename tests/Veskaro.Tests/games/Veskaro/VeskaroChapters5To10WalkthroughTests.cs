using Engine;
using M = Veskaro.MissionName;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// Veskaro's second half on one save, by taps, drags, holds and shakes on the featured road: from the
/// chapter-5 seed (where the chapters 1-4 walkthrough ends) through every chapter leg in story order,
/// chapter 10's bomb rooms (a wrong wire first, the game over and a revive), the two roles' rooms with
/// the slot machine and the claw machine, the second part's chain and the chase, to the ending and
/// the credits.
/// </summary>
public sealed class VeskaroChapters5To10WalkthroughTests : Chapter10Leg
{
    [Fact]
    public void Chapters_5_to_10_play_on_one_save_through_both_machines()
    {
        Seed("veskaro-chapter5");
        var script = PlayChapter5(Continue(TitleReady(), M.VkOfficesHall));
        script = PlayChapter6(script);
        script = PlayChapter7(script);
        script = PlayChapter8(script);
        script = PlayChapter9(script);
        script = PlayPassage(PlayWires(PlayWrongWireRevive(PlayRing(PlayChequers(EarnReviveGold(PlayRoom1Opening(script)))))));
        script = PlayChapter10Part2(PlayClaw(PlayCellar(PlayCabins(PlaySlot(PlayRoleSwitch(script))))));
        script
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Step("the adverts closed on the way", () => Console.WriteLine("Adverts closed: " + Adverts.Closed))
            .Run();
    }
}
