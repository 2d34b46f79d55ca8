using Engine;

namespace Veskaro;

/// <summary>The fan switches of scene 64 (<see cref="FanRing"/>): each switch a trigger, its "on" picture (<see cref="VkPictureSlotsLock.m_spriteTrigger"/>) shown while it is on; solved on <see cref="VkPictureSlotsLock.m_Key"/>. Its flag, "VkA4CFanSwitch", sets the windmills turning.</summary>
public class VkA4CFanSwitch : VkPictureSlotsLock
{
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!Tapped(index, "switches")) return;
        SetChange(index);
        CheckSolved();
    }

    public void SetChange(int index)
    {
        FanRing.SwitchOn(m_MyKey, index);
        Redraw();
    }

    protected override void Draw(int[] values)
    {
        for (int i = 0; i < m_spriteTrigger.Length; i++)
            if (m_spriteTrigger[i] != null) m_spriteTrigger[i]!.GameObject.SetActive(i < values.Length && values[i] == 1);
    }
}
