using Engine;

namespace Ostrevik;

/// <summary>
/// The clinic's laser cube: eight nodes the player drags, joined by twelve beams along the edges of
/// a cube. A beam that crosses another shows the crossing picture; the lock opens when a drag ends
/// with no beam crossing any other. Only the base's flag is saved, never the node positions.
/// </summary>
public class OsClinicLockLaserIntersect : LockBase
{
    /// <summary>The cube: nodes 0-1-2-3 one square, 4-5-6-7 the other, edges 8 .. 11 join their corners.</summary>
    public static readonly UntangleGraph Cube = new(
    [
        new(0, 1), new(1, 2), new(2, 3), new(0, 3),
        new(4, 5), new(5, 6), new(6, 7), new(4, 7),
        new(0, 4), new(1, 5), new(2, 6), new(3, 7),
    ]);

    /// <summary>The cube's corners.</summary>
    public const int Nodes = 8;

    /// <summary>The only rule there is: the cube. Any other <see cref="Type"/> drags without a rule.</summary>
    public const int CubeType = 1;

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

    private bool _unwiredLogged;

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
        if (Type != CubeType) return;
        Type1Change();
        TypeImage();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_initTriggerVector2 = [.. m_TriggerRect.Select(node => node == null ? Vector2.Zero : node.AnchoredPosition)];
    }

    /// <summary>Every node back to its captured start; never opens the lock, even on a start with no crossing.</summary>
    public override void LockReset()
    {
        var triggers = m_Lock.m_Triggers;
        for (int i = 0; i < triggers.Length && i < m_initTriggerVector2.Length; i++)
        {
            var node = triggers[i];
            if (node != null) node.Transform.AnchoredPosition = m_initTriggerVector2[i];
        }
        Type1Change();
        TypeImage();
    }

    public void DragBegin(OsClinicLockIntersectItem item)
    {
        m_DragItemTrans = item.Transform;
        m_DragItemTrans.SetAsLastSibling();
    }

    /// <summary>The node follows the pointer at 1 unit per <see cref="DragDivisor"/> pixels, kept inside its box.</summary>
    public void DragMove(OsClinicLockIntersectItem item, float deltaX, float deltaY)
    {
        var node = item.Transform;
        var before = node.AnchoredPosition;
        EngineLog.Info("OsClinicLockLaserIntersect drag from " + before);
        var moved = new Vector2(
            Math.Clamp(before.x + deltaX / DragDivisor, item.m_MinPos.x, item.m_MaxPos.x),
            Math.Clamp(before.y + deltaY / DragDivisor, item.m_MinPos.y, item.m_MaxPos.y));
        node.AnchoredPosition3D = new Vector3(moved.x, moved.y, 0f);
        EngineLog.Info("OsClinicLockLaserIntersect drag to " + moved);
        if (Type != CubeType) return;
        Type1Change();
        TypeImage();
    }

    /// <summary>At release, with no beam crossing, the base opens the lock; a cube its template does not wire never opens.</summary>
    public void DragEnd(OsClinicLockIntersectItem item)
    {
        if (Type != CubeType || !Wired()) return;
        foreach (int crossing in Type1Key)
            if (crossing != 0) return;
        LockOpen();
    }

    /// <summary>Recomputes which beams cross at the nodes' current positions.</summary>
    public void Type1Change()
    {
        if (!Wired()) return;
        var nodes = new Vector2[m_TriggerRect.Length];
        for (int i = 0; i < nodes.Length; i++)
        {
            var node = m_TriggerRect[i];
            nodes[i] = node == null ? Vector2.Zero : node.AnchoredPosition;
        }
        Cube.Crossings(nodes, Type1Key);
    }

    /// <summary>
    /// True when the template gives every node of the cube and a key per edge. Without them no
    /// crossing can be computed and the all-clear key would open the lock at the first release, so
    /// the lock stays shut and says why, once.
    /// </summary>
    private bool Wired()
    {
        int wired = m_TriggerRect.Take(Nodes).Count(node => node != null);
        if (wired == Nodes && Type1Key.Length >= Cube.Edges.Length) return true;
        if (!_unwiredLogged)
        {
            _unwiredLogged = true;
            EngineLog.Error($"OsClinicLockLaserIntersect {GameObject.Name}: {wired} of {Nodes} nodes wired (m_TriggerRect) and {Type1Key.Length} of {Cube.Edges.Length} beam keys (Type1Key); the template is broken and the lock stays shut.");
        }
        return false;
    }

    /// <summary>Each beam shows the crossing picture while its edge crosses, else the clear one.</summary>
    public void TypeImage()
    {
        if (Type != CubeType || m_Sprite.Length < 2) return;
        for (int k = 0; k < TypeLine.Length && k < Type1Key.Length; k++)
        {
            var beam = TypeLine[k];
            if (beam != null) beam.Sprite = m_Sprite[Type1Key[k] != 0 ? 1 : 0];
        }
    }

    public static bool IsIntersection(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => UntangleGraph.Intersects(a, b, c, d);

    [KeptForTemplates("Templates may name it; nothing calls it.")]
    public static bool IsApproximately(double a, double b) => Math.Abs(a - b) <= 1.0;

    [KeptForTemplates("Templates may name it; nothing calls it.")]
    public static bool IsApproximately(double a, double b, double within) => a - b >= -within && a - b <= within;
}
