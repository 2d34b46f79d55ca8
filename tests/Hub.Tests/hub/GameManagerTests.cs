/*
 * Tests the hub controller: taking the server time, ticking the store, starting the first game,
 * swapping sub-game roots and the order of its layers. Nearly every test calls BuildHub first and
 * then drives the controller directly, stepping the host wherever an effect needs a frame or time
 * to pass. Nothing counts as ready until ServerTimeBack gets a non-zero time, which sets
 * IsGameManagerInit and lets the store tick. The launchers are shared instances, so the launch
 * test clears their entries before it looks at them.
 */
using System.Text;
using C_SDK;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Hub;

/// <summary>
/// The hub controller in the hub scene built alone (<see cref="HubScene"/>).
/// </summary>
public sealed class GameManagerTests : HostTest
{
    private const string Layers = "PlatformRoot/UIRoot/RegionResolution/";

    /// <summary>
    /// Read anew at each use, and a second controller takes over Instance. A test that needs the
    /// earlier one must keep it in a variable first.
    /// </summary>
    private GameManager Hub => GameManager.Instance!;

    private string SettingPath => Path.Combine(Host.DataDirectory, DataManager.SettingFile);

    private void BuildHub() => HubScene.Build(Host);

    /// <summary>
    /// The order matters: the launcher column of Entries is an index into this array.
    /// </summary>
    private static GameItemData?[] LauncherEntries() =>
    [
        PX_Game.Instance.m_itemData, KWPT_Game.Instance.m_itemData, OV_Game.Instance.m_itemData,
        VSK_Game.Instance.m_itemData, Tolvann_Game.Instance.m_itemData,
    ];

    private static void ForgetLaunches()
    {
        PX_Game.Instance.m_itemData = null;
        KWPT_Game.Instance.m_itemData = null;
        OV_Game.Instance.m_itemData = null;
        VSK_Game.Instance.m_itemData = null;
        Tolvann_Game.Instance.m_itemData = null;
    }

    [Fact]
    public void A_first_time_writes_the_first_run_keys_once_and_a_later_start_with_another_time_changes_none()
    {
        // A folder of its own outlives each host, so the second pass of the loop is a restart on
        // the data the first one wrote.
        string data = Directory.CreateTempSubdirectory().FullName;
        try
        {
            string? first = null;
            foreach (long time in new long[] { 1_772_442_000, 1_900_000_000 })
            {
                // The running host is disposed before its successor opens, so that two never work
                // on the same data folder.
                Host.Dispose();
                Host = new HeadlessHost(new WorldOptions { DataDirectory = data });
                BuildHub();
                Hub.ServerTimeBack(time);
                Assert.True(Hub.IsGameManagerInit);
                Assert.Equal(time, DataManager.ServerTime);
                Assert.Contains("Time:" + time, Host.Log.Texts);
                // Filled in the first pass only. The second pass leaves it alone, so the last
                // assertion compares the file after both starts with the file after one.
                first ??= File.ReadAllText(Path.Combine(data, DataManager.SettingFile), Encoding.UTF8);
            }
            // InstallTime holds the first pass's 1772442000. The 1900000000 of the second pass
            // must not replace it.
            Assert.Equal("{\"keys\":[\"OpenSound\",\"InstallTime\",\"SaveInstallTime\",\"LuckyCount\"],\"values\":[\"True\",\"1772442000\",\"1\",\"5\"]}", first);
            Assert.Equal(first, File.ReadAllText(Path.Combine(data, DataManager.SettingFile), Encoding.UTF8));
        }
        finally
        {
            // The host is let go before its data folder is deleted.
            Host.Dispose();
            Directory.Delete(data, true);
        }
    }

