using Engine;

namespace Scrpts.Game01;

/// <summary>The HUD window (minimal stand-in: the settings control; the scene names do nothing yet).</summary>
public class Window_Common : WindowBase
{
    public void RefreshName() { }

    /// <summary>The settings control: the button sound, the settings window, and the scene counts as covered.</summary>
    [Bindable]
    public void Btn_BackToStart()
    {
        PlayButtonSound();
        var windows = WindowManager.Instance;
        if (windows != null) windows.OpenWindow<Window_Setting>(WindowName.Window_Setting);
        GameDataManager.OtherOpen = true;
    }
}
