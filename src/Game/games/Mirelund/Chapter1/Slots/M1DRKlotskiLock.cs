using Engine;

namespace Mirelund;

/// <summary>
/// The duty room's sliding box: straight bars on a <see cref="SlideBoard"/> slide along their own
/// axis within the free cells found at drag begin and snap to whole cells on release (under 10
/// units back); the box opens when the target bar's first cell reaches
/// (<see cref="m_TargetX"/>, <see cref="m_TargetY"/>), and the bar slides out. One prepared
/// arrangement is drawn once per save (operation name + "m_RandomIndex"); the others stay hidden.
/// </summary>
public class M1DRKlotskiLock : SlideBoardLock<M1DRKlotskiItem>
{
    public const string RandomIndexSuffix = "m_RandomIndex", MoveSound = "Move";
    public const float SlideOutX = 40, SlideOutSeconds = 1f;
    public static readonly Vector2 SolvedPoint = new(88, 25);

    [NonSerialized] public M1DRKlotskiItem[] m_AllItems = [];
    [NonSerialized] public float minX, maxX, minY, maxY;

    public M1DRKlotskiLock() : base(6, 6, 60) { }

    /// <summary>The saved arrangement (drawn once); its bars placed and marked and shown, the others hidden.</summary>
    public override void RandomInit()
    {
        string key = m_OpreationName + RandomIndexSuffix;
        m_RandomIndex = DataMgr.GetInt(key, -1);
        if (m_RandomIndex < 0 || m_RandomIndex >= m_AllChunkArray.Length)
        {
            m_RandomIndex = RandomSource.Shared.Range(0, Math.Max(1, m_AllChunkArray.Length));
            DataMgr.SaveInt(key, m_RandomIndex);
        }
        Board = new SlideBoard(m_SizeX, m_SizeY);
        var items = new List<M1DRKlotskiItem>();
        m_TargetItem = null;
        for (int a = 0; a < m_AllChunkArray.Length; a++)
            foreach (var image in m_AllChunkArray[a]?.ImageArray ?? [])
            {
                if (image == null) continue;
                image.GameObject.SetActive(a == m_RandomIndex);
                var item = image.GetComponent<M1DRKlotskiItem>();
                if (a != m_RandomIndex || item == null) continue;
                item.Init(this);
                Mark(item, 1);
                if (item.m_IsOrigin) m_TargetItem = item;
                items.Add(item);
            }
        m_AllItems = [.. items];
    }

    /// <summary>The anchored position of <paramref name="item"/> with its first cell at (x, y): the bar's middle.</summary>
    public Vector2 CellPosition(M1DRKlotskiItem item, int x, int y) => new(
        m_GridSize * x + m_ExcursionPoint.x + (item.m_MoveType == M1DRKlotskiItem.Horizontal && item.m_SizeX > 1 ? m_GridSize * (item.m_SizeX - 1) / 2 : 0),
        m_ExcursionPoint.y - m_GridSize * y - (item.m_MoveType == M1DRKlotskiItem.Vertical && item.m_SizeY > 1 ? m_GridSize * (item.m_SizeY - 1) / 2 : 0));

    /// <summary>The drag range from the free cells along the bar's axis now.</summary>
    public override void DragBegin(M1DRKlotskiItem item)
    {
        m_trans = item.Transform;
        m_regionPos = m_trans.AnchoredPosition;
        (minX, maxX, minY, maxY) = (m_regionPos.x, m_regionPos.x, m_regionPos.y, m_regionPos.y);
        if (item.m_MoveType == M1DRKlotskiItem.Vertical)
        {
            var (up, down) = Board.VerticalRoom(item.m_PosX, item.m_PosY, item.m_SizeY);
            // Down on screen lowers the anchored y.
            (minY, maxY) = (m_regionPos.y - m_GridSize * down, m_regionPos.y + m_GridSize * up);
        }
        else
        {
            var (left, right) = Board.HorizontalRoom(item.m_PosX, item.m_PosY, item.m_SizeX);
            (minX, maxX) = (m_regionPos.x - m_GridSize * left, m_regionPos.x + m_GridSize * right);
        }
    }

