/*
 * Checks the SDK's entry object: its start sequence, the network watch and its alert, language
 * choice, callbacks from the platform, and opening web pages. A test usually sets host settings
 * and attaches a DeviceBridge, which records calls to the device, before it runs Init or calls the
 * factory. It then moves time on by frames or seconds and reads the log, the recorded calls or the
 * saved settings. Timed work and platform messages take effect in those steps, not in the call
 * that asks for them.
 */
using C_SDK;
using Engine;
using Game.Tests.Sdk.Platform;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.Facade;

public class CSDKTests : HostTest
{
    /// <summary>
    /// Counts log lines that equal the text in full.
    /// </summary>
    private int Count(string text) => Host.Log.Texts.Count(t => t == text);

    /// <summary>
    /// Simulates the connection through a host setting: "none" is offline, and "lan" brings the
    /// network back.
    /// </summary>
    private void SetReachability(string value) => Host.World.Settings.SetString(AppInfo.ReachabilitySetting, value);

    /// <summary>
    /// The log length is compared across the second Init, so a repeated start step that logs
    /// anything fails the test. The child names are sorted, which leaves creation order free but
    /// allows no fourth child; Loom and [DelayCallAction] sit at the top level instead.
    /// </summary>
    [Fact]
    public void Init_runs_the_start_sequence_once_and_builds_the_SDK_objects()
    {
        Log.ForceOpenLog = true;
        var sdk = CSDK.Instance!;
        sdk.Init();
        int lines = Host.Log.Entries.Count;
        sdk.Init();

        Assert.Equal(lines, Host.Log.Entries.Count);
        Assert.Equal(1, Count("==CSDK init1"));
        Assert.Equal(1, Count("====渠道: C_GooglePlay --渠道ID:40"));
        Assert.Equal(1, Count("====版本:_"));
        Assert.True(sdk.IsSdkInit);
        Assert.Equal(60, Application.TargetFrameRate);
        Assert.True(Host.World.Screen.KeepAwake);
        Assert.True(global::C_SDK.GetServerTime.HaveNetWork);
        var root = SceneObject.Find("/C_SDK");
        Assert.True(root == sdk.GameObject);
        Assert.Equal(["AdManager", "NativeCallBack", "TimeMgr"], root!.Transform.Children.Select(c => c.GameObject.Name).Order());
        Assert.NotNull(SceneObject.Find("/Loom"));
        Assert.NotNull(SceneObject.Find("/[DelayCallAction]"));
    }

    /// <summary>
    /// Half a second is 30 frames at 60 a second, so the test looks after 29 frames, where nothing
    /// has been called, and after 31, where one call has.
    /// </summary>
    [Fact]
    public void The_advert_log_listeners_name_the_network_and_the_crash_catcher_starts_half_a_second_after_init()
    {
        Log.ForceOpenLog = true;
        var device = new DeviceBridge(Host.World);
        CSDK.Instance!.Init();
        EventCenter.SendEvent(EventCenterName.PlayVideoName, "A_TSK");
        EventCenter.SendEvent(EventCenterName.PlayInterstitialName, "A_TSK");
        Assert.Contains("CSDK====播放激励 A_TSK 广告", Host.Log.Texts);
        Assert.Contains("CSDK====播放插页 A_TSK 广告", Host.Log.Texts);

        Host.Step(29);
        Assert.Empty(device.CallsTo("InitSelfCrash"));
        Host.Step(2);
        Assert.Single(device.CallsTo("InitSelfCrash"));
    }

