using Engine;
using K = Mirelund.MrKeys.Chapter1;

namespace Mirelund;

/// <summary>
/// The straw-house girl's ten and a half against two computer players, one dealing sequence at a
/// time on <see cref="TenHalfRules"/>: the first deal (3 s), the player's takes and stand, the
/// computers' look-ahead turns, the settlement with every card turned up. A win opens the lock; a
/// loss plays "D1_052", whose end on "D1_053" leaves the table and any other deals again.
/// </summary>
public class M1SHTenThirtyLock : LockBase
{
    public const float DealSeconds = 1f, CardShift = 30f, WordFade = 0.5f, WordHold = 1f, LostChatDelay = 3f, BlackSeconds = 1f;
    public const int ContinuePrice = 1, SkipPrice = 4;
    public const string DealSound = "Dealing", LostSound = "Fail2", ResultTextName = "Text";

    [NonSerialized] public List<M1SHTTCards>[] m_PlayerCardList = [];
    [NonSerialized] public List<int> m_CardList = [];
    public Transform?[] m_SendCardRect = [];
    public Image? m_SendCardImage;
    public Image? m_CardImage;
    public M1SHTTCards? m_CardObject;
    public Transform? m_CardParent;
    [NonSerialized] public Sequence? m_SedCardSeq;
    public SceneObject? m_GiveCardObject;
    [NonSerialized] public int m_SendIndex;
    public SceneObject?[] m_SettleObject = [];
    public Text?[] m_TipsText = [];
    public string[] GetWord = [TenHalfRules.TakeWord, TenHalfRules.StandWord];
    public SceneObject? m_GameOver;
    [NonSerialized] public bool m_IsGameOver;

    public override void Init(string[] itemName)
    {
        m_PlayerCardList = [[], [], []];
        base.Init(itemName);
        ResetFlyingCard();
        CardStacking();
    }

    /// <summary>The pop-up opens, the first deal starts and the opening is saved.</summary>
    public override void Btn_Open()
    {
        base.Btn_Open();
        SendCard();
        DataMgr.SaveDo(OpenPrefix + m_OpreationName);
    }

    public override void LockReset()
    {
        base.LockReset();
        ReseatSendCard();
        SendCard();
    }

    public override void Close()
    {
        base.Close();
        ReseatSendCard();
    }

    // ---- the deck and the deal ----

    public void CardStacking() => m_CardList = TenHalfRules.NewDeck(RandomSource.Shared);

    /// <summary>The first deal: a card to each hand in turn, then the two buttons.</summary>
    public void SendCard()
    {
        m_SedCardSeq?.Kill();
        var seq = new Sequence();
        for (int h = 0; h < 3; h++) SendCard(h, seq, 0);
        seq.ThenCall(() => ShowButtons(true));
        m_SedCardSeq = seq;
    }

    /// <summary>One card to hand <paramref name="hand"/> on its own sequence, then <paramref name="then"/>.</summary>
    public void SendCard(int hand, Action then)
    {
        m_SedCardSeq?.Kill();
        var seq = new Sequence();
        SendCard(hand, seq, m_PlayerCardList[hand].Count);
        seq.ThenCall(then);
        m_SedCardSeq = seq;
    }

    private void SendCard(int hand, Sequence seq, int held)
    {
        seq.ThenCall(() => PlayEffect(DealSound));
        var place = hand < m_SendCardRect.Length ? m_SendCardRect[hand] : null;
        if (m_SendCardImage != null && place != null)
            seq.Then(m_SendCardImage.Transform.LocalMoveTo(place.LocalPosition + new Vector3(CardShift * held, 0f, 0f), DealSeconds));
        else seq.Wait(DealSeconds);
        seq.ThenCall(() => LayCard(hand));
    }

    private void LayCard(int hand)
    {
        if (m_CardList.Count == 0 || m_CardObject == null || m_CardParent == null) return;
        int card = m_CardList[0];
        m_CardList.RemoveAt(0);
        var hold = m_PlayerCardList[hand];
        var made = EngineObject.Instantiate(m_CardObject, m_CardParent);
        made.GameObject.SetActive(true);
        made.Transform.LocalScale = Vector3.One;
        made.Transform.LocalPosition = m_SendCardImage == null ? Vector3.Zero : m_SendCardImage.Transform.LocalPosition;
        made.Transform.SetAsLastSibling();
        made.SetCount(card, hand == 0 || hold.Count > 0);
        hold.Add(made);
        ResetFlyingCard();
    }

    private void ResetFlyingCard()
    {
        if (m_SendCardImage != null && m_CardImage != null) m_SendCardImage.Transform.LocalPosition = m_CardImage.Transform.LocalPosition;
    }

    private void ShowButtons(bool shown)
    {
        if (m_GiveCardObject != null) m_GiveCardObject.SetActive(shown);
    }

    /// <summary>The word over a hand: "要" or "不要", faded in, held and faded out.</summary>
    public void SetGiveWord(int hand, int word)
    {
        var text = hand < m_TipsText.Length ? m_TipsText[hand] : null;
        if (text == null) return;
        text.Content = GetWord[word];
        text.Color = text.Color.WithAlpha(0f);
        new Sequence().Then(text.FadeTo(1f, WordFade)).Wait(WordHold).Then(text.FadeTo(0f, WordFade));
    }

