/*
 * Lets save data tests start from altered game tables. Boot must come first: it rewrites the
 * built-in package if asked, places the canvas, installs the recording analytics and runs
 * GameDataManager.Init, and until then Canvas and Analytics are null. The remaining helpers read
 * the save files and the log afterwards.
 */
using System.IO.Compression;
using System.Text;
using Engine;
using Game.Tests.Framework.Ui;
using Game.Tests.Services.Analytics;

namespace Game.Tests.Framework.Core.Veskaro;

using global::Veskaro;

/// <summary>
/// The Veskaro save data on a placed root canvas: its packages open and <c>GameDataManager.Init</c>
/// run. A test may first change tables of "veskarogamedata" (a null text removes the table).
/// </summary>
public abstract class VeskaroSaveTest : MiddleCanvasHostTest
{
    private protected RecordingAnalyticsService Analytics { get; private set; } = null!;

    protected UIRoot Canvas { get; private set; } = null!;

    /// <summary>Opens the Veskaro copy with these table changes and starts its save data.</summary>
    protected void Boot(params (string Table, string? Json)[] tables)
    {
        // The package file has to be rewritten before the canvas is placed, because placing it
        // opens the packages. Analytics likewise goes in ahead of Init, so that events sent during
        // Init are recorded.
        if (tables.Length > 0) RewriteGameData(tables);
        Canvas = Place<UIRoot>(Veskaro);
        Analytics = RecordingAnalyticsService.Install(Host);
        GameDataManager.Init();
    }

    protected string SaveText(string file) => global::Veskaro.FileManager.ReadFile(file);

    protected bool Saved(string file) => File.Exists(Path.Combine(Host.DataDirectory, file));

    protected string[] Lines(LogKind kind, string start) => [.. Lines(kind).Where(l => l.StartsWith(start, StringComparison.Ordinal))];

    protected string[] Errors => Lines(LogKind.Error);

    private void RewriteGameData((string Table, string? Json)[] tables)
    {
        string path = Path.Combine(BuiltInFolder, nameof(AssetBundleNames.veskarogamedata));
        var texts = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        // The block closes the archive before the same path is overwritten at the end. The
        // manifest maps each asset's name to its zip entry, and the tables are keyed by that name.
        using (var zip = ZipFile.OpenRead(path))
        {
            using var manifest = new StreamReader(zip.GetEntry("manifest.json")!.Open());
            var assets = (List<object?>)((Dictionary<string, object?>)PlainJson.Parse(manifest.ReadToEnd())!)["assets"]!;
            foreach (Dictionary<string, object?> asset in assets.Cast<Dictionary<string, object?>>())
            {
                using var body = new MemoryStream();
                zip.GetEntry((string)asset["entry"]!)!.Open().CopyTo(body);
                texts[(string)asset["name"]!] = body.ToArray();
            }
        }
        // A name the package lacks is added as a new table, and removing one it lacks does
        // nothing. Tables not listed keep their bytes unchanged.
        foreach (var (table, json) in tables)
            if (json is null) texts.Remove(table);
            else texts[table] = Encoding.UTF8.GetBytes(json);
        var set = new ContentSet(new ContentTypes());
        var package = set.Package(nameof(AssetBundleNames.veskarogamedata));
        foreach (var (name, bytes) in texts) package.Text(name, bytes);
        File.WriteAllBytes(path, set.Build(package));
    }
}
