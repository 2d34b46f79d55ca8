using Engine;
using Game.Sdk.Helpers;

/// <summary>
/// Whole save files in the persistent data folder, as the hub and the older sub-games keep them:
/// UTF-8 with a byte-order mark, written atomically (a failed write keeps the old file whole),
/// read with or without the mark. Failures write one error line and answer false or the empty
/// text; a missing file reads as the empty text without a line. A name that would leave the
/// folder is refused.
/// </summary>
public sealed class SaveFileStore(string readWriteSeparator, string deleteSeparator, bool logsReadPath = false)
{
    private static readonly FileStore Files = new(new FileStoreOptions { WithBom = true, CreateFolders = false, FailureKind = LogKind.Error });

    /// <summary>Replaces the file with the text; false (and one error line) on failure.</summary>
    public bool WriteFile(string FileName, string Text) => InData(readWriteSeparator, FileName) is string path && Files.WriteFileByPath(path, Text);

    /// <summary>The file's whole text, or the empty text; this copy may first log "存储路径: " and the path.</summary>
    public string ReadFile(string FileName)
    {
        string path = FileStore.InData(readWriteSeparator, FileName);
        if (logsReadPath) EngineLog.Info("存储路径: " + path);
        return Files.Inside(Application.PersistentDataPath, path) is null ? "" : Files.ReadFileByPath(path);
    }

    /// <summary>
    /// The save container <typeparamref name="T"/> in the file; null, without a word, when the file
    /// is missing. A damaged file (empty, a byte-order mark only, text that does not parse, null,
    /// an object of none but unknown members, or a container its reader refuses) is moved aside once to NAME.bad (an older one is replaced, so
    /// the newest damage is kept), with one error line: <paramref name="damagedMessage"/>, the
    /// reason and the file. The copy's <paramref name="notice"/> hears the message, and null
    /// follows: the caller goes on with its defaults, and its next write is whole.
    /// </summary>
    public T? ReadSave<T>(string FileName, string damagedMessage, Action<string>? notice = null) where T : class
    {
        string path = FileStore.InData(readWriteSeparator, FileName);
        if (logsReadPath) EngineLog.Info("存储路径: " + path);
        if (Files.Inside(Application.PersistentDataPath, path) is null || !File.Exists(path)) return null;
        string reason;
        try
        {
            string text = TextCodec.Decode(File.ReadAllBytes(path));
            if (text.Trim().Length == 0) reason = "the file is empty";
            else if (SaveText.Read<T>(text) is { } saved) return saved;
            else reason = "the file holds no save";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"{damagedMessage}'{path}' cannot be read ({ex.Message}); starting with defaults.");
            return null;
        }
        catch (Exception ex) when (ex is FormatException or ArgumentException)
        {
            reason = ex.Message;
        }
        EngineLog.Error($"{damagedMessage}{reason} (the save '{Path.GetFullPath(path)}' is damaged: {DamagedFile.Keep(path)}; starting with defaults)");
        notice?.Invoke(damagedMessage);
        return null;
    }

    /// <summary>Deletes the file when it exists; a failure is logged and the file stays.</summary>
    public void DeleteFile(string FileName)
    {
        if (InData(deleteSeparator, FileName) is string path) Files.DeleteFileByPath(path);
    }

    /// <summary>As <see cref="WriteFile"/>, for <paramref name="path"/> + "/" + <paramref name="FileName"/>.</summary>
    public bool WriteFileByPath(string path, string FileName, string Text) => Files.Inside(path, path + "/" + FileName) is string file && Files.WriteFileByPath(file, Text);

    /// <summary>As <see cref="ReadFile"/>, for <paramref name="path"/> + "/" + <paramref name="FileName"/>.</summary>
    public string ReadFileByPath(string path, string FileName) => Files.Inside(path, path + "/" + FileName) is string file ? Files.ReadFileByPath(file) : "";

    private static string? InData(string separator, string fileName) => Files.Inside(Application.PersistentDataPath, FileStore.InData(separator, fileName));
}
