/*
 * Holds save data as ordered key and value tables and writes it to a folder, so that a test can
 * start in the middle of the game. Chapter5 turns each mission flag into a pair with the value
 * "1", appends MissionValues and passes the result to Write together with Settings and Hub.
 * Ending, in the other half of this partial class, calls the same Write with chapter 10's tables
 * and then adds the two bag files. A change to Write therefore alters both starting points, and a
 * change to Settings or Hub reaches Ending too, which derives its tables from them.
 */
using System.Text;

namespace Game.Tests;

/// <summary>
/// Veskaro's saves as chapter 4's notebook leaves them, chapters 1 to 4 played from a fresh start:
/// scene 39 (the offices hall) to continue at in the first role, the bag empty, no checkpoint
/// file. The chapters' walkthrough checks its disk against these at its end, and chapter 5's
/// script seed holds the same files.
/// </summary>
public static partial class VeskaroSeed
{
    /// <summary>The mission file's flags (each "1"), in the order the road saves them.</summary>
    public static readonly string[] MissionFlags =
    [
        "VkOpenVkPolice", "WatchChatS10075", "WatchChatS10076", "WatchChatS10077", "WatchChatS10078", "VkPoliceCabinetKey", "Vk_UsePoliceKey",
        "WatchChatS10079", "Vk_GetPolicePistolLack", "Vk_GetPoliceAmmunition", "WatchChatS10080", "WatchChatS10081", "WatchChatS10082",
        "Combine_Vk_Police_Pistol", "WatchChatS10181", "Vk_GetPoliceWorkPermit", "Vk_GetPoliceNecktie", "VkCompleteGetGoods", "WatchChatS10057",
        "VkUsePolicePistol", "VkUsePoliceNecktie", "VkOpenVkInlet", "WatchChatS10001", "WatchChatS10004", "WatchChatS10007", "VkGetInletForceps",
        "VkGetInletToyPlane", "VkOpenVkFightPlane", "VkOpenVkTicketLobby", "OpenVkTicketLobby", "WatchChatS10008", "VkTicketLock",
        "VkGetTicketHalfPliers", "WatchChatS10166", "Combine_Vk_Inlet_Forceps", "WatchChatS10167", "Vk_UseTicketForceps", "VkOpenVkBeforePlaza",
        "WatchChatS10013", "VkOpenVkFerrisWheelPlatform", "VkUpFerrisWheelPlatform", "VkOpenVkControlRoom", "VkControlMeterBoxLock",
        "VkFerrisWheelControlLock", "VkControlRoomSwitch", "VkControlRoomBomb", "WatchChatS10036", "VkWheelPlatformLookFire", "WatchChatS10037",
        "VkGetFerrisWheelAirGun", "VkUseTicketAirGun", "WatchChatS10017", "VkFightBalloon", "VkOpenVkSewer", "VkUseSewerBoxKey", "WatchChatS10074",
        "VkSwerBoxLock", "VkUseFightBalloonIronRodString", "P1Over", "VkOpenVkPlaza", "WatchChatS10027", "VkOpenVkWhirligig", "OpenVkWhirligig",
        "WatchChatS10087", "WatchChatS10088", "VkPlazaDoorLock", "VkPlazaHauntedHouseDoor", "VkBumperCarDoorLock", "VkOpenVkBumperCarFacility",
        "VkOpenBumperCarFacility", "VkMoveCar", "VkGetBumperCarDollHead", "VkUseBumperCarDollHead", "VkOpenVkPassage", "WatchChatS10031",
        "VkClownJigsawLockPiece1Complete", "VkClownJigsawLockPiece2Complete", "VkClownJigsawLockPiece3Complete", "VkClownJigsawLockPiece4Complete",
        "VkClownJigsawLock", "VkOpenVkRollerCoasterFacility", "VkOpenRollerCoasterFacility", "VkRollerCoasterRectBox", "VkRollerCoasterIronBox",
        "VkRollerCoasterBoxGame", "VkGetRollerCoasterKerosene", "VkOpenVkHauntedHouse", "OpenVkHauntedHouse", "WatchChatS10183", "WatchChatS10110",
        "VkUseRollerCoasterMatchLeft", "VkUseRollerCoasterMatchRight", "VkHauntedHouseLightLockMove", "VkHauntedHouseLightLock",
        "VkUseMerryRoundWing", "VkGetMerryRoundForceps", "VkOpenVkCircus", "WatchChatS10044", "VkCircusHammerDrop", "VkCircusCutRope",
        "Combine_Vk_CircusTroupe_LightLamp", "VkEnterCircusDoor", "VkBackDoorLock", "VkP2GameOver", "P2Over", "VkOpenVkCircusPostern",
        "VkCircusPosternShowText", "VkOpenVkLawn", "VkUseLwnWoodenHandle", "VkOpenVkAmusementPostern", "VkCircusSuitcase", "VkJewelsMazeLock",
        "VkUseNewKey", "VkOpenVkStorehouse", "VkStorehouseDrawerLock", "VkGetWarehouseSaw", "VkUseWarehouseSaw", "VkAmusementPosternDoorMove",
        "P2_1Over", "VkOpenP2_2Level1", "OpenVk2LevelStartAnim", "WatchChatS10130", "L1MainPanel", "L1HoneycombPanel", "P2_L1Honeycomb", "L1获得钥匙",
        "P2Stage1DoorOpen", "VkOpenP2_2Level2", "VkL2LockSliderText", "WatchChatS10179", "VkOpenP2_2Level3", "P2_L3SoundBoxGame",
        "P2_L3LightColumns", "P2_L3GetPebble", "P2_L3Slingshot", "L3消防栓pop", "P2_L3Get铁棍", "P2_L3PiDai", "L4MainPanel", "VkOpenP2_2Level4",
        "P2_L4Set刮青苔", "P2_L4Get螺丝刀", "L4石柱Pop", "L4石柱Ok", "P2_L4Set使用闸刀", "WatchChatS10189", "P2_L4GetCard", "P2_L4Set刷卡", "L5MainPanel",
        "VkOpenP2_2Level5", "P2_L5Set钢管", "WatchChatL5Set钢管", "WatchChatS10200", "L5FmPanel", "WatchChatS10205", "L5石柱Pop", "L5石柱PopOk",
        "WatchChatS10202", "VkOpenP2_2Level6", "VkL6GamePop", "WatchChatS10276", "P2_L6Get红领巾", "VkL6DrawBarLock", "P2_L6Get对讲机", "P2_L5Set红领巾",
        "P2_L5Get对讲机天线", "Combine_Vk_New_Walkie-talkie", "P2_2Over", "P2_L5Get塑料碎片", "VkGet3StealthSewerageSuperWeirdo", "L6右侧机关Pop", "L6图案Pop",
        "L4图案", "VkStorehouseCarKey", "P2_2Level6TouchPaper", "VkGetWarehouseCarKey", "VkGetNewInsulationCloth", "VkGetNewCorridorSawBlade",
        "VkGetWarehouseClothing", "VkStorehouseConcealed", "VkGetWarehouseFoldingShovel", "VkUse2CBackdoorUDrive", "VkUseNewThePowerAdapter",
        "VkGetNewWrench", "VkGet2ABackdoorHalfKey", "VkGetWarehouseFlashlight", "VkGetNewCorridorBrokenElectricSaw", "VkGetNewSteelPipe",
        "WatchChatS10212", "VkP2Leve6ShowText", "WatchChatS10214", "WatchChatS10299", "VkOpenVkThePromenade1", "VkNearLightActionOver",
        "WatchChatS10236", "VkGoFishingLock", "VkOpenVkFountainPlazaa", "VkThrow3XSDSC_Cut", "WatchChatS10301", "VkOpenVkThePromenade2",
        "VkGet3CKInsecticide", "WatchChatS10260", "VkUse3CKInsecticide", "VkGet3HBZL2Rope2", "VkGet3CKInsecticide2", "VkGet3HBZLTelescope",
        "VkL6TelescopeLookShip", "VkLightUse3HBZLTelescope", "VkL5DeliveryPortLock", "VkOpenVkSewerEnd", "VkUse4HBZLSodiumSolution",
        "VkThrow3HBZLTelescope", "WatchChatS10300", "WatchChatS10223", "VkStorehouseMoveLock", "VkStorehouseFigure", "VkInsectLockbung0",
        "VkInsectLockbung1", "VkInsectLock", "VkGet3SEReliefPieces", "WatchChatS10289", "VkSewerRelief", "VkLearningMachineLock", "WatchChatS10257",
        "VkSewerEndIronGateLock", "VkStoneWallingLock", "VkUse3XSDYCKey", "VkLockKlotskiBase", "VkFPWindowsWelding", "VkFountainPlazaaSwitch",
        "VkFPMoveWellLid", "VkThrow3HBZL2_Rope2", "WatchChatS10302", "VkThrow3CK_Insecticide", "WatchChatS10261", "VkOpenVkSewerExit",
        "WatchChatS10259", "VkSewerExitUnlocked", "P3_over", "VkOpenVkWood", "WatchChatS10303", "VkWoodKeyChain", "WatchChatS10345",
        "VkOpenVkBlockedStreet", "VkBlockedStreetPasswordLock", "VkOpenVkScene1", "VkScene1CloseDoor", "WatchChatS10307", "WatchChatS10308",
        "SaveDot1", "VkGet4CJ3Pump", "VkEnterVkP4Scene2", "VkP4SwitchPeristeleMove", "VkSceneCloseLaser", "SaveDot5", "SaveDot2", "VkGet4CJ3Kettle",
        "VkUse4CJ3Pump", "VkUse4CJ3Kettle", "VkUse4CJ3KettleWater", "VkGet4CJ1IncompleteCrystal1", "VkGet4CJ2GreenCystal",
        "VkGet4CJ1IncompleteCrystal2", "Combine_Vk_4CJ2_IncompleteCrystal", "VkGet4CJ1RedCrystal", "VkUseVk_4CJ1_RedCrystal",
        "VkUseVk_4CJ2_GreenCystal", "VkUseVk_4CJ2_IncompleteCrystal", "VkScene1DoorPop", "VkOpenVkLivingRoom", "VkVkLivingRoomShowText",
        "VkOpenVkBalcony", "VkBalconyRailing", "VkOpenVk2TowerGangway", "VkOpenVkBedroom1", "VkB1BedsideTable", "VkUse4KTFruitKnifeApple",
        "VkUseFruitKnifeQuilt", "VkUse4KTSmallKey", "VkBedWardrobeLock", "VkOpenVkBedroom2", "VkUse4KTHandle", "VkB2WardrobeJigsaw",
        "VkB2WardrobeLock", "VkUseFruitKnifeFoot", "P4_over", "VkOpenVkOfficesHall",
    ];

