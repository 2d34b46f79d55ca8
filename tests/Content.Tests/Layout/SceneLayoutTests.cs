using Engine;
using Game.Tests;
using Game.Tests.Walkthrough;
using GameContent;

namespace Content.Tests.Layout;

/// <summary>
/// Every scene of play laid out as the player meets it: each row boots the program on a seed of
/// its sub-game's route (a script's seeded data folder), enters the sub-game from the game list,
/// jumps to each of the row's scenes in turn and checks the layout rules of <see cref="SceneLayout"/>.
/// The table holds every scene of the built sub-games; a new scene gets its row here.
/// </summary>
public sealed class SceneLayoutTests : WalkthroughTest
{
    /// <summary>A seed of the route (written into the data folder before boot) and the scenes laid out on it.</summary>
    public sealed record Row(LayoutCopy Copy, string Seed, Action<string> Write, params string[] Scenes)
    {
        public string Id => Copy.Name + " " + Seed;

        /// <summary>The panels of the row's last scene laid out in turn, each jumped to as its doors open it (copies with <see cref="LayoutCopy.Panels"/>).</summary>
        public string[] Panels { get; init; } = [];

        /// <summary>The seed of a script: its data folder.</summary>
        public static Row Script(LayoutCopy copy, string script, params string[] scenes) => new(copy, script, folder =>
        {
            foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Seeds", script + ".data")))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), true);
        }, scenes);

        /// <summary>The seed with <paramref name="flags"/> saved in the save file <paramref name="file"/>, which it does not hold yet.</summary>
        public Row With(string file, params string[] flags) => this with
        {
            Seed = Seed + " + " + string.Join(", ", flags),
            Write = folder =>
            {
                Write(folder);
                BraskoSeed.Write(folder, file, [.. flags.Select(f => (f, "1"))]);
            },
        };
    }

    public static readonly Row[] Table =
    [
        Row.Script(LayoutCopy.Quellin, "quellin-fence", "Mission1", "Mission2"),
        Row.Script(LayoutCopy.Quellin, "quellin-ghost", "Mission3"),
        Row.Script(LayoutCopy.Quellin, "quellin-gate", "Mission4", "Mission5"),
        Row.Script(LayoutCopy.Quellin, "quellin-mission6", "Mission6"),
        Row.Script(LayoutCopy.Quellin, "quellin-hall-1", "Mission7"),
        Row.Script(LayoutCopy.Quellin, "quellin-hall-2", "Mission8"),
        Row.Script(LayoutCopy.Quellin, "quellin-lastroom", "Mission9"),
        // Mission 1 after its opening and tutorial, every spot still to be played.
        new(LayoutCopy.Brasko, "mission 1 played from", folder => BraskoSeed.Mission1(folder, [.. BraskoSeed.Mission1Done.Except(["UseBroomDoFan", "M1OpenDoor"])]), "G2_Mission1"),
        Row.Script(LayoutCopy.Brasko, "brasko-m2-5", "G2_Mission2", "G2_Mission3", "G2_Mission4", "G2_Mission5"),
        Row.Script(LayoutCopy.Brasko, "brasko-m6-7", "G2_Mission6", "G2_Mission7"),
        // The room of mission 7 past its climb, the one of mission 9 lit.
        Row.Script(LayoutCopy.Brasko, "brasko-m6-7", "G2_Mission7").With("Game2G2_Mission7", BraskoRoute.M7.Pictures, BraskoRoute.M7.GoRoom),
        Row.Script(LayoutCopy.Brasko, "brasko-m8-9", "G2_Mission8", "G2_Mission9"),
        Row.Script(LayoutCopy.Brasko, "brasko-m8-9", "G2_Mission9").With("Game2G2_Mission9", BraskoRoute.M9.Lighting),
        Row.Script(LayoutCopy.Brasko, "brasko-m10", "G2_Mission10"),
        Row.Script(LayoutCopy.Brasko, "brasko-m11-12", "G2_Mission11", "G2_Mission12"),
        Row.Script(LayoutCopy.Brasko, "brasko-m13-15", "G2_Mission13", "G2_Mission14", "G2_Mission15"),
        Row.Script(LayoutCopy.Brasko, "brasko-ending", "G2_Mission16", "G2_Mission17"),
        Row.Script(LayoutCopy.Brasko, "brasko-end-screen", "G2_Mission18"),
        Row.Script(LayoutCopy.Ostrevik, "ostrevik", "MissionInlet", "MissionRoom", "MissionDiningRoom"),
        Row.Script(LayoutCopy.Ostrevik, "ostrevik-night", "MissionRoom"),
        Row.Script(LayoutCopy.Ostrevik, "ostrevik-washroom", "MissionInlet"),
        Row.Script(LayoutCopy.Ostrevik, "ostrevik-clinic", "MissionClinic"),
        Row.Script(LayoutCopy.Ostrevik, "ostrevik-workshop", "MissionDiningRoom", "MissionWorkshop"),
        Row.Script(LayoutCopy.Ostrevik, "ostrevik-superintendent", "SecondFloorPassage1", "SecondFloorPassage2", "MissionSuperintendentRoom"),
        Row.Script(LayoutCopy.Ostrevik, "ostrevik-brig", "MissionBrigRoom"),
        Row.Script(LayoutCopy.Ostrevik, "ostrevik-upper", "MissionMonitoRoom"),
        Row.Script(LayoutCopy.Ostrevik, "ostrevik-escape", "MissionPlayground", "MissionFail1", "MissionFail2", "MissionSucceed"),
        new(LayoutCopy.Veskaro, "new save", _ => { }, LayoutCopy.Veskaro.Scenes),
        // A new game with the courtyard's opening (typed title, first card, first words) and the rainy courtyard's card behind it.
        new(LayoutCopy.Tolvann, "new save", folder => File.WriteAllText(Path.Combine(folder, "Missions_tolvann"),
            "{\"keys\":[\"WatchCh1\",\"WatchChat2\",\"WatchChat6\",\"WatchCh2\"],\"values\":[1,1,1,1]}", new System.Text.UTF8Encoding(true)), LayoutCopy.Tolvann.Scenes),
        new(LayoutCopy.Kwpt, "new save", _ => { }, LayoutCopy.Kwpt.Scenes),
        new(LayoutCopy.Zfq7, "new save", _ => { }, LayoutCopy.Zfq7.Scenes),
        new(LayoutCopy.Mirelund, "new save", _ => { }, LayoutCopy.Mirelund.Scenes),
        // Chapter 1 at the start of each stage: the stage's panels, then the last stage's entry through the door back, with what it shows once passed.
        .. Enumerable.Range(0, MirelundStory.StageCount).Select(stage => new Row(LayoutCopy.Mirelund, "chapter 1 stage " + stage, MirelundSeed.Stage(stage), "Mission1")
        {
            Panels = [.. MirelundStory.RoadPanels.Where(p => p.Stage == stage).Select(p => p.Name), .. stage > 0 ? [MirelundStory.StageEntry(stage - 1).Name] : Array.Empty<string>()],
        }),
    ];

