using System.IO.Compression;

namespace Engine.Tests.Storage;

public sealed class ZipArchiveToolsTests : StorageTest
{
    private string MakeZip(params (string Name, byte[] Data)[] entries)
    {
        string path = Folder.File("in.zip");
        using var archive = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach ((string name, byte[] data) in entries)
        {
            using Stream stream = archive.CreateEntry(name).Open();
            stream.Write(data);
        }
        return path;
    }

    [Fact]
    public void Escaping_entries_are_refused_while_the_others_extract_with_progress_to_one()
    {
        byte[] big = Enumerable.Range(0, 5000).Select(i => (byte)i).ToArray();
        string zip = MakeZip(("a/b.bin", big), ("../evil.txt", [1]), ("/abs.txt", [2]), ("d/", []), ("top.txt", "hi"u8.ToArray()));
        string target = Path.Combine(Folder.Path, "out");
        var progress = new List<float>();

        ZipResult result = ZipArchiveTools.Extract(zip, target, progress.Add);

        Assert.True(result.Success);
        Assert.Equal("", result.Error);
        Assert.Equal(2, result.FilesWritten);
        Assert.Equal(["../evil.txt", "/abs.txt"], result.Refused);
        Assert.Equal(big, File.ReadAllBytes(Path.Combine(target, "a", "b.bin")));
        Assert.True(Directory.Exists(Path.Combine(target, "d")));
        Assert.False(File.Exists(Folder.File("evil.txt")));
        Assert.True(Log.Contains("refused entry '../evil.txt'"));
        Assert.True(progress.Count >= 3, "5000 bytes are copied in 2048-byte blocks");
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(1f, progress[^1]);
    }

    [Theory]
    [InlineData("a/b.txt", "a/b.txt")]
    [InlineData("a/../b.txt", "b.txt")]
    [InlineData("a\\b.txt", "a/b.txt")]
    [InlineData("../x", null)]
    [InlineData("a/../../x", null)]
    [InlineData("..\\x", null)]
    [InlineData("/etc/x", null)]
    [InlineData("../out2/x", null)]
    [InlineData("", null)]
    [InlineData(".", null)]
    public void Entry_paths_must_stay_below_the_target_folder(string entry, string? expected)
    {
        string target = Path.Combine(Folder.Path, "out");

        string? resolved = ZipArchiveTools.ResolveEntryPath(target, entry);

        Assert.Equal(expected is null ? null : Path.GetFullPath(Path.Combine(target, expected)), resolved);
    }

    [Fact]
    public void Rename_skip_and_overwrite_rules_apply()
    {
        string zip = MakeZip(("Android", [1]), ("__MACOSX/x", [2]), ("keep.txt", [3]), ("keep.txt", [4]));
        string target = Path.Combine(Folder.Path, "out");
        Directory.CreateDirectory(target);
        File.WriteAllBytes(Path.Combine(target, "keep.txt"), [9]);

        ZipResult result = ZipArchiveTools.Extract(zip, target, overwrite: false,
            mapName: name => name.Contains("__MACOSX") ? null : name == "Android" ? "ZipAndroid" : name);

        Assert.True(result.Success);
        Assert.Equal(new byte[] { 1 }, File.ReadAllBytes(Path.Combine(target, "ZipAndroid")));
        Assert.Equal(new byte[] { 9 }, File.ReadAllBytes(Path.Combine(target, "keep.txt")));
        Assert.False(Directory.Exists(Path.Combine(target, "__MACOSX")));
    }

    [Fact]
    public void A_missing_or_broken_archive_is_reported_not_thrown()
    {
        File.WriteAllText(Folder.File("broken.zip"), "not a zip");

        foreach (string zip in new[] { Folder.File("missing.zip"), Folder.File("broken.zip") })
        {
            ZipResult result = ZipArchiveTools.Extract(zip, Path.Combine(Folder.Path, "out"));
            Assert.False(result.Success);
            Assert.NotEqual("", result.Error);
        }
        Assert.Equal(2, Log.OfKind(LogKind.Exception).Count());
    }

    [Fact]
    public void Pack_writes_relative_slash_names_that_extract_back()
    {
        string source = Path.Combine(Folder.Path, "src");
        Directory.CreateDirectory(Path.Combine(source, "sub"));
        File.WriteAllText(Path.Combine(source, "sub", "b.txt"), "bee");
        File.WriteAllText(Path.Combine(source, "a.txt"), new string('a', 10_000));
        string zip = Folder.File("packed.zip");

        ZipResult packed = ZipArchiveTools.Pack(source, zip);

        Assert.True(packed.Success);
        using (var archive = ZipFile.OpenRead(zip))
        {
            Assert.Equal(["a.txt", "sub/b.txt"], archive.Entries.Select(e => e.FullName));
            Assert.True(archive.Entries[0].CompressedLength < 100);
        }
        string target = Path.Combine(Folder.Path, "back");
        Assert.True(ZipArchiveTools.Extract(zip, target).Success);
        Assert.Equal("bee", File.ReadAllText(Path.Combine(target, "sub", "b.txt")));
        Assert.False(ZipArchiveTools.Pack(Path.Combine(Folder.Path, "nope"), Folder.File("x.zip")).Success);
    }
}
