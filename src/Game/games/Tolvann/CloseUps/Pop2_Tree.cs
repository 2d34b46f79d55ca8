using Engine;

namespace tolvann;

/// <summary>
/// The courtyard tree's close-up: 50 fallen leaves dealt at random over the root (45 in the
/// rectangle, 5 in a heap over the key); a tap fades one leaf away, and the pointer entering any
/// leaf with the broom selected sweeps them all while the broom slides once. Nothing is saved:
/// a new object deals a fresh cover.
/// </summary>
public class Pop2_Tree : PopBase
{
    public const int RectLeaves = 45, HeapLeaves = 5;
    public const string Broom = Mission2.Broom;
    public const float BroomX = 419f, BroomSeconds = 1f;

    /// <summary>The heap's centre, in the leaves' parent.</summary>
    public static readonly Vector2 Heap = new(70f, 86.5f);

    public Vector2 m_MinPos;
    public Vector2 m_MaxPos;
    public Transform? m_LeavesTrans;
    public Transform? m_BroomTrans;
    public ItemLeaves?[] m_LeavesPrefab = [];

    [NonSerialized] public List<ItemLeaves> m_Leaves = [];
    [NonSerialized] public List<ItemLeaves> m_Removed = [];
    [NonSerialized] public Tween? m_BroomTween;
    [NonSerialized] public Window_Bag? m_Bag;

    public override void Init(List<string> paramters)
    {
        base.Init(paramters);
        var templates = m_LeavesPrefab.Where(t => t != null).Select(t => t!).ToArray();
        var random = RandomSource.Shared;
        if (templates.Length > 0 && m_LeavesTrans != null)
        {
            for (int i = 0; i < RectLeaves; i++)
                Deal(templates, random, random.Range(m_MinPos.x, m_MaxPos.x), random.Range(m_MinPos.y, m_MaxPos.y));
            for (int i = 0; i < HeapLeaves; i++)
                Deal(templates, random, Heap.x + random.Range(-20, 20), Heap.y + random.Range(-50, 50));
        }
        m_Bag = CloseUpKit.Bag;
        if (m_BroomTrans != null) m_BroomTween = m_BroomTrans.AnchorMoveXTo(BroomX, BroomSeconds).KeepAfterEnd().Paused();
    }

    private void Deal(ItemLeaves[] templates, RandomSource random, float x, float y)
    {
        var leaf = Instantiate(templates[random.Range(0, templates.Length)], m_LeavesTrans);
        leaf.GameObject.Name = "Leaf" + (m_Leaves.Count + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        leaf.GameObject.SetActive(true);
        leaf.Init(this);
        leaf.Init(x, y);
        m_Leaves.Add(leaf);
    }

    /// <summary>Every leaf still in play (one fading from a tap too) is taken out and fades out; the broom slides unless it already did.</summary>
    public void ClearLeaves()
    {
        var leaves = m_Leaves.ToArray();
        m_Leaves.Clear();
        foreach (var leaf in leaves) leaf.Recycle();
        CloseUpKit.Sound(SoundName.effect_cleanleave);
        if (m_BroomTween != null && !m_BroomTween.IsPlaying) m_BroomTween.Play();
    }

    /// <summary>A leaf faded out: out of play and kept aside, not destroyed.</summary>
    public void PutAside(ItemLeaves leaf)
    {
        m_Leaves.Remove(leaf);
        if (!m_Removed.Contains(leaf)) m_Removed.Add(leaf);
    }
}
