using System.Collections;
using Engine;

namespace Mirelund;

/// <summary>
/// Blinks its object's picture (minimal: <see cref="StartBlink(float, int, Action?)"/> and
/// <see cref="Stop"/>): <see cref="blinks"/> blinks over <see cref="duration"/> seconds, each
/// hiding the picture to alpha 0.001 and showing it again; at the end, or on a stop, the picture
/// gets back the alpha it had and the end action runs once.
/// </summary>
public sealed class Blink : Behaviour
{
    /// <summary>The hidden alpha: nearly, not wholly, invisible.</summary>
    private const float Hidden = 0.001f;

    public float duration;

    public int blinks;

    private Image? _image;
    private float _startAlpha;
    private Action? _onEnd;
    private Routine? _routine;

    /// <summary>Stores the two values, then blinks with them.</summary>
    public void StartBlink(float duration, int blinks, Action? onEndAction)
    {
        this.duration = duration;
        this.blinks = blinks;
        StartBlink(onEndAction);
    }

    /// <summary>Blinks with the stored values; a blink still running ends first without its end action.</summary>
    public void StartBlink(Action? onEndAction)
    {
        if (_routine is { IsRunning: true })
        {
            StopRoutine(_routine);
            SetAlpha(_startAlpha);
        }
        _onEnd = onEndAction;
        _image = GetComponent<Image>();
        _startAlpha = _image == null ? 1f : _image.Color.a;
        _routine = StartRoutine(Blinking(blinks > 0 ? duration / blinks : 0f));
    }

    /// <summary>Ends a running blink at once: the alpha it found, then the end action.</summary>
    public void Stop()
    {
        if (_routine is not { IsRunning: true }) return;
        StopRoutine(_routine);
        End();
    }

    private IEnumerator Blinking(float slice)
    {
        for (int i = 0; i < blinks; i++)
        {
            Toggle();
            yield return new WaitSeconds(slice / 2f);
            Toggle();
            yield return new WaitSeconds(slice / 2f);
        }
        End();
    }

    private void Toggle()
    {
        if (_image != null) SetAlpha(_image.Color.a > Hidden ? Hidden : 1f);
    }

    private void End()
    {
        _routine = null;
        SetAlpha(_startAlpha);
        var onEnd = _onEnd;
        _onEnd = null;
        onEnd?.Invoke();
    }

    private void SetAlpha(float alpha)
    {
        if (_image != null) _image.Color = _image.Color.WithAlpha(alpha);
    }
}
