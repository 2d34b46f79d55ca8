using GameContent;

namespace ContentBuilder;

/// <summary>
/// Usage: ContentBuilder --out CONTENT_FOLDER [--sources REPOSITORY_ROOT]. Builds every package
/// into the folder, writing only files whose bytes changed. Errors are printed in the form MSBuild
/// reports as build errors.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string? output = null, sources = null;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            if (args[i] == "--out") output = args[i + 1];
            else if (args[i] == "--sources") sources = args[i + 1];
        }
        if (output is null)
        {
            Console.Error.WriteLine("ContentBuilder : error CB0001: usage: ContentBuilder --out CONTENT_FOLDER [--sources REPOSITORY_ROOT]");
            return 2;
        }
        try
        {
            var set = ContentCatalog.Build(ContentCatalog.Types());
            var literals = sources is null ? [] : ContentBuild.SourceTexts([Path.Combine(sources, "src", "Game"), Path.Combine(sources, "src", "App")]);
            var target = new ContentOutput(output);
            foreach (var (path, bytes) in ContentBuild.Files(set, literals)) target.Add(path, bytes);
            var (written, unchanged, removed) = target.Commit();
            Console.WriteLine($"ContentBuilder: {set.Packages.Count} packages into {target.Folder}: {written} written, {unchanged} unchanged, {removed} removed.");
            return 0;
        }
        catch (Exception ex) when (ex is InvalidOperationException or ArgumentException or IOException)
        {
            Console.Error.WriteLine($"ContentBuilder : error CB0002: {ex.Message}");
            return 1;
        }
    }
}
