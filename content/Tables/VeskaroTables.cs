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

    /// <summary>The paragraph that gives the police key.</summary>
    public const string PoliceParagraph = "26";

    public static readonly ChatParagraphs.Paragraph[] Paragraphs =
    [
        ChatParagraphs.Paragraph.Giving(PoliceParagraph, "Vk_PoliceKey", "2005", "2006"),
        new("27", ["2007"]),
        new(ToolkitRooms.Office.NoteRefusedChat, ["9301"]),
        new(ToolkitRooms.Office.CabinetEndChat, ["9302"]),
        new(ToolkitRooms.Office.CabinetEndChat2, ["9303"]),
    ];

    /// <summary>The two speakers of the placeholder dialogue: their pictures in "veskarotextures" are also their names' text ids.</summary>
    public const string Officer = "R10002", Inspector = "R10001";

    public static readonly string[] Speakers = [Officer, Inspector];

    /// <summary>The English names of the speakers.</summary>
    public static readonly IReadOnlyDictionary<string, string> SpeakerNames = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Officer] = "Officer Brandt",
        [Inspector] = "Inspector Vale",
    };

    /// <summary>The chat text rows of the paragraphs, for the language table: the officer first, then the inspector.</summary>
    public static IEnumerable<ChatLine> ChatLines => ChatParagraphs.Lines(Paragraphs,
        // Their sides in the rows are the opposite of where they stand: Veskaro places by the picture id, never by the row.
        new ChatParagraphs.Speaker(Officer, 1, Officer), new ChatParagraphs.Speaker(Inspector, 0, Inspector));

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
