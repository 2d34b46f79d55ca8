using Engine;

namespace KWPT;

/// <summary>Room 4's pool door: the key found with the matches' light opens it and drains the pool.</summary>
public class Pop4_Door : PopBase
{
    public const string Key = "Key", NeedsKey = "T1029";

    public Image? m_KeyImage;
    public Mission4? m_Mission;
    public Pop4_Pool? m_PopPool;

    [Bindable]
    public void Btn_SetKey()
    {
        if (!CloseUpSteps.Requires(m_Mission, Key, NeedsKey)) return;
        CloseUpSteps.Use(m_Mission);
        m_KeyImage.ShowImage(false);
        if (m_PopPool != null)
        {
            m_PopPool.m_OpenImage.Visiable();
            m_PopPool.isNext = true;
        }
        if (m_Mission != null)
        {
            m_Mission.m_NoWaterImage.ShowImage();
            RoomSteps.Chat(m_Mission, "C1016");
        }
    }
}
