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
}
