using Engine;

/// <summary>
/// One falling piece: four cells in a fixed order, tested against its own snapshot of the
/// board's settled cells (<see cref="map"/>, [y, x]) taken when it enters play. A two-state piece
/// swaps between two orientations through <see cref="isNomalStatus"/>, which every piece shares.
/// </summary>
public class TetrisModel
{
    public TetrisPoint[] list = new TetrisPoint[TetrisConstant.ModelMaxItemNum];
    public DataCenter_Main? DataCenter;
    public bool[,] map = new bool[TetrisConstant.MapHeight, TetrisConstant.MapWidth];
    public int idx;

    /// <summary>Ticks per row; at least 1.</summary>
    public int speed = 10;

    /// <summary>The pivot's index in <see cref="list"/>.</summary>
    public int originIdx = 1;

    public bool canTranslate = true;
    public bool isTranslateType2 = true;

    /// <summary>The two-state turn's direction, shared by every piece: flipped after each turn that fits.</summary>
    public static bool isNomalStatus = true;

    static TetrisModel() => StaticState.OnReset(() => isNomalStatus = true);

    public TetrisModel() { }

    /// <summary>A piece bound to <paramref name="data"/> with its settled cells copied; nothing uses it.</summary>
    public TetrisModel(DataCenter_Main data)
    {
        DataCenter = data;
        CopyMap(data);
    }

    /// <summary>Stores cell <paramref name="index"/>; <paramref name="enable"/> is not used.</summary>
    public void SetListValue(int index, TetrisPoint pt, bool enable) => list[index] = pt;

    /// <summary>Enters play on <paramref name="data"/>: false, drawing nothing, when a cell of the piece is taken.</summary>
    public bool InitData(DataCenter_Main data, int speed)
    {
        DataCenter = data;
        idx = 0;
        this.speed = speed;
        CopyMap(data);
        foreach (var pt in list)
            if (pt.y >= 0 && pt.y < TetrisConstant.MapHeight && pt.x >= 0 && pt.x < TetrisConstant.MapWidth && map[pt.y, pt.x]) return false;
        Refresh(false);
        return true;
    }

    private void CopyMap(DataCenter_Main data)
    {
        for (int y = 0; y < TetrisConstant.MapHeight; y++)
            for (int x = 0; x < TetrisConstant.MapWidth; x++) map[y, x] = data.list[y][x].active;
    }

    /// <summary>One tick: a row down on every <see cref="speed"/>th call, or at once with <paramref name="speedUp"/>; false when it has landed.</summary>
    public bool MoveDown(bool speedUp)
    {
        if (!speedUp)
        {
            idx++;
            if (idx % speed != 0) return true;
        }
        return Move(new TetrisPoint(0, -1));
    }

    /// <summary>Shifts the piece when the shifted cells fit; false, changing nothing, when they do not.</summary>
    public bool Move(TetrisPoint tetrisPoint)
    {
        var moved = list.Select(pt => pt + tetrisPoint).ToArray();
        if (!CheckList(moved, out _)) return false;
        Refresh(true);
        list = moved;
        Refresh(false);
        return true;
    }

    /// <summary>Turns the piece a step about its pivot when it fits, kicked off the walls; without <paramref name="bRefresh"/> the board is not redrawn.</summary>
    public void Translate(bool bRefresh)
    {
        if (!canTranslate) return;
        var turned = (TetrisPoint[])list.Clone();
        var pivot = turned[originIdx];
        bool clockwise = !isTranslateType2 || isNomalStatus;
        for (int i = 0; i < turned.Length; i++)
        {
            if (clockwise) turned[i].Translate(pivot);
            else turned[i].RevertTranslate(pivot);
        }
        RefreshTranslateResult(turned, bRefresh);
    }

    /// <summary>Adopts the turned cells when they fit; off a wall they move a column inwards and are tried again; against the floor or a settled cell the turn is dropped.</summary>
    public void RefreshTranslateResult(TetrisPoint[] listResult, bool bRefreshUI)
    {
        while (true)
        {
            if (CheckList(listResult, out int result))
            {
                if (bRefreshUI) Refresh(true);
                list = listResult;
                if (bRefreshUI) Refresh(false);
                isNomalStatus = !isNomalStatus;
                return;
            }
            int shift = result switch { 1 => -1, 3 => 1, _ => 0 };
            if (shift == 0) return;
            for (int i = 0; i < listResult.Length; i++) listResult[i].x += shift;
        }
    }

    /// <summary>Draws the piece's cells (or erases them with <paramref name="bClear"/>); cells off the board are skipped.</summary>
    public void Refresh(bool bClear)
    {
        if (DataCenter == null) return;
        foreach (var pt in list) DataCenter.SetPointValue(pt, !bClear);
    }

    /// <summary>
    /// The fit test, cell by cell in order; the first failure gives the reason: 1 right of the
    /// board, 3 left of it, 2 below it, 4 on a settled cell (a cell above the board is free).
    /// </summary>
    public bool CheckList(TetrisPoint[] arr, out int result)
    {
        foreach (var pt in arr)
        {
            result = pt.x > TetrisConstant.MapWidth - 1 ? 1
                : pt.x < 0 ? 3
                : pt.y < 0 ? 2
                : pt.y <= TetrisConstant.MapHeight - 1 && map[pt.y, pt.x] ? 4
                : 0;
            if (result != 0) return false;
        }
        result = 0;
        return true;
    }
}
