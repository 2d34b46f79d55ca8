/*
 * Checks which objects a screen point hits, in what order, and what keeps an object from being
 * hit. Some tests read the hit list from UiSystem or a canvas's own raycaster, while others tap
 * and look in EventLog to see who got the click. Hit order is the reverse of drawing order: a
 * higher canvas comes first, then later siblings, and children before their parents. Masks,
 * groups, alpha thresholds and shapes then narrow down what counts as a hit.
 */
using Engine;

namespace Engine.Tests.UI;

public class RaycastTests : UiFixture
{
    private Button MakeButton(string name, float x = 0, float y = 0, Transform? parent = null)
    {
        var b = Box(name, x, y, parent: parent).GameObject.AddComponent<Button>();
        // The listener writes to the shared log, so a test can tell which button a tap reached.
        b.OnClick.AddListener(() => EventLog.Add($"{name}.Click"));
        return b;
    }

    [Fact]
    public void Later_siblings_are_hit_first_and_raycast_all_lists_top_most_first_across_canvases()
    {
        var back = Box("Back", 0, 0, 300, 300);
        var front = Box("Front", 20, 0);
        var below = Box("Below", 0, 0, 50, 50, back.Transform);
        var other = Canvas.CreateScreenCanvas("Popups");
        other.SortingOrder = 5;
        var pop = Box("Pop", 40, 0, 100, 100, other.Transform);
        Host.Step();

        var hits = UiSystem.Of(Host.World).RaycastAll(Screen(10, 0)).Select(h => h.GameObject!.Name);
        // All four cover x 10. Front precedes Below, although Below is the deeper one, because
        // Front is a later sibling of Back and so lies above everything inside Back.
        Assert.Equal(["Pop", "Front", "Below", "Back"], hits);
        var own = new List<RaycastResult>();
        Canvas.GetComponent<UiRaycaster>()!.Raycast(new PointerEventData(EventSystem.Current) { Position = Screen(10, 0) }, own);
        // One canvas's raycaster knows only its own objects, so Pop is missing here.
        Assert.Equal(["Front", "Below", "Back"], own.Select(h => h.GameObject!.Name));

        other.SortingOrder = -1;
        front.Transform.SetAsFirstSibling();
        // Cast again without a step, so the new order must count at once.
        hits = UiSystem.Of(Host.World).RaycastAll(Screen(10, 0)).Select(h => h.GameObject!.Name);
        Assert.Equal(["Below", "Back", "Front", "Pop"], hits);
        Assert.True(DrawIndex(back) < DrawIndex(below) && DrawIndex(pop) < DrawIndex(front), "draw order matches hit order");
    }

    /// <summary>
    /// Steps first so that the list reflects the current order. A higher index means drawn later,
    /// and so further on top.
    /// </summary>
    private int DrawIndex(Component c) { Host.Step(); return UiSystem.Of(Host.World).DrawList.IndexOf(c.GameObject); }

    [Fact]
    public void A_full_screen_blocker_swallows_taps_until_its_group_stops_blocking_raycasts()
    {
        MakeButton("Door");
        var blocker = Cover("Blocker");
        Ui.TapAt(Screen(0, 0));
        Assert.Empty(EventLog);

        var group = blocker.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        Ui.TapAt(Screen(0, 0));
        Assert.Equal(["Door.Click"], EventLog);

        EventLog.Clear();
        // Blocking is restored first, so that the next two taps test the blocker's other switches
        // separately: RaycastTarget off, then the component disabled.
        group.BlocksRaycasts = true;
        blocker.RaycastTarget = false;
        Ui.Tap("Canvas/Door");
        blocker.RaycastTarget = true;
        blocker.Enabled = false;
        Ui.Tap("Canvas/Door");
        Assert.Equal(["Door.Click", "Door.Click"], EventLog);
    }

