using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>The block templates of one layout of the sliding-block escape, each image carrying a <see cref="M3KlotskiItem"/>.</summary>
[Serializable]
public sealed class M3KlotskiLayout
{
    public Image?[] ImageArray = [];
}

/// <summary>
/// The sliding-block escape: blocks of one or two cells a side, copied from a layout's templates
/// under <see cref="m_ItemParent"/>, move one cell per swipe step into free cells over 0.5 s. The
/// goal test (<see cref="ChargeOpen"/>, bound by the template) opens the lock once the target
/// block's top-left cell is (<see cref="m_TargetX"/>, <see cref="m_TargetY"/>): the block slides
/// out of the box, then the base's success runs. A layout index is drawn and saved once, but the
/// third layout is the one always played; block places are not saved.
/// </summary>
public class M3KlotskiLock : SlideBoardLock<M3KlotskiItem>
{
    public const string RandomIndexSuffix = "m_RandomIndex";

    /// <summary>A swipe step shorter than this each way moves nothing.</summary>
    public const float SwipeStep = 5;

    public const float MoveSeconds = 0.5f, SlideOutSeconds = 1f, SlideOutX = -178;

    /// <summary>The layout always played.</summary>
    public const int PlayedLayout = 2;

    public Transform? m_ItemParent;

    [NonSerialized] public List<M3KlotskiItem> m_AllItems = [];
    [NonSerialized] public bool m_IsMove;

    public M3KlotskiLock() : base(4, 5, 80) { }

    /// <summary>The saved layout index (drawn once), then the played layout's blocks created, bound and marked.</summary>
    public override void RandomInit()
    {
        string key = m_OpreationName + RandomIndexSuffix;
        m_RandomIndex = DataMgr.GetInt(key, -1);
        if (m_RandomIndex == -1)
        {
            m_RandomIndex = RandomSource.Shared.Range(0, Math.Max(1, m_AllChunkArray.Length));
            DataMgr.SaveInt(key, m_RandomIndex);
        }
        EngineLog.Info(RandomIndexSuffix + m_RandomIndex.ToString(CultureInfo.InvariantCulture));
        foreach (var made in m_AllItems)
            if (made != null) Destroy(made.GameObject);
        m_AllItems = [];
        m_TargetItem = null;
        Board = new SlideBoard(m_SizeX, m_SizeY);
        var layout = PlayedLayout < m_AllChunkArray.Length ? m_AllChunkArray[PlayedLayout] : null;
        if (layout == null || m_ItemParent == null)
        {
            EngineLog.Error("The sliding-block escape " + m_OpreationName + " has no layout " + PlayedLayout.ToString(CultureInfo.InvariantCulture) + " or no parent for its blocks");
            return;
        }
        foreach (var template in layout.ImageArray)
        {
            if (template == null) continue;
            var copy = EngineObject.Instantiate(template.GameObject, m_ItemParent);
            var item = copy.GetComponent<M3KlotskiItem>();
            if (item == null) continue;
            item.Init(this);
            m_AllItems.Add(item);
            Mark(item, item.m_PosX, item.m_PosY, 1);
            if (item.m_IsOrigin) m_TargetItem = item;
        }
    }

    /// <summary>The anchored position of <paramref name="item"/> with its top-left cell at (x, y).</summary>
    public Vector2 CellPosition(M3KlotskiItem item, int x, int y) => new(
        m_GridSize * x + m_ExcursionPoint.x + (item.m_SizeX == 2 ? m_GridSize * (item.m_SizeX - 1) / 2 : 0),
        m_ExcursionPoint.y - m_GridSize * y - (item.m_SizeY == 2 ? m_GridSize * (item.m_SizeY - 1) / 2 : 0));

    public override void DragBegin(M3KlotskiItem item)
    {
        m_trans = item.Transform;
        m_regionPos = m_trans.AnchoredPosition;
    }

