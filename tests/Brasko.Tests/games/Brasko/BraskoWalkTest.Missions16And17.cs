/*
 * Builds the steps for two more rooms and adds helpers for taking an item from a room spot, using
 * one on a spot and reading an item's close-up. Items link the puzzles, so each leg runs in one
 * order: an item is taken, checked in the bag, then spent on a later spot. Many waits are sums of
 * the game's own timing constants plus a small margin, so they follow when those constants change.
 * The billiard shot also reads the recorded audio events, to check when a sound plays as well as
 * that it does. Both legs end after the next room's cover, so the following leg can tap at once.
 */
using Engine;
using Game.Tests.Walkthrough;
using GameContent;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>
/// The legs of missions 16 and 17 along <see cref="BraskoRoute.M16"/> and <see cref="BraskoRoute.M17"/>:
/// the billiard room by taps and the card's one drag, then the music room by taps, each ending as
/// the next room opens.
/// </summary>
public abstract partial class BraskoWalkTest
{
    public const string Room16 = Region + "/MissionPanel/" + M16.Scene + "(Clone)", Room17 = Region + "/MissionPanel/" + M17.Scene + "(Clone)";

    /// <summary>
    /// The cast requires the host to run with the recording backend; any other backend throws here.
    /// The event log is shared by the whole walk, so a test of one sound has to clear it first.
    /// </summary>
    protected RecordingAudioBackend Recorded => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;

    /// <summary>The table's knock has played since the last clear.</summary>
    private bool Knocked => Recorded.Events.Any(e => e.Kind == AudioEventKind.Play && e.Clip == nameof(Game02.SoundName.pc_billiards));

    /// <summary>A bag close-up is built from its template under the pop layer.</summary>
    protected static string CloseUp(string item) => Pops + "/" + item + "(Clone)";

    /// <summary>Takes a room spot's gift and checks it came.</summary>
    protected StepScript TakeSpot(StepScript script, string room, string spot, string item) => script
        .Step($"{spot}: tap it", () => Tap(room + "/Room/" + spot))
        .Wait($"{spot}: {item} flies to the bag", 1.2)
        .Check($"{item} is in the bag", () => Shows(Bag + "/" + item));

    /// <summary>Uses the selected item on a room spot and waits out its animation.</summary>
    protected StepScript UseOn(StepScript script, string room, string spot, string item, double seconds, string flag) => script
        .Step($"{spot}: select {item}", () => SelectItem(item))
        .Step($"{spot}: tap it", () => Tap(room + "/Room/" + spot))
        .Wait($"{spot}: its animation", seconds)
        .Check($"{spot}: \"{flag}\" is saved and {item} used up", () => Flag(flag) && !Shows(Bag + "/" + item));

