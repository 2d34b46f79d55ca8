using Engine;

namespace Veskaro;

/// <summary>
/// A press-and-hold button on the hold core (<see cref="RepeatButtonCore"/>) with its own repeat
/// rule: while held, <c>onPress</c> fires each time more than <see cref="pressIntervalTime"/>
/// seconds have passed since the press or the last repeat (0: every frame after the press's),
/// once per hold with <c>invokeOnce</c>. Release or leaving fires <c>onRelease</c>; disabling
/// lets go without an event.
/// </summary>
public class RepeatButtonTime : RepeatButtonCore
{
    /// <summary>Seconds between repeats.</summary>
    public float pressIntervalTime;

    /// <summary>Game time of the last repeat, or of the press.</summary>
    public float pointerTime;

    protected override void Update()
    {
        if ((invokeOnce && hadInvoke) || !interactable || !isPointerDown) return;
        // A new press counts from its own time (the core keeps it in recordTime).
        if (pointerTime < recordTime) pointerTime = recordTime;
        float now = Time.Now;
        if (now - pointerTime <= pressIntervalTime) return;
        pointerTime = now;
        onPress.Invoke();
        hadInvoke = true;
    }
}
