namespace Engine;

/// <summary>
/// Rules for package names. A name is a single file name (no separator, no "..", no drive or
/// control characters), so joining it to a package folder can never leave that folder.
/// </summary>
public static class PackageName
{
    /// <summary>True for a name that is safe to use as a file name inside a package folder.</summary>
    public static bool IsValid(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > 128) return false;
        if (name == "." || name == ".." || name.Contains("..", StringComparison.Ordinal)) return false;
        foreach (char c in name)
            if (c is '/' or '\\' or ':' or '*' or '?' or '"' or '<' or '>' or '|' || char.IsControl(c)) return false;
        return name.Trim() == name;
    }

    /// <summary>Returns the name, or logs an error and answers null for an unsafe one.</summary>
    public static string? Check(string? name)
    {
        if (IsValid(name)) return name;
        EngineLog.Error($"Refused the package name '{name}': a package name is a plain file name.");
        return null;
    }
}
