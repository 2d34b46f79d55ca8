/*
 * Checks the picture paging of the mission screens by calling MissionPager's static methods
 * directly. Page and Clamp are plain arithmetic on an index and a count; Show needs a headless
 * host, because it changes images in a scene.
 */
using Engine;

namespace Game.Tests.Framework.Ui;

public class MissionPagerTests
{
    /// <summary>
    /// Steps may be longer than the array: 3 - 20 = -17, which wraps to 1, and 3 + 37 = 40, which
    /// wraps to 4. With no pictures the index stays as it was.
    /// </summary>
    [Theory]
    // index, step, pictures, new index
    [InlineData(0, -1, 18, 17)]
    [InlineData(17, 1, 18, 0)]
    [InlineData(5, 1, 18, 6)]
    [InlineData(3, -20, 18, 1)]
    [InlineData(3, 37, 18, 4)]
    [InlineData(4, 1, 0, 4)]
    public void Paging_wraps_both_ways_over_the_pictures(int index, int value, int count, int expected) =>
        Assert.Equal(expected, MissionPager.Page(index, value, count));

    [Theory]
    [InlineData(18, 18, 17)]
    [InlineData(-1, 18, 0)]
    [InlineData(7, 18, 7)]
    [InlineData(3, 0, 0)]
    public void An_index_is_moved_into_the_picture_array(int index, int count, int expected) =>
        Assert.Equal(expected, MissionPager.Clamp(index, count));

    [Fact]
    public void A_picture_past_the_array_shows_none_and_its_lock_follows_the_caller_s_key()
    {
        using var host = new HeadlessHost();
        var picture = new SceneObject("Picture").AddComponent<Image>();
        var lockMark = new SceneObject("Lock").AddComponent<Image>();
        var sprites = new[] { Sprite.FromPlaceholder("first", new SpritePlaceholder { Label = "first" }) };
        picture.Sprite = sprites[0];

        // Index 1 lies past the only sprite, so the old picture must go, while the matching key
        // hides the lock.
        MissionPager.Show(picture, lockMark, sprites, 1, "ZFMission2", key => key == "ZFMission2");
        Assert.Equal(((Sprite?)null, false), (picture.Sprite, lockMark.GameObject.ActiveSelf));

        MissionPager.Show(picture, lockMark, sprites, 0, "ZFMission1", key => key == "ZFMission2");
        Assert.Equal((sprites[0], true), (picture.Sprite, lockMark.GameObject.ActiveSelf));
    }
}
