using Engine;

namespace Veskaro;

/// <summary>
/// The first left room's laser cube (<see cref="UntangleCube"/>): eight dragged light points
/// joined by twelve beams along a cube's edges, solved when a drag ends with no beam crossing.
/// The beams show only once the room's laser switch is on. Only the base's flag is saved.
/// </summary>
public class VkClinicLockLaserIntersect : LockBase, IUntangleLock
{
    public Transform? m_DragItemTrans;

    /// <summary>The points, by node number; the same objects as the base's triggers.</summary>
    public Transform?[] m_TriggerRect = [];

    public int Type = UntangleCube.CubeType;

    /// <summary>The beams, by edge number.</summary>
    public Image?[] TypeLine = [];

    /// <summary>Entry 0: the clear beam; entry 1: the crossing beam.</summary>
    public Sprite?[] m_Sprite = [];

    public int[] Type1Key = new int[12];

    public Vector2[] m_initTriggerVector2 = [];

    /// <summary>The group of beams, hidden until the laser switch is on.</summary>
    public SceneObject? m_ligatureObejct;

    string IUntangleLock.LockName => GameObject.Name;
    int IUntangleLock.Kind => Type;
    Transform?[] IUntangleLock.Nodes => m_TriggerRect;
    Image?[] IUntangleLock.Beams => TypeLine;
    Sprite?[] IUntangleLock.BeamSprites => m_Sprite;
    int[] IUntangleLock.Crossed => Type1Key;
    Vector2[] IUntangleLock.Starts { get => m_initTriggerVector2; set => m_initTriggerVector2 = value; }
    bool IUntangleLock.UnwiredLogged { get; set; }

    protected override void Start()
    {
        base.Start();
        foreach (var trigger in m_Lock.m_Triggers)
        {
            var item = trigger == null ? null : trigger.GetComponent<VkClinicLockIntersectItem>();
            if (item != null) item.Init(this);
        }
    }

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

    /// <summary>The pop-up opens; the beams show once the switch is on and the cube is unsolved.</summary>
    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(VkKeys.Chapter5.LaserSwitch) && !GameDataManager.GetOpreationData(m_OpreationName) && m_ligatureObejct != null)
            m_ligatureObejct.SetActive(true);
    }

    [Bindable]
    public override void LockReset() => UntangleCube.Reset(this, m_Lock.m_Triggers);

    public void DragBegin(VkClinicLockIntersectItem Item)
    {
        m_DragItemTrans = Item.Transform;
        m_DragItemTrans.SetAsLastSibling();
    }

    /// <summary>The point follows the pointer in canvas units (the screen delta over the canvas's move scale), kept inside its box.</summary>
    public void DragMove(VkClinicLockIntersectItem Item, Vector2 Delta) =>
        UntangleCube.Drag(this, Item.Transform, Delta.x, Delta.y, MoveScale, Item.m_MinPos, Item.m_MaxPos);

    private static float MoveScale
    {
        get
        {
            var canvas = UIRoot.Instance;
            return canvas != null ? canvas.m_screenMovescale : 1f;
        }
    }

    public void DragEnd(VkClinicLockIntersectItem Item)
    {
        if (UntangleCube.Solved(this)) LockOpen();
    }

    public void Type1Change() => UntangleCube.Recompute(this);

    public void TypeImage() => UntangleCube.Paint(this);

    public static bool IsIntersection(Vector2 segment0Start, Vector2 segment0End, Vector2 segment1Start, Vector2 segment1End) =>
        UntangleGraph.Intersects(segment0Start, segment0End, segment1Start, segment1End);

    [KeptForTemplates("Templates may name it; nothing calls it.")]
    public static bool IsApproximately(double a, double b) => UntangleCube.IsApproximately(a, b);

    [KeptForTemplates("Templates may name it; nothing calls it.")]
    public static bool IsApproximately(double a, double b, double dvalue) => UntangleCube.IsApproximately(a, b, dvalue);
}
