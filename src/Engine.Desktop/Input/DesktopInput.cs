using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Feeds the window's mouse and keyboard into a world's input between frames: the left mouse
/// button is the finger (screen pixels, origin lower-left, y up), Escape is the device's back key,
/// typed characters become text input, and one key stands in for shaking the device.
/// </summary>
public sealed class DesktopInput
{
    /// <summary>Held, this key tilts the accelerometer from rest (0, -1, 0) to (0, 1, 0): one press is one shake.</summary>
    public const Key ShakeKey = Key.F3;

    private static readonly Vector3 AtRest = new(0, -1, 0);
    private static readonly Vector3 Shaken = new(0, 1, 0);

    public void Poll(InputState input, float windowHeight)
    {
        var mouse = Raylib.GetMousePosition();
        input.MovePointer(new Vector2(mouse.X, windowHeight - mouse.Y));
        for (int b = 0; b < InputState.PointerButtons; b++)
        {
            if (Raylib.IsMouseButtonPressed((MouseButton)b)) input.PressButton(b);
            if (Raylib.IsMouseButtonReleased((MouseButton)b)) input.ReleaseButton(b);
        }
        foreach (var (key, raylibKey) in KeyMap.ToRaylib)
        {
            if (Raylib.IsKeyPressed(raylibKey)) input.PressKey(key);
            if (Raylib.IsKeyReleased(raylibKey)) input.ReleaseKey(key);
        }
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 0x20 && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF)) input.TypeText(char.ConvertFromUtf32(c));
        input.Acceleration = Raylib.IsKeyDown(KeyMap.ToRaylib[ShakeKey]) ? Shaken : AtRest;
    }
}
