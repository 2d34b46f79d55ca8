using Engine;
using K = Veskaro.VkKeys.Chapter4;

namespace Veskaro;

/// <summary>
/// Scene 37, the large bedroom: the last of the fruit knife's checks, and the notebook that ends the
/// chapter (<see cref="P4Over"/>) into chapter 5's first scene.
/// </summary>
public class VkBedroom2 : MissionBase
{
    public const float Fade = 1.5f, Pause = 1f;

    /// <summary>Bound to the end of the statue foot's use.</summary>
    [Bindable]
    public void OnClickDeleteKnife() => FruitKnifeChecks.Remove(FruitKnifeChecks.Bedroom);

    /// <summary>The chapter's end in the saves: "P4_over" as flag and setting, the first role, scene 39 to continue at.</summary>
    [Bindable]
    public void OpenNotebook()
    {
        GameDataManager.SaveOperationData(K.Part3Over);
        GameDataManager.SaveOverForChapter(K.Part3Over);
        GameDataManager.RoleSwitching = 0;
        GameDataManager.LastMission = (int)MissionName.VkOfficesHall;
    }

    /// <summary>Bound to the notebook: black, a second's pause (on the copy's routines, which outlive the scene), the bag emptied, the saves, chapter 5, the black lifted.</summary>
    [Bindable]
    public void P4Over()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlackEx(Fade, () =>
        {
            var routines = CoroutineManager.Instance;
            if (routines == null) return;
            routines.DelayStart(Pause, () =>
            {
                var game = GameManager.Instance;
                if (game != null) game.ClearBag();
                OpenNotebook();
                if (game != null) game.StartMission((int)MissionName.VkOfficesHall);
                canvas.HideBlackEx(Fade, null);
            });
        });
    }
}
