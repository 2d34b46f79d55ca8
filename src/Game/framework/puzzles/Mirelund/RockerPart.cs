using Engine;

namespace Mirelund;

/// <summary>The rocker's knob (see <see cref="RockerKnob"/>); its pushes go to <see cref="m_Lock"/>. Its set-up runs from the lock's looks.</summary>
public class RockerPart : DragBase, IRockerPart
{
    /// <summary>The puzzle the knob reports its pushes to.</summary>
    public LockRockerBase? m_Lock;

    public RockerKnob m_Knob = new();

    protected override LockBase? Owner => m_Lock;

    protected override DragRole Role => m_Knob;

    RockerKnob IRockerPart.Knob => m_Knob;

    void IRockerPart.Pushed(int key, Tween settle)
    {
        if (m_Lock != null) m_Lock.AddMyKey(key, settle);
    }

    /// <summary>Back to the start cell.</summary>
    public void ResetRocker() => m_Knob.ResetRocker(this);
}
