/*
 * Checks 2D collider geometry in two ways: through contacts that a physics pass records, and
 * through direct queries that need no pass. The theory builds a fixed 100 by 100 box and a second
 * shape chosen by name, steps the host, then asks both colliders whether they touch. The remaining
 * tests query points, circles and bounds, and resize a rect between steps to see its fitted box
 * follow.
 */
using Engine;

namespace Engine.Tests.Physics;

public class ShapeTests : HostedTest
{
    public static TheoryData<string, bool> Pairs => new()
    {
        { "boxes overlapping", true },
        { "boxes sharing an edge", false },
        { "small box beyond a diamond's edge, inside its bounds", false },
        { "circle near a corner, inside its bounds", false },
        { "circle over a corner", true },
        { "mirrored box", true },
        { "box under a scaled parent", true },
        { "zero-size box", false },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Shapes_overlap_by_their_true_outline_under_rotation_mirroring_and_scale(string pair, bool overlap)
    {
        var big = Scene2D.Box("Big", Vector2.Zero, new Vector2(100, 100), trigger: true);
        // The big box reaches from -50 to 50 on both axes. Its corner (50, 50) lies about 11.3
        // from a circle centred at (58, 58), so radius 10 misses and radius 12 hits, although the
        // bounds overlap in both cases.
        Collider2D other = pair switch
        {
            "boxes overlapping" => Scene2D.Box("B", new Vector2(70, 0), new Vector2(60, 10), trigger: true),
            "boxes sharing an edge" => Scene2D.Box("B", new Vector2(60, 0), new Vector2(20, 10), trigger: true),
            "small box beyond a diamond's edge, inside its bounds" => Diamond(big),
            "circle near a corner, inside its bounds" => Scene2D.Circle("C", new Vector2(58, 58), 10, trigger: true),
            "circle over a corner" => Scene2D.Circle("C", new Vector2(58, 58), 12, trigger: true),
            "mirrored box" => Mirrored(),
            "box under a scaled parent" => UnderScaledParent(),
            _ => Scene2D.Box("Z", Vector2.Zero, Vector2.Zero, trigger: true),
        };
        // Two frames hold at least one fixed step at 60 frames and 50 steps a second, so a pass
        // has run before the contacts are read.
        Host.Step(2);

        Assert.Equal(overlap, big.IsTouching(other));
        Assert.Equal(overlap, other.IsTouching(big));
    }

    private static Collider2D Diamond(BoxCollider2D big)
    {
        // Turned by 45 degrees, the big box meets the axes at about 70.7, and its outline is |x| +
        // |y| = 70.7. The small box's nearest corner (50, 50) sums to 100, so it is outside the
        // outline but inside the bounds.
        big.Transform.LocalRotationZ = 45f;
        return Scene2D.Box("B", new Vector2(60, 60), new Vector2(20, 20), trigger: true);
    }

    private static Collider2D Mirrored()
    {
        var b = Scene2D.Box("M", new Vector2(55, 0), new Vector2(20, 20), trigger: true);
        // A negative scale flips the box about its centre, so it still covers x from 45 to 65 and
        // must overlap the edge at 50.
        b.Transform.LocalScale = new Vector3(-1, 1, 1);
        return b;
    }

    private static Collider2D UnderScaledParent()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        // Read in the parent's space, x = 28 and size 10 become 56 and 20, a span from 46 to 66.
        // Scaling the position alone would give 51 to 61, which misses the big box.
        return Scene2D.Box("S", new Vector2(28, 0), new Vector2(10, 10), trigger: true, parent: parent.Transform);
    }

    [Fact]
    public void Point_and_circle_queries_find_active_colliders_edges_included()
    {
        var zone = Scene2D.Box("Zone", new Vector2(100, 100), new Vector2(50, 50), trigger: true);
        var wall = Scene2D.Circle("Wall", new Vector2(-100, 0), 20);

        // (125, 125) is exactly the zone's corner, as 100 + 25 = 125, so this hit depends on edges
        // counting as inside.
        Assert.Same(zone, Physics2D.OverlapPoint(new Vector2(125, 125)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(125, 125), includeTriggers: false));
        // The centres are 30 apart: radii 20 + 11 reach across, 20 + 9 do not.
        Assert.Same(wall, Physics2D.OverlapCircle(new Vector2(-70, 0), 11));
        Assert.Null(Physics2D.OverlapCircle(new Vector2(-70, 0), 9));
        Assert.Equal(new Rect(75, 75, 50, 50), zone.Bounds);

        zone.Enabled = false;
        Assert.Null(Physics2D.OverlapPoint(new Vector2(100, 100)));
        Assert.False(zone.OverlapPoint(new Vector2(100, 100)));
    }

    [Fact]
    public void A_box_fitted_to_its_rect_follows_the_rect_size_and_pivot_from_pass_to_pass()
    {
        var zone = new SceneObject("目标");
        // With the pivot at zero the rect grows from its origin, which gives bounds from (0, 0) to
        // (200, 80) instead of centred ones.
        zone.Transform.Pivot = Vector2.Zero;
        zone.Transform.SizeDelta = new Vector2(200, 80);
        var box = zone.AddComponent<BoxCollider2D>();
        box.UseRectSize = true;
        box.IsTrigger = true;
        var dart = Scene2D.Box("Dart", new Vector2(150, 60), new Vector2(4, 4));
        var log = dart.GameObject.AddComponent<ContactLog>();

        Assert.Equal(new Rect(0, 0, 200, 80), box.Bounds);
        Host.Step(2);
        Assert.Equal(["enter:目标"], log.Without("stay"));

        // The dart spans x from 148 to 152, so a width of 100 leaves it outside. The box itself is
        // not touched, so the exit shows that its size is read from the rect again.
        zone.Transform.SizeDelta = new Vector2(100, 80);
        Host.Step(2);
        Assert.Equal(["enter:目标", "exit:目标"], log.Without("stay"));
    }
}
