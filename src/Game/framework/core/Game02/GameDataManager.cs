using System.Globalization;
using Engine;

namespace Game02;

/// <summary>
/// The Brasko save data (see <see cref="HubCopyData{TSelf, TName, TTip, TItem}"/>): every mission
/// keeps a flag file "Game2" + its name and a bag file of its own beside it, so a mission can be
/// replayed from its own saved state; the hint table lives in "Game2TipConsume", and the hint
/// operations pick the open mission's hints from it. The sound switch is this copy's own.
/// </summary>
public class GameDataManager : HubCopyData<GameDataManager, MissionName, TipData, ItemInfo>, IHubCopyData<ItemInfo>
{
    public const string SettingFile = "Game2Setting";
    public const string FilePrefix = "Game2";
    public const string TipFile = "Game2TipConsume";

    /// <summary>The hints of mission m have IDs from m × <see cref="TipBlock"/> + <see cref="TipBlock"/> up to, not including, the next block.</summary>
    public const int TipBlock = 1000;

    public static readonly MiddleCopyProfile Profile = HubCopySetup.Profile(CopyServices.Shared, "WD_GameManager", AssetBundleNames.wd_prefabs, SettingFile,
        EmptyBoolRule.False, SoundSwitchOwner.Own, appraiseFalse: "False");

    static HubDataSetup<ItemInfo> IHubCopyData<ItemInfo>.Setup { get; } = HubCopySetup.Data<ItemInfo>(CopyServices.Shared, Profile, TipFile, name => FilePrefix + name,
        (name, sprite, type, big) => new ItemInfo(name, sprite, (ItemType)type, big));

    static GameDataManager() => StaticState.OnReset(() =>
    {
        breakGold = [2, 2, 2, 2, 2, 2];
        ServerBackInfo = false;
        IsShowAd = true;
    });

    /// <summary>Gold price of skipping a mini-game, by mini-game.</summary>
    public static int[] breakGold = [2, 2, 2, 2, 2, 2];

    /// <summary>Set by the controller's start-time step.</summary>
    public static bool ServerBackInfo;

    /// <summary>Interstitial adverts may show.</summary>
    public static bool IsShowAd = true;

    /// <summary>Opens mission <paramref name="index"/>: its flag file "Game2" + name and its bag file beside it are read.</summary>
    public static void GetMissionDatas(int index)
    {
        m_MissionFileName = FilePrefix + NameOf(index);
        m_BagFileName = m_MissionFileName + "Bag";
        Data.Bag.Load(m_BagFileName);
        Data.Mission.Load(m_MissionFileName);
    }

    /// <summary>The value as a whole number; the default when absent or not a number, and (with an error line) for no key.</summary>
    public static new int GetMissionData(string key, int defaultValue)
    {
        if (string.IsNullOrEmpty(key))
        {
            EngineLog.Error("GetMissionData");
            return defaultValue;
        }
        return HubCopyData<GameDataManager, MissionName, TipData, ItemInfo>.GetMissionData(key, defaultValue);
    }

    /// <summary>The value as a decimal number; the default when absent or not a number.</summary>
    public static float GetMissionData(string key, float defaultValue) => Data.Mission.GetFloat(key, defaultValue);

    /// <summary>A tutorial or picture-story step: a flag of the open mission.</summary>
    public static bool GetQuidData(string key) => GetOpreationData(key);

    /// <summary>Logs "SaveQuidData" and marks the step's flag done.</summary>
    public static void SaveQuidData(string key)
    {
        EngineLog.Info("SaveQuidData");
        SaveOperationData(key);
    }

    /// <summary>The open mission's value "Chapter"; 1 while none is stored.</summary>
    public static int ChapterIndex
    {
        get => GetMissionData("Chapter", 1);
        set => SaveMissionData("Chapter", value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Mission 2 was completed.</summary>
    public static bool IsCompleteTwoMission
    {
        get => GetSetttingData("IsCompleteTwoMission", "") == "True";
        set => SaveSetting("IsCompleteTwoMission", value ? "True" : "False");
    }

    /// <summary>The remaining countdown of mission 8, kept so that a restart continues it.</summary>
    public static int Timer
    {
        get => int.TryParse(GetSetttingData("M8Timer", ""), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : 0;
        set => SaveSetting("M8Timer", value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The hub's gold; a change is also shown by the HUD and the hint window when they exist.</summary>
    public static new int Gold
    {
        get => Game.DataManager.Gold;
        set
        {
            Game.DataManager.Gold = value;
            var windows = WindowManager.Instance;
            if (windows == null) return;
            var hud = windows.GetWindow<Window_Common>(WindowName.Window_Common);
            if (hud != null) hud.updateGold(value);
            var tips = windows.GetWindow<Window_Tips>(WindowName.Window_Tips);
            if (tips != null) tips.UpdataGold();
        }
    }

    // ---- hints ----

    /// <summary>The rows of mission <paramref name="index"/>, in table order: IDs from index × 1000 + 1000 up to, not including, index × 1000 + 2000.</summary>
    public static TipsInfo[] getMissionTipData(int index)
    {
        int first = index * TipBlock + TipBlock;
        return [.. (tipData?.tipConsume ?? []).Where(row => row is not null && row.ID >= first && row.ID < first + TipBlock)];
    }

    /// <summary>The open mission: the one the mission manager shows; otherwise the last mission stored.</summary>
    private static int OpenMission()
    {
        var missions = MissionManager.Instance;
        var scene = missions == null ? null : missions.m_MissionNow;
        return scene != null ? (int)scene.m_MissionName : LastMission;
    }

    /// <summary>The open mission's bought rows.</summary>
    public static TipsInfo[] getMissionTipUnlock() => [.. getMissionTipData(OpenMission()).Where(row => row.unlock == 1)];

    /// <summary>True when one part of the row's condition (an empty part included) is not a done flag.</summary>
    private static bool HasOpenStep(TipsInfo row) => row.condition.Split(',').Any(part => !GetOpreationData(part));

    /// <summary>The index of the first row whose step is not taken; with every step taken the last index, 0 for fewer than two rows.</summary>
    public static int GetMissionFirstTipIndex(TipsInfo[] rows)
    {
        for (int i = 0; i < rows.Length; i++)
            if (HasOpenStep(rows[i])) return i;
        return rows.Length < 2 ? 0 : rows.Length - 1;
    }

    /// <summary>The open mission's first row that is not bought and whose step is not taken; null when there is none.</summary>
    public static TipsInfo? getMissionNextTipData() => getMissionTipData(OpenMission()).FirstOrDefault(row => row.unlock == 0 && HasOpenStep(row));

    /// <summary>Replaces the first row with the same picture and rewrites the hint file; nothing when no row matches.</summary>
    public static void SaveTipData(TipsInfo row)
    {
        var rows = tipData?.tipConsume;
        int index = rows is null ? -1 : Array.FindIndex(rows, r => r is not null && r.picName == row.picName);
        if (index < 0) return;
        rows![index] = row;
        SaveTipData(tipData);
    }
}
