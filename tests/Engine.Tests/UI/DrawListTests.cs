/*
 * Checks the list of draw commands that the UI system builds for a frame: their order, and the
 * colours, corners and effects they carry. The tests set up components, step the host so that the
 * list is rebuilt, then pick commands out by type or owner. Expected positions are screen pixels
 * with the origin at the bottom left, so on the 1136 x 640 screen the canvas centre is (568, 320).
 */
using Engine;

namespace Engine.Tests.UI;

public class DrawListTests : UiFixture
{
    /// <summary>
    /// The step comes first because component changes reach the list when a frame runs.
    /// </summary>
    private DrawList Draw() { Host.Step(); return UiSystem.Of(Host.World).DrawList; }

    [Fact]
    public void Canvases_draw_back_to_front_in_sibling_order_with_group_alpha_and_clips_around_masked_children()
    {
        var back = Box("Back", 0, 0, 400, 400);
        back.Color = new Color(1, 0, 0, 0.8f);
        var group = back.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        var view = Node("View", back.Transform, 0, 0, 200, 200);
        view.AddComponent<RectMask>();
        var row = Box("Row", 0, 0, 100, 100, view.Transform);
        var top = Canvas.CreateScreenCanvas("Top");
        top.SortingOrder = 1;
        var tip = Box("Tip", 0, 0, 10, 10, top.Transform);
        var line = new SceneObject("Rope").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(0, 0), new Vector3(100, 100)]);
        line.StartWidth = 0.02f;

        var list = Draw();
        // Clip commands are named by push or pop, so that a single list shows both the drawing
        // order and which owners lie inside the mask.
        var owners = list.Commands.Select(c => c is ClipCommand clip ? (clip.IsPush ? "push" : "pop") : c.Owner!.Name).ToList();
        Assert.Equal(["Rope", "Back", "push", "Row", "pop", "Tip"], owners);
        var backCmd = list.OfType<SpriteCommand>().First();
        // The picture's own alpha is multiplied by its group's: 0.8 x 0.5 = 0.4. Row, a descendant
        // of that group, gets 1 x 0.5 below.
        Assert.Equal(new Color(1, 0, 0, 0.4f), backCmd.Color);
        Assert.Equal(new Color(1, 1, 1, 0.5f), list.OfType<SpriteCommand>().ElementAt(1).Color);
        // View is 200 x 200 around (568, 320), so its lower left corner is (468, 220).
        Assert.Equal(new Rect(468, 220, 200, 200), list.OfType<ClipCommand>().First().Rect);
        Assert.Equal(0.02f, list.OfType<LineCommand>().Single().StartWidth);

        group.Alpha = 0;
        // Row's own group cuts it off from the groups above, so the zero alpha on Back does not
        // reach it.
        row.GameObject.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
        Assert.Equal(1f, Draw().OfType<SpriteCommand>().ElementAt(1).Color.a);
    }

    [Fact]
    public void Images_carry_their_corners_slicing_filling_material_outline_and_shine()
    {
        var frame = Box("Frame", 100, 0, 200, 100);
        frame.Sprite = new Sprite("frame", null, new Rect(0, 0, 64, 64), new Vector2(0.5f, 0.5f)) { Border = new Vector4(10, 10, 10, 10) };
        frame.Type = ImageType.Sliced;
        frame.Transform.LocalRotationZ = 180;
        var bar = Box("Bar", 0, -200, 300, 20);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        // Values above 1 are clamped when set, which the next line reads back.
        bar.FillAmount = 1.3f;
        Assert.Equal(1f, bar.FillAmount);
        bar.FillAmount = 0.25f;
        var hole = new Material("GuideHole");
        hole.SetVector("_Center", new Vector4(65, 0, 0, 0));
        hole.SetFloat("_Silder", 1136);
        bar.Material = hole;
        var outline = bar.GameObject.AddComponent<Outline>();
        outline.EffectDistance = new Vector2(2, -2);
        var shine = bar.GameObject.AddComponent<Shine>();
        shine.Play();
        Host.StepSeconds(0.5);

        var list = UiSystem.Of(Host.World).DrawList;
        var f = list.OfType<SpriteCommand>().Single(c => c.Owner!.Name == "Frame");
        // The frame's centre is (668, 320). Corner 0 is the lower left one, at (-100, -50) from
        // it; the half turn takes it to (100, 50), hence (768, 370).
        Near(new Vector2(768, 370), f.Corners[0]);
        Assert.Equal(new Vector4(10, 10, 10, 10), f.Border);
        var b = list.OfType<SpriteCommand>().Single(c => c.Owner!.Name == "Bar");
        Assert.Equal((ImageType.Filled, FillMethod.Horizontal, 0.25f), (b.Type, b.FillMethod, b.FillAmount));
        Assert.Equal(1136f, b.Material!.GetFloat("_Silder"));
        Assert.Equal(new Vector2(2, -2), b.Outline!.Distance);
        // Half a second in, the shine is about half done; the range leaves room for whole frames.
        // After 1.1 seconds in all it has ended, and the command carries none.
        Assert.InRange(b.Shine!.Progress, 0.45f, 0.55f);
        Host.StepSeconds(0.6);
        Assert.Null(UiSystem.Of(Host.World).DrawList.OfType<SpriteCommand>().Single(c => c.Owner!.Name == "Bar").Shine);
    }

    [Fact]
    public void Native_size_preserve_aspect_and_ui_lines_use_canvas_units()
    {
        var icon = Box("Icon", 0, 0, 300, 300);
        icon.Sprite = Sprite.FromPlaceholder("key", new SpritePlaceholder { Width = 120, Height = 60 });
        icon.PreserveAspect = true;
        var cmd = Draw().OfType<SpriteCommand>().Single();
        // The sprite is twice as wide as high, so in the 300 x 300 box it shrinks to 300 x 150
        // around (568, 320). The corners run lower left, upper left, upper right, lower right.
        Assert.Equal([new Vector2(418, 245), new Vector2(418, 395), new Vector2(718, 395), new Vector2(718, 245)], cmd.Corners);
        icon.SetNativeSize();
        Assert.Equal(new Vector2(120, 60), icon.Transform.Rect.Size);

        var path = Node("Path", Root, 0, 0, 10, 10).AddComponent<UiLine>();
        path.AddPoint(new Vector2(0, 0));
        path.AddPoint(new Vector2(50, 20));
        path.Transform.LocalScale = new Vector3(2, 2, 1);
        var line = Draw().OfType<LineCommand>().Single();
        // The points are scaled by 2 from the centre: (50, 20) becomes (568 + 100, 320 + 40).
        Assert.Equal([new Vector2(568, 320), new Vector2(668, 360)], line.Points);
        Assert.Equal(8f, line.StartWidth);
        path.ClearPoints();
        Assert.Empty(Draw().OfType<LineCommand>());
    }
}
