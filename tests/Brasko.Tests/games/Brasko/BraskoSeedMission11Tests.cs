/*
 * Keeps the stored saves in Seeds/brasko-m11-12 equal to what BraskoSeed.Mission11 writes, by
 * running the seed into a temporary folder and comparing names, then bytes. Dispose deletes that
 * folder after the test.
 */
namespace Game.Tests.Brasko;

/// <summary>The script of missions 11 and 12 starts on the same saves as the walkthrough's leg.</summary>
public sealed class BraskoSeedMission11Tests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    [Fact]
    public void The_scripts_seed_of_mission_11_holds_the_files_the_seed_writes()
    {
        BraskoSeed.Mission11(_folder, gold: 2);
        string scripts = Path.Combine(AppContext.BaseDirectory, "Seeds", "brasko-m11-12");
        // GetFiles promises no order, so both name lists are sorted before they are compared.
        var written = Directory.GetFiles(_folder).Select(Path.GetFileName).Order().ToArray();
        Assert.Equal(written, Directory.GetFiles(scripts).Select(Path.GetFileName).Order().ToArray());
        foreach (var file in written) Assert.Equal(File.ReadAllBytes(Path.Combine(_folder, file!)), File.ReadAllBytes(Path.Combine(scripts, file!)));
    }
}
