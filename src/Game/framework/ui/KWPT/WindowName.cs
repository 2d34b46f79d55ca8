namespace KWPT;

/// <summary>The KWPT windows; each value's name is its template in "kwpt_prefabs" (the numbers keep their gap).</summary>
public enum WindowName
{
    Window_Start = 0,
    Window_Bag = 1,
    Window_Tips = 2,
    Window_Chat = 3,
    Window_Setting = 4,
    Window_CW = 5,
    Window_AlreadyBuyTip = 8,
}
