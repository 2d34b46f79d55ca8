using Engine;

namespace Scrpts.Game01;

/// <summary>The settings window (minimal stand-in: the Home control and the close control).</summary>
public class Window_Setting : WindowBase
{
    /// <summary>The in-game row, which the bag's settings button shows (minimal: nothing else uses it yet).</summary>
    public SceneObject? m_HorizontalGo;

    /// <summary>Back to the hub: the button sound, the controller's <see cref="GameManager.BackToStart"/>, then this window closes.</summary>
    [Bindable]
    public void Btn_Home() => GameManager.Home(PlayButtonSound, Close);

    /// <summary>Closes; the scene no longer counts as covered.</summary>
    public override void Close()
    {
        base.Close();
        GameDataManager.OtherOpen = false;
    }
}
