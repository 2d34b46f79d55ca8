namespace C_SDK;

/// <summary>
/// The system's Android permissions, the one place the game reaches them: which are granted and
/// where a request goes. Off a device (the desktop) none is granted and a request goes nowhere;
/// a test sets <see cref="Granted"/> and <see cref="Requested"/>.
/// </summary>
public static class PermissionGrants
{
    /// <summary>Answers whether a permission is granted; null for none granted.</summary>
    public static Func<string, bool>? Granted;

    /// <summary>Receives the comma-separated names of a request; null for nobody.</summary>
    public static Action<string>? Requested;

    static PermissionGrants() => Engine.StaticState.OnReset(() =>
    {
        Granted = null;
        Requested = null;
    });

    public static bool IsGranted(string permission) => Granted?.Invoke(permission) ?? false;

    public static void Request(string permissions) => Requested?.Invoke(permissions);
}
