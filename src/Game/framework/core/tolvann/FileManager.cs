namespace tolvann;

/// <summary>The Tolvann sub-game's save files, kept as the hub keeps its own.</summary>
public sealed class FileManager : FileManagerCopy<FileManager>, IFileManagerCopy
{
    private FileManager() { }

    static SaveFileStore IFileManagerCopy.Store { get; } = new("//", "/");
}
