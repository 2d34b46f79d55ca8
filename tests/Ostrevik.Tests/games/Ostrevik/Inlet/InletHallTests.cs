/*
 * Checks the prison hall as it looks and answers when entered with chosen saves. EnterWith seeds
 * the flags before the game starts, Enter brings up the hall, and the checks read the scene
 * through TheHall or through object paths. The theory compares whole states of the hall row by
 * row, while the other tests go on from one such state with taps. Seeding has to come before
 * entering, because the hall works out its state from the saves on entry.
 */
using Engine;
using Game.Tests.Framework.Ui;
using GameContent;
using Ov = global::Ostrevik;
using I = GameContent.OstrevikStory.Inlet;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// What the hall shows on entry, recomputed from seeded saves (the guard room, the cell door, the
/// two blockers, the opposite cell with its dialogue, a flown key put back), and the sign-in and the
/// gate tapped by hand.
/// </summary>
public sealed class InletHallTests : OstrevikRoute
{
    /// <summary>The hall once the tutorial is over and nothing else happened.</summary>
    private static readonly string[] Signed = [Ov.OsKeys.Watched(Ov.MissionInlet.FirstChat)];

    /// <summary>
    /// Valid once the hall is the current mission; before that the cast or the null would fail.
    /// </summary>
    private static Ov.MissionInlet TheHall => (Ov.MissionInlet)Ov.MissionManager.Instance!.m_MissionNow!;

    /// <summary>
    /// Adds the given flags to the watched first dialogue and marks every guide step as done, so
    /// the tutorial does not get in the way of the state under test.
    /// </summary>
    private void EnterWith(string[] flags) => Seed(flags: [.. Signed, .. flags], settings: [.. Ov.InletGuide.Steps.Select(step => (step.Name, "1"))]);

    /// <summary>One row: the flags done, then the guard room (A active, T touchable, - gone), the cell door, the upstairs and dining blockers (T/F), the dialogue on entry.</summary>
    public static TheoryData<string, string[], string, bool, bool, bool, string?> Entries() => new()
    {
        { "a new hall", [], "A", false, true, true, null },
        { "the guard room allowed", [Ov.OsKeys.UseKey], "AT", false, true, true, null },
        { "the sewing machine solved", [Ov.OsKeys.SewingMachine, Ov.OsKeys.HandPanel, Ov.OsKeys.Star, Ov.OsKeys.OpenOpposite], "-", true, false, false, null },
        { "the toiletries given and 10007 watched", [.. Ov.OsKeys.Toiletries, Ov.OsKeys.Watched("10007")], "A", true, true, true, null },
        { "the hand-over, no blade", [Ov.OsKeys.HandPanel], "A", true, false, true, null },
        { "the hand-over and the blade", [Ov.OsKeys.HandPanel, Ov.OsKeys.Blade], "A", true, true, true, null },
        { "the star, the opposite cell not shown", [Ov.OsKeys.HandPanel, Ov.OsKeys.Blade, Ov.OsKeys.Star], "A", true, true, false, "10019" },
        { "day 3, the cell not unlocked", [Ov.OsKeys.HandPanel, Ov.OsKeys.Blade, Ov.OsKeys.StoveKey, Ov.OsKeys.SewingMachine], "-", true, true, true, "10024" },
        { "day 3, the cell unlocked, 10024 watched", [Ov.OsKeys.HandPanel, Ov.OsKeys.StoveKey, Ov.OsKeys.RoomUseWorkshopKey, Ov.OsKeys.Watched("10024")], "A", true, false, false, null },
    };

    /// <summary>
    /// The rows work best in pairs that differ in a few flags. With the hand-over alone the
    /// upstairs blocker is off, and adding the blade turns it on again. The star turns the dining
    /// blocker off and plays "10019" while the opposite cell was not shown yet. The stove key plays
    /// "10024" and keeps both blockers on until the cell is unlocked.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entries))]
    public void Entering_recomputes_the_hall_from_the_saved_flags(string story, string[] flags, string guardRoom, bool cellDoor, bool upstairs, bool dining, string? chat)
    {
        EnterWith(flags);
        // In the check of the opposite cell, "is" binds tighter than "==", so the close-up must
        // show exactly when the dialogue is "10019" or "10024". The last check expects the flag
        // after "10019" or when it was seeded, which means that the showing with "10024" must not
        // save it.
        Enter(Download())
            .Check(story + ": the guard room", () =>
            {
                // Folds two properties into the row's letters. An inactive room gives "-" whatever
                // its raycast target says, so the order of the two tests matters.
                var room = TheHall.m_policeRoom!;
                string seen = !room.GameObject.ActiveInHierarchy ? "-" : room.RaycastTarget ? "AT" : "A";
                return seen == guardRoom ? null : "shows " + seen;
            })
            .Check(story + ": the cell door", () => (TheHall.m_roomDoorImage!.Color.a == 1f && TheHall.m_roomDoorImage.RaycastTarget) == cellDoor)
            .Check(story + ": the blockers", () => TheHall.m_comeUpEnterChat!.RaycastTarget == upstairs && TheHall.m_diningEnterChat!.RaycastTarget == dining)
            .Check(story + ": the dialogue on entry", () => Dialogues.Playing(MiddleCanvasHostTest.Ostrevik) == chat)
            .Check(story + ": the opposite cell shows with its dialogue", () => Shows(OppositePop) == chat is "10019" or "10024")
            .Check(story + ": \"OpenOsMissionInletOpposite\" is saved with the star's showing", () => Ov.GameDataManager.GetOpreationData(Ov.OsKeys.OpenOpposite) == (chat == "10019" || flags.Contains(Ov.OsKeys.OpenOpposite)))
            .Run();
    }

