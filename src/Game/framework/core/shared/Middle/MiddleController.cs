using System.Globalization;
using Engine;

/// <summary>
/// The steps the middle-generation sub-game controllers share: the boot flags, making the root
/// canvas from its template, the first-run install record, the device clock's seconds and the
/// teardown that hands control back to the hub.
/// </summary>
public static class MiddleController
{
    public const string SaveInstallTimeKey = "SaveInstallTime";
    public const string InstallTimeKey = "InstallTime";

    /// <summary>60 frames per second, background loading high, running in the background.</summary>
    public static void BootFlags()
    {
        Application.TargetFrameRate = 60;
        Application.BackgroundLoadingPriority = LoadingPriority.High;
        Application.RunInBackground = true;
    }

    /// <summary>
    /// Instantiates the root canvas template under <paramref name="parent"/> and initialises its
    /// canvas; null, with an error line, when the template or its canvas is missing.
    /// </summary>
    public static TCanvas? MakeRootCanvas<TCanvas>(SceneObject? template, Transform parent, MiddleCopyProfile profile, Action<TCanvas> init) where TCanvas : Component
    {
        if (template == null)
        {
            EngineLog.Error($"No template \"{profile.RootCanvasTemplate}\" in package {profile.WindowPackage}");
            return null;
        }
        var made = EngineObject.Instantiate(template, parent);
        var canvas = made.GetComponent<TCanvas>();
        if (canvas == null)
        {
            EngineLog.Error($"The template \"{profile.RootCanvasTemplate}\" has no {typeof(TCanvas).FullName}");
            return null;
        }
        init(canvas);
        return canvas;
    }

    /// <summary>
    /// Records the install once: while "SaveInstallTime" is not set, "InstallTime" = the server
    /// time, "SaveInstallTime" = "1", then the copy's own first-run settings. True when it recorded.
    /// </summary>
    public static bool RecordInstall(long serverTime, SettingsFile settings, Action firstRun) =>
        RecordInstall(serverTime, settings.Get, settings.Save, firstRun);

    /// <summary>The same rule on any settings store, read and written as text.</summary>
    public static bool RecordInstall(long serverTime, Func<string, string, string> get, Action<string, string> save, Action firstRun)
    {
        if (get(SaveInstallTimeKey, "").Length > 0) return false;
        save(InstallTimeKey, serverTime.ToString(CultureInfo.InvariantCulture));
        save(SaveInstallTimeKey, "1");
        firstRun();
        return true;
    }

    /// <summary>The device clock as Unix seconds.</summary>
    public static long DeviceSeconds() => new DateTimeOffset(C_SDK.DeviceClock.UtcNow).ToUnixTimeSeconds();

    /// <summary>Unloads every package and unreferenced asset, destroys the sub-game's root object and lets the hub take over.</summary>
    public static void Teardown(SceneObject root, Action unloadPackages)
    {
        unloadPackages();
        EngineObject.Destroy(root);
        var hub = Game.GameManager.Instance;
        if (hub != null) hub.BackToStart();
    }
}
