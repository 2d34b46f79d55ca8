using App.Hosting;
using App.Settings;
using Engine;

namespace Game.Tests.App.Hosting;

/// <summary>The program run headless in-process, as a user would start it with --headless.</summary>
public sealed class AppRunnerTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    private (int Code, string Out, string Err) Run(params string[] args)
    {
        // An online run in a test must not reach the public time sources: the device reports no network.
        if (args.Contains("--online")) new SettingsStore(Path.Combine(_dir, "data", DataFolders.SettingsFileName)).SetString(AppInfo.ReachabilitySetting, "none");
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int code = AppRunner.Run([.. args, "--data-dir", Path.Combine(_dir, "data")], stdout, stderr);
        return (code, stdout.ToString(), stderr.ToString());
    }

    private string Script(string text)
    {
        string path = Path.Combine(_dir, "script.txt");
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void A_right_expectation_passes_after_a_tap_changes_the_screen()
    {
        var (code, _, err) = Run("--headless", "--gallery", "start", "--script", Script(
            """
            expect StartScene/PlayButton
            tap StartScene/PlayButton
            tap StartScene/PlayButton
            expect-text StartScene/Counter "Taps: 2"
            drag StartScene/Key StartScene/Door
            wait 0.25
            """));
        Assert.True(code == AppRunner.ExitOk, err);
    }

    [Theory]
    [InlineData("expect StartScene/Nowhere", "line 2: expect: 'StartScene/Nowhere' is not active and visible")]
    [InlineData("tap StartScene/Nowhere", "line 2: tap: Cannot tap 'StartScene/Nowhere': there is no 'Nowhere' under 'StartScene'.")]
    [InlineData("tap StartScene/Title", "line 2: tap: Cannot tap 'StartScene/Title': nothing at its centre (568, 560) takes touches")]
    [InlineData("expect-text StartScene/Counter \"Taps: 9\"", "line 2: expect-text: 'StartScene/Counter' shows \"Taps: 0\", not \"Taps: 9\"")]
    public void A_wrong_expectation_exits_1_naming_the_line_and_the_path(string line, string message)
    {
        var (code, _, err) = Run("--headless", "--online", "--gallery", "start", "--script", Script("frames 2\n" + line + "\nframes 1"));
        Assert.Equal(AppRunner.ExitFailed, code);
        Assert.Contains(message, err);
    }

    [Fact]
    public void A_script_that_cannot_be_read_is_a_usage_error()
    {
        Assert.Equal(AppRunner.ExitUsage, Run("--headless", "--script", Script("frames 1\nhop")).Code);
        Assert.Equal(AppRunner.ExitUsage, Run("--headless", "--script", Path.Combine(_dir, "none.txt")).Code);
        Assert.Equal(AppRunner.ExitUsage, Run("--headless", "--gallery", "nothing").Code);
        Assert.Equal(AppRunner.ExitUsage, Run("--frames", "x").Code);
    }

    [Fact]
    public void The_tree_dump_prints_active_objects_as_indented_paths_with_their_texts()
    {
        var (code, output, _) = Run("--headless", "--online", "--gallery", "start", "--frames", "2", "--dump-tree");
        Assert.Equal(AppRunner.ExitOk, code);
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal("StartScene", lines[0]);
        Assert.Contains("  StartScene/Counter  \"Taps: 0\"", lines);
        Assert.Contains("  StartScene/PlayButton  \"Play\"", lines);
        Assert.Contains("  StartScene/Background", lines);
    }

    [Fact]
    public void A_gallery_replaces_the_first_scene_and_help_exits_0()
    {
        var (code, output, _) = Run("--headless", "--online", "--gallery", "placeholders", "--dump-tree");
        Assert.Equal(AppRunner.ExitOk, code);
        Assert.Contains("  Gallery/spot-Ellipse  \"spot Ellipse\"", output);
        Assert.DoesNotContain("LoadScene", output);

        var help = Run("--help");
        Assert.Equal(AppRunner.ExitOk, help.Code);
        Assert.Contains("--screenshot FILE", help.Out);
    }

    [Fact]
    public void An_offline_run_stores_loopback_endpoints_and_developer_mode_and_an_online_run_the_public_ones()
    {
        Assert.Equal(AppRunner.ExitOk, Run("--headless", "--dev").Code);
        var settings = new SettingsStore(Path.Combine(_dir, "data", DataFolders.SettingsFileName));
        Assert.Equal(1, settings.GetInt(AppInfo.DeveloperModeSetting));
        Assert.StartsWith("http://127.0.0.1:", settings.GetString(SettingKeys.ContentServer));
        Assert.Matches(@"^http://127\.0\.0\.1:\d+/time/8$", settings.GetString(SettingKeys.TimeProvider(8)));

        Assert.Equal(AppRunner.ExitOk, Run("--headless", "--online").Code);
        settings = new SettingsStore(settings.FilePath);
        Assert.False(settings.HasKey(SettingKeys.ContentServer));
        Assert.StartsWith("https://", settings.GetString(SettingKeys.TimeProvider(8)));
        Assert.Equal(21, settings.GetString(SettingKeys.NtpServers).Split(';').Length);
        Assert.Equal(1, settings.GetInt(AppInfo.DeveloperModeSetting));
    }

    [Fact]
    public void The_sdk_test_switch_opens_the_test_scene_whose_buttons_and_debug_panel_work()
    {
        var (code, output, err) = Run("--headless", "--online", "--sdk-test", "--dump-tree", "--script", Script(
            """
            frames 2
            tap SdkTest/SdkTestScene/Buttons/Btn_IsNotificationOpen
            expect-text SdkTest/SdkTestScene/m_Text "通知打开了"
            tap SdkTest/SdkTestScene/Buttons/Btn_DebugPanel
            frames 1
            tap CorvaneDebugPanel/DebugPanel/BtnGroup/Channel
            expect-text SdkTest/SdkTestScene/m_Text "C_GooglePlay (40)"
            tap CorvaneDebugPanel/DebugPanel/Btn_Close
            key Escape
            """));
        Assert.True(code == AppRunner.ExitOk, err);
        Assert.Single(err.Split('\n'), line => line.Trim() == "[I] ==CSDK init1");
        Assert.Contains("[W] ====版本:_", err);
        Assert.DoesNotContain("CorvaneDebugPanel", output);
        Assert.Contains("  C_SDK/NativeCallBack", output.Split('\n'));
        Assert.False(C_SDK.Platform.IsTsk);
    }
}
