using Engine;

/// <summary>
/// The platform flags and Base64 tools these managers read, kept here until the SDK facade's
/// own platform flags and tools are in: the desktop build is the Android edition, outside the
/// editor and not an app bundle. Tests flip the two build flags.
/// </summary>
internal static class SdkInterim
{
    static SdkInterim() => StaticState.OnReset(() => { IsEditor = false; IsAppBundle = false; });

    public static bool IsAndroid => true;

    /// <summary>Running inside the engine's editor; false on the desktop.</summary>
    public static bool IsEditor { get; set; }

    /// <summary>The build ships its built-in content as a store asset pack; false on the desktop.</summary>
    public static bool IsAppBundle { get; set; }

    /// <summary>Standard Base64 of the text's UTF-8 bytes.</summary>
    public static string Base64Encode(string text) => TextCodec.ToBase64(text);

    /// <summary>The UTF-8 text held by a Base64 string; throws <see cref="FormatException"/> when it is not Base64.</summary>
    public static string Base64Decode(string base64) => TextCodec.Decode(Convert.FromBase64String(base64));
}
