using Engine;

namespace Mirelund;

/// <summary>The collection window (the test window opens it): its end fades through black and closes it.</summary>
public class Window_Collect : WindowBase
{
    public const float FadeSeconds = 1f;

    public static Window_Collect? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_Collect>(WindowName.Window_Collect);
    }

    public static Window_Collect? GetWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.Existing<Window_Collect>(WindowName.Window_Collect);
    }

    /// <summary>No effect in this edition.</summary>
    public static void CloseWindow() { }

    [Bindable]
    public void EndCG()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlack(FadeSeconds, () =>
        {
            Close();
            canvas.HideBlack(FadeSeconds, null);
        });
    }
}
