using Engine;

namespace Veskaro;

/// <summary>Scene 44, the first role's room 2: with the star on the projector and the lights solved, the star's projection shows (checked on each opening).</summary>
public class Vk5LeftRoom2 : MissionBase
{
    public Image? m_starProjection;

    public override void Open()
    {
        base.Open();
        ShowStarProjection();
    }

    public void ShowStarProjection()
    {
        if (!GameDataManager.GetOpreationData(VkKeys.Chapter5.StarUsed) || !GameDataManager.GetOpreationData(VkKeys.Chapter5.LightSwitchLock)) return;
        GameDataManager.SaveOperationData(VkKeys.Chapter5.StarAndLight);
        if (m_starProjection != null) m_starProjection.GameObject.SetActive(true);
    }
}
