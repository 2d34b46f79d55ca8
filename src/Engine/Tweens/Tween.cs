namespace Engine;

/// <summary>
/// A value change over time, or a <see cref="Sequence"/> of them. Time is counted in clock ticks,
/// so a tween ends exactly at its duration. A tween starts playing when it is made and counts
/// time from the frame after the one it was made (or played) in; the world's
/// <see cref="TweenRunner"/> advances it in <see cref="FramePhase.Tweens"/> by the scaled frame
/// time (or the unscaled one, see <see cref="TweenSettings.Unscaled{T}"/>).
/// <para>
/// A pass runs the duration once; loops repeat passes (<see cref="LoopKind"/>). The start value
/// is read when the first pass begins, after the delay. At its end a tween is killed unless it
/// is kept (<see cref="TweenSettings.KeepAfterEnd{T}"/>). A tween whose target is a destroyed
/// engine object is killed silently; a callback that throws is logged and the tween goes on.
/// </para>
/// <para>
/// Callbacks: started (the first pass begins), played, paused (by <see cref="Pause"/>, or a kept
/// tween reaching its end), updated (after each advance), step done (each pass ends), done (the
/// last pass ends), rewound (back at the start, by <see cref="Rewind()"/> or playing backwards)
/// and killed. Each is set with the matching <c>When...</c> setting, which replaces the previous one.
/// </para>
/// </summary>
public abstract class Tween
{
    /// <summary>A loop count that never ends.</summary>
    public const int Endless = -1;

    internal readonly TweenRunner Runner;
    private long _duration;
    private long _delay;
    private long _delayLeft;
    private int _loops = 1;
    private int _loop;
    private long _t;
    private bool _captured, _started, _passEnded, _complete, _playing = true, _backwards, _alive = true;
    private bool _advanced, _playNoticePending = true, _finishThisPass;
    private int _holdFrame;
    private int _version;

    internal Action? OnStarted, OnPlayed, OnPaused, OnUpdated, OnStepDone, OnDone, OnRewound, OnKilled;
    internal Ease EaseKind = Ease.Unset;
    internal float EaseAmount = float.NaN, EasePeriod = float.NaN;
    internal Func<float, float>? EaseCurve;

    protected Tween(long durationTicks)
    {
        Runner = TweenRunner.Of(World.Require());
        _duration = Math.Max(0, durationTicks);
        _holdFrame = Runner.Clock.FrameCount;
        Runner.Add(this);
    }

    // ---- identity and settings ----

    /// <summary>A key for the id operations of <see cref="Tweens"/> (any object; strings compare by value).</summary>
    public object? Id { get; internal set; }

    /// <summary>The object the tween changes; per-target operations and the destroyed-target check use it.</summary>
    public object? Target { get; internal set; }

    public LoopKind LoopKind { get; internal set; }
    public bool IsUnscaled { get; internal set; }
    public bool IsKeptAfterEnd { get; internal set; }

    /// <summary>The sequence that drives this tween, or null for a tween of its own.</summary>
    public Sequence? Parent { get; internal set; }

    public int Loops => _loops;
    public float Duration => GameClock.Seconds(_duration);
    public float Delay => GameClock.Seconds(_delay);
    internal long DurationTicks => _duration;

    /// <summary>Delay plus all passes; a nested endless tween counts one pass.</summary>
    internal long SpanTicks => _delay + _duration * (_loops < 0 ? 1 : _loops);

    // ---- state ----

    public bool IsAlive => _alive;
    public bool IsPlaying => _alive && _playing && Parent is null;
    public bool IsComplete => _complete;
    public bool IsBackwards => _backwards;
    public bool IsNested => Parent is not null;
    /// <summary>True from the moment a pass begins until the tween is back at its start.</summary>
    public bool HasStarted => _started;

    /// <summary>Passes finished so far.</summary>
    public int CompletedLoops => _loop + (_passEnded ? 1 : 0);

