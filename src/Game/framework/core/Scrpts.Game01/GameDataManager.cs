using System.Globalization;
using Engine;

namespace Scrpts.Game01;

/// <summary>The Quellin sub-game's save-data manager (minimal: the language code, the chat speakers, settings, bag and flags in memory until the save data is built; the sound switch is the hub's).</summary>
public class GameDataManager
{
    static GameDataManager() => StaticState.OnReset(() => { Language = -1; m_ChatManDic = []; m_SettingDic = []; m_BagData = []; HasEndGame = false; });

    /// <summary>The language code; -1 until one is chosen.</summary>
    public static int Language { get; set; } = -1;

    /// <summary>Chat text id to speaker number, read by the dialogue window.</summary>
    public static Dictionary<string, int> m_ChatManDic { get; private set; } = [];

    /// <summary>Keeps the language manager's chat speaker table.</summary>
    public static void InitChatsManData(Dictionary<string, int> chatsMan) => m_ChatManDic = chatsMan;

    /// <summary>The settings (minimal: in memory).</summary>
    public static Dictionary<string, string> m_SettingDic { get; private set; } = [];

    /// <summary>The bag's item keys (minimal: in memory).</summary>
    public static List<string> m_BagData { get; private set; } = [];

    /// <summary>The ending was reached in this run.</summary>
    public static bool HasEndGame { get; set; }

    /// <summary>The hub's sound switch.</summary>
    public static bool IsOpenSound { get => Game.DataManager.IsOpenSound; set => Game.DataManager.IsOpenSound = value; }

    /// <summary>The mission to continue; -1 when none.</summary>
    public static int LastMission
    {
        get => m_SettingDic.TryGetValue("LastMission", out var text) && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : -1;
        set => m_SettingDic["LastMission"] = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Deletes the files named after the mission and after it followed by "Bag" (minimal: missions "Mission1" ..).</summary>
    public static void ClearMissionDatas(int index)
    {
        string name = "Mission" + (index + 1).ToString(CultureInfo.InvariantCulture);
        FileManager.DeleteFile(name);
        FileManager.DeleteFile(name + "Bag");
    }

    /// <summary>Drops the in-memory mission flags (minimal: there are none yet).</summary>
    public static void DeleteMissionDic() { }
}
