using Engine;

namespace Game02;

/// <summary>What mission 12's two window locks share: whichever is solved second opens the window, closes the pop-up and plays "267".</summary>
public static class WindowLocks
{
    public const string ColourFlag = "PCM12ColorLockMgr", NumberFlag = "PCM12NumberLockMgr", OpenChat = "267";

    public static bool BothOpen => GameDataManager.GetOpreationData(ColourFlag) && GameDataManager.GetOpreationData(NumberFlag);

    /// <summary>After a lock's solve: with both saved, the window's lists applied, the top pop-up closed and "267" (once).</summary>
    public static void AfterSolve(Image?[] hide, Image?[] show, Image?[] raycastTrue, Image?[] raycastFalse)
    {
        if (!BothOpen) return;
        new MissionPanelLook(hide, raycastFalse, show, raycastTrue, null, null, null, null, null, null).Animate();
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null) missions.ClosePop();
        Window_Chat.ChargeStartChat(OpenChat, true);
    }
}
