using Engine;
using System.Collections.Immutable;

namespace Corvane.Authentication;

/// <summary>
/// The compliance service's credentials of both modes and the test device id. They are never part
/// of the content or the program: a run either hands them over in memory (<see cref="Use"/>, the
/// desktop stand-in's fresh ones) or they are read once from the file "compliance.json" in the
/// data folder, which must be readable by its owner alone. A missing file is no credentials; a
/// file others may read is ignored with a warning. Values are never logged or shown.
/// </summary>
public sealed class ComplianceSecrets
{
    public const string FileName = "compliance.json";

    /// <summary>The file's keys, in the order the README names them.</summary>
    public static readonly ImmutableArray<string> FileKeys = ["appID", "secretKey", "bizId", "appID_test", "secretKey_test", "bizId_test", "deviceId_test"];

    public string AppId { get; init; } = "";
    public string SecretKey { get; init; } = "";
    public string BizId { get; init; } = "";
    public string AppIdTest { get; init; } = "";
    public string SecretKeyTest { get; init; } = "";
    public string BizIdTest { get; init; } = "";
    public string TestDeviceId { get; init; } = "";

    public static readonly ComplianceSecrets None = new();

    /// <summary>The world's credentials: those handed over, else the data folder's file (read on first use).</summary>
    public static ComplianceSecrets Of(World world) => world.GetService(w => Read(w.Folders.DataFile(FileName)));

    /// <summary>Hands the run's credentials over in memory; the file is then not read.</summary>
    public static void Use(World world, ComplianceSecrets secrets) => world.SetService(secrets);

    /// <summary>Reads a secrets file; missing, unreadable or open to others gives <see cref="None"/>.</summary>
    public static ComplianceSecrets Read(string path)
    {
        if (!File.Exists(path)) return None;
        if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & OthersMayUse) != 0)
        {
            EngineLog.Warning($"'{FileName}' may be read by others than its owner and is ignored; make it owner-only (chmod 600).");
            return None;
        }
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"'{FileName}' cannot be read ({ex.GetType().Name}); no compliance credentials.");
            return None;
        }
        if (PlainJson.Parse(text) is not Dictionary<string, object?> values)
        {
            EngineLog.Warning($"'{FileName}' is not a JSON object; no compliance credentials.");
            return None;
        }
        string Value(string key) => values.TryGetValue(key, out var v) && v is string s ? s.Trim() : "";
        return new ComplianceSecrets
        {
            AppId = Value("appID"), SecretKey = Value("secretKey"), BizId = Value("bizId"),
            AppIdTest = Value("appID_test"), SecretKeyTest = Value("secretKey_test"), BizIdTest = Value("bizId_test"),
            TestDeviceId = Value("deviceId_test"),
        };
    }

    private const UnixFileMode OthersMayUse =
        UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute |
        UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Never the values.</summary>
    public override string ToString() => nameof(ComplianceSecrets);
}
