/*
 * Draws up to three answer rows for the current paragraph and handles the taps on them.
 * ShowAnswerBtns, reached from RestPose once the figures are in place, decides for each row
 * whether it is open, opening or locked. A met condition and a purchase both go through
 * UnlockAction and finish in UnlockActionEnd, which saves the unlock. Btn_Answer accepts only rows
 * flagged in m_IsUnlockBtns, then leads on through StartChat1 or ends through CloseChat. The row
 * index ties together the widget arrays, m_IsUnlockBtns, m_AnswerTexts and the paragraph's own
 * columns.
 */
using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>The negotiation's answers: locked ones opened by their condition or bought with gold, and the choice that leads on or ends.</summary>
public partial class Window_Negotiate
{
    public const string AnswerSound = "Choice1", LockedTip = "C_009", UnlockSuffix = "_Unlock";
    public const float AnswersTouchWait = 1f;

    /// <summary>Logged once per showing of a paragraph with more answers than rows: the first three show.</summary>
    public const string TooManyAnswersLog = "The negotiation shows the first three answers of ";

    /// <summary>
    /// Paragraph whose rows were last drawn; together with m_IsAnswer it stops a second draw, and
    /// HideAnswers empties it so the same paragraph can be drawn again.
    /// </summary>
    [NonSerialized] private string _answersShown = "";

    /// <summary>
    /// Falls back to the id itself when the table or the text is missing, so the row still shows
    /// something.
    /// </summary>
    private static string Title(string id) => GameDataManager.ConfigChatTitleText?.GetChatTextById(id)?.GetText() ?? id;

    /// <summary>
    /// Cuts at the first colon: "A1:B2" gives ("A1", "B2"), while "A1" gives ("A1", "").
    /// </summary>
    private static (string Left, string Right) Split(string entry)
    {
        int colon = entry.IndexOf(':', StringComparison.Ordinal);
        return colon < 0 ? (entry, "") : (entry[..colon], entry[(colon + 1)..]);
    }

    /// <summary>
    /// An index past the end gives null, just like an unset element, so the callers' null checks
    /// cover both.
    /// </summary>
    private static T? At<T>(T?[] parts, int index) where T : class => index < parts.Length ? parts[index] : null;

    private static void Shown(SceneObject? part, bool shown)
    {
        if (part != null) part.SetActive(shown);
    }

    private static void SetClickable(Image? button, bool enabled)
    {
        if (button != null) button.RaycastTarget = enabled;
    }

    /// <summary>
    /// A paragraph may list fewer conditions than answers; a missing one parses as empty, which
    /// counts as open and has no price.
    /// </summary>
    private NegotiateCondition Condition(ChatDataInfo row, int i) => NegotiateCondition.Parse(i < row.UnlockCondition.Length ? row.UnlockCondition[i] : "");

    private string AnswerId(ChatDataInfo row, int i) => Split(row.OverChoose[i]).Left;

    /// <summary>The paragraph's answers (the first three), locked ones with their condition's title and price.</summary>
    public void ShowAnswerBtns()
    {
        var row = Row(m_ParagraphId);
        if (row is null || row.OverChoose.Length == 0 || (_answersShown == m_ParagraphId && m_IsAnswer)) return;
        _answersShown = m_ParagraphId;
        if (row.OverChoose.Length > AnswerCount) EngineLog.Warning(TooManyAnswersLog + m_ParagraphId);
        PlayEffect(AnswerSound);
        m_IsAnswer = true;
        Front(m_RightParent, answerMask, m_LeftParent);
        Shown(m_AnswerObj, true);
        // All rows are reset first, since the previous paragraph may have used more of them than
        // this one does.
        for (int i = 0; i < AnswerCount; i++)
        {
            Shown(At(m_AnswerUnlockBtns, i), false);
            SetClickable(At(m_BuyUnlockBtns, i), false);
            m_IsUnlockBtns[i] = false;
            var item = At(m_AnswerItems, i);
            if (item != null) item.SetActive(false);
        }
        CanUITouch = false;
        for (int i = 0; i < Math.Min(AnswerCount, row.OverChoose.Length); i++)
        {
            var item = At(m_AnswerItems, i);
            if (item == null) continue;
            item.SetActive(true);
            string text = Title(AnswerId(row, i));
            // Kept because a locked row shows its condition's title instead; UnlockActionEnd puts
            // this text back.
            m_AnswerTexts[i] = text;
            item.SetTitleText(text);
            var condition = Condition(row, i);
            // Locked means there is a condition and no saved unlock: answer "A1" stays open once
            // "A1_Unlock" is saved.
            bool locked = !condition.IsEmpty && !DataMgr.IsDo(AnswerId(row, i) + UnlockSuffix);
            if (!locked)
            {
                item.UnlockState();
                m_IsUnlockBtns[i] = true;
                continue;
            }
            item.LockState();
            item.SetTitleText(condition.Title);
            // A condition already met starts the unlock at once, with no gold taken.
            if (condition.IsMet) UnlockAction(i);
            else Shown(At(m_AnswerUnlockBtns, i), true);
            if (condition.Price is { } price)
            {
                item.SetGoldText("x" + StoredText.Of(price));
                SetClickable(At(m_BuyUnlockBtns, i), true);
                item.SetPiceGroup(DataMgr.IsGuide2 || DataMgr.IsNegotiate(0) || GameDataManager.LastMission != 0 ? 1f : 0f);
            }
        }
        if (m_LeftTopText != null) m_LeftTopText.GameObject.SetActive(false);
        DelayStart(AnswersTouchWait, () => CanUITouch = true);
    }

