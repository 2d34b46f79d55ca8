/*
 * Runs the .ci/run-scripts shell script with bash on a temporary folder of scripts and seeds,
 * using the App.dll built beside the tests. Write lays out the folder, RunScripts starts the
 * runner and collects its exit code and output, and Snapshot shows whether the run changed
 * anything. One of the four scripts is meant to fail, so that both outcomes are reported in a
 * single run.
 */
using System.Diagnostics;

namespace Game.Tests.App.Scripting;

/// <summary>
/// The CI script runner (.ci/run-scripts) on a scripts folder of its own, running this build's
/// program: header options reach the run, and each seeded data folder is copied, never used in place.
/// </summary>
public sealed class RunScriptsTests : IDisposable
{
    private readonly string _scripts = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_scripts, true);

    private static string RunnerPath()
    {
        // Climbs from the build output folder towards the root until the runner turns up, so the
        // depth of the output folder does not matter.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string runner = Path.Combine(dir.FullName, ".ci", "run-scripts");
            if (File.Exists(runner)) return runner;
        }
        throw new InvalidOperationException("No .ci/run-scripts above " + AppContext.BaseDirectory);
    }

    private void Write(string relative, string text)
    {
        string path = Path.Combine(_scripts, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Covers every file at every depth, sorted, so a file added, removed or changed anywhere under
    /// the folder alters the string.
    /// </summary>
    private string Snapshot() => string.Join("\n", Directory.GetFiles(_scripts, "*", SearchOption.AllDirectories).Order()
        .Select(p => Path.GetRelativePath(_scripts, p) + ":" + File.ReadAllText(p)));

    private (int Code, string Output) RunScripts()
    {
        var start = new ProcessStartInfo("bash", [RunnerPath(), "--dir", _scripts, "--app", Path.Combine(AppContext.BaseDirectory, "App.dll")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Stderr is read in the background while stdout is read to its end. Reading them one after
        // the other could leave the child stuck on a full pipe.
        var error = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output + error.Result);
    }

    [Fact]
    public void Each_script_runs_with_its_header_options_on_a_fresh_copy_of_its_seed_and_the_seed_stays_as_it_was()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        const string seed = "\uFEFF{\"keys\":[\"Gold\"],\"values\":[\"120\"]}";
        // The "# args" line hands its options to the program. A seed belongs to a script by name:
        // featured.txt takes the folder featured.data.
        Write("featured.txt",
            """
            # args --featured Veskaro
            # The boot writes the hub's settings into the copy of the seed.
            expect-file Setting Gold 120
            wait-until "GameRoot/VSK_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)" 20
            expect-hidden GameRoot/PX_GameManager
            expect-file Setting OpenSound True
            """);
        Write("featured.data/Setting", seed);
        // This script has no header line, yet it must find the start gallery's button and the Gold
        // of its seed.
        Write("gallery-start.txt", "expect-file Setting Gold 120\nexpect StartScene/PlayButton\n");
        Write("gallery-start.data/Setting", seed);
        // The same expectation without a plain.data folder has to fail, which also shows that no
        // seed leaks over from the other scripts.
        Write("plain.txt", "expect-file Setting Gold 120\n");
        // A Mirelund store lies in its own folder of the seed, Base64-wrapped.
        Write("mirelund.txt", "expect-file Mirelund_Mission1 C1BedRoom 1\nexpect-file Mirelund_Bag1 data MRL_1YC_CupboardKey\n");
        Write("mirelund.data/corvane/data/mirelund/Mirelund_Mission1", "eyJkYXRhIjp7IkMxQmVkUm9vbSI6eyJWYWx1ZSI6IjEifX19");
        Write("mirelund.data/corvane/data/mirelund/Mirelund_Bag1", "eyJkYXRhIjpbIk1STF8xWUNfQ3VwYm9hcmRLZXkiXX0=");
        string before = Snapshot();

        var (code, output) = RunScripts();

        // One failed script is enough to make the runner exit with 1, although the other three
        // pass.
        Assert.True(code == 1, output);
        Assert.Contains("script featured (headless): ok in ", output);
        Assert.Contains("script gallery-start (headless): ok in ", output);
        Assert.Contains("script plain (headless): FAILED in ", output);
        Assert.Contains("script mirelund (headless): ok in ", output);
        Assert.Contains("expect-file: there is no save file 'Setting' in the data folder", output);
        Assert.Contains("run-scripts: 1 of 4 failed: plain", output);
        // The featured script makes the program write OpenSound into its settings, so an unchanged
        // folder proves that it worked on a copy.
        Assert.Equal(before, Snapshot());
    }
}
