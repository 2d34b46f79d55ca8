using Engine;
using Game;
using Game.Sdk.Helpers;

namespace App.Scripting;

/// <summary>
/// One value of a key-value save file in the data folder ("Setting", "Game2G2_Mission2"), read the
/// way the game reads it: the hub's save-file store, then the keys-and-values wrapper. Tolvann's
/// mission values and unlock store ("Missions_tolvann", "Purchases_tolvann") hold whole numbers and
/// bools: a value answers as its JSON text ("1", "true"). A name
/// beginning "Mirelund_" is a Mirelund store in its own folder, unwrapped (plain or Base64) as the
/// game unwraps it; a check never moves a player's file or writes a log line, and a store that does
/// not unwrap or parse fails the check. A bag store answers the key "data": its items joined by ",".
/// "engine-settings.json" answers from the engine-stored settings (the rooms unlocked in KWPT and
/// ZFQ7), an int as its digits.
/// </summary>
public static class SaveFileQuery
{
    private const string MirelundPrefix = "Mirelund_";

    /// <summary>The Mirelund stores' folder under the data folder (the game's own path is empty until the sub-game starts).</summary>
    private const string MirelundFolder = "corvane/data/mirelund";

    /// <summary>The key a bag store answers.</summary>
    private const string BagKey = "data";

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
        if (name.StartsWith(MirelundPrefix, StringComparison.Ordinal)) return ReadMirelund(world, name, key, out problem);
        if (name == DataFolders.SettingsFileName) return ReadEngineSetting(world, key, out problem);
        if (!File.Exists(Path.Combine(world.Folders.PersistentData, name)))
        {
            problem = $"there is no save file '{name}' in the data folder";
            return null;
        }
        OrderedDictionary<string, string>? values;
        try
        {
            string text = FileManager.ReadFile(name);
            values = name == tolvann.AppConst.MissionFile ? AsJsonText<int>(text)
                : name == tolvann.AppConst.PurchaseFile ? AsJsonText<bool>(text)
                : SaveText.Read<SerializationDictionary<string, string>>(text)?.ToDictionary();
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

    /// <summary>A dictionary of whole numbers or bools (Tolvann's mission values and unlocks), each value as its JSON text ("1", "true").</summary>
    private static OrderedDictionary<string, string>? AsJsonText<TValue>(string text)
    {
        var read = SaveText.Read<tolvann.SerializationDictionary<string, TValue>>(text)?.ToDictionary();
        if (read is null) return null;
        var values = new OrderedDictionary<string, string>(read.Count);
        foreach (var (key, value) in read) values[key] = PlainJson.Serialize(value);
        return values;
    }

    /// <summary>An engine-stored setting of the running world's store (the one the game writes through), as its text: an int as its digits.</summary>
    private static string? ReadEngineSetting(World world, string key, out string? problem)
    {
        string? value = world.Settings.GetText(key);
        problem = value is null ? $"'{DataFolders.SettingsFileName}' has no key '{key}'" : null;
        return value;
    }

    private static string? ReadMirelund(World world, string name, string key, out string? problem)
    {
        problem = null;
        string path = Path.Combine(world.Folders.PersistentData, MirelundFolder, name);
        if (!File.Exists(path))
        {
            problem = $"there is no save file '{name}' in the data folder's {MirelundFolder}";
            return null;
        }
        string json;
        try
        {
            json = Mirelund.FileManager.Unwrap(TextCodec.Decode(File.ReadAllBytes(path)));
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            problem = $"'{name}' does not read as a Mirelund store ({e.Message})";
            return null;
        }
        try
        {
            var store = Mirelund.DataBase.Parse<Mirelund.TemplateData>(json);
            if (store.data is not null && store.data.TryGetValue(key, out var item))
            {
                if (item?.Value is string value) return value;
                problem = $"'{name}' holds no text at '{key}'";
                return null;
            }
            problem = $"'{name}' has no key '{key}'";
            return null;
        }
        catch (FormatException)
        {
            // not a key-value store: a bag store, or no store at all
        }
        try
        {
            var bag = Mirelund.DataBase.Parse<Mirelund.Save_BagData>(json);
            if (key == BagKey) return string.Join(",", bag.data ?? []);
            problem = $"'{name}' is a bag store: ask its key '{BagKey}'";
            return null;
        }
        catch (FormatException e)
        {
            problem = $"'{name}' is not a Mirelund store ({e.Message})";
            return null;
        }
    }

    /// <summary>Null when the file holds <paramref name="expected"/> at <paramref name="key"/>; otherwise what it holds instead.</summary>
    public static string? Mismatch(World world, string name, string key, string expected)
    {
        string? value = Read(world, name, key, out var problem);
        if (value is null) return problem;
        return value == expected ? null : $"'{name}' holds {key} = \"{value}\", not \"{expected}\"";
    }
}
