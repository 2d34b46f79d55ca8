namespace Game.Sdk.Helpers;

/// <summary>
/// The operations of the SDK's file helper, shared by its copies: each copy derives with itself
/// as <typeparamref name="TCopy"/> and callers use the copy's full name
/// (<c>C_SDK.FileUtil.WriteFile</c>). Files in the data folder are joined with "//" to write and
/// read and "/" to delete; a name that would leave the folder is refused.
/// </summary>
public abstract class FileUtilCopy<TCopy> where TCopy : IFileUtilCopy
{
    private protected FileUtilCopy() { }

    private static FileStore Store => TCopy.Store;

    public static bool WriteFileByPath(string FilePath, string Text) => Store.WriteFileByPath(FilePath, Text);

    /// <summary>Writes <paramref name="FilePath"/> followed directly by <paramref name="FileName"/> (no separator added).</summary>
    public static bool WriteFile(string FilePath, string FileName, string Text) => WriteFileByPath(FilePath + FileName, Text);

    public static bool WriteFile(string FileName, string Text) =>
        Store.Inside(Engine.Application.PersistentDataPath, FileStore.InData("//", FileName)) is string path && WriteFileByPath(path, Text);

    public static string ReadFile(string FileName) =>
        Store.Inside(Engine.Application.PersistentDataPath, FileStore.InData("//", FileName)) is string path ? ReadFileByPath(path) : "";

    public static string ReadFileByPath(string FilePath) => Store.ReadFileByPath(FilePath);

    public static void DeleteFile(string FileName)
    {
        if (Store.Inside(Engine.Application.PersistentDataPath, FileStore.InData("/", FileName)) is string path) DeleteFileByPath(path);
    }

    public static void DeleteFileByPath(string path) => Store.DeleteFileByPath(path);

    public static void WriteFileInProject(string fielName, string Text)
    {
        if (Store.Inside(Directory.GetCurrentDirectory(), FileStore.InProject("//", fielName)) is string path) WriteFileByPath(path, Text);
    }

    public static string ReadFileInProject(string fielName) =>
        Store.Inside(Directory.GetCurrentDirectory(), FileStore.InProject("//", fielName)) is string path ? ReadFileByPath(path) : "";

    /// <summary>Deletes the folder with all it holds (<paramref name="isDeleteRoot"/>) or empties it and keeps it.</summary>
    public static void DeleteDirectory(string directoryPath, bool isDeleteRoot = false)
    {
        if (!Directory.Exists(directoryPath)) return;
        if (isDeleteRoot) Directory.Delete(directoryPath, true);
        else DeleteAllFile(new DirectoryInfo(directoryPath));
    }

    public static void DeleteDirAllFiles(string directoryPath, bool isDeleteChildDirectory = true)
    {
        if (Directory.Exists(directoryPath)) DeleteAllFile(new DirectoryInfo(directoryPath), isDeleteChildDirectory);
    }

    /// <summary>Deletes the folder's files and, with <paramref name="deleteDir"/>, its subfolders except "Android/res".</summary>
    public static void DeleteAllFile(DirectoryInfo dir, bool deleteDir = true) => FileStore.DeleteAllFile(dir, deleteDir, keepAndroidRes: true);

    public static void CopyFolder(string sourcePath, string destPath, bool CopyChildFolder = true) => FileStore.CopyFolder(sourcePath, destPath, CopyChildFolder);

    public static void CopyFile(string sourceFileName, string destFileName, bool overwrite) => Store.CopyFile(sourceFileName, destFileName, overwrite);

    public static void CopyDir(string srcPath, string aimPath) => FileStore.CopyDir(srcPath, aimPath);
}
