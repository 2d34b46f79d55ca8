using Engine;

namespace Game.Tests.Sdk.Platform;

/// <summary>Points a world's built-in resources at a package of its own that holds only the given text resources.</summary>
internal static class BuiltInTexts
{
    public static void Use(HeadlessHost host, params (string Name, string Text)[] texts)
    {
        var set = new ContentSet(new ContentTypes());
        var package = set.Package(BuiltInResources.FileName);
        foreach (var (name, text) in texts) package.Text(name, text);
        string folder = Path.Combine(host.DataDirectory, "built-in");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, BuiltInResources.FileName), set.Build(package));
        BuiltInResources.Of(host.World).ContentFolder = folder;
    }
}