    /// <summary>
    /// The checks bracket the three-second interval: the flag still stands at 2.9 seconds and is
    /// down at 3.1. Ten more seconds offline bring no alert, because StartNetWorkCheck was left
    /// off.
    /// </summary>
    [Fact]
    public void Without_the_alert_switch_an_outage_only_clears_the_network_flag_every_three_seconds()
    {
        var device = new DeviceBridge(Host.World);
        CSDK.Instance!.Init();
        Host.Step();
        SetReachability("none");

        Host.StepSeconds(2.9);
        Assert.True(global::C_SDK.GetServerTime.HaveNetWork);
        Host.StepSeconds(0.2);
        Assert.False(global::C_SDK.GetServerTime.HaveNetWork);
        Host.StepSeconds(10);
        Assert.Empty(device.CallsTo("ShowAlert"));
        Assert.False(CSDK_Factory.alertIsShow);
    }

    /// <summary>
    /// Two outages of 60 seconds are separated by 6 seconds online, enough for the check to see the
    /// network return. A single recorded alert therefore shows that the second outage stays silent.
    /// </summary>
    [Fact]
    public void With_the_alert_switch_a_long_outage_shows_one_alert_per_run_whose_button_quits()
    {
        var device = new DeviceBridge(Host.World);
        Host.World.Settings.SetString(AppInfo.LanguageSetting, "English");
        var sdk = CSDK.Instance!;
        sdk.StartNetWorkCheck = true;
        sdk.Init();
        Host.Step();

        SetReachability("none");
        Host.StepSeconds(60);
        SetReachability("lan");
        Host.StepSeconds(6);
        Assert.True(global::C_SDK.GetServerTime.HaveNetWork);
        SetReachability("none");
        Host.StepSeconds(60);

        var alert = Assert.Single(device.CallsTo("ShowAlert"));
        // The first argument is skipped; what follows is title, message and the two button texts,
        // the second of them empty.
        Assert.Equal(["Network error", "Please enable network and try again, indie game development is not easy, please understand and support us!", "Exit", ""], alert.Args.Skip(1));
        Assert.False(Host.World.QuitRequested);
        // The alert itself does not quit; the program ends when the button's answer arrives
        // through this callback.
        sdk.AlertCallBack("1");
        Assert.True(Host.World.QuitRequested);
    }

    /// <summary>
    /// Text, code and IsChinese are decided separately. Traditional Chinese shares the title and
    /// code 1 but is not counted by IsChinese, and Korean has its own code 2 while its title falls
    /// back to English.
    /// </summary>
    [Theory]
    [InlineData("Chinese", "网络错误", 1, true)]
    [InlineData("ChineseSimplified", "网络错误", 1, true)]
    [InlineData("ChineseTraditional", "网络错误", 1, false)]
    [InlineData("Japanese", "ネットワークエラー", 6, false)]
    [InlineData("Korean", "Network error", 2, false)]
    public void The_system_language_picks_the_alert_texts_and_the_language_codes(string language, string title, int code, bool chinese)
    {
        var device = new DeviceBridge(Host.World);
        Host.World.Settings.SetString(AppInfo.LanguageSetting, language);
        SetReachability("none");
        // Both the switch and the missing network are set before the direct call, which then shows
        // the alert without waiting for the timed check.
        CSDK.Instance!.StartNetWorkCheck = true;

        CSDK_Factory.CheckAndShowNetworkError();

        Assert.Equal(title, device.CallsTo("ShowAlert").Single().Args[1]);
        Assert.Equal(code, CSDK_Factory.GetNowLanguage());
        Assert.Equal(chinese, Tools.IsChinese());
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("", false)]
    [InlineData("true", false)]
    public void Only_the_unzip_answer_1_is_success(string answer, bool success)
    {
        var sdk = CSDK.Instance!;
        // Sent before a handler is set: it must not throw, and it is not delivered later, as the
        // single result below shows.
        sdk.UnZipCallBack(answer);
        var results = new List<(bool, string)>();
        sdk.OnUnZipCallBack = (ok, text) => results.Add((ok, text));

        sdk.UnZipCallBack(answer);

        Assert.Equal([(success, "")], results);
    }

