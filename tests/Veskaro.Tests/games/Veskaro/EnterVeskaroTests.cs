/*
 * Walks from the hub into the sub-game and back, checking windows, log lines and saved files along
 * the way. Each test chains Step, Until, Check and Wait calls on ReadyHub() and ends the chain
 * with Run. The lambdas look up windows and managers when they are called, since the sub-game's
 * singletons do not exist before its boot and are gone after Home. Save files written in an early
 * step must be in place before the step that starts the sub-game, which reads them. The last test
 * runs two chains with a host restart between them to show what survives on disk.
 */
using System.Text;
using Engine;
using Game.Tests.Framework.Ui;
using Game.Tests.Hub;
using Game.Tests.Walkthrough;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// Entering the Veskaro sub-game from the hub through the game select window's cell, playing
/// on to the HUD and back to the hub through the settings window's Home.
/// </summary>
public sealed class EnterVeskaroTests : WalkthroughTest
{
    private static Game.GameManager Hub => Game.GameManager.Instance!;

    /// <summary>
    /// Reads the file again on each access, so a check sees the latest write. A missing file gives
    /// an empty string, which lets a Contains check fail instead of throwing.
    /// </summary>
    private string Settings => File.Exists(Path.Combine(Host.DataDirectory, Vsk.GameDataManager.settingStr))
        ? File.ReadAllText(Path.Combine(Host.DataDirectory, Vsk.GameDataManager.settingStr), Encoding.UTF8) : "";

    /// <summary>
    /// Gives null both before the controller exists and when the dictionary has no such window. A
    /// hidden window is still returned, so callers that need it visible also check
    /// ActiveInHierarchy.
    /// </summary>
    private static SceneObject? Window(Vsk.WindowName name)
    {
        var controller = Vsk.GameManager.Instance;
        if (controller == null) return null;
        var window = controller!.GetComponent<Vsk.WindowManager>()!.m_WindowDic.GetValueOrDefault<Vsk.WindowName, Vsk.WindowBase>(name);
        return window == null ? null : window.GameObject;
    }

    /// <summary>Whether the object shows; null when there is none.</summary>
    private static bool? Shows(SceneObject? target) => target == null ? null : target.ActiveInHierarchy;

    /// <summary>
    /// Climbs from the target to its topmost parent and puts each name in front, so a button B
    /// under a root A gives "A/B", the form that Tap and Find take.
    /// </summary>
    private static string PathOf(SceneObject target)
    {
        var names = new List<string>();
        for (var at = target.Transform; at != null; at = at.Parent) names.Insert(0, at.GameObject.Name);
        return string.Join("/", names);
    }

    /// <summary>
    /// Matches on the name prefix, so one package left open is enough to make the check after Home
    /// fail.
    /// </summary>
    private bool VeskaroPackagesOpen => PackageLoader.Of(Host.World).OpenPackages.Any(p => p.Name.StartsWith("veskaro", StringComparison.Ordinal));

    /// <summary>The items of the bag's filled slots, in the column's order.</summary>
    private static string BagLabels()
    {
        // Empty slots have a null m_Info, which OfType drops, so the text lists just the held
        // items. A pistol followed by a key gives "Vk_Police_Pistol,Vk_PoliceKey".
        var column = Vsk.Window_Bag.GetWindow()!.m_VerticalTrans!;
        return string.Join(",", column.Children.Select(c => c.GetComponent<Vsk.BagItem>()!.m_Info).OfType<Vsk.ItemInfo>().Select(i => i.m_ItemName));
    }

    private bool Logged(string line) => Host.Log.Texts.Contains(line);

    /// <summary>
    /// The hub's list lives under PlatformRoot while the sub-game's objects live under GameRoot, so
    /// this path can still be found once the sub-game's root is gone.
    /// </summary>
    private const string SelectWindow = "PlatformRoot/UIRoot/RegionResolution/WindowPanel0/Window_Select(Clone)";

    private const string Switch = "GameRoot/VSK_GameManager/StartCG(Clone)/ParkStartAnim/Switch";

