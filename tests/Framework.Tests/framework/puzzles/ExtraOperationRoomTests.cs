/*
 * Plays the whole room as one long script of taps, waits and checks, then restarts the host and
 * boots the room again on the same data. Results are read from the scene's objects, the saved
 * keys, the bag file on disk and the recorded sound events. The steps build on one another: the
 * shelf's coin is taken by door A, the guard's note is opened before and after the lever, and the
 * claw is spent on the bin. Bag checks mostly compare the full file text, so adding or moving a
 * step that changes the bag alters the later expectations too.
 */
using Engine;
using App.CommandLine;
using Game.Tests.Walkthrough;
using R = ExtraOperationRooms;

namespace Game.Tests.Framework.Puzzles;

/// <summary>The lock gallery's room of extra spots booted as "--gallery Veskaro.ExtraOperations", played by taps; a second run on the same data shows every done spot at once, silently.</summary>
public sealed class ExtraOperationRoomTests : WalkthroughTest
{
    private const string Canvas = "GameManager/GameRoot/VSK_GameManager/UIRoot(Clone)";
    private const string Room = Canvas + "/RegionResolution/MissionPanel/" + R.Veskaro;
    private const string Chat = Canvas + "/RegionResolution/WindowPanel0/Window_Chat(Clone)";
    private const string Slots = Canvas + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/";

    private const string NoteCloseUp = Canvas + "/RegionResolution/PopLayer/PopScale/PopPanel/" + R.Note + "(Clone)";
    private const string ClosePop = Canvas + "/RegionResolution/PopLayer/PopScale/Btn_ClosePop";

    private static string Spot(string label) => Room + "/Spot_" + label;

    /// <summary>
    /// Tapping a slot's trigger selects the item; for the note the same tap also opens its
    /// close-up.
    /// </summary>
    private void Choose(string item) => Tap(Slots + item + "/Trigger");

    /// <summary>
    /// A missing object counts as not shown, the same as an inactive one, so this can be polled for
    /// windows that have not been created yet.
    /// </summary>
    private bool Shows(string path) => Host.World.Find(path) is { ActiveInHierarchy: true };

    /// <summary>
    /// Finished spots stay in the scene with alpha 0, so they are looked up as before and judged by
    /// colour and raycast target; a missing object throws here.
    /// </summary>
    private Image Picture(string path) => Host.World.Find(path)!.GetComponent<Image>()!;

    /// <summary>
    /// Gives null for a key that was not saved, which the checks use to tell not done from done.
    /// </summary>
    private string? Saved(string key) => App.Scripting.SaveFileQuery.Read(Host.World, "MissionPolice", key, out _);

    /// <summary>
    /// Read from disk at each use, so it shows what was really saved. The byte order mark is
    /// trimmed, as it would break the comparison with plain JSON text.
    /// </summary>
    private string BagFile => File.ReadAllText(Path.Combine(Host.DataDirectory, "MissionPoliceBag")).TrimStart('\uFEFF');

    private RecordingAudioBackend Audio => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;

    /// <summary>
    /// Counts play events since the last Audio.Clear, leaving other kinds of audio event out.
    /// </summary>
    private int Plays => Audio.Events.Count(e => e.Kind == AudioEventKind.Play);

    private string Top => Host.World.Find(Canvas + "/TopMaskBg/TopText")!.GetComponent<Text>()!.Content;

    /// <summary>
    /// Expected texts come from the game's own table, so the checks hold whichever language is
    /// current.
    /// </summary>
    private static string Language(string id) => Veskaro.LanguageManager.Instance.GetText(id);

    private static bool Blocking => Veskaro.UIRoot.Instance!.m_LoadingBg!.RaycastTarget;

    private StepScript BootRoom() => Boot(options: new AppOptions { Gallery = R.Veskaro });

