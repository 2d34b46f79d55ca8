using Engine;

namespace Mirelund;

/// <summary>
/// The doll shop's dodge game, a puzzle close-up: after "D1_114" the player steers the heart with
/// the joystick through raindrops, a bird, diagonal bursts and a patrolling dog, and catches
/// falling hearts. The rules are <see cref="Field"/>'s; this spawns the hazards under
/// <see cref="m_EludeParent"/> from its templates and runs the ends: the fifth heart solves it, the
/// last one lost plays "D1_100", goes through black and leaves the sub-game for its start window.
/// </summary>
public class M1DTSEludeLock : LockBase
{
    public const string IntroChat = "D1_114", LeaveAnswer = "A1_001_8", PlayAnswer = "A1_001_7", GameOverChat = "D1_100", CompleteChat = "D1_038";
    public const string Medal = "MRL_1DTS_Medal";
    public const float DogSpeed = 0.2f, BlackSeconds = 1f, BarsSeconds = 1f;
    public const int RainColumnStep = 60, RainDropSpread = 50, PickUpOffset = 20;

    /// <summary>0 raindrop, 1 bird, 2 diagonal left, 3 diagonal right, 4 heart pick-up.</summary>
    public SceneObject?[] m_EludePrefabs = new SceneObject?[5];
    public Transform? m_EludeParent;
    public Vector2 m_InitRainPoint = new(10, 20);
    [NonSerialized] public List<M1DTSEludeInfo> m_EludeList = [];
    [NonSerialized] public M1DTSEludeInfo? m_Bird;
    [NonSerialized] public List<M1DTSEludeInfo> m_EludeTiltedList = [];
    public float m_BubbleTimer = 0.3f;
    [NonSerialized] public M1DTSEludeInfo? m_EatHeart;
    public float m_InitEatHeartTimer = DodgeField.PickUpSeconds;
    public M1DTSEludeInfo? m_Dog;
    public M1DTSEludeHeart? m_M1DTSEludeHeart;
    [NonSerialized] public Vector2 m_InitHearPoint;
    [NonSerialized] public bool m_IsStart;

    /// <summary>The game's rules and clock; made at <see cref="Init()"/> from the heart's hearts.</summary>
    [NonSerialized] public DodgeField Field = new();

    public bool m_IsGameOver => Field.IsOver;

    /// <summary>Hazards move and spawn: the game started, runs, and the puzzle is not solved.</summary>
    public bool IsRunning => m_IsStart && Field.Running && !m_Value;

    public override void Init()
    {
        base.Init();
        var heart = m_M1DTSEludeHeart;
        Field = heart != null ? new DodgeField(heart.m_GetHeart, heart.m_MaxHp, m_InitEatHeartTimer) : new DodgeField(pickUpSeconds: m_InitEatHeartTimer);
        if (m_Dog != null)
        {
            m_Dog.InitInfo(DogSpeed);
            m_Dog.m_Lock = this;
        }
        if (heart != null)
        {
            heart.m_Lock = this;
            m_InitHearPoint = heart.GetHearPoint();
        }
    }

    /// <summary>Opened: the game waits, the heart on its start with the start hearts; "D1_114" unsaved, whose "A1_001_8" leaves and any other answer starts.</summary>
    public override void Open()
    {
        base.Open();
        m_IsStart = false;
        Field.Stop();
        if (m_M1DTSEludeHeart != null)
        {
            m_M1DTSEludeHeart.SetHearPoint(m_InitHearPoint);
            m_M1DTSEludeHeart.UpdateText();
        }
        if (m_Value) return;
        // The window's own end record carries the chosen answer.
        Window_Chat.StartChat(IntroChat, end =>
        {
            if (end.AnswerID == LeaveAnswer) Btn_Close();
            else Begin();
        }, false, false, false);
    }

    private void Begin()
    {
        Field.Start();
        m_IsStart = true;
        if (m_M1DTSEludeHeart != null) m_M1DTSEludeHeart.UpdateText();
    }

    /// <summary>Closed: the field cleared, then the close-up closed.</summary>
    public override void Close()
    {
        ClearElude();
        m_IsStart = false;
        Field.Stop();
        base.Close();
    }

    /// <summary>For direction controls of a template: the heart moves that way.</summary>
    public void OnClickDirection(Vector3 direction)
    {
        if (m_M1DTSEludeHeart != null) m_M1DTSEludeHeart.HeartMove(direction);
    }

