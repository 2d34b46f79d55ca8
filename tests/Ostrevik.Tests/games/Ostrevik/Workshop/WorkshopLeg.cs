/*
 * Plays the dining room and the workshop by taps, as long chains of named steps, waits and checks
 * over a seeded save. A test first calls SeedWorkshop, then EnterDining or EnterWorkshop to load
 * the save and walk to the room, and hands the resulting script to a Play method, which appends
 * its steps; the caller then runs it. Steps lean on what earlier ones left behind, such as a
 * selected bag item, an open close-up or a set flag, so their order matters. Checks read the live
 * scene objects, the flags and bag, and the saved text; one that returns text passes on null and
 * otherwise returns the state it found.
 */
using Engine;
using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// The dining-room and workshop legs of the Ostrevik road, each from the seed of the script
/// "ostrevik-workshop" (day 2, the dining room as the last scene, the clinic's glue in the bag), so
/// they run without the earlier legs: "Dining", "Workshop" (the dining room's work done) and
/// "Locker385" (day 3).
/// </summary>
public abstract class WorkshopLeg : ClinicLeg
{
    /// <summary>
    /// Path prefix under which the dining room's objects are looked up, not to be confused with
    /// DiningRoom below, which holds the mission name that Door, RefusedExit and Current work with.
    /// </summary>
    public static readonly string Dining = Scene(Ov.MissionName.MissionDiningRoom);
    /// <summary>
    /// Also the scene that Machine and Locker search for their close-ups, so those lookups work
    /// only while the workshop's object can be found under this path.
    /// </summary>
    public static readonly string Workshop = Scene(Ov.MissionName.MissionWorkshop);

    /// <summary>
    /// Reaches objects that stand in the room itself, such as the guard, the hatch or the window.
    /// Parts inside an opened close-up have a longer path and go through Board instead.
    /// </summary>
    public static string DiningSpot(string name) => Dining + "/" + name;

    /// <summary>
    /// The workshop's counterpart of DiningSpot. It names the spot that opens a close-up, while the
    /// close-up itself goes by its flag: WorkshopScene.Locker1 is tapped here, but
    /// Ov.OsKeys.Workshop.Locker1 is what Pop and Done receive.
    /// </summary>
    public static string WorkshopSpot(string name) => Workshop + "/" + name;

    /// <summary>
    /// Mission names for doors and for comparing with Current. A door needs both ends in order:
    /// Door(DiningRoom, WorkshopRoom) leads forward and Door(WorkshopRoom, DiningRoom) is the way
    /// back, while Inlet lies behind the dining room.
    /// </summary>
    protected static readonly Ov.MissionName DiningRoom = Ov.MissionName.MissionDiningRoom, WorkshopRoom = Ov.MissionName.MissionWorkshop, Inlet = Ov.MissionName.MissionInlet;

    /// <summary>
    /// One string serves as the close-up's name and as the flag set when it is solved, so the
    /// dining steps pass it to Board and Pop for tapping and to Done for the result.
    /// </summary>
    protected static string Order => Ov.OsKeys.Dining.OrderLock;

    /// <summary>
    /// Handed to SeedFrom by SeedWorkshop, so the three legs start from the same base state and
    /// differ only in the flags and bag items each one adds.
    /// </summary>
    public const string WorkshopSeedFolder = "ostrevik-workshop";

    /// <summary>The dining room's work done: the meal code, the glue used, the meal order solved and the strip taken.</summary>
    public static readonly string[] DiningDone =
        [Ov.OsKeys.Watched(Ov.OsKeys.Dining.EnterChat), Ov.OsKeys.Dining.UseGlue, Ov.OsKeys.Dining.OrderLock, Ov.OsKeys.Dining.GetPaperstrip];

    /// <summary>The workshop's day-2 work done, the stove key taken: day 3.</summary>
    public static readonly string[] WorkshopDone =
    [
        Ov.OsKeys.SewingMachine, Ov.OsKeys.Workshop.SetPaperstrip, Ov.OsKeys.Workshop.ScrapsOfPaper, Ov.OsKeys.Workshop.GetFiguline,
        Ov.OsKeys.Workshop.Locker1, Ov.OsKeys.Watched(Ov.OsKeys.Workshop.StoveChat), Ov.OsKeys.StoveKey,
    ];

