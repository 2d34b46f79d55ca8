/*
 * Plays one whole stage as a single long script, from a fresh save to the last timer, then
 * restarts the host on the same data and checks what the rebuilt stage shows. The steps depend on
 * each other: each puzzle uses items, keys or messages left by earlier ones, so moving a step
 * changes what later checks find. Screen state is read through scene paths, progress through the
 * saved keys and the bag on disk. Sounds gather until a step clears them, while the dialogues
 * heard gather in one list that is compared as a whole near the end.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using R = StageKitRooms;

namespace Game.Tests.Games.VeskaroStageKit;

/// <summary>
/// The demo stage of the chapter-2 stage kit booted as "--gallery Veskaro.StageKit" and played by
/// taps and bag selections: what the top bar says, the dialogues and sounds in order, the "P2_"
/// keys in "MissionPolice" on disk; then a second run on the same data shows every done piece at
/// once, silently, with taps free.
/// </summary>
public sealed class StageKitTests : LockGalleryTest
{
    private string At(string part) => RoomPath + "/" + part;

    /// <summary>
    /// The tap target is the Trigger child of the item's slot, so the path resolves only while the
    /// item is in the bag.
    /// </summary>
    private string Slot(string item) => CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/" + item + "/Trigger";

    /// <summary>
    /// While the crate's close-up is open its parts sit in the pop layer and not below the room, so
    /// At would not find them. In the second run, where it was not opened, the hook is looked up
    /// below the room instead.
    /// </summary>
    private string PopPart(string part) => CanvasPath + "/RegionResolution/PopLayer/PopScale/PopPanel/" + R.CratePop + "/" + part;

    /// <summary>
    /// The bag window must be open; the null-forgiving read makes a missing window fail at its
    /// first use.
    /// </summary>
    private static global::Veskaro.Window_Bag Bag => global::Veskaro.Window_Bag.GetWindow()!;

    /// <summary>Selects the item in the bag (a tap on a selected slot would drop the selection).</summary>
    private void Choose(string item)
    {
        if (!Bag.IsSelect(item)) Tap(Slot(item));
    }

    /// <summary>
    /// A wrong path or an object without an image ends in a null reference, so such a mistake
    /// cannot pass as a false check.
    /// </summary>
    private Image Picture(string path) => Host.World.Find(path)!.GetComponent<Image>()!;

    private Vector2 Anchored(string path) => Host.World.Find(path)!.Transform.AnchoredPosition;

    /// <summary>A part below the canvas, shown or not (a closed close-up's parts included).</summary>
    private Transform Below(string pathInCanvas) => Host.World.Find(CanvasPath)!.Transform.Find(pathInCanvas)!;

    /// <summary>
    /// The loading background doubles as the touch block: taps are held off for as long as it takes
    /// raycasts.
    /// </summary>
    private static bool Blocked => global::Veskaro.UIRoot.Instance!.m_LoadingBg!.RaycastTarget;

    /// <summary>
    /// Joins everything played since the last Audio.Clear, so a step that cares about exact sounds
    /// has to clear first.
    /// </summary>
    private string Sounds => string.Join(' ', Played);

    /// <summary>
    /// Filled across the whole first run and not cleared. The final comparison expects nine entries
    /// in order, so a dialogue ended with EndChat alone would be missing from it.
    /// </summary>
    private readonly List<string> _chats = [];

    /// <summary>Taps the shown dialogue to its end and notes its paragraph.</summary>
    private void EndNoted()
    {
        // The id is read before the dialogue is ended, because afterwards there is none to read.
        // "none" keeps a dialogue that failed to open visible in the final list.
        _chats.Add(ChatShown() ?? "none");
        EndChat();
    }

    [Fact]
    public void The_demo_stage_plays_by_taps_and_a_second_run_shows_every_done_piece_at_once()
    {
        BootRoom(R.Entry)
            .Wait("the loading cover clears", 1.5)
            .Check("the bag starts with the gear, the belt and the key", () => string.Join(' ', BagOnDisk()), "Gallery_Gear Gallery_Belt Gallery_Key")
            .Step("tap the diary twice, the cabinet shut", () =>
            {
                // While the cabinet is shut the diary talks at every tap, and its paragraph gets
                // no watched mark. Each tap needs about 0.3 s before the dialogue is open and can
                // be ended.
                Tap(At(R.Diary));
                Host.StepSeconds(0.3);
                EndNoted();
                Tap(At(R.Diary));
                Host.StepSeconds(0.3);
                EndNoted();
            })
            .Check("it talked both times, unsaved", () => _chats.SequenceEqual([R.DiaryChat, R.DiaryChat]) && Saved("WatchChat" + R.DiaryChat) is null)
            .Step("tap the cabinet with nothing chosen", () =>
            {
                // The first tap on the cabinet is spent on its dialogue; the message about the
                // missing key appears after that dialogue has ended.
                Tap(At(R.Cabinet));
                Host.StepSeconds(0.3);
                EndNoted();
            })
            .Check("its first-tap dialogue, then it wants its key", () => _chats[^1] == R.CabinetChat && TopMessage() == "The cabinet is locked. It needs a key.")
            .Step("choose the key and tap the cabinet", () =>
            {
                // This is the right key but too early. The cabinet also requires the notice board
                // to be done, so it refuses with a message and must not take the key from the bag.
                Choose(R.KeyItem);
                Tap(At(R.Cabinet));
            })
            .Check("no dialogue now: the board comes first, the key stays", () => ChatShown() is null && TopMessage() == "Read the notice board first." && BagOnDisk().Contains(R.KeyItem))
            .Step("open the notice board", () => Tap(At(R.Board)))
            .Wait("not yet 0.3 s", 0.2)
            .Check("the panel shows, its dialogue not yet", () => Shows(At(R.Panel)) && ChatShown() is null)
            .Wait("0.3 s have passed", 0.3)
            .Check("its opening dialogue plays, the notice still unread", () => ChatShown() == R.BoardChat && Shows(At(R.Panel + "/" + R.Unread)))
            .Step("end it", EndNoted)
            .Check("the panel is done: ticked, stamped, saved plain", () => Shows(At(R.Panel + "/" + R.BoardTick)) && !Shows(At(R.Panel + "/" + R.Unread))
                && Shows(At(R.Board + "/" + R.Stamp)) && Saved("P2_Gallery_Board") == "1")
            .Step("close the panel", () => Tap(At(R.Panel + "/" + R.PanelClose)))
            .Check("it closed", () => !Shows(At(R.Panel)))
            .Step("choose the key and tap the cabinet", () =>
            {
                // Cleared before the successful tap, so that the later comparison holds just the
                // three sounds it causes: the stone's pick-up, the step's own sound and the
                // animation's.
                Audio.Clear();
                Choose(R.KeyItem);
                // The key and the bag change are saved at the tap, before the door has moved. The
                // inside and the end dialogue wait for the slide, shake, jump and fade, and
                // touches stay blocked until then.
                Tap(At(R.Cabinet));
            })
            .Check("the stone is given, the key taken", () => string.Join(' ', BagOnDisk()), "Gallery_Gear Gallery_Belt Gallery_Stone")
            .Check("the step saved, touches blocked", () => Saved("P2_Gallery_Cabinet") == "1" && Blocked)
            .Wait("the door slides, shakes and jumps", R.DoorSlide + R.DoorPunch + R.DoorJump + 0.1)
            .Check("still blocked, the door slid and up, the inside not yet shown", () => Blocked && Anchored(At(R.Cabinet + "/" + R.CabinetDoor)) == new Vector2(40, 20)
                && !Shows(At(R.Cabinet + "/" + R.CabinetOpen)))
            .Wait("the door fades", R.DoorFade)
            .Check("touches free, the inside shows, the end dialogue plays", () => !Blocked && Picture(At(R.Cabinet + "/" + R.CabinetDoor)).Color.a == 0f
                && Shows(At(R.Cabinet + "/" + R.CabinetOpen)) && ChatShown() == R.CabinetEndChat)
            .Check("the stone's pick-up, the step's sound, then the animation's", () => Sounds, "pickup unlocking open_door")
            .Step("end it", EndNoted)
            .Step("tap the diary, the cabinet open", () => Tap(At(R.Diary)))
            .Wait("a moment", 0.3)
            .Check("it is silent now", () => ChatShown() is null)
            .Step("choose the belt and tap the winch", () =>
            {
                // The belt is the second of the winch's two pieces and goes in first. An
                // empty-handed tap afterwards must then name the first piece as missing, and the
                // gate must still refuse to open.
                Choose(R.BeltItem);
                Tap(At(R.Winch));
            })
            .Check("the belt is in and out of the bag", () => Saved("P2_Gallery_WinchBelt") == "1" && !BagOnDisk().Contains(R.BeltItem) && Shows(At(R.Winch + "/" + R.BeltWheel)))
            .Step("tap the winch with nothing chosen", () => Tap(At(R.Winch)))
            .Check("the first piece is missing", () => TopMessage() == "The first piece is still missing.")
            .Step("tap the gate", () => Tap(At(R.GateRig + "/" + R.Gate)))
            .Check("it is shut", () => TopMessage() == "The gate is shut. The winch must raise it.")
            .Step("choose the gear and tap the winch", () =>
            {
                // The gear is the last piece, so this tap saves both its own key and the winch's,
                // and starts the dialogue. The rope then needs two seconds to lift the gate to
                // 100; after a restart the gate rests at 90.
                Choose(R.GearItem);
                Tap(At(R.Winch));
            })
            .Check("the winch is done and talks", () => Saved("P2_Gallery_WinchGear") == "1" && Saved("P2_Gallery_Winch") == "1" && ChatShown() == R.WinchChat)
            .Step("end it", EndNoted)
            .Wait("the rope's two seconds", 2.1)
            .Check("the gate is raised and the wheels turn", () => Anchored(At(R.GateRig + "/" + R.Gate)).y == 100f
                && Host.World.Find(At(R.Winch + "/" + R.GearWheel))!.Transform.LocalEulerAngles.z != 0f)
            .Step("open the crate and tap latch A", () =>
            {
                Tap(At(R.Crate));
                // Gives the close-up time to open before its latches are tapped. The sounds are
                // cleared after this wait, so those of opening the crate are not counted.
                Host.StepSeconds(0.6);
                Audio.Clear();
                // One latch saves its own key while the crate's key stays absent and the lid
                // opaque. The second latch completes the group, which plays its sound after the
                // latch's, blocks touches for two seconds and then drops the weight and closes the
                // close-up.
                Tap(PopPart(R.LatchA));
            })
            .Check("only the latch is done", () => Saved("P2_Gallery_LatchA") == "1" && Saved("P2_Gallery_Crate") is null && Picture(PopPart(R.Lid)).Color.a == 1f)
            .Step("tap latch B", () => Tap(PopPart(R.LatchB)))
            .Check("the group completes and blocks touches", () => Saved("P2_Gallery_Crate") == "1" && Blocked)
            .Check("both latches' sounds, then the group's", () => Sounds, "open_box open_box metal_turn")
            .Wait("nearly two seconds", 1.9)
            .Check("no weight yet, the close-up open", () => !Played.Contains("weight") && Shows(PopPath[..PopPath.LastIndexOf('/')] + "/" + R.CratePop))
            .Wait("the rest of the wait", 0.2)
            .Check("the weight sounds, the close-up closes, touches come back", () => Played[^1] == "weight" && !Blocked)
            .Wait("the hook's two seconds", 2.1)
            .Check("the hook is up", () => Below("RegionResolution/PopLayer/PopScale/PopPanel/CratePop/HookRig/Hook").AnchoredPosition.y, 160f)
            .Step("tap the slingshot", () => Tap(At(R.Slingshot)))
            .Wait("its dialogue opens", 0.3)
            .Step("end it", EndNoted)
            .Check("the first tap only talked: the stone stays, nothing shown", () => _chats[^1] == R.SlingChat && TopMessage() != "There is nothing to shoot with."
                && BagOnDisk().Contains(R.StoneItem) && Saved("P2_Gallery_Slingshot") is null)
            .Step("tap it with nothing chosen", () => Tap(At(R.Slingshot)))
            .Check("nothing to shoot", () => TopMessage() == "There is nothing to shoot with.")
            .Step("choose the stone and shoot", () =>
            {
                // The first tap on the slingshot only talked and the second, with nothing chosen,
                // only gave a message. Neither used the stone, so it is still in the bag to be
                // chosen here.
                Choose(R.StoneItem);
                // Cleared after choosing, so a sound made by the bag selection is not counted with
                // the shot's.
                Audio.Clear();
                // Unlike the cabinet, this step saves nothing at the tap. Its key is written and
                // the stone removed when the shot lands, so the check during the flight expects no
                // key yet.
                Tap(At(R.Slingshot));
            })
            .Check("the shot flies behind a touch block", () => Blocked && Shows(At(R.Slingshot + "/" + R.Shot)) && Saved("P2_Gallery_Slingshot") is null)
            .Wait("it lands", R.ShotSeconds + 0.1)
            .Check("the step is done: the shot gone, the stone used, the lamp's sound after the step's, the lamp talks", () => !Shows(At(R.Slingshot + "/" + R.Shot))
                && Saved("P2_Gallery_Slingshot") == "1" && !BagOnDisk().Contains(R.StoneItem))
            .Check("the step's sound, then the lamp's", () => Sounds, "strike street_lamp_bad")
            .Wait("the lamp's fade", 1.1)
            .Check("the broken lamp shows", () => Picture(At(R.Lamp)).Color.a == 0f && Shows(At(R.Lamp + "/" + R.LampBroken)))
            .Step("tap it", () => Tap(At(R.Lamp + "/" + R.LampBroken)))
            .Wait("its dialogue opens", 0.3)
            .Step("end it", EndNoted)
            .Step("tap it again", () => Tap(At(R.Lamp + "/" + R.LampBroken)))
            .Wait("a moment", 0.3)
            .Check("it said it once", () => ChatShown() is null && _chats[^1] == R.LampChat)
            .Step("tap the statue", () => Tap(At(R.Statue)))
            .Wait("its dialogue opens", 0.3)
            .Step("end it", EndNoted)
            .Step("tap the statue again", () =>
            {
                // The first tap played the statue's one dialogue. Clearing here isolates the
                // second tap, which should give one click, no dialogue, and an image that no
                // longer takes raycasts.
                Audio.Clear();
                Tap(At(R.Statue));
            })
            .Wait("a moment", 0.3)
            .Check("it only clicks", () => Sounds, "button")
            .Check("and falls silent", () => ChatShown() is null && !Picture(At(R.Statue)).RaycastTarget)
            .Step("start the timer", () => Tap(At(R.Timer)))
            .Wait("nearly two seconds", 1.9)
            .Check("taps are blocked, no ring yet", () => Blocked && TopMessage() != "The timer rang.")
            .Wait("the rest", 0.2)
            .Check("it rang, taps free", () => !Blocked && TopMessage() == "The timer rang.")
            .Check("the dialogues in order", () => string.Join(' ', _chats),
                "Gallery_DiaryChat Gallery_DiaryChat Gallery_CabinetChat Gallery_BoardChat Gallery_CabinetEndChat Gallery_WinchChat Gallery_SlingChat Gallery_LampChat Gallery_StatueChat")
            .Check("the kit's keys on disk", () => string.Join(' ', SavedKeys().Where(k => k.StartsWith("P2_", StringComparison.Ordinal)).Order(StringComparer.Ordinal)),
                "P2_Gallery_Board P2_Gallery_Cabinet P2_Gallery_Crate P2_Gallery_LatchA P2_Gallery_LatchB P2_Gallery_Slingshot P2_Gallery_Winch P2_Gallery_WinchBelt P2_Gallery_WinchGear")
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();

        // Starts the game anew on the data folder the first run left behind, so whatever the
        // second script finds done must come from the saved files.
        RestartHost();
        // The boot's own sounds are cleared in the first step, before the waiting time, so
        // "silent" covers anything a restored piece might still play. Not all looks match the end
        // of the first run: the gate rests at 90 instead of 100, and the statue takes raycasts
        // again.
        BootRoom(R.Entry)
            .Step("forget the boot's sounds", () => Audio.Clear())
            .Wait("the loading cover clears", 1.5)
            .Check("the board stamped, the cabinet open with its door at its end", () => Shows(At(R.Board + "/" + R.Stamp)) && Shows(At(R.Cabinet + "/" + R.CabinetOpen))
                && Anchored(At(R.Cabinet + "/" + R.CabinetDoor)) == new Vector2(40, 20) && Picture(At(R.Cabinet + "/" + R.CabinetDoor)).Color.a == 0f)
            .Check("the winch's wheels in, its gate at rest above, the winch untappable", () => Shows(At(R.Winch + "/" + R.GearWheel)) && Shows(At(R.Winch + "/" + R.BeltWheel))
                && Anchored(At(R.GateRig + "/" + R.Gate)).y == 90f && !Picture(At(R.Winch)).RaycastTarget)
            .Check("the crate's hook up", () => Below("RegionResolution/MissionPanel/Veskaro.StageKit/CratePop/HookRig/Hook").AnchoredPosition.y, 160f)
            .Check("the crate open, the lamp broken", () => Shows(At(R.Crate + "/" + R.CrateOpen)) && Picture(At(R.Lamp)).Color.a == 0f && Shows(At(R.Lamp + "/" + R.LampBroken)))
            .Check("silent", () => Sounds, "")
            .Check("no dialogue, taps free", () => ChatShown() is null && !Blocked && !Covered(At(R.Timer)) && Picture(At(R.Statue)).RaycastTarget)
            .Step("open the notice board", () => Tap(At(R.Board)))
            .Wait("past 0.3 s", 0.5)
            .Check("done at once, no dialogue", () => Shows(At(R.Panel + "/" + R.BoardTick)) && ChatShown() is null)
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }
}
