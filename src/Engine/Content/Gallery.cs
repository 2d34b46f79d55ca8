namespace Engine;

/// <summary>
/// The developer gallery: opens any template of the built-in packages alone, under a bare root
/// canvas (1136 x 640 reference), so that layouts can be checked by eye and puzzles no mission
/// reaches can be played.
/// </summary>
public static class Gallery
{
    public const string RootName = "GalleryRoot";

    /// <summary>
    /// Opens every package of the folder and instantiates the first template named
    /// <paramref name="templateName"/> under a new root; null (and an error line) when none has it.
    /// </summary>
    public static SceneObject? Build(string templateName, GalleryOptions? options = null)
    {
        var world = World.Require();
        var folder = options?.PackageFolder ?? BuiltInResources.Of(world).PackageFolder;
        var loader = PackageLoader.Of(world);
        var holders = OpenAll(loader, folder).Where(p => p.Contains(templateName, typeof(SceneObject))).ToArray();
        if (holders.Length == 0)
        {
            EngineLog.Error($"Gallery: no package in '{folder}' has a template named '{templateName}'.");
            return null;
        }
        if (holders.Length > 1)
            EngineLog.Warning($"Gallery: '{templateName}' is in {string.Join(", ", holders.Select(h => h.Name))}; opening the one in {holders[0].Name}.");
        var prototype = holders[0].LoadAsset<SceneObject>(templateName);
        if (prototype == null) return null;
        var root = options?.MakeRoot?.Invoke() ?? Canvas.CreateScreenCanvas(RootName).GameObject;
        options?.Prepare?.Invoke(root);
        var instance = EngineObject.Instantiate(prototype, root.Transform);
        instance.Name = templateName;
        return instance;
    }

    /// <summary>Names of every template in the folder's packages, sorted.</summary>
    public static IReadOnlyList<string> TemplateNames(string? folder = null)
    {
        var world = World.Require();
        var loader = PackageLoader.Of(world);
        return OpenAll(loader, folder ?? BuiltInResources.Of(world).PackageFolder)
            .SelectMany(p => p.Index.Entries.Where(e => e.Kind == AssetKind.Template).Select(e => e.Name))
            .Distinct(StringComparer.Ordinal)
            .Order(StringComparer.Ordinal)
            .ToArray();
    }

    private static IEnumerable<ContentPackage> OpenAll(PackageLoader loader, string folder)
    {
        if (!Directory.Exists(folder)) yield break;
        foreach (var file in Directory.GetFiles(folder).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(file);
            if (!PackageName.IsValid(name) || name.StartsWith('.')) continue;
            var package = loader.FindOpen(name) ?? loader.Open(file);
            if (package != null) yield return package;
        }
    }
}