    [Fact]
    public void A_time_of_0_changes_nothing_and_before_a_time_the_store_never_ticks()
    {
        BuildHub();
        // Zero counts as no time received, so the two seconds that follow, enough for two ticks of
        // a ready store, must leave no trace.
        Hub.ServerTimeBack(0);
        Host.StepSeconds(2);

        Assert.False(Hub.IsGameManagerInit);
        Assert.Equal(0, DataManager.ServerTime);
        Assert.Equal("{\"keys\":[\"OpenSound\"],\"values\":[\"True\"]}", File.ReadAllText(SettingPath, Encoding.UTF8)); // Quellin's boot only
        Assert.DoesNotContain(Host.Log.Texts, t => t.StartsWith("Time:", StringComparison.Ordinal));
    }

    [Fact]
    public void Once_ready_the_store_ticks_at_once_and_then_once_a_second()
    {
        BuildHub();
        Hub.ServerTimeBack(1_772_442_000);
        // A single step is enough for the first tick, which fills the count to 5.
        Host.Step();
        Assert.Equal(5, DataManager.LuckyCount);

        // Gives the next tick something visible to do: with the count at 0 and DayTime blank, it
        // puts the count back to 5. The waits of 0.9 s and 0.15 s lie on either side of the
        // one-second mark.
        DataManager.LuckyCount = 0;
        DataManager.SaveSetting("DayTime", "");
        Host.StepSeconds(0.9);
        Assert.Equal(0, DataManager.LuckyCount);
        Host.StepSeconds(0.15);
        Assert.Equal(5, DataManager.LuckyCount);
    }

