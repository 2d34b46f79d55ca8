/*
 * Plays the first mission by steps from the program's start, without seeded files, and compares
 * what ends up in the save files. One test goes through the whole mission; the other stops the
 * host in the middle of the tutorial and goes on in a new one. Both pass one StepScript from
 * helper to helper, each adding its steps, and play it with a single Run at the end.
 */
using Engine;
using Game.Tests.Walkthrough;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>Brasko's first mission played from the program's boot: the tutorial, the gift, the fans, the route to the door, and a restart mid-tutorial.</summary>
public sealed class Mission1WalkTests : BraskoWalkTest
{
    /// <summary>
    /// guid08 and guid15 are left out because the walk must leave them unsaved; the fan's flag is
    /// checked beside this list.
    /// </summary>
    private static readonly string[] StepFlags = ["guid01", "guid02", "guid03", "guid04", "guid05", "guid06", "guid07", "guid09", "guid10", "guid11", "guid12", "guid13", "guid14"];

    /// <summary>
    /// A null result becomes an empty string, so comparing with "" tests that nothing is stored
    /// under the key.
    /// </summary>
    private string Saved(string file, string key) => App.Scripting.SaveFileQuery.Read(Host.World, file, key, out _) ?? "";

    [Fact]
    public void Brasko_plays_from_startup_through_mission_1()
    {
        // Filled in by a step once the hub is reached; the later check reads the same variable and
        // so measures the gain, not the total.
        int gold = 0;
        var script = OpenBrasko().Step("note the hub's gold", () => gold = Game.DataManager.Gold);
        script = PlayMission1(StartMission(script, BraskoRoute.M1.Scene))
            .Check("every step flag and the broom's flag are saved, and no guid08 or guid15", () =>
                StepFlags.All(flag => Saved("Game2G2_Mission1", flag) == "1") && Saved("Game2G2_Mission1", Mission1.FanFlag) == "1"
                && Saved("Game2G2_Mission1", "guid08") == "" && Saved("Game2G2_Mission1", "guid15") == "")
            .Check("the gift and the exit are in the settings", () => Saved("Game2Setting", "GetFreeGold") == "1" && Saved("Game2Setting", "Mission1Finish") == "1")
            .Check("the hub's gold is up by 3", () => Game.DataManager.Gold == gold + Mission1.GiftGold)
            .Check("mission 2 knows mission 1 is done", () => Saved("Game2G2_Mission2", "PCM1Finish") == "1")
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any());
        script.Run();
    }

    [Fact]
    public void A_host_stopped_during_dialogue_103_resumes_at_guid04_and_the_gift_stays_given()
    {
        // The restart is itself a step, so the same script carries on in the new host and the
        // saved files are the link between the two halves.
        var script = PlayToDialogue103(StartMission(OpenBrasko(), BraskoRoute.M1.Scene))
            .Step("stop the program and start it again", RestartHost);
        script = StartMission(OpenBrasko(script, downloaded: true), BraskoRoute.M1.Scene)
            .Check("no opening plays again", () => !Shows(Room1 + "/Opening"));
        // The gold is compared with GiftGold itself, so a second gift after the restart would show
        // as twice that amount.
        script = GuideStep(script, "guid04")
            .Step("the next hole is the flower pot's", () => WaitUntil(Guide, 5))
            .Check("guid05 is the step now", () => SceneObject.Find(Room1)!.GetComponent<Mission1>()!.m_StepNow == "guid05")
            .Check("the gold was given once", () => Game.DataManager.Gold == Mission1.GiftGold);
        script.Run();
    }

    /// <summary>
    /// Stops with dialogue 103 open and not closed, the state the restart needs. The nested calls
    /// run from the inside out: pictures, dialogue 11, the cover's fade, dialogue 1, then three
    /// guide steps. The first of them is guid01_1 here, whereas a resumed tutorial starts with
    /// guid01.
    /// </summary>
    private StepScript PlayToDialogue103(StepScript script)
    {
        script = CloseDialogue(CloseDialogue(PlayPictures(script), "11").Wait("the cover fades", 0.5), "1");
        script = GuideStep(GuideStep(GuideStep(script, "guid01_1"), "guid02"), "guid03");
        return script.Step("dialogue 103 shows", () => WaitUntil(Chat + "/Btn_Content", 5));
    }
}
