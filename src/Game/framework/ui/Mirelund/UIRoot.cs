using Engine;

namespace Mirelund;

/// <summary>The Mirelund root canvas (minimal: not built yet, so <see cref="Instance"/> is none).</summary>
public class UIRoot : Behaviour
{
    /// <summary>The one root canvas (minimal: none).</summary>
    public static UIRoot? Instance => null;

    /// <summary>The floating message (minimal: nothing).</summary>
    public void ShowFloatingText(string Text) { }
}
