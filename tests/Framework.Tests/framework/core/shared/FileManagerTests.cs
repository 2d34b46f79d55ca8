/*
 * Puts six copies of the save-file storage through the same checks by wrapping each one's write,
 * read and delete in a Copy record. The theories receive a copy's name, look the record up in
 * Copies, and check its results against the raw file on disk and the host's log. Mirelund differs
 * from the rest in folder, stored form and log kind, so it has further tests of its own. Its
 * InitPath runs in the constructor, before any test uses its savePath.
 */
using System.Text;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core;

public class FileManagerTests : HostTest
{
    /// <summary>One copy of the save-file storage, seen the way its callers use it.</summary>
    public sealed record Copy(string Name, Func<string, string, bool> Write, Func<string, string> Read, Action<string> Delete, bool Bom)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// The last argument says whether the copy writes a byte order mark. It is false for Mirelund
    /// alone, so the tests also use it to choose the folder and the kind of log line expected.
    /// Mirelund's write takes a third argument, fixed here to true, which gives base64 outside the
    /// editor.
    /// </summary>
    private static readonly Dictionary<string, Copy> Copies = new[]
    {
        new Copy("hub", FileManager.WriteFile, FileManager.ReadFile, FileManager.DeleteFile, true),
        new Copy("Ostrevik", global::Ostrevik.FileManager.WriteFile, global::Ostrevik.FileManager.ReadFile, global::Ostrevik.FileManager.DeleteFile, true),
        new Copy("Veskaro", global::Veskaro.FileManager.WriteFile, global::Veskaro.FileManager.ReadFile, global::Veskaro.FileManager.DeleteFile, true),
        new Copy("ZFQ7", global::ZFQ7.FileManager.WriteFile, global::ZFQ7.FileManager.ReadFile, global::ZFQ7.FileManager.DeleteFile, true),
        new Copy("tolvann", global::tolvann.FileManager.WriteFile, global::tolvann.FileManager.ReadFile, global::tolvann.FileManager.DeleteFile, true),
        new Copy("Mirelund", (n, t) => global::Mirelund.FileManager.WriteFile(n, t, true), global::Mirelund.FileManager.ReadFile, global::Mirelund.FileManager.DeleteFile, false),
    }.ToDictionary(c => c.Name);

    public static TheoryData<string> CopyNames => [.. Copies.Keys];

    /// <summary>
    /// The test framework builds a new instance for each test, so Mirelund's path is set again from
    /// the current host's data folder each time.
    /// </summary>
    public FileManagerTests() => global::Mirelund.FileManager.InitPath();

    /// <summary>
    /// Five copies write straight into the data folder, while Mirelund uses its own savePath below
    /// it.
    /// </summary>
    private string PathOf(Copy copy, string name) =>
        copy.Bom ? Path.Combine(Host.DataDirectory, name) : Path.Combine(global::Mirelund.FileManager.savePath, name);

    private string[] Lines(LogKind kind) => Host.Log.OfKind(kind).Select(e => e.Text).ToArray();

    [Theory]
    [MemberData(nameof(CopyNames))]
    public void Each_copy_stores_braces_in_its_own_form_and_round_trips_exact_text(string name)
    {
        var copy = Copies[name];
        Assert.True(copy.Write("save", "{}"));

        // EF BB BF is the UTF-8 byte order mark and 7B 7D are the two braces; e30= is the base64
        // form of the same braces.
        byte[] expected = copy.Bom ? [0xEF, 0xBB, 0xBF, 0x7B, 0x7D] : Encoding.ASCII.GetBytes("e30=");
        Assert.Equal(expected, File.ReadAllBytes(PathOf(copy, "save")));
        Assert.Equal("{}", copy.Read("save"));

        // Characters outside ASCII, escaped quotes and a final line break would expose a wrong
        // encoding or trimming, and the longer text also replaces an existing file.
        const string text = "{\"名\":\"进度 ✓\",\"n\":[1,2]}\n";
        Assert.True(copy.Write("save", text));
        Assert.Equal(text, copy.Read("save"));

        copy.Delete("save");
        Assert.False(File.Exists(PathOf(copy, "save")));
        Assert.DoesNotContain(Host.Log.Entries, e => e.Kind is LogKind.Error or LogKind.Warning or LogKind.Exception);
    }

    [Theory]
    [MemberData(nameof(CopyNames))]
    public void A_missing_name_reads_empty_and_deletes_silently_and_a_file_without_a_mark_reads_the_same(string name)
    {
        var copy = Copies[name];
        Assert.Equal("", copy.Read("never"));
        copy.Delete("never");
        // Reading and deleting the missing name together leave one line in the ZFQ7 copy, with a
        // double slash in the path, and none in the others.
        string[] expected = name == "ZFQ7" ? ["存储路径: " + Host.DataDirectory + "//never"] : [];
        Assert.Equal(expected, Host.Log.Texts);

        // The files are written past the copy under test, once without and once with a byte order
        // mark. Neither is base64, so Mirelund has to accept plain JSON here too.
        File.WriteAllText(PathOf(copy, "plain"), "[\"no mark\"]", new UTF8Encoding(false));
        Assert.Equal("[\"no mark\"]", copy.Read("plain"));
        File.WriteAllText(PathOf(copy, "marked"), "[\"mark\"]", new UTF8Encoding(true));
        Assert.Equal("[\"mark\"]", copy.Read("marked"));
    }

