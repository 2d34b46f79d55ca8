namespace ZFQ7;

/// <summary>The ZFQ7 sub-game's save files, kept as the hub keeps its own; every read first logs "存储路径: " and the path.</summary>
public sealed class FileManager : FileManagerCopy<FileManager>, IFileManagerCopy
{
    private FileManager() { }

    static SaveFileStore IFileManagerCopy.Store { get; } = new("//", "/", logsReadPath: true);
}
