/*
 * Runs two long journeys through the game: one follows a scene, a flag and an item through
 * leaving, returning and a restart, the other walks the doors between the scenes. Steps are
 * appended to one script in place, so helpers such as Walk, Home and EnterAgain can be given the
 * same variable again and their return value ignored. Nothing is played until Run, and what a step
 * reads must therefore be read inside its lambda.
 */
using Engine;
using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// The Ostrevik framework as a player meets it: the hub's list downloads it, Go enters the hall
/// under the HUD and bag, a spot's flag and item are saved in the one save, the item is selected, a
/// dialogue is played out and recorded, a door leads into the
/// room, Home returns to the list and the cell continues in the room; a restart of the program
/// comes back to the same scene, flag and item.
/// </summary>
public sealed class OstrevikFrameworkTests : OstrevikRoute
{
    /// <summary>
    /// The UTF-8 byte-order mark.
    /// </summary>
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// Compares raw bytes, because reading the file as text can swallow the mark.
    /// </summary>
    private bool StartsWithMark(string file) => SavedBytes(file).AsSpan().StartsWith(ByteOrderMark);

    /// <summary>
    /// False also when there is no bag window, so a check fails instead of throwing.
    /// </summary>
    private static bool BagShows(string item) => Ov.Window_Bag.GetWindow() is { } bag && bag.HasItem(item);

