using App.Hosting;
using Engine;

namespace App.Scripting;

/// <summary>A script step that did not hold; the program exits with code 1 and this message.</summary>
public sealed class ScriptFailedException(string message) : Exception(message);

/// <summary>
/// Runs input scripts on any frame host, window or headless, the same way: taps, holds and drags
/// go through the <see cref="PlayDriver"/> (objects by the centre of their rectangle, refused when
/// something covers them; points in design pixels; holds and strokes timed in seconds), keys are
/// pressed and released a frame apart, and every expectation is checked between frames. A
/// screenshot's relative file name is taken in <paramref name="shotFolder"/>.
/// </summary>
public sealed class ScriptRunner(IFrameHost host, TextWriter output, string shotFolder)
{
    private readonly PlayDriver _play = new(host);

    private World World => host.World;

    /// <summary>Runs every command; throws <see cref="ScriptFailedException"/> naming the line that failed.</summary>
    public void Run(IEnumerable<ScriptCommand> commands)
    {
        foreach (var c in commands)
        {
            if (host.QuitRequested) throw new ScriptFailedException($"line {c.Line}: {c}: the game quit before this line");
            string? problem;
            try { problem = Execute(c); }
            catch (UiDriverException ex) { problem = ex.Message; }
            if (problem is not null) throw new ScriptFailedException($"line {c.Line}: {c.Verb}: {problem}");
        }
    }

    private string? Execute(ScriptCommand c)
    {
        switch (c.Verb)
        {
            case "frames":
                Frames(c.Count);
                return null;
            case "wait":
                _play.Wait(c.Seconds);
                return null;
            case "tap":
                _play.Tap(c.Args[0]);
                return null;
            case "tap-at":
                if (c.Args.Count == 2) _play.TapAt((float)c.Number(0), (float)c.Number(1));
                else _play.TapAt(c.Args[0], (float)c.Number(1), (float)c.Number(2));
                return null;
            case "drag":
                _play.Drag(c.Args[0], c.Args[1], c.SecondsAt(2, ScriptCommand.DefaultDragSeconds));
                return null;
            case "drag-at":
                _play.DragAt(c.Points(0), c.SecondsAt(4, ScriptCommand.DefaultDragSeconds));
                return null;
            case "drag-path":
                _play.DragAt(c.Points(0), c.Args.Count % 2 == 1 ? c.Number(c.Args.Count - 1) : ScriptCommand.DefaultDragSeconds);
                return null;
            case "hold":
                _play.Hold(c.Args[0], c.Number(1));
                return null;
            case "key":
                _play.Ui.Key(c.Key);
                return null;
            case "type":
                World.Input.TypeText(c.Args[0]);
                host.RunFrame();
                return null;
            case "wait-until":
                _play.WaitUntil(c.Args[0], c.SecondsAt(1, ScriptCommand.DefaultWaitSeconds));
                return null;
            case "wait-tappable":
                _play.WaitUntilTappable(c.Args[0], c.SecondsAt(1, ScriptCommand.DefaultWaitSeconds));
                return null;
            case "wait-until-text":
                _play.WaitUntilText(c.Args[0], c.Args[1], c.SecondsAt(2, ScriptCommand.DefaultWaitSeconds));
                return null;
            case "expect":
            {
                var target = Visible(c.Args[0], out var problem);
                return target == null ? problem : null;
            }
            case "expect-text":
            {
                var target = Visible(c.Args[0], out var problem);
                if (target == null) return problem;
                string actual = SceneQuery.TextOf(target);
                var expected = new ShownText(c.Args[1]);
                return expected.Matches(actual) ? null : $"'{c.Args[0]}' shows \"{actual}\", not {expected}";
            }
            case "expect-hidden":
                _play.ExpectHidden(c.Args[0]);
                return null;
            case "expect-file":
                return SaveFileQuery.Mismatch(World, c.Args[0], c.Args[1], c.Args[2]);
            case "screenshot":
            {
                if (host.Screenshot(Path.Combine(shotFolder, c.Args[0]), out var problem)) return null;
                output.WriteLine($"line {c.Line}: screenshot skipped: {problem}");
                return null;
            }
            case "dump":
                output.Write(TreeDump.Write(World));
                return null;
            default:
                return $"unknown command '{c.Verb}'";
        }
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count && !host.QuitRequested; i++) host.RunFrame();
    }

    private SceneObject? Visible(string path, out string? problem)
    {
        var obj = SceneQuery.Find(World, path);
        problem = null;
        if (obj != null && SceneQuery.IsVisible(obj)) return obj;
        problem = $"'{path}' is not active and visible";
        return null;
    }
}
