namespace Engine;

/// <summary>The current world's device input, for game code.</summary>
public static class Input
{
    static Input() => StaticState.OnReset(() => MultiTouchEnabled = true);

    private static InputState State => World.Require().Input;

    public static bool GetKey(Key key) => State.GetKey(key);
    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);
    public static bool AnyKey => State.AnyKey;
    public static bool AnyKeyDown => State.AnyKeyDown;
    public static bool GetMouseButton(int button) => State.GetButton(button);
    public static bool GetMouseButtonDown(int button) => State.GetButtonDown(button);
    public static bool GetMouseButtonUp(int button) => State.GetButtonUp(button);
    public static Vector2 MousePosition => State.PointerPosition;
    public static int TouchCount => State.TouchCount;
    public static string InputString => State.TextThisFrame;
    public static Vector3 Acceleration => State.Acceleration;

    /// <summary>The device's back key: Escape released this frame.</summary>
    public static bool BackPressed => State.GetKeyUp(Key.Escape);

    /// <summary>Multi-touch switch of the device; a no-op on the desktop.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;
}
