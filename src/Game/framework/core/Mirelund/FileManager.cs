using Engine;
using Game.Sdk.Helpers;

namespace Mirelund;

/// <summary>
/// The Mirelund sub-game's save files, in a folder of its own ("corvane/data/mirelund" of the
/// persistent data folder), without a byte-order mark, and outside the editor (the copy's
/// <see cref="INewestCopyServices.IsEditor"/>) wrapped in Base64. Reads take plain JSON and Base64
/// alike; text that is neither reads as the empty text with an error line. Writes answer the file
/// utility's real result.
/// </summary>
public static class FileManager
{
    /// <summary>Checks that a name stays inside the save folder.</summary>
    private static readonly FileStore Paths = new(new FileStoreOptions());

    /// <summary>Deletes with an error line on failure.</summary>
    private static readonly FileStore Deleting = new(new FileStoreOptions { FailureKind = LogKind.Error });

    private static string _savePath = "";
    private static string _dbPath = "";

    static FileManager() => StaticState.OnReset(() => { _savePath = ""; _dbPath = ""; });

    /// <summary>The sub-game's save folder; empty until <see cref="InitPath"/>.</summary>
    public static string savePath => _savePath;

    /// <summary>The second folder "corvane/db"; nothing uses it.</summary>
    public static string dbPath => _dbPath;

    /// <summary>Sets both folders and creates the ones that are missing.</summary>
    public static void InitPath()
    {
        string data = Application.PersistentDataPath;
        _savePath = Path.Combine(data, "corvane/data", GameDataManager.m_gameMame.ToLowerInvariant());
        _dbPath = Path.Combine(data, "corvane/db");
        Directory.CreateDirectory(_savePath);
        Directory.CreateDirectory(_dbPath);
    }

    /// <summary>Writes the object as compact JSON, Base64-wrapped outside the editor.</summary>
    public static bool SaveFile(string saveFileName, object? obj) => WriteFile(saveFileName, Corvane.Core.JsonUtil.ToJson(obj, false), true);

    /// <summary>Writes the whole file; with <paramref name="isBase64"/> outside the editor the text is stored as Base64.</summary>
    public static bool WriteFile(string FileName, string Text, bool isBase64)
    {
        if (isBase64 && !GameDataManager.Services.IsEditor) Text = C_SDK.Tools.Base64Encode(Text);
        return InSaveFolder(FileName) is string path && Corvane.Core.FileUtil.WriteFileByPath(path, Text);
    }

    /// <summary>The file's text, decoded from Base64 unless it starts with "{" or "["; the empty text when missing or undecodable.</summary>
    public static string ReadFile(string FileName)
    {
        string text = ReadStored(FileName, out string? problem);
        if (problem is not null) EngineLog.Error(problem);
        return text;
    }

    /// <summary>As <see cref="ReadFile"/>, without the error line: a text that does not unwrap reads "" and <paramref name="problem"/> says why.</summary>
    public static string ReadStored(string FileName, out string? problem)
    {
        problem = null;
        if (InSaveFolder(FileName) is not string path) return "";
        try
        {
            return Unwrap(Corvane.Core.FileUtil.ReadFileByPath(path));
        }
        catch (FormatException ex)
        {
            problem = $"The save file '{path}' is neither JSON nor Base64: {ex.Message}";
            return "";
        }
    }

    /// <summary>A stored text unwrapped: "", or text starting with "{" or "[", as it is; anything else Base64-decoded as UTF-8 (a <see cref="FormatException"/> when it is not Base64).</summary>
    public static string Unwrap(string text) =>
        text.Length == 0 || text[0] == '{' || text[0] == '[' ? text : C_SDK.Tools.Base64Decode(text);

    /// <summary>Moves a damaged file aside to NAME.bad (an older one replaced) and says where it went.</summary>
    public static string KeepDamaged(string FileName) => InSaveFolder(FileName) is string path ? DamagedFile.Keep(path) : "left in place";

    /// <summary>Deletes the file when it exists; a failure writes an error line.</summary>
    public static void DeleteFile(string FileName)
    {
        if (InSaveFolder(FileName) is string path) Deleting.DeleteFileByPath(path);
    }

    private static string? InSaveFolder(string fileName) => Paths.Inside(_savePath, Path.Combine(_savePath, fileName));
}
