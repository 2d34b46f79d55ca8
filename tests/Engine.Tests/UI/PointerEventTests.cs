/*
 * Checks which pointer events objects receive, and in what order, for taps, presses and drags.
 * Simulated input from Ui goes through the event system to probe components, which add entries
 * such as "A.Down" to the shared EventLog, and the tests compare that log. A probe also keeps its
 * last event data and its drag deltas. Moves under 10 pixels from the press do not start a drag.
 */
using Engine;

namespace Engine.Tests.UI;

public class PointerEventTests : UiFixture
{
    private PointerProbe Probe(string name, float x, float y, float size = 100, Transform? parent = null) =>
        Box(name, x, y, size, size, parent).GameObject.AddComponent<PointerProbe>();

    [Fact]
    public void A_tap_gives_enter_down_up_click_and_a_press_released_elsewhere_gives_no_click()
    {
        var a = Probe("A", -200, 0);
        Ui.TapAt(Screen(-200, 0));
        Assert.Equal(["A.Enter", "A.Down", "A.InitDrag", "A.Up", "A.Click"], EventLog);
        Assert.Equal(Screen(-200, 0), a.Last!.PressPosition);
        Assert.Same(a.GameObject, a.Last.LastPress);

        EventLog.Clear();
        // ClickProbe logs clicks only, so the press adds nothing for Plain. A.Exit appears because
        // the pointer still rested on A after the first tap.
        Box("Plain", 200, 0).GameObject.AddComponent<ClickProbe>();
        Ui.Press(Screen(200, 0));
        // The centre lies outside Plain, which spans x 150 to 250, so this release gives no click.
        // The single click in the log comes from the tap that follows.
        Ui.MoveTo(Screen(0, 0));
        Ui.Release();
        Ui.TapAt(Screen(200, 0));
        Assert.Equal(["A.Exit", "Plain.Click"], EventLog);
    }

    [Fact]
    public void A_drag_and_drop_runs_in_order_with_enter_on_others_while_pressed_and_up_before_end_drag()
    {
        var piece = Probe("Piece", -200, 0);
        Probe("Slot", 200, 0);
        piece.Follow = true;
        // Once the drag begins the piece is no longer a raycast target, so the pointer counts as
        // having left it and the slot can be found beneath.
        piece.OnBegin = d => piece.GetComponent<Image>()!.RaycastTarget = false;
        SceneObject? underAtEnd = null, draggedAtEnd = null;
        // Both values are taken inside the handler, because the test is about what the event data
        // holds at the moment the drag ends.
        piece.OnEnd = d => (underAtEnd, draggedAtEnd) = (d.PointerCurrentRaycast.GameObject, d.PointerDrag);
        Ui.Press(Screen(-200, 0));
        // 9 pixels from the press, one short of the threshold.
        Ui.MoveTo(Screen(-191, 0));
        Assert.DoesNotContain("Piece.BeginDrag", EventLog);
        Ui.MoveTo(Screen(200, 0), 40);
        Ui.Release();

        var expected = new List<string> { "Piece.Enter", "Piece.Down", "Piece.InitDrag", "Piece.BeginDrag" };
        Assert.Equal(expected, EventLog.Take(4));
        // Drag entries are left out because their number depends on how many steps the move takes.
        Assert.Equal(["Piece.Exit", "Slot.Enter", "Piece.Up", "Slot.Drop", "Piece.EndDrag"], EventLog.Skip(4).Where(e => !e.EndsWith(".Drag")));
        Assert.DoesNotContain("Piece.Click", EventLog);
        Assert.Equal("Slot", underAtEnd!.Name);
        Assert.Same(piece.GameObject, draggedAtEnd);
    }

    [Fact]
    public void Drag_deltas_are_raw_screen_pixels_whatever_the_canvas_scale()
    {
        Host.World.Screen.Width = 2340;
        Host.World.Screen.Height = 1080;
        Canvas.GetComponent<CanvasScaler>()!.MatchWidthOrHeight = 1;
        var bar = Box("Bar", 0, 0, 200, 200).GameObject.AddComponent<PointerProbe>();
        Host.Step();
        var centre = Ui.CenterOf("Canvas/Bar");
        Assert.Equal(new Vector2(1170, 540), centre);

        Ui.Press(centre);
        Ui.MoveTo(centre + new Vector2(30, 0));
        Ui.MoveTo(centre + new Vector2(30, -12));
        Ui.Release();
        // The canvas scale here is 1080 / 640 = 1.6875; in canvas units the first delta would be
        // about 17.8 instead of 30. That first move is past the threshold, so it both begins the
        // drag and reports its full length.
        Assert.Equal([new Vector2(30, 0), new Vector2(0, -12)], bar.DragDeltas);
    }

    [Fact]
    public void DragBy_begins_the_drag_past_the_threshold_along_the_delta_then_moves_by_exactly_the_delta()
    {
        var bar = Box("Bar", 0, 0, 200, 200).GameObject.AddComponent<PointerProbe>();
        Host.Step();
        var centre = Ui.CenterOf("Canvas/Bar");
        Ui.DragBy("Canvas/Bar", new Vector2(0, -40), frames: 4);
        // The first delta only gets the drag going: 11 pixels, one past the threshold, in the
        // direction asked for. The four frames after it add up to exactly -40, which makes five
        // deltas.
        Assert.Equal(centre + new Vector2(0, -11), bar.Last!.PressPosition + bar.DragDeltas[0]);
        Assert.Equal(new Vector2(0, -40), bar.DragDeltas.Skip(1).Aggregate(Vector2.Zero, (a, d) => a + d));
        Assert.Equal(5, bar.DragDeltas.Count);
    }

    [Fact]
    public void Exactly_the_threshold_starts_a_drag_and_a_press_of_a_camera_canvas_keeps_its_camera()
    {
        var cameraObj = new SceneObject("UICamera") { Tag = Camera.MainCameraTag };
        var camera = cameraObj.AddComponent<Camera>();
        cameraObj.Transform.LocalPosition = new Vector3(0, 0, -5000);
        Canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        Canvas.WorldCamera = camera;
        var p = Probe("P", 0, 0);
        Assert.Same(camera, Camera.Main);

        Ui.Press(Screen(0, 0));
        Ui.MoveTo(Screen(9, 0));
        Assert.DoesNotContain("P.BeginDrag", EventLog);
        // The distance counts from the press point, so this is exactly 10 and enough to begin.
        Ui.MoveTo(Screen(0, 10));
        Assert.Contains("P.BeginDrag", EventLog);
        Ui.Release();
        Assert.DoesNotContain("P.Click", EventLog);
        Assert.Same(camera, p.Last!.PressEventCamera);
        // Serving as the canvas camera must not move it.
        Assert.Equal(-5000f, camera.Transform.Position.z);
    }

    [Fact]
    public void Objects_without_drag_handlers_still_click_after_moving_and_the_event_goes_up_to_the_handler()
    {
        var button = Box("Button", 0, 0, 200, 100);
        button.GameObject.AddComponent<ClickProbe>();
        var label = Node("Label", button.Transform, 0, 0, 200, 100).AddComponent<Text>();
        label.Content = "OK";
        // The label covers the button and is hit first, but it has no click handler, so the click
        // goes up to its parent. Press and release are 100 pixels apart, yet with no drag handler
        // the click still counts.
        Ui.Press(Screen(-50, 0));
        Ui.MoveTo(Screen(50, 0), 3);
        Ui.Release();
        Assert.Equal(["Button.Click"], EventLog);
    }
}
