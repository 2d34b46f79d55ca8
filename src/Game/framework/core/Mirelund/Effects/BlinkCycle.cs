using System.Collections;
using Engine;

namespace Mirelund;

/// <summary>
/// The blink routine of <see cref="Blink"/>, <see cref="CanvasGroupBlink"/> and
/// <see cref="ImageBlink"/>: each blink toggles its target's alpha (above 0.001 becomes 0.001,
/// anything else 1) twice with a wait after each toggle, <see cref="blinks"/> times or, where the
/// form allows it, until stopped; at the end, or on <see cref="Stop"/>, the alpha goes back to
/// <see cref="start_a"/> and the form's end runs once. A count of 0 ends at once. Starting
/// again while a blink runs first ends that one, its alpha restored, without its end; disabling
/// the object ends it the same way, so a blink always leaves its target at the alpha it found.
/// The forms differ in their target, their slice, the waits, and whether a negative count is endless.
/// </summary>
public abstract class BlinkCycle : Behaviour
{
    /// <summary>The hidden alpha: nearly, not wholly, invisible.</summary>
    public const float Hidden = 0.001f;

    /// <summary>Seconds of the whole blink.</summary>
    public float duration;

    /// <summary>Number of blinks; the endless forms blink on while it is below 0.</summary>
    public int blinks;

    /// <summary>Seconds of one blink.</summary>
    [NonSerialized] public float slice;

    /// <summary>The alpha found at the start, given back at the end.</summary>
    [NonSerialized] public float start_a;

    /// <summary>Blinks done.</summary>
    [NonSerialized] public int countTime;

    private Routine? _routine;

    /// <summary>True while a blink runs.</summary>
    public bool IsBlinking => _routine is not null;

    /// <summary>Takes the form's own target; false when the object has none.</summary>
    private protected abstract bool TakeTarget();

    /// <summary>The target's alpha; setting it without a target does nothing.</summary>
    private protected abstract float Alpha { get; set; }

    /// <summary>A negative count blinks until stopped (one blink per <see cref="duration"/>).</summary>
    private protected virtual bool EndlessBelowZero => true;

    /// <summary>Seconds waited after a toggle that left the target shown (<paramref name="shown"/>) or hidden.</summary>
    private protected virtual float WaitAfter(bool shown) => slice * 0.5f;

    /// <summary>The form's end: its action or event.</summary>
    private protected abstract void RaiseEnd();

    /// <summary>False where a stop is ignored (a picture blink on an object without a picture).</summary>
    private protected virtual bool CanStop => true;

    private protected bool Endless => EndlessBelowZero && blinks < 0;

    /// <summary>Ends a running blink that is replaced, then starts blinking with the stored values.</summary>
    private protected void Begin()
    {
        Abort();
        countTime = 0;
        slice = Endless ? duration : blinks > 0 ? duration / blinks : 0f;
        start_a = TakeTarget() ? Alpha : 1f;
        Prepare();
        if (blinks == 0 || (blinks < 0 && !Endless))
        {
            Finish();
            return;
        }
        _routine = StartRoutine(Blinking());
    }

    /// <summary>Set-up of a form after the slice and start alpha are known.</summary>
    private protected virtual void Prepare() { }

    /// <summary>Called with the state a toggle left the target in.</summary>
    private protected virtual void Toggled(bool shown) { }

    /// <summary>Ends a running blink at once: the alpha it found, then the end.</summary>
    public void Stop()
    {
        if (!IsBlinking || !CanStop) return;
        StopRoutine(_routine);
        Finish();
    }

    /// <summary>True where the form plays by itself whenever the object is enabled.</summary>
    private protected virtual bool PlaysOnEnable => false;

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Begin();
    }

    protected override void OnDisable() => Abort();

    private void Abort()
    {
        if (!IsBlinking) return;
        StopRoutine(_routine);
        _routine = null;
        Alpha = start_a;
    }

    private IEnumerator Blinking()
    {
        do
        {
            yield return new WaitSeconds(WaitAfter(Toggle()));
            yield return new WaitSeconds(WaitAfter(Toggle()));
            countTime++;
        }
        while (Endless || countTime < blinks);
        Finish();
    }

    private bool Toggle()
    {
        bool shown = Alpha <= Hidden;
        Alpha = shown ? 1f : Hidden;
        Toggled(shown);
        return shown;
    }

    private void Finish()
    {
        _routine = null;
        Alpha = start_a;
        RaiseEnd();
    }
}

/// <summary>The blinks of the object's own picture, taken at every start.</summary>
public abstract class PictureBlinkCycle : BlinkCycle
{
    [NonSerialized] public Image? image;

    private protected override bool TakeTarget() => (image = GetComponent<Image>()) != null;

    private protected override float Alpha
    {
        get => image == null ? 1f : image.Color.a;
        set { if (image != null) image.Color = image.Color.WithAlpha(value); }
    }
}
