using Engine;

namespace Mirelund;

/// <summary>
/// The clue book: the current stage's clues as numbered cards in a saved shuffled order. A found
/// clue shows its picture and title, a missing one "???" and, for gold, its hint. With every clue
/// found the player swaps cards into order, turns the page and watches the statement typed; the
/// postmark says right (the travel to the story's next scene, or the next chapter after the last
/// stage) or wrong (a dialogue whose answer "A1_001_9" passes for 3 gold). It carries the third
/// novice guide. Only the shuffle is saved; each opening starts from it again.
/// </summary>
public partial class Window_Clue : WindowBase
{
    public const string MyKeyPrefix = "Window_ClueMyKey";

    /// <summary>Card swaps, hint flips and page turns.</summary>
    public const float CardSeconds = 0.5f, PageSeconds = 0.5f, PostmarkSeconds = 0.5f;

    /// <summary>The scroll follower's run to the bottom, the wait after a right postmark, the travel's fades.</summary>
    public const float ScrollSeconds = 1f, SucceedSeconds = 2f, TravelFadeSeconds = 1f;

    /// <summary>The price of passing a stage after a wrong postmark, and the answer that pays it.</summary>
    public const int PassGold = 3;
    public const string PassAnswer = "A1_001_9";

    /// <summary>The top tips: a fixed card cannot move; select another card to swap with.</summary>
    public const string FixedTip = "150", SwapTip = "1008";

    /// <summary>The wrong postmark's two dialogues, the offer after them, the last stage's and the unguided player's closing dialogues.</summary>
    public const string WrongChatA = "D1_107", WrongChatB = "D1_108", OfferChat = "D1_120", LastStageChat = "D1_040", GuideEndChat = "D1_113";

    public const string CardSound = "Card", PageSound = "Page", PenSound = "Writingpen", SealSound = "Seal";

    /// <summary>The stage of the last travel, which opens the next chapter.</summary>
    public const int LastStage = 4;

    /// <summary>Saved when the last stage is passed while the last mission is 0.</summary>
    public const string GameOverFlag = "P1GameOver";

    // ---- the template ----

    public Transform? m_ClueParent;
    public ClueItem? m_ClueTemplate;

    /// <summary>The card slots, one button each; at least as many as a stage has clues.</summary>
    public Button[] m_CluePoint = [];

    public SceneObject? m_LockBg;
    public Text? m_LockWEntryText;
    public SceneObject? m_UnlockBg;
    public SceneObject? MagnifyingGlassBg;
    public SceneObject? m_CompleteImage;
    public Text? m_GoldText;
    public Image? m_BigImage;
    public Text? m_TitleText;

    /// <summary>0: the card page; 1: the statement page.</summary>
    public Transform[] m_Page = [];

    public Text? m_WEntryAllText;
    public ScrollView? m_ScrollRect;
    public Image? m_PostmarkImage;

    /// <summary>0: wrong; 1: right.</summary>
    public Sprite?[] m_PostmarkSprite = [];

    public SceneObject? m_ShadowImage;

    /// <summary>0: the travel between scenes; 1: the chapter's end.</summary>
    public Animator?[] m_SkipAnim = [];

    public SceneObject? m_WriteImage;
    public SceneObject? m_BackImage;

    // ---- set in code ----

    [NonSerialized] public int m_MissionIndex = 1;
    [NonSerialized] public int m_ChooseIndex = -1;
    [NonSerialized] public List<ClueItem> m_ClueList = [];
    [NonSerialized] public int[] m_Key = [];
    [NonSerialized] public int[] m_RandomKey = [];
    [NonSerialized] public int[] m_MyKey = [];
    [NonSerialized] public float m_PerWordSpeed = 0.1f;
    [NonSerialized] public bool m_IsAmin;
    [NonSerialized] public bool m_IsTypeWord;
    [NonSerialized] public int m_PanelIndex;

    public static readonly string[] PanelName =
        ["C1BedRoom,C1BeachName", "C1BeachName,C1StationPlatform", "C1StationPlatform,C1RiceField", "C1RiceField,C1BabyStore", "C1BabyStore,C1BabyStoreOver"];

    public static readonly string[] m_AnimName = ["Beach", "StationPlatform", "RiceField", "Toyshop"];

    public static readonly string[] m_MoveName = ["C1_海滩", "C1_火车站台", "C1_稻田", "C1_洋娃娃玩具店"];

    [NonSerialized] private List<ClueInfo> _clues = [];
    [NonSerialized] private TextTween? _typing;
    [NonSerialized] private Tween? _scroll;

