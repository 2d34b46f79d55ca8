using Engine;

namespace GameContent;

/// <summary>
/// Packages the hub opens at start-up and the built-in resources. They are empty but valid until
/// the hub's content is written; the credentials of the built-in configuration ship empty.
/// </summary>
public static class StartPackages
{
    public static readonly string[] Names = ["starttextures", "startprefabs", "startsounds", "startgamedatas"];

    public static void Build(ContentSet set)
    {
        foreach (var name in Names) set.Package(name);
        set.Package(BuiltInResources.FileName);
    }
}
