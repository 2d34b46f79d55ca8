using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// The manifest of a package ("manifest.json"): its name, its main asset and its assets by name
/// and kind, each stored in one zip entry. Names are looked up here and nowhere else: an asset
/// name is never turned into a path.
/// </summary>
public sealed class PackageIndex
{
    public const string ManifestEntry = "manifest.json";
    public const int FormatVersion = 1;

    /// <summary>One asset: its name, kind, zip entry and (for data assets) registered type name.</summary>
    public sealed record Entry(string Name, AssetKind Kind, string EntryName, string? Class);

    private readonly List<Entry> _entries;
    private readonly Dictionary<string, List<Entry>> _byName = new(StringComparer.Ordinal);

    public PackageIndex(string package, string? main, IEnumerable<Entry> entries)
    {
        Package = package;
        Main = main;
        _entries = [.. entries];
        foreach (var e in _entries)
        {
            if (!_byName.TryGetValue(e.Name, out var list)) _byName[e.Name] = list = [];
            list.Add(e);
        }
    }

    public string Package { get; }
    public string? Main { get; }
    public IReadOnlyList<Entry> Entries => _entries;

    public IReadOnlyList<Entry> Named(string name) => _byName.TryGetValue(name, out var list) ? list : [];

    public string ToJson()
    {
        var assets = new JsonArray();
        foreach (var e in _entries)
        {
            var node = new JsonObject { ["name"] = e.Name, ["type"] = AssetKinds.ToName(e.Kind), ["entry"] = e.EntryName };
            if (e.Class is not null) node["class"] = e.Class;
            assets.Add(node);
        }
        var doc = new JsonObject { ["format"] = FormatVersion, ["package"] = Package };
        if (Main is not null) doc["main"] = Main;
        doc["assets"] = assets;
        return CompactJson.Write(doc);
    }

    /// <summary>
    /// Reads a manifest. Assets whose entry is missing, whose kind is unknown or that repeat an
    /// earlier name and kind are reported and left out; an unreadable manifest throws.
    /// </summary>
    public static PackageIndex Parse(string json, ISet<string> zipEntries, string label, Action<string> report)
    {
        JsonObject doc;
        try { doc = JsonNode.Parse(json) as JsonObject ?? throw new InvalidDataException($"{label}: the manifest is not a JSON object"); }
        catch (JsonException ex) { throw new InvalidDataException($"{label}: the manifest is not valid JSON ({ex.Message})"); }
        int format = doc["format"] is JsonValue f && f.TryGetValue<int>(out var n) ? n : 0;
        if (format < 1 || format > FormatVersion) throw new InvalidDataException($"{label}: manifest format {format} is not supported");
        string package = Text(doc["package"]) ?? label;
        var entries = new List<Entry>();
        var seen = new HashSet<(string, AssetKind, string?)>();
        if (doc["assets"] is JsonArray assets)
            foreach (var node in assets)
            {
                string? name = Text(node?["name"]), entry = Text(node?["entry"]), cls = Text(node?["class"]);
                var kind = AssetKinds.Parse(Text(node?["type"]));
                if (string.IsNullOrEmpty(name) || kind is null || entry is null || !zipEntries.Contains(entry))
                {
                    report($"{label}: the manifest entry '{name}' ({Text(node?["type"])}) is incomplete or has no data; it is left out");
                    continue;
                }
                if (!seen.Add((name, kind.Value, cls))) { report($"{label}: the asset '{name}' ({AssetKinds.ToName(kind.Value)}) is listed twice; the first one is kept"); continue; }
                entries.Add(new Entry(name, kind.Value, entry, cls));
            }
        return new PackageIndex(package, Text(doc["main"]), entries);
    }

    private static string? Text(JsonNode? node) => node is JsonValue v && v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : null;
}
