using Engine;

namespace Veskaro;

/// <summary>One candy of the candy board: its picture, its cell now and at the start, its colour (0 green, else red).</summary>
public class VkP9CandiesChunk : Behaviour
{
    public Image? m_candiesImage;
    public int m_index;
    public int m_initIndex;
    public int m_cadiesType;

    public bool IsRed => m_cadiesType != 0;

    public void Init() => m_initIndex = m_index;

    public void RestIndex() => m_index = m_initIndex;
}
