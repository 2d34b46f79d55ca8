/*
 * Builds a one-room content set on disk, runs the cut-scene rule over it through the lint, and
 * compares the complete problem list. The folder belongs to one test instance, and xUnit calls
 * Dispose after the test to remove it.
 */
using Engine;
using GameContent;

namespace Content.Tests.Lint;

public class CutSceneSubtitlesTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "lint-cut-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Directory.Delete throws on a missing path, which happens when set-up fails before the
        // folder is created.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void A_brasko_cut_scene_with_a_picture_without_subtitles_or_an_empty_slot_fails_with_each_named()
    {
        var set = new ContentSet(BuiltContent.Types);
        var package = set.Package("fixture");
        var story = Node.Make("Story").With<Game02.Window_Illustration>(out var scene);
        var told = Node.Make("Told").With<Game02.IllustrationImage>(out var first);
        var silent = Node.Make("Silent").With<Game02.IllustrationImage>(out var second);
        first.m_subtitleId = ["2101"];
        story.Add(told, silent);
        // Slot 0 has an id and passes, slot 1 has none and slot 2 is null, so the expected
        // problems carry the indices 1 and 2.
        scene.m_IllustrationImage = [first, second, null];
        package.Template("Room", Node.Make("Room").Add(story));
        var folder = Path.Combine(_folder, "AssetBundles", "Android");
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in set.BuildAll()) File.WriteAllBytes(Path.Combine(folder, name), bytes);

        var problems = new ContentLint(_folder, BuiltContent.Types).With(new CutSceneSubtitles()).Run().Select(p => p.ToString());

        // Compares in order and in full, so a report on picture 0 would fail too.
        Assert.Equal(
        [
            "[cut-scene] fixture/Room/Room/Story: picture 1 (Silent) has no subtitle; a tap never moves past it",
            "[cut-scene] fixture/Room/Room/Story: picture 2 is empty; a tap never moves past it",
        ], problems);
    }
}
