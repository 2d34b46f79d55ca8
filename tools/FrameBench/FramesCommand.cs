/*
 * Measures each place in a fresh copy of this program and prints one Markdown table row per place.
 * Run chooses the places and starts Child with the "place" command; PlaceReplay answers there with
 * a RESULT line, which Run splits by position into cells. StartCommand launches its own runs
 * through Child too. The table goes to standard output, per-run figures and the children's errors
 * to standard error.
 */
using System.Diagnostics;
using System.Globalization;

namespace FrameBench;

/// <summary>Runs each place in a process of its own and prints the table: CPU per frame, ours and the bare loop, and their ratio.</summary>
public static class FramesCommand
{
    public static int Run(string[] args)
    {
        // A word right after a "--" word counts as its value, so "--runs 3 title" leaves only
        // title.
        var places = args.Where((a, i) => !a.StartsWith("--", StringComparison.Ordinal) && (i == 0 || !args[i - 1].StartsWith("--", StringComparison.Ordinal))).ToList();
        if (places.Count == 0) places = [.. Place.Names];
        var passOn = new List<string>();
        foreach (var name in new[] { "--runs", "--frames", "--shots" })
            if (PlaceReplay.Option(args, name) is { } v) { passOn.Add(name); passOn.Add(v); }

        Console.WriteLine("| place | commands | calls | frame texture | ours (ms CPU/frame) | bare loop (ms CPU/frame) | ratio |");
        Console.WriteLine("|---|---:|---:|---|---:|---:|---:|");
        int code = 0;
        foreach (var place in places)
        {
            var (exit, output) = Child(["place", place, .. passOn]);
            var line = output.Split('\n').FirstOrDefault(l => l.StartsWith("RESULT ", StringComparison.Ordinal));
            // A failed place gets its own row and turns the exit code to 1, but the remaining
            // places still run.
            if (exit != 0 || line is null) { Console.WriteLine($"| {place} | failed (exit {exit}) | | | | | |"); code = 1; continue; }
            // Fields are split on single spaces in the order PlaceReplay.Measure writes them, so
            // both must change together.
            var f = line.Split(' ');
            Console.WriteLine($"| {place} | {f[5]} | {f[6]} | {(f[7] == "1" ? "yes" : "no")} | {f[2]} | {f[3]} | {f[4]} |");
            Console.Error.WriteLine($"{place}: runs ours {f[8]}; bare {f[9]}");
        }
        return code;
    }

    /// <summary>This program again with <paramref name="args"/>; its exit code and standard output.</summary>
    public static (int Exit, string Output) Child(IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Under the dotnet host the process path is dotnet itself, which needs this assembly as
        // its first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(FramesCommand).Assembly.Location);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var child = Process.Start(start)!;
        // Standard error is drained while standard output is read; otherwise a child filling that
        // pipe would block and both would wait forever.
        var stderr = child.StandardError.ReadToEndAsync();
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        foreach (var line in stderr.Result.Split('\n'))
            if (line.Length > 0 && !line.StartsWith("ALSA lib", StringComparison.Ordinal) && !line.StartsWith("[I]", StringComparison.Ordinal)) Console.Error.WriteLine("  " + line);
        return (child.ExitCode, output);
    }

    public static string Ms(double v) => v.ToString("F0", CultureInfo.InvariantCulture);
}
