using Engine;

namespace Mirelund;

/// <summary>
/// A dart: dragged within its box (the finger's movement at the UI's scale); while its trigger
/// area lies in a field's area its entry in the lock is that field, off a field -1. Released on the
/// board it stays and the lock tests its answer; elsewhere it flies back with its resting picture.
/// </summary>
public class M1BSDartsItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D
{
    public static readonly Vector2 Lift = new(-30, 30);

    public Transform? m_Trans;
    public M1BSDartsLock? m_M1BSDartsLock;
    public int minX = -400, maxX = 400, minY = -300, maxY = 300;

    /// <summary>0 resting, 1 thrown.</summary>
    public Sprite?[] m_DartsSprite = [];
    public Image? m_DartsImage;
    [NonSerialized] public Vector2 m_InitPoint;
    public int m_DartsIndex;
    [NonSerialized] public bool m_IsBeginTouch;

    private Transform Rect => m_Trans == null ? Transform : m_Trans;

    protected override void Start() => m_InitPoint = Rect.AnchoredPosition;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (m_M1BSDartsLock == null || !m_M1BSDartsLock.MayDrag) return;
        SetAsLastSibling();
        Picture(1);
        Rect.AnchoredPosition += Lift;
        m_IsBeginTouch = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!m_IsBeginTouch) return;
        var root = UIRoot.Instance;
        float scale = root != null && root.m_screenMovescale > 0f ? root.m_screenMovescale : 1f;
        var at = Rect.AnchoredPosition + eventData.Delta / scale;
        Rect.AnchoredPosition = new Vector2(Math.Clamp(at.x, minX, maxX), Math.Clamp(at.y, minY, maxY));
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!m_IsBeginTouch || m_M1BSDartsLock == null) return;
        m_IsBeginTouch = false;
        if (m_M1BSDartsLock.OnBoard(Rect.AnchoredPosition)) m_M1BSDartsLock.GameComplete();
        else
        {
            Rect.AnchoredPosition = m_InitPoint;
            Picture(0);
        }
    }

    public void OnTriggerEnter2D(Collider2D other) => Touch(other);

    public void OnTriggerStay2D(Collider2D other) => Touch(other);

    public void OnTriggerExit2D(Collider2D other)
    {
        if (Field(other) != null) SetEntry(-1);
    }

    private void Touch(Collider2D other)
    {
        var field = Field(other);
        if (field != null) SetEntry(field.m_Index);
    }

    // The field whose area this is: the area's parent carries the field and its name holds the mark.
    private static M1BSDartsTarget? Field(Collider2D other)
    {
        var parent = other.Transform.Parent;
        if (parent == null || !parent.GameObject.Name.Contains(M1BSDartsTarget.NameMark, StringComparison.Ordinal)) return null;
        return parent.GameObject.GetComponent<M1BSDartsTarget>();
    }

    private void SetEntry(int field)
    {
        if (m_M1BSDartsLock == null || m_DartsIndex < 0 || m_DartsIndex >= m_M1BSDartsLock.m_MyKey.Length) return;
        m_M1BSDartsLock.m_MyKey[m_DartsIndex] = field;
    }

    /// <summary>Put at once at (<paramref name="x"/>, <paramref name="y"/>) with its thrown picture.</summary>
    public void SetPoint(float x, float y)
    {
        Rect.AnchoredPosition = new Vector2(x, y);
        Picture(1);
    }

    public void SetAsLastSibling() => Rect.SetAsLastSibling();

    /// <summary>Its y; nothing reads it.</summary>
    public float GetPointY() => Rect.AnchoredPosition.y;

    private void Picture(int index)
    {
        if (m_DartsImage == null) return;
        m_DartsImage.Sprite = SwapChoice.At(m_DartsSprite, index);
        m_DartsImage.SetNativeSize();
    }
}
