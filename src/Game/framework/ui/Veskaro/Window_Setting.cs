using Engine;

namespace Veskaro;

/// <summary>The settings window (stand-in): in game its row offers Home, which returns to the hub.</summary>
public class Window_Setting : WindowBase
{
    /// <summary>The in-game row with the Home button.</summary>
    public SceneObject? m_HorizontalGo;

    public void ShowInGameRow(bool show)
    {
        if (m_HorizontalGo != null) m_HorizontalGo.SetActive(show);
    }

    /// <summary>Leaves the sub-game, then closes the window.</summary>
    [Bindable]
    public void Btn_Home()
    {
        PlayButtonSound();
        var game = GameManager.Instance;
        if (game != null) game.BackToStart();
        Close();
    }
}
