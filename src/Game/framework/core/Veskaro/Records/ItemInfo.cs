using Engine;

namespace Veskaro;

/// <summary>A bag item as the framework passes it around, built fresh from its bag-item row and the current sprites.</summary>
public sealed class ItemInfo
{
    public string m_ItemName = "";
    public int m_ItemType;
    public Sprite? m_Sprite;
    public Sprite? m_BigSprite;

    /// <summary>True for a host of a multi-part combination (type 3).</summary>
    public bool m_HostCompound;

    public string[] m_SecondaryCompound = [];

    /// <summary>The combination's name: the first item it yields.</summary>
    public string m_compoundName = "";

    /// <summary>Every item the combination yields, in order.</summary>
    public string[] m_GetItemName = [];

    public string[] m_GetRetainName = [];

    public ItemInfo(string name, int type)
    {
        m_ItemName = name;
        m_ItemType = type;
    }

    public ItemInfo(string name, Sprite? sprite, int type, Sprite? bigSprite) : this(name, type)
    {
        m_Sprite = sprite;
        m_BigSprite = bigSprite;
    }
}
