/// <summary>A ZFQ7 bag fixture spot (see <see cref="OldGenItemSpot{TType}"/>).</summary>
public sealed class ZfqItemSpot : OldGenItemSpot<ZFQ7.ItemType>
{
    private protected override bool Give()
    {
        var bag = ZFQ7.CopyServices.Shared.Existing<ZFQ7.Window_Bag>(ZFQ7.WindowName.Window_Bag);
        return bag != null && bag.GetItem(new ZFQ7.ItemInfo(m_ItemName, m_Sprite, m_ItemType, m_BigSprite)) != null;
    }
}
