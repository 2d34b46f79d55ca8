using System.Text;

namespace Game.Tests;

/// <summary>
/// Veskaro's saves late in chapter 10's second part as the road leaves them before the chase: the
/// first role in the master's study (scene 84), the second in the hostess's (87), both final keys
/// used, so both rooms 3 show their inner doors; the chase not yet won; the two adverts watched for
/// the revive's gold counted. The mission file holds the chapter's own writes in the order the road
/// saves them, but for the bomb's time left at the defuse, which depends on the pace of play (the
/// scenes of chapter 10 read no earlier chapter's flag, and the defused bomb no time).
/// </summary>
public static partial class VeskaroSeed
{
    /// <summary>Chapter 10's mission-file writes up to the master's door, in the order the road saves them.</summary>
    public static readonly (string Key, string Value)[] Chapter10Writes =
    [
        ("VkOpenVkP10Room1", "1"), ("VkP10R1CloseDoor", "1"), ("VkGet10ROOM1Paperclip", "1"), ("VkUse10ROOM1Paperclip", "1"),
        ("VkP10ChineseChequersLock", "1"), ("VkP10BombLock", "1"), ("VkP10DefBombLockCut0", "1"), ("openBagPopVkP10GameOver", "1"), ("VkP10DefBombLockCut2", "1"),
        ("VkP10DefBombLockCut3", "1"), ("VkP10DefBombLockCut1", "1"), ("VkP10DefBombLock", "1"), ("VkOpenVkP10Room2", "1"), ("VkP10R2CloseDoor", "1"),
        ("VkP10Room3", "1"), ("VkOpenVkPHostessRoom1", "1"), ("WatchChatS10813", "1"), ("VkOpenVkPMasterRoom1", "1"), ("VkPSlotMachineLock", "1"),
        ("VkOpenVkPMasterRoom2", "1"), ("VkGet10M2Gun", "1"), ("VkGet10W3Tweezers", "1"), ("VkOpenVkPMasterRoom3", "1"), ("VkPHR2OpenDoor", "1"),
        ("VkOpenVkPHostessRoom2", "1"), ("VkP10MR3TouchButton", "1"), ("WatchChatS10810", "1"), ("VkGet10W1Coin", "1"), ("VkGet10W1Rocker", "1"),
        ("VkUse10W1Rocker", "1"), ("VkUse10W1Coin", "1"), ("VkGet10W1Gift", "1"), ("Vk10HR2GateLock", "1"), ("VkUse10W2TouchWindowBolt", "1"),
        ("VkGet10W3KeyCap1", "1"), ("VkUse10M2GunWithGapple", "1"), ("VkUse10W2Safe", "1"), ("Vk10M2BoxHaveVk_10M1_Glasses", "0"),
        ("Vk10M2BoxHaveVk_10W3_Tweezers", "0"), ("Vk10ConveyorMove", "1"), ("Vk10M2BoxPushVk_10M1_Glasses", "1"), ("Vk10W2BoxHaveVk_10M1_Glasses", "0"),
        ("Vk10M2BoxPushVk_10W3_Tweezers", "1"), ("Vk10W2BoxHaveVk_10W3_Tweezers", "0"), ("Vk10W2BoxGetVk_10M1_Glasses", "1"),
        ("Vk10W2BoxGetVk_10W3_Tweezers", "1"), ("VkOpenVkPHostessRoom3", "1"), ("VkGet10W3KeyCap2", "1"), ("VkUse10W3KeyCap1", "1"),
        ("VkP10HR3TyperInstallAllKey", "1"), ("VkUse10W3KeyCap2", "1"), ("VkPHR3TyperLock", "1"), ("VkUse10M1Glasses", "1"),
        ("VkP10HR3DoorUseClampSucceed", "1"), ("VkUse10W3Key2", "1"), ("VkPMR3Crocodile", "1"), ("VkUse10M3Key", "1"), ("VkP10MR3OpenDoor", "1"),
    ];

    /// <summary>The chapter flags chapters 5 to 10's first part add to chapter 5's settings.</summary>
    private static readonly string[] LaterChapters = ["P5_1over", "P5_2over", "P6_1over", "P6_2over", "P7over", "P8over", "P9over", "P10_P1Over"];

    /// <summary>Chapter 5's entries with some values replaced and some entries appended.</summary>
    private static (string Key, string Value)[] With(IEnumerable<(string Key, string Value)> entries, params (string Key, string Value)[] changes)
    {
        var changed = changes.ToDictionary(c => c.Key, c => c.Value, StringComparer.Ordinal);
        var kept = entries.Select(e => (e.Key, changed.Remove(e.Key, out var value) ? value : e.Value)).ToList();
        return [.. kept, .. changes.Where(c => changed.ContainsKey(c.Key))];
    }

    /// <summary>Writes the saves of chapter 10's second part before the chase into <paramref name="folder"/>: the first role at 84, the second at 87, the pliers still in the first role's bag.</summary>
    public static void Ending(string folder)
    {
        Write(folder, Chapter10Writes, With(Settings,
            [("NowChapter", "10"), ("AdCount", "2"), ("LastMission", "84"), ("ChapterOver", "10"), ("NowSceneChapter", "10"), ("LastRDXMission", "87"), .. LaterChapters.Select(c => (c, "1"))]),
            With(Hub, ("VSKNowMission", "84"), ("VSKRDXNowMission", "87")));
        File.WriteAllText(Path.Combine(folder, Veskaro.GameDataManager.MissionFilePolice + "Bag"), "{\"target\":[\"Vk_10ROOM1_Pliers\"]}", new UTF8Encoding(true));
        File.WriteAllText(Path.Combine(folder, Veskaro.GameDataManager.MissionFilePolice + "BagRDZ"), "{\"target\":[]}", new UTF8Encoding(true));
    }
}
