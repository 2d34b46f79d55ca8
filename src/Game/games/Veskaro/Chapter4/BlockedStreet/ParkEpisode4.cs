using Engine;

namespace Veskaro;

/// <summary>The episode film's end: black, the HUD and bag back, the bag emptied, the side-scroller with its music, the black lifted.</summary>
public class ParkEpisode4 : Behaviour
{
    public const float Fade = 1.5f;

    [Bindable]
    public void EndAction()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlackEx(Fade, () =>
        {
            canvas.ShowUi();
            if (GameManager.Instance != null) GameManager.Instance.ClearBag();
            var missions = MissionManager.Instance;
            if (missions != null)
            {
                missions.OpenMission(MissionName.VkScene1);
                missions.PlayBgSound(MissionName.VkScene1);
            }
            canvas.HideBlackEx(Fade, null);
        });
    }
}
