using App.CommandLine;
using Engine;
using GameContent;
using Xunit.Abstractions;
using K = Mirelund.MrKeys.Street;
using Mir = global::Mirelund;
using S = GameContent.MirelundStory;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// Mirelund played as the featured game from its title to the notice of chapters to come, on one
/// fresh data folder, by taps and drags only, the advert closer closing what covers the screen:
/// the opening cut-scene watched, chapter 0's street and tutorials, the knife at the door back to
/// the title and the house, chapter 1's five stages with every puzzle solved on its road, one
/// restart of the program after the beach, the dodge game declined and then lost in the doll shop,
/// and the last book to the notice, which a later entry from the list shows again.
/// </summary>
public sealed class MirelundWalkthroughTests(ITestOutputHelper output) : MirelundRoute
{
    protected override bool PlaysStreet => true;

    private const Mir.MissionName Chapter0 = Mir.MissionName.Mission0, Chapter1 = Mir.MissionName.Mission1;

    private const string Notice = "/WindowAdvance(Clone)";

    /// <summary>Each chapter-0 leg's milestones in "Mirelund_Mission0", checked as the leg ends.</summary>
    private static readonly (string Leg, string[] Flags)[] StreetMilestones =
    [
        ("Street", [K.OpeningSeen]),
        ("Tutorial1", [K.GetScissors, K.UseScissors, K.GetNetBag, Mir.GameDataManager.GetDuVChild]),
        ("Tutorial2", [K.GetRubberband]),
        ("Mouse", [K.UseCatapult, K.CatchMouse]),
        ("Knife", [K.UseDoorKey]),
    ];

