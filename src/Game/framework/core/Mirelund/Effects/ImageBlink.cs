using Engine;

namespace Mirelund;

/// <summary>
/// Blinks its object's picture with a wait of its own after each toggle: <see cref="ShowDuration"/>
/// after showing, <see cref="HideDuration"/> after hiding (a zero one takes the slice and keeps it),
/// <see cref="m_IsShow"/> telling which the last toggle did (see <see cref="BlinkCycle"/>). With
/// <see cref="BlinkCycle.blinks"/> below 0 it blinks until stopped; its end raises
/// <see cref="m_EndCallEvent"/>; it plays by itself when enabled while <see cref="m_PlayOnEnable"/> is set.
/// </summary>
public sealed class ImageBlink : PictureBlinkCycle
{
    /// <summary>Seconds shown after a toggle that shows the picture.</summary>
    public float ShowDuration;

    /// <summary>Seconds hidden after a toggle that hides it.</summary>
    public float HideDuration;

    /// <summary>The picture is shown after the latest toggle.</summary>
    [NonSerialized] public bool m_IsShow;

    public EventHook m_EndCallEvent = new();

    public bool m_PlayOnEnable = true;

    private protected override bool PlaysOnEnable => m_PlayOnEnable;

    [Bindable]
    public void Play() => Begin();

    private protected override void Prepare()
    {
        if (ShowDuration == 0f) ShowDuration = slice;
        if (HideDuration == 0f) HideDuration = slice;
    }

    private protected override float WaitAfter(bool shown) => shown ? ShowDuration : HideDuration;

    private protected override void Toggled(bool shown) => m_IsShow = shown;

    private protected override bool CanStop => image != null;

    private protected override void RaiseEnd() => m_EndCallEvent.Invoke();
}
