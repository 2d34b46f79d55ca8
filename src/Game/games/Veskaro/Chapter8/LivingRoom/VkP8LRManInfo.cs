using Engine;

namespace Veskaro;

/// <summary>One person of the river crossing: its seat, kind, place, standing index and dead look.</summary>
public class VkP8LRManInfo : Behaviour
{
    public VkP8LRLRShipIn m_shipIn;
    public VkP8LRLRManType m_type;
    public VkP8LRLRManLocation m_location;
    [NonSerialized] public Transform? m_trans;
    public int m_index;
    public Image? m_dieImage;

    public Transform Trans
    {
        get
        {
            if (m_trans == null) m_trans = Transform;
            return m_trans;
        }
    }

    public RiverBanks.Person Person => new(m_type, m_location);
}
