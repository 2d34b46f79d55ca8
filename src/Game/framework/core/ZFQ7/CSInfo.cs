using Engine;

namespace ZFQ7;

/// <summary>A combination or split rule of the bag window (see <see cref="OldGenRule"/>): the result's kind and pictures, the object played for it and the hint step it reaches.</summary>
public sealed class CSInfo : OldGenRule, IOldGenBagRule<ItemInfo>
{
    public ItemType m_ItemType;
    public Sprite? m_Sprite;
    public Sprite? m_BigSprite;

    /// <summary>A scene object played for the combination.</summary>
    public SceneObject? m_AnimGo;

    /// <summary>The hint step the combination reaches; -1 for none.</summary>
    public int m_Step = -1;

    /// <summary>The result as a bag item.</summary>
    public ItemInfo ToItemInfo() => new(m_NewName, m_Sprite, m_ItemType, m_BigSprite);

    string IOldGenBagRule<ItemInfo>.OldName => m_OldName;
    string IOldGenBagRule<ItemInfo>.PartName => m_PartName;
    ItemInfo IOldGenBagRule<ItemInfo>.Result() => ToItemInfo();
    Sprite? IOldGenBagRule<ItemInfo>.BigPicture => m_BigSprite;
    SceneObject? IOldGenBagRule<ItemInfo>.Anim => m_AnimGo;
}
