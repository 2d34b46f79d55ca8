using Engine;

namespace Veskaro;

/// <summary>One piece of <see cref="VkA3C1ChunkIteLock"/>: its cell (−1, −1 in the tray), size, shape, target, and where it rests between drags; one finger only.</summary>
public class VkA3C1ChunkItem : VkOneFingerPiece<VkA3C1ChunkItem, VkA3C1ChunkIteLock>
{
    public int m_PosX = -1, m_PosY = -1, m_SizeX = 1, m_SizeY = 1;

    /// <summary>0 a full rectangle; else a shape of <see cref="m_grid"/>.</summary>
    public int m_itemType;

    public bool[] m_grid = [];

    public int m_keyX, m_keyY;

    public Image? m_numberImage;

    [NonSerialized] public int m_initPosX, m_initPosY;

    /// <summary>Where it rests (returns after a failed drop), and where it stood in the tray.</summary>
    [NonSerialized] public Vector2 m_initPoint, m_point;

    public PackingBoard.Shape Shape => new(m_SizeX, m_SizeY, m_itemType == 0 ? null : m_grid);

    public bool IsShaped => m_itemType != 0;

    public void Init(VkA3C1ChunkIteLock owner)
    {
        m_Lock = owner;
        m_initPoint = m_point = Transform.AnchoredPosition;
        (m_initPosX, m_initPosY) = (m_PosX, m_PosY);
    }

    /// <summary>Back to the resting cell and position.</summary>
    public void InitPoint()
    {
        (m_PosX, m_PosY) = (m_initPosX, m_initPosY);
        Transform.AnchoredPosition = m_initPoint;
    }

    /// <summary>Into the tray.</summary>
    public void ResetPoint()
    {
        (m_initPosX, m_initPosY, m_initPoint) = (-1, -1, m_point);
        InitPoint();
    }

    /// <summary>Rests on cell (<paramref name="x"/>, <paramref name="y"/>) at <paramref name="at"/>.</summary>
    public void SetPoint(int x, int y, Vector2 at)
    {
        (m_initPosX, m_initPosY, m_PosX, m_PosY, m_initPoint) = (x, y, x, y, at);
        Transform.AnchoredPosition = at;
    }

    public bool IsCorrect() => m_PosX == m_keyX && m_PosY == m_keyY;

    public void ShowNumber()
    {
        if (m_numberImage != null) m_numberImage.FadeTo(1f, 3f);
    }

    public void VisiableNumber()
    {
        if (m_numberImage != null) UiFade.Set(m_numberImage, 1f);
    }
}
