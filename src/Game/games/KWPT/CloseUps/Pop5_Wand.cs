using Engine;

namespace KWPT;

/// <summary>Room 5's wand stand: the star set on it is half of what lights the door.</summary>
public class Pop5_Wand : PopBase
{
    public const string StarSet = "5002";

    public Image? m_StarImage;
    public Mission5? m_Mission;

    [Bindable]
    public void Btn_SetStar()
    {
        if (!CloseUpSteps.Requires(m_Mission, Panel5_StartRoom.Star)) return;
        m_StarImage.ShowImage(false);
        CloseUpSteps.Use(m_Mission);
        if (m_Mission != null)
        {
            m_Mission.m_StarImage.ShowImage();
            m_Mission.m_SetStar = true;
            m_Mission.ShowLight();
        }
        GetComponent<Image>().Clickable(false);
        GameDataManager.SaveOperationData(StarSet);
    }
}
