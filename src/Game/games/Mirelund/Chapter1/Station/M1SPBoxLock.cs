using Engine;

namespace Mirelund;

/// <summary>
/// The platform's box: its lid opens when one path is swiped through 5 × 6 dots from the start
/// dot (<see cref="DotPath"/>). Each drag event reads only its direction; the star moves one dot
/// over 0.5 s and refuses events meanwhile. Lifting the finger resets the path unless the star is
/// moving; reaching the answer's last dot by another route resets with the fail sound. Not saved.
/// </summary>
public class M1SPBoxLock : LockBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float MoveSeconds = 0.5f;

    public int m_Row = DotPath.Row;
    public int m_List = DotPath.List;
    public Image?[] m_DotImage = [];
    [NonSerialized] public (int A, int B)[] m_MoveArray = [];
    public Image?[] m_LinesImage = [];
    public Transform? m_StarTrans;
    public int m_InitIndex = 20;
    [NonSerialized] public int m_MoveIndex;
    [NonSerialized] public bool m_StartDraw;
    [NonSerialized] public bool m_IsMove;
    [NonSerialized] public bool m_IsOver;
    [NonSerialized] private DotPath? _path;

    /// <summary>The edges drawn so far.</summary>
    public List<int> LineList => Path.Drawn;

    /// <summary>The dots visited so far, without the start dot.</summary>
    public List<int> MyKeyList => Path.Visited;

    private DotPath Path => _path ??= new DotPath(m_InitIndex, m_Key);

    public override void Init(string[] itemName)
    {
        m_MoveArray = DotPath.Edges;
        m_MoveIndex = m_InitIndex;
        _path = new DotPath(m_InitIndex, m_Key);
        base.Init(itemName);
    }

    public override void OpenInit()
    {
        base.OpenInit();
        m_IsOver = true;
        Path.DrawAnswer();
        ShowPath(0f);
    }

    public override void CloseInit()
    {
        PlaceStar(m_InitIndex);
        base.CloseInit();
    }

    public override void Open()
    {
        base.Open();
        if (!m_IsOver) PlaceStar(Path.Current);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!m_IsOver && !m_LockOpend) m_StartDraw = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_IsOver || !m_StartDraw || m_IsMove || IsBusy) return;
        int target = DotPath.Direction(m_MoveIndex, eventData.Delta.x, eventData.Delta.y);
        if (target < 0) return;
        if (!IsTouch()) return;
        if (m_TouchNumber != null) m_TouchNumber.m_TouchCount++;
        int edge = IsConnectLineIndex(target);
        if (edge < 0) return;
        PlayEffect("Put");
        m_IsMove = true;
        var line = LockParts.At(m_LinesImage, edge);
        if (line != null) line.FadeTo(1f, MoveSeconds);
        var dot = LockParts.At(m_DotImage, target);
        if (dot != null) dot.FadeTo(1f, MoveSeconds);
        if (m_StarTrans == null) Arrive(target, edge);
        else m_StarTrans.AnchorMoveTo(DotAt(target), MoveSeconds).WhenDone(() => Arrive(target, edge));
    }

    private void Arrive(int target, int edge)
    {
        m_IsMove = false;
        m_MoveIndex = target;
        switch (Path.Arrive(target, edge))
        {
            case DotPath.Step.Solved:
                m_IsOver = true;
                m_StartDraw = false;
                LockOpen();
                break;
            case DotPath.Step.WrongEnd:
                if (m_FailFlickerSoundName.Length > 0) PlayEffect(m_FailFlickerSoundName);
                InitLine();
                break;
        }
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (m_IsOver || m_IsMove) return;
        m_StartDraw = false;
        InitLine();
    }

    /// <summary>The edge from the current dot to <paramref name="index"/>, or −1 when it is missing or drawn.</summary>
    public int IsConnectLineIndex(int index) => Path.EdgeTo(index);

    /// <summary>The path back to the start dot: dots and lines fade out, the star stands on the start dot.</summary>
    public void InitLine()
    {
        if (m_TouchNumber != null) m_TouchNumber.m_TouchCount = 0;
        foreach (var image in m_DotImage.Concat(m_LinesImage))
            if (image != null) image.FadeTo(0f, MoveSeconds);
        Path.Reset();
        m_MoveIndex = m_InitIndex;
        if (m_StarTrans != null) m_StarTrans.CompleteTweens(withCallbacks: false);
        m_IsMove = false;
        PlaceStar(m_InitIndex);
    }

    /// <summary>The visited dots are the answer.</summary>
    public bool IsComtepte() => Path.Visited.SequenceEqual(m_Key);

    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            m_IsOver = true;
            Path.DrawAnswer();
            m_MoveIndex = Path.Current;
            ShowPath(MoveSeconds);
        }
        base.LockOpen();
    }

    public override void LockReset()
    {
        if (m_IsMove || m_IsOver) return;
        base.LockReset();
        m_StartDraw = false;
        InitLine();
    }

    // The drawn path shown: its dots, its lines and the star on its last dot.
    private void ShowPath(float seconds)
    {
        foreach (int edge in Path.Drawn)
            if (LockParts.At(m_LinesImage, edge) is var line && line != null) Show(line, seconds);
        foreach (int dot in Path.Visited)
            if (LockParts.At(m_DotImage, dot) is var image && image != null) Show(image, seconds);
        PlaceStar(Path.Current);
    }

    private static void Show(Graphic graphic, float seconds)
    {
        if (seconds > 0) graphic.FadeTo(1f, seconds);
        else graphic.Color = graphic.Color.WithAlpha(1f);
    }

    private Vector2 DotAt(int dot) => LockParts.At(m_DotImage, dot) is var image && image != null ? image.Transform.AnchoredPosition : Vector2.Zero;

    private void PlaceStar(int dot)
    {
        if (m_StarTrans == null) return;
        m_StarTrans.CompleteTweens(withCallbacks: false);
        m_StarTrans.AnchoredPosition = DotAt(dot);
    }
}
