/*
 * Loads the crash scene from six half-finished saves and checks where it picks up. Each row of
 * States gives the saved flags and the expected result, and the one theory method chooses its
 * checks from the row: the loop drive, the overturn, no guide at all, or a certain guide step.
 * Where a row names a following step, the first one is also carried out to see the guide move on.
 */
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin;

/// <summary>The crash scene loaded on a save broken off in the opening or the tutorial resumes at its first unfinished step.</summary>
public sealed class QuellinResumeTests : QuellinRoute
{
    /// <summary>
    /// The last two columns may be null: without a first step the row expects no guide, and without
    /// a following step nothing is carried out. The last row takes its flags from
    /// TutorialChain.Steps, so a step added there is covered too.
    /// </summary>
    public static TheoryData<string, string[], bool, string?, string?> States => new()
    {
        // saved flags, bag and HUD shown, the guide's first step and the step after it (by the step done)
        { "nothing saved: the loop drive and dialogue 1", [], false, null, null },
        { "the loop drive over: the overturn replays", ["LoopDriveEnd"], false, null, null },
        { "guide02 done, guide03 not: the help button first, then the drag", ["LoopDriveEnd", "CarMove", "EyesEnd", "guide01", "guide02"], true, "guide01", "guide03" },
        { "guide05 done: the trunk's step again, then the shovel's", ["LoopDriveEnd", "CarMove", "EyesEnd", "guide01", "guide02", "guide03", "guide04", "guide05"], true, "guide05", "guide06" },
        { "quit during dialogue 52: guide07", ["LoopDriveEnd", "CarMove", "EyesEnd", "guide01", "guide02", "guide03", "guide04", "guide05", "guide06"], true, "guide07", null },
        { "all seven done without the setting: the common restore alone", ["LoopDriveEnd", "CarMove", "EyesEnd", .. TutorialChain.Steps.Select(s => s.Name)], true, null, null },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void The_scene_resumes_at_the_first_unfinished_step(string state, string[] flags, bool shown, string? firstStep, string? then)
    {
        QuellinSeed.Add(DataFolder, GameDataManager.MissionFile, flags);
        QuellinSeed.Add(DataFolder, GameDataManager.SettingFile, ["AddGold"]);
        var script = TitleLeg()
            .Step("the crash scene opens", () => WaitUntil(Scene(MissionName.Mission1)))
            .Wait("a frame past the first", 0.1)
            .Check(state + ": the bag and the HUD " + (shown ? "show" : "wait"), () => Shows(Hud) == shown && Shows(Bag) == shown);
        // The order of the branches matters: the first two rows also have a null firstStep, and
        // would land in the "no guide step" branch if that were asked first.
        if (flags.Length == 0)
            script = script.Check("the car loops", () => Shows(Scene(MissionName.Mission1) + "/LoopDrive") && !Shows(Scene(MissionName.Mission1) + "/CarOver"))
                .Step("dialogue \"1\" after 4 s", () => Play.WaitUntil(() => Playing == BeginGame.FirstChat, "dialogue 1", 4.5));
        else if (!shown)
            script = script.Check("the car overturns again", () => Shows(Scene(MissionName.Mission1) + "/CarOver") && !Shows(Scene(MissionName.Mission1) + "/LoopDrive"));
        else if (firstStep is null)
            script = script.Check("no guide step", () => GuideShown is null);
        else
        {
            var step = TutorialChain.Step(firstStep);
            // "guide01" is expected with a radius of 100 in place of the one in its TutorialChain
            // entry; other steps use their own.
            float radius = firstStep == "guide01" ? 100 : step.Radius;
            // The pattern does not match when GuideShown is null, so a missing guide fails the
            // check without an exception. The point may be off by less than half a unit, the
            // radius not at all.
            script = script.Check($"the guide shows \"{firstStep}\" at its point, radius {radius}", () =>
                    GuideShown is var (name, point, r) && name == firstStep && (point - step.Point).Magnitude < 0.5f && r == radius)
                .Check("the car is gone", () => !Shows(Scene(MissionName.Mission1) + "/LoopDrive") && !Shows(Scene(MissionName.Mission1) + "/CarOver"));
            // Steps saved earlier are passed over: with "guide01" and "guide02" saved, the guide
            // replays "guide01" and then goes to "guide03".
            if (then is not null)
                script = script.Wait("the covers run out", 4)
                    .Step($"do \"{firstStep}\"", () => DoStep(step))
                    .Step($"then \"{then}\"", () => Play.WaitUntil(() => GuideShown?.Name == then, then, 3));
        }
        script.Check("no error line", () => Host.Log.OfKind(Engine.LogKind.Error).Select(e => e.Text).FirstOrDefault()).Run();
    }
}
