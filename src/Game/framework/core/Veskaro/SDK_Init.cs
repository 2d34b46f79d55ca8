using Engine;

namespace Veskaro;

/// <summary>The sub-game's analytics hook (minimal: it remembers the distribution channel).</summary>
public static class SDK_Init
{
    static SDK_Init() => StaticState.OnReset(() => channel = "");

    /// <summary>The SDK's channel name; empty until <see cref="Init"/>.</summary>
    public static string channel = "";

    /// <summary>Remembers the channel; the canvas is not used.</summary>
    public static void Init(Canvas? _canvas) => channel = C_SDK.Tools.GetChannelStr();

    /// <summary>Reports a player level (minimal: nothing is reported yet).</summary>
    public static void SetLevel(string condition) { }
}
