using System.Text.Json;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>Each Tolvann script seeded mid-game begins on the saves its walkthrough leg seeds: the same files, the same keys and values, the same bag in the same order.</summary>
public sealed class TolvannSeedTests : TolvannRoute
{
    /// <summary>The window scripts of the rainy shrine start with chapters 3 and 4's cards and "7" seen, so no card covers the shrine.</summary>
    private static readonly (string Key, int Value)[] ShrineCardsSeen = [("WatchCh3", 1), ("WatchCh4", 1), ("WatchChat7", 1)];

    /// <summary>Each script's seed folder and the leg's seed that writes the same saves.</summary>
    private static readonly Dictionary<string, Action<TolvannSeedTests>> Seeds = new(StringComparer.Ordinal)
    {
        ["tolvann-ending"] = t => t.SeedEnding([Tv.Window_EndSelect.Jigsaw1, Tv.Window_EndSelect.Jigsaw2]),
        ["tolvann-fight"] = t => t.SeedFight(),
        ["tolvann-door"] = t => t.SeedDoor(),
        ["tolvann-shadow"] = t => t.SeedShadow(TolvannStory.CloseUpPlaces.Puppets),
        ["tolvann-bucket"] = t => t.SeedBucket(),
        ["tolvann-lamps"] = t => t.SeedRainyCourtyard([TolvannStory.FireStarter]),
        ["tolvann-map"] = t => t.SeedMap(),
        ["tolvann-spells"] = t => t.SeedSpells([TolvannStory.RedPen, TolvannStory.SpellsAndLocks.Papers[0]]),
        ["tolvann-wain"] = t => t.SeedFarmyard(),
        ["tolvann-pond"] = t => t.SeedPond([TolvannStory.BroomHook, TolvannStory.Fish, TolvannStory.FishFood]),
        ["tolvann-chest"] = t => t.SeedRainyBedroom([TolvannStory.DrawerClue]),
        ["tolvann-qin"] = t => t.SeedShrinePuzzles([TolvannStory.Music], ShrineCardsSeen),
        ["tolvann-balls"] = t => t.SeedShrinePuzzles([TolvannStory.WaterBall], ShrineCardsSeen),
        ["tolvann-leaves"] = t => t.SeedCourtyardCloseUps(2, [Tv.GameManager.ChapterTwoItem, TolvannStory.WhiteChess, TolvannStory.BlackChess]),
        ["tolvann-dials"] = t => t.SeedLampBox(),
        ["tolvann-mapguide"] = t => t.SeedMapGuide(),
    };

    public static TheoryData<string> Scripts => new(Seeds.Keys);

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_scripts_seed_holds_the_saves_its_leg_seeds(string script)
    {
        Seeds[script](this);
        string seeds = Path.Combine(AppContext.BaseDirectory, "Seeds", script + ".data");
        var written = Directory.GetFiles(DataFolder).Select(Path.GetFileName).Order().ToArray();
        Assert.Equal(written, Directory.GetFiles(seeds).Select(Path.GetFileName).Order().ToArray());
        foreach (var file in written)
            Assert.Equal(Contents(Path.Combine(DataFolder, file!)), Contents(Path.Combine(seeds, file!)));
    }

    /// <summary>A save file's saves: a key-value file's pairs by key, a bag's items in order.</summary>
    private static string Contents(string path)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(path).TrimStart('\uFEFF'));
        var root = json.RootElement;
        if (root.TryGetProperty("target", out var bag)) return string.Join(",", bag.EnumerateArray().Select(item => item.GetString()));
        var keys = root.GetProperty("keys").EnumerateArray().Select(k => k.GetString()!).ToArray();
        var values = root.GetProperty("values").EnumerateArray().Select(v => v.GetRawText()).ToArray();
        return string.Join(",", keys.Zip(values, (k, v) => k + "=" + v).Order(StringComparer.Ordinal));
    }
}
