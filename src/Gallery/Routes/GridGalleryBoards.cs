using System.Collections.Immutable;

/// <summary>
/// The boards, starts and answers of the lock gallery's grid, step and slot entries, read by their
/// builders and by the tests and scripts that play them.
/// </summary>
public static class GridGalleryBoards
{
    public const string FreeSetItem = "Veskaro.LockSetItemBase.Free";

    /// <summary>The maze's token and the set-item slots' items, rows of every copy's item table.</summary>
    public const string Token = "Gallery_Token", Sun = "Gallery_Sun", Moon = "Gallery_Moon", Star = "Gallery_Star";

    /// <summary>The maze's hint when another item, or none, is used on its set place.</summary>
    public const string WrongItem = "Gallery_WrongItem";

    public static readonly ImmutableArray<string> SlotItems = [Sun, Moon, Star];

    /// <summary>The name of cell <paramref name="index"/> (a chess cell's trigger, a maze square).</summary>
    public static string Cell(int index) => "Cell" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Chess: 3 columns, 2 rows; the cells tapped in order bring the pieces home.</summary>
    public const int ChessColumns = 3;
    public static readonly ImmutableArray<int> ChessStart = [0, 2, 1, 0, 3, 4], ChessKey = [0, 1, 2, 0, 3, 4], ChessTaps = [4, 2, 1, 4, 3];

    /// <summary>Maze: 3 x 3, the goal in the corner; each cell's openings (up, down, left, right).</summary>
    public const int MazeColumns = 3, MazeGoal = 8;
    public static readonly ImmutableArray<string> MazeOpenings = ["R", "DLR", "L", "DR", "ULR", "L", "UR", "LR", "L"];
    public static readonly ImmutableArray<string> Directions = ["Up", "Down", "Left", "Right"];
    public static readonly ImmutableArray<string> MazeRoute = ["Right", "Down", "Left", "Down", "Right", "Right"];

    /// <summary>Move: three sliders of four notches, 50 apart upwards; Veskaro's first starts on notch 1.</summary>
    public const int Notches = 4;
    public const float NotchStep = 50;
    public static readonly ImmutableArray<int> MoveKey = [2, 0, 3], VeskaroMoveStart = [1, 0, 0];

    /// <summary>Rotate: three arrow dials of four positions, all up at the start.</summary>
    public static readonly ImmutableArray<int> RotateKey = [1, 3, 2];

    /// <summary>Sprite: three tiles cycling red, green, blue, yellow; Veskaro's start green.</summary>
    public static readonly ImmutableArray<string> Colours = ["Red", "Green", "Blue", "Yellow"];
    public static readonly ImmutableArray<int> SpriteKey = [2, 0, 3], VeskaroSpriteStart = [1, 1, 1];

    /// <summary>Where the chess board's cell 0 and the maze's cell 0 sit in the pop-up, and their steps.</summary>
    public static readonly Engine.Vector2 ChessOrigin = new(-170, -20), ChessStep = new(80, 80), MazeOrigin = new(-210, -10);
    public const float MazeCell = 52, MoveRest = -150;
}
