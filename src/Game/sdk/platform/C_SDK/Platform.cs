using System.Globalization;

namespace C_SDK;

/// <summary>
/// The build's platform flags. The desktop program is the Android edition: the build flags say
/// Android, while <see cref="IsRuntimeAndroid"/> (a real device under the program) is false, so
/// every call into the Java layer takes its off-device answer.
/// </summary>
public static partial class Platform
{
    private static bool _IsDebug;
    private static bool isCheck;
    private static PlatformEnum _platformEnum;

    static Platform() => Engine.StaticState.OnReset(() =>
    {
        _IsDebug = isCheck = false;
        IsVorn_overseas = IsTsk = false;
        _platformEnum = default;
    });

    /// <summary>The build is the Android edition.</summary>
    public static bool IsAndroid => true;

    public static bool IsiOS => false;

    public static bool IsWebGL => false;

    /// <summary>Running inside the authoring tools: the running world's application fact, false in the program.</summary>
    public static bool IsEditor => Engine.World.Current?.App.IsEditor ?? false;

    /// <summary>Running on an Android device with its Java layer: the running world's bridge says so; false on the desktop.</summary>
    public static bool IsRuntimeAndroid => Engine.World.Current?.FindService<Engine.AndroidBridge>()?.OnDevice ?? false;

    /// <summary>The built-in content ships as a store asset pack: the build setting's flag.</summary>
    public static bool IsAppBundle => Corvane.Core.BuildSetting.IsAppBundle;

    /// <summary>The channel is the Google Play store.</summary>
    public static bool IsGooglePlay => Tools.GetChannelID() == ChannelID.C_GooglePlay;

    /// <summary>A development install: the build's development flag, read once.</summary>
    public static bool IsDebug
    {
        get
        {
            if (!isCheck)
            {
                _IsDebug = Tools.IsDev;
                isCheck = true;
            }
            return _IsDebug;
        }
    }

    public static bool IsTSKQuick => false;

    /// <summary>The crash-report service is switched off in this build.</summary>
    public static bool IsBugly => false;

    public static bool IsTalkingData => false;

    public static bool IsUmeng => false;

    public static bool IsBeacon => false;

    public static bool IsVorn => false;

    public static bool IsVorn_overseas { get; set; }

    /// <summary>The publisher's channel build: set when the channel glue registers.</summary>
    public static bool IsTsk { get; set; }

    public static PlatformEnum PlatformEnum
    {
        get => _platformEnum;
        set
        {
            _platformEnum = value;
            Log.i(string.Format(CultureInfo.InvariantCulture, "==设置PlatformEnum:{0}", value));
        }
    }
}
