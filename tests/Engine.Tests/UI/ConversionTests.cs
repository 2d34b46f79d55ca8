/*
 * Checks that points convert correctly between screen, world, canvas and rectangle coordinates,
 * with a camera and without one. The tests put a rectangle on the fixture's canvas, convert a
 * point whose result can be worked out by hand, and compare. Where the screen size changes,
 * Host.Step() must run before the conversion, so that the canvas has taken its new scale.
 */
using Engine;

namespace Engine.Tests.UI;

public class ConversionTests : UiFixture
{
    [Fact]
    public void Screen_points_map_into_rectangles_through_a_camera_with_a_success_flag()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0, 0, -554.3f);
        var panel = Node("Panel", Root, 100, 0, 400, 200);
        panel.Transform.Pivot = new Vector2(0, 0.5f);
        panel.Transform.LocalScale = new Vector3(2, 2, 1);

        Assert.True(RectUtility.ScreenPointToLocalPointInRectangle(panel.Transform, Screen(300, 40), camera, out var local));
        // The pivot is the panel's left middle, at x 100, and the scale is 2: ((300 - 100) / 2, 40
        // / 2) = (100, 20).
        Assert.Equal(new Vector2(100, 20), local);
        Assert.True(RectUtility.RectangleContainsScreenPoint(panel.Transform, Screen(300, 40), camera));
        Assert.False(RectUtility.RectangleContainsScreenPoint(panel.Transform, Screen(90, 0), camera));

        // With a zero x scale the panel's matrix has no inverse, so the conversion can only report
        // failure through its flag.
        panel.Transform.LocalScale = new Vector3(0, 1, 1);
        Assert.False(RectUtility.ScreenPointToLocalPointInRectangle(panel.Transform, Screen(300, 40), camera, out _));

        // The depth counts from the camera: -554.3 + 554.3 puts the point on the z = 0 plane.
        var world = camera.ScreenToWorldPoint(new Vector3(10, 20, 554.3f));
        Assert.Equal(new Vector3(10, 20, 0), world);
        Assert.Equal(new Vector3(10, 20, 554.3f), camera.WorldToScreenPoint(world));
    }

    [Fact]
    public void World_to_screen_to_canvas_with_the_pivot_correction_gives_the_rectangle_centre()
    {
        Host.World.Screen.Width = 2340;
        Host.World.Screen.Height = 1080;
        Canvas.GetComponent<CanvasScaler>()!.MatchWidthOrHeight = 1;
        var target = Node("Target", Root, -300, 120, 80, 60).Transform;
        target.Pivot = new Vector2(0, 1);
        Host.Step();

        // The guide's aim at an object: its world position to the screen, into the canvas, then (0.5 - pivot) x size.
        var screen = RectUtility.WorldToScreenPoint(Camera.Main, target.Position);
        Assert.True(RectUtility.ScreenPointToLocalPointInRectangle(Root, screen, null, out var p));
        p += new Vector2(target.Rect.width * (0.5f - target.Pivot.x), target.Rect.height * (0.5f - target.Pivot.y));
        Near((Vector2)Root.InverseTransformPoint(target.TransformPoint(target.Rect.Center)), p);
        // The pivot is the top-left corner at (-300, 120), so half the 80 x 60 size goes right and
        // down: (-300 + 40, 120 - 30).
        Near(new Vector2(-260, 90), p);
    }

    [Fact]
    public void A_full_screen_guide_rect_measures_from_the_screen_centre_in_canvas_units()
    {
        var guide = Cover("Guide").Transform;
        Assert.True(RectUtility.ScreenPointToLocalPointInRectangle(guide, Screen(400, 240), null, out var p));
        Assert.Equal(new Vector2(400, 240), p);
        Assert.True(Vector2.Distance(p, new Vector2(400, 240)) <= 70);

        Host.World.Screen.Width = 2272;
        Host.World.Screen.Height = 1280;
        Host.Step();
        // The screen is now twice 1136 x 640, so 800 x 480 pixels from its centre are 400 x 240
        // canvas units.
        Assert.True(RectUtility.ScreenPointToLocalPointInRectangle(guide, new Vector2(1136 + 800, 640 + 480), null, out p));
        Assert.Equal(new Vector2(400, 240), p);
    }
}
