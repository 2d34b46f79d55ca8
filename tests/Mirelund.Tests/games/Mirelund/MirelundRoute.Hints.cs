using System.Text.Json;
using Engine;
using Game.Services.Desktop;
using GameContent;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

public abstract partial class MirelundRoute
{
    public static string HintViewer => Windows + "/Window_AlreadyBuyTip(Clone)";
    public static string HintTips => HintViewer + "/bg/TipsPanel";
    public static string Box => Region + "/WindowPanel2/Window_CW(Clone)";

    /// <summary>The bought hints as "Mirelund_TipsInfo" holds them on disk, decoded; "" when there is no file.</summary>
    protected string BoughtHints()
    {
        var path = Path.Combine(MirelundSeed.Folder(DataFolder), Mir.GameDataManager.m_TipName);
        if (!File.Exists(path)) return "";
        string text = File.ReadAllText(path).Trim();
        return text.StartsWith('[') ? text : TextCodec.FromBase64(text);
    }

    /// <summary>The ids of the analytics log's events, in order.</summary>
    protected string[] AnalyticsEvents()
    {
        var path = Path.Combine(DataFolder, "analytics.jsonl");
        return File.Exists(path)
            ? [.. File.ReadAllLines(path).Select(line => JsonDocument.Parse(line).RootElement)
                .Where(e => e.TryGetProperty("call", out var c) && c.GetString() == "OnEvent").Select(e => e.GetProperty("id").GetString()!)]
            : [];
    }

    /// <summary>Asks the box for one video of gold, as a free-gold control does, and taps Yes; the advert closer closes the video once it may.</summary>
    private void WatchFreeGold(float seconds)
    {
        DesktopAdvert.Of(Host.World)!.Settings.RewardSeconds = seconds;
        Mir.Window_CW.OpenWindow()!.ShowADConfirm(1);
        Play.WaitUntilTappable(Box + "/Panel/YesNoRow/Btn_CWYes", 2);
        Tap(Box + "/Panel/YesNoRow/Btn_CWYes");
        Play.WaitUntil(() => DesktopAdvert.Of(Host.World)!.Shown != null, "the video shows", 2);
        Play.WaitUntil(() => DesktopAdvert.Of(Host.World)!.Shown == null, "the video closed", seconds + 3);
        Play.Wait(0.3);
    }

    /// <summary>
    /// "Hints": on chapter 0's street with 2 gold, taps only: the HUD's help gives the first hint at
    /// once; next buys the second for 1 gold; the lamp lit, the first hint shows its check mark; the
    /// third costs 2, so next opens the not-enough-gold box and the viewer closes. Then a video of
    /// free gold watched 6 s pays 1 gold and counts; one that pays after 3 s gives nothing and is
    /// reported as a cheat.
    /// </summary>
    protected StepScript HintsLeg(StepScript script) => script
        .Step("Hints: tap the HUD's help", () =>
        {
            Play.WaitUntilTappable(Hud + "/Help/Btn_Help", 5);
            Tap(Hud + "/Help/Btn_Help");
            Play.Wait(0.6);
        })
        .Check("Hints: the first hint shows with its words and the next one's price", () => (TextOf(HintTips + "/Words"), TextOf(HintTips + "/NextBuy/NextTipGold")),
            (MirelundHints.Hints[0].Words, "x 1"))
        .Step("Hints: tap next", () => Tap(HintTips + "/Btn_Next"))
        .Check("Hints: the second hint shows and the gold reads 1", () => (TextOf(HintTips + "/Words"), TextOf(HintViewer + "/Gold/Amount")), (MirelundHints.Hints[1].Words, "1"))
        .Check("Hints: the bought file lists both, in order", BoughtHints, """[{"ID":"0_1","IsComplete":false},{"ID":"0_2","IsComplete":false}]""")
        .Check("Hints: the paid hint saved BuyTip", () => Store("Mirelund_Mission0").GetValueOrDefault(Mir.TipManager.BuyTipFlag), "1")
        .Step("Hints: close the viewer and tap the street lamp", () =>
        {
            Tap(HintTips + "/Btn_Close");
            Play.Wait(0.6);
            Tap(On(Mir.MissionName.Mission0, MirelundStory.MainPanel, MirelundHints.LampSpot));
        })
        .Step("Hints: tap help, then previous", () =>
        {
            Tap(Hud + "/Help/Btn_Help");
            Play.Wait(0.6);
            Tap(HintTips + "/Btn_Pre");
        })
        .Check("Hints: the first hint shows its check mark", () => (TextOf(HintTips + "/Words"), Shows(HintTips + "/Completed")), (MirelundHints.Hints[0].Words, true))
        .Step("Hints: tap next twice", () =>
        {
            Tap(HintTips + "/Btn_Next");
            Tap(HintTips + "/Btn_Next");
            Play.Wait(0.6);
        })
        .Check("Hints: the not-enough-gold box shows and the viewer closed", () => (TextOf(Box + "/Panel/Content"), TextOf(Box + "/Panel/OkRow/Btn_CWOk/Label"), Shows(HintViewer)),
            ("Not enough gold.", "Get gold", false))
        .Step("Hints: tap the box's button", () => Tap(Box + "/Panel/OkRow/Btn_CWOk"))
        .Step("Hints: a video of free gold watched 6 s", () => WatchFreeGold(DesktopAdvertSettings.DefaultRewardSeconds))
        .Check("Hints: it paid 1 gold and counted the view", () => (Mir.GameDataManager.Gold, Setting("AdCount"), TextOf(Box + "/Panel/Content")), (2, "1", "You got 1 gold!"))
        .Step("Hints: tap OK", () => Tap(Box + "/Panel/OkRow/Btn_CWOk"))
        .Step("Hints: a video that pays after 3 s", () => WatchFreeGold(3))
        .Check("Hints: it paid nothing and was reported as a cheat", () => (Mir.GameDataManager.Gold, Setting("AdCount"), AnalyticsEvents().Contains(Mir.Window_CW.CheatEvent)), (2, "1", true));
}
