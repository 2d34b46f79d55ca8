using Engine;

namespace Veskaro;

/// <summary>
/// A piece of a chat picture: dragged grown to <see cref="m_touchAmplify"/> and above the others;
/// dropped within <see cref="m_MistakeValue"/> of <see cref="m_RegionPos"/> on both axes (edges
/// included) it glides there, greys and locks, otherwise it glides back to its start. Every drop
/// then asks the chat lock what comes next.
/// </summary>
public class VkChatPart : DragBase
{
    /// <summary>How long the piece glides and scales.</summary>
    public const float GlideSeconds = 0.1f;

    /// <summary>A placed piece's tint.</summary>
    public static readonly Color Placed = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The piece's picture and hit area; set by <see cref="Init"/>.</summary>
    [NonSerialized] public Image? m_Trigger;

    /// <summary>The owning chat lock; set in the template.</summary>
    public LockJigsawBase? m_Controller;

    /// <summary>The piece's place in the picture (anchored position).</summary>
    public Vector2 m_RegionPos;

    /// <summary>The start position, taken at <see cref="Init"/>.</summary>
    public Vector2 m_initPost;

    /// <summary>A drop's tolerance per axis, in canvas units.</summary>
    public float m_MistakeValue = 20;

    /// <summary>The controller's flag; set by <see cref="Init"/>.</summary>
    public string m_KeyName = "";

    /// <summary>The piece sits in its place.</summary>
    public bool m_Complete { get; set; }

    /// <summary>The scale while dragged and once placed.</summary>
    public float m_touchAmplify = 1;

    /// <summary>The start scale (x), taken at <see cref="Init"/>.</summary>
    public float m_localScale = 1;

    public override void Init()
    {
        base.Init();
        m_Trigger = GetComponent<Image>();
        m_KeyName = m_Controller == null ? "" : m_Controller.m_OpreationName;
        m_localScale = Transform.LocalScale.x;
        if (m_KeyName.Length > 0 && GameDataManager.GetOpreationData(m_KeyName))
        {
            m_Trigger.Visiable(false);
            m_Complete = true;
            Transform.AnchoredPosition = m_RegionPos;
            Transform.SetAsFirstSibling();
            return;
        }
        if (m_Controller != null && m_Controller.m_Puzzle.m_NeedSetAll && !GameDataManager.GetOpreationData("Set" + m_KeyName)) return;
        m_Trigger.Visiable(true);
        m_initPost = Transform.AnchoredPosition;
    }

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        Transform.ScaleTo(m_touchAmplify, GlideSeconds);
        Transform.SetAsLastSibling();
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        ChargeCorrect();
        if (m_Controller != null) m_Controller.ChargeCorrect();
    }

    /// <summary>Within the tolerance on both axes, edges included.</summary>
    public static bool Near(Vector2 at, Vector2 target, float tolerance) =>
        MathF.Abs(at.x - target.x) <= tolerance && MathF.Abs(at.y - target.y) <= tolerance;

    /// <summary>The drop: locked in place (true) or sent back to the start.</summary>
    public bool ChargeCorrect()
    {
        if (!Near(Transform.AnchoredPosition, m_RegionPos, m_MistakeValue))
        {
            initPoint();
            return false;
        }
        if (m_Trigger != null) m_Trigger.RaycastTarget = false;
        Transform.AnchorMoveTo(m_RegionPos, GlideSeconds);
        Transform.SetAsFirstSibling();
        m_Complete = true;
        Transform.ScaleTo(m_touchAmplify, GlideSeconds);
        if (m_Trigger != null) m_Trigger.Color = Placed;
        return true;
    }

    /// <summary>Back to the start: unplaced, start scale, taking drags again.</summary>
    public void initPoint()
    {
        m_Complete = false;
        Transform.AnchorMoveTo(m_initPost, GlideSeconds);
        Transform.SetAsFirstSibling();
        Transform.ScaleTo(m_localScale, GlideSeconds);
        if (m_Trigger != null) m_Trigger.RaycastTarget = true;
    }

    public void InitColor()
    {
        if (m_Trigger != null) m_Trigger.Color = Color.White;
    }
}
