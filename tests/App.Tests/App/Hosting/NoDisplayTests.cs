/*
 * Starts the built App.dll as a child process without --headless and with no display to open, then
 * checks its exit code and both output streams.
 */
using System.Diagnostics;

namespace Game.Tests.App.Hosting;

/// <summary>The program started for a window where there is no display.</summary>
public sealed class NoDisplayTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_data, true);

    [Fact]
    public async Task Without_a_display_the_program_exits_1_with_one_line_saying_what_to_do()
    {
        // On other systems the test returns at once and counts as passed.
        if (!OperatingSystem.IsLinux()) return;
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "App.dll"), "--data-dir", _data, "--frames", "1"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Both variables are emptied for the child only, so the test behaves the same on a
        // developer's desktop.
        start.Environment["DISPLAY"] = "";
        start.Environment["WAYLAND_DISPLAY"] = "";
        using var process = Process.Start(start)!;
        // Reading stderr starts before stdout is awaited, because a child that fills an unread
        // pipe would block and never exit.
        var error = process.StandardError.ReadToEndAsync();
        string output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        string errors = await error;

        Assert.True(process.ExitCode == 1, $"exit code {process.ExitCode}; stderr: {errors}");
        Assert.Equal("No display was found: run with --headless, or under a virtual screen (Xvfb, e.g. xvfb-run -a).", errors.TrimEnd('\n', '\r'));
        Assert.Equal("", output);
    }
}
