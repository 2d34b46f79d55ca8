using Engine;

namespace Veskaro;

/// <summary>The Veskaro sub-game's save files: <see cref="writePath"/> + name, and the same operations on another folder.</summary>
public sealed class FileManager : FileManagerCopy<FileManager>, IFileManagerCopy
{
    private FileManager() { }

    private static SaveFileStore Store { get; } = new("/", "/");

    static SaveFileStore IFileManagerCopy.Store => Store;

    /// <summary>The persistent data folder followed by "/".</summary>
    public static string writePath => Application.PersistentDataPath + "/";

    /// <summary>As <c>WriteFile</c>, for <paramref name="path"/> + "/" + <paramref name="FileName"/>.</summary>
    public static bool WriteFileByPath(string path, string FileName, string Text) => Store.WriteFileByPath(path, FileName, Text);

    /// <summary>As <c>ReadFile</c>, for <paramref name="path"/> + "/" + <paramref name="FileName"/>.</summary>
    public static string ReadFileByPath(string path, string FileName) => Store.ReadFileByPath(path, FileName);
}
