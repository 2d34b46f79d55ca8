using Engine;
using Game.Sdk.Helpers;

namespace Scrpts.Game01;

/// <summary>
/// The Quellin save data (see <see cref="HubCopyData{TSelf, TName, TTip, TItem}"/>): one flag file
/// "Misssion_PX" for every mission, rewritten on every save; one bag "BagData_PX" for the whole
/// game; the hint table in "TipConsume_PX". Beside the shared flags it keeps a flag dictionary per
/// mission (<see cref="m_AllMissonDic"/>), reached through the overloads that take a mission.
/// </summary>
public class GameDataManager : HubCopyData<GameDataManager, MissionName, TipData, ItemInfo>, IHubCopyData<ItemInfo>
{
    public const string SettingFile = "Setting_PX";
    public const string MissionFile = "Misssion_PX";
    public const string BagFile = "BagData_PX";
    public const string TipFile = "TipConsume_PX";

    public static readonly MiddleCopyProfile Profile = HubCopySetup.Profile(CopyServices.Shared, "PX_GameManager", AssetBundleNames.px_prefabs, SettingFile,
        EmptyBoolRule.Default, SoundSwitchOwner.Hub, appraiseFalse: "");

    static HubDataSetup<ItemInfo> IHubCopyData<ItemInfo>.Setup { get; } = HubCopySetup.Data<ItemInfo>(CopyServices.Shared, Profile, TipFile, name => name,
        (name, sprite, type, big) => new ItemInfo(name, sprite, (ItemType)type, big), () => SaveTime = true);

    private static Dictionary<string, OrderedDictionary<string, string>> _allMissions = new(StringComparer.Ordinal);

    static GameDataManager() => StaticState.OnReset(() =>
    {
        _allMissions = new(StringComparer.Ordinal);
        SaveTime = OtherOpen = HasEndGame = false;
    });

    /// <summary>Per-mission flag dictionaries by mission name; the open mission's entry is <see cref="HubCopyData{TSelf, TName, TTip, TItem}.m_MissionDic"/> itself.</summary>
    public static Dictionary<string, OrderedDictionary<string, string>> m_AllMissonDic => _allMissions;

    /// <summary>Progress was just saved; the HUD restarts its idle-hint timer and clears it.</summary>
    public static bool SaveTime { get; set; }

    /// <summary>A window or pop-up covers the scene; the HUD shows no idle hint meanwhile.</summary>
    public static bool OtherOpen { get; set; }

    /// <summary>The ending was reached in this run.</summary>
    public static bool HasEndGame { get; set; }

    /// <summary>
    /// Opens mission <paramref name="index"/>: its name becomes current and the bag is read again.
    /// The flags are read only while none are loaded: "Misssion_PX" and each other mission's own file.
    /// </summary>
    public static void GetMissionDatas(int index)
    {
        m_MissionFileName = NameOf(index);
        m_BagFileName = BagFile;
        Data.Bag.Load(BagFile);
        if (m_MissionDic is not null) return;
        _allMissions = new(StringComparer.Ordinal);
        Data.Mission.Load(MissionFile);
        foreach (var name in Enum.GetNames<MissionName>())
            _allMissions[name] = name == m_MissionFileName ? m_MissionDic! : ReadMissionOwn(name);
    }

    /// <summary>A mission's own flag file; damaged, an error line only, and empty.</summary>
    private static OrderedDictionary<string, string> ReadMissionOwn(string name) =>
        SavedContainer.Read<Game.SerializationDictionary<string, string>>(FileManager.Files, name, global::MissionFile.DamagedMessage, _ => { })?.ToDictionary() ?? [];

    /// <summary>Drops the loaded flags, so the next <see cref="GetMissionDatas"/> reads every flag file again.</summary>
    public static void DeleteMissionDic() => Data.Mission = NewMissionFile();

    /// <summary>The value as a decimal number; the default when absent or not a number.</summary>
    public static float GetMissioFnData(string key, float defaultValue) => Data.Mission.GetFloat(key, defaultValue);

    /// <summary>True when the mission's own dictionary holds exactly "1" for the key; false when it has none.</summary>
    public static bool GetOpreationData(string key, MissionName mission) =>
        _allMissions.TryGetValue(mission.ToString(), out var flags) && flags.TryGetValue(key, out var value) && value == global::MissionFile.Done;

    /// <summary>Marks <see cref="SaveTime"/>; when the mission has a dictionary, the flag is done there and its own file rewritten.</summary>
    public static void SaveOperationData(string key, MissionName mission)
    {
        SaveTime = true;
        if (!_allMissions.TryGetValue(mission.ToString(), out var flags)) return;
        flags[key] = global::MissionFile.Done;
        FileManager.WriteFile(mission.ToString(), SaveText.Write(new Game.SerializationDictionary<string, string>(flags)));
    }

    /// <summary>A guide step of the settings: done when it holds "1".</summary>
    public static bool GetQuidData(string key) => GetSetttingData(key, "") == global::MissionFile.Done;

    /// <summary>Logs "SaveQuidData" and the key, and stores the step as done in the settings.</summary>
    public static void SaveQuidData(string key)
    {
        EngineLog.Info("SaveQuidData" + key);
        SaveSetting(key, global::MissionFile.Done);
    }
}
