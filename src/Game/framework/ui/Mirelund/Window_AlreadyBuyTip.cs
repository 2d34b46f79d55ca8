namespace Mirelund;

/// <summary>The Mirelund hint viewer (minimal: found through the window manager; its hints not built yet).</summary>
public class Window_AlreadyBuyTip : WindowBase
{
    /// <summary>The created hint viewer, open or closed; none before it is made.</summary>
    public static Window_AlreadyBuyTip? GetWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.Existing<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);
    }

    /// <summary>Shows the current gold (minimal: nothing).</summary>
    public void RefreshTotalGold() { }
}
