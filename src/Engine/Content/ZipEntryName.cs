namespace Engine;

/// <summary>
/// Rules for names of zip entries. A safe entry name is relative, uses "/" only, and has no
/// empty, "." or ".." segment, so no entry can address anything outside its archive's folder.
/// </summary>
public static class ZipEntryName
{
    public static bool IsSafe(string? name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        if (name[0] == '/' || name.Contains('\\') || name.Contains(':')) return false;
        foreach (char c in name) if (char.IsControl(c)) return false;
        // A trailing "/" marks a folder entry; its segments are checked like any other.
        var body = name.EndsWith('/') ? name[..^1] : name;
        foreach (var segment in body.Split('/'))
            if (segment.Length == 0 || segment == "." || segment == "..") return false;
        return true;
    }

    /// <summary>
    /// The full path of an entry extracted below <paramref name="folder"/>, or null when the entry
    /// name is unsafe or would resolve outside the folder.
    /// </summary>
    public static string? PathInside(string folder, string entryName)
    {
        if (!IsSafe(entryName)) return null;
        var root = Path.GetFullPath(folder);
        var full = Path.GetFullPath(Path.Combine(root, entryName.Replace('/', Path.DirectorySeparatorChar)));
        var prefix = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, StringComparison.Ordinal) ? full : null;
    }
}
