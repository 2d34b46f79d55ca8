using Engine;

namespace tolvann;

/// <summary>
/// One piece of the chess table: dragged by its grab point (through the main camera) and dropped
/// on another piece to swap with it, else it returns to where it was picked up; or tapped, which
/// the table turns into a choice and a swap. Its kind and place are the table's.
/// </summary>
public class ChessItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    public const string NamePrefix = "Chess";

    public Image? m_image;
    public Transform? m_Trans;
    public Vector2 m_RegionPos;
    public Vector2 m_offset;
    public Camera? m_camera;
    public Pop7_Table? m_PopTable;
    public int m_Value;
    public int m_Index;

    public void Init(Pop7_Table table, Camera? camera, int value, int index)
    {
        (m_PopTable, m_camera, m_Value, m_Index) = (table, camera, value, index);
        m_image = GetComponent<Image>();
        m_Trans = Transform;
        m_RegionPos = new Vector2(Transform.Position.x, Transform.Position.y);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        var at = Transform.Position;
        m_RegionPos = new Vector2(at.x, at.y);
        if (World(eventData, out var world)) m_offset = m_RegionPos - world;
        if (m_image != null) m_image.RaycastTarget = false;
        Transform.SetAsLastSibling();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!World(eventData, out var world)) return;
        var to = world + m_offset;
        Transform.Position = new Vector3(to.x, to.y, 0f);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (m_image != null) m_image.RaycastTarget = true;
        var under = eventData.PointerCurrentRaycast.GameObject;
        var other = under != null && under.Name.StartsWith(NamePrefix, StringComparison.Ordinal) ? under.GetComponent<ChessItem>() : null;
        if (other != null && other != this && m_PopTable != null) m_PopTable.Exchange(this, other);
        else Transform.Position = new Vector3(m_RegionPos.x, m_RegionPos.y, 0f);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (m_PopTable != null) m_PopTable.Choose(this);
    }

    /// <summary>The pointer's world point in the piece's parent plane.</summary>
    private bool World(PointerEventData eventData, out Vector2 world)
    {
        world = default;
        var parent = Transform.Parent;
        if (parent == null || !RectUtility.ScreenPointToWorldPointInRectangle(parent, eventData.Position, m_camera, out var point)) return false;
        world = new Vector2(point.x, point.y);
        return true;
    }
}
