using Engine;

namespace Mirelund;

/// <summary>
/// A piece of the library's jigsaw: dragged through its puzzle's touch gate, it comes to the
/// front, becomes the chosen piece and turns grey; at the drag's end the puzzle checks the
/// pieces. Its picture lets taps through where its alpha is below 0.1.
/// </summary>
public class M1KJigsawPart : DragBase
{
    public const float AlphaThreshold = 0.1f;
    public static readonly Color Chosen = new(0.7f, 0.7f, 0.7f);

    public M1KJigsawLock? m_Controller;
    [NonSerialized] public int m_Index;
    public Image? m_Trigger;

    /// <summary>The place of this piece's target in the solved picture.</summary>
    public Vector2 m_SkipPos;

    /// <summary>The target's accepted angles: entry 0 for the first pass, entry 1 for the second.</summary>
    public int[] m_KeyRotate = [0, 0];

    /// <summary>The current angle, whole degrees 0 … 356.</summary>
    public int Rotate;

    [NonSerialized] public Vector2 m_InitPos;
    [NonSerialized] public int m_InitRotate;
    [NonSerialized] public bool m_Complete;

    protected override LockBase? Owner => m_Controller;

    public void Init(int index)
    {
        m_Index = index;
        base.Init();
        if (m_Trigger != null) m_Trigger.AlphaHitTestMinimumThreshold = AlphaThreshold;
        m_InitPos = Transform.AnchoredPosition;
        m_InitRotate = (int)Transform.LocalRotationZ;
        Rotate = m_InitRotate;
    }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        base.OnBeginDrag(eventData);
        if (m_Controller == null || !m_Init) return;
        Transform.SetAsLastSibling();
        m_Controller.SetChooseIndex(m_Index);
        if (m_Trigger != null) m_Trigger.Color = Chosen;
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        if (m_Controller != null) m_Controller.ChargeCorrect();
    }

    /// <summary>One degree up or down, wrapping at 0 and 356, shown at once.</summary>
    public void JigsawRotate(bool up)
    {
        Rotate = JigsawAngles.Turn(Rotate, up);
        Transform.LocalRotationZ = Rotate;
    }

    /// <summary>Back to the start angle and place at once, white.</summary>
    public void JigsawReset()
    {
        Transform.KillTweens(false);
        Rotate = m_InitRotate;
        Transform.LocalRotationZ = Rotate;
        Transform.AnchoredPosition = m_InitPos;
        if (m_Trigger != null) m_Trigger.Color = Color.White;
    }

    /// <summary>On the target's place at its first-pass angle.</summary>
    public void JigsawComplete()
    {
        Rotate = m_KeyRotate.Length > 0 ? m_KeyRotate[0] : 0;
        Transform.LocalRotationZ = Rotate;
        Transform.AnchoredPosition = m_SkipPos;
    }
}
