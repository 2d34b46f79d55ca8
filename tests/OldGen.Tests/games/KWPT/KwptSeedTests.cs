using System.Globalization;

namespace Game.Tests.Games.OldGen;

/// <summary>The saves the KWPT walkthroughs and scripts start from: a room to continue in, with its unlock; gold on a fresh save.</summary>
public static class KwptSeed
{
    public static (string Key, int Value)[] HubInts(int room) => [(OldGenCopy.Kwpt.NowMissionKey, room - 1)];

    public static string[] Unlocks(int room) => [OldGenCopy.Kwpt.UnlockPrefix + room.ToString(CultureInfo.InvariantCulture)];

    /// <summary>Writes the save that continues in room <paramref name="room"/>: the hub's "Setting" and the engine-stored unlock.</summary>
    public static void Room(string folder, int room)
    {
        BraskoSeed.Write(folder, BraskoSeed.HubFile, [.. HubInts(room).Select(p => (p.Key, p.Value.ToString(CultureInfo.InvariantCulture)))]);
        File.WriteAllText(Path.Combine(folder, "engine-settings.json"), string.Concat(Unlocks(room).Select(k => "{\"" + k + "\":{\"int\":1}}")));
    }

    /// <summary>Writes a fresh save holding <paramref name="gold"/> gold.</summary>
    public static void Gold(string folder, int gold) => BraskoSeed.Write(folder, BraskoSeed.HubFile, [("Gold", gold.ToString(CultureInfo.InvariantCulture))]);
}

/// <summary>Each KWPT script seeded mid-game begins on the same save as the walkthrough's leg from there.</summary>
public sealed class KwptSeedTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    private static readonly Dictionary<string, Action<string>> Seeds = new(StringComparer.Ordinal)
    {
        ["kwpt-room7"] = folder => KwptSeed.Room(folder, 7),
        ["kwpt-sticks"] = folder => KwptSeed.Room(folder, 8),
        ["kwpt-ending"] = folder => KwptSeed.Room(folder, 10),
        ["kwpt-hints"] = folder => KwptSeed.Gold(folder, 20),
    };

    public static TheoryData<string> Scripts => new(Seeds.Keys);

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_scripts_seed_holds_the_files_the_seed_writes(string script)
    {
        Seeds[script](_folder);
        string scripts = Path.Combine(AppContext.BaseDirectory, "Seeds", script);
        var written = Directory.GetFiles(_folder).Select(Path.GetFileName).Order().ToArray();
        Assert.Equal(written, Directory.GetFiles(scripts).Select(Path.GetFileName).Order().ToArray());
        foreach (var file in written) Assert.Equal(File.ReadAllBytes(Path.Combine(_folder, file!)), File.ReadAllBytes(Path.Combine(scripts, file!)));
    }
}
