using System.Collections;
using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// The answers a paragraph may end in: up to three buttons, each leading on to a follow-up paragraph
/// or ending the dialogue, each perhaps locked behind an "S_" + flag condition that gold can open for
/// this showing only.
/// </summary>
public partial class Window_Chat
{
    /// <summary>At most this many answers per paragraph.</summary>
    public const int AnswerCount = 3;

    public const string LockedLog = "未解锁====";

    /// <summary>The lock overlay's blinking image, and the 3 steps of its blink.</summary>
    public const string LockImagePath = "bg/bgImage";
    public const float BlinkStepSeconds = 0.5f;

    public const string ConditionPrefix = "S_";

    public SceneObject? m_AnswerObj, answerMask;
    public SceneObject?[] m_AnswerBtns = [];
    public Text?[] m_AnswerTexts = [];
    public SceneObject?[] m_AnswerUnlockBtns = [];
    public SceneObject?[] m_BuyUnlockBtns = [];
    public Text? m_LeftTopText;

    /// <summary>Answer i may be chosen.</summary>
    [NonSerialized] public bool[] m_IsUnlockBtns = new bool[AnswerCount];

    /// <summary>The record whose answers are shown.</summary>
    [NonSerialized] public ChatDataInfo? m_ChatDataItem;

    /// <summary>True when the running paragraph offers an answer; its record is kept in <see cref="m_ChatDataItem"/>.</summary>
    public bool CanShowAnswer()
    {
        m_ChatDataItem = Row(Chat.m_ParagraphId);
        return m_ChatDataItem is { OverChoose.Length: > 0 };
    }

    /// <summary>Builds and shows the answer panel; nothing when it already shows this paragraph's answers.</summary>
    public void ShowAnswerBtns()
    {
        var row = Row(Chat.m_ParagraphId);
        if (row is not null && ReferenceEquals(row, m_ChatDataItem) && m_AnswerObj != null && m_AnswerObj.ActiveSelf) return;
        m_ChatDataItem = row;
        if (row is null || row.OverChoose.Length == 0) return;
        SetShown(m_AnswerObj, true);
        SetShown(answerMask, true);
        for (int i = 0; i < AnswerCount; i++)
        {
            SetShown(At(m_AnswerBtns, i), false);
            SetShown(At(m_AnswerUnlockBtns, i), false);
            SetShown(At(m_BuyUnlockBtns, i), false);
            m_IsUnlockBtns[i] = false;
        }
        for (int i = 0; i < Math.Min(row.OverChoose.Length, AnswerCount); i++)
        {
            var text = At(m_AnswerTexts, i);
            if (text != null) text.Content = Title(Split(row.OverChoose[i]).Left);
            if (i < row.UnlockCondition.Length) Lock(i, row.UnlockCondition[i]);
            else m_IsUnlockBtns[i] = true;
            SetShown(At(m_AnswerBtns, i), true);
            if (m_LeftTopText != null) m_LeftTopText.GameObject.SetActive(false);
        }
    }

    /// <summary>A met condition opens the answer (at once when empty, else by the blink); an unmet one shows the lock and, with a price, the buy button.</summary>
    private void Lock(int index, string entry)
    {
        var (condition, price) = Split(entry);
        if (IsShowAnswerBtn(condition))
        {
            if (entry.Length == 0) m_IsUnlockBtns[index] = true;
            else UnlockAction(index);
            return;
        }
        var buy = At(m_BuyUnlockBtns, index);
        if (price is not null && buy != null)
        {
            var holder = buy.Transform.Find("Text");
            var label = holder == null ? null : holder.GetComponent<Text>();
            if (label != null) label.Content = "x" + price;
            buy.SetActive(true);
        }
        SetShown(At(m_AnswerUnlockBtns, index), true);
    }

    /// <summary>Met when empty, when it does not start with "S_", or when the flag after "S_" is done.</summary>
    public static bool IsShowAnswerBtn(string unlockCondition) =>
        !unlockCondition.StartsWith(ConditionPrefix, StringComparison.Ordinal) || DataMgr.IsDo(unlockCondition[ConditionPrefix.Length..]);

    /// <summary>The lock of the answer blinks for 1.5 s with scene taps blocked, then the answer may be chosen.</summary>
    public void UnlockAction(int index)
    {
        var overlay = At(m_AnswerUnlockBtns, index);
        SetShown(overlay, true);
        var blinking = overlay == null ? null : overlay.Transform.Find(LockImagePath);
        var image = blinking == null ? null : blinking.GameObject;
        CanTouch = false;
        StartRoutine(Blink(index, overlay, image));
    }

