/*
 * Covers missions 6 and 7 as one played run, and then the later entries to both rooms from saves
 * written by hand. There are two ways from mission 6 to 7: the drive, which goes on without
 * recording a finish, and the road, which opens only after the drive and does record it. The tests
 * tell the two apart by M6Finish in mission 7's file and by the finish number in the settings.
 */
using Engine;
using Game.Services.Desktop;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Brasko's missions 6 and 7 from the boot, on the saves mission 5's exit leaves, and the later entries of both rooms.</summary>
public sealed class Missions6And7WalkTests : BraskoWalkTest
{
    /// <summary>
    /// A mission's save file is named "Game2" followed by its scene name.
    /// </summary>
    private const string Mission7File = "Game2" + M7.Scene, Mission8File = "Game2G2_Mission8";

    [Fact]
    public void Brasko_plays_missions_6_and_7_from_mission_5s_exit()
    {
        // The run starts with 1 gold and must end with 1, which proves that the brake was solved
        // without paying.
        BraskoSeed.Mission6(DataFolder, gold: 1);
        // After the drive the finish setting still reads 5, the value from mission 5, and mission
        // 7's file has no M6Finish. Mission 7's own end does tell mission 8, through "PCM7Finish".
        var script = PlayMission7(PlayMission6(EnterFromPanel(OpenBrasko(), M6.Scene)))
            .Check("mission 6's file has the map's pickup flag and the pictures", () =>
                SavedIn(BraskoSeed.Mission6File, M6.MapPicked) == "1" && SavedIn(BraskoSeed.Mission6File, M6.CarPictures) == "1")
            .Check("the drive saved no finish of mission 6", () => SavedIn(Mission7File, Mission6.FinishFlag) == "" && SavedIn(BraskoSeed.SettingFile, Mission6.FinishSetting) == "5")
            .Check("mission 7's file has the climb and its pictures; mission 8 knows mission 7 is done", () =>
                SavedIn(Mission7File, M7.GoRoom) == "1" && SavedIn(Mission7File, M7.Pictures) == "1" && SavedIn(Mission8File, "PCM7Finish") == "1")
            .Check("the brake was played, not paid", () => Game.DataManager.Gold == 1)
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any());
        script.Run();
    }

    /// <summary>Mission 7 entered again after its climb: settings with mission 7 to continue, its file as the climb left it.</summary>
    private void SeedMission7Done()
    {
        BraskoSeed.Mission6(DataFolder);
        // The old "LastMission" is filtered out before the new one is added, so the list holds
        // that key once, with the value 6.
        BraskoSeed.Write(DataFolder, BraskoSeed.SettingFile, [.. BraskoSeed.Mission6Settings.Where(s => s.Key != "LastMission"), ("Mission6", "1"), ("LastMission", "6")]);
        BraskoSeed.Write(DataFolder, Mission7File, [("PCM6Finish", "1"), (M7.Pictures, "1"), (M7.GoRoom, "1")]);
    }

    [Fact]
    public void Mission_7_entered_again_asks_for_an_interstitial_and_shows_no_pictures_and_no_climb()
    {
        SeedMission7Done();
        // The step is put on OpenBrasko's script, ahead of the entry, so that the advert is still
        // on screen when the check reads it.
        EnterFromPanel(OpenBrasko().Step("leave adverts on screen", () => Adverts.Enabled = false), M7.Scene)
            .Check("an interstitial shows", () => DesktopAdvert.Of(Host.World)?.Shown is { } shown && shown.Kind == DesktopAdvertKind.Interstitial)
            .Check("no pictures and no climb", () => !Shows(Room7 + "/Pictures") && !Shows(Room7 + "/ClimbPop"))
            .Check("the bag and the HUD's prompt show", () => Shows(Region + "/WindowPanel0/Window_Bag(Clone)"))
            .Run();
    }

    /// <summary>
    /// Without the drive the road answers with 2603, the yard stays and the finish setting remains
    /// 5. With the pictures flag, which the drive leaves, the same tap opens mission 7, writes both
    /// finish flags to its file and raises the setting to 6.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_road_walks_to_mission_7_only_after_the_drive_and_then_records_mission_6_finished(bool driven)
    {
        BraskoSeed.Mission6(DataFolder);
        // The flags of an entered mission 6 are written again together with the pictures flag, so
        // the two cases differ only by the drive.
        if (driven) BraskoSeed.Write(DataFolder, BraskoSeed.Mission6File, [.. BraskoSeed.Mission6Entered.Select(f => (f, "1")), (M6.CarPictures, "1")]);
        var script = EnterFromPanel(OpenBrasko(), M6.Scene)
            .Step("tap the road", () => Tap(Room6 + "/Room/Road"))
            .Wait("the mission change", 1);
        if (!driven)
            script = script
                .Check("the road refuses with 2603 and the yard stays", () => Shows(Room6) && TextIds.Shows(TextAt(Canvas + "/TopMaskBg/TopText"), "2603"))
                .Check("nothing is finished", () => SavedIn(BraskoSeed.SettingFile, Mission6.FinishSetting) == "5");
        else
            script = script
                .Check("mission 7 opens", () => Shows(Room7))
                .Check("\"M6Finish\" lands in mission 7's file and \"Mission1Finish\" is 6", () =>
                    SavedIn(Mission7File, Mission6.FinishFlag) == "1" && SavedIn(BraskoSeed.SettingFile, Mission6.FinishSetting) == "6" && SavedIn(Mission7File, "PCM6Finish") == "1");
        script.Run();
    }
}
