using GameContent;

namespace ContentBuilder;

/// <summary>
/// Usage: ContentBuilder --out CONTENT_FOLDER [--sources REPOSITORY_ROOT] [--cache PICTURE_CACHE].
/// Builds every package into the folder, writing only files whose bytes changed; with the
/// repository root the picture table's sprites get their pictures from "content/art" and the
/// credits go beside the packages. Errors are printed in the form MSBuild reports as build errors.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string? output = null, sources = null, cache = null;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            if (args[i] == "--out") output = args[i + 1];
            else if (args[i] == "--sources") sources = args[i + 1];
            else if (args[i] == "--cache") cache = args[i + 1];
        }
        if (output is null)
        {
            Console.Error.WriteLine("ContentBuilder : error CB0001: usage: ContentBuilder --out CONTENT_FOLDER [--sources REPOSITORY_ROOT] [--cache PICTURE_CACHE]");
            return 2;
        }
        try
        {
            var set = ContentCatalog.Build(ContentCatalog.Types());
            var target = new ContentOutput(output);
            string pictures = "";
            if (sources is not null)
            {
                var art = IconArt.FolderIn(sources);
                var icons = new IconCache(cache);
                var painter = new IconArt(IconTable.Standard, art, icons);
                painter.Apply(set);
                target.Add(Credits.FileName, Credits.Read(art));
                pictures = $", {painter.Pictured} pictures ({icons.Drawn} drawn, {icons.Reused} from the cache), {painter.Painted} painted";
            }
            var literals = sources is null ? [] : ContentBuild.SourceTexts([Path.Combine(sources, "src", "Game"), Path.Combine(sources, "src", "Gallery"), Path.Combine(sources, "src", "App")]);
            foreach (var (path, bytes) in ContentBuild.Files(set, literals)) target.Add(path, bytes);
            var (written, unchanged, removed) = target.Commit();
            Console.WriteLine($"ContentBuilder: {set.Packages.Count} packages into {target.Folder}: {written} written, {unchanged} unchanged, {removed} removed{pictures}.");
            return 0;
        }
        catch (Exception ex) when (ex is InvalidOperationException or ArgumentException or IOException or FormatException)
        {
            Console.Error.WriteLine($"ContentBuilder : error CB0002: {ex.Message}");
            return 1;
        }
    }
}
