/*
 * Checks what the application reports about its surroundings and how it reacts to requests:
 * language, network reachability, platform, opening addresses, quitting, saved settings and the
 * clock. The tests act through the static Application and EngineSettings classes and look at the
 * result there or on the host's world. The host supplies the world, its data folder and its
 * frames.
 */
using System.Globalization;
using Engine;

namespace Engine.Tests.Platform;

public class AppInfoTests : HostedTest
{

    /// <summary>
    /// zh-HK names no script, so the region has to lead to Traditional Chinese. A language without
    /// an entry, such as sw-KE, answers Unknown instead of falling back to English.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hant-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("ja-JP", SystemLanguage.Japanese)]
    [InlineData("ko-KR", SystemLanguage.Korean)]
    [InlineData("de-DE", SystemLanguage.German)]
    [InlineData("en-US", SystemLanguage.English)]
    [InlineData("sw-KE", SystemLanguage.Unknown)]
    public void System_language_comes_from_the_ui_culture(string culture, SystemLanguage expected) =>
        Assert.Equal(expected, AppInfo.FromCulture(CultureInfo.GetCultureInfo(culture)));

    [Fact]
    public void Settings_override_language_reachability_and_developer_mode()
    {
        Assert.Equal(NetworkReachability.ViaLocalAreaNetwork, Application.InternetReachability);
        Assert.False(Application.IsDeveloperMode);
        // Reachability was already read above with its default, so the later assert also shows
        // that a changed setting takes effect without a new world.
        EngineSettings.SetString(AppInfo.LanguageSetting, "Japanese");
        EngineSettings.SetString(AppInfo.ReachabilitySetting, "carrier");
        Host.World.App.IsDeveloperMode = true;
        Assert.Equal(SystemLanguage.Japanese, Application.SystemLanguage);
        Assert.Equal(NetworkReachability.ViaCarrierDataNetwork, Application.InternetReachability);
        Assert.True(Application.IsDeveloperMode);
        Assert.Equal(RuntimePlatform.Android, Application.Platform);
        Assert.False(Application.IsEditor);
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://127.0.0.1:8080/x", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("; rm -rf /", false)]
    public void Only_http_and_https_addresses_reach_the_opener(string url, bool opened)
    {
        var seen = new List<Uri>();
        // Collecting the addresses in a list keeps the test from opening a browser and shows
        // whether the check let the address through.
        Host.World.App.UrlOpener = seen.Add;
        Application.OpenUrl(url);
        Assert.Equal(opened, seen.Count == 1);
    }

    [Fact]
    public void Quit_is_recorded_and_stops_the_headless_frames()
    {
        Application.Quit();
        // Quit comes before the first frame, so none of the five requested frames may run and the
        // count stays at zero.
        Host.Step(5);
        Assert.True(Host.World.QuitRequested);
        Assert.Equal(0, Host.FrameCount);
    }

    [Fact]
    public void Settings_persist_in_the_data_folder_and_the_wall_clock_moves_with_frames()
    {
        EngineSettings.SetInt("ForceOpenLog", 1);
        Assert.True(File.Exists(Path.Combine(Host.DataDirectory, DataFolders.SettingsFileName)));
        // A second store reads the file from disk, so the value must have been written by SetInt
        // itself, with no separate save call.
        Assert.Equal(1, new SettingsStore(Host.World.Folders.SettingsFile).GetInt("ForceOpenLog"));
        var start = Host.World.WallClock.UtcNow;
        // Sixty frames at 60 a second move the clock by one second, however long the test really
        // takes.
        Host.Step(60);
        Assert.Equal(1.0, (Host.World.WallClock.UtcNow - start).TotalSeconds, 3);
    }
}
