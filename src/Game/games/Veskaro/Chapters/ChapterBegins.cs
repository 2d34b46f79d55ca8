using Data = Veskaro.GameDataManager;

namespace Veskaro;

/// <summary>
/// What starting the replay of each chapter seeds, one row per entry of the chapter list: the
/// chapter flags it marks every time (each row's list is the row before's and its own), then its
/// fresh-start steps while no scene is recorded (last mission -1), otherwise its continue steps.
/// Chapter 3 on uses the save-data manager's chapter-3 seed, chapter 7 its chapter-7 seed, which
/// move the last scenes themselves.
/// </summary>
public static class ChapterBegins
{
    private sealed record Row(string[] Marks, Action Fresh, Action? Continued = null);

    private const string WorkPermit = "VkUsePoliceWorkPermit";

    /// <summary>The flags of each entry: the chapters before it over.</summary>
    private static readonly string[][] Marks = Cumulative(
        [],
        [WorkPermit, "P1Over", "P2Over"],
        ["P2_1Over", "P2_2Over"],
        ["P3_over"],
        ["P4_over", "P4_1over", "P4_2over", "P4_3over"],
        ["P5_2over", "P5_1over"],
        ["P6_1over", "P6_2over"],
        ["P7over"],
        ["P8over"],
        ["P9over"]);

    private static readonly Row[] Rows =
    [
        new(Marks[0], () =>
        {
            Data.RoleSwitching = 0;
            Data.LastMission = 1;
            Data.GetMissionDatas(1);
            Data.SaveOverForChapter(WorkPermit);
            Data.SaveOperationData("Vk_UsePoliceKey");
            Data.SaveOperationData("Combine_Vk_Police_Pistol");
        }),
        new(Marks[1], () =>
        {
            Data.RoleSwitching = 0;
            Data.LastMission = 22;
            Data.GetMissionDatas(22);
            Data.SaveOperationData("P1Over");
            Data.SaveOperationData("P2Over");
        }),
        new(Marks[2], () =>
        {
            Data.LastMission = 21;
            Data.GetMissionDatas(21);
            Data.SaveChapter3AllOperationData();
        }),
        new(Marks[3], () =>
        {
            Data.SaveChapter3AllOperationData();
            Data.LastMission = 31;
            Data.GetMissionDatas(31);
        }),
        new(Marks[4], () =>
        {
            Data.SaveChapter3AllOperationData();
            Data.LastMission = 39;
            Data.GetMissionDatas(39);
        }, () =>
        {
            // Past scene 42 the first part of chapter 5 is behind the player.
            if (Data.LastMission > 42) Data.SaveOverForChapter("P5_1over");
        }),
        new(Marks[5], () =>
        {
            Data.SaveChapter3AllOperationData();
            Data.LastMission = 49;
        }),
        new(Marks[6], () =>
        {
            Data.RoleSwitching = 0;
            Data.SaveChater7AllOperationData();
        }),
        new(Marks[7], () => FirstRoleAt(65)),
        new(Marks[8], () => FirstRoleAt(72)),
        new(Marks[9], () =>
        {
            FirstRoleAt(80);
            Data.GetMissionDatas(80);
        }, () =>
        {
            // Past scene 81 chapter 10's first part is behind the player.
            if (Data.LastMission > 81) Data.SaveOverForChapter("P10_P1Over");
        }),
    ];

    /// <summary>The number of entries.</summary>
    public static int Count => Rows.Length;

    /// <summary>Seeds the replay save for entry <paramref name="entry"/> (chapter <paramref name="entry"/> + 1); nothing for an entry the list has not.</summary>
    public static void Run(int entry)
    {
        if (entry < 0 || entry >= Rows.Length) return;
        var row = Rows[entry];
        foreach (var key in row.Marks) Data.SaveOverForChapter(key);
        if (Data.LastMission == -1) row.Fresh();
        else row.Continued?.Invoke();
    }

    private static void FirstRoleAt(int mission)
    {
        Data.RoleSwitching = 0;
        Data.GetMissionDatas(mission);
        Data.LastMission = mission;
    }

    private static string[][] Cumulative(params string[][] own)
    {
        var lists = new string[own.Length][];
        for (int i = 0; i < own.Length; i++) lists[i] = i == 0 ? own[0] : [.. lists[i - 1], .. own[i]];
        return lists;
    }
}
