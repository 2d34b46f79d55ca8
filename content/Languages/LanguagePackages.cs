using System.Globalization;
using Engine;

namespace GameContent;

/// <summary>
/// The language tables of the sub-games whose language managers are built, in each copy's own
/// format: named columns for Ostrevik and Veskaro, plain rows for Brasko and Quellin. They hold
/// every <c>TextID</c> of the copy, the ids the framework windows ask for, the shown names of the
/// bag items under their keys and a short dialogue; every column holds the English line alone.
/// </summary>
public static class LanguagePackages
{
    /// <summary>English texts by id; a copy's own texts come first, and an id with no line anywhere stops the build.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["100"] = "English",
        ["101"] = "Settings",
        ["104"] = "Free gold",
        ["105"] = "Buy this hint for [consume] gold?",
        ["106"] = "Watch a video for [num] gold?",
        ["107"] = "Today's videos are used up",
        ["108"] = "No video ready",
        ["109"] = "Skip this puzzle for [consume] gold?",
        ["110"] = "You got [num] gold!",
        ["111"] = "Not enough gold.",
        ["112"] = "Connection failed",
        ["113"] = "Check the network",
        ["114"] = "Congratulations",
        ["115"] = "You have finished! Rate us?",
        ["118"] = "Rate us for [num] gold",
        ["119"] = "Language",
        ["120"] = "Sound",
        ["125"] = "Delete your progress and start again?",
        ["126"] = "Tip",
        ["202"] = "Yes",
        ["203"] = "Cancel",
        ["206"] = "Get gold",
        ["208"] = "Skip",
        ["209"] = "Rate",
        ["212"] = "Skip the pictures?",
        ["213"] = "Reset",
        ["214"] = "No hint to offer here.",
        ["215"] = "Skip the pictures?",
        ["532"] = "Free",
        ["535"] = "Nothing more to do here.",
        ["584"] = "The panel is full.",
        ["585"] = "Choose the parts to combine first.",
        ["586"] = "These parts do not go together.",
        ["589"] = "One more part is needed.",
        ["632"] = "That is not the right item.",
        ["702"] = "Skip the guide",
        ["703"] = "Skip the dialogue",
        ["705"] = "Skip the guide?",
        ["706"] = "Free",
        ["2049"] = "Enjoying the game? Please rate it!",
        ["9101"] = "Ada",
        ["9102"] = "Lin",
    }.Concat(ToolkitRooms.Texts).ToDictionary(StringComparer.Ordinal);

    /// <summary>The placeholder dialogue every copy has (speaker numbers in the row tables, sides in the named ones).</summary>
    public static readonly ChatLine[] Chats =
    [
        new("9001", "1", 1, "9101", "Is anyone there?"),
        new("9002", "2", 0, "9102", "Quiet. Someone is coming."),
        new(GalleryChatLine, "1", 1, "9101", "The lid gives way."),
    ];

    /// <summary>The line of the lock gallery's dialogue "Gallery_Chat" in the copies whose dialogues read these lines.</summary>
    public const string GalleryChatLine = "9003";

    /// <summary>Brasko's paragraph "901": the boy, Caleb, the boy again, then soldier A (speaker numbers 0, 4, 0, 1).</summary>
    public static readonly ChatLine[] BraskoChats =
    [
        new("1001", "0", 0, "1131", "Caleb? Is that you behind the crates?"),
        new("1002", "4", 0, "1135", "Keep your voice down. The guards change at nine."),
        new("1003", "0", 0, "1131", "Then we have ten minutes to find the key."),
        new("1004", "1", 0, "1132", "Who goes there? Show yourselves!"),
    ];

    /// <summary>The paragraph of <see cref="BraskoChats"/>.</summary>
    public const string BraskoParagraph = "901";

    /// <summary>Brasko's seven speakers' names, by name text id.</summary>
    public static readonly IReadOnlyDictionary<string, string> BraskoSpeakers = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["1131"] = "Boy",
        ["1132"] = "Soldier A",
        ["1133"] = "Soldier B",
        ["1134"] = "Headquarters",
        ["1135"] = "Caleb",
        ["1136"] = "Nicholas",
        ["1130"] = "Girl",
    };

    /// <summary>The name text id of Brasko's speaker of that number.</summary>
    public static string BraskoSpeakerName(int speaker) => Game02.Window_Chat.SpeakerNames[speaker];

    /// <summary>Ostrevik's paragraph "10096" of "ChatData" and its speakers' pictures in "ostreviktextures".</summary>
    public const string OstrevikParagraph = "10096";

    public static readonly string[] OstrevikSpeakers = ["OsAda", "OsLin", OstrevikStory.Doctor];

    public static readonly ChatLine[] OstrevikChats =
    [
        new("ov1", "OsAda", 0, "9101", "The warden sleeps after the bell."),
        new("ov2", "OsLin", 1, "9102", "Then we go at the second bell."),
    ];

    /// <summary>Ostrevik's first-start intro: paragraphs "10190" to "10193" of "ChatData", one line each.</summary>
    public static readonly ChatLine[] OstrevikIntroChats =
    [
        new("ov10190", "OsAda", 0, "9101", "So this is the new block."),
        new("ov10191", "OsLin", 1, "9102", "Pay the guard and he looks away."),
        new("ov10192", "OsAda", 0, "9101", "That was the last of my money."),
        new("ov10193", "OsLin", 1, "9102", "Then we get out before they ask for more."),
    ];

    /// <summary>Brasko's own texts: its mission names (3000 + index), its delete-save question and the texts of its pop-up room.</summary>
    public static readonly IReadOnlyDictionary<string, string> BraskoTexts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["125"] = "Delete this mission's save?",
    }.Concat(Enumerable.Range(0, 18).Select(i => KeyValuePair.Create(Number(3000 + i), "Mission " + Number(i + 1))))
        .Concat(PopupRooms.Texts).Concat(DialogueRooms.Texts).Concat(BraskoRoute.Texts).ToDictionary(StringComparer.Ordinal);

    /// <summary>Veskaro's own texts: its message box's questions, its rating offer (whose text has no amount in it), its chapter download window and its chapter list.</summary>
    public static readonly IReadOnlyDictionary<string, string> VeskaroTexts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        // Formatted with the time left as "{0}": no other braces.
        ["107"] = "Video limit reached. Next in {0}",
        ["118"] = "Enjoying the game? Rate us for a gift!",
        ["558"] = "Delete this save?",
        ["925"] = "Restart this chapter from its start?",
        ["926"] = "Restart chapter",
        ["927"] = "The chapter starts again",
        ["1056"] = "Continue",
        ["1113"] = "Continue this chapter's replay, or start it again?",
        ["1114"] = "Restart",
        ["1123"] = "The download failed. Try again?",
        ["1125"] = "Size: [num]",
        ["1126"] = "Download chapter [num]?",
        ["1200"] = "Quit the game?",
    }.Concat(ChapterSelect.Texts).Concat(WidgetRooms.Texts).Concat(EndScreens.Texts).Concat(VeskaroWindows.HelpTexts).ToDictionary(StringComparer.Ordinal);

    /// <summary>The captions of Ostrevik's hint pictures, by their picture names.</summary>
    private static readonly IReadOnlyDictionary<string, string> OstrevikCaptions =
        HintWindows.OstrevikHints.ToDictionary(h => h.Picture, h => h.Caption, StringComparer.Ordinal);

    /// <summary>The names of Quellin's mission hint list, by text id.</summary>
    private static readonly IReadOnlyDictionary<string, string> QuellinHintNames =
        QuellinScenes.QuellinListHints.SelectMany(hints => hints).ToDictionary(h => h.NameId, h => h.Name, StringComparer.Ordinal);

    /// <summary>
    /// Ids the framework windows and close-ups of every copy ask for: the message box's texts and
    /// labels, "535" (a close-up with nothing left to do), "632" (a spot tapped with the wrong item), the settings window's texts (100, 101,
    /// 119, 120) and the rating prompt's question (2049).
    /// </summary>
    private static readonly string[] Framework =
        ["100", "101", "105", "107", "108", "109", "110", "111", "112", "113", "114", "115", "118", "119", "120", "125", "126", "202", "203", "206", "208", "209", "212", "213", "215", "535", "632", "2049"];

    /// <summary>The title and question of the free-gold offer of the copies that ask first (Brasko, Ostrevik).</summary>
    private static readonly string[] FreeGoldOffer = ["104", "106"];

    /// <summary>Captions of the Veskaro root canvas's skip and reset buttons.</summary>
    private static readonly string[] RootCanvasCaptions = ["208", "213"];

    private static readonly string[] SpeakerNames = [.. Chats.Select(c => c.NameId).Distinct()];

    /// <summary>The Veskaro bag's hint texts.</summary>
    private static readonly string[] BagHints = ["584", "585", "586", "589"];

    public static void Build(ContentSet set)
    {
        var ostrevik = set.Package("ostrevikgamedata");
        var ostrevikItems = ItemNames(BagTables.Ostrevik.Select(i => i.Name));
        Named(ostrevik, [.. Ids<Ostrevik.TextID>(), .. FreeGoldOffer, .. LockGallery.Texts.Keys, .. ToolkitRooms.Texts.Keys, .. OstrevikCaptions.Keys, .. ostrevikItems.Keys, .. EndScreens.StoryTexts.Keys, .. TitleWindow.Texts.Keys, .. OstrevikStory.InletTexts.Keys, .. OstrevikStory.ClinicTexts.Keys, .. OstrevikStory.CellTexts.Keys, .. OstrevikStory.UpstairsTexts.Keys, .. OstrevikStory.SuperintendentTexts.Keys], "ChatTexts", "chatTexts", [.. Chats, .. OstrevikChats, .. OstrevikIntroChats, .. EndingScenes.Chats, .. OstrevikStory.InletChats, .. OstrevikStory.ClinicChats, .. OstrevikStory.CellChats, .. OstrevikStory.DiningChats, .. OstrevikStory.WorkshopChats, .. OstrevikStory.UpstairsChats, .. OstrevikStory.BrigChats, .. OstrevikStory.SuperintendentChats],
            LockGallery.Texts.Concat(OstrevikCaptions).Concat(ostrevikItems).Concat(EndScreens.StoryTexts).Concat(TitleWindow.Texts).Concat(OstrevikStory.InletTexts).Concat(OstrevikStory.ClinicTexts).Concat(OstrevikStory.CellTexts).Concat(OstrevikStory.UpstairsTexts).Concat(OstrevikStory.SuperintendentTexts).ToDictionary(StringComparer.Ordinal));
        ostrevik.Json(Ostrevik.GameDataManager.ChatTable, new Ostrevik.ChatData
        {
            chatData =
            [
                new Ostrevik.ChatDataItem { ID = OstrevikParagraph, ChatIDS = [.. OstrevikChats.Select(c => c.Id)], EndGetSetBagItem = "" },
                new Ostrevik.ChatDataItem { ID = LockGallery.Chat, ChatIDS = [GalleryChatLine], EndGetSetBagItem = "" },
                new Ostrevik.ChatDataItem { ID = ExtraOperationRooms.TalkChat, ChatIDS = [GalleryChatLine], EndGetSetBagItem = "" },
                .. OstrevikIntroChats.Concat(EndingScenes.Chats).Concat(OstrevikStory.InletChats).Concat(OstrevikStory.ClinicChats).Concat(OstrevikStory.CellChats).Concat(OstrevikStory.DiningChats).Concat(OstrevikStory.WorkshopChats).Concat(OstrevikStory.UpstairsChats).Concat(OstrevikStory.BrigChats).Concat(OstrevikStory.SuperintendentChats).Select(c => new Ostrevik.ChatDataItem { ID = c.Id[2..], ChatIDS = [c.Id], EndGetSetBagItem = "" }),
            ],
        });
        var veskaroItems = ItemNames(VeskaroTables.Items.Concat(VeskaroStory.Items).Select(i => i.Name));
        var veskaroStory = VeskaroStory.Texts.ToDictionary(StringComparer.Ordinal);
        Named(set.Package(VeskaroTables.GameDataPackage),
            [.. Ids<Veskaro.TextID>(), .. RootCanvasCaptions, .. VeskaroTables.HintTextIds, .. BagHints, .. VeskaroTexts.Keys, .. VeskaroTables.Speakers, .. DialogueRooms.Texts.Keys,
                .. LockGallery.Texts.Keys, .. ToolkitRooms.Texts.Keys, .. veskaroItems.Keys, .. veskaroStory.Keys],
            "chatsText", "chatsText", [.. Chats, .. VeskaroTables.ChatLines],
            VeskaroTexts.Concat(VeskaroTables.SpeakerNames).Concat(DialogueRooms.Texts).Concat(LockGallery.Texts).Concat(VeskaroTables.HintTexts).Concat(veskaroItems).Concat(veskaroStory).ToDictionary(StringComparer.Ordinal));
        var braskoItems = ItemNames(BagTables.Brasko.Select(i => i.Name));
        Rows(set.Package("wd_gamedata"), [.. Framework, .. FreeGoldOffer, .. BraskoTexts.Keys, .. BraskoSpeakers.Keys, .. LockGallery.Texts.Keys, .. ToolkitRooms.Texts.Keys, .. braskoItems.Keys], [.. Chats, .. BraskoChats, .. BraskoRoute.Lines.Select(l => new ChatLine(l.LineId, l.Speaker.ToString(System.Globalization.CultureInfo.InvariantCulture), 0, LanguagePackages.BraskoSpeakerName(l.Speaker), l.Text))],
            BraskoTexts.Concat(BraskoSpeakers).Concat(LockGallery.Texts).Concat(braskoItems).ToDictionary(StringComparer.Ordinal));
        var quellinItems = ItemNames(BagTables.Quellin.Select(i => i.Name));
        Rows(set.Package("px_gamedata"), [.. Framework, .. LockGallery.Texts.Keys, .. ToolkitRooms.Texts.Keys, .. QuellinHintNames.Keys, .. quellinItems.Keys, .. Scrpts.Game01.QuellinRoad.SpeakerNames.Keys, .. Scrpts.Game01.QuellinRoad.Texts.Keys, .. Scrpts.Game01.QuellinRoad.HallTexts.Keys], [.. Chats, .. QuellinScenes.ChatLines],
            LockGallery.Texts.Concat(QuellinHintNames).Concat(quellinItems).Concat(Scrpts.Game01.QuellinRoad.SpeakerNames).Concat(Scrpts.Game01.QuellinRoad.Texts).Concat(Scrpts.Game01.QuellinRoad.HallTexts).ToDictionary(StringComparer.Ordinal));
        var tolvannItems = ItemNames(TolvannTables.Items.Select(i => i.Name));
        var tolvann = set.Package(TolvannTables.GameDataPackage);
        tolvann.Text(global::tolvann.LanguageManager.TextTable, LanguageRows.Plain(Lines([.. TolvannTexts.Texts.Keys, .. BagHints, .. LockGallery.Texts.Keys, .. SpeakerNames, .. TolvannChats.Names.Keys],
            TolvannTexts.Texts.Concat(LockGallery.Texts).Concat(TolvannChats.Names).ToDictionary(StringComparer.Ordinal)), byCode: TolvannTexts.ByLanguage));
        tolvann.Text(global::tolvann.LanguageManager.ItemNameTable, LanguageRows.Plain(Lines(tolvannItems.Keys, tolvannItems)));
        // Chat rows carry the speaker's name id (column 8) and picture index (column 9).
        ChatLine[] tolvannChats = [.. Chats, .. TolvannChats.Lines];
        tolvann.Text(global::tolvann.LanguageManager.ChatTable, LanguageRows.Plain(LinesOf(tolvannChats), id => tolvannChats.First(c => c.Id == id) is var c ? [c.NameId, c.Role] : []));
        // No id column: row r is picture r, column code - 1 its name.
        tolvann.Text(global::tolvann.LanguageManager.SpriteTable, LanguageRows.Cells(TolvannTexts.Titles.Select(t => Enumerable.Repeat(t.Picture, LanguageRows.NamedColumns.Length))));
        var titles = set.Package(TolvannTables.TexturePackage);
        foreach (var (picture, words) in TolvannTexts.Titles) titles.Sprite(picture, Art.Button(words, 360, 96));
        // Mirelund: four columns, each the English line alone.
        set.Package(MirelundTables.GameDataPackage).Text("LanguageText", Corvane.Core.JsonUtil.ToJson(new Mirelund.Config_LanguageData
        {
            languageText = [.. Lines(MirelundTables.Texts.Keys, MirelundTables.Texts).Select(line => LanguageRows.FourColumn<Mirelund.LanguageInfo>(line.Id, line.Text))],
        }));
    }

    /// <summary>The shown name of each bag item, under its key; the lock gallery's items keep the gallery's names.</summary>
    private static IReadOnlyDictionary<string, string> ItemNames(IEnumerable<string> keys) =>
        keys.Distinct().Except(LockGallery.Texts.Keys).ToDictionary(k => k, GameContent.ItemNames.Shown, StringComparer.Ordinal);

    private static IEnumerable<string> Ids<TTextId>() where TTextId : struct, Enum =>
        Enum.GetValues<TTextId>().Select(v => Convert.ToInt32(v, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture)).Concat(Framework);

    private static IEnumerable<(string Id, string Text)> Lines(IEnumerable<string> ids, IReadOnlyDictionary<string, string>? own = null) =>
        ids.Distinct().Order(StringComparer.Ordinal).Select(id => (id, own?.GetValueOrDefault(id) ?? Texts.GetValueOrDefault(id)
            ?? throw new InvalidOperationException($"Text id {id} has no English line; a player would read a stub.")));

    private static IEnumerable<(string Id, string Text)> LinesOf(IEnumerable<ChatLine> chats) => chats.Select(c => (c.Id, c.Text));

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Named(PackageSource package, IEnumerable<string> ids, string chatResource, string chatRoot,
        IReadOnlyList<ChatLine> chats, IReadOnlyDictionary<string, string>? own = null)
    {
        package.Text("LanguageText", LanguageRows.Named(Lines(ids.Concat(SpeakerNames), own)));
        package.Text(chatResource, LanguageRows.Named(LinesOf(chats), chatRoot, id =>
        {
            var chat = chats.First(c => c.Id == id);
            return new Dictionary<string, object?>
            {
                ["RoleID"] = chat.Role,
                ["RolePlace"] = chat.Place,
                ["RoleNameID"] = chat.NameId,
                ["Des"] = "",
                ["Shake"] = 0,
            };
        }));
    }

    /// <summary>The row tables: texts, and chat lines with their speaker numbers in column 8.</summary>
    private static void Rows(PackageSource package, IEnumerable<string> ids, IReadOnlyList<ChatLine> chats, IReadOnlyDictionary<string, string>? own = null)
    {
        package.Text("LanguageText", LanguageRows.Plain(Lines(ids.Concat(SpeakerNames), own)));
        package.Text("ChatTexts", LanguageRows.Plain(LinesOf(chats), id => [chats.First(c => c.Id == id).Role]));
    }
}
