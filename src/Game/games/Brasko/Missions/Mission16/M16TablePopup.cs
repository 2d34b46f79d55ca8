using Engine;

namespace Game02;

/// <summary>The billiard table's close-up; its clip calls <see cref="PlaySound"/> and <see cref="BilliardsOver"/>.</summary>
public class M16TablePopup : BagPopBase
{
    /// <summary>The ball's knock.</summary>
    [Bindable]
    public void PlaySound() => BraskoSounds.Effect(SoundName.pc_billiards);

    /// <summary>The clip's end; nothing to do.</summary>
    [Bindable]
    public void BilliardsOver() { }
}
