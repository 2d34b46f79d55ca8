using Engine;
using GameContent;
using K = Mirelund.MrKeys.Street;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// The Mirelund framework played in story order from a fresh data folder, by taps and drags only,
/// the advert closer closing what covers the screen: the featured clinic's cut-scene watched to its
/// end, the street's tutorials, the mouse and the door into chapter 1 (the lucky wheel paying the
/// road's gold on the way), chapter 1's five stages, their clues and clue books to the notice of chapters to come,
/// whose Home leads back to the featured title, and a new launch that opens the notice again; then the saves
/// on disk. The framework's samples are played in their gallery room, in order, on chapter 0's stores.
/// </summary>
public sealed class MirelundFrameworkWalkthroughTests : MirelundRoute
{
    protected override bool PlaysStreet => true;

    private const Mir.MissionName Chapter0 = Mir.MissionName.Mission0, Chapter1 = Mir.MissionName.Mission1;

    private const string Notice = "/WindowAdvance(Clone)";

    private string Errors() => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));

    private string Values(string file, params string[] keys) => string.Join(",", keys.Select(k => Store(file).GetValueOrDefault(k, "unset")));

    [Fact]
    public void A_new_game_plays_from_the_clinic_through_the_street_and_chapter_1_to_the_notice_and_keeps_its_road_on_disk()
    {
        int prize = 0;
        var script = Tutorial2Leg(Tutorial1Leg(StreetLeg(EnterFeatured(Chapter0, watch: true))));
        script = LuckySpin(MouseLeg(script), "Gold").Step("Gold: note the prize", () => prize = Game.DataManager.Gold);
        script = DollShopLeg(RiceFieldLeg(StationLeg(BeachLeg(WardLeg(WalkOn(script, Chapter0))))))
            .Check("no error line on the road", Errors, "")
            .Check("\"Mirelund_Setting\": the last chapter reached, the first run recorded", () =>
                (Setting("LastMission"), Setting("LastMaxMission"), Setting("InstallTime") is { Length: > 0 }), ("2", "2", true))
            .Check("\"Mirelund_Game\": the cut-scene seen, the three tutorials done", () =>
                Values(MirelundSeed.GameFile, "PlayCGOver", Mir.GameDataManager.NoviceGuide, Mir.GameDataManager.NoviceGuide2, Mir.GameDataManager.NoviceGuide3), "1,1,1,1")
            .Check("\"Mirelund_Mission0\": the street's milestones", () => Values("Mirelund_Mission0", K.OpeningSeen, Mir.GameDataManager.GetDuVChild,
                K.GetScissors, K.UseScissors, K.GetNetBag, K.GetRubberband, K.UseCatapult, K.CatchMouse, K.UseDoorKey), "1,1,1,1,1,1,1,1,1")
            .Check("\"Mirelund_Bag0\": what the street left in the bag", () => BagFile(), K.Scissors)
            .Check("\"Mirelund_Mission1\": every clue of the road found and announced", () => Values("Mirelund_Mission1",
                ["ClueComplete", .. MirelundStory.RoadRows.Where(r => !r.IsFixed).SelectMany(r => new[] { r.Operation, r.Picture })]).Split(',').Distinct().Single(), "1")
            .Check("the hub's gold: the wheel's prize and the sofa quiz's reward", () => Game.DataManager.Gold, () => prize + global::Mirelund.SofaQuiz.Reward)
            .Step("wait until the notice takes taps", () => Play.WaitUntilTappable(Windows + Notice + "/Btn_Home", 5))
            .Step("tap Home on the notice", () => Tap(Windows + Notice + "/Btn_Home"))
            .Step("wait for the featured title", () => Play.WaitUntilTappable(Clinic + "/Btn_Start", 10))
            .Check("no chapter is open", () => Current, null);
        script.Run();

        RestartHost();
        InGame(ReadyHub(options: new App.CommandLine.AppOptions { Featured = "Mirelund" }))
            .Step("wait for the clinic", () => Play.WaitUntilTappable(Clinic + "/Btn_Start", 20))
            .Step("tap Start", () => Tap(Clinic + "/Btn_Start"))
            .Step("tap the Mirelund cell", TapCell)
            .Step("a new launch opens the notice again", () => Play.WaitUntil(() => Shows(Windows + Notice), "the notice of chapters to come", 10))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void The_framework_samples_play_in_story_order_in_their_gallery_room()
    {
        Layers(Samples())
            .Check("no error line", Errors, "")
            .Run();

        RestartHost();
        CluesLeg(Samples(panel: MirelundStory.AlleyPanel)
            .Check("the room continues in the alley", () => PanelStack(), MirelundStory.AlleyPanel)
            .Step("back to the main panel", () => Tap(On(Chapter0, MirelundStory.AlleyPanel, MirelundStory.BackButton)))
            .Step("wait out the black", WaitOutBlack))
            .Check("no error line", Errors, "")
            .Run();
    }
}
