using Engine;

namespace Veskaro;

/// <summary>A cell of the path board: its number, the board's size and its neighbours.</summary>
public class VkA2CLockMoveBlank : Behaviour
{
    public int m_Index { get; set; }

    public int m_Row { get; set; } = 5;

    public int m_Column { get; set; } = 5;

    public List<int> m_AdjacentIndex { get; set; } = [];

    /// <summary>The neighbours right, left, below and above that lie on the board.</summary>
    public void ResetInfo()
    {
        m_AdjacentIndex.Clear();
        int row = m_Index / m_Column, column = m_Index % m_Column;
        if (column < m_Column - 1) m_AdjacentIndex.Add(m_Index + 1);
        if (column > 0) m_AdjacentIndex.Add(m_Index - 1);
        if (row < m_Row - 1) m_AdjacentIndex.Add(m_Index + m_Column);
        if (row > 0) m_AdjacentIndex.Add(m_Index - m_Column);
    }
}
