using Engine;

/// <summary>A gallery spot of the ZFQ7 bag's fixture room: a tap hands its item to the bag, as a room's script does, and the spot goes.</summary>
public sealed class ZfqItemSpot : Behaviour
{
    public string m_ItemName = "";
    public ZFQ7.ItemType m_ItemType = ZFQ7.ItemType.Normal;
    public Sprite? m_Sprite;
    public Sprite? m_BigSprite;

    [Bindable]
    public void Btn_Take()
    {
        var bag = ZFQ7.CopyServices.Shared.Existing<ZFQ7.Window_Bag>(ZFQ7.WindowName.Window_Bag);
        if (bag == null) return;
        bag.GetItem(new ZFQ7.ItemInfo(m_ItemName, m_Sprite, m_ItemType, m_BigSprite));
        GameObject.SetActive(false);
    }
}
