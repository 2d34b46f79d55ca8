using Engine;

/// <summary>The profile and save-data setup of the Brasko and Quellin copies, which differ only in the values given.</summary>
public static class HubCopySetup
{
    /// <summary>A copy that lives in the hub's packages: damaged files announced by floating text with restart, "LastMission" its own (−1 while absent).</summary>
    public static MiddleCopyProfile Profile<TCanvas>(string root, AssetBundleNames windows, string settingFile, EmptyBoolRule emptyBool,
        SoundSwitchOwner sound, string appraiseFalse) where TCanvas : HubReturnRootCanvas<TCanvas> => new()
    {
        RootName = root,
        WindowPackage = windows.ToString(),
        SettingFile = settingFile,
        EmptyBool = emptyBool,
        DamagedNotice = DamagedFileNotice.FloatingRestart,
        ShowFloating = (text, restart, _) => HubCanvas.ShowFloating<TCanvas>(text, restart),
        SoundSwitch = sound,
        AppraiseFalse = appraiseFalse,
        LastMissionPlace = LastMissionPlace.Own,
        LastMissionDefault = -1,
    };

    /// <summary>Save data kept by the hub's file store, tables and sprites from the copy's packages of the hub's package manager.</summary>
    public static HubDataSetup<TItem> Data<TCanvas, TItem>(MiddleCopyProfile profile, string tipFile, Func<string, string> missionFileOf,
        AssetBundleNames tables, AssetBundleNames textures, Func<string, Sprite?, int, Sprite?, TItem> makeItem, Action? saved = null)
        where TCanvas : HubReturnRootCanvas<TCanvas> => new()
    {
        Copy = profile,
        Files = FileManager.Files,
        TipFile = tipFile,
        MissionFileOf = missionFileOf,
        LoadTable = name => AssetBundleManager.Instance.LoadAsset<TextAsset>(tables, name),
        LoadSprite = name => AssetBundleManager.Instance.LoadAsset<Sprite>(textures, name),
        MakeItem = makeItem,
        Notice = text => HubCanvas.ShowFloating<TCanvas>(text, true),
        Saved = saved,
    };
}
