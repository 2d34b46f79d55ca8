using System.Collections.Immutable;

/// <summary>
/// The boards, starts, answers and taps of the lock gallery's Veskaro-only locks, read by their
/// builders and by the tests and scripts that play them.
/// </summary>
public static class VkLockBoards
{
    /// <summary>The typed answer's failure dialogue.</summary>
    public const string WrongWordChat = "Gallery_WrongWord";

    /// <summary>The second typed-answer entry, whose wrong word stays on screen.</summary>
    public const string NoFlicker = "Veskaro.LockEnglishNumberWordBase.NoFlicker";

    /// <summary>The maze's caught message.</summary>
    public const string CaughtText = "Caught!";

    /// <summary>Letter wheels: three wheels with their own lists; "C 4 BLUE" opens.</summary>
    public static readonly ImmutableArray<ImmutableArray<string>> Wheels = [["A", "B", "C"], ["1", "2", "3", "4", "5"], ["RED", "BLUE"]];
    public static readonly ImmutableArray<int> WheelKey = [2, 3, 1];

    /// <summary>Typed answer: the keys (name, character), the answer and a wrong word.</summary>
    public static readonly (string Name, string Key)[] WordKeys = [("Key_D", "D"), ("Key_O1", "O"), ("Key_O2", "O"), ("Key_R", "R"), ("Key_1", "1"), ("Key_2", "2")];
    public const string WordAnswer = "door";

    /// <summary>Stone board: 0 white, 1 black, 2 fixed white, 3 fixed black, 4 a hole; four black stones round the fixed black one.</summary>
    public static readonly ImmutableArray<int> StoneStart =
    [
        0, 0, 0, 0, 0,
        0, 3, 0, 4, 0,
        0, 0, 0, 0, 0,
        0, 4, 0, 2, 0,
        0, 0, 0, 0, 0,
    ];
    public static readonly ImmutableArray<int> StoneKey =
    [
        0, 1, 0, 0, 0,
        1, 3, 1, 4, 0,
        0, 1, 0, 0, 0,
        0, 4, 0, 2, 0,
        0, 0, 0, 0, 0,
    ];
    public static readonly ImmutableArray<int> StoneTaps = [1, 5, 7, 11];

    /// <summary>Picture rows: three pieces cycling four pictures, the third mirror row one shorter.</summary>
    public static readonly ImmutableArray<int> PictureStart = [0, 1, 2], PictureKey = [3, 1, 0];
    public const int ShortMirror = 2;

    /// <summary>Patrolled maze: 4 × 4, the goal in the far corner; each cell's openings (up, down, left, right).</summary>
    public const int MazeColumns = 4, MazeGoal = 15;
    public static readonly ImmutableArray<string> MazeOpenings = ["R", "LRD", "LR", "LD", "R", "ULR", "L", "UD", "DR", "LR", "RDL", "UL", "U", "", "UR", "L"];
    public static readonly ImmutableArray<string> MazeRoute = ["Right", "Right", "Right", "Down", "Down", "Left", "Down", "Right"];

    /// <summary>The road into the first enemy's corridor (cell 5), where it walks into the token.</summary>
    public static readonly ImmutableArray<string> MazeToEnemy = ["Right", "Down"];
    public static readonly Engine.Vector2 MazeOrigin = new(-240, 70);
    public const float MazeCell = 52;

    /// <summary>The enemies pace along row 1 (cells 4 to 6) and down column 0 (cells 8 to 12).</summary>
    public static readonly ImmutableArray<int> EnemyHome = [4, 8], EnemyFar = [6, 12];
    public static readonly ImmutableArray<float> EnemyLeg = [1.5f, 1f];

    /// <summary>Digit box: key 3-0-7, a zero shows nothing.</summary>
    public static readonly ImmutableArray<int> BoxKey = [3, 0, 7];

    /// <summary>Distribution box: both rows start crossed; 0 then 1, then 2 then 3 put them in order.</summary>
    public static readonly ImmutableArray<int> UpStart = [1, 0], DownStart = [1, 0];
    public static readonly ImmutableArray<int> PlugTaps = [0, 1, 2, 3];

    /// <summary>Television: four colour buttons, five marks; the key presses 2, 0, 3.</summary>
    public static readonly ImmutableArray<string> TvColours = ["Red", "Green", "Blue", "Yellow"];
    public const string TvKey = "203";
    public const int TvMarks = 5;
    public static readonly Engine.Vector2 TvGrown = new(110, 70);

    /// <summary>The position of cell <paramref name="cell"/> of the maze.</summary>
    public static Engine.Vector2 MazeAt(int cell) => GridMath.Cell(MazeOrigin, new Engine.Vector2(MazeCell, MazeCell), MazeColumns, cell);
}
