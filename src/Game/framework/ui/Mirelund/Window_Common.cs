using Engine;

namespace Mirelund;

/// <summary>The Mirelund HUD (minimal: not built yet, so <see cref="GetWindow"/> answers none).</summary>
public class Window_Common : Behaviour
{
    /// <summary>The HUD when it exists (minimal: none).</summary>
    public static Window_Common? GetWindow() => null;

    /// <summary>Shows or hides the clue button's red dot (minimal: nothing).</summary>
    public void UpdateRedDot() { }

    /// <summary>Shows the current gold (minimal: nothing).</summary>
    public void RefreshTotalGold() { }
}
