namespace Mirelund;

/// <summary>What the coloured paths show and play; colours are 1-based, endpoint pictures by 0-based colour.</summary>
public interface IColourPathView
{
    /// <summary>A segment of colour <paramref name="colour"/> from cell <paramref name="from"/> into <paramref name="to"/>, appended to the colour's segments.</summary>
    void CloneLine(int colour, int from, int to);

    /// <summary>Segment <paramref name="index"/> of the colour goes.</summary>
    void RemoveLine(int colour, int index);

    /// <summary>Every segment of the colour goes.</summary>
    void ClearLines(int colour);

    void ShowBlockAlpha(int cell, int colour);

    void HideBlockAlpha(int cell);

    /// <summary>Both endpoint pictures of colour <paramref name="k"/> (0-based) show joined or open.</summary>
    void SetLightHead(int k, bool isShow);

    /// <summary>The step sound.</summary>
    void Step();

    /// <summary>Every colour is joined and no cell is free.</summary>
    void Connected();
}

/// <summary>
/// The rules of the coloured paths over a board of cells: per cell its colour (0 free, −1 blocked,
/// k ≥ 1 on path k), per colour its path in drawing order and its two endpoints. A press on an
/// endpoint restarts its colour, one on a path's middle cuts it there and draws on; entering a
/// neighbour of the last cell extends, shortens or cuts across. Only reaching a far endpoint tests
/// for the win.
/// </summary>
public sealed class ColourPaths
{
    public ColourPaths(int width, int height, int[][] endpoints, int[] blocked, Func<int, IReadOnlyList<int>> adjacent, IColourPathView view)
    {
        (Width, Height, InitPoint, Adjacent, View) = (width, height, endpoints, adjacent, view);
        int cells = width * height;
        ResetKey = new int[cells];
        Key = new int[cells];
        Items = [.. endpoints.Select(_ => new List<int>())];
        DragInitPoint = new int[endpoints.Length];
        for (int k = 0; k < endpoints.Length; k++)
            foreach (int cell in endpoints[k]) ResetKey[cell] = k + 1;
        foreach (int cell in blocked)
            if (cell >= 0 && cell < cells) Key[cell] = -1;
    }

    public int Width { get; }
    public int Height { get; }
    public int[][] InitPoint { get; }
    public Func<int, IReadOnlyList<int>> Adjacent { get; }
    public IColourPathView View { get; }

    /// <summary>Per cell: the 1-based colour of the endpoint on it, else 0.</summary>
    public int[] ResetKey { get; }

    /// <summary>Per cell: 0 free, −1 blocked, k on path k.</summary>
    public int[] Key { get; }

    /// <summary>Per colour (0-based) its path's cells in drawing order.</summary>
    public List<int>[] Items { get; }

    /// <summary>Per colour (0-based) the endpoint its path was started from.</summary>
    public int[] DragInitPoint { get; }

    public int BeforeSelect { get; set; } = -1;
    public bool IsKeyDown { get; set; }
    public int ColorIndex { get; set; } = -1;

    /// <summary>The position the last cut found; −1 none.</summary>
    public int Local { get; private set; }

    /// <summary>A press on a cell.</summary>
    public void KeyDown(int cell)
    {
        int k = ResetKey[cell];
        if (k >= 1)
        {
            IsStartPoint(cell, k);
            return;
        }
        int colour = Key[cell];
        if (colour >= 1) GetArrayIndex(colour, cell, isHave: false);
        ColorIndex = colour;
        CanTouch(cell);
    }

    // Restarts colour k from its endpoint.
    private void IsStartPoint(int cell, int k)
    {
        View.SetLightHead(k - 1, false);
        ClearLine(k);
        Items[k - 1].Add(cell);
        Key[cell] = k;
        DragInitPoint[k - 1] = cell;
        CanTouch(cell);
        ColorIndex = k;
    }

    /// <summary>Drawing goes on from <paramref name="cell"/>.</summary>
    public void CanTouch(int cell)
    {
        BeforeSelect = cell;
        IsKeyDown = true;
    }

