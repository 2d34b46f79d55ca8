/*
 * Checks that a file write either replaces the whole target or leaves it as it was, and answers
 * with true or false instead of throwing. Each test writes inside the temporary folder from the
 * base class, then looks at the bytes, the remaining file names and the captured log.
 */
namespace Engine.Tests.Storage;

public sealed class AtomicFileTests : StorageTest
{
    [Fact]
    public void Write_replaces_the_whole_file_and_leaves_no_temporary_file()
    {
        string path = Folder.File("save.json");
        // The old content is longer than the new, so overwriting in place would leave a tail
        // behind the three bytes.
        File.WriteAllText(path, "a much longer old content");

        Assert.True(AtomicFile.WriteAllBytes(path, [1, 2, 3]));

        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(path));
        Assert.Equal(["save.json"], Folder.FileNames());
    }

    [Fact]
    public void Write_creates_missing_folders()
    {
        string path = Path.Combine(Folder.Path, "a", "b", "c.txt");

        Assert.True(AtomicFile.WriteAllText(path, "x"));

        Assert.Equal("x", File.ReadAllText(path));
    }

    [Fact]
    public void Interrupted_write_keeps_the_old_file_and_reports_false()
    {
        string path = Folder.File("save.json");
        Assert.True(AtomicFile.WriteAllText(path, "old"));

        bool result;
        // The interruption lasts only as long as the using, so the result is carried out of it and
        // the final write can succeed.
        using (AtomicFile.InterruptWritesAfter(3)) result = AtomicFile.WriteAllText(path, "new and longer");

        Assert.False(result);
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal(["save.json"], Folder.FileNames());
        Assert.True(Log.Contains("could not write"));
        Assert.True(AtomicFile.WriteAllText(path, "after"), "the interruption ends with its scope");
    }

    [Fact]
    public void Unwritable_target_reports_false_and_logs()
    {
        // A regular file in the place of a folder makes the write fail whatever rights the test
        // runs with, unlike a read-only folder.
        string regularFile = Folder.File("plain.txt");
        File.WriteAllText(regularFile, "I am a file, not a folder");

        Assert.False(AtomicFile.WriteAllText(Path.Combine(regularFile, "child.json"), "x"));

        Assert.Single(Log.OfKind(LogKind.Exception));
        Assert.Equal("I am a file, not a folder", File.ReadAllText(regularFile));
    }

    [Theory]
    [InlineData(true, new byte[] { 0xEF, 0xBB, 0xBF, 0x78 })]
    [InlineData(false, new byte[] { 0x78 })]
    public void Text_is_written_as_utf8_with_or_without_the_byte_order_mark(bool withBom, byte[] expected)
    {
        string path = Folder.File("t.txt");

        Assert.True(AtomicFile.WriteAllText(path, "x", withBom));

        Assert.Equal(expected, File.ReadAllBytes(path));
        // Decoding gives the same text for both forms, so a reader need not know which one was
        // written.
        Assert.Equal("x", TextCodec.Decode(File.ReadAllBytes(path)));
    }
}
