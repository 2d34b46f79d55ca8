using Engine;
using Game.Sdk.Helpers;

/// <summary>
/// Reading one save container of a framework copy: a missing file gives none without a word; a
/// damaged one writes an error line (the message followed by the error's description), hands the
/// message to the copy's notice and gives none. The damaged file stays until the next write.
/// </summary>
public static class SavedContainer
{
    /// <summary>The container in the file, or null when the file is missing, empty or damaged.</summary>
    public static T? Read<T>(SaveFileStore files, string fileName, string damagedMessage, Action<string> notice) where T : class
    {
        string text = files.ReadFile(fileName);
        try
        {
            return SaveText.Read<T>(text);
        }
        catch (Exception e) when (e is JsonFormatException or ArgumentException or FormatException)
        {
            EngineLog.Error(damagedMessage + e.Message);
            notice(damagedMessage);
            return null;
        }
    }
}
