using Engine;

namespace Veskaro;

/// <summary>
/// The police station's tutorial steps inside the hint viewer, only while the police work permit
/// is unused: on the first opening dialogue "S10076" and then the finger on the close control;
/// once "S10080" was watched, the finger on the next control and, after a next press, dialogue
/// "S10081" and the finger on the close control again. Each dialogue starts a frame later, with
/// every touch blocked until then.
/// </summary>
public static class PoliceTutorial
{
    public const string Setting = "VkUsePoliceWorkPermit";

    public const string FirstChat = "S10076", NextWatched = "S10080", NextChat = "S10081";

    public const string CloseStep = "PickupCloseHint", NextStep = "PickupNextHint";

    /// <summary>The finger's radius (the guide draws its standard hole whatever is asked).</summary>
    public const float Radius = 40f;

    private static bool Running => !GameDataManager.GetSetttingData(Setting, false);

    public static void Opened(Window_AlreadyBuyTip viewer)
    {
        if (!Running) return;
        if (!GameDataManager.GetWatchChat(FirstChat))
        {
            ChatThenPoint(FirstChat, viewer.m_TipsPanelCloseButton, CloseStep);
            return;
        }
        if (GameDataManager.GetWatchChat(NextWatched) && !GameDataManager.GetWatchChat(NextChat)) Point(viewer.m_BtnNextImage, NextStep);
    }

    public static void NextPressed(Window_AlreadyBuyTip viewer)
    {
        if (Running && GameDataManager.GetWatchChat(NextWatched) && !GameDataManager.GetWatchChat(NextChat))
            ChatThenPoint(NextChat, viewer.m_TipsPanelCloseButton, CloseStep);
    }

    /// <summary>Touches blocked by the loading cover for a frame, then the dialogue (saved as watched), whose end points the finger.</summary>
    private static void ChatThenPoint(string chat, Image? target, string step)
    {
        var canvas = UIRoot.Instance;
        var routines = CoroutineManager.Instance;
        if (canvas == null || canvas.m_LoadingBg == null || routines == null) return;
        var cover = canvas.m_LoadingBg;
        cover.RaycastTarget = true;
        routines.DelayStart(0f, () =>
        {
            cover.RaycastTarget = false;
            Window_Chat.ChargeStartChat(chat, () => Point(target, step), true);
        });
    }

    private static void Point(Image? target, string step)
    {
        var canvas = UIRoot.Instance;
        var guide = canvas == null ? null : canvas.m_Guide;
        if (guide != null && target != null) guide.InitClick("", target.Transform, Radius, step, null);
    }
}
