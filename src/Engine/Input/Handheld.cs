namespace Engine;

/// <summary>Device functions without a desktop counterpart.</summary>
public static class Handheld
{
    /// <summary>Vibrates the device: the desktop has no motor, so it only writes "Vibrate" to the log.</summary>
    public static void Vibrate() => EngineLog.Info("Vibrate");
}
