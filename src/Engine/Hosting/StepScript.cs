using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A play written as named steps on a headless host: do something, wait until something holds,
/// check something. A failure names the step ("step 7, tap the kettle: ...").
/// </summary>
public sealed class StepScript(HeadlessHost host)
{
    private readonly List<(string Name, Func<string?> Run)> _steps = [];

    public HeadlessHost Host => host;

    /// <summary>Runs an action, then one frame.</summary>
    public StepScript Step(string name, Action action)
    {
        _steps.Add((name, () => { action(); host.Step(); return null; }));
        return this;
    }

    /// <summary>Runs frames until the condition holds (at most <paramref name="maxFrames"/>).</summary>
    public StepScript Until(string name, Func<bool> condition, int maxFrames = 600)
    {
        _steps.Add((name, () => host.RunUntil(condition, maxFrames) ? null : $"still false after {maxFrames} frames"));
        return this;
    }

    /// <summary>
    /// Checks a condition without running a frame; a failure quotes the condition. A check of a value
    /// says more: <see cref="Check{T}(string, Func{T}, T)"/> reports what it found.
    /// </summary>
    public StepScript Check(string name, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string source = "")
    {
        string quoted = string.Join(' ', source.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        _steps.Add((name, () => condition() ? null : quoted.Length == 0 ? "was false" : "was false: " + quoted));
        return this;
    }

    /// <summary>
    /// Checks that the value <paramref name="found"/> reads equals <paramref name="expected"/> (two
    /// sequences item by item), without running a frame; a failure says what it found beside what it
    /// expected.
    /// </summary>
    [OverloadResolutionPriority(1)] // a null expectation is a value, not a missing reader
    public StepScript Check<T>(string name, Func<T> found, T expected) => Check(name, found, () => expected);

    /// <summary>Checks a value against one read when the step runs (a text of the game's tables, say).</summary>
    public StepScript Check<T>(string name, Func<T> found, Func<T> expected)
    {
        _steps.Add((name, () =>
        {
            var (value, wanted) = (found(), expected());
            return Same(value, wanted) ? null : $"found {Shown(value)}, expected {Shown(wanted)}";
        }
        ));
        return this;
    }

    /// <summary>Checks with a message of its own: the function answers null when all is well.</summary>
    public StepScript Check(string name, Func<string?> problem)
    {
        _steps.Add((name, problem));
        return this;
    }

    /// <summary>Runs <paramref name="seconds"/> of game time.</summary>
    public StepScript Wait(string name, double seconds)
    {
        _steps.Add((name, () => { host.StepSeconds(seconds); return null; }));
        return this;
    }

    private static bool Same<T>(T a, T b) =>
        a is IEnumerable first and not string && b is IEnumerable second and not string
            ? first.Cast<object?>().SequenceEqual(second.Cast<object?>())
            : EqualityComparer<T>.Default.Equals(a, b);

    /// <summary>A value as a literal: text quoted, numbers in the invariant culture, a sequence as "[a, b]".</summary>
    private static string Shown(object? value) => value switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        IEnumerable items => "[" + string.Join(", ", items.Cast<object?>().Select(Shown)) + "]",
        _ => value.ToString() ?? value.GetType().Name,
    };

    public void Run()
    {
        for (int i = 0; i < _steps.Count; i++)
        {
            var (name, run) = _steps[i];
            string? problem;
            try { problem = run(); }
            catch (Exception ex) { problem = ex.GetType().Name + ": " + ex.Message; }
            if (problem is not null) throw new StepFailedException($"step {i + 1}, {name}: {problem}");
        }
    }
}

public sealed class StepFailedException(string message) : Exception(message);
