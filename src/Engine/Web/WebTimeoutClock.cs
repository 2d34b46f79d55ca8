namespace Engine;

/// <summary>The clock a web request's time-out counts on.</summary>
public enum WebTimeoutClock
{
    /// <summary>Real time as the host measures it, whatever the time scale.</summary>
    RealTime,
    /// <summary>The scaled game clock: stands still while the time scale is 0.</summary>
    GameTime,
}
