using Engine;

namespace Ostrevik;

/// <summary>
/// The clinic's laser cube: eight nodes the player drags, joined by twelve beams along the edges of
/// a cube. A beam that crosses another shows the crossing picture; the lock opens when a drag ends
/// with no beam crossing any other. Only the base's flag is saved, never the node positions.
/// </summary>
public class OsClinicLockLaserIntersect : LockBase, IUntangleLock
{
    /// <summary>The cube (<see cref="UntangleCube.Graph"/>).</summary>
    public static UntangleGraph Cube => UntangleCube.Graph;

    /// <summary>The cube's corners.</summary>
    public const int Nodes = UntangleCube.Nodes;

    /// <summary>The only rule there is: the cube. Any other <see cref="Type"/> drags without a rule.</summary>
    public const int CubeType = UntangleCube.CubeType;

    /// <summary>The pointer travels this many screen pixels for every unit a node moves.</summary>
    public const float DragDivisor = 1.4f;

    /// <summary>The node being dragged.</summary>
    public Transform? m_DragItemTrans;

    /// <summary>The nodes, by node number; the same objects as the base's triggers.</summary>
    public Transform?[] m_TriggerRect = [];

    public int Type = CubeType;

    /// <summary>The beams, by edge number.</summary>
    public Image?[] TypeLine = [];

    /// <summary>Entry 0: the clear beam; entry 1: the crossing beam.</summary>
    public Sprite?[] m_Sprite = [];

    /// <summary>Per edge: 1 while it crosses another beam.</summary>
    public int[] Type1Key = new int[12];

    /// <summary>The nodes' start positions, captured when the unsolved lock is built; a reset returns to them.</summary>
    public Vector2[] m_initTriggerVector2 = [];

    string IUntangleLock.LockName => GameObject.Name;
    int IUntangleLock.Kind => Type;
    Transform?[] IUntangleLock.Nodes => m_TriggerRect;
    Image?[] IUntangleLock.Beams => TypeLine;
    Sprite?[] IUntangleLock.BeamSprites => m_Sprite;
    int[] IUntangleLock.Crossed => Type1Key;
    Vector2[] IUntangleLock.Starts { get => m_initTriggerVector2; set => m_initTriggerVector2 = value; }
    bool IUntangleLock.UnwiredLogged { get; set; }

    /// <summary>The first activation hands every node's drags to this lock.</summary>
    protected override void Awake()
    {
        base.Awake();
        foreach (var trigger in m_Lock.m_Triggers)
        {
            var item = trigger == null ? null : trigger.GetComponent<OsClinicLockIntersectItem>();
            if (item != null) item.m_Lock = this;
        }
    }

    /// <summary>Every activation shows the beams as the nodes stand.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        UntangleCube.Refresh(this);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        UntangleCube.Capture(this);
    }

    /// <summary>Every node back to its captured start; never opens the lock, even on a start with no crossing.</summary>
    public override void LockReset() => UntangleCube.Reset(this, m_Lock.m_Triggers);

    public void DragBegin(OsClinicLockIntersectItem item)
    {
        m_DragItemTrans = item.Transform;
        m_DragItemTrans.SetAsLastSibling();
    }

    /// <summary>The node follows the pointer at 1 unit per <see cref="DragDivisor"/> pixels, kept inside its box.</summary>
    public void DragMove(OsClinicLockIntersectItem item, float deltaX, float deltaY)
    {
        EngineLog.Info("OsClinicLockLaserIntersect drag from " + item.Transform.AnchoredPosition);
        UntangleCube.Drag(this, item.Transform, deltaX, deltaY, DragDivisor, item.m_MinPos, item.m_MaxPos);
        EngineLog.Info("OsClinicLockLaserIntersect drag to " + item.Transform.AnchoredPosition);
    }

    /// <summary>At release, with no beam crossing, the base opens the lock; a cube its template does not wire never opens.</summary>
    public void DragEnd(OsClinicLockIntersectItem item)
    {
        if (UntangleCube.Solved(this)) LockOpen();
    }

    /// <summary>Recomputes which beams cross at the nodes' current positions.</summary>
    public void Type1Change() => UntangleCube.Recompute(this);

    /// <summary>Each beam shows the crossing picture while its edge crosses, else the clear one.</summary>
    public void TypeImage() => UntangleCube.Paint(this);

    public static bool IsIntersection(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => UntangleGraph.Intersects(a, b, c, d);

    [KeptForTemplates("Templates may name it; nothing calls it.")]
    public static bool IsApproximately(double a, double b) => UntangleCube.IsApproximately(a, b);

    [KeptForTemplates("Templates may name it; nothing calls it.")]
    public static bool IsApproximately(double a, double b, double within) => UntangleCube.IsApproximately(a, b, within);
}
