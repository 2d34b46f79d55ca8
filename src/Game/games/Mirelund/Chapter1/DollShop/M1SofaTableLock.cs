using Engine;

namespace Mirelund;

/// <summary>
/// The doll shop's sofa table: a question drawn once per player (<see cref="SofaQuiz"/>) flies in
/// on a card from the tapped spot and is typed; nine answer buttons follow. A right answer pays
/// the reward once and opens the puzzle; a wrong one stays pending until a retry is bought with a
/// rewarded advert, at most three times. Question, pending answer, retries and the done flag live
/// in the game store.
/// </summary>
public class M1SofaTableLock : LockBase
{
    public const float FlySeconds = 0.5f, TypeSeconds = 0.25f, MarkSeconds = 0.5f;
    public const string RightChat = "D1_116", WrongChat = "D1_117", RewardText = "110", RightLog = "选对", WrongLog = "选错";

    public string[] m_QuestionContent = new string[SofaQuiz.Questions];
    public List<string>[] m_AnswerArray = [];
    [NonSerialized] public int m_RandomIndex = -1;
    public Button?[] m_AnswerButton = [];
    public Image?[] m_SpriteImage = [];
    public Image? m_QuestionImage;
    [NonSerialized] public Vector3 m_InitQuestionScale = Vector3.One;
    public Text? m_TitleText;
    [NonSerialized] public int m_TitleIndex;
    [NonSerialized] public int m_TouchIndex = -1;
    [NonSerialized] public int m_ChanceCount = SofaQuiz.Retries;
    [NonSerialized] private readonly SofaQuiz _quiz = new();
    [NonSerialized] private Sequence? _ask;

    private string Key(string suffix) => m_OpreationName + suffix;

    private bool QuizDone => DataMgr.IsDoGame(m_OpreationName);

    public override void Init(string[] itemName)
    {
        m_QuestionContent = [.. Enumerable.Range(1, SofaQuiz.Questions).Select(q => LanguageManager.GetText("Q" + q))];
        m_AnswerArray = [.. Enumerable.Range(1, SofaQuiz.Questions).Select(q => Enumerable.Range(1, SofaQuiz.Questions).Select(a => LanguageManager.GetText("A" + q + "_" + a)).ToList())];
        if (m_QuestionImage != null) m_InitQuestionScale = m_QuestionImage.Transform.LocalScale;
        base.Init(itemName);
    }

    public override void RandomInit()
    {
        base.RandomInit();
        if (_quiz.DrawQuestion(DataMgr.GetGameInt(Key(SofaQuiz.QuestionSuffix), -1), RandomSource.Shared))
            DataMgr.SaveGameInt(Key(SofaQuiz.QuestionSuffix), _quiz.Question);
        m_RandomIndex = _quiz.Question;
        m_TouchIndex = _quiz.Pending = DataMgr.GetGameInt(Key(SofaQuiz.PendingSuffix), -1);
        m_ChanceCount = _quiz.RetriesLeft = DataMgr.GetGameInt(Key(SofaQuiz.RetriesSuffix), SofaQuiz.Retries);
        _quiz.Done = QuizDone;
        if (m_TitleText != null) m_TitleText.Content = "";
        InitAnswerButton();
    }