    /// <summary>Seconds into the passes (the delay not included).</summary>
    public float Elapsed => GameClock.Seconds(_loop * _duration + _t);

    /// <summary>True while a settings change can still take effect (nothing has run yet).</summary>
    internal bool IsFresh => !_advanced && !_started;

    internal int Version => _version;

    // ---- control ----

    /// <summary>Plays on in the current direction; nothing at the end (forwards) or at the start (backwards).</summary>
    public void Play()
    {
        if (!CanControl() || _playing) return;
        if (_backwards ? IsAtStart : _complete) return;
        SetPlaying();
    }

    public void Pause()
    {
        if (!CanControl() || !_playing) return;
        Touch();
        _playing = false;
        _playNoticePending = false;
        Fire(OnPaused);
    }

    public void TogglePause()
    {
        if (_playing) Pause(); else Play();
    }

    /// <summary>Plays forwards from where it stands; a tween at its end needs a rewind or restart first.</summary>
    public void PlayForward()
    {
        if (!CanControl()) return;
        if (_backwards) { Touch(); _backwards = false; }
        if (_complete || _playing) return;
        SetPlaying();
    }

    /// <summary>Plays backwards to the start, where the rewound callback runs.</summary>
    public void PlayBackwards()
    {
        if (!CanControl()) return;
        if (!_backwards) { Touch(); _backwards = true; }
        if (IsAtStart || _playing) return;
        SetPlaying();
    }

    /// <summary>Back to the start values and playing forwards again, the delay included.</summary>
    public void Restart() => Restart(includeDelay: true);

    public void Restart(bool includeDelay)
    {
        if (!CanControl()) return;
        Touch();
        if (_started) ShowStart();
        _complete = false;
        _backwards = false;
        _delayLeft = includeDelay ? _delay : 0;
        if (_playing) _holdFrame = Runner.Clock.FrameCount;
        else SetPlaying();
    }

    /// <summary>Back to the start values and paused; the delay will run again.</summary>
    public void Rewind() => Rewind(includeDelay: true);

    public void Rewind(bool includeDelay)
    {
        if (!CanControl()) return;
        Touch();
        bool moved = (_started && (_loop > 0 || _t > 0 || _passEnded)) || _delayLeft < _delay;
        if (_started) ShowStart();
        _complete = false;
        _delayLeft = includeDelay ? _delay : 0;
        _playing = false;
        _playNoticePending = false;
        if (moved) Fire(OnRewound);
    }

    /// <summary>
    /// Jumps to the end (an endless tween: the end of its current pass). With
    /// <paramref name="withCallbacks"/> every callback passed on the way runs, those of the tweens
    /// and callback points inside a sequence first and the tween's own done callback last; without,
    /// none runs.
    /// </summary>
    public void Complete(bool withCallbacks)
    {
        if (!CanControl() || _complete) return;
        Touch();
        _backwards = false;
        _delayLeft = 0;
        _finishThisPass = _loops < 0;
        AdvanceForward(long.MaxValue, withCallbacks);
    }

    /// <summary>Stops the tween for good where it stands.</summary>
    public void Kill()
    {
        if (!_alive) return;
        KillCore(notify: true);
    }

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it first completes with its callbacks.</summary>
    public void Kill(bool complete)
    {
        if (complete && Parent is null) Complete(withCallbacks: true);
        Kill();
    }

    // ---- settings used by TweenSettings ----

    internal void SetLoops(int count, LoopKind kind)
    {
        _loops = count < 0 ? Endless : Math.Max(1, count);
        LoopKind = kind;
    }

    internal void SetDelay(long ticks)
    {
        _delay = Math.Max(0, ticks);
        _delayLeft = _delay;
    }

    internal void HoldPaused()
    {
        _playing = false;
        _playNoticePending = false;
    }

    protected void SetDurationTicks(long ticks) => _duration = Math.Max(0, ticks);

    // ---- what a kind of tween does ----

    /// <summary>Reads the start values (once, when the first pass begins or earlier for "from" tweens).</summary>
    protected abstract void Capture();

