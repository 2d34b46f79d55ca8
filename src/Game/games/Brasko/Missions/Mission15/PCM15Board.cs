using System.Collections.Immutable;

namespace Game02;

/// <summary>
/// The colour battle's board and rules, without any view: 14 × 14 cells starting from
/// <see cref="m_map"/>, the player's region grown from the top-left cell, the two healths and the
/// strike counter. A move recolours the region and absorbs cells by a fixed row-by-row scan that
/// is deliberately not a flood fill (some touching cells of the picked colour stay out, and the
/// right step tests a cell two columns past the one it adds); every newly absorbed cell heals the
/// player or hurts the opponent by the picked colour.
/// </summary>
public sealed class PCM15Board
{
    /// <summary>Where a move leaves the battle.</summary>
    public enum Outcome { Playing, Won, Lost }

    /// <summary>What one move did: the outcome, the healing and damage it scored, and whether the opponent struck.</summary>
    public readonly record struct MoveResult(Outcome Outcome, int Healing, int Damage, bool Struck);

    public const int Size = 14, Cells = Size * Size;
    public const int LeftMax = 100, RightMax = 160, Rounds = 3, Strike = 20;

    /// <summary>The starting colour of every cell, row by row from the top.</summary>
    public static readonly ImmutableArray<int> m_map =
    [
        5, 2, 0, 2, 1, 3, 5, 5, 1, 5, 1, 0, 3, 1,
        2, 3, 3, 3, 0, 0, 4, 5, 4, 0, 2, 2, 5, 1,
        0, 4, 5, 0, 1, 2, 3, 1, 1, 0, 2, 2, 4, 1,
        0, 1, 0, 2, 1, 0, 2, 5, 3, 3, 0, 0, 1, 0,
        2, 4, 0, 1, 5, 2, 1, 1, 0, 0, 4, 0, 4, 4,
        5, 0, 4, 3, 2, 2, 4, 1, 2, 3, 2, 0, 4, 4,
        5, 1, 2, 2, 0, 2, 5, 3, 0, 3, 3, 0, 4, 2,
        2, 2, 5, 2, 5, 1, 1, 5, 2, 0, 5, 3, 1, 0,
        4, 2, 5, 2, 0, 4, 4, 2, 3, 5, 3, 3, 4, 1,
        3, 4, 3, 4, 2, 0, 4, 3, 2, 3, 0, 1, 1, 5,
        5, 0, 2, 0, 1, 4, 1, 3, 1, 1, 0, 3, 0, 3,
        1, 0, 0, 2, 2, 0, 4, 3, 1, 5, 4, 1, 4, 3,
        1, 1, 5, 5, 5, 3, 1, 2, 3, 5, 2, 0, 3, 4,
        5, 5, 3, 2, 5, 4, 5, 3, 5, 3, 4, 2, 5, 4,
    ];

    private readonly PCMChunkObject.PCM_CHUNK_COLOR_TYPE[] _colours = new PCMChunkObject.PCM_CHUNK_COLOR_TYPE[Cells];
    private readonly bool[] _isNew = new bool[Cells];
    private readonly bool[] _inRegion = new bool[Cells];
    private readonly List<int> _region = [];

    /// <summary>The colour of the previous move; 0 for a new board, kept by a restart.</summary>
    public int oneColor;

    public int m_leftHaemal, m_leftMaxHaemal, m_rightHaemal, m_rightMaxHaemal;

    /// <summary>Moves left before the opponent strikes.</summary>
    public int m_round;

    public PCM15Board() => Start();

    /// <summary>The region's cells by board index (row × 14 + column), in the order they joined.</summary>
    public IReadOnlyList<int> Region => _region;

    public PCMChunkObject.PCM_CHUNK_COLOR_TYPE ColourOf(int colorId) => _colours[colorId];

    /// <summary>Whether the cell has not yet been counted for damage or healing.</summary>
    public bool IsNew(int colorId) => _isNew[colorId];

    /// <summary>Membership by the cell's board index.</summary>
    public bool IsHaveChunkObject(int colorId) => _inRegion[colorId];

    /// <summary>A fresh battle: full healths, the counter at 3, the starting colours, the region the top-left cell. <see cref="oneColor"/> stays.</summary>
    public void Start()
    {
        (m_round, m_leftHaemal, m_leftMaxHaemal, m_rightHaemal, m_rightMaxHaemal) = (Rounds, LeftMax, LeftMax, RightMax, RightMax);
        _region.Clear();
        for (int i = 0; i < Cells; i++)
        {
            _colours[i] = (PCMChunkObject.PCM_CHUNK_COLOR_TYPE)m_map[i];
            _isNew[i] = true;
            _inRegion[i] = false;
        }
        AddNowList(0);
    }