    public override void OpenInit()
    {
        m_MyKey = [.. m_Key];
        base.OpenInit();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        for (int j = 0; j < m_AnswerButton.Length; j++)
        {
            var button = m_AnswerButton[j];
            if (button == null) continue;
            int index = j;
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => Btn_AnswerClick(index));
            button.GameObject.SetActive(false);
        }
    }

    public override void Open()
    {
        base.Open();
        if (m_TouchIndex < 0 || m_ChanceCount <= 0 || QuizDone || m_QuestionImage == null) return;
        var card = m_QuestionImage;
        card.GameObject.SetActive(true);
        card.Color = card.Color.WithAlpha(1f);
        (card.Transform.AnchoredPosition, card.Transform.LocalScale) = (Vector2.Zero, Vector3.One);
        if (m_TitleText != null) m_TitleText.Content = Question;
        ShowButtons(true);
        Offer();
    }

    public override void Close()
    {
        base.Close();
        CanTouch = true;
    }

    private string Question => m_RandomIndex >= 0 && m_RandomIndex < m_QuestionContent.Length ? m_QuestionContent[m_RandomIndex] : "";

    /// <summary>A spot on the table: the card flies in from it and the question is typed, then the answers show.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (QuizDone || m_ChanceCount <= 0 || (_ask != null && _ask.IsAlive)) return;
        base.Btn_TriggerClick(index);
        m_TitleIndex = index;
        if (m_QuestionImage == null) return;
        var card = m_QuestionImage;
        var spot = LockParts.At(m_SpriteImage, index);
        card.Transform.AnchoredPosition = spot == null ? Vector2.Zero : spot.Transform.AnchoredPosition;
        card.Transform.LocalScale = m_InitQuestionScale;
        card.Color = card.Color.WithAlpha(0f);
        card.GameObject.SetActive(true);
        if (m_TitleText != null) m_TitleText.Content = "";
        CanTouch = false;
        var seq = new Sequence().Then(card.FadeTo(1f, FlySeconds))
            .Then(card.Transform.ScaleTo(1f, FlySeconds)).With(card.Transform.AnchorMoveTo(Vector2.Zero, FlySeconds));
        if (m_TitleText != null) seq.Then(m_TitleText.TypeText(Question, TypeSeconds));
        _ask = seq.ThenCall(() =>
        {
            _ask = null;
            CanTouch = true;
            ShowButtons(true);
            if (m_TouchIndex >= 0) Offer();
        });
    }

    /// <summary>Answer button <paramref name="index"/> chosen: pending until judged; right when its order value is the drawn question.</summary>
    public void Btn_AnswerClick(int index)
    {
        if (QuizDone) return;
        bool right = _quiz.Answer(m_MyKey, index);
        m_TouchIndex = index;
        DataMgr.SaveGameInt(Key(SofaQuiz.PendingSuffix), index);
        var mark = Mark(index);
        if (mark != null)
        {
            mark.GameObject.SetActive(true);
            mark.Color = mark.Color.WithAlpha(0f);
            mark.FadeTo(1f, MarkSeconds);
        }
        if (right)
        {
            EngineLog.Info(RightLog);
            ShowChatNoSave(RightChat, _ =>
            {
                if (QuizDone) return;
                Pay();
                AnswerFail();
                // The dialogue window closes after this call: the solve's own dialogue waits for the next frame.
                DelayStart(0f, LockOpen);
            });
        }
        else
        {
            EngineLog.Info(WrongLog);
            ShowChatNoSave(WrongChat, _ =>
            {
                if (m_ChanceCount <= 0) AnswerFail();
                else Offer();
            });
        }
    }

    // The reward once: the gold, its floating line and the done flag in the game store.
    private void Pay()
    {
        _quiz.Done = QuizDone;
        int gold = _quiz.Pay();
        DataMgr.SaveDoGame(m_OpreationName);
        if (gold == 0) return;
        GameDataManager.Gold += gold;
        GameDataManager.RefreshGold();
        GameDataManager.Services.ShowFloatingText(LanguageManager.GetText(RewardText).Replace("[num]", gold.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }

    // The retry offered for an advert: watched buys it, anything else sends the card back.
    private void Offer()
    {
        var box = Window_CW.OpenWindow();
        if (box == null) AnswerFail();
        else box.ShowAnswerReward(m_ChanceCount, AnswerSuccen, AnswerFail);
    }

    /// <summary>A retry bought: the marks hidden, nothing pending, one retry fewer; the card stays for another answer.</summary>
    public void AnswerSuccen()
    {
        InitAnswerRight();
        _quiz.Pending = m_TouchIndex;
        _quiz.RetriesLeft = m_ChanceCount;
        _quiz.BuyRetry();
        (m_TouchIndex, m_ChanceCount) = (_quiz.Pending, _quiz.RetriesLeft);
        DataMgr.SaveGameInt(Key(SofaQuiz.PendingSuffix), m_TouchIndex);
        DataMgr.SaveGameInt(Key(SofaQuiz.RetriesSuffix), m_ChanceCount);
    }

    /// <summary>The card goes back to its spot and hides; a pending answer stays pending.</summary>
    public void AnswerFail()
    {
        if (m_QuestionImage == null) return;
        var card = m_QuestionImage;
        var spot = LockParts.At(m_SpriteImage, m_TitleIndex);
        new Sequence().Then(card.Transform.ScaleTo(m_InitQuestionScale, FlySeconds))
            .With(card.Transform.AnchorMoveTo(spot == null ? Vector2.Zero : spot.Transform.AnchoredPosition, FlySeconds))
            .ThenCall(() =>
            {
                if (m_TitleText != null) m_TitleText.Content = "";
                ShowButtons(false);
                card.Color = card.Color.WithAlpha(0f);
                card.GameObject.SetActive(false);
            });
    }

    /// <summary>Every answer button shows its answer of the drawn question.</summary>
    public void InitAnswerButton()
    {
        if (m_RandomIndex < 0 || m_RandomIndex >= m_AnswerArray.Length) return;
        var answers = m_AnswerArray[m_RandomIndex];
        for (int j = 0; j < m_AnswerButton.Length && j < m_MyKey.Length; j++)
        {
            var button = m_AnswerButton[j];
            var label = Child<Text>(button, "Text");
            if (label != null && m_MyKey[j] >= 0 && m_MyKey[j] < answers.Count) label.Content = answers[m_MyKey[j]];
        }
    }

    /// <summary>Every chosen mark hidden.</summary>
    public void InitAnswerRight()
    {
        for (int j = 0; j < m_AnswerButton.Length; j++)
        {
            var mark = Mark(j);
            if (mark == null) continue;
            mark.KillTweens(false);
            mark.Color = mark.Color.WithAlpha(0f);
        }
    }

    /// <summary>The quiz has no light of its own.</summary>
    public override void SetLightActive(bool isActive) { }

    public override void LockReset()
    {
        base.LockReset();
        m_MyKey = [.. m_InitKey];
    }

    private Image? Mark(int j)
    {
        var button = LockParts.At(m_AnswerButton, j);
        return Child<Image>(button, "right");
    }

    private static T? Child<T>(Button? button, string name) where T : Component
    {
        var child = button == null ? null : button.Transform.Find(name);
        return child == null ? null : child.GameObject.GetComponent<T>();
    }

    private void ShowButtons(bool shown)
    {
        if (!shown) InitAnswerRight();
        foreach (var button in m_AnswerButton)
            if (button != null) button.GameObject.SetActive(shown);
    }

    /// <summary>The quiz's own state, for the views and tests.</summary>
    public SofaQuiz Quiz => _quiz;
}
