using App.Hosting;
using Engine;

namespace App.Scripting;

/// <summary>A script step that did not hold; the program exits with code 1 and this message.</summary>
public sealed class ScriptFailedException(string message) : Exception(message);

/// <summary>
/// Runs input scripts on any frame host, window or headless, the same way: taps and drags go
/// through the UI driver (the centre of the object's rectangle, refused when something covers
/// it), keys are pressed and released a frame apart, and every expectation is checked between frames.
/// </summary>
public sealed class ScriptRunner(IFrameHost host, TextWriter output)
{
    private readonly UiDriver _driver = new(host.World, frames => { for (int i = 0; i < frames; i++) host.RunFrame(); });

    /// <summary>Frames a drag takes from its press to its release.</summary>
    public const int DragSteps = 12;

    private World World => host.World;

    /// <summary>Runs every command; throws <see cref="ScriptFailedException"/> naming the line that failed.</summary>
    public void Run(IEnumerable<ScriptCommand> commands)
    {
        foreach (var c in commands)
        {
            if (host.QuitRequested) throw new ScriptFailedException($"line {c.Line}: {c}: the game quit before this line");
            string? problem = Execute(c);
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
                {
                    double until = host.Seconds + c.Seconds;
                    do host.RunFrame(); while (host.Seconds < until - 1e-9 && !host.QuitRequested);
                    return null;
                }
            case "tap":
                return Drive(() => _driver.Tap(c.Args[0]));
            case "drag":
                return Drive(() => _driver.Drag(c.Args[0], c.Args[1], DragSteps));
            case "key":
                _driver.Key(c.Key);
                return null;
            case "type":
                World.Input.TypeText(c.Args[0]);
                host.RunFrame();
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
                    return actual == c.Args[1] ? null : $"'{c.Args[0]}' shows \"{actual}\", not \"{c.Args[1]}\"";
                }
            case "screenshot":
                {
                    if (host.Screenshot(c.Args[0], out var problem)) return null;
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

    private static string? Drive(Action act)
    {
        try { act(); return null; }
        catch (UiDriverException ex) { return ex.Message; }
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
