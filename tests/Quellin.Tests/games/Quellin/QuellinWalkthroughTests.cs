/*
 * Plays one new save through the whole game and checks after each stretch what reached the save
 * files. The run is built as a script: a leg takes the script so far and hands it back longer, and
 * the shown steps, waits and checks are lambdas chained onto it. The first script goes from the
 * title to the ninth mission, then the host is restarted, and a second script carries on from the
 * same save to the ending and a second run. The mission file's text, kept across the restart, ties
 * the two together. A check passes on true or on a null text; any other text says what was wrong.
 */
using Engine;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin;

/// <summary>Quellin from a new save as a player plays it: the title, the opening, the tutorial and the road through the nine missions, the program again, the ending, and a second run.</summary>
public sealed class QuellinWalkthroughTests : QuellinRoute
{
    /// <summary>
    /// Flags that a first visit leaves in the mission file. Empty names are dropped, because a road
    /// entry may lack one of its two flags and Missing would otherwise look for an empty key.
    /// </summary>
    private static readonly string[] FirstVisitFlags = [.. QuellinRoad.Entries.Values.SelectMany(r => new[] { r.EntryFlag, r.AdvertFlag }).Where(f => f.Length > 0)];

    [Fact]
    public void A_new_save_plays_the_opening_the_tutorial_and_the_nine_missions_continues_after_a_restart_plays_the_ending_and_begins_anew()
    {
        // Filled by the last step of the first script and read by a check in the second, so it has
        // to live outside both.
        string missionsBefore = "";
        var script = TitleLeg();
        script = OpeningLeg(script);
        // The saved gold is text, so the expected number is formatted with the invariant culture
        // to match on any machine. The shovel's name is searched with its quotes, so a longer name
        // that contains it does not count.
        script = TutorialLeg(script)
            .Check("the gift bought hint 1001: 3 gold less its price", () => Saved("Setting", "Gold") == (BeginGame.Gift - QuellinRoad.FirstHintPrice).ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Check("the shovel is in the bag", () => FileText(GameDataManager.BagFile).Contains("\"" + QuellinRoad.Shovel + "\"", StringComparison.Ordinal));
        // Chapter and hint are joined to "9/9001" so that one check covers both and a failure
        // shows the pair found. Going back to Mission8 tells the two rules apart: the chapter
        // stays at 9, while the hint drops to 8001 with the mission entered. The file text is kept
        // after the return to Mission9, so it is the state that the restart must find.
        script = StoryLeg(script)
            .Check("the opening, the steps, the dialogues and every first visit are saved in \"Misssion_PX\"", () => Missing(GameDataManager.MissionFile,
                [BeginGame.LoopDriveEnd, BeginGame.CarMove, BeginGame.EyesEnd, .. TutorialChain.Steps.Select(s => s.Name), "1", "2", "50", "51", "52", "28",
                 QuellinRoad.GetGreenBadge, QuellinRoad.GetPurpleBadge, "PlayStory", QuellinRoad.BreakFence, M1BgBlink.Flag, M1BgBlink.ChatFlag, .. FirstVisitFlags]))
            .Check("the settings hold the gift, the first game, the tutorial and each mission left", () => Missing(GameDataManager.SettingFile,
                ["AddGold", "FirstGame", "HasGuide", .. Enumerable.Range(1, 8).Select(n => $"Mission{n}Finish")]))
            .Check("the last mission is the one to continue", () => Saved(GameDataManager.SettingFile, "LastMission") == "8")
            .Check("the doors raised the chapter to the last mission's and set its first hint", () => Saved(GameDataManager.MissionFile, ComponentSetChapter.Key) + "/" + Saved(GameDataManager.MissionFile, ComponentSetTipIndex.Key) is var v && v == "9/9001" ? null : v)
            .Step("back through the door to Mission8", () => Tap(Scene(MissionName.Mission9) + "/To_Mission8"))
            .Wait("the cover fades", CoverFade)
            .Check("no dialogue and no advert again; the chapter stays, the hint stage goes down", () =>
                Playing is null && Saved(GameDataManager.MissionFile, ComponentSetChapter.Key) == "9" && Saved(GameDataManager.MissionFile, ComponentSetTipIndex.Key) == "8001")
            .Step("and forward again, through the hall's open exit", () => Tap(Hall + "/TaiJi/toM9"))
            .Wait("the cover fades", CoverFade)
            .Check("no per-mission flag files are written", () => Enum.GetNames<MissionName>().All(name => !Exists(name)))
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Step("keep the mission file", () => missionsBefore = FileText(GameDataManager.MissionFile));
        // Has to finish before the restart: its steps act on the running host, and its last step
        // fills missionsBefore.
        script.Run();

        // A step script plays on its own host, so the second program gets a script of its own.
        RestartHost();
        // Comparing the whole file text catches any flag that loading the save adds or changes,
        // not just the ones named in the first script.
        script = TitleLeg()
            .Step("the last mission shows", () => WaitUntil(Scene(MissionName.Mission9), 10))
            .Wait("the cover fades", CoverFade)
            .Check("nothing replays: no dialogue, the first scene not made, the mission file as it was", () =>
                Playing is null && SceneObject.Find(Scene(MissionName.Mission1)) == null && FileText(GameDataManager.MissionFile) == missionsBefore)
            .Check("the HUD and the bag show", () => Shows(Hud) && Shows(Bag))
            .Check("still no error line", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault());
        // The range gives LockGame1 to LockGame8. These flags are looked up in the mission file,
        // but the hub's over mark is looked up in "Setting".
        script = EndingLeg(script)
            .Check("the hall's eight games, its exit and the bedroom's steps are saved", () => Missing(GameDataManager.MissionFile,
                [.. Enumerable.Range(1, 8).Select(n => "LockGame" + n), "LockToM9", "FirstClickHeroine", "Rouse", "HasGaveWater", "GameOver", "M9OutDoor"]))
            .Check("the hub's \"PX_Over\" is saved", () => Saved("Setting", Dialogue.OverKey) == "1");
        SecondRunLeg(script)
            .Check("no error line in the whole run", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();
    }

    /// <summary>The first key of <paramref name="keys"/> the file lacks (as "1"), or null.</summary>
    private string? Missing(string file, IEnumerable<string> keys) =>
        keys.Where(k => Saved(file, k) != "1").Select(k => $"{file} lacks \"{k}\"").FirstOrDefault();
}
