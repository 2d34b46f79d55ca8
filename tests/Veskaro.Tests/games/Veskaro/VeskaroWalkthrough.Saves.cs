using System.Text.Json;

namespace Game.Tests.Games.Veskaro;

/// <summary>The saves on disk set against a seed folder, key by key, as the walkthroughs check them at their chapter boundaries.</summary>
public abstract partial class VeskaroWalkthrough
{
    /// <summary>What the clock writes (the day, the install and advert times) differs from run to run; the hub's gold is what a script seed gives its script to spend.</summary>
    protected static readonly HashSet<string> Unchecked = new(StringComparer.Ordinal) { "InstallTime", "DayTime", "AdRefenshTime", "Gold" };

    /// <summary>The program's own files beside the saves.</summary>
    protected static readonly HashSet<string> NotSaves = new(StringComparer.Ordinal) { "analytics.jsonl", "device", "engine-settings.json" };

    /// <summary>A save file as its keys and values, or (for a list or table file) its text under the key "".</summary>
    protected static SortedDictionary<string, string> Entries(string text)
    {
        var entries = new SortedDictionary<string, string>(StringComparer.Ordinal);
        using var doc = JsonDocument.Parse(text.TrimStart('\uFEFF'));
        if (doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty("keys", out var keys) && doc.RootElement.TryGetProperty("values", out var values))
        {
            var k = keys.EnumerateArray().Select(e => e.GetString() ?? "").ToArray();
            var v = values.EnumerateArray().Select(e => e.ToString()).ToArray();
            for (int i = 0; i < k.Length && i < v.Length; i++)
                if (!Unchecked.Contains(k[i])) entries[k[i]] = v[i];
        }
        else entries[""] = doc.RootElement.GetRawText();
        return entries;
    }

    private static string[] Saves(string dir) => [.. Directory.GetFiles(dir).Select(Path.GetFileName).OfType<string>().Where(f => !NotSaves.Contains(f)).Order(StringComparer.Ordinal)];

    /// <summary>
    /// The differences between the save files in <paramref name="folder"/> and those on disk, one line each; none when they agree.
    /// With <paramref name="seedKeysOnly"/> only the seed's files and keys are compared (a seed written by hand holds what its leg reads, not every key play has written).
    /// </summary>
    protected string[] Differences(string folder, bool seedKeysOnly = false)
    {
        var lines = new List<string>();
        string[] expected = Saves(folder), actual = Saves(DataFolder);
        lines.AddRange(expected.Except(actual).Select(f => $"{f}: missing on disk"));
        if (!seedKeysOnly) lines.AddRange(actual.Except(expected).Select(f => $"{f}: on disk, not in the seed"));
        foreach (var file in expected.Intersect(actual))
        {
            var want = Entries(File.ReadAllText(Path.Combine(folder, file)));
            var have = Entries(File.ReadAllText(Path.Combine(DataFolder, file)));
            foreach (var key in seedKeysOnly ? want.Keys : want.Keys.Union(have.Keys))
            {
                string? w = want.GetValueOrDefault(key), h = have.GetValueOrDefault(key);
                if (w != h) lines.Add($"{file} {key}: seed {w ?? "(none)"}, disk {h ?? "(none)"}");
            }
        }
        return [.. lines];
    }

    /// <summary>The folder of the script seed <paramref name="seed"/> beside the tests.</summary>
    protected static string SeedFolder(string seed) => Path.Combine(AppContext.BaseDirectory, "Seeds", seed);
}
