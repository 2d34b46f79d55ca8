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
}
