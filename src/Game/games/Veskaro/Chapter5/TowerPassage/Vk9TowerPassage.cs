using Engine;

namespace Veskaro;

/// <summary>Scene 41, the ninth-floor passage: its remark once, and the door that ends part 1 (the saves come before the film, so a quit during it resumes in 43).</summary>
public class Vk9TowerPassage : MissionBase
{
    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat(VkKeys.Chapter5.TowerChat);
    }

    [Bindable]
    public void OnClickDoor() => new HandOverSteps()
        .ClearBag().Flag(VkKeys.Chapter5.TowerDoorOpened).Over(VkKeys.Chapter5.Part1Over).Role(0)
        .Last(VkKeys.Chapter5.FirstRoleStart).LastSecond(VkKeys.Chapter5.SecondRoleStart).Run();
}
