using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>One step of the maze's block: its direction (0 up, 1 down, 2 left, 3 right) and the cells it left and reached.</summary>
public sealed class M2BoxMazeInfo
{
    public int m_Direction;
    public List<int> m_ListIndex = [];
}

/// <summary>
/// A block on an 8 × 8 board that four direction buttons move one cell at a time, drawing its
/// trail; a visited cell cannot be entered again, and the direction opposite to the last step takes
/// it back. Solved only when the trail is the answer path cell by cell. Each move and undo takes
/// 0.05 s, and a press meanwhile is ignored. Nothing of the trail is saved.
/// </summary>
public class M2BoxMazeLock : LockBase
{
    public const float MoveSeconds = 0.05f;
    public const string StepSound = "Bo", SliderUsed = "UseDUV_4XW_Slider", ArrowUsed = "UseDUV_4XW_CircularArrow";
    public const int Free = 0, Wall = 1, Visited = 2, End = 3;

    /// <summary>The layout, rows top to bottom: walls round the start gap in row 0, the end in row 7.</summary>
    public static readonly int[] Layout =
    [
        1, 1, 1, 2, 1, 1, 1, 1,
        0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 3, 0, 0, 0,
    ];

    /// <summary>The cells the answer enters, in order.</summary>
    public static readonly int[] Answer = [11, 12, 13, 14, 22, 21, 29, 30, 38, 46, 54, 53, 45, 37, 36, 44, 52, 60];

    public int m_Row = 8, m_Column = 8;
    public Transform? m_BlockImage;
    public SceneObject? m_LineObject;
    public Transform? m_Parent;

    [NonSerialized] public int InitPointRed, InitPointEnd;
    [NonSerialized] public int m_ColorIndex;
    [NonSerialized] public int m_BeforeSelect = -1;
    [NonSerialized] public List<SceneObject> m_LineRed = [];
    [NonSerialized] public List<M2BoxMazeInfo> m_Cubelist = [];
    [NonSerialized] public M2BoxMazeInfo? _mM2BoxMazeInfo;
    [NonSerialized] public bool m_IsMove;

    /// <summary>The layout and the answer; the base's key set-up does not run.</summary>
    public override void RandomInit()
    {
        m_MyKey = [.. Layout];
        m_Key = [.. Answer];
        m_InitKey = [.. Layout];
    }

    public override void CloseInit()
    {
        base.CloseInit();
        FindCells();
        PlaceBlock(InitPointRed);
        m_ColorIndex = m_BeforeSelect = InitPointRed;
        SetShowTips();
    }

