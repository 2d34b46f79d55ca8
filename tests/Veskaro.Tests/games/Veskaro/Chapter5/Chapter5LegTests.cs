using Engine;
using K = Veskaro.VkKeys.Chapter5;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The office tower played from the seed at scene 39 by taps and drags, with what the saves keep of it.</summary>
public sealed class Chapter5LegTests : Chapter5Leg
{
    private static readonly string[] Part1Flags =
    [
        "VkOpenVkOfficesHall", "VkOpenVkP5Passage", "VkOpenVkP5Eelevator", "VkOpenVk9TowerPassage", "VkOpenVk5LeftRoom1",
        K.OfficesBox, K.DrawLock, K.ElevatorSwitch, K.Ballet, K.TowerBox, K.LiftAtNine, K.TowerDoorOpened, K.HallFilmShown,
    ];

    [Fact]
    public void Part_1_plays_from_the_hall_to_the_first_left_room_with_empty_bags()
    {
        Seed("veskaro-chapter5");
        PlayPart1(Continue(TitleReady(), M.VkOfficesHall))
            .Check("part 1 is over", () => Setting(K.Part1Over), "1")
            .Check("the roles' scenes", () => (Hub("VSKNowMission"), Hub("VSKRDXNowMission")), ("43", "46"))
            .Check("the first role plays", () => Setting("RoleSwitching"), "0")
            .Check("the visits, locks and the door are saved", () => Part1Flags.Where(f => !Done(f)).ToArray(), [])
            .Check("both bags are empty", () => new[] { "MissionPoliceBag", "MissionPoliceBagRDZ" }.Where(f => Saved(f).Contains("Vk_", StringComparison.Ordinal)).ToArray(), [])
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }
}
