/*
 * Static entry points that let game code reach the current world without holding a reference to
 * it. Nothing is stored here: each member finds the world through World.Require() and forwards to
 * its AppInfo, folders, settings or endpoints, except the frame rate, which goes to Time.
 * Application and EngineSettings meet in the same settings store, because AppInfo reads developer
 * mode, forced language and forced reachability from it.
 */
namespace Engine;

/// <summary>The current world's application facts and folders, for game code.</summary>
public static class Application
{
    /// <summary>
    /// Looked up on every access instead of cached, so a change of current world takes effect at
    /// the next call.
    /// </summary>
    private static AppInfo App => World.Require().App;

    public static RuntimePlatform Platform => App.Platform;
    public static bool IsEditor => App.IsEditor;
    public static bool IsPlaying => App.IsPlaying;
    public static bool IsMobilePlatform => App.IsMobilePlatform;
    public static string Version => App.Version;
    public static string ProductName => App.ProductName;
    public static string Identifier => App.Identifier;
    public static SystemLanguage SystemLanguage => App.SystemLanguage;
    public static NetworkReachability InternetReachability => App.InternetReachability;
    /// <summary>
    /// Read-only here; true while the stored integer is above 0, so 1 turns it on and 0 or a
    /// missing key leaves it off.
    /// </summary>
    public static bool IsDeveloperMode => App.IsDeveloperMode;
    public static bool IsQuitting => World.Require().IsQuitting;
    public static bool RunInBackground { get => App.RunInBackground; set => App.RunInBackground = value; }
    public static LoadingPriority BackgroundLoadingPriority { get => App.BackgroundLoadingPriority; set => App.BackgroundLoadingPriority = value; }
    public static int TargetFrameRate { get => Time.TargetFrameRate; set => Time.TargetFrameRate = value; }
    public static string PersistentDataPath => World.Require().Folders.PersistentData;
    public static string BuiltInContentPath => World.Require().Folders.BuiltInContent;
    public static string Clipboard { get => App.Clipboard; set => App.Clipboard = value; }
    /// <summary>
    /// Returns no result: a blank, relative or non-http(s) address is logged and dropped, so
    /// callers cannot tell whether anything opened.
    /// </summary>
    public static void OpenUrl(string? url) => App.OpenUrl(url);
    public static void Quit() => App.Quit();
}

/// <summary>The current world's engine-stored settings (small flags and caches), for game code.</summary>
public static class EngineSettings
{
    private static SettingsStore Store => World.Require().Settings;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string? value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    /// <summary>
    /// Reaches beyond the game's own keys: the "desktop." overrides that AppInfo reads live in this
    /// store too.
    /// </summary>
    public static void DeleteAll() => Store.DeleteAll();
}

/// <summary>The current world's outside service addresses (<see cref="World.Endpoints"/>), for game code.</summary>
public static class ServiceEndpoints
{
    /// <summary>The address of <paramref name="key"/>; "" when the run has none.</summary>
    public static string Get(string key) => World.Require().Endpoints.Get(key);

    /// <summary>The setting that emptied <paramref name="key"/> for this run; null when none did.</summary>
    public static string? ClearedBy(string key) => World.Require().Endpoints.ClearedBy(key);
}
