namespace ContentBuilder;

/// <summary>The credits of the pictures' sets ("content/art/CREDITS.txt"), copied into the built content.</summary>
public static class Credits
{
    public const string FileName = "CREDITS.txt";

    public static byte[] Read(string artFolder)
    {
        var path = Path.Combine(artFolder, FileName);
        if (!File.Exists(path)) throw new InvalidOperationException($"The pictures' credits {path} are missing.");
        return File.ReadAllBytes(path);
    }
}