    private void HideAnswers()
    {
        Shown(m_AnswerObj, false);
        _answersShown = "";
    }

    /// <summary>The answer's unlock animation, taps blocked; its end opens it for good.</summary>
    public void UnlockAction(int i)
    {
        Shown(At(m_AnswerUnlockBtns, i), true);
        SetClickable(At(m_BuyUnlockBtns, i), false);
        CanUITouch = false;
        var item = At(m_AnswerItems, i);
        // Without an animator no animation would ever call UnlockActionEnd, and taps would stay
        // blocked, so it is called directly.
        if (item == null || item.m_Animator == null)
        {
            UnlockActionEnd(i);
            return;
        }
        item.UnlockAnim();
    }

    /// <summary>Called by the row's unlock animation at its end.</summary>
    [Bindable]
    public void UnlockActionEnd(int i)
    {
        var row = Row(m_ParagraphId);
        // The saved mark is what ShowAnswerBtns checks, so the answer is open the next time the
        // paragraph is shown.
        if (row is not null && i < row.OverChoose.Length) DataMgr.SaveDo(AnswerId(row, i) + UnlockSuffix);
        Shown(At(m_AnswerUnlockBtns, i), false);
        CanUITouch = true;
        if (i < AnswerCount) m_IsUnlockBtns[i] = true;
        var item = At(m_AnswerItems, i);
        if (item != null)
        {
            item.UnlockState();
            item.UnlockAnimOver();
            item.SetTitleText(m_AnswerTexts[i]);
        }
        m_IsUnlockAnim = false;
    }

    /// <summary>Buys the locked answer for its price once the second guide is done; short gold opens the not-enough box.</summary>
    [Bindable]
    public void BuyUnlockBtn(int i)
    {
        var row = Row(m_ParagraphId);
        // m_IsUnlockAnim keeps a second tap from paying again while the bought row is still
        // opening; an answer without a price cannot be bought.
        if (m_IsUnlockAnim || !DataMgr.IsGuide2 || row is null || Condition(row, i).Price is not { } price) return;
        if (GameDataManager.Gold < price)
        {
            var box = Window_CW.OpenWindow();
            if (box != null) box.ShowGoldNotEnough(() => { });
            return;
        }
        // Must be set before UnlockAction, which can run UnlockActionEnd within the call and clear
        // the flag there.
        m_IsUnlockAnim = true;
        GameDataManager.Gold -= price;
        GameDataManager.RefreshGold();
        SetClickable(At(m_BuyUnlockBtns, i), false);
        UnlockAction(i);
    }

    /// <summary>The condition's help for a priced answer.</summary>
    [Bindable]
    public void OnClickQuestionMark(int i)
    {
        var row = Row(m_ParagraphId);
        if (row is null) return;
        var condition = Condition(row, i);
        if (condition.Price is null) return;
        var box = Window_CW.OpenWindow();
        if (box != null) box.ShowUnlockCondition(condition.Title);
    }

    /// <summary>An open answer leads on to its paragraph or, with "0", ends the negotiation; a locked one says so.</summary>
    [Bindable]
    public void Btn_Answer(int i)
    {
        PlayEffect(nameof(SoundName.TouchButton));
        var row = Row(m_ParagraphId);
        if (row is null || i >= row.OverChoose.Length || i >= AnswerCount) return;
        if (!m_IsUnlockBtns[i])
        {
            ShowTop(LockedTip);
            return;
        }
        m_ChooseIndex = i;
        // The rate is read only at the other side's next line, when m_ParagraphId has already
        // moved on, so the paragraph of the choice is remembered here.
        _chosenIn = m_ParagraphId;
        var (answer, next) = Split(row.OverChoose[i]);
        string effect = row.ChooseGetSetItem.Length > i ? row.ChooseGetSetItem[i] : "";
        if (i < row.ChooseLeftTipText.Length && m_LeftTopText != null)
        {
            m_LeftTopText.GameObject.SetActive(true);
            m_LeftTopText.Content = LanguageManager.GetText(row.ChooseLeftTipText[i]);
        }
        m_SaveChatIDs.Add(m_ParagraphId);
        var record = Cleared(m_ParagraphId);
        (record.AnswerID, record.AnswerChatID) = (answer, next);
        if (next != "0")
        {
            if (effect.Length > 2) ApplyBagEffect(effect);
            if (row.EndGetSetBagItem.Length > 2) ApplyBagEffect(row.EndGetSetBagItem);
            m_FinishedCallBack?.Invoke(record);
            // An empty speaker makes the next paragraph's first line count as a change of speaker,
            // so its turn runs even if the same role goes on talking.
            nowChID = "";
            m_ParagraphId = "";
            m_IsAnswer = false;
            isClose = true;
            // The callback argument is read before StartChat1 clears the static field, so the same
            // callback carries over to the next paragraph.
            StartChat1(next, m_FinishedCallBack, m_IsSave);
            HideAnswers();
            return;
        }
        m_IsAnswer = false;
        HideAnswers();
        // CloseChat applies EndGetSetBagItem itself, so this branch leaves that to it.
        CloseChat(record);
    }
}
