using Engine;

namespace Veskaro;

/// <summary>The last door's lock in scene 64: a tap on a slot (a trigger) moves its piece into the free slot (<see cref="PegSlots"/>); it opens when every slot holds its target.</summary>
public class VkApartment4DoorLock : VkPictureSlotsLock
{
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!Tapped(index, "slots")) return;
        SetMove(index);
        CheckSolved();
    }

    /// <summary>Whether the piece in <paramref name="slot"/> can move.</summary>
    public bool IsCanMove(int slot) => PegSlots.Target(m_MyKey, slot) >= 0;

    /// <summary>Moves the piece in <paramref name="slot"/>, when it can, and redraws both slots.</summary>
    public void SetMove(int slot)
    {
        int to = PegSlots.Move(m_MyKey, slot);
        if (to >= 0) ChangeSprite(slot, to);
    }

    /// <summary>Both slots show their values' pictures.</summary>
    public void ChangeSprite(int from, int to)
    {
        foreach (int s in new[] { from, to })
            if (s < m_spriteTrigger.Length) SpriteLock.Draw(m_Sprites, m_spriteTrigger[s], m_MyKey[s]);
    }
}
