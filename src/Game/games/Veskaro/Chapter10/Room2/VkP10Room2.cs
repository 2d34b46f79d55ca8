using Engine;

namespace Veskaro;

/// <summary>
/// Scene 81, the second bomb room: the bomb as in room 1, the left door's cutscene with its two
/// dialogues, and the passage into the second part as the second role.
/// </summary>
public class VkP10Room2 : MissionBase
{
    public const float FadeSeconds = 1.5f, FadeBackSeconds = 0.5f;

    public Image? m_bombImage;
    public BombCountDown? m_bombCount;
    public OperationAnimaion? m_closeDoor;
    public SceneObject? m_openDoorObject;
    public ParkStartEnd? m_openDoorActoin;

    public override void Open()
    {
        base.Open();
        if (m_bombCount != null) m_bombCount.m_bombAction = Bomb;
        BombRoom.Hook(m_bombImage, BombOver);
        // Defused, the bomb ticks no more: the countdown hides rather than only turning clear.
        if (m_bombCount != null && GameDataManager.GetOpreationData(VkKeys.Chapter10.Wires)) m_bombCount.GameObject.SetActive(false);
    }

    public override void Close()
    {
        base.Close();
        if (m_bombCount != null) m_bombCount.m_bombAction = null;
    }

    public void Bomb() => BombRoom.Explode(m_bombImage);

    [Bindable]
    public void BombOver() => BombRoom.Over(m_bombImage);

    /// <summary>The left door: black, the cutscene with the HUD hidden, then its two dialogues and the part's music.</summary>
    [Bindable]
    public void InLeftDoor()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.SetTouchRaycastTarget(true);
        canvas.ShowBlackEx(FadeSeconds, () =>
        {
            CopyServices.Shared.PlayMusic(SoundName.p5_p1AnimBg);
            canvas.HideUi();
            if (m_openDoorObject != null) m_openDoorObject.SetActive(true);
            if (m_closeDoor != null) m_closeDoor.OnPointerClick();
            if (m_openDoorActoin != null)
            {
                m_openDoorActoin.PlayAction(() => CopyServices.Shared.PlayEffect(SoundName.open_door));
                m_openDoorActoin.OnEndCall = CutsceneEnded;
            }
            canvas.HideBlackEx(FadeBackSeconds, null);
        });
    }

    private void CutsceneEnded()
    {
        var canvas = UIRoot.Instance;
        if (canvas != null)
        {
            canvas.ShowUi();
            canvas.SetTouchRaycastTarget(false);
        }
        if (m_openDoorObject != null) m_openDoorObject.SetActive(false);
        // The second dialogue starts a frame later, once the first one's window has closed.
        Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter10.LeftDoorChat, () => DelayStart(1, () => Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter10.LeftDoorChat2, null)));
        CopyServices.Shared.PlayMusic(SoundName.P10_P1Bg);
    }

    /// <summary>The passage: part 1 over, the second role in hostess room 1, the first role's last scene master room 1, the part's music.</summary>
    [Bindable]
    public void InP2() => new HandOverSteps()
        .Over(VkKeys.Chapter10.Part1Over).Role(1).LastSecond(VkKeys.Chapter10.HostessRoom1).Last(VkKeys.Chapter10.MasterRoom1)
        .Do(() => GameDataManager.GetMissionDatas(VkKeys.Chapter10.HostessRoom1)).Do(ShowSecondBag).Open(VkKeys.Chapter10.HostessRoom1)
        .Music(SoundName.P10_P2Bg).Run();

    private static void ShowSecondBag()
    {
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.ResetBagInfo();
    }
}