    [Fact]
    public void At_the_hand_over_the_boot_asks_for_a_new_chapter_without_touching_the_save_and_the_hub_title_leads_to_the_game_list()
    {
        string bag = Path.Combine(Host.DataDirectory, "MissionPoliceBag");
        // The flag, bag and last mission are checked before the extra frame, because that frame
        // writes the settings file anew. The settings check returns null to pass and the file's
        // text to fail, so a failure shows what was written. Start is tapped after the loading
        // overlay stops blocking raycasts, since until then the overlay would take the tap.
        ReadyHub()
            .Step("the save stands at the hand-over scene with a full bag and a damaged settings file", () =>
            {
                // The same value is expected back from LastMission after the boot, which shows
                // that looking for a new chapter did not move the save.
                DataManager.SetInt(Vsk.GameDataManager.HubLastMission, 15);
                File.WriteAllText(bag, "{\"target\":[\"Pistol\"]}");
                // The JSON breaks off inside its keys array and cannot be parsed. The boot has to
                // log one error for it, show no floating text and carry on to the title.
                File.WriteAllText(Path.Combine(Host.DataDirectory, Vsk.GameDataManager.settingStr), "{\"keys\":[");
            })
            .Step("show the Veskaro title from the hub", () => VSK_Game.Instance.StartGame(Hub, DataManager.gameConfig!.GetItemData("VSK_Game")!, false))
            .Until("the title shows", () => Shows(Window(Vsk.WindowName.Window_Start)) == true)
            .Check("the boot found a new chapter", () => Logged("有没有新章节True"))
            .Check("no flag was set and the bag is still on disk", () => !Vsk.GameDataManager.IsOverForChapter("P2Over") && File.Exists(bag) && Vsk.GameDataManager.LastMission == 15)
            .Check("the damaged file left one error line and no floating text", () =>
                Host.Log.OfKind(LogKind.Error).Count(e => e.Text.StartsWith(Vsk.GameDataManager.SettingDamaged, StringComparison.Ordinal)) == 1
                && Vsk.UIRoot.Instance!.m_FloatingText!.Content.Length == 0)
            .Step("one frame", () => Host.Step())
            .Check("the first writes replaced it with a whole file", () => Settings.StartsWith("{\"keys\":[\"Language\",\"BeginGame\",\"NowChapter\",\"LuckyCount\",\"DayTime\"", StringComparison.Ordinal) ? null : Settings)
            .Until("the loading overlay has run out and frees the screen", () => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, 300)
            .Step("tap Start", () => Host.Ui().Tap(PathOf(Window(Vsk.WindowName.Window_Start)!) + "/Btn_OpenMissionPanel"))
            .Check("the hub's game list opens and the title stays, with no scene started", () =>
                Shows(SceneObject.Find(SelectWindow)) == true && Window(Vsk.WindowName.Window_Start)!.ActiveInHierarchy
                && Window(Vsk.WindowName.Window_Bag) == null)
            .Run();
    }

