using System.Diagnostics;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>What the desktop offers the game besides the window: the browser and the clipboard.</summary>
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

    /// <summary>Only absolute http and https addresses are opened.</summary>
    public static bool IsOpenable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>Opens a web address in the user's browser; other schemes are refused.</summary>
    public bool OpenUrl(string url)
    {
        if (!IsOpenable(url)) { EngineLog.Warning($"Not opening '{url}': only http and https addresses are opened."); return false; }
        if (LogOnly) { EngineLog.Info($"Open URL: {url}"); return true; }
        try
        {
            using var process = Process.Start(new ProcessStartInfo(Opener(), new Uri(url).AbsoluteUri) { UseShellExecute = false });
            return process is not null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            EngineLog.Warning($"Could not open '{url}': {ex.Message}");
            return false;
        }
    }

    private static string Opener() => OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsWindows() ? "explorer" : "xdg-open";

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value ?? "");
    }
}
