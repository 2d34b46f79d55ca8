using Engine;

/// <summary>
/// The magnifier (<c>MagnifierBase</c>): the lens is the dragged element; the mask window follows
/// it and the enlarged picture inside the mask moves the other way, scaled by
/// <see cref="m_PixelRate"/>, so the lens shows what lies under it. The lens is held to its rest
/// position ± half the size difference of picture and mask over the rate, so the enlarged picture
/// always fills the mask; before the first drag the picture keeps its template place.
/// </summary>
[Serializable]
public class MagnifierLens : DragRole
{
    /// <summary>The mask window that clips the enlarged picture.</summary>
    public Transform? m_MaskTrans;

    /// <summary>The enlarged picture inside the mask.</summary>
    public Transform? m_BigPicTrans;

    /// <summary>Magnification per axis.</summary>
    public Vector2 m_PixelRate = new(1, 1);

    /// <summary>The lens's anchored position at set-up (its rest position).</summary>
    public Vector2 m_MagnifierRegionPos;

    public override void Init(MiddleDragBase drag)
    {
        m_MagnifierRegionPos = drag.Transform.AnchoredPosition;
        if (m_BigPicTrans == null || m_MaskTrans == null) return;
        var spare = (m_BigPicTrans.SizeDelta - m_MaskTrans.SizeDelta) * 0.5f;
        var travel = new Vector2(spare.x / m_PixelRate.x, spare.y / m_PixelRate.y);
        drag.m_Max = m_MagnifierRegionPos + travel;
        drag.m_Min = m_MagnifierRegionPos - travel;
    }

    public override void Drag(MiddleDragBase drag)
    {
        var lens = drag.Transform.AnchoredPosition;
        if (m_MaskTrans != null) m_MaskTrans.AnchoredPosition = lens;
        if (m_BigPicTrans != null)
            m_BigPicTrans.AnchoredPosition = (m_MagnifierRegionPos - lens) * m_PixelRate;
    }
}
