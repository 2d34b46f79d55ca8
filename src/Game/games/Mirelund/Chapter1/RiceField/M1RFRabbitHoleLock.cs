using Engine;

namespace Mirelund;

/// <summary>
/// The rabbit warren: a cat walks a cross-section of holes by the left, right and enter triggers (0, 1, 2), each hole
/// naming the hole each reaches in its <see cref="M1RFRabbitHoleInfo.m_MoveIn"/>. A walk takes 0.5 s onto a wall or a
/// jump hole and 1 s otherwise; a jump hole carries the cat over its gap (height 50, 1 s) and on a 0.5 s walk; an
/// enter goes in, fades and comes out below. Reaching hole 39 by a plain walk solves the warren; the box there gives
/// its necklace, then its axle. The cat's hole is not saved.
/// </summary>
public class M1RFRabbitHoleLock : LockBase
{
    public const int Left = 0, Right = 1, Enter = 2, Goal = 39, SwitchHole = 37;
    public const string WallText = "1_811", AwayFromBoxText = "1_809";
    public const float ShortWalk = 0.5f, LongWalk = 1f, JumpSeconds = 1f, JumpHeight = 50f, InSeconds = 0.5f;

    public M1RFRabbitHoleInfo?[] m_RabbitHole = [];
    public int m_PlayerIndex;
    [NonSerialized] public int m_InitPlayerIndex;
    public Transform? m_Player;
    [NonSerialized] public bool m_IsActon;
    public Button? m_InButtpn;
    public OperationItem? m_SwitchItem, m_NecklaceItem, m_AxleItem;
    public Sprite?[] m_CatSprite = [];
    public PlayFrameBySprites? m_CatImage;

    /// <summary>Each pose's frames of <see cref="m_CatSprite"/> and whether it repeats.</summary>
    public static readonly (int[] Frames, bool Endless)[] Poses =
    [
        ([0, 1], true),
        ([3], true),
        ([2], true),
        ([5, 6], false),
        ([7, 8, 2], false),
    ];

    /// <summary>The pose now shown.</summary>
    [NonSerialized] public CatType m_Pose = CatType.CatSit;

    [NonSerialized] private int _templateStart = -1;

    private M1RFRabbitHoleInfo? Hole(int index) => index >= 0 && index < m_RabbitHole.Length ? m_RabbitHole[index] : null;

    private CanvasGroup? Fade => m_Player == null ? null : m_Player.GameObject.GetComponent<CanvasGroup>();

    public override void Init(string[] itemName)
    {
        for (int i = 0; i < m_RabbitHole.Length; i++)
            if (m_RabbitHole[i] != null) m_RabbitHole[i]!.Init(i);
        if (_templateStart < 0) _templateStart = m_PlayerIndex;
        PutCat(_templateStart);
        m_InitPlayerIndex = m_PlayerIndex;
        foreach (var operation in new[] { m_SwitchItem, m_NecklaceItem, m_AxleItem })
            if (operation != null && !operation.m_Init) operation.Init();
        if (m_SwitchItem != null && m_SwitchItem.m_Value == 1) OpenSwitch();
        base.Init(itemName);
        ShowButton();
        SetEnter(false);
    }

    public override void Open()
    {
        base.Open();
        SetCat(CatType.CatSit);
    }

    /// <summary>The solved look with the cat on the goal.</summary>
    public override void OpenInit()
    {
        base.OpenInit();
        PutCat(Goal);
    }

    /// <summary>The cat back on its starting hole, the enter button not clickable.</summary>
    public override void LockReset()
    {
        base.LockReset();
        PutCat(m_InitPlayerIndex);
        SetEnter(false);
    }

