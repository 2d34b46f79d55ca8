using System.Collections.Immutable;

namespace Scrpts.Game01;

/// <summary>The yin and yang door: both halves in their slots, the wooden door sounds and the lock opens.</summary>
public class LockSetItemSound : SlotPuzzle
{
    public static readonly ImmutableArray<string> Halves = ["M7Yin", "M7Yang"];

    protected override IReadOnlyList<string> Expected => Halves;

    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        QuellinPlay.Effect(SoundName.Woodendoor);
        base.LockOpen();
    }
}
