using Engine;

namespace Veskaro;

/// <summary>
/// Scene 80, the first bomb room. Until its door has closed each opening plays the switch
/// cut-scene and "S10789", then starts the countdown at 8:00 and closes the door; once the bomb is
/// defused the countdown stays hidden.
/// </summary>
public class VkP10Room1 : MissionBase
{
    public Image? m_bombImage;
    public BombCountDown? m_bombCount;
    public SceneObject? m_starObject;
    public OperationAnimaion? m_closeDoor;

    /// <summary>The door to the study, shown by the defusal's flag.</summary>
    public OperationShow? m_nextDoor;

    public override void Open()
    {
        base.Open();
        if (m_bombCount != null) m_bombCount.m_bombAction = Bomb;
        BombRoom.Hook(m_bombImage, BombOver);
        if (GameDataManager.GetOpreationData(VkKeys.Chapter10.CloseDoor)) ShowCount(true);
        else PlayOpening();
        if (GameDataManager.GetOpreationData(VkKeys.Chapter10.Wires)) ShowCount(false);
    }

    public override void Close()
    {
        base.Close();
        if (m_bombCount != null) m_bombCount.m_bombAction = null;
    }

    private void PlayOpening()
    {
        ShowCount(false);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.HideUi();
        if (m_starObject == null) return;
        m_starObject.SetActive(true);
        var anim = m_starObject.GetComponent<Park10StartAnim>();
        if (anim == null) return;
        anim.EndAnim(() =>
        {
            m_starObject.SetActive(false);
            Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter10.OpeningChat, StartCountdown);
        });
    }

    private void StartCountdown()
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowUi();
        GameDataManager.P10BombTime = GameDataManager.MaxBombTime;
        ShowCount(true);
        if (m_closeDoor != null) m_closeDoor.OnPointerClick();
    }

    private void ShowCount(bool shown)
    {
        if (m_bombCount != null) m_bombCount.GameObject.SetActive(shown);
    }

    /// <summary>The wires' solve: the defused bomb's countdown hides at once, so it stops ticking, and the door to the study reads its flag again.</summary>
    [Bindable]
    public void Defused()
    {
        ShowCount(false);
        if (m_nextDoor == null) return;
        m_nextDoor.GameObject.SetActive(false);
        m_nextDoor.GameObject.SetActive(true);
    }

    public void Bomb() => BombRoom.Explode(m_bombImage);

    [Bindable]
    public void BombOver() => BombRoom.Over(m_bombImage);
}
