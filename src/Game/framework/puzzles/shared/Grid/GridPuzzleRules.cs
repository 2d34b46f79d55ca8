/// <summary>
/// How one middle copy plays the grid, step and slot puzzles (chess, maze, move, rotate, sprite,
/// set-item), beyond the tap sounds of <see cref="MiddleLockCopy.TapSounds"/>. The defaults are
/// Ostrevik's.
/// </summary>
public sealed record GridPuzzleRules
{
    /// <summary>Chess: after each move a piece off its target is tinted (Brasko's).</summary>
    public bool ChessTints { get; init; }

    /// <summary>Chess: the reset writes a log line per piece.</summary>
    public bool ChessLogsReset { get; init; } = true;

    /// <summary>
    /// Chess (Quellin's): no own set-up, solve or reset, so the pieces keep their template places;
    /// the solved look places each piece by its target number instead of by rank.
    /// </summary>
    public bool ChessPlacesByNumber { get; init; }

    /// <summary>Maze: the token's cell is saved under "Pos" and read back (not Veskaro, which starts on <c>m_initIndex</c> and resets).</summary>
    public bool MazeKeepsCell { get; init; } = true;

    /// <summary>Move and rotate (Veskaro's): the template's entry is the start, kept as <c>m_initKey</c>; own solve and reset.</summary>
    public bool StepsKeepStart { get; init; }

    /// <summary>Move (Brasko's): the open button puts an unsolved puzzle with <c>isInit</c> back to rest.</summary>
    public bool MoveRestartsOnOpen { get; init; }

    /// <summary>Rotate: each press logs the new position (Ostrevik's).</summary>
    public bool RotateLogs { get; init; } = true;

    /// <summary>Sprite (Veskaro's): the template's entry is the start (<c>m_initKey</c>), and the solved look, the solve and the reset draw <c>m_spriteTrigger</c>.</summary>
    public bool SpriteDisplays { get; init; }

    /// <summary>Sprite: the reset button puts the pictures back (not Brasko, not Quellin).</summary>
    public bool SpriteResets { get; init; } = true;

    /// <summary>Sprite: after the solve every picture shows its target (not Brasko).</summary>
    public bool SpriteDrawsTargetsOnSolve { get; init; } = true;

    /// <summary>Sprite (Quellin's): the solve saves these flags, each once.</summary>
    public string[] SpriteSolvedFlags { get; init; } = [];

    /// <summary>Set-item (Quellin's): the door sound <c>OpenDoor</c> plays and the lock opens a second later.</summary>
    public bool SetItemOpensDoor { get; init; }

    public static readonly GridPuzzleRules Ostrevik = new();

    public static readonly GridPuzzleRules Veskaro = new()
    {
        ChessLogsReset = false, MazeKeepsCell = false, StepsKeepStart = true, RotateLogs = false, SpriteDisplays = true,
    };

    public static readonly GridPuzzleRules Brasko = new()
    {
        ChessTints = true, MoveRestartsOnOpen = true, RotateLogs = false, SpriteResets = false, SpriteDrawsTargetsOnSolve = false,
    };

    public static readonly GridPuzzleRules Quellin = new()
    {
        ChessLogsReset = false, ChessPlacesByNumber = true, RotateLogs = false, SpriteResets = false,
        SpriteSolvedFlags = ["M7FirstOpenStone1", "GearGame"], SetItemOpensDoor = true,
    };
}