    // The start and end cells found, the walls' images hidden.
    private void FindCells()
    {
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            if (m_MyKey[i] == End) InitPointEnd = i;
            else if (m_MyKey[i] == Visited) InitPointRed = i;
            else if (m_MyKey[i] == Wall && SwapChoice.At(m_Triggers, i) is var wall && wall != null) wall.Color = wall.Color.WithAlpha(0f);
        }
    }

    private Vector2 CellAt(int cell) => SwapChoice.At(m_Triggers, cell) is var image && image != null ? image.Transform.AnchoredPosition : Vector2.Zero;

    private void PlaceBlock(int cell)
    {
        if (m_BlockImage == null) return;
        m_BlockImage.CompleteTweens(withCallbacks: false);
        m_BlockImage.AnchoredPosition = CellAt(cell);
    }

    /// <summary>Both item-use flags are saved; nothing follows from it.</summary>
    public bool IsMoveLock() => DataMgr.IsDo(SliderUsed) && DataMgr.IsDo(ArrowUsed);

    /// <summary>Evaluates <see cref="IsMoveLock"/>; nothing follows from the answer.</summary>
    public void SetShowTips() => _ = IsMoveLock();

    /// <summary>A direction button: 0 up, 1 down, 2 left, 3 right.</summary>
    [Bindable]
    public void OnClickButton(int index)
    {
        if (m_Value || m_LockOpend || IsBusy || m_IsMove) return;
        _mM2BoxMazeInfo = new M2BoxMazeInfo { m_Direction = index };
        if (IsRetrogress(index))
        {
            RetrogressPoint();
            return;
        }
        AutonMove(index);
    }

    /// <summary>The last step went the opposite way.</summary>
    public bool IsRetrogress(int index) => m_Cubelist.Count > 0 && m_Cubelist[^1].m_Direction == Opposite(index);

    public static int Opposite(int direction) => direction switch { 0 => 1, 1 => 0, 2 => 3, _ => 2 };

    /// <summary>The neighbour of the current cell that way, when it is on the board.</summary>
    public void AutonMove(int index)
    {
        int c = m_ColorIndex, row = c / m_Row, column = c % m_Row;
        int target = index switch
        {
            0 when row >= 1 => c - m_Row,
            1 when row < m_Column - 1 => c + m_Row,
            2 when column >= 1 => c - 1,
            3 when column < m_Row - 1 => c + 1,
            _ => -1,
        };
        if (target < 0 || target >= m_MyKey.Length) return;
        EnterPoint(target, index);
    }

    /// <summary>Moves the block into a free cell or the end cell over 0.05 s, then records the step and tests the trail.</summary>
    public void EnterPoint(int moveindex, int direction)
    {
        if (m_MyKey[moveindex] != Free && m_MyKey[moveindex] != End) return;
        PlayEffect(StepSound);
        var record = _mM2BoxMazeInfo ??= new M2BoxMazeInfo { m_Direction = direction };
        m_IsMove = true;
        Tween(moveindex, () =>
        {
            if (record.m_ListIndex.Count == 0) record.m_ListIndex.Add(m_ColorIndex);
            m_ColorIndex = moveindex;
            CloneLine(moveindex);
            m_BeforeSelect = moveindex;
            record.m_ListIndex.Add(moveindex);
            m_MyKey[moveindex] = Visited;
            AddBigIceCubeInfo(record);
            m_IsMove = false;
            if (IsAnswer()) LockOpen();
        });
    }

    private void Tween(int cell, Action done)
    {
        if (m_BlockImage == null)
        {
            done();
            return;
        }
        m_BlockImage.AnchorMoveTo(CellAt(cell), MoveSeconds).WhenDone(done);
    }

    public void AddBigIceCubeInfo(M2BoxMazeInfo info) => m_Cubelist.Add(info);

    // The segments' names, read as numbers, are the answer cell by cell.
    private bool IsAnswer()
    {
        if (m_LineRed.Count != m_Key.Length) return false;
        for (int i = 0; i < m_Key.Length; i++)
            if (!int.TryParse(m_LineRed[i].Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int cell) || cell != m_Key[i]) return false;
        return true;
    }

    /// <summary>Takes back the last step: the block back over 0.05 s, its segment gone, the cell's state restored.</summary>
    public void RetrogressPoint()
    {
        if (m_Cubelist.Count == 0) return;
        var record = m_Cubelist[^1];
        var cells = record.m_ListIndex;
        if (cells.Count > 1)
        {
            PlayEffect(StepSound);
            int at = cells[^1];
            m_IsMove = true;
            Tween(at, () =>
            {
                string name = at.ToString(CultureInfo.InvariantCulture);
                var segment = m_LineRed.FirstOrDefault(s => s.Name == name);
                if (segment == null)
                {
                    m_IsMove = false;
                    return;
                }
                m_ColorIndex = m_BeforeSelect = at;
                m_MyKey[at] = m_InitKey[at];
                EngineObject.Destroy(segment);
                m_LineRed.Remove(segment);
                cells.RemoveAt(cells.Count - 1);
                m_IsMove = false;
                RetrogressPoint();
            });
            return;
        }
        if (cells.Count == 1)
        {
            int back = cells[0];
            m_IsMove = true;
            Tween(back, () =>
            {
                m_ColorIndex = m_BeforeSelect = back;
                m_Cubelist.Remove(record);
                m_IsMove = false;
            });
            return;
        }
        m_Cubelist.Remove(record);
    }

    /// <summary>A segment from the cell <see cref="m_BeforeSelect"/> into <paramref name="Item_Index"/>, named with its number.</summary>
    public void CloneLine(int Item_Index)
    {
        if (m_LineObject == null || m_Parent == null) return;
        m_LineRed.Add(PathSegment.Create(m_LineObject, m_Parent, CellAt(m_BeforeSelect), m_BeforeSelect, Item_Index, m_Row, Item_Index.ToString(CultureInfo.InvariantCulture)));
    }

    public void ClearLine()
    {
        foreach (var segment in m_LineRed) EngineObject.Destroy(segment);
        m_LineRed.Clear();
    }

    /// <summary>A skip draws the whole answer and puts the block on the end cell; then the base's success run.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            m_MyKey = [.. m_InitKey];
            ClearLine();
            m_Cubelist.Clear();
            m_BeforeSelect = InitPointRed;
            foreach (int cell in m_Key)
            {
                CloneLine(cell);
                m_BeforeSelect = cell;
            }
            PlaceBlock(InitPointEnd);
            m_ColorIndex = InitPointEnd;
        }
        base.LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        m_MyKey = [.. m_InitKey];
        FindCells();
        PlaceBlock(InitPointRed);
        m_ColorIndex = m_BeforeSelect = InitPointRed;
        ClearLine();
        m_Cubelist.Clear();
        m_IsMove = false;
    }
}
