/*
 * Pins the two lookups of ChapterTable, which turn a scene number into a story chapter and a
 * package number, and the numbering of the MissionName enumeration they are fed from.
 */
namespace Game.Tests.Framework.Core.Veskaro;

public class ChapterTableTests
{
    /// <summary>
    /// Scene 16 or 25 tells chapter 2 until the first flag is set and chapter 3 after it; 49 and 57
    /// do the same for 6 and 7 with the second flag. Package takes no flags, so it stays at 2 or 6
    /// across that change.
    /// </summary>
    [Theory]
    [InlineData(-1, false, false, 0, 0)]
    [InlineData(0, false, false, 1, 1)]
    [InlineData(14, false, false, 1, 1)]
    [InlineData(15, true, true, 0, 0)]
    [InlineData(16, false, false, 2, 2)]
    [InlineData(16, true, false, 3, 2)]
    [InlineData(25, false, false, 2, 2)]
    [InlineData(25, true, false, 3, 2)]
    [InlineData(26, false, false, 3, 2)]
    [InlineData(30, false, false, 3, 2)]
    [InlineData(31, false, false, 4, 4)]
    [InlineData(48, false, false, 5, 5)]
    [InlineData(49, false, false, 6, 6)]
    [InlineData(49, false, true, 7, 6)]
    [InlineData(57, false, false, 6, 6)]
    [InlineData(57, false, true, 7, 6)]
    [InlineData(58, false, false, 7, 6)]
    [InlineData(64, false, false, 7, 6)]
    [InlineData(65, false, false, 8, 8)]
    [InlineData(79, false, false, 9, 9)]
    [InlineData(87, false, false, 10, 10)]
    [InlineData(88, false, false, 10, 10)]
    public void Each_scene_has_its_story_chapter_and_package(int mission, bool p2_2Over, bool p6_2Over, int chapter, int package)
    {
        Assert.Equal(chapter, global::Veskaro.ChapterTable.StoryChapter(mission, p2_2Over, p6_2Over));
        Assert.Equal(package, global::Veskaro.ChapterTable.Package(mission));
    }

    [Fact]
    public void The_enumeration_has_88_scenes_and_the_last_tells_the_last_chapter()
    {
        var names = Enum.GetValues<global::Veskaro.MissionName>();
        Assert.Equal(88, names.Length);
        Assert.Equal(87, (int)names[^1]);
        // Fixed points inside the enumeration: a member inserted or removed ahead of one shifts
        // its number, and scene numbers are what the chapter ranges are written in.
        Assert.Equal(33, (int)global::Veskaro.MissionName.VkScene1);
        Assert.Equal(54, (int)global::Veskaro.MissionName.VkApartment2Corridor);
        Assert.Equal(80, (int)global::Veskaro.MissionName.VkP10Room1);
        Assert.Equal(global::Veskaro.ChapterTable.MaxChapter, global::Veskaro.ChapterTable.StoryChapter((int)names[^1], false, false));
    }
}
