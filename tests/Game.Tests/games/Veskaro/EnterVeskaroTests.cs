/*
 * Plays the way from the hub into the Veskaro sub-game and back as step scripts on a headless
 * host. Each script starts from ReadyHub and alternates actions with checks, so a step relies on
 * the state that the ones before it left. The helpers look up sub-game windows, packages, log
 * entries and the settings file afresh at each call, because these appear and vanish while a
 * script runs. Hub and sub-game are observed together, since the sub-game reads values from the
 * hub's store and returns to a hub window.
 */
using System.Text;
using Engine;
using Game.Tests.Hub;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// Entering the Veskaro sub-game from the hub through the game select window's cell, playing
/// on to the HUD and back to the hub through the settings window's Home.
/// </summary>
public sealed class EnterVeskaroTests : HubEntryTest
{
    private static Game.GameManager Hub => Game.GameManager.Instance;

    /// <summary>
    /// Gives an empty string while the file does not exist yet, so a check that searches it fails
    /// normally instead of throwing.
    /// </summary>
    private string Settings => File.Exists(Path.Combine(Host.DataDirectory, Vsk.GameDataManager.settingStr))
        ? File.ReadAllText(Path.Combine(Host.DataDirectory, Vsk.GameDataManager.settingStr), Encoding.UTF8) : "";

    /// <summary>
    /// Finds a window through the running controller's window dictionary. The result is null both
    /// when the sub-game is not running and when the window has not been created, so checks can
    /// call it at any stage.
    /// </summary>
    private static SceneObject? Window(Vsk.WindowName name)
    {
        var controller = Vsk.GameManager.Instance;
        if (controller == null) return null;
        var window = controller!.GetComponent<Vsk.WindowManager>()!.m_WindowDic.GetValueOrDefault<Vsk.WindowName, Vsk.WindowBase>(name);
        return window == null ? null : window!.GameObject;
    }

    /// <summary>Whether the object shows; null when there is none.</summary>
    private static bool? Shows(SceneObject? target) => target == null ? null : target!.ActiveInHierarchy;

    private static string PathOf(SceneObject target)
    {
        // Walks from the object up to its root and puts each name in front, so a button C under B
        // under A gives "A/B/C", the form that Tap and Find take.
        var names = new List<string>();
        for (var at = target.Transform; at != null; at = at!.Parent) names.Insert(0, at!.GameObject.Name);
        return string.Join("/", names);
    }

    /// <summary>
    /// Matches by name prefix, so one open Veskaro package is enough to make it true. The same test
    /// uses it before entering and after leaving.
    /// </summary>
    private bool VeskaroPackagesOpen => PackageLoader.Of(Host.World).OpenPackages.Any(p => p.Name.StartsWith("veskaro", StringComparison.Ordinal));

    /// <summary>
    /// Compares whole log entries, not parts of them, so the expected line must be the complete
    /// text.
    /// </summary>
    private bool Logged(string line) => Host.Log.Texts.Contains(line);

    /// <summary>
    /// The hub's own select window, not one of the sub-game's, which are found through Window.
    /// </summary>
    private const string SelectWindow = "PlatformRoot/UIRoot/RegionResolution/WindowPanel0/Window_Select(Clone)";

    [Fact]
    public void At_the_hand_over_the_boot_asks_for_a_new_chapter_without_touching_the_save_and_the_hub_title_leads_to_the_game_list()
    {
        string bag = Path.Combine(Host.DataDirectory, "MissionPoliceBag");
        // The title is opened directly with StartGame, without the game list, so the list showing
        // at the end can only come from tapping Start. The tap has to wait until the loading
        // overlay stops blocking raycasts, or the overlay would take it.
        ReadyHub()
            .Step("the save stands at the hand-over scene with a full bag", () =>
            {
                // Written through the hub's store and read back below as the sub-game's
                // LastMission, which must still be 15 after the boot.
                DataManager.SetInt(Vsk.GameDataManager.HubLastMission, 15);
                // The later check only asks that this file still exists; its contents are not
                // compared.
                File.WriteAllText(bag, "{\"target\":[\"Pistol\"]}");
            })
            .Step("show the Veskaro title from the hub", () => VSK_Game.Instance.StartGame(Hub, DataManager.gameConfig!.GetItemData("VSK_Game")!, false))
            .Until("the title shows", () => Shows(Window(Vsk.WindowName.Window_Start)) == true)
            .Check("the boot found a new chapter", () => Logged("有没有新章节True"))
            .Check("no flag was set and the bag is still on disk", () => !Vsk.GameDataManager.IsOverForChapter("P2Over") && File.Exists(bag) && Vsk.GameDataManager.LastMission == 15)
            .Until("the loading overlay has run out and frees the screen", () => !GameLoading.Instance.m_CanvasGroup!.BlocksRaycasts, 300)
            .Step("tap Start", () => Host.Ui().Tap(PathOf(Window(Vsk.WindowName.Window_Start)!) + "/Btn_OpenMissionPanel"))
            .Check("the hub's game list opens and the title stays, with no scene started", () =>
                Shows(SceneObject.Find(SelectWindow)) == true && Window(Vsk.WindowName.Window_Start)!.ActiveInHierarchy
                && Window(Vsk.WindowName.Window_Bag) == null)
            .Run();
    }

