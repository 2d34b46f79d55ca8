using System.Collections;
using Engine;

namespace Veskaro;

/// <summary>
/// Makes its object's image (else its text) blink: <see cref="blinks"/> blinks over
/// <see cref="duration"/> seconds, each two alpha toggles half a slice apart (above 0.001 becomes
/// 0.001, anything else 1). At the end, or on <see cref="Stop"/>, the alpha goes back to what it
/// was at the start and the end action runs once. The template sets the two values for
/// <see cref="StartBlink(Action?)"/>; the three-argument form sets them first.
/// </summary>
public sealed class BlinkAction : Behaviour
{
    /// <summary>The low alpha of a blink: nearly, not wholly, invisible.</summary>
    public const float LowAlpha = 0.001f;

    /// <summary>Seconds of the whole blink.</summary>
    public float duration;

    /// <summary>Number of blinks.</summary>
    public int blinks;

    /// <summary>What blinks: the object's image, else its text.</summary>
    [NonSerialized] public Graphic? image;

    /// <summary>Seconds per blink.</summary>
    [NonSerialized] public float slice;

    /// <summary>The alpha at the start, given back at the end.</summary>
    [NonSerialized] public float start_a;

    /// <summary>Blinks completed so far.</summary>
    [NonSerialized] public int countTime;

    /// <summary>Runs once when the blink ends or is stopped.</summary>
    [NonSerialized] public Action? OnEndAction;

    private Routine? m_Routine;

    /// <summary>True while a blink is running.</summary>
    public bool IsBlinking => m_Routine is { IsRunning: true };

    /// <summary>Stores <paramref name="duration"/> and <paramref name="blinks"/>, then starts as <see cref="StartBlink(Action?)"/>.</summary>
    public void StartBlink(float duration, int blinks, Action? onEndAction)
    {
        this.duration = duration;
        this.blinks = blinks;
        StartBlink(onEndAction);
    }

    /// <summary>
    /// Starts blinking with the stored values. A blink already running is ended first without its
    /// end action (its alpha restored); fewer than one blink ends at once.
    /// </summary>
    public void StartBlink(Action? onEndAction)
    {
        if (IsBlinking)
        {
            StopRoutine(m_Routine);
            Restore();
        }
        OnEndAction = onEndAction;
        countTime = 0;
        slice = blinks > 0 ? duration / blinks : 0f;
        var own = GetComponent<Image>();
        image = own != null ? own : GetComponent<Text>();
        start_a = image == null ? 1f : image.Color.a;
        if (blinks < 1)
        {
            End();
            return;
        }
        m_Routine = StartRoutine(Blinking());
    }

    /// <summary>Ends a running blink: alpha back to its start value, then the end action.</summary>
    public void Stop()
    {
        if (!IsBlinking) return;
        StopRoutine(m_Routine);
        End();
    }

    private IEnumerator Blinking()
    {
        while (countTime < blinks)
        {
            Toggle();
            yield return new WaitSeconds(slice / 2f);
            Toggle();
            yield return new WaitSeconds(slice / 2f);
            countTime++;
        }
        End();
    }

    private void Toggle()
    {
        if (image == null) return;
        var color = image.Color;
        image.Color = color.WithAlpha(color.a > LowAlpha ? LowAlpha : 1f);
    }

    private void End()
    {
        m_Routine = null;
        Restore();
        var action = OnEndAction;
        OnEndAction = null;
        action?.Invoke();
    }

    private void Restore()
    {
        if (image != null) image.Color = image.Color.WithAlpha(start_a);
    }
}
