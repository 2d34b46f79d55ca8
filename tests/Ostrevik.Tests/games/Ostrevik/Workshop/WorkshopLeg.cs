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
    public static readonly string Dining = Scene(Ov.MissionName.MissionDiningRoom);
    public static readonly string Workshop = Scene(Ov.MissionName.MissionWorkshop);

    public static string DiningSpot(string name) => Dining + "/" + name;

    public static string WorkshopSpot(string name) => Workshop + "/" + name;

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
        Tap(Door(from, to));
        PlayOut(paragraph);
        Play.Ui.Hold(30);
        if (Current != from) throw new InvalidOperationException("the exit to " + to + " left " + from);
    }

    /// <summary>Each stitch: its two dots tapped in order.</summary>
    protected void Sew(params string[] stitches)
    {
        foreach (var stitch in stitches)
            foreach (char dot in stitch)
                Tap(Board(Ov.OsKeys.SewingMachine, WorkshopLocks.Cloth + "/Dot" + dot));
    }

    /// <summary>The meal code's rows tapped in, each colour picked before its slot.</summary>
    protected void FillMealOrder()
    {
        for (int row = 0; row < WorkshopLocks.MealRows.Length; row++)
            foreach (int color in WorkshopLocks.MealRows[row])
            {
                Tap(Board(Ov.OsKeys.Dining.OrderLock, WorkshopLocks.ColorName(color)));
                Tap(Board(Ov.OsKeys.Dining.OrderLock, WorkshopLocks.RowName(row)));
            }
    }

    protected static T CloseUp<T>(string scene) where T : Ov.PopBase => SceneObject.Find(scene)!.GetComponent<Ov.MissionBase>()!.m_Pops.OfType<T>().First();

    protected static Ov.OsWorkshopSewingMachineLock Machine => CloseUp<Ov.OsWorkshopSewingMachineLock>(Workshop);

    protected static Ov.MissionWorkshopLockerLock Locker(string flag) =>
        SceneObject.Find(Workshop)!.GetComponent<Ov.MissionBase>()!.m_Pops.OfType<Ov.MissionWorkshopLockerLock>().Single(l => l.m_OpreationName == flag);

    protected void PressLocker(string flag, params int[] buttons)
    {
        foreach (int b in buttons)
        {
            Tap(Board(flag, WorkshopLocks.LockerButtons[b]));
            Play.Ui.Hold(8);
        }
    }
}
