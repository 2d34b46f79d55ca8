using Engine;

namespace KWPT;

/// <summary>Room 6's door with two keyholes: the first key only shows in its hole, the second, whichever it is, opens the door.</summary>
public class Pop6_Door : PopBase
{
    public const string Key1 = "Key1", Key2 = "Key2", WrongKey = "T1001";

    /// <summary>The key in hole 0 ("Key1") and in hole 1 ("Key2").</summary>
    public Image?[] m_InsertKeyImages = [null, null];
    public Image? m_InsertKeyTrigger;
    public Mission6? m_Mission;
    [System.NonSerialized] private bool m_SetKey;

    [Bindable]
    public void Btn_InsertKey()
    {
        int hole = CloseUpSteps.Requires(m_Mission, Key1) ? 0 : CloseUpSteps.Requires(m_Mission, Key2, WrongKey) ? 1 : -1;
        if (hole < 0) return;
        CloseUpSteps.Use(m_Mission);
        m_InsertKeyImages.ElementAtOrDefault(hole).ShowImage();
        if (m_SetKey)
        {
            m_InsertKeyTrigger.Clickable(false);
            if (m_Mission != null)
            {
                m_Mission.m_OpenDoor = true;
                m_Mission.m_DoorOpenImage.ShowImage();
            }
            m_IsOver = true;
        }
        m_SetKey = true;
    }
}
