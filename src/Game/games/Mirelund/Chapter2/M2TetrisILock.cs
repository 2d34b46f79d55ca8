using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// Block shapes dragged from a three-slot tray onto a board where they stay as covered cells; every
/// full row clears (nothing falls) and counts; an empty tray is refilled with three new shapes; ten
/// cleared rows solve the puzzle. Nothing of the board, the tray or the counter is saved.
/// </summary>
public class M2TetrisILock : LockBase
{
    public const float TrayScale = 0.8f, TweenSeconds = 0.2f;
    public const int Slots = 3, RowsToSolve = 10;

    /// <summary>A tray piece is named this + its slot.</summary>
    public const string PieceName = "Piece";

    public int m_SizeX = 6, m_SizeY = 6;
    public float m_GridSize = 58;
    public Vector2 m_RPos;
    public Image?[] m_AllItems = [];
    public M2TetrisItem?[] m_AllTetrisItems = [];
    public Transform?[] m_InitCreateTransform = [];
    public Transform? m_TetrisParent;
    public Color[] m_RoateButtonColor = [];
    public Text? m_TierText;
    [NonSerialized] public List<M2TetrisItem> m_CreateTetrisList = [];
    [NonSerialized] public int m_TierCount;
    [NonSerialized] public Transform? m_trans;
    [NonSerialized] public bool m_IsMove;

    public override void Init(string[] itemName)
    {
        m_MyKey = new int[m_SizeX * m_SizeY];
        base.Init(itemName);
        CrateTetris();
    }

    public override void Open() => base.Open();

    /// <summary>Slots 0, 1 and 2 each get a shape drawn from the templates, at 0.8 in the slot plus its offset.</summary>
    public void CrateTetris()
    {
        var templates = m_AllTetrisItems.Where(t => t != null).Select(t => t!).ToArray();
        if (templates.Length == 0) return;
        for (int slot = 0; slot < Slots; slot++)
        {
            var template = templates[RandomSource.Shared.Range(0, templates.Length)];
            var piece = Instantiate(template, m_TetrisParent);
            piece.GameObject.Name = PieceName + slot.ToString(CultureInfo.InvariantCulture);
            piece.Init(this);
            piece.Transform.LocalScale = new Vector3(TrayScale, TrayScale, 1);
            var anchor = slot < m_InitCreateTransform.Length ? m_InitCreateTransform[slot] : null;
            var at = (anchor == null ? Vector2.Zero : anchor.AnchoredPosition) + new Vector2(TrayScale * piece.m_PosX * piece.m_Size, TrayScale * piece.m_PosY * piece.m_Size);
            piece.Transform.AnchoredPosition = at;
            piece.m_initPoint = at;
            piece.GameObject.SetActive(true);
            m_CreateTetrisList.Add(piece);
        }
    }

    public void OnPointerDown(M2TetrisItem item)
    {
        if (m_trans != null || IsBusy || m_LockOpend) return;
        m_trans = item.Transform;
        m_trans.SetAsLastSibling();
    }

    public void OnPointerUp(M2TetrisItem item)
    {
        if (m_trans == null) return;
        var held = m_trans.GameObject.GetComponent<M2TetrisItem>();
        if (held != null)
        {
            held.SetCancelChoose(false);
            if (!m_IsMove) held.TouchChoose();
        }
        m_IsMove = false;
        m_trans = null;
    }

    public void DragBegin(M2TetrisItem item)
    {
        if (m_trans != item.Transform) return;
        m_IsMove = true;
        item.SetCancelChoose(true);
    }

    public void DragMove(M2TetrisItem item, Vector2 delta)
    {
        if (m_trans == null) return;
        m_trans.AnchoredPosition += BoardDrop.Moved(delta);
    }

