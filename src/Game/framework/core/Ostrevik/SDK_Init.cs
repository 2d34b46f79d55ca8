using Engine;

namespace Ostrevik;

/// <summary>The sub-game's analytics hook; in this sub-game both operations are empty.</summary>
public static class SDK_Init
{
    public static void Init(Canvas? canvas) { }

    public static void SetAccount() { }
}
