using System.Collections.Immutable;

namespace Veskaro;

/// <summary>
/// Chapter replays and chapter set-up: a replay keeps its chapter flags and role in the review
/// settings and its scenes in files of its own, so the main story's files stay as they were; the
/// set-up brings the save to the start of any chapter, with the second role from chapter 7.
/// </summary>
public static partial class GameDataManager
{
    /// <summary>
    /// Prefix of a replay's mission file; its bags add <see cref="BagSuffix"/> and
    /// <see cref="SecondRoleBagSuffix"/>. Why not "Mission" + chapter: Quellin keeps its
    /// "Mission1".."Mission9" in the same folder.
    /// </summary>
    public const string ReviewMissionPrefix = "VSK_ReviewMission";

    private const string WorkPermit = "VkUsePoliceWorkPermit";

    /// <summary>Every chapter flag; a chapter set-up starts from a save without them.</summary>
    public static readonly ImmutableArray<string> ChapterOverKeys =
    [
        "P1Over", "P2Over", "P2_1Over", "P2_2Over", "P3_over", "P4_over", "P4_1over", "P4_2over", "P4_3over",
        "P5_1over", "P5_2over", "P6_1over", "P6_2over", "P7over", "P8over", "P9over", "P10_P1Over", "P10_P2Over",
    ];

    /// <summary>The operations done at the start of chapter 3, in the order they are marked ("VkGetNewCorridorSawBlade" twice).</summary>
    public static readonly ImmutableArray<string> Chapter3Operations =
    [
        "P1Over", "P2Over", "P2_1Over", "P2_2Over", "WatchChatS10202", "WatchChatS10189", "WatchChatS10179", "WatchChatS10200",
        "WatchChatS10276", "WatchChatS10130", "WatchChatS10205", "L4石柱Pop", "L4石柱Ok", "P2_L5Get塑料碎片", "P2_L4Set刮青苔",
        "L3消防栓pop", "P2_L3Get铁棍", "P2_L6Get红领巾", "P2_L5Set红领巾", "P2_L5Set钢管", "L5石柱Pop", "L5石柱PopOk",
        "VkGet3StealthSewerageSuperWeirdo", "P2_L5Get对讲机天线", "L6右侧机关Pop", "L6图案Pop", "L4图案", "P2_L6Get对讲机",
        "Combine_Vk_New_Walkie-talkie", "P2_L4Set使用闸刀", "P2_L4Get螺丝刀", "P2_L4Set刷卡", "VkUseNewKey", "VkStorehouseCarKey",
        "VkJewelsMazeLock", "VkAmusementPosternDoorMove", "P2_2Level6TouchPaper", "VkUseWarehouseSaw", "VkGetWarehouseCarKey",
        "VkGetNewInsulationCloth", "VkGetNewCorridorSawBlade", "VkGetWarehouseClothing", "VkStorehouseConcealed",
        "VkGetWarehouseFoldingShovel", "VkUse2CBackdoorUDrive", "VkUseNewThePowerAdapter", "VkStorehouseDrawerLock",
        "VkGetWarehouseSaw", "VkGetNewWrench", "VkGet2ABackdoorHalfKey", "VkGetWarehouseFlashlight",
        "VkGetNewCorridorBrokenElectricSaw", "VkGetNewCorridorSawBlade", "VkGetNewSteelPipe",
    ];

    /// <summary>The operations done at the start of chapter 7, in the order they are marked.</summary>
    public static readonly ImmutableArray<string> Chapter7Operations =
    [
        "VkUse6LabKey", "VkGet6ZL2Button", "VkUse6DirtyRoomGlassCutter", "VkUse6EquipmentRoomController",
        "VkA2CCartLock", "VkGet6LabRedYellowBottle", "VkGet6TZL1Card", "VkLRPhoneLock",
    ];

