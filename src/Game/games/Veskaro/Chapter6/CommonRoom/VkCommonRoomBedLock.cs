using Engine;

namespace Veskaro;

/// <summary>
/// The blocks under the common room's bed (<see cref="AnchorBoard"/>): numbered pieces slide cell
/// by cell between fixed blocks, and the pieces 5, 4, 3, 2, 1 left to right in the third row solve
/// it. The board is not saved: an unsolved puzzle reopened after a reload starts from its layout.
/// Multi-touch goes off at the set-up, for the rest of the run.
/// </summary>
public class VkCommonRoomBedLock : LockBase
{
    /// <summary>The winning third row.</summary>
    public static readonly int[] WinningRow = [5, 4, 3, 2, 1];

    public const int WinningY = 2;

    public const float ChargeSlideX = 310f, ChargeSlideSeconds = 1f;

    public int m_SizeX = 5, m_SizeY = 3;

    public float m_GridSize = 80;

    /// <summary>Used only by <see cref="ChargeOpen"/>.</summary>
    public VkCommonRoomBedItem? m_TargetItem;

    public int m_TargetX, m_TargetY;

    /// <summary>The fixed blocks.</summary>
    public VkCommonRoomBedItem?[] m_barrierItem = [];

    [NonSerialized] public List<VkCommonRoomBedItem> m_AllItems = [];

    [NonSerialized] public AnchorBoard m_CheckBoard = new(5, 3, 80);

    /// <summary>Set to 0, never read.</summary>
    [NonSerialized] public int m_moveType;

    /// <summary>The piece being dragged.</summary>
    [NonSerialized] public Transform? m_trans;

    public override void Init(List<string> args)
    {
        if (args.Count > 0 && !string.IsNullOrEmpty(args[0])) m_BagItemName = args[0];
        m_CheckBoard = new AnchorBoard(m_SizeX, m_SizeY, m_GridSize);
        m_AllItems.Clear();
        foreach (var trigger in m_Lock.m_Triggers)
        {
            var piece = trigger == null ? null : trigger.GetComponent<VkCommonRoomBedItem>();
            if (piece == null) continue;
            m_AllItems.Add(piece);
            piece.Init(this);
            m_CheckBoard.Mark(piece);
        }
        MarkBarriers();
        Input.MultiTouchEnabled = false;
        base.Init(args);
    }

    private void MarkBarriers()
    {
        foreach (var block in m_barrierItem)
            if (block != null) m_CheckBoard.MarkBarrier(block);
    }

    public void DragBegin(VkCommonRoomBedItem piece)
    {
        m_moveType = 0;
        m_trans = piece.Transform;
        m_CheckBoard.Region = m_trans.AnchoredPosition;
        if (piece.m_MoveType != 1) m_CheckBoard.SetMinMaxX(piece);
        if (piece.m_MoveType != 0) m_CheckBoard.SetMinMaxY(piece);
    }

    /// <summary>A drag's movement in screen pixels, turned into canvas units.</summary>
    public void DragMove(VkCommonRoomBedItem piece, Vector2 pixels)
    {
        if (m_trans == null) return;
        var root = UIRoot.Instance;
        float s = root != null && root.m_screenMovescale > 0f ? root.m_screenMovescale : 1f;
        var board = m_CheckBoard;
        var at = m_trans.AnchoredPosition;
        switch (piece.m_MoveType)
        {
            case 0: m_trans.AnchoredPosition = new Vector2(Math.Clamp(at.x + pixels.x / s, board.MinX, board.MaxX), at.y); break;
            case 1: m_trans.AnchoredPosition = new Vector2(at.x, Math.Clamp(at.y + pixels.y / s, board.MinY, board.MaxY)); break;
            default:
                board.SetPoxX(piece, at.x);
                board.SetMinMaxX(piece);
                board.SetPoxY(piece, at.y);
                board.SetMinMaxY(piece);
                m_trans.AnchoredPosition = new Vector2(Math.Clamp(at.x + pixels.x / s, board.MinX, board.MaxX), Math.Clamp(at.y + pixels.y / s, board.MinY, board.MaxY));
                break;
        }
    }

    /// <summary>The piece snaps to its cell; then the winning check.</summary>
    public void DragEnd(VkCommonRoomBedItem piece)
    {
        piece.Transform.AnchoredPosition = piece.m_point;
        m_trans = null;
        if (Solved) LockOpen();
    }

    /// <summary>The third row reads 5, 4, 3, 2, 1.</summary>
    public bool Solved => m_CheckBoard.SizeY > WinningY && m_CheckBoard.SizeX >= WinningRow.Length
        && m_CheckBoard.Row(WinningY).Take(WinningRow.Length).SequenceEqual(WinningRow);

    [Bindable]
    public override void LockReset()
    {
        m_CheckBoard = new AnchorBoard(m_SizeX, m_SizeY, m_GridSize);
        foreach (var piece in m_AllItems)
        {
            piece.InitPoint();
            m_CheckBoard.Mark(piece);
        }
        MarkBarriers();
    }

    /// <summary>The target piece at its cell slides out, then the success (bound in a template; no code calls it).</summary>
    [Bindable]
    public void ChargeOpen()
    {
        if (m_TargetItem == null || m_TargetItem.m_PosX != m_TargetX || m_TargetItem.m_PosY != m_TargetY) return;
        HoldsTouches = true;
        m_TargetItem.Transform.LocalMoveXTo(ChargeSlideX, ChargeSlideSeconds).WhenDone(() =>
        {
            LockOpen();
            HoldsTouches = false;
        });
    }

    public void SetLight()
    {
        foreach (var trigger in m_Lock.m_Triggers)
            if (trigger != null) trigger.Color = Color.White;
    }

    public void DeBugBoard()
    {
    }

    public bool IsBarrier(int x, int y) => m_CheckBoard.IsBarrier(x, y);
}
