using Engine;

namespace Mirelund;

/// <summary>
/// The straw house's loom: once the coloured wool is on it, its threads' lights flash in a random
/// order of distinct threads and the player taps them back (<see cref="LightRounds"/>). A right
/// answer weaves one band of cloth with the two shuttle passes and the comb; four rounds of 4, 5,
/// 6 and 7 lights finish the cloth. A wrong answer flashes the traffic light and shows the same
/// round with a new order. The round lives only in the open close-up: every opening, reset or
/// wrong answer starts a show; the threads take no taps until the first show has run.
/// </summary>
public class M1SHIoomLock : LockBase
{
    public const string LightSound = "Honglvdeng";
    public const float ShowWait = 1f, LightFade = 0.5f, LightHold = 0.5f, TapFade = 0.3f;
    public const float PassSeconds = 1f, PassFade = 0.5f, CombSeconds = 0.5f, GrowSeconds = 0.3f, WeaveSeconds = 4.5f;
    public const float Band = 83, FirstCombY = -122, HeadEndX = 360;

    public int[] m_LightNumber = [4, 5, 6, 7];
    public Transform?[] m_LineRect = [];
    public Image?[] m_JumpLine = [];
    [NonSerialized] public int m_LightIndex;
    [NonSerialized] public Sequence? m_LightSeq;
    [NonSerialized] public int m_MyKeyIndex;
    public SceneObject? m_TrafficParnt;
    public Image? m_CombImage;
    [NonSerialized] public Vector2 m_InitCombPoint;
    public Image? m_LeftFlyJumpLine;
    public Image? m_LeftFlyJumpHead;
    public Image? m_RightFlyJumpLine;
    public Image? m_RightFlyJumpHead;
    [NonSerialized] public Vector2 m_InitHeadPoint;
    public Transform? m_ClothMask;
    public Transform? m_ClothTrans;
    public OperationBase? m_UseColorWoolen;
    [NonSerialized] public bool m_IsAction;

    [NonSerialized] private LightRounds? _rounds;
    [NonSerialized] private Sequence? _weave;

    /// <summary>The rounds: as many choices as threads, distinct in each answer.</summary>
    public LightRounds Rounds => _rounds ??= new LightRounds(m_LightNumber, m_LineRect.Length, distinct: true);

    /// <summary>The light show runs.</summary>
    public bool Showing => m_LightSeq is { IsPlaying: true };

    private bool WoolOn => m_UseColorWoolen != null && m_UseColorWoolen.m_Value == 1;

    public override void Init(string[] itemName)
    {
        if (m_LeftFlyJumpHead != null) m_InitHeadPoint = m_LeftFlyJumpHead.Transform.AnchoredPosition;
        if (m_CombImage != null) m_InitCombPoint = m_CombImage.Transform.AnchoredPosition;
        _rounds = new LightRounds(m_LightNumber, m_LineRect.Length, distinct: true);
        base.Init(itemName);
        m_InitKey = [.. Enumerable.Range(0, m_LineRect.Length)];
    }

    /// <summary>The threads wired, then dead and dark until a show has run.</summary>
    public override void CloseInit()
    {
        base.CloseInit();
        InitLight();
    }

    public override void Open()
    {
        base.Open();
        if (m_Value) ShowFinished();
        else if (WoolOn) ShowLight();
    }

    /// <summary>The round's show: a new answer, then after a second each light in turn up and down; the threads take taps after it.</summary>
    public void ShowLight()
    {
        if (Rounds.Done || m_LockOpend) return;
        StopShow();
        Rounds.Round = m_LightIndex;
        m_Key = Rounds.Draw(RandomSource.Shared);
        m_MyKey = new int[m_Key.Length];
        m_MyKeyIndex = 0;
        m_IsAction = false;
        SetTriggersTappable(false);
        var seq = new Sequence().Wait(ShowWait);
        foreach (int choice in m_Key)
        {
            var light = LockParts.At(m_JumpLine, choice);
            seq.ThenCall(() => PlayEffect(LightSound));
            if (light != null) seq.Then(light.FadeTo(1f, LightFade));
            else seq.Wait(LightFade);
            seq.Wait(LightHold).ThenCall(() => PlayEffect(LightSound));
            if (light != null) seq.Then(light.FadeTo(0f, LightFade));
            else seq.Wait(LightFade);
        }
        m_LightSeq = seq.ThenCall(() => SetTriggersTappable(true));
    }

    /// <summary>Every thread dead, every light out.</summary>
    public void InitLight()
    {
        SetTriggersTappable(false);
        foreach (var light in m_JumpLine)
        {
            if (light == null) continue;
            light.KillTweens(false);
            light.Color = light.Color.WithAlpha(0f);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsAction || Rounds.Done || m_LockOpend || Showing || index < 0 || index >= m_LineRect.Length || m_MyKeyIndex >= m_MyKey.Length) return;
        m_IsAction = true;
        base.Btn_TriggerClick(index);
        m_MyKey[m_MyKeyIndex] = index;
        var trigger = LockParts.At(m_Triggers, index);
        if (trigger != null) trigger.RaycastTarget = false;
        var light = LockParts.At(m_JumpLine, index);
        if (light == null) Arrive(index);
        else light.FadeTo(1f, TapFade).WhenDone(() => Arrive(index));
    }

