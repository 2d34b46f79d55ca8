using Engine;

/// <summary>
/// A settings switch with a sliding knob: the knob's anchored x tweens to its off position in
/// 0.25 s (a tween built once, paused and kept). While the knob slides its touch target takes no
/// taps; the slide's end either way makes it touchable again. An off switch starts with the
/// slide completed, the knob at its off position; an on switch keeps the template's position.
/// </summary>
public sealed class KnobSwitch
{
    public const float SlideSeconds = 0.25f;

    public const string On = "ON", Off = "OFF";

    private readonly Image _trigger;

    public KnobSwitch(Image trigger, Transform knob, float offX, bool on)
    {
        _trigger = trigger;
        Tween = knob.AnchorMoveXTo(offX, SlideSeconds).KeepAfterEnd().Paused()
            .WhenDone(Touchable).WhenRewound(Touchable);
        if (!on) Tween.Complete(withCallbacks: false);
    }

    /// <summary>The switch of a window's sound row, built when all its parts are there, and its state text written.</summary>
    public static KnobSwitch? Build(Image? trigger, Transform? knob, Text? state, float offX, bool on)
    {
        if (state != null) state.Content = StateText(on);
        return trigger != null && knob != null ? new KnobSwitch(trigger!, knob!, offX, on) : null;
    }

    /// <summary>The knob's slide (the window's <c>m_SoundTweener</c>).</summary>
    public Tween Tween { get; }

    /// <summary>The state text of a switch that is <paramref name="on"/>.</summary>
    public static string StateText(bool on) => on ? On : Off;

    /// <summary>The touch target goes untouchable and the knob slides to the state <paramref name="on"/>: back to its template position, or to its off position.</summary>
    public void Slide(bool on)
    {
        _trigger.RaycastTarget = false;
        if (on) Tween.PlayBackwards();
        else Tween.PlayForward();
    }

    private void Touchable() => _trigger.RaycastTarget = true;
}
