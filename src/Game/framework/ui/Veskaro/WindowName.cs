namespace Veskaro;

/// <summary>
/// The sub-game's windows, numbered from 0 in this order except that the hint window is 9 and
/// the later ones follow on; each value's name is its template in "veskaroprefabs".
/// </summary>
public enum WindowName
{
    Window_Start,
    Window_Bag,
    Window_Chat,
    Window_CW,
    Window_Common,
    Window_Setting,
    Window_Pause,
    Window_Aprise,
    Window_AlreadyBuyTip = 9,
    Window_Lucky,
    Window_GamesPlayed,
    Window_Down,
    Window_DownTip,
    Window_MoreGame,
    Window_End,
}
