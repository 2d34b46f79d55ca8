using Engine;

namespace GameContent;

/// <summary>
/// Tolvann's tables in "tv_gamedatas" (row tables, column 0 the key): "BagItems" with a row and a
/// picture in "tv_textures" for every item of <see cref="TolvannStory.Items"/> and the gallery's fixture items, "Chats" with the
/// paragraphs of <see cref="TolvannChats"/> (id, then the line ids joined by ";"), and the hint
/// prices "TipConsume" (<see cref="TolvannTips"/>).
/// </summary>
public static class TolvannTables
{
    public const string GameDataPackage = "tv_gamedatas", TexturePackage = "tv_textures";

    /// <summary>Every route item; a close-up's item is of the close-up type (1).</summary>
    public static readonly BagTables.Item[] Items = [.. TolvannStory.Items.Concat(TolvannPuzzleEntries.Items).Distinct(StringComparer.Ordinal).Select(item => new BagTables.Item(item, TolvannStory.CloseUps.Contains(item) ? (int)tolvann.ItemType.BagPop : (int)tolvann.ItemType.Normal))];

    public static void Build(ContentSet set)
    {
        var data = set.Package(GameDataPackage);
        data.Text(tolvann.GameDataManager.BagItemsTable, BagTables.HubRows(Items));
        data.Text(tolvann.GameDataManager.ChatsTable, LanguageRows.Cells(TolvannChats.Paragraphs.Select(p => new[] { p.Id, string.Join(";", p.Lines) })));
        data.Text(tolvann.Window_Tips.PriceTable, LanguageRows.Cells(TolvannTips.PriceRows()));
        BagTables.Sprites(set.Package(TexturePackage), Items, BagTables.HubBigSuffix);
    }
}
