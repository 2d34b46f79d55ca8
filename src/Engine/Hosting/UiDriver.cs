using System.Globalization;

namespace Engine;

/// <summary>
/// Plays the UI of a headless host like a player: taps at points or on objects by path (the
/// centre of their rectangle), drags over a number of frames, separate press, hold and release,
/// a second finger, typing into input fields, keys and accelerometer samples. Acting on a path
/// that is missing, inactive or covered by something else fails with a
/// <see cref="UiDriverException"/> that names the path and what is in the way. It drives any
/// host that runs frames on request: the headless host, or the desktop window under a script.
/// </summary>
public sealed class UiDriver
{
    private readonly FrameStepper host;

    public UiDriver(HeadlessHost host) : this(host.World, host.Step) { Host = host; }

    /// <summary>A driver for a world whose frames <paramref name="step"/> runs (a number of them per call).</summary>
    public UiDriver(World world, Action<int> step) { host = new FrameStepper(world, step); }

    /// <summary>Frames a drag takes from start to end when none are given.</summary>
    public int DragFrames { get; set; } = 10;

    /// <summary>The headless host driven, when it is one.</summary>
    public HeadlessHost? Host { get; }
    private InputState Input => host.Input;
    private UiSystem Ui => UiSystem.Of(host.World);

    private sealed class FrameStepper(World world, Action<int> step)
    {
        public World World => world;
        public InputState Input => world.Input;
        public void Step(int frames = 1) => step(frames);
    }

    // ---- points ----

