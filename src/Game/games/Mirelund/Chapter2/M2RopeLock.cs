using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// Ten pegs joined by ropes lie tangled: drag the pegs until no rope crosses another. A rope in a
/// crossing shows the second sprite, re-tested at every step of a drag (<see cref="UntangleGraph"/>);
/// a drag that ends with no crossing opens it. One of four start layouts is drawn the first time and
/// saved under the flag + "m_RandomIndex"; peg positions are not saved.
/// </summary>
public class M2RopeLock : LockBase
{
    public const string RandomIndexSuffix = "m_RandomIndex";

    /// <summary>Peg i → start point, per layout.</summary>
    public static readonly int[][] Layouts =
    [
        [0, 1, 2, 3, 4, 5, 6, 7, 8, 9],
        [0, 5, 2, 3, 4, 1, 6, 7, 8, 9],
        [0, 1, 2, 3, 4, 5, 6, 8, 7, 9],
        [0, 1, 2, 3, 4, 5, 9, 7, 8, 6],
    ];

    public Transform?[] m_TriggerRect = [];
    /// <summary>The ropes' pictures; each lies under (or carries) the <see cref="M2RopeDrawLine"/> naming its pegs.</summary>
    public Image?[] TypeLine = [];
    public Sprite?[] m_Sprite = [];
    public int[] Type1Key = [];
    public Transform?[] m_InitPoint = [];
    public Transform?[] m_CompleteTrans = [];

    [NonSerialized] public int[][] m_KeyArray = [];
    [NonSerialized] public int m_RandomIndex;
    [NonSerialized] public Transform? m_DragItemTrans;

    [NonSerialized] private UntangleGraph? _graph;

    public override void Open() => base.Open();

    public override void OpenInit() => base.OpenInit();

    /// <summary>The four layouts, the saved layout (or one drawn and saved), logged.</summary>
    public override void RandomInit()
    {
        m_KeyArray = [.. Layouts.Select(l => l.ToArray())];
        string key = m_OpreationName + RandomIndexSuffix;
        m_RandomIndex = DataMgr.GetInt(key, -1);
        if (m_RandomIndex < 0 || m_RandomIndex >= m_KeyArray.Length)
        {
            m_RandomIndex = RandomSource.Shared.Range(0, m_KeyArray.Length);
            DataMgr.SaveInt(key, m_RandomIndex);
        }
        EngineLog.Info(RandomIndexSuffix + m_RandomIndex.ToString(CultureInfo.InvariantCulture));
        m_MyKey = [.. m_KeyArray[m_RandomIndex]];
        m_InitKey = [.. m_MyKey];
    }

    public override void CloseInit()
    {
        base.CloseInit();
        for (int i = 0; i < m_Triggers.Length; i++)
        {
            var item = m_Triggers[i] == null ? null : m_Triggers[i]!.GetComponent<M2RopeItem>();
            if (item != null) item.Init(this, i);
        }
        PlaceOnStart();
        Type1Change();
        TypeImage();
    }

    private void PlaceOnStart()
    {
        for (int i = 0; i < m_TriggerRect.Length && i < m_MyKey.Length; i++)
        {
            var (peg, start) = (m_TriggerRect[i], SwapChoice.At(m_InitPoint, m_MyKey[i]));
            if (peg != null && start != null) peg.AnchoredPosition = start.AnchoredPosition;
        }
    }

    /// <summary>Drags are taken while the puzzle is unsolved and not busy, through the touch gate.</summary>
    public bool MayDrag => !m_LockOpend && !IsBusy && !m_Value && IsTouch();

    public void DragBegin(M2RopeItem item)
    {
        m_DragItemTrans = item.Transform;
        m_DragItemTrans.SetAsLastSibling();
    }

    /// <summary>
    /// The peg moves by the pointer's step in its board's space (so it stays under the finger
    /// however the close-up is scaled), kept in its box; the ropes are tested and drawn.
    /// </summary>
    public void DragMove(M2RopeItem item, Vector2 position, Vector2 delta)
    {
        var moved = item.Transform.AnchoredPosition + PointerStep.In(item.Transform.Parent, position, delta);
        item.Transform.AnchoredPosition = new Vector2(Math.Clamp(moved.x, item.m_MinPos.x, item.m_MaxPos.x), Math.Clamp(moved.y, item.m_MinPos.y, item.m_MaxPos.y));
        Type1Change();
        TypeImage();
    }

    public void DragEnd(M2RopeItem item)
    {
        if (Type1Key.All(k => k == 0)) LockOpen();
    }

    // The ropes as edges between their pegs' indices.
    private UntangleGraph Graph()
    {
        if (_graph != null && _graph.Edges.Length == TypeLine.Length) return _graph;
        var edges = TypeLine.Select(line =>
        {
            var rope = line == null ? null : line.GetComponentInParent<M2RopeDrawLine>(includeInactive: true);
            return rope == null ? new UntangleGraph.Edge(-1, -1) : new UntangleGraph.Edge(PegIndex(rope.Point1), PegIndex(rope.Point2));
        }).ToArray();
        var graph = new UntangleGraph(edges);
        // A rope not yet found (its pegs unknown) is looked for again at the next test.
        if (edges.All(e => e.A >= 0 && e.B >= 0)) _graph = graph;
        return graph;
    }

    private int PegIndex(Transform? peg) => Array.IndexOf(m_TriggerRect, peg);

    /// <summary>The ropes that touch neither peg a nor peg b.</summary>
    public Image?[] GetConnectTypeLine(int a, int b)
    {
        var graph = Graph();
        return [.. TypeLine.Where((_, k) => graph.Edges[k] is var e && e.A != a && e.A != b && e.B != a && e.B != b)];
    }

    /// <summary>Per rope, 1 when it crosses a rope sharing no peg with it.</summary>
    public void Type1Change()
    {
        if (Type1Key.Length != TypeLine.Length) Type1Key = new int[TypeLine.Length];
        var positions = m_TriggerRect.Select(t => t == null ? Vector2.Zero : t.AnchoredPosition).ToArray();
        Graph().Crossings(positions, Type1Key);
    }

    public static bool IsIntersection(Vector2 p0, Vector2 p1, Vector2 q0, Vector2 q1) => UntangleGraph.Intersects(p0, p1, q0, q1);

    /// <summary>Each rope shows its sprite: [1] in a crossing, else [0].</summary>
    public void TypeImage()
    {
        for (int i = 0; i < TypeLine.Length; i++)
        {
            var rope = TypeLine[i];
            if (rope != null && m_Sprite.Length > 1) rope.Sprite = m_Sprite[Type1Key[i] == 1 ? 1 : 0];
        }
    }

    /// <summary>A skip puts every peg on its solved place first; then the base's success run.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            for (int i = 0; i < m_TriggerRect.Length && i < m_CompleteTrans.Length; i++)
            {
                var (peg, place) = (m_TriggerRect[i], m_CompleteTrans[i]);
                if (peg != null && place != null) peg.AnchoredPosition = place.AnchoredPosition;
            }
            Type1Change();
            TypeImage();
        }
        base.LockOpen();
    }

    /// <summary>The pegs back on the drawn layout's start points; no tap count, no sound.</summary>
    public override void LockReset()
    {
        PlaceOnStart();
        Type1Change();
        TypeImage();
    }
}
