namespace Mirelund;

/// <summary>One thing the view plays for a swipe: the herder (<see cref="SheepGrid.Herder"/>) or a sheep walking one cell,
/// standing facing a direction, or the herder catching a sheep.</summary>
public readonly record struct SheepStep(int Who, SheepStepKind Kind, int Cell, int Direction);

public enum SheepStepKind { Walk, Stand, Catch }

/// <summary>
/// The rules of the sheep chase on its 9 × 8 board (cell = row × 9 + column, row 0 at the top), without a scene.
/// A swipe slides the herder until an edge or fence, a rock or wall, or a sheep stops him; a bumped sheep, or one beside
/// him when he runs into a rock or wall, flees and slides too; a sheep pushed from behind, or with no free direction, is
/// caught. The board holds <see cref="CubeType"/> values; the herder's cell is kept apart.
/// </summary>
public sealed class SheepGrid
{
    public const int Row = 9, Column = 8, Cells = Row * Column, Herder = -1;
    public const int Up = 0, Down = 1, Left = 2, Right = 3;

    /// <summary>The shortest movement of one drag event, in units, that counts as a swipe.</summary>
    public const float SwipeUnits = 10f;

    // The flight order after the sheep's own direction.
    private static readonly int[] FleeOrder = [Up, Down, Left, Right];

    /// <summary>The three compiled layouts, rows top to bottom.</summary>
    public static readonly int[][] Layouts =
    [
        Parse("111111111", "120000221", "100000221", "102000001", "100000001", "100000001", "100000001", "111111111"),
        Parse("111111111", "120002001", "120000001", "120000001", "100000001", "100000021", "120002221", "111111111"),
        Parse("111111111", "122200221", "122200221", "120000001", "120000001", "100000001", "120000001", "111111111"),
    ];

    /// <summary>The board the puzzle always plays, whatever layout number is stored.</summary>
    public const int PlayedLayout = 2;

    public sealed class Sheep
    {
        public int Index, Direction, InitIndex, InitDirection;
        public bool Caught;
        public int[] ChangeStartMapIndex = [], ChangeStartMapDirection = [];
        public int[] ChangeEndMapIndex = [], ChangeEndMapDirection = [];

        /// <summary>Turns to the paired direction when standing on a turn-before-fleeing cell; true when it turned.</summary>
        public bool IsStartChangeDirection() => Turn(ChangeStartMapIndex, ChangeStartMapDirection);

        /// <summary>Turns to the paired direction when a flight ended on a turn-after-stopping cell; true when it turned.</summary>
        public bool EndChangeDirection() => Turn(ChangeEndMapIndex, ChangeEndMapDirection);

        private bool Turn(int[] cells, int[] directions)
        {
            var at = Array.IndexOf(cells, Index);
            if (at < 0) return false;
            Direction = directions[at];
            return true;
        }
    }

    public int[] Board = new int[Cells];
    public int[] ResetKey = new int[Cells];
    public int[] RowShield = [], ListShield = [];
    public Sheep[] SheepList = [new(), new()];
    public int InitPlayerPoint = 61, PlayerIndex = 1, StepNumber, SheepCount;

