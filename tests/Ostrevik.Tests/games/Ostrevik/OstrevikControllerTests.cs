/*
 * Tests how the controller chooses the first scene, loads or ignores saved progress, leaves to the
 * hub and records scene changes. Most tests wait for the title with TitleReady, act through the
 * controller or by taps, and compare the scene on show with the stored values. Saved state that
 * the boot must find is written before TitleReady; values changed later go inside a step.
 */
using Engine;
using Game.Tests.Services.Analytics;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The Ostrevik controller from its title: where play starts, the tutorial's fresh start in memory, and leaving and coming back in one run.</summary>
public sealed class OstrevikControllerTests : OstrevikRoute
{
    /// <summary>
    /// Looks the instance up on each use, so after a leave and a relaunch it gives the new
    /// controller. Inside this class it also hides the Game namespace, which is why the hub's data
    /// manager is written with global::.
    /// </summary>
    private static Ov.GameManager Game => Ov.GameManager.Instance!;

    /// <summary>
    /// The first case stores 3 and expects the clinic; the second stores -1, which counts as no
    /// scene, and expects the hall.
    /// </summary>
    [Theory]
    [InlineData(3, Ov.MissionName.MissionClinic)]
    [InlineData(-1, Ov.MissionName.MissionInlet)]
    public void Play_starts_at_the_stored_scene_whatever_the_argument_and_at_the_hall_when_none_is_stored(int stored, Ov.MissionName expected)
    {
        // The scene is stored after the title is up, so it must be read when play starts, not at
        // boot. The argument 7 matches neither stored value, so obeying it would open the wrong
        // scene.
        TitleReady()
            .Step("the hub holds the last scene", () => global::Game.DataManager.SetInt(Ov.GameDataManager.HubLastMission, stored))
            .Step("start play at scene 7", () => Game.StartMission(7))
            .Check("the stored scene opens under the HUD and the bag, the title gone", () => Current == expected && Shows(Hud) && Shows(Bag) && !Shows(Title))
            .Check("it is the last scene now", () => Ov.GameDataManager.LastMission == (int)expected)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// Both cases seed the same flag and item; only the saved PickupHint differs. Comparing each
    /// result with stepSaved lets one check expect both present (one item in the bag) or both
    /// absent (none). The files are checked apart from memory, because the fresh start must not
    /// erase them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Until_the_first_guide_step_is_saved_play_starts_from_an_empty_state_in_memory_while_the_files_keep_theirs(bool stepSaved)
    {
        Seed(flags: ["OsSeen"], bag: ["Ostrevik_Key"], settings: stepSaved ? [(Ov.GameManager.PickupHint, "1")] : []);
        TitleReady()
            .Step("tap Start, then the Ostrevik cell", () =>
            {
                Tap(Title + "/Btn_OpenMissionPanel");
                TapCell();
            })
            .Step("play the intro through", PlayIntro)
            .Step("wait for the hall", () => Play.WaitUntil(() => Current == Ov.MissionName.MissionInlet, "the hall", 10))
            .Check("the flag and the item are in memory only once the step is saved", () =>
                Ov.GameDataManager.GetOpreationData("OsSeen") == stepSaved && Ov.Window_Bag.GetWindow()!.HasItem("Ostrevik_Key") == stepSaved
                && Ov.GameDataManager.m_BagData.Count == (stepSaved ? 1 : 0))
            .Check("the files still hold them", () => Saved("MissionInlet").Contains("OsSeen") && Saved("MissionInletBag").Contains("Ostrevik_Key"))
            .Run();
    }

    [Fact]
    public void Leaving_from_the_title_with_the_bag_never_opened_returns_to_the_hub_and_the_next_launch_boots_again()
    {
        // Keeps the controller that was left, since a non-null instance alone would not show that
        // a new one had booted.
        Ov.GameManager? first = null;
        TitleReady()
            .Step("leave from the title", () =>
            {
                first = Game;
                Game.BackToStart();
            })
            .Check("the sub-game's root and packages are gone", () => SceneObject.Find(Root) == null
                && !PackageLoader.Of(Host.World).OpenPackages.Any(p => p.Name.StartsWith("ostrevik", StringComparison.Ordinal)))
            .Step("the hub launches its featured game again: wait for the title", () => WaitUntil(Title + "/Btn_OpenMissionPanel", 15))
            .Check("a new controller booted", () => Ov.GameManager.Instance != null && !ReferenceEquals(Ov.GameManager.Instance, first))
            .Step("tap Start, then the Ostrevik cell", () =>
            {
                // The title can be up while the hub's overlay still takes the touches, so the tap
                // waits until it lets them through.
                Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, "the hub's overlay", 10);
                Tap(Title + "/Btn_OpenMissionPanel");
                TapCell();
            })
            .Step("play the intro through", PlayIntro)
            .Step("wait for the hall", () => Play.WaitUntil(() => Current == Ov.MissionName.MissionInlet && Shows(Hud), "the hall", 15))
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// Saving on the way to the workshop, scene 5, sets "Mission5" and marks "Mission5over" done.
    /// That mark is what keeps a later opening of the workshop from reporting its level.
    /// </summary>
    [Fact]
    public void Going_to_a_scene_with_saving_records_it_and_marks_it_reached_so_its_openings_report_no_level()
    {
        RecordingAnalyticsService? analytics = null;
        TitleReady()
            .Step("record the analytics", () => analytics = RecordingAnalyticsService.Install(Host))
            .Step("start play", () => Game.StartMission(0))
            .Step("go to the workshop with saving", () => Game.GoTo((int)Ov.MissionName.MissionWorkshop, true))
            .Check("the workshop shows and is the last scene", () => Current == Ov.MissionName.MissionWorkshop && Ov.GameDataManager.LastMission == 5)
            .Check("\"Mission5\" is set and \"Mission5over\" done", () =>
                Ov.GameDataManager.GetSetttingData("Mission5", "") == "1" && Ov.GameDataManager.GetOpreationData("Mission5over"))
            .Step("open the hall and the workshop again", () =>
            {
                // Clears the calls made by starting play and by the first visit. The hall and the
                // workshop are then opened in turn, and the exact sequence expected is one
                // SetLevel(1) from the hall.
                analytics!.Calls.Clear();
                Ov.MissionManager.Instance!.OpenMission(Ov.MissionName.MissionInlet);
                Ov.MissionManager.Instance!.OpenMission(Ov.MissionName.MissionWorkshop);
            })
            .Check("only the hall reports its level", () => analytics!.Calls.Where(c => c.StartsWith("SetLevel", StringComparison.Ordinal)).SequenceEqual(["SetLevel(1)"]))
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// The error is counted, not just looked for, so a second read of the damaged file that logged
    /// again would fail the test.
    /// </summary>
    [Fact]
    public void A_damaged_settings_file_is_read_before_the_canvas_exists_so_it_logs_once_and_shows_no_notice_and_the_boot_rewrites_it()
    {
        // The text breaks off inside an array, so it cannot be parsed. It is written before
        // TitleReady so that the boot itself meets it.
        File.WriteAllText(Path.Combine(DataFolder, Ov.GameDataManager.settingStr), "{\"keys\":[");
        TitleReady()
            .Check("one error line names the damage", () =>
                Host.Log.OfKind(LogKind.Error).Count(e => e.Text.StartsWith(Ov.GameDataManager.SettingDamaged, StringComparison.Ordinal)) == 1)
            .Check("the canvas shows no floating notice", () => Ov.UIRoot.Instance!.m_FloatingText!.Content.Length == 0)
            .Check("the install record replaced it with a whole file", () => Saved(Ov.GameDataManager.settingStr).Contains("\"SaveInstallTime\""))
            .Run();
    }
}