    /// <summary>The pointer's movement (screen pixels over the root's move scale) along the bar's axis, clamped to the range; "Move" while inside it.</summary>
    public override void DragMove(M1DRKlotskiItem item, float dx, float dy)
    {
        if (item.Transform != m_trans) return;
        var root = UIRoot.Instance;
        float scale = root != null && root.m_screenMovescale > 0 ? root.m_screenMovescale : 1f;
        var at = item.Transform.AnchoredPosition;
        bool vertical = item.m_MoveType == M1DRKlotskiItem.Vertical;
        float raw = vertical ? at.y + dy / scale : at.x + dx / scale;
        float min = vertical ? minY : minX, max = vertical ? maxY : maxX;
        float clamped = Math.Clamp(raw, min, Math.Max(min, max));
        item.Transform.AnchoredPosition = vertical ? new Vector2(at.x, clamped) : new Vector2(clamped, at.y);
        if (raw > min && raw < max) PlayEffectNoSuccession(MoveSound);
    }

    /// <summary>The snap: under 10 units back; else whole cells away from the start within the range, the cells moved and the win tested.</summary>
    public void DragEnd(M1DRKlotskiItem item)
    {
        if (item.Transform != m_trans) return;
        m_trans = null;
        bool vertical = item.m_MoveType == M1DRKlotskiItem.Vertical;
        var at = item.Transform.AnchoredPosition;
        float d = vertical ? at.y - m_regionPos.y : at.x - m_regionPos.x;
        if (SlideBoard.Steps(d, m_GridSize) is not int steps)
        {
            item.Transform.AnchoredPosition = m_regionPos;
            return;
        }
        int n = vertical
            ? Math.Clamp(steps, (int)MathF.Round((minY - m_regionPos.y) / m_GridSize), (int)MathF.Round((maxY - m_regionPos.y) / m_GridSize))
            : Math.Clamp(steps, (int)MathF.Round((minX - m_regionPos.x) / m_GridSize), (int)MathF.Round((maxX - m_regionPos.x) / m_GridSize));
        item.Transform.AnchoredPosition = vertical ? new Vector2(m_regionPos.x, m_regionPos.y + m_GridSize * n) : new Vector2(m_regionPos.x + m_GridSize * n, m_regionPos.y);
        Mark(item, 0);
        // Up on screen is a positive n and a lower row.
        if (vertical) item.m_PosY = Math.Clamp(item.m_PosY - n, 0, Math.Max(0, m_SizeY - item.m_SizeY));
        else item.m_PosX = Math.Clamp(item.m_PosX + n, 0, Math.Max(0, m_SizeX - item.m_SizeX));
        Mark(item, 1);
        ChargeOpen();
    }

    /// <summary>The win test: the target's first cell on the goal.</summary>
    public void ChargeOpen()
    {
        if (m_TargetItem != null && m_TargetItem.m_PosX == m_TargetX && m_TargetItem.m_PosY == m_TargetY) LockOpen();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        if (m_TargetItem != null) m_TargetItem.Transform.AnchoredPosition = SolvedPoint;
    }

    /// <summary>Skipped: the target at its solved place and the success path at once; solved by slides: the target slides out first, behind the blocker.</summary>
    public override void LockOpen()
    {
        if (!MayOpen()) return;
        var target = m_TargetItem;
        if (m_IsSkip || target == null)
        {
            if (target != null) target.Transform.AnchoredPosition = SolvedPoint;
            base.LockOpen();
            return;
        }
        CanTouch = false;
        var to = new Vector2(SlideOutX, target.Transform.AnchoredPosition.y);
        target.Transform.AnchorMoveTo(to, SlideOutSeconds).WhenDone(() =>
        {
            CanTouch = true;
            base.LockOpen();
        });
    }

    public override void LockReset()
    {
        base.LockReset();
        Board = new SlideBoard(m_SizeX, m_SizeY);
        foreach (var item in m_AllItems)
        {
            item.InitPoint();
            Mark(item, 1);
        }
    }

    private void Mark(M1DRKlotskiItem item, int value) =>
        Board.Mark(item.m_PosX, item.m_PosY, item.m_MoveType == M1DRKlotskiItem.Horizontal ? item.m_SizeX : 1, item.m_MoveType == M1DRKlotskiItem.Vertical ? item.m_SizeY : 1, value);
}
