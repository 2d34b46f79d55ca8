namespace Veskaro;

/// <summary>The step-by-step hint viewer (minimal: while it is open the HUD's call for attention is suspended; the viewer itself is not built yet).</summary>
public class Window_AlreadyBuyTip : WindowBase
{
    public override void Open()
    {
        base.Open();
        var hud = MissionBase.WindowOf<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.StopTipsAnimation();
    }

    public override void Close()
    {
        base.Close();
        var hud = MissionBase.WindowOf<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.PlayTipsAnimation();
    }
}
