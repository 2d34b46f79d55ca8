using System.Diagnostics;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>What the desktop gives the application facts: the browser for URLs and the system clipboard.</summary>
public sealed class DesktopPlatform(bool logOnly)
{
    /// <summary>
    /// True when URLs are only logged: under CI, under a virtual screen, or in an automated run,
    /// where a browser must not start.
    /// </summary>
    public bool LogOnly { get; } = logOnly;

    /// <summary>Whether URLs should only be logged in this environment.</summary>
    public static bool ShouldOnlyLog(Func<string, string?> environment, bool automatedRun) =>
        automatedRun
        || !string.IsNullOrEmpty(environment("CI"))
        || (environment("XAUTHORITY") ?? "").Contains("xvfb-run", StringComparison.Ordinal);

    /// <summary>
    /// Hands the world's application facts the browser (unless URLs are only logged: the facts then
    /// log them) and, with <paramref name="systemClipboard"/>, the window's clipboard.
    /// </summary>
    public void Install(AppInfo app, bool systemClipboard = true)
    {
        app.UrlOpener = LogOnly ? null : OpenInBrowser;
        if (!systemClipboard) return;
        app.ClipboardReader = () => Raylib.GetClipboardText_() ?? "";
        app.ClipboardWriter = text => Raylib.SetClipboardText(text);
    }

    private static void OpenInBrowser(Uri uri)
    {
        string opener = OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsWindows() ? "explorer" : "xdg-open";
        try
        {
            using var process = Process.Start(new ProcessStartInfo(opener, uri.AbsoluteUri) { UseShellExecute = false });
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            EngineLog.Warning($"Could not open '{uri.AbsoluteUri}': {ex.Message}");
        }
    }
}
