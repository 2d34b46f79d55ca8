namespace Mirelund;

/// <summary>
/// The Mirelund windows; each member's name is its template in "dv_prefabs". The numbers run from
/// 0 to 12, jump to 16 at <see cref="Window_GamesPlayed"/> (the value the how-to-play code opens it
/// by) and count on from there; the numbers in between name no window.
/// </summary>
public enum WindowName
{
    Window_Start,
    Window_Bag,
    Window_AlreadyBuyTip,
    Window_Chat,
    Window_CW,
    Window_Common,
    Window_Setting,
    Window_Pause,
    Window_Aprise,
    Window_Anim,
    Window_Test,
    Window_Collect,
    Window_Lucky,
    Window_GamesPlayed = 16,
    Window_GetBagItem,
    Window_Negotiate,
    Window_Clinic,
    Window_Consciousness,
    Window_CalendarAnim,
    WindowAdvance,
    Window_CueTips,
    Window_Clue,
    Window_MoreGame,
    Window_Map,
    Window_End,
    Window_Follow,
}
