/*
 * Connects the cell buttons, the path rules in ColourPaths and the pictures on screen. CloseInit
 * builds the pictures and a new Board, which receives this lock as its view; until a Board exists,
 * presses are ignored. M2LimitButton passes presses and entries to KeyDown and KeyEnter, and
 * Update passes on the lift. The view methods then draw or remove line segments, cell fills and
 * endpoint heads. Line and fill methods take colours counted from 1, whereas the arrays and the
 * head methods count from 0.
 */
using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// Coloured paths on a board of cells (<see cref="ColourPaths"/>): press an endpoint and drag
/// through neighbouring cells to its partner; solved when every colour is joined and no cell is
/// free. The board always plays layout 3; nothing of the paths is saved. A skip draws the answer
/// paths before the success run.
/// </summary>
public class M2LinesBoxLock : LockBase, IColourPathView
{
    public const string StepSound = "Bo";

    /// <summary>Cells per board row (the board's width) and rows.</summary>
    public int m_Row, m_Column;

    /// <summary>
    /// Entry k holds the endpoint cells of colour k, counted from 0. SetHeads relies on two cells
    /// per entry.
    /// </summary>
    public CustomArrays[] m_InitPoint1 = [], m_InitPoint2 = [], m_InitPoint3 = [];
    /// <summary>
    /// Entry k lists the cells of colour k's answer in path order, because a skip joins each cell
    /// to the one before it.
    /// </summary>
    public CustomArrays[] m_LineKey1 = [], m_LineKey2 = [], m_LineKey3 = [];
    public int[] m_CantNotPass1 = [], m_CantNotPass2 = [], m_CantNotPass3 = [];

    public Sprite?[] m_Sprites = [], m_LightSprites = [];
    public Color[] m_ItemColor = [];
    public SceneObject? m_LineObject;
    public Transform? m_Parent;
    public Image? m_BlockImage;
    public Transform? m_BlockParent, m_HeadBlockTrans;

    [NonSerialized] public CustomArrays[] m_InitPoint = [], m_LineKey = [];
    [NonSerialized] public int[] m_CantNotPass = [];
    [NonSerialized] public int[] ResetKey = [];
    [NonSerialized] public M2LimitButton?[] m_LimitButton = [];
    [NonSerialized] public List<int>[] m_Items = [];
    [NonSerialized] public List<SceneObject>[] m_Lines = [];
    [NonSerialized] public int[] DragInitPoint = [];
    /// <summary>
    /// The index is the cell number: CreateBlock adds one fill per cell in order or, when the
    /// template or the parent is missing, none at all.
    /// </summary>
    [NonSerialized] public List<Image> m_BlockOrange = [];
    [NonSerialized] public List<Image> m_HeadImage = [];

    /// <summary>The rules in force since the last set-up.</summary>
    [NonSerialized] public ColourPaths? Board;

    public int m_BeforeSelect => Board?.BeforeSelect ?? -1;
    public bool IsKeyDown => Board?.IsKeyDown ?? false;
    public int m_ColorIndex => Board?.ColorIndex ?? -1;
    public int local => Board?.Local ?? -1;

    public override void CloseInit()
    {
        base.CloseInit();
        (m_InitPoint, m_LineKey, m_CantNotPass) = (m_InitPoint3, m_LineKey3, m_CantNotPass3);
        // Set-up can run again, so the pictures of the previous run go first. Leftover entries
        // would also shift the new fills and heads away from the indexes by which they are found.
        foreach (var fill in m_BlockOrange)
            if (fill != null) EngineObject.Destroy(fill.GameObject);
        foreach (var head in m_HeadImage)
            if (head != null) EngineObject.Destroy(head.GameObject);
        foreach (var lines in m_Lines)
            foreach (var line in lines) EngineObject.Destroy(line);
        m_BlockOrange.Clear();
        m_HeadImage.Clear();
        int cells = m_Row * m_Column;
        m_LimitButton = new M2LimitButton?[cells];
        for (int i = 0; i < cells; i++)
        {
            var trigger = SwapChoice.At(m_Triggers, i);
            var button = trigger == null ? null : trigger.GetComponent<M2LimitButton>();
            m_LimitButton[i] = button;
            if (button != null) button.InitGrid(i, m_Row, m_Column);
            CreateBlock(i);
        }
        // The Board has to exist before the last button loop, which reads ResetKey from it. The
        // endpoint arrays are copied, so the Board does not hold the scene's own arrays.
        Board = new ColourPaths(m_Row, m_Column, [.. m_InitPoint.Select(p => p.Array.ToArray())], m_CantNotPass,
            Adjacent, this);
        (ResetKey, m_Key, m_Items, DragInitPoint) = (Board.ResetKey, Board.Key, Board.Items, Board.DragInitPoint);
        m_Lines = [.. m_InitPoint.Select(_ => new List<SceneObject>())];
        // Heads are added colour by colour, which puts colour k's pair at 2k and 2k + 1, where
        // SetHeads looks for it.
        for (int k = 0; k < m_InitPoint.Length; k++)
            foreach (int end in m_InitPoint[k].Array) AddBlock(end, k, false);
        for (int i = 0; i < cells; i++)
        {
            var button = m_LimitButton[i];
            if (button == null) continue;
            button.Init(this);
            button.m_BlankType = ResetKey[i];
        }
        // The var pattern matches null too, so the test after it is what skips cells without a
        // trigger.
        foreach (int cell in m_CantNotPass)
            if (SwapChoice.At(m_Triggers, cell) is var image && image != null) image.Color = image.Color.WithAlpha(0f);
    }

