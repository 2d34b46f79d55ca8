/// <summary>A copy of the save-file storage names the rules it keeps its files by.</summary>
public interface IFileManagerCopy
{
    static abstract SaveFileStore Store { get; }
}
