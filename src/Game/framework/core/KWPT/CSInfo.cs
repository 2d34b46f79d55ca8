using Engine;

namespace KWPT;

/// <summary>A combination or split rule of the bag window (see <see cref="OldGenRule"/>): the result's kind and its pictures.</summary>
public sealed class CSInfo : OldGenRule, IOldGenBagRule<ItemInfo>
{
    public ItemType m_NewItemType;
    public Sprite? m_Sprite;
    public Sprite? m_BigSprite;

    /// <summary>The result as a bag item.</summary>
    public ItemInfo ToItemInfo() => new(m_NewName, m_Sprite, m_NewItemType, m_BigSprite);

    string IOldGenBagRule<ItemInfo>.OldName => m_OldName;
    string IOldGenBagRule<ItemInfo>.PartName => m_PartName;
    ItemInfo IOldGenBagRule<ItemInfo>.Result() => ToItemInfo();
    Sprite? IOldGenBagRule<ItemInfo>.BigPicture => m_BigSprite;
    SceneObject? IOldGenBagRule<ItemInfo>.Anim => null;
}
