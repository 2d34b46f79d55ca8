/*
 * Checks a screen cover with a round hole, both its shrinking animation and which taps it lets
 * through. Show takes a centre relative to the cover, a target radius and optionally a separate
 * hit radius. The animated radius goes to the material, while tap checks use the hit circle. Cover
 * builds a lone cover in the screen centre, and the canvas test puts one above real buttons and
 * taps through the UI driver.
 */
using Engine;

namespace Engine.Tests.Effects;

public class GuideHoleTests : HostedTest
{
    private static GuideHole Cover()
    {
        var cover = new SceneObject("Guide");
        cover.Transform.LocalPosition = new Vector3(568, 320, 0); // centred on the 1136 x 640 screen
        return cover.AddComponent<GuideHole>();
    }

    [Fact]
    public void Showing_the_hole_uncovers_the_screen_at_once_then_shrinks_it_to_its_radius_in_half_a_second()
    {
        var guide = Cover();
        Assert.Equal(GuideHole.NoCover, guide.Radius);

        guide.Show(new Vector2(100, 50), 60f);
        Assert.Equal(new Vector4(100, 50, 0, 0), guide.Material!.GetVector("_Center"));
        Assert.Equal(1136f, guide.Material.GetFloat("_Silder"));

        Host.Step(15);
        // Out-quad at half time is 1 - 0.5² = 0.75, so the radius is 1136 - 1076 × 0.75 = 329.
        Assert.Equal(1136f + (60f - 1136f) * 0.75f, guide.Radius, 2); // out-quad at half time
        Host.Step(15);
        Assert.Equal(60f, guide.Radius);
        Host.Step(10);
        // Further frames must not carry the radius past its target.
        Assert.Equal(60f, guide.Radius);

        guide.Uncover();
        Assert.Equal(1136f, guide.Material.GetFloat("_Silder"));
    }

    /// <summary>
    /// The cover sits at (568, 320), so a centre of (100, 50) puts the hole at (668, 370) on
    /// screen. The screen centre is about 112 away from it and is blocked.
    /// </summary>
    public static TheoryData<float, float, bool> Taps => new()
    {
        // screen point -> passes through the cover
        { 668f, 370f, true },        // the centre of the hole
        { 728f, 370f, true },        // on the edge, 60 away
        { 728.5f, 370f, false },
        { 568f, 320f, false },       // the screen centre, far from the hole
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void Taps_pass_the_cover_only_inside_the_hit_circle_edge_included(float x, float y, bool passes)
    {
        var guide = Cover();
        // No frame is stepped, so the drawn hole is still at its widest; the results therefore
        // depend on the hit radius given here, not on the animated or the target one.
        guide.Show(new Vector2(100, 50), 40f, GuideHole.StandardRadius);

        Assert.Equal(passes, guide.ContainsScreenPoint(new Vector2(x, y)));
        // A valid raycast location means the cover takes the tap, so it is the opposite of
        // passing.
        Assert.Equal(!passes, guide.IsRaycastLocationValid(new Vector2(x, y)));
    }

    [Fact]
    public void On_a_canvas_a_tap_inside_the_hole_reaches_the_button_below_and_one_outside_is_caught_by_the_cover()
    {
        var canvas = Canvas.CreateScreenCanvas("Canvas");
        int kettle = 0, door = 0;
        Button("Kettle", canvas.Transform, new Vector2(100, 50)).OnClick.AddListener(() => kettle++);
        Button("Door", canvas.Transform, new Vector2(-300, 0)).OnClick.AddListener(() => door++);
        // Added after the buttons and stretched over the whole canvas, so the cover lies on top of
        // both.
        var cover = new SceneObject("Guide");
        cover.Transform.SetParent(canvas.Transform, false);
        (cover.Transform.AnchorMin, cover.Transform.AnchorMax, cover.Transform.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        cover.AddComponent<Image>();
        var hole = cover.AddComponent<GuideHole>();
        hole.Show(new Vector2(100, 50), 40f, GuideHole.StandardRadius);
        var ui = Host.Ui();
        // The frame lets the canvas settle before taps are sent to it.
        Host.Step();

        // This is the kettle's centre, inside the hole; the next tap hits the door's centre at 568
        // - 300 = 268, under the cover.
        ui.TapAt(new Vector2(668, 370));
        ui.TapAt(new Vector2(268, 320));
        // Tapping by path fails with an exception when something else covers the target, whereas
        // TapAt just delivers the tap to whatever is there.
        Assert.Throws<UiDriverException>(() => ui.Tap("Canvas/Door"));
        Assert.Equal((1, 0), (kettle, door));

        hole.Enabled = false;
        cover.SetActive(false);
        ui.Tap("Canvas/Door");
        Assert.Equal(1, door);
    }

    /// <summary>
    /// Builds an 80 × 80 button placed relative to its parent, so a tap at its centre is well
    /// inside it.
    /// </summary>
    private static Button Button(string name, Transform parent, Vector2 at)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent, false);
        o.Transform.SizeDelta = new Vector2(80, 80);
        o.Transform.AnchoredPosition = at;
        o.AddComponent<Image>();
        return o.AddComponent<Button>();
    }

    [Fact]
    public void A_cover_that_passes_no_taps_catches_them_inside_the_hole_too()
    {
        var guide = Cover();
        guide.Show(new Vector2(100, 50), 40f, GuideHole.StandardRadius);
        guide.PassesTaps = false;

        // The point still counts as inside the hole; only the decision to let the tap through
        // changes.
        Assert.True(guide.IsRaycastLocationValid(new Vector2(668, 370)));
        Assert.True(guide.ContainsScreenPoint(new Vector2(668, 370)));
    }

    [Fact]
    public void A_disabled_cover_catches_nothing()
    {
        var guide = Cover();
        guide.Show(Vector2.Zero, 60f);
        guide.Enabled = false;

        Assert.True(guide.IsRaycastLocationValid(new Vector2(0, 0)));
    }
}
