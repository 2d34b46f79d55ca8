using Engine;

namespace Veskaro;

/// <summary>
/// A guide step's draggable spotlight: a full-screen cover whose material draws a round opening
/// ("_Center", "_Silder"), with a finger that follows the opening at <see cref="m_TargetPos"/>.
/// Dragging anywhere on the cover moves the opening by the finger's movement in canvas units,
/// clamped to <see cref="DragBase.m_Min"/> .. <see cref="DragBase.m_Max"/>; <see cref="OnClickText"/>
/// answers only while the finger stands in the lower left.
/// </summary>
public class MoveAperture : DragBase
{
    /// <summary>Where the opening stands when the object starts.</summary>
    public static readonly Vector2 StartPosition = new(-70f, 0f);

    /// <summary>The area <see cref="OnClickText"/> answers in: the finger's anchored x and y at most these.</summary>
    public const float AnswerMaxX = 210f, AnswerMaxY = -118f;

    /// <summary>The top text <see cref="OnClickText"/> shows.</summary>
    public const string AnswerTextId = "1117";

    /// <summary>The finger that follows the opening.</summary>
    public Transform? m_FingerTrans;

    [KeptForTemplates("The template sets it; the code reads it nowhere.")]
    public bool IsRun;

    /// <summary>The finger's image, its own transform and its image's material; found at start.</summary>
    public Image? m_FingerImage;
    public Transform? m_Trans;
    public Material? m_Material;

    /// <summary>Radius of the opening.</summary>
    public float m_TargetRadius = 70f;

    /// <summary>The finger's offset from the opening's centre.</summary>
    public Vector2 m_TargetPos = new(112f, -32f);

    [KeptForTemplates("InitClick stores it; nothing calls it.")]
    public Action? m_FinishCallBack;

    [KeptForTemplates("The template sets it; the code reads it nowhere.")]
    public Tween? m_Tweener;
    public float x, y;

    protected override void Start()
    {
        var image = GetComponent<Image>();
        m_Material = image == null ? null : image.Material;
        m_Trans = Transform;
        m_FingerImage = m_FingerTrans == null ? null : m_FingerTrans.GetComponent<Image>();
        InitClick(StartPosition, m_TargetRadius, null);
    }

    /// <summary>
    /// Puts the opening at <paramref name="Pos"/> with radius <paramref name="Radius"/> (a 0 s tween,
    /// which replaces a running one) and the finger beside it, keeps the callback and switches the
    /// object on. The drag goes on from there.
    /// </summary>
    public void InitClick(Vector2 Pos, float Radius, Action? FinishCallBack)
    {
        // The drag adds to the opening's own place, so a first drag does not make it jump.
        m_NowPos = Pos;
        if (m_FingerTrans != null) m_FingerTrans.AnchoredPosition = Pos + m_TargetPos;
        m_TargetRadius = Radius;
        if (m_Material != null)
        {
            m_Material.SetVector(EffectProperties.Center, new Vector4(Pos.x, Pos.y, 0f, 0f));
            m_Material.KillTweens(complete: false);
            m_Material.FloatTo(EffectProperties.Silder, Radius, 0f);
        }
        m_FinishCallBack = FinishCallBack;
        GameObject.SetActive(true);
    }

    /// <summary>The opening follows the finger: the screen movement in canvas units, clamped.</summary>
    public override void OnDrag(PointerEventData eventData)
    {
        var canvas = CopyServices.Shared.Root;
        float scale = canvas != null && canvas.m_screenMovescale > 0f ? canvas.m_screenMovescale : 1f;
        var pos = m_NowPos + eventData.Delta / scale;
        m_NowPos = new Vector2(Limit(pos.x, m_Min.x, m_Max.x), Limit(pos.y, m_Min.y, m_Max.y));
        InitClick(m_NowPos, m_TargetRadius, m_FinishCallBack);
    }

    /// <summary>Below the lower limit gives it, else above the upper limit gives that.</summary>
    private static float Limit(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Bound to the scene's text: the top text <see cref="AnswerTextId"/> while the finger stands in the answer area.</summary>
    [Bindable]
    public void OnClickText()
    {
        if (m_FingerTrans == null) return;
        var finger = m_FingerTrans.AnchoredPosition;
        if (finger.x > AnswerMaxX || finger.y > AnswerMaxY) return;
        CopyServices.Shared.ShowTop(AnswerTextId);
    }
}
