using Engine;

namespace tolvann;

/// <summary>
/// The epilogue: the ending being played shows its painted background and its verse, which fades
/// in slowly; the ending is kept for good, and a tap anywhere afterwards raises the chapter for
/// the next playthrough and goes back to the title.
/// </summary>
public class Mission14 : TolvannScene
{
    public const int Chapter = 7, SecondRun = 6, ThirdRun = 7, ThirdRunStep = 105, Endings = 3;

    /// <summary>The verse waits 1 s, then fades in over 5 s.</summary>
    public const float VerseDelay = 1f, VerseSeconds = 5f, BackAfter = 1f;

    public Image? m_Trigger;

    /// <summary>Ending k's background and verse at index k - 1.</summary>
    public Image?[] m_EndBgs = new Image?[Endings];
    public Image?[] m_EndVerses = new Image?[Endings];

    /// <summary>The running fade of the verse (kept for tests).</summary>
    [NonSerialized] public Tween? m_VerseFade;

    public override void Open()
    {
        base.Open();
        var data = Data;
        if (data != null) data.SaveMissionData(ScriptChapter, Chapter);
        SetRain(false);
        if (m_Trigger != null) m_Trigger.RaycastTarget = false;
        foreach (var picture in m_EndBgs.Concat(m_EndVerses))
            if (picture != null) picture.GameObject.SetActive(false);
        if (data == null) return;
        int ending = data.m_EndIndex;
        data.SavePurchaseInfo(TolvannEnding.Unlock + ending);
        var verse = ending is >= 1 and <= Endings ? m_EndVerses[ending - 1] : null;
        var background = ending is >= 1 and <= Endings ? m_EndBgs[ending - 1] : null;
        if (verse == null)
        {
            EngineLog.Error("The epilogue has no verse for ending " + ending + "; its tap leads on at once.");
            Touchable();
            return;
        }
        verse.Color = Color.White.WithAlpha(0f);
        if (background != null) background.GameObject.SetActive(true);
        verse.GameObject.SetActive(true);
        m_VerseFade = verse.FadeTo(1f, VerseSeconds).Delayed(VerseDelay).Eased(Ease.InCirc).WhenDone(Touchable);
    }

    private void Touchable()
    {
        if (m_Trigger != null) m_Trigger.RaycastTarget = true;
    }

    /// <summary>
    /// The end: chapter 5 becomes 6, 6 becomes 7 with step 105, any other stays; the curtain fades in
    /// (taking touches); 1 s later the ending is over and the title opens.
    /// </summary>
    [Bindable]
    public void Btn_End()
    {
        var data = Data;
        if (data == null) return;
        if (data.m_ChapterIndex == SecondRun - 1) data.ChapterIndex = SecondRun;
        else if (data.m_ChapterIndex == SecondRun)
        {
            data.ChapterIndex = ThirdRun;
            data.StepNow = ThirdRunStep;
        }
        var hud = m_Common;
        if (hud != null) hud.ShowBlackScreen(false);
        After(BackAfter, () =>
        {
            data.m_IsEndTime = false;
            data.m_EndIndex = 0;
            var game = CopyServices.Shared.Controller;
            if (game != null) game.BackToStart();
        });
    }
}
