using Game.Sdk.Helpers;

namespace Veskaro;

/// <summary>
/// The two roll-back checkpoints. The side-scroller <c>VkScene1</c> logs every mission-file
/// write in "DeleteVkScene1" while it is open; taking the checkpoint folds the log into
/// "SaveVkScene1" and keeps the bag in "SaveVkScene1Bag", and returning to it undoes the logged
/// writes. Chapter 10 part 1 records its writes in "SaveVk10P1" and a restart removes them.
/// </summary>
public static partial class GameDataManager
{
    public const string SaveVkScene1BagDamaged = "打点道具存档信息损坏！";

    /// <summary>Records the entry in the checkpoint change log and rewrites "DeleteVkScene1"; nothing before it is loaded.</summary>
    public static void SaveDelete4P2Data(string key, string value) => M.DeleteLog.SetValue(key, value);

    /// <summary>True when the change log holds exactly "1" under the key.</summary>
    public static bool GetDelete4P2Data(string key) => M.DeleteLog.IsDone(key);

    /// <summary>Takes the checkpoint: the logged entries join it, the log starts empty and the bag is kept.</summary>
    public static void Save4P2Dot()
    {
        var checkpoint = M.Checkpoint.Data;
        if (checkpoint is not null && M.DeleteLog.Data is { } log)
            foreach (var (key, value) in log) checkpoint[key] = value;
        M.Checkpoint.Write();
        DeleteVkScene1Dic();
        Save4P2BagData();
    }

    /// <summary>
    /// Returns to the checkpoint: the logged keys leave the mission file, the checkpoint's entries
    /// come back, the log starts empty, and the bag becomes the checkpoint's (empty when there is
    /// none or it is damaged).
    /// </summary>
    public static void Load4P2Dot()
    {
        if (M.Mission.Data is { } mission)
        {
            if (M.DeleteLog.Data is { } log)
                foreach (var key in log.Keys) mission.Remove(key);
            if (M.Checkpoint.Data is { } checkpoint)
                foreach (var (key, value) in checkpoint) mission[key] = value;
        }
        M.Mission.Write();
        DeleteVkScene1Dic();

        var game = GameManager.Instance;
        if (game != null) game.ClearBag();
        else EmptyBag();
        var kept = FileManager.Files.ReadSave<Serialization<string>>(SaveVkScene1Bag, SaveVkScene1BagDamaged, ShowDamaged);
        M.Bag.Replace(kept?.ToList() ?? []);
        var bag = game == null ? null : Window_Bag.GetWindow();
        if (bag != null) bag.ResetBagInfo();
    }

    /// <summary>Writes the current bag to "SaveVkScene1Bag".</summary>
    public static void Save4P2BagData() => FileManager.WriteFile(SaveVkScene1Bag, SaveText.Write(new Serialization<string>([.. m_BagData])));

    /// <summary>The side-scroller is finished: its checkpoint files and the current bag file go (the caller has emptied the bag).</summary>
    public static void Delete4P2Data()
    {
        FileManager.DeleteFile(SaveVkScene1Bag);
        FileManager.DeleteFile(SaveVkScene1);
        if (M.Bag.FileName is string bag) FileManager.DeleteFile(bag);
    }

    /// <summary>Empties the change log and rewrites "DeleteVkScene1"; nothing before it is loaded.</summary>
    public static void DeleteVkScene1Dic()
    {
        if (M.DeleteLog.Data is null) return;
        M.DeleteLog.Clear();
        M.DeleteLog.Write();
    }

    /// <summary>Records the entry in the chapter-10 record and rewrites "SaveVk10P1"; nothing before it is loaded.</summary>
    public static void SaveVk10P1DotData(string key, string value) => M.P10Log.SetValue(key, value);

    /// <summary>
    /// Rolls chapter 10 part 1 back: every recorded key leaves the mission file, those that stood
    /// before the record began included, and the record is consumed.
    /// </summary>
    public static void LoadVk10P1Dot()
    {
        if (M.Mission.Data is { } mission && M.P10Log.Data is { } record)
            foreach (var key in record.Keys) mission.Remove(key);
        M.Mission.Write();
        M.P10Log.Clear();
        FileManager.DeleteFile(SaveVk10P1);
    }
}
