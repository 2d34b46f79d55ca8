using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.RegularExpressions;
using Game.Sdk.Helpers;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// What a data folder holds of Mirelund at the end of a road, one line per saved value: each store
/// of the sub-game's folder unwrapped as the game unwraps it ("FILE KEY = VALUE"; a bag store
/// "FILE = ITEM,ITEM" in the order got), then the hub's gold. Values drawn at random or written by the
/// clock are masked by their key, so two runs of one road read alike. The golden listing beside the tests is rewritten only with
/// "MIRELUND_REGENERATE=1"; a plain run only compares.
/// </summary>
public static class MirelundEndState
{
    public const string GoldenFile = "MirelundEndState.txt", RegenerateVariable = "MIRELUND_REGENERATE";

    private const string Masked = "*";

    /// <summary>
    /// Keys whose value the road does not decide: the clock's times, and the draws a lock or the clue
    /// book saves after its name (a code, an arrangement, a shuffle, and where the player left it).
    /// </summary>
    private static readonly Regex MaskedKeys = new(
        "^(InstallTime|DayTime|AdRefenshTime|Window_ClueMyKey[0-9]+)$|(m_RandomIndex|m_RandomKey|m_MyKey|m_Key[0-9]*|m_KeyIndex|m_EqualIndex|m_NoTouchIndex|m_ColorIndex[0-9]+|m_LoonIndex|m_TouchIndex)$",
        RegexOptions.CultureInvariant);

    public static bool IsMasked(string key) => MaskedKeys.IsMatch(key);

    /// <summary>The listing of the Mirelund stores under the data folder and the gold in the hub's "Setting".</summary>
    public static IReadOnlyList<string> Listing(string dataFolder)
    {
        var lines = new List<string>();
        foreach (string path in Directory.GetFiles(MirelundSeed.Folder(dataFolder)).Order(StringComparer.Ordinal))
        {
            string file = Path.GetFileName(path);
            using var document = JsonDocument.Parse(global::Mirelund.FileManager.Unwrap(File.ReadAllText(path)));
            var root = document.RootElement;
            var data = root.ValueKind == JsonValueKind.Object && root.TryGetProperty("data", out var member) ? member : root;
            if (data.ValueKind == JsonValueKind.Array)
            {
                lines.Add(file + " = " + string.Join(",", data.EnumerateArray().Select(Text)));
                continue;
            }
            foreach (var pair in data.EnumerateObject().OrderBy(p => p.Name, StringComparer.Ordinal))
                lines.Add(file + " " + pair.Name + " = " + (IsMasked(pair.Name) ? Masked : Text(pair.Value)));
        }
        lines.Add("Setting Gold = " + HubGold(dataFolder));
        return lines;
    }

    /// <summary>The hub's gold as its save file holds it; "(none)" without one.</summary>
    private static string HubGold(string dataFolder)
    {
        string path = Path.Combine(dataFolder, "Setting");
        if (!File.Exists(path)) return "(none)";
        var values = SaveText.Read<SerializationDictionary<string, string>>(File.ReadAllText(path))?.ToDictionary();
        return values is not null && values.TryGetValue("Gold", out var gold) ? gold : "(none)";
    }

    /// <summary>A stored value as text: a string as it is, a value item's "Value", anything else as its compact JSON.</summary>
    private static string Text(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Object when value.TryGetProperty("Value", out var item) && item.ValueKind is JsonValueKind.String or JsonValueKind.Null => item.GetString() ?? "(null)",
        _ => value.GetRawText(),
    };

    /// <summary>Each line that differs, named by its file and key: what the golden listing holds against what the run left.</summary>
    public static IReadOnlyList<string> Differences(IReadOnlyList<string> golden, IReadOnlyList<string> actual)
    {
        static Dictionary<string, string> ByKey(IEnumerable<string> lines) => lines
            .Select(line => line.Split(" = ", 2))
            .ToDictionary(parts => parts[0], parts => parts.Length > 1 ? parts[1] : "", StringComparer.Ordinal);
        var expected = ByKey(golden);
        var found = ByKey(actual);
        var differences = new List<string>();
        foreach (var (key, value) in expected)
        {
            if (!found.TryGetValue(key, out var now)) differences.Add(key + ": missing (golden \"" + value + "\")");
            else if (now != value) differences.Add(key + ": \"" + now + "\" (golden \"" + value + "\")");
        }
        differences.AddRange(found.Keys.Where(key => !expected.ContainsKey(key)).Select(key => key + ": \"" + found[key] + "\" not in the golden listing"));
        return differences;
    }

    /// <summary>
    /// The differences between the golden listing copied beside the tests and <paramref name="actual"/>;
    /// in the regenerate mode the source's golden listing is rewritten instead and none are reported.
    /// </summary>
    public static IReadOnlyList<string> Compare(IReadOnlyList<string> actual)
    {
        if (Environment.GetEnvironmentVariable(RegenerateVariable) == "1")
        {
            File.WriteAllLines(Path.Combine(SourceFolder(), GoldenFile), actual);
            return [];
        }
        string golden = Path.Combine(AppContext.BaseDirectory, GoldenFile);
        return Differences(File.Exists(golden) ? File.ReadAllLines(golden) : [], actual);
    }

    private static string SourceFolder([CallerFilePath] string source = "") => Path.GetDirectoryName(source)!;
}
