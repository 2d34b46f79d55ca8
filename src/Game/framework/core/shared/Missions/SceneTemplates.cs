using Engine;

/// <summary>
/// Where one mission manager's scene templates come from, how a missing one is told, and what the
/// scene-and-template core keeps. One value per copy; every delegate reads the copy's live
/// services when called.
/// </summary>
public sealed record SceneTemplates
{
    /// <summary>The package that holds the scene templates now.</summary>
    public required Func<string> Package { get; init; }

    /// <summary>A template by package and name at once; null when the package has none of that name.</summary>
    public required Func<string, string, SceneObject?> Load { get; init; }

    /// <summary>A waitable load of a template by package and name that calls back when done, for the preload; none preloads nothing.</summary>
    public Func<string, string, LoadFinishCallBack, LoadAssetOperationBase?>? LoadAsync { get; init; }

    /// <summary>The error line of a template missing from its package, from the template's name and the package.</summary>
    public Func<string, string, string> MissingLine { get; init; } = (name, package) => "The scene template \"" + name + "\" is missing from the package \"" + package + "\".";

    /// <summary>True: a template is kept once loaded; false: it is loaded again at every build.</summary>
    public bool KeepsTemplates { get; init; } = true;

    /// <summary>True: a built scene is kept under its member for the next opening; false: each opening builds anew.</summary>
    public bool KeepsScenes { get; init; } = true;
}
