/// <summary>
/// Stand-in for the device's local-notification plug-in: it keeps only the callback that a tapped
/// notification would call with its id. Nothing on the desktop taps notifications.
/// </summary>
public static class LocalNotification
{
    static LocalNotification() => Engine.StaticState.OnReset(() => OnNotificationClick = null);

    /// <summary>Called with the id of the notification the player tapped.</summary>
    public static Action<string>? OnNotificationClick { get; set; }
}