    /// <summary>Mission 16 from its room: the novel and the cue, the card's drag, the table and the ball's clip, the code case, the compass, the drawing, the door.</summary>
    protected StepScript PlayMission16(StepScript script)
    {
        // Selecting the novel in the bag is what opens its close-up, so no separate tap is needed.
        // It is closed again before the next room spot is tapped.
        script = TakeSpot(script, Room16, "Bookshelf", M16.Fiction)
            .Step("the novel: open its close-up", () => SelectItem(M16.Fiction))
            .Wait("it scales in", PopScalesIn)
            .Check("its page says where the cue is", () => TextAt(CloseUp(M16.Fiction) + "/Page/Text") == M16.FictionPage)
            .Step("the novel: close it", () => Tap(CloseUp(M16.Fiction) + "/Btn_Close"))
            .Wait("it closes", 0.6);
        // The table is tapped too early on purpose, to see the refusal and the unset flag. After
        // the drag, the card's position is judged by M16CardMove.Placed and not by equality.
        // Lighting the table and opening it are two taps on two objects, with the fade between
        // them.
        script = TakeSpot(script, Room16, "Curtain", M16.Cue)
            .Step("the table: refused before the card", () => Tap(Room16 + "/Room/Table"))
            .Check("the lamp asks for the card", () => TopSays("21601") && !Flag(M16.TableLight))
            .Step("the card: drag it onto its reader", () => Play.Drag(Room16 + "/Room/CardDesk/Card", Room16 + "/Room/CardDesk/CardReader", 0.6))
            .Check("the card is placed on the reader", () => Flag(M16.PlaceCard)
                && SceneObject.Find(Room16 + "/Room/CardDesk/Card")!.Transform.AnchoredPosition is var at && M16CardMove.Placed(at, new Vector2(M16.CardTarget.X, M16.CardTarget.Y), M16.CardExcursion))
            .Step("the table: light it", () => Tap(Room16 + "/Room/Table"))
            .Wait("the light fades in", 1.2)
            .Step("the table: open its close-up", () => Tap(Room16 + "/Room/Table/Lit"))
            .Step("the table: wait for the ball", () => WaitUntil(Pops + "/TablePopup/Ball", 3))
            .Wait("it scales in", PopScalesIn)
            .Step("the ball: hit it with the cue", () =>
            {
                // The cue is selected before the log is cleared, so whatever that selection plays
                // is not counted.
                SelectItem(M16.Cue);
                // A knock left over from earlier would make the "no knock yet" check fail.
                Recorded.Clear();
                // The waits below are measured from this tap. The first check falls at BallKnock -
                // 0.1 s and the second at BallKnock + 0.1 s, so the knock must come within that
                // 0.2 s window. The last wait ends 0.3 s past ResultAfter.
                Tap(Pops + "/TablePopup/Ball");
            })
            .Check("the clip plays", () => SceneObject.Find(Pops + "/TablePopup")!.GetComponent<AnimationPlayer>()!.IsPlayingClip(M16TouchBall.Clip))
            .Wait("just before the knock", M16.BallKnock - 0.1)
            .Check("no knock yet", () => !Knocked)
            .Wait("the knock", 0.2)
            .Check("the clip's event played the table's knock", () => Knocked)
            .Wait("the clip and the result", M16TouchBall.ResultAfter - M16.BallKnock + 0.2)
            .Check("the code shows on the cloth", () => Shows(Pops + "/TablePopup/Code") && TextAt(Pops + "/TablePopup/Code/Text") == M16.CodeShown && Flag(M16.HitBall));
        script = ClosePop(script, "TablePopup")
            .Step("the code case: open it", () => Tap(Room16 + "/Room/CodeCase"))
            .Wait("it scales in", PopScalesIn)
            .Check("its tip shows", () => TopSays("21604"));
        // The lock opens in two stages, link then lid, and the wait covers both before the compass
        // inside is taken.
        script = TypeCode(script, "CodeCase", M16.Code)
            .Wait("the link and the lid open", CodeCaseLock.LinkSeconds + CodeCaseLock.LidSeconds + 0.2)
            .Check("the case is open", () => Flag(M16.CodeCase));
        script = TakeIn(script, "CodeCase", "Compass", M16.Compass);
        script = ClosePop(script, "CodeCase")
            .Step("the compass: open its close-up", () => SelectItem(M16.Compass))
            .Wait("it scales in", PopScalesIn)
            .Check("it reads N E S W", () => TextAt(CloseUp(M16.Compass) + "/Reads") == M16.CompassFace)
            .Step("the compass: close it", () => Tap(CloseUp(M16.Compass) + "/Btn_Close"))
            .Wait("it closes", 0.6)
            .Step("the drawing: open it", () => Tap(Room16 + "/Room/Drawing"))
            .Wait("it scales in", PopScalesIn);
        // Each swap is two taps in one step, played in the route's order with no wait between
        // swaps. Only the Drawing flag, checked after the whole list, tells whether they solved
        // it.
        foreach (var (a, b) in M16.Swaps)
            script = script.Step($"the drawing: swap tiles {a} and {b}", () =>
            {
                Tap(Pops + "/Drawing/Tile" + a);
                Tap(Pops + "/Drawing/Tile" + b);
            });
        // The wait and the check are arguments of TakeIn, so they join the script before its own
        // steps. The key is a child of the drawer and can be reached only once that has slid out.
        script = TakeIn(script.Wait("the drawer slides out", DrawingLock.SolvedPause + DrawingLock.DrawerSeconds + 0.2).Check("the drawing is solved", () => Flag(M16.Drawing)),
            "Drawing", "Drawer/ExitKey", M16.ExitKey);
        script = ClosePop(script, "Drawing")
            .Step("the door: select the key", () => SelectItem(M16.ExitKey))
            .Step("the door: tap it", () => Tap(Room16 + "/Room/Door"))
            .Step("the door: wait until it opens", () => WaitUntil(Room16 + "/Room/Door/DoorOpen", 3))
            .Wait("the door fades open", 1)
            .Step("the door: go through", () => Tap(Room16 + "/Room/Door/DoorOpen"));
        // Waiting for the cover here lets PlayMission17 start with a tap.
        return script.Step("wait for mission 17", () => WaitUntil(Room17, 5)).Wait("the scene's cover", SceneCover);
    }

