namespace App.Settings;

/// <summary>
/// The per-user data folder every file the game writes lives in: "--data-dir DIR" when given, else
/// "$XDG_DATA_HOME/corvane" or "~/.local/share/corvane" on Linux and the local application data
/// folder elsewhere. A seam until the engine's data folders are wired.
/// </summary>
public static class DataDirectory
{
    public const string FolderName = "corvane";

    public static string Resolve(string? overrideDir, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        string dir;
        if (!string.IsNullOrWhiteSpace(overrideDir)) dir = Path.GetFullPath(overrideDir);
        else if (OperatingSystem.IsLinux())
        {
            string? xdg = environment("XDG_DATA_HOME");
            string home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            dir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? Path.Combine(xdg, FolderName) : Path.Combine(home, ".local", "share", FolderName);
        }
        else dir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), FolderName);
        Directory.CreateDirectory(dir);
        return dir;
    }
}
