using Engine;

namespace Game.Sdk.Helpers;

/// <summary>
/// Whole-file text storage and folder housekeeping shared by every copy of the file helpers.
/// Writes go through <see cref="AtomicFile"/>, so a failed write keeps the previous file whole.
/// The whole-file operations never raise (false or "" and one log line); folder operations raise.
/// </summary>
public sealed class FileStore(FileStoreOptions options)
{
    /// <summary>Folder whose subfolder "res" survives <see cref="DeleteAllFile"/>.</summary>
    private const string KeptParentName = "Android";
    private const string KeptChildName = "res";

    public FileStoreOptions Options { get; } = options;

    /// <summary>The persistent data folder joined by plain text, as the helpers' path rules say.</summary>
    public static string InData(string separator, string fileName) => Application.PersistentDataPath + separator + fileName;

    /// <summary>The current working folder joined by plain text.</summary>
    public static string InProject(string separator, string fileName) => Directory.GetCurrentDirectory() + separator + fileName;

    /// <summary>Replaces the file with <paramref name="text"/> in UTF-8; false and one log line on failure.</summary>
    public bool WriteFileByPath(string path, string text)
    {
        try
        {
            string folder = Options.CreateFolders
                ? path[..path.LastIndexOf('/')]
                : Path.GetDirectoryName(Path.GetFullPath(path)) ?? "";
            if (!Directory.Exists(folder))
            {
                if (!Options.CreateFolders) throw new DirectoryNotFoundException($"Could not find a part of the path '{path}'.");
                Directory.CreateDirectory(folder);
            }
            if (AtomicFile.WriteAllText(path, text, Options.WithBom)) return true;
            Report($"Could not write '{path}'.");
            return false;
        }
        catch (Exception ex)
        {
            Report(ex.ToString());
            return false;
        }
    }

    /// <summary>The whole file as UTF-8 (a byte-order mark dropped); "" when it is missing or unreadable.</summary>
    public string ReadFileByPath(string path)
    {
        if (!File.Exists(path)) return "";
        try
        {
            return TextCodec.Decode(File.ReadAllBytes(path));
        }
        catch (Exception ex)
        {
            Report(ex.ToString());
            return "";
        }
    }

    /// <summary>Deletes the file when it exists; a failure is logged and swallowed.</summary>
    public void DeleteFileByPath(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception ex)
        {
            Report(ex.ToString());
        }
    }

    /// <summary>
    /// Refuses a file name that would leave <paramref name="folder"/> ("..", a rooted name):
    /// the joined path when it stays inside, else null and one log line.
    /// </summary>
    public string? Inside(string folder, string joined)
    {
        try
        {
            string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
            if (Path.GetFullPath(joined).StartsWith(root, OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal)) return joined;
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            // reported below
        }
        Report($"'{joined}' is outside '{folder}'; refused.");
        return null;
    }

    /// <summary>
    /// Deletes the files directly in <paramref name="dir"/>; with <paramref name="deleteDir"/> also
    /// empties and deletes every subfolder, except "res" under a folder named "Android" when
    /// <paramref name="keepAndroidRes"/> is set (a folder that still holds it is kept too).
    /// </summary>
    public static void DeleteAllFile(DirectoryInfo dir, bool deleteDir, bool keepAndroidRes)
    {
        DirectoryInfo[] folders = dir.GetDirectories();
        foreach (FileInfo file in dir.GetFiles()) file.Delete();
        if (!deleteDir) return;
        foreach (DirectoryInfo folder in folders)
        {
            if (keepAndroidRes && dir.Name == KeptParentName && folder.Name == KeptChildName) continue;
            DeleteAllFile(folder, true, keepAndroidRes);
            // A folder still holding a kept "Android/res" stays, instead of failing the whole clean-up.
            if (!folder.EnumerateFileSystemInfos().Any()) folder.Delete();
        }
    }

    /// <summary>Copies the files of a folder, overwriting, and with <paramref name="copyChildFolder"/> its subfolders too.</summary>
    public static void CopyFolder(string sourcePath, string destPath, bool copyChildFolder)
    {
        if (!Directory.Exists(sourcePath)) return;
        Directory.CreateDirectory(destPath);
        foreach (string file in Directory.GetFiles(sourcePath)) File.Copy(file, Path.Combine(destPath, Path.GetFileName(file)), true);
        if (!copyChildFolder) return;
        foreach (string folder in Directory.GetDirectories(sourcePath)) CopyFolder(folder, Path.Combine(destPath, Path.GetFileName(folder)), true);
    }

    /// <summary>Copies one file; an existing target is replaced only with <paramref name="overwrite"/>.</summary>
    public void CopyFile(string sourceFileName, string destFileName, bool overwrite)
    {
        if (Options.CopyFileMakesFolder && !string.IsNullOrEmpty(destFileName))
        {
            string? folder = Path.GetDirectoryName(destFileName);
            if (!string.IsNullOrEmpty(folder) && !Directory.Exists(folder)) Directory.CreateDirectory(folder);
        }
        File.Copy(sourceFileName, destFileName, overwrite);
    }

    /// <summary>
    /// Copies a folder tree, overwriting. Each level catches its own failure: the rest of that
    /// level is skipped with the info line "无法复制!" and the enclosing levels carry on.
    /// </summary>
    public static void CopyDir(string srcPath, string aimPath)
    {
        try
        {
            if (!aimPath.EndsWith(Path.DirectorySeparatorChar)) aimPath += Path.DirectorySeparatorChar;
            if (!Directory.Exists(aimPath)) Directory.CreateDirectory(aimPath);
            foreach (string entry in Directory.GetFileSystemEntries(srcPath))
            {
                if (Directory.Exists(entry)) CopyDir(entry, aimPath + Path.GetFileName(entry));
                else File.Copy(entry, aimPath + Path.GetFileName(entry), true);
            }
        }
        catch (Exception)
        {
            EngineLog.Info("无法复制!");
        }
    }

    private void Report(string text) => EngineLog.Write(Options.FailureKind, text);
}
