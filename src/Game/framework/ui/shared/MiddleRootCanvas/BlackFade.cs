using Engine;

/// <summary>
/// The black screen of a middle-generation root canvas: one fade of the background from opaque
/// black to clear over 0.5 s, built once, paused and kept. Where the tween stands records the
/// screen: at its end clear, at its start black. A show plays it backwards and calls back at the
/// start, a hide plays it forwards and calls back at the end; each replaces the pending callback
/// of its kind, and a callback runs once.
/// <para>
/// The immediate forms put the tween at the end they stand for (a show at its start, a hide at
/// its end), running a pending callback of the same kind on the way, so that the next fade always
/// has its 0.5 s to run. A show asked of a screen that is already black fades in again from clear;
/// a hide asked of a screen that is already clear calls back at once.
/// </para>
/// </summary>
internal sealed class BlackFade
{
    public const float Seconds = 0.5f;

    private readonly Image _background;
    private Action? _shown, _hidden;
    private bool _quiet;

    public BlackFade(Image background)
    {
        _background = background;
        background.Color = Color.Black;
        Tween = background.FadeTo(0f, Seconds).KeepAfterEnd().Paused()
            .WhenRewound(() => Run(ref _shown))
            .WhenDone(() => Run(ref _hidden));
        Tween.Complete(withCallbacks: false);
    }

    /// <summary>The fade from black to clear.</summary>
    public Tween Tween { get; }

    /// <summary>The background is clear and catches touches already; black at once or after a fade in, then <paramref name="callback"/>.</summary>
    public void Show(bool rightNow, Action? callback)
    {
        if (rightNow)
        {
            Tween.Rewind();
            _background.Color = Color.Black;
            callback?.Invoke();
            return;
        }
        _shown = callback;
        if (!Tween.HasStarted) Tween.Complete(withCallbacks: false);
        Tween.PlayBackwards();
    }

    /// <summary>Touches are free already; clear at once or after a fade out, then <paramref name="callback"/>.</summary>
    public void Hide(bool rightNow, Action? callback)
    {
        if (rightNow)
        {
            Tween.Complete(withCallbacks: true);
            _background.Color = Color.Clear;
            callback?.Invoke();
            return;
        }
        _hidden = callback;
        if (Tween.IsComplete) Run(ref _hidden);
        else Tween.PlayForward();
    }

    /// <summary>Puts the tween at the end for a screen that another fade has made black or clear, without callbacks.</summary>
    public void Settle(bool black)
    {
        _quiet = true;
        if (black) Tween.Rewind();
        else Tween.Complete(withCallbacks: false);
        _quiet = false;
    }

    private void Run(ref Action? pending)
    {
        if (_quiet) return;
        var callback = pending;
        pending = null;
        callback?.Invoke();
    }
}
