using Engine;

namespace Game02;

/// <summary>The HUD window (minimal stand-in: the Home control; names, settings, gold and the hint timer do nothing yet).</summary>
public class Window_Common : WindowBase
{
    public void RefreshName() { }

    /// <summary>Hides the HUD's skip button (minimal: the HUD has none yet).</summary>
    public void HideSkipBtn() { }

    /// <summary>Hides the HUD's reset button (minimal: the HUD has none yet).</summary>
    public void HideResetBtn() { }

    public void InitSetring() { }

    public void updateGold() { }

    public void StartTimer() { }

    /// <summary>Back to the sub-game's title: the button sound, the controller's <see cref="GameManager.BackToStart"/>, then this window closes.</summary>
    [Bindable]
    public void Btn_Home() => GameManager.Home(PlayButtonSound, Close);
}