    /// <summary>Mission 17 from its room: the staff, the hole, the bear, the safe, the handle, the monitor, the wheels, the bass and the exit.</summary>
    protected StepScript PlayMission17(StepScript script)
    {
        script = script
            .Step("the staff case: open it", () => Tap(Room17 + "/Room/StaffCase"))
            .Wait("it scales in", PopScalesIn);
        // StaffKey holds indexes into M17.Notes, and the note found there names the button to tap.
        foreach (int note in M17.StaffKey)
            script = script.Step($"the staff: write {M17.Notes[note]}", () => Tap(Pops + "/StaffCase/" + M17.Notes[note]));
        // Two flags are checked: one for the solved staff, and a separate one for picking up the
        // string.
        script = TakeIn(script.Wait("the notes fade in", 1.1).Check("the staff opened", () => Flag(M17.Staff)), "StaffCase", "String", M17.FishhookString)
            .Check("picking up the string saved its flag", () => Flag("PCM17FishhookString"));
        script = ClosePop(script, "StaffCase");
        // The wait adds the hole's three phases and 1.2 s for the dagger to reach the bag. UseOn
        // has already checked that the string is gone, so the extra check completes the exchange.
        script = UseOn(script, Room17, "Hole", M17.FishhookString, PCM17HoleImage.FadeSeconds + PCM17HoleImage.SinkSeconds + PCM17HoleImage.HoldSeconds + 1.2, M17.FishDagger)
            .Check("the dagger came up after the string", () => Shows(Bag + "/" + M17.Dagger));
        script = UseOn(script, Room17, "Bear", M17.Dagger, 1.2, M17.OpenBear).Check("the stick was in the bear", () => Shows(Bag + "/" + M17.UDisk))
            .Step("the safe: open it", () => Tap(Room17 + "/Room/Safe"))
            .Wait("it scales in", PopScalesIn);
        // '0' turns right and any other character left, so "010" taps R, L, R. Each turn has to
        // finish before the next tap.
        foreach (char turn in M17.SafeKey)
            script = script.Step($"the safe: turn {(turn == '0' ? "right" : "left")}", () => Tap(Pops + "/Safe/" + (turn == '0' ? "R" : "L"))).Wait("the turn completes", M17.SafeTapGap);
        // The dial's angle is compared within half a degree, as it is the result of a turning
        // animation.
        script = TakeIn(script.Wait("the dial swings open", SafeDepositBoxLock.OpenSeconds + 0.2)
            .Check("the safe opened with its dial at 60°", () => Flag(M17.Safe) && MathF.Abs(SceneObject.Find(Pops + "/Safe/Dial")!.Transform.LocalRotationZ - SafeDepositBoxLock.OpenAngle) < 0.5f),
            "Safe", "Handle", M17.Handle);
        // This must run before the handle is set. It passes when something covers the monitor or
        // when its image takes no raycasts, and it looks at that state without tapping.
        script = ClosePop(script, "Safe")
            .Check("the monitor takes no tap before the handle", () => Covered(Room17 + "/Room/Monitor") || !SceneObject.Find(Room17 + "/Room/Monitor")!.GetComponent<Image>()!.RaycastTarget);
        script = UseOn(script, Room17, "HandleHole", M17.Handle, PCM17HandleSetItem.TurnSeconds + 0.5, M17.SetHandle);
        // The wait allows for three fades and the loading: fades of 0.5 s and a loading of 2 s
        // would give 3.9 s with the margin.
        script = UseOn(script, Room17, "Monitor", M17.UDisk, 3 * M17UButton.FadeSeconds + M17UButton.LoadingSeconds + 0.4, M17.BootScreen)
            .Check("the screen shows the wheels' symbols", () => Seen(Room17 + "/Room/Monitor/Screen") && TextAt(Room17 + "/Room/Monitor/Screen/Text") == M17.Screen)
            .Step("the wheels: open them", () => Tap(Room17 + "/Room/WallPanel"))
            .Wait("it scales in", PopScalesIn);
        // Wheels are named from 1 while the key is indexed from 0, so a key of 3, 1 taps Wheel1
        // three times and Wheel2 once.
        for (int i = 0; i < M17.WheelKey.Length; i++)
            script = TapTimes(script, Pops + "/Wheels/Wheel" + (i + 1), M17.WheelKey[i], $"wheel {i + 1}");
        // The glass is compared exactly, unlike the safe's dial, so the slide must end on GlassY
        // itself and the wait must outlast it.
        script = script.Wait("the glass slides up", WallGearLock.GlassSeconds + 0.3)
            .Check("the wheels opened and the glass is off the tune", () => Flag(M17.Wheels) && SceneObject.Find(Pops + "/Wheels/Glass")!.Transform.LocalPosition.y == WallGearLock.GlassY);
        script = ClosePop(script, "Wheels")
            .Step("the bass: open it", () => Tap(Room17 + "/Room/Bass"))
            .Wait("it scales in", PopScalesIn);
        // Each character of the tune completes a string's name: '3' taps BassString3.
        foreach (char note in M17.BassTune)
            script = script.Step($"the bass: string {note}", () => Tap(Pops + "/Bass/BassString" + note));
        // The exit is in the room, so the bass is closed before it is tapped.
        script = ClosePop(script.Wait("the exit fades in", 1.1).Check("the bass opened", () => Flag(M17.Bass)), "Bass")
            .Step("the exit: go through", () => Tap(Room17 + "/Room/Door/DoorOpen"));
        return script.Step("wait for mission 18", () => WaitUntil(Room18, 5)).Wait("the scene's cover", SceneCover);
    }
}
