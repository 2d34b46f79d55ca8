using Engine;

namespace Veskaro;

/// <summary>
/// The stage kit's hint-step unlocking: a stage step done by other means than the hint it
/// answers marks that hint bought and its condition's flags done, so the hint list moves past it.
/// </summary>
public static class StageTips
{
    /// <summary>The warning for a hint id the table lacks; the other ids still unlock.</summary>
    public static string MissingLog(int tipID) => $"StageTips: no hint row {tipID}; it is skipped.";

    /// <summary>
    /// The row of that id unlocked and each flag of its comma list of conditions marked done; the
    /// hint file is not written. A row missing from the table is logged and skipped.
    /// </summary>
    public static void RunCompleteTip(int tipID)
    {
        var row = GameDataManager.tipData?.GetTipInfoByID(tipID);
        if (row is null)
        {
            EngineLog.Warning(MissingLog(tipID));
            return;
        }
        row.unlock = true;
        foreach (var flag in row.condition.Split(','))
            if (flag.Length > 0) GameDataManager.SaveOperationData(flag);
    }

    /// <summary>Each id through <see cref="RunCompleteTip"/>, then the hint file written once.</summary>
    public static void CompleteTip(params int[] tipIDs)
    {
        foreach (int id in tipIDs) RunCompleteTip(id);
        GameDataManager.SaveTipData(GameDataManager.tipData);
    }
}
