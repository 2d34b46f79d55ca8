/*
 * Pins the rectangle arithmetic of UI transforms: how anchors, pivot, size delta and anchored
 * position combine into local positions, rects and world corners. The tests build small trees with
 * Node under the fixture's canvas, change a property and compare the derived ones with worked
 * numbers. Node leaves anchors and pivot at their defaults, which the numbers show to be the
 * centre, so a test that needs others sets them itself. World values put the canvas centre at
 * (568, 320).
 */
using Engine;

namespace Engine.Tests.UI;

public class RectTests : UiFixture
{
    private class SizeWatcher : Behaviour, IRectSizeListener
    {
        public int Calls;
        public void OnRectSizeChanged() => Calls++;
    }

    [Fact]
    public void Anchored_and_local_positions_agree_both_ways_and_a_non_ui_object_is_a_rect_of_size_zero()
    {
        var panel = Node("Panel", Root, 0, 0, 400, 200);
        panel.Transform.Pivot = new Vector2(0, 0.5f);
        var child = Node("Child", panel.Transform, 0, 0, 50, 50);
        child.Transform.AnchorMin = child.Transform.AnchorMax = new Vector2(1, 1);

        // Parent rect is x 0..400, y -100..100 from its pivot; the anchor point is its top-right corner.
        child.Transform.AnchoredPosition = new Vector2(-10, -20);
        Assert.Equal(new Vector3(390, 80, 0), child.Transform.LocalPosition);
        // The reverse direction subtracts the anchor point (400, 100): 100 - 400 = -300 and 0 -
        // 100 = -100. Depth has no anchor and passes straight through.
        child.Transform.LocalPosition = new Vector3(100, 0, 5);
        Assert.Equal(new Vector2(-300, -100), child.Transform.AnchoredPosition);
        Assert.Equal(5f, child.Transform.AnchoredPosition3D.z);

        var plain = new SceneObject("Plain");
        plain.Transform.LocalPosition = new Vector3(3, 4, 0);
        Assert.Equal(new Vector2(3, 4), plain.Transform.AnchoredPosition);
        Assert.Equal(new Rect(0, 0, 0, 0), plain.Transform.Rect);
    }

    [Fact]
    public void Stretched_children_follow_their_parent_and_hear_of_size_changes()
    {
        var panel = Node("Panel", Root, 0, 0, 400, 200);
        var fill = Node("Fill", panel.Transform);
        fill.Transform.AnchorMin = Vector2.Zero;
        fill.Transform.AnchorMax = Vector2.One;
        // Between opposite corner anchors the size delta is added to the parent's size, so -20
        // means 20 smaller than the parent. It is set before the watcher and the hook are
        // attached, which keeps this change out of both counts.
        fill.Transform.SizeDelta = new Vector2(-20, -20);
        var watcher = fill.AddComponent<SizeWatcher>();
        int hook = 0;
        fill.Transform.SizeChanged.AddListener(() => hook++);
        var corner = Node("Corner", panel.Transform, 0, 0, 10, 10);
        corner.Transform.AnchorMin = corner.Transform.AnchorMax = Vector2.Zero;

        panel.Transform.SizeDelta = new Vector2(600, 300);

        // 600 - 20 = 580 and 300 - 20 = 280, spread evenly about a central pivot. One parent
        // resize must give one call by each route.
        Assert.Equal(new Rect(-290, -140, 580, 280), fill.Transform.Rect);
        Assert.Equal((1, 1), (watcher.Calls, hook));
        // The anchor point moved with the panel's bottom-left corner; the anchored position is
        // measured from that point and so stays zero.
        Assert.Equal(new Vector3(-300, -150, 0), corner.Transform.LocalPosition);
        Assert.Equal(Vector2.Zero, corner.Transform.AnchoredPosition);

        // Moving the parent changes no size, so the count must not rise.
        panel.Transform.AnchoredPosition = new Vector2(50, 0);
        Assert.Equal(1, watcher.Calls);
    }

