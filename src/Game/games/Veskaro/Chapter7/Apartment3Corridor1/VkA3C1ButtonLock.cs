using Engine;

namespace Veskaro;

/// <summary>The button panel of scene 61: each button (a trigger) steps through the pictures; it opens when every button shows its target.</summary>
public class VkA3C1ButtonLock : VkPictureSlotsLock
{
    public override void OpenInit()
    {
        SpriteLock.DrawAll(m_Sprites, m_spriteTrigger, m_Key);
        base.OpenInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_Sprites.Length == 0 || !Tapped(index, "buttons")) return;
        m_MyKey[index] = (m_MyKey[index] + 1) % m_Sprites.Length;
        Redraw();
        CheckSolved();
    }
}
