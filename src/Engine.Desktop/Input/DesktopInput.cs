namespace Engine.Desktop;

/// <summary>
/// Feeds the window's mouse and keyboard into a world's input between frames: the left mouse
/// button is the finger (screen pixels, origin lower-left, y up), Escape is the device's back key,
/// typed characters become text input, and one key stands in for shaking the device. Each button
/// and key changes at most once a frame (<see cref="ChangeQueue{T}"/>), so a quick click or key
/// tap that pressed and released between two frames is a down in one frame and an up in the next.
/// </summary>
public sealed class DesktopInput(IInputDevice device)
{
    /// <summary>Held, this key tilts the accelerometer from rest (0, -1, 0) to (0, 1, 0): one press is one shake.</summary>
    public const Key ShakeKey = Key.F3;

    private static readonly Vector3 AtRest = new(0, -1, 0);
    private static readonly Vector3 Shaken = new(0, 1, 0);

    private readonly ChangeQueue<int> _buttons = new();
    private readonly ChangeQueue<Key> _keys = new();
    private readonly List<(int, bool)> _buttonChanges = [];
    private readonly List<(Key, bool)> _keyChanges = [];
    private readonly System.Text.StringBuilder _text = new();

    public void Poll(InputState input, float windowHeight)
    {
        var mouse = device.MousePosition;
        input.MovePointer(new Vector2(mouse.x, windowHeight - mouse.y));

        _buttonChanges.Clear();
        device.TakeButtonChanges(_buttonChanges);
        _buttons.AddRange(_buttonChanges);
        _buttons.ApplyFrame((button, down) =>
        {
            if (button < 0 || button >= InputState.PointerButtons) return;
            if (down) input.PressButton(button);
            else input.ReleaseButton(button);
        });

        _keyChanges.Clear();
        device.TakeKeyChanges(_keyChanges);
        _keys.AddRange(_keyChanges);
        _keys.ApplyFrame((key, down) =>
        {
            if (down) input.PressKey(key);
            else input.ReleaseKey(key);
        });

        _text.Clear();
        device.TakeText(_text);
        if (_text.Length > 0) input.TypeText(_text.ToString());
        input.Acceleration = device.IsHeld(ShakeKey) ? Shaken : AtRest;
    }
}
