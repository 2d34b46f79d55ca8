/*
 * Shows a day number beside its successor in a window that the window manager opens, finds and
 * closes by name; with no manager, opening and finding give null and closing does nothing.
 */
using Engine;

namespace Mirelund;

/// <summary>The day-turn window: a day number and the next.</summary>
public class Window_CalendarAnim : WindowBase
{
    public Text? m_CurrText;
    public Text? m_NextText;

    public static Window_CalendarAnim? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_CalendarAnim>(WindowName.Window_CalendarAnim);
    }

    public static Window_CalendarAnim? GetWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.GetWindow<Window_CalendarAnim>(WindowName.Window_CalendarAnim);
    }

    public static void CloseWindow()
    {
        var windows = WindowManager.Instance;
        if (windows != null) windows.CloseWindow(WindowName.Window_CalendarAnim);
    }

    /// <summary>
    /// Both labels come from the one argument, so 4 shows "4" and "5"; a missing label is skipped
    /// without affecting the other.
    /// </summary>
    public void SetText(int n)
    {
        if (m_CurrText != null) m_CurrText.Content = StoredText.Of(n);
        if (m_NextText != null) m_NextText.Content = StoredText.Of(n + 1);
    }
}
