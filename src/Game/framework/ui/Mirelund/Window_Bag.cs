using Engine;

namespace Mirelund;

/// <summary>The Mirelund bag window (minimal: not built yet, so <see cref="GetWindow"/> answers none).</summary>
public class Window_Bag : Behaviour
{
    /// <summary>The bag window when it exists (minimal: none).</summary>
    public static Window_Bag? GetWindow() => null;

    /// <summary>Rebuilds the slots from the bag store (minimal: nothing).</summary>
    public void ResetBagInfo() { }
}
