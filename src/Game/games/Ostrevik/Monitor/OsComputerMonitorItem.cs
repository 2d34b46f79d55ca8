using Engine;

namespace Ostrevik;

/// <summary>
/// One monitor of the surveillance game. Lit (<see cref="StarTime"/>), its own image, the
/// countdown ring, fills over 10 s and then raises <see cref="onClickTimeOver"/>; held (its
/// <see cref="RepeatButton"/> calls <see cref="OnClickPress"/> every frame after its interval) the
/// hold ring grows by 0.01 a frame and, full, puts the monitor out and raises <see cref="onClickPressOver"/>.
/// </summary>
public class OsComputerMonitorItem : Behaviour
{
    public Image? m_circleProgress, m_circleImage;

    public EventHook onClickPressOver = new();
    public EventHook onClickTimeOver = new();

    /// <summary>A press began on this monitor.</summary>
    public bool isBeginTouch;

    /// <summary>The monitor is lit.</summary>
    public bool m_isStarTime;

    public const float CountdownSeconds = 10f, HoldStep = 0.01f, RingFadeIn = 0.2f, RingFadeOut = 1f;

    private Tween? _countdown;
    private bool _ringShown;

    /// <summary>The countdown ring: this monitor's own image.</summary>
    public Image? Countdown => GetComponent<Image>();

    /// <summary>Lights the monitor: both rings empty, the countdown filling from 0 to 1 over 10 s.</summary>
    public void StarTime()
    {
        KillCountdown();
        m_isStarTime = true;
        isBeginTouch = false;
        SetFill(m_circleProgress, 0f);
        var ring = Countdown;
        if (ring == null) return;
        ring.FillAmount = 0f;
        ring.Color = ring.Color.WithAlpha(1f);
        _countdown = ring.FillTo(1f, CountdownSeconds).WhenDone(() =>
        {
            _countdown = null;
            onClickTimeOver.Invoke();
        });
    }

    /// <summary>Puts the monitor out: the countdown stopped without its end, the marks cleared, the rings emptied and faded.</summary>
    public void StopTime()
    {
        KillCountdown();
        isBeginTouch = false;
        m_isStarTime = false;
        HideRings(RingFadeOut);
        SetFill(m_circleProgress, 0f);
        var ring = Countdown;
        if (ring == null) return;
        ring.FillAmount = 0f;
        ring.Color = ring.Color.WithAlpha(0f);
    }

    /// <summary>Bound to the hold control's press.</summary>
    [Bindable]
    public void OnClickDown() => isBeginTouch = true;

    /// <summary>Bound to the hold control's held event: ignored with two fingers down, without a press on this monitor or unlit.</summary>
    [Bindable]
    public void OnClickPress()
    {
        if (Input.TouchCount > 1 || !isBeginTouch || !m_isStarTime) return;
        var hold = m_circleProgress;
        if (hold == null) return;
        if (!_ringShown)
        {
            _ringShown = true;
            Fade(hold, 1f, RingFadeIn);
            Fade(m_circleImage, 1f, RingFadeIn);
        }
        hold.FillAmount += HoldStep;
        // A hundred float steps of 0.01 fall just short of 1.
        if (hold.FillAmount < 1f - HoldStep / 2) return;
        hold.FillAmount = 0f;
        StopTime();
        onClickPressOver.Invoke();
    }

    /// <summary>Bound to the hold control's release: the press ends, the hold ring empties and fades; the countdown runs on.</summary>
    [Bindable]
    public void OnClickRelease()
    {
        isBeginTouch = false;
        HideRings(RingFadeOut);
        SetFill(m_circleProgress, 0f);
    }

    private void HideRings(float seconds)
    {
        _ringShown = false;
        Fade(m_circleProgress, 0f, seconds);
        Fade(m_circleImage, 0f, seconds);
    }

    private void KillCountdown()
    {
        _countdown?.Kill(complete: false);
        _countdown = null;
    }

    private static void Fade(Image? image, float alpha, float seconds)
    {
        if (image == null) return;
        image.KillTweens(complete: false);
        image.FadeTo(alpha, seconds);
    }

    private static void SetFill(Image? image, float amount)
    {
        if (image != null) image.FillAmount = amount;
    }
}
