/*
 * Seeds a save in which the climb is already done, so the room opens directly in the bedroom, and
 * then taps the bedside and the flower. Enter writes all the files before it opens the game, and
 * the tests read the results from the top text, the images' tap state and the saved values. The
 * watering test depends on elapsed time, so its waits add up and can't be changed one at a time.
 */
using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Mission 7's bedroom after the climb, on seeded saves: the bedside's texts and the flower's watering.</summary>
public sealed class Mission7RoomTests : BraskoWalkTest
{
    private const string Mission7File = "Game2" + M7.Scene;

    /// <summary>
    /// The bag holds just the given items, and nothing when called without arguments.
    /// </summary>
    private StepScript Enter(params string[] bag)
    {
        BraskoSeed.Mission6(DataFolder);
        // The old LastMission entry is filtered out before the new one is added, so the key
        // appears once, with the value 6. Mission 6 is marked finished alongside it to let mission
        // 7 be entered.
        BraskoSeed.Write(DataFolder, BraskoSeed.SettingFile, [.. BraskoSeed.Mission6Settings.Where(s => s.Key != "LastMission"), ("Mission6", "1"), ("LastMission", "6")]);
        BraskoSeed.Write(DataFolder, Mission7File, [("PCM6Finish", "1"), (M7.Pictures, "1"), (M7.GoRoom, "1")]);
        BraskoSeed.Bag(DataFolder, Mission7File, bag);
        return EnterFromPanel(OpenBrasko(), M7.Scene);
    }

    private Image Picture(string path) => SceneObject.Find(path)!.GetComponent<Image>()!;

    private string Top => TextAt(Canvas + "/TopMaskBg/TopText");

    /// <summary>
    /// The close-up is left to finish scaling before the first tap. The two spots are tapped in one
    /// visit, so the second text must replace the first.
    /// </summary>
    [Fact]
    public void The_bed_and_the_space_below_it_answer_with_their_texts()
    {
        Enter()
            .Step("open the bedside", () => Tap(Room7 + "/Room/Bedside"))
            .Step("wait for it", () => WaitUntil(Pops + "/BesideOfBed/Bed", 3))
            .Wait("it scales in", PopScalesIn)
            .Step("tap the bed", () => Tap(Pops + "/BesideOfBed/Bed"))
            .Check("2700", () => TextIds.Shows(Top, "2700"))
            .Step("tap below it", () => Tap(Pops + "/BesideOfBed/BelowBed"))
            .Check("2701", () => TextIds.Shows(Top, "2701"))
            .Run();
    }

    /// <summary>
    /// The waits place the checks on both sides of the 2.4 s end: 1.2 + 1.0 = 2.2 s is just before
    /// it, and 0.3 s more makes 2.5 s. Until then the paper must refuse taps and no dialogue may
    /// show. The alpha limits of 0.3 and 0.7 accept a cross-fade that is still under way at 1.2 s.
    /// </summary>
    [Fact]
    public void Watering_shows_three_frames_and_finishes_2_4_s_after_the_can_is_used_with_dialogue_202_once()
    {
        // Kept as a function, since the flower does not exist until the script has entered the
        // room.
        var frames = () => SceneObject.Find(Room7 + "/Room/Flower")!.GetComponent<WaterFlower>()!.Watering1;
        var script = Enter(M7.WateringCan)
            .Step("select the can", () => SelectItem(M7.WateringCan))
            .Step("water the flower", () => Tap(Room7 + "/Room/Flower"))
            .Check("the can is used up", () => !Shows(Bag + "/" + M7.WateringCan))
            .Wait("into the second frame", 1.2)
            .Check("the second frame is in, the first gone", () => frames()[1]!.Color.a > 0.3f && frames()[0]!.Color.a < 0.7f)
            .Wait("just before the end", 1.0)
            .Check("the paper is not out yet, no dialogue", () => !Picture(Room7 + "/Room/Paper").RaycastTarget && !Shows(Chat))
            .Wait("past 2.4 s", 0.3)
            .Check("the paper takes taps and a dialogue starts", () => Picture(Room7 + "/Room/Paper").RaycastTarget && Shows(Chat))
            .Wait("its line types", 1)
            .Check("it is 202", () => ShownLines.Typing(TextAt(Chat + "/ChatText/Content"), "M" + WaterFlower.WateredDialogue));
        // The saved WatchChat value is checked only after the dialogue is closed; together with
        // the flower refusing taps it keeps the watering from being repeated.
        CloseDialogue(script, WaterFlower.WateredDialogue)
            .Check("the flower no longer takes taps, and 202 is saved as watched", () =>
                !Picture(Room7 + "/Room/Flower").RaycastTarget && SavedIn(Mission7File, "WatchChat" + WaterFlower.WateredDialogue) == "1")
            .Run();
    }
}
