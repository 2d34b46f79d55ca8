using Engine;

namespace Veskaro;

/// <summary>
/// The chapter-8 clue note, the close-up of the bag item <see cref="NoteItem"/>: it shows the clues
/// found (<see cref="ClueSlots"/>) from the top in the order found, with a progress line; a new
/// clue is written by a pen over 3.5 s. Opened with every clue found, it ends the chapter after the
/// same 3.5 s: a fade to black, the closing animation, then chapter 9's first scene with an empty bag.
/// </summary>
public class Vk8DMNote : BagPopBase
{
    /// <summary>Slot i of the note's clues is the mission value under this + i.</summary>
    public const string ClueKey = VkKeys.Chapter8.ClueSlot;

    /// <summary>The bag item whose close-up is the note.</summary>
    public new const string NoteItem = VkKeys.Chapter8.Note;

    /// <summary>The pen's fade in and out, its strokes and its reach; the chapter end waits as long as the writing.</summary>
    public const float PenIn = 0.5f, Stroke = 1.5f, LineDown = 0.5f, PenOut = 1f, Reach = 150f, Drop = 30f, Writing = Stroke + LineDown + Stroke, FadeSeconds = 1.5f;

    public Text? m_titleText;
    public Text?[] m_contentText = [];
    public string[] m_clueStr = [];
    public Image? m_penImage;
    public int m_complete;
    public Text? m_completeText;
    public Vector2[] m_penBeginPoint = [];
    public int m_maxClueCount = 4;
    public string m_clueName = ClueKey;
    [NonSerialized] public Sequence? noteSeq;
    public PopBase? m_starAnim;
    public EndAnim? m_endAnim;

    /// <summary>Stores the clue in the next free slot of the mission save, which is written at once.</summary>
    public static new void SaveClue(int clueIndex) =>
        ClueSlots.Save(k => GameDataManager.GetMissionData(k, 0), GameDataManager.SaveMissionData, ClueKey, VkKeys.Chapter8.ClueTexts.Length, clueIndex);

    public override void Open()
    {
        if (m_titleText != null) m_titleText.Content = CopyServices.Shared.Text(VkKeys.Chapter8.NoteTitle);
        base.Open();
        InitClue();
        if (m_complete < m_maxClueCount) return;
        HoldsTouches = true;
        DelayStart(Writing, ClueOver);
    }

    /// <summary>The lines and the progress from the saved slots.</summary>
    public void InitClue()
    {
        var found = ClueSlots.Found(k => GameDataManager.GetMissionData(k, 0), m_clueName, m_maxClueCount, m_clueStr.Length);
        m_complete = 0;
        foreach (int clue in found)
        {
            var line = m_complete < m_contentText.Length ? m_contentText[m_complete] : null;
            if (line != null) line.Content = CopyServices.Shared.Text(m_clueStr[clue - 1]);
            m_complete++;
        }
        for (int i = m_complete; i < m_contentText.Length; i++)
        {
            var empty = m_contentText[i];
            if (empty != null) empty.Content = "";
        }
        SetProgress(m_complete);
    }

    /// <summary>Writes the clue into its line with the pen: the progress shows the count before it until the line is written.</summary>
    public void AddClue(int clueIndex)
    {
        int line = ClueSlots.NewLine(m_complete, m_maxClueCount);
        if (line < 0) return;
        SetProgress(m_complete - 1);
        var text = line < m_contentText.Length ? m_contentText[line] : null;
        if (text != null) text.Content = "";
        HoldsTouches = true;
        noteSeq?.Kill();
        var begin = line < m_penBeginPoint.Length ? m_penBeginPoint[line] : Vector2.Zero;
        var seq = new Sequence();
        if (m_penImage != null)
        {
            var pen = m_penImage.Transform;
            pen.AnchoredPosition = begin;
            m_penImage.FadeTo(1f, PenIn).WithTarget(pen);
            seq.Then(pen.AnchorMoveXTo(begin.x + Reach, Stroke))
                .Then(pen.AnchorMoveTo(new Vector2(begin.x, begin.y - Drop), LineDown))
                .Then(pen.AnchorMoveXTo(begin.x + Reach, Stroke));
        }
        else seq.Wait(Writing);
        seq.ThenCall(() =>
        {
            // The chapter end starts now and keeps touches caught through its fade.
            if (m_complete < m_maxClueCount) HoldsTouches = false;
            if (m_penImage != null) m_penImage.FadeTo(0f, PenOut).WithTarget(m_penImage.Transform);
            if (text != null && clueIndex >= 1 && clueIndex <= m_clueStr.Length) text.Content = CopyServices.Shared.Text(m_clueStr[clueIndex - 1]);
            SetProgress(m_complete);
        });
        noteSeq = seq.WithTarget(Transform);
    }

    public override void Close()
    {
        noteSeq?.Kill();
        noteSeq = null;
        if (m_penImage != null)
        {
            m_penImage.Transform.KillTweens(false);
            m_penImage.InVisiable();
        }
        base.Close();
    }

    /// <summary>With every clue found: black, the closing animation with the HUD and bag hidden, then chapter 9.</summary>
    public void ClueOver()
    {
        if (m_complete < m_maxClueCount) return;
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlackEx(FadeSeconds, () =>
        {
            canvas.HideUi();
            if (m_starAnim != null) m_starAnim.Open();
            if (m_endAnim != null) m_endAnim.PlayAnim(ChapterOver);
            canvas.HideBlackEx(FadeSeconds, null);
        });
    }

    private void ChapterOver()
    {
        HoldsTouches = false;
        var canvas = UIRoot.Instance;
        GameDataManager.SaveOverForChapter(VkKeys.Chapter8.Over);
        if (canvas != null) canvas.ShowUi();
        // The note leaves with the rest of the bag, so closing it hands nothing back.
        m_IsDelete = true;
        var missions = MissionManager.Instance;
        if (missions != null) missions.CloseAllPop();
        new HandOverSteps().ClearBag().Last(VkKeys.Chapter8.Chapter9Start).Open(VkKeys.Chapter8.Chapter9Start).Music(SoundName.P9_Bg).Run();
    }

    private void SetProgress(int complete)
    {
        if (m_completeText != null) m_completeText.Content = ClueSlots.Progress(CopyServices.Shared.Text(VkKeys.Chapter8.NoteProgress), complete, m_maxClueCount);
    }
}
