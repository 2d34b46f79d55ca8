using Engine;

namespace Mirelund;

/// <summary>
/// A piece of a board puzzle: its picture, the hole it stands on and its colour. <see cref="Init"/>
/// records where it starts; <see cref="Reset"/> puts it back there at scale 1.
/// </summary>
public class PieceInfo : Behaviour
{
    public Image? m_PieceImage;
    public int m_Index;
    public int m_Key;
    public Vector2 m_InitPoint;
    private int m_InitIndex;
    private int m_InitKey;

    /// <summary>The picture's anchored position, the hole and the colour become the start.</summary>
    public void Init()
    {
        if (m_PieceImage != null) m_InitPoint = m_PieceImage.Transform.AnchoredPosition;
        m_InitIndex = m_Index;
        m_InitKey = m_Key;
    }

    /// <summary>Back to the start position, hole and colour, at scale 1.</summary>
    public void Reset()
    {
        m_Index = m_InitIndex;
        m_Key = m_InitKey;
        if (m_PieceImage == null) return;
        m_PieceImage.Transform.AnchoredPosition = m_InitPoint;
        m_PieceImage.Transform.LocalScale = Vector3.One;
    }
}