    /// <summary>
    /// Must run before EnterDining or EnterWorkshop, because those load what is seeded here. The
    /// flags and the bag have to agree: a leg that passes DiningDone has the glue used, so its bag
    /// list names the meal code and leaves the glue out.
    /// </summary>
    protected void SeedWorkshop(string[] moreFlags, string[]? bag = null) => SeedFrom(WorkshopSeedFolder, moreFlags, bag);

    /// <summary>Download, Go, into the dining room with every cover gone and what it says played out.</summary>
    protected StepScript EnterDining() => Enter(Download())
        .Step("Dining: play out what it says on entry", PlayWhilePlaying)
        .Check("the dining room shows", () => Current == Ov.MissionName.MissionDiningRoom);

    /// <summary>Into the dining room, then through its door into the workshop.</summary>
    protected StepScript EnterWorkshop() => EnterDining()
        .Step("Walk: tap the door to the workshop", () => Tap(Door(Ov.MissionName.MissionDiningRoom, Ov.MissionName.MissionWorkshop)))
        .Step("Walk: wait for the workshop", () => Play.WaitUntil(() => Current == Ov.MissionName.MissionWorkshop, "the workshop", 5))
        .Step("Walk: wait for the cover", WaitForCovers);

    /// <summary>A close-up's part inside its board.</summary>
    protected static string Board(string pop, string part) => Pop(pop) + "/" + WorkshopLocks.Board + "/" + part;

    /// <summary>Taps an exit whose remark keeps the player in the scene, and plays it out.</summary>
    protected void RefusedExit(Ov.MissionName from, Ov.MissionName to, string paragraph)
    {
        // The door is tapped like an open one; only the scene's own rules decide whether the
        // player leaves, and that is what this method puts to the test.
        Tap(Door(from, to));
        // The remark has to be played through before going on, since a remark left standing would
        // cover the room for the steps that follow.
        PlayOut(paragraph);
        // A scene change does not show at once, as the waits of up to 5 after real exits show.
        // Without this pause a door that wrongly let the player through could still report the old
        // scene below.
        Play.Ui.Hold(30);
        // Steps run this method as an action with no result to return, so a failed refusal is
        // reported by throwing. With from as DiningRoom and to as Inlet, anything but the dining
        // room in Current ends the leg here.
        if (Current != from) throw new InvalidOperationException("the exit to " + to + " left " + from);
    }

    /// <summary>Each stitch: its two dots tapped in order.</summary>
    protected void Sew(params string[] stitches)
    {
        // A stitch is a string of dot letters, so Sew("AB", "BC") taps A, B, B, C. The shared B is
        // tapped twice because a finished stitch leaves no dot pending, and the next one needs its
        // own first dot.
        foreach (var stitch in stitches)
            foreach (char dot in stitch)
                Tap(Board(Ov.OsKeys.SewingMachine, WorkshopLocks.Cloth + "/Dot" + dot));
    }

    /// <summary>The meal code's rows tapped in, each colour picked before its slot.</summary>
    protected void FillMealOrder()
    {
        // The row index picks the row button and the numbers inside are colour indexes. The board
        // must be empty beforehand, because a row fills from the left and gives no choice of slot:
        // the order of taps becomes the order of slots.
        for (int row = 0; row < WorkshopLocks.MealRows.Length; row++)
            foreach (int color in WorkshopLocks.MealRows[row])
            {
                // The colour comes first because a row tapped with none chosen stays empty.
                // Picking the same colour again for the next slot is harmless, as a second tap
                // does not put it down.
                Tap(Board(Ov.OsKeys.Dining.OrderLock, WorkshopLocks.ColorName(color)));
                // One tap fills one slot, the leftmost empty one of this row, so a row with two
                // colours gets two pairs of taps.
                Tap(Board(Ov.OsKeys.Dining.OrderLock, WorkshopLocks.RowName(row)));
            }
    }

