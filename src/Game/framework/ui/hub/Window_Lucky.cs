namespace Game;

/// <summary>The hub's daily lucky wheel (minimal: it opens by name and keeps its prize type; the wheel itself is not built yet).</summary>
public class Window_Lucky : WindowBase
{
    /// <summary>The prize type whose prizes are named in gold, as the HUDs open it.</summary>
    public const int GoldType = 2;

    /// <summary>1: prizes named in jade; 2: in gold.</summary>
    public int m_Type = GoldType;

    /// <summary>Opens the wheel with its prize type; null when the hub has no window manager or no template.</summary>
    public static Window_Lucky? OpenWindow(int type)
    {
        var windows = WindowManager.Instance;
        var lucky = windows == null ? null : windows.OpenWindow<Window_Lucky>(WindowName.Window_Lucky);
        if (lucky != null) lucky.SetType(type);
        return lucky;
    }

    public void SetType(int type) => m_Type = type;
}
