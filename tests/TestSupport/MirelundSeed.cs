using System.Text.Json;

namespace Game.Tests;

/// <summary>
/// Mirelund saves as a player leaves them, written before boot into "corvane/data/mirelund" the
/// way the game writes them (Base64 of the JSON <c>{"data":…}</c>, no byte-order mark): the settings,
/// game, mission and bag stores of a chapter, and the gold in the hub's "Setting". Each seed a
/// script starts from is one method here; later pieces of the story add theirs in partial files.
/// </summary>
public static partial class MirelundSeed
{
    public const string SettingFile = "Mirelund_Setting", GameFile = "Mirelund_Game", MissionFile = "Mirelund_Mission", BagFile = "Mirelund_Bag";

    /// <summary>The folder of the stores under the data folder.</summary>
    public static string Folder(string dataDirectory) => Path.Combine(dataDirectory, "corvane", "data", "mirelund");

    /// <summary>The settings of a player who has installed, heard the defaults and reached <paramref name="chapter"/>.</summary>
    public static (string Key, string Value)[] Settings(int chapter)
    {
        string n = chapter.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return
        [
            ("InstallTime", "1798400000"), ("SaveInstallTime", "1"), ("OpenSound", "True"), ("OpenSoundBg", "True"), ("LuckyCount", "5"),
            ("NowChapter", n), ("LastMission", n), ("LastMaxMission", n),
        ];
    }

    /// <summary>Chapter 1 reached through chapter 0's door: the one to continue in.</summary>
    public static void Chapter1(string dataDirectory) => Write(dataDirectory, settings: Settings(1));

    /// <summary>The seven sample items of chapter 0's bag, in the order got: one more than the bag shows at once.</summary>
    public static readonly string[] SampleBag = ["MRL_0DM_Key", "MRL_0DM_Box", "MRL_0DM_Rope", "MRL_0DM_Hook", "MRL_0DM_Line", "MRL_0DM_Note", "MRL_0DM_Bundle"];

    /// <summary>Chapter 0 with the seven sample items in its bag.</summary>
    public static void BagWindow(string dataDirectory) => PastStreet(dataDirectory, bag: SampleBag);

    /// <summary>Writes the stores given; the mission and bag stores are those of their chapter; <paramref name="gold"/> goes into the hub's settings.</summary>
    public static void Write(string dataDirectory, IReadOnlyList<(string Key, string Value)>? settings = null, IReadOnlyList<(string Key, string Value)>? game = null,
        (int Chapter, IReadOnlyList<(string Key, string Value)> Pairs)? mission = null, (int Chapter, IReadOnlyList<string> Items)? bag = null, int? gold = null)
    {
        if (settings is not null) Store(dataDirectory, SettingFile, settings);
        if (game is not null) Store(dataDirectory, GameFile, game);
        if (mission is { } m) Store(dataDirectory, MissionFile + Of(m.Chapter), m.Pairs);
        if (bag is { } b) Bag(dataDirectory, b.Chapter, b.Items);
        if (gold is { } g) BraskoSeed.Write(dataDirectory, BraskoSeed.HubFile, [("Gold", Of(g))]);
    }

    /// <summary>A key-value store <c>{"data":{"KEY":{"Value":"…"}}}</c> in the order given.</summary>
    public static void Store(string dataDirectory, string file, IReadOnlyList<(string Key, string Value)> pairs) =>
        Wrapped(dataDirectory, file, "{\"data\":{" + string.Join(",", pairs.Select(p => Quote(p.Key) + ":{\"Value\":" + Quote(p.Value) + "}")) + "}}");

    /// <summary>A chapter's bag store <c>{"data":["…"]}</c>.</summary>
    public static void Bag(string dataDirectory, int chapter, IReadOnlyList<string> items) =>
        Wrapped(dataDirectory, BagFile + Of(chapter), "{\"data\":[" + string.Join(",", items.Select(Quote)) + "]}");

    private static void Wrapped(string dataDirectory, string file, string json)
    {
        Directory.CreateDirectory(Folder(dataDirectory));
        File.WriteAllText(Path.Combine(Folder(dataDirectory), file), Engine.TextCodec.ToBase64(json));
    }

    private static string Quote(string text) => JsonSerializer.Serialize(text);

    private static string Of(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
