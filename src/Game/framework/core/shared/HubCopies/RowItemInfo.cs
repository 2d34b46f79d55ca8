using Engine;

/// <summary>A bag item of the copies that read row tables (Brasko, Quellin): its key, its kind and its pictures.</summary>
public abstract class RowItemInfo<TType> where TType : struct, Enum
{
    public string m_ItemName;
    public TType m_ItemType;
    public Sprite? m_Sprite;
    public Sprite? m_BigSprite;

    private protected RowItemInfo(string name, TType type)
    {
        m_ItemName = name;
        m_ItemType = type;
    }

    private protected RowItemInfo(string name, Sprite? sprite, TType type, Sprite? bigSprite) : this(name, type)
    {
        m_Sprite = sprite;
        m_BigSprite = bigSprite;
    }
}
