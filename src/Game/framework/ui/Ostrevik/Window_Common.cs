namespace Ostrevik;

/// <summary>The HUD (minimal: the hint button's call for attention, which does nothing yet).</summary>
public class Window_Common : WindowBase
{
    public void PlayTipsAnimation() { }

    public void StopTipsAnimation() { }
}