    public static Window_Clue? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_Clue>(WindowName.Window_Clue);
    }

    /// <summary>The created clue book; none before it is made.</summary>
    public static Window_Clue? GetWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.Existing<Window_Clue>(WindowName.Window_Clue);
    }

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        if (m_BackImage != null) m_BackImage.SetActive(false);
    }

    public override void Open()
    {
        base.Open();
        RandomInit();
        CreateClue();
        UpdateInfo();
        DataMgr.SetClueRedDot(0);
    }

    /// <summary>Refused while the statement is typed.</summary>
    public override void Close()
    {
        if (m_IsTypeWord) return;
        base.Close();
        m_ChooseIndex = -1;
    }

    // ---- the order ----

    private string MyKeyName => MyKeyPrefix + StoredText.Of(m_MissionIndex);

    /// <summary>The solution, the saved shuffle (made and saved when missing or of another length), the current order and the stage.</summary>
    public void RandomInit()
    {
        _clues = ClueManager.Instance.GetClueForMission(m_MissionIndex);
        int n = _clues.Count;
        m_Key = [.. Enumerable.Range(0, n)];
        var saved = DataMgr.GetArray(MyKeyName, null);
        if (saved == null || DataMgr.GetString(MyKeyName, "").Length < 2 || saved.Length != n)
        {
            saved = RandomKey();
            DataMgr.SaveArray(MyKeyName, saved);
        }
        m_RandomKey = saved;
        m_MyKey = [.. saved];
        if (n > 0)
            for (int i = 0; i < PanelName.Length; i++)
                if (PanelName[i] == _clues[0].InSection) m_PanelIndex = i;
    }

    /// <summary>
    /// One cycle through every movable clue (fixed ones keep their place), so the order differs from
    /// the solution in every movable place; with fewer than two movable clues the solution itself.
    /// </summary>
    public int[] RandomKey() => Shuffle(_clues.Select(c => c.IsFixed).ToArray(), RandomSource.Shared.Range);

    /// <summary>The shuffle over the clues' fixed marks; <paramref name="range"/> draws from [from, to).</summary>
    public static int[] Shuffle(bool[] isFixed, Func<int, int, int> range)
    {
        int[] order = [.. Enumerable.Range(0, isFixed.Length)];
        var movable = Enumerable.Range(0, isFixed.Length).Where(i => !isFixed[i]).ToList();
        while (movable.Count > 1)
        {
            int a = movable[0];
            int b = movable.Count == 2 ? movable[1] : movable[range(1, movable.Count)];
            (order[a], order[b]) = (order[b], order[a]);
            movable.RemoveAt(0);
        }
        return order;
    }

    public bool IsSucceed() => GetErrorCount() == 0;

    public int GetErrorCount() => m_MyKey.Where((clue, i) => clue != i).Count();

    /// <summary>Every card's clue is found or fixed.</summary>
    public bool IsCompleteLenght() => m_ClueList.All(card => card.m_info != null && ClueItem.IsShown(card.m_info));

    // ---- the cards ----

    /// <summary>The cards anew, one per clue at its slot, each slot's button bound to its place; the write button once all are found.</summary>
    public void CreateClue()
    {
        foreach (var slot in m_CluePoint)
        {
            slot.OnClick.RemoveAllListeners();
            slot.GameObject.SetActive(false);
        }
        m_ClueList.Clear();
        if (m_ClueParent != null)
            foreach (var child in m_ClueParent.Children.ToArray()) EngineObject.Destroy(child.GameObject);
        for (int i = 0; i < _clues.Count && i < m_CluePoint.Length && m_ClueTemplate != null && m_ClueParent != null; i++)
        {
            var made = EngineObject.Instantiate(m_ClueTemplate.GameObject, m_ClueParent);
            made.Name = "Clue" + StoredText.Of(i);
            made.Transform.LocalScale = Vector3.One;
            made.Transform.LocalEulerAngles = Vector3.Zero;
            made.Transform.AnchoredPosition = m_CluePoint[i].Transform.AnchoredPosition;
            made.SetActive(true);
            var card = made.GetComponent<ClueItem>()!;
            card.Init(_clues[m_MyKey[i]], i);
            int place = i;
            m_CluePoint[i].OnClick.AddListener(() => Btn_TouchTriggerClick(place));
            m_CluePoint[i].GameObject.SetActive(true);
            m_ClueList.Add(card);
        }
        if (m_WriteImage != null) m_WriteImage.SetActive(IsCompleteLenght());
    }

    private ClueInfo? Selected => m_ChooseIndex >= 0 && m_ChooseIndex < m_ClueList.Count ? m_ClueList[m_ChooseIndex].m_info : null;

    /// <summary>The detail of the selected card: its statement line, picture and title when found; the magnifier once its hint is bought; its price otherwise.</summary>
    public void UpdateInfo()
    {
        if (m_LockBg == null) return;
        if (Selected is not { } row)
        {
            m_LockBg.SetActive(false);
            return;
        }
        m_LockBg.SetActive(true);
        foreach (var part in new[] { m_UnlockBg, MagnifyingGlassBg, m_CompleteImage }) Show(part, false);
        var card = m_ClueList[m_ChooseIndex];
        if (ClueItem.IsShown(row))
        {
            if (m_LockWEntryText != null) m_LockWEntryText.Content = ClueManager.Instance.GetClueWord(row.WEntry);
            if (m_BigImage != null && card.m_ClueImage != null) m_BigImage.Sprite = card.m_ClueImage.Sprite;
            if (m_TitleText != null && card.m_TitleText != null) m_TitleText.Content = card.m_TitleText.Content;
            Show(m_CompleteImage, true);
        }
        else if (DataMgr.IsDo(row.UnlockName)) Show(MagnifyingGlassBg, true);
        else
        {
            if (m_GoldText != null) m_GoldText.Content = "x" + StoredText.Of(row.UseGold);
            Show(m_UnlockBg, true);
        }
    }

    private static void Show(SceneObject? part, bool shown)
    {
        if (part != null) part.SetActive(shown);
    }

    private void Choose(int i)
    {
        if (m_ChooseIndex >= 0 && m_ChooseIndex < m_ClueList.Count) m_ClueList[m_ChooseIndex].CancelChoose();
        m_ChooseIndex = i;
        m_ClueList[i].ChooseClue();
        UpdateInfo();
    }

    /// <summary>A card slot tapped: select, deselect, move the selection, or (all found) swap the two cards.</summary>
    [Bindable]
    public void Btn_TouchTriggerClick(int i)
    {
        if (m_IsAmin || i < 0 || i >= m_ClueList.Count) return;
        PlayEffect(nameof(SoundName.TouchButton));
        bool allFound = IsCompleteLenght();
        if (m_ChooseIndex < 0)
        {
            Choose(i);
            if (allFound) ShowTop(SwapTip);
            return;
        }
        if (m_ChooseIndex == i)
        {
            m_ClueList[i].CancelChoose();
            m_ChooseIndex = -1;
            UpdateInfo();
            return;
        }
        if (!allFound)
        {
            Choose(i);
            return;
        }
        if (m_ClueList[i].m_info!.IsFixed)
        {
            ShowTop(FixedTip);
            Choose(i);
            return;
        }
        if (m_ClueList[m_ChooseIndex].m_info!.IsFixed)
        {
            Choose(i);
            return;
        }
        Swap(m_ChooseIndex, i);
    }

    private void Swap(int chosen, int i)
    {
        m_IsAmin = true;
        var from = m_ClueList[chosen];
        var to = m_ClueList[i];
        from.Transform.AnchorMoveTo(m_CluePoint[i].Transform.AnchoredPosition, CardSeconds);
        to.Transform.AnchorMoveTo(m_CluePoint[chosen].Transform.AnchoredPosition, CardSeconds).WhenDone(() =>
        {
            (m_MyKey[chosen], m_MyKey[i]) = (m_MyKey[i], m_MyKey[chosen]);
            // Each card keeps the number of the place it came from.
            from.UpdateClueInfo(_clues[m_MyKey[chosen]], i);
            to.UpdateClueInfo(_clues[m_MyKey[i]], chosen);
            from.Transform.AnchoredPosition = m_CluePoint[chosen].Transform.AnchoredPosition;
            to.Transform.AnchoredPosition = m_CluePoint[i].Transform.AnchoredPosition;
            from.CancelChoose();
            m_ChooseIndex = -1;
            UpdateInfo();
            m_IsAmin = false;
        });
    }

    // ---- hints ----

    /// <summary>The detail picture: a bought hint opens its viewer; a missing clue's hint is offered for its gold.</summary>
    [Bindable]
    public void Btn_BigImage()
    {
        if (m_IsAmin || Selected is not { } row || ClueItem.IsShown(row)) return;
        if (DataMgr.IsDo(row.UnlockName))
        {
            var tips = Window_CueTips.OpenWindow();
            if (tips != null) tips.UpdateClue(row, m_MissionIndex);
            return;
        }
        var box = Window_CW.OpenWindow();
        if (box != null) box.BuyClueConfirm(row.UseGold, () => BuyHint(row));
    }

    private void BuyHint(ClueInfo row)
    {
        if (GameDataManager.Gold < row.UseGold)
        {
            ShowGoldNotEnough();
            return;
        }
        GameDataManager.Gold -= row.UseGold;
        DataMgr.SaveDo(row.UnlockName);
        m_IsAmin = true;
        PlayEffect(CardSound);
        if (m_LockBg == null)
        {
            Flipped();
            return;
        }
        m_LockBg.Transform.ScaleXTo(0f, CardSeconds).WhenDone(() =>
        {
            Flipped();
            PlayEffect(CardSound);
            m_LockBg.Transform.ScaleXTo(1f, CardSeconds).WhenDone(() => m_IsAmin = false);
        });
    }

    private void Flipped()
    {
        if (m_ChooseIndex >= 0) m_ClueList[m_ChooseIndex].UpdateClueInfo(Selected!, m_ChooseIndex);
        UpdateInfo();
        if (m_LockBg == null) m_IsAmin = false;
    }

    private static void ShowGoldNotEnough()
    {
        var box = Window_CW.OpenWindow();
        if (box != null) box.ShowGoldNotEnough(null);
    }
}
