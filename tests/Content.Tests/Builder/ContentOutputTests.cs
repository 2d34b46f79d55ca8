/*
 * Tests how build output reaches a folder and what a full build contains. Commit runs one build
 * into a temporary folder that the instance keeps for its whole test, so successive calls act as
 * successive builds.
 */
using System.Text;
using ContentBuilder;
using Engine;
using GameContent;

namespace Content.Tests.Builder;

public class ContentOutputTests : IDisposable
{
    /// <summary>
    /// The random part keeps runs apart. Nothing creates the folder here, so Dispose checks that it
    /// exists.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "content-out-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    private (int, int, int) Commit(params (string Path, string Text)[] files)
    {
        // A new output for each commit holds no memory of the last one, so what was written
        // earlier must be found from the folder.
        var output = new ContentOutput(_folder);
        foreach (var (path, text) in files) output.Add(path, Encoding.UTF8.GetBytes(text));
        return output.Commit();
    }

    [Fact]
    public void Only_changed_files_are_written_and_gone_ones_removed()
    {
        Assert.Equal((2, 0, 0), Commit(("AssetBundles/Android/a", "1"), ("b", "2")));
        var a = Path.Combine(_folder, "AssetBundles", "Android", "a");
        // An old write time makes a rewrite visible: if the unchanged file were written again, the
        // time would move.
        var stamp = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(a, stamp);

        // Here c is written, a is unchanged and b is removed.
        Assert.Equal((1, 1, 1), Commit(("AssetBundles/Android/a", "1"), ("c", "3")));
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(a));
        Assert.False(File.Exists(Path.Combine(_folder, "b")));
        Assert.Equal("3", File.ReadAllText(Path.Combine(_folder, "c")));

        // A file the build never wrote is not its to remove.
        File.WriteAllText(Path.Combine(_folder, "mine"), "x");
        Commit(("c", "3"));
        Assert.True(File.Exists(Path.Combine(_folder, "mine")));
    }

    /// <summary>
    /// The last case enters a folder but then climbs two levels, ending outside.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("/abs")]
    [InlineData("a/../../b")]
    public void A_path_outside_the_folder_is_refused(string path) =>
        Assert.Throws<ArgumentException>(() => new ContentOutput(_folder).Add(path, []));

    [Fact]
    public void The_build_lays_out_packages_resources_and_codepoints()
    {
        var files = ContentBuild.Files(ContentCatalog.Build(ContentCatalog.Types()), ["var title = \"确定\";"]);
        Assert.Contains("AssetBundles/Android/sample", files.Keys);
        Assert.Contains("AssetBundles/Android/Android", files.Keys);
        Assert.Contains(BuiltInResources.FileName, files.Keys);
        Assert.DoesNotContain("AssetBundles/Android/resources", files.Keys);
        var codepoints = CodepointList.Parse(Encoding.UTF8.GetString(files[CodepointList.FileName]));
        // This character isn't in the source text passed in, so it must come from elsewhere in the
        // build; the next one is in that text.
        Assert.Contains((int)'二', codepoints);
        Assert.Contains((int)'确', codepoints);
        Assert.Contains((int)'A', codepoints);
    }
}
