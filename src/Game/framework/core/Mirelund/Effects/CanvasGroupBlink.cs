using Engine;

namespace Mirelund;

/// <summary>
/// Blinks the canvas group of its object (see <see cref="BlinkCycle"/>); with
/// <see cref="BlinkCycle.blinks"/> below 0 it blinks once per <see cref="BlinkCycle.duration"/>
/// until stopped. Its end raises <see cref="m_EndCallEvent"/>; it plays by itself when enabled
/// while <see cref="m_PlayOnEnable"/> is set.
/// </summary>
public sealed class CanvasGroupBlink : BlinkCycle
{
    /// <summary>The group, taken at every start.</summary>
    [NonSerialized] public CanvasGroup? image;

    public EventHook m_EndCallEvent = new();

    public bool m_PlayOnEnable = true;

    private protected override bool PlaysOnEnable => m_PlayOnEnable;

    [Bindable]
    public void Play() => Begin();

    private protected override bool TakeTarget() => (image = GetComponent<CanvasGroup>()) != null;

    private protected override float Alpha
    {
        get => image == null ? 1f : image.Alpha;
        set { if (image != null) image.Alpha = value; }
    }

    private protected override void RaiseEnd() => m_EndCallEvent.Invoke();
}