    public static TheoryData<string> Rows => new(Table.Select(r => r.Id));

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_scene_keeps_its_spots_in_the_play_area_apart_and_its_captions_whole(string id)
    {
        var row = Table.Single(r => r.Id == id);
        row.Write(DataFolder);
        var problems = new List<string>();
        var script = Enter(row.Copy);
        foreach (var scene in row.Scenes)
            script = script
                .Step($"jump to {scene}", () => row.Copy.GoTo(row.Copy.Index(scene)))
                .Step($"wait for {scene} and its cover", () => Play.WaitUntil(() => row.Copy.Ready(scene), scene + " shown, its cover gone", 10))
                .Step($"lay {scene} out as it opens", () => problems.AddRange(Check(row.Copy, scene + " (opening)")))
                .Step($"play out what {scene} tells on entry", () => PlayEntry(row.Copy))
                .Step($"lay {scene} out in play", () => problems.AddRange(Check(row.Copy, scene)));
        foreach (var panel in row.Panels)
        {
            var (open, shown) = row.Copy.Panels!.Value;
            script = script
                .Step($"jump to the panel {panel}", () => open(panel))
                .Step($"wait for {panel}", () => Play.WaitUntil(() => shown(panel) is not null && row.Copy.Ready(row.Scenes[^1]), panel + " shown, its cover gone", 10))
                .Step($"lay {panel} out as it opens", () => problems.AddRange(Check(row.Copy, panel + " (opening)", shown(panel)!)))
                .Step($"play out what {panel} tells on entry", () => PlayEntry(row.Copy))
                .Step($"lay {panel} out in play", () => problems.AddRange(Check(row.Copy, panel, shown(panel)!)));
        }
        script.Run();
        Assert.True(problems.Count == 0, $"{problems.Count} layout problems:\n" + string.Join("\n", problems));
    }

    [Fact]
    public void The_table_lays_out_every_scene_of_the_sub_games_with_scenes()
    {
        foreach (var copy in new[] { LayoutCopy.Quellin, LayoutCopy.Brasko, LayoutCopy.Ostrevik, LayoutCopy.Veskaro, LayoutCopy.Tolvann, LayoutCopy.Kwpt, LayoutCopy.Zfq7, LayoutCopy.Mirelund })
            Assert.Equal(copy.Scenes.Order(), Table.Where(r => r.Copy == copy).SelectMany(r => r.Scenes).Distinct().Order());
    }

    private IReadOnlyList<string> Check(LayoutCopy copy, string scene, SceneObject? shown = null) =>
        SceneLayout.Check(Host.World, copy.Name + " " + scene, shown ?? copy.Current()!, copy.Furniture());

    /// <summary>Taps through the dialogues and picture stories a scene opens with, as a player does before playing it.</summary>
    private void PlayEntry(LayoutCopy copy)
    {
        for (int i = 0, idle = 0; i < 120 && idle < 4; i++)
        {
            Play.Wait(0.3);
            var next = Catchers(copy).FirstOrDefault(path => !Covered(path));
            if (next is null)
            {
                idle++;
                continue;
            }
            idle = 0;
            Tap(next);
        }
    }

