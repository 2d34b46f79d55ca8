using Engine;

namespace Veskaro;

/// <summary>
/// The pool's path board (<see cref="LimitedPaths"/>): four coloured paths (yellow, purple, blue,
/// red) drawn by the finger from their fixed start cells, each up to its cell limit, its counter
/// showing the cells it may still take. Refusals are silent. The board matching the solution
/// opens the lock; solved, it shows the solution's colours without lines.
/// </summary>
public class Vk8SPLockLimitDrag : LockBase
{
    public const int Columns = 5;

    /// <summary>The board: the template holds the start board (the colours at their starts, the blocked cells).</summary>
    public int[] m_Key = [];
    public int[] m_UnlockKey = [];

    /// <summary>The counters, by colour index.</summary>
    public Text?[] m_Text = [];

    /// <summary>Where line pieces are made.</summary>
    public Transform? parent;
    public Color[] m_lineColor = [];
    public int[] m_TextNumber = [4, 8, 4, 6];
    [NonSerialized] public int[] ResetKey = [];

    /// <summary>The cell picture for each cell value.</summary>
    public Sprite?[] m_Sprites = [];
    [NonSerialized] public Vk8SPLockClickPoint?[] m_PointNextIndex = [];
    [NonSerialized] public Vk8SPLimitButton?[] m_LimitButton = [];
    [NonSerialized] public int m_BeforeSelect = -1;
    [NonSerialized] public bool IsKeyDown;
    public VkSPLimitLine? m_line;
    [NonSerialized] public int m_ColorIndex = -1;
    [NonSerialized] public Image? CloneImage;

    /// <summary>The paths' rules and state, made at the first set-up.</summary>
    [NonSerialized] public LimitedPaths? m_Paths;

    /// <summary>Each colour's line pieces; piece k joins path cells k and k + 1.</summary>
    [NonSerialized] public List<VkSPLimitLine>[] m_Lines = [.. Enumerable.Range(0, LimitedPaths.Colours).Select(_ => new List<VkSPLimitLine>())];

    public IReadOnlyList<int> m_YellowItem => PathOf(0);
    public IReadOnlyList<int> m_PurpleItem => PathOf(1);
    public IReadOnlyList<int> m_BlueItem => PathOf(2);
    public IReadOnlyList<int> m_RedItem => PathOf(3);
    public List<VkSPLimitLine> m_YellowItemLine => m_Lines[0];
    public List<VkSPLimitLine> m_PurpleItemLine => m_Lines[1];
    public List<VkSPLimitLine> m_BlueItemLine => m_Lines[2];
    public List<VkSPLimitLine> m_RedItemLine => m_Lines[3];

    private IReadOnlyList<int> PathOf(int colour) => m_Paths?.Paths[colour].Path ?? [];

    /// <summary>The first show saves the look flag.</summary>
    protected override void Start()
    {
        base.Start();
        GameDataManager.SaveOperationData(VkKeys.Chapter8.LimitDragLook);
        Prepare();
        Refresh();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        Prepare();
        m_Paths!.Reset();
        Redraw();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        Prepare();
        ShowSolution();
    }

    [Bindable]
    public override void LockOpen()
    {
        base.LockOpen();
        ShowSolution();
    }

    [Bindable]
    public override void LockReset()
    {
        if (m_Paths == null) return;
        m_Paths.Reset();
        EndDrawing();
        Redraw();
    }

    /// <summary>A press on a cell: on a path's cell drawing starts there.</summary>
    public void KeyDown(Vk8SPLimitButton button)
    {
        if (m_LockOpend || m_Paths == null || !m_Paths.Press(button.ItemIndex)) return;
        (IsKeyDown, m_ColorIndex) = (true, m_Paths.Drawing);
        m_BeforeSelect = m_Paths.End;
        Redraw();
    }

    /// <summary>The finger entering a cell while drawing: the path grows or shortens; the solution opens the lock.</summary>
    public void KeyEnter(Vk8SPLimitButton button)
    {
        if (!IsKeyDown || m_LockOpend || m_Paths == null) return;
        // Only a cell the drawing end's click point lists is a step.
        var point = m_BeforeSelect >= 0 && m_BeforeSelect < m_PointNextIndex.Length ? m_PointNextIndex[m_BeforeSelect] : null;
        if (point != null && !point.NextIndex.Contains(button.ItemIndex)) return;
        if (m_Paths.Enter(button.ItemIndex))
        {
            m_BeforeSelect = m_Paths.End;
            Redraw();
        }
        if (m_Paths.Solved) LockOpen();
    }

