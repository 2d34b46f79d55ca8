using Engine;

namespace Game.Tests.Sdk.Platform;

/// <summary>
/// Points a world's built-in resources at a package of its own that holds only the given text
/// resources. A later call unloads the package of an earlier one and replaces it.
/// </summary>
public static class BuiltInTexts
{
    public static void Use(HeadlessHost host, params (string Name, string Text)[] texts)
    {
        var set = new ContentSet(new ContentTypes());
        var package = set.Package(BuiltInResources.FileName);
        foreach (var (name, text) in texts) package.Text(name, text);
        PackageLoader.Of(host.World).FindOpen(BuiltInResources.FileName)?.Unload(false);
        string folder = Path.Combine(host.DataDirectory, "built-in", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, BuiltInResources.FileName), set.Build(package));
        BuiltInResources.Of(host.World).ContentFolder = folder;
    }
}
