/*
 * Tests packing and unpacking of zip archives against real files below the host's data directory.
 * Archive builds the input and Listing turns the output folder into a sorted list for comparison.
 * UnZip finishes, callback included, before it returns. AsyncUnZip and AsyncZip report through a
 * callback that needs the host to run, so those tests wait in Host.RunUntil with a ten-second
 * limit.
 */
using System.IO.Compression;
using C_SDK;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.Helpers;

public class ZipHelperTests : HostTest
{
    private readonly string _root;

    /// <summary>
    /// The base class has already set Host when this body runs, so its data directory can be used
    /// here.
    /// </summary>
    public ZipHelperTests()
    {
        _root = Path.Combine(Host.DataDirectory, "zip");
        Directory.CreateDirectory(_root);
    }

    /// <summary>Writes an archive of the given entries in order; a null content makes a folder entry.</summary>
    private string Archive(string name, params (string Name, string? Content)[] entries)
    {
        string path = Path.Combine(_root, name);
        using ZipArchive zip = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach ((string entryName, string? content) in entries)
        {
            // Adding the same name twice is allowed here, which the duplicate cases rely on.
            ZipArchiveEntry entry = zip.CreateEntry(entryName, CompressionLevel.NoCompression);
            // A folder entry has no content to write. For the others the writer is closed at the
            // end of each pass, as an archive being created allows one open entry at a time.
            if (content is null) continue;
            using var writer = new StreamWriter(entry.Open());
            writer.Write(content);
        }
        // The archive is disposed on return, which writes its directory, so the caller gets a
        // complete file.
        return path;
    }

    /// <summary>Every file and folder below <paramref name="folder"/>, relative with "/", folders ending in "/".</summary>
    private static string[] Listing(string folder) =>
        Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Select(p => Path.GetRelativePath(folder, p).Replace('\\', '/') + (Directory.Exists(p) ? "/" : ""))
            .Order(StringComparer.Ordinal)
            .ToArray();

    /// <summary>
    /// The first case leaves out __MACOSX, .DS_Store and nested zips, and doesn't create the folder
    /// "c" either. In the second, "Android" becomes "ZipAndroid" at the top and in a subfolder. In
    /// "climb", names that go up a level or start at a root or drive are skipped, with either
    /// slash, and the remaining entry is still unpacked.
    /// </summary>
    public static TheoryData<string, (string, string?)[], string[]> Unpacking => new()
    {
        { "skip", [("a/b.txt", "b"), ("__MACOSX/a/._b.txt", "m"), ("a/.DS_Store", "d"), ("c/inner.zip", "z")], ["a/", "a/b.txt"] },
        { "android", [("Android", "top"), ("data/Android", "nested")], ["ZipAndroid", "data/", "data/ZipAndroid"] },
        { "climb", [("../x", "x"), ("/abs", "a"), ("..\\y", "y"), ("\\abs2", "b"), ("C:\\win", "w"), ("ok.txt", "k")], ["ok.txt"] },
        { "folder", [("d/", null)], ["d/"] },
        { "duplicate", [("a.txt", "first"), ("a.txt", "second")], ["a.txt"] },
    };

