
/// <summary>
/// Reading one save container of a framework copy: a missing file gives none without a word; a
/// damaged one is kept aside as NAME.bad and writes an error line (the message followed by the
/// reason and the file), hands the message to the copy's notice and gives none.
/// </summary>
public static class SavedContainer
{
    /// <summary>The container in the file, or null when the file is missing or damaged.</summary>
    public static T? Read<T>(SaveFileStore files, string fileName, string damagedMessage, Action<string> notice) where T : class =>
        files.ReadSave<T>(fileName, damagedMessage, notice);
}
