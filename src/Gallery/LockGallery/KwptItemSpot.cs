using Engine;

/// <summary>A gallery spot of the KWPT bag's fixture room: a tap hands its item to the bag with the pickup flight, as a room's script does, and the spot goes.</summary>
public sealed class KwptItemSpot : Behaviour
{
    public string m_ItemName = "";
    public KWPT.ItemType m_ItemType = KWPT.ItemType.Normal;
    public Sprite? m_Sprite;
    public Sprite? m_BigSprite;

    [Bindable]
    public void Btn_Take()
    {
        var bag = KWPT.CopyServices.Shared.Existing<KWPT.Window_Bag>(KWPT.WindowName.Window_Bag);
        if (bag == null) return;
        bag.GetItem(new KWPT.ItemInfo(m_ItemName, m_Sprite, m_ItemType, m_BigSprite), true);
        GameObject.SetActive(false);
    }
}
