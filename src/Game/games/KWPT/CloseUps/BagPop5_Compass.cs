using Engine;

namespace KWPT;

/// <summary>Room 5's compass, opened from the bag as a plain close-up (the bag keeps its selection); its first opening wakes the interphone's screen.</summary>
public class BagPop5_Compass : BagPopBase
{
    public BagPop5_InterPhone? m_BagPopInterPhone;
    [System.NonSerialized] private bool m_firsetOpen = true;

    public override void Open(MissionBase mission, string itemName)
    {
        base.Open();
        if (!m_firsetOpen) return;
        m_firsetOpen = false;
        if (m_BagPopInterPhone != null) m_BagPopInterPhone.m_ScreenImage.Clickable(true);
    }
}
