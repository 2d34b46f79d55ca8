namespace Ostrevik;

/// <summary>The sub-game's windows, numbered from 0 in this order; each value's name is its template in "ostrevikprefabs".</summary>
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
    Window_AlreadyBuyTip,
}
