/// <summary>
/// The key-value store of the Android Java layer. That layer is the desktop stand-in here, so
/// nothing is bound or called: reads give "" and writes do nothing, as off a device.
/// </summary>
public static class MMKV
{
    /// <summary>The Java class the store would bind to on a device.</summary>
    public const string javaClass = "com.corvane.sdk.mmkv.Corvane_MMKV";

    /// <summary>The bound Java class; never bound off a device.</summary>
    public static object? androidCall => null;

    public static void Init(bool isPrivatePath = false) { }

    public static string GetData(string key) => "";

    public static void SetData(string key, string value) { }

    public static void ClearData(string key) { }
}