    /// <summary>
    /// Finds a close-up by its type among the scene's m_Pops, open or not. First takes the earliest
    /// match and throws when there is none, so use it for types that occur once; for the lockers,
    /// where the type alone does not decide, Locker matches the flag as well.
    /// </summary>
    protected static T CloseUp<T>(string scene) where T : Ov.PopBase => SceneObject.Find(scene)!.GetComponent<Ov.MissionBase>()!.m_Pops.OfType<T>().First();

    /// <summary>
    /// Looked up anew at each use, so a check sees the stitches and the error mark as they are when
    /// it runs, not as they were when the script was put together.
    /// </summary>
    protected static Ov.OsWorkshopSewingMachineLock Machine => CloseUp<Ov.OsWorkshopSewingMachineLock>(Workshop);

    /// <summary>
    /// Several lockers can share this lock type, so the flag in m_OpreationName tells them apart.
    /// Single throws on no match and on two, which makes a wrong or doubled flag fail here rather
    /// than quietly yield another locker.
    /// </summary>
    protected static Ov.MissionWorkshopLockerLock Locker(string flag) =>
        SceneObject.Find(Workshop)!.GetComponent<Ov.MissionBase>()!.m_Pops.OfType<Ov.MissionWorkshopLockerLock>().Single(l => l.m_OpreationName == flag);

    /// <summary>
    /// The numbers index WorkshopLocks.LockerButtons: 1 is push and 2 is next, so PressLocker(flag,
    /// 1, 2, 1) presses push, next, push. The locker's close-up must already be open and uncovered.
    /// </summary>
    protected void PressLocker(string flag, params int[] buttons)
    {
        // The order of presses is the solution itself: next shifts the states that the pushes
        // before it have set, so the same buttons in another order give another pattern.
        foreach (int b in buttons)
        {
            // The flag doubles as the close-up's name, which lets the same loop work for the first
            // and the second locker.
            Tap(Board(flag, WorkshopLocks.LockerButtons[b]));
            // Pins take a moment to travel after a press, so each press is given time before the
            // next one or before the check that follows.
            Play.Ui.Hold(8);
        }
    }

    /// <summary>"Dining": in the dining room on day 2 with the glue: the meal code, the window, the meal order and the paper strip.</summary>
    protected StepScript PlayDining(StepScript script) => script
            .Check("Dining: entering played \"10085\"", () => Played.Contains(Ov.OsKeys.Dining.EnterChat) ? null : string.Join(" ", Played))
            .Step("Dining: wait for the meal code to fly in", () => Play.WaitUntil(() => Bagged(Ov.OsKeys.Dining.MealcodeBad), "the meal code in the bag", 3))
            .Step("Dining: tap the guard", () => Tap(DiningSpot(DiningScene.Guard)))
            .Step("Dining: play out \"10099\"", () => PlayOut(Ov.OsKeys.Dining.GuardChat))
            .Step("Dining: tap the serving window", () => Tap(DiningSpot(DiningScene.Window)))
            .Step("Dining: play out \"10047\"", () => PlayOut(Ov.OsKeys.Dining.WindowShutChat))
            .Step("Dining: the way back before the sewing machine", () => RefusedExit(DiningRoom, Inlet, "10058"))
            .Step("Dining: select the glue", () => SelectBagItem(Ov.OsKeys.Clinic.Glue))
            .Step("Dining: tap the hatch", () => Tap(DiningSpot(DiningScene.Hatch)))
            .Check("Dining: the glue is used", () => Done(Ov.OsKeys.Dining.UseGlue) && !Bagged(Ov.OsKeys.Clinic.Glue) && !Picture(DiningSpot(DiningScene.Hatch)).RaycastTarget)
            .Step("Dining: tap the guard", () => Tap(DiningSpot(DiningScene.Guard)))
            .Step("Dining: play out \"10071\"", () => PlayOut(Ov.OsKeys.Dining.GuardGluedChat))
            .Step("Dining: open the serving window", () => OpenCloseUpAt(DiningSpot(DiningScene.Window), Order))
            .Step("Dining: tap Confirm on the empty board", () => Tap(Board(Order, WorkshopLocks.Confirm)))
            .Check("Dining: still shut", () => !Done(Order) && Shows(Pop(Order)))
            .Step("Dining: fill the meal code's rows", FillMealOrder)
            .Step("Dining: tap Confirm", () => Tap(Board(Order, WorkshopLocks.Confirm)))
            .Check("Dining: the paper strip is in the bag", () => Done(Order) && Done(Ov.OsKeys.Dining.GetPaperstrip) && Bagged(Ov.OsKeys.Dining.Paperstrip))
            .Step("Dining: wait for the window to close", () => Play.WaitUntil(() => !Shows(Pop(Order)), "the meal order closes", 3))
            .Step("Dining: the way back with the strip", () => RefusedExit(DiningRoom, Inlet, Ov.OsKeys.Dining.StripTakenChat))
            .Step("Dining: tap the door to the workshop", () => Tap(Door(DiningRoom, WorkshopRoom)))
            .Step("Dining: wait for the workshop", () => Play.WaitUntil(() => Current == WorkshopRoom, "the workshop", 5))
            .Check("Dining: \"MissionInlet\" holds the dining room's flags", () => Missing(MissionFile, [.. DiningDone]))
            .Check("Dining: \"MissionInletBag\" holds the meal code and the strip", () => Missing(BagFile, Ov.OsKeys.Dining.MealcodeBad, Ov.OsKeys.Dining.Paperstrip))
            .Check("Dining: the remarks saved no watched flag", () => !MissionFile.Contains("WatchChat10099") && !MissionFile.Contains("WatchChat10039") ? null : MissionFile);

