using Engine;

namespace GameContent;

/// <summary>
/// The Ostrevik bag-item table in "ostrevikgamedata" (the items of <see cref="BagTables.Ostrevik"/>)
/// and the item sprites of "ostreviktextures".
/// </summary>
public static class OstrevikTables
{
    public const string GameDataPackage = "ostrevikgamedata", Textures = "ostreviktextures";

    public static void Build(ContentSet set)
    {
        var data = set.Package(GameDataPackage);
        data.Json(Ostrevik.GameDataManager.BagItemTable, BagTables.OstrevikRows());
        BagTables.Sprites(set.Package(Textures), BagTables.Ostrevik, BagRows.BigSuffix);
    }
}
