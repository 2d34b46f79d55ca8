using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>The bumper-car hall (scene 8): its first visit saved on entry.</summary>
public class VkBumperCarFacility : MissionBase
{
    public override void Open()
    {
        base.Open();
        GameDataManager.SaveOperationData(K.BumperCarOpened);
    }
}