    /// <summary>The board and set-up of <paramref name="layout"/> (0 to 2), both sheep on their start cells.</summary>
    public static SheepGrid ForLayout(int layout)
    {
        var grid = new SheepGrid { Board = [.. Layouts[layout]] };
        var (s0, s1) = (grid.SheepList[0], grid.SheepList[1]);
        switch (layout)
        {
            case 0:
                (s0.Index, s0.Direction, s1.Index, s1.Direction, grid.InitPlayerPoint) = (20, Left, 47, Left, 61);
                break;
            case 1:
                (s0.Index, s0.Direction, s1.Index, s1.Direction, grid.InitPlayerPoint) = (37, Down, 32, Down, 21);
                (s0.ChangeStartMapIndex, s0.ChangeStartMapDirection) = ([37, 43, 50], [Down, Left, Left]);
                (s0.ChangeEndMapIndex, s0.ChangeEndMapDirection) = ([43], [Down]);
                (s1.ChangeStartMapIndex, s1.ChangeStartMapDirection) = ([50], [Left]);
                (grid.RowShield, grid.ListShield) = ([24, 25], [48, 57]);
                break;
            default:
                (s0.Index, s0.Direction, s1.Index, s1.Direction, grid.InitPlayerPoint) = (14, Left, 30, Up, 52);
                (s1.ChangeStartMapIndex, s1.ChangeStartMapDirection) = ([30], [Right]);
                (s1.ChangeEndMapIndex, s1.ChangeEndMapDirection) = ([34], [Down]);
                (grid.RowShield, grid.ListShield) = ([13, 14, 22, 23, 40, 41], [41, 50, 42, 51]);
                break;
        }
        foreach (var sheep in grid.SheepList) (sheep.InitIndex, sheep.InitDirection) = (sheep.Index, sheep.Direction);
        grid.ShowSheep();
        grid.ResetKey = [.. grid.Board];
        grid.PlayerIndex = grid.InitPlayerPoint;
        return grid;
    }

    /// <summary>Both sheep back on their start cells and directions, in play, marked on the board.</summary>
    public void ShowSheep()
    {
        foreach (var sheep in SheepList)
        {
            (sheep.Index, sheep.Direction, sheep.Caught) = (sheep.InitIndex, sheep.InitDirection, false);
            Board[sheep.Index] = (int)CubeType.CubeTypeSheep;
        }
    }

    /// <summary>The board, the herder, both sheep and the counters as at set-up.</summary>
    public void Reset()
    {
        Board = [.. ResetKey];
        (StepNumber, SheepCount, PlayerIndex) = (0, 0, InitPlayerPoint);
        ShowSheep();
    }

    /// <summary>The direction of one drag event's movement (y up), or -1 when it is under <see cref="SwipeUnits"/> both ways.
    /// A horizontal movement wins over a vertical one.</summary>
    public static int SwipeDirection(float dx, float dy)
    {
        if (dx <= -SwipeUnits) return Left;
        if (dx >= SwipeUnits) return Right;
        if (dy >= SwipeUnits) return Up;
        if (dy <= -SwipeUnits) return Down;
        return -1;
    }

    /// <summary>The neighbouring cell of <paramref name="cell"/> in <paramref name="direction"/>, or -1 past the edge.</summary>
    public static int Neighbour(int cell, int direction) => direction switch
    {
        Up => cell >= Row ? cell - Row : -1,
        Down => cell < Cells - Row ? cell + Row : -1,
        Left => cell % Row > 0 ? cell - 1 : -1,
        Right => cell % Row < Row - 1 ? cell + 1 : -1,
        _ => -1,
    };

    /// <summary>True when a fence keeps anyone moving in <paramref name="direction"/> from entering <paramref name="cell"/>.</summary>
    public bool IsShield(int direction, int cell)
    {
        var (list, parity) = direction switch
        {
            Up => (ListShield, 0),
            Down => (ListShield, 1),
            Left => (RowShield, 0),
            _ => (RowShield, 1),
        };
        for (var i = parity; i < list.Length; i += 2)
            if (list[i] == cell) return true;
        return false;
    }

    /// <summary>The next cell from <paramref name="cell"/> in <paramref name="direction"/>, or -1 at an edge or fence.</summary>
    public int NextCell(int cell, int direction)
    {
        var next = Neighbour(cell, direction);
        return next < 0 || IsShield(direction, next) ? -1 : next;
    }

    /// <summary>True when a sheep may step in <paramref name="direction"/>: a cell there, no fence, not the herder, empty.</summary>
    public bool NextMoveDirectio(Sheep sheep, int direction)
    {
        var next = NextCell(sheep.Index, direction);
        return next >= 0 && next != PlayerIndex && Board[next] == (int)CubeType.CubeTypeNull;
    }