    [Theory]
    [InlineData(0.09f, true)]
    [InlineData(0.1f, false)]
    public void Touches_pass_through_pixels_whose_alpha_is_below_the_threshold(float alpha, bool passes)
    {
        MakeButton("Under");
        var texture = new Texture2D(100, 100);
        // The reader is static and so shared by all sprites; it returns the tested alpha for this
        // texture only and 1 for others.
        SpriteAlpha.TextureReader = (t, x, y) => ReferenceEquals(t, texture) ? alpha : 1f;
        var irregular = Box("Irregular");
        irregular.Sprite = Sprite.FromTexture("shape", texture);
        // The threshold itself still counts as a hit: 0.1 is taken by Irregular, while 0.09 falls
        // through to the button below.
        irregular.AlphaHitTestMinimumThreshold = 0.1f;
        irregular.GameObject.AddComponent<ClickProbe>();

        Ui.TapAt(Screen(0, 0));
        Assert.Equal(passes ? "Under.Click" : "Irregular.Click", Assert.Single(EventLog));
    }

    [Fact]
    public void Placeholder_shapes_take_touches_only_inside_their_shape()
    {
        var ring = Box("Ring", 0, 0, 200, 200);
        ring.Sprite = Sprite.FromPlaceholder("ring", new SpritePlaceholder { Width = 200, Height = 200, Shape = PlaceholderShape.Ellipse });
        ring.AlphaHitTestMinimumThreshold = 0.5f;
        var ui = UiSystem.Of(Host.World);
        Host.Step();
        Assert.Single(ui.RaycastAll(Screen(0, 0)));
        // The ellipse has a radius of 100. (60, 60) is about 85 from the centre and hits; (90, 90)
        // is about 127 away and misses, although it lies inside the rectangle.
        Assert.Single(ui.RaycastAll(Screen(60, 60)));
        Assert.Empty(ui.RaycastAll(Screen(90, 90)));
    }

    [Fact]
    public void Masks_clip_touches_and_an_event_system_switched_off_delivers_nothing()
    {
        var view = Node("View", Root, 0, 0, 100, 100);
        view.AddComponent<RectMask>();
        var row = Box("Row", 0, 100, 100, 100, view.Transform);
        row.GameObject.AddComponent<ClickProbe>();
        Host.Step();
        // Row spans y 50 to 150, but the mask ends at 50, so the point is on the row and still
        // clipped away.
        Assert.Empty(UiSystem.Of(Host.World).RaycastAll(Screen(0, 100)));
        // Brought inside the mask, the row can be tapped, so the silence that follows is due to
        // the event system alone.
        row.Transform.AnchoredPosition = Vector2.Zero;

        var es = EventSystem.Current!;
        es.Enabled = false;
        Ui.TapAt(Screen(0, 0));
        Assert.Empty(EventLog);
        es.Enabled = true;
        Ui.TapAt(Screen(0, 0));
        // One click only: the tap made while the system was off is not delivered later.
        Assert.Equal(["Row.Click"], EventLog);
    }

    [Fact]
    public void A_click_handed_on_under_an_overlay_reaches_the_object_below()
    {
        MakeButton("Target");
        var guide = Cover("Guide").GameObject.AddComponent<PassOnClick>();
        Ui.TapAt(Screen(0, 0));
        Assert.Equal(["Guide.Click", "Target.Click"], EventLog);
        Assert.Equal(["Guide", "Target"], guide.Seen);
    }

    /// <summary>An overlay that lists what is under a tap and hands the click to the second object, as the tutorial guide does.</summary>
    private class PassOnClick : Behaviour, IPointerClickHandler
    {
        public List<string> Seen = [];

        public void OnPointerClick(PointerEventData data)
        {
            // Logged before the click is handed on, which puts Guide.Click ahead of Target.Click.
            UiFixture.EventLog.Add($"{Name}.Click");
            var hits = new List<RaycastResult>();
            EventSystem.Current!.RaycastAll(data, hits);
            Seen = hits.Select(h => h.GameObject!.Name).ToList();
            Assert.Same(GameObject, data.PointerCurrentRaycast.GameObject);
            // hits[0] is the overlay itself, so the object below is hits[1]; a tap with nothing
            // beneath would leave no second entry. The same event data is passed along, and the
            // call looks for a click handler from that object upwards.
            UiEvents.ExecuteHierarchy(hits[1].GameObject, data, UiEvents.PointerClick);
        }
    }
}
