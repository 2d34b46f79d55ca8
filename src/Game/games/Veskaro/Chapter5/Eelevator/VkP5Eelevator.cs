using Engine;

namespace Veskaro;

/// <summary>Scene 42, the lift: "9" and "1" ride to the ninth floor and the passage behind a black fade; back goes where "9" last took it.</summary>
public class VkP5Eelevator : MissionBase
{
    /// <summary>Seconds of each half of the ride's fade.</summary>
    public const float RideSeconds = 1.5f;

    [Bindable]
    public void OnClickTouch9() => Ride(MissionName.Vk9TowerPassage);

    [Bindable]
    public void OnClickTouch1() => Ride(MissionName.VkP5Passage);

    [Bindable]
    public void OnClickBack() =>
        Btn_OnClickOpenMission((GameDataManager.GetOpreationData(VkKeys.Chapter5.LiftAtNine) ? MissionName.Vk9TowerPassage : MissionName.VkP5Passage).ToString());

    private static void Ride(MissionName to)
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlackEx(RideSeconds, () =>
        {
            var missions = MissionManager.Instance;
            if (missions != null) missions.OpenMission(to);
            CopyServices.Shared.PlayEffect(SoundName.elevator_open_door2);
            canvas.HideBlackEx(RideSeconds, null);
        });
    }
}
