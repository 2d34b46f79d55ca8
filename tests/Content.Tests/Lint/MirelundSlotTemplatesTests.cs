/*
 * Feeds MirelundSlotTemplates.Problems one faulty puzzle of each kind, built in memory, and
 * compares the full messages. The glasses and the sliding box are then changed in one value and
 * checked again, which pins the limit between a good and a bad template.
 */
using Engine;
using Mirelund;

namespace Content.Tests.Lint;

public sealed class MirelundSlotTemplatesTests
{
    [Fact]
    public void Shared_values_a_neighbour_past_the_slots_an_angle_of_357_a_short_glass_path_a_small_tile_answer_and_a_stuck_arrangement_are_named()
    {
        // The two zeros clash while -1 is ignored. In "05" the 0 is a real slot, but 5 lies past
        // the last of three, slot 2.
        var wall = new SceneObject("Wall").AddComponent<M1DRWallLidLock>();
        (wall.m_MyKey, wall.m_moveIndex) = ([0, 0, -1], ["12", "05", "0"]);
        Assert.Equal(["two pieces share a value (m_MyKey): a piece is found by its value", "slot 1's neighbours \"05\" name no slot '5'"], MirelundSlotTemplates.Problems(wall));

        var jigsaw = new SceneObject("Jigsaw").AddComponent<M1KJigsawLock>();
        var part = new SceneObject("Piece").AddComponent<M1KJigsawPart>();
        // 357 is one past the limit; 90 shows that a good angle beside it is not reported.
        part.m_KeyRotate = [357, 90];
        jigsaw.m_Parts = [part];
        Assert.Equal(["piece 0 accepts 357 degrees; a piece takes 0 … 356"], MirelundSlotTemplates.Problems(jigsaw));

        // Glass 0 walks three steps to slot 1, glass 1 only two back: glass 1 would stop short.
        var glasses = new SceneObject("Glasses").AddComponent<M1BSGlassChooseLock>();
        (glasses.m_MoveIndex0, glasses.m_MoveIndex1) = ([new CustomArrays { Array = [5, 6, 1] }], [new CustomArrays { Array = [2, 3] }, new CustomArrays { Array = [6, 0] }]);
        Assert.Equal(["glass 1's path to slot 0 has 2 steps, fewer than the 3 of glass 0's way to slot 1"], MirelundSlotTemplates.Problems(glasses));
        // Three steps each way now: equal lengths pass. Glass 1's first path, [2, 3], never names
        // slot 0, so the second is the one measured.
        glasses.m_MoveIndex1[1].Array = [6, 5, 0];
        Assert.Empty(MirelundSlotTemplates.Problems(glasses));

        var tiles = new SceneObject("Tiles").AddComponent<M1DRLibLock>();
        // One value short of the four required.
        tiles.m_Key = [0, 1, 2];
        Assert.Equal(["the tiles' answer holds 3 values; 4 start on their right slots"], MirelundSlotTemplates.Problems(tiles));

        // The target on row 1 reaches (1, 1) once the vertical bar of 2 in column 2 slides two rows down; in a box of 3 rows it cannot.
        var box = new SceneObject("Box").AddComponent<M1DRKlotskiLock>();
        (box.m_SizeX, box.m_SizeY, box.m_TargetX, box.m_TargetY) = (3, 4, 1, 1);
        // Type 0 lays the bar along x and type 1 along y; length applies to that direction and the
        // other size is 1.
        Image Bar(int x, int y, int length, int type, bool target)
        {
            var image = new SceneObject("Bar").AddComponent<Image>();
            var item = image.GameObject.AddComponent<M1DRKlotskiItem>();
            (item.m_PosX, item.m_PosY, item.m_SizeX, item.m_SizeY, item.m_MoveType, item.m_IsOrigin) = (x, y, type == 0 ? length : 1, type == 1 ? length : 1, type, target);
            return image;
        }
        box.m_AllChunkArray = [new M3KlotskiLayout { ImageArray = [Bar(0, 1, 2, 0, true), Bar(2, 0, 2, 1, false)] }];
        Assert.Empty(MirelundSlotTemplates.Problems(box));
        // With three rows the vertical bar can only drop to rows 1 and 2, so it still covers (2,
        // 1), which the target needs.
        box.m_SizeY = 3;
        Assert.Equal(["arrangement 0 cannot bring its target to (1, 1)"], MirelundSlotTemplates.Problems(box));
    }
}
