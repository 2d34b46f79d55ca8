using Engine;

/// <summary>
/// A disc of the Hanoi tower (<c>HanoiTowerPart</c>): it leaves its column's layout while dragged,
/// reports the drop to its lock, then rejoins the layout of whichever column holds it.
/// </summary>
[Serializable]
public class HanoiPiece : DragRole
{
    /// <summary>The column (index in the tower's columns) that holds the disc.</summary>
    public int m_ColIndex;

    /// <summary>The disc's key: its index in the tower's parts, compared with the columns' targets.</summary>
    public int m_Key;

    /// <summary>The disc's layout element; found at set-up.</summary>
    [NonSerialized] public LayoutElement? m_LayoutElement;

    /// <summary>The disc's image, whose touch switch says whether it can be dragged; found at set-up.</summary>
    [NonSerialized] public Image? m_Trigger;

    public override void Init(MiddleDragBase drag)
    {
        m_LayoutElement = drag.GetComponent<LayoutElement>();
        m_Trigger = drag.GetComponent<Image>();
    }

    public override void BeginDrag(MiddleDragBase drag)
    {
        if (m_LayoutElement != null) m_LayoutElement.IgnoreLayout = true;
    }

    public override void EndDrag(MiddleDragBase drag)
    {
        if (drag is IHanoiPart part) part.Dropped();
        if (m_LayoutElement != null) m_LayoutElement.IgnoreLayout = false;
    }

    /// <summary>Whether the disc takes touches (and so drags).</summary>
    public void SetTouchable(bool touchable)
    {
        if (m_Trigger != null) m_Trigger.RaycastTarget = touchable;
    }
}
