namespace Mirelund;

/// <summary>The Mirelund HUD (minimal: found through the window manager; its own parts not built yet).</summary>
public class Window_Common : WindowBase
{
    /// <summary>The created HUD window, open or closed; none before it is made.</summary>
    public static Window_Common? GetWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.Existing<Window_Common>(WindowName.Window_Common);
    }

    /// <summary>Shows or hides the clue button's red dot (minimal: nothing).</summary>
    public void UpdateRedDot() { }

    /// <summary>Shows the current gold (minimal: nothing).</summary>
    public void RefreshTotalGold() { }

    /// <summary>Shows the man or cat form on the overturn button (minimal: nothing).</summary>
    public void ResetHandstand(bool isAnim) { }

    /// <summary>Moves the help and overturn buttons along with the bag's column, out in state 1 (minimal: nothing).</summary>
    public void MoveHelp(bool isAnim, int isShow) { }

    /// <summary>Re-arms the hint button's attention animation (minimal: nothing).</summary>
    public void PlayTipsAnimation() { }

    /// <summary>Hides the root canvas's skip button.</summary>
    public void HideSkipBtn()
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.HideSkipBtn();
    }

    /// <summary>Hides the how-to-play button (minimal: there is none yet).</summary>
    public void HideGamesArePlayed() { }

    /// <summary>Hides the root canvas's reset button.</summary>
    public void HideReset()
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.HideReset();
    }
}
