using Engine;

namespace Veskaro;

/// <summary>Scene 50, the first corridor: its remark once per save; the door to the second corridor shows once the gate is solved.</summary>
public class VkApartment1Corridor : MissionBase
{
    /// <summary>The door to the second corridor.</summary>
    public SceneObject? m_gateDoor;

    public override void Open()
    {
        base.Open();
        if (m_gateDoor != null) m_gateDoor.SetActive(GameDataManager.GetOpreationData(VkKeys.Chapter6.GateLock));
        Window_Chat.ChargeStartChat(VkKeys.Chapter6.CorridorChat);
    }
}