    /// <summary>
    /// Each row holds a GameID, the entry's ID and the index in LauncherEntries of the launcher
    /// that must get it, or -1 when none of those may.
    /// </summary>
    public static TheoryData<string, int, int> Entries => new()
    {
        { "PX_Game", 1, 0 },
        { "KWPT_Game", 1, 1 },
        { "OV_Game", 1, 2 },
        { "VSK_Game", 1, 3 },
        { "TV_Game", 1, 4 },
        { "WD_Game", 1, -1 },
        { "ZF_Game", 1, -1 },
        { "Mir_Game", 1, -1 },
        { "PX_Game", 2, -1 }, // a list without an entry of ID 1
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Start_game_hands_the_entry_of_ID_1_to_its_launcher_and_any_other_shows_only_the_hub(string gameId, int id, int launcher)
    {
        BuildHub();
        // Must come after BuildHub, so that an entry found later can only be from the StartGame
        // call below.
        ForgetLaunches();
        var badge = UIRoot.Instance!._AgeObj!;
        // Hidden first, so that finding it active afterwards proves StartGame showed it.
        badge.SetActive(false);
        var entry = new GameItemData { ID = id, GameID = gameId };
        // The decoy stands first and names PX_Game, but has ID 3. A choice by position or by game
        // would hand it to Quellin's launcher and fail.
        DataManager.gameConfig = new GameConfig { list = [new GameItemData { ID = 3, GameID = "PX_Game" }, entry] };

        Hub.StartGame();
        Host.Step();

        var entries = LauncherEntries();
        // Assert.Same asks for the very entry object. For the OV_Game row, index 2 must hold it
        // and the other four must be null.
        for (int i = 0; i < entries.Length; i++) Assert.Same(i == launcher ? entry : null, entries[i]);
        Assert.True(badge.ActiveSelf);
        Assert.Equal(0, Host.World.Find(Layers + "WindowPanel0")!.Transform.ChildCount);
    }

    [Fact]
    public void A_second_controller_takes_the_instance_and_the_frame_settings_but_loads_and_initialises_nothing()
    {
        BuildHub();
        var first = Hub;
        // A value the second controller has to overwrite with 60. The log is cleared as well, so
        // that only what comes after it is judged.
        Application.TargetFrameRate = 30;
        Host.Log.Clear();

        var second = new SceneObject("GameManager2").AddComponent<GameManager>();
        Host.StepSeconds(1);

        Assert.Same(second, GameManager.Instance);
        Assert.Equal(60, Application.TargetFrameRate);
        Assert.False(AssetBundleManager.Instance.IsLoadAseetBundle);
        // A second controller that initialised itself would have added another registration here.
        Assert.Single(EventCenter.Registrations(nameof(EventCenterName.LoginOut)));
        Assert.True(first != null && UIRoot.Instance!.GameObject.Transform.IsChildOf(first.m_PlatformRoot));
        // Only the first controller's time requests end meanwhile.
        Assert.DoesNotContain(Host.Log.Texts, t => !t.StartsWith("Request Server Failled : ", StringComparison.Ordinal));
    }

    [Fact]
    public void Adding_a_sub_game_root_removes_the_other_children_but_keeps_one_of_the_same_name()
    {
        BuildHub();
        var root = Hub.m_GameRoot!;
        var brasko = new SceneObject("WD_GameManager");
        var quellin = new SceneObject("PX_GameManager");
        brasko.Transform.SetParent(root, false);
        quellin.Transform.SetParent(root, false);
        var added = new SceneObject("WD_GameManager");

        Hub.AddChildToGameRoot(added);
        // The removal is judged one step later. A destroyed object then compares equal to null,
        // although the variable still refers to it.
        Host.Step();

        Assert.True(quellin == null);
        Assert.Equal([brasko.Transform, added.Transform], root.Children);
        // Two children now share the name, and the lookup gives the newly added one, which is the
        // last.
        Assert.Same(added, Hub.GameRootHave("WD_GameManager"));
        Assert.True(Hub.GameRootHave("PX_GameManager") == null);
    }

    [Fact]
    public void A_sub_game_title_under_the_game_root_takes_taps_through_the_hub_canvas_and_the_overlay_covers_it()
    {
        BuildHub();
        // Builds a sub-game root by hand with a canvas of its own, then hangs it under the game
        // root, where taps must still find its button.
        var title = Canvas.CreateScreenCanvas("KWPT_GameManager").GameObject;
        Hub.AddChildToGameRoot(title);
        var start = new SceneObject("Btn_Start");
        start.Transform.SetParent(title.Transform, false);
        start.Transform.SizeDelta = new Vector2(300, 120);
        start.AddComponent<Image>();
        int taps = 0;
        start.AddComponent<Button>().OnClick.AddListener(() => taps++);
        Host.Step();

        Host.Ui().Tap("GameRoot/KWPT_GameManager/Btn_Start");
        Assert.Equal(1, taps);

        // Starts at full alpha, so the overlay covers at once. The draw list runs from back to
        // front, so the button must come before the overlay, and the tap that worked above must
        // now throw.
        GameLoading.Instance!.StartLoading(1f);
        Host.StepSeconds(0.6);
        var draws = UiSystem.Of(Host.World).DrawList;
        Assert.True(draws.IndexOf(start) < draws.IndexOf(GameLoading.Instance.GameObject), "the overlay is drawn under the sub-game");
        Assert.Throws<UiDriverException>(() => Host.Ui().Tap("GameRoot/KWPT_GameManager/Btn_Start"));
    }

    [Fact]
    public void The_loading_overlay_covers_the_select_window_and_the_download_window_covers_the_overlay()
    {
        BuildHub();
        var windows = WindowManager.Instance!;
        var select = windows.OpenWindow<WindowBase>(WindowName.Window_Select)!;
        var download = windows.OpenWindow<WindowBase>(WindowName.Window_Down)!;
        var overlay = GameLoading.Instance!;
        overlay.StartLoading(1f);
        Host.StepSeconds(0.6);

        var draws = UiSystem.Of(Host.World).DrawList;
        // Position in the draw list, where a higher number lies further in front.
        int Order(Behaviour b) => draws.IndexOf(b.GameObject);
        Assert.True(Order(select) < Order(overlay) && Order(overlay) < Order(download), "select, overlay, download is not the drawing order");
        // Backs the drawing order with input: the select window's button is out of reach under the
        // overlay, while the download window's button still takes a tap and closes it.
        Assert.Throws<UiDriverException>(() => Host.Ui().Tap(Layers + "WindowPanel0/Window_Select(Clone)/Btn_Close"));
        Host.Ui().Tap(Layers + "WindowPanel1/Window_Down(Clone)/Panel/Btn_Close");
        Assert.False(download.GameObject.ActiveSelf);
    }
}