    /// <summary>"Workshop": in the workshop with the dining room done: the sewing machine, the strip, the scraps, the first locker and the stove key.</summary>
    protected StepScript PlayWorkshop(StepScript script) => script
            .Step("Workshop: the way back before the sewing", () => RefusedExit(WorkshopRoom, DiningRoom, Ov.OsKeys.Workshop.SewFirstChat))
            .Step("Workshop: open the sewing machine", () => OpenCloseUpAt(WorkshopSpot(WorkshopScene.Machine), Ov.OsKeys.SewingMachine))
            .Step("Workshop: sew A to C", () => Sew("AC"))
            .Check("Workshop: the stitch is red", () => Machine.m_lineList.Count == 1 && Machine.m_lineList[0].Sprite == Machine.m_lineSprite[Ov.OsWorkshopSewingMachineLock.WrongSprite])
            .Step("Workshop: play out \"10184\"", () => PlayOut(Ov.OsKeys.Workshop.WrongStitchChat))
            .Check("Workshop: the cloth is wiped", () => Machine.m_lineList.Count == 0 && !Machine.m_isErrorLine)
            .Step("Workshop: sew AB, BC", () => Sew("AB", "BC"))
            .Check("Workshop: the first icon lights and the count is saved", () => SavedValue(Ov.OsKeys.SewingMachine + "m_keyIndex") == "1" ? null : SavedValue(Ov.OsKeys.SewingMachine + "m_keyIndex"))
            .Wait("Workshop: the finished pattern stays a second", 1.1)
            .Check("Workshop: the icon is lit, the cloth clean", () => Picture(Board(Ov.OsKeys.SewingMachine, WorkshopLocks.IconName(0) + "/Lit")).Color.a == 1f && Machine.m_lineList.Count == 0)
            .Step("Workshop: sew DE, EF, FD", () => Sew("DE", "EF", "FD"))
            .Wait("Workshop: the second pattern stays a second", 1.1)
            .Step("Workshop: sew AD, BE, CF", () => Sew("AD", "BE", "CF"))
            .Check("Workshop: the machine opens at once", () => Done(Ov.OsKeys.SewingMachine) && SavedValue(Ov.OsKeys.SewingMachine + "m_keyIndex") == "3" && Machine.m_lineList.Count == 3)
            .Step("Workshop: wait for the machine to close", () => Play.WaitUntil(() => !Shows(Pop(Ov.OsKeys.SewingMachine)), "the machine closes", 3))
            .Step("Workshop: the way back before the figuline", () => RefusedExit(WorkshopRoom, DiningRoom, Ov.OsKeys.Workshop.FigulineFirstChat))
            .Step("Workshop: select the strip", () => SelectBagItem(Ov.OsKeys.Dining.Paperstrip))
            .Step("Workshop: tap the strip tray", () => Tap(WorkshopSpot(WorkshopScene.Tray)))
            .Check("Workshop: the strip lies in the tray", () => Done(Ov.OsKeys.Workshop.SetPaperstrip) && !Bagged(Ov.OsKeys.Dining.Paperstrip) && Picture(WorkshopSpot(WorkshopScene.Strip)).RaycastTarget)
            .Step("Workshop: open the strip", () => OpenCloseUpAt(WorkshopSpot(WorkshopScene.Strip), Ov.OsKeys.Workshop.ScrapsOfPaper))
            .Step("Workshop: green on the first cell", () =>
            {
                // The pen must be chosen before the cell is tapped, because the cell is painted
                // with the pen in hand. Pen 1 is the green one, while the paper it leads to is
                // Papers[0]: pens and papers are not numbered alike.
                Tap(Board(Ov.OsKeys.Workshop.ScrapsOfPaper, WorkshopLocks.PenName(1)));
                // One tap is enough because the paint spreads over the neighbouring cells of the
                // same old colour. The strip has no Confirm button: the fill that completes a
                // colouring opens it, so the flag and the paper are checked straight after this.
                Tap(Board(Ov.OsKeys.Workshop.ScrapsOfPaper, WorkshopLocks.CellName(0)));
            })
            .Check("Workshop: the green fingerprint paper is in the bag", () => Done(Ov.OsKeys.Workshop.ScrapsOfPaper) && Bagged(Ov.OsKeys.Workshop.Papers[0]))
            .Step("Workshop: wait for the strip to close", () => Play.WaitUntil(() => !Shows(Pop(Ov.OsKeys.Workshop.ScrapsOfPaper)), "the strip closes", 3))
            .Step("Workshop: select the green paper", () => SelectBagItem(Ov.OsKeys.Workshop.Papers[0]))
            .Step("Workshop: tap the scanner drawer", () => Tap(WorkshopSpot(WorkshopScene.Drawer)))
            .Check("Workshop: the figuline is in the bag", () => Done(Ov.OsKeys.Workshop.GetFiguline) && Bagged(Ov.OsKeys.Workshop.Figuline) && !Bagged(Ov.OsKeys.Workshop.Papers[0]))
            .Step("Workshop: the way back before the stove", () => RefusedExit(WorkshopRoom, DiningRoom, Ov.OsKeys.Workshop.StoveFirstChat))
            .Step("Workshop: open the first locker", () => OpenCloseUpAt(WorkshopSpot(WorkshopScene.Locker1), Ov.OsKeys.Workshop.Locker1))
            .Step("Workshop: push, then next", () => PressLocker(Ov.OsKeys.Workshop.Locker1, 1, 2))
            .Check("Workshop: the turntable is in the bag", () => Done(Ov.OsKeys.Workshop.Locker1) && Bagged(Ov.OsKeys.Workshop.Turntable))
            .Step("Workshop: wait for the locker to close", () => Play.WaitUntil(() => !Shows(Pop(Ov.OsKeys.Workshop.Locker1)), "the locker closes", 3))
            .Step("Workshop: tap the stove", () => Tap(WorkshopSpot(WorkshopScene.Stove)))
            .Step("Workshop: play out \"10087\"", () => PlayOut(Ov.OsKeys.Workshop.StoveChat))
            .Step("Workshop: wait for the stove's close-up", () => Play.WaitUntil(() => !Covered(Pop(WorkshopScene.StovePop) + "/" + WorkshopScene.StoveKey), "the stove takes taps", 3))
            .Step("Workshop: select the figuline", () => SelectBagItem(Ov.OsKeys.Workshop.Figuline))
            .Step("Workshop: tap the clay lock", () => Tap(Pop(WorkshopScene.StovePop) + "/" + WorkshopScene.StoveKey))
            .Check("Workshop: the workshop key is in the bag: day 3", () => Done(Ov.OsKeys.StoveKey) && Bagged(Ov.OsKeys.Workshop.Key) && Ov.StoryDay.Today == 3)
            .Step("Workshop: close the stove", () => CloseCloseUp(WorkshopScene.StovePop))
            .Step("Workshop: tap the way back", () => Tap(Door(WorkshopRoom, DiningRoom)))
            .Step("Workshop: wait for the dining room", () => Play.WaitUntil(() => Current == DiningRoom, "the dining room", 5))
            .Check("Workshop: the guard is gone", () => Picture(DiningSpot(DiningScene.Guard)) is var guard && guard.Color.a == 0f && !guard.RaycastTarget)
            .Check("Workshop: \"MissionInlet\" holds the workshop's flags and counts", () => Missing(MissionFile, [.. WorkshopDone, "OsWorkshopSewingMachineLockm_keyIndex", "OsWorkshopScrapsOfPaperkeyIndex"])
                ?? (SavedValue("OsWorkshopScrapsOfPaperkeyIndex") == "0" ? null : SavedValue("OsWorkshopScrapsOfPaperkeyIndex")))
            .Check("Workshop: \"MissionInletBag\" holds the turntable and the key", () => Missing(BagFile, Ov.OsKeys.Workshop.Turntable, Ov.OsKeys.Workshop.Key))
            .Check("Workshop: no error lines", () => string.Join("; ", Host.Log.OfKind(LogKind.Error).Select(l => l.Text)) is var e && e.Length == 0 ? null : e);

