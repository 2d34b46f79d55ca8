using Engine;

namespace Veskaro;

/// <summary>
/// The player's plane: it fires a shot ahead of itself every <see cref="FightField.FireInterval"/>
/// for as long as it exists, follows the finger while dragged (it jumps to the finger, kept on the
/// screen), and explodes at the first touch of an enemy or an enemy's shot.
/// </summary>
public class VkPlanePlayer : Behaviour, IBeginDragHandler, IDragHandler, ITriggerEnter2D
{
    /// <summary>The tag its template carries.</summary>
    public const string TagName = "Player";

    [NonSerialized] public Transform? m_trans;

    /// <summary>The play field the plane flies in and its shots go into.</summary>
    [NonSerialized] public Transform? m_parent;

    /// <summary>The root canvas's camera, which maps the finger into the field.</summary>
    [NonSerialized] public Camera? m_camera;

    /// <summary>Where the last drag put the plane.</summary>
    public Vector2 m_NowPos;

    public bool m_Init;

    public VkProjectile? m_projectilePrefab;

    /// <summary>The explosion the scene makes of it, and the restart after it.</summary>
    [NonSerialized] public Action<VkPlanePlayer>? m_bombAction;

    /// <summary>Game time of the next shot; 0 when one may go.</summary>
    public float m_attackTimer;

    [NonSerialized] private bool _exploded;

    protected override void Awake()
    {
        if (!m_Init) Init();
    }

    public virtual void Init()
    {
        m_trans = Transform;
        if (m_parent == null) m_parent = Transform.Parent;
        var raycaster = CopyServices.Shared.Raycaster;
        m_camera = raycaster == null ? null : raycaster.EventCamera;
        m_Init = true;
    }

    protected override void Update()
    {
        m_attackTimer = GameTimer.Lapsed(m_attackTimer);
        if (m_attackTimer != 0f) return;
        CreateProjectile();
        m_attackTimer = Time.Now + FightField.FireInterval;
    }

    /// <summary>Nothing moves yet: the plane jumps to the finger at the first drag event.</summary>
    public void OnBeginDrag(PointerEventData eventData) { }

    /// <summary>The plane to the finger, kept inside the screen.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        var half = FightField.Size / 2;
        var point = MiddleDragBase.PointIn(m_parent, eventData.Position, m_camera);
        m_NowPos = new Vector2(Math.Clamp(point.x, -half.x, half.x), Math.Clamp(point.y, -half.y, half.y));
        Transform.AnchoredPosition = m_NowPos;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(VkEnemy.TagName) || other.CompareTag(VkEnemyProjectile.TagName)) CreateBomb();
    }

    /// <summary>A shot ahead of the plane.</summary>
    public void CreateProjectile()
    {
        if (m_projectilePrefab == null || m_parent == null) return;
        var shot = Instantiate(m_projectilePrefab, m_parent);
        shot.Transform.AnchoredPosition = Transform.AnchoredPosition + FightField.ShotOffset;
        shot.Transform.LocalScale = Vector3.One;
    }

    /// <summary>The explosion and the restart (<see cref="m_bombAction"/>), once, then the plane is gone.</summary>
    public void CreateBomb()
    {
        if (_exploded) return;
        _exploded = true;
        m_bombAction?.Invoke(this);
        Destroy(GameObject);
    }
}
