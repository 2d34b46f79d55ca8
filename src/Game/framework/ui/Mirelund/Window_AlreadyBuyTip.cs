using Engine;

namespace Mirelund;

/// <summary>The Mirelund hint viewer (minimal: not built yet, so <see cref="GetWindow"/> answers none).</summary>
public class Window_AlreadyBuyTip : Behaviour
{
    /// <summary>The hint viewer when it exists (minimal: none).</summary>
    public static Window_AlreadyBuyTip? GetWindow() => null;

    /// <summary>Shows the current gold (minimal: nothing).</summary>
    public void RefreshTotalGold() { }
}
