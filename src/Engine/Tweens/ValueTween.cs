namespace Engine;

/// <summary>
/// A tween of one value through a getter and a setter. The start value is read when the first
/// pass begins; the end is the given value, or start + given with <see cref="Relative"/>.
/// <see cref="From()"/> swaps the two, <see cref="Blended"/> adds its change to whatever the value
/// is, so several blended tweens on one value mix.
/// </summary>
public class ValueTween<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, T>? _resolveEnd;
    private readonly T _given;
    private bool _relative, _from, _hasFromValue, _blend;
    private T _fromValue = default!;
    private T _lastBlend = default!;

    /// <param name="resolveEnd">Turns the start and the given value into the end (null: the given value).</param>
    public ValueTween(Func<T> get, Action<T> set, T end, float seconds, TweenMath<T> math, Func<T, T, T>? resolveEnd = null)
        : base(GameClock.ToTicks(Math.Max(0f, seconds)))
    {
        _get = get;
        _set = set;
        _given = end;
        Arithmetic = math;
        _resolveEnd = resolveEnd;
    }

    protected TweenMath<T> Arithmetic { get; }

    /// <summary>The value the tween starts from (known once it has started).</summary>
    public T StartValue { get; private set; } = default!;

    /// <summary>The value the tween ends at (known once it has started).</summary>
    public T EndValue { get; private set; } = default!;

    /// <summary>The given end is an offset from the start value.</summary>
    public ValueTween<T> Relative()
    {
        if (Settable(nameof(Relative))) _relative = true;
        return this;
    }

    /// <summary>Runs from the given end to the value the target has now, which jumps to the given end at once.</summary>
    public ValueTween<T> From()
    {
        if (!Settable(nameof(From))) return this;
        _from = true;
        CaptureNow();
        _set(StartValue);
        return this;
    }

    /// <summary>Runs from <paramref name="start"/> (set at once) to the given end.</summary>
    public ValueTween<T> From(T start)
    {
        if (!Settable(nameof(From))) return this;
        _hasFromValue = true;
        _fromValue = start;
        CaptureNow();
        _set(StartValue);
        return this;
    }

    /// <summary>Adds the tween's change to the current value each frame instead of setting it.</summary>
    public ValueTween<T> Blended()
    {
        if (Settable(nameof(Blended))) _blend = true;
        return this;
    }

    protected override void Capture()
    {
        T current = _get();
        T end = _relative ? Arithmetic.Add(current, _given) : _resolveEnd is not null ? _resolveEnd(current, _given) : _given;
        if (_from) { StartValue = end; EndValue = current; }
        else if (_hasFromValue) { StartValue = _fromValue; EndValue = _relative ? Arithmetic.Add(_fromValue, _given) : end; }
        else { StartValue = current; EndValue = end; }
        _lastBlend = StartValue;
        OnCaptured();
    }

    /// <summary>Runs after the start and end are known (shakes build their path here).</summary>
    protected virtual void OnCaptured() { }

    internal override void Render(int loop, long from, long to, bool callbacks) => Show(loop, to);

    internal override void BeginPass(int loop, bool forward, bool callbacks) => Show(loop, forward ? 0 : DurationTicks);

    private void Show(int loop, long t)
    {
        T start = StartValue, end = EndValue;
        if (LoopKind == LoopKind.Incremental && loop > 0)
        {
            T change = Arithmetic.Subtract(end, start);
            start = Arithmetic.Add(start, Arithmetic.Times(change, loop));
            end = Arithmetic.Add(start, change);
        }
        float progress = PassProgress(loop, t);
        T value = Evaluate(start, end, EaseOf(progress), progress);
        if (_blend)
        {
            T delta = Arithmetic.Subtract(value, _lastBlend);
            _lastBlend = value;
            _set(Arithmetic.Add(_get(), delta));
        }
        else _set(value);
    }

    /// <summary>The value at eased progress <paramref name="eased"/> (raw progress <paramref name="progress"/>).</summary>
    protected virtual T Evaluate(T start, T end, float eased, float progress) =>
        eased == 1f ? end : eased == 0f ? start : Arithmetic.Lerp(start, end, eased);

    private bool Settable(string what)
    {
        if (IsFresh && !IsCaptured) return true;
        EngineLog.Warning($"Tween setting '{what}' ignored: the tween has already started.");
        return false;
    }
}