    /// <summary>A sheep pushed in <paramref name="direction"/> is caught when it faces that way or has no free direction.</summary>
    public bool IsGrabSheep(Sheep sheep, int direction) =>
        sheep.Direction == direction || !FleeOrder.Any(d => NextMoveDirectio(sheep, d));

    /// <summary>The sheep in play on <paramref name="cell"/>, or null.</summary>
    public Sheep? GetCurrSheepIndex(int cell) => SheepList.FirstOrDefault(s => !s.Caught && s.Index == cell);

    /// <summary>
    /// One swipe: null when the herder cannot take a first step (edge or fence; the board is not looked at) and the swipe
    /// is not counted; otherwise the counter rises and the steps to play are returned, the board already updated.
    /// </summary>
    public List<SheepStep>? Swipe(int direction)
    {
        if (NextCell(PlayerIndex, direction) < 0) return null;
        StepNumber++;
        var steps = new List<SheepStep>();
        while (true)
        {
            var next = NextCell(PlayerIndex, direction);
            if (next < 0)
            {
                steps.Add(new(Herder, SheepStepKind.Stand, PlayerIndex, direction));
                return steps;
            }
            var cube = (CubeType)Board[next];
            if (cube == CubeType.CubeTypeNull)
            {
                PlayerIndex = next;
                steps.Add(new(Herder, SheepStepKind.Walk, next, direction));
                continue;
            }
            steps.Add(new(Herder, SheepStepKind.Stand, PlayerIndex, direction));
            if (cube != CubeType.CubeTypeSheep)
            {
                var beside = FleeOrder.Select(d => Neighbour(PlayerIndex, d)).Where(c => c >= 0)
                    .Select(GetCurrSheepIndex).OfType<Sheep>().ToList();
                Flee(beside, steps);
                return steps;
            }
            var bumped = GetCurrSheepIndex(next);
            if (bumped is null) return steps;
            if (IsGrabSheep(bumped, direction))
            {
                steps[^1] = new(Herder, SheepStepKind.Catch, PlayerIndex, direction);
                bumped.Caught = true;
                Board[bumped.Index] = (int)CubeType.CubeTypeNull;
                SheepCount++;
                steps.Add(new(Array.IndexOf(SheepList, bumped), SheepStepKind.Stand, bumped.Index, bumped.Direction));
            }
            else Flee([bumped], steps);
            return steps;
        }
    }

    /// <summary>True once the second sheep is caught.</summary>
    public bool Solved => SheepCount > 1;

    // The sheep flee at once, one cell each per round; a sheep's next cell is taken the moment its step begins, so two
    // flights never enter one cell.
    private void Flee(List<Sheep> fleeing, List<SheepStep> steps)
    {
        foreach (var sheep in fleeing)
        {
            sheep.IsStartChangeDirection();
            var free = NextMoveDirectio(sheep, sheep.Direction)
                ? sheep.Direction
                : FleeOrder.Where(d => NextMoveDirectio(sheep, d)).DefaultIfEmpty(-1).First();
            if (free >= 0) sheep.Direction = free;
        }
        var moving = new List<Sheep>(fleeing);
        while (moving.Count > 0)
        {
            foreach (var sheep in moving.ToList())
            {
                var who = Array.IndexOf(SheepList, sheep);
                var next = NextCell(sheep.Index, sheep.Direction);
                if (next >= 0 && next != PlayerIndex && Board[next] == (int)CubeType.CubeTypeNull)
                {
                    Board[sheep.Index] = (int)CubeType.CubeTypeNull;
                    sheep.Index = next;
                    Board[next] = (int)CubeType.CubeTypeSheep;
                    steps.Add(new(who, SheepStepKind.Walk, next, sheep.Direction));
                    continue;
                }
                if (next >= 0) sheep.EndChangeDirection();
                steps.Add(new(who, SheepStepKind.Stand, sheep.Index, sheep.Direction));
                moving.Remove(sheep);
            }
        }
    }

    /// <summary>A board from eight rows of digits.</summary>
    public static int[] Parse(params string[] rows) => [.. rows.SelectMany(row => row.Select(c => c - '0'))];
}
