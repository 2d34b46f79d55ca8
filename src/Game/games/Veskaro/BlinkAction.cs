using System.Collections;
using Engine;

namespace Veskaro;

/// <summary>
/// Makes its object's image (else its text) blink: <c>blinks</c> blinks over <c>duration</c>
/// seconds, each two alpha toggles half a slice apart (above 0.001 becomes 0.001, anything else
/// 1). At the end, or on <see cref="Stop"/>, the alpha goes back to what it was at the start and
/// the end action runs once.
/// </summary>
public sealed class BlinkAction : Behaviour
{
    /// <summary>The low alpha of a blink: nearly, not wholly, invisible.</summary>
    public const float LowAlpha = 0.001f;

    private Action? m_EndAction;
    private Graphic? m_Graphic;
    private float m_StartAlpha;
    private Routine? m_Routine;

    /// <summary>Blinks completed so far.</summary>
    public int countTime { get; private set; }

    /// <summary>Seconds per blink.</summary>
    public float slice { get; private set; }

    /// <summary>True while a blink is running.</summary>
    public bool IsBlinking => m_Routine is { IsRunning: true };

    /// <summary>
    /// Starts blinking. A blink already running is ended first without its end action (its alpha
    /// restored); fewer than one blink ends at once.
    /// </summary>
    public void StartBlink(float duration, int blinks, Action? onEndAction)
    {
        if (IsBlinking)
        {
            StopRoutine(m_Routine);
            Restore();
        }
        m_EndAction = onEndAction;
        countTime = 0;
        slice = blinks > 0 ? duration / blinks : 0f;
        var image = GetComponent<Image>();
        m_Graphic = image != null ? image : GetComponent<Text>();
        m_StartAlpha = m_Graphic == null ? 1f : m_Graphic.Color.a;
        if (blinks < 1)
        {
            End();
            return;
        }
        m_Routine = StartRoutine(Blinking(blinks));
    }

    /// <summary>Ends a running blink: alpha back to its start value, then the end action.</summary>
    public void Stop()
    {
        if (!IsBlinking) return;
        StopRoutine(m_Routine);
        End();
    }

    private IEnumerator Blinking(int blinks)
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
        if (m_Graphic == null) return;
        var color = m_Graphic.Color;
        m_Graphic.Color = color.WithAlpha(color.a > LowAlpha ? LowAlpha : 1f);
    }

    private void End()
    {
        m_Routine = null;
        Restore();
        var action = m_EndAction;
        m_EndAction = null;
        action?.Invoke();
    }

    private void Restore()
    {
        if (m_Graphic != null) m_Graphic.Color = m_Graphic.Color.WithAlpha(m_StartAlpha);
    }
}
