using Engine;

namespace Mirelund;

/// <summary>Fits a box collider to its rect once at the first frame: the rect's size less <see cref="m_Excursion"/>.</summary>
public sealed class ColliderAuto : Behaviour
{
    /// <summary>The rect; its own when unset.</summary>
    public Transform? m_Trans;

    /// <summary>The collider; its own when unset.</summary>
    public BoxCollider2D? m_Box;

    /// <summary>Taken off the rect's width and height.</summary>
    public Vector2 m_Excursion;

    protected override void Start()
    {
        if (m_Trans == null) m_Trans = Transform;
        if (m_Box == null) m_Box = GetComponent<BoxCollider2D>();
        if (m_Box == null) return;
        var rect = m_Trans.Rect;
        m_Box.Size = new Vector2(rect.width - m_Excursion.x, rect.height - m_Excursion.y);
    }
}