    /// <summary>The mission file's other values: the balloon key's and the jigsaw's places, the relief, the side-scroller's last checkpoint.</summary>
    public static readonly (string Key, string Value)[] MissionValues =
    [
        ("VkFightBalloonKeyX", "0"), ("VkFightBalloonKeyY", "-292"), ("VkClownJigsawLockPiece1PosX", "95"), ("VkClownJigsawLockPiece1PosY", "-15"),
        ("VkClownJigsawLockPiece2PosX", "184.99997"), ("VkClownJigsawLockPiece2PosY", "-15"), ("VkClownJigsawLockPiece3PosX", "95.00003"),
        ("VkClownJigsawLockPiece3PosY", "-105"), ("VkClownJigsawLockPiece4PosX", "185"), ("VkClownJigsawLockPiece4PosY", "-105"),
        ("P2_P2LevelStartAnim", "true"), ("VkSewerRelief_0", "0"), ("VkSewerRelief_1", "2"), ("VkSewerRelief_2", "3"),
        ("VkScene1GamePlayerX", "156"), ("VkScene1GamePlayerY", "-410"), ("VkScene1GameBgX", "-60"), ("VkScene1GameBgY", "320"),
        ("VkScene1GameGravityScale", "0"), ("VkScene1SwitchOff", "0"),
    ];

