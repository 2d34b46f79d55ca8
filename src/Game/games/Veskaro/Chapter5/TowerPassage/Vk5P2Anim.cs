using Engine;

namespace Veskaro;

/// <summary>The part-1 end film's clip events: its sounds, and at its end the part-2 start with the first role in scene 43.</summary>
public class Vk5P2Anim : Behaviour
{
    [Bindable]
    public void OpenDoorSound() => CopyServices.Shared.PlayEffect(SoundName.open_door);

    [Bindable]
    public void MoveDoorSound() => CopyServices.Shared.PlayEffect(SoundName.iron_gate_move);

    [Bindable]
    public void EndAnim() => new HandOverSteps()
        .Flag(VkKeys.Chapter5.TowerDoorOpened).Over(VkKeys.Chapter5.Part1Over).Role(0).ClearBag()
        .Last(VkKeys.Chapter5.FirstRoleStart).LastSecond(VkKeys.Chapter5.SecondRoleStart)
        .Start(VkKeys.Chapter5.FirstRoleStart).Run();
}
