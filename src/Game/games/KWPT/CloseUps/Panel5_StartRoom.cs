/*
 * Uses up the lance to clear the rubble, which makes the star tappable, then gives the star and
 * saves its flag. Clearing the rubble saves nothing itself.
 */
using Engine;

namespace KWPT;

/// <summary>Room 5's star room: the lance levers the rubble away from the star.</summary>
public class Panel5_StartRoom : PanelBase
{
    public const string Lance = "Lance", Star = "Star", NeedsLance = "T1015", StarTaken = "5001";

    public Image? m_RoomObstacleImage;
    public Image? m_StarImage;
    public Sprite? m_StarSprite;
    public Mission5? m_Mission;

    [Bindable]
    public void Btn_RemoveObstacle()
    {
        if (!CloseUpSteps.Requires(m_Mission, Lance, NeedsLance)) return;
        CloseUpSteps.Use(m_Mission);
        m_RoomObstacleImage.HideImage(false);
        // The star is only made tappable here, not faded in: hiding the rubble is what uncovers
        // it.
        m_StarImage.Clickable(true);
        if (m_Mission != null) m_Mission.m_RoomOpenImage.Visiable();
    }

    [Bindable]
    public void Btn_GetStar()
    {
        CloseUpSteps.Give(m_Mission, Star, m_StarSprite);
        m_StarImage.HideImage(false);
        GameDataManager.SaveOperationData(StarTaken);
    }
}