    /// <summary>Shows pass <paramref name="loop"/> at <paramref name="to"/> ticks, coming from <paramref name="from"/> in the same pass.</summary>
    internal abstract void Render(int loop, long from, long to, bool callbacks);

    /// <summary>Shows the beginning of a pass: its start when going forwards, its end when going backwards.</summary>
    internal abstract void BeginPass(int loop, bool forward, bool callbacks);

    /// <summary>Called once when the tween is killed.</summary>
    internal virtual void OnKill() { }

    /// <summary>Reads the start values now, before the tween runs.</summary>
    protected void CaptureNow()
    {
        if (_captured) return;
        _captured = true;
        Capture();
    }

    protected bool IsCaptured => _captured;

    /// <summary>Progress 0..1 through pass <paramref name="loop"/> at <paramref name="t"/> ticks, yoyo passes running back.</summary>
    protected float PassProgress(int loop, long t)
    {
        float u = _duration == 0 ? 1f : (float)(t / (double)_duration);
        return LoopKind == LoopKind.Yoyo && loop % 2 == 1 ? 1f - u : u;
    }

    protected float EaseOf(float u) => EaseCurve is not null ? EaseCurve(u) : EaseCurves.Evaluate(EaseKind, u, EaseAmount, EasePeriod);

    /// <summary>True when the target is an engine object that has been destroyed.</summary>
    internal bool TargetGone => Target is EngineObject o && !o.IsAlive;

    // ---- the runner and the parent sequence drive these ----

    internal void Tick(GameClock clock)
    {
        if (!_alive || !_playing || Parent is not null) return;
        if (TargetGone) { KillCore(notify: false); return; }
        if (clock.FrameCount == _holdFrame) return;
        if (_playNoticePending)
        {
            _playNoticePending = false;
            Fire(OnPlayed);
            if (!_alive || !_playing) return;
        }
        _advanced = true;
        long delta = IsUnscaled ? clock.UnscaledDeltaTicks : clock.DeltaTicks;
        if (_backwards) AdvanceBackward(delta, true);
        else AdvanceForward(delta, true);
    }

    /// <summary>Nested time: delay spent plus ticks into the passes.</summary>
    private long NestedTime => _delay - _delayLeft + (_started ? _loop * _duration + _t : 0);

    /// <summary>Moves a nested tween to <paramref name="time"/> ticks from its place in the sequence.</summary>
    internal void Seek(long time, bool callbacks)
    {
        if (!_alive || TargetGone) return;
        _advanced = true;
        long current = NestedTime;
        if (time > current || (time == current && !_started && time >= _delay))
        {
            AdvanceForward(time - current, callbacks);
            return;
        }
        if (time == current) return;
        long target = Math.Max(0, time - _delay);
        long position = _loop * _duration + _t;
        if (_started && position > target) AdvanceBackward(position - target, callbacks);
        if (time < _delay) _delayLeft = _delay - time;
    }

    internal void AdvanceForward(long delta, bool callbacks)
    {
        if (_complete) return;
        int version = _version;
        if (_delayLeft > 0)
        {
            long use = Math.Min(delta, _delayLeft);
            _delayLeft -= use;
            delta -= use;
            if (_delayLeft > 0) return;
        }
        bool rendered = false;
        if (!_started)
        {
            CaptureNow();
            _started = true;
            _loop = 0;
            _t = 0;
            if (callbacks) Fire(OnStarted);
            if (Interrupted(version)) return;
            BeginPass(0, true, callbacks);
            rendered = true;
            if (Interrupted(version)) return;
        }
        while (true)
        {
            if (_t < _duration)
            {
                if (delta == 0) break;
                long step = Math.Min(delta, _duration - _t);
                long from = _t;
                _t += step;
                delta -= step;
                Render(_loop, from, _t, callbacks);
                rendered = true;
                if (Interrupted(version)) return;
                if (_t < _duration) break;
            }
            if (!_passEnded)
            {
                _passEnded = true;
                if (callbacks) Fire(OnStepDone);
                if (Interrupted(version)) return;
            }
            if (IsLastPass)
            {
                if (rendered && callbacks) Fire(OnUpdated);
                if (Interrupted(version)) return;
                Finish(callbacks);
                return;
            }
            // A pass that ends exactly on this frame shows its end; the next begins with more time.
            if (delta == 0 && _duration > 0) break;
            _loop++;
            _t = 0;
            _passEnded = false;
            BeginPass(_loop, true, callbacks);
            rendered = true;
            if (Interrupted(version)) return;
        }
        if (rendered && callbacks) Fire(OnUpdated);
    }

