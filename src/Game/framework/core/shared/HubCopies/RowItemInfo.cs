using System.Globalization;
using Engine;

/// <summary>A bag item of the middle copies: its key, its kind and its pictures; Veskaro adds its compound fields.</summary>
public abstract class RowItemInfo<TType> : IBagItemInfo where TType : struct, Enum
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

    string IBagItemInfo.ItemName => m_ItemName;
    BagItemKind IBagItemInfo.Kind => (BagItemKind)Convert.ToInt32(m_ItemType, CultureInfo.InvariantCulture);
    Sprite? IBagItemInfo.Icon => m_Sprite;
    Sprite? IBagItemInfo.BigIcon => m_BigSprite;
}
