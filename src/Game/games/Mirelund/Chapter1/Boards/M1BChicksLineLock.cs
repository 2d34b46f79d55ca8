using Engine;

namespace Mirelund;

/// <summary>
/// A one-stroke figure: dots joined by lines (<see cref="m_MoveArray"/>, line i from dot
/// <c>Array</c>[0] to <c>Array</c>[1]). A stroke starts on a dot and draws each line it runs along
/// ("Put"); every line drawn in one stroke solves it. Back along a drawn line adds nothing; lifting
/// the finger forgets the stroke and every dot and line fades out.
/// </summary>
public class M1BChicksLineLock : LockBase, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float DotReach = 25f, FadeSeconds = 0.5f, LightSeconds = 1f;

    public Image?[] m_LightImage = [];
    public Image?[] m_LinesImage = [];
    public CustomArrays[] m_MoveArray = [];
    public Transform? m_Trans;
    [NonSerialized] public bool m_StartDraw;
    [NonSerialized] public int m_MoveIndex = -1;
    [NonSerialized] public List<int> LineList = [];

    /// <summary>Not used.</summary>
    [NonSerialized] public Vector2 m_BeginPoint;

    private bool Solved => m_LockOpend || IsBusy || m_Value;

    /// <summary>The dot under a screen point: the first less than 25 units from it on both axes in <see cref="m_Trans"/>'s space; -1 none.</summary>
    public int GetPosIndex(Vector2 screenPoint)
    {
        if (m_Trans == null) return -1;
        var root = UIRoot.Instance;
        var camera = root == null || root.m_Canvas == null ? null : root.m_Canvas.EventCamera;
        if (!RectUtility.ScreenPointToLocalPointInRectangle(m_Trans, screenPoint, camera, out var local)) return -1;
        for (int i = 0; i < m_LightImage.Length; i++)
        {
            var dot = m_LightImage[i];
            if (dot == null) continue;
            var at = dot.Transform.AnchoredPosition;
            if (MathF.Abs(at.x - local.x) < DotReach && MathF.Abs(at.y - local.y) < DotReach) return i;
        }
        return -1;
    }

    /// <summary>The first line joining the two dots either way; -1 none.</summary>
    public int IsConnectLineIndex(int a, int b)
    {
        for (int i = 0; i < m_MoveArray.Length; i++)
        {
            var ends = m_MoveArray[i]?.Array;
            if (ends is not { Length: >= 2 }) continue;
            if ((ends[0] == a && ends[1] == b) || (ends[0] == b && ends[1] == a)) return i;
        }
        return -1;
    }

    /// <summary>A tap only passes the touch gate, which says why the figure is not ready.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (!Solved) IsTouch();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Solved || !IsTouch()) return;
        int dot = GetPosIndex(eventData.Position);
        if (dot < 0) return;
        UiFade.To(m_LightImage[dot], 1f, FadeSeconds);
        m_StartDraw = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Solved || !m_StartDraw) return;
        int dot = GetPosIndex(eventData.Position);
        if (dot < 0 || dot == m_MoveIndex) return;
        int line = m_MoveIndex < 0 ? -1 : IsConnectLineIndex(m_MoveIndex, dot);
        if (line >= 0 && !LineList.Contains(line))
        {
            PlayEffect("Put");
            LineList.Add(line);
            m_MoveIndex = dot;
            UiFade.To(SwapChoice.At(m_LinesImage, line), 1f, FadeSeconds);
            UiFade.To(m_LightImage[dot], 1f, FadeSeconds);
            if (LineList.Count >= m_MoveArray.Length) LockOpen();
        }
        else if (m_MoveIndex < 0)
        {
            PlayEffect("Put");
            m_MoveIndex = dot;
            UiFade.To(m_LightImage[dot], 1f, FadeSeconds);
        }
    }

    /// <summary>The stroke ends: forgotten, every dot and line fading out.</summary>
    public void OnEndDrag(PointerEventData eventData)
    {
        m_MoveIndex = -1;
        m_StartDraw = false;
        LineList.Clear();
        foreach (var image in m_LightImage.Concat(m_LinesImage)) UiFade.To(image, 0f, FadeSeconds);
    }

    /// <summary>Dot <paramref name="index"/> fades in over a second, when there is one.</summary>
    [Bindable]
    public void ShowLight(int index) => UiFade.To(SwapChoice.At(m_LightImage, index), 1f, LightSeconds);

    [Bindable]
    public void HideAllLight()
    {
        foreach (var dot in m_LightImage) UiFade.To(dot, 0f, LightSeconds);
    }

    /// <summary>A skip draws every dot and line.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
            foreach (var image in m_LightImage.Concat(m_LinesImage)) UiFade.To(image, 1f, FadeSeconds);
        base.LockOpen();
    }
}
