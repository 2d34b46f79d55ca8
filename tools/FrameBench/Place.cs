namespace FrameBench;

/// <summary>A named place of the real game: the input script that gets there and the program options it needs ("# args" header).</summary>
public sealed record Place(string Name, string Script, IReadOnlyList<string> Options)
{
    public static readonly string[] Names = ["title", "list", "veskaro", "effects"];

    public static Place Load(string name)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "places", name + ".txt");
        if (!File.Exists(path)) throw new ArgumentException($"No place '{name}'. Places: {string.Join(", ", Names)}.");
        var options = new List<string>();
        foreach (var line in File.ReadLines(path).TakeWhile(l => l.StartsWith('#')))
            if (line.StartsWith("# args ", StringComparison.Ordinal)) options.AddRange(line["# args ".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return new Place(name, path, options);
    }
}