    [Theory]
    [MemberData(nameof(Unpacking))]
    public void Unpacking_on_the_calling_thread_writes_only_the_entries_the_rules_allow(string name, (string, string?)[] entries, string[] expected)
    {
        string zip = Archive(name + ".zip", entries);
        string target = Path.Combine(_root, name);
        (bool, string)? reported = null;

        ZipHelper.UnZip(zip, target, (ok, message) => reported = (ok, message));

        // No stepping is needed before this check. Skipped entries still count as success, with an
        // empty message.
        Assert.Equal((true, ""), reported);
        Assert.Equal(expected, Listing(target));
        // The target sits directly in the root, so a file written one level up would appear here
        // beside the folder and its archive.
        Assert.Equal([name, name + ".zip"], Directory.GetFileSystemEntries(_root).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Contains("==[ZipHelper]==:==开始主线程解压!", Host.Log.OfKind(LogKind.Warning).Select(e => e.Text));
    }

    [Fact]
    public void A_duplicate_entry_is_written_once_with_its_first_content()
    {
        // The callback may be null.
        ZipHelper.UnZip(Archive("dup.zip", ("a.txt", "first"), ("a.txt", "second")), Path.Combine(_root, "dup"), null);

        Assert.Equal("first", File.ReadAllText(Path.Combine(_root, "dup", "a.txt")));
    }

    [Fact]
    public void Background_unpacking_reports_on_the_main_thread_a_frame_or_more_later_with_the_files_in_place()
    {
        string zip = Archive("bg.zip", ("a/b.txt", "b"), ("c.txt", "c"));
        string target = Path.Combine(_root, "bg");
        int mainThread = Environment.CurrentManagedThreadId;
        var reports = new List<(bool Ok, string Message, int Thread, int Frame, string[] Files)>();

        // Thread, frame and files are captured inside the callback, so the checks below describe
        // the moment of the report and not a later one.
        ZipHelper.AsyncUnZip(zip, target, (ok, message) => reports.Add((ok, message, Environment.CurrentManagedThreadId, Time.FrameCount, Listing(target))));

        // The host hasn't stepped yet, so no report may have arrived.
        Assert.Empty(reports);
        Assert.True(Host.RunUntil(() => reports.Count > 0, TimeSpan.FromSeconds(10)));
        var report = reports[0];
        Assert.Equal((true, "", mainThread), (report.Ok, report.Message, report.Thread));
        Assert.True(report.Frame >= 1);
        Assert.Equal(["a/", "a/b.txt", "c.txt"], report.Files);
        Assert.False(ZipHelper.IsMainUnZip);
    }

    [Fact]
    public void With_a_filter_only_entries_naming_it_are_unpacked()
    {
        string zip = Archive("filter.zip", ("a/b.txt", "b"), ("a/c.txt", "c"));
        string target = Path.Combine(_root, "filter");
        bool? ok = null;

        // "b.txt" is found in "a/b.txt" but not in "a/c.txt". The parent folder is still created
        // for the match.
        ZipHelper.AsyncUnZip(zip, target, (success, _) => ok = success, "b.txt");

        Assert.True(Host.RunUntil(() => ok.HasValue, TimeSpan.FromSeconds(10)));
        Assert.True(ok);
        Assert.Equal(["a/", "a/b.txt"], Listing(target));
    }

    [Fact]
    public void A_second_call_does_not_redirect_a_running_job_and_the_fields_record_the_last_call()
    {
        string first = Archive("one.zip", ("one.txt", "1"));
        string second = Archive("two.zip", ("two.txt", "2"));
        var reports = new List<string>();

        ZipHelper.AsyncUnZip(first, Path.Combine(_root, "one"), (_, _) => reports.Add("one"));
        // Started with no host step in between, so the first job has not reported yet. Each must
        // keep its own archive, target and callback.
        ZipHelper.AsyncUnZip(second, Path.Combine(_root, "two"), (_, _) => reports.Add("two"));

        Assert.True(Host.RunUntil(() => reports.Count == 2, TimeSpan.FromSeconds(10)));
        // Sorted because either job may finish first.
        Assert.Equal(["one", "two"], reports.Order());
        Assert.Equal(["one.txt"], Listing(Path.Combine(_root, "one")));
        Assert.Equal(["two.txt"], Listing(Path.Combine(_root, "two")));
        // The static fields show the second call's paths, so they can't be used to tell what the
        // first job is working on.
        Assert.Equal((second, Path.Combine(_root, "two")), (ZipHelper.m_UnZipFile, ZipHelper.m_TargetDirectory));
    }

    [Fact]
    public void A_missing_archive_reports_false_with_the_file_error_and_logs_the_unpacking_error()
    {
        (bool Ok, string Message)? reported = null;

        // A missing file doesn't throw to the caller: it arrives as false plus a message, and the
        // same message ends the logged error.
        ZipHelper.UnZip(Path.Combine(_root, "none.zip"), Path.Combine(_root, "none"), (ok, message) => reported = (ok, message));

        Assert.False(reported!.Value.Ok);
        Assert.Contains("none.zip", reported.Value.Message);
        Assert.Contains("==[ZipHelper]==:==解压错误:" + reported.Value.Message, Host.Log.OfKind(LogKind.Error).Select(e => e.Text));
    }

    [Fact]
    public void A_corrupt_entry_ends_the_unpacking_with_false_and_keeps_the_files_written_before_it()
    {
        string zip = Archive("bad.zip", ("a.txt", "fine"), ("b.txt", "lost"));
        byte[] bytes = File.ReadAllBytes(zip);
        // The signature that opens each entry's local header in a zip file.
        byte[] localHeader = [0x50, 0x4B, 0x03, 0x04];
        int first = bytes.AsSpan().IndexOf(localHeader);
        // The search starts one byte past the first match, and its result is relative to that
        // point, so first + 1 is added back.
        int second = first + 1 + bytes.AsSpan(first + 1).IndexOf(localHeader);
        // Damages the second entry's header alone. The directory at the end of the archive stays
        // intact, so it still opens and a.txt is unpacked before b.txt fails.
        bytes[second] = 0;
        File.WriteAllBytes(zip, bytes);
        bool? ok = null;

        ZipHelper.UnZip(zip, Path.Combine(_root, "bad"), (success, _) => ok = success);

        Assert.False(ok);
        // There is no rollback: what was written before the failure stays on disk.
        Assert.Equal("fine", File.ReadAllText(Path.Combine(_root, "bad", "a.txt")));
    }

    [Fact]
    public void Packing_with_no_archive_path_writes_the_archive_beside_the_folder_with_relative_names()
    {
        string folder = Path.Combine(_root, "pack");
        Directory.CreateDirectory(Path.Combine(folder, "sub"));
        File.WriteAllText(Path.Combine(folder, "a.txt"), "a");
        File.WriteAllText(Path.Combine(folder, "sub", "b.txt"), "b");
        bool? ok = null;

        // An empty archive path means the folder's own path plus ".zip".
        ZipHelper.AsyncZip(folder, "", success => ok = success);

        Assert.True(Host.RunUntil(() => ok.HasValue, TimeSpan.FromSeconds(10)));
        Assert.True(ok);
        using ZipArchive zip = ZipFile.OpenRead(folder + ".zip");
        // Names start below the packed folder, use "/", and "sub" gets no entry of its own.
        Assert.Equal(["a.txt", "sub/b.txt"], zip.Entries.Select(e => e.FullName).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("", "==要压缩的文件夹不能为空！")]
    [InlineData("missing", "==要压缩的文件夹不存在！")]
    public void Packing_an_empty_or_missing_folder_path_reports_false_with_its_line(string folder, string line)
    {
        bool? ok = null;

        // Combining the root with an empty name would give the root itself, which exists, so the
        // empty case is passed as it is.
        ZipHelper.AsyncZip(folder.Length == 0 ? "" : Path.Combine(_root, folder), "", success => ok = success);

        // A refused path is reported through the callback too, not by an exception.
        Assert.True(Host.RunUntil(() => ok.HasValue, TimeSpan.FromSeconds(10)));
        Assert.False(ok);
        Assert.Contains("==[ZipHelper]==:" + line, Host.Log.OfKind(LogKind.Warning).Select(e => e.Text));
    }
}
