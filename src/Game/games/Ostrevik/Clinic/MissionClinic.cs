using Engine;

namespace Ostrevik;

/// <summary>
/// The clinic: a seated doctor, a cabinet behind a glass door, the flask close-up, the microscope,
/// the reagent tube and the laser cube. A thermometer whose reading the doctor accepts makes him
/// stand up and opens the glass door and the cabinet; once the stove key is taken (day 3) he is
/// gone and the reagent spot opens. His three looks are recomputed from the flags at every entry.
/// </summary>
public class MissionClinic : MissionBase
{
    public Image? m_openGlassDoor, m_closeGlassDoor;
    public Image? m_sitDoctorImage, m_standDoctorImage;

    /// <summary>Opens the cabinet close-up.</summary>
    public Image? m_openCabinet;

    /// <summary>Opens the reagent lock.</summary>
    public Image? m_openReagent;

    /// <summary>Remark spots: the closed glass door, the doctor, the reagents.</summary>
    public Image? m_upGlassDoorChat, m_doctorChat, m_reagentChat;

    public OsClinicMicroscopeLock? m_microscopeLock;

    /// <summary>Seconds the doctor takes to stand up.</summary>
    public const float StandSeconds = 1f;

    /// <summary>The base's set-up, then the done looks of the scene's own spots (a pop-up sets up those inside it).</summary>
    public override void Init(MissionName Name)
    {
        base.Init(Name);
        SceneSpots.InitOwn(this);
    }

    public override void Open()
    {
        Window_Chat.ChargeStartChat(OsKeys.Clinic.EnterChat, null, true);
        Touchable(m_reagentChat, false);
        bool used = GameDataManager.GetOpreationData(OsKeys.Clinic.UsedThermometer);
        bool gone = GameDataManager.GetOpreationData(OsKeys.StoveKey);
        if (used && !gone) StandUp(animated: false);
        else if (gone) Gone();
        // A thermometer used up on a wrong reading comes back on the next entry, so the player can always try again.
        var bag = m_Bag;
        if (!used && GameDataManager.GetWatchChat(OsKeys.Clinic.EnterChat) && bag != null && !bag.IsContain(OsKeys.Clinic.Thermometer))
            bag.GetItem(GameDataManager.GetItemInfo(OsKeys.Clinic.Thermometer), true, true);
        base.Open();
    }

    /// <summary>The first exit to the second passage says "10094" and leaves when it closes; every other exit leaves at once.</summary>
    public override void Btn_OnClickBack(string missionName)
    {
        // A missing paragraph leaves at once, so the exit never dead-ends.
        if (missionName == OsKeys.Clinic.Passage2 && !GameDataManager.GetWatchChat(OsKeys.Clinic.ExitChat)
            && Window_Chat.ChargeStartChat(OsKeys.Clinic.ExitChat, () => base.Btn_OnClickBack(missionName), true))
            return;
        base.Btn_OnClickBack(missionName);
    }

    /// <summary>The doctor: shown the thermometer, he reads it by <see cref="DoctorReading"/>; otherwise, until he took one, "10065".</summary>
    [Bindable]
    public void OnClickDoctor()
    {
        var bag = m_Bag;
        if (bag == null || !bag.IsSelect(OsKeys.Clinic.Thermometer))
        {
            if (!GameDataManager.GetOpreationData(OsKeys.Clinic.UsedThermometer)) Window_Chat.ChargeStartChatNoSave(OsKeys.Clinic.NotNowChat);
            return;
        }
        bag.UseItem(true);
        var row = DoctorReading.Judge(GameDataManager.GetMissionData(OsKeys.Clinic.Reading, 0f));
        if (row.Accepts) GameDataManager.SaveOperationData(OsKeys.Clinic.UsedThermometer);
        Action? then = row.Accepts ? () => StandUp(animated: true)
            : row.Cools ? () => GameDataManager.SaveMissionData(OsKeys.Clinic.Reading, DoctorReading.Cooled)
            : null;
        Window_Chat.ChargeStartChat(row.Paragraph, then, false);
    }

    [Bindable]
    public void OnClickOpenMicroscopeLock()
    {
        if (m_microscopeLock != null) m_microscopeLock.Btn_Open();
    }

    /// <summary>A part of the model was taken: once all three are, "10173" (once).</summary>
    [Bindable]
    public void OnClickPickUpHand()
    {
        foreach (var flag in OsKeys.Clinic.ModelFlags)
            if (!GameDataManager.GetOpreationData(flag)) return;
        Window_Chat.ChargeStartChat(OsKeys.Clinic.ModelChat, null, true);
    }

    /// <summary>The doctor stood up: the standing look (a spot), the glass door open, the cabinet and the reagent remark touchable.</summary>
    private void StandUp(bool animated)
    {
        float seconds = animated ? StandSeconds : 0f;
        Show(m_sitDoctorImage, false, seconds);
        Show(m_standDoctorImage, true, seconds);
        Touchable(m_standDoctorImage, true);
        Show(m_closeGlassDoor, false, seconds);
        Show(m_openGlassDoor, true, seconds);
        Touchable(m_openCabinet, true);
        Touchable(m_upGlassDoorChat, false);
        Touchable(m_reagentChat, true);
    }

    /// <summary>Day 3: the doctor is gone, the reagent spot opens and the cabinet no longer does.</summary>
    private void Gone()
    {
        Touchable(m_openReagent, true);
        Touchable(m_openCabinet, false);
        Show(m_sitDoctorImage, false, 0f);
        Show(m_standDoctorImage, false, 0f);
        Touchable(m_doctorChat, false);
        Touchable(m_standDoctorImage, false);
        Show(m_closeGlassDoor, false, 0f);
        Show(m_openGlassDoor, true, 0f);
    }

    private static void Touchable(Image? image, bool touchable)
    {
        if (image != null) image.RaycastTarget = touchable;
    }

    private static void Show(Image? image, bool visible, float seconds)
    {
        if (image == null) return;
        image.CompleteTweens(withCallbacks: true);
        if (seconds <= 0f) image.Color = image.Color.WithAlpha(visible ? 1f : 0f);
        else image.FadeTo(visible ? 1f : 0f, seconds);
    }
}