    /// <summary>The pointer entering a cell while pressed: only a neighbour of the last cell counts.</summary>
    public void KeyEnter(int cell)
    {
        if (!IsKeyDown || BeforeSelect < 0 || !Adjacent(BeforeSelect).Contains(cell)) return;
        View.Step();
        if (ColorIndex >= 1) EnterPoint(ColorIndex, cell);
    }

    /// <summary>The pointer released: drawing ends, the paths stay.</summary>
    public void Release()
    {
        if (!IsKeyDown) return;
        IsKeyDown = false;
        BeforeSelect = -1;
        ColorIndex = -1;
    }

    private void EnterPoint(int c, int cell)
    {
        int end = ResetKey[cell], on = Key[cell];
        if (end >= 1 && end != c) return;
        if (on == -1) return;
        if (on >= 1 && on != c)
        {
            View.CloneLine(c, BeforeSelect, cell);
            GetArrayIndex(on, cell, isHave: true);
            Join(c, cell);
            return;
        }
        if (on == c)
        {
            if (end != c || cell == DragInitPoint[c - 1])
            {
                GetArrayIndex(c, cell, isHave: false);
                BeforeSelect = cell;
                View.SetLightHead(c - 1, false);
                return;
            }
            View.CloneLine(c, BeforeSelect, cell);
            IsKeyDown = false;
            BeforeSelect = cell;
            View.SetLightHead(c - 1, true);
            IsLockOpen();
            return;
        }
        View.CloneLine(c, BeforeSelect, cell);
        Join(c, cell);
        if (end == c)
        {
            View.SetLightHead(c - 1, true);
            IsKeyDown = false;
            IsLockOpen();
        }
        else View.SetLightHead(c - 1, false);
    }

    // The cell joins path c, filled in its colour.
    private void Join(int c, int cell)
    {
        BeforeSelect = cell;
        Key[cell] = c;
        View.ShowBlockAlpha(cell, c);
        Items[c - 1].Add(cell);
    }

    /// <summary>
    /// Cuts path <paramref name="colour"/> at <paramref name="cell"/>: the cells after it go (and the
    /// cell itself with <paramref name="isHave"/>); the first cell never does.
    /// </summary>
    public void GetArrayIndex(int colour, int cell, bool isHave)
    {
        var path = Items[colour - 1];
        Local = -1;
        for (int p = path.Count - 1; p >= 1; p--)
            if (path[p] == cell)
            {
                Local = p;
                break;
            }
        for (int p = path.Count - 1; p >= 1; p--)
        {
            if (isHave ? p < Local : p <= Local) continue;
            int gone = path[p];
            if (Key[gone] >= 1) View.SetLightHead(Key[gone] - 1, false);
            Key[gone] = 0;
            View.HideBlockAlpha(gone);
            path.RemoveAt(p);
            View.RemoveLine(colour, p - 1);
        }
    }

    /// <summary>Clears the whole path of <paramref name="colour"/>.</summary>
    public void ClearLine(int colour)
    {
        foreach (int cell in Items[colour - 1])
        {
            if (Key[cell] >= 1) View.SetLightHead(Key[cell] - 1, false);
            Key[cell] = 0;
            View.HideBlockAlpha(cell);
        }
        View.ClearLines(colour);
        Items[colour - 1].Clear();
    }

    /// <summary>Clears every path.</summary>
    public void ItemReset()
    {
        for (int c = 1; c <= Items.Length; c++) ClearLine(c);
    }

    /// <summary>Every colour's path holds both its endpoints and no cell is free.</summary>
    public bool IsConnect()
    {
        for (int k = 0; k < Items.Length; k++)
            if (Items[k].Count < 2 || !InitPoint[k].All(Items[k].Contains)) return false;
        return !Key.Contains(0);
    }

    private void IsLockOpen()
    {
        if (IsConnect()) View.Connected();
    }
}
