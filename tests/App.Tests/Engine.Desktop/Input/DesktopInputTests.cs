/*
 * Checks that quick presses are not lost when several changes arrive between two frames. A
 * scripted device hands out prepared batches, DesktopInput.Poll passes them on to the host's
 * input, and the frame that follows reads the result. Changes of the same button that do not fit
 * into one frame must wait for later ones. The scene holds one button under a resting pointer, so
 * clicks are counted through the real UI.
 */
using Engine;
using Engine.Desktop;

namespace Game.Tests.EngineDesktop.Input;

/// <summary>The window's input as the frames see it, fed by a scripted device: one change per button or key a frame.</summary>
public sealed class DesktopInputTests : IDisposable
{
    /// <summary>A device whose polls are written ahead: each poll hands out the next batch of changes.</summary>
    private sealed class ScriptedDevice : IInputDevice
    {
        /// <summary>
        /// One entry per poll. An empty list is a poll without news, and so is an exhausted queue.
        /// </summary>
        public readonly Queue<List<(int, bool)>> Buttons = new();
        public readonly Queue<List<(Key, bool)>> Keys = new();

        public Vector2 MousePosition { get; set; }
        public void TakeButtonChanges(List<(int Button, bool Down)> changes) { if (Buttons.TryDequeue(out var next)) changes.AddRange(next); }
        public void TakeKeyChanges(List<(Key Key, bool Down)> changes) { if (Keys.TryDequeue(out var next)) changes.AddRange(next); }
        public void TakeText(System.Text.StringBuilder text) { }
        public bool IsHeld(Key key) => false;
    }

    private readonly HeadlessHost _host = new();
    /// <summary>
    /// The pointer stays over the button created in the constructor, so the presses in the tests
    /// land on it.
    /// </summary>
    private readonly ScriptedDevice _device = new() { MousePosition = new Vector2(568, 320) };
    private readonly DesktopInput _input;
    /// <summary>
    /// Starts at zero for each data row, as xUnit makes a new instance of the class per case.
    /// </summary>
    private int _clicks;

    public DesktopInputTests()
    {
        _input = new DesktopInput(_device);
        var canvas = Canvas.CreateScreenCanvas("Canvas");
        var button = new SceneObject("Start");
        button.Transform.SetParent(canvas.Transform, false);
        button.Transform.SizeDelta = new Vector2(200, 80);
        button.AddComponent<Image>();
        button.AddComponent<Button>().OnClick.AddListener(() => _clicks++);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>Polls the device and runs a frame; answers what the frame saw of the left button ("down", "up", "held", "-").</summary>
    private string Frame()
    {
        // Polling comes before the step, so a change is seen by the frame of the same call.
        _input.Poll(_host.Input, _host.World.Screen.Height);
        _host.Step();
        var input = _host.Input;
        // Down and up together get their own word, so a press and release squeezed into one frame
        // fails the comparison and does not pass as "down".
        return input.GetButtonDown(0) ? (input.GetButtonUp(0) ? "down+up" : "down") : input.GetButtonUp(0) ? "up" : input.GetButton(0) ? "held" : "-";
    }

    private static readonly (int, bool) Press = (0, true), Release = (0, false);

    [Theory]
    [InlineData("one quick click", new[] { 2, 0, 0 }, "down up -", 1)]
    [InlineData("two quick clicks in two polls", new[] { 2, 2, 0, 0 }, "down up down up", 2)]
    [InlineData("two clicks in one poll", new[] { 4, 0, 0, 0, 0 }, "down up down up -", 2)]
    [InlineData("a press held over frames", new[] { 1, 0, 1, 0 }, "down held up -", 1)]
    public void A_press_and_release_of_one_poll_are_a_down_in_one_frame_and_an_up_in_the_next(string name, int[] changesPerPoll, string frames, int clicks)
    {
        // Kept across the polls, so the changes alternate over the whole row: in { 1, 0, 1, 0 }
        // the first is the press and the second the release.
        bool down = false;
        foreach (int count in changesPerPoll)
        {
            var poll = new List<(int, bool)>();
            for (int i = 0; i < count; i++) { down = !down; poll.Add(down ? Press : Release); }
            _device.Buttons.Enqueue(poll);
        }

        // Runs one frame per entry. The zeros at the end of a row give the waiting changes their
        // frames: four changes in one poll need four frames, and the fifth shows that nothing is
        // left.
        string seen = string.Join(" ", changesPerPoll.Select(_ => Frame()));

        Assert.True(frames == seen, $"{name}: the frames saw '{seen}', expected '{frames}'");
        Assert.True(clicks == _clicks, $"{name}: {_clicks} clicks, expected {clicks}");
    }

    [Fact]
    public void A_key_tapped_within_one_poll_is_down_in_one_frame_and_up_in_the_next()
    {
        // Escape's release must wait a frame for its press to be seen, but A, queued behind it,
        // goes down at once: the limit is per key.
        _device.Keys.Enqueue([(Key.Escape, true), (Key.Escape, false), (Key.A, true)]);
        var seen = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            Frame();
            var input = _host.Input;
            seen.Add($"Escape {(input.GetKeyDown(Key.Escape) ? "down" : input.GetKeyUp(Key.Escape) ? "up" : "-")}, A {(input.GetKeyDown(Key.A) ? "down" : input.GetKey(Key.A) ? "held" : "-")}");
        }
        Assert.Equal(["Escape down, A down", "Escape up, A held", "Escape -, A held"], seen);
    }
}
