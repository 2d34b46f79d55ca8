namespace Engine;

/// <summary>What reading a template or data asset needs: its package, the type registry, assets of packages and a sink for problems.</summary>
public sealed class TemplateReadContext
{
    public TemplateReadContext(string package, ContentTypes types, AssetResolver assets, Action<string>? report = null)
    {
        Package = package;
        Types = types;
        Assets = assets;
        Report = report ?? (line => EngineLog.Warning(line));
    }

    /// <summary>The package the template belongs to; asset references without a package mean this one.</summary>
    public string Package { get; }
    public ContentTypes Types { get; }
    public AssetResolver Assets { get; }

    /// <summary>Receives each problem as one line; logs a warning by default.</summary>
    public Action<string> Report { get; }

    /// <summary>Runs once the tree's objects and components exist, before fields are read (so a template can refer to itself).</summary>
    public Action<SceneObject>? OnStructure { get; init; }
}
