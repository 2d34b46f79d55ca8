using Data = Veskaro.GameDataManager;

namespace Veskaro;

/// <summary>
/// The developer window's save jumps, one row of steps per chapter part (indices 0..16) and one
/// for the late chapter-10 scene. A row only prepares the save: the next start from the title
/// enters the scene the active role's last scene names. Later rows run the row before them
/// first, so every earlier part's keys and flags are set as well.
/// </summary>
public static class TestJumps
{
    private const string WorkPermit = "VkUsePoliceWorkPermit";

    /// <summary>The number of chapter parts; <see cref="Game"/> is the row after them.</summary>
    public const int Count = 17;

    /// <summary>The row of <c>Btn_Game</c>: the second role at the late chapter-10 scenes.</summary>
    public const int Game = Count;

    private static readonly string[] Chapter1 = ["P1Over"];
    private static readonly string[] Chapter2 = [.. Chapter1, "P2Over"];
    private static readonly string[] Chapter2Part1 = [.. Chapter2, "P2_1Over"];
    private static readonly string[] Chapter3 = [.. Chapter2Part1, "P2_2Over"];
    private static readonly string[] Chapter4Part1 = [.. Chapter3, "P3_over"];
    private static readonly string[] Chapter4Part2 = [.. Chapter4Part1, "P4_1over"];
    private static readonly string[] Chapter4Part3 = [.. Chapter4Part2, "P4_2over"];
    private static readonly string[] Chapter5 = [.. Chapter3, "P3_over", "P4_over", "P4_1over", "P4_2over", "P4_3over"];

    private static readonly Action[][] Rows =
    [
        [Set(Chapter1), Last(11), Load(11), Flag("P1Over", "VkUseSewerPlank")],
        [Data.DeleteSettingOver, Set(Chapter1), Last(9), Load(9), Flag("VkBackDoorLock", "P1Over")],
        [Set(Chapter2), Last(22), Load(22), Flag(Chapter2)],
        [Set(Chapter2Part1), Last(16), Load(16), Flag(Chapter2Part1)],
        [Set(Chapter3), Last(21), Load(21), Data.SaveChapter3AllOperationData],
        [Set(Chapter4Part1), Role(0), Data.SaveChapter3AllOperationData, Last(31)],
        [Set(Chapter4Part2), Role(0), Last(33), Load(33), Data.SaveChapter3AllOperationData, Last(33)],
        [Set(Chapter4Part3), Role(0), Last(34), Load(34), Data.SaveChapter3AllOperationData, Last(34)],
        [Set(Chapter5), Remove("P5_1over", "P6_1over"), Role(0), Last(39), Load(39)],
        [Data.DeleteSettingOver, Set(Chapter5), Mark("P5_1over"), Remove("P5_2over", "P6_1over"), Role(0), ClearBag, Last(43), Load(43), LastSecond(46)],
        [Set(Chapter5), Mark("P5_2over", "P5_1over"), Role(0), ClearBag, Last(49), Load(49)],
        [Row(10), Mark("P6_1over"), Role(0), ClearBag, Last(50), Load(50)],
        [Row(11), Mark("P6_2over"), Data.SaveChater7AllOperationData],
        [Row(12), Mark("P7over"), Role(0), Load(65), Last(65), Load(65)],
        [Row(13), Mark("P8over"), Role(0), Load(72), Last(72), Load(72)],
        [Row(14), Mark("P9over"), Role(0), Load(80), Last(80), Load(80)],
        [Row(15), Mark("P10_P1Over"), Role(1), Load(85), Last(82), LastSecond(85), Load(82)],
        [Row(16), Role(1), Last(84), LastSecond(87), Load(84), Flag("VkUse10M3Key", "VkUse10W3Key2")],
    ];

    /// <summary>Runs row <paramref name="index"/> (0..16, or <see cref="Game"/>); any other index does nothing.</summary>
    public static void Run(int index)
    {
        if (index < 0 || index >= Rows.Length) return;
        foreach (var step in Rows[index]) step();
    }

    /// <summary>Stores each key, and the work permit, as "1" in the normal settings.</summary>
    private static Action Set(string[] keys) => () =>
    {
        foreach (var key in keys) Data.SaveSetting(key, "1");
        Data.SaveSetting(WorkPermit, "1");
    };

    private static Action Mark(params string[] keys) => () => { foreach (var key in keys) Data.SaveOverForChapter(key); };

    /// <summary>Drops the keys from the live settings; the next write persists it.</summary>
    private static Action Remove(params string[] keys) => () => { foreach (var key in keys) Data.DeleteSettingData(key); };

    private static Action Flag(params string[] keys) => () => { foreach (var key in keys) Data.SaveOperationData(key); };

    private static Action Last(int mission) => () => Data.LastMission = mission;

    private static Action LastSecond(int mission) => () => Data.LastRDXMission = mission;

    private static Action Load(int mission) => () => Data.GetMissionDatas(mission);

    private static Action Role(int role) => () => Data.RoleSwitching = role;

    private static Action Row(int index) => () => Run(index);

    private static void ClearBag()
    {
        var game = CopyServices.Shared.Controller;
        if (game != null) game.ClearBag();
        else Data.EmptyBag();
    }
}
