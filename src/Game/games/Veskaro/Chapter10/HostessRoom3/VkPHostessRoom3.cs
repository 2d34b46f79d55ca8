using Engine;

namespace Veskaro;

/// <summary>
/// Scene 87, the hostess's study: the recording's waveform scrolls for as long as the scene lives;
/// the girl and the pendant each have a remark before and after the other; the final door
/// (<see cref="FinalDoor"/>) leads to the chase and the ending.
/// </summary>
public class VkPHostessRoom3 : MissionBase
{
    public const float WaveSeconds = 10f;

    /// <summary>The two halves of the endless strip.</summary>
    public Image?[] m_recordWaveformImage = [];
    public Image?[] m_lockImage = [];
    public Image? m_inDoorImage, m_doorPop;
    public VkP10GameOverCG? m_gameCg;

    /// <summary>The chase behind the inner door.</summary>
    public VkP10EscapeLock? m_escapeLock;

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        if (m_recordWaveformImage.Length < 2) return;
        var (first, second) = (m_recordWaveformImage[0], m_recordWaveformImage[1]);
        if (first != null && second != null) Scroll(first.Transform, second.Transform);
    }

    /// <summary>Both halves move left by the first one's width in 10 s, then jump back and go again.</summary>
    private static void Scroll(Transform first, Transform second)
    {
        float width = first.SizeDelta.x;
        first.AnchorMoveXTo(-width, WaveSeconds).Eased(Ease.Linear);
        second.AnchorMoveXTo(0f, WaveSeconds).Eased(Ease.Linear).WhenDone(() =>
        {
            first.AnchoredPosition = new Vector2(0f, first.AnchoredPosition.y);
            second.AnchoredPosition = new Vector2(width, second.AnchoredPosition.y);
            Scroll(first, second);
        });
    }

    public override void Open()
    {
        base.Open();
        FinalDoor.Show(VkKeys.Chapter10.MasterKeyUsed, VkKeys.Chapter10.HostessKeyUsed, m_lockImage, m_inDoorImage, m_doorPop);
    }

    [Bindable]
    public void OnClickGirl() => Window_Chat.ChargeStartChat(GameDataManager.GetOpreationData(VkKeys.Chapter10.PendantTouched) ? VkKeys.Chapter10.GirlChat2 : VkKeys.Chapter10.GirlChat, null, true);

    [Bindable]
    public void OnClickPendant() => Window_Chat.ChargeStartChat(GameDataManager.GetOpreationData(VkKeys.Chapter10.GirlTouched) ? VkKeys.Chapter10.PendantChat2 : VkKeys.Chapter10.PendantChat, null, true);

    [Bindable]
    public void InDoor() => FinalDoor.Enter(m_escapeLock, m_gameCg);

    [Bindable]
    public void EscpaelGameOver() => FinalDoor.Ending(m_gameCg);
}
