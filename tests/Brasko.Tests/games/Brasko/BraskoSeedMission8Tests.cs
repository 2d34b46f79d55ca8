namespace Game.Tests.Brasko;

/// <summary>The scripts of missions 8 and 9, of mission 10, of missions 13 to 15 and of the ending start on the same saves as the walkthrough's legs.</summary>
public sealed class BraskoSeedMission8Tests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    /// <summary>Each script's seed folder and the seed that writes the same files.</summary>
    private static readonly Dictionary<string, Action<string>> Seeds = new(StringComparer.Ordinal)
    {
        ["brasko-m8-9"] = folder => BraskoSeed.Mission8(folder, gold: 2),
        ["brasko-m10"] = folder => BraskoSeed.Mission10(folder),
        ["brasko-m13-15"] = folder => BraskoSeed.Mission13(folder, gold: 2),
        ["brasko-ending"] = BraskoSeed.Mission18,
    };

    [Theory]
    [InlineData("brasko-m8-9")]
    [InlineData("brasko-m10")]
    [InlineData("brasko-m13-15")]
    [InlineData("brasko-ending")]
    public void The_scripts_seed_holds_the_files_the_seed_writes(string script)
    {
        Seeds[script](_folder);
        string scripts = Path.Combine(AppContext.BaseDirectory, "Seeds", script);
        var written = Directory.GetFiles(_folder).Select(Path.GetFileName).Order().ToArray();
        Assert.Equal(written, Directory.GetFiles(scripts).Select(Path.GetFileName).Order().ToArray());
        foreach (var file in written) Assert.Equal(File.ReadAllBytes(Path.Combine(_folder, file!)), File.ReadAllBytes(Path.Combine(scripts, file!)));
    }
}
