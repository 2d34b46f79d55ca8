using Engine;

/// <summary>
/// The developer run of the compliance steps before the hub's first title: on when the program
/// wrote the setting "complianceRun" for this run (its option), off otherwise and on a device.
/// </summary>
public static class ComplianceRun
{
    public const string SettingKey = "complianceRun";

    public static bool IsOn => EngineSettings.GetInt(SettingKey, 0) == 1;

    /// <summary>Stores the run's choice (the setting is removed when off, so an older run's choice never stays).</summary>
    public static void Write(SettingsStore settings, bool on)
    {
        if (on) settings.SetInt(SettingKey, 1);
        else settings.DeleteKey(SettingKey);
    }

    /// <summary>Initialises the flow under <paramref name="root"/> with the host's message output and runs it whole, <paramref name="continuation"/> once verified.</summary>
    public static void Start(Transform root, Action<string> showMsg, Action continuation)
    {
        Authentication_Flow.Init(root, showMsg);
        Authentication_Flow.IfNeedRun(continuation);
    }
}
