/*
 * Boots the whole program on a headless host with a fixed clock and loopback services, and follows
 * it until the hub is ready. The constructor replaces the inherited host and starts the services;
 * Boot then returns a script that prepares the world, starts the first scene and waits for the hub
 * canvas. Each test adds its own steps to that script and runs it. One test lets the server time
 * arrive and goes on to a logout, while the other cuts the time off and later restores it.
 */
using System.Text;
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
/// first settings, the first entry's launcher and the way back after a channel logout. The device
/// is pinned to UTC+8.
/// </summary>
public sealed class HubBootTests : HostTest, IDisposable
{
    /// <summary>20:00 UTC on 19 December 2026: already the 20th on the device.</summary>
    private static readonly DateTimeOffset Moment = new(2026, 12, 19, 20, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Full path from the scene root. The last check of the first test cuts off "PlatformRoot/"
    /// because it searches from that transform.
    /// </summary>
    private const string Select = "PlatformRoot/UIRoot/RegionResolution/WindowPanel0/Window_Select(Clone)";

    private readonly string _served = Directory.CreateTempSubdirectory().FullName;
    private readonly StandInServices _standIns;

    public HubBootTests()
    {
        // The inherited host has to go first, because the engine keeps the current world as
        // ambient state and the new host brings a world with another clock.
        Host.Dispose();
        Host = new HeadlessHost(new WorldOptions
        {
            WallClock = new FakeWallClock(Moment.UtcDateTime, FakeWallClock.FixedZone(TimeSpan.FromHours(8))),
        });
        // The services' clock gives the same instant at each call, so the server time can be
        // compared to the exact second however long the boot takes.
        _standIns = StandInServices.Start(_served, () => Moment);
    }

    /// <summary>
    /// Hides the inherited Dispose. Because the class names IDisposable again, a call through the
    /// interface lands here and not in the base. The services stop before their folder is deleted.
    /// </summary>
    public new void Dispose()
    {
        _standIns.Dispose();
        base.Dispose();
        Directory.Delete(_served, true);
    }

    private string DataFile(string name) => Path.Combine(Host.DataDirectory, name);

    /// <summary>
    /// ReadAllText drops a leading byte-order mark, so this text can be compared with plain JSON;
    /// the mark itself is checked on the raw bytes.
    /// </summary>
    private string SettingText => File.ReadAllText(DataFile(DataManager.SettingFile), Encoding.UTF8);

    private GameManager Hub => GameManager.Instance;

    /// <summary>
    /// Prepares the world as the program does and boots its first scene; with
    /// <paramref name="timeOff"/> the hub's two time services point at a closed loopback port.
    /// </summary>
    private StepScript Boot(bool timeOff = false) => new StepScript(Host)
        .Step("boot the program's first scene", () =>
        {
            // Prepare only names the first scene and does not start it, which leaves room to
            // change the time addresses before the boot.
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

    private void PointTimeAt(string address)
    {
        // Both services get the same address, since leaving one reachable would still let the hub
        // obtain a time.
        Host.World.Settings.SetString(TimeServiceEndpoints.PlainKey, address);
        Host.World.Settings.SetString(TimeServiceEndpoints.JsonKey, address);
    }

    /// <summary>
    /// False for a missing item too, so clearing m_itemData makes a later true proof of a new
    /// launch.
    /// </summary>
    private static bool Launched(GameItemData? item) => item is not null && item.ID == 1 && item.GameID == "PX_Game";

    [Fact]
    public void The_boot_reaches_a_ready_hub_that_hands_entry_1_to_its_launcher_and_a_logout_brings_the_select_window_a_tenth_of_a_second_later()
    {
        // The same number is expected in the "Time:" log entry and as the stored InstallTime.
        long seconds = Moment.ToUnixTimeSeconds();
        Boot()
            .Check("the hub canvas shows the age badge and its own event system is off", () =>
                Host.World.Find("PlatformRoot/UIRoot/_AgeObj")!.ActiveInHierarchy && !Hub.m_PlatformRoot!.Find(GameManager.EventSystemPath)!.GameObject.ActiveSelf)
            .Check("entry 1 went to the Quellin launcher, hosted by the hub controller", () =>
                Launched(PX_Game.Instance.m_itemData) && PX_Game.Instance.m_Mb == Hub && Tolvann_Game.Instance.m_itemData is null)
            .Check("analytics started for the hub with the anonymous account", () =>
            {
                // The file holds one record per line. Both fragments are looked for in the same
                // line, so they must belong to the same call.
                string[] lines = File.ReadAllLines(DataFile("analytics.jsonl"));
                return lines.Any(l => l.Contains("\"call\":\"Start\"") && l.Contains("TalkingData"))
                    && lines.Any(l => l.Contains("\"call\":\"SetAccount\"") && l.Contains("\"type\":\"Anonymous\""));
            })
            .Step("wait for the server time from the stand-in and the first tick", () => Assert.True(Host.RunUntil(() => Hub.IsGameManagerInit, TimeSpan.FromSeconds(10))))
            .Check("the log shows the time", () => Host.Log.Texts.Contains("Time:" + seconds))
            .Check("after the first tick the settings hold the first-run keys and today's date", () =>
            {
                // The comparison is exact, so the order of the keys counts as well. The day is the
                // device's: 20:00 UTC plus 8 hours is 04:00 on the 20th, hence "2026#12#20".
                string expected = "{\"keys\":[\"InstallTime\",\"SaveInstallTime\",\"OpenSound\",\"LuckyCount\",\"DayTime\"],"
                    + "\"values\":[\"" + seconds + "\",\"1\",\"True\",\"5\",\"2026#12#20\"]}";
                // Null stands for a match; otherwise the returned text shows what the file really
                // holds.
                return SettingText == expected ? null : "the file holds " + SettingText;
            })
            .Check("the data folder holds saves only, the hub's with a byte-order mark", () =>
                Directory.GetDirectories(Host.DataDirectory).All(d => Path.GetFileName(d) == "DownRes")
                && File.ReadAllBytes(DataFile(DataManager.SettingFile)).Take(3).SequenceEqual(new byte[] { 0xEF, 0xBB, 0xBF }))
            .Step("the channel logs the player out", () =>
            {
                // Cleared before the event, so that the item found later must come from the
                // relaunch and not from the first boot. The window is due a tenth of a second
                // after the event: it is absent after 0.05 s and present after 0.05 + 0.06 = 0.11
                // s.
                PX_Game.Instance.m_itemData = null;
                EventCenter.SendEvent(EventCenterName.LoginOut);
            })
            .Check("no select window yet", () => SceneObject.Find(Select) == null && PX_Game.Instance.m_itemData is null)
            .Wait("0.05 s", 0.05)
            .Check("still none", () => SceneObject.Find(Select) == null)
            .Wait("0.06 s more", 0.06)
            .Check("the select window is open over the hub and entry 1 went to its launcher again", () =>
                SceneObject.Find(Select)!.ActiveInHierarchy && Launched(PX_Game.Instance.m_itemData))
            .Until("the launch's overlay has run out", () => !GameLoading.Instance.m_CanvasGroup!.BlocksRaycasts, 300)
            .Step("tap the select window's close button", () => Host.Ui().Tap(Select + "/Btn_Close"))
            .Check("the window is closed", () => !Hub.m_PlatformRoot!.Find(Select["PlatformRoot/".Length..])!.GameObject.ActiveSelf)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void With_the_time_stand_in_off_the_hub_stays_not_ready_with_no_tick_and_no_keys_until_a_retry_reaches_it()
    {
        // Two failures are awaited because the plain and the JSON service are each asked once. The
        // three seconds of play that follow give a tick ample time to show itself, and none may.
        // The settings file is also absent, because nothing is saved before the first tick.
        Boot(timeOff: true)
            .Step("wait until both time requests have failed", () =>
                Assert.True(Host.RunUntil(() => Host.Log.Texts.Count(t => t.StartsWith("Request Server Failled : ", StringComparison.Ordinal)) == 2, TimeSpan.FromSeconds(10))))
            .Wait("three seconds of play", 3)
            .Check("the hub is not ready, with no time, no tick and no settings file", () =>
                !Hub.IsGameManagerInit && DataManager.ServerTime == 0 && !Host.Log.Texts.Any(t => t.StartsWith("Time:", StringComparison.Ordinal))
                && !File.Exists(DataFile(DataManager.SettingFile)))
            .Check("the hub canvas is there all the same", () => Host.World.Find("PlatformRoot/UIRoot/_AgeObj")!.ActiveInHierarchy)
            .Step("retry once the stand-in answers", () =>
            {
                // The address must change before the request, or the retry would go to the closed
                // port again.
                PointTimeAt(_standIns.Time.BaseUrl);
                Hub.RequestServerTime();
            })
            .Step("wait for the server time and the first tick", () => Assert.True(Host.RunUntil(() => Hub.IsGameManagerInit, TimeSpan.FromSeconds(10))))
            .Check("the first tick has saved today's date", () => DataManager.GetSetttingData("DayTime", "") == "2026#12#20")
            .Run();
    }
}
