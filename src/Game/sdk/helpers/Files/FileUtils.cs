using Engine;
using Game.Sdk.Helpers;

/// <summary>
/// The older, smaller file helper: writes UTF-8 with a byte-order mark into existing folders
/// only, logs its failures as errors, and empties folders without keeping any subfolder.
/// </summary>
public static class FileUtils
{
    private static readonly FileStore Store = new(new FileStoreOptions { WithBom = true, CreateFolders = false, FailureKind = LogKind.Error });

    public static bool WriteFile(string FileName, string Text) =>
        Store.Inside(Application.PersistentDataPath, FileStore.InData("//", FileName)) is string path && Store.WriteFileByPath(path, Text);

    /// <summary>Logs "存储路径: " and the full path, then reads the file ("" when missing).</summary>
    public static string ReadFile(string FileName)
    {
        string path = FileStore.InData("//", FileName);
        EngineLog.Info("存储路径: " + path);
        return Store.Inside(Application.PersistentDataPath, path) is null ? "" : Store.ReadFileByPath(path);
    }

    public static void DeleteFile(string FileName)
    {
        if (Store.Inside(Application.PersistentDataPath, FileStore.InData("/", FileName)) is string path) Store.DeleteFileByPath(path);
    }

    /// <summary>True when a file (not a folder) exists at exactly <paramref name="filepath"/>.</summary>
    public static bool haveFile(string filepath) => File.Exists(filepath);

    /// <summary>Empties the folder recursively and deletes it; nothing when it is missing.</summary>
    public static void DeleteDirectory(string path)
    {
        if (!Directory.Exists(path)) return;
        var dir = new DirectoryInfo(path);
        DeleteAllFile(dir);
        dir.Delete();
    }

    /// <summary>Deletes every file and subfolder below <paramref name="dir"/>, keeping the folder itself.</summary>
    public static void DeleteAllFile(DirectoryInfo dir) => FileStore.DeleteAllFile(dir, deleteDir: true, keepAndroidRes: false);
}
