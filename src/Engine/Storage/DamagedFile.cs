namespace Engine;

/// <summary>
/// A damaged save kept for a look later: moved aside to NAME.bad beside it, an older copy replaced
/// (so the newest damage is kept), before the reader starts from its defaults.
/// </summary>
public static class DamagedFile
{
    public const string Suffix = ".bad";

    /// <summary>Moves the file aside and says where it went: "kept as 'NAME.bad'", or "left in place" (with a warning) when it cannot be moved.</summary>
    public static string Keep(string path)
    {
        try
        {
            File.Move(path, path + Suffix, overwrite: true);
            return $"kept as '{Path.GetFileName(path)}{Suffix}'";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Could not move the damaged file '{path}' aside: {ex.Message}");
            return "left in place";
        }
    }
}