    /// <summary>The chapter set-up: each block runs, in this order, while the chapter asked for is at least its number.</summary>
    private static readonly (int From, Action Steps)[] ChapterSetUp =
    [
        (1, () =>
        {
            SaveSetting(WorkPermit, "1");
            LastMission = 1;
            GetMissionDatas(1);
            SaveOperationData("Vk_UsePoliceKey");
            SaveOperationData("Combine_Vk_Police_Pistol");
        }),
        (2, () => { Over("P1Over", "P2Over"); LastMission = 22; }),
        (3, SaveChapter3AllOperationData),
        (4, () => { Over("P3_over"); LastMission = 31; }),
        (5, () => { Over("P4_over", "P4_3over"); LastMission = 39; }),
        (6, () => { Over("P5_2over", "P5_1over"); RoleSwitching = 0; LastMission = 49; }),
        (7, () => { Over("P6_1over", "P6_2over"); SaveChater7AllOperationData(); }),
        (8, () => { RoleSwitching = 0; Over("P7over"); LastMission = 65; }),
        (9, () => { Over("P8over"); LastMission = 72; }),
        (10, () => { Over("P9over"); LastMission = 80; }),
        (11, () => Over("P10_P1Over", "P10_P2Over")),
    ];

    /// <summary>The mission file of a replay of <paramref name="chapter"/>.</summary>
    public static string ReviewMissionFile(int chapter) => ReviewMissionPrefix + Number(chapter);

    /// <summary>The mission file of the save in use: "MissionPolice", or during a replay the one of <paramref name="chapter"/>.</summary>
    private static string MissionFileOf(int chapter) => IsReview ? ReviewMissionFile(chapter) : MissionFilePolice;

    /// <summary>Ends a replay: its mission file, its two bag files and the review advert settings go, no scene is left to continue, and play is normal again.</summary>
    public static void DeleteReviewChapte()
    {
        string mission = ReviewMissionFile(ReviewChapterIndex);
        FileManager.DeleteFile(mission);
        FileManager.DeleteFile(mission + BagSuffix);
        FileManager.DeleteFile(mission + SecondRoleBagSuffix);
        FileManager.DeleteFile(reviewShowAdSettingStr);
        LastMission = -1;
        ReviewChapterIndex = 0;
    }

    /// <summary>Removes every chapter flag (from the review settings during a replay), then the first role; that write persists the removals.</summary>
    public static void DeleteSettingOver()
    {
        var settings = IsReview ? S.Review : S.Setting;
        foreach (var key in ChapterOverKeys) settings.Remove(key);
        RoleSwitching = 0;
    }

    /// <summary>Sets the save up for the start of chapter <paramref name="chapter"/>; nothing below 1, every chapter done from 11.</summary>
    public static void DeleteChapter(int chapter)
    {
        foreach (var (from, steps) in ChapterSetUp)
        {
            if (chapter < from) return;
            steps();
        }
    }

    /// <summary>The save at the start of chapter 3: chapters 1 and 2 over, the first role at scene 21 and the second at 26, the earlier chapters' operations done.</summary>
    public static void SaveChapter3AllOperationData()
    {
        Over("P1Over", "P2Over", "P2_1Over", "P2_2Over", WorkPermit);
        RoleSwitching = 0;
        LastRDXMission = 26;
        LastMission = 21;
        GetMissionDatas(21);
        foreach (var key in Chapter3Operations) SaveOperationData(key);
    }

    /// <summary>The save at the start of chapter 7: scene 54's files, the second role active at 54 and the first at 58, chapter 6's operations done.</summary>
    public static void SaveChater7AllOperationData()
    {
        GetMissionDatas(54);
        RoleSwitching = 1;
        LastRDXMission = 54;
        LastMission = 58;
        foreach (var key in Chapter7Operations) SaveOperationData(key);
    }

    private static void Over(params string[] keys)
    {
        foreach (var key in keys) SaveOverForChapter(key);
    }
}
