using Engine;

/// <summary>
/// The falling-block board, one shared instance: 22 rows of 10 drawn cells, rows 0-17 playable
/// (row 0 at the bottom), rows 18-21 built empty and never used. <see cref="Close"/> destroys the
/// cells it built, so a board reopened on the same parent holds one set.
/// </summary>
public class DataCenter_Main
{
    public const int BuiltRows = 22;

    public static DataCenter_Main? instance;

    public List<TetrisItemData[]> list = [];

    /// <summary>A score table nothing fills.</summary>
    public List<Record>? recordList;

    /// <summary>Raised by nothing; kept for the score table's subscribers.</summary>
    public event Action? OnRankListChanged
    {
        add => _rankListChanged += value;
        remove => _rankListChanged -= value;
    }

    private Action? _rankListChanged;

    private readonly List<SceneObject> _cells = [];

    static DataCenter_Main() => StaticState.OnReset(() => instance = null);

    /// <summary>Builds the board's cells under <paramref name="transform"/>, row by row from the bottom, each empty; becomes the instance.</summary>
    public DataCenter_Main(SceneObject tetrisItem, Transform transform)
    {
        for (int row = 0; row < BuiltRows; row++)
        {
            var cells = new TetrisItemData[TetrisConstant.MapWidth];
            for (int column = 0; column < TetrisConstant.MapWidth; column++)
            {
                var cell = EngineObject.Instantiate(tetrisItem, transform);
                cell.Transform.LocalPosition = Vector3.Zero;
                cell.Transform.LocalScale = Vector3.One;
                _cells.Add(cell);
                cells[column] = new TetrisItemData(cell.GetComponent<Image>(), false);
            }
            list.Add(cells);
        }
        instance = this;
    }

    /// <summary>The board, built under <paramref name="transform"/> when none exists; none without a board or a parent.</summary>
    public static DataCenter_Main? GetInstance(SceneObject tetrisItem, Transform? transform)
    {
        if (instance == null && transform != null) instance = new DataCenter_Main(tetrisItem, transform);
        return instance;
    }

    /// <summary>Destroys the cells at once, taken off their parent first so a board built next lays out alone, and forgets the instance.</summary>
    public void Close()
    {
        foreach (var cell in _cells)
        {
            if (!cell.IsAlive) continue;
            cell.Transform.SetParent(null, false);
            EngineObject.DestroyImmediate(cell);
        }
        _cells.Clear();
        if (instance == this) instance = null;
    }

    /// <summary>Every playable cell empty.</summary>
    public void Reset()
    {
        for (int row = 0; row < TetrisConstant.MapHeight; row++)
            foreach (var cell in list[row]) cell.Active = false;
    }

    /// <summary>The playable cell at <paramref name="pt"/>, or none off the board.</summary>
    public TetrisItemData? GetValue(TetrisPoint pt) =>
        pt.x < 0 || pt.x >= TetrisConstant.MapWidth || pt.y < 0 || pt.y >= TetrisConstant.MapHeight ? null : list[pt.y][pt.x];

    /// <summary>Fills or empties a playable cell; false, changing nothing, off the board.</summary>
    public bool SetPointValue(TetrisPoint pt, bool enable)
    {
        var cell = GetValue(pt);
        if (cell == null) return false;
        cell.Active = enable;
        return true;
    }

    /// <summary>A landed piece tops out: one of its four cells lies above the playable rows.</summary>
    public bool CheckDie(TetrisPoint[] arr)
    {
        for (int i = 0; i < TetrisConstant.ModelMaxItemNum && i < arr.Length; i++)
            if (arr[i].y > TetrisConstant.MapHeight - 1) return true;
        return false;
    }

    /// <summary>The full rows among the points' rows, in point order, each once.</summary>
    public List<int> CalculateDeleteLines(TetrisPoint[] arr)
    {
        var lines = new List<int>();
        for (int i = 0; i < TetrisConstant.ModelMaxItemNum && i < arr.Length; i++)
        {
            int row = arr[i].y;
            if (row < 0 || row >= TetrisConstant.MapHeight || lines.Contains(row)) continue;
            if (list[row].All(cell => cell.active)) lines.Add(row);
        }
        return lines;
    }

    /// <summary>Clears the full rows the piece lies in, the rows above dropping; the number cleared.</summary>
    public int Eliminate(TetrisModel tetrisModel)
    {
        var lines = CalculateDeleteLines(tetrisModel.list);
        if (lines.Count == 0) return 0;
        MoveLine(lines, 0, 0);
        return lines.Count;
    }

    /// <summary>From <paramref name="line"/> up, each row takes the state of the row <paramref name="interval"/> plus the cleared rows passed above it; rewrites only cells that change.</summary>
    public void MoveLine(List<int> deleteLines, int line, int interval)
    {
        for (int row = line; row < TetrisConstant.MapHeight; row++)
        {
            while (deleteLines.Contains(row + interval)) interval++;
            if (interval == 0) continue;
            int from = row + interval;
            for (int column = 0; column < TetrisConstant.MapWidth; column++)
            {
                bool filled = from < TetrisConstant.MapHeight && list[from][column].active;
                if (list[row][column].active != filled) list[row][column].Active = filled;
            }
        }
    }

    /// <summary>Sorts the score table, highest first; nothing without a table.</summary>
    public void SortRecordList()
    {
        if (recordList == null) return;
        recordList.Sort((a, b) => b.score.CompareTo(a.score));
    }

    public void InitRankData() { }
}
