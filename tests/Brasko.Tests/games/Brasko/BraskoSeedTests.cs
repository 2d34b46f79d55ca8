/*
 * Keeps each script's stored save folder equal to what its seed method writes. Scripts feeds the
 * keys of Seeds to the theory, which runs the matching seed into a temporary folder and compares
 * the result with the stored folder. xUnit creates a new instance for each row, so the rows never
 * share a folder.
 */
namespace Game.Tests.Brasko;

/// <summary>Each Brasko script seeded at a mission's start begins on the same saves as the walkthrough's leg from there.</summary>
public sealed class BraskoSeedTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    /// <summary>Each script's seed folder and the seed that writes the same files.</summary>
    private static readonly Dictionary<string, Action<string>> Seeds = new(StringComparer.Ordinal)
    {
        ["brasko-m6-7"] = folder => BraskoSeed.Mission6(folder, gold: 1),
        ["brasko-m8-9"] = folder => BraskoSeed.Mission8(folder, gold: 2),
        ["brasko-m10"] = folder => BraskoSeed.Mission10(folder),
        ["brasko-m11-12"] = folder => BraskoSeed.Mission11(folder, gold: 2),
        ["brasko-m13-15"] = folder => BraskoSeed.Mission13(folder, gold: 2),
        ["brasko-ending"] = folder => BraskoSeed.Mission16(folder),
        ["brasko-end-screen"] = BraskoSeed.Mission18,
    };

    /// <summary>
    /// The rows come from the dictionary, so a new entry there is tested without another change.
    /// </summary>
    public static TheoryData<string> Scripts => new(Seeds.Keys);

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_scripts_seed_holds_the_files_the_seed_writes(string script)
    {
        // The key both picks the seed and names the folder under Seeds, so the two must match.
        Seeds[script](_folder);
        string scripts = Path.Combine(AppContext.BaseDirectory, "Seeds", script);
        var written = Directory.GetFiles(_folder).Select(Path.GetFileName).Order().ToArray();
        // The loop below visits written names only; this comparison is what catches an extra
        // stored file.
        Assert.Equal(written, Directory.GetFiles(scripts).Select(Path.GetFileName).Order().ToArray());
        foreach (var file in written) Assert.Equal(File.ReadAllBytes(Path.Combine(_folder, file!)), File.ReadAllBytes(Path.Combine(scripts, file!)));
    }
}
