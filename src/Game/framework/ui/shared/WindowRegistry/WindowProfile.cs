using Engine;

/// <summary>
/// Where one copy of the window manager takes its templates from and where it places its windows:
/// the template package (by name, for messages), a load at once and a background load through the
/// copy's package manager (a waitable the manager runs, or null where the package manager runs the
/// load itself), and the window layers of the copy's root canvas.
/// </summary>
public sealed record WindowProfile(
    string Package,
    Func<string, SceneObject?> LoadTemplate,
    Func<string, LoadFinishCallBack, LoadAssetOperationBase?> LoadTemplateAsync,
    Func<Transform[]?> WindowPanels)
{
    /// <summary>Template names the start-up preload leaves out (the copy loads them when it needs them); none by default.</summary>
    public string[] NotPreloaded { get; init; } = [];

    /// <summary>The error line of a window whose template neither the cache nor the package holds; by default it names the window and the package.</summary>
    public Func<string, string>? MissingLine { get; init; }

    /// <summary>
    /// Whether templates are preloaded and kept under the cache lock (the default). Without, the
    /// manager preloads nothing and loads a window's template at once each time it makes the window.
    /// </summary>
    public bool CachesTemplates { get; init; } = true;

    /// <summary>Whether the line of a close of a window never made is an error rather than a warning.</summary>
    public bool MissingCloseIsError { get; init; }

    /// <summary>Whether a close that keeps the window deactivates its object once more after the window's own <c>Close</c>.</summary>
    public bool DeactivatesAfterClose { get; init; }

    /// <summary>The profile of a copy whose window templates and layers its services give.</summary>
    public static WindowProfile Of(ICopyServices services)
    {
        string package = services.WindowPackage;
        return new(package, name => services.Template(package, name), (name, done) => services.TemplateAsync(package, name, done), () => services.WindowPanels);
    }

    /// <summary>
    /// The profile of a copy whose templates come from <paramref name="package"/> of the package
    /// manager <paramref name="manager"/> answers (nothing loads while it is missing).
    /// </summary>
    public static WindowProfile Of<TNames, THolder>(Func<PackageManagerBehaviour<TNames, THolder>?> manager, TNames package, Func<Transform[]?> windowPanels)
        where TNames : struct, Enum where THolder : PackageHolder => new(
            package.ToString(),
            name =>
            {
                var packages = manager();
                return packages == null ? null : packages.LoadAsset<SceneObject>(package, name);
            },
            (name, done) =>
            {
                var packages = manager();
                return packages == null ? null : packages.LoadAssetAsync<SceneObject>(package, name, done);
            },
            windowPanels);
}
