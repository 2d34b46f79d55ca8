/// <summary>
/// One package of a package manager that may not exist yet (a sub-game's manager lives on its
/// root object): assets by name, none while the manager is missing.
/// </summary>
public sealed class PackageAssets<TNames, THolder>(Func<PackageManagerBehaviour<TNames, THolder>?> manager, TNames package)
    where TNames : struct, Enum where THolder : PackageHolder
{
    public T? Take<T>(string name) where T : class
    {
        var packages = manager();
        return packages == null ? null : packages.LoadAsset<T>(package, name);
    }
}

/// <summary>Makes <see cref="PackageAssets{TNames, THolder}"/> with the manager's types inferred.</summary>
public static class PackageAssets
{
    public static PackageAssets<TNames, THolder> Of<TNames, THolder>(Func<PackageManagerBehaviour<TNames, THolder>?> manager, TNames package)
        where TNames : struct, Enum where THolder : PackageHolder => new(manager, package);
}
