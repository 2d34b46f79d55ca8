using Engine;

/// <summary>The profile and save-data setup of the Brasko and Quellin copies, which differ only in the values given.</summary>
public static class HubCopySetup
{
    /// <summary>A copy that lives in the hub's packages: damaged files announced by its floating text, "LastMission" its own (−1 while absent).</summary>
    public static MiddleCopyProfile Profile(ICopyServices services, string root, AssetBundleNames windows, string settingFile, EmptyBoolRule emptyBool,
        SoundSwitchOwner sound, string appraiseFalse) => new()
        {
            RootName = root,
            WindowPackage = windows.ToString(),
            SettingFile = settingFile,
            EmptyBool = emptyBool,
            DamagedNotice = DamagedFileNotice.FloatingRestart,
            ShowFloating = MiddleCopyProfile.FloatingOf(services),
            SoundSwitch = sound,
            AppraiseFalse = appraiseFalse,
            LastMissionPlace = LastMissionPlace.Own,
            LastMissionDefault = -1,
        };

    /// <summary>Save data kept by the hub's file store, tables and sprites through the copy's services.</summary>
    public static HubDataSetup<TItem> Data<TItem>(IMiddleCopyServices<IBagItemInfo> services, MiddleCopyProfile profile, string tipFile,
        Func<string, string> missionFileOf, Func<string, Sprite?, int, Sprite?, TItem> makeItem, Action? saved = null) => new()
        {
            Copy = profile,
            Files = FileManager.Files,
            TipFile = tipFile,
            MissionFileOf = missionFileOf,
            Services = services,
            MakeItem = makeItem,
            Saved = saved,
        };
}
