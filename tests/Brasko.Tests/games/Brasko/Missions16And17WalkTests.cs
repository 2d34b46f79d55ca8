/*
 * Plays missions 16 and 17 in one session, from a seed at the start of mission 16 to mission 18's
 * entry. Mission 16's flags are checked before mission 17's steps are added, so a failure there is
 * reported before mission 17 begins.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Brasko's missions 16 and 17 from the boot, on a seed at the start of mission 16, to mission 18's entry.</summary>
public sealed class Missions16And17WalkTests : BraskoWalkTest
{
    [Fact]
    public void Brasko_plays_missions_16_and_17_from_a_seed_to_mission_18()
    {
        BraskoSeed.Mission16(DataFolder);
        // "LastMission" is read once after each mission, because the second finish overwrites the
        // 16 with 17.
        var script = PlayMission16(EnterFromPanel(OpenBrasko(), M16.Scene))
            .Check("mission 16's file holds the card, the ball, the case, the drawing and its door", () =>
                new[] { M16.PlaceCard, M16.HitBall, M16.CodeCase, M16.Drawing, M16.OpenDoor, "M16Finish" }.All(f => SavedIn(BraskoSeed.Mission16File, f) == "1"))
            .Check("\"LastMission\" is 16", () => SavedIn(BraskoSeed.SettingFile, "LastMission") == "16");
        // The finish of mission 17 is looked for in mission 18's file, since that is where the
        // next mission learns that this one is done.
        PlayMission17(script)
            .Check("mission 17's file holds its puzzles and spots", () =>
                new[] { M17.Staff, M17.FishDagger, M17.OpenBear, M17.Safe, M17.SetHandle, M17.BootScreen, M17.Wheels, M17.Bass }.All(f => SavedIn(BraskoSeed.Mission17File, f) == "1"))
            .Check("\"PCM17Finish\" lands in mission 18's file and \"LastMission\" is 17", () =>
                SavedIn("Game2G2_Mission18", M17.Finish) == "1" && SavedIn(BraskoSeed.SettingFile, "LastMission") == "17")
            .Check("nothing was paid", () => Game.DataManager.Gold == 2)
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }
}
