namespace KWPT;

/// <summary>What the KWPT widgets reach: the room's bag (or the open one), its selection, the top message.</summary>
internal static class KwptWidgets
{
    public static Window_Bag? Bag(MissionBase? room) =>
        room != null && room.m_Bag != null ? room.m_Bag : CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);

    public static bool Selected(MissionBase? room, string item)
    {
        var bag = Bag(room);
        return bag != null && bag.IsSelect(item);
    }

    public static void ShowTop(string id)
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.ShowTop(id);
    }
}
