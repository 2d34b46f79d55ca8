/*
 * Builds small real archives in the test's folder and checks what ZipArchiveTools makes of them:
 * plain extraction, all-or-nothing extraction, path resolving and packing. MakeZip writes
 * well-formed archives from name and data pairs, while DamagedZip writes a fixed one and lets a
 * test case patch its bytes by offset. The tests then look at the returned ZipResult, at the files
 * on disk and, in places, at the log. Extraction targets are subfolders of the test's folder, so
 * an escaping entry would show up beside them.
 */
using System.IO.Compression;

namespace Engine.Tests.Storage;

public sealed class ZipArchiveToolsTests : StorageTest
{
    /// <summary>
    /// Reuses the single path in.zip, so a second call within one test replaces the first archive;
    /// finish with one before making the next. Names may repeat, which gives two entries of the
    /// same name.
    /// </summary>
    private string MakeZip(params (string Name, byte[] Data)[] entries)
    {
        string path = Folder.File("in.zip");
        File.Delete(path);
        // Create mode throws if the file exists, hence the delete before it. The using declaration
        // disposes the archive as the method returns, and only then is the central directory
        // written, so the caller gets a complete file.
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
        // The cast keeps the low 8 bits, so the pattern repeats after 256 bytes.
        byte[] big = Enumerable.Range(0, 5000).Select(i => (byte)i).ToArray();
        string zip = MakeZip(("a/b.bin", big), ("../evil.txt", [1]), ("/abs.txt", [2]), ("d/", []), ("top.txt", "hi"u8.ToArray()));
        string target = Path.Combine(Folder.Path, "out");
        var progress = new List<float>();

        ZipResult result = ZipArchiveTools.Extract(zip, target, progress.Add);

        Assert.True(result.Success);
        Assert.Equal("", result.Error);
        // Counts a/b.bin and top.txt; the folder entry d/ is created but not counted as a file.
        Assert.Equal(2, result.FilesWritten);
        Assert.Equal(["../evil.txt", "/abs.txt"], result.Refused);
        Assert.Equal(big, File.ReadAllBytes(Path.Combine(target, "a", "b.bin")));
        Assert.True(Directory.Exists(Path.Combine(target, "d")));
        Assert.False(File.Exists(Folder.File("evil.txt")));
        Assert.True(Log.Contains("refused entry '../evil.txt'"));
        // 5000 bytes make blocks of 2048, 2048 and 904, so at least three reports are due.
        Assert.True(progress.Count >= 3, "5000 bytes are copied in 2048-byte blocks");
        // Comparing the list with its sorted self proves that progress does not go backwards.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(1f, progress[^1]);
    }

    /// <summary>
    /// A null expectation means the entry is refused. "a/../b.txt" is accepted because it still
    /// ends below the target. "../out2/x" lands in a sibling whose path begins with the same text
    /// as "out", so a bare prefix comparison would let it through. An empty name and "." resolve to
    /// the target itself, which is not below it.
    /// </summary>
    [Theory]
    [InlineData("a/b.txt", "a/b.txt")]
    [InlineData("a/../b.txt", "b.txt")]
    [InlineData("a\\b.txt", "a/b.txt")]
    [InlineData("../x", null)]
    [InlineData("a/../../x", null)]
    [InlineData("..\\x", null)]
    [InlineData("/etc/x", null)]
    [InlineData("C:\\x", null)]
    [InlineData("c:/x", null)]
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
        // The two keep.txt entries meet a file already on disk, so with overwrite off neither 3
        // nor 4 may replace the 9.
        string zip = MakeZip(("Android", [1]), ("__MACOSX/x", [2]), ("keep.txt", [3]), ("keep.txt", [4]));
        string target = Path.Combine(Folder.Path, "out");
        Directory.CreateDirectory(target);
        File.WriteAllBytes(Path.Combine(target, "keep.txt"), [9]);

        // The mapping decides the name on disk: null skips the entry, another name renames it.
        // Neither a skipped entry nor a kept file counts as failure.
        ZipResult result = ZipArchiveTools.Extract(zip, target, overwrite: false,
            mapName: name => name.Contains("__MACOSX") ? null : name == "Android" ? "ZipAndroid" : name);

