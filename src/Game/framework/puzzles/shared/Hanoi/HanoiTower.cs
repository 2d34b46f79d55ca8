using Engine;

/// <summary>
/// The Hanoi tower puzzle (<c>LockHanoiTowerBase</c>): columns of stacked discs; the top disc of a
/// column is dragged onto another, any disc on any disc, and the puzzle opens when every column
/// holds exactly its target stack. A drop zone is the column's width and one and a half times its
/// height around its pivot, in world units through the root canvas's scale; the first column
/// starting right of the drop ends the search and the last column passed that reaches it takes
/// the disc. The zones are measured at the set-up and again at every drop, so a pop-up that moved
/// or scaled after its set-up still takes each disc where it shows. Nothing but the solved flag is saved.
/// <para>
/// Every attached disc becomes its container's first child, in play and in the solved look, so
/// one bottom-aligned vertical layout shows both looks with the bottom disc lowest.
/// </para>
/// <para>
/// A lock on the middle contract runs it through its steps; another lock model calls
/// <see cref="SetUp"/>, <see cref="ShowSolved"/> and <see cref="Freeze"/> with its pop-up and its
/// success path.
/// </para>
/// </summary>
[Serializable]
public class HanoiTower<TPart> : LockPuzzle, ITowerKeys where TPart : MiddleDragBase, IHanoiPart
{
    /// <summary>The columns, left to right.</summary>
    public LockHaoiTowerInfo<TPart>[] m_Infos = [];

    /// <summary>Every disc; a disc's index is its key.</summary>
    public TPart?[] m_Parts = [];

    /// <summary>The puzzle's own rectangle, cached by the unsolved set-up.</summary>
    [NonSerialized] public Transform? m_Trans;

    [NonSerialized] private SceneObject? _owner;
    [NonSerialized] private Action? _open;

    public override void BeforeWiring(MiddleLock puzzle) => SetUp(puzzle.Host.GameObject, puzzle.Host.LockOpen);

    public override void BeforeSolvedLook(MiddleLock puzzle) => ShowSolved(puzzle.Host.GameObject, puzzle.Host.LockOpen);

    public override void BeforeSolve(MiddleLock puzzle) => Freeze();

    /// <summary>The unsolved set-up of the puzzle on <paramref name="owner"/>, whose success path is <paramref name="open"/>: drop zones from the columns' places and sizes, then the listed discs' set-up.</summary>
    public void SetUp(SceneObject owner, Action open)
    {
        (_owner, _open) = (owner, open);
        m_Trans = owner.Transform;
        MeasureZones();
        foreach (var info in m_Infos)
            foreach (var part in info.m_MyKey)
                if (part != null) part.Init();
    }

    /// <summary>Each column's drop zone from its container's place and size now.</summary>
    private void MeasureZones()
    {
        var scale = CanvasScale();
        foreach (var info in m_Infos)
        {
            if (info.m_VerticalLayout == null) continue;
            var p = (Vector2)info.m_VerticalLayout.Position;
            var size = info.m_VerticalLayout.SizeDelta;
            // The zone reaches half the width to each side but three quarters of the height up and down.
            var half = new Vector2(scale.x * size.x * 0.5f, scale.y * size.y * 0.75f);
            info.m_MinPos = p - half;
            info.m_MaxPos = p + half;
        }
    }

    /// <summary>The solved look: every disc set up and untouchable, then attached to its target column in target order.</summary>
    public void ShowSolved(SceneObject owner, Action open)
    {
        (_owner, _open) = (owner, open);
        foreach (var part in m_Parts)
        {
            if (part == null) continue;
            part.Init();
            part.Piece.SetTouchable(false);
        }
        foreach (var info in m_Infos)
            foreach (var part in TargetParts(info))
                Attach(part, info);
    }

    /// <summary>Before the success path: no disc takes touches any more.</summary>
    public void Freeze()
    {
        foreach (var part in m_Parts)
            if (part != null) part.Piece.SetTouchable(false);
    }

