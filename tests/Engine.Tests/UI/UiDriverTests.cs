/*
 * Tests the driver that plays the UI as a user would, finding objects by hierarchy path and
 * sending touches to their centres. The first test checks that taps and drags reach the right
 * handlers, the second that a path which cannot be used fails with a message naming the cause, and
 * the third that keys, touches and shaking show up in input polled from Update. Results are read
 * from the fixture's shared EventLog, from exception messages or from the list the Poller fills.
 */
using Engine;

namespace Engine.Tests.UI;

public class UiDriverTests : UiFixture
{
    [Fact]
    public void Taps_and_drags_name_objects_by_path_as_a_player_would()
    {
        var window = Node("Window_Select", Root, 0, 0, 1136, 640);
        for (int i = 0; i < 5; i++) Box($"Cell{i}", -400 + i * 200, 0, 150, 150, window.Transform).GameObject.AddComponent<ClickProbe>();
        var bag = Canvas.CreateScreenCanvas("Bag");
        var slot = Box("Slot1", -500, -250, 80, 80, bag.Transform).GameObject.AddComponent<PointerProbe>();
        slot.Follow = true;
        // The slot follows the pointer and its canvas sorts above the door's, so while it still
        // took raycasts it would itself be the drop target.
        slot.OnBegin = d => slot.GetComponent<Image>()!.RaycastTarget = false;
        var scene = Canvas.CreateScreenCanvas("Scene");
        scene.SortingOrder = -1;
        Box("Door", 400, 200, 150, 200, scene.Transform).GameObject.AddComponent<PointerProbe>();

        Host.Ui().Tap("Canvas/Window_Select/Cell3");
        Assert.Equal(["Cell3.Click"], EventLog);

        EventLog.Clear();
        Ui.Drag("Bag/Slot1", "Scene/Door");
        // The order matters to handlers: the release comes first, then the drop on the target, and
        // the end of the drag last, so the dragged object can learn of the drop before it cleans
        // up.
        Assert.Equal(["Slot1.Up", "Door.Drop", "Slot1.EndDrag"], EventLog.TakeLast(3));
    }

    [Fact]
    public void A_missing_inactive_or_covered_path_fails_with_the_path_and_what_is_in_the_way()
    {
        var window = Node("Window", Root, 0, 0, 600, 400);
        var cell = Box("Cell", 0, 0, 100, 100, window.Transform);
        var hidden = Box("Hidden", 200, 0, 100, 100, window.Transform);
        hidden.GameObject.SetActive(false);
        // Added after the window under the same parent, so it lies on top and covers the cell's
        // centre.
        Box("Blocker", 0, 0, 300, 300);

        var e = Assert.Throws<UiDriverException>(() => Ui.Tap("Canvas/Window/Cell9"));
        Assert.Equal("Cannot tap 'Canvas/Window/Cell9': there is no 'Cell9' under 'Canvas/Window'.", e.Message);
        e = Assert.Throws<UiDriverException>(() => Ui.Tap("Nowhere/Cell"));
        Assert.Contains("there is no root object 'Nowhere'", e.Message);
        e = Assert.Throws<UiDriverException>(() => Ui.Tap("Canvas/Window/Hidden"));
        Assert.Equal("Cannot tap 'Canvas/Window/Hidden': it is inactive (its own active flag is off).", e.Message);
        // The cell's own flag stays on here, so the message has to name the ancestor that switches
        // it off.
        window.SetActive(false);
        e = Assert.Throws<UiDriverException>(() => Ui.Drag("Canvas/Window/Cell", "Canvas/Blocker"));
        Assert.Equal("Cannot drag 'Canvas/Window/Cell': it is inactive ('Canvas/Window' is inactive).", e.Message);
        window.SetActive(true);
        e = Assert.Throws<UiDriverException>(() => Ui.Tap("Canvas/Window/Cell"));
        Assert.Equal("Cannot tap 'Canvas/Window/Cell': it is covered by 'Canvas/Blocker' at its centre (568, 320).", e.Message);
        // The cell is still covered at this point, yet the missing input field is what gets
        // reported.
        e = Assert.Throws<UiDriverException>(() => Ui.Type("Canvas/Window/Cell", "1"));
        Assert.Contains("it has no input field", e.Message);

        cell.RaycastTarget = false;
        Node("Label", Root, 250, 0, 10, 10);
        // The label has no graphic, and its centre, 568 + 250 = 818, lies beyond the blocker's
        // right edge at 718.
        e = Assert.Throws<UiDriverException>(() => Ui.Tap("Canvas/Label"));
        Assert.Contains("nothing at its centre (818, 320) takes touches", e.Message);
    }

    [Fact]
    public void Keys_touches_and_the_accelerometer_reach_the_polled_input()
    {
        var seen = new List<string>();
        var poll = new SceneObject("Poll").AddComponent<Poller>();
        poll.Seen = seen;
        Ui.Key(Key.Escape);
        Ui.SecondTouch(true);
        Ui.Press(Screen(0, 0));
        Ui.Release();
        Ui.SecondTouch(false);
        Ui.Shake(2);
        // Escape counts as the back button too. The second finger alone is one touch without a
        // button; the press makes two. Shake(2) is seen in two updates, after which the
        // acceleration is back at rest.
        Assert.Equal(["Escape down", "back", "touches 1", "button down", "touches 2", "button up", "touches 1", "touches 0", "shake", "shake"], seen);
        Assert.Equal(new Vector3(0, -1, 0), Host.Input.Acceleration);
        Handheld.Vibrate();
        Assert.True(Host.Log.Contains("Vibrate"));
    }

    /// <summary>
    /// Records input as a behaviour sees it. Entries made in one update follow the order of the
    /// checks, which is why "button down" precedes "touches 2"; reordering them breaks the expected
    /// list.
    /// </summary>
    private class Poller : Behaviour
    {
        public List<string> Seen = [];
        private int _touches;

        protected override void Update()
        {
            if (Engine.Input.GetKeyDown(Key.Escape)) Seen.Add("Escape down");
            if (Engine.Input.BackPressed) Seen.Add("back");
            if (Engine.Input.GetMouseButtonDown(0)) Seen.Add("button down");
            if (Engine.Input.GetMouseButtonUp(0)) Seen.Add("button up");
            // Logs only changes: the assignment inside the string stores the new count for the
            // next comparison.
            if (Engine.Input.TouchCount != _touches) Seen.Add($"touches {_touches = Engine.Input.TouchCount}");
            // At rest gravity alone gives 1 on this axis, so the threshold has to lie above that.
            if (MathF.Abs(Engine.Input.Acceleration.y) > 1.5f) Seen.Add("shake");
        }
    }
}
