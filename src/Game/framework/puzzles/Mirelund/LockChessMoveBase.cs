using Engine;

namespace Mirelund;

/// <summary>
/// The chess move lock: numbered pieces on a grid of <see cref="m_ColCount"/> columns, the cells
/// being the lock's entry (-1 blocked, 0 free, n piece n, picture n - 1 of <see cref="m_MoveTrans"/>).
/// A tap on a piece slides it into its first free neighbour (<see cref="GridMath.ChessNeighbours"/>);
/// the lock opens when every cell holds its target. The pieces keep their template places until
/// moved (a drawn start places them once), and the reset leaves them where they are. The solved
/// look places piece k of the target by its number.
/// </summary>
public class LockChessMoveBase : LockBase
{
    public const float SlideSeconds = 0.1f;

    /// <summary>The piece pictures; entry n - 1 shows piece n.</summary>
    public Transform?[] m_MoveTrans = [];

    /// <summary>C, the number of columns; at least 2.</summary>
    public int m_ColCount = 2;

    /// <summary>The anchored position of cell 0.</summary>
    public Vector2 m_RegionPos;

    /// <summary>The distance between neighbouring columns (x) and rows (y, downwards).</summary>
    public Vector2 m_Distance;

    /// <summary>The wiring; a drawn start puts each piece on its cell (a fixed one is where the template put them).</summary>
    public override void CloseInit()
    {
        base.CloseInit();
        if (m_RandomMyKeyType != 0) PlaceCells(m_MyKey);
    }

    /// <summary>The solved look: picture k of the k-th piece of the target where its number says.</summary>
    public override void OpenInit()
    {
        base.OpenInit();
        int rank = 0;
        foreach (int target in m_Key)
        {
            if (target == 0 || target == -1) continue;
            var picture = Picture(rank++);
            if (picture != null) picture.AnchoredPosition = GridMath.ByNumber(m_RegionPos, m_Distance, m_ColCount, target);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_ColCount < 2 || m_MyKey.Length % m_ColCount != 0)
        {
            EngineLog.Warning("The chess lock " + m_OpreationName + " has a board of " + m_MyKey.Length + " cells in " + m_ColCount + " columns; the tap is ignored");
            return;
        }
        int to = GridMath.ChessDestination(m_MyKey, m_ColCount, index);
        if (to < 0) return;
        int piece = m_MyKey[index];
        var picture = Picture(piece - 1);
        if (picture != null) picture.AnchorMoveTo(GridMath.Cell(m_RegionPos, m_Distance, m_ColCount, to), SlideSeconds).Eased(Ease.Linear);
        m_MyKey[to] = piece;
        m_MyKey[index] = 0;
        if (GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    /// <summary>A skip puts every piece on its target cell first.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            MyKeyEqualKey();
            PlaceCells(m_MyKey);
        }
        base.LockOpen();
    }

    // Each piece of the cells at its cell at once.
    private void PlaceCells(int[] cells)
    {
        for (int i = 0; i < cells.Length; i++)
        {
            if (cells[i] < 1) continue;
            var picture = Picture(cells[i] - 1);
            if (picture == null) continue;
            picture.CompleteTweens(withCallbacks: false);
            picture.AnchoredPosition = GridMath.Cell(m_RegionPos, m_Distance, m_ColCount, i);
        }
    }

    private Transform? Picture(int entry)
    {
        if (entry >= 0 && entry < m_MoveTrans.Length) return m_MoveTrans[entry];
        EngineLog.Warning("The chess lock " + m_OpreationName + " has no picture " + entry + " (" + m_MoveTrans.Length + " pictures); ignored");
        return null;
    }
}
