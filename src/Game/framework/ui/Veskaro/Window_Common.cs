using Engine;

namespace Veskaro;

/// <summary>The HUD (stand-in): its settings button opens the settings window with the in-game row; everything else is inert.</summary>
public class Window_Common : WindowBase
{
    public void RefreshName(MissionBase mission) { }

    public void PlayTipsAnimation() { }

    public void ShowGlodGif() { }

    public void HideGlodGif() { }

    public void ShowGold() { }

    /// <summary>Opens the settings window with its in-game row (Home).</summary>
    [Bindable]
    public void Btn_BackToStart()
    {
        PlayButtonSound();
        var windows = WindowManager.Instance;
        var setting = windows == null ? null : windows.OpenWindow<Window_Setting>(WindowName.Window_Setting);
        if (setting != null) setting.ShowInGameRow(true);
    }
}
