namespace Engine;

/// <summary>
/// A position in a clip that moves with time and reports the event keys it passes. The time
/// runs on past the end for looping and held clips (so a looping state's normalised time counts
/// its loops) and in double precision, so a queue of exact durations stays exact over long plays.
/// An event exactly at the position a playhead was put at fires on the next advance; after that
/// the position itself counts as passed, so no key fires twice.
/// </summary>
internal sealed class ClipPlayhead(AnimationClip clip, ClipWrapMode wrap)
{
    /// <summary>More loops than this in one advance (a clip of almost no length) are not replayed key by key.</summary>
    private const int MaxCyclesPerAdvance = 1000;

    /// <summary>
    /// Keys and ends within this many seconds of the position count as reached, so that frame
    /// times summed in floating point reach 2.0 s on the 120th frame at 60 frames a second.
    /// </summary>
    internal const double Tolerance = 1e-6;

    private bool _includeStart = true;

    public AnimationClip Clip { get; } = clip;

    public ClipWrapMode Wrap { get; set; } = wrap == ClipWrapMode.Default ? ClipWrapMode.Once : wrap;

    public double Time { get; private set; }

    /// <summary>Bumped whenever the position is put somewhere, so a caller sees a jump made by an event handler.</summary>
    public int Version { get; private set; }

    public void SetTime(double time)
    {
        Time = Math.Max(0.0, time);
        _includeStart = true;
        Version++;
    }

    /// <summary>The time inside the clip that the pose is sampled at.</summary>
    public float LocalTime
    {
        get
        {
            float length = Clip.Length;
            if (length <= 0f) return 0f;
            return Wrap switch
            {
                ClipWrapMode.Loop => (float)(Time % length),
                ClipWrapMode.PingPong => Maths.PingPong((float)(Time % (2.0 * length)), length),
                _ => (float)Math.Min(Time, length),
            };
        }
    }

    public double NormalizedTime => Clip.Length > 0f ? Time / Clip.Length : 1.0;

    /// <summary>
    /// Moves forward by <paramref name="delta"/> seconds, calling <paramref name="onEvent"/> for each
    /// key passed, in time order, until it answers false. Answers how often the clip's end was reached
    /// (each loop of a looping clip; once for a clip that stops or holds). A clip that plays once stops
    /// at its end. No time (a paused player) passes nothing, not even a key at the position; moving
    /// backward moves the position and reports nothing.
    /// </summary>
    public int Advance(double delta, Func<AnimationEvent, bool> onEvent)
    {
        if (delta == 0) return 0;
        if (delta < 0) { Time = Math.Max(0.0, Time + delta); _includeStart = false; return 0; }
        double length = Clip.Length;
        double from = Time, to = Time + delta;
        bool inclusive = _includeStart;
        _includeStart = false;
        bool repeating = (Wrap is ClipWrapMode.Loop or ClipWrapMode.PingPong) && length > 0;
        if (!repeating)
        {
            Time = Wrap == ClipWrapMode.Once ? Math.Min(to, length) : to;
            FireWindow(from, inclusive, Math.Min(to, length), onEvent);
            return to + Tolerance >= length && (from + Tolerance < length || inclusive) ? 1 : 0;
        }
        Time = to;
        FireCycles(from, to, inclusive, length, Wrap == ClipWrapMode.PingPong ? 2 * length : length, onEvent);
        return Wrap == ClipWrapMode.Loop ? (int)Math.Min(int.MaxValue, Math.Floor((to + Tolerance) / length) - Math.Floor((from + Tolerance) / length)) : 0;
    }

    private void FireCycles(double from, double to, bool inclusive, double length, double period, Func<AnimationEvent, bool> onEvent)
    {
        long k = inclusive ? (long)Math.Floor(from / period) : (long)Math.Ceiling(from / period) - 1;
        for (int cycle = 0; cycle < MaxCyclesPerAdvance; cycle++, k++)
        {
            double start = k * period;
            double lo = cycle == 0 ? from - start : 0.0;
            double hi = Math.Min(Math.Min(to, start + period) - start, length);
            if (!FireWindow(lo, cycle > 0 || inclusive, hi, onEvent)) return;
            if (start + period >= to) return;
        }
    }

    /// <summary>Fires the keys in [lo, hi] (or (lo, hi] when not inclusive); false when the handler asked to stop.</summary>
    private bool FireWindow(double lo, bool inclusive, double hi, Func<AnimationEvent, bool> onEvent)
    {
        foreach (var e in Clip.Events.ToArray())
        {
            double t = e.Time;
            if (t > hi + Tolerance) break;
            if (inclusive ? t < lo - Tolerance : t <= lo + Tolerance) continue;
            if (!onEvent(e)) return false;
        }
        return true;
    }
}