    /// <summary>
    /// Messages name the object and method as text and wait in a queue. The acceptance count is
    /// still 0 after sending and becomes 1 when the next step delivers them.
    /// </summary>
    [Fact]
    public void Consent_and_the_advertising_id_arrive_as_messages_through_the_platforms_dispatch()
    {
        Log.ForceOpenLog = true;
        var sdk = CSDK.Instance!;
        int accepted = 0;
        object? idfa = null;
        sdk.ShowPrivacy(null, () => accepted++, false);
        // The id is checked in three places: as the bus event's argument, in Tools.IOSADFA and in
        // the log.
        EventCenter.AddEvent(this, EventCenterName.IDFA, arg => idfa = arg);
        var bridge = AndroidBridge.Of(Host.World);

        bridge.SendMessage(CSDK.ObjectName, nameof(CSDK.PrivacyCall), "");
        bridge.SendMessage(CSDK.ObjectName, nameof(CSDK.IdafCallBack), "id-1");
        Assert.Equal(0, accepted);
        Host.Step();

        Assert.Equal(1, accepted);
        Assert.Equal(1, EngineSettings.GetInt(CSDK.PrivacyOkKey));
        Assert.Contains("=====同意了隐私协议========", Host.Log.Texts);
        Assert.Equal("id-1", idfa);
        Assert.Equal("id-1", Tools.IOSADFA);
        Assert.Contains("==IOS IDFA:id-1", Host.Log.Texts);
    }

    /// <summary>
    /// A package is built with a CSDK component and a button wired to its consent call, then loaded
    /// as the game loads content. Types the game's registry does not hold are left out of the made
    /// object, so the press finds no receiver and the consent key is never written.
    /// </summary>
    [Fact]
    public void Content_cannot_place_a_message_receiver_to_grant_consent()
    {
        // This set is made from the CSDK assembly's types, so it can write the component that the
        // game's own registry leaves out.
        var set = new ContentSet(ContentTypes.For(typeof(CSDK).Assembly));
        var package = set.Package("downloaded");
        var root = SceneObject.CreateDetached("Trap");
        var receiver = root.AddComponent<CSDK>();
        var button = root.AddComponent<Button>();
        button.OnClick.BoundCalls.Add(new BoundCall { Target = receiver, Method = nameof(CSDK.PrivacyCall), Arg = BoundArg.String, StringValue = "x" });
        package.Template("Trap", root);
        string file = Path.Combine(Host.DataDirectory, "downloaded");
        File.WriteAllBytes(file, set.Build(package));

        Game.GameContentTypes.Install(Host.World);
        var prototype = PackageLoader.Of(Host.World).Open(file)!.LoadAsset<SceneObject>("Trap")!;
        var made = EngineObject.Instantiate(prototype);
        made.GetComponent<Button>()!.Press();

        Assert.Null(made.GetComponent<CSDK>());
        Assert.False(EngineSettings.HasKey(CSDK.PrivacyOkKey));
        // SdkTestScene is registered although it belongs to the SDK too, so the two message
        // receivers are kept out by type. Adding either to the registry would let content reach
        // their callbacks.
        var registry = Game.GameContentTypes.Create();
        Assert.False(registry.Contains(typeof(CSDK)) || registry.Contains(typeof(NativeCallBack)));
        Assert.True(registry.Contains(typeof(SdkTestScene)));
    }

    /// <summary>
    /// The same object is asked twice with just IsEditor changed, so the choice is made at each
    /// call. Outside the editor the address is logged and nothing opens.
    /// </summary>
    [Fact]
    public void Web_pages_open_in_the_browser_only_in_the_authoring_tools()
    {
        var sdk = CSDK.Instance!;
        sdk.ShowWeb("https://www.example.com/terms");
        Assert.Empty(Host.World.App.OpenedUrls);
        Assert.Contains("ShowWeb (no web view off a device): https://www.example.com/terms", Host.Log.Texts);

        Host.World.App.IsEditor = true;
        sdk.ShowWeb("https://www.example.com/terms");
        Assert.Equal(["https://www.example.com/terms"], Host.World.App.OpenedUrls);
    }
}
