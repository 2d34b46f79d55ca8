using Engine;

/// <summary>A package manager's assets by package name as text: what a copy's services load templates, tables and pictures through.</summary>
public interface INamedPackages
{
    /// <summary>The asset from a loaded package, or null; a line in the manager's own kind when the package is not loaded.</summary>
    T? Take<T>(string package, string name) where T : class;

    /// <summary>An operation a routine waits on, calling <paramref name="done"/> with the asset; null when the package is not loaded.</summary>
    LoadAssetOperationBase? TakeAsync<T>(string package, string name, LoadFinishCallBack? done) where T : class;
}
