namespace Game.Tests.Brasko;

/// <summary>The script of missions 8 and 9 starts on the same saves as the walkthrough's leg.</summary>
public sealed class BraskoSeedMission8Tests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    [Fact]
    public void The_scripts_seed_of_mission_8_holds_the_files_the_seed_writes()
    {
        BraskoSeed.Mission8(_folder, gold: 2);
        string scripts = Path.Combine(AppContext.BaseDirectory, "Seeds", "brasko-m8-9");
        var written = Directory.GetFiles(_folder).Select(Path.GetFileName).Order().ToArray();
        Assert.Equal(written, Directory.GetFiles(scripts).Select(Path.GetFileName).Order().ToArray());
        foreach (var file in written) Assert.Equal(File.ReadAllBytes(Path.Combine(_folder, file!)), File.ReadAllBytes(Path.Combine(scripts, file!)));
    }
}
