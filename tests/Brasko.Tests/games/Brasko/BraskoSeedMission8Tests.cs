namespace Game.Tests.Brasko;

/// <summary>The scripts of missions 8 and 9 and of mission 15 start on the same saves as the walkthrough's legs.</summary>
public sealed class BraskoSeedMission8Tests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    public static readonly TheoryData<string> Seeds = ["brasko-m8-9", "brasko-m15"];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_scripts_seed_holds_the_files_the_seed_writes(string seed)
    {
        if (seed == "brasko-m8-9") BraskoSeed.Mission8(_folder, gold: 2);
        else BraskoSeed.Mission15(_folder);
        string scripts = Path.Combine(AppContext.BaseDirectory, "Seeds", seed);
        var written = Directory.GetFiles(_folder).Select(Path.GetFileName).Order().ToArray();
        Assert.Equal(written, Directory.GetFiles(scripts).Select(Path.GetFileName).Order().ToArray());
        foreach (var file in written) Assert.Equal(File.ReadAllBytes(Path.Combine(_folder, file!)), File.ReadAllBytes(Path.Combine(scripts, file!)));
    }
}
