using Engine;

namespace Veskaro;

/// <summary>The more-games window: one picture of another game of the maker, whose tap opens its store page.</summary>
public class Window_MoreGame : WindowBase
{
    public static Window_MoreGame? OpenWindow() => CopyServices.Shared.OpenWindow<Window_MoreGame>(WindowName.Window_MoreGame);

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
        CopyServices.Shared.CloseWindow(WindowName.Window_MoreGame);
    }
}
