namespace C_SDK;

/// <summary>
/// Which entries an unpacking writes, and under which name, in the archive's order: no
/// "__MACOSX", ".DS_Store" or nested ".zip"; with a filter only names containing it; no rooted
/// name and no ".." step; a file named "Android" becomes "ZipAndroid". With a filter, the walk
/// ends after the first entry whose file part lacks it. The archive tools also refuse any name
/// whose resolved path leaves the target folder.
/// </summary>
internal sealed class UnzipEntryRule(string filter)
{
    private static readonly string[] Skipped = ["__MACOSX", ".DS_Store", ".zip"];

    private bool _ended;

    /// <summary>The name to write the entry under, or null to skip it.</summary>
    public string? Map(string name)
    {
        if (_ended) return null;
        foreach (string skipped in Skipped)
        {
            if (name.Contains(skipped, StringComparison.Ordinal)) return null;
        }
        if (filter.Length > 0 && !name.Contains(filter, StringComparison.Ordinal)) return null;
        string? mapped = PlainName(name);
        if (mapped is null) return null;
        if (!mapped[(mapped.LastIndexOf('/') + 1)..].Contains(filter, StringComparison.Ordinal)) _ended = true;
        return mapped;
    }

    /// <summary>
    /// The name an entry is written under when nothing is skipped by name: null for a rooted name
    /// or one with a ".." step; a file part "Android" becomes "ZipAndroid", in any folder.
    /// </summary>
    public static string? PlainName(string name) => LeavesTarget(name) ? null : RenameAndroid(name);

    /// <summary>The name with a file part "Android" (in any folder) as "ZipAndroid"; every other name as it is.</summary>
    public static string RenameAndroid(string name)
    {
        int slash = name.LastIndexOf('/');
        string folder = slash >= 0 ? name[..(slash + 1)] : "";
        string file = name[(slash + 1)..];
        if (file == "Android") file = "ZipAndroid";
        return folder + file;
    }

    private static bool LeavesTarget(string name) =>
        name.StartsWith('/') || name.StartsWith('\\') || Path.IsPathRooted(name)
        || (name.Length >= 2 && name[1] == ':')
        || name.Split('/', '\\').Contains("..");
}
