using System.Globalization;
using Engine;

namespace Game02;

/// <summary>The Brasko sub-game's save-data manager (minimal: the sound switch, the language code, the chat speakers, settings and flags, in memory until the save data is built).</summary>
public class GameDataManager : SettingsStandIn<GameDataManager>
{
    static GameDataManager() => StaticState.OnReset(() => { m_ChatManDic = []; m_SettingDic = []; m_MissionDic = []; });

    /// <summary>Chat text id to speaker number, read by the dialogue window.</summary>
    public static Dictionary<string, int> m_ChatManDic { get; private set; } = [];

    /// <summary>Keeps the language manager's chat speaker table.</summary>
    public static void InitChatsManData(Dictionary<string, int> chatsMan) => m_ChatManDic = chatsMan;

    /// <summary>The settings (minimal: in memory).</summary>
    public static Dictionary<string, string> m_SettingDic { get; private set; } = [];

    /// <summary>The operation flags (minimal: in memory).</summary>
    public static Dictionary<string, string> m_MissionDic { get; private set; } = [];

    public static void SaveSetting(string Key, string Value) => m_SettingDic[Key] = Value;

    /// <summary>True when the setting holds a non-empty value.</summary>
    public static bool GetSetttingData(string Key, bool defaultValue) => m_SettingDic.TryGetValue(Key, out var value) ? value.Length > 0 : defaultValue;

    public static void SaveOperationData(string Key) => m_MissionDic[Key] = "1";

    /// <summary>The mission to continue; -1 when none.</summary>
    public static int LastMission
    {
        get => m_SettingDic.TryGetValue("LastMission", out var text) && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : -1;
        set => SaveSetting("LastMission", value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Deletes the mission's save file and its bag file (minimal: "Game2G2_Mission" + n).</summary>
    public static void ClearMissionDatas(int index)
    {
        string name = "Game2G2_Mission" + (index + 1).ToString(CultureInfo.InvariantCulture);
        FileManager.DeleteFile(name);
        FileManager.DeleteFile(name + "Bag");
    }
}
