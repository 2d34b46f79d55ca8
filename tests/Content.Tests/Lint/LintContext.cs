using System.Text;
using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// The built content as the lint rules see it: every package of the built-in folder and the
/// built-in resources, opened by a loader outside any world whose content problems are recorded
/// instead of logged.
/// </summary>
public sealed class LintContext
{
    private readonly List<LintProblem> _problems = [];
    private readonly List<string> _loadReports = [];

    public LintContext(string contentFolder, ContentTypes types)
    {
        ContentFolder = contentFolder;
        Loader = new PackageLoader(types) { Report = _loadReports.Add };
        var files = new List<string>();
        var packages = Path.Combine(contentFolder, "AssetBundles", "Android");
        if (Directory.Exists(packages)) files.AddRange(Directory.GetFiles(packages).Where(f => !Path.GetFileName(f).StartsWith('.')).Order(StringComparer.Ordinal));
        var resources = Path.Combine(contentFolder, BuiltInResources.FileName);
        if (File.Exists(resources)) files.Add(resources);
        foreach (var file in files)
        {
            var p = Loader.Open(file);
            if (p == null) Problem("packages", Path.GetFileName(file), "the package cannot be opened");
        }
    }

    public string ContentFolder { get; }
    public PackageLoader Loader { get; }
    public IReadOnlyList<ContentPackage> Packages => Loader.OpenPackages;
    public IReadOnlyList<LintProblem> Problems => _problems;

    public void Problem(string rule, string where, string message) => _problems.Add(new LintProblem(rule, where, message));

    /// <summary>Loads an asset and hands back what loading it reported.</summary>
    public EngineObject? Load(ContentPackage package, PackageIndex.Entry entry, out IReadOnlyList<string> reports)
    {
        _loadReports.Clear();
        var asset = package.LoadAsset(entry.Name, entry.Kind == AssetKind.Template ? typeof(SceneObject) : AssetKinds.LoadedType(entry.Kind));
        reports = [.. _loadReports];
        return asset;
    }

    /// <summary>True when a package of that name has an asset of that name and kind.</summary>
    public bool Has(string package, string name, AssetKind kind) =>
        Packages.Any(p => p.Name == package && p.Index.Named(name).Any(e => e.Kind == kind));

    /// <summary>Every template that loads, as "package/name" and its root.</summary>
    public IEnumerable<(string Where, SceneObject Root)> Templates()
    {
        foreach (var p in Packages)
            foreach (var e in p.Index.Entries)
                if (e.Kind == AssetKind.Template && Load(p, e, out _) is SceneObject root) yield return ($"{p.Name}/{e.Name}", root);
    }

    /// <summary>Every text the player can be shown: text assets and the strings of templates and data assets.</summary>
    public IEnumerable<(string Where, string Text)> Texts()
    {
        foreach (var p in Packages)
            foreach (var e in p.Index.Entries)
                if (e.Kind is AssetKind.Text or AssetKind.Template or AssetKind.Data)
                    yield return ($"{p.Name}/{e.Name}", Encoding.UTF8.GetString(p.ReadEntry(e)));
    }
}
