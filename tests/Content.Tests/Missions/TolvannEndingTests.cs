using Engine;
using GameContent;

namespace Content.Tests.Missions;

/// <summary>What the story and its ending tour start in the content: every dialogue they name has its lines, and the epilogue a picture pair for each ending.</summary>
public class TolvannEndingTests
{
    [Fact]
    public void Every_dialogue_of_the_main_line_and_the_tour_has_lines()
    {
        var paragraphs = TolvannChats.Paragraphs.Where(p => p.Lines.Length > 0).Select(p => p.Id).ToHashSet(StringComparer.Ordinal);
        Assert.Equal("", string.Join(",", TolvannStory.MainLineChats.Concat(TolvannStory.TourChats).Where(id => !paragraphs.Contains(id))));
    }

    [Fact]
    public void The_epilogue_has_a_background_and_a_verse_for_every_ending()
    {
        var set = new ContentSet(Content.Tests.Lint.BuiltContent.Types);
        TolvannScenes.Build(set);
        var template = (SceneObject)set.Package(TolvannScenes.Package).Contents.First(c => c.Name == nameof(tolvann.MissionName.Mission14) && c.Kind == AssetKind.Template).Asset;
        var epilogue = template.GetComponent<tolvann.Mission14>()!;
        var pictures = epilogue.m_EndBgs.Concat(epilogue.m_EndVerses).ToArray();
        Assert.Equal(2 * tolvann.Mission14.Endings, pictures.Length);
        Assert.All(pictures, picture => Assert.NotNull(picture?.Sprite));
        Assert.Equal(pictures.Length, pictures.Select(p => p!.Sprite).Distinct().Count());
        Assert.NotNull(epilogue.m_Trigger);
    }
}
