namespace Engine;

/// <summary>
/// Chainable settings of a tween: <c>transform.LocalMoveTo(p, 1f).Eased(Ease.OutBack).Delayed(0.5f).WhenDone(Close)</c>.
/// Timing settings (loops, delay) apply only before the tween first runs and before it joins a
/// sequence. Each <c>When...</c> setting replaces the callback of its kind; null removes it, also
/// from inside the callback itself (a one-time callback).
/// </summary>
public static class TweenSettings
{
    public static T Eased<T>(this T tween, Ease ease) where T : Tween
    {
        tween.EaseKind = ease;
        tween.EaseCurve = null;
        return tween;
    }

    /// <param name="amount">Overshoot of the back curves, amplitude of the elastic ones, number of flashes.</param>
    /// <param name="period">Period of the elastic curves.</param>
    public static T Eased<T>(this T tween, Ease ease, float amount, float period = float.NaN) where T : Tween
    {
        tween.Eased(ease);
        tween.EaseAmount = amount;
        tween.EasePeriod = period;
        return tween;
    }

    /// <summary>A curve of the caller's own: progress 0..1 in, eased progress out.</summary>
    public static T Eased<T>(this T tween, Func<float, float> curve) where T : Tween
    {
        tween.EaseCurve = curve;
        return tween;
    }

    /// <summary>Runs <paramref name="count"/> passes (<see cref="Tween.Endless"/> or any negative count: without end).</summary>
    public static T Looped<T>(this T tween, int count, LoopKind kind = LoopKind.Restart) where T : Tween
    {
        if (TimingSettable(tween, nameof(Looped))) tween.SetLoops(count, kind);
        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> before the first pass (restarts wait again).</summary>
    public static T Delayed<T>(this T tween, float seconds) where T : Tween
    {
        if (TimingSettable(tween, nameof(Delayed))) tween.SetDelay(GameClock.ToTicks(Math.Max(0f, seconds)));
        return tween;
    }

    public static T WithId<T>(this T tween, object? id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    public static T WithTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Counts unscaled time, so the tween runs on while the time scale is 0.</summary>
    public static T Unscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    /// <summary>Keeps the tween after its end (not killed), so it can be played back, rewound or restarted.</summary>
    public static T KeepAfterEnd<T>(this T tween, bool keep = true) where T : Tween
    {
        tween.IsKeptAfterEnd = keep;
        return tween;
    }

    /// <summary>Holds the tween paused until it is played.</summary>
    public static T Paused<T>(this T tween) where T : Tween
    {
        if (tween.IsPlaying) tween.HoldPaused();
        return tween;
    }

    public static T WhenStarted<T>(this T tween, Action? callback) where T : Tween { tween.OnStarted = callback; return tween; }
    public static T WhenPlayed<T>(this T tween, Action? callback) where T : Tween { tween.OnPlayed = callback; return tween; }
    public static T WhenPaused<T>(this T tween, Action? callback) where T : Tween { tween.OnPaused = callback; return tween; }
    public static T WhenUpdated<T>(this T tween, Action? callback) where T : Tween { tween.OnUpdated = callback; return tween; }
    public static T WhenStepDone<T>(this T tween, Action? callback) where T : Tween { tween.OnStepDone = callback; return tween; }
    public static T WhenDone<T>(this T tween, Action? callback) where T : Tween { tween.OnDone = callback; return tween; }
    public static T WhenRewound<T>(this T tween, Action? callback) where T : Tween { tween.OnRewound = callback; return tween; }
    public static T WhenKilled<T>(this T tween, Action? callback) where T : Tween { tween.OnKilled = callback; return tween; }

    private static bool TimingSettable(Tween tween, string what)
    {
        if (tween.IsFresh && !tween.IsNested) return true;
        EngineLog.Warning($"Tween setting '{what}' ignored: the tween has already run or is part of a sequence.");
        return false;
    }
}
