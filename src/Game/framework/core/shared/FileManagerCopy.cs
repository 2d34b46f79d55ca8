/// <summary>
/// The operations of the save-file storage, shared by its copies: each copy derives with itself
/// as <typeparamref name="TCopy"/> and callers use the copy's name (<c>Veskaro.FileManager.WriteFile</c>).
/// </summary>
public abstract class FileManagerCopy<TCopy> where TCopy : IFileManagerCopy
{
    private protected FileManagerCopy() { }

    /// <summary>Creates or replaces the file with the whole text; true when it was written.</summary>
    public static bool WriteFile(string FileName, string Text) => TCopy.Store.WriteFile(FileName, Text);

    /// <summary>The file's whole text; the empty text when it is missing or unreadable.</summary>
    public static string ReadFile(string FileName) => TCopy.Store.ReadFile(FileName);

    /// <summary>The copy's store, for the save containers that keep their files through it.</summary>
    public static SaveFileStore Files => TCopy.Store;

    /// <summary>Removes the file when it exists.</summary>
    public static void DeleteFile(string FileName) => TCopy.Store.DeleteFile(FileName);
}
