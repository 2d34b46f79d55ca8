namespace Mirelund;

/// <summary>The Mirelund message box (minimal: the window opens; its questions not built yet).</summary>
public class Window_CW : WindowBase
{
    /// <summary>The not-enough-gold question; its button runs <paramref name="yesAction"/> (minimal: the box only shows).</summary>
    public void ShowGoldNotEnough(Action? yesAction) { }

    /// <summary>The skip-the-tutorial question; yes runs <paramref name="callBack"/> (minimal: the box only shows).</summary>
    public void ShowGuidBreak(Action? callBack) { }
}
