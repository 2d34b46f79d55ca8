using GameContent;
using K0 = Mirelund.MrKeys.Street;
using K1 = Mirelund.MrKeys.Chapter1;
using S = GameContent.MirelundStory;

namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>
    /// The stores at the end of Mirelund's road, as the walkthrough leaves them: both chapters played,
    /// the last book passed and chapter 2 the one to continue (the notice of chapters to come), the
    /// street's scissors and chapter 1's last items in the bags, 3 gold in the hub.
    /// </summary>
    public static void EndOfRoad(string folder)
    {
        string shop = S.StageEntry(4).Name;
        (string Key, string Value)[] chapter1 =
        [
            .. ChapterFlags.Select(f => (f, "1")), .. Opened.Select(o => ("Open" + o, "1")), (Mirelund.ClueManager.ClueComplete, "1"), ("DoClueRedDot1", "0"),
            ("ExitPanelName1", shop), ("ExitPanelP2Name1", shop), (Mirelund.Window_Clue.MyKeyPrefix + "1", "1,2,3,4,0"), .. LocksLeft,
        ];
        Write(folder,
            settings: [.. Settings(1).Where(p => p.Key is not ("LastMission" or "LastMaxMission")), ("LastMission", "2"), ("LastMaxMission", "2"), ("AdCount", "0"), ("AdRefenshTime", "1798400000")],
            game: [.. TutorialSteps, .. ClueTutorialSteps.Select(step => (step, "1")), .. QuizLeft],
            mission: (1, [.. chapter1.DistinctBy(p => p.Key)]), bag: (1, EndBag), gold: 3);
        Store(folder, MissionFile + "0", [.. StreetPlayed, .. StreetLeft.Select(flag => (flag, "1"))]);
        Bag(folder, 0, [K0.Scissors]);
        // The hint viewer's last hint: the street's first, unfinished.
        Wrapped(folder, "Mirelund_TipsInfo", "{\"data\":[{\"ID\":\"0_1\",\"IsComplete\":false}]}");
    }

    /// <summary>The clue book's guided steps and its tutorial's flag.</summary>
    private static readonly string[] ClueTutorialSteps =
    [
        Mirelund.GameDataManager.NoviceGuide3, "PickupClue", Mirelund.Window_Clue.PickupClueItemStep, Mirelund.Window_Clue.PickupClueExchangeItemStep, Mirelund.Window_Clue.PickupWriteStep,
    ];

    /// <summary>The sofa quiz's answer, kept in the game store.</summary>
    private static readonly (string Key, string Value)[] QuizLeft =
        [("M1SofaTableLock", "1"), ("M1SofaTableLockm_ChanceCount", "2"), ("M1SofaTableLockm_RandomIndex", "7"), ("M1SofaTableLockm_TouchIndex", "4")];

    /// <summary>What chapter 0's street leaves beyond its road: the door opened, the cat, the catapult combined, the dialogues seen.</summary>
    private static readonly string[] StreetLeft = [K0.UseDoorKey, Mirelund.MPanelBase.CatKey, "Combine_" + K0.Catapult, K0.ScissorsChat, K0.CatapultChat, K0.MouseChat];

    /// <summary>Chapter 1's flags: every stage's, and what the road leaves beyond the stage tables (the locks solved inside close-ups, the items and dialogues they bring).</summary>
    private static IEnumerable<string> ChapterFlags => PassedFlags(5).Concat(
    [
        K1.BackInWardChat, Mirelund.M1RFSheepShearingLock.BarberChat, Mirelund.Window_Clue.GuidePickChat, K1.OpenWatch, StrawHouseLocks.WoolUsed,
        RiceFieldLocks.GetLever, RiceFieldLocks.UseLever, RiceFieldLocks.GetNecklace, RiceFieldLocks.GetAxle, RiceFieldLocks.ShearSheep(0), RiceFieldLocks.ShearSheep(1), RiceFieldLocks.ShearSheep(2),
        "M1BBoxPasswordLock", "M1SofaTableLock", "M1RFSheepShearingLock", "M1RFSheepfoldPasswordLock", "M1SHCabinetRotateLock", "M1SHLoomLock",
    ]).Distinct();

    /// <summary>Every panel and close-up of chapter 1 the road opens: its panels, each lock it solves and the game machine it loses.</summary>
    private static IEnumerable<string> Opened => S.RoadPanels.Select(p => p.Operation)
        .Concat(ChapterFlags.Where(f => f.EndsWith("Lock", StringComparison.Ordinal) && !f.StartsWith("Open", StringComparison.Ordinal)))
        .Append(nameof(Mirelund.M1DTSEludeLock));

    /// <summary>Chapter 1's bag in the order the road gets its items.</summary>
    private static readonly string[] EndBag =
    [
        K1.CupboardKey, K1.GoldPocketWatch, K1.Scissors, K1.PaperStrips, Mirelund.MrKeys.BottleLens, SlotLocks.Map, RiceFieldLocks.Necklace, RiceFieldLocks.Axle,
        StrawHouseLocks.Thread,
    ];

    /// <summary>What chapter 1's locks leave beyond their flags: the codes and arrangements as drawn and solved on the road, the vending machine's stage.</summary>
    private static readonly (string Key, string Value)[] LocksLeft =
    [
        ("M1BBoxPasswordLockm_MyKey", "0,8,1,2"), ("M1BDecorativePaintingsLockm_MyKey", "0,10,5,2,6,4,7,1,8,9,3"),
        ("M1BHElectricBoxLockm_ColorIndex0", "0"), ("M1BHElectricBoxLockm_ColorIndex1", "4,6,7,5"), ("M1BHElectricBoxLockm_ColorIndex2", "9,11"), ("M1BHElectricBoxLockm_RandomKey", "13,157,331"),
        ("M1DBalletBabyLockm_Key0", "1,0,2,0,2,0,1,2"), ("M1DBalletBabyLockm_Key1", "2,1,0,2,1,0,2,0"), ("M1DBalletBabyLockm_Key2", "2,0,1,2,1,2,1,2"), ("M1DBalletBabyLockm_Key3", "0,0,1,2,2,1,2,2"),
        ("M1DChineseCheckersLockm_KeyIndex", "0"), ("M1DRCabinetLockm_MyKey", "1,1,0,0,1,1"), ("M1DRKlotskiLockm_RandomIndex", "0"),
        ("M1DRLibLockm_EqualIndex", "0,1,6,7"), ("M1DRLibLockm_MyKey", "0,1,3,4,8,2,6,7,5"), ("M1DSnuffboxLockm_Key0", "0312"), ("M1DSnuffboxLockm_Key1", "3120"),
        ("M1LCBedsideTableLockm_KeyIndex", "1"), ("M1LCBedsideTableLockm_MyKey", "1,3,6,0,0,2,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,4,0,0,0,0"),
        ("M1LCBedsideTableLockm_NoTouchIndex", "5,31"), ("M1MusicBoxLockm_MyKey", "0,3,2,1,5,6,4,7,10,8,9,14,12,13,15,11"), ("M1RFCatchSheepLockm_RandomIndex", "1"),
        ("M1RFSheepfoldPasswordLockm_Key", "6,8,1"), ("M1SHLoomLockm_LoonIndex", "2"), ("M1SPVendingMachineLockm_LightIndex", "3"), ("M1SofaTableLockm_MyKey", "5,1,6,3,7,8,2,4,0"),
        (K1.CupboardKeyLock + "m_Key", "4,3,1,2"), (K1.CupboardKeyLock + "m_RandomIndex", "261"),
    ];
}
