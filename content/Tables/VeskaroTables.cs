using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The Veskaro configuration tables in "veskarogamedata" (bag items, dialogue paragraphs, hints
/// and skip prices), the bag's split rules and close-ups, and the bag sprites of the first
/// chapter's texture package. The rows here are the framework's and the galleries'; the
/// chapters' rows come from <see cref="VeskaroStory"/> and are merged in, each chapter's item
/// pictures in that chapter's texture package.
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
        BagRows.Item("Vk_Box", 1),
        BagRows.Item("Vk_Plane", 5),
        BagRows.WithBigPicture("Vk_Pack", 4),
        BagRows.Item("Vk_Coin"),
        BagRows.Item("Vk_Ticket"),
        BagRows.Host("Vk_Flashlight", ["Vk_Battery"], ["Vk_Torch"], "Vk_Battery"),
        BagRows.Item("Vk_Battery"),
        BagRows.Item("Vk_Torch"),
        // items the other role uses up (Window_Common.UsedUpByOtherRole)
        BagRows.Item("Vk_3HBZL_Telescope"),
        BagRows.Item("Vk_3XSDYCTD_Bottle"),
        BagRows.Item("Vk_3XSDYCTD_Paper"),
        BagRows.Item("Vk_4HBZL_SodiumSolution"),
        BagRows.Item("Vk_3HBZL2_LearningMachine"),
        BagRows.Item(LockGallery.Coin),
        // the note opens a close-up (type 1)
        .. ExtraOperationRooms.Items.Select(item => BagRows.Item(item, item == ExtraOperationRooms.Note ? 1 : 0)),
        .. StageKitRooms.Items.Select(item => BagRows.Item(item)),
        BagRows.Item(GridGalleryBoards.Token),
        BagRows.Item(GridGalleryBoards.Sun),
        BagRows.Item(GridGalleryBoards.Moon),
        BagRows.Item(GridGalleryBoards.Star),
        // The lamp the title's circus shortcut gives.
        BagRows.Item(Veskaro.Window_Start.CircusItem),
    ];

    /// <summary>The bag's split rules: the pack opens into a coin and a ticket.</summary>
    public static readonly BagTables.Rule[] SplitRules = [new("Vk_Pack", "", ["Vk_Coin", "Vk_Ticket"])];

    /// <summary>The bag's close-ups, in "mission1prefabs".</summary>
    public static readonly string[] CloseUps = ["Vk_Box"];

    /// <summary>The paragraph that gives the police key.</summary>
    public const string PoliceParagraph = "26";

    public static readonly ChatParagraphs.Paragraph[] Paragraphs =
    [
        ChatParagraphs.Paragraph.Giving(PoliceParagraph, "Vk_PoliceKey", new("2005", "The night shift left the desk locked, Inspector."), new("2006", "Then take my key and see what they kept in it.")),
        new("27", "2007", "The key turns. Someone was here before us."),
        new(CompoundPanel<ItemInfo, BagItem>.WrongPartChat, "10083", "These two do not fit together."),
        new(CompoundPanel<ItemInfo, BagItem>.RightPartChat, "10084", "That part fits. Now put them together."),
        new(CompoundPanel<ItemInfo, BagItem>.ForcepsChat, "10167", "With the forceps I can reach into tight places."),
        new(CompoundPanel<ItemInfo, BagItem>.CombinedChat, "10181", "Done. The two make one tool now."),
        new(LockGallery.Chat, "9303", "The lid gives way."),
        new(LockEntries.LockedChat, "9304", "It is locked. The code must be somewhere near."),
        new(VkLockBoards.WrongWordChat, "9306", "That word does not open it."),
        new(ToolkitRooms.Office.NoteRefusedChat, "9301", "The note does not open the cabinet."),
        new(ToolkitRooms.Office.CabinetEndChat, "9302", "The cabinet is open. Nothing else in it."),
        new(ToolkitRooms.Office.CabinetEndChat2, "9305", "Empty again, as before."),
        new(ToolkitRooms.Office.CoverNoteChat, "9313", "The note will not scratch the cover off."),
        new(ToolkitRooms.Office.PosterNoteChat, "9314", "The note matches nothing on the poster."),
        new(ToolkitRooms.Office.BoardChat, "9315", "Old notices. One of them lists a code."),
        new(ToolkitRooms.Office.PoliceLockChat, "9318", "The police lock wants a number."),
        new(ExtraOperationRooms.TalkChat, ExtraOperationRooms.TalkLine, "Move along. Nobody passes here."),
        new(ExtraOperationRooms.SayChat, ExtraOperationRooms.SayLine, "Is someone there? I heard the bell."),
        new(ExtraOperationRooms.PlotA, ExtraOperationRooms.PlotALine, "The note is smudged. Something about a lever."),
        new(ExtraOperationRooms.PlotB, ExtraOperationRooms.PlotBLine, "With the lever pulled, the note makes sense now."),
        .. StageKitRooms.Paragraphs.Select(p => new ChatParagraphs.Paragraph(p.Paragraph, p.Line, p.Text)),
        .. StageGameRooms.Paragraphs.Select(p => new ChatParagraphs.Paragraph(p.Paragraph, p.Line, p.Text)),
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

    /// <summary>The chat text rows of the paragraphs and the story's, for the language table: the officer first, then the inspector.</summary>
    public static IEnumerable<ChatLine> ChatLines => ChatParagraphs.Lines(Paragraphs.Concat(VeskaroStory.Paragraphs),
        // Their sides in the rows are the opposite of where they stand: Veskaro places by the picture id, never by the row.
        new ChatParagraphs.Speaker(Officer, 1, Officer), new ChatParagraphs.Speaker(Inspector, 0, Inspector));

    /// <summary>The first chapter's hints (its scenes' own replace them): each picture's name is also its caption's text id.</summary>
    public static readonly HintLine[] Hints =
    [
        new(10001, 5, "Vk_UsePoliceKey", "Open the cabinet with the police key"),
        // Free: the tutorial has the next control pressed on a new game's empty purse.
        new(10002, 0, Veskaro.VkKeys.Chapter1.CombinePistol, "Load the pistol: tap it in the bag, then its clip"),
    ];

    /// <summary>
    /// The hint a new game holds unlocked: the police station's tutorial opens the hint window on
    /// its picture and points at the picture panel's close control, so it never meets the buy panel.
    /// </summary>
    public const int ShownHint = Veskaro.VkKeys.Chapter1.CabinetHint;

    /// <summary>Text ids of the hint list's row.</summary>
    public static readonly string[] ListNameIds = ["301", "302"];

    /// <summary>Text ids of the hint list's row, the viewer's free label and its captions.</summary>
    public static readonly string[] HintTextIds = [.. ListNameIds, "532", .. Hints.Concat(VeskaroStory.Hints).Select(h => h.Picture)];

    /// <summary>The English texts of the captions and of the hint list's row: the cabinet, then the pistol.</summary>
    public static readonly IReadOnlyDictionary<string, string> HintTexts =
        Hints.Concat(VeskaroStory.Hints).ToDictionary(h => h.Picture, h => h.Caption, StringComparer.Ordinal)
            .Concat([KeyValuePair.Create(ListNameIds[0], "The cabinet"), KeyValuePair.Create(ListNameIds[1], "The pistol")]).ToDictionary(StringComparer.Ordinal);

    /// <summary>The skip prices of the framework's puzzles, by flag.</summary>
    private static readonly (string Lock, int Gold)[] SkipPrices = [("VkPoliceLock", 3), (StageGameRooms.HoneycombKey, StageGameRooms.HoneycombSkipPrice)];

    /// <summary>"TipConsume" in both forms: the hint rows, and the hint list's rows of prices and text ids.</summary>
    public sealed class TipTable
    {
        public List<Veskaro.TipsInfo> tipConsume = [];
        public List<GameData> Infos = [];
    }

    public static void Build(ContentSet set)
    {
        var data = set.Package(GameDataPackage);
        data.Json("BagItem", BagRows.Table(Items.Concat(VeskaroStory.Items)));
        data.Json("ChatIDs", ChatParagraphs.Table(Paragraphs.Concat(VeskaroStory.Paragraphs)));
        data.Json(Veskaro.TipData.Resource, new TipTable
        {
            tipConsume = [.. Hints.Concat(VeskaroStory.Hints).Select(h => new Veskaro.TipsInfo { ID = h.ID, picName = h.Picture, useGold = h.Gold, unlock = h.ID == ShownHint, condition = h.Condition })],
            Infos = [new GameData { Texts = ["0", "5;5", string.Join(";", ListNameIds)] }],
        });
        var skips = SkipPrices.Concat(VeskaroStory.SkipPrices).Select((s, i) => new SkipInfo { ID = i + 1, lockName = s.Lock, useGold = s.Gold, say = "" });
        data.Json(SkipData.Resource, new SkipData { skipConsume = [.. skips] });
        BagRows.Sprites(set.Package(Textures), Items);
        foreach (var chapter in VeskaroStory.Chapters) BagRows.Sprites(set.Package(chapter.Textures), chapter.Items);
    }
}