    [Fact]
    public void Every_extra_spot_plays_by_taps_and_a_second_run_shows_them_done_silently()
    {
        // Written before the boot so that the setting is already on disk when the game starts.
        File.WriteAllText(Path.Combine(Host.DataDirectory, "VSK_Setting"), "{\"keys\":[\"VkUsePoliceWorkPermit\"],\"values\":[\"1\"]}");
        // The note is opened twice on purpose: before the lever it plays PlotA, after it PlotB.
        // Splitting the bag text at the note's name must give two parts, which means that the name
        // occurs exactly once. Waits follow each dialogue's opening so that its line is out before
        // the closing tap.
        BootRoom()
            .Until("the room shows", () => Shows(Spot(R.Shelf)), 120)
            .Wait("the loading cover clears", 1.5)
            .Check("the caption is in the current language, the hatch hidden, the sign shown", () =>
                Host.World.Find(Room + "/Caption")!.GetComponent<Text>()!.Content == Language(R.Caption) && !Shows(Spot(R.Hatch)) && Picture(Room + "/Sign").Color.a == 1f)
            .Check("the bag starts with the keys and the claw", () => BagFile == "{\"target\":[\"Gallery_KeyA\",\"Gallery_KeyB\",\"Gallery_Claw\"]}")
            .Step("tap the shelf twice", () =>
            {
                Tap(Spot(R.Shelf));
                // The second tap comes while the coin is still in the bag, so it must not add
                // another.
                Tap(Spot(R.Shelf));
            })
            .Check("one coin", () => BagFile == "{\"target\":[\"Gallery_KeyA\",\"Gallery_KeyB\",\"Gallery_Claw\",\"Gallery_Coin\"]}")
            .Step("choose key A and tap door A", () =>
            {
                // The door needs its key selected first. Opening it removes the coin along with
                // key A, and that is what lets the shelf give a coin again afterwards.
                Choose(R.KeyA);
                Tap(Spot(R.DoorA));
            })
            .Check("key A and the coin left the bag, key B stayed", () => Saved(R.Flag(R.DoorA)) == "1" && BagFile == "{\"target\":[\"Gallery_KeyB\",\"Gallery_Claw\"]}")
            .Step("tap the shelf again", () => Tap(Spot(R.Shelf)))
            .Check("it gives the coin again", () => BagFile == "{\"target\":[\"Gallery_KeyB\",\"Gallery_Claw\",\"Gallery_Coin\"]}")
            .Step("tap the crate", () => Tap(Spot(R.Crate)))
            .Check("saved and dead at once, not yet faded", () => Saved(R.Flag(R.Crate)) == "1" && !Picture(Spot(R.Crate)).RaycastTarget && Picture(Spot(R.Crate)).Color.a == 1f)
            .Wait("its delay and fade", R.CrateDelay + 1.1)
            .Check("it faded", () => Picture(Spot(R.Crate)).Color.a == 0f)
            .Step("tap the guard", () => Tap(Spot(R.Guard)))
            .Until("the guard talks", () => Shows(Chat), 60)
            .Wait("the line", 2.5)
            .Step("close the dialogue", () => Tap(Chat + "/Btn_Content"))
            .Until("the note is given", () => !Shows(Chat) && Saved(R.Flag(R.Guard)) == "1" && BagFile.Contains(R.Note, StringComparison.Ordinal), 120)
            .Step("open the note from the bag", () => Choose(R.Note))
            .Until("its close-up opens with the first paragraph", () => Shows(NoteCloseUp) && Shows(Chat), 60)
            .Wait("the line", 2.5)
            .Step("close the dialogue", () => Tap(Chat + "/Btn_Content"))
            .Until("the first paragraph is watched, not the second", () => !Shows(Chat) && Saved("WatchChat" + R.PlotA) == "1" && Saved("WatchChat" + R.PlotB) is null, 120)
            .Step("close the close-up", () => Tap(ClosePop))
            .Until("it closed, the note still in the bag", () => !Shows(NoteCloseUp) && BagFile.Contains(R.Note, StringComparison.Ordinal), 60)
            .Step("tap the lever", () => Tap(Spot(R.Lever)))
            .Step("choose the claw and tap the bin", () =>
            {
                // The bin needs the claw selected. Its sequence takes about two seconds: at 1.5
                // the blocker must still be up, and at 2.5 it must be gone, with the claw replaced
                // by the waste.
                Choose(R.Claw);
                Tap(Spot(R.Bin));
            })
            .Wait("the claw goes down", 1.5)
            .Check("taps are blocked meanwhile", () => Blocking)
            .Wait("the claw lifts", 1)
            .Check("the waste is in the bag, the claw used up, taps free", () => !Blocking && Saved(R.Flag(R.Bin)) == "1"
                && BagFile == "{\"target\":[\"Gallery_KeyB\",\"Gallery_Coin\",\"Gallery_Note\",\"Gallery_Waste\"]}")
            .Step("ring the bell twice at once", () =>
            {
                // Clearing here makes the counts below start at zero: 1 after both taps, 2 once
                // the end sound has played, 3 after the next ring.
                Audio.Clear();
                Tap(Spot(R.Bell));
                Tap(Spot(R.Bell));
            })
            .Check("it sounded once: the second tap fell in its busy second", () => Plays == 1)
            .Wait("its second", 1.1)
            .Check("it says it rang with its end sound, saving nothing", () => Top == Language(R.BellDone) && Plays == 2 && Saved(R.Flag(R.Bell)) is null)
            .Step("ring it again", () => Tap(Spot(R.Bell)))
            .Check("it sounded again", () => Plays == 3)
            .Step("tap the talk button", () => Tap(Spot(R.Talk)))
            .Until("it talks, its tip on top", () => Shows(Chat) && Top == Language(R.SayTip), 60)
            .Wait("the line", 2.5)
            .Step("close the dialogue", () => Tap(Chat + "/Btn_Content"))
            .Until("its paragraph is watched", () => !Shows(Chat) && Saved("WatchChat" + R.SayChat) == "1", 120)
            .Check("the guard, done, takes no more taps", () => !Picture(Spot(R.Guard)).RaycastTarget)
            .Step("tap the talk button again", () => Tap(Spot(R.Talk)))
            .Wait("a moment", 0.5)
            .Check("its watched paragraph does not start again, one note in the bag", () => !Shows(Chat) && BagFile.Split(R.Note).Length == 2)
            .Step("open the note again, the lever done", () => Choose(R.Note))
            .Until("its close-up opens with the second paragraph", () => Shows(NoteCloseUp) && Shows(Chat), 60)
            .Wait("the line", 2.5)
            .Step("close the dialogue", () => Tap(Chat + "/Btn_Content"))
            .Until("the second paragraph is watched", () => !Shows(Chat) && Saved("WatchChat" + R.PlotB) == "1", 120)
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();

        // The restart drops what was in memory but keeps the data directory, so the finished looks
        // below rest on saved flags; the lever's flag also brings out the hatch and hides the
        // sign.
        RestartHost();
        // Sounds are cleared straight after the boot, before waiting for the room, so a sound made
        // while the finished spots are being set up would still be caught.
        BootRoom()
            .Step("forget the boot's sounds", () => Audio.Clear())
            .Until("the room shows again", () => Shows(Spot(R.Shelf)), 120)
            .Check("door, crate, bin and guard are done at once", () => Picture(Spot(R.DoorA)).Color.a == 0f
                && Picture(Spot(R.Crate)).Color.a == 0f && Picture(Spot(R.Bin)).Color.a == 0f && Picture(Spot(R.Guard)).Color.a == 0f)
            .Check("the hatch shows", () => Shows(Spot(R.Hatch)))
            .Check("the sign is hidden", () => Picture(Room + "/Sign").Color.a == 0f && !Picture(Room + "/Sign").RaycastTarget)
            .Check("nothing sounded, no dialogue, the bag as it was", () => !Audio.Events.Any(e => e.Kind == AudioEventKind.Play) && !Shows(Chat)
                && BagFile == "{\"target\":[\"Gallery_KeyB\",\"Gallery_Coin\",\"Gallery_Note\",\"Gallery_Waste\"]}")
            .Run();
    }
}
