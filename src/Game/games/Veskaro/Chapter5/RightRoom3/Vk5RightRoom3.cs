namespace Veskaro;

/// <summary>Scene 48, the second role's room 3: its door remarks follow the left room's glass door.</summary>
public class Vk5RightRoom3 : Vk5RoomThree
{
    protected override (string OtherGlassDoor, string OpenChat, string ShutChat) Remarks =>
        (VkKeys.Chapter5.LeftGlassDoor, VkKeys.Chapter5.RightDoorOpenChat, VkKeys.Chapter5.RightDoorShutChat);
}
