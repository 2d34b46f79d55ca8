using Engine;

namespace Game02;

/// <summary>
/// The Brasko hint routing, on the controller's object from first use: the HUD's help button
/// opens the viewer when the open mission has bought hints, otherwise the hint window selling
/// the mission's next hint, otherwise nothing.
/// </summary>
public class TipManager : Behaviour
{
    public const string WindowsLog = "windows", WindowsAgainLog = "windows++";

    public static TipManager? Instance => HostedInstance<TipManager>.OnObjectOf(GameManager.Instance);

    public static void showTip()
    {
        var windows = WindowManager.Instance;
        if (windows == null) return;
        if (GameDataManager.getMissionTipUnlock().Length > 0)
        {
            var viewer = windows.OpenWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);
            string state = viewer != null && viewer.m_buyNextImage != null && viewer.m_buyNextImage.GameObject.ActiveSelf ? "True" : "False";
            EngineLog.Info(WindowsLog + state);
            EngineLog.Info(WindowsAgainLog + state);
            return;
        }
        var next = GameDataManager.getMissionNextTipData();
        if (next == null) return;
        var prompt = windows.OpenWindow<Window_Tips>(WindowName.Window_Tips);
        if (prompt != null) prompt.setTipData(next);
    }
}
