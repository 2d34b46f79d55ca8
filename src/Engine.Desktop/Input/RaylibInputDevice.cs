using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The open Raylib window's mouse and keyboard. Mouse presses and releases come from
/// <see cref="GlfwMouseButtons"/> where it hooks the window, else from Raylib's per-poll state
/// (which misses a click that pressed and released within one poll). Keys come from Raylib's queue
/// of pressed keys, which keeps a key pressed and released within one poll, with its held state.
/// </summary>
public sealed class RaylibInputDevice : IInputDevice
{
    private readonly bool _hooked;
    private readonly HashSet<Key> _held = [];
    private readonly List<KeyboardKey> _pressed = [];

    /// <summary>The device of the window that is open now.</summary>
    public RaylibInputDevice()
    {
        string? problem = GlfwMouseButtons.TryInstall();
        _hooked = problem is null;
        if (!_hooked) EngineLog.Info($"Mouse: {problem}; a click pressed and released within one frame may be missed.");
    }

    public Vector2 MousePosition
    {
        get
        {
            var mouse = Raylib.GetMousePosition();
            return new Vector2(mouse.X, mouse.Y);
        }
    }

    public void TakeButtonChanges(List<(int Button, bool Down)> changes)
    {
        if (_hooked)
        {
            GlfwMouseButtons.Take(changes);
            return;
        }
        for (int b = 0; b < InputState.PointerButtons; b++)
        {
            if (Raylib.IsMouseButtonPressed((MouseButton)b)) changes.Add((b, true));
            if (Raylib.IsMouseButtonReleased((MouseButton)b)) changes.Add((b, false));
        }
    }

    public void TakeKeyChanges(List<(Key Key, bool Down)> changes)
    {
        _pressed.Clear();
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) _pressed.Add((KeyboardKey)k);
        foreach (var (key, raylibKey) in KeyMap.ToRaylib)
        {
            bool held = Raylib.IsKeyDown(raylibKey);
            ReplayKey(key, _held.Contains(key), _pressed.Count(k => k == raylibKey), held, changes);
            if (held) _held.Add(key);
            else _held.Remove(key);
        }
    }

    /// <summary>
    /// One key's poll as changes, from its state at the last poll: each queued press (releasing
    /// the key first when it is still down), then a release when the key is up at the end.
    /// </summary>
    public static void ReplayKey(Key key, bool wasDown, int presses, bool heldNow, List<(Key Key, bool Down)> changes)
    {
        bool down = wasDown;
        for (int i = 0; i < presses; i++)
        {
            if (down) changes.Add((key, false));
            changes.Add((key, true));
            down = true;
        }
        if (down != heldNow) changes.Add((key, heldNow));
    }

    public void TakeText(System.Text.StringBuilder text)
    {
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 0x20 && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF)) text.Append(char.ConvertFromUtf32(c));
    }

    public bool IsHeld(Key key) => Raylib.IsKeyDown(KeyMap.ToRaylib[key]);
}
