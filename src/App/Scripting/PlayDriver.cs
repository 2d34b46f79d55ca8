using System.Globalization;
using App.Hosting;
using Engine;
using Engine.Desktop;

namespace App.Scripting;

/// <summary>
/// Plays like a finger on any frame host, window or headless, the same way: points in design
/// pixels of the 1136 x 640 area (origin at the top left, y down, as in a screenshot), holds and
/// strokes timed in unscaled seconds with the pointer moved every frame, and waits that run frames
/// until an object shows. Objects by path go through the <see cref="UiDriver"/>, so a press on
/// something covered fails with what covers it. Every failure is a <see cref="UiDriverException"/>
/// that names the path (and, for a wait, the time waited).
/// </summary>
public sealed class PlayDriver
{
    private readonly IFrameHost _host;

    public PlayDriver(IFrameHost host)
    {
        _host = host;
        Ui = new UiDriver(host.World, frames => { for (int i = 0; i < frames; i++) host.RunFrame(); });
    }

    /// <summary>The UI driver on the host's frames, for taps, keys and typing by path.</summary>
    public UiDriver Ui { get; }

    /// <summary>Runs before each act and before each frame of a wait (a walkthrough closes adverts there).</summary>
    public Action? BeforeAct { get; set; }

    /// <summary>The world played.</summary>
    public World World => _host.World;

    /// <summary>The screen point (origin lower left, y up) of a design pixel (origin top left, y down) on the host's screen.</summary>
    public Vector2 ToScreen(Vector2 design) =>
        Letterbox.Of(World.Screen).DesignToScreen(new Vector2(design.x, Letterbox.DefaultDesignHeight - design.y));

    /// <summary>Taps the design pixel (x, y).</summary>
    public void TapAt(float x, float y)
    {
        BeforeAct?.Invoke();
        Ui.TapAt(ToScreen(new Vector2(x, y)));
    }

    /// <summary>Taps (dx, dy) design pixels (y down) from the centre of the active object at <paramref name="path"/>.</summary>
    public void TapAt(string path, float dx, float dy)
    {
        BeforeAct?.Invoke();
        var centre = Ui.CenterOf(path, "tap at");
        float scale = Letterbox.Of(World.Screen).Scale;
        Ui.TapAt(centre + new Vector2(dx * scale, -dy * scale));
    }

    /// <summary>Taps the centre of the object at <paramref name="path"/>, refused when something covers it.</summary>
    public void Tap(string path)
    {
        BeforeAct?.Invoke();
        Ui.Tap(path);
    }

    /// <summary>One stroke through every design pixel in order, pressed at the first and released at the last after <paramref name="seconds"/>.</summary>
    public void DragAt(IReadOnlyList<Vector2> designPoints, double seconds = ScriptCommand.DefaultDragSeconds)
    {
        if (designPoints.Count == 0) throw new UiDriverException("Cannot drag through no points.");
        BeforeAct?.Invoke();
        Stroke([.. designPoints.Select(ToScreen)], seconds);
    }

    /// <summary>Drags from the object at <paramref name="from"/> (refused when covered) to the centre of the one at <paramref name="to"/>.</summary>
    public void Drag(string from, string to, double seconds = ScriptCommand.DefaultDragSeconds)
    {
        BeforeAct?.Invoke();
        var start = Ui.ReachablePoint(from, "drag");
        var end = Ui.CenterOf(to, "drag onto");
        Stroke([start, end], seconds);
    }

