namespace C_SDK;

/// <summary>SDK tools. The development flag is settable here until the SDK tools give it its real source.</summary>
public static partial class Tools
{
    static Tools() => SdkStatics.Register(() => IsDev = false);

    /// <summary>The build's development flag; false by default.</summary>
    public static bool IsDev { get; set; }
}
