using System.Globalization;
using Engine;

/// <summary>
/// The chess move puzzle (<c>LockChessMoveBase</c>): numbered pieces on a grid of
/// <see cref="m_ColCount"/> columns; a tap on a piece slides it into the first free neighbour
/// (<see cref="GridMath.ChessNeighbours"/>) and the lock opens when every cell holds its target.
/// A cell is -1 (blocked), 0 (free) or n (piece n, picture n - 1 of <see cref="m_MoveTrans"/>).
/// The set-up, solve and reset place the pieces by rank (<see cref="GridMath.ChessSlot"/>);
/// Quellin's pieces keep their template places and its solved look places them by number.
/// </summary>
[Serializable]
public class ChessLock : LockPuzzle
{
    /// <summary>A piece's slide to its new cell.</summary>
    public const float SlideSeconds = 0.1f;

    /// <summary>The tint of a piece off its target (Brasko's).</summary>
    public static readonly Color OffTarget = new(1f, 134f / 255f, 120f / 255f, 1f);

    /// <summary>The piece pictures; entry n - 1 shows piece n.</summary>
    public Transform?[] m_MoveTrans = [];

    /// <summary>C, the number of columns; at least 2.</summary>
    public int m_ColCount = 2;

    /// <summary>The anchored position of cell 0's piece.</summary>
    public Vector2 m_RegionPos;

    /// <summary>The distance between neighbouring columns (x) and rows (y, downwards).</summary>
    public Vector2 m_Distance;

    /// <summary>The target content of every cell.</summary>
    public int[] m_Key = [];

    /// <summary>The current content of every cell; the template gives the start.</summary>
    public int[] m_MyKey = [];

    /// <summary>The starting content, copied when the unsolved look is set up.</summary>
    public int[] m_initKey = [];

    /// <summary>The unsolved look: the start kept, then the reset places the pieces.</summary>
    public override void AfterWiring(MiddleLock puzzle)
    {
        if (puzzle.Copy.Grid.ChessPlacesByNumber) return;
        m_initKey = [.. m_MyKey];
        Reset(puzzle);
    }

    /// <summary>The solved look's part: the pieces on their target slots at once.</summary>
    public override void AfterSolvedLook(MiddleLock puzzle) => PlaceSolved(puzzle);

    /// <summary>The solve first places the pieces on their target slots (Quellin's has no own solve).</summary>
    public override void BeforeSolve(MiddleLock puzzle)
    {
        if (!puzzle.Copy.Grid.ChessPlacesByNumber) PlaceSolved(puzzle);
    }

    /// <summary>A tap on cell <paramref name="index"/>: the sound (free and blocked cells too), then the piece slides if it can.</summary>
    public override void Tap(MiddleLock puzzle, int index)
    {
        puzzle.Play(LockTap.Chess);
        if (!puzzle.Within(index, m_MyKey.Length, "m_MyKey")) return;
        int to = GridMath.ChessDestination(m_MyKey, m_ColCount, index);
        if (to < 0) return;
        int piece = m_MyKey[index];
        var picture = Picture(piece - 1);
        if (picture != null) picture.AnchorMoveTo(GridMath.Cell(m_RegionPos, m_Distance, m_ColCount, to), SlideSeconds).Eased(Ease.Linear);
        m_MyKey[to] = piece;
        m_MyKey[index] = 0;
        if (puzzle.Copy.Grid.ChessTints) Tint();
        if (GridMath.Matches(m_MyKey, m_Key)) puzzle.Host.LockOpen();
    }

    /// <summary>Back to the starting content, each piece on its slot by rank at once; the tints stay.</summary>
    public override void Reset(MiddleLock puzzle)
    {
        if (puzzle.Copy.Grid.ChessPlacesByNumber) return;
        if (m_initKey.Length != m_MyKey.Length) m_MyKey = new int[m_initKey.Length];
        int rank = 0;
        for (int i = 0; i < m_initKey.Length; i++)
        {
            int start = m_MyKey[i] = m_initKey[i];
            if (start == 0 || start == -1) continue;
            var (column, row) = GridMath.ChessSlot(rank++, m_ColCount);
            var picture = Picture(start - 1);
            if (picture != null) picture.AnchoredPosition = GridMath.At(m_RegionPos, m_Distance, column, row);
            if (puzzle.Copy.Grid.ChessLogsReset)
                EngineLog.Info("i " + Number(i) + "rowIndex" + Number(column) + "colIndex" + Number(row) + "m_initKey[i]" + Number(start));
        }
    }

    /// <summary>Picture k at the slot of the k-th piece of the target (Quellin's: where its target number says).</summary>
    private void PlaceSolved(MiddleLock puzzle)
    {
        bool byNumber = puzzle.Copy.Grid.ChessPlacesByNumber;
        int rank = 0;
        foreach (int target in m_Key)
        {
            if (target == 0 || target == -1) continue;
            var picture = Picture(rank);
            if (picture != null)
            {
                if (byNumber) picture.AnchoredPosition = GridMath.ByNumber(m_RegionPos, m_Distance, m_ColCount, target);
                else
                {
                    var (column, row) = GridMath.ChessSlot(rank, m_ColCount);
                    picture.AnchoredPosition = GridMath.At(m_RegionPos, m_Distance, column, row);
                }
            }
            rank++;
        }
    }

    /// <summary>Each piece white on its target, tinted off it.</summary>
    private void Tint()
    {
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            int piece = m_MyKey[i];
            if (piece < 1) continue;
            var picture = Picture(piece - 1);
            var image = picture == null ? null : picture.GameObject.GetComponent<Image>();
            if (image != null) image.Color = i < m_Key.Length && m_Key[i] == piece ? Color.White : OffTarget;
        }
    }

    private Transform? Picture(int entry)
    {
        if (entry >= 0 && entry < m_MoveTrans.Length) return m_MoveTrans[entry];
        EngineLog.Warning("The chess lock has no picture " + Number(entry) + " (" + Number(m_MoveTrans.Length) + " pictures); ignored");
        return null;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
