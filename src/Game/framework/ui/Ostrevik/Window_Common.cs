namespace Ostrevik;

/// <summary>The HUD window (minimal stand-in: the hides a solved puzzle asks for; the HUD has no skip or reset button yet).</summary>
public class Window_Common : WindowBase
{
    /// <summary>Hides the HUD's skip button (minimal: the HUD has none yet).</summary>
    public void HideSkipBtn() { }

    /// <summary>Hides the HUD's reset button (minimal: the HUD has none yet).</summary>
    public void HideReset() { }
}
