namespace Game.Tests.Brasko;

/// <summary>Each Brasko script seeded at a mission's start starts on the same saves as the walkthrough's leg.</summary>
public sealed class BraskoSeedTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    [Theory]
    [InlineData("brasko-m6-7")]
    [InlineData("brasko-m8-9")]
    [InlineData("brasko-m10")]
    public void The_scripts_seed_holds_the_files_the_seed_writes(string script)
    {
        Action<string> seed = script switch
        {
            "brasko-m6-7" => folder => BraskoSeed.Mission6(folder, gold: 1),
            "brasko-m8-9" => folder => BraskoSeed.Mission8(folder, gold: 2),
            _ => folder => BraskoSeed.Mission10(folder, gold: 2),
        };
        seed(_folder);
        string scripts = Path.Combine(AppContext.BaseDirectory, "Seeds", script);
        var written = Directory.GetFiles(_folder).Select(Path.GetFileName).Order().ToArray();
        Assert.Equal(written, Directory.GetFiles(scripts).Select(Path.GetFileName).Order().ToArray());
        foreach (var file in written) Assert.Equal(File.ReadAllBytes(Path.Combine(_folder, file!)), File.ReadAllBytes(Path.Combine(scripts, file!)));
    }
}
