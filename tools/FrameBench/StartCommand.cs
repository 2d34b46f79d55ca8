using System.Globalization;
using App.Hosting;
using Engine;

namespace FrameBench;

/// <summary>
/// Start-up, each in a fresh process, wall time from the process's start: a bare Raylib window to
/// its first frame (the floor), the program to its first frame, and to an interactive hub (the
/// Quellin title's Start takes a tap: the loading scene's timed fill and the launch overlay are over).
/// </summary>
public static class StartCommand
{
    public const string StartButton = "GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)/Btn_Start";

    public static int Run(string[] args)
    {
        int runs = PlaceReplay.IntOption(args, "--runs", 7);
        var bare = new List<double>();
        var first = new List<double>();
        var ready = new List<double>();
        for (int r = 0; r < runs; r++)
        {
            bare.Add(Read(FramesCommand.Child(["bare-window"]).Output, "first-frame"));
            var game = FramesCommand.Child(["first-frame"]).Output;
            first.Add(Read(game, "first-frame"));
            ready.Add(Read(game, "hub-ready"));
        }
        double b = CpuClock.Median(bare), f = CpuClock.Median(first), h = CpuClock.Median(ready);
        // Each run's program against the bare window just before it: the machine's load moves
        // both alike, so the median of these ratios is steadier than the ratio of the medians.
        double paired = CpuClock.Median(first.Select((v, i) => v / bare[i]));
        Console.WriteLine("| from the process's start | median ms | runs (ms) |");
        Console.WriteLine("|---|---:|---|");
        Console.WriteLine($"| bare Raylib window, first frame | {FramesCommand.Ms(b)} | {Join(bare)} |");
        Console.WriteLine($"| program, first frame | {FramesCommand.Ms(f)} ({Ratio(f / b)} the median; {Ratio(paired)} the median of each run's ratio) | {Join(first)} |");
        Console.WriteLine($"| program, interactive hub | {FramesCommand.Ms(h)} | {Join(ready)} |");
        return 0;
    }

    /// <summary>The program to its first frame, then on until the hub's title takes a tap.</summary>
    public static int FirstFrame(string[] args)
    {
        string data = Path.Combine(Path.GetTempPath(), "framebench-start-" + Environment.ProcessId);
        try
        {
            return AppRunner.Run(["--frames", "1", "--data-dir", data], TextWriter.Null, Console.Error, host =>
            {
                Report("first-frame", BareWindow.SinceStart());
                var ui = new UiDriver(host.World, n => { for (int i = 0; i < n; i++) host.RunFrame(); });
                for (int frame = 0; frame < 60 * 60; frame++)
                {
                    try
                    {
                        ui.ReachablePoint(StartButton, "tap");
                        Report("hub-ready", BareWindow.SinceStart());
                        return 0;
                    }
                    catch (UiDriverException) { host.RunFrame(); }
                }
                return 1;
            });
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        }
    }

    public static void Report(string what, double ms) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{what} {ms:F1}"));

    private static double Read(string output, string what)
    {
        var line = output.Split('\n').FirstOrDefault(l => l.StartsWith(what + " ", StringComparison.Ordinal));
        return line is null ? double.NaN : double.Parse(line[(what.Length + 1)..], CultureInfo.InvariantCulture);
    }

    private static string Ratio(double r) => r.ToString("F2", CultureInfo.InvariantCulture) + "x";

    private static string Join(IEnumerable<double> values) => string.Join(", ", values.Select(FramesCommand.Ms));
}
