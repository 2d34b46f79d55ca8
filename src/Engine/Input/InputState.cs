namespace Engine;

/// <summary>
/// Raw device input of a world. The host reports presses, releases, pointer moves, typed text and
/// accelerometer samples between frames; the frame's Begin phase latches them, so "down this
/// frame" and "up this frame" hold for exactly one frame (a press and release between two frames
/// shows both).
/// </summary>
public sealed class InputState
{
    public const int PointerButtons = 3;

    private readonly HashSet<Key> _heldNext = [];
    private readonly HashSet<Key> _pressedNext = [];
    private readonly HashSet<Key> _releasedNext = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _down = [];
    private readonly HashSet<Key> _up = [];

    private readonly bool[] _buttonHeldNext = new bool[PointerButtons];
    private readonly bool[] _buttonPressedNext = new bool[PointerButtons];
    private readonly bool[] _buttonReleasedNext = new bool[PointerButtons];
    private readonly bool[] _buttonHeld = new bool[PointerButtons];
    private readonly bool[] _buttonDown = new bool[PointerButtons];
    private readonly bool[] _buttonUp = new bool[PointerButtons];

    private Vector2 _pointerNext;
    private readonly System.Text.StringBuilder _textNext = new();
    private int _touchesNext;

    // ---- host side ----

    public void PressKey(Key key) { if (_heldNext.Add(key)) _pressedNext.Add(key); }
    public void ReleaseKey(Key key) { if (_heldNext.Remove(key)) _releasedNext.Add(key); }
    public void MovePointer(Vector2 screenPosition) => _pointerNext = screenPosition;

    public void PressButton(int button = 0)
    {
        if (_buttonHeldNext[button]) return;
        _buttonHeldNext[button] = true;
        _buttonPressedNext[button] = true;
    }

    public void ReleaseButton(int button = 0)
    {
        if (!_buttonHeldNext[button]) return;
        _buttonHeldNext[button] = false;
        _buttonReleasedNext[button] = true;
    }

    public void TypeText(string text) => _textNext.Append(text);

    /// <summary>Extra touches held besides the pointer (a second finger in tests).</summary>
    public void SetExtraTouches(int count) => _touchesNext = Math.Max(0, count);

    /// <summary>The latest accelerometer sample in g; a device at rest reads (0, -1, 0).</summary>
    public Vector3 Acceleration { get; set; } = new(0, -1, 0);

    // ---- frame side ----

    internal void Latch()
    {
        _down.Clear(); _down.UnionWith(_pressedNext);
        _up.Clear(); _up.UnionWith(_releasedNext);
        _held.Clear(); _held.UnionWith(_heldNext);
        _pressedNext.Clear(); _releasedNext.Clear();
        for (int i = 0; i < PointerButtons; i++)
        {
            _buttonDown[i] = _buttonPressedNext[i];
            _buttonUp[i] = _buttonReleasedNext[i];
            _buttonHeld[i] = _buttonHeldNext[i];
            _buttonPressedNext[i] = _buttonReleasedNext[i] = false;
        }
        PointerPosition = _pointerNext;
        TextThisFrame = _textNext.ToString();
        _textNext.Clear();
        ExtraTouches = _touchesNext;
    }

    public bool GetKey(Key key) => _held.Contains(key);
    public bool GetKeyDown(Key key) => _down.Contains(key);
    public bool GetKeyUp(Key key) => _up.Contains(key);
    public bool AnyKey => _held.Count > 0 || _buttonHeld.Any(b => b);
    public bool AnyKeyDown => _down.Count > 0 || _buttonDown.Any(b => b);

    public bool GetButton(int button) => _buttonHeld[button];
    public bool GetButtonDown(int button) => _buttonDown[button];
    public bool GetButtonUp(int button) => _buttonUp[button];

    /// <summary>Pointer position in screen pixels, origin at the lower-left corner.</summary>
    public Vector2 PointerPosition { get; private set; }
    public string TextThisFrame { get; private set; } = "";
    internal int ExtraTouches { get; private set; }

    /// <summary>Fingers on the screen: the primary pointer while pressed plus extra touches.</summary>
    public int TouchCount => (_buttonHeld[0] || _buttonDown[0] ? 1 : 0) + ExtraTouches;
}