    /// <summary>The drop on the anchor block's cell: placed when every block fits, then rows cleared, the tray refilled and the win test; otherwise back to the slot.</summary>
    public void DragEnd(M2TetrisItem item)
    {
        if (IsBusy || m_LockOpend || !m_CreateTetrisList.Contains(item)) return;
        PlayEffect(nameof(SoundName.TouchButton));
        var p = item.Transform.AnchoredPosition;
        float dx = p.x - m_RPos.x, dy = p.y - m_RPos.y;
        int cell = dx > -BoardDrop.Margin && dy < BoardDrop.Margin ? BoardDrop.Cell(p, m_RPos, m_GridSize, m_SizeX, m_SizeY) : -1;
        if (cell >= 0 && IsPutIn(cell, item))
        {
            SetMyKey(cell, item);
            item.GameObject.SetActive(false);
            ClearRow(cell, item);
            m_CreateTetrisList.Remove(item);
            Destroy(item.GameObject);
            if (m_CreateTetrisList.Count == 0) CrateTetris();
            if (m_TierCount > RowsToSolve - 1) LockOpen();
            return;
        }
        item.InitPoint();
    }

    /// <summary>The board cell of a block when the anchor lies on <paramref name="cell"/>: its row and column (may be off the board).</summary>
    public (int Row, int Column) BlockPlace(int cell, MyPoint block) => (cell / m_SizeX - block._list, cell % m_SizeX + block._line);

    /// <summary>Every block lands on a free board cell.</summary>
    public bool IsPutIn(int index, M2TetrisItem item)
    {
        foreach (var block in item.m_TetrisPoint)
        {
            var (row, column) = BlockPlace(index, block);
            if (row < 0 || row >= m_SizeY || column < 0 || column >= m_SizeX || m_MyKey[row * m_SizeX + column] != 0) return false;
        }
        return true;
    }

    public void SetMyKey(int index, M2TetrisItem item)
    {
        foreach (var block in item.m_TetrisPoint)
        {
            var (row, column) = BlockPlace(index, block);
            int cell = row * m_SizeX + column;
            m_MyKey[cell] = 1;
            Paint(cell, m_RoateButtonColor.Length > 0 ? m_RoateButtonColor[0] : Color.Green);
        }
    }

    /// <summary>Every full row a block lies in is cleared and counted; nothing falls.</summary>
    public void ClearRow(int index, M2TetrisItem item)
    {
        foreach (var block in item.m_TetrisPoint)
        {
            int row = BlockPlace(index, block).Row;
            if (row < 0 || row >= m_SizeY) continue;
            if (!Enumerable.Range(row * m_SizeX, m_SizeX).All(c => m_MyKey[c] == 1)) continue;
            m_TierCount++;
            for (int c = row * m_SizeX; c < (row + 1) * m_SizeX; c++)
            {
                m_MyKey[c] = 0;
                Paint(c, Color.White);
            }
        }
        ShowTier();
    }

    /// <summary>Kept for the template's bindings; the win test sits in the drop.</summary>
    public void IsLockOpen() { }

    public override void LockOpen() => base.LockOpen();

    /// <summary>An empty board, three new shapes and the counter at 0.</summary>
    public override void LockReset()
    {
        base.LockReset();
        for (int c = 0; c < m_MyKey.Length; c++)
        {
            m_MyKey[c] = 0;
            Paint(c, Color.White);
        }
        foreach (var piece in m_CreateTetrisList) if (piece != null) Destroy(piece.GameObject);
        m_CreateTetrisList.Clear();
        m_trans = null;
        m_IsMove = false;
        CrateTetris();
        m_TierCount = 0;
        ShowTier();
    }

    private void ShowTier()
    {
        if (m_TierText != null) m_TierText.Content = m_TierCount.ToString(CultureInfo.InvariantCulture);
    }

    // The cell's "block" image shows its state.
    private void Paint(int cell, Color color)
    {
        var image = cell >= 0 && cell < m_AllItems.Length ? m_AllItems[cell] : null;
        var block = image == null ? null : image.Transform.Find("block");
        var shown = block == null ? null : block.GameObject.GetComponent<Image>();
        if (shown != null) shown.Color = color;
    }
}