    /// <summary>Skipped: the cat on the goal; then the base's success.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip) PutCat(Goal);
        base.LockOpen();
    }

    private void PutCat(int index)
    {
        m_PlayerIndex = index;
        var hole = Hole(index);
        if (m_Player != null && hole != null) m_Player.AnchoredPosition = hole.Transform.AnchoredPosition;
    }

    private void SetEnter(bool clickable)
    {
        if (m_InButtpn != null) m_InButtpn.Interactable = clickable;
    }

    /// <summary>The switch opened: the right button takes the cat from 37 to 39.</summary>
    [Bindable]
    public void OpenSwitch()
    {
        var hole = Hole(SwitchHole);
        if (hole != null && hole.m_MoveIn.Length > Right) hole.m_MoveIn[Right] = Goal;
    }

    /// <summary>Enter becomes clickable on a door hole, or on the switch hole while its switch is not done; otherwise unchanged.</summary>
    public void ShowButton()
    {
        var hole = Hole(m_PlayerIndex);
        if (hole == null) return;
        bool door = hole.m_RabbitHoleType == RabbitHoleType.RabbitHoleType_Door;
        bool switchOpen = hole.m_RabbitHoleType == RabbitHoleType.RabbitHoleType_Switch && m_SwitchItem != null && m_SwitchItem.m_Value != 1;
        if (door || switchOpen) SetEnter(true);
    }

    /// <summary>The pose's frames, played endlessly or once.</summary>
    public void SetCat(CatType pose)
    {
        m_Pose = pose;
        var player = m_CatImage;
        if (player == null) return;
        var (frames, endless) = Poses[(int)pose];
        player.m_SpriteList = [.. frames.Where(f => f < m_CatSprite.Length).Select(f => m_CatSprite[f])];
        player.m_RepeatTime = endless ? -1 : 1;
        player.m_EndType = endless ? PlayFrameBySprites.PlayFrameEndType.None : PlayFrameBySprites.PlayFrameEndType.ShowLast;
        player.Play();
    }

    /// <summary>A move by trigger <paramref name="t"/>, ignored while one runs; where no way leads, the switch is tried or a wall says "1_811".</summary>
    public override void Btn_TriggerClick(int t)
    {
        if (m_IsActon) return;
        var hole = Hole(m_PlayerIndex);
        if (hole == null) return;
        hole.HideArrow();
        int to = hole.MoveIn(t);
        if (to < 0 || Hole(to) == null)
        {
            if (hole.m_RabbitHoleType == RabbitHoleType.RabbitHoleType_Switch && m_SwitchItem != null && m_SwitchItem.m_Value != 1) m_SwitchItem.OnPointerClick(true);
            else if (hole.m_RabbitHoleType == RabbitHoleType.RabbitHoleType_Wall) ShowTop(WallText);
            return;
        }
        m_IsActon = true;
        base.Btn_TriggerClick(t);
        if (t == Enter) GoIn(to);
        else Walk(t, to);
    }

    // In at this door, faded out, and out of the destination.
    private void GoIn(int to)
    {
        SetCat(CatType.CatIn);
        var seq = new Sequence();
        var fade = Fade;
        if (fade != null) seq.At(InSeconds, fade.FadeTo(0f, InSeconds));
        else seq.Wait(2 * InSeconds);
        seq.ThenCall(() =>
        {
            PutCat(to);
            if (m_CatImage != null) m_CatImage.Stop();
            SetCat(CatType.CatOut);
            if (Fade != null) Fade.Alpha = 1f;
        });
        seq.Wait(InSeconds).ThenCall(() => Arrive(to, testGoal: false, updateEnter: false));
    }

    private static bool Short(M1RFRabbitHoleInfo hole) => hole.m_RabbitHoleType is RabbitHoleType.RabbitHoleType_Wall or RabbitHoleType.RabbitHoleType_Jump;

    // Walks to the destination; a jump hole carries the cat over to the next and on to the one after.
    private void Walk(int t, int to)
    {
        SetEnter(false);
        SetCat(CatType.CatWalk);
        var player = m_Player;
        var target = Hole(to)!;
        if (player == null)
        {
            Arrive(to, testGoal: true, updateEnter: true);
            return;
        }
        player.LocalScale = new Vector3(t == Left ? -1 : 1, 1, 1);
        var seq = new Sequence().Then(player.AnchorMoveTo(target.Transform.AnchoredPosition, Short(target) ? ShortWalk : LongWalk).Eased(Ease.Linear));
        if (target.m_RabbitHoleType != RabbitHoleType.RabbitHoleType_Jump)
        {
            seq.ThenCall(() => Arrive(to, testGoal: true, updateEnter: true));
            return;
        }
        var over = Hole(target.MoveIn(t));
        var on = over == null ? null : Hole(over.MoveIn(t));
        if (over == null || on == null)
        {
            seq.ThenCall(() => Arrive(to, testGoal: false, updateEnter: true));
            return;
        }
        seq.ThenCall(() => SetCat(CatType.CatJump))
            .Then(player.LocalJumpTo(over.Transform.LocalPosition, JumpHeight, 1, JumpSeconds))
            .ThenCall(() => SetCat(CatType.CatWalk))
            .Then(player.AnchorMoveTo(on.Transform.AnchoredPosition, ShortWalk).Eased(Ease.Linear))
            .ThenCall(() => Arrive(on.m_Index, testGoal: false, updateEnter: true));
    }

    private void Arrive(int index, bool testGoal, bool updateEnter)
    {
        SetCat(CatType.CatSit);
        m_IsActon = false;
        m_PlayerIndex = index;
        var hole = Hole(index);
        if (hole != null) hole.ShowArrow();
        if (updateEnter) ShowButton();
        if (testGoal && index == Goal) LockOpen();
    }

    /// <summary>The box by the goal: away from it "1_809"; there, the necklace's operation, then the axle's, each tried with the chosen item.</summary>
    [Bindable]
    public void OnClickBox()
    {
        if (m_PlayerIndex != Goal)
        {
            ShowTop(AwayFromBoxText);
            return;
        }
        if (m_NecklaceItem != null && m_NecklaceItem.m_Value != 1) m_NecklaceItem.OnPointerClick(true);
        else if (m_AxleItem != null && m_AxleItem.m_Value != 1) m_AxleItem.OnPointerClick(true);
    }
}
