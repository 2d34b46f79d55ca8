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

    private int _advertsBefore;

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

    [Fact]
    public void Mirelund_from_the_featured_title_to_the_notice_of_chapters_to_come()
    {
        var script = EnterFeatured(Chapter0, watch: true)
            .Check("Title: the cut-scene saved as seen", () => GameValue("PlayCGOver"), "1");
        script = Milestone(StreetLeg(script), "Street");
        script = Milestone(Tutorial1Leg(script), "Tutorial1");
        script = Milestone(Tutorial2Leg(script), "Tutorial2");
        script = Milestone(MouseLeg(script), "Mouse");
        script = Milestone(KnifeEndingLeg(script), "Knife");
        script = HouseLeg(EnterFeaturedAgain(script, Chapter0));
        script = StageSaved(WardLeg(script), 0);
        StageSaved(BeachLeg(script), 1)
            .Step("count the adverts closed before the restart", () => _advertsBefore = Adverts.Closed)
            .Run();

        RestartHost();
        script = EnterFeatured(Chapter1, firstStart: false, panel: S.StationPlatform)
            .Check("Restart: on at the station platform", () => Shows(Panel(Chapter1, S.StationPlatform)), true);
        script = StageSaved(StationLeg(script), 2);
        script = StageSaved(RiceFieldLeg(script), 3);
        Dictionary<string, string> before = [];
        script = LoseDodgeGame(StageSaved(DollShopSpots(script), 4)
                .Step("DollShop: the stores before the game", () => before = new Dictionary<string, string>(Store("Mirelund_Mission1"))))
            .Step("Dodge: wait for the featured title", () => Play.WaitUntilTappable(Clinic + "/Btn_Start", 10))
            .Check("Dodge: no chapter is open", () => Current, null)
            .Check("Dodge: nothing of the chapter lost or changed", () => string.Join(",", before.Where(kv => Store("Mirelund_Mission1").GetValueOrDefault(kv.Key) != kv.Value).Select(kv => kv.Key)), "");
        script = EnterFeaturedAgain(script, Chapter1, S.DollShop)
            .Check("Dodge: back in the doll shop, the game unsolved, the bag as it was", () =>
                (Shows(Panel(Chapter1, S.DollShop)), Store("Mirelund_Mission1").ContainsKey(nameof(Mir.M1DTSEludeLock)), BagShown() == BagFile(1)), (true, false, true));
        DollShopBook(script)
            .Check("End: chapter 2 is the last and the furthest reached", () => (Setting("LastMission"), Setting("LastMaxMission")), ((string?)"2", (string?)"2"))
            .Step("End: wait until the notice takes taps", () => Play.WaitUntilTappable(Windows + Notice + "/Btn_Home", 5))
            .Step("End: tap Home on the notice", () => Tap(Windows + Notice + "/Btn_Home"))
            .Step("End: wait for the featured title", () => Play.WaitUntilTappable(Clinic + "/Btn_Start", 10))
            .Check("End: no chapter is open", () => Current, null)
            .Step("End: tap Start", () => Tap(Clinic + "/Btn_Start"))
            .Step("End: tap the Mirelund cell", TapCell)
            .Step("End: the list's Mirelund shows the notice again", () => Play.WaitUntil(() => Shows(Windows + Notice), "the notice of chapters to come", 10))
            .Check("\"Mirelund_Game\": the three tutorials done", () =>
                string.Join(",", new[] { Mir.GameDataManager.NoviceGuide, Mir.GameDataManager.NoviceGuide2, Mir.GameDataManager.NoviceGuide3 }.Select(GameValue)), "1,1,1")
            .Check("no error line", Errors, "")
            .Run();
        output.WriteLine("Adverts closed: " + (_advertsBefore + Adverts.Closed));
    }
}
