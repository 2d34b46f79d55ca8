namespace Veskaro;

/// <summary>A bar of the wardrobe's sliding blocks, with the cell it must stand on.</summary>
public class VkB2JigsawDragItem : VkLockKlotskiDragItem
{
    public int m_completeX, m_completeY;

    public bool IsComplete() => m_PosX == m_completeX && m_PosY == m_completeY;

    /// <summary>Nothing to do when a bar is in place.</summary>
    public void SetComplete() { }
}
