/*
 * Checks which addresses the desktop platform agrees to open and when it only logs them. The two
 * static rules are tested on plain inputs, while the last test calls OpenUrl on a log-only
 * instance and reads the outcome from the headless host's log.
 */
using Engine;
using Engine.Desktop;

namespace Game.Tests.EngineDesktop.Platform;

public class DesktopPlatformTests
{
    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("http://127.0.0.1:8080/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/relative/path", false)]
    [InlineData("", false)]
    public void Only_http_and_https_addresses_open(string url, bool openable) => Assert.Equal(openable, DesktopPlatform.IsOpenable(url));

    [Theory]
    [InlineData(null, null, false, false)]
    [InlineData("true", null, false, true)]
    [InlineData(null, "/tmp/xvfb-run.abc/Xauthority", false, true)]
    [InlineData(null, null, true, true)]
    public void Urls_are_only_logged_under_ci_a_virtual_screen_or_an_automated_run(string? ci, string? xauthority, bool automated, bool logOnly)
    {
        // The lookup reads this dictionary and gives null for other names, so the variables of the
        // machine running the tests cannot change the result.
        var env = new Dictionary<string, string?> { ["CI"] = ci, ["XAUTHORITY"] = xauthority };
        Assert.Equal(logOnly, DesktopPlatform.ShouldOnlyLog(n => env.GetValueOrDefault(n), automated));
    }

    [Fact]
    public void A_logged_url_is_not_opened_but_reported()
    {
        using var host = new HeadlessHost();
        var platform = new DesktopPlatform(logOnly: true);
        Assert.True(platform.OpenUrl("https://example.org/"));
        Assert.True(host.Log.Contains("Open URL: https://example.org/"));
        // Log-only mode still applies the address rule, so a file address is refused.
        Assert.False(platform.OpenUrl("file:///etc/passwd"));
    }
}
