using Engine;
using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The legs "Dining", "Workshop" and "Locker385" played by taps from the workshop script's seed.</summary>
public sealed class WorkshopLegTests : WorkshopLeg
{
    private static readonly Ov.MissionName DiningRoom = Ov.MissionName.MissionDiningRoom, WorkshopRoom = Ov.MissionName.MissionWorkshop, Inlet = Ov.MissionName.MissionInlet;

    private static string Order => Ov.OsKeys.Dining.OrderLock;

    [Fact]
    public void Leg_Dining()
    {
        SeedWorkshop([]);
        EnterDining()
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
            .Check("Dining: the remarks saved no watched flag", () => !MissionFile.Contains("WatchChat10099") && !MissionFile.Contains("WatchChat10039") ? null : MissionFile)
            .Run();
    }

    [Fact]
    public void Leg_Workshop()
    {
        SeedWorkshop(DiningDone, [Ov.OsKeys.Dining.MealcodeBad, Ov.OsKeys.Dining.Paperstrip]);
        EnterWorkshop()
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
                Tap(Board(Ov.OsKeys.Workshop.ScrapsOfPaper, WorkshopLocks.PenName(1)));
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
            .Check("Workshop: no error lines", () => string.Join("; ", Host.Log.OfKind(LogKind.Error).Select(l => l.Text)) is var e && e.Length == 0 ? null : e)
            .Run();
    }

    [Fact]
    public void Leg_Locker385()
    {
        SeedWorkshop([.. DiningDone, .. WorkshopDone], [Ov.OsKeys.Dining.MealcodeBad, Ov.OsKeys.Workshop.Turntable, Ov.OsKeys.Workshop.Key, Ov.OsKeys.Workshop.Button]);
        var locker = Ov.OsKeys.Workshop.Locker385;
        string push = Board(locker, WorkshopLocks.LockerButtons[1]);
        EnterWorkshop()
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
            .Check("Locker385: \"MissionInlet\" and \"MissionInletBag\"", () => Missing(MissionFile, Ov.OsKeys.Workshop.SetButton, locker) ?? Missing(BagFile, Ov.OsKeys.Workshop.Bone, Ov.OsKeys.Workshop.Turntable, Ov.OsKeys.Workshop.Key))
            .Run();
    }

    [Fact]
    public void A_solved_strip_shows_the_saved_colouring_and_a_second_visit_keeps_the_sewn_patterns()
    {
        // The seed writes "1" for every key: the strip's matched colouring 1 (yellow), one sewn pattern.
        SeedWorkshop([.. DiningDone, Ov.OsKeys.Workshop.SetPaperstrip, Ov.OsKeys.Workshop.ScrapsOfPaper, Ov.OsKeys.Workshop.ScrapsOfPaper + "keyIndex", Ov.OsKeys.SewingMachine + "m_keyIndex"],
            [Ov.OsKeys.Dining.MealcodeBad]);
        var strip = () => CloseUp<Ov.OsWorkshopScrapsOfPaper>(Workshop);
        EnterWorkshop()
            .Check("the strip shows the second colouring", () => strip().m_MyKey.SequenceEqual(WorkshopLocks.StripKeys[1]) && strip().m_keyIndex == 1 ? null : string.Join(" ", strip().m_MyKey))
            .Check("its cells wear the colouring's pictures", () => strip().m_Lock.m_Triggers[2]!.Sprite == strip().m_colorSprite[2] && strip().m_Lock.m_Triggers[5]!.Sprite == strip().m_firstColorSprite[2])
            .Step("open the sewing machine", () => OpenCloseUpAt(WorkshopSpot(WorkshopScene.Machine), Ov.OsKeys.SewingMachine))
            .Check("icon 1 is lit, the second pattern is next", () => Machine.m_keyIndex == 1 && Picture(Board(Ov.OsKeys.SewingMachine, WorkshopLocks.IconName(0) + "/Lit")).Color.a == 1f
                && Picture(Board(Ov.OsKeys.SewingMachine, WorkshopLocks.IconName(1) + "/Lit")).Color.a == 0f)
            .Run();
    }
}
