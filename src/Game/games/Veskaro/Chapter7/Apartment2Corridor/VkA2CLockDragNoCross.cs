using Engine;

namespace Veskaro;

/// <summary>
/// The corridor's path box (<see cref="PathDrawing"/>): one orange path drawn by the finger on a
/// 5 x 5 board from cell 20, never twice through a cell, to <see cref="m_destinationIndex"/>; it
/// must light every dot lamp and run along every special edge. Reaching the destination any
/// other way wipes the path with the remark "S10720". The box opens only once chapter 6 is over.
/// </summary>
public class VkA2CLockDragNoCross : LockBase
{
    public const int Size = 5, StartCell = 20, Orange = 1;

    public static readonly Color OrangeColour = new(1f, 0.4f, 0f, 1f);

    public int m_destinationIndex = 4;

    /// <summary>Where the path's segments are made.</summary>
    public Transform? m_Parent;

    /// <summary>The template of one segment, pointing right from its cell.</summary>
    public SceneObject? m_LineObject;

    /// <summary>Per cell: the path's head, and its dot lamp.</summary>
    public Image?[] m_ballImage = [], m_lightDotImage = [];

    /// <summary>The special edges, and one lamp per edge.</summary>
    public VkA2C1BallGrid[] m_ballGrid = [];

    public Image?[] m_lightAisleImage = [];

    public SceneObject? m_electrifyImage;

    public Image? m_showTipsImage, m_destinationImage;

    /// <summary>The path's rules and state, made at set-up.</summary>
    [NonSerialized] public PathDrawing? m_Path;

    /// <summary>The path's segments; segment k joins path cells k and k + 1.</summary>
    [NonSerialized] public List<SceneObject> m_LineOrange = [];

    [NonSerialized] public VkA2CLimitButton?[] m_LimitButton = [];

    /// <summary>Cell types: the start's is orange, every other cell is free.</summary>
    public static int[] ResetKey => [.. Enumerable.Range(0, Size * Size).Select(i => i == StartCell ? Orange : 0)];

    public static PathDrawing NewPath(int destination, VkA2C1BallGrid[] edges, int dots) =>
        new(Size, Size, ResetKey, [StartCell], destination, [.. edges.Select(e => (e.origin, e.destination))], dots, Orange);

    public bool IsKeyDown => m_Path is { Dragging: true };