    /// <summary>A cell's fill: hidden until a path passes.</summary>
    public void CreateBlock(int index)
    {
        var fill = NewImage(m_BlockParent, index);
        if (fill == null) return;
        UiFade.Set(fill, 0f);
        m_BlockOrange.Add(fill);
    }

    /// <summary>An endpoint picture of colour <paramref name="indexColor"/> (0-based) on the cell.</summary>
    public void AddBlock(int index, int indexColor, bool IsChange)
    {
        var head = NewImage(m_HeadBlockTrans, index);
        if (head == null) return;
        head.Sprite = indexColor < m_Sprites.Length ? m_Sprites[indexColor] : null;
        m_HeadImage.Add(head);
    }

    private Image? NewImage(Transform? parent, int cell)
    {
        if (m_BlockImage == null || parent == null) return null;
        var image = EngineObject.Instantiate(m_BlockImage, parent);
        image.Transform.LocalScale = Vector3.One;
        var trigger = SwapChoice.At(m_Triggers, cell);
        if (trigger != null) image.Transform.AnchoredPosition = trigger.Transform.AnchoredPosition;
        // The copies lie at the cells' positions; as raycast targets they could catch the pointer
        // events meant for the buttons.
        image.RaycastTarget = false;
        image.GameObject.SetActive(true);
        return image;
    }

    public void KeyDown(M2LimitButton Item)
    {
        if (!Playable) return;
        Board!.KeyDown(Item.m_Index);
    }

    public void KeyEnter(M2LimitButton Item)
    {
        if (!Playable) return;
        Board!.KeyEnter(Item.m_Index);
    }

    /// <summary>
    /// KeyDown and KeyEnter use Board without a null check of their own because this test comes
    /// first.
    /// </summary>
    private bool Playable => Board != null && !m_LockOpend && !IsBusy;

    protected override void Update()
    {
        // The buttons handle only press and enter, so the lift is polled here; that also ends a
        // drag whose finger lifts outside every cell.
        if (Board != null && Input.GetMouseButtonUp(0) && Board.IsKeyDown) Board.Release();
    }

    /// <summary>Drawing goes on from the cell.</summary>
    public new void CanTouch(int index) => Board?.CanTouch(index);

    // A cell's neighbours as its button lists them.
    private IReadOnlyList<int> Adjacent(int cell)
    {
        // A cell without a button still gets its neighbours, computed from the board's size.
        var button = SwapChoice.At(m_LimitButton, cell);
        return button != null ? button.m_AdjacentIndex : [.. PathSegment.Neighbours(cell, m_Row, m_Column)];
    }

    public bool IsConnect() => Board != null && Board.IsConnect();

    public void isLockOpen()
    {
        if (IsConnect()) LockOpen();
    }

    public int[] GetInitPoint(int type) => type < m_InitPoint.Length ? [.. m_InitPoint[type].Array] : [];

    /// <summary>
    /// Hands out the list itself, so a caller's change reaches m_Items; GetInitPoint and GetLineKey
    /// return copies.
    /// </summary>
    public List<int> GetItemType(int type) => type < m_Items.Length ? m_Items[type] : [];

