using Engine;

namespace Mirelund;

/// <summary>The sub-game's analytics hook: it keeps a channel field and starts nothing.</summary>
public static class SDK_Init
{
    static SDK_Init() => StaticState.OnReset(() => channel = "");

    public static string channel = "";

    public static void Init() { }
}
