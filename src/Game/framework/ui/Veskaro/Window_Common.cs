namespace Veskaro;

/// <summary>The HUD window (minimal stand-in: showing the gold counter does nothing yet).</summary>
public class Window_Common : WindowBase
{
    public void ShowGold() { }
}
