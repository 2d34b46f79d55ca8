using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>The mission values (operation flags, story values, steps, chapter) and the unlock store.</summary>
public partial class GameDataManager
{
    /// <summary>The value of a done operation flag or reached story step.</summary>
    public const int Done = 1;

    /// <summary>Step flags 0 to 113; the steps from 1 are read back at the start.</summary>
    public const int StepCount = 114;

    public const string StepKey = "Step";
    public const string ChapterKey = "ChapterIndex";
    public const string StepLog = "StepNow------>:";

    /// <summary>Reads the mission values, then the chapter ("ChapterIndex", 1 when absent) and step flags 1 to 113.</summary>
    public void InitMissionData()
    {
        _missions.Load(m_MissionFileName);
        m_ChapterIndex = GetMissionData(ChapterKey, 1);
        for (int n = 1; n < StepCount; n++) m_Steps[n] = GetMissionData(StepName(n), 0) == Done;
    }

    private static string StepName(int n) => StepKey + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Sets the value and rewrites the mission file.</summary>
    public void SaveMissionData(string key, int value) => _missions.Set(key, value);

    /// <summary>Marks the operation flag done (the value 1).</summary>
    public void SaveOperationData(string key) => SaveMissionData(key, Done);

    /// <summary>The stored value, or <paramref name="defaultValue"/>.</summary>
    public int GetMissionData(string key, int defaultValue) => _missions.TryGet(key, out int value) ? value : defaultValue;

    /// <summary>True only when the key holds exactly 1.</summary>
    public bool GetOpreationData(string key) => _missions.TryGet(key, out int value) && value == Done;

    /// <summary>
    /// The first story step from 1 not yet reached (114 when all are). Setting it logs the step; a
    /// step from 0 to 113 is marked and saved as "Step" + n = 1, any other only logged.
    /// </summary>
    public int StepNow
    {
        get
        {
            for (int n = 1; n < StepCount; n++)
                if (!m_Steps[n]) return n;
            return StepCount;
        }
        set
        {
            EngineLog.Info(StepLog + value.ToString(CultureInfo.InvariantCulture));
            // Past the last flag there is nothing to mark: the number is only logged.
            if (value < 0 || value >= StepCount) return;
            m_Steps[value] = true;
            SaveMissionData(StepName(value), Done);
        }
    }

    /// <summary>The current story chapter; setting it saves "ChapterIndex".</summary>
    public int ChapterIndex
    {
        get => m_ChapterIndex;
        set
        {
            m_ChapterIndex = value;
            SaveMissionData(ChapterKey, value);
        }
    }

    /// <summary>Forgets the mission values, the story steps, the unlocks and the bag in memory; the files are the caller's.</summary>
    public void ForgetAll()
    {
        _missions.Data.Clear();
        _purchases.Data.Clear();
        _bag.Clear();
        // The step flags are read from the mission values once; without this a new game would keep the old steps.
        Array.Clear(m_Steps);
        m_ChapterIndex = 1;
    }

    /// <summary>True when the unlock store holds true for the key.</summary>
    public bool GetPurchaseInfo(string key) => _purchases.TryGet(key, out bool value) && value;

    /// <summary>Sets the key to true and rewrites the unlock file.</summary>
    public void SavePurchaseInfo(string key) => _purchases.Set(key, true);
}
