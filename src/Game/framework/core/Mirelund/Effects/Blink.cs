using Engine;

namespace Mirelund;

/// <summary>
/// Blinks its object's picture (see <see cref="BlinkCycle"/>): <see cref="BlinkCycle.blinks"/>
/// blinks over <see cref="BlinkCycle.duration"/> seconds, half a slice hidden and half shown, then
/// the end action once. The bag's selection cursor starts it through <see cref="Extension.RunBlink"/>.
/// </summary>
public sealed class Blink : PictureBlinkCycle
{
    /// <summary>Runs once when the blink ends or is stopped.</summary>
    [NonSerialized] public Action? OnEndAction;

    /// <summary>Stores the two values, then blinks with them.</summary>
    public void StartBlink(float duration, int blinks, Action? onEndAction)
    {
        this.duration = duration;
        this.blinks = blinks;
        StartBlink(onEndAction);
    }

    /// <summary>Blinks with the stored values; a count below 1 ends at once.</summary>
    public void StartBlink(Action? onEndAction)
    {
        OnEndAction = onEndAction;
        Begin();
    }

    private protected override bool EndlessBelowZero => false;

    private protected override void RaiseEnd() => OnEndAction?.Invoke();
}
