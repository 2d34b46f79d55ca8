using Engine;

namespace Veskaro;

/// <summary>Scene 58, the first role's start: the corridor's heavy door, the ball chain, the soiled clothes.</summary>
public class VkApartment2Corridor2 : MissionBase
{
    /// <summary>The door control: its sound every time; its remark the first time, its text after.</summary>
    [Bindable]
    public void PlayRockDoorSound()
    {
        CopyServices.Shared.PlayEffect(SoundName.rock_door);
        if (GameDataManager.GetWatchChat(VkKeys.Chapter7.DoorChat)) ShowTip(VkKeys.Chapter7.DoorText);
        else Window_Chat.ChargeStartChat(VkKeys.Chapter7.DoorChat);
    }
}