    /// <summary>Bound to the completion: the cinema bars in, "D1_038" unsaved, the bars out.</summary>
    [Bindable]
    public void GameComplete()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowMovieBlack(BarsSeconds, () => StartChat(CompleteChat, _ => canvas.HideMovieBlack(BarsSeconds, null), false));
    }

    protected override void Update()
    {
        if (!m_IsStart) return;
        foreach (var e in Field.Step(Time.DeltaTime))
        {
            switch (e.Kind)
            {
                case DodgeEventKind.Rain: CreateRainElude(e.Column); break;
                case DodgeEventKind.Bird: CreateBirdElude(); break;
                case DodgeEventKind.TiltedPair: CreateTiltedElude(false); CreateTiltedElude(true); break;
                case DodgeEventKind.EatHeart: CreateEatHeartElude(e.Column); break;
                case DodgeEventKind.Recovered: if (m_M1DTSEludeHeart != null) m_M1DTSEludeHeart.HeartBlinkOver(); break;
                case DodgeEventKind.GameOver: CanTouch = true; GameOver(); break;
            }
        }
    }

    // ---- spawners ----

    private M1DTSEludeInfo? Create(int template, float speed)
    {
        var prefab = template < m_EludePrefabs.Length ? m_EludePrefabs[template] : null;
        if (prefab == null || m_EludeParent == null) return null;
        var made = Instantiate(prefab, m_EludeParent);
        made.SetActive(true);
        made.Transform.LocalScale = Vector3.One;
        made.Transform.AnchoredPosition = prefab.Transform.AnchoredPosition;
        var info = made.GetComponent<M1DTSEludeInfo>();
        if (info == null) return null;
        info.InitInfo(speed);
        info.m_Lock = this;
        return info;
    }

    private static float Between(float min, float max) => min + RandomSource.Shared.Value * (max - min);

    /// <summary>A raindrop in <paramref name="column"/>, 60 apart from the rain point, a little off its line and up to 50 above.</summary>
    public void CreateRainElude(int column)
    {
        var drop = Create(0, Between(0.5f, 1f));
        if (drop == null) return;
        drop.Transform.AnchoredPosition = new Vector2(m_InitRainPoint.x + RainColumnStep * column + RandomSource.Shared.Range(-5, 5),
            Between(m_InitRainPoint.y, m_InitRainPoint.y + RainDropSpread));
        m_EludeList.Add(drop);
    }

    /// <summary>The bird, where its template lies.</summary>
    public void CreateBirdElude() => m_Bird = Create(1, Between(0.5f, 1f));

    /// <summary>A diagonal object, both kinds where the left one's template lies.</summary>
    public void CreateTiltedElude(bool isRight)
    {
        var tilted = Create(isRight ? 3 : 2, m_BubbleTimer);
        if (tilted == null) return;
        var left = m_EludePrefabs[2];
        if (left != null) tilted.Transform.AnchoredPosition = left.Transform.AnchoredPosition;
        m_EludeTiltedList.Add(tilted);
    }

    /// <summary>A heart pick-up above the current rain column.</summary>
    public void CreateEatHeartElude(int column)
    {
        if (m_EatHeart != null) Destroy(m_EatHeart.GameObject);
        m_EatHeart = Create(4, Between(0.1f, 0.5f));
        if (m_EatHeart != null) m_EatHeart.Transform.AnchoredPosition = new Vector2(m_InitRainPoint.x + RainColumnStep * column + PickUpOffset, m_InitRainPoint.y);
    }

    // ---- removals ----

    public void DeletemElude(M1DTSEludeInfo drop)
    {
        m_EludeList.Remove(drop);
        Destroy(drop.GameObject);
    }

    public void DeletemBirdElude(M1DTSEludeInfo bird)
    {
        Destroy(bird.GameObject);
        m_Bird = null;
        Field.BirdGone();
    }

    public void DeletemLeftElude(M1DTSEludeInfo tilted)
    {
        m_EludeTiltedList.Remove(tilted);
        Destroy(tilted.GameObject);
    }

    public void DeletemEatHeartElude(M1DTSEludeInfo pickUp)
    {
        Destroy(pickUp.GameObject);
        if (m_EatHeart == pickUp) m_EatHeart = null;
        Field.PickUpGone();
    }

    /// <summary>Every raindrop and diagonal object gone, the pick-up hidden, the hearts and timers back; the bird and the dog stay.</summary>
    public void ClearElude()
    {
        foreach (var o in m_EludeList.Concat(m_EludeTiltedList))
            if (o != null) Destroy(o.GameObject);
        m_EludeList.Clear();
        m_EludeTiltedList.Clear();
        if (m_EatHeart != null) m_EatHeart.GameObject.SetActive(false);
        Field.Clear();
        if (m_M1DTSEludeHeart != null) m_M1DTSEludeHeart.RestHeart();
    }

    /// <summary>The last heart lost: the field cleared, "D1_100" unsaved, then through black the close-up closes and the sub-game returns to its start window.</summary>
    public void GameOver()
    {
        Field.End();
        ClearElude();
        StartChat(GameOverChat, _ =>
        {
            var canvas = UIRoot.Instance;
            if (canvas == null) return;
            canvas.ShowBlack(BlackSeconds, () =>
            {
                Btn_Close();
                var controller = GameManager.Instance;
                if (controller != null) controller.BackToStart();
                canvas.HideBlack(BlackSeconds, null);
            });
        }, false);
    }
}
