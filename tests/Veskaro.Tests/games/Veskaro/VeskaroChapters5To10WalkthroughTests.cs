using Engine;
using M = Veskaro.MissionName;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// Veskaro's second half on one save, by taps, drags, holds and shakes on the featured road: from the
/// chapter-5 seed (where the chapters 1-4 walkthrough ends) through every chapter leg in story order,
/// chapter 10's bomb rooms, the two roles' rooms with the slot machine and the claw machine.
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
        script = PlayRoleRooms(PlayBombPart(script));
        script
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
        Console.WriteLine($"Adverts closed on the way: {Adverts.Closed}");
    }
}