        Assert.True(result.Success);
        Assert.Equal(new byte[] { 1 }, File.ReadAllBytes(Path.Combine(target, "ZipAndroid")));
        Assert.Equal(new byte[] { 9 }, File.ReadAllBytes(Path.Combine(target, "keep.txt")));
        Assert.False(Directory.Exists(Path.Combine(target, "__MACOSX")));
    }

    /// <summary>"a.bin" (stored, 3000 bytes) then "b.txt"; <paramref name="damage"/> patches the archive's bytes.</summary>
    private string DamagedZip(Action<byte[]> damage, string fileName)
    {
        string path = Folder.File(fileName);
        using (var archive = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            // Stored data sits in the file byte for byte, so a patch at a computed offset changes
            // exactly one payload byte.
            using (Stream a = archive.CreateEntry("a.bin", CompressionLevel.NoCompression).Open()) a.Write(Enumerable.Range(0, 3000).Select(i => (byte)i).ToArray());
            using (Stream b = archive.CreateEntry("b.txt").Open()) b.Write("bee"u8);
        }
        byte[] bytes = File.ReadAllBytes(path);
        damage(bytes);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>
    /// Finds the first central directory record by its signature. That record belongs to a.bin, the
    /// entry created first; without a match First throws.
    /// </summary>
    private static int Central(byte[] zip) => Enumerable.Range(0, zip.Length - 4).First(i => BitConverter.ToUInt32(zip, i) == 0x02014b50);

    /// <summary>
    /// Offsets follow the ZIP format. The local header takes 30 bytes and the name 5, so 30 + 5 +
    /// 100 = 135 is payload byte 100. In the central record the CRC-32 is at 16 and the
    /// uncompressed size at 24; the local header holds that size at 22. The size case writes 3100
    /// in both places so that the headers agree and only the 3000 bytes of real data contradict
    /// them.
    /// </summary>
    public static TheoryData<string, Action<byte[]>, string> Damages => new()
    {
        { "a data byte flipped", zip => zip[30 + "a.bin".Length + 100] ^= 1, "the entry 'a.bin' fails its CRC-32 check" },
        { "the CRC changed", zip => zip[Central(zip) + 16] ^= 1, "the entry 'a.bin' fails its CRC-32 check" },
        { "a larger size declared", zip => { BitConverter.TryWriteBytes(zip.AsSpan(22), 3100u); BitConverter.TryWriteBytes(zip.AsSpan(Central(zip) + 24), 3100u); }, "the entry 'a.bin' holds" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_entry_fails_the_unpacking_and_a_whole_unpacking_leaves_nothing(string name, Action<byte[]> damage, string error)
    {
        string target = Path.Combine(Folder.Path, "out");

        ZipResult plain = ZipArchiveTools.Extract(DamagedZip(damage, "plain.zip"), target);
        ZipResult whole = ZipArchiveTools.ExtractWhole(DamagedZip(damage, "whole.zip"), Path.Combine(Folder.Path, "whole"));

        Assert.False(plain.Success, name);
        // Only the start of the message is compared, since the size message goes on after "holds".
        Assert.StartsWith(error, plain.Error);
        Assert.False(whole.Success);
        Assert.StartsWith(error, whole.Error);
        Assert.False(File.Exists(Path.Combine(target, "b.txt")), "the unpacking stops at the damaged entry");
        // The target folder may exist but must be empty. The && keeps the enumeration from running
        // on a missing folder, where it would throw.
        Assert.False(Directory.Exists(Path.Combine(Folder.Path, "whole")) && Directory.EnumerateFileSystemEntries(Path.Combine(Folder.Path, "whole")).Any());
        // Looks for left-over staging folders directly beside the target.
        Assert.Empty(Directory.GetDirectories(Folder.Path, "*" + ZipArchiveTools.StagingSuffix));
    }

    [Fact]
    public void A_whole_unpacking_moves_every_file_in_replacing_and_refuses_an_escaping_entry_before_writing()
    {
        string target = Path.Combine(Folder.Path, "out");
        Directory.CreateDirectory(target);
        File.WriteAllText(Path.Combine(target, "top.txt"), "old");

        Assert.True(ZipArchiveTools.ExtractWhole(MakeZip(("a/b.bin", [1, 2]), ("d/", []), ("top.txt", "new"u8.ToArray())), target).Success);
        Assert.Equal("new", File.ReadAllText(Path.Combine(target, "top.txt")));
        Assert.Equal([1, 2], File.ReadAllBytes(Path.Combine(target, "a", "b.bin")));
        Assert.True(Directory.Exists(Path.Combine(target, "d")));

        // The harmless entry comes first, so its absence afterwards shows that the names are
        // checked before anything is written. Plain extraction differs: it skips the escaping
        // entry and still succeeds.
        ZipResult refused = ZipArchiveTools.ExtractWhole(MakeZip(("fresh.txt", [1]), ("../evil.txt", [2])), target);
        Assert.False(refused.Success);
        Assert.Equal(["../evil.txt"], refused.Refused);
        Assert.False(File.Exists(Path.Combine(target, "fresh.txt")) || File.Exists(Folder.File("evil.txt")));
        Assert.Empty(Directory.GetDirectories(Folder.Path, "*" + ZipArchiveTools.StagingSuffix));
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
        // One logged exception for the missing archive and one for the broken one.
        Assert.Equal(2, Log.OfKind(LogKind.Exception).Count());
    }

    [Fact]
    public void Pack_writes_relative_slash_names_that_extract_back()
    {
        string source = Path.Combine(Folder.Path, "src");
        Directory.CreateDirectory(Path.Combine(source, "sub"));
        File.WriteAllText(Path.Combine(source, "sub", "b.txt"), "bee");
        // Ten thousand equal characters shrink to almost nothing, so the limit of 100 bytes below
        // proves the entry is really compressed.
        File.WriteAllText(Path.Combine(source, "a.txt"), new string('a', 10_000));
        string zip = Folder.File("packed.zip");

        ZipResult packed = ZipArchiveTools.Pack(source, zip);

        Assert.True(packed.Success);
        // The block closes the reader before the same archive is extracted.
        using (var archive = ZipFile.OpenRead(zip))
        {
            Assert.Equal(["a.txt", "sub/b.txt"], archive.Entries.Select(e => e.FullName));
            Assert.True(archive.Entries[0].CompressedLength < 100);
        }
        string target = Path.Combine(Folder.Path, "back");
        Assert.True(ZipArchiveTools.Extract(zip, target).Success);
        Assert.Equal("bee", File.ReadAllText(Path.Combine(target, "sub", "b.txt")));
        // A missing source folder gives a failed result, not an exception.
        Assert.False(ZipArchiveTools.Pack(Path.Combine(Folder.Path, "nope"), Folder.File("x.zip")).Success);
    }
}
