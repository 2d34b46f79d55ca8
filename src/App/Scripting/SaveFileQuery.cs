using Engine;
using Game;
using Game.Sdk.Helpers;

namespace App.Scripting;

/// <summary>
/// One value of a key-value save file in the data folder ("Setting", "Game2G2_Mission2"), read the
/// way the game reads it: the hub's save-file store, then the keys-and-values wrapper.
/// </summary>
public static class SaveFileQuery
{
    /// <summary>The value of <paramref name="key"/> in the file <paramref name="name"/>; otherwise null and what stands in the way.</summary>
    public static string? Read(World world, string name, string key, out string? problem)
    {
        problem = null;
        // A save is a file directly in the data folder: a name with a folder in it is refused.
        if (name.Length == 0 || name is "." or ".." || Path.GetFileName(name) != name || name.Contains('/') || name.Contains('\\'))
        {
            problem = $"'{name}' is not the name of a file in the data folder";
            return null;
        }
        if (!File.Exists(Path.Combine(world.Folders.PersistentData, name)))
        {
            problem = $"there is no save file '{name}' in the data folder";
            return null;
        }
        OrderedDictionary<string, string>? values;
        try
        {
            values = SaveText.Read<SerializationDictionary<string, string>>(FileManager.ReadFile(name))?.ToDictionary();
        }
        catch (Exception e) when (e is JsonFormatException or ArgumentException or FormatException)
        {
            problem = $"'{name}' is not a key-value save file ({e.Message})";
            return null;
        }
        if (values is not null && values.TryGetValue(key, out var value)) return value;
        problem = $"'{name}' has no key '{key}'";
        return null;
    }

    /// <summary>Null when the file holds <paramref name="expected"/> at <paramref name="key"/>; otherwise what it holds instead.</summary>
    public static string? Mismatch(World world, string name, string key, string expected)
    {
        string? value = Read(world, name, key, out var problem);
        if (value is null) return problem;
        return value == expected ? null : $"'{name}' holds {key} = \"{value}\", not \"{expected}\"";
    }
}
