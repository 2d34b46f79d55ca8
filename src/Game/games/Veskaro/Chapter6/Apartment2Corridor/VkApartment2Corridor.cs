using Engine;

namespace Veskaro;

/// <summary>
/// Scene 54, the second corridor. During chapter 6 its exits and "down" work as usual; once the
/// chapter is over it is chapter 7's start: its start film opens until seen, fire burns, "down"
/// answers "621" and every exit but the third corridor's answers "954". The laboratory's door
/// shows once the lab key opened it.
/// </summary>
public class VkApartment2Corridor : MissionBase
{
    /// <summary>The chapter-7 start film's pop-up.</summary>
    public BagPopBase? m_startAnim;

    public Image?[] m_fireImage = [];

    /// <summary>The laboratory's door, shown once the lab key opened it.</summary>
    public SceneObject? m_labDoor;

    private static bool ChapterOver => GameDataManager.IsP6_2Over();

    public override void Open()
    {
        base.Open();
        if (m_labDoor != null) m_labDoor.SetActive(GameDataManager.GetOpreationData(VkKeys.Chapter6.LabDoorUse));
        bool filmSeen = GameDataManager.GetOpreationData(VkKeys.Chapter6.Chapter7FilmSeen);
        if (!ChapterOver || filmSeen)
        {
            if (m_startAnim != null) m_startAnim.Close();
            GameDataManager.SaveOperationData(VkKeys.Chapter6.SecondCorridorOpened);
        }
        else
        {
            var canvas = UIRoot.Instance;
            if (canvas != null) canvas.HideUi();
            if (m_startAnim != null) m_startAnim.Open();
        }
        if (filmSeen) Window_Chat.ChargeStartChat(VkKeys.Chapter6.Chapter7Chat);
        if (!ChapterOver) return;
        foreach (var fire in m_fireImage)
            if (fire != null) fire.GameObject.SetActive(true);
    }

    /// <summary>The door control: its sound every time; its remark the first time, its text after.</summary>
    [Bindable]
    public void PlayRockDoorSound()
    {
        CopyServices.Shared.PlayEffect(SoundName.rock_door);
        if (GameDataManager.GetWatchChat(VkKeys.Chapter6.DoorChat)) ShowTip(VkKeys.Chapter6.DoorText);
        else Window_Chat.ChargeStartChat(VkKeys.Chapter6.DoorChat);
    }

    /// <summary>Once the chapter is over only the third corridor's exit opens.</summary>
    [Bindable]
    public override void Btn_OnClickOpenMission(string missionName)
    {
        if (ChapterOver && (!Enum.TryParse<MissionName>(missionName, out var target) || target != MissionName.VkApartment3Corridor1))
        {
            ShowTip(VkKeys.Chapter6.ExitText);
            return;
        }
        base.Btn_OnClickOpenMission(missionName);
    }

    /// <summary>The lab key turned: the laboratory's door shows.</summary>
    [Bindable]
    public void OpenLabDoor()
    {
        if (m_labDoor != null) m_labDoor.SetActive(true);
    }

    [Bindable]
    public void OnClickDown()
    {
        if (ChapterOver) ShowTip(VkKeys.Chapter6.DownText);
        else Btn_OnClickOpenMission(nameof(MissionName.VkApartment1Corridor));
    }
}