    /// <summary>
    /// One swipe step: up, down, left or right by the first rule that applies (steps of 5 pixels or
    /// more; vertical first) and only into free cells; the block's cell changes at once and the
    /// board is rebuilt when its 0.5 s move ends. Ignored while a move runs.
    /// </summary>
    public override void DragMove(M3KlotskiItem item, float dx, float dy)
    {
        if (m_IsMove) return;
        var moved = item.Transform.AnchoredPosition - m_regionPos;
        EngineLog.Info("DragMove " + moved.x.ToString(CultureInfo.InvariantCulture) + "," + moved.y.ToString(CultureInfo.InvariantCulture)
            + " delta " + dx.ToString(CultureInfo.InvariantCulture) + "," + dy.ToString(CultureInfo.InvariantCulture));
        var (x, y) = (item.m_PosX, item.m_PosY);
        (int X, int Y)? to = dy >= SwipeStep && y > 0 ? (x, y - 1)
            : dy <= -SwipeStep && y + item.m_SizeY < m_SizeY ? (x, y + 1)
            : dx <= -SwipeStep && x > 0 ? (x - 1, y)
            : dx >= SwipeStep && x + item.m_SizeX < m_SizeX ? (x + 1, y)
            : null;
        Mark(item, x, y, 0);
        if (to is not var (nx, ny) || !IsPutDown(item, nx, ny))
        {
            SetCheckBoard();
            return;
        }
        m_IsMove = true;
        (item.m_PosX, item.m_PosY) = (nx, ny);
        item.Transform.AnchorMoveTo(CellPosition(item, nx, ny), MoveSeconds).WhenDone(() =>
        {
            SetCheckBoard();
            m_IsMove = false;
        });
    }

    /// <summary>Does nothing: the template's end-drag call runs the goal test.</summary>
    public void DragEnd(M3KlotskiItem item) { }

    /// <summary>The cells the block would cover at (x, y) are free (its first row, first column and, 2 wide, its diagonal).</summary>
    public bool IsPutDown(M3KlotskiItem item, int x, int y)
    {
        for (int i = 0; i < item.m_SizeX; i++)
            if (Taken(x + i, y)) return false;
        for (int i = 0; i < item.m_SizeY; i++)
            if (Taken(x, y + i)) return false;
        if (item.m_SizeX == 2)
            for (int i = 0; i < item.m_SizeY; i++)
                if (Taken(x + i, y + i)) return false;
        return true;
    }

    // Off the board counts as free: the direction rule keeps blocks inside.
    private bool Taken(int x, int y) => x >= 0 && y >= 0 && x < Board.Columns && y < Board.Rows && Board.Cells[x, y] == 1;

    /// <summary>The board rebuilt from every block's cells.</summary>
    public void SetCheckBoard()
    {
        if (Board.Columns != m_SizeX || Board.Rows != m_SizeY) Board = new SlideBoard(m_SizeX, m_SizeY);
        Board.Clear();
        foreach (var item in m_AllItems) Mark(item, item.m_PosX, item.m_PosY, 1);
    }

    /// <summary>The goal test: the target block on its goal cell opens the lock.</summary>
    [Bindable]
    public void ChargeOpen()
    {
        if (m_TargetItem == null || m_TargetItem.m_PosX != m_TargetX || m_TargetItem.m_PosY != m_TargetY) return;
        m_IsSkip = false;
        LockOpen();
    }

    /// <summary>Skipped: the base's success at once; else the target block slides out of the box behind the blocker first.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip || m_TargetItem == null)
        {
            base.LockOpen();
            return;
        }
        if (!MayOpen()) return;
        CanTouch = false;
        // The last step's move may still run: it ends first, so the slide is not fought.
        m_TargetItem.Transform.CompleteTweens(true);
        // It slides out over the other blocks.
        m_TargetItem.Transform.SetAsLastSibling();
        m_TargetItem.Transform.LocalMoveXTo(SlideOutX, SlideOutSeconds).WhenDone(() =>
        {
            CanTouch = true;
            base.LockOpen();
        });
    }

    /// <summary>The base's reset, every block back on its start cell, the board rebuilt.</summary>
    public override void LockReset()
    {
        base.LockReset();
        m_IsMove = false;
        foreach (var item in m_AllItems) item.InitPoint();
        SetCheckBoard();
    }

    // Every cell the block covers (all of a block up to 2 x 2).
    private void Mark(M3KlotskiItem item, int x, int y, int value)
    {
        for (int i = 0; i < item.m_SizeX; i++)
            for (int j = 0; j < item.m_SizeY; j++)
                if (x + i < Board.Columns && y + j < Board.Rows) Board.Cells[x + i, y + j] = value;
    }
}