    /// <summary>Moves the pointer there and presses (one frame), then releases (one frame).</summary>
    public void TapAt(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    /// <summary>Moves the pointer to a point and presses it down; runs one frame.</summary>
    public void Press(Vector2 screenPoint)
    {
        Input.MovePointer(screenPoint);
        Input.PressButton(0);
        host.Step();
    }

    /// <summary>Moves the held (or hovering) pointer to a point in equal steps over <paramref name="frames"/> frames.</summary>
    public void MoveTo(Vector2 screenPoint, int frames = 1)
    {
        var from = Input.PointerPosition;
        frames = Math.Max(1, frames);
        for (int i = 1; i <= frames; i++)
        {
            Input.MovePointer(Vector2.LerpUnclamped(from, screenPoint, i / (float)frames));
            host.Step();
        }
    }

    /// <summary>Keeps the pointer where it is for <paramref name="frames"/> frames.</summary>
    public void Hold(int frames) => host.Step(frames);

    /// <summary>Lifts the pointer; runs one frame.</summary>
    public void Release()
    {
        Input.ReleaseButton(0);
        host.Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over the frames and releases there.</summary>
    public void DragAt(Vector2 from, Vector2 to, int? frames = null)
    {
        Press(from);
        MoveTo(to, frames ?? DragFrames);
        Release();
    }

    // ---- objects by path ----

    /// <summary>Taps the centre of the object at <paramref name="path"/> ("Canvas/Window_Select/Cell3").</summary>
    public void Tap(string path) => TapAt(ReachablePoint(path, "tap"));

    /// <summary>Presses the object at <paramref name="path"/> and keeps the press held.</summary>
    public void Press(string path) => Press(ReachablePoint(path, "press"));

    /// <summary>Drags from the object at <paramref name="from"/> to the centre of the object at <paramref name="to"/>.</summary>
    public void Drag(string from, string to, int? frames = null)
    {
        var start = ReachablePoint(from, "drag");
        var end = CenterOf(to, "drag onto");
        DragAt(start, end, frames);
    }

    /// <summary>
    /// Presses the object at <paramref name="path"/>, crosses the drag threshold in the direction of
    /// <paramref name="delta"/> (rightwards when it is zero), then moves by exactly <paramref name="delta"/>
    /// over the frames and releases. A drag takes its grab where the threshold is crossed, so the
    /// object moves by <paramref name="delta"/> alone.
    /// </summary>
    public void DragBy(string path, Vector2 delta, int? frames = null)
    {
        var start = ReachablePoint(path, "drag");
        var es = Ui.EventSystem;
        float threshold = (es == null ? 10 : es.PixelDragThreshold) + 1;
        var direction = delta.SqrMagnitude > 0 ? delta / MathF.Sqrt(delta.SqrMagnitude) : new Vector2(1, 0);
        var crossed = start + direction * threshold;
        Press(start);
        MoveTo(crossed);
        MoveTo(crossed + delta, frames ?? DragFrames);
        Release();
    }

    /// <summary>Taps an input field, types <paramref name="text"/> into it, and with <paramref name="submit"/> presses Enter.</summary>
    public void Type(string path, string text, bool submit = false)
    {
        var obj = Resolve(path, "type into");
        if (obj.GetComponent<InputField>() is not { } field) throw new UiDriverException($"Cannot type into '{path}': it has no input field.");
        Tap(path);
        if (!field.IsFocused) throw new UiDriverException($"Cannot type into '{path}': the tap did not focus it (is it interactable?).");
        Input.TypeText(text);
        host.Step();
        if (submit) Key(Engine.Key.Enter);
    }

    /// <summary>Taps the immediate-mode GUI control showing <paramref name="text"/> in the last frame.</summary>
    public void TapGui(string text)
    {
        var control = GuiLayer.Of(host.World).Controls.LastOrDefault(c => c.Text == text && c.Kind != "Label")
            ?? throw new UiDriverException($"Cannot tap GUI control '{text}': the last GUI pass drew none.");
        TapAt(control.ScreenRect.Center);
    }

    // ---- other input ----

    /// <summary>Presses and releases a key, one frame each.</summary>
    public void Key(Key key)
    {
        Input.PressKey(key);
        host.Step();
        Input.ReleaseKey(key);
        host.Step();
    }

    /// <summary>Puts a second finger down (or lifts it); runs one frame.</summary>
    public void SecondTouch(bool down)
    {
        Input.SetExtraTouches(down ? 1 : 0);
        host.Step();
    }

    /// <summary>Feeds accelerometer samples in g, one per frame, then leaves the device at rest (0, -1, 0).</summary>
    public void Accelerate(params Vector3[] samples)
    {
        foreach (var s in samples) { Input.Acceleration = s; host.Step(); }
        Input.Acceleration = new Vector3(0, -1, 0);
    }

    /// <summary>A shake: a few frames of strong vertical acceleration (beyond 1.5 g either way).</summary>
    public void Shake(int frames = 6)
    {
        var samples = new Vector3[frames];
        for (int i = 0; i < frames; i++) samples[i] = new Vector3(0, i % 2 == 0 ? 1.6f : -1.6f, 0);
        Accelerate(samples);
    }

    // ---- finding ----

    /// <summary>The screen centre of the object's rectangle (no check of what covers it).</summary>
    public Vector2 CenterOf(string path, string action = "find")
    {
        var obj = Resolve(path, action);
        Ui.Refresh();
        var t = obj.Transform;
        return t.TransformPoint(t.Rect.Center);
    }

    /// <summary>The object at a path, found among inactive objects too so that the error can say which.</summary>
    public SceneObject Resolve(string path, string action = "find")
    {
        var parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) throw new UiDriverException($"Cannot {action} '{path}': the path is empty.");
        var roots = host.World.LoadedScenes.SelectMany(s => s.Roots).Where(r => r.IsAlive && r.Name == parts[0]).ToList();
        SceneObject? found = null;
        string missing = "";
        foreach (var root in roots.OrderByDescending(r => r.ActiveInHierarchy))
        {
            var t = root.Transform;
            string walked = root.Name;
            for (int i = 1; i < parts.Length && t is not null; i++)
            {
                var next = t.Find(parts[i]);
                if (next is null) { missing = $"there is no '{parts[i]}' under '{walked}'"; t = null; break; }
                walked += "/" + parts[i];
                t = next;
            }
            if (t is null) continue;
            found = t.GameObject;
            if (found.ActiveInHierarchy) break;
        }
        if (found is null)
            throw new UiDriverException($"Cannot {action} '{path}': {(roots.Count == 0 ? $"there is no root object '{parts[0]}'" : missing)}.");
        if (!found.ActiveInHierarchy)
        {
            var off = found.Transform;
            while (off.GameObject.ActiveSelf && off.Parent is not null) off = off.Parent;
            string why = ReferenceEquals(off, found.Transform) ? "its own active flag is off" : $"'{off.Path}' is inactive";
            throw new UiDriverException($"Cannot {action} '{path}': it is inactive ({why}).");
        }
        return found;
    }

    /// <summary>
    /// The centre of the object when a press there reaches it (it or one of its children is the
    /// top-most hit); otherwise a <see cref="UiDriverException"/> that says "Cannot <paramref name="action"/> ..." and why.
    /// </summary>
    public Vector2 ReachablePoint(string path, string action = "press")
    {
        var obj = Resolve(path, action);
        var point = CenterOf(path, action);
        if (Ui.EventSystem is not { } es || !es.IsActiveAndEnabled)
            throw new UiDriverException($"Cannot {action} '{path}': no enabled event system routes the pointer.");
        var hits = Ui.RaycastAll(point);
        string at = string.Format(CultureInfo.InvariantCulture, "({0:0.#}, {1:0.#})", point.x, point.y);
        if (hits.Count == 0)
            throw new UiDriverException($"Cannot {action} '{path}': nothing at its centre {at} takes touches (a raycast target under a canvas with a raycaster).");
        var top = hits[0].GameObject!;
        if (!top.Transform.IsChildOf(obj.Transform))
            throw new UiDriverException($"Cannot {action} '{path}': it is covered by '{top.Transform.Path}' at its centre {at}.");
        return point;
    }
}

/// <summary>A UI driver step that could not be done as a player would.</summary>
public sealed class UiDriverException(string message) : Exception(message);
