using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// Checks that a file name names one entry inside a folder: no separators, no "." or "..",
/// no drive or root, no characters the file system refuses.
/// </summary>
public static class SafeFileName
{
    private static readonly char[] Forbidden = ['/', '\\', ':', '\0'];

    /// <summary>True when <paramref name="name"/> can be joined to a folder without leaving it.</summary>
    public static bool IsValid([NotNullWhen(true)] string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name != "." && name != ".."
        && name.IndexOfAny(Forbidden) < 0
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && !Path.IsPathRooted(name);

    /// <summary>Returns <paramref name="name"/> unchanged, or throws when it is not a plain file name.</summary>
    public static string Require(string? name) =>
        IsValid(name) ? name : throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));
}
