using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// Bridges between numbered nodes on a grid of dots. A stroke from a node towards its neighbour
/// draws a line between them (a second one from the other end lies beside it), or takes away the
/// line already drawn from that node to that neighbour; each stroke makes or removes at most one
/// line. Each node shows how many lines it still needs; solved when every number is 0. Lines are
/// drawn between the nodes' start points in <see cref="m_LineParent"/>'s space, and dots are found
/// in <see cref="m_Trans"/>'s, so the template puts both in one space. Nothing of the board is saved.
/// </summary>
public class PanelSwitchLock : LockBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>A dot is under the pointer when its position lies strictly within this much on both axes.</summary>
    public const float DotReach = 20f;

    /// <summary>Half the gap between two lines joining the same nodes.</summary>
    public const float LineOffset = 3f;

    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public Transform?[] m_DotImage = [];
    public Transform? m_Trans;
    public PanelSwitchItem?[] m_PanelSwitchItem = [];
    public UiLine? m_Line;
    public Transform? m_LineParent;
    public int minX, maxX, minY, maxY;

    // Declared for the template; play does not read them.
    public int[] m_BeginPoint = [];
    public int m_MoveIndex;
    public int m_InitIndex;
    public List<int> MyKeyList = [];

    [NonSerialized] public bool m_StartDraw;
    [NonSerialized] public int m_LastIndex = -1;
    [NonSerialized] public PanelSwitchItem? m_MovePanelSwitchItem;
    [NonSerialized] public List<UiLine> m_LineList = [];

    /// <summary>The entered list equals the answer; play does not use it.</summary>
    public bool IsComtepte() => MyKeyList.SequenceEqual(m_Key);

    protected override void Update() { }

    public void UpdataLine() { }

    private bool Solved => m_LockOpend || IsBusy || m_Value;

    /// <summary>The dot under a screen point: the first within <see cref="DotReach"/> of it in <see cref="m_Trans"/>'s space; -1 none.</summary>
    public int GetPosIndex(float x, float y)
    {
        if (m_Trans == null) return -1;
        var root = UIRoot.Instance;
        var camera = root == null || root.m_Canvas == null ? null : root.m_Canvas.EventCamera;
        if (!RectUtility.ScreenPointToLocalPointInRectangle(m_Trans, new Vector2(x, y), camera, out var local)) return -1;
        for (int i = 0; i < m_DotImage.Length; i++)
        {
            var dot = m_DotImage[i];
            if (dot == null) continue;
            var at = dot.AnchoredPosition;
            if (MathF.Abs(at.x - local.x) < DotReach && MathF.Abs(at.y - local.y) < DotReach) return i;
        }
        return -1;
    }

    /// <summary>The first node standing on the dot; -1 none.</summary>
    public int GetItemIndex(int dot)
    {
        for (int i = 0; i < m_PanelSwitchItem.Length; i++)
        {
            var item = m_PanelSwitchItem[i];
            if (item != null && item.m_LocationIndex == dot) return i;
        }
        return -1;
    }

    /// <summary>The node on the start dot lists the target dot among its neighbours.</summary>
    public bool IsConnectLineIndex(int start, int target)
    {
        int s = GetItemIndex(start);
        return s >= 0 && m_PanelSwitchItem[s]!.m_Direction.Contains(target);
    }

    private PanelSwitchItem? ItemOn(int dot)
    {
        int i = GetItemIndex(dot);
        return i < 0 ? null : m_PanelSwitchItem[i];
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Solved) return;
        m_LastIndex = GetPosIndex(eventData.Position.x, eventData.Position.y);
        EngineLog.Info("index" + m_LastIndex.ToString(CultureInfo.InvariantCulture));
        var item = ItemOn(m_LastIndex);
        if (item == null || m_LineParent == null) return;
        var copy = EngineObject.Instantiate(item, m_LineParent);
        copy.Transform.LocalScale = Vector3.One;
        var dot = m_DotImage[m_LastIndex];
        if (dot != null) copy.Transform.AnchoredPosition = dot.AnchoredPosition;
        copy.Transform.SetAsLastSibling();
        foreach (var graphic in copy.GetComponentsInChildren<Graphic>()) graphic.Color = graphic.Color.WithAlpha(0.5f);
        m_MovePanelSwitchItem = copy;
        Tint(item, Grey);
        m_StartDraw = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Solved || !m_StartDraw) return;
        var start = ItemOn(m_LastIndex);
        var copy = m_MovePanelSwitchItem;
        if (start == null || copy == null) return;
        // The pointer's step in the copy's own space, so it stays under the finger in a scaled close-up.
        var moved = copy.Transform.AnchoredPosition + PointerStep.In(m_LineParent, eventData.Position, eventData.Delta);
        copy.Transform.AnchoredPosition = new Vector2(Math.Clamp(moved.x, minX, maxX), Math.Clamp(moved.y, minY, maxY));

        int d = copy.GetDirection();
        int p = GetPosIndex(eventData.Position.x, eventData.Position.y);
        if (d == -1 || p == -1 || p != start.m_Direction[d] || p == m_LastIndex || !IsConnectLineIndex(m_LastIndex, p)) return;
        int s = GetItemIndex(m_LastIndex), t = GetItemIndex(p);
        var target = m_PanelSwitchItem[t]!;
        int o = Opposite(d);
        EngineLog.Info("lastLineCount" + start.m_LineCount[d].ToString(CultureInfo.InvariantCulture) + "moveLineCount" + target.m_LineCount[o].ToString(CultureInfo.InvariantCulture));
        string name = LineName(s, t);
        if (IsHaveLine(name))
        {
            DeleteLine(s, t, d, o);
            return;
        }
        if (start.m_Number < 1 || target.m_Number < 1) return;
        float offset = start.m_LineCount[d] == 1 ? LineOffset : -LineOffset;
        start.m_LineCount[d]++;
        target.m_LineCount[o]++;
        start.m_Number--;
        target.m_Number--;
        start.UpdateText();
        target.UpdateText();
        var shift = d <= 1 ? new Vector2(offset, 0) : new Vector2(0, offset);
        CreateLine(name, start.m_InitPoint + shift, target.m_InitPoint + shift);
        PlayEffect(nameof(SoundName.Put));
        InitLine();
        if (m_PanelSwitchItem.All(item => item == null || item.m_Number <= 0)) LockOpen();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        m_StartDraw = false;
        InitLine();
    }

    private static void Tint(PanelSwitchItem item, Color colour)
    {
        var image = item.GetComponent<Image>();
        if (image != null) image.Color = colour;
    }

    /// <summary>Up and down swapped, left and right swapped.</summary>
    public static int Opposite(int direction) => direction switch { 0 => 1, 1 => 0, 2 => 3, _ => 2 };

    /// <summary>A line's name: its start node's index, "_", its target node's.</summary>
    public static string LineName(int start, int target) =>
        start.ToString(CultureInfo.InvariantCulture) + "_" + target.ToString(CultureInfo.InvariantCulture);

    public bool IsHaveLine(string name) => m_LineList.Any(line => line != null && line.GameObject.Name == name);

    public void CreateLine(string name, Vector2 from, Vector2 to)
    {
        if (m_Line == null || m_LineParent == null) return;
        var line = EngineObject.Instantiate(m_Line, m_LineParent);
        line.Transform.LocalScale = Vector3.One;
        line.Transform.AnchoredPosition = Vector2.Zero;
        line.SetPoints([from, to]);
        line.GameObject.Name = name;
        // Under the nodes, so their numbers stay readable.
        line.Transform.SetSiblingIndex(0);
        line.GameObject.SetActive(true);
        m_LineList.Add(line);
    }

    /// <summary>Takes away every line from node s to node t, giving each node its number back; no sound.</summary>
    public void DeleteLine(int s, int t, int d, int o)
    {
        string name = LineName(s, t);
        foreach (var line in m_LineList.Where(l => l != null && l.GameObject.Name == name).ToList())
        {
            EngineObject.Destroy(line.GameObject);
            m_LineList.Remove(line);
        }
        var start = m_PanelSwitchItem[s]!;
        var target = m_PanelSwitchItem[t]!;
        start.m_LineCount[d]--;
        target.m_LineCount[o]--;
        start.m_Number++;
        target.m_Number++;
        start.UpdateText();
        target.UpdateText();
        InitLine();
    }

    /// <summary>Ends the stroke: the dragged copy goes, the node is white again and back on its start point.</summary>
    public void InitLine()
    {
        if (m_MovePanelSwitchItem != null)
        {
            EngineObject.Destroy(m_MovePanelSwitchItem.GameObject);
            m_MovePanelSwitchItem = null;
        }
        var item = ItemOn(m_LastIndex);
        if (item == null) return;
        Tint(item, Color.White);
        item.ItemRestore();
        m_LastIndex = -1;
    }

    public override void LockReset()
    {
        base.LockReset();
        foreach (var item in m_PanelSwitchItem)
            if (item != null) item.ItemReset();
        foreach (var line in m_LineList)
            if (line != null) line.ClearPoints();
        m_LineList.Clear();
    }
}
