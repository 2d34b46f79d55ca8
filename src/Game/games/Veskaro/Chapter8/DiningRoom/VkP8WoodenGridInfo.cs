using Engine;

namespace Veskaro;

public enum VkP8GridInfoType { VkP8GridInfoTypeNull = 0, VkP8GridInfoTypeBlack = 1 }

/// <summary>One cell of the wooden box's lid: its kind and number (from the template), its lamp and how often it is lit.</summary>
public class VkP8WoodenGridInfo : Behaviour
{
    public int index;
    public int m_blackCount = LampGrid.NoNumber;
    [NonSerialized] public int m_yellowRedLight;
    [NonSerialized] public int m_isYellowGrid;
    public VkP8GridInfoType m_type;
    public Image? m_gridImage;
    public Text? m_blackCountText;
    public Image? m_lightImage;
    [NonSerialized] public int m_blackInitCount;

    public bool IsBlack => m_type == VkP8GridInfoType.VkP8GridInfoTypeBlack;

    /// <summary>Unlit, the number kept as the initial one.</summary>
    public void GridInfoInit()
    {
        m_isYellowGrid = 0;
        m_blackInitCount = m_blackCount;
    }

    /// <summary>No lamp, unlit, the number back to its initial value.</summary>
    public void GridInfoRest()
    {
        m_yellowRedLight = 0;
        m_isYellowGrid = 0;
        m_blackCount = m_blackInitCount;
    }
}