    [Theory]
    [MemberData(nameof(CopyNames))]
    public void A_failed_write_answers_false_and_leaves_the_old_file_whole(string name)
    {
        var copy = Copies[name];
        Assert.True(copy.Write("save", "{\"old\":1}"));
        // The interruption lasts only for this one write, so the first save and the read that
        // follows run normally.
        using (AtomicFile.InterruptWritesAfter(3))
            Assert.False(copy.Write("save", "{\"new\":\"a much longer text\"}"));

        Assert.Equal("{\"old\":1}", copy.Read("save"));
        // A failed write is reported as an error by the five copies that write a mark and as a
        // warning by Mirelund.
        Assert.Single(Lines(copy.Bom ? LogKind.Error : LogKind.Warning));
    }

    [Theory]
    [MemberData(nameof(CopyNames))]
    public void A_name_that_leaves_the_folder_is_refused(string name)
    {
        var copy = Copies[name];
        // The target lies outside the copy's folder, so a unique name keeps a file left there by
        // something else from deciding the result.
        string outside = "escape-" + Guid.NewGuid().ToString("N");
        Assert.False(copy.Write("../" + outside, "x"));
        Assert.Equal("", copy.Read("../" + outside));
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(PathOf(copy, "x"))!, "..", outside)));
    }

    [Fact]
    public void An_unwritable_data_folder_fails_each_write_with_one_line()
    {
        string data = Host.DataDirectory;
        // A regular file takes the folder's place and name, so no file can be created beneath that
        // path.
        Directory.Delete(data, true);
        File.WriteAllText(data, "a regular file");
        try
        {
            foreach (var copy in Copies.Values)
            {
                // The log is emptied for each copy, so the single line counted below belongs to
                // that copy's write.
                Host.Log.Clear();
                Assert.False(copy.Write("save", "{}"), copy.Name);
                Assert.Single(Host.Log.Entries);
                Assert.Single(Lines(copy.Bom ? LogKind.Error : LogKind.Warning));
            }
        }
        finally
        {
            // The blocking file is removed even when an assertion fails.
            File.Delete(data);
        }
    }

    [Fact]
    public void Mirelund_keeps_its_own_folders_and_reads_json_and_base64_alike()
    {
        Assert.Equal(Path.Combine(Host.DataDirectory, "corvane/data", "mirelund"), global::Mirelund.FileManager.savePath);
        Assert.True(Directory.Exists(global::Mirelund.FileManager.savePath));
        Assert.True(Directory.Exists(Path.Combine(Host.DataDirectory, "corvane", "db")));

        Assert.True(global::Mirelund.FileManager.SaveFile("record", new Record()));
        // The record becomes compact JSON, with its fields in declared order and 门 unescaped, and
        // is then stored as base64.
        Assert.Equal(TextCodec.ToBase64("{\"Level\":3,\"Name\":\"门\"}"), File.ReadAllText(PathOf(Copies["Mirelund"], "record")));
        Assert.Equal("{\"Level\":3,\"Name\":\"门\"}", global::Mirelund.FileManager.ReadFile("record"));

        // With false as the last argument the text must still come back through the same reader.
        Assert.True(global::Mirelund.FileManager.WriteFile("list", "[1]", false));
        Assert.Equal("[1]", global::Mirelund.FileManager.ReadFile("list"));
        Assert.Empty(Host.Log.Entries);
    }

    [Fact]
    public void Mirelund_in_the_editor_stores_plain_text()
    {
        // The editor setting wins over the true passed below: the file holds the bare braces.
        // Comparing bytes would also reveal a byte order mark, which reading as text would hide.
        Host.World.App.IsEditor = true;
        Assert.True(global::Mirelund.FileManager.WriteFile("save", "{}", true));
        Assert.Equal("{}"u8.ToArray(), File.ReadAllBytes(PathOf(Copies["Mirelund"], "save")));
    }

    [Fact]
    public void Mirelund_text_that_is_neither_json_nor_base64_reads_empty_with_one_error_line()
    {
        // The exclamation mark is not in the base64 alphabet, and the text does not open like
        // JSON.
        File.WriteAllText(PathOf(Copies["Mirelund"], "broken"), "not base64!");
        Assert.Equal("", global::Mirelund.FileManager.ReadFile("broken"));
        Assert.Single(Lines(LogKind.Error));
    }

    [Fact]
    public void Veskaro_also_works_on_another_folder()
    {
        string folder = Path.Combine(Host.DataDirectory, "other");
        Directory.CreateDirectory(folder);
        Assert.True(global::Veskaro.FileManager.WriteFileByPath(folder, "save", "{}"));
        Assert.Equal("{}", global::Veskaro.FileManager.ReadFileByPath(folder, "save"));
        // Working on another folder must leave the copy's usual write path as it was.
        Assert.Equal(Host.DataDirectory + "/", global::Veskaro.FileManager.writePath);
        // Two steps up from the folder "other" lead above the data folder, and the write is
        // refused.
        Assert.False(global::Veskaro.FileManager.WriteFileByPath(folder, "../../escape", "{}"));
    }

    /// <summary>
    /// The names, order and default values of these fields make up the JSON expected by the
    /// Mirelund test, so changing them breaks it.
    /// </summary>
    public sealed class Record
    {
        public int Level = 3;
        public string Name = "门";
    }
}