    /// <summary>Drawing ends when the primary pointer is lifted, wherever it is.</summary>
    protected override void Update()
    {
        base.Update();
        if (IsKeyDown && !Input.GetMouseButton(0)) EndDrawing();
    }

    private void EndDrawing()
    {
        m_Paths?.Release();
        (IsKeyDown, m_BeforeSelect, m_ColorIndex) = (false, -1, -1);
    }

    /// <summary>The board's copy for resets, the cells' buttons and click points, and the paths, once.</summary>
    private void Prepare()
    {
        if (m_Paths != null) return;
        ResetKey = [.. m_Key];
        var triggers = m_Lock.m_Triggers;
        m_LimitButton = new Vk8SPLimitButton?[triggers.Length];
        m_PointNextIndex = new Vk8SPLockClickPoint?[triggers.Length];
        for (int i = 0; i < triggers.Length; i++)
        {
            var cell = triggers[i];
            if (cell == null) continue;
            m_PointNextIndex[i] = cell.GetComponent<Vk8SPLockClickPoint>();
            var button = m_LimitButton[i] = cell.GetComponent<Vk8SPLimitButton>();
            if (button != null) (button.m_Lock, button.ItemIndex) = (this, i);
        }
        m_Paths = new LimitedPaths(Columns, m_Key, m_UnlockKey, m_TextNumber);
    }

    /// <summary>Every path cut to its start, the board showing the solution, the counters 0.</summary>
    private void ShowSolution()
    {
        m_Paths!.ShowSolution();
        EndDrawing();
        Redraw();
        foreach (var text in m_Text)
            if (text != null) text.Content = "0";
    }

    /// <summary>The line pieces made or removed to match each path, then the counters and the cells.</summary>
    private void Redraw()
    {
        if (m_Paths == null) return;
        for (int c = 0; c < LimitedPaths.Colours; c++)
        {
            var path = m_Paths.Paths[c].Path;
            var lines = m_Lines[c];
            while (lines.Count > Math.Max(0, path.Count - 1))
            {
                SceneObject.Destroy(lines[^1].GameObject);
                lines.RemoveAt(lines.Count - 1);
            }
            for (int k = lines.Count; k + 1 < path.Count; k++) lines.Add(CloneLine(c, path[k], path[k + 1]));
            if (c < m_Text.Length && m_Text[c] != null) m_Text[c]!.Content = m_Paths.Paths[c].Remaining.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        Refresh();
    }

    /// <summary>Each cell shows the picture of its value.</summary>
    private void Refresh()
    {
        for (int i = 0; i < m_LimitButton.Length && i < m_Key.Length; i++)
        {
            var image = m_LimitButton[i] == null ? null : m_LimitButton[i]!.GetComponent<Image>();
            int value = m_Key[i];
            if (image != null && value >= 0 && value < m_Sprites.Length) image.Sprite = m_Sprites[value];
        }
    }

    /// <summary>A line piece in the colour's colour from the centre of <paramref name="from"/> towards <paramref name="to"/>, under the cells' pictures.</summary>
    private VkSPLimitLine CloneLine(int colour, int from, int to)
    {
        var made = m_line != null ? SceneObject.Instantiate(m_line.GameObject, parent) : new SceneObject("Line");
        made.Name = "Line" + from.ToString(System.Globalization.CultureInfo.InvariantCulture);
        made.SetActive(true);
        var line = made.GetComponent<VkSPLimitLine>();
        if (line == null) line = made.AddComponent<VkSPLimitLine>();
        var t = made.Transform;
        t.LocalScale = Vector3.One;
        var cell = from < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[from] : null;
        if (cell != null) t.Position = cell.Transform.Position;
        t.SetAsFirstSibling();
        t.LocalEulerAngles = new Vector3(0f, 0f, m_Paths!.Paths[colour].Angle(from, to));
        // The piece's own picture, never the template's.
        CloneImage = line.m_image = made.GetComponent<Image>();
        if (CloneImage != null && colour < m_lineColor.Length) CloneImage.Color = m_lineColor[colour];
        return line;
    }
}
