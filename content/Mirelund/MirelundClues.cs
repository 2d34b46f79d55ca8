using System.Collections.Immutable;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund progress tables and clues in "dv_gamedatas": the skip prices (no sample puzzle
/// yet), the advert point at the coin found in chapter 0, the level the lit lamp reaches, the task
/// "M0 demo" from the lamp to the coin; the clues of chapter 1's baby store (a photo and a ticket
/// found by its two spots, a fixed letter) with their titles and statement lines; two mails and
/// the phone calls of days 1 and 2. Each clue has its picture, hint picture and close-up in
/// chapter 1's packages; chapter 0's street has the coin's spot and chapter 1 the baby store's.
/// The mail window "Window_Mail" stands in "dv_prefabs".
/// </summary>
public static class MirelundClues
{
    /// <summary>The advert point, the level key and the task.</summary>
    public const string AdvertKey = "M0_DM_Coin", LevelKey = MirelundHints.LampFlag, TaskName = "M0 demo";

    public const int Level = 1;

    /// <summary>Chapter 0's coin spot on the street and the item it gives (the key is the shop's, under its counter).</summary>
    public const string CoinSpot = "Spot_Coin", CoinItem = "MRL_0DM_Coin";

    /// <summary>Chapter 1's baby store: its panel, its completion flag, the stage its clues are listed in, and its two spots.</summary>
    public const string StorePanel = "C1_BabyStore", StoreFlag = "C1BabyStore", StoreSection = "C1BabyStore,C1BabyStoreOver";

    public const string PhotoSpot = "Spot_Photo", TicketSpot = "Spot_Ticket";

    /// <summary>A clue: its ID, picture (also its title's id and announced flag), the flag that finds it, its words, statement line, hint and price.</summary>
    public sealed record Clue(string ID, string Picture, string Found, string Title, string Statement, string Hint, int Gold, int Fixation = 0, string Spot = "");

    public static readonly ImmutableArray<Clue> Clues =
    [
        new("1_1", "C1_DM_Photo", "M1_DM_PhotoFound", "A torn photo", "The photo shows the client with a pram outside the baby store.",
            "Look behind the counter of the baby store.", 1, Spot: PhotoSpot),
        new("1_3", "C1_DM_Letter", "", "The client's letter", "The client wrote that his brother never came home.",
            "The letter is in the case file from the start.", 0, Fixation: 1),
        new("1_2", "C1_DM_Ticket", "M1_DM_TicketFound", "A train ticket", "The ticket is for the night train, bought the day he vanished.",
            "Something fell under the pram.", 1, Spot: TicketSpot),
    ];

    /// <summary>A mail: its ID, day, title, body and picture (0: none).</summary>
    public sealed record Mail(int ID, int Day, string Title, string Body, int Picture);

    public static readonly ImmutableArray<Mail> Mails =
    [
        new(1, 1, "From the client", "Detective, please find my brother. He was last seen at the station.", 0),
        new(2, 2, "A photo from the station", "The guard sent this photo of the platform at night.", 1),
    ];

    /// <summary>The mail window's pictures, counted from 1 by a mail's picture number.</summary>
    public static readonly ImmutableArray<string> MailPictures = ["Mail_Platform"];

    /// <summary>The phone calls: day 1 a new patient without a dialogue and a call with one, day 2 a call.</summary>
    public static readonly ImmutableArray<PhoneChatInfo> PhoneCalls =
    [
        new() { ID = 1, Day = 1, IsNewPatient = 1, Say = "Phone_1", ChatId = "", RoleId = "Role05" },
        new() { ID = 2, Day = 1, IsNewPatient = 0, Say = "Phone_2", ChatId = MirelundTables.AlleyChat, RoleId = "Role05" },
        new() { ID = 3, Day = 2, IsNewPatient = 1, Say = "Phone_3", ChatId = MirelundTables.PosterChat, RoleId = "Role07" },
    ];

    /// <summary>The clues' titles and statement lines, the mails' titles and bodies, by text id.</summary>
    public static IEnumerable<(string Id, string Text)> ClueWords =>
        Clues.SelectMany(c => new[] { (c.Picture, c.Title), (c.Picture + "_W", c.Statement), (c.Picture + "_Tips", c.Hint) });

    public static IEnumerable<(string Id, string Text)> MailWords =>
        Mails.SelectMany(m => new[] { (MailTitle(m), m.Title), (MailBody(m), m.Body) });

    public static string MailTitle(Mail mail) => "Mail" + mail.ID.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_Title";

    public static string MailBody(Mail mail) => "Mail" + mail.ID.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_Body";

    /// <summary>The baby store's title, in the language table.</summary>
    public static IReadOnlyDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [StoreFlag] = "Baby store",
    };

    public static void Build(ContentSet set)
    {
        var data = set.Package(MirelundTables.GameDataPackage);
        data.Text(SkipData.Resource, Json(new SkipData { skipConsume = [.. MirelundLockEntries.SkipRows, .. MirelundEntryEntries.SkipRows, .. MirelundGridEntries.SkipRows, .. MirelundSwapEntries.SkipRows, .. MirelundDragEntries.SkipRows, .. MirelundCycleEntries.SkipRows, .. MirelundTurnEntries.SkipRows, .. MirelundSwipeEntries.SkipRows, .. MirelundLineEntries.SkipRows, .. MirelundDragDropEntries.SkipRows, .. MirelundBoardEntries.SkipRows, .. MirelundTimedEntries.SkipRows] }));
        data.Text(ShowAdData.Resource, Json(new ShowAdData { showAdData = [new() { ID = 1, condition = AdvertKey }] }));
        data.Text(LevelData.Resource, Json(new LevelData { statisticsLevel = [new() { ID = Level, say = "The lamp is lit", condition = LevelKey }] }));
        data.Text(TaskData.Resource, Json(new TaskData
        {
            statisticsMission = [new() { ID = 1, name = TaskName, begin = LevelKey, finish = AdvertKey, beginSay = "The lamp is lit", finishSay = "The coin is found" }],
        }));
        data.Text(ClueData.Resource, Json(new ClueData { clueData = [.. Clues.Select(Row)] }));
        data.Text(ClueManager.WordResource, Json(new ClueWordData { clueWord = [.. ClueWords.Select(w => LanguageRows.FourColumn<ClueWordInfo>(w.Id, w.Text))] }));
        data.Text(MailData.Resource, Json(new MailData { mailData = [.. Mails.Select(m => new MailInfo { ID = m.ID, Day = m.Day, Title = MailTitle(m), Content = MailBody(m), ImageType = m.Picture })] }));
        data.Text(MailManager.WordResource, Json(new MailWordData { mailWord = [.. MailWords.Select(w => LanguageRows.FourColumn<MailWordInfo>(w.Id, w.Text))] }));
        data.Text(PhoneChatData.Resource, Json(new PhoneChatData { phoneChat = [.. PhoneCalls] }));

        MailWindow(set.Package(MirelundRootCanvas.Package));
    }

    /// <summary>Each clue's picture and hint picture in chapter 1's textures, and its close-up in chapter 1's templates.</summary>
    public static void CloseUps(PackageSource textures, PicturedButtons buttons, PackageSource prefabs)
    {
        foreach (var clue in Clues)
        {
            textures.Sprite(clue.Picture, Art.Item(clue.Title));
            textures.Sprite(clue.Picture + "_Tips", Art.Panel(clue.Hint, (int)HintWindows.PictureWidth, (int)HintWindows.PictureHeight));
            var closeUp = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + clue.Picture, clue.Picture, clue.Title, out BagPopBase pop);
            pop.m_PopType = PopType.PopNormal;
            prefabs.Template(clue.Picture, closeUp);
        }
    }

    /// <summary>Chapter 0's coin: a tap saves the coin found and puts it in the bag.</summary>
    public static Node Coin(PicturedButtons buttons) => Operation(buttons, CoinSpot, -130, -200, "A coin under the mat", AdvertKey, CoinItem);

    /// <summary>The baby store's spots, each saving the flag that finds its clue.</summary>
    public static IEnumerable<Node> StoreSpots(PicturedButtons buttons) =>
        Clues.Where(c => c.Spot.Length > 0).Select((c, i) => Operation(buttons, c.Spot, -380, 60 - 120 * i, c.Title, c.Found));

    private static Node Operation(PicturedButtons buttons, string name, float x, float y, string caption, string flag, params string[] items)
    {
        const float width = MirelundCloseUps.SpotWidth, height = MirelundCloseUps.SpotHeight;
        // The operation takes the tap itself.
        var spot = Node.Spot(name, x, y, width, height).Sprite(buttons.For(name, (int)width, (int)height)).With<OperationItem>(out var operation)
            .Add(buttons.Label(name, caption, 18, width, height));
        (operation.m_OperationName, operation.m_GetItemNames, operation.m_RayCastFalseImages) = (flag, items, [spot.Get<Image>()]);
        return spot;
    }

    /// <summary>The mail window: the body alone, or beside a picture, over a paper panel.</summary>
    private static void MailWindow(PackageSource package)
    {
        var pictures = MailPictures.Select(name => package.Sprite(name, Art.Spot("The station platform at night", 280, 200))).ToArray();
        var window = Node.Spot("Window_Mail", 0, 0, 760, 440).Sprite(package.Sprite("Mail_Paper", Art.Panel("", 760, 440))).With<Window_Mail>(out var mail);
        var body = Node.Spot("ContentText", 0, 0, 680, 360).Label("", 26).Hidden();
        var beside = Node.Spot("ImageContentText", -170, 0, 340, 360).Label("", 24).Hidden();
        var image = Node.Spot("Image", 190, 0, 280, 200).Sprite(pictures[0], raycastTarget: false).Hidden();
        window.Add(body, beside, image);
        (mail.m_ContentText, mail.m_ImageContentText, mail.m_Image, mail.m_MailImageSprite) = (body.Get<Text>(), beside.Get<Text>(), image.Get<Image>(), pictures);
        package.Template("Window_Mail", window);
    }

    private static ClueInfo Row(Clue clue) => new()
    {
        ID = clue.ID, Name = clue.Picture, CompleteName = clue.Found, WEntry = clue.Picture + "_W", InSection = StoreSection, ImageName = clue.Picture,
        TipsImageName = clue.Picture + "_Tips", TipsTitleName = clue.Picture + "_Tips", UseGold = clue.Gold, isFixation = clue.Fixation,
    };

    private static string Json(object table) => Corvane.Core.JsonUtil.ToJson(table);
}
