/*
 * Checks where the data, download and package folders lie, with an explicit data folder and with
 * the Linux default.
 */
namespace Engine.Tests.Storage;

public sealed class DataFoldersTests : StorageTest
{
    [Fact]
    public void Override_is_used_and_the_data_and_download_folders_are_created()
    {
        string data = Path.Combine(Folder.Path, "data");

        // The data folder does not exist yet, so finding DownRes in it afterwards shows that both
        // were created. The built-in packages follow the base directory, not the override.
        var folders = DataFolders.Resolve(data, baseDirectory: Folder.Path);

        Assert.Equal(data, folders.PersistentData);
        Assert.True(Directory.Exists(Path.Combine(data, "DownRes")));
        Assert.Equal(Path.Combine(Folder.Path, "Content", "AssetBundles", "Android"), folders.BuiltInPackages);
        Assert.Equal(Path.Combine(data, "Setting"), folders.DataFile("Setting"));
        Assert.Throws<ArgumentException>(() => folders.DataFile("../Setting"));
    }

    /// <summary>
    /// Only an absolute XDG_DATA_HOME counts. A relative one is ignored just like a missing one,
    /// and the path is built from HOME.
    /// </summary>
    [Theory]
    [InlineData("/xdg", "/home/p", "/xdg/corvane")]
    [InlineData("relative/xdg", "/home/p", "/home/p/.local/share/corvane")]
    [InlineData(null, "/home/p", "/home/p/.local/share/corvane")]
    public void Linux_default_follows_xdg_data_home(string? xdg, string home, string expected)
    {
        if (!OperatingSystem.IsLinux()) return;
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        // The variables come from the dictionary, so the machine's own environment has no
        // influence.
        Assert.Equal(expected, DataFolders.DefaultDataFolder(name => env.GetValueOrDefault(name)));
    }
}
