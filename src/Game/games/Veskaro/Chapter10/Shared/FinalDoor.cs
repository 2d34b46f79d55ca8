using Engine;

namespace Veskaro;

/// <summary>
/// What both rooms 3 do at their final door: the lock opened from the other side shows, and the
/// inner door once both keys are used; the inner door leads through black to the chase, or to the
/// ending once the chase is won, and the chase's end leads to the ending.
/// </summary>
public static class FinalDoor
{
    public const float FadeSeconds = 1.5f;

    /// <summary>The other role's key shows the lock images; with this room's own key too the inner door replaces the door's close-up spot.</summary>
    public static void Show(string otherKey, string ownKey, Image?[] locks, Image? inDoor, Image? doorPop)
    {
        if (!GameDataManager.GetOpreationData(otherKey)) return;
        foreach (var image in locks)
            if (image != null) image.GameObject.SetActive(true);
        if (!GameDataManager.GetOpreationData(ownKey)) return;
        if (inDoor != null) inDoor.GameObject.SetActive(true);
        if (doorPop != null) doorPop.GameObject.SetActive(false);
    }

    /// <summary>A door close-up's handle: only once the other role's key is used, its animation played, then the close-up closed.</summary>
    public static void Open(string otherKeyUsed, OperationAnimaion? openDoor)
    {
        if (!GameDataManager.GetOpreationData(otherKeyUsed)) return;
        static void Close() => CopyServices.Shared.Missions?.ClosePop();
        if (openDoor == null || openDoor.m_Value != 0)
        {
            Close();
            return;
        }
        openDoor.OnEndCall = Close;
        openDoor.OnPointerClick();
    }

    /// <summary>The inner door: the chase, or the ending once the boss is caught.</summary>
    public static void Enter(PopBase? chase, PopBase? ending) => ThroughBlack(GameDataManager.GetOpreationData(VkKeys.Chapter10.Chase) ? ending : chase);

    /// <summary>The chase won: the ending.</summary>
    public static void Ending(PopBase? ending) => ThroughBlack(ending);

    private static void ThroughBlack(PopBase? pop)
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlackEx(FadeSeconds, () =>
        {
            var missions = MissionManager.Instance;
            if (pop != null && missions != null) missions.OpenPop(pop);
            canvas.HideBlackEx(FadeSeconds, null);
        });
    }
}
