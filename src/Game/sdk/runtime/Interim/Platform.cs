namespace C_SDK;

/// <summary>Platform flags. The debug flag is settable here until the platform flags give it its real source.</summary>
public static partial class Platform
{
    static Platform() => SdkStatics.Register(() => IsDebug = false);

    /// <summary>True on a development install; false by default.</summary>
    public static bool IsDebug { get; set; }
}
