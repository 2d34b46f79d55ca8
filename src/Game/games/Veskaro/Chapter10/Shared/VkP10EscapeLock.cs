using Engine;

namespace Veskaro;

/// <summary>
/// The escape chase behind either inner door (<see cref="ChaseBoard"/>): the player steps to a node
/// next to the police token, the boss then flees; stepping onto the boss catches it. A 60 s timer
/// runs once the opening remark has ended; its time-out plays <see cref="m_StartAnim"/>, whose end
/// resets the board and starts the remark again. The board and the chance live in memory only.
/// </summary>
public class VkP10EscapeLock : LockBase
{
    /// <summary>A token's step, seconds.</summary>
    public const float StepSeconds = 0.2f;

    public int[] m_Key = [];

    /// <summary>The board: 0 empty, 1 the player, 2 the boss.</summary>
    public int[] m_MyKey = [];
    public int[] m_initKey = [];

    /// <summary>The tokens: [0] the player's, [1] the boss's.</summary>
    public Transform?[] m_moveTrigger = [];
    public Vector2[] m_initPoint = [];

    /// <summary>Each node's neighbours, one digit each.</summary>
    public string[] m_moveIndex = [];
    public bool m_gameOver;
    public int m_maxRandom = 40;

    /// <summary>The chance, in percent, that the boss passes over node 0.</summary>
    public int m_currRandom;
    public int m_currVaule = 5;
    public bool m_isMoveAction;
    public Text? m_timesText;
    public float attackTimer;
    public int m_gameTimes;
    public int MaxGameTims = 60;
    public bool m_isBeginGame;

    /// <summary>The time-out animation.</summary>
    public AnimBase? m_StartAnim;

    /// <summary>The boss's draws: min inclusive, max exclusive.</summary>
    [NonSerialized] public Func<int, int, int> m_random = System.Random.Shared.Next;

    private Transform? PlayerToken => m_moveTrigger.Length > 0 ? m_moveTrigger[0] : null;

    private Transform? BossToken => m_moveTrigger.Length > 1 ? m_moveTrigger[1] : null;

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        m_initPoint = [.. m_Lock.m_Triggers.Select(t => t == null ? Vector2.Zero : t.Transform.AnchoredPosition)];
        base.CloseInit();
        LockInit();
    }

    public override void OpenInit() => base.OpenInit();

    public override void Open()
    {
        base.Open();
        if (!m_LockOpend) Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter10.ChaseChat, () => m_isBeginGame = true);
        var hud = Window_Common.GetWindow();
        if (hud != null) hud.SetHideRoleSwitch();
        m_gameTimes = MaxGameTims;
        ShowTime();
    }

    protected override void Update()
    {
        if (!m_isBeginGame) return;
        attackTimer -= Time.DeltaTime;
        if (attackTimer > 0f) return;
        attackTimer = 1f;
        m_gameTimes--;
        ShowTime();
        if (m_gameTimes < 1) TimeOut();
    }

    /// <summary>The time is up: everything blocked while the animation plays; its end resets the board and starts the remark, whose end restarts the timer.</summary>
    private void TimeOut()
    {
        m_isBeginGame = false;
        var root = UIRoot.Instance;
        if (root != null)
        {
            root.SetTouchRaycastTarget(true);
            root.HideUi();
        }
        if (m_StartAnim == null)
        {
            TimeOutEnded();
            return;
        }
        m_StartAnim.GameObject.SetActive(true);
        m_StartAnim.PlayAnim(TimeOutEnded);
    }

    private void TimeOutEnded()
    {
        var root = UIRoot.Instance;
        if (root != null)
        {
            root.SetTouchRaycastTarget(false);
            root.ShowUi();
        }
        if (m_StartAnim != null) m_StartAnim.GameObject.SetActive(false);
        LockInit();
        Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter10.ChaseChat, () =>
        {
            m_gameTimes = MaxGameTims;
            ShowTime();
            m_isBeginGame = true;
        });
    }

    private void ShowTime()
    {
        if (m_timesText != null && TimeText.Of(m_gameTimes) is { } text) m_timesText.Content = text;
    }

    /// <summary>The board back at its start, both tokens on their nodes at once, the chance 0.</summary>
    public void LockInit()
    {
        m_MyKey = [.. m_initKey];
        Place(PlayerToken, ChaseBoard.Player);
        Place(BossToken, ChaseBoard.Boss);
        m_currRandom = 0;
        m_isMoveAction = false;
    }

    private void Place(Transform? token, int value)
    {
        if (token == null) return;
        token.KillTweens(complete: true);
        int node = Array.IndexOf(m_MyKey, value);
        if (node >= 0 && node < m_initPoint.Length) token.AnchoredPosition = m_initPoint[node];
    }

    /// <summary>The player's step to node <paramref name="index"/>, then the boss's turn.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (NightBag.MultiTouch || m_isMoveAction || m_LockOpend || m_gameOver || !ChaseBoard.CanStep(m_MyKey, m_moveIndex, index)) return;
        CopyServices.Shared.PlayEffect(SoundName.button2);
        m_isMoveAction = true;
        int player = ChaseBoard.NodeOf(m_MyKey, ChaseBoard.Player);
        if (index == ChaseBoard.NodeOf(m_MyKey, ChaseBoard.Boss))
        {
            EngineLog.Info("抓到了");
            m_gameOver = true;
        }
        else ChaseBoard.Swap(m_MyKey, index, player);
        Step(PlayerToken, index, BossTurn);
    }

    private void BossTurn()
    {
        if (m_gameOver)
        {
            LockOpen();
            return;
        }
        m_currRandom = ChaseBoard.Grown(m_MyKey, m_currRandom, m_currVaule, m_maxRandom);
        int boss = ChaseBoard.NodeOf(m_MyKey, ChaseBoard.Boss);
        int target = ChaseBoard.Target(m_MyKey, m_moveIndex, m_currRandom, m_random, EngineLog.Info);
        ChaseBoard.Swap(m_MyKey, target, boss);
        Step(BossToken, target, () => m_isMoveAction = false);
    }

    private void Step(Transform? token, int node, Action arrived)
    {
        if (token == null || node < 0 || node >= m_initPoint.Length)
        {
            arrived();
            return;
        }
        token.KillTweens(complete: true);
        token.AnchorMoveTo(m_initPoint[node], StepSeconds).WhenDone(arrived);
    }

    [Bindable]
    public override void LockReset()
    {
        PlayButtonSound();
        LockInit();
    }

    /// <summary>The catch: the timer stops, the police token steps onto the boss, then the lock opens.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        m_isBeginGame = false;
        var (player, boss) = (PlayerToken, BossToken);
        if (player == null || boss == null)
        {
            base.LockOpen();
            return;
        }
        player.KillTweens(complete: true);
        player.AnchorMoveTo(boss.AnchoredPosition, StepSeconds).WhenDone(base.LockOpen);
    }
}