    // ---- the turns ----

    /// <summary>Bound to the table's buttons: 0 takes a card, 1 stands.</summary>
    [Bindable]
    public void OnClickGiveCard(int index)
    {
        SetGiveWord(0, index);
        ShowButtons(false);
        if (index == 0)
        {
            SendCard(0, () =>
            {
                if (IsBlastCard(0)) ShowSettleObject();
                else ShowButtons(true);
            });
            return;
        }
        m_SendIndex = 1;
        SendUpCard(1);
    }

    /// <summary>A computer's turn: it takes the next card while it stays within 10.5, else stands and the next one plays.</summary>
    public void SendUpCard(int hand)
    {
        if (m_CardList.Count > 0 && TenHalfRules.ComputerTakes(GetCardValue(hand), m_CardList[0]))
        {
            SetGiveWord(hand, 0);
            SendCard(hand, () => SendUpCard(hand));
            return;
        }
        SetGiveWord(hand, 1);
        m_SendIndex++;
        if (m_SendIndex >= 3) ShowSettleObject();
        else SendUpCard(m_SendIndex);
    }

    public float GetCardValue(int hand) => TenHalfRules.Total(m_PlayerCardList[hand].Select(c => c.m_Count));

    public static float GetValue(int card) => TenHalfRules.Value(card);

    public bool IsBlastCard(int hand) => TenHalfRules.IsBust(GetCardValue(hand));

    public string GetCardTextValue(int hand) => TenHalfRules.ResultText(GetCardValue(hand));

    // ---- the settlement ----

    public void ShowSettleObject()
    {
        for (int h = 0; h < m_SettleObject.Length && h < 3; h++)
        {
            var box = m_SettleObject[h];
            if (box == null) continue;
            box.SetActive(true);
            var child = box.Transform.Find(ResultTextName);
            var text = child == null ? null : child.GameObject.GetComponent<Text>();
            if (text != null) text.Content = GetCardTextValue(h);
        }
        foreach (var hand in m_PlayerCardList)
            foreach (var card in hand) card.SetCount(card.m_Count, true);
        GameOver();
    }

    /// <summary>The player loses over 10.5 or at or below a computer's total under 11.</summary>
    public bool IsGameOver() => !TenHalfRules.PlayerWins(GetCardValue(0), [GetCardValue(1), GetCardValue(2)]);

    public void GameOver()
    {
        m_IsGameOver = true;
        if (!IsGameOver())
        {
            LockOpen();
            return;
        }
        PlayEffect(LostSound);
        DelayStart(LostChatDelay, () => Window_Chat.StartChatNoSave(K.LostRoundChat, end =>
        {
            if (this == null) return;
            if (end.ChatId == K.LeaveTable)
            {
                Btn_Close();
                return;
            }
            m_IsGameOver = false;
            ReseatSendCard();
            SendCard();
        }, false, false));
    }

    /// <summary>Clears the table: buttons hidden, the deal stopped, the boxes hidden, every card gone, a new deck.</summary>
    public void ReseatSendCard()
    {
        ShowButtons(false);
        m_SedCardSeq?.Kill();
        m_SedCardSeq = null;
        m_SendIndex = 0;
        foreach (var box in m_SettleObject) if (box != null) box.SetActive(false);
        foreach (var hand in m_PlayerCardList)
        {
            foreach (var card in hand) if (card != null) EngineObject.Destroy(card.GameObject);
            hand.Clear();
        }
        ResetFlyingCard();
        CardStacking();
    }

    // ---- the game-over panel's buttons (nothing shows the panel) ----

    [Bindable]
    public void ReseatGame() => OnBlack(() =>
    {
        if (m_GameOver != null) m_GameOver.SetActive(false);
        ReseatSendCard();
    }, SendCard);

    [Bindable]
    public void ContinueGame()
    {
        if (GameDataManager.Gold < ContinuePrice)
        {
            GoldNotEnough();
            return;
        }
        GameDataManager.Gold -= ContinuePrice;
        OnBlack(() =>
        {
            ReseatSendCard();
            if (m_GameOver != null) m_GameOver.SetActive(false);
        }, () =>
        {
            m_IsGameOver = false;
            SendCard();
        });
    }

    [Bindable]
    public void SkipGame()
    {
        if (GameDataManager.Gold <= SkipPrice - 1)
        {
            GoldNotEnough();
            return;
        }
        GameDataManager.Gold -= SkipPrice;
        m_IsSkip = true;
        LockOpen();
    }

    private static void GoldNotEnough()
    {
        var windows = WindowManager.Instance;
        var box = windows == null ? null : windows.OpenWindow<Window_CW>(WindowName.Window_CW);
        if (box != null) box.ShowGoldNotEnough(null);
    }

    /// <summary>Black in over 1 s, <paramref name="inBlack"/>, black out over 1 s, then <paramref name="after"/>.</summary>
    private static void OnBlack(Action inBlack, Action after)
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlack(BlackSeconds, () =>
        {
            inBlack();
            canvas.HideBlack(BlackSeconds, after);
        });
    }
}
