namespace Engine;

/// <summary>The current world's built-in resources, by path (see <see cref="BuiltInResources"/>).</summary>
public static class Resources
{
    public static T? Load<T>(string path) where T : class => BuiltInResources.Of(World.Require()).Load<T>(path);

    public static AssetLoadRequest LoadAsync<T>(string path) where T : class => BuiltInResources.Of(World.Require()).LoadAsync<T>(path);

    /// <summary>Releases assets nothing refers to; completes next frame.</summary>
    public static AsyncOperation UnloadUnusedAssets() => PackageLoader.Of(World.Require()).ReleaseUnused();
}