    [Fact]
    public void Tapping_the_veskaro_cell_boots_it_continues_to_the_bag_and_hud_and_home_brings_the_hub_back()
    {
        // The script covers the full round trip, and its order matters. The day and the 15 daily
        // spins are checked after a single frame, before the wait for IsGameManagerInit, while the
        // two install keys are checked only after that wait. Home is tapped through the settings
        // window once the overlay is gone. One frame later the root, the controller and the
        // packages must be gone, and the select window is looked for only after a further 0.11 s.
        ReadyHub()
            .Check("the packages are not loaded yet", () => !VeskaroPackagesOpen)
            .Step("open the game list", () => Window_Select.OpenWindow())
            .Step("tap the Veskaro cell", () => Window_Select.GetWindow()!.OnItemClick("VSK_Game"))
            .Until("the controller has booted", () => Vsk.GameManager.Instance != null)
            .Check("the boot is logged, with a new chapter available", () => Logged("GameMangaer init") && Logged("有没有新章节True"))
            .Check("the root canvas sits under the sub-game's root", () => Vsk.UIRoot.Instance != null && Vsk.UIRoot.Instance.Transform.Parent!.GameObject.Name == Vsk.AssetBundleManager.HostName)
            .Check("the title opened and closed again; bag and HUD show", () =>
                Shows(Window(Vsk.WindowName.Window_Start)) == false && Window(Vsk.WindowName.Window_Bag)!.ActiveInHierarchy && Window(Vsk.WindowName.Window_Common)!.ActiveInHierarchy)
            .Check("the tutorial scene is open and is the last mission", () =>
                Vsk.MissionManager.Instance.m_MissionNow != null && Vsk.MissionManager.Instance.m_MissionNow!.m_MissionName == Vsk.MissionName.VkPolice && Vsk.GameDataManager.LastMission == 0)
            .Step("one frame", () => Host.Step())
            .Check("the first tick wrote the day and the daily spins", () => Settings.Contains("\"DayTime\"") && Vsk.GameDataManager.LuckyCount == 15
                && Vsk.GameDataManager.GetSetttingData("DayTime", "") == "2026#12#20")
            .Step("wait for the sub-game's server time", () => Assert.True(Host.RunUntil(() => Vsk.GameManager.Instance.IsGameManagerInit, TimeSpan.FromSeconds(15))))
            .Check("the install is recorded", () => Vsk.GameDataManager.GetSetttingData("SaveInstallTime", "") == "1"
                && Vsk.GameDataManager.GetSetttingData("InstallTime", "") == Moment.ToUnixTimeSeconds().ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Until("the loading overlay has run out and frees the screen", () => !GameLoading.Instance.m_CanvasGroup!.BlocksRaycasts, 300)
            .Step("tap the HUD's settings button", () => Host.Ui().Tap(PathOf(Window(Vsk.WindowName.Window_Common)!) + "/Btn_BackToStart"))
            .Check("the settings window shows its Home row", () => Window(Vsk.WindowName.Window_Setting)!.Transform.Find("HorizontalGo")!.GameObject.ActiveInHierarchy)
            .Step("tap Home", () => Host.Ui().Tap(PathOf(Window(Vsk.WindowName.Window_Setting)!) + "/HorizontalGo/Btn_Home"))
            .Step("one frame", () => Host.Step())
            .Check("the sub-game's root and packages are gone", () =>
                Hub.GameRootHave(Vsk.AssetBundleManager.HostName) == null && Vsk.GameManager.Instance == null && Vsk.UIRoot.Instance == null
                && !VeskaroPackagesOpen)
            .Wait("0.1 s", 0.11)
            .Check("the select window is open over the hub", () => Shows(SceneObject.Find(SelectWindow)) == true)
            .Run();
        // A whole visit, including the teardown, must leave no error entry in the log, even where
        // each check passed.
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
