/*
 * Builds the grass search board and sets the limits and goal of the drag. Tuft, tile and target
 * spot are all children of the field, so the start, the bounds and the target share one coordinate
 * system centred on the field.
 */
using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter8;

namespace GameContent;

public static partial class Chapter8Locks
{
    // ---- the grass search ----

    public const string GrassTuft = "GrassTuft", GrassTile = "GrassTile";
    /// <summary>The tuft's bounds inside the field.</summary>
    public const float GrassMaxX = 250, GrassMaxY = 110;
    public static readonly Vector2 GrassStart = new(-200, -100), GrassTarget = new(150, 80);
    public const float GrassTolerance = 20;

    /// <summary>A field of grass, the tuft dragged about in it and the tile five above the tuft; opening gives the five.</summary>
    public static void Grass(PackageSource package, Node pop, VkP8CGrassland grass)
    {
        var field = Node.Spot("Field", 0, -25, 570, 290).Sprite(package.Sprite("Vk8_GrassField", Art.Plain(new Color(0.3f, 0.55f, 0.25f), 570, 290)), raycastTarget: false);
        var spot = Node.Spot("Spot", GrassTarget.x, GrassTarget.y, 60, 60).Sprite(package.Sprite("Vk8_GrassSpot", Art.Plain(new Color(0.2f, 0.4f, 0.15f), 60, 60, PlaceholderShape.Ellipse)), raycastTarget: false);
        var tuft = Node.Spot(GrassTuft, GrassStart.x, GrassStart.y, 70, 60).Sprite(package.Sprite("Vk8_GrassTuft", Art.Spot("Grass", 70, 60))).With<VkP8CMahjongItem>();
        // The tile is the tuft's sibling, not its child, so it does not follow by itself; the
        // component gets both transforms. Its start uses the component's own TileRaise to keep the
        // two offsets equal.
        var tile = Node.Spot(GrassTile, GrassStart.x, GrassStart.y + VkP8CGrassland.TileRaise, 40, 50).Sprite(package.Sprite("Vk8_GrassTile", Art.Spot("5", 40, 50)), raycastTarget: false);
        field.Add(spot, tuft, tile);
        pop.Add(field);
        (grass.minX, grass.maxX, grass.minY, grass.maxY) = (-GrassMaxX, GrassMaxX, -GrassMaxY, GrassMaxY);
        (grass.m_trans, grass.m_mahjongTrans, grass.m_keyVector, grass.m_pXY) = (tuft.Transform, tile.Transform, GrassTarget, GrassTolerance);
        grass.m_Lock.m_GetItemName = [K.Five];
    }
}
