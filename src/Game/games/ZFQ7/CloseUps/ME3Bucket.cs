/*
 * Takes the napkin for the kitchen, then starts chat 12; with no Mission3 from Init the chat is
 * skipped, though Take still runs.
 */
using Engine;

namespace ZFQ7;

/// <summary>The kitchen's bucket: a wet napkin lies in it.</summary>
public class ME3Bucket : MissionExtendsBase
{
    public Image? m_NapkinImage;

    [NonSerialized] private Mission3? m_mission;

    public override void Init(object? o) => m_mission = o as Mission3;

    [Bindable]
    public void Btn_GetNapkin()
    {
        ZfqItems.Take(m_mission, m_NapkinImage, "WetNapkin", ItemType.Normal, "3_1001");
        if (m_mission != null) ZfqItems.Chat(m_mission, "12");
    }
}
