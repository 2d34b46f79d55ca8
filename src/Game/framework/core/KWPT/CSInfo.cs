using Engine;

namespace KWPT;

/// <summary>A combination or split rule of the bag window (see <see cref="OldGenRule"/>): the result's kind and its pictures.</summary>
public sealed class CSInfo : OldGenRule
{
    public ItemType m_NewItemType;
    public Sprite? m_Sprite;
    public Sprite? m_BigSprite;

    /// <summary>The result as a bag item.</summary>
    public ItemInfo ToItemInfo() => new(m_NewName, m_Sprite, m_NewItemType, m_BigSprite);
}
