namespace Engine;

/// <summary>
/// The folders the game reads and writes: the per-user persistent data folder, the built-in
/// content folder next to the program, and the download folder "DownRes" inside the data folder.
/// </summary>
public sealed class DataFolders
{
    /// <summary>Folder name under the platform's per-user data root.</summary>
    public const string AppFolderName = "corvane";

    /// <summary>Name of the download folder inside the persistent data folder.</summary>
    public const string DownloadFolderName = "DownRes";

    /// <summary>File of the engine-stored settings inside the persistent data folder.</summary>
    public const string SettingsFileName = "engine-settings.json";

    private DataFolders(string persistentData, string builtInContent)
    {
        PersistentData = persistentData;
        BuiltInContent = builtInContent;
    }

    /// <summary>The persistent data folder: every file the game writes lives below it.</summary>
    public string PersistentData { get; }

    /// <summary>The built-in content folder, read-only at run time.</summary>
    public string BuiltInContent { get; }

    /// <summary>Built-in content packages: "AssetBundles/Android" of the content folder.</summary>
    public string BuiltInPackages => Path.Combine(BuiltInContent, "AssetBundles", "Android");

    /// <summary>Downloaded content: "DownRes" of the persistent data folder.</summary>
    public string Downloads => Path.Combine(PersistentData, DownloadFolderName);

    /// <summary>Path of the engine-stored settings file.</summary>
    public string SettingsFile => Path.Combine(PersistentData, SettingsFileName);

    /// <summary>A file directly in the persistent data folder; throws on a name that would leave it.</summary>
    public string DataFile(string fileName) => Path.Combine(PersistentData, SafeFileName.Require(fileName));

    /// <summary>
    /// Resolves the folders and creates the data and download folders. <paramref name="dataDirOverride"/>
    /// is the "--data-dir" value; <paramref name="baseDirectory"/> defaults to the program's folder;
    /// <paramref name="environment"/> reads environment variables (tests pass their own).
    /// </summary>
    public static DataFolders Resolve(string? dataDirOverride = null, string? baseDirectory = null, Func<string, string?>? environment = null)
    {
        string data = string.IsNullOrWhiteSpace(dataDirOverride)
            ? DefaultDataFolder(environment ?? Environment.GetEnvironmentVariable)
            : Path.GetFullPath(dataDirOverride);
        string content = Path.Combine(baseDirectory ?? AppContext.BaseDirectory, "Content");
        var folders = new DataFolders(data, content);
        Directory.CreateDirectory(folders.PersistentData);
        Directory.CreateDirectory(folders.Downloads);
        return folders;
    }

    /// <summary>
    /// The platform's per-user data folder for the game: on Linux "$XDG_DATA_HOME/corvane" when that
    /// variable holds an absolute path, else "~/.local/share/corvane"; elsewhere the local
    /// application data folder of the user.
    /// </summary>
    public static string DefaultDataFolder(Func<string, string?> environment)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            string? xdg = environment("XDG_DATA_HOME");
            if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, AppFolderName);
            string home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return Path.Combine(home, ".local", "share", AppFolderName);
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), AppFolderName);
    }
}
