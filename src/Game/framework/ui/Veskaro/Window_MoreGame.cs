using Engine;

namespace Veskaro;

/// <summary>The more-games window: one picture of another game of the maker, whose tap opens its store page.</summary>
public class Window_MoreGame : WindowBase
{
    public static Window_MoreGame? OpenWindow() => WindowManager.Instance == null ? null : WindowManager.Instance.OpenWindow<Window_MoreGame>(WindowName.Window_MoreGame);

    [Bindable]
    public void Btn_BGClick()
    {
        PlayButtonSound();
        AppLinks.Open(AppConst.MoreGameBgUrl);
    }

    [Bindable]
    public void Btn_Close()
    {
        PlayButtonSound();
        var windows = WindowManager.Instance;
        if (windows != null) windows.CloseWindow(WindowName.Window_MoreGame);
    }
}
