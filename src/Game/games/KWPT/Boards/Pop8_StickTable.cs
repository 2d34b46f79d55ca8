using System.Globalization;
using Engine;

namespace KWPT;

/// <summary>
/// Room 8's stick table: three columns of six slots (slot 0 the bottom) with four pieces each of
/// one colour; the pieces are dragged from column to column until the first and last have changed
/// colours, which opens the table on the painting.
/// </summary>
public class Pop8_StickTable : PopBase
{
    public const string Weight1 = "Weight1", Paint = "Paint", Solved = "8005", WeightTaken = "weight1", BothWeights = "8003", OtherWeight = "weight0";
    public const int Columns = 3, Slots = 6;

    public Image? m_WeightImage;
    public Image? m_CloseImage;
    public Image? m_OpenImage;
    public Image? m_PaintImage;
    public Sprite? m_PaintSprite;
    public Sprite? m_PaintSpriteBig;
    public Sprite? m_WeightSprite;
    public Transform?[] m_CircleParentTrans = [];
    public Mission8? m_Mission;
    [System.NonSerialized] private readonly DragCircle?[,] m_dragCircles = new DragCircle?[Columns, Slots];
    [System.NonSerialized] private readonly int[,] m_MyKey = { { 2, 2, 2, 2, -1, -1 }, { 1, 1, 1, 1, -1, -1 }, { 0, 0, 0, 0, -1, -1 } };
    [System.NonSerialized] private readonly string[] m_Key = ["0000-1-1", "1111-1-1", "2222-1-1"];
    [System.NonSerialized] private bool _built;

    /// <summary>Column <paramref name="column"/>'s colours from the bottom, joined.</summary>
    public string Column(int column) => string.Concat(Enumerable.Range(0, Slots).Select(s => m_MyKey[column, s].ToString(CultureInfo.InvariantCulture)));

    protected override void OnEnable()
    {
        base.OnEnable();
        Build();
    }

    /// <summary>Child k of a column is the piece of slot (children − 1 − k): the last child is the bottom.</summary>
    private void Build()
    {
        if (_built) return;
        _built = true;
        for (int c = 0; c < Columns && c < m_CircleParentTrans.Length; c++)
        {
            var column = m_CircleParentTrans[c];
            if (column == null) continue;
            int n = column.ChildCount;
            for (int k = 0; k < n && k < Slots; k++) m_dragCircles[c, n - 1 - k] = column.GetChild(k).GetComponent<DragCircle>();
        }
    }

    /// <summary>Moves the piece of (<paramref name="fromColumn"/>, <paramref name="fromSlot"/>) onto column <paramref name="toColumn"/>; false when that column is full.</summary>
    public bool SetKey(int fromColumn, int fromSlot, int toColumn)
    {
        Build();
        int slot = -1;
        for (int s = 0; s < Slots; s++)
            if (m_MyKey[toColumn, s] == -1)
            {
                slot = s;
                break;
            }
        if (slot < 0) return false;
        m_MyKey[toColumn, slot] = m_MyKey[fromColumn, fromSlot];
        m_MyKey[fromColumn, fromSlot] = -1;
        var piece = m_dragCircles[fromColumn, fromSlot];
        if (piece != null) (piece.m_Col, piece.m_ColIndex) = (toColumn, slot);
        m_dragCircles[toColumn, slot] = piece;
        m_dragCircles[fromColumn, fromSlot] = null;
        if (fromSlot > 0) Clickable(m_dragCircles[fromColumn, fromSlot - 1], true);
        if (slot > 0) Clickable(m_dragCircles[toColumn, slot - 1], false);
        ChargeCorrect();
        return true;
    }

    private static void Clickable(DragCircle? piece, bool takesTaps)
    {
        if (piece != null) piece.Clickable(takesTaps);
    }

    public void ChargeCorrect()
    {
        if (Enumerable.Range(0, Columns).Any(c => Column(c) != m_Key[c])) return;
        foreach (var piece in m_dragCircles)
            if (piece != null)
            {
                piece.m_Image.HideImage(false);
            }
        m_CloseImage.HideImage();
        m_OpenImage.ShowImage();
        m_PaintImage.ShowImage(true);
        if (m_Mission != null) m_Mission.m_StickTableOpenImage.Visiable();
        GameDataManager.SaveOperationData(Solved);
    }

    [Bindable]
    public void Btn_GetWeight()
    {
        CloseUpSteps.Give(m_Mission, Weight1, m_WeightSprite);
        m_WeightImage.HideImage(false);
        GameDataManager.SaveOperationData(WeightTaken);
        if (GameDataManager.GetOpreationData(OtherWeight)) GameDataManager.SaveOperationData(BothWeights);
    }

