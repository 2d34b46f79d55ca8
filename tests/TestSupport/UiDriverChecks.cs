using Engine;

namespace Game.Tests.Framework.Ui;

/// <summary>Checks a test makes with the UI driver.</summary>
public static class UiDriverChecks
{
    /// <summary>True when a tap at the centre of <paramref name="path"/> is refused because something covers it (when it is not, the tap is made).</summary>
    public static bool TapBlocked(this UiDriver ui, string path)
    {
        try
        {
            ui.Tap(path);
            return false;
        }
        catch (UiDriverException)
        {
            return true;
        }
    }
}
