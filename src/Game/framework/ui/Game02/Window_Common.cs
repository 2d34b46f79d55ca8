namespace Game02;

/// <summary>The HUD window (minimal stand-in: restarting the hint timer does nothing yet).</summary>
public class Window_Common : WindowBase
{
    public void StartTimer() { }
}