    // The light of a tap is in: the answer position advances; a complete answer is judged.
    private void Arrive(int choice)
    {
        if (m_LockOpend)
        {
            m_IsAction = false;
            return;
        }
        m_MyKeyIndex++;
        switch (Rounds.Collect(choice))
        {
            case LightRounds.Step.Wrong:
                m_MyKeyIndex = 0;
                FlickerAction(FlickerActionOver);
                break;
            case LightRounds.Step.RoundDone:
                m_MyKeyIndex = 0;
                Weave();
                break;
            default:
                m_IsAction = false;
                break;
        }
    }

    /// <summary>After the wrong answer's flash: dark threads and a new show of the same round.</summary>
    public void FlickerActionOver()
    {
        InitLight();
        ShowLight();
        m_IsAction = false;
    }

    public override void SetLightActive(bool isActive)
    {
        if (m_TrafficParnt != null) m_TrafficParnt.SetActive(isActive);
    }

    // The 4.5 s weaving of one band: the left pass, the comb, the right pass, the comb, the cloth one band on.
    private void Weave()
    {
        int round = m_LightIndex;
        float combY = round == 0 ? FirstCombY : -Band;
        var seq = _weave = new Sequence();
        Pass(seq, 0f, m_LeftFlyJumpLine, m_LeftFlyJumpHead);
        if (m_CombImage != null) seq.At(PassSeconds + PassFade, m_CombImage.Transform.AnchorMoveYTo(combY, CombSeconds));
        Pass(seq, 2 * (PassSeconds), m_RightFlyJumpLine, m_RightFlyJumpHead);
        if (m_CombImage != null) seq.At(3 * PassSeconds + PassFade, m_CombImage.Transform.AnchorMoveYTo(combY, CombSeconds));
        float grow = 4 * PassSeconds;
        seq.CallAt(grow, () =>
        {
            if (round == 0)
            {
                if (m_ClothMask != null) m_ClothMask.SizeTo(new Vector2(m_ClothMask.SizeDelta.x, Band), GrowSeconds);
            }
            else if (m_ClothTrans != null) m_ClothTrans.AnchorMoveYTo(-Band * round, GrowSeconds);
            ResetShuttles();
            if (m_CombImage != null) m_CombImage.Transform.AnchorMoveTo(m_InitCombPoint, CombSeconds);
        });
        seq.CallAt(WeaveSeconds, () =>
        {
            _weave = null;
            bool done = Rounds.Advance();
            m_LightIndex = Rounds.Round;
            if (done) LockOpen();
            else
            {
                InitLight();
                ShowLight();
            }
            m_IsAction = false;
        });
    }

    // One shuttle pass from `at`: thread and head shown, the head across and the thread filling over a second, both fading out after it.
    private void Pass(Sequence seq, float at, Image? line, Image? head)
    {
        seq.CallAt(at, () =>
        {
            if (line != null) line.Color = line.Color.WithAlpha(1f);
            if (head != null) head.Color = head.Color.WithAlpha(1f);
        });
        if (head != null) seq.At(at, head.Transform.AnchorMoveTo(new Vector2(HeadEndX, 0f), PassSeconds));
        if (line != null) seq.At(at, line.FillTo(1f, PassSeconds));
        if (head != null) seq.At(at + PassSeconds, head.FadeTo(0f, PassFade));
        if (line != null) seq.At(at + PassSeconds, line.FadeTo(0f, PassFade));
    }

    // Both threads empty and both heads on the start point.
    private void ResetShuttles()
    {
        foreach (var line in new[] { m_LeftFlyJumpLine, m_RightFlyJumpLine })
            if (line != null) line.FillAmount = 0f;
        foreach (var head in new[] { m_LeftFlyJumpHead, m_RightFlyJumpHead })
            if (head != null) head.Transform.AnchoredPosition = m_InitHeadPoint;
    }

    /// <summary>The finished cloth at once: the first band's mask full, the cloth three bands down.</summary>
    public void ShowFinished()
    {
        if (m_ClothMask != null)
        {
            m_ClothMask.KillTweens(false);
            m_ClothMask.SizeDelta = new Vector2(m_ClothMask.SizeDelta.x, Band);
        }
        if (m_ClothTrans != null)
        {
            m_ClothTrans.KillTweens(false);
            m_ClothTrans.AnchoredPosition = new Vector2(m_ClothTrans.AnchoredPosition.x, -Band * (m_LightNumber.Length - 1));
        }
    }

    public override void LockReset()
    {
        base.LockReset();
        StopShow();
        InitLight();
        ShowLight();
    }

    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            StopShow();
            InitLight();
            ShowFinished();
        }
        base.LockOpen();
    }

    /// <summary>A weaving under way finishes at once, then the show stops and the lights go out.</summary>
    public override void Close()
    {
        _weave?.Complete(true);
        StopShow();
        InitLight();
        base.Close();
    }

    /// <summary>Nothing: the loom has no green lamps.</summary>
    public void ShowGreen() { }

    private void StopShow()
    {
        m_LightSeq?.Kill();
        m_LightSeq = null;
    }
}
