using Engine;

namespace Game02;

/// <summary>The HUD window (minimal stand-in: the Home and help controls; names, settings, gold and the hint timer do nothing yet).</summary>
public class Window_Common : WindowBase
{
    public void RefreshName() { }

    public void InitSetring() { }

    public void updateGold() { }

    public void StartTimer() { }

    /// <summary>Back to the sub-game's title: the button sound, the controller's <see cref="GameManager.BackToStart"/>, then this window closes.</summary>
    [Bindable]
    public void Btn_Home() => GameManager.Home(PlayButtonSound, Close);

    /// <summary>The help control: the button sound and the hint routing.</summary>
    [Bindable]
    public void Btn_Help()
    {
        PlayButtonSound();
        TipManager.showTip();
    }
}
