namespace Veskaro;

/// <summary>Scene 45, the first role's room 3: its door remarks follow the right room's glass door.</summary>
public class Vk5LeftRoom3 : Vk5RoomThree
{
    protected override (string OtherGlassDoor, string OpenChat, string ShutChat) Remarks =>
        (VkKeys.Chapter5.RightGlassDoor, VkKeys.Chapter5.LeftDoorOpenChat, VkKeys.Chapter5.LeftDoorShutChat);
}