    private IEnumerator Blink(int index, SceneObject? overlay, SceneObject? image)
    {
        yield return new WaitSeconds(BlinkStepSeconds);
        SetShown(image, false);
        yield return new WaitSeconds(BlinkStepSeconds);
        SetShown(image, true);
        yield return new WaitSeconds(BlinkStepSeconds);
        SetShown(overlay, false);
        CanTouch = true;
        m_IsUnlockBtns[index] = true;
    }

    /// <summary>Bound to buy button <paramref name="index"/>: the price paid opens the answer for this showing; too little gold opens the notice and closes the window without ending the dialogue.</summary>
    [Bindable]
    public void BuyUnlockBtn(int index)
    {
        var row = m_ChatDataItem;
        if (row is null || index >= row.UnlockCondition.Length) return;
        if (Split(row.UnlockCondition[index]).Right is not { } priceText || !int.TryParse(priceText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int price)) return;
        if (GameDataManager.Gold < price)
        {
            var windows = WindowManager.Instance;
            var box = windows == null ? null : windows.OpenWindow<Window_CW>(WindowName.Window_CW);
            if (box != null) box.ShowGoldNotEnough(() => { });
            Close();
            return;
        }
        GameDataManager.Gold -= price;
        GameDataManager.RefreshGold();
        SetShown(At(m_BuyUnlockBtns, index), false);
        UnlockAction(index);
    }

    /// <summary>Bound to answer button <paramref name="index"/>: a locked answer only logs; otherwise the answer is recorded and either ends the dialogue with its id or leads on to its follow-up.</summary>
    [Bindable]
    public void Btn_Answer(int index)
    {
        PlayButtonSound();
        var row = m_ChatDataItem;
        if (index >= AnswerCount || !m_IsUnlockBtns[index] || row is null || index >= row.OverChoose.Length)
        {
            EngineLog.Info(LockedLog);
            return;
        }
        var (answer, followUp) = Split(row.OverChoose[index]);
        string? effect = row.ChooseGetSetItem.Length > 0 && index < row.ChooseGetSetItem.Length ? row.ChooseGetSetItem[index] : null;
        if (index < row.ChooseLeftTipText.Length && m_LeftTopText != null)
        {
            m_LeftTopText.GameObject.SetActive(true);
            m_LeftTopText.Content = LanguageManager.GetText(row.ChooseLeftTipText[index]);
        }
        Record(Chat.m_ParagraphId);
        Record(answer);
        // An entry without ":" ends the dialogue like an empty follow-up.
        if (string.IsNullOrEmpty(followUp))
        {
            HideAnswers();
            var item = Cleared(Chat.m_ParagraphId);
            item.AnswerID = answer;
            // The paragraph was recorded with the answer; the end must not record it twice.
            m_SaveChatIDs.RemoveAt(m_SaveChatIDs.Count - 2);
            CloseChat(item);
            return;
        }
        if (effect is { Length: > 2 }) ApplyBagEffect(effect);
        if (row.EndGetSetBagItem.Length > 2) ApplyBagEffect(row.EndGetSetBagItem);
        Chat.m_ParagraphId = "";
        StartChat(followUp, m_FinishedCallBack, IsSave, IsPureText, false);
        HideAnswers();
    }

    private void HideAnswers()
    {
        SetShown(m_AnswerObj, false);
        SetShown(answerMask, false);
    }

    private static void PlayButtonSound() => OnSoundManager(manager => manager.PlayButtonEffect());

    /// <summary>The answer title in the current language; the id itself when the title table lacks it.</summary>
    private static string Title(string id) => GameDataManager.ConfigChatTitleText?.GetChatTextById(id)?.GetText() ?? id;

    /// <summary>The parts before and after the first ":"; no right part without one.</summary>
    private static (string Left, string? Right) Split(string entry)
    {
        int colon = entry.IndexOf(':', StringComparison.Ordinal);
        return colon < 0 ? (entry, null) : (entry[..colon], entry[(colon + 1)..]);
    }

    private static T? At<T>(T?[] parts, int index) where T : class => index < parts.Length ? parts[index] : null;

    private static void SetShown(SceneObject? part, bool shown)
    {
        if (part != null) part.SetActive(shown);
    }
}
