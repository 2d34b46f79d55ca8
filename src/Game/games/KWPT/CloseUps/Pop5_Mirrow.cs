using Engine;

namespace KWPT;

/// <summary>Room 5's mirror stand: the mirror set on it is the other half of what lights the door.</summary>
public class Pop5_Mirrow : PopBase
{
    public const string Mirrow = "Mirrow", NeedsMirror = "T1017", MirrorSet = "5004";

    public Image? m_MirrowImage;
    public Mission5? m_Mission;

    [Bindable]
    public void Btn_SetMirrow()
    {
        if (!CloseUpSteps.Requires(m_Mission, Mirrow, NeedsMirror)) return;
        CloseUpSteps.Use(m_Mission);
        m_MirrowImage.ShowImage(false);
        if (m_Mission != null)
        {
            m_Mission.m_SetMirrow = true;
            m_Mission.ShowLight();
        }
        GameDataManager.SaveOperationData(MirrorSet);
        if (m_Mission != null) RoomSteps.Chat(m_Mission, "C1017");
    }
}
