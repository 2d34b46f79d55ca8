using Engine;

namespace GameContent;

/// <summary>
/// The Ostrevik tables in "ostrevikgamedata": the bag items of <see cref="BagTables.Ostrevik"/>
/// with their sprites in "ostreviktextures", the skip prices (a puzzle not listed costs 1) and the
/// hints of <see cref="HintWindows.OstrevikHints"/>, one sequence for the whole game. The dialogue
/// tables are written with the language tables. Later pieces of the story add their rows here.
/// </summary>
public static class OstrevikTables
{
    public const string GameDataPackage = "ostrevikgamedata", Textures = "ostreviktextures";

    /// <summary>The skip prices of the listed puzzles.</summary>
    public static readonly (string Lock, int Gold)[] SkipPrices = [("InletToothbrushLock", 2), (ToolkitRooms.Ostrevik.BoxFlag, ToolkitRooms.Workshop.BoxPrice)];

    public static void Build(ContentSet set)
    {
        var data = set.Package(GameDataPackage);
        data.Json(Ostrevik.GameDataManager.BagItemTable, BagTables.OstrevikRows());
        data.Json(Ostrevik.SkipData.Resource, new Ostrevik.SkipData
        {
            skipConsume = [.. SkipPrices.Select((s, i) => new Ostrevik.SkipInfo { ID = i + 1, lockName = s.Lock, useGold = s.Gold, say = "" })],
        });
        data.Json(Ostrevik.TipData.Resource, new Ostrevik.TipData
        {
            tipConsume = [.. HintWindows.OstrevikHints.Select(h => new Ostrevik.TipsInfo { ID = h.ID, picName = h.Picture, useGold = h.Gold, unlock = false, condition = h.Condition })],
        });
        BagTables.Sprites(set.Package(Textures), BagTables.Ostrevik, BagRows.BigSuffix);
    }
}
