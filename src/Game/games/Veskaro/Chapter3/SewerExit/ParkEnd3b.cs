using Engine;

namespace Veskaro;

/// <summary>
/// The ending film's second half: at its end, black, the shot, and a second later (on the copy's
/// routines, which outlive the scene) the bag emptied, the HUD and bag back, chapter 4's wood
/// with its music, and the black lifted.
/// </summary>
public class ParkEnd3b : Behaviour
{
    public const float Fade = 1.5f, ShotPause = 1f;

    [Bindable]
    public void EndAction()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlackEx(Fade, () =>
        {
            CopyServices.Shared.PlayEffect(SoundName.snipeGun);
            var routines = CoroutineManager.Instance;
            if (routines == null) return;
            routines.DelayStart(ShotPause, () =>
            {
                if (GameManager.Instance != null) GameManager.Instance.ClearBag();
                canvas.ShowUi();
                var missions = MissionManager.Instance;
                if (missions != null)
                {
                    missions.OpenMission(MissionName.VkWood);
                    missions.PlayBgSound(MissionName.VkWood);
                }
                canvas.HideBlackEx(Fade, null);
            });
        });
    }
}
