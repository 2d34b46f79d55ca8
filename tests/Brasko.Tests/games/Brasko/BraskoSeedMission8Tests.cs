namespace Game.Tests.Brasko;

/// <summary>The scripts of missions 8 and 9 and of missions 13 to 15 start on the same saves as the walkthrough's legs.</summary>
public sealed class BraskoSeedMission8Tests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    public static readonly TheoryData<string, string> Seeds = new() { { "brasko-m8-9", nameof(BraskoSeed.Mission8) }, { "brasko-m13-15", nameof(BraskoSeed.Mission13) } };

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_scripts_seed_holds_the_files_the_seed_writes(string script, string seed)
    {
        if (seed == nameof(BraskoSeed.Mission8)) BraskoSeed.Mission8(_folder, gold: 2);
        else BraskoSeed.Mission13(_folder, gold: 2);
        string scripts = Path.Combine(AppContext.BaseDirectory, "Seeds", script);
        var written = Directory.GetFiles(_folder).Select(Path.GetFileName).Order().ToArray();
        Assert.Equal(written, Directory.GetFiles(scripts).Select(Path.GetFileName).Order().ToArray());
        foreach (var file in written) Assert.Equal(File.ReadAllBytes(Path.Combine(_folder, file!)), File.ReadAllBytes(Path.Combine(scripts, file!)));
    }
}
