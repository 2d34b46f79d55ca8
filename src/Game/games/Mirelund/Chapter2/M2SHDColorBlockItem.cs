using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// A numbered tile of the colour board. It lifts by <see cref="m_PX"/> at once when a drag begins
/// and again when the pointer lifts, and drops where it is drawn: <see cref="m_PX"/> below its
/// position. Its steps reach the lock; drag steps with two fingers down are ignored.
/// </summary>
public class M2SHDColorBlockItem : Behaviour, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public int m_Number;
    public Text? m_NumberText;
    public int m_CompleteNumber = -1;
    public int m_PosXY = -1;
    public Vector2 m_initPoint;
    public Vector2 m_point;
    public int m_PX = 50;
    [NonSerialized] public bool m_IsChoose;
    [NonSerialized] public Transform? m_trans;
    [NonSerialized] public M2SHDColorBlockLock? m_Lock;

    public void Init(M2SHDColorBlockLock lockPuzzle, int number, int completeNumber)
    {
        (m_Lock, m_trans, m_Number, m_CompleteNumber, m_PosXY) = (lockPuzzle, Transform, number, completeNumber, -1);
        var child = Transform.Find("Text");
        m_NumberText = child == null ? null : child.GameObject.GetComponent<Text>();
        if (m_NumberText != null) m_NumberText.Content = number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Lies on <paramref name="posXY"/> and returns to <paramref name="point"/>, placed there at once.</summary>
    public void SetPoint(int posXY, Vector2 point)
    {
        Transform.CompleteTweens(withCallbacks: false);
        (m_PosXY, m_initPoint) = (posXY, point);
        Transform.AnchoredPosition = point;
    }

    /// <summary>Slides to its return position over 0.2 s.</summary>
    public void InitPoint()
    {
        Transform.CompleteTweens(withCallbacks: true);
        Transform.AnchorMoveTo(m_initPoint, M2SHDColorBlockLock.SlideSeconds);
    }

    /// <summary>Back to the tray: not chosen, on no cell.</summary>
    public void ResetPoint()
    {
        (m_IsChoose, m_PosXY, m_initPoint) = (false, -1, m_point);
        InitPoint();
    }

    public void SetInitPoint(Vector2 point) => (m_point, m_initPoint) = (point, point);

    /// <summary>The chosen flag takes the value; the tile's tweens end and it moves up by <see cref="m_PX"/> at once.</summary>
    public void SetCancelChoose(bool vaule)
    {
        m_IsChoose = vaule;
        Transform.CompleteTweens(withCallbacks: true);
        Transform.AnchoredPosition += new Vector2(0, m_PX);
    }

    /// <summary>Where the tile drops: <see cref="m_PX"/> below where it is drawn.</summary>
    public Vector2 GetMovePoint() => Transform.AnchoredPosition - new Vector2(0, m_PX);

    public void TouchChoose() => m_IsChoose = !m_IsChoose;

    public int GetPX() => m_PX;

    public int GetNumber() => m_Number;

    public bool GetIsChoose() => m_IsChoose;

    public int GetCompleteNumber() => m_CompleteNumber;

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

/// <summary>The label of a region: its target and current sum in the region's colour; a press shows only its region.</summary>
public class M2SHDAnswerBlockItem : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Text? m_TargetText;
    public Text? m_AnswerText;
    public Image? m_BgImage;
    [NonSerialized] public Transform? m_Trans;
    [NonSerialized] public M2SHDAnswerBlockData? m_Data;
    [NonSerialized] public Color m_Color;

    /// <summary>The board whose overlays a press shows; set when the label is made.</summary>
    [NonSerialized] public M2SHDColorBlockLock? m_Lock;

    public void InitItem(M2SHDAnswerBlockData data, Color color)
    {
        (m_Trans, m_Data, m_Color) = (Transform, data, color);
        UpdateText();
    }

    /// <summary>The sums shown when at least 1; the background and the target in the region's colour.</summary>
    public void UpdateText()
    {
        if (m_Data == null) return;
        if (m_AnswerText != null) m_AnswerText.Content = Shown(m_Data.m_AnswerNumber);
        if (m_TargetText != null)
        {
            m_TargetText.Content = Shown(m_Data.m_TargetNumber);
            m_TargetText.Color = m_Color;
        }
        if (m_BgImage != null) m_BgImage.Color = m_Color;
    }

    private static string Shown(int n) => n >= 1 ? n.ToString(CultureInfo.InvariantCulture) : "";

    public bool IsComplete() => m_Data != null && m_Data.m_TargetNumber == m_Data.m_AnswerNumber;

    public M2SHDAnswerBlockData? GetM2SHDAnswerBlockData() => m_Data;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.OnClickDown(this);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.OnClickUp(this);
    }
}
