using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>The roller-coaster hall (scene 13): its first visit saved on entry.</summary>
public class VkRollerCoasterFacility : MissionBase
{
    public override void Open()
    {
        base.Open();
        GameDataManager.SaveOperationData(K.RollerCoasterOpened);
    }
}