    /// <summary>The sub-game's settings: chapters 1 to 4 over, the guide's steps, the first role, scene 39.</summary>
    public static readonly (string Key, string Value)[] Settings =
    [
        ("Language", "2"), ("BeginGame", "1"), ("NowChapter", "5"), ("LuckyCount", "15"), ("DayTime", "2026#12#20"), ("AdCount", "0"),
        ("AdRefenshTime", "1797753604"), ("InstallTime", "1797710400"), ("SaveInstallTime", "1"), ("OpenSound", "True"), ("StarGame", "1"),
        ("P0_开始", "1"), ("P0_开关", "1"), ("TouchSwitchButton", "1"), ("P0_开贵子", "1"), ("LastMission", "39"), ("ChapterOver", "5"),
        ("EnterVkPolice", "1"), ("OpenTips1", "1"), ("PickupHint", "1"), ("PickupCloseHint", "1"), ("PickupCabinetLock", "1"),
        ("PickupChooseGoods", "1"), ("PickupUseKey", "1"), ("PickupUseKeyLevel", "1"), ("PickupGetGun", "1"), ("PickupGetClip", "1"),
        ("OpenTips2", "1"), ("PickupNextHint", "1"), ("PickupClipItem", "1"), ("PickupCompoundButton", "1"),
        ("PickupCompoundCompleteCloseButton", "1"), ("CombinationHandgun", "1"), ("VkUsePoliceWorkPermit", "1"), ("EnterVkInlet", "1"),
        ("EnterVkTicketLobby", "1"), ("P1Over", "1"), ("VkChapter1P2Over", "1"), ("P2Over", "1"), ("NowSceneChapter", "5"), ("P2_1Over", "1"),
        ("P2_2Over", "1"), ("RoleSwitching", "0"), ("LastRDXMission", "30"), ("PickupmRoleSwitching", "1"), ("P3_over", "1"), ("P4_1over", "1"),
        ("VkScene1FlyDie", "1"), ("P4_2over", "1"), ("P4_over", "1"),
    ];

