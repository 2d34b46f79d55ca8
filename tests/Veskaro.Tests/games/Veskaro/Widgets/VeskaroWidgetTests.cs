/*
 * Drives the widgets through simulated pointer input on a headless host and checks the events they
 * raise and the state they keep. Each test gets its own host and canvas from the constructor, and
 * Dispose ends the host. Helpers build a widget, attach listeners and step the host before any
 * input; a test then presses, moves or releases and steps time. The expected counts rest on 60
 * frames a second.
 */
using Engine;

namespace Game.Tests.Games.Veskaro;

using global::Veskaro;

/// <summary>
/// Veskaro's input widgets on a screen canvas of 1136 x 640 pixels, pressed and dragged through
/// the UI driver: the downward-swipe detector, the grey-while-pressed button and the timed hold
/// button; and the blink started from its template values.
/// </summary>
public sealed class VeskaroWidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Canvas _canvas;

    public VeskaroWidgetTests()
    {
        _canvas = Canvas.CreateScreenCanvas("UIRoot");
        EventSystem.Ensure();
    }

    public void Dispose() => _host.Dispose();

    private UiDriver Ui => _host.Ui();

    /// <summary>
    /// Without a parent the spot hangs from the canvas. Offset (0, 0) puts its centre on Middle,
    /// and positive y is up, so an offset of (0, 200) is pressed at (568, 520).
    /// </summary>
    private SceneObject Spot(string name, Transform? parent = null, float x = 0, float y = 0)
    {
        var spot = new SceneObject(name);
        spot.Transform.SetParent(parent ?? _canvas.Transform, false);
        spot.Transform.SizeDelta = new Vector2(200, 100);
        spot.Transform.AnchoredPosition = new Vector2(x, y);
        return spot;
    }

    private static readonly Vector2 Middle = new(568, 320);

    // ---- swipes ----

    private (TovikInputController Swipe, Func<int> Fired) SwipeDetector()
    {
        var swipe = Spot("SwipeArea").AddComponent<TovikInputController>();
        int fired = 0;
        swipe.m_moveDownCall = new EventTrigger();
        swipe.m_moveDownCall.m_CallBackEvent!.AddListener(() => fired++);
        _host.Step();
        // The count is returned as a function because a plain int would be copied now, at 0, and
        // miss later swipes.
        return (swipe, () => fired);
    }

    /// <summary>
    /// The threshold is 0.05 * 1136 = 56.8 pixels, so 4.9 % (55.7) stays below it and 5.1 % (57.9)
    /// passes. In "left and a little down" the 60 pixels down would pass, but the larger sideways
    /// part rules the swipe out; an exact diagonal still counts as down.
    /// </summary>
    public static TheoryData<string, float, float, int> Swipes() => new()
    {
        { "down", 0, -100, 1 },
        { "down and a little right", 30, -100, 1 },
        { "down the diagonal", 80, -80, 1 },
        { "up", 0, 100, 0 },
        { "right", 100, 0, 0 },
        { "left and a little down", -100, -60, 0 },
        { "left and a little up", -100, 60, 0 },
        { "4.9 % of the width down", 0, -0.049f * 1136, 0 },
        { "5.1 % of the width down", 0, -0.051f * 1136, 1 },
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void Only_a_downward_swipe_past_5_percent_of_the_width_fires(string swipe, float dx, float dy, int fires)
    {
        var (detector, fired) = SwipeDetector();
        Assert.Equal(0.05f * 1136, detector.fingerActionSensitivity);
        Ui.DragAt(Middle, Middle + new Vector2(dx, dy), 10);
        Assert.True(fires == fired(), swipe);
        Assert.Equal(TovikInputController.FINGER_STATE_NULL, detector.fingerTouchState);
    }

    [Fact]
    public void A_swipe_fires_once_until_the_finger_is_lifted()
    {
        var (detector, fired) = SwipeDetector();
        Ui.Press(Middle);
        Ui.MoveTo(Middle + new Vector2(0, -100), 5);
        Assert.Equal((1, TovikInputController.FINGER_STATE_ADD), (fired(), detector.fingerTouchState));
        // With the finger still down, these moves include a second downward run of 200 pixels,
        // well past the threshold, yet the count must stay at 1. Only the release lets the next
        // drag fire.
        Ui.MoveTo(Middle + new Vector2(0, -300), 5);
        Ui.MoveTo(Middle, 5);
        Ui.MoveTo(Middle + new Vector2(0, -200), 5);
        Assert.Equal(1, fired());
        Ui.Release();
        Ui.DragAt(Middle, Middle + new Vector2(0, -100), 5);
        Assert.Equal(2, fired());
    }

    // ---- the grey button ----

    [Fact]
    public void The_grey_button_greys_its_picture_and_label_while_pressed_keeping_each_alpha()
    {
        var root = Spot("Btn_Grey");
        root.AddComponent<Image>().Color = new Color(1f, 0.5f, 0.2f);
        var picture = Spot("Picture", root.Transform);
        picture.AddComponent<Image>().Color = new Color(0.2f, 0.9f, 0.4f, 0.8f);
        var label = Spot("Label", root.Transform);
        label.AddComponent<Text>().Color = Color.White.WithAlpha(0.5f);
        var hidden = Spot("Hidden", root.Transform);
        hidden.AddComponent<Image>().Color = Color.Red;
        // Deactivated before the button is added, this child shows that inactive pictures are
        // greyed and restored too.
        hidden.SetActive(false);
        var button = root.AddComponent<ColorButton>();
        // Turns off the button's built-in transition, so the colours checked below come from the
        // grey tint alone.
        button.Transition = SelectionTransition.None;
        _host.Step();

        // Added after the host has stepped, this picture is greyed by the press but not given its
        // blue back on release, unlike those present earlier.
        var late = Spot("Late", root.Transform);
        late.AddComponent<Image>().Color = Color.Blue;
        Ui.Press(Middle);
        var grey = ColorButton.PressedTint;
        Assert.Equal(grey, root.GetComponent<Image>()!.Color);
        Assert.Equal(grey.WithAlpha(0.8f), picture.GetComponent<Image>()!.Color);
        Assert.Equal(grey.WithAlpha(0.5f), label.GetComponent<Text>()!.Color);
        Assert.Equal(grey, hidden.GetComponent<Image>()!.Color);

        // An alpha changed during the press must survive it: release brings back white but keeps
        // 0.3, not the earlier 0.5.
        label.GetComponent<Text>()!.Color = grey.WithAlpha(0.3f);
        Ui.Release();
        Assert.Equal(new Color(1f, 0.5f, 0.2f), root.GetComponent<Image>()!.Color);
        Assert.Equal(new Color(0.2f, 0.9f, 0.4f, 0.8f), picture.GetComponent<Image>()!.Color);
        Assert.Equal(Color.White.WithAlpha(0.3f), label.GetComponent<Text>()!.Color);
        Assert.Equal(Color.Red, hidden.GetComponent<Image>()!.Color);
        Assert.Equal(grey, late.GetComponent<Image>()!.Color);
    }

    // ---- the hold button ----

    private (RepeatButtonTime Button, List<string> Heard) HoldButton(float interval, bool once = false)
    {
        var spot = Spot("Btn_Hold");
        spot.AddComponent<Image>();
        var button = spot.AddComponent<RepeatButtonTime>();
        button.pressIntervalTime = interval;
        button.invokeOnce = once;
        var heard = new List<string>();
        // Down and press entries carry the frame number so that a test can check exact timing;
        // release is plain text.
        button.onClickDown.AddListener(() => heard.Add("down@" + Time.FrameCount));
        button.onPress.AddListener(() => heard.Add("press@" + Time.FrameCount));
        button.onRelease.AddListener(() => heard.Add("release"));
        _host.Step();
        return (button, heard);
    }

    private static int Presses(List<string> heard) => heard.Count(h => h.StartsWith("press", StringComparison.Ordinal));

    [Fact]
    public void Held_it_repeats_each_time_more_than_the_interval_has_passed_and_once_per_hold_with_invokeOnce()
    {
        var (_, heard) = HoldButton(0.5f);
        Ui.Press(Middle);
        // 1.6 seconds is 96 frames. A press needs more than 0.5 seconds, so 31 frames, and such
        // waits end at frames 31, 62 and 93: three presses.
        _host.StepSeconds(1.6);
        Ui.Release();
        Assert.Equal((3, "release"), (Presses(heard), heard[^1]));

        var (once, onceHeard) = HoldButton(0.5f, once: true);
        // Moves the second button clear of the first, which still lies at Middle.
        once.Transform.AnchoredPosition = new Vector2(0, 200);
        _host.Step();
        var at = new Vector2(568, 520);
        onceHeard.Clear();
        Ui.Press(at);
        int down = Time.FrameCount;
        // Exactly 0.5 seconds, or 30 frames, is not more than the interval, so nothing is heard
        // until frame 31.
        _host.StepSeconds(0.5);
        Assert.Equal(0, Presses(onceHeard));
        // The hold now totals 120 frames, room for three presses without invokeOnce, but only the
        // one at frame 31 is expected.
        _host.StepSeconds(1.5);
        Ui.Release();
        Assert.Equal(["down@" + down, "press@" + (down + 31), "release"], onceHeard);
        Ui.Press(at);
        _host.StepSeconds(1);
        Assert.Equal(2, Presses(onceHeard));
    }

    [Fact]
    public void Interval_0_repeats_every_frame_after_the_press()
    {
        var (_, heard) = HoldButton(0f);
        Ui.Press(Middle);
        // Ten frames give exactly ten presses, so the pointer going down adds none itself.
        _host.Step(10);
        Assert.Equal(10, Presses(heard));
    }

    [Fact]
    public void Leaving_while_held_releases_as_a_release_does_and_disabling_lets_go_silently()
    {
        var (button, heard) = HoldButton(0.2f);
        Ui.Press(Middle);
        _host.StepSeconds(0.5);
        // The button reaches 100 pixels to each side of its centre, so 300 to the right is well
        // outside.
        Ui.MoveTo(Middle + new Vector2(300, 0));
        Assert.Equal(("release", false, false), (heard[^1], button.isPointerDown, button.hadInvoke));
        int presses = Presses(heard);
        _host.StepSeconds(1);
        Ui.Release();
        Assert.Equal(presses, Presses(heard));

        Ui.Press(Middle);
        _host.StepSeconds(0.5);
        button.Enabled = false;
        int count = heard.Count;
        // The pointer is still down here, but enabling the button again must not resume the hold:
        // a second passes without a new entry.
        button.Enabled = true;
        _host.StepSeconds(1);
        Assert.Equal((count, false), (heard.Count, button.isPointerDown));
        Ui.Release();
    }

    [Fact]
    public void RemoveAddListener_forgets_every_listener_of_the_three_events()
    {
        var (button, heard) = HoldButton(0f);
        // With interval 0 the hold below would raise all three events, so an empty list shows that
        // each lost its listener.
        button.RemoveAddListener();
        Ui.Press(Middle);
        _host.Step(5);
        Ui.Release();
        Assert.Empty(heard);
    }

    // ---- the blink from its template ----

    [Fact]
    public void A_blink_with_template_values_blinks_as_the_three_argument_start_does()
    {
        var lamp = Spot("Lamp").AddComponent<Image>();
        var blink = lamp.GameObject.AddComponent<BlinkAction>();
        (blink.duration, blink.blinks) = (1.5f, 3);
        int ends = 0;
        blink.StartBlink(() => ends++);
        var seen = new List<float> { lamp.Color.a };
        for (int i = 0; i < 6; i++)
        {
            _host.Step(15);
            seen.Add(lamp.Color.a);
        }
        // Each blink lasts 1.5 / 3 = 0.5 seconds, and 15 frames are 0.25, so samples fall on each
        // half: dim at 0, full at 0.25, and so on. The last, at 1.5 seconds, is full because the
        // blink has ended.
        Assert.Equal([0.001f, 1f, 0.001f, 1f, 0.001f, 1f, 1f], seen);
        Assert.Equal((1, 3, 0.5f, 1f), (ends, blink.countTime, blink.slice, blink.start_a));
        // The test never assigns the image, so the blink must have found the one on its own
        // object.
        Assert.Same(lamp, blink.image);
    }
}
