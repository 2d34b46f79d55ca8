using System.Collections.Immutable;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund hints in "dv_gamedatas": the hint table "TipConfig" (chapter 0's three steps, the
/// lamp, the key and the door, and one hint of chapter 1's baby store), their words "Tipsword"
/// keyed by picture, the skip-closing table "NeedSkipTip" (the key's hint retires the door's once
/// the key is found), and each hint's picture in its chapter's textures; the texts of the message
/// box and the viewer; chapter 0's street lamp, whose tap completes the first step.
/// </summary>
public static class MirelundHints
{
    /// <summary>A hint: its ID, picture, price, condition, scene pair and words.</summary>
    public sealed record Hint(string ID, string Picture, int Gold, string Condition, string InScene, string Words)
    {
        public int Chapter => BoughtTipList.MissionOf(ID);
    }

    /// <summary>The flags of chapter 0's steps: the lamp lit and the key found.</summary>
    public const string LampFlag = "M0_DM_Lamp", KeyFlag = "M0_DM_Key";

    /// <summary>The street's lamp spot.</summary>
    public const string LampSpot = "Spot_Lamp";

    public static readonly ImmutableArray<Hint> Hints =
    [
        new("0_1", "Hint0_1", 0, LampFlag, "", "The street is dark: tap the lamp to light it."),
        new("0_2", "Hint0_2", 1, KeyFlag, "", "The shopkeeper hides a key under the counter."),
        new("0_3", "Hint0_3", 2, "", "", "The key opens the shop's back door."),
        new("1_1", "Hint1_1", 1, "", "C1BabyStore,C1BabyStoreOver", "Ask at the baby store about the pram."),
    ];

    /// <summary>Buying the key's hint retires the door's hint once the key is found.</summary>
    public static readonly SkipTip[] Skips = [new() { ID = "0_2", CloseTips = "0_3" }];

    /// <summary>The texts the message box and the viewer show, by text id (the box's words that are no ids, by themselves).</summary>
    public static IReadOnlyDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Window_CW.NoticeTitle] = "Notice",
        [Window_CW.ConnectionFailedText] = "The connection failed. Please check the network and try again.",
        [Window_CW.CongratulationTitle] = "Congratulations",
        [Window_CW.CongratulationText] = "You have solved the case!",
        [Window_AlreadyBuyTip.FirstBuyText] = "Show a hint for [consume] gold?",
        [Window_CW.OfferText] = "Watch a short video for [num] gold?",
        [Window_CW.AdFailedText] = "No video this time. Please try again later.",
        ["109"] = "Skip this puzzle for [consume] gold?",
        ["110"] = "You got [num] gold!",
        ["111"] = "Not enough gold.",
        ["114"] = "Well done",
        [Window_CW.AppraiseText] = "Rate the game and get [num] gold!",
        [Window_CW.AppraiseLabel] = "Rate now",
        [Window_CW.GuidBreakText] = "Skip the tutorial?",
        [Window_CW.AdEnoughLabel] = "OK",
        [Window_CW.AdEnoughText] = "You have watched every video for today. More at midnight.",
        [Window_CW.AdNotReadyText] = "No video is ready yet.",
        ["206"] = "Get gold",
        [Window_CW.AnswerRewardText] = "Watch a short video for [num] more tries?",
        [Window_CW.UnlockTitle] = "Locked",
        [Window_CW.BuyClueText] = "Buy this clue for [num] gold?",
        [Window_CW.BuyTransformationText] = "Turn into [name] for [num] gold?",
        [Window_CW.DeleteMissionText] = "Delete [name]?",
        [Window_CW.SupportYes] = "Copy",
        [Window_CW.SupportCopied] = "Copied.",
        [Window_CW.SupportTitle] = "Customer support",
    };

    public static void Build(ContentSet set)
    {
        var data = set.Package(MirelundTables.GameDataPackage);
        data.Text("TipConfig", Json(new Mirelund.TipData { tipConfig = [.. Hints.Select(Row)] }));
        data.Text("Tipsword", Json(new Tipsword { tipsword = [.. Hints.Select(h => LanguageRows.FourColumn<Tipword>(h.Picture, h.Words))] }));
        data.Text("NeedSkipTip", Json(new NeedSkipTip { needSkipTip = [.. Skips] }));
        foreach (var hint in Hints)
            set.Package(MirelundTables.ChapterTextures(hint.Chapter)).Sprite(hint.Picture,
                Art.Panel("Hint " + hint.ID + ": " + hint.Words, (int)HintWindows.PictureWidth, (int)HintWindows.PictureHeight));
        HintWindows.MirelundViewer(set.Package(MirelundRootCanvas.Package));
    }

    /// <summary>The street lamp: a tap marks the first step done.</summary>
    public static Node Lamp(PicturedButtons buttons)
    {
        const float width = MirelundCloseUps.SpotWidth, height = MirelundCloseUps.SpotHeight;
        var spot = Node.Spot(LampSpot, PlaceholderChapters.SpotColumnX, 0, width, height).Sprite(buttons.For(LampSpot, (int)width, (int)height)).With<OperationItem>(out var lamp)
            .Add(buttons.Label(LampSpot, "The street lamp", 18, width, height));
        lamp.m_OperationName = LampFlag;
        lamp.m_RayCastFalseImages = [spot.Get<Image>()];
        return spot;
    }

    private static Mirelund.TipsInfo Row(Hint hint) => new() { ID = hint.ID, PicName = hint.Picture, UseGold = hint.Gold, Condition = hint.Condition, InScene = hint.InScene };

    private static string Json(object table) => Corvane.Core.JsonUtil.ToJson(table);
}
