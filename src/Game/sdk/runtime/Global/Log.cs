using System.Globalization;
using Engine;

/// <summary>
/// The maker's log front end over the engine's log. Warnings, errors and reports always write
/// (reports only on a debug install); info lines write on a development build or while the stored
/// switch "ForceOpenLog" is on. The switch is read once before the first scene (see <see cref="Register"/>).
/// </summary>
public static class Log
{
    /// <summary>Engine-stored setting of the info switch: on when greater than 0.</summary>
    public const string ForceOpenLogKey = "ForceOpenLog";

    private const string TagFormat = "==[{0}]==:{1}";

    private static bool _ForceOpenLog;

    static Log() => StaticState.OnReset(() => _ForceOpenLog = false);

    /// <summary>Reads the stored switch into the cache before the world's first scene is built.</summary>
    public static void Register(World world) => world.BeforeFirstScene(() => _ = ForceOpenLog);

    /// <summary>Reading refreshes the cache from the stored setting; writing stores 1 or 0 and takes effect at once.</summary>
    public static bool ForceOpenLog
    {
        get => _ForceOpenLog = EngineSettings.GetInt(ForceOpenLogKey, 0) > 0;
        set
        {
            EngineSettings.SetInt(ForceOpenLogKey, value ? 1 : 0);
            _ForceOpenLog = value;
        }
    }

    private static bool InfoOn => C_SDK.Tools.IsDev || _ForceOpenLog;

    public static void i(object? message)
    {
        if (InfoOn) EngineLog.Info(Text(message));
    }

    public static void i(string tag, object? message)
    {
        if (InfoOn) EngineLog.Info(Tagged(tag, message));
    }

    public static void w(object? message) => EngineLog.Warning(Text(message));

    public static void w(string tag, object? message) => EngineLog.Warning(Tagged(tag, message));

    public static void e(object? message) => EngineLog.Error(Text(message));

    public static void e(string tag, object? message) => EngineLog.Error(Tagged(tag, message));

    /// <summary>An error line on a debug install only.</summary>
    public static void report(object? message)
    {
        if (C_SDK.Platform.IsDebug) EngineLog.Error(Text(message));
    }

    private static string Tagged(string tag, object? message) => string.Format(CultureInfo.InvariantCulture, TagFormat, tag, Text(message));

    private static string Text(object? message) => message is null ? "Null" : Convert.ToString(message, CultureInfo.InvariantCulture) ?? "";
}
