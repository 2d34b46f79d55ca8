using Engine;

namespace tolvann;

/// <summary>The settings record and its properties: each setter stores the member and rewrites the whole file.</summary>
public partial class GameDataManager
{
    /// <summary>Reads the settings record; a missing or damaged file gives a new one with the initial values.</summary>
    public void InitSettingData() => m_SettingData = FileManager.Files.ReadSave<SetttingData>(AppConst.SettingFile, SettingDamaged) ?? new SetttingData();

    /// <summary>Rewrites the settings file with the whole record.</summary>
    public void SaveSetting() => FileManager.WriteFile(AppConst.SettingFile, FieldJson.ToJson(m_SettingData));

    private void SaveSetting(Action<SetttingData> change)
    {
        change(m_SettingData);
        SaveSetting();
    }

    public bool IsApprise { get => m_SettingData.Apprise; set => SaveSetting(s => s.Apprise = value); }

    /// <summary>The chosen language code; -1 until one is chosen.</summary>
    public int Language { get => m_SettingData.Language; set => SaveSetting(s => s.Language = value); }

    public long InstallTime { get => m_SettingData.InstallTime; set => SaveSetting(s => s.InstallTime = value); }

    public long LastWatchAdTime { get => m_SettingData.LastAdTime; set => SaveSetting(s => s.LastAdTime = value); }

    public int WatchAdCount { get => m_SettingData.WatchAdCount; set => SaveSetting(s => s.WatchAdCount = value); }

    public string UserID { get => m_SettingData.UserID; set => SaveSetting(s => s.UserID = value); }

    public bool CloseChange { get => m_SettingData.CloseChange; set => SaveSetting(s => s.CloseChange = value); }

    public bool IsFirstIn { get => m_SettingData.isFirstIn; set => SaveSetting(s => s.isFirstIn = value); }

    public int TTAdLockCount { get => m_SettingData.TTAdLockCount; set => SaveSetting(s => s.TTAdLockCount = value); }

    public long TTAdLockCountResetTime { get => m_SettingData.TTAdLockCountResetTime; set => SaveSetting(s => s.TTAdLockCountResetTime = value); }

    /// <summary>The hub's sound switch.</summary>
    public bool IsOpenSound { get => Game.DataManager.IsOpenSound; set => Game.DataManager.IsOpenSound = value; }
}
