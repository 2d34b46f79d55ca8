using System.Globalization;
using App.Hosting;
using Engine;
using Engine.Desktop;
using Raylib_cs;

namespace FrameBench;

/// <summary>
/// One place, in a process of its own: the real program plays the place's script in the window,
/// then the frame's draw list is drawn again and again, in turns, through our renderer (the
/// host's own drawing: atlases, hover, render texture when needed, present) and as the bare loop:
/// the same Raylib calls, recorded once from our renderer, issued with nothing around them.
/// Frames are not capped (no waiting for 60 Hz) so that CPU time per frame is the work alone.
/// </summary>
public static class PlaceReplay
{
    public static int Run(string[] args)
    {
        var place = Place.Load(args[0]);
        int runs = IntOption(args, "--runs", 7), frames = IntOption(args, "--frames", 240);
        string? shots = Option(args, "--shots");
        string data = Path.Combine(Path.GetTempPath(), "framebench-" + Environment.ProcessId);
        var appArgs = new List<string> { "--script", place.Script, "--data-dir", data };
        appArgs.AddRange(place.Options);
        try
        {
            return AppRunner.Run(appArgs, TextWriter.Null, Console.Error, host => Measure(place, host, runs, frames, shots));
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        }
    }

    private static int Measure(Place place, WindowFrameHost host, int runs, int frames, string? shots)
    {
        Raylib.SetTargetFPS(0);
        var list = UiSystem.Of(host.World).DrawList;
        for (int i = 0; i < 30; i++) host.Redraw();
        var floor = new DrawCallRecording();
        DrawCalls.Recording = floor;
        host.Redraw();
        DrawCalls.Recording = null;
        for (int i = 0; i < 30; i++) Floor(floor);

        var ours = new List<double>();
        var bare = new List<double>();
        for (int r = 0; r < runs; r++)
        {
            ours.Add(PerFrame(frames, host.Redraw));
            bare.Add(PerFrame(frames, () => Floor(floor)));
        }
        if (shots is not null)
        {
            Directory.CreateDirectory(shots);
            host.ScreenshotNextFrame(Path.Combine(shots, place.Name + "-ours.png"));
            host.Redraw();
            Floor(floor, Path.Combine(shots, place.Name + "-floor.png"));
        }
        double o = CpuClock.Median(ours), b = CpuClock.Median(bare);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"RESULT {place.Name} {o:F3} {b:F3} {o / b:F2} {list.Commands.Count} {floor.Count} {(floor.ReadsFrame ? 1 : 0)} {string.Join(",", ours.Select(v => v.ToString("F2", CultureInfo.InvariantCulture)))} {string.Join(",", bare.Select(v => v.ToString("F2", CultureInfo.InvariantCulture)))}"));
        return AppRunner.ExitOk;
    }

    /// <summary>Milliseconds of process CPU time per frame over <paramref name="frames"/> frames.</summary>
    private static double PerFrame(int frames, Action frame)
    {
        var start = CpuClock.Now();
        for (int i = 0; i < frames; i++) frame();
        return (CpuClock.Now() - start).TotalMilliseconds / frames;
    }

    /// <summary>The bare loop's frame: the recorded calls between BeginDrawing and EndDrawing, face culling off as 2D drawing wants.</summary>
    private static void Floor(DrawCallRecording calls, string? screenshot = null)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.DisableBackfaceCulling();
        calls.Replay();
        if (screenshot is not null)
        {
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(image, screenshot);
            Raylib.UnloadImage(image);
        }
        Raylib.EndDrawing();
    }

    public static string? Option(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    public static int IntOption(string[] args, string name, int fallback) =>
        Option(args, name) is { } v ? int.Parse(v, CultureInfo.InvariantCulture) : fallback;
}