    [Fact]
    public void World_corners_carry_position_rotation_and_mirroring_scale()
    {
        var box = Node("Box", Root, 100, 50, 200, 100);
        var c = box.Transform.GetWorldCorners();
        // The box centre is (568 + 100, 320 + 50) = (668, 370). The order is bottom-left,
        // top-left, top-right, bottom-right.
        Assert.Equal([new Vector3(568, 320), new Vector3(568, 420), new Vector3(768, 420), new Vector3(768, 320)], c);

        box.Transform.LocalScale = new Vector3(-1, 1, 1);
        c = box.Transform.GetWorldCorners();
        // An index names a local corner, not a place on screen: mirrored in x, the local
        // bottom-left lies on the right.
        Assert.Equal(new Vector3(768, 320), c[0]);
        Assert.Equal(new Vector3(568, 420), c[2]);

        box.Transform.LocalScale = Vector3.One;
        box.Transform.LocalRotationZ = 90;
        c = box.Transform.GetWorldCorners();
        // A quarter turn takes the local corner (-100, -50) to (50, -100), and adding (668, 370)
        // gives (718, 270). Rotation leaves float error, hence the tolerance here and the rounding
        // below.
        Assert.True(Vector3.Distance(new Vector3(718, 270), c[0]) < 1e-3f, c[0].ToString());
        Assert.Equal(new Rect(618, 270, 100, 200), Round(box.Transform.WorldRect));
    }

    private static Rect Round(Rect r) => new(MathF.Round(r.x), MathF.Round(r.y), MathF.Round(r.width), MathF.Round(r.height));

    [Fact]
    public void Reparenting_keeps_the_anchored_position_or_the_world_position_and_clones_keep_their_rect()
    {
        var a = Node("A", Root, -200, 0, 300, 300);
        var b = Node("B", Root, 200, 0, 100, 100);
        b.Transform.AnchorMin = b.Transform.AnchorMax = Vector2.Zero;
        var item = Node("Item", a.Transform, 10, 20, 40, 40);

        item.Transform.SetParent(b.Transform, keepWorld: false);
        Assert.Equal(new Vector2(10, 20), item.Transform.AnchoredPosition);
        var world = item.Transform.Position;
        item.Transform.SetParent(a.Transform, keepWorld: true);
        Assert.Equal(world, item.Transform.Position);

        item.Transform.Pivot = new Vector2(0, 0.5f);
        item.Transform.AnchorMin = new Vector2(0, 0);
        item.Transform.AnchorMax = new Vector2(1, 0);
        var copy = EngineObject.Instantiate(item, b.Transform);
        Assert.Equal((item.Transform.AnchorMin, item.Transform.AnchorMax, item.Transform.Pivot, item.Transform.SizeDelta, item.Transform.AnchoredPosition),
            (copy.Transform.AnchorMin, copy.Transform.AnchorMax, copy.Transform.Pivot, copy.Transform.SizeDelta, copy.Transform.AnchoredPosition));
        // The anchors span the parent's width, so the size delta of 40 is added to the 100 of B.
        // The left pivot puts x at 0.
        Assert.Equal(new Rect(0, -20, 140, 40), copy.Transform.Rect);
    }

    [Fact]
    public void Offsets_and_sizing_helpers_move_the_right_edges()
    {
        var panel = Node("Panel", Root, 0, 0, 400, 200);
        var t = Node("T", panel.Transform, 0, 0, 100, 50).Transform;
        t.OffsetMin = new Vector2(-100, -50);
        // Only the lower-left edges move: from offsets (-50, -25) to (-100, -50), so the size
        // grows by (50, 25) while the upper-right offset stays.
        Assert.Equal(new Vector2(150, 75), t.SizeDelta);
        Assert.Equal(new Vector2(50, 25), t.OffsetMax);

        t.AnchorMin = new Vector2(0, 0);
        t.AnchorMax = new Vector2(1, 0);
        // The argument is the final width, not the delta: with the anchors 400 apart, the size
        // delta has to become -300.
        t.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 100);
        Assert.Equal(100, t.Rect.width);
        t.SetInsetAndSizeFromParentEdge(RectEdge.Top, 10, 30);
        // The top edge lies 10 below the parent's top at 100, and the central pivot another half
        // height, 15, below that: 75.
        Assert.Equal(new Vector3(0, 100 - 10 - 15, 0), new Vector3(0, t.LocalPosition.y, 0));
    }
}
