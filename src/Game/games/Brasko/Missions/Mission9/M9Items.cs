using Engine;

namespace Game02;

/// <summary>Gives a bag item by its key, floating in and saved; a key without a row is logged.</summary>
internal static class M9Items
{
    public static void Give(string key)
    {
        var bag = Window_Bag.GetWindow();
        var info = GameDataManager.GetItemInfo(key);
        if (info == null) EngineLog.Error("Item '" + key + "' has no row in BagItems; nothing given.");
        else if (bag != null) bag.GetItem(info, true, true);
    }
}