    /// <summary>The hub's settings: scene 39 for the first role, 30 for the second.</summary>
    public static readonly (string Key, string Value)[] Hub =
    [
        ("InstallTime", "1797710400"), ("SaveInstallTime", "1"), ("OpenSound", "True"), ("LuckyCount", "5"), ("DayTime", "2026#12#20"),
        ("IsFirstOpen", "1"), ("VSKNowMission", "39"), ("Gold", "0"), ("VSKRDXNowMission", "30"),
    ];

    /// <summary>The hints as the road leaves them, unlocked or not.</summary>
    public const string Tips = "{\"tipConsume\":[{\"ID\":10001,\"picName\":\"tip10001\",\"useGold\":5,\"unlock\":true,\"condition\":\"Vk_UsePoliceKey\"},{\"ID\":10002,\"picName\":\"tip10002\",\"useGold\":0,\"unlock\":true,\"condition\":\"Combine_Vk_Police_Pistol\"},{\"ID\":32034,\"picName\":\"tip32034\",\"useGold\":1,\"unlock\":true,\"condition\":\"\"},{\"ID\":32035,\"picName\":\"tip32035\",\"useGold\":1,\"unlock\":true,\"condition\":\"\"},{\"ID\":32011,\"picName\":\"tip32011\",\"useGold\":1,\"unlock\":true,\"condition\":\"\"},{\"ID\":32019,\"picName\":\"tip32019\",\"useGold\":1,\"unlock\":true,\"condition\":\"\"},{\"ID\":32020,\"picName\":\"tip32020\",\"useGold\":1,\"unlock\":true,\"condition\":\"\"},{\"ID\":32021,\"picName\":\"tip32021\",\"useGold\":1,\"unlock\":true,\"condition\":\"\"},{\"ID\":32022,\"picName\":\"tip32022\",\"useGold\":1,\"unlock\":true,\"condition\":\"\"},{\"ID\":32046,\"picName\":\"tip32046\",\"useGold\":1,\"unlock\":true,\"condition\":\"\"},{\"ID\":32047,\"picName\":\"tip32047\",\"useGold\":1,\"unlock\":true,\"condition\":\"\"}]}";