    [Fact]
    public void Tapping_the_veskaro_cell_boots_it_continues_to_the_bag_and_hud_and_home_brings_the_hub_back()
    {
        // A first play passes through the opening, whose switch is tapped once it is active and
        // the overlay no longer blocks input. When the opening hands over, the title must be gone
        // from the window dictionary, not merely hidden. The daily values are checked after one
        // more frame, and the install record after the sub-game has its server time, because that
        // is when they are expected to be written. After Home the root, both singletons and the
        // packages must be gone before the select window is looked for.
        ReadyHub()
            .Check("the packages are not loaded yet", () => !VeskaroPackagesOpen)
            .Step("open the game list", () => Window_Select.OpenWindow())
            .Step("tap the Veskaro cell", () => Window_Select.GetWindow()!.OnItemClick("VSK_Game"))
            .Until("the controller has booted", () => Vsk.GameManager.Instance != null)
            .Check("the boot is logged, with a new chapter available", () => Logged("GameMangaer init") && Logged("有没有新章节True"))
            .Check("the root canvas sits under the sub-game's root", () => Vsk.UIRoot.Instance != null && Vsk.UIRoot.Instance.Transform.Parent!.GameObject.Name == Vsk.AssetBundleManager.HostName)
            .Until("on a first play the opening waits at its light switch", () => SceneObject.Find(Switch) is { ActiveInHierarchy: true } && !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, 10 * 60)
            .Step("tap the light switch", () => Host.Ui().Tap(Switch))
            .Until("the opening hands over: the title is gone, bag and HUD show", () =>
                Window(Vsk.WindowName.Window_Start) == null && Window(Vsk.WindowName.Window_Bag) is { ActiveInHierarchy: true } && Window(Vsk.WindowName.Window_Common) is { ActiveInHierarchy: true })
            .Check("the opening began the game", () => Logged("BeginGame"))
            .Check("the tutorial scene is open and is the last mission", () =>
                Vsk.MissionManager.Instance!.m_MissionNow != null && Vsk.MissionManager.Instance!.m_MissionNow!.m_MissionName == Vsk.MissionName.VkPolice && Vsk.GameDataManager.LastMission == 0)
            .Step("one frame", () => Host.Step())
            .Check("the first tick wrote the day and the daily spins", () => Settings.Contains("\"DayTime\"") && Vsk.GameDataManager.LuckyCount == 15
                && Vsk.GameDataManager.GetSetttingData("DayTime", "") == "2026#12#20")
            .Step("wait for the sub-game's server time", () => Assert.True(Host.RunUntil(() => Vsk.GameManager.Instance!.IsGameManagerInit, TimeSpan.FromSeconds(15))))
            .Check("the install is recorded", () => Vsk.GameDataManager.GetSetttingData("SaveInstallTime", "") == "1"
                && Vsk.GameDataManager.GetSetttingData("InstallTime", "") == Moment.ToUnixTimeSeconds().ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Until("the loading overlay has run out and frees the screen", () => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, 300)
            .Step("skip the tutorial: its skip button, then Yes", () =>
            {
                Host.Ui().Tap(Vsk.UIRoot.Instance!.m_breakButton!.Transform.Path);
                // The skip button brings up the Window_CW question, and a frame passes before its
                // Yes button is tapped.
                Host.Step();
                Host.Ui().Tap(PathOf(Window(Vsk.WindowName.Window_CW)!) + "/Panel/YesNoRow/Btn_CWYes");
            })
            .Until("the park entrance shows", () => ShowsScene(Vsk.MissionName.VkInlet), 5 * 60)
            .Step("tap the entrance's remark away", HearOut)
            .Step("two items go into the bag", () =>
            {
                // These go straight into the list that holds the bag's contents, which does not
                // redraw the column, so ResetBagInfo has to follow. DeleteItem needs no such call:
                // the later check finds both the list and the slots updated.
                Vsk.GameDataManager.m_BagData.AddRange(["Vk_Police_Pistol", "Vk_PoliceKey"]);
                Vsk.Window_Bag.GetWindow()!.ResetBagInfo();
            })
            .Check("the bag shows one slot per item, in order", () => BagLabels() == "Vk_Police_Pistol,Vk_PoliceKey")
            .Step("drop the pistol", () => Vsk.Window_Bag.GetWindow()!.DeleteItem("Vk_Police_Pistol"))
            .Check("only the key is left", () => BagLabels() == "Vk_PoliceKey" && Vsk.GameDataManager.m_BagData.SequenceEqual(["Vk_PoliceKey"]))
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
        // Checked after the return to the hub, so errors logged while the sub-game was being torn
        // down count too.
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// Usable only while the sub-game is running. ShowsScene tests the instance for null before it
    /// goes through this property.
    /// </summary>
    private static Vsk.MissionManager Missions => Vsk.MissionManager.Instance!;

    /// <summary>
    /// Safe to poll during the boot, since a missing manager or mission gives false. The scene must
    /// also be active in the hierarchy, so a current mission that is still hidden does not count.
    /// </summary>
    private static bool ShowsScene(Vsk.MissionName scene) =>
        Vsk.MissionManager.Instance != null && Missions.m_MissionNow != null && Missions.m_MissionNow.m_MissionName == scene && Missions.m_MissionNow.GameObject.ActiveInHierarchy;

    /// <summary>
    /// The path is built from the current mission at the moment of the tap, so it follows scene
    /// changes and throws when no scene is open.
    /// </summary>
    private void TapInScene(string path) => Host.Ui().Tap(PathOf(Missions.m_MissionNow!.GameObject) + "/" + path);

    /// <summary>Taps through the dialogue that shows, if any.</summary>
    private void HearOut() => Dialogues.TapThrough(MiddleCanvasHostTest.Veskaro, path => Host.Ui().Tap(path));

    private void TapCell()
    {
        Window_Select.OpenWindow();
        // Calls the list's click handler with the item's key, so the cell does not have to be
        // scrolled into view first.
        Window_Select.GetWindow()!.OnItemClick("VSK_Game");
    }

    [Fact]
    public void With_the_tutorial_done_the_toy_plane_leads_to_the_shooter_and_back_and_the_visits_outlive_a_restart()
    {
        var black = () => Vsk.UIRoot.Instance!.m_LoadingBg!;
        // The shooter is a detour: while VkFightPlane shows, the stored last mission must stay 1,
        // and its Back button must return to VkInlet. The reads use -5 as the default, so a
        // missing entry fails the comparison with 1. Both visits are looked for in the mission
        // file after Home and before the restart, which separates a failed write from a failed
        // read in the second chain.
        ReadyHub()
            .Step("the save has the tutorial done at the park entrance", () =>
            {
                // Keys and values are parallel arrays matched by position, so this one pair stores
                // "1" under VkUsePoliceWorkPermit, which marks the tutorial as done.
                File.WriteAllText(Path.Combine(Host.DataDirectory, Vsk.GameDataManager.settingStr), "{\"keys\":[\"VkUsePoliceWorkPermit\"],\"values\":[\"1\"]}");
                // 1 stands for VkInlet here, the scene that the boot is then expected to open.
                DataManager.SetInt(Vsk.GameDataManager.HubLastMission, 1);
            })
            .Step("tap the Veskaro cell", TapCell)
            .Until("VkInlet shows under the HUD and bag", () => ShowsScene(Vsk.MissionName.VkInlet)
                && Window(Vsk.WindowName.Window_Common)!.ActiveInHierarchy && Window(Vsk.WindowName.Window_Bag)!.ActiveInHierarchy)
            .Until("the loading overlay has run out", () => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, 300)
            .Check("VkInlet shows with its arrival remark", () => Dialogues.Playing(MiddleCanvasHostTest.Veskaro) == "S10001")
            .Step("tap it away", HearOut)
            .Step("the toy plane goes into the bag", () =>
            {
                // The item's key is also the name of its slot object, which the next step uses in
                // the tap path. The slot can be tapped only after ResetBagInfo has built it.
                Vsk.GameDataManager.m_BagData.Add(Vsk.VkKeys.Chapter1.ToyPlane);
                Vsk.Window_Bag.GetWindow()!.ResetBagInfo();
            })
            .Step("tap the toy plane's slot", () => Host.Ui().Tap(PathOf(Window(Vsk.WindowName.Window_Bag)!) + "/Column/View/Content/" + Vsk.VkKeys.Chapter1.ToyPlane + "/Trigger"))
            .Step("one frame", () => Host.Step())
            .Check("VkFightPlane shows and the last mission stays VkInlet", () => ShowsScene(Vsk.MissionName.VkFightPlane) && DataManager.GetInt(Vsk.GameDataManager.HubLastMission, -5) == 1)
            .Step("tap the shooter's Back: the scene it was opened from", () => TapInScene("Btn_Back"))
            .Check("VkInlet again", () => ShowsScene(Vsk.MissionName.VkInlet) && DataManager.GetInt(Vsk.GameDataManager.HubLastMission, -5) == 1)
            .Step("tap the HUD's settings button", () => Host.Ui().Tap(PathOf(Window(Vsk.WindowName.Window_Common)!) + "/Btn_BackToStart"))
            .Step("tap Home", () => Host.Ui().Tap(PathOf(Window(Vsk.WindowName.Window_Setting)!) + "/HorizontalGo/Btn_Home"))
            .Wait("0.1 s", 0.11)
            .Check("the hub's game list is back", () => Shows(SceneObject.Find(SelectWindow)) == true && Vsk.GameManager.Instance == null)
            .Check("both visits are in the mission file", () =>
                File.ReadAllText(Path.Combine(DataFolder, Vsk.GameDataManager.MissionFilePolice), Encoding.UTF8) is var saved
                && saved.Contains("\"VkOpenVkInlet\"", StringComparison.Ordinal) && saved.Contains("\"VkOpenVkFightPlane\"", StringComparison.Ordinal))
            .Step("tap the Veskaro cell again", TapCell)
            .Until("the same program continues at VkInlet", () => ShowsScene(Vsk.MissionName.VkInlet))
            .Step("the program ends", RestartHost)
            .Run();

        // Nothing is prepared for this second run. The scene and both recorded visits have to come
        // from what the first run left on disk.
        ReadyHub()
            .Step("tap the Veskaro cell", TapCell)
            .Until("play continues at VkInlet", () => ShowsScene(Vsk.MissionName.VkInlet))
            .Check("both visits are recorded", () => Vsk.GameDataManager.GetOpreationData("VkOpenVkInlet") && Vsk.GameDataManager.GetOpreationData("VkOpenVkFightPlane"))
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
