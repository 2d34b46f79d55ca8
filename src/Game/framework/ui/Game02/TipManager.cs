using Engine;

namespace Game02;

/// <summary>The Brasko hint routing (minimal: the HUD's hint button opens the hint viewer; the routing by bought hints is not built yet), on the controller's object.</summary>
public class TipManager : Behaviour
{
    public static TipManager? Instance => HostedInstance<TipManager>.OnObjectOf(GameManager.Instance);

    public void showTip()
    {
        var windows = WindowManager.Instance;
        if (windows != null) windows.OpenWindow<WindowBase>(WindowName.Window_AlreadyBuyTip);
    }
}
