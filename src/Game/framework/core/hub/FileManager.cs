/// <summary>The hub's save files (also the Quellin, Brasko and KWPT sub-games'): "//" to write and read, "/" to delete.</summary>
public sealed class FileManager : FileManagerCopy<FileManager>, IFileManagerCopy
{
    private FileManager() { }

    static SaveFileStore IFileManagerCopy.Store { get; } = new("//", "/");
}
