/*
 * Checks when opening a URL is logged instead of starting a browser. ShouldOnlyLog decides from
 * two environment variables and the automated flag, and a platform installed in log-only mode must
 * still refuse schemes such as file.
 */
using Engine;
using Engine.Desktop;

namespace Game.Tests.EngineDesktop.Platform;

public class DesktopPlatformTests
{
    [Theory]
    [InlineData(null, null, false, false)]
    [InlineData("true", null, false, true)]
    [InlineData(null, "/tmp/xvfb-run.abc/Xauthority", false, true)]
    [InlineData(null, null, true, true)]
    public void Urls_are_only_logged_under_ci_a_virtual_screen_or_an_automated_run(string? ci, string? xauthority, bool automated, bool logOnly)
    {
        // The lookup reads this dictionary, not the process environment, so the result is the same
        // on a CI machine; null stands for an unset variable.
        var env = new Dictionary<string, string?> { ["CI"] = ci, ["XAUTHORITY"] = xauthority };
        Assert.Equal(logOnly, DesktopPlatform.ShouldOnlyLog(n => env.GetValueOrDefault(n), automated));
    }

    [Fact]
    public void In_log_only_mode_no_browser_starts_and_other_schemes_stay_refused()
    {
        using var host = new HeadlessHost();
        new DesktopPlatform(logOnly: true).Install(host.World.App, systemClipboard: false);
        Application.OpenUrl("https://example.org/");
        Application.OpenUrl("file:///etc/passwd");
        Assert.True(host.Log.Contains("OpenURL: https://example.org/"));
        Assert.True(host.Log.Contains("OpenURL refused 'file:///etc/passwd'"));
        // A refused address is logged but must not appear among the opened ones.
        Assert.Equal(["https://example.org/"], host.World.App.OpenedUrls);
    }
}