    public List<SceneObject> GetLineType(int type) => type < m_Lines.Length ? m_Lines[type] : [];

    public int[] GetLineKey(int type) => type < m_LineKey.Length ? [.. m_LineKey[type].Array] : [];

    public void ItemReset() => Board?.ItemReset();

    // ---- the pictures ----

    public void CloneLine(int colour, int from, int to)
    {
        var cell = SwapChoice.At(m_Triggers, from);
        if (m_LineObject == null || m_Parent == null || cell == null) return;
        // Colour 3 drawn to cell 7 gives "2线_7": the name carries the colour counted from 0 and
        // the target cell.
        string name = (colour - 1).ToString(CultureInfo.InvariantCulture) + "线_" + to.ToString(CultureInfo.InvariantCulture);
        var segment = PathSegment.Create(m_LineObject, m_Parent, cell.Transform.AnchoredPosition, from, to, m_Row, name);
        var graphic = segment.GetComponent<Graphic>();
        if (graphic != null && colour - 1 < m_ItemColor.Length) graphic.Color = m_ItemColor[colour - 1];
        m_Lines[colour - 1].Add(segment);
    }

    public void RemoveLine(int colour, int index)
    {
        var lines = m_Lines[colour - 1];
        // Segments are found by their place in drawing order, and removing one moves the later
        // ones down: after index 1 goes, the old 2 is 1. CloneLine adds nothing when a needed
        // object is missing, so an index may have no segment.
        if (index < 0 || index >= lines.Count) return;
        EngineObject.Destroy(lines[index]);
        lines.RemoveAt(index);
    }

    public void ClearLines(int colour)
    {
        foreach (var line in m_Lines[colour - 1]) EngineObject.Destroy(line);
        m_Lines[colour - 1].Clear();
    }

    public void ShowBlockAlpha(int index, int color)
    {
        if (index >= m_BlockOrange.Count) return;
        var fill = m_BlockOrange[index];
        // A colour without an entry in m_ItemColor leaves the fill's present tint; the fill is
        // shown either way.
        if (color - 1 < m_ItemColor.Length) fill.Color = m_ItemColor[color - 1].WithAlpha(1f);
        UiFade.Set(fill, 1f);
    }

    public void HideBlockAlpha(int index)
    {
        if (index < m_BlockOrange.Count) UiFade.Set(m_BlockOrange[index], 0f);
    }

    public void ShowLightHead(int index) => SetHeads(index, m_LightSprites);

    public void HideLightHead(int index) => SetHeads(index, m_Sprites);

    public void SetLightHead(int index, bool isShow)
    {
        if (isShow) ShowLightHead(index);
        else HideLightHead(index);
    }

    private void SetHeads(int k, Sprite?[] sprites)
    {
        // For k = 2 this covers heads 4 and 5. The count check also lets it pass when no heads
        // were made.
        for (int i = 2 * k; i <= 2 * k + 1 && i < m_HeadImage.Count; i++)
        {
            m_HeadImage[i].Sprite = k < sprites.Length ? sprites[k] : null;
            // The lit and plain sprites may differ in size, so the picture is fitted again after
            // each exchange.
            m_HeadImage[i].SetNativeSize();
        }
    }

    public void Step() => PlayEffect(StepSound);

    public void Connected() => LockOpen();

    // ---- skip and reset ----

    /// <summary>A skip draws every answer path and lights every endpoint; then the base's success run.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen() && Board != null)
        {
            ItemReset();
            for (int k = 0; k < m_LineKey.Length; k++)
            {
                var path = m_LineKey[k].Array;
                // Starts at 1 because each step needs a predecessor: path 4, 5, 6 draws 4 to 5 and
                // 5 to 6 and fills cells 5 and 6, leaving 4 to its endpoint head. The pictures are
                // drawn directly, without passing through the Board's KeyDown and KeyEnter.
                for (int i = 1; i < path.Length; i++)
                {
                    CloneLine(k + 1, path[i - 1], path[i]);
                    ShowBlockAlpha(path[i], k + 1);
                }
            }
            for (int k = 0; k < m_InitPoint.Length; k++) ShowLightHead(k);
        }
        base.LockOpen();
    }

    public override void LockReset()
    {
        // Does nothing while there is no Board, so a reset before the first set-up goes straight
        // to the base.
        ItemReset();
        base.LockReset();
    }
}
