namespace ZFQ7;

/// <summary>The ZFQ7 windows; each value's name is its template in "zfq7_prefabs".</summary>
public enum WindowName
{
    Window_Start = 0,
    Window_Bag = 1,
    Window_Tips = 2,
    Window_Chat = 3,
    Window_CW = 4,
    Window_AlreadyBuyTip = 5,
}