    /// <summary>The answer laid out (a skip): every column holds its target stack, each disc attached in target order, none touchable.</summary>
    public void StackAnswer()
    {
        foreach (var info in m_Infos) info.m_MyKey.Clear();
        for (int c = 0; c < m_Infos.Length; c++)
            foreach (var part in TargetParts(m_Infos[c]))
            {
                m_Infos[c].m_MyKey.Add(part);
                part.Piece.m_ColIndex = c;
                if (part.Piece.m_LayoutElement != null) part.Piece.m_LayoutElement.IgnoreLayout = false;
                Attach(part, m_Infos[c]);
            }
        Freeze();
    }

    // The discs a column's target names, bottom first; a key that names no disc is logged and passed over.
    private IEnumerable<TPart> TargetParts(LockHaoiTowerInfo<TPart> info)
    {
        foreach (int key in info.m_Key)
        {
            var part = key >= 0 && key < m_Parts.Length ? m_Parts[key] : null;
            if (part == null)
            {
                EngineLog.Warning("Hanoi tower " + (_owner == null ? "" : _owner.Name) + ": target key " + key + " is not a part; skipped");
                continue;
            }
            yield return part;
        }
    }

    /// <summary>A drag of <paramref name="item"/> ended: the disc moves onto the column under it, or nothing changes.</summary>
    public void ChargeMove(TPart item)
    {
        // The pop-up may have moved or scaled since the set-up (its layer scales in, its panel is placed when it shows).
        MeasureZones();
        var q = (Vector2)item.Transform.Position;
        int candidate = -1;
        for (int i = 0; i < m_Infos.Length; i++)
        {
            if (m_Infos[i].m_MinPos.x > q.x) break;
            if (m_Infos[i].m_MaxPos.x >= q.x) candidate = i;
        }
        if (candidate < 0) return;
        var target = m_Infos[candidate];
        if (q.y < target.m_MinPos.y || q.y > target.m_MaxPos.y) return;

        var piece = item.Piece;
        if (piece.m_ColIndex >= 0 && piece.m_ColIndex < m_Infos.Length)
        {
            var from = m_Infos[piece.m_ColIndex].m_MyKey;
            from.Remove(item);
            var top = from.Count > 0 ? from[^1] : null;
            if (top != null) top.Piece.SetTouchable(true);
        }
        target.m_MyKey.Add(item);
        piece.m_ColIndex = candidate;
        Attach(item, target);
        var covered = target.m_MyKey.Count >= 2 ? target.m_MyKey[^2] : null;
        if (covered != null) covered.Piece.SetTouchable(false);
        ChargeCorrect();
    }

    /// <summary>Opens the lock when every column holds exactly its target stack.</summary>
    public void ChargeCorrect()
    {
        foreach (var info in m_Infos)
        {
            if (info.m_MyKey.Count != info.m_Key.Length) return;
            for (int j = 0; j < info.m_Key.Length; j++)
            {
                var part = info.m_MyKey[j];
                if (part == null || info.m_Key[j] != part.Piece.m_Key) return;
            }
        }
        _open?.Invoke();
    }

    /// <summary>The template's faults the solved look could not show: target keys that name no disc.</summary>
    public IEnumerable<string> KeyProblems()
    {
        for (int c = 0; c < m_Infos.Length; c++)
            foreach (int key in m_Infos[c].m_Key)
                if (key < 0 || key >= m_Parts.Length || m_Parts[key] == null)
                    yield return $"column {c}'s target key {key} names no disc of m_Parts ({m_Parts.Length})";
    }

    /// <summary>The pieces of each column as "c0: keys | c1: keys ...", bottom first (for logs and checks).</summary>
    public string Stacks() => string.Join(" | ", m_Infos.Select(i => string.Join(",", i.m_MyKey.Select(p => p == null ? "?" : p.Piece.m_Key.ToString(System.Globalization.CultureInfo.InvariantCulture)))));

    private static void Attach(TPart part, LockHaoiTowerInfo<TPart> info)
    {
        if (info.m_VerticalLayout == null) return;
        part.Transform.SetParent(info.m_VerticalLayout, keepWorld: true);
        part.Transform.SetAsFirstSibling();
    }

    /// <summary>The root canvas's local scale (canvas units to world units), read through a disc's drag base.</summary>
    private Vector2 CanvasScale()
    {
        foreach (var part in m_Parts)
        {
            if (part == null) continue;
            var canvas = part.RootCanvas;
            if (canvas != null) return (Vector2)canvas.Transform.LocalScale;
        }
        return new Vector2(1, 1);
    }
}
