using Engine;

namespace Veskaro;

/// <summary>
/// An enemy of the shooter. Each shot of the plane costs it a hit point, and it explodes (its
/// <see cref="m_bombAction"/>) once they run below zero, so 1000 points take 1001 shots. By
/// <see cref="m_type"/>: a line enemy flies left and is gone past the left edge, a shooting enemy
/// enters and fires twice (<see cref="StartAction"/>), and the boss enters (<see cref="BossAction"/>)
/// and fires bursts of volleys at <see cref="m_bossVector"/> from the moment it exists.
/// </summary>
public class VkEnemy : Behaviour, ITriggerEnter2D
{
    /// <summary>The tag the templates of the enemies carry.</summary>
    public const string TagName = "Enemy";

    public enum EnemyType
    {
        EnemyTypeLine,
        EnemyTypeBullet,
        EnemyTypeBoss,
    }

    public int hp;

    public bool m_Init;

    [NonSerialized] public Transform? m_trans;

    /// <summary>The play field the enemy flies in.</summary>
    public Transform? m_parent => Transform.Parent;

    /// <summary>A line enemy's speed, in field units per second.</summary>
    public float enemySpeed;

    /// <summary>The explosion the scene makes of it.</summary>
    [NonSerialized] public Action<VkEnemy>? m_bombAction;

    /// <summary>The entry of a shooting enemy or the boss.</summary>
    [NonSerialized] public Sequence? m_enemySeq;

    public VkEnemyProjectile? m_projectilePrefab;

    /// <summary>Where each volley of the boss flies: one shot to every point.</summary>
    public Vector2[] m_bossVector = [];

    /// <summary>Game time of the next volley; 0 when one may go.</summary>
    public float m_attackTimer;

    /// <summary>Game time before which the boss holds its fire (its rest between bursts).</summary>
    public float m_shootTime;

    /// <summary>Volleys of the burst so far.</summary>
    public int m_shoootCount;

    public int m_shoootMaxCount;

    /// <summary>Seconds of rest between bursts.</summary>
    public float m_shootWaitTime;

    public EnemyType m_type;

    [NonSerialized] private bool _gone;

    protected override void Awake()
    {
        if (!m_Init) Init();
    }

    public virtual void Init()
    {
        m_trans = Transform;
        m_Init = true;
        m_shoootMaxCount = FightField.VolleysPerBurst;
        m_shootWaitTime = FightField.BurstPause;
    }

    protected override void Update()
    {
        switch (m_type)
        {
            case EnemyType.EnemyTypeLine:
                var at = Transform.AnchoredPosition;
                at.x -= enemySpeed * Time.DeltaTime;
                Transform.AnchoredPosition = at;
                if (at.x < -FightField.Size.x / 2) Destroy(GameObject);
                break;
            case EnemyType.EnemyTypeBoss:
                Volley();
                break;
        }
    }

    /// <summary>Bursts of <see cref="m_shoootMaxCount"/> volleys <see cref="FightField.VolleyInterval"/> apart, then <see cref="m_shootWaitTime"/> of rest.</summary>
    private void Volley()
    {
        if (Time.Now < m_shootTime) return;
        m_attackTimer = GameTimer.Lapsed(m_attackTimer);
        if (m_attackTimer != 0f) return;
        CreateBossProjectile();
        m_attackTimer = Time.Now + FightField.VolleyInterval;
        if (++m_shoootCount < m_shoootMaxCount) return;
        m_shoootCount = 0;
        m_shootTime = Time.Now + m_shootWaitTime;
    }

    /// <summary>
    /// A shot of the plane costs a hit point, and below zero the enemy explodes. A line or shooting
    /// enemy that flies into the plane is gone with it, unexploded; the boss loses nothing by it.
    /// </summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (_gone) return;
        if (other.CompareTag(VkProjectile.TagName))
        {
            if (--hp < 0) CreateBomb();
        }
        else if (other.CompareTag(VkPlanePlayer.TagName) && m_type != EnemyType.EnemyTypeBoss)
        {
            _gone = true;
            Destroy(GameObject);
        }
    }

    /// <summary>A shooting enemy's entry: to its stop, a pause, a shot, and a second shot shortly after. Other enemies do nothing.</summary>
    [Bindable]
    public void StartAction()
    {
        if (m_type != EnemyType.EnemyTypeBullet) return;
        m_enemySeq = Entry().ThenCall(CreateProjectile).Wait(FightField.SecondShotDelay).ThenCall(CreateProjectile);
    }

    /// <summary>The boss's entry: to its stop, then a pause.</summary>
    public void BossAction() => m_enemySeq = Entry();

    private Sequence Entry() => new Sequence()
        .Then(Transform.AnchorMoveXTo(FightField.Size.x / 2 - FightField.BossStopInset, FightField.EntrySeconds))
        .Wait(FightField.EntryPause)
        .WithTarget(Transform);

    /// <summary>A shot straight ahead of the enemy.</summary>
    public void CreateProjectile() => Shot();

    /// <summary>A volley: one shot to every point of <see cref="m_bossVector"/>.</summary>
    public void CreateBossProjectile()
    {
        foreach (var point in m_bossVector) SendProjectile(point);
    }

    /// <summary><paramref name="count"/> volleys, all <see cref="FightField.VolleyInterval"/> after the call.</summary>
    [Bindable]
    public void CreateBossProjectile(int count)
    {
        for (int i = 0; i < count; i++) StartRoutine(C_SDK.DelayRoutines.AfterTime(FightField.VolleyInterval, CreateBossProjectile));
    }

    /// <summary>A boss's shot that flies to <paramref name="vec"/> at an even speed.</summary>
    public void SendProjectile(Vector2 vec)
    {
        var shot = Shot();
        if (shot != null) shot.BosProjectileAction(vec, FightField.VolleySeconds);
    }

    /// <summary>The explosion, then the enemy is gone.</summary>
    public void CreateBomb()
    {
        if (_gone) return;
        _gone = true;
        m_bombAction?.Invoke(this);
        Destroy(GameObject);
    }

    private VkEnemyProjectile? Shot()
    {
        if (m_projectilePrefab == null || m_parent == null) return null;
        var shot = Instantiate(m_projectilePrefab, m_parent);
        shot.Transform.AnchoredPosition = Transform.AnchoredPosition + FightField.EnemyShotOffset;
        shot.Transform.LocalScale = Vector3.One;
        return shot;
    }
}
