/*
 * Compares three file helpers with overlapping methods: the SDK copy, the core copy and the older
 * FileUtils. Each test works on real files under the host's data folder, where plain file names
 * are resolved, while the ByPath and folder methods receive full paths. Results are checked on
 * disk with the standard File and Directory classes, and failures through the host log, whose kind
 * differs between helpers: the SDK copy warns where FileUtils logs an error.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.Helpers;

public class FileHelpersTests : HostTest
{
    private string Data => Host.DataDirectory;

    private string[] Lines(LogKind kind) => Host.Log.OfKind(kind).Select(e => e.Text).ToArray();

    /// <summary>
    /// Writes each file's own relative name as its content, so a copy test can tell which file
    /// arrived, and returns root for use in the same statement.
    /// </summary>
    private string MakeTree(string root, params string[] files)
    {
        foreach (string file in files)
        {
            string path = Path.Combine(root, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, file);
        }
        return root;
    }

    [Fact]
    public void The_sdk_copies_write_without_a_byte_order_mark_the_old_helper_with_one_and_every_read_drops_it()
    {
        Assert.True(C_SDK.FileUtil.WriteFile("f", "x"));
        Assert.True(Corvane.Core.FileUtil.WriteFile("g", "x"));
        Assert.True(FileUtils.WriteFile("h", "x"));

        Assert.Equal([0x78], File.ReadAllBytes(Path.Combine(Data, "f")));
        Assert.Equal([0x78], File.ReadAllBytes(Path.Combine(Data, "g")));
        // EF BB BF is the UTF-8 byte order mark and 78 is the letter x. The reads below cross the
        // helpers over, so files with and without the mark must both come back as plain "x".
        Assert.Equal([0xEF, 0xBB, 0xBF, 0x78], File.ReadAllBytes(Path.Combine(Data, "h")));
        Assert.Equal("x", C_SDK.FileUtil.ReadFile("h"));
        Assert.Equal("x", Corvane.Core.FileUtil.ReadFile("f"));
        Assert.Equal("x", FileUtils.ReadFile("f"));
    }

    [Fact]
    public void A_write_creates_the_missing_folder_chain_and_a_path_without_a_slash_is_refused_with_one_warning()
    {
        // The slashes matter: the write creates the folders a, b and c on the way, whereas a path
        // with no slash is refused further down.
        string deep = Data + "/a/b/c/save.txt";
        Assert.True(C_SDK.FileUtil.WriteFileByPath(deep, "中文"));
        Assert.Equal("中文", C_SDK.FileUtil.ReadFileByPath(deep));
        Assert.True(C_SDK.FileUtil.WriteFile(Data + "/a/", "joined.txt", "y"));
        Assert.Equal("y", File.ReadAllText(Path.Combine(Data, "a", "joined.txt")));
        Assert.Empty(Host.Log.Entries);

        Assert.False(C_SDK.FileUtil.WriteFileByPath("noslash.txt", "x"));

        // Counting all entries as well as the warnings shows that the refusal logs nothing of
        // another kind.
        Assert.Single(Host.Log.Entries);
        Assert.Single(Lines(LogKind.Warning));
        Assert.False(File.Exists("noslash.txt"));
    }

    [Fact]
    public void The_old_helper_creates_no_folder_and_logs_its_failure_as_an_error()
    {
        Assert.False(FileUtils.WriteFile("missing/f", "x"));

        Assert.False(Directory.Exists(Path.Combine(Data, "missing")));
        Assert.Single(Lines(LogKind.Error));
        Assert.Empty(Lines(LogKind.Warning));
    }

    [Fact]
    public void A_missing_file_reads_as_empty_text_with_no_line_except_the_old_helpers_path_line()
    {
        // Empty text is also what an empty file gives, so a caller cannot tell the two apart from
        // the result.
        Assert.Equal("", C_SDK.FileUtil.ReadFile("none"));
        Assert.Equal("", Corvane.Core.FileUtil.ReadFileByPath(Data + "/none"));
        Assert.Empty(Host.Log.Entries);

        Assert.Equal("", FileUtils.ReadFile("none"));

        // FileUtils logs the path it reads even when no file is there, and the double slash is
        // part of the expected text.
        Assert.Equal(["存储路径: " + Data + "//none"], Host.Log.Texts);
    }

    [Fact]
    public void An_interrupted_write_keeps_the_previous_file_whole_and_reports_false_with_a_warning()
    {
        Assert.True(C_SDK.FileUtil.WriteFile("save", "old"));
        // The interruption lasts until the using block ends and affects both helpers. The first
        // save is written before it, so there is an old file to preserve, and each failed write
        // adds its own line: a warning, then an error.
        using (AtomicFile.InterruptWritesAfter(2))
        {
            Assert.False(C_SDK.FileUtil.WriteFile("save", "a much longer new save text"));
            Assert.False(FileUtils.WriteFile("save", "another new save text"));
        }

        Assert.Equal("old", C_SDK.FileUtil.ReadFile("save"));
        Assert.Single(Lines(LogKind.Warning));
        Assert.Single(Lines(LogKind.Error));
    }

    [Theory]
    [InlineData("../escape.txt")]
    [InlineData("sub/../../escape.txt")]
    public void A_file_name_that_climbs_out_of_the_data_folder_is_refused(string template)
    {
        // The file would land outside the per-test data folder, so a random name keeps it from
        // colliding with other runs. Both templates lead to the same place: "sub/../../" enters
        // sub, returns to the data folder and then climbs one above it.
        string unique = "escape-" + Guid.NewGuid().ToString("N");
        string name = template.Replace("escape", unique, StringComparison.Ordinal);
        string outside = Path.Combine(Data, "..", unique + ".txt");
        try
        {
            Assert.False(C_SDK.FileUtil.WriteFile(name, "x"));
            Assert.False(FileUtils.WriteFile(name, "x"));
            // Created only after the refused writes, so the read and the delete face a file that
            // exists: empty text then proves a refusal rather than an absent file.
            File.WriteAllText(outside, "outside");
            Assert.Equal("", C_SDK.FileUtil.ReadFile(name));
            C_SDK.FileUtil.DeleteFile(name);

            Assert.Equal("outside", File.ReadAllText(outside));
        }
        finally
        {
            // The file lies outside the data folder, so it is removed here even if an assertion
            // fails; File.Delete ignores a file that is not there.
            File.Delete(outside);
        }
    }

    [Fact]
    public void Delete_file_removes_it_and_a_missing_file_is_no_error()
    {
        C_SDK.FileUtil.WriteFile("gone", "x");
        C_SDK.FileUtil.DeleteFile("gone");
        FileUtils.DeleteFile("never");

        Assert.False(File.Exists(Path.Combine(Data, "gone")));
        Assert.Empty(Host.Log.Entries);
    }

    [Fact]
    public void Emptying_a_folder_keeps_android_res_and_without_deleteDir_keeps_every_subfolder()
    {
        string[] tree = ["top.txt", "Android/a.txt", "Android/res/keep.txt", "Android/other/b.txt", "sub/c.txt"];
        string root = MakeTree(Path.Combine(Data, "t1"), tree);

        // Without deleteDir only the files directly in root go, so sub/c.txt survives for the next
        // call.
        C_SDK.FileUtil.DeleteAllFile(new DirectoryInfo(root), deleteDir: false);
        Assert.False(File.Exists(Path.Combine(root, "top.txt")));
        Assert.True(File.Exists(Path.Combine(root, "sub", "c.txt")));

        // The default also removes subfolders but spares Android/res: a.txt and other disappear
        // from Android, while res keeps its file.
        C_SDK.FileUtil.DeleteAllFile(new DirectoryInfo(root));
        Assert.Equal([Path.Combine(root, "Android")], Directory.GetDirectories(root));
        Assert.Equal([Path.Combine(root, "Android", "res")], Directory.GetDirectories(Path.Combine(root, "Android")));
        Assert.True(File.Exists(Path.Combine(root, "Android", "res", "keep.txt")));
        Assert.Empty(Directory.GetFiles(Path.Combine(root, "Android")));

        // FileUtils makes no exception for Android/res; it empties the folder completely and
        // leaves root itself.
        FileUtils.DeleteAllFile(new DirectoryInfo(root));
        Assert.Empty(Directory.GetFileSystemEntries(root));
    }

    [Fact]
    public void Deleting_a_directory_empties_it_or_removes_it_and_a_missing_one_is_ignored()
    {
        string kept = MakeTree(Path.Combine(Data, "kept"), "a.txt", "s/b.txt");
        string removed = MakeTree(Path.Combine(Data, "removed"), "a.txt", "s/b.txt");
        string old = MakeTree(Path.Combine(Data, "old"), "a.txt", "s/b.txt");

        // The defaults differ: the SDK copy empties the folder and keeps it, the core copy removes
        // it on request, and FileUtils removes it without being asked.
        C_SDK.FileUtil.DeleteDirectory(kept);
        Corvane.Core.FileUtil.DeleteDirectory(removed, isDeleteRoot: true);
        FileUtils.DeleteDirectory(old);
        C_SDK.FileUtil.DeleteDirectory(Path.Combine(Data, "missing"));
        C_SDK.FileUtil.DeleteDirAllFiles(Path.Combine(Data, "missing"));

        Assert.True(Directory.Exists(kept));
        Assert.Empty(Directory.GetFileSystemEntries(kept));
        Assert.False(Directory.Exists(removed));
        Assert.False(Directory.Exists(old));
    }

    [Fact]
    public void Copy_folder_overwrites_and_copies_subfolders_only_when_asked()
    {
        string source = MakeTree(Path.Combine(Data, "src"), "a.txt", "s/b.txt");
        string flat = MakeTree(Path.Combine(Data, "flat"), "a.txt");
        // Replaces the content with "stale", so finding "a.txt" afterwards proves that the file
        // was overwritten.
        File.WriteAllText(Path.Combine(flat, "a.txt"), "stale");
        string deep = Path.Combine(Data, "deep");

        C_SDK.FileUtil.CopyFolder(source, flat, CopyChildFolder: false);
        C_SDK.FileUtil.CopyFolder(source, deep);

        Assert.Equal("a.txt", File.ReadAllText(Path.Combine(flat, "a.txt")));
        Assert.Empty(Directory.GetDirectories(flat));
        Assert.Equal("s/b.txt", File.ReadAllText(Path.Combine(deep, "s", "b.txt")));
    }

    [Fact]
    public void Only_the_core_copy_makes_the_destination_folder_of_a_single_file_copy()
    {
        string source = MakeTree(Data, "one.txt");
        string target = Path.Combine(Data, "new", "one.txt");

        // The order matters: the folder "new" must not exist yet for this copy to fail, and the
        // core copy on the next line creates it. The third call then fails because the target
        // exists and overwriting is off.
        Assert.ThrowsAny<IOException>(() => C_SDK.FileUtil.CopyFile(Path.Combine(source, "one.txt"), target, false));
        Corvane.Core.FileUtil.CopyFile(Path.Combine(source, "one.txt"), target, false);
        Assert.ThrowsAny<IOException>(() => Corvane.Core.FileUtil.CopyFile(Path.Combine(source, "one.txt"), target, false));

        Assert.Equal("one.txt", File.ReadAllText(target));
    }

    [Fact]
    public void Copy_dir_skips_the_rest_of_a_failing_level_with_one_line_and_the_outer_level_carries_on()
    {
        string source = MakeTree(Path.Combine(Data, "from"), "a.txt", "sub/b.txt", "z.txt");
        string aim = Path.Combine(Data, "to");
        // A folder named b.txt occupies the place where the file should go, which forces the copy
        // inside sub to fail.
        Directory.CreateDirectory(Path.Combine(aim, "sub", "b.txt"));

        C_SDK.FileUtil.CopyDir(source, aim);

        Assert.True(File.Exists(Path.Combine(aim, "a.txt")));
        // The failure is caught at the level of sub, so z.txt in the outer folder is still copied
        // and just one message is logged.
        Assert.True(File.Exists(Path.Combine(aim, "z.txt")));
        Assert.Equal(["无法复制!"], Lines(LogKind.Message));
    }
}