    [Bindable]
    public void Btn_GetPaint()
    {
        CloseUpSteps.Give(m_Mission, Paint, m_PaintSprite, ItemType.Tip, m_PaintSpriteBig);
        m_PaintImage.HideImage(false);
    }
}

/// <summary>
/// A piece of the stick table, dragged on the table (its grandparent) and dropped on a column: the
/// drop bands decide the column, the table whether it takes the piece; otherwise it slides back.
/// </summary>
public class DragCircle : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The drop bands, in the table's frame (from its top left).</summary>
    public const float Bottom = -395.9f, Top = -112.1f, Column0 = 321f, Column1 = 479f, Column2 = 656f, Beyond = 756f;

    /// <summary>Anchored at the table's top left while dragged.</summary>
    private static readonly Vector2 TopLeft = new(0f, 1f);

    [System.NonSerialized] private Pop8_StickTable? m_PopStickTable;
    public int m_Col;
    public int m_ColIndex;

    /// <summary>Column, slot and colour, as the template lays the piece.</summary>
    public int[] m_Key = [0, 0, 0];
    [System.NonSerialized] public Image? m_Image;
    [System.NonSerialized] private Transform? m_parent;
    [System.NonSerialized] private Transform? m_trans;
    [System.NonSerialized] private Camera? m_camera;
    [System.NonSerialized] private Vector2 m_offset, m_region;
    [System.NonSerialized] private bool _ready;

    protected override void OnEnable()
    {
        base.OnEnable();
        Ready();
    }

    private void Ready()
    {
        if (_ready) return;
        _ready = true;
        m_Image = GetComponent<Image>();
        m_trans = Transform;
        var column = Transform.Parent;
        m_parent = column != null ? column.Parent : null;
        m_PopStickTable = m_parent != null ? m_parent.GetComponent<Pop8_StickTable>() : null;
        var root = CopyServices.Shared.Root;
        m_camera = root != null && root.m_Canvas != null ? root.m_Canvas.EventCamera : null;
        (m_Col, m_ColIndex) = (m_Key.ElementAtOrDefault(0), m_Key.ElementAtOrDefault(1));
    }

    public void Clickable(bool takesTaps)
    {
        Ready();
        m_Image.Clickable(takesTaps);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        Ready();
        if (m_trans == null || m_parent == null) return;
        var world = m_trans.Position;
        m_trans.SetParent(m_parent, true);
        (m_trans.AnchorMin, m_trans.AnchorMax) = (TopLeft, TopLeft);
        m_trans.Position = world;
        m_region = m_trans.AnchoredPosition;
        m_offset = Map(eventData.Position, out var press) ? m_region - press : Vector2.Zero;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_trans != null && Map(eventData.Position, out var local)) m_trans.AnchoredPosition = local + m_offset;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        OnDrag(eventData);
        if (m_trans == null) return;
        int column = DropColumn(m_trans.AnchoredPosition);
        var target = ColumnRect(column);
        if (column == m_Col || target == null || m_PopStickTable == null)
        {
            Back();
            return;
        }
        if (!m_PopStickTable.SetKey(m_Col, m_ColIndex, column))
        {
            Back();
            return;
        }
        m_trans.SetParent(target, false);
        m_trans.SetAsFirstSibling();
    }

    /// <summary>The column a drop at <paramref name="at"/> is on, or −1 for back.</summary>
    public static int DropColumn(Vector2 at)
    {
        if (at.y < Bottom || at.y > Top) return -1;
        if (at.x > Column2) return at.x < Beyond ? 2 : -1;
        if (at.x > Column1) return 1;
        return at.x > Column0 ? 0 : -1;
    }

    /// <summary>Slides back where the drag began, then takes its place in its column again.</summary>
    public void Back()
    {
        if (m_trans == null) return;
        Clickable(false);
        m_trans.AnchorMoveTo(m_region, 0.15f).WhenDone(() =>
        {
            var column = ColumnRect(m_Col);
            if (column != null)
            {
                m_trans.SetParent(column, false);
                m_trans.SetSiblingIndex(Math.Max(0, column.ChildCount - 1 - m_ColIndex));
            }
            Clickable(true);
        });
    }

    private Transform? ColumnRect(int column) => column >= 0 && m_PopStickTable != null ? m_PopStickTable.m_CircleParentTrans.ElementAtOrDefault(column) : null;

    private bool Map(Vector2 screenPoint, out Vector2 local)
    {
        local = Vector2.Zero;
        if (m_parent == null || m_trans == null || !RectUtility.ScreenPointToLocalPointInRectangle(m_parent, screenPoint, m_camera, out var point)) return false;
        // From the parent's pivot to its top left, the frame of the piece's anchored position.
        var size = m_parent.Rect.Size;
        local = point - new Vector2(-m_parent.Pivot.x * size.x, (1f - m_parent.Pivot.y) * size.y);
        return true;
    }
}
