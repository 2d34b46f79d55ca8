/*
 * Each tap hands one object's picture to ZfqItems.Take with its own item name and flag, then
 * updates the room that Init stored, if the owner was a Mission8.
 */
using Engine;

namespace ZFQ7;

/// <summary>The gym's table: a dumbbell, a fitness bracelet and a locked box.</summary>
public class ME8Table : MissionExtendsBase
{
    public Image? m_DumbbellImage, m_BraceletImage, m_BoxImage;

    [NonSerialized] private Mission8? m_mission;

    public override void Init(object? o) => m_mission = o as Mission8;

    [Bindable]
    public void Btn_GetDumbbell()
    {
        ZfqItems.Take(m_mission, m_DumbbellImage, "Dumbbell", ItemType.Normal, "8_1004");
        // The room draws the dumbbell too; left visible, it would still seem to lie there after
        // being taken.
        if (m_mission != null) m_mission.m_DumbbellImage.InVisiable();
    }

    [Bindable]
    public void Btn_GetBracelet()
    {
        ZfqItems.Take(m_mission, m_BraceletImage, "Bracelet", ItemType.MissionExtension, "8_1003", 0);
        if (m_mission != null) ZfqItems.Chat(m_mission, "16");
    }

    [Bindable]
    public void Btn_GetBox()
    {
        ZfqItems.Take(m_mission, m_BoxImage, "Box", ItemType.MissionExtension, "8_1002", 1);
        if (m_mission != null) m_mission.m_BoxImage.InVisiable();
    }
}
