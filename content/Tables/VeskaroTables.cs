using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The Veskaro configuration tables in "veskarogamedata" (bag items, dialogue paragraphs, hints
/// and skip prices) and the bag sprites of the first chapter's texture package.
/// </summary>
public static class VeskaroTables
{
    public const string GameDataPackage = "veskarogamedata";

    /// <summary>The texture package of the first chapter, which the bag takes its sprites from.</summary>
    public const string Textures = "mission1textures";

    public static readonly BagInfo[] Items =
    [
        BagRows.Item("Vk_PoliceKey"),
        BagRows.WithBigPicture("Vk_PoliceNote"),
        BagRows.Host("Vk_PistolBody", ["Vk_PistolClip"], ["Vk_Police_Pistol"]),
        BagRows.Item("Vk_PistolClip"),
        BagRows.Item("Vk_Police_Pistol"),
        BagRows.Item(ToolkitRooms.Office.Box),
    ];

    public static readonly ChatParagraphs.Paragraph[] Paragraphs =
    [
        ChatParagraphs.Paragraph.Giving("26", "Vk_PoliceKey", "2005", "2006"),
        new("27", ["2007"]),
        new(ToolkitRooms.Office.NoteRefusedChat, ["9301"]),
        new(ToolkitRooms.Office.CabinetEndChat, ["9302"]),
        new(ToolkitRooms.Office.CabinetEndChat2, ["9303"]),
    ];

    /// <summary>The two speakers of the placeholder dialogue.</summary>
    private static readonly (int, string) First = (1, "9101"), Second = (2, "9102");

    /// <summary>The chat text rows of the paragraphs, for the language table.</summary>
    public static IEnumerable<(string Id, int Speaker, string NameId, string Text)> ChatLines => ChatParagraphs.Lines(Paragraphs, First, Second);

    /// <summary>Text ids of the hint list's row.</summary>
    public static readonly string[] HintTextIds = ["301", "302"];

    /// <summary>"TipConsume" in both forms: the hint rows, and the hint list's rows of prices and text ids.</summary>
    public sealed class TipTable
    {
        public List<Veskaro.TipsInfo> tipConsume = [];
        public List<GameData> Infos = [];
    }

    public static void Build(ContentSet set)
    {
        var data = set.Package(GameDataPackage);
        data.Json("BagItem", BagRows.Table(Items));
        data.Json("ChatIDs", ChatParagraphs.Table(Paragraphs));
        data.Json(Veskaro.TipData.Resource, new TipTable
        {
            tipConsume = [new Veskaro.TipsInfo { ID = 10001, picName = "tip10001", useGold = 5, unlock = false, condition = "Vk_UsePoliceKey" }],
            Infos = [new GameData { Texts = ["0", "5;5", string.Join(";", HintTextIds)] }],
        });
        data.Json(SkipData.Resource, new SkipData { skipConsume = [new SkipInfo { ID = 1, lockName = "VkPoliceLock", useGold = 3, say = "" }] });
        BagRows.Sprites(set.Package(Textures), Items);
    }
}
