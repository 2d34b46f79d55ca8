namespace Engine;

/// <summary>
/// Rules for package names: a plain file name (<see cref="SafeFileName"/>) that also has no "..",
/// no control character, no surrounding space and at most 128 characters, so joining it to a
/// package folder can never leave that folder or address something unexpected.
/// </summary>
public static class PackageName
{
    /// <summary>True for a name that is safe to use as a file name inside a package folder.</summary>
    public static bool IsValid(string? name) =>
        SafeFileName.IsValid(name) && name.Length <= 128 && !name.Contains("..", StringComparison.Ordinal) &&
        !name.Any(char.IsControl) && name.Trim() == name;

    /// <summary>Returns the name, or logs an error and answers null for an unsafe one.</summary>
    public static string? Check(string? name)
    {
        if (IsValid(name)) return name;
        EngineLog.Error($"Refused the package name '{name}': a package name is a plain file name.");
        return null;
    }
}