    private string Errors() => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));

    private StepScript Milestone(StepScript script, string leg) => script.Check(leg + ": its milestones in \"Mirelund_Mission0\"", () =>
        string.Join(",", StreetMilestones.Single(m => m.Leg == leg).Flags.Where(f => Mission(f) != "1")), "");

    /// <summary>
    /// After a stage of chapter 1: every pair the stage's seed of the next stage holds (the stage's
    /// panels, spots, clues found and announced, its dialogues, the panel the travel left on) is in
    /// "Mirelund_Mission1", and the bag file holds the items the bag holds, those the seed's bag holds.
    /// </summary>
    private StepScript StageSaved(StepScript script, int stage) => script
        .Check("stage " + stage + ": its flags and clues in \"Mirelund_Mission1\"", () =>
            string.Join(",", StageFlags(stage).Where(p => Store("Mirelund_Mission1").GetValueOrDefault(p.Key) != p.Value).Select(p => p.Key)), "")
        .Check("stage " + stage + ": the bag file holds the items the bag holds, those the stage leaves", () =>
        {
            string[] onDisk = BagFile(1).Split(',', StringSplitOptions.RemoveEmptyEntries);
            return (string.Join(",", onDisk.Where(item => !Mir.GameDataManager.HaveBagItem(item))), string.Join(",", onDisk.Order()));
        }, ("", string.Join(",", MirelundSeed.StageBag(stage + 1).Order())));

    /// <summary>What a stage leaves in "Mirelund_Mission1": the next stage's seed, or after the last its clues found and announced and its flag.</summary>
    private static IEnumerable<(string Key, string Value)> StageFlags(int stage) => S.RoadPanels.Any(p => p.Stage == stage + 1)
        ? MirelundSeed.StagePairs(stage + 1).Where(p => p.Key != "ExitPanelName1")
        : S.StageRows(stage).Where(r => !r.IsFixed).SelectMany(r => new[] { r.Operation, r.Picture }).Append(S.StageEntry(stage).Operation).Select(f => (f, "1"));

    /// <summary>
    /// One leg of the road: what it plays and checks, where a returning player comes back into it
    /// (the chapter and the panel the list's Mirelund continues on), and whether it ends on the featured title.
    /// </summary>
    private sealed record Leg(string Name, Mir.MissionName Chapter, string? Panel, Func<StepScript, StepScript> Play, bool EndsOnTitle = false,
        (string Spot, string CloseUp)? InCloseUp = null);

    private Dictionary<string, string> _beforeDodge = [];

    /// <summary>The road from the street's cut-scene to the notice, leg by leg.</summary>
    private Leg[] Legs =>
    [
        new("Street", Chapter0, null, script => Milestone(StreetLeg(script), "Street")),
        new("Tutorial1", Chapter0, null, script => Milestone(Tutorial1Leg(script), "Tutorial1")),
        new("Tutorial2", Chapter0, null, script => Milestone(Tutorial2Leg(script), "Tutorial2"), InCloseUp: (Street(S.FlowersSpot), PopPanel + "/" + S.Flowers)),
        new("Mouse", Chapter0, null, script => Milestone(MouseLeg(script), "Mouse")),
        new("Knife", Chapter0, null, script => Milestone(KnifeEndingLeg(script), "Knife"), EndsOnTitle: true),
        new("House", Chapter0, null, HouseLeg),
        new("Ward", Chapter1, S.Ward, script => StageSaved(WardLeg(script), 0)),
        new("Beach", Chapter1, S.Beach, script => StageSaved(BeachLeg(script), 1)),
        new("Station", Chapter1, S.StationPlatform, script => StageSaved(StationLeg(script
            .Check("Station: on at the station platform", () => Shows(Panel(Chapter1, S.StationPlatform)), true)), 2)),
        new("RiceField", Chapter1, S.RiceField, script => StageSaved(RiceFieldLeg(script), 3)),
        new("DollShop", Chapter1, S.DollShop, script => StageSaved(DollShopSpots(script), 4)),
        new("Dodge", Chapter1, S.DollShop, script => LoseDodgeGame(script
                .Step("Dodge: the stores before the game", () => _beforeDodge = new Dictionary<string, string>(Store("Mirelund_Mission1"))))
            .Step("Dodge: wait for the featured title", () => Play.WaitUntilTappable(Clinic + "/Btn_Start", 10))
            .Check("Dodge: no chapter is open", () => Current, null)
            .Check("Dodge: nothing of the chapter lost or changed", () =>
                string.Join(",", _beforeDodge.Where(kv => Store("Mirelund_Mission1").GetValueOrDefault(kv.Key) != kv.Value).Select(kv => kv.Key)), ""), EndsOnTitle: true),
        new("Book", Chapter1, S.DollShop, script => DollShopBook(script
            .Check("Book: back in the doll shop, the game unsolved, the bag as it was", () =>
                (Shows(Panel(Chapter1, S.DollShop)), Store("Mirelund_Mission1").ContainsKey(nameof(Mir.M1DTSEludeLock)), BagShown() == BagFile(1)), (true, false, true)))),
    ];

    /// <summary>
    /// Plays the road from a fresh folder, the program restarted after the beach, or with
    /// <paramref name="restartEveryLeg"/> between every two legs; then the notice's Home, the list's
    /// Mirelund showing the notice again, and the stores compared with the golden listing.
    /// </summary>
    private void PlayRoad(bool restartEveryLeg)
    {
        var road = Legs;
        var script = EnterFeatured(Chapter0, watch: true)
            .Check("Title: the cut-scene saved as seen", () => GameValue("PlayCGOver"), "1");
        for (int i = 0; i < road.Length; i++)
        {
            if (i > 0 && (restartEveryLeg || road[i - 1].Name == "Beach")) script = Resume(script, road[i].Chapter, road[i].Panel, road[i].InCloseUp);
            else if (i > 0 && road[i - 1].EndsOnTitle) script = EnterFeaturedAgain(script, road[i].Chapter, road[i].Panel);
            script = road[i].Play(script);
        }
        script
            .Check("End: chapter 2 is the last and the furthest reached", () => (Setting("LastMission"), Setting("LastMaxMission")), ((string?)"2", (string?)"2"))
            .Step("End: wait until the notice takes taps", () => Play.WaitUntilTappable(Windows + Notice + "/Btn_Home", 5))
            .Step("End: tap Home on the notice", () => Tap(Windows + Notice + "/Btn_Home"))
            .Step("End: wait for the featured title", () => Play.WaitUntilTappable(Clinic + "/Btn_Start", 10))
            .Check("End: no chapter is open", () => Current, null)
            .Step("End: tap Start", () => Tap(Clinic + "/Btn_Start"))
            .Step("End: tap the Mirelund cell", TapCell)
            .Step("End: the list's Mirelund shows the notice again", () => Play.WaitUntil(() => Shows(Windows + Notice), "the notice of chapters to come", 10))
            .Check("\"Mirelund_Game\": the cut-scene and the three tutorials done", () =>
                string.Join(",", new[] { "PlayCGOver", Mir.GameDataManager.NoviceGuide, Mir.GameDataManager.NoviceGuide2, Mir.GameDataManager.NoviceGuide3 }.Select(GameValue)), "1,1,1,1")
            .Check("\"Mirelund_Mission0\": every milestone of the street", () =>
                string.Join(",", StreetMilestones.SelectMany(m => m.Flags).Where(f => Mission(f) != "1")), "")
            .Check("\"Mirelund_Mission1\": every stage's milestones", () =>
                string.Join(",", Enumerable.Range(0, 5).SelectMany(StageFlags).Where(p => Store("Mirelund_Mission1").GetValueOrDefault(p.Key) != p.Value).Select(p => p.Key).Distinct()), "")
            .Check("the bags: chapter 0's as the street leaves it, chapter 1's the items the road leaves", () => (BagFile(0), string.Join(",", BagFile(1).Split(',').Order())),
                (K.Scissors, string.Join(",", MirelundSeed.StageBag(5).Order())))
            .Check("the stores as the golden listing holds them", EndState, "")
            .Check("no error line", Errors, "")
            .Run();
        output.WriteLine("Interstitials closed: " + (AdvertsEarlier + Adverts.Closed));
    }

    /// <summary>Every Mirelund store and the hub's gold against the golden listing: each difference named by file and key.</summary>
    private string EndState() => string.Join("\n", MirelundEndState.Compare(MirelundEndState.Listing(DataFolder)));

    [Fact]
    public void Mirelund_from_the_featured_title_to_the_notice_of_chapters_to_come() => PlayRoad(restartEveryLeg: false);

    [Fact]
    public void WithRestarts() => PlayRoad(restartEveryLeg: true);
}
