using Engine;

namespace GameContent;

/// <summary>
/// The Ostrevik tables in "ostrevikgamedata" that its bag and dialogue stand-in read (the bag items
/// of <see cref="BagTables.Ostrevik"/> and one dialogue paragraph), and the item sprites of
/// "ostreviktextures".
/// </summary>
public static class OstrevikTables
{
    public const string GameDataPackage = "ostrevikgamedata", Textures = "ostreviktextures";

    /// <summary>The placeholder dialogue paragraph and its line.</summary>
    public const string Paragraph = "OS1", Line = "9201";

    public static void Build(ContentSet set)
    {
        var data = set.Package(GameDataPackage);
        data.Json(Ostrevik.GameDataManager.BagItemTable, BagTables.OstrevikRows());
        data.Json(Ostrevik.GameDataManager.ChatTable, new Ostrevik.ChatData { chatData = [new Ostrevik.ChatDataItem { ID = Paragraph, ChatIDS = [Line] }] });
        BagTables.Sprites(set.Package(Textures), BagTables.Ostrevik, BagRows.BigSuffix);
    }
}
