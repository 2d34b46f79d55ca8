using Engine;
using System.Collections.Immutable;

namespace Scrpts.Game01;

/// <summary>
/// Mini-game 5 of the hall: a grid of pictures (<see cref="MoveImage"/>, index = row × SizeX +
/// column) whose rows and columns sixteen arrow buttons (the triggers) shift cyclically by one
/// cell; it opens when every cell shows its <see cref="TrueSprite"/>. Layouts live in memory only;
/// a saved "LockGame5" shows the target at the first frame.
/// </summary>
public class M8Game5 : LockBase
{
    public const string SolvedFlag = "LockGame5";

    /// <summary>The start layout as indices into <see cref="TrueSprite"/>, row by row: A, C, A and B rows (A = [0], B = [2], C = [5]).</summary>
    public static readonly ImmutableArray<int> StartCells = [0, 0, 0, 0, 5, 5, 5, 5, 0, 0, 0, 0, 2, 2, 2, 2];

    /// <summary>The target picture of each cell.</summary>
    public Sprite?[] TrueSprite = new Sprite?[16];

    public int SizeX = 4, SizeY = 4;

    public Image?[] MoveImage = new Image?[16];

    /// <summary>The picture that wrapped round in the last shift.</summary>
    public Sprite? CheckSprite;

    /// <summary>Cells showing their target picture after the last tap.</summary>
    public int MyKey;

    protected override void Start()
    {
        base.Start();
        if (GameDataManager.GetOpreationData(SolvedFlag)) ShowTarget();
    }

    public override void Btn_TriggerClick(int index)
    {
        MyKey = 0;
        var cells = MoveImage.Select(i => i == null ? null : i.Sprite).ToArray();
        if (cells.Length < SizeX * SizeY || !Shift(cells, SizeX, SizeY, index, out CheckSprite)) return;
        for (int i = 0; i < cells.Length; i++)
        {
            var image = MoveImage[i];
            if (image != null) image.Sprite = cells[i];
            if (i < TrueSprite.Length && cells[i] == TrueSprite[i]) MyKey++;
        }
        if (MyKey == SizeX * SizeY) LockOpen();
    }

    /// <summary>
    /// Shifts <paramref name="cells"/> (row × sizeX + column) as button <paramref name="button"/> does:
    /// below sizeX a column up, then a row left, a row right, and the rest a column down. False for
    /// a button past the last.
    /// </summary>
    public static bool Shift<T>(T[] cells, int sizeX, int sizeY, int button, out T? wrapped)
    {
        wrapped = default;
        int[] line;
        bool forward;
        if (button < 0) return false;
        if (button < sizeX) (line, forward) = (Column(button, sizeX, sizeY), true);
        else if (button < sizeX + sizeY) (line, forward) = (Row(button - sizeX, sizeX), true);
        else if (button < sizeX + 2 * sizeY) (line, forward) = (Row(button - sizeX - sizeY, sizeX), false);
        else if (button < 2 * sizeX + 2 * sizeY) (line, forward) = (Column(button - sizeX - 2 * sizeY, sizeX, sizeY), false);
        else return false;
        // Forward: each cell takes the next one's picture (up, left), the last the old first.
        if (forward)
        {
            wrapped = cells[line[0]];
            for (int k = 0; k < line.Length - 1; k++) cells[line[k]] = cells[line[k + 1]];
            cells[line[^1]] = wrapped;
        }
        else
        {
            wrapped = cells[line[^1]];
            for (int k = line.Length - 1; k > 0; k--) cells[line[k]] = cells[line[k - 1]];
            cells[line[0]] = wrapped;
        }
        return true;
    }

    private static int[] Column(int column, int sizeX, int sizeY) => [.. Enumerable.Range(0, sizeY).Select(r => r * sizeX + column)];

    private static int[] Row(int row, int sizeX) => [.. Enumerable.Range(0, sizeX).Select(c => row * sizeX + c)];

    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        ShowTarget();
    }

    public override void LockReset()
    {
        for (int i = 0; i < MoveImage.Length && i < StartCells.Length; i++)
        {
            var image = MoveImage[i];
            if (image != null) image.Sprite = TrueSprite[StartCells[i]];
        }
        MyKey = 0;
    }

    private void ShowTarget()
    {
        for (int i = 0; i < MoveImage.Length && i < TrueSprite.Length; i++)
        {
            var image = MoveImage[i];
            if (image != null) image.Sprite = TrueSprite[i];
        }
    }
}
