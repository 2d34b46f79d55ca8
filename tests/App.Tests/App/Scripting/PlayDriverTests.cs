using App.Hosting;
using App.Scripting;
using Engine;
using GalleryScenes;

namespace Game.Tests.App.Scripting;

/// <summary>The script verbs on the program's demo screen: design pixels on any screen size, holds and strokes timed in seconds.</summary>
public sealed class PlayDriverTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly PlayDriver _play;
    private readonly PointerRecorder _door;
    private readonly PointerRecorder _playButton;

    /// <summary>What a pressed object heard: press and release times, and where each drag event stood.</summary>
    private sealed class PointerRecorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler
    {
        public double? Down, Up;
        public readonly List<Vector2> Drags = [];
        private double Now => OwnWorld.Clock.UnscaledTicks / (double)GameClock.TicksPerSecond;
        private World OwnWorld => GameObject.World ?? World.Require();
        public void OnPointerDown(PointerEventData eventData) => Down = Now;
        public void OnPointerUp(PointerEventData eventData) => Up = Now;
        public void OnDrag(PointerEventData eventData) => Drags.Add(eventData.Position);
    }

    public PlayDriverTests()
    {
        StartScene.Build();
        _play = new PlayDriver(new HeadlessFrameHost(_host));
        _door = _host.World.Find("StartScene/Door")!.AddComponent<PointerRecorder>();
        _playButton = _host.World.Find("StartScene/PlayButton")!.AddComponent<PointerRecorder>();
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private string Counter => _host.World.Find("StartScene/Counter")!.GetComponent<Text>()!.Content;

    [Theory]
    [InlineData(1136, 640)]
    [InlineData(1280, 1024)]
    [InlineData(1600, 640)]
    public void A_design_pixel_lands_on_the_same_spot_of_the_design_on_any_screen(int width, int height)
    {
        _host.World.Screen.Width = width;
        _host.World.Screen.Height = height;
        _host.Step();
        // The button's centre is at (568, 360) from the top left; it is 240 x 80.
        _play.TapAt(568, 360);
        _play.TapAt(680, 390);
        _play.TapAt(700, 360);
        _play.TapAt("StartScene/PlayButton", -110, -35);
        _play.TapAt("StartScene/PlayButton", 0, 45);
        Assert.Equal("Taps: 3", Counter);
    }

    [Fact]
    public void A_hold_keeps_the_press_for_its_seconds_and_taps_on_release()
    {
        _play.Hold("StartScene/PlayButton", 0.5);
        Assert.Equal(0.5, _playButton.Up!.Value - _playButton.Down!.Value, 6);
        Assert.Equal("Taps: 1", Counter);
    }

    [Fact]
    public void A_stroke_moves_every_frame_through_each_point_and_ends_at_the_last_when_its_seconds_are_up()
    {
        // From the door's centre (250, 380) up 200 pixels, then right 200: two legs of equal length.
        _play.DragAt([new Vector2(250, 380), new Vector2(250, 180), new Vector2(450, 180)], 0.5);
        Assert.Equal(0.5 + 1 / 60.0, _door.Up!.Value - _door.Down!.Value, 6);
        var screen = _door.Drags.Select(p => new Vector2(p.x, 640 - p.y)).ToList();
        Assert.Equal(30, screen.Count);
        Assert.Equal(new Vector2(250, 380 - 200 / 15f), screen[0]);
        Assert.Equal(new Vector2(250, 180), screen[14]);
        Assert.Equal(new Vector2(450, 180), screen[^1]);
        Assert.All(screen.Zip(screen.Skip(1)), pair => Assert.Equal(400 / 30f, Vector2.Distance(pair.First, pair.Second), 3));
    }

    [Fact]
    public void A_stroke_too_quick_for_its_frames_still_stops_on_every_point()
    {
        // A 20-pixel first leg, as scripts use to pass the drag threshold, then a long one: one frame each.
        _play.DragAt([new Vector2(250, 380), new Vector2(270, 380), new Vector2(600, 200)], 0.01);
        var screen = _door.Drags.Select(p => new Vector2(p.x, 640 - p.y)).ToList();
        Assert.Equal([new Vector2(270, 380), new Vector2(600, 200)], screen);
    }

    [Fact]
    public void A_drag_between_objects_takes_its_seconds_and_a_covered_start_is_refused()
    {
        _play.Drag("StartScene/Door", "StartScene/Key", 1);
        Assert.Equal(60, _door.Drags.Count);
        var refused = Assert.Throws<UiDriverException>(() => _play.Drag("StartScene/Title", "StartScene/Key"));
        Assert.StartsWith("Cannot drag 'StartScene/Title': nothing at its centre", refused.Message);
    }
}