    /// <summary>What takes the taps that move a dialogue or a story on: the dialogue window's, the scene's own stories'.</summary>
    private static IEnumerable<string> Catchers(LayoutCopy copy)
    {
        if (SceneObject.Find(copy.Windows + "/Window_Chat(Clone)/Btn_Content") is { ActiveInHierarchy: true } chat) yield return chat.Transform.Path;
        if (copy.Current() is { } scene)
            foreach (var graphic in scene.GetComponentsInChildren<Graphic>())
                if (graphic.GameObject.Name == "Btn_Content") yield return graphic.Transform.Path;
    }

    private const string Select = "PlatformRoot/UIRoot/RegionResolution/WindowPanel0/Window_Select(Clone)";
    private const string QuellinStart = "GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)/Btn_Start";
    private const string GoGame = "PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_Down(Clone)/Panel/Btn_GoGame";

    /// <summary>The Veskaro opening's cut-scene, and its light switch, which a first play waits for.</summary>
    private const string VeskaroOpening = "GameRoot/VSK_GameManager/StartCG(Clone)/ParkStartAnim", VeskaroSwitch = VeskaroOpening + "/Switch";

    /// <summary>
    /// The Veskaro opening as its finger swings beside the light switch: the newspapers, the hall's
    /// lift and phone, the switch and the finger keep the same rules over the whole screen (no HUD
    /// or bag shows over a cut-scene).
    /// </summary>
    [Fact]
    public void The_Veskaro_opening_keeps_its_switch_newspapers_and_finger_apart()
    {
        var problems = new List<string>();
        ToCell(LayoutCopy.Veskaro)
            .Step("wait for the finger at the light switch", () =>
            {
                WaitUntil(VeskaroOpening + "/Finger", 20);
                Play.Wait(1);
            })
            .Step("lay the opening out", () => problems.AddRange(SceneLayout.Check(Host.World, "Veskaro opening", SceneObject.Find(VeskaroOpening)!, [])))
            .Run();
        Assert.True(problems.Count == 0, $"{problems.Count} layout problems:\n" + string.Join("\n", problems));
    }

    /// <summary>From the boot into the sub-game's scene to continue: the Quellin title's Start, the list's cell, a download's Go, a title's Start, Veskaro's light switch, the dialogues on the way.</summary>
    private StepScript Enter(LayoutCopy copy)
    {
        var script = ToCell(copy);
        if (copy == LayoutCopy.Brasko || copy == LayoutCopy.Ostrevik || copy == LayoutCopy.Tolvann)
            script = script.Step("wait for the download", () => WaitUntil(GoGame, 30)).Step("hold Go", () => Hold(GoGame, 0.4));
        if (copy == LayoutCopy.Brasko)
            script = script.Step("wait for the Brasko title", () => WaitUntil(copy.Windows + "/Window_Start(Clone)/MissionName", 20))
                .Wait("the title's cover", 4).Step("tap the title's Start", () => Tap(copy.Windows + "/Window_Start(Clone)/Btn_Start"))
                .Step("tap Play when the mission panel opens", () =>
                {
                    Play.Wait(0.5);
                    if (SceneObject.Find(copy.Windows + "/Window_Start(Clone)/MissionSelectPanel/Btn_Play") is { ActiveInHierarchy: true } play) Tap(play.Transform.Path);
                });
        if (copy == LayoutCopy.Veskaro)
            script = script.Step("tap the opening's light switch", () =>
            {
                WaitUntil(VeskaroOpening + "/Finger", 20);
                Play.WaitUntil(() => !Covered(VeskaroSwitch), "the light switch uncovered", 10);
                Tap(VeskaroSwitch);
            });
        return script.Step($"wait for a {copy.Name} scene", () => Play.WaitUntil(() =>
        {
            if (copy.Current() is { ActiveInHierarchy: true }) return true;
            foreach (var chat in new[] { "Window_Chat(Clone)" }.Select(w => SceneObject.Find(copy.Windows + "/" + w + "/Btn_Content")))
                if (chat is { ActiveInHierarchy: true } && !Covered(chat.Transform.Path)) Tap(chat.Transform.Path);
            return false;
        }, "a scene", 40));
    }

    /// <summary>The boot, the Quellin title's Start and the sub-game's cell of the list.</summary>
    private StepScript ToCell(LayoutCopy copy) => ReadyHub()
        .Step("wait for the Quellin title", () => WaitUntil(QuellinStart, 20))
        .Step("wait for the hub's overlay", () => Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, "the overlay has run out", 10))
        .Step("tap Start", () => Tap(QuellinStart))
        .Step($"tap the {copy.Name} cell", () =>
        {
            string cell = Select + "/View/Content/" + copy.Name;
            WaitUntil(cell);
            for (int i = 0; i < 40 && Covered(cell) && SceneObject.Find(Select + "/Btn_Right") is { ActiveInHierarchy: true }; i++) Tap(Select + "/Btn_Right");
            TapAt(cell, 0, 40);
        });
}
