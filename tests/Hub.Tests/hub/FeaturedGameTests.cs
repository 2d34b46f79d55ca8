/*
 * Boots the whole program with one game named in AppOptions and plays it by taps, to prove that
 * this game reaches its launcher and that Quellin is left out. Each test is a chain of steps in
 * order: wait until something shows, check the state, tap, and check again through Shows and
 * NoQuellin. Brasko and Ostrevik pass through the download window first, while Veskaro goes
 * straight to its title. The Brasko test boots twice, and the second boot relies on what the first
 * one stored.
 */
using App.CommandLine;
using Engine;
using Game.Tests.Walkthrough;

namespace Game.Tests.Hub;

/// <summary>
/// The featured game (--featured NAME): the boot hands that entry to its launcher in Quellin's
/// place, so its title opens the way entry 1's does, after its download from the served folder
/// where it has one, and again after each return to the hub.
/// </summary>
public sealed class FeaturedGameTests : WalkthroughTest
{
    private const string Select = "PlatformRoot/UIRoot/RegionResolution/WindowPanel0/Window_Select(Clone)";
    private const string Down = "PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_Down(Clone)";
    private const string GoButton = Down + "/Panel/Btn_GoGame";
    private const string BraskoTitle = "GameRoot/WD_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)";

    private static AppOptions Featuring(string name) => new() { Featured = name };

    /// <summary>
    /// The pattern makes a missing object count as not shown instead of throwing, and
    /// ActiveInHierarchy is false too when only a parent is switched off.
    /// </summary>
    private static bool Shows(string path) => SceneObject.Find(path) is { } found && found.ActiveInHierarchy;

    /// <summary>
    /// Tests two traces of a start: an entry held by the launcher and a Quellin root in the scene.
    /// Both must be absent.
    /// </summary>
    private static bool NoQuellin => PX_Game.Instance.m_itemData is null && SceneObject.Find("GameRoot/PX_GameManager") == null;

    /// <summary>
    /// Waits on BlocksRaycasts, not on Alpha: the overlay lets taps through once its bar is full,
    /// while it is still fading, and a tap made earlier would be caught by it.
    /// </summary>
    private void WaitForOverlay() => Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, "the loading overlay has run out", 5);

    [Fact]
    public void Featuring_Brasko_downloads_it_from_the_served_folder_at_boot_opens_its_title_and_brings_it_back_behind_the_list()
    {
        string downRes = Path.Combine(DataFolder, "DownRes");
        // The go button marks the end of the download, so the unpacked files and the saved key are
        // checked only once it shows. RestartHost then ends this run, so the boot below has to
        // start from what is stored.
        Boot(options: Featuring("Brasko"))
            .Step("wait for the download's go button", () => WaitUntil(GoButton, 30))
            .Check("Brasko went to its launcher at boot, in Quellin's place", () =>
                WD_Game.Instance.m_itemData?.GameName == "Brasko" && WD_Game.Instance.m_Mb == GameManager.Instance && NoQuellin)
            .Check("the served zip is unpacked and its version key saved", () =>
                DataManager.GetSetttingData("Brasko1.2", "") == "Brasko1.2"
                && new[] { "wd_gamedata", "wd_prefabs", "wd_sounds", "wd_textures" }.All(n => File.Exists(Path.Combine(downRes, n))))
            .Step("hold go", () => Hold(GoButton, 0.3))
            .Step("wait for the Brasko title", () => WaitUntilText(BraskoTitle + "/MissionName", "Mission 1", 20))
            .Check("it is Brasko's title, the download window closed and Quellin never started", () =>
                Shows(BraskoTitle + "/Btn_Start") && Shows(BraskoTitle + "/Btn_Back") && !Shows(Down) && NoQuellin && DataManager.GameType == 2)
            .Step("wait for a ready hub and the overlay", () =>
            {
                // Instance is tested for null first, because the condition may be asked before a
                // controller exists. IsGameManagerInit turns true once a non-zero server time has
                // come in.
                Play.WaitUntil(() => GameManager.Instance != null && GameManager.Instance.IsGameManagerInit, "a ready hub", 15);
                WaitForOverlay();
            })
            .Step("tap Back", () => Tap(BraskoTitle + "/Btn_Back"))
            .Step("wait for the game list", () => WaitUntil(Select + "/View/Content/Brasko"))
            .Step("wait for the Brasko title behind it", () => WaitUntil(BraskoTitle + "/Btn_Start"))
            .Check("the list is in front of the Brasko title and Quellin still never started", () =>
                Shows(Select) && NoQuellin && !Shows(Down))
            .Step("the program ends", RestartHost)
            .Run();

        // Find must give null here, which is stricter than !Shows: a download window that was made
        // and then hidden would fail as well.
        Boot(options: Featuring("Brasko"))
            .Step("wait for the Brasko title", () => WaitUntil(BraskoTitle + "/Btn_Start", 20))
            .Check("the second boot downloads nothing", () => SceneObject.Find(Down) == null && NoQuellin)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void Featuring_Veskaro_opens_its_title_whose_start_leads_to_the_hub_list()
    {
        const string title = "GameRoot/VSK_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)";
        // Veskaro has NeedDown 0 in the built-in list, so no go button is awaited. A mission
        // manager that does not exist passes the scene check just like one without a current
        // mission.
        ReadyHub(options: Featuring("Veskaro"))
            .Step("wait for the Veskaro title", () => WaitUntilText(title + "/Logo", "VESKARO"))
            .Check("no scene started", () => Veskaro.MissionManager.Instance == null || Veskaro.MissionManager.Instance.m_MissionNow == null)
            .Check("Quellin never started", () => NoQuellin)
            .Step("wait for the overlay", WaitForOverlay)
            .Step("tap Start", () => Tap(title + "/Btn_OpenMissionPanel"))
            .Check("the hub's list opens in front of the title", () => Shows(Select) && Shows(title))
            .Run();
    }

    [Fact]
    public void Featuring_Ostrevik_downloads_it_and_enters_it_at_its_title()
    {
        // Ostrevik has NeedDown 1, so the go button comes before the title. Waiting for a button
        // inside the title's window shows that the tap on go led into the game.
        Boot(options: Featuring("Ostrevik"))
            .Step("wait for the download's go button", () => WaitUntil(GoButton, 30))
            .Step("tap go", () => Tap(GoButton))
            .Step("wait for the Ostrevik title", () => WaitUntil("GameRoot/OV_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)/Btn_OpenMissionPanel", 20))
            .Check("Quellin never started", () => NoQuellin)
            .Run();
    }
}
