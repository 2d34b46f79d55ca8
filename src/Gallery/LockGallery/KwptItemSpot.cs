/// <summary>A KWPT bag fixture spot (see <see cref="OldGenItemSpot{TType}"/>): its item flies into the bag.</summary>
public sealed class KwptItemSpot : OldGenItemSpot<KWPT.ItemType>
{
    private protected override bool Give()
    {
        var bag = KWPT.CopyServices.Shared.Existing<KWPT.Window_Bag>(KWPT.WindowName.Window_Bag);
        return bag != null && bag.GetItem(new KWPT.ItemInfo(m_ItemName, m_Sprite, m_ItemType, m_BigSprite), true) != null;
    }
}
