using System.Collections.Immutable;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund progress tables and clues in "dv_gamedatas": the skip prices, the advert point at
/// the coin found in chapter 0, the level the lit lamp reaches, the task "M0 demo" from the lamp to
/// the coin; chapter 1's clues from its road (<see cref="Chapter1Road"/>); two mails and the phone
/// calls of days 1 and 2. The mail window "Window_Mail" stands in "dv_prefabs".
/// </summary>
public static class MirelundClues
{
    /// <summary>The advert point, the level key and the task.</summary>
    public const string AdvertKey = "M0_DM_Coin", LevelKey = MirelundHints.LampFlag, TaskName = "M0 demo";

    public const int Level = 1;

    /// <summary>Chapter 0's coin spot on the street and the item it gives (the key is the shop's, under its counter).</summary>
    public const string CoinSpot = "Spot_Coin", CoinItem = "MRL_0DM_Coin";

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

    /// <summary>The mails' titles and bodies, by text id.</summary>
    public static IEnumerable<(string Id, string Text)> MailWords =>
        Mails.SelectMany(m => new[] { (MailTitle(m), m.Title), (MailBody(m), m.Body) });

    public static string MailTitle(Mail mail) => "Mail" + mail.ID.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_Title";

    public static string MailBody(Mail mail) => "Mail" + mail.ID.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_Body";

    public static void Build(ContentSet set)
    {
        var data = set.Package(MirelundTables.GameDataPackage);
        data.Text(SkipData.Resource, Json(new SkipData { skipConsume = [.. MirelundLockEntries.SkipRows, .. MirelundEntryEntries.SkipRows, .. MirelundGridEntries.SkipRows, .. MirelundSwapEntries.SkipRows, .. MirelundDragEntries.SkipRows, .. MirelundCycleEntries.SkipRows, .. MirelundTurnEntries.SkipRows, .. MirelundSwipeEntries.SkipRows, .. MirelundLineEntries.SkipRows, .. MirelundDragDropEntries.SkipRows, .. MirelundBoardEntries.SkipRows, .. MirelundTimedEntries.SkipRows, .. MirelundBoardLineEntries.SkipRows, .. MirelundSlotEntries.SkipRows, .. MirelundDialEntries.SkipRows, .. MirelundStationEntries.SkipRows, .. MirelundRiceFieldEntries.SkipRows, .. MirelundClueCloseUpEntries.SkipRows, .. MirelundStrawHouseEntries.SkipRows] }));
        data.Text(ShowAdData.Resource, Json(new ShowAdData { showAdData = [new() { ID = 1, condition = AdvertKey }] }));
        data.Text(LevelData.Resource, Json(new LevelData { statisticsLevel = [new() { ID = Level, say = "The lamp is lit", condition = LevelKey }] }));
        data.Text(TaskData.Resource, Json(new TaskData
        {
            statisticsMission = [new() { ID = 1, name = TaskName, begin = LevelKey, finish = AdvertKey, beginSay = "The lamp is lit", finishSay = "The coin is found" }],
        }));
        data.Text(ClueData.Resource, Json(new ClueData { clueData = [.. Chapter1Road.Rows] }));
        data.Text(ClueManager.WordResource, Json(new ClueWordData { clueWord = [.. Chapter1Road.Words.Select(w => LanguageRows.FourColumn<ClueWordInfo>(w.Id, w.Text))] }));
        data.Text(MailData.Resource, Json(new MailData { mailData = [.. Mails.Select(m => new MailInfo { ID = m.ID, Day = m.Day, Title = MailTitle(m), Content = MailBody(m), ImageType = m.Picture })] }));
        data.Text(MailManager.WordResource, Json(new MailWordData { mailWord = [.. MailWords.Select(w => LanguageRows.FourColumn<MailWordInfo>(w.Id, w.Text))] }));
        data.Text(PhoneChatData.Resource, Json(new PhoneChatData { phoneChat = [.. PhoneCalls] }));

        MailWindow(set.Package(MirelundRootCanvas.Package));
    }

    /// <summary>Chapter 0's coin: a tap saves the coin found and puts it in the bag.</summary>
    public static Node Coin(PicturedButtons buttons) => Operation(buttons, CoinSpot, -130, -200, "A coin under the mat", AdvertKey, CoinItem);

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

    private static string Json(object table) => Corvane.Core.JsonUtil.ToJson(table);
}