    internal void AdvanceBackward(long delta, bool callbacks)
    {
        int version = _version;
        if (!_started) { ReachedStart(callbacks); return; }
        _complete = false;
        bool rendered = false;
        while (true)
        {
            if (_t > 0)
            {
                if (delta == 0) break;
                long step = Math.Min(delta, _t);
                long from = _t;
                _t -= step;
                delta -= step;
                _passEnded = false;
                Render(_loop, from, _t, callbacks);
                rendered = true;
                if (Interrupted(version)) return;
                if (_t > 0) break;
            }
            _passEnded = false;
            if (_loop == 0)
            {
                if (rendered && callbacks) Fire(OnUpdated);
                if (Interrupted(version)) return;
                ReachedStart(callbacks);
                return;
            }
            _loop--;
            _t = _duration;
            _passEnded = true;
            BeginPass(_loop, false, callbacks);
            rendered = true;
            if (Interrupted(version)) return;
        }
        if (rendered && callbacks) Fire(OnUpdated);
    }

    private bool IsLastPass =>
        _finishThisPass || (_loops < 0 ? Parent is not null || _duration == 0 : _loop >= _loops - 1);

    private bool IsAtStart => !_started || (_loop == 0 && _t == 0 && !_passEnded);

    private bool Interrupted(int version) => !_alive || _version != version;

    private void Finish(bool callbacks)
    {
        _finishThisPass = false;
        _complete = true;
        bool wasPlaying = _playing;
        _playing = false;
        int version = _version;
        if (callbacks) Fire(OnDone);
        if (!_alive || Parent is not null || _version != version) return;
        if (!IsKeptAfterEnd) KillCore(notify: callbacks);
        else if (wasPlaying && callbacks) Fire(OnPaused);
    }

    /// <summary>Back at the start: the next forward move begins the first pass again (callback points at 0 included).</summary>
    private void ReachedStart(bool callbacks)
    {
        _started = false;
        if (Parent is null) _playing = false;
        if (callbacks) Fire(OnRewound);
    }

    /// <summary>Shows the start values without callbacks.</summary>
    private void ShowStart()
    {
        _finishThisPass = false;
        _loop = 0;
        _t = 0;
        _passEnded = false;
        ShowStartValues();
        _started = false;
    }

    /// <summary>Shows the values of the very start, silently.</summary>
    internal virtual void ShowStartValues() => BeginPass(0, true, callbacks: false);

    private void SetPlaying()
    {
        Touch();
        _playing = true;
        _playNoticePending = false;
        _holdFrame = Runner.Clock.FrameCount;
        Fire(OnPlayed);
    }

    private void Touch() => _version++;

    private bool CanControl()
    {
        if (!_alive) return false;
        if (Parent is not null)
        {
            EngineLog.Warning("This tween is part of a sequence: control the sequence instead.");
            return false;
        }
        if (TargetGone) { KillCore(notify: false); return false; }
        return true;
    }

    internal void KillCore(bool notify)
    {
        if (!_alive) return;
        Touch();
        _alive = false;
        _playing = false;
        OnKill();
        if (notify) Fire(OnKilled);
    }

    protected static void Fire(Action? callback)
    {
        if (callback is not null) Safe.Run(callback, null, "tween callback");
    }
}
