namespace Mirelund;

/// <summary>The Mirelund bag window (minimal: found through the window manager; its slots not built yet).</summary>
public class Window_Bag : WindowBase
{
    /// <summary>The created bag window, open or closed; none before it is made.</summary>
    public static Window_Bag? GetWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.Existing<Window_Bag>(WindowName.Window_Bag);
    }

    /// <summary>Rebuilds the slots from the bag store (minimal: nothing).</summary>
    public void ResetBagInfo() { }

    /// <summary>Rebuilds the items when a chapter opens (minimal: the slots from the bag store).</summary>
    public void InitBag() => ResetBagInfo();

    /// <summary>Cancels the current item selection (minimal: nothing is ever selected).</summary>
    public void CancelUnSelect() { }

    /// <summary>Shows or hides the arrow of the automatic bag (minimal: nothing).</summary>
    public void SetShowArrow(bool shown) { }
}
