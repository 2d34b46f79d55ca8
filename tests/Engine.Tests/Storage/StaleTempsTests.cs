/*
 * Checks that starting a world clears interrupted writes and unpacked folders out of the data
 * folder, and touches nothing that merely looks similar. The test fills the folder with both
 * kinds, starts and disposes a world, then compares what is left.
 */
namespace Engine.Tests.Storage;

public sealed class StaleTempsTests : StorageTest
{
    [Fact]
    public void The_start_of_a_world_removes_the_writers_own_leftovers_and_nothing_else()
    {
        // A leftover has a leading dot, the target's name, eight lower-case hex digits and the
        // ending .tmp.
        string[] stale = [".Setting.0a1b2c3d.tmp", ".engine-settings.json.ffffffff.tmp"];
        // Each of these breaks the pattern somewhere: no digits, upper case, seven digits, no
        // leading dot or a further ending.
        string[] kept = ["Setting", "Setting.bad", "notes.tmp", ".Setting.tmp", ".Setting.0A1B2C3D.tmp", ".Setting.0a1b2c3.tmp", "Setting.0a1b2c3d.tmp", ".Setting.0a1b2c3d.tmp.bak"];
        foreach (string name in stale.Concat(kept)) File.WriteAllText(Folder.File(name), name);
        // The folder is not empty, so removing it has to be recursive.
        Directory.CreateDirectory(Path.Combine(Folder.Path, ".DownRes.12345678.unpack", "x"));
        Directory.CreateDirectory(Path.Combine(Folder.Path, ".DownRes.unpack"));
        Directory.CreateDirectory(Path.Combine(Folder.Path, "sub"));
        File.WriteAllText(Path.Combine(Folder.Path, "sub", ".Setting.0a1b2c3d.tmp"), "deeper");

        using (new World(new WorldOptions { DataDirectory = Folder.Path })) { }

        Assert.All(stale, name => Assert.False(File.Exists(Folder.File(name)), name));
        // Each file holds its own name, so this also shows that the content is unchanged.
        Assert.All(kept, name => Assert.Equal(name, File.ReadAllText(Folder.File(name))));
        Assert.False(Directory.Exists(Path.Combine(Folder.Path, ".DownRes.12345678.unpack")));
        Assert.True(Directory.Exists(Path.Combine(Folder.Path, ".DownRes.unpack")));
        Assert.True(File.Exists(Path.Combine(Folder.Path, "sub", ".Setting.0a1b2c3d.tmp")), "only the data folder itself is swept");
        // One log line for each removal: two files and one folder.
        Assert.Equal(3, Log.Texts.Count(t => t.StartsWith("Removed '", StringComparison.Ordinal)));
    }
}
