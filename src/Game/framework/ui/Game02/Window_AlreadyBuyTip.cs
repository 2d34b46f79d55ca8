namespace Game02;

/// <summary>The step-by-step hint viewer (minimal: closing it resumes the HUD's countdown; the viewer itself is not built yet).</summary>
public class Window_AlreadyBuyTip : WindowBase
{
    public override void Close()
    {
        base.Close();
        var hud = WindowManager.Instance == null ? null : WindowManager.Instance.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.StartTimer();
    }
}
