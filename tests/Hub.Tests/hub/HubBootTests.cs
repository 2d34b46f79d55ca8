using System.Globalization;
using System.Text;
using System.Text.Json;
using App.CommandLine;
using App.Hosting;
using App.StandIns;
using C_SDK;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Hub;

/// <summary>
/// The program's boot as a player meets it, prepared as the desktop program prepares it: the
/// first scene, the hub scene, the server time from the loopback stand-in (or from nowhere), the
/// first settings, the first entry's launcher, the game select window, a download from the
/// loopback content stand-in (which serves the built zips) and the way back after a channel
/// logout. The device is pinned to UTC+8.
/// </summary>
public sealed partial class HubBootTests : HostTest, IDisposable
{
    /// <summary>20:00 UTC on 19 December 2026: already the 20th on the device.</summary>
    private static readonly DateTimeOffset Moment = new(2026, 12, 19, 20, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The scene paths are matched by name, and "(Clone)" belongs to the name of an instantiated
    /// window. The list sits on WindowPanel0, while the download window sits on WindowPanel1.
    /// </summary>
    private const string Select = "PlatformRoot/UIRoot/RegionResolution/WindowPanel0/Window_Select(Clone)";
    /// <summary>
    /// Ends in a slash so that a cell's name can be appended directly, as in Cells + "Brasko".
    /// </summary>
    private const string Cells = Select + "/View/Content/";
    private const string Down = "PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_Down(Clone)";
    /// <summary>
    /// The common prefix of Quellin's windows and of its missions, also ending in a slash.
    /// </summary>
    private const string QuellinCanvas = "GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution/";
    private const string QuellinTitle = QuellinCanvas + "WindowPanel0/Window_Start(Clone)";
    private const string BraskoTitle = "GameRoot/WD_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)";

    /// <summary>Long enough for a sub-game's loading cover to fade out after a scene opens.</summary>
    private const double CoverFade = 2.1;

    /// <summary>The hub settings after the Quellin boot, before any server time: its install record turned the hub's sound switch on.</summary>
    private const string QuellinBootSettings = "{\"keys\":[\"OpenSound\"],\"values\":[\"True\"]}";

    private readonly string _served = Path.Combine(AppContext.BaseDirectory, "Content", "Server");
    private readonly StandInServices _standIns;

    /// <summary>
    /// The base class has already made a host by now, but the clock and its zone go in through the
    /// world's options, so a second host is built around them. The seeds come last because they
    /// write into the new host's data folder, and they must be there before a test boots. At UTC+8
    /// the Moment reads 04:00 on the 20th, which is why the tests expect the day key 2026#12#20.
    /// </summary>
    public HubBootTests()
    {
        // Disposed here because the assignment below drops the last reference this class has to
        // it.
        Host.Dispose();
        Host = new HeadlessHost(new WorldOptions
        {
            WallClock = new FakeWallClock(Moment.UtcDateTime, FakeWallClock.FixedZone(TimeSpan.FromHours(8))),
        });
        _standIns = StandInServices.Start(_served, () => Moment);
        // Quellin's roads here check the hub and the hand-over, not the opening; Ostrevik's not its hall's tutorial; Tolvann's not its courtyard's opening.
        QuellinSeed.FinishedOpening(Host.DataDirectory);
        OstrevikSeed.FinishedTutorial(Host.DataDirectory);
        TolvannSeed.FinishedOpening(Host.DataDirectory);
    }

    public new void Dispose()
    {
        _standIns.Dispose();
        base.Dispose();
    }

    private string DataFile(string name) => Path.Combine(Host.DataDirectory, name);

    /// <summary>
    /// Read afresh from disk at each use, so a check sees what has been saved and not what the
    /// manager holds in memory. It throws while the file does not exist.
    /// </summary>
    private string SettingText => File.ReadAllText(DataFile(DataManager.SettingFile), Encoding.UTF8);

    /// <summary>The hub settings file's keys paired with its values.</summary>
    private Dictionary<string, string> SettingPairs()
    {
        // A byte-order mark is not valid JSON, so any that is left at the start of the text is cut
        // before parsing.
        using var json = JsonDocument.Parse(SettingText.TrimStart('\uFEFF'));
        var keys = json.RootElement.GetProperty("keys").EnumerateArray().Select(k => k.GetString()!).ToList();
        var values = json.RootElement.GetProperty("values").EnumerateArray().Select(v => v.GetString()!).ToList();
        // The file keeps two parallel arrays, so keys ["OpenSound"] and values ["True"] give
        // OpenSound = True. Zip stops at the shorter array, and ToDictionary throws on a repeated
        // key, so a key saved twice fails the test.
        return keys.Zip(values).ToDictionary(p => p.First, p => p.Second);
    }

    /// <summary>
    /// Usable once the hub scene has been built; before that the instance is null and a use of its
    /// members throws.
    /// </summary>
    private GameManager Hub => GameManager.Instance!;

    /// <summary>
    /// Prepares the world as the program does and boots its first scene; with
    /// <paramref name="timeOff"/> the hub's two time services point at a closed loopback port.
    /// </summary>
    private StepScript Boot(bool timeOff = false) => new StepScript(Host)
        .Step("boot the program's first scene", () =>
        {
            // Prepare returns the name of the first scene without opening it, which leaves room to
            // change the world before Host.Boot.
            string? first = GameSetup.Prepare(Host.World, new DesktopSession(new AppOptions()), _standIns);
            Assert.Equal(LoadScene.Name, first);
            if (timeOff) PointTimeAt(ClosedPort.Url());
            Host.Boot(first!);
        })
        .Check("the first scene shows its slider and percentage", () =>
            SceneObject.Find("LoadScene/LoadingSlider") != null && SceneObject.Find("LoadScene/LoadingText") != null)
        .Until("the hub scene replaces the first one", () => Host.World.Scenes.ActiveSceneName == GameScene.Name, 400)
        .Check("the hub controller keeps its game root outside the hub canvas, before it", () =>
            Hub.m_GameRoot!.Parent == null && Hub.m_PlatformRoot!.Find("UIRoot") != null
            && Hub.m_GameRoot.GetSiblingIndex() < Hub.m_PlatformRoot.GetSiblingIndex())
        .Step("wait for the start packages and the hub's initialisation", () => Assert.True(Host.RunUntil(() => UIRoot.Instance != null, TimeSpan.FromSeconds(10))))
        .Check("entry 1 went to the Quellin launcher, hosted by the hub controller", () =>
            Launched(PX_Game.Instance.m_itemData) && PX_Game.Instance.m_Mb == Hub && Tolvann_Game.Instance.m_itemData is null);

    /// <summary>
    /// False both for an object that does not exist and for one that is hidden, itself or through a
    /// parent. A check that needs to tell the two apart calls SceneObject.Find directly.
    /// </summary>
    private bool Shows(string path) => SceneObject.Find(path) is { } found && found.ActiveInHierarchy;

    /// <summary>
    /// Unlike Shows, this throws when the object or its Text is missing, so use it where the path
    /// is known to exist.
    /// </summary>
    private string TextAt(string path) => SceneObject.Find(path)!.GetComponent<Text>()!.Content;

    /// <summary>
    /// The loading overlay takes the pointer for as long as it blocks raycasts, so a tap made
    /// earlier would not reach the window under it. The instance must exist, which is why
    /// conditions that join the two ask Shows first.
    /// </summary>
    private bool OverlayDone() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts;

    /// <summary>
    /// Both services get the same address, so with a closed port one round of requests leaves two
    /// failure lines in the log.
    /// </summary>
    private void PointTimeAt(string address)
    {
        Host.World.Endpoints.Set(TimeServiceEndpoints.PlainKey, address);
        Host.World.Endpoints.Set(TimeServiceEndpoints.JsonKey, address);
    }

    /// <summary>
    /// Null counts as not launched. A test can therefore clear m_itemData and use this to see
    /// whether the launcher was handed entry 1 again.
    /// </summary>
    private static bool Launched(GameItemData? item) => item is not null && item.ID == 1 && item.GameID == "PX_Game";

    /// <summary>
    /// Follows one boot from the first scene to a ready hub, checks what reached the log and the
    /// data folder, then logs the player out and watches the select window come back.
    /// </summary>
    [Fact]
    public void The_boot_reaches_a_ready_hub_that_hands_entry_1_to_its_launcher_and_a_logout_brings_the_select_window_a_tenth_of_a_second_later()
    {
        // The hub logs the time as Unix seconds and saves the same number as InstallTime, so one
        // value serves both checks.
        long seconds = Moment.ToUnixTimeSeconds();
        Boot()
            .Check("the hub canvas shows the age badge and its own event system is off", () =>
                Host.World.Find("PlatformRoot/UIRoot/_AgeObj")!.ActiveInHierarchy && !Hub.m_PlatformRoot!.Find(GameManager.EventSystemPath)!.GameObject.ActiveSelf)
            .Check("the scene's event system routes, and the two were one note, no warning", () =>
            {
                // The kind is put before the text so that the comparison covers both. A warning
                // with the same words, or a second line about event systems, makes the sequence
                // differ.
                string[] said = [.. Host.Log.Entries.Where(e => e.Text.Contains("event system", StringComparison.Ordinal)).Select(e => e.Kind + " " + e.Text)];
                string expected = "Message More than one event system is enabled; 'PlatformRoot/UIRoot/EventSystem' routes the pointer, not 'EventSystem'.";
                // Null means the check passed; a string is the explanation shown when it did not.
                return EventSystem.Current!.Transform.Path == "EventSystem" && said.SequenceEqual([expected])
                    ? null : EventSystem.Current!.Transform.Path + " routes; said: " + string.Join(" | ", said);
            })
            .Check("entry 1 went to the Quellin launcher, hosted by the hub controller", () =>
                Launched(PX_Game.Instance.m_itemData) && PX_Game.Instance.m_Mb == Hub && Tolvann_Game.Instance.m_itemData is null)
            .Check("analytics started for the hub with the anonymous account", () =>
            {
                // The file holds one call per line, so both fragments have to be found in the same
                // line to belong to the same call.
                string[] lines = File.ReadAllLines(DataFile("analytics.jsonl"));
                return lines.Any(l => l.Contains("\"call\":\"Start\"") && l.Contains("TalkingData"))
                    && lines.Any(l => l.Contains("\"call\":\"SetAccount\"") && l.Contains("\"type\":\"Anonymous\""));
            })
            .Step("wait for the server time from the stand-in and the first tick", () => Assert.True(Host.RunUntil(() => Hub.IsGameManagerInit, TimeSpan.FromSeconds(10))))
            .Check("the log shows the time", () => Host.Log.Texts.Contains("Time:" + seconds))
            .Check("after the first tick the settings hold the first-run keys and today's date", () =>
            {
                // Quellin's sound switch is written when its controller boots, which may come before
                // or after the time's first-run keys: the order of the keys is the order of a race.
                var expected = new Dictionary<string, string>
                {
                    ["InstallTime"] = seconds.ToString(CultureInfo.InvariantCulture), ["SaveInstallTime"] = "1",
                    ["OpenSound"] = "True", ["LuckyCount"] = "5", ["DayTime"] = "2026#12#20",
                };
                // Both sides are sorted by key, then compared as whole pairs. A wrong value fails,
                // and so does an extra or a missing key.
                return SettingPairs().OrderBy(p => p.Key).SequenceEqual(expected.OrderBy(p => p.Key)) ? null : "the file holds " + SettingText;
            })
            .Check("the data folder holds saves only, the hub's with a byte-order mark", () =>
                Directory.GetDirectories(Host.DataDirectory).All(d => Path.GetFileName(d) == "DownRes")
                && File.ReadAllBytes(DataFile(DataManager.SettingFile)).Take(3).SequenceEqual(new byte[] { 0xEF, 0xBB, 0xBF }))
            .Step("the channel logs the player out", () =>
            {
                // Cleared first, so that a filled m_itemData later on can come only from a new
                // launch. The waits then bracket the tenth of a second: at 0.05 s there is no
                // window yet, at 0.05 + 0.06 = 0.11 s it is open.
                PX_Game.Instance.m_itemData = null;
                EventCenter.SendEvent(EventCenterName.LoginOut);
            })
            .Check("no select window yet", () => SceneObject.Find(Select) == null && PX_Game.Instance.m_itemData is null)
            .Wait("0.05 s", 0.05)
            .Check("still none", () => SceneObject.Find(Select) == null)
            .Wait("0.06 s more", 0.06)
            .Check("the select window is open over the hub and entry 1 went to its launcher again", () =>
                SceneObject.Find(Select)!.ActiveInHierarchy && Launched(PX_Game.Instance.m_itemData))
            .Until("the launch's overlay has run out", () => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, 300)
            .Step("tap the select window's close button", () => Host.Ui().Tap(Select + "/Btn_Close"))
            .Check("the window is closed", () => !Hub.m_PlatformRoot!.Find(Select["PlatformRoot/".Length..])!.GameObject.ActiveSelf)
            .Run();
        // Checked after Run, when the steps have been played, so it covers the log of the whole
        // journey.
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// The hub's canvas and entry 1 do not depend on the server time, but readiness, the first tick
    /// and the saved date do. The test holds the time back, checks that split, then lets a retry
    /// through.
    /// </summary>
    [Fact]
    public void With_the_time_stand_in_off_the_hub_stays_not_ready_with_no_tick_and_no_keys_until_a_retry_reaches_it()
    {
        // Two failure lines mean that both services have given up. The three seconds after that
        // give a tick that should not happen the time to show itself, and the settings text must
        // still equal the Quellin boot's exactly.
        Boot(timeOff: true)
            .Step("wait until both time requests have failed", () =>
                Assert.True(Host.RunUntil(() => Host.Log.Texts.Count(t => t.StartsWith("Request Server Failled : ", StringComparison.Ordinal)) == 2, TimeSpan.FromSeconds(10))))
            .Wait("three seconds of play", 3)
            .Check("the hub is not ready, with no time, no tick and only Quellin's sound switch in the settings", () =>
                !Hub.IsGameManagerInit && DataManager.ServerTime == 0 && !Host.Log.Texts.Any(t => t.StartsWith("Time:", StringComparison.Ordinal))
                && SettingText == QuellinBootSettings)
            .Check("the hub canvas is there all the same", () => Host.World.Find("PlatformRoot/UIRoot/_AgeObj")!.ActiveInHierarchy)
            .Step("retry once the stand-in answers", () =>
            {
                // The address has to change before the request goes out, or the retry would meet
                // the closed port again.
                PointTimeAt(_standIns.Time.BaseUrl);
                Hub.RequestServerTime();
            })
            .Step("wait for the server time and the first tick", () => Assert.True(Host.RunUntil(() => Hub.IsGameManagerInit, TimeSpan.FromSeconds(10))))
            .Check("the first tick has saved today's date", () => DataManager.GetSetttingData("DayTime", "") == "2026#12#20")
            .Run();
    }

    /// <summary>
    /// The full road of a download: list, download window, unpacked packages, game, back, and a
    /// second entry that must find the saved version key and skip the download.
    /// </summary>
    [Fact]
    public void From_the_Quellin_title_a_player_opens_the_list_downloads_Brasko_enters_it_and_a_relaunch_does_not_download()
    {
        // The packages are looked for here by name, after the go button has appeared.
        string downRes = DataFile("DownRes");
        Boot()
            .Step("wait for the server time", () => Assert.True(Host.RunUntil(() => Hub.IsGameManagerInit, TimeSpan.FromSeconds(10))))
            .Until("the Quellin title shows and the overlay has run out", () => Shows(QuellinTitle) && OverlayDone(), 300)
            .Check("it is Quellin's title, with start and restart", () => Shows(QuellinTitle + "/Btn_Start") && Shows(QuellinTitle + "/Btn_Restart"))
            .Step("tap the title's start", () => Host.Ui().Tap(QuellinTitle + "/Btn_Start"))
            .Check("the select window lists the eight games in order, each to start, with only the right arrow", () =>
            {
                // Hidden children are left out, and the rest keep their sibling order, so the
                // comparison checks both which games are offered and their order.
                var names = SceneObject.Find(Select + "/View/Content")!.Transform.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.Name);
                return names.SequenceEqual(["Quellin", "Brasko", "Tolvann", "KWPT", "ZFQ7", "Ostrevik", "Veskaro", "Mirelund"])
                    && TextAt(Cells + "Brasko/Btn_Start/Label") == GameItem.StartLabel && Shows(Select + "/Btn_Right") && !Shows(Select + "/Btn_Left")
                    && Shows(Select + "/Guide");
            })
            .Check("each cell shows its picture and its tag", () =>
                Window_Select.GetWindow()!.m_GameItems.All(cell => cell.m_ImgBg!.Sprite!.Name == cell.m_ItemData!.PicName
                    && cell.m_Tag!.Sprite!.Name == (cell.m_ItemData.Tag == "Hot" ? "hot" : "new")))
            .Step("tap Brasko", () => Host.Ui().Tap(Cells + "Brasko"))
            .Check("the download window opens", () => Shows(Down))
            .Until("the go button appears after unpacking", () => Shows(Down + "/Panel/Btn_GoGame"), 600)
            .Check("the version key is saved and the packages are in the download folder", () =>
                DataManager.GetSetttingData("Brasko1.2", "") == "Brasko1.2"
                && new[] { "wd_gamedata", "wd_prefabs", "wd_sounds" }.All(n => File.Exists(Path.Combine(downRes, n))))
            .Check("analytics heard the download start and end", () =>
            {
                // The two Chinese event names say that a download started and that it succeeded.
                // They are searched for as plain characters, so the log must hold them unescaped.
                string log = File.ReadAllText(DataFile("analytics.jsonl"));
                return log.Contains("开始下载_Brasko1.2", StringComparison.Ordinal) && log.Contains("下载成功_Brasko1.2", StringComparison.Ordinal);
            })
            .Step("tap go", () => Host.Ui().Tap(Down + "/Panel/Btn_GoGame"))
            .Until("the Brasko title shows and the overlay has run out", () => Shows(BraskoTitle) && OverlayDone(), 300)
            .Check("Brasko replaced Quellin, the list is closed and the hub runs game type 2", () =>
                Shows(BraskoTitle + "/Btn_Start") && SceneObject.Find("GameRoot/PX_GameManager") == null && !Shows(Select)
                && DataManager.GameType == 2 && GameManager.NowGame == GameName.Brasko)
            .Step("tap back", () => Host.Ui().Tap(BraskoTitle + "/Btn_Back"))
            .Until("the list is back over the Quellin title", () => Shows(Select) && Shows(QuellinTitle) && OverlayDone(), 300)
            .Check("the first-visit hint stays hidden", () => !Shows(Select + "/Guide"))
            .Step("tap Brasko again", () => Host.Ui().Tap(Cells + "Brasko"))
            .Until("the Brasko title shows", () => Shows(BraskoTitle) && OverlayDone(), 300)
            .Check("no second download was asked for", () =>
                !Shows(Down) && Host.Log.Texts.Count(t => t.StartsWith(DownloadWindowCore.AddressLog, StringComparison.Ordinal)) == 1)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// Without a server time, a tapped game must not start or download but open the error window.
    /// This holds for Brasko, which needs a download, and for Quellin, which is already there.
    /// </summary>
    [Fact]
    public void With_the_time_stand_in_off_a_tap_on_a_game_opens_the_network_error_window_whose_retry_asks_again()
    {
        // Counts over the whole log, which is not cleared. The boot's round brings it to 2, and
        // the retry's round to 4.
        int Failures() => Host.Log.Texts.Count(t => t.StartsWith("Request Server Failled : ", StringComparison.Ordinal));
        Boot(timeOff: true)
            .Until("the Quellin title shows and the overlay has run out", () => Shows(QuellinTitle) && OverlayDone(), 300)
            .Step("wait until both time requests have failed", () => Assert.True(Host.RunUntil(() => Failures() == 2, TimeSpan.FromSeconds(10))))
            .Step("open the list and tap Brasko", () =>
            {
                // Opens the list, so that the Brasko cell exists for the tap that follows in the
                // same step.
                Host.Ui().Tap(QuellinTitle + "/Btn_Start");
                Host.Ui().Tap(Cells + "Brasko");
            })
            .Check("the network-error window is open and nothing downloads", () =>
                Shows("PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_NetWorkError(Clone)") && SceneObject.Find(Down) == null)
            .Step("tap retry", () => Host.Ui().Tap("PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_NetWorkError(Clone)/Panel/Btn_ReTry"))
            .Check("the window closed", () => !Shows("PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_NetWorkError(Clone)"))
            .Step("wait for the new time requests", () => Assert.True(Host.RunUntil(() => Failures() == 4, TimeSpan.FromSeconds(10))))
            .Step("tap Quellin", () => Host.Ui().Tap(Cells + "Quellin"))
            .Check("it too opens the network-error window only", () =>
                Shows("PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_NetWorkError(Clone)") && Shows(Select))
            .Run();
    }

    /// <summary>Taps the cell, scrolling the list towards it until the tap reaches it.</summary>
    private void TapCell(string name)
    {
        // The side is chosen once, before any scrolling, by comparing left edges. A cell already
        // in view gets the right arrow too, but does not need it, because the first tap lands.
        bool leftOfView = SceneObject.Find(Cells + name)!.Transform.WorldRect.x < SceneObject.Find(Select + "/View")!.Transform.WorldRect.x;
        string arrow = Select + (leftOfView ? "/Btn_Left" : "/Btn_Right");
        // The loop has no condition of its own: it ends by the return, or by the exception filter.
        // Failures at i = 0 to 79 each press the arrow, 80 times at most, and a failure at i = 80
        // is no longer caught and fails the test.
        for (int i = 0; ; i++)
        {
            try
            {
                Host.Ui().Tap(Cells + name);
                return;
            }
            catch (UiDriverException) when (i < 80)
            {
                // Not guarded itself, so a failed tap on the arrow leaves the method at once.
                Host.Ui().Tap(arrow);
            }
        }
    }

    /// <summary>
    /// What a continue from the list shows: Brasko its title (back: its back button), Veskaro its
    /// HUD (back: the tutorial's skip, settings, then Home), Quellin its first scene under its HUD
    /// (back: settings, then Home, once the cover has faded), Tolvann its first scene under its HUD
    /// (back: settings, Back to start to its title, then its start), KWPT and ZFQ7 their first room (back: its Home, ZFQ7's asking first),
    /// Mirelund chapter 0's street (back: settings, then Home, once the black fade
    /// has lifted).
    /// </summary>
    private (string Screen, Func<bool> IsIt, Action Back) Entered(string cell, string root)
    {
        // Runs while the script is still being put together, so the cases build paths and return
        // lambdas but do not touch the scene themselves. IsIt adds what the Screen path leaves
        // open and is a plain true where that path is enough.
        switch (cell)
        {
            case "Brasko":
                return (BraskoTitle, () => Shows(BraskoTitle + "/Btn_Start"), () => Host.Ui().Tap(BraskoTitle + "/Btn_Back"));
            case "Veskaro":
                string windows = "GameRoot/" + root + "/UIRoot(Clone)/RegionResolution/WindowPanel0/";
                return (windows + "Window_Common(Clone)", () => true, () =>
                {
                    // The police station's tutorial holds every tap but its skip's.
                    Host.Ui().Tap("GameRoot/" + root + "/UIRoot(Clone)/RegionResolution/Overlays/BreakButton");
                    // The skip asks for confirmation, so the world is stepped once between the
                    // skip and the tap on the question's yes.
                    Host.Step();
                    Host.Ui().Tap("GameRoot/" + root + "/UIRoot(Clone)/RegionResolution/WindowPanel2/Window_CW(Clone)/Panel/YesNoRow/Btn_CWYes");
                    // Gives the scene change time to bring up the park and its remark before the
                    // dialogue is tapped through.
                    Host.StepSeconds(1.2);
                    // The park entrance it opens says its arrival remark first.
                    Game.Tests.Framework.Ui.Dialogues.TapThrough(Game.Tests.Framework.Ui.MiddleCanvasHostTest.Veskaro, path => Host.Ui().Tap(path));
                    Host.Ui().Tap(windows + "Window_Common(Clone)/Btn_BackToStart");
                    Host.Ui().Tap(windows + "Window_Setting(Clone)/HorizontalGo/Btn_Home");
                }
                );
            case "Ostrevik":
                string ostrevik = "GameRoot/" + root + "/UIRoot(Clone)/RegionResolution/";
                return (ostrevik + "MissionPanel/MissionInlet(Clone)", () => Shows(ostrevik + "WindowPanel0/Window_Common(Clone)"), () =>
                {
                    // MissionInlet can already be active while the cover is still fading above it,
                    // so the taps wait the cover out.
                    Host.StepSeconds(CoverFade);
                    Host.Ui().Tap(ostrevik + "WindowPanel0/Window_Common(Clone)/Btn_BackToStart");
                    Host.Ui().Tap(ostrevik + "WindowPanel0/Window_Setting(Clone)/HorizontalGo/Btn_Home");
                }
                );
            case "Tolvann":
                string tolvann = "GameRoot/" + root + "/UIRoot(Clone)/RegionResolution/";
                // Continuing from the list opens Mission2 directly. The title comes up only on the
                // way back.
                return (tolvann + "MissionPanel/Mission2(Clone)", () => Shows(tolvann + "WindowPanel0/Window_Common(Clone)"), () =>
                {
                    Host.StepSeconds(CoverFade);
                    Host.Ui().Tap(tolvann + "WindowPanel0/Window_Common(Clone)/Btn_ShowCloseConfirm");
                    // The settings scroll unrolls before its Back to start takes a tap.
                    Host.StepSeconds(0.3);
                    Host.Ui().Tap(tolvann + "WindowPanel1/Window_Setting(Clone)/Scroll/Paper/SettingPage/CnBtns/Btn_BackToStart");
                    // Back to start ends on Tolvann's own title, and it is that title's start
                    // button which leads on to the list.
                    Host.Ui().Tap(tolvann + "WindowPanel0/Window_Start(Clone)/ButtonPanel/CnBtns/Btn_Start");
                }
                );
            case "Quellin":
                // From the list Quellin opens in its first mission, not on the title that the boot
                // ends on, so the HUD is what tells the two apart.
                string hud = QuellinCanvas + "WindowPanel0/Window_Common(Clone)";
                return (QuellinCanvas + "MissionPanel/Mission1(Clone)", () => Shows(hud), () =>
                {
                    Host.StepSeconds(CoverFade);
                    Host.Ui().Tap(hud + "/Btn_BackToStart");
                    Host.Ui().Tap(QuellinCanvas + "WindowPanel0/Window_Setting(Clone)/HorizontalGo/Btn_Home");
                }
                );
            case "KWPT" or "ZFQ7":
                // These two games have no RegionResolution level below their canvas, unlike the
                // others here.
                string room = "GameRoot/" + root + "/UIRoot(Clone)/MissionPanel/Mission1(Clone)";
                string chat = "GameRoot/" + root + "/UIRoot(Clone)/WindowPanel/Window_Chat(Clone)";
                return (room, () => true, () =>
                {
                    // The room's opening dialogue, tapped through, then Home.
                    for (int i = 0; i < 40 && SceneObject.Find(chat) is { ActiveInHierarchy: true }; i++)
                    {
                        // At most 40 taps, 0.1 s apart, so a dialogue that does not end costs
                        // about 4 s and the script then goes on to the Home button.
                        Host.Ui().Tap(chat + "/Btn_Content");
                        Host.StepSeconds(0.1);
                    }
                    if (cell == "KWPT")
                    {
                        // KWPT's Home is part of the room and does not ask, so its way back ends
                        // here.
                        Host.Ui().Tap(room + "/Btn_Home");
                        return;
                    }
                    // ZFQ7's Home is on its canvas and asks first.
                    string canvas = "GameRoot/" + root + "/UIRoot(Clone)";
                    Host.Ui().Tap(canvas + "/CommonPanel/Btn_Home");
                    Host.Ui().Tap(canvas + "/TopPanel/CW/YNGroup/Btn_Yes");
                }
                );
            case "Mirelund":
                string street = "GameRoot/" + root + "/UIRoot(Clone)/RegionResolution/PanelParent/MainPanel";
                return (street, () => true, () =>
                {
                    Host.StepSeconds(CoverFade);
                    // Mirelund keeps both its HUD and its settings on WindowPanel1, where the
                    // other games use WindowPanel0 for the HUD.
                    string layer = "GameRoot/" + root + "/UIRoot(Clone)/RegionResolution/WindowPanel1/";
                    Host.Ui().Tap(layer + "Window_Common(Clone)/Btn_BackToStart");
                    Host.Ui().Tap(layer + "Window_Setting(Clone)/Panel/HomeRow/Btn_Home");
                }
                );
            default:
                // Thrown while the script is being built, so a game added to the test's table
                // without a case here fails before anything boots.
                throw new ArgumentOutOfRangeException(nameof(cell), cell, "no such game in the list");
        }
    }

    /// <summary>Ostrevik's first start: every dialogue of its intro tapped through until its hall shows.</summary>
    private void PlayOstrevikIntro(string root)
    {
        string hall = "GameRoot/" + root + "/UIRoot(Clone)/RegionResolution/MissionPanel/MissionInlet(Clone)";
        const string copy = Game.Tests.Framework.Ui.MiddleCanvasHostTest.Ostrevik;
        // Each round waits for the next dialogue or for the hall, then taps the dialogue through.
        // It gives up after ten rounds without an assertion; the caller's wait for the hall then
        // reports the failure.
        for (int i = 0; i < 10 && !Shows(hall); i++)
        {
            // The hall is part of the condition because after the last dialogue no other will
            // come, and waiting for one alone would run into the limit.
            Assert.True(Host.RunUntil(() => Shows(hall) || Game.Tests.Framework.Ui.Dialogues.Playing(copy) is not null, 1800), "neither the hall nor a dialogue of the intro");
            Game.Tests.Framework.Ui.Dialogues.TapThrough(copy, path => Host.Ui().Tap(path));
        }
    }

    /// <summary>Veskaro's opening on a first play waits for a tap on its light switch.</summary>
    private void TapOpeningSwitch(string root)
    {
        string lightSwitch = "GameRoot/" + root + "/StartCG(Clone)/ParkStartAnim/Switch";
        // The switch can be active under the overlay, and a tap would not reach it there, so both
        // conditions must hold.
        Assert.True(Host.RunUntil(() => Shows(lightSwitch) && OverlayDone(), 1800), "the opening's light switch, uncovered");
        Host.Ui().Tap(lightSwitch);
    }

    /// <summary>
    /// Builds one long script from the table: for each game tap its cell, download if needed, get
    /// past its opening, check the screen and go back. All of it runs in one world, so each game
    /// also starts from what the ones before it left behind.
    /// </summary>
    [Fact]
    public void Every_game_of_the_list_launches_from_its_cell_downloading_where_it_must_and_leads_back_to_the_list()
    {
        // Mirelund's street is entered past its cut-scene and tutorials.
        MirelundSeed.Samples(Host.DataDirectory);
        // Root is the name of the game's object under GameRoot and cannot be derived from the
        // cell's name. The three entries marked true are the ones that the counts at the end
        // expect.
        var games = new (string Cell, string Root, bool Downloads)[]
        {
            ("Brasko", "WD_GameManager", true), ("Tolvann", "TolvannGameManager", true), ("KWPT", "KWPT_GameManager", false),
            ("ZFQ7", "Zefran_GameManager", false), ("Ostrevik", "OV_GameManager", true), ("Veskaro", "VSK_GameManager", false),
            ("Mirelund", "Mir_GameManager", false), ("Quellin", "PX_GameManager", false),
        };
        var script = Boot()
            .Step("wait for the server time", () => Assert.True(Host.RunUntil(() => Hub.IsGameManagerInit, TimeSpan.FromSeconds(10))))
            .Until("the Quellin title shows and the overlay has run out", () => Shows(QuellinTitle) && OverlayDone(), 300)
            .Step("tap the title's start", () => Host.Ui().Tap(QuellinTitle + "/Btn_Start"));
        foreach (var (cell, root, downloads) in games)
        {
            // The loop variables are new in each round, so a step that runs later still sees its
            // own cell and root.
            script.Step("tap " + cell, () => TapCell(cell));
            if (downloads)
            {
                script.Until(cell + " downloads and unpacks", () => Shows(Down + "/Panel/Btn_GoGame"), 600)
                    .Step("tap go", () => Host.Ui().Tap(Down + "/Panel/Btn_GoGame"));
            }
            // Must come before the wait for the game's screen, which does not appear until the
            // intro has been tapped through.
            if (cell == "Ostrevik") script.Step("play Ostrevik's first-start intro through", () => PlayOstrevikIntro(root));
            if (cell == "Veskaro") script.Step("tap the light switch of Veskaro's opening", () => TapOpeningSwitch(root));
            var (screen, isIt, back) = Entered(cell, root);
            // The overlay has to be gone as well, since the way back starts with taps. A
            // ChildCount of 1 proves that the game before this one was removed from the root.
            script.Until(cell + "'s screen shows and the overlay has run out", () => Shows(screen) && OverlayDone(), 600)
                .Check("it is " + cell + "'s, alone under the game root", () => isIt() && Hub.m_GameRoot!.ChildCount == 1 && !Shows(Select))
                .Step("go back", back)
                .Until("the list is back", () => Shows(Select) && OverlayDone(), 300);
        }
        // Three address lines for three keys: Brasko, Tolvann and Ostrevik. The other five games
        // must not have asked for a download.
        script.Check("three downloads, each saved its key", () =>
                Host.Log.Texts.Count(t => t.StartsWith(DownloadWindowCore.AddressLog, StringComparison.Ordinal)) == 3
                && new[] { "Brasko1.2", "Tolvann1.0", "OV1.0" }.All(k => DataManager.GetSetttingData(k, "") == k))
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