    /// <summary>One move with colour <paramref name="c"/>: recolour, scan, the left-edge pass, then the scoring.</summary>
    public MoveResult Move(int c)
    {
        var colour = (PCMChunkObject.PCM_CHUNK_COLOR_TYPE)c;
        foreach (int id in _region) _colours[id] = colour;
        for (int r = 0; r < Size; r++)
        {
            for (int k = 0; k < Size - 1; k++)
            {
                int a = At(r, k), right = At(r, k + 1);
                if (r == 0)
                {
                    if (!In(a) || _colours[right] != colour) break;
                    Add(a, colour);
                    Add(right, colour);
                    continue;
                }
                int u = At(r - 1, k);
                bool leftIn = k > 0 && In(At(r, k - 1));
                if (In(u) || leftIn)
                    for (int d = 0; k + d <= Size - 2; d++)
                    {
                        if (In(a) && _colours[At(r, k + d + 1)] == colour)
                        {
                            // The tested cell lies two columns right of the one added: the rule as designed.
                            Add(a, colour);
                            Add(right, colour);
                            if (k + d > 0 && _colours[At(r, k + d - 1)] == colour) Add(At(r, k + d - 1), colour);
                            if (_colours[u] == colour) Add(u, colour);
                            continue;
                        }
                        if (_colours[a] == colour) Add(a, colour);
                        break;
                    }
                for (int j = k - 1; j >= 0; j--)
                {
                    if (!In(a) || !In(u) || _colours[At(r, j)] != colour) break;
                    Add(a, colour);
                    Add(At(r, j), colour);
                }
                for (int row = r; row >= 0; row--)
                {
                    if (!In(a) || _colours[At(row, k)] != colour) break;
                    Add(At(row, k), colour);
                }
            }
        }
        for (int r = 0; r < Size; r++)
        {
            int edge = At(r, 0);
            if (In(At(r, 1)) && (_colours[edge] == colour || (int)_colours[edge] == oneColor)) Add(edge, colour);
        }
        oneColor = c;
        return CalculateHpAttack();
    }

    /// <summary>Scores the region's new cells, counts the move down (the strike below 0), clamps at 0; a move that empties both healths is a loss.</summary>
    public MoveResult CalculateHpAttack()
    {
        int healing = 0, damage = 0;
        foreach (int id in _region)
        {
            if (!_isNew[id]) continue;
            _isNew[id] = false;
            (int heal, int hurt) = Effect(_colours[id]);
            healing += heal;
            damage += hurt;
        }
        m_round--;
        m_leftHaemal = Math.Min(m_leftMaxHaemal, m_leftHaemal + healing);
        m_rightHaemal -= damage;
        bool struck = m_round < 0;
        if (struck)
        {
            m_round = Rounds;
            m_leftHaemal -= Strike;
        }
        m_leftHaemal = Math.Max(0, m_leftHaemal);
        m_rightHaemal = Math.Max(0, m_rightHaemal);
        var outcome = m_leftHaemal < 1 ? Outcome.Lost : m_rightHaemal < 1 ? Outcome.Won : Outcome.Playing;
        return new MoveResult(outcome, healing, damage, struck);
    }

    /// <summary>What one absorbed cell of that colour does: healing for the player, damage to the opponent.</summary>
    public static (int Healing, int Damage) Effect(PCMChunkObject.PCM_CHUNK_COLOR_TYPE colour) => colour switch
    {
        PCMChunkObject.PCM_CHUNK_COLOR_TYPE.PCM_CHUNK_COLOR_RED => (1, 0),
        PCMChunkObject.PCM_CHUNK_COLOR_TYPE.PCM_CHUNK_COLOR_GREEN => (2, 0),
        PCMChunkObject.PCM_CHUNK_COLOR_TYPE.PCM_CHUNK_COLOR_PINK => (0, 1),
        PCMChunkObject.PCM_CHUNK_COLOR_TYPE.PCM_CHUNK_COLOR_YELLOW => (0, 2),
        PCMChunkObject.PCM_CHUNK_COLOR_TYPE.PCM_CHUNK_COLOR_BLUE => (0, 3),
        _ => (0, 0),
    };

    /// <summary>Appends the cell to the region unless it is already in.</summary>
    public void AddNowList(int colorId)
    {
        if (IsHaveChunkObject(colorId)) return;
        _inRegion[colorId] = true;
        _region.Add(colorId);
    }

    private void Add(int colorId, PCMChunkObject.PCM_CHUNK_COLOR_TYPE colour)
    {
        _colours[colorId] = colour;
        AddNowList(colorId);
    }

    private bool In(int colorId) => _inRegion[colorId];

    private static int At(int row, int column) => row * Size + column;
}
