using Engine;
using System.Text.Json;
using GameContent;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

public abstract partial class MirelundRoute
{
    /// <summary>The analytics log's lines as (call, id or level, the parameters' text).</summary>
    protected (string Call, string Id, string Params)[] AnalyticsCalls()
    {
        var path = Path.Combine(DataFolder, "analytics.jsonl");
        if (!File.Exists(path)) return [];
        return [.. File.ReadAllLines(path).Select(line =>
        {
            var e = JsonDocument.Parse(line).RootElement;
            string id = e.TryGetProperty("id", out var i) ? i.GetString() ?? "" : e.TryGetProperty("level", out var l) ? l.GetRawText() : "";
            return (e.GetProperty("call").GetString() ?? "", id, e.TryGetProperty("params", out var p) ? p.GetRawText() : "");
        })];
    }

    private int Count(string call, string id, string? parameterText = null) =>
        AnalyticsCalls().Count(c => c.Call == call && c.Id == id && (parameterText is null || c.Params.Contains(parameterText, StringComparison.Ordinal)));

    private string StreetSpot(string spot) => On(Mir.MissionName.Mission0, MirelundStory.MainPanel, spot);

    /// <summary>Taps the street's coin and waits until the interstitial it brings is closed as a player closes it.</summary>
    private void TapKeyThroughAdvert(int closedBefore)
    {
        Play.WaitUntilTappable(StreetSpot(MirelundClues.CoinSpot), 5);
        Tap(StreetSpot(MirelundClues.CoinSpot));
        Play.WaitUntil(() => Adverts.Closed > closedBefore, "the interstitial closed", 30);
    }

    /// <summary>
    /// "Clues": in the samples room from its start, taps only: the lamp begins the task "M0 demo"
    /// and reaches level 1; the coin ends the task and, an advert point, shows the interstitial once
    /// (its flag saved in the chapter). The gallery's Restart deletes the chapter's files and builds
    /// the room again, and the coin shows the interstitial again; the analytics reported each key once.
    /// </summary>
    protected StepScript CluesLeg(StepScript script) => script
        .Step("Clues: tap the street lamp", () =>
        {
            Play.WaitUntilTappable(StreetSpot(MirelundHints.LampSpot), 5);
            Tap(StreetSpot(MirelundHints.LampSpot));
        })
        .Check("Clues: the task began and the level was reached", () => (Count("OnBegin", MirelundClues.TaskName), Count("SetLevel", "1")), (1, 1))
        .Step("Clues: tap the coin; the interstitial shows and is closed", () => TapKeyThroughAdvert(0))
        .Check("Clues: one interstitial, its flag saved with the coin found", () =>
            (Adverts.Closed, Store("Mirelund_Mission0").GetValueOrDefault(MirelundClues.AdvertKey + Mir.ShowAdManager.ShownSuffix), Count("OnCompleted", MirelundClues.TaskName)), (1, "1", 1))
        .Step("Clues: tap the coin's place again", () => TapAt(StreetSpot(MirelundClues.CoinSpot), 0, 0))
        .Check("Clues: no second interstitial", () => (Adverts.Closed, Count("OnEvent", Mir.ShowAdManager.ShownEvent)), (1, 1))
        .Step("Clues: tap Restart; the chapter's files are deleted and the room built again", () => Tap(GalleryBar + "/Btn_Restart"))
        .Step("Clues: wait for the room again", WaitForHome)
        .Step("Clues: wait out the black", WaitOutBlack)
        .Wait("Clues: interstitials are spaced apart", C_SDK.AdInterstitial.MinSpacingSeconds)
        .Step("Clues: tap the coin; the interstitial shows again", () => TapKeyThroughAdvert(1))
        .Check("Clues: two interstitials over the two chapter saves", () => (Adverts.Closed, Count("OnEvent", Mir.ShowAdManager.ShownEvent)), (2, 2))
        .Check("Clues: the task's begin and its event, the level and the end were each reported once", () =>
            (Count("OnBegin", MirelundClues.TaskName), Count("OnEvent", "新手引导任务", "开始任务:" + MirelundClues.TaskName), Count("SetLevel", "1"), Count("OnCompleted", MirelundClues.TaskName)),
            (1, 1, 1, 1))
        .Check("Clues: the analysis store marks the lamp and the coin only", () => string.Join(",", Store("Mirelund_Analysis").Keys.Order(StringComparer.Ordinal)),
            MirelundClues.AdvertKey + "," + MirelundClues.LevelKey)
        .Check("Clues: the phone and mail tables are loaded", () =>
            (Mir.PhoneChatManager.Instance.GetPhoneChatInfo(2)?.ChatId, Mir.MailManager.Instance.GetMailInfoForId(2)?.ImageType), (MirelundTables.PosterChat, 1));
}
