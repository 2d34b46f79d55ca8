using Engine;

namespace Ostrevik;

/// <summary>
/// The cell across the hall, a close-up of the arrival hall: the prisoner trades through the bars
/// (<see cref="OppositeRemarks"/>), shows the blood paper once the four wood chips are dropped, and
/// takes the warden's key strings as the escape's trigger ("OsGameOver"). Its looks come from the
/// flags on every opening.
/// </summary>
public class OsMissionInletOpposite : BagPopBase
{
    /// <summary>The pause between the eye showing and the next step of a scene at the bars.</summary>
    public const float EyeSeconds = 1f;

    public Image? m_eyeImage;
    public Image? m_bloodPaperImage;
    public Image? m_bloodHandImage;
    public Image? m_passwordHandImage;

    public override void Open()
    {
        base.Open();
        m_eyeImage.InVisiable();
        m_bloodPaperImage.InVisiable(false);
        m_bloodHandImage.InVisiable();
        m_passwordHandImage.InVisiable();
        var f = StoryFlags.Saved;
        if (f[OsKeys.UseDrugs] && !f[OsKeys.NumberDoor]) m_eyeImage.Visiable();
        else if (f[OsKeys.BloodPaperShow] && !f[OsKeys.GetBloodPaper])
        {
            m_eyeImage.Visiable();
            m_bloodHandImage.Visiable();
            m_bloodPaperImage.Visiable(true);
        }
    }

    /// <summary>A tap on the bars: the reveal once, else the chips' remark before it, then the selected item or what is still missing.</summary>
    [Bindable]
    public void OnClickOppositeRoom()
    {
        var flags = SelectedFlags.Now();
        if (OppositeRemarks.Reveal.Pick(flags) is { } reveal)
        {
            Reveal(reveal.Paragraph!);
            return;
        }
        OppositeRemarks.Chips.Run(flags, _ => { });
        var row = OppositeRemarks.HandOver.Pick(flags);
        if (row == null) return;
        switch (row.Then)
        {
            case RemarkFollowUp.TakeDrugs: TakeDrugs(row); break;
            case RemarkFollowUp.TakeBone: Hand(OsKeys.Bone, OsKeys.UseBone, row, OsKeys.FingerprintPaperRed, afterEye: false); break;
            case RemarkFollowUp.TakeKeystrings:
                UseUp(OsKeys.Keystrings);
                GameDataManager.SaveOperationData(OsKeys.GameOver);
                Window_Chat.ChargeStartChatNoSave(row.Paragraph!);
                break;
            default:
                if (row.Paragraph != null) Window_Chat.ChargeStartChat(row.Paragraph, null, row.Save);
                break;
        }
    }

    /// <summary>Under the touch block: the flag, the eye over 1 s, 1 s later hand and paper over 1 s, the paper touchable, the paragraph, the block released.</summary>
    private void Reveal(string paragraph)
    {
        InletTouches.Block(true);
        GameDataManager.SaveOperationData(OsKeys.BloodPaperShow);
        var sequence = Tweens.Sequence();
        var eye = UiFade.To(m_eyeImage, 1f, EyeSeconds);
        if (eye != null) sequence.Then(eye);
        sequence.Wait(EyeSeconds);
        sequence.ThenCall(() =>
        {
            UiFade.To(m_bloodHandImage, 1f);
            UiFade.To(m_bloodPaperImage, 1f);
        });
        sequence.Wait(UiFade.Seconds);
        sequence.ThenCall(() =>
        {
            if (m_bloodPaperImage != null) m_bloodPaperImage.RaycastTarget = true;
            Window_Chat.ChargeStartChatNoSave(paragraph);
            InletTouches.Block(false);
        });
    }

    /// <summary>The drugs: the eye alone fades in and 1 s later the prisoner answers; the button comes back as he closes.</summary>
    private void TakeDrugs(Remark row)
    {
        m_eyeImage.InVisiable();
        m_bloodPaperImage.InVisiable(false);
        m_bloodHandImage.InVisiable();
        Hand(OsKeys.Clinic.Drugs, OsKeys.UseDrugs, row, OsKeys.WorkshopButton, afterEye: true);
    }

    /// <summary>
    /// The item leaves the bag, its flag is saved and the reward is written into the bag file at
    /// once (a quit during the answer keeps it); the answer plays (1 s later, as the eye has faded in, for the drugs)
    /// and its close shows the reward arriving in the bag without writing it again.
    /// </summary>
    private void Hand(string item, string flag, Remark row, string reward, bool afterEye)
    {
        UseUp(item);
        GameDataManager.SaveOperationData(flag);
        GameDataManager.SaveGetBagData(reward);
        void Answer()
        {
            if (!Window_Chat.ChargeStartChat(row.Paragraph!, () => ShowReward(reward), row.Save)) ShowReward(reward);
        }
        if (!afterEye)
        {
            Answer();
            return;
        }
        m_eyeImage.Show();
        var routines = CopyServices.Shared.Coroutines;
        if (routines != null) routines.DelayStart(EyeSeconds, Answer);
        else Answer();
    }

    private static void ShowReward(string reward)
    {
        var bag = Window_Bag.GetWindow();
        if (bag != null && !bag.HasItem(reward)) bag.GetItem(GameDataManager.GetItemInfo(reward), true, false);
    }

    private static void UseUp(string item)
    {
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.DeleteItem(item);
    }
}
