using Engine;

/// <summary>
/// The black blink of a stack root canvas's cover around a panel change: the cover fades from
/// clear to opaque over one leg and back over another. The change runs exactly when the cover is
/// fully black; from the start of the blink until then the cover catches every touch, and at the
/// end it is clear again. The tween is built once, paused and kept.
/// <para>
/// Before a blink the cover's running fades jump to their ends with their callbacks: a change
/// still waiting in an earlier blink is made, and a longer fade of the same cover (a loading's
/// fade out) is over, so it cannot draw over the blink or make the cover show again after it.
/// </para>
/// </summary>
public sealed class CoverBlink
{
    private readonly Image _cover;

    public CoverBlink(Image cover, float legSeconds)
    {
        _cover = cover;
        Tween = cover.FadeTo(1f, legSeconds).From(0f).Looped(2, LoopKind.Yoyo).KeepAfterEnd().Paused();
    }

    /// <summary>There and back: two legs, yoyo.</summary>
    public ValueTween<float> Tween { get; }

    /// <summary>Blinks, running <paramref name="atBlack"/> at full black, where touches are free again.</summary>
    public void Run(Action atBlack)
    {
        _cover.CompleteTweens(withCallbacks: true);
        _cover.RaycastTarget = true;
        Tween.WhenStepDone(() =>
        {
            Tween.WhenStepDone(null);
            atBlack();
            _cover.RaycastTarget = false;
        });
        Tween.Restart();
    }
}
