namespace Engine.Desktop;

/// <summary>
/// The window's mouse and keyboard as <see cref="DesktopInput"/> reads them once a frame: every
/// press and release since the last read, in the order they came, so a click whose press and
/// release fall between two frames is still seen.
/// </summary>
public interface IInputDevice
{
    /// <summary>The mouse in window pixels, origin at the top-left corner, y down.</summary>
    Vector2 MousePosition { get; }

    /// <summary>Adds the mouse buttons' presses (true) and releases (false) since the last call, oldest first.</summary>
    void TakeButtonChanges(List<(int Button, bool Down)> changes);

    /// <summary>Adds the keys' presses (true) and releases (false) since the last call, oldest first.</summary>
    void TakeKeyChanges(List<(Key Key, bool Down)> changes);

    /// <summary>Adds the characters typed since the last call.</summary>
    void TakeText(System.Text.StringBuilder text);

    /// <summary>Whether the key is held down now.</summary>
    bool IsHeld(Key key);
}
