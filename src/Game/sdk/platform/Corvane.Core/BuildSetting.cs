using System.Globalization;
using Engine;

namespace Corvane.Core;

/// <summary>
/// The build setting, the text resource "BuildSet": whether this is a debug build (<see cref="db"/>
/// 500) and whether the built-in content ships as a store asset pack. An Android install also
/// counts as a debug build when its data folder holds a file "sbc" whose text is the number 500.
/// Loaded on first use and kept for the run.
/// </summary>
public sealed class BuildSetting
{
    public const string ResourcePath = "BuildSet";

    /// <summary>The data-folder file that turns an install into a debug build.</summary>
    public const string DebugSwitchFile = "sbc";

    /// <summary>The value of <see cref="db"/> that marks a debug build.</summary>
    public const int DebugValue = 500;

    /// <summary>Where the authoring tools keep the resource, relative to the project folder.</summary>
    internal const string ProjectFile = "Resources/BuildSet.json";

    public int db;
    public bool isAppBundle;

    private static BuildSetting? _setting;

    static BuildSetting() => StaticState.OnReset(() => _setting = null);

    private static BuildSetting Setting => _setting ?? InitSetting();

    /// <summary>Loads the resource (defaults when it is missing, empty or unreadable), applies the "sbc" switch and keeps the record.</summary>
    public static BuildSetting InitSetting()
    {
        var text = Resources.Load<TextAsset>(ResourcePath);
        if (text != null && text.Text.Length > 0) _setting = JsonUtil.FromJson<BuildSetting>(text.Text, ResourcePath);
        _setting ??= new BuildSetting();
        if (C_SDK.Platform.IsAndroid && IsDebugSwitch(FileUtil.ReadFile(DebugSwitchFile))) _setting.db = DebugValue;
        return _setting;
    }

    /// <summary>Whether the switch file's text is the whole number 500 (blanks around it allowed); anything else is not.</summary>
    internal static bool IsDebugSwitch(string? text) =>
        int.TryParse(text?.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) && value == DebugValue;

    public static bool IsAppBundle
    {
        get => Setting.isAppBundle;
        set
        {
            Setting.isAppBundle = value;
            Save();
        }
    }

    public static bool IsDB
    {
        get => Setting.db == DebugValue;
        set
        {
            Setting.db = value ? DebugValue : 0;
            Save();
        }
    }

    /// <summary>Authoring tools only: writes the record into the project's resource file. The running program keeps the change in memory.</summary>
    public static void Save()
    {
        if (!C_SDK.Platform.IsEditor) return;
        FileUtil.WriteFileInProject(ProjectFile, JsonUtil.ToJson(Setting));
    }
}