    /// <summary>The box opens only once chapter 6 is over; before, its remark.</summary>
    [Bindable]
    public override void Btn_Open()
    {
        if (GameDataManager.IsP6_2Over()) base.Btn_Open();
        else Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter7.PathTooEarlyChat);
    }

    public override void Open()
    {
        base.Open();
        if (!GameDataManager.GetOpreationData(VkKeys.Chapter7.KnifeUsed)) return;
        if (m_electrifyImage != null) m_electrifyImage.SetActive(true);
        if (m_showTipsImage != null) m_showTipsImage.GameObject.SetActive(false);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_Path = NewPath(m_destinationIndex, m_ballGrid, m_lightDotImage.Length);
        var triggers = m_Lock.m_Triggers;
        m_LimitButton = new VkA2CLimitButton?[triggers.Length];
        for (int j = 0; j < triggers.Length; j++)
        {
            var button = triggers[j] == null ? null : triggers[j]!.GetComponent<VkA2CLimitButton>();
            m_LimitButton[j] = button;
            if (button == null) continue;
            (button.m_Index, button.m_Row, button.m_Column, button.m_Lock, button.m_BlankType) = (j, Size, Size, this, j < Size * Size ? ResetKey[j] : 0);
            button.ResetInfo();
        }
        ClearSegments();
        ShowBall(StartCell);
        if (m_destinationImage == null) return;
        // A set-up again replaces the spin rather than adding one.
        m_destinationImage.Transform.KillTweens(false);
        m_destinationImage.Transform.RotateBy(new Vector3(0f, 0f, 360f), 1f).Eased(Ease.Linear).Looped(-1).WithTarget(m_destinationImage.Transform);
    }

    /// <summary>A press on a cell.</summary>
    public void KeyDown(int cell)
    {
        if (m_LockOpend || m_Path == null) return;
        if (m_Path.Press(cell) != PathDrawing.Outcome.Nothing) Sync();
    }

    /// <summary>The finger entering a cell.</summary>
    public void KeyEnter(int cell)
    {
        if (m_LockOpend || m_Path == null) return;
        var outcome = m_Path.Enter(cell);
        if (outcome == PathDrawing.Outcome.Nothing) return;
        Sync();
        if (outcome == PathDrawing.Outcome.Solved) LockOpen();
        else if (outcome == PathDrawing.Outcome.Wiped)
        {
            ShowBall(StartCell);
            Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter7.PathWrongChat);
        }
    }

    /// <summary>The drag ends when the primary pointer is lifted; the path stays.</summary>
    protected override void Update()
    {
        base.Update();
        if (m_Path is { Dragging: true } && !Input.GetMouseButton(0)) m_Path.Release();
    }

    [Bindable]
    public override void LockReset()
    {
        m_Path?.Reset();
        ClearSegments();
        ShowBall(StartCell);
    }

    /// <summary>Every cell tinted orange where the path covers it, white elsewhere (when <paramref name="show"/>).</summary>
    public void SetSprite(bool show)
    {
        if (!show || m_Path == null) return;
        for (int j = 0; j < m_LimitButton.Length; j++)
        {
            var image = m_LimitButton[j] == null ? null : m_LimitButton[j]!.GetComponent<Image>();
            if (image != null) image.Color = m_Path.Key[j] == Orange ? OrangeColour : Color.White;
        }
    }

    /// <summary>The segments made or removed to match the path, then the head and the lamps.</summary>
    private void Sync()
    {
        if (m_Path == null) return;
        var path = m_Path.Path;
        while (m_LineOrange.Count > Math.Max(0, path.Count - 1))
        {
            var last = m_LineOrange[^1];
            m_LineOrange.RemoveAt(m_LineOrange.Count - 1);
            SceneObject.Destroy(last);
        }
        for (int k = m_LineOrange.Count; k + 1 < path.Count; k++) m_LineOrange.Add(CloneLine(path[k], path[k + 1]));
        ShowBall(path.Count > 0 ? path[^1] : StartCell);
    }

    private SceneObject CloneLine(int from, int to)
    {
        var line = m_LineObject != null ? SceneObject.Instantiate(m_LineObject, m_Parent) : new SceneObject("Line");
        line.Name = "Segment" + from.ToString(System.Globalization.CultureInfo.InvariantCulture);
        line.SetActive(true);
        var t = line.Transform;
        t.LocalScale = Vector3.One;
        var cell = from < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[from] : null;
        if (cell != null) t.Position = cell.Transform.Position;
        t.LocalEulerAngles = new Vector3(0f, 0f, m_Path!.Angle(from, to));
        var image = line.GetComponent<Image>();
        if (image != null) image.Color = OrangeColour;
        return line;
    }

    private void ClearSegments()
    {
        foreach (var line in m_LineOrange) SceneObject.Destroy(line);
        m_LineOrange.Clear();
    }

    /// <summary>The head at <paramref name="head"/>; the dot lamps of the path's cells but its last; the lamps of the edges it runs along.</summary>
    private void ShowBall(int head)
    {
        for (int j = 0; j < m_ballImage.Length; j++) UiFade.Set(m_ballImage[j], j == head ? 1f : 0f);
        var path = m_Path?.Path ?? [];
        for (int j = 0; j < m_lightDotImage.Length; j++) UiFade.Set(m_lightDotImage[j], 0f);
        for (int k = 0; k + 1 < path.Count; k++)
            if (path[k] < m_lightDotImage.Length) UiFade.Set(m_lightDotImage[path[k]], 1f);
        var traversed = m_Path?.Traversed() ?? [];
        for (int j = 0; j < m_lightAisleImage.Length; j++) UiFade.Set(m_lightAisleImage[j], j < traversed.Length && traversed[j] ? 1f : 0f);
    }
}
