using Engine;

namespace KWPT;

/// <summary>
/// A KWPT pick-up spot: a tap gives <see cref="m_ItemInfo"/> to the room's bag with its flight,
/// changes the spot's image lists and saves the room's flags for it (<see cref="RoomFlags"/>). It
/// does not switch itself off: its lists name its own image for it to vanish.
/// </summary>
public class GetItem : SpotImages, IPointerClickHandler
{
    public ItemInfo? m_ItemInfo;
    public MissionBase? m_Mission;

    /// <summary>The spot's own flag (rooms 3, 8 and 10).</summary>
    public string m_operName = "";

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        var bag = m_Mission != null ? m_Mission.m_Bag : null;
        if (bag != null && m_ItemInfo != null) bag.GetItem(m_ItemInfo, true);
        ApplyImages();
        if (m_Mission != null) RoomFlags.Save(m_Mission.m_MissionName, m_ItemInfo == null ? "" : m_ItemInfo.m_ItemName, m_operName);
    }
}
