namespace tolvann;

/// <summary>The sub-game's windows by value; each value's name is its template in "tv_prefabs" (no window has the value 9).</summary>
public enum WindowName
{
    Window_Start = 0,
    Window_Common = 1,
    Window_Bag = 2,
    Window_Chat = 3,
    Window_Tips = 4,
    Window_CW = 5,
    Window_Map = 6,
    Window_Setting = 7,
    Window_Store = 8,
    Window_EndSelect = 10,
    Window_Mail = 11,
    Window_MoreGame = 12,
}
