namespace Game.Tests.Games.Veskaro;

/// <summary>Each Veskaro script seed a walkthrough starts from holds exactly the files its seed writer writes, where the leg before it ends.</summary>
public sealed class VeskaroSeedTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    /// <summary>Each script's seed folder and the seed writer that writes the same files.</summary>
    private static readonly Dictionary<string, Action<string>> Seeds = new(StringComparer.Ordinal)
    {
        ["veskaro-chapter5"] = VeskaroSeed.Chapter5,
        ["veskaro-ending"] = VeskaroSeed.Ending,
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
        foreach (var file in written) Assert.True(File.ReadAllBytes(Path.Combine(_folder, file!)).SequenceEqual(File.ReadAllBytes(Path.Combine(scripts, file!))), file + " differs from the seed writer's");
    }
}
