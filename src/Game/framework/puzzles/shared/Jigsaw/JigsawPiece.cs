using Engine;

/// <summary>
/// A jigsaw piece (<c>JigsawPart</c>): dragged over the board, drawn above the others while
/// dragged; a drop within <see cref="m_MistakeValue"/> of <see cref="m_RegionPos"/> on both axes
/// (edges included) glides it there in 0.1 s and locks it. Its set-up and drop are its board's.
/// </summary>
[Serializable]
public class JigsawPiece : DragRole
{
    /// <summary>How long a locking piece glides onto its target.</summary>
    public const float GlideSeconds = 0.1f;

    /// <summary>The piece's image, whose touch switch says whether it drags; found at set-up.</summary>
    [NonSerialized] public Image? m_Trigger;

    /// <summary>The target anchored position.</summary>
    public Vector2 m_RegionPos;

    /// <summary>The start position, recorded at set-up where the copy resets its pieces.</summary>
    public Vector2 m_initPost;

    /// <summary>The snapping tolerance per axis.</summary>
    public float m_MistakeValue = 10;

    /// <summary>The save-key stem; set at set-up.</summary>
    public string m_KeyName = "";

    /// <summary>The piece is locked on its target.</summary>
    public bool m_Complete { get; set; }

    public override void Init(MiddleDragBase drag)
    {
        m_Trigger = drag.GetComponent<Image>();
        Board(drag)?.InitPiece(drag);
    }

    public override void Drag(MiddleDragBase drag) => drag.Transform.SetAsLastSibling();

    public override void EndDrag(MiddleDragBase drag)
    {
        Board(drag)?.DroppedPiece(drag);
    }

    private static IJigsawBoard? Board(MiddleDragBase drag) => drag is IJigsawPart part ? part.Board : null;

    /// <summary>True when the anchored position is within the tolerance of the target on both axes.</summary>
    public bool Near(Vector2 at) => MathF.Abs(at.x - m_RegionPos.x) <= m_MistakeValue && MathF.Abs(at.y - m_RegionPos.y) <= m_MistakeValue;
}