    /// <summary>"Locker385": in the workshop on day 3 with the prisoner's button: the second locker without it, the button set, push, next, push: the bone.</summary>
    protected StepScript PlayLocker385(StepScript script)
    {
        // Names both the close-up and its solved flag. On the first visit the remark plays over
        // the opened locker, so the steps tap the spot, play the remark out and then wait until
        // the close button is uncovered. The second visit, with the button set, goes through
        // OpenCloseUpAt and expects no chat.
        var locker = Ov.OsKeys.Workshop.Locker385;
        // The same button that index 1 of PressLocker presses later. Before the prisoner's button
        // is set it must be both transparent and no raycast target, since an invisible picture
        // could still take taps.
        string push = Board(locker, WorkshopLocks.LockerButtons[1]);
        return script
            .Step("Locker385: tap the second locker", () => Tap(WorkshopSpot(WorkshopScene.Locker385)))
            .Step("Locker385: play out \"10120\" over it", () => PlayOut(Ov.OsKeys.Workshop.NoButtonChat))
            .Step("Locker385: wait until it takes taps", () => Play.WaitUntil(() => Shows(Pop(locker)) && !Covered(Pop(locker) + "/Btn_Close"), "the locker takes taps", 3))
            .Check("Locker385: it has no push button", () => Picture(push).Color.a == 0f && !Picture(push).RaycastTarget)
            .Step("Locker385: close it", () => CloseCloseUp(locker))
            .Step("Locker385: select the button", () => SelectBagItem(Ov.OsKeys.Workshop.Button))
            .Step("Locker385: tap the socket", () => Tap(WorkshopSpot(WorkshopScene.Socket)))
            .Check("Locker385: the button is set", () => Done(Ov.OsKeys.Workshop.SetButton) && !Bagged(Ov.OsKeys.Workshop.Button))
            .Step("Locker385: open the second locker again", () => OpenCloseUpAt(WorkshopSpot(WorkshopScene.Locker385), locker))
            .Check("Locker385: it says nothing now", () => Chat == null)
            .Step("Locker385: push, next, push", () => PressLocker(locker, 1, 2, 1))
            .Check("Locker385: the bone is in the bag", () => Done(locker) && Bagged(Ov.OsKeys.Workshop.Bone))
            .Check("Locker385: \"MissionInlet\" and \"MissionInletBag\"", () => Missing(MissionFile, Ov.OsKeys.Workshop.SetButton, locker) ?? Missing(BagFile, Ov.OsKeys.Workshop.Bone, Ov.OsKeys.Workshop.Turntable));
    }
}
