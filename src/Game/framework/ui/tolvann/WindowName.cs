namespace tolvann;

/// <summary>The sub-game's windows by value; each value's name is its template in "tv_prefabs" (minimal: the windows the framework opens; the window issue brings the whole list).</summary>
public enum WindowName
{
    Window_Start = 0,
    Window_Common = 1,
    Window_Bag = 2,
    Window_Chat = 3,
    Window_Tips = 4,
    Window_CW = 5,
    Window_Setting = 7,
}