    /// <summary>
    /// The close-up sits in the pop layer and not in the hall itself, so its path starts from the
    /// region.
    /// </summary>
    private static string OppositePop => Region + "/PopLayer/PopScale/PopPanel/" + I.OppositePop;

    /// <summary>
    /// The stove key is seeded without the key that unlocks the cell, so the exits stay blocked
    /// through the whole test and answer "10092". Playing "10024" out closes the close-up and
    /// starts "10025" by itself. The peek then opens the close-up again, which depends on "10024"
    /// being watched, while "10025" must leave no trace in the saves even though it was played to
    /// its end.
    /// </summary>
    [Fact]
    public void On_day_3_the_opposite_cell_s_voice_follows_10024_and_the_exits_answer_10092_until_the_cell_is_unlocked()
    {
        EnterWith([Ov.OsKeys.HandPanel, Ov.OsKeys.Blade, Ov.OsKeys.StoveKey]);
        Enter(Download())
            .Step("play \"10024\" out", () => PlayOut("10024"))
            .Check("\"10025\" follows, unsaved, and the close-up is closed", () =>
                Dialogues.Playing(MiddleCanvasHostTest.Ostrevik) == "10025" && !Shows(OppositePop) ? null : "playing " + Dialogues.Playing(MiddleCanvasHostTest.Ostrevik))
            .Step("play \"10025\" out", () => PlayOut("10025"))
            .Step("tap the code case", () => Tap(InHall(I.CodeCase)))
            .Step("it answers \"10092\"", () => PlayOut("10092"))
            .Step("tap the way upstairs", () => Tap(InHall(I.ComeUpBlocker)))
            .Step("it answers \"10092\"", () => PlayOut("10092"))
            .Step("peek into the opposite cell", () => Tap(InHall(I.OppositeDoor + "/" + I.OppositePeek)))
            .Check("its close-up opens now that \"10024\" was watched", () => Shows(OppositePop))
            .Check("\"10025\" was never saved", () => !Ov.GameDataManager.GetWatchChat("10025"))
            .Run();
    }

    /// <summary>
    /// Seeds the moment between two saves: the key has flown, but it is not in the bag. The hall
    /// must then put it at its resting place, or the player could not get it after a restart. The
    /// picture and the touch area are separate objects, so both are checked, before the tap and
    /// after it.
    /// </summary>
    [Fact]
    public void A_key_that_flew_but_was_not_picked_up_lies_beside_the_gate_on_the_next_start_and_done_spots_stay_done()
    {
        EnterWith([I.Pen, I.Signature, Ov.OsKeys.KeyFly]);
        // Done spots differ in how they look: the taken pen is invisible as well as deaf to taps,
        // while the signature is checked only for taking no taps.
        Enter(Download())
            .Check("the pen taken and the signature done stay so: neither takes taps", () =>
                SceneObject.Find(InRoom(I.Pen))!.GetComponent<Image>() is { RaycastTarget: false } pen && pen.Color.a == 0f
                && !SceneObject.Find(InRoom(I.Signature))!.GetComponent<Image>()!.RaycastTarget)
            .Check("the key at (-147, -139), its touch area taking taps", () =>
                TheHall.m_missionInletKey!.Transform.AnchoredPosition == Ov.MissionInlet.KeyRest && TheHall.m_missionInletKey.Color.a == 1f && TheHall.m_missionInletTouchKey!.RaycastTarget)
            .Step("tap the key", () => Tap(InRoom(I.KeyTouch)))
            .Check("the gate key is in the bag and the key is gone", () => InBag(Ov.OsKeys.GateKey) && TheHall.m_missionInletKey!.Color.a == 0f && !TheHall.m_missionInletTouchKey!.RaycastTarget)
            .Run();
    }

    /// <summary>
    /// Covers two opposite uses of the touch block. A failed signature must not block anything, or
    /// the player would be stuck, and the ink stays at fill 0. The gate does block every touch
    /// while it opens, and its saved value is already 1 at the tap, before the opening has
    /// finished. The guard is tapped after the block is lifted.
    /// </summary>
    [Fact]
    public void Signing_without_the_pen_shows_the_failure_and_blocks_nothing_and_the_gate_frees_the_touches_once_it_is_open()
    {
        EnterWith([]);
        Enter(Download())
            .Step("tap the signature with nothing selected", () => Tap(InRoom(I.Signature)))
            .Check("the failure text shows", () => Ov.UIRoot.Instance!.m_TopText!.Content.EndsWith("I need something to write with.", StringComparison.Ordinal))
            .Check("the touches stay free and the ink is untouched", () => !TouchesBlocked && SceneObject.Find(InRoom(I.Signature + "/Ink"))!.GetComponent<Image>()!.FillAmount == 0f)
            .Step("the failure dialogue plays, unsaved", () => PlayOut(I.NeedPenChat))
            .Check("it was not saved", () => !Ov.GameDataManager.GetWatchChat(I.NeedPenChat))
            .Step("tap the gate", () => Tap(InRoom(I.Gate)))
            .Check("the gate is done at the tap, every touch blocked", () => TouchesBlocked && Ov.GameDataManager.GetMissionData(I.Gate, 0) == 1)
            .Step("wait for the gate to open", () => Play.WaitUntil(() => !TouchesBlocked, "the touches freed", 10))
            .Check("the guard takes taps", () => SceneObject.Find(InHall("Background/" + I.Guard))!.GetComponent<Image>()!.RaycastTarget)
            .Step("tap the guard without the toiletries", () => TapAt(InHall("Background/" + I.Guard), 0, 0))
            .Step("he answers \"10006\"", () => PlayOut("10006"))
            .Run();
        // Looks at the log after the whole script, so an error from any step fails the test, even
        // one that no check noticed.
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