    /// <summary>Writes the saves of chapter 5's start into <paramref name="folder"/>.</summary>
    public static void Chapter5(string folder) => Write(folder, [.. MissionFlags.Select(f => (f, "1")), .. MissionValues], Settings, Hub);

    /// <summary>The mission file, the sub-game's and the hub's settings, the review index 0 and the hints as the road leaves them.</summary>
    private static void Write(string folder, IReadOnlyList<(string Key, string Value)> mission, IReadOnlyList<(string Key, string Value)> settings, IReadOnlyList<(string Key, string Value)> hub)
    {
        // The list goes on in the order the caller built it. For Chapter5 that is the flags first,
        // from ("VkOpenVkPolice", "1") to ("VkOpenVkOfficesHall", "1"), and then the values,
        // starting with ("VkFightBalloonKeyX", "0"). Ending passes Chapter10Writes alone, without
        // the flags of earlier chapters. Its bag files take their names from the same constant,
        // with "Bag" and "BagRDZ" added. Some keys differ only by a prefix, such as
        // VkOpenVkHauntedHouse and OpenVkHauntedHouse; they are separate entries, and both have to
        // stay.
        BraskoSeed.Write(folder, Veskaro.GameDataManager.MissionFilePolice, mission);
        // Settings and hub have the same type, so the compiler does not notice if a caller swaps
        // them. The two tables also have to agree on the scenes: LastMission "39" here matches
        // VSKNowMission "39" in the hub, and LastRDXMission "30" matches VSKRDXNowMission "30".
        // Ending changes both sides together, to 84 and 87. Its With call replaces a known key in
        // place, so NowChapter goes from "5" to "10" where it stands, and appends a new one such
        // as P5_1over at the end.
        BraskoSeed.Write(folder, Veskaro.GameDataManager.settingStr, settings);
        // The hub's table shares key names with the sub-game's settings but is saved under its own
        // name, so the values may differ: LuckyCount is "5" here and "15" in Settings. Merging the
        // two tables would lose one of them. Gold is held here only and is "0" in both seeds,
        // since Ending replaces just the two scene numbers of this table. A test that needs gold
        // has to set it after seeding.
        BraskoSeed.Write(folder, "Setting", hub);
        // A single entry, fixed here and not passed in, so both seeds start with the same review
        // index. The index is given as the text "0" because the tables carry their values as
        // strings, numbers included.
        BraskoSeed.Write(folder, "VSK_ReviewSetting", [("ReviewChapterIndex", "0")]);
        // The hints are a JSON object with a nested array, not a flat list of pairs, so the text
        // is written as it stands. UTF8Encoding(true) puts the byte-order mark before the first
        // brace; WriteAllText without an encoding would leave it out. An existing file is
        // replaced, but a missing folder is not created by this call and makes it throw. Both
        // seeds write the same hints. The conditions of hints 10001 and 10002, Vk_UsePoliceKey and
        // Combine_Vk_Police_Pistol, are also entries of MissionFlags, so a renamed flag has to be
        // changed in both places.
        File.WriteAllText(Path.Combine(folder, "VSK_TipConsume"), Tips, new UTF8Encoding(true));
    }
}
