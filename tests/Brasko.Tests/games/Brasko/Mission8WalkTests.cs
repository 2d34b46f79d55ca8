/*
 * Plays mission 8 in one continuous run on seeded saves, then reads the save files, the countdown
 * and the log to prove that it ended cleanly.
 */
using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Brasko's mission 8 from the boot, on the saves mission 7's door leaves.</summary>
public sealed class Mission8WalkTests : BraskoWalkTest
{
    [Fact]
    public void Brasko_plays_mission_8_within_its_countdown_from_mission_7s_door()
    {
        // The saves must be on disk before OpenBrasko boots the game, because the mission panel
        // and the room start from them.
        BraskoSeed.Mission8(DataFolder);
        PlayMission8(EnterFromPanel(OpenBrasko(), M8.Scene))
            .Check("mission 8's file holds the painting, the camera, its restore flag and the finish", () =>
                new[] { Draw.Done, ShowRedLine.Used, Mission8.UsedCamera, Mission8.Finish }.All(f => SavedIn(BraskoSeed.Mission8File, f) == "1"))
            .Check("\"Mission1Finish\" is 8", () => SavedIn(BraskoSeed.SettingFile, Mission8.FinishSetting) == "8")
            .Check("the countdown is gone", () => TimerSeconds() == -1)
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }
}