    [Fact]
    public void The_hall_a_door_home_and_a_restart_keep_one_save_of_scene_flag_and_item()
    {
        // With the story moved on and every guide step saved, no dialogue or guide starts on entry
        // to get in the way of the taps below.
        SeedOpenHall();
        var first = Enter(Download())
            .Check("the hall shows under the HUD and the bag", () => Current == Ov.MissionName.MissionInlet && Shows(Scene(Ov.MissionName.MissionInlet)))
            .Check("the title is gone", () => !Shows(Windows + "/Window_Start(Clone)"))
            .Step("a spot lies on the open hall", () => DemoSpot.Place(Ov.MissionManager.Instance!.m_MissionNow!))
            .Step("tap the spot", () => Tap(Scene(Ov.MissionName.MissionInlet) + "/" + OstrevikStory.DemoSpot))
            .Check("its flag is done and its item is in the bag", () => Ov.GameDataManager.GetOpreationData(OstrevikStory.DemoSpot) && BagShows(OstrevikStory.DemoItem))
            .Step("select the item in the bag", () => SelectBagItem(OstrevikStory.DemoItem))
            .Check("it is the selected item", () => Ov.Window_Bag.GetWindow()!.IsSelect(OstrevikStory.DemoItem))
            .Step("a dialogue starts", () => Ov.Window_Chat.ChargeStartChat(LockGallery.Chat, null, true))
            .Step("play it out", PlayDialogueOut)
            .Check("it is recorded as seen", () => Ov.GameDataManager.GetWatchChat(LockGallery.Chat));
        // The fallback -9 is no scene's number here, so a missing entry cannot pass for the room,
        // which is 1.
        Walk(first, Ov.MissionName.MissionInlet, Ov.MissionName.MissionRoom)
            .Check("the room is the hub's \"OVNowMission\" 1", () => Game.DataManager.GetInt(Ov.GameDataManager.HubLastMission, -9) == 1 && Saved("Setting").Contains("OVNowMission"));
        Home(first)
            .Check("the sub-game's root is gone", () => SceneObject.Find(Root) == null);
        // Entering again must open the room, not the hall, which shows that the door's scene was
        // kept when the sub-game was torn down. The file checks come here, after the whole round
        // trip.
        EnterAgain(first)
            .Check("the cell continues in the room", () => Current == Ov.MissionName.MissionRoom)
            .Check("\"OV_Setting\" holds the install record and the sound switch", () =>
                Ov.GameDataManager.GetSetttingData(MiddleController.InstallTimeKey, "").Length > 0
                && Ov.GameDataManager.GetSetttingData(MiddleController.SaveInstallTimeKey, "") == "1"
                && Saved(Ov.GameDataManager.settingStr).Contains("\"OpenSound\"") ? null : Saved(Ov.GameDataManager.settingStr))
            .Check("the flag is in \"MissionInlet\" and the item in \"MissionInletBag\"", () =>
                Saved("MissionInlet").Contains("\"" + OstrevikStory.DemoSpot + "\"") && Saved("MissionInletBag").Contains("\"" + OstrevikStory.DemoItem + "\""))
            .Check("the three files begin with the byte-order mark", () => StartsWithMark("MissionInlet") && StartsWithMark("MissionInletBag") && StartsWithMark(Ov.GameDataManager.settingStr))
            .Check("no error lines", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();

        // The first script has run to its end, so this starts a second one on the restarted host.
        // The scene, flag and item must now come back from the save.
        RestartHost();
        ReadyHub()
            .Step("wait for the Quellin title", () => WaitUntil(QuellinStart, 20))
            .Step("tap Start once the overlay has run out", () =>
            {
                // A tap made while the overlay still blocks touches would not reach Start.
                Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, "the hub's overlay", 10);
                Tap(QuellinStart);
            })
            .Step("tap the Ostrevik cell, downloaded already", TapCell)
            .Step("play the intro through", PlayIntro)
            .Step("wait for the scene", () => Play.WaitUntil(() => Current is not null, "an Ostrevik scene", 15))
            .Check("the same scene, flag and item come back", () =>
                Current == Ov.MissionName.MissionRoom && Ov.GameDataManager.GetOpreationData(OstrevikStory.DemoSpot) && BagShows(OstrevikStory.DemoItem))
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// The final check compares the scenes shown with all members of MissionName except the success
    /// ending, so a new member fails this test until the road visits it.
    /// </summary>
    [Fact]
    public void The_doors_of_the_route_lead_through_every_scene_but_the_success_ending()
    {
        // Each neighbouring pair must be joined by a door, or by the skip of a failure scene. The
        // hall and the passages therefore repeat: 20 entries cover 13 different scenes.
        Ov.MissionName[] road =
        [
            Ov.MissionName.MissionInlet, Ov.MissionName.MissionRoom, Ov.MissionName.MissionInlet, Ov.MissionName.SecondFloorPassage1, Ov.MissionName.SecondFloorPassage2,
            Ov.MissionName.MissionClinic, Ov.MissionName.SecondFloorPassage2, Ov.MissionName.MissionSuperintendentRoom, Ov.MissionName.SecondFloorPassage2,
            Ov.MissionName.MissionBrigRoom, Ov.MissionName.SecondFloorPassage2, Ov.MissionName.MissionMonitoRoom, Ov.MissionName.MissionFail2,
            Ov.MissionName.MissionInlet, Ov.MissionName.SecondFloorPassage1, Ov.MissionName.MissionPlayground, Ov.MissionName.MissionFail1,
            // Last: the workshop's way back waits for its three tasks.
            Ov.MissionName.MissionInlet, Ov.MissionName.MissionDiningRoom, Ov.MissionName.MissionWorkshop,
        ];
        // The flags open the hall's exits and the upper floor, and the saved guide steps keep the
        // guide from resuming and covering the doors.
        Seed(flags: [.. OpenHall, .. UpperFloorOpen], bag: [Ov.OsKeys.Keystrings], settings: [.. Ov.InletGuide.Steps.Select(step => (step.Name, "1"))]);
        var seen = new HashSet<Ov.MissionName>();
        var script = Enter(Download()).Step("note the hall", () => seen.Add(Current!.Value));
        // Starts at 1 because Enter has already reached the first scene, the hall. The lambdas
        // read Current and not road[i]: they run after the loop, when the shared i is past the end
        // of the array.
        for (int i = 1; i < road.Length; i++)
        {
            // A failure scene's way back to the hall is its skip.
            if (road[i - 1] is Ov.MissionName.MissionFail1 or Ov.MissionName.MissionFail2)
                script.Step("Walk: tap the skip of " + road[i - 1], () => Tap(Scene(Current!.Value) + "/Btn_Skip"))
                    .Step("Walk: wait for the hall", () => Play.WaitUntil(() => Current == Ov.MissionName.MissionInlet, "the hall", 5))
                    .Step("Walk: wait for the cover", WaitForCovers);
            else Walk(script, road[i - 1], road[i]);
            // Records the scene really on show, not the one planned, so a door that led elsewhere
            // would leave a gap in the set.
            script.Step("note " + road[i], () => seen.Add(Current!.Value));
        }
        // The set ignores order and repeats, so passing through the hall several times does no
        // harm. The last scene must be the workshop, where the road ends.
        script
            .Check("every member of the scenes but the success ending was shown", () => seen.SetEquals(Enum.GetValues<Ov.MissionName>().Except([Ov.MissionName.MissionSucceed])))
            .Check("the escape success was never recorded as the last scene", () => Ov.GameDataManager.LastMission == (int)Ov.MissionName.MissionWorkshop)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
