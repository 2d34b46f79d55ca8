namespace Veskaro;

/// <summary>The HUD window (minimal stand-in: showing the gold counter, refreshing and the hint animation do nothing yet).</summary>
public class Window_Common : WindowBase
{
    public void ShowGold() { }

    public void RefreshName(MissionBase mission) { }

    public void PlayTipsAnimation() { }

    public void ShowGlodGif() { }

    public void HideGlodGif() { }
}
