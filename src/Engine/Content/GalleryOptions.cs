namespace Engine;

/// <summary>How the developer gallery opens a template.</summary>
public sealed class GalleryOptions
{
    /// <summary>Folder searched for the template; the built-in package folder when null.</summary>
    public string? PackageFolder { get; init; }

    /// <summary>Makes the root the template is opened under; a bare screen canvas when null.</summary>
    public Func<SceneObject>? MakeRoot { get; init; }

    /// <summary>Runs on the root before the template is instantiated: the game installs its stand-ins (an empty bag, a hub store) here.</summary>
    public Action<SceneObject>? Prepare { get; init; }
}
