/*
 * Runs the entry rule end to end: a room of keypads and letter entries is built into a package,
 * written to a temporary folder and read back by ContentLint. This covers the rule's walk over
 * packages and templates and its path text as well as its conditions.
 */
using Engine;
using GameContent;
using Mirelund;

namespace Content.Tests.Lint;

public sealed class MirelundEntryTemplatesTests : IDisposable
{
    /// <summary>
    /// The random part keeps parallel or repeated runs from sharing a folder, which Dispose removes
    /// even when an assertion fails.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "lint-entry-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Deleting a missing directory throws, and the folder is absent if the test fails before
        // writing it.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void An_empty_code_an_empty_answer_and_a_length_short_of_the_answer_are_named_and_sound_ones_pass()
    {
        var set = new ContentSet(BuiltContent.Types);
        var room = Node.Make("Room").Add(
            Node.Make("Keypad").With<LockInputBase>(k => k.needString = ""),
            Node.Make("GoodKeypad").With<LockInputBase>(k => k.needString = "12"),
            Node.Make("Short").With<PasswordTextLock>(l => (l.m_Key1, l.m_maxKey) = ("Moon", 3)),
            Node.Make("Blank").With<PasswordTextLock>(l => l.m_Key1 = ""),
            Node.Make("Good").With<PasswordTextLock>(l => (l.m_Key1, l.m_maxKey) = ("Moon", 4)));
        set.Package("dv_prefabchapter9").Template("Room", room);
        var folder = Path.Combine(_folder, "AssetBundles", "Android");
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in set.BuildAll()) File.WriteAllBytes(Path.Combine(folder, name), bytes);

        var problems = new ContentLint(_folder, BuiltContent.Types).With(new MirelundEntryTemplates()).Run().Select(p => p.ToString());

        // Keypads are reported before letter entries, as the rule walks them in two passes. "Moon"
        // has four letters, so a limit of 3 is named and 4 passes; the blank answer is caught
        // first, without its length being compared.
        Assert.Equal(
        [
            "[mirelund-entry-templates] dv_prefabchapter9/Room: Room/Keypad: its needString is empty: the first Del or Clear would open it",
            "[mirelund-entry-templates] dv_prefabchapter9/Room: Room/Short: its m_maxKey 3 is shorter than m_Key1 \"Moon\": the answer cannot be typed",
            "[mirelund-entry-templates] dv_prefabchapter9/Room: Room/Blank: its m_Key1 is empty: there is no answer to type",
        ], problems);
    }
}
