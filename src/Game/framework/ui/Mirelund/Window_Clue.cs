namespace Mirelund;

/// <summary>The clue book (minimal: the two tutorial steps that follow the HUD's clue button do nothing yet).</summary>
public class Window_Clue : WindowBase
{
    /// <summary>The created clue book; none before it is made.</summary>
    public static Window_Clue? GetWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.Existing<Window_Clue>(WindowName.Window_Clue);
    }

    /// <summary>The tutorial's step in the clue book after a later clue (minimal: nothing).</summary>
    public void PickupClueItem() { }

    /// <summary>The tutorial's step in the clue book after the first clue (minimal: nothing).</summary>
    public void PickupClueItemOne() { }
}
