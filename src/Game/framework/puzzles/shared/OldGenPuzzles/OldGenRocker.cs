using System.Globalization;
using Engine;

/// <summary>
/// The joystick of the older sub-games (each copy's <c>RockerBase</c>): a knob dragged step by
/// step over a grid of <see cref="m_RowCount"/> × <see cref="m_ColCount"/> cells
/// <see cref="m_OffsetDis"/> apart (the grid maths of <see cref="RockerKnob"/>). A drag follows the
/// raw pointer movement along one axis, held within one cell of the current one; its release
/// either slides back (under 0.15 × <see cref="m_OffsetDis"/>) or takes one step and appends the
/// new cell's number. At <see cref="m_CorrectKey"/> the lamp turns green and the joystick is over;
/// a wrong entry of full length blinks the lamp and starts again. Nothing is saved.
/// </summary>
public abstract class OldGenRocker : Behaviour, IDragHandler, IEndDragHandler
{
    /// <summary>Lamp: green on success, blinks on a wrong answer.</summary>
    public Image? m_TipLightImage;

    /// <summary>The reset button's image.</summary>
    public Image? m_ResetTrigger;

    [NonSerialized] protected Image? m_rockerImage;
    [NonSerialized] protected Transform? m_trans;
    [NonSerialized] protected Transform? m_parent;
    [NonSerialized] protected Camera? m_camera;

    public int m_RowCount = 3;
    public int m_ColCount = 3;
    public int m_OffsetDis = 100;
    public int m_DefaultRowIndex = 1;
    public int m_DefaultColIndex = 1;

    /// <summary>The answer: one cell number per step.</summary>
    public string m_CorrectKey = "";

    /// <summary>The shortest release that counts as a step: 0.15 × <see cref="m_OffsetDis"/>.</summary>
    protected float m_MinMoveDis;

    /// <summary>Snap speed in units per second: <see cref="m_OffsetDis"/>.</summary>
    protected int m_MoveSpeed;

    protected Vector2 m_DefaultPos;
    protected int m_NowRowIndex, m_NowColIndex;
    protected Vector2 m_RegionPos;
    protected Vector2 m_MaxPos, m_MinPos;

    /// <summary>Cell numbers entered so far.</summary>
    protected string m_myKey = "";

    protected bool m_IsOver;

    /// <summary>Lamp blink: towards transparent white and back, 4 passes of 0.1 s.</summary>
    public const float BlinkSeconds = 0.1f;
    public const int BlinkLoops = 4;

    /// <summary>The copy's rules (the root canvas whose camera the knob keeps).</summary>
    protected abstract OldGenPuzzleProfile Profile { get; }

    /// <summary>The cell numbers entered so far; the knob's current cell.</summary>
    public string Entered => m_myKey;
    public (int Row, int Col) Cell => (m_NowRowIndex, m_NowColIndex);
    public bool IsOver => m_IsOver;

    protected override void Start()
    {
        m_rockerImage = GetComponent<Image>();
        m_trans = Transform;
        m_parent = Transform.Parent;
        var canvas = Profile.RootCanvas();
        m_camera = canvas == null ? null : canvas.EventCamera;
        m_DefaultPos = Transform.AnchoredPosition;
        m_MoveSpeed = m_OffsetDis;
        m_MinMoveDis = 0.15f * m_OffsetDis;
        Btn_Reset();
    }

    /// <summary>Bound to the reset button: the knob back on the start cell, touchable, the entry emptied.</summary>
    [Bindable]
    public void Btn_Reset()
    {
        Transform.KillTweens(complete: false);
        SetTouchable(true);
        (m_NowRowIndex, m_NowColIndex) = (m_DefaultRowIndex, m_DefaultColIndex);
        Transform.AnchoredPosition = m_RegionPos = m_DefaultPos;
        m_myKey = "";
        CalculateMinMax();
    }

    internal void CalculateMinMax() => (m_MinPos, m_MaxPos) = RockerKnob.Limits(m_RegionPos, m_NowRowIndex, m_NowColIndex, m_RowCount, m_ColCount, m_OffsetDis);

    /// <summary>Moves the knob along the axis the pointer moved most on, unless the knob already left that axis by more than the least step.</summary>
    public virtual void OnDrag(PointerEventData eventData)
    {
        SetTouchable(false);
        var p = Transform.AnchoredPosition;
        var d = eventData.Delta;
        float dx = MathF.Abs(p.x - m_RegionPos.x), dy = MathF.Abs(p.y - m_RegionPos.y);
        if (MathF.Abs(d.y) < MathF.Abs(d.x))
        {
            if (dy - dx > m_MinMoveDis) return;
            Transform.AnchoredPosition = new Vector2(Math.Clamp(p.x + d.x, m_MinPos.x, MathF.Max(m_MinPos.x, m_MaxPos.x)), m_RegionPos.y);
        }
        else
        {
            if (dx - dy > m_MinMoveDis) return;
            Transform.AnchoredPosition = new Vector2(m_RegionPos.x, Math.Clamp(p.y + d.y, m_MinPos.y, MathF.Max(m_MinPos.y, m_MaxPos.y)));
        }
    }

    /// <summary>A release short of the least step slides back; a longer one steps one cell on and is judged.</summary>
    public virtual void OnEndDrag(PointerEventData eventData)
    {
        var p = Transform.AnchoredPosition;
        float a = MathF.Abs(p.x - m_RegionPos.x), b = MathF.Abs(p.y - m_RegionPos.y);
        float moved = MathF.Max(a, b);
        if (moved < m_MinMoveDis)
        {
            SlideTo(m_RegionPos, moved).WhenDone(() => SetTouchable(true));
            return;
        }
        if (a > b)
        {
            bool right = p.x > m_RegionPos.x;
            m_NowColIndex += right ? 1 : -1;
            m_RegionPos.x += right ? m_OffsetDis : -m_OffsetDis;
        }
        else
        {
            // Rows count downwards: a push up is a row less.
            bool up = p.y > m_RegionPos.y;
            m_NowRowIndex += up ? -1 : 1;
            m_RegionPos.y += up ? m_OffsetDis : -m_OffsetDis;
        }
        m_myKey += RockerKnob.CellNumber(m_NowRowIndex, m_NowColIndex, m_RowCount).ToString(CultureInfo.InvariantCulture);
        CalculateMinMax();
        SlideTo(m_RegionPos, m_OffsetDis - moved).WhenDone(() =>
        {
            if (!m_IsOver) SetTouchable(true);
        });
        if (m_myKey == m_CorrectKey)
        {
            if (m_TipLightImage != null) m_TipLightImage.Color = Color.Green;
            if (m_ResetTrigger != null) m_ResetTrigger.RaycastTarget = false;
            m_IsOver = true;
            Success();
        }
        else if (m_myKey.Length >= m_CorrectKey.Length)
        {
            if (m_TipLightImage != null) m_TipLightImage.ColorTo(new Color(1, 1, 1, 0), BlinkSeconds).Looped(BlinkLoops, LoopKind.Yoyo);
            Btn_Reset();
        }
    }

    /// <summary>Nothing in the base; a solved joystick's effect.</summary>
    public virtual void Success() { }

    private Tween SlideTo(Vector2 place, float distance) =>
        Transform.AnchorMoveTo(place, m_MoveSpeed > 0 ? distance / m_MoveSpeed : 0f).Eased(Ease.Linear);

    private void SetTouchable(bool touchable)
    {
        if (m_rockerImage != null) m_rockerImage.RaycastTarget = touchable;
    }
}