/// <summary>
/// A shape of the block board: blocks at whole-cell offsets from its anchor block (right and up).
/// Taken from the tray it grows to full size and moves <see cref="m_PX"/> left over 0.2 s, and so
/// again when the pointer lifts; drag steps with two fingers down are ignored.
/// </summary>
public class M2TetrisItem : Behaviour, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<MyPoint> m_TetrisPoint = [];
    public Image?[] m_TetrisImage = [];
    public int m_Size = 58;
    public int m_PX = 150;
    public int m_PosX, m_PosY;
    [NonSerialized] public int m_initPosX, m_initPosY;
    [NonSerialized] public Vector2 m_initPoint;
    [NonSerialized] public Vector2 m_point;
    [NonSerialized] public Color m_ItemColor;
    [NonSerialized] public bool m_IsChoose;
    [NonSerialized] public Transform? m_trans;
    [NonSerialized] public M2TetrisILock? m_Lock;

    public void Init(M2TetrisILock lockPuzzle)
    {
        (m_Lock, m_trans, m_initPosX, m_initPosY) = (lockPuzzle, Transform, m_PosX, m_PosY);
        var first = m_TetrisImage.Length > 0 ? m_TetrisImage[0] : null;
        m_ItemColor = first == null ? Color.White : first.Color;
        m_point = m_initPoint;
        TetrisPoint();
    }

    /// <summary>Block image i at (<see cref="m_Size"/> × column offset, <see cref="m_Size"/> × row offset) of block i.</summary>
    public void TetrisPoint()
    {
        for (int i = 0; i < m_TetrisImage.Length && i < m_TetrisPoint.Count; i++)
        {
            var image = m_TetrisImage[i];
            if (image != null) image.Transform.AnchoredPosition = new Vector2(m_Size * m_TetrisPoint[i]._line, m_Size * m_TetrisPoint[i]._list);
        }
    }

    /// <summary>Back to the slot: the offsets restored, shrinking to 0.8 over 0.2 s.</summary>
    public void InitPoint()
    {
        (m_PosX, m_PosY) = (m_initPosX, m_initPosY);
        Transform.CompleteTweens(withCallbacks: true);
        Transform.ScaleTo(M2TetrisILock.TrayScale, M2TetrisILock.TweenSeconds);
        Transform.AnchorMoveTo(m_initPoint, M2TetrisILock.TweenSeconds);
    }

    /// <summary>The chosen flag takes the value; the tweens end, then it grows to full size and moves <see cref="m_PX"/> left over 0.2 s.</summary>
    public void SetCancelChoose(bool vaule)
    {
        m_IsChoose = vaule;
        Transform.CompleteTweens(withCallbacks: true);
        Transform.ScaleTo(1f, M2TetrisILock.TweenSeconds);
        Transform.AnchorMoveTo(Transform.AnchoredPosition - new Vector2(m_PX, 0), M2TetrisILock.TweenSeconds);
    }

    public void SetPoint(int posx, int posy, Vector2 point) => (m_PosX, m_PosY, m_initPoint) = (posx, posy, point);

    public void ResetPoint()
    {
        (m_IsChoose, m_initPoint) = (false, m_point);
        InitPoint();
        TetrisPoint();
    }

    public void TouchChoose() => m_IsChoose = !m_IsChoose;

    public int GetPX() => m_PX;

    public bool GetIsChoose() => m_IsChoose;

    /// <summary>Kept for the template's bindings; it does nothing.</summary>
    public void Complete() { }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.OnPointerDown(this);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.OnPointerUp(this);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (BoardDrop.OneTouch && m_Lock != null) m_Lock.DragBegin(this);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (BoardDrop.OneTouch && m_Lock != null) m_Lock.DragMove(this, eventData.Delta);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (BoardDrop.OneTouch && m_Lock != null) m_Lock.DragEnd(this);
    }
}
