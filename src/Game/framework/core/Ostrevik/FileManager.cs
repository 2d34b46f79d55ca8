using Engine;

namespace Ostrevik;

/// <summary>The Ostrevik sub-game's save files: <see cref="writePath"/> + name for every operation.</summary>
public sealed class FileManager : FileManagerCopy<FileManager>, IFileManagerCopy
{
    private FileManager() { }

    static SaveFileStore IFileManagerCopy.Store { get; } = new("/", "/");

    /// <summary>The persistent data folder followed by "/".</summary>
    public static string writePath => Application.PersistentDataPath + "/";
}
