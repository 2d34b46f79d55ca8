/// <summary>
/// The bag and HUD switch that the hub and the Brasko and Quellin root canvases share: only while
/// the Brasko sub-game runs (<see cref="Game.DataManager.GameType"/> 2) and its controller exists,
/// its bag and HUD windows are activated or deactivated together. The Brasko window manager is
/// never made here, and a window not yet made is skipped.
/// </summary>
public static class BraskoBagAndHud
{
    public static void Show(bool isShow)
    {
        if (Game.DataManager.GameType != 2) return;
        var brasko = Game02.GameManager.Instance;
        if (brasko == null) return;
        WindowSwitch.SetActive(brasko.GetComponent<Game02.WindowManager>(), isShow, Game02.WindowName.Window_Bag, Game02.WindowName.Window_Common);
    }
}
