using Engine;

namespace Veskaro;

// Minimal mission and bag half of the save data (in memory only) until the mission file is built.
public static partial class GameDataManager
{
    private static class Missions
    {
        public static List<string> Bag = [];
        public static Dictionary<string, string> Flags = [];

        static Missions() => StaticState.OnReset(() => { Bag = []; Flags = []; });
    }

    /// <summary>The bag: item names in order.</summary>
    public static List<string> m_BagData => Missions.Bag;

    /// <summary>Minimal: the in-memory state stays as it is.</summary>
    public static void GetMissionDatas(int index) { }

    /// <summary>Minimal: empties the bag and the operation flags in memory.</summary>
    public static void ClearData()
    {
        Missions.Bag.Clear();
        Missions.Flags.Clear();
    }

    /// <summary>Minimal: nothing is on disk yet.</summary>
    public static void ClearMissionDatas(int index) { }

    /// <summary>Minimal: empties the bag in memory.</summary>
    public static void ClearBag() => Missions.Bag.Clear();

    /// <summary>Minimal: whether the operation flag is done ("1").</summary>
    public static bool GetOperationData(string key) => Missions.Flags.GetValueOrDefault(key) == "1";

    public static bool GetOpreationData(string key) => GetOperationData(key);

    /// <summary>Minimal: the mission value "Chapter"; 1 while absent.</summary>
    public static int ChapterIndex => int.TryParse(Missions.Flags.GetValueOrDefault("Chapter", ""), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : 1;

    /// <summary>Minimal: marks the operation flag done in memory.</summary>
    public static void SaveOperationData(string key) => Missions.Flags[key] = "1";
}
