using System.Collections.Immutable;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund tables in "dv_gamedatas": the framework's sample bag items with their display
/// names and their pictures in the chapter texture packages, a sample dialogue paragraph with its
/// lines, and the roles. The language table is written with the other copies' (content/Languages).
/// Later pieces add their rows here, and the chapters replace the sample rows.
/// </summary>
public static class MirelundTables
{
    public const string GameDataPackage = "dv_gamedatas";

    /// <summary>The texture package of a chapter's pictures.</summary>
    public static string ChapterTextures(int chapter) => "dv_textureschapter" + chapter.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A sample item: its key (also its picture's name), <see cref="ItemType"/>, display name, chapter, as a combination host its partners and result, and the dialogue its combination starts.</summary>
    public sealed record Item(string Name, ItemType Type, string Shown, int Chapter = 0, string[]? Partners = null, string Result = "", string ChatId = "");

    public static readonly ImmutableArray<Item> Items =
    [
        new("MRL_0DM_Key", ItemType.Normal, "Key"),
        new("MRL_0DM_Box", ItemType.BagPop, "Box"),
        new("MRL_0DM_Rope", ItemType.Normal, "Rope"),
        new("MRL_0DM_Hook", ItemType.Normal, "Hook"),
        new("MRL_0DM_Line", ItemType.Combi, "Fishing line", Partners: ["MRL_0DM_Rope", "MRL_0DM_Hook"], Result: "MRL_0DM_Grapple", ChatId: GrappleChat),
        new("MRL_0DM_Grapple", ItemType.Normal, "Grappling hook"),
        new("MRL_0DM_Note", ItemType.Tip, "Note"),
        new("MRL_0DM_Bundle", ItemType.Split, "Bundle"),
        new("MRL_0DM_Coin", ItemType.Normal, "Coin"),
        new("MRL_0DM_Ticket", ItemType.Normal, "Ticket"),
        new("MRL_1DM_Photo", ItemType.Normal, "Photo", Chapter: 1),
        new("MRL_1DM_Ticket", ItemType.Normal, "Ticket", Chapter: 1),
        new(LockGallery.Coin, ItemType.Normal, "Coin"),
        .. MirelundStory.StreetItems,
        .. MirelundStory.Chapter1Items,
        .. MirelundGridEntries.Items,
        .. MirelundDragEntries.Items,
        .. RiceFieldLocks.Items,
    ];

    /// <summary>The paragraph the fishing line starts once it is combined into the grappling hook.</summary>
    public const string GrappleChat = "D0_DM_010";

    /// <summary>A role: its id, the text id and words of its name, its side in dialogues, its chapter and last day.</summary>
    public sealed record Role(string Id, string Name, int Location, int InChapter = 0, int EndDay = 0)
    {
        public string NameId => Id + "_Name";
    }

    /// <summary>The detective (the player's role), the narration's main role, and one role of each sample chapter.</summary>
    public static readonly ImmutableArray<Role> Roles =
    [
        new("Role01", "The detective", 0),
        new("Role03", "The narrator", 1),
        new("Role04", "Ada, the shopkeeper", 1, InChapter: 0, EndDay: 3),
        new("Role05", "Mr. Lin, the client", 1, InChapter: 1, EndDay: 6),
        new("Role07", "Mei, the flower seller", 1),
    ];

    /// <summary>A spoken line: its id, its speaker and its words.</summary>
    public sealed record Said(string Id, string Role, string Text);

    /// <summary>An answer: its title id and words, its follow-up paragraph (empty: it ends the dialogue) and its unlock condition.</summary>
    public sealed record Answer(string Id, string Title, string FollowUp = "", string Unlock = "");

    /// <summary>A paragraph of the story dialogues: its lines, its answers, its continuation and its mission's tag (chapter 0's unless given).</summary>
    public sealed record Talk(string Id, Said[] Lines, Answer[]? Answers = null, string BreakId = "", int Section = Config_ChatData.Mission0Section)
    {
        /// <summary>Per answer: the change of a negotiation's success rate, and the bag change.</summary>
        public int[] Rates { get; init; } = [];

        public string[] Gets { get; init; } = [];
    }

    /// <summary>The flag that opens the insisting answer without gold, and its price.</summary>
    public const string InsistFlag = "M0_DM_Found";
    public const int InsistPrice = 2;

    /// <summary>The alley's opening dialogue, the poster's dialogue with its answers, and the asked follow-up with its continuation.</summary>
    public const string AlleyChat = "D0_DM_001", PosterChat = "D0_DM_002", AskedChat = "D0_DM_003", AskedMoreChat = "D0_DM_004";

    public static readonly ImmutableArray<Talk> Talks =
    [
        new(AlleyChat, [
            new("D0_DM_001_1", "Role05", "Detective! Thank you for coming so late. The alley is where I saw him."),
            new("D0_DM_001_2", "Role01", "Saw whom, Mr. Lin? Take your time."),
            new("D0_DM_001_3", "Role05", "The man in the grey coat. He pinned something to the poster and ran."),
        ]),
        new(PosterChat, [
            new("D0_DM_002_1", "Role01", "This poster has been torn in a hurry."),
            new("D0_DM_002_2", "Role07", "You are looking at the fair poster? I sell flowers here every night."),
        ], [
            new("A0_DM_1", "Leave her be."),
            new("A0_DM_2", "Ask about the man.", AskedChat),
            new("A0_DM_3", "Insist that she saw more.", Unlock: "S_" + InsistFlag + ":" + InsistPrice.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        ]),
        new(AskedChat, [
            new("D0_DM_003_1", "Role07", "A man in grey? He bought a white lily and asked the way to the old pier."),
        ], BreakId: AskedMoreChat),
        new(AskedMoreChat, [
            new("D0_DM_004_1", "Role01", "The old pier. Then that is where I go next."),
        ]),
        .. MirelundClueBook.Talks,
        .. MirelundCalendar.Talks,
        .. MirelundNegotiation.Talks,
        .. MirelundLockEntries.Talks,
        .. MirelundStory.StreetTalks,
        .. MirelundStory.Chapter1Talks,
        .. BoardLocks.Talks,
        .. StationLocks.Talks,
        .. RiceFieldLocks.Talks,
        .. DodgeLocks.Talks,
        .. Chapter1ClueCloseUps.Talks,
    ];

    /// <summary>The sample paragraph of chapter 0, spoken by the shopkeeper and then the detective.</summary>
    public static readonly ImmutableArray<ChatParagraphs.Paragraph> Paragraphs =
    [
        new("D0_DM_000", [
            new("D0_DM_000_1", "You are the detective they sent? The street has been quiet since the fire."),
            new("D0_DM_000_2", "Quiet streets keep the best secrets. Let me look around."),
        ]),
        new(GrappleChat, [
            new("D0_DM_010_1", "A grappling hook. That should reach the balcony."),
        ]),
        // Said when the player tries to leave the flower bed before the first guide is done.
        new("D1_119", [
            new("D1_119_1", "Not yet. Something is hidden in these flowers."),
        ]),
        MirelundLayerEntries.NoEnterParagraph,
        .. MirelundWidgetEntries.Paragraphs,
        MirelundOperations.ShelfParagraph,
    ];

    /// <summary>The texts the Mirelund framework names, the roles' names and the gallery's texts, by text id.</summary>
    public static IReadOnlyDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        // A close-up, spot or operation that needs the other form: "674" when the player is the man, "675" the cat.
        ["674"] = "Only the cat can get in there.",
        ["675"] = "Only the man can do that.",
        // A panel whose every precondition is done.
        ["535"] = "Nothing more to do here.",
        // A wall button tapped with no free slot beside it.
        [M1DRWallLidLock.NoRoomText] = "That button has nowhere to slide.",
        // The root canvas's break button: over a tutorial step, over a dialogue.
        ["129"] = "Skip the tutorial",
        ["130"] = "Skip the dialogue",
        // The HUD's achievement once the last clue of a chapter is found.
        ["693"] = "Every clue of the case is found!",
        // The bag's compound panel: a taken place, the instruction and a free place at Combine, a wrong set, the result panel's words, the button.
        ["584"] = "That place is already taken.",
        ["585"] = "Put the parts this item needs into its places.",
        ["586"] = "These parts do not go together.",
        ["587"] = "Tap OK to put it in your bag.",
        ["588"] = "Combine",
        ["202"] = "OK",
        // The root canvas's blinking hint line.
        ["SYS1074"] = "Tap anywhere to go on",
        // The HUD: the skip, reset, how-to-play and hint labels, the free-gold label, the locked flip button's tip.
        ["208"] = "Skip",
        ["213"] = "Reset",
        ["211"] = "How to play",
        ["126"] = "Hint",
        ["205"] = "Free gold",
        ["140"] = "The cat is not with you yet.",
        // Settings: the title, the language row and its language, the music and effects rows, the links, vibration, the automatic bag, Home.
        ["101"] = "Settings",
        ["119"] = "Language",
        ["100"] = "English",
        ["120"] = "Music",
        ["121"] = "Sound effects",
        ["122"] = "More games",
        ["123"] = "Rate us",
        ["136"] = "Vibration",
        ["141"] = "Automatic bag",
        ["602"] = "Home",
        ["650"] = "Privacy policy",
        ["651"] = "User agreement",
        ["655"] = "Customer support",
        // The rating prompt: its question and its two buttons.
        ["2049"] = "Enjoying the case? Would you rate the game?",
        ["209"] = "Rate",
        ["203"] = "Cancel",
    }.Concat(Roles.Select(r => KeyValuePair.Create(r.NameId, r.Name)))
        .Concat(MirelundStory.Panels.Concat(MirelundStory.SamplePanels).Where(p => !p.IsMain).Select(p => KeyValuePair.Create(MirelundStory.SceneNameId(p.Name), p.Title))).Concat(MirelundRootCanvasEntries.Texts).Concat(MirelundGuideEntries.Texts).Concat(MirelundHudEntries.Texts)
        .Concat(MirelundHints.Texts).Concat(MirelundWidgetEntries.Texts).Concat(MirelundOperations.Texts)
        .Concat(MirelundClueBook.Texts).Concat(MirelundCalendar.Texts).Concat(MirelundNegotiation.Texts).Concat(MirelundGridEntries.Texts)
        .Concat(MirelundStory.StreetTexts).Concat(StreetScene.Texts).Concat(MirelundStory.Chapter1Texts).Concat(MirelundChapter1Scenes.Texts)
        .Concat(MirelundCycleEntries.ClueTexts).Concat(MirelundLineEntries.ClueTexts).Concat(MirelundDragDropEntries.WordTexts).Concat(BoardLocks.Texts).Concat(StationLocks.Texts).Concat(RiceFieldLocks.Texts).Concat(StrawHouseLocks.Texts).ToDictionary(StringComparer.Ordinal);

    public static void Build(ContentSet set)
    {
        var data = set.Package(GameDataPackage);
        data.Text("BagItem", Json(new Config_BagData { bagItem = [.. Items.Select(BagRow)] }));
        data.Text("BagWord", Json(new BagWordData { bagWord = [.. Items.Select(i => LanguageRows.FourColumn<BagWordInfo>(i.Name, i.Shown))] }));
        data.Text("ChatData", Json(new Config_ChatData { chatData = [.. ChatRows(Paragraphs, Config_ChatData.Mission0Section), .. Talks.Select(TalkRow)] }));
        data.Text("ChatWord", Json(new Config_ChatTextData { chatWord = [.. LineRows(Paragraphs), .. Talks.SelectMany(t => t.Lines).Select(SaidRow), .. MirelundNegotiation.RemarkLines.Select(SaidRow)] }));
        data.Text("ChatTitleWord", Json(new Config_ChatTitleTextData
        {
            chatTitleWord = [.. Talks.SelectMany(t => t.Answers ?? []).DistinctBy(a => a.Id).Select(a => LanguageRows.FourColumn<ChatTitleText>(a.Id, a.Title))],
        }));
        data.Text("RoleData", Json(new Config_RoleData { roleData = [.. Roles.Select(RoleRow)] }));
        foreach (var chapter in Items.GroupBy(i => i.Chapter))
        {
            var textures = set.Package(ChapterTextures(chapter.Key));
            foreach (var item in chapter) textures.Sprite(item.Name, Art.Item(item.Shown));
        }
        // The lock gallery plays in chapter 0: the later chapters' items it hands out are pictured there too.
        foreach (var item in Items.Where(i => i.Chapter > 0 && MirelundRiceFieldEntries.ChapterItems.Contains(i.Name)))
            set.Package(ChapterTextures(0)).Sprite(item.Name, Art.Item(item.Shown));
    }

    private static string Json(object table) => Corvane.Core.JsonUtil.ToJson(table);

    private static Config_BagInfo BagRow(Item item, int index) => new()
    {
        ID = (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Name = item.Name,
        Type = ((int)item.Type).ToString(System.Globalization.CultureInfo.InvariantCulture),
        HostCompound = item.Partners is null ? 0 : 1,
        SecondaryCompound = item.Partners ?? [],
        CompoundName = item.Result,
        ChatId = item.ChatId,
    };

    /// <summary>The paragraphs' rows, each tagged with the mission's section.</summary>
    private static IEnumerable<ChatDataInfo> ChatRows(IEnumerable<ChatParagraphs.Paragraph> paragraphs, int section) =>
        ChatParagraphs.Table(paragraphs).chatIDs.Select(p => new ChatDataInfo { ID = p.ID, ChatIDS = [.. p.ChatID], EndGetSetBagItem = p.EndGetSetBagItem, NegotiateInSection = section });

    /// <summary>The paragraphs' lines in their words, the first spoken by the chapter's role and the second by the detective.</summary>
    private static IEnumerable<Mirelund.ChatText> LineRows(IEnumerable<ChatParagraphs.Paragraph> paragraphs) =>
        ChatParagraphs.Lines(paragraphs, Speaker(Roles[2]), Speaker(Roles[0])).Select(line =>
        {
            var row = LanguageRows.FourColumn<Mirelund.ChatText>(line.Id, line.Text);
            row.RoleID = line.Role;
            return row;
        });

    private static ChatDataInfo TalkRow(Talk talk) => new()
    {
        ID = talk.Id, ChatIDS = [.. talk.Lines.Select(l => l.Id)], BreakID = talk.BreakId, NegotiateInSection = talk.Section,
        OverChoose = [.. (talk.Answers ?? []).Select(a => a.Id + ":" + a.FollowUp)],
        UnlockCondition = [.. (talk.Answers ?? []).Select(a => a.Unlock)],
        SuccessRate = talk.Rates,
        ChooseGetSetItem = talk.Gets,
    };

    private static Mirelund.ChatText SaidRow(Said said)
    {
        var row = LanguageRows.FourColumn<Mirelund.ChatText>(said.Id, said.Text);
        row.RoleID = said.Role;
        return row;
    }

    private static ChatParagraphs.Speaker Speaker(Role role) => new(role.Id, role.Location, role.NameId);

    private static Config_RoleData.RoleInfo RoleRow(Role role) => new()
    {
        ID = role.Id, NameID = role.NameId, Location = role.Location, InChapter = role.InChapter, EndDay = role.EndDay,
    };
}
