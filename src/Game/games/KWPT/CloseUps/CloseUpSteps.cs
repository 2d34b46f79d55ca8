using Engine;

namespace KWPT;

/// <summary>
/// What the KWPT close-ups and sub-views share: the test of the bag's selection (a wrong one shows
/// the handler's top message and changes nothing), using the selected item up, and images that
/// start or stop taking taps.
/// </summary>
internal static class CloseUpSteps
{
    /// <summary>True when the room's bag has <paramref name="item"/> selected; else the top message <paramref name="tip"/> (none when empty).</summary>
    public static bool Requires(MissionBase? room, string item, string tip = "")
    {
        if (KwptWidgets.Selected(room, item)) return true;
        if (tip.Length > 0) KwptWidgets.ShowTop(tip);
        return false;
    }

    /// <summary>The selected item of the room's bag, or null.</summary>
    public static string? Selected(MissionBase? room)
    {
        var bag = KwptWidgets.Bag(room);
        return bag != null && bag.m_SelectedItem != null && bag.m_SelectedItem.m_Info != null ? bag.m_SelectedItem.m_Info.m_ItemName : null;
    }

    /// <summary>The selected item leaves the bag.</summary>
    public static void Use(MissionBase? room)
    {
        var bag = KwptWidgets.Bag(room);
        if (bag != null) bag.UseItem(true);
    }

    public static bool Holds(MissionBase? room, string item)
    {
        var bag = KwptWidgets.Bag(room);
        return bag != null && bag.HasItem(item);
    }

    /// <summary>Gives a new item with the flight.</summary>
    public static void Give(MissionBase? room, string name, Sprite? sprite, ItemType type = ItemType.Normal, Sprite? big = null)
    {
        var bag = KwptWidgets.Bag(room);
        if (bag != null) bag.GetItem(new ItemInfo(name, sprite, type, big), true);
    }

    /// <summary>The selected item takes a new name and icon in place; false when nothing is selected.</summary>
    public static bool Rename(MissionBase? room, string name, Sprite? sprite)
    {
        var bag = KwptWidgets.Bag(room);
        var slot = bag == null ? null : bag.m_SelectedItem;
        if (slot == null || slot.m_Info == null) return false;
        slot.m_Info.m_ItemName = name;
        slot.m_Info.m_Sprite = sprite;
        slot.Refresh(slot.m_Info);
        return true;
    }

    /// <summary>Whether the image takes taps.</summary>
    public static void Clickable(this Image? image, bool takesTaps)
    {
        if (image != null) image.RaycastTarget = takesTaps;
    }
}
