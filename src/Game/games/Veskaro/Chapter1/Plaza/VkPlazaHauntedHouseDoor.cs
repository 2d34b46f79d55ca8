using Engine;

namespace Veskaro;

/// <summary>
/// The haunted-house door seen from the plaza: symbol dials, each tap turning one to its next
/// symbol; open when every dial shows its target. Unlike the sprite lock's own taps, only the
/// dial's display image changes.
/// </summary>
public class VkPlazaHauntedHouseDoor : LockSpriteBase
{
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        var dials = m_Puzzle;
        if (m_LockOpend || index < 0 || index >= dials.m_MyKey.Length || dials.m_Sprites.Length == 0) return;
        PlayTouchSound();
        int value = dials.m_MyKey[index] = (dials.m_MyKey[index] + 1) % dials.m_Sprites.Length;
        if (index < dials.m_spriteTrigger.Length) dials.Draw(dials.m_spriteTrigger[index], value);
        if (dials.m_MyKey.AsSpan().SequenceEqual(dials.m_Key)) LockOpen();
    }
}