    /// <summary>Presses the object at <paramref name="path"/> (refused when covered), keeps it pressed for <paramref name="seconds"/> and releases.</summary>
    public void Hold(string path, double seconds)
    {
        BeforeAct?.Invoke();
        var point = Ui.ReachablePoint(path, "hold");
        Ui.Press(point);
        double pressed = _host.Seconds;
        while (!_host.QuitRequested && _host.Seconds + NextFrameSeconds() - pressed < seconds - 1e-9) _host.RunFrame();
        Ui.Release();
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of unscaled game time.</summary>
    public void Wait(double seconds)
    {
        double until = _host.Seconds + seconds;
        do Frame(); while (_host.Seconds < until - 1e-9 && !_host.QuitRequested);
    }

    /// <summary>Runs frames until the object at <paramref name="path"/> is active and visible; fails after <paramref name="seconds"/>.</summary>
    public void WaitUntil(string path, double seconds = ScriptCommand.DefaultWaitSeconds) =>
        WaitFor(path, seconds, obj => obj != null, waited => $"'{path}' did not show in {waited}: {WhyNotShown(path)}");

    /// <summary>Runs frames until the object at <paramref name="path"/> shows <paramref name="text"/> (words, or "#ID" for a text id's line); fails after <paramref name="seconds"/>.</summary>
    public void WaitUntilText(string path, string text, double seconds = ScriptCommand.DefaultWaitSeconds)
    {
        var expected = new ShownText(text);
        WaitFor(path, seconds, obj => obj != null && expected.Matches(SceneQuery.TextOf(obj)), waited =>
            Shown(path) is var obj && obj != null
                ? $"'{path}' still shows \"{SceneQuery.TextOf(obj)}\", not {expected}, after {waited}"
                : $"'{path}' did not show in {waited}: {WhyNotShown(path)}");
    }

    /// <summary>
    /// Runs frames until a tap on the object at <paramref name="path"/> would reach it (shown, and
    /// nothing such as a fading loading cover over its centre); fails after <paramref name="seconds"/>
    /// with why the tap is still refused.
    /// </summary>
    public void WaitUntilTappable(string path, double seconds = ScriptCommand.DefaultWaitSeconds)
    {
        double start = _host.Seconds;
        while (true)
        {
            try
            {
                Ui.ReachablePoint(path, "tap");
                return;
            }
            catch (UiDriverException ex)
            {
                double waited = _host.Seconds - start;
                if (_host.QuitRequested) throw new UiDriverException($"The game quit after {Span(waited)} of waiting to tap '{path}'.");
                if (waited >= seconds - 1e-9) throw new UiDriverException($"Still not tappable after {Span(waited)}: {ex.Message}");
            }
            Frame();
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails after <paramref name="seconds"/> naming <paramref name="what"/>.</summary>
    public void WaitUntil(Func<bool> condition, string what, double seconds = ScriptCommand.DefaultWaitSeconds)
    {
        double start = _host.Seconds;
        while (!condition())
        {
            double waited = _host.Seconds - start;
            if (_host.QuitRequested) throw new UiDriverException($"The game quit after {Span(waited)} of waiting until {what}.");
            if (waited >= seconds - 1e-9) throw new UiDriverException($"Still not {what} after {Span(waited)}.");
            Frame();
        }
    }

    /// <summary>Fails when the object at <paramref name="path"/> is active in the hierarchy and visible (a fully transparent one counts as hidden).</summary>
    public void ExpectHidden(string path)
    {
        var found = SceneQuery.Find(World, path);
        if (found != null && SceneQuery.IsVisible(found)) throw new UiDriverException($"'{path}' is active, not hidden.");
    }

    private void WaitFor(string path, double seconds, Func<SceneObject?, bool> done, Func<string, string> failure)
    {
        double start = _host.Seconds;
        while (true)
        {
            if (done(Shown(path))) return;
            double waited = _host.Seconds - start;
            if (_host.QuitRequested) throw new UiDriverException($"The game quit after {Span(waited)} of waiting for '{path}'.");
            if (waited >= seconds - 1e-9) throw new UiDriverException(failure(Span(waited)));
            Frame();
        }
    }

    /// <summary>The object at the path when it is active and visible; otherwise null.</summary>
    private SceneObject? Shown(string path)
    {
        var obj = SceneQuery.Find(World, path);
        return obj != null && SceneQuery.IsVisible(obj) ? obj : null;
    }

    /// <summary>One frame of a wait: the hook, a pause for outside work, the frame.</summary>
    private void Frame()
    {
        BeforeAct?.Invoke();
        _host.Pause();
        _host.RunFrame();
    }

    private string WhyNotShown(string path)
    {
        try
        {
            Ui.Resolve(path, "find");
            return "it is active but draws nothing a player sees (disabled or fully transparent)";
        }
        catch (UiDriverException e) { return e.Message; }
    }

    private static string Span(double seconds) => seconds.ToString("0.##", CultureInfo.InvariantCulture) + " s";

    /// <summary>The length of the coming frame, guessed from the last one (exactly 1/60 s headless).</summary>
    private double NextFrameSeconds()
    {
        long ticks = World.Clock.UnscaledDeltaTicks;
        return (ticks > 0 ? ticks : HeadlessHost.DefaultFrameTicks) / (double)GameClock.TicksPerSecond;
    }

    /// <summary>
    /// Presses at the first screen point, then each frame moves the pointer along the points by the
    /// share of <paramref name="seconds"/> that will have passed by the frame's end, and releases
    /// at the last point once the time is up. A frame never passes a corner: on slow frames the
    /// pointer still stops on every point, so a short first leg begins the drag where it says.
    /// </summary>
    private void Stroke(IReadOnlyList<Vector2> points, double seconds)
    {
        var corners = CornerShares(points);
        int next = 0;
        Ui.Press(points[0]);
        double pressed = _host.Seconds;
        while (!_host.QuitRequested)
        {
            double share = seconds <= 0 ? 1 : Math.Min(1, (_host.Seconds + NextFrameSeconds() - pressed) / seconds);
            if (next < corners.Count && share > corners[next]) share = corners[next++];
            while (next < corners.Count && corners[next] <= share) next++;
            World.Input.MovePointer(Along(points, share));
            _host.RunFrame();
            if (share >= 1 - 1e-9) break;
        }
        Ui.Release();
    }

    /// <summary>The shares of the way, by length, at which the inner points stand.</summary>
    private static List<double> CornerShares(IReadOnlyList<Vector2> points)
    {
        var lengths = new List<double>();
        double total = 0;
        for (int i = 1; i < points.Count; i++) lengths.Add(total += Vector2.Distance(points[i - 1], points[i]));
        return total <= 0 ? [] : [.. lengths.Take(lengths.Count - 1).Select(length => length / total)];
    }

    /// <summary>The point at <paramref name="share"/> (0 to 1) of the way along the polyline, by length.</summary>
    public static Vector2 Along(IReadOnlyList<Vector2> points, double share)
    {
        double total = 0;
        for (int i = 1; i < points.Count; i++) total += Vector2.Distance(points[i - 1], points[i]);
        if (total <= 0) return points[^1];
        double left = share * total;
        for (int i = 1; i < points.Count; i++)
        {
            double length = Vector2.Distance(points[i - 1], points[i]);
            if (left <= length && length > 0) return Vector2.LerpUnclamped(points[i - 1], points[i], (float)(left / length));
            left -= length;
        }
        return points[^1];
    }
}
