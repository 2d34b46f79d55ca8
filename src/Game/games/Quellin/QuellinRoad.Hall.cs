using Engine;
using System.Collections.Immutable;

namespace Scrpts.Game01;

/// <summary>
/// The route's mini-games: mission 7's gear maze in front of the yin-yang door, and the hall of
/// mission 8 with its eight spots, of which 1, 3, 6 and 7 open the sliding blocks, the gears, the
/// laser grid and the seven-piece jigsaw. Levels, places and answers are here, read by the content
/// builders and the walkthrough alike. Board cells count columns from the left and rows from the top.
/// </summary>
public static partial class QuellinRoad
{
    /// <summary>Every hall close-up offers the HUD's skip at this price.</summary>
    public const int MiniGameSkipPrice = 2;

    /// <summary>The mini-game close-ups' size and their middle's offset from the screen's (clear of the HUD along the top).</summary>
    public static readonly Vector2 MiniGamePopSize = new(780, 540), MiniGamePopAt = new(-40, -40);

    // ---- mission 7 ----

    /// <summary>The maze's close-up, its spot, its flag; the door behind it (its items and flag).</summary>
    public const string GearsPop = "M7Gears", GearsFlag = GearGame.SolvedFlag, DoorPop = M7.DoorPop, DoorFlag = M7.Door, Yin = M7.Yin, Yang = M7.Yang;

    public static readonly Vector2 GearsSpot = new(-300, 60);

    /// <summary>The gear maze: 16 nodes on a grid, four gates and the levers that turn them.</summary>
    public static class Maze
    {
        public const float Cell = 90;

        /// <summary>The maze container's middle in its close-up, and its grid's middle cell.</summary>
        public static readonly Vector2 At = new(-90, -10);
        private const float MidColumn = 2, MidRow = 2;

        /// <summary>A node: its cell and the node reached each way (-1: none; <see cref="Exit"/>: node 1's way out).</summary>
        public sealed record Node(int Column, int Row, int Right = -1, int Left = -1, int Up = -1, int Down = -1);

        public const int Exit = 99;

        public static readonly ImmutableArray<Node> Nodes =
        [
            new(0, 3, Right: 1, Up: 6),
            new(1, 3, Right: 2, Left: 0, Up: 9, Down: Exit),
            new(2, 3, Right: 3, Left: 1),
            new(3, 3, Right: 4, Left: 2, Up: 11),
            new(4, 3, Left: 3, Up: 5),
            new(4, 2, Up: 12, Down: 4),
            new(0, 2, Up: 7, Down: 0),
            new(0, 1, Up: 8, Down: 6),
            new(0, 0, Right: 10, Down: 7),
            new(1, 2, Right: 15, Down: 1),
            new(1, 0, Left: 8),
            new(3, 2, Down: 3),
            new(4, 1, Left: 13, Down: 5),
            new(3, 1, Right: 12, Left: 14),
            new(2, 1, Right: 13, Down: 15),
            new(2, 2, Left: 9, Up: 14),
        ];

        /// <summary>The exit's cell, outside the grid below node 1.</summary>
        public static readonly (int Column, int Row) ExitCell = (1, 4);

        /// <summary>A gate: its name on the pictures, its list and slot on the lock, the node it sits on, its start state.</summary>
        public sealed record Gate(string Name, bool SecondKind, int Slot, int Node, bool Open);

        public static readonly ImmutableArray<Gate> Gates =
        [
            new("A", false, 0, 1, Open: true),
            new("B", false, 1, 12, Open: false),
            new("C", true, 0, 14, Open: false),
            new("D", true, 1, 1, Open: false),
        ];

        /// <summary>The levers: the gate each turns and the two nodes whose path it lies on (midway).</summary>
        public static readonly (string Gate, int From, int To)[] Levers = [("A", 9, 15), ("B", 3, 4), ("C", 5, 12), ("D", 13, 14)];

        /// <summary>The shortest way out, as the buttons are pressed.</summary>
        public static readonly ImmutableArray<GearGame.Way> Solution =
        [
            GearGame.Way.Right, GearGame.Way.Right, GearGame.Way.Right, GearGame.Way.Right, GearGame.Way.Up, GearGame.Way.Up,
            GearGame.Way.Left, GearGame.Way.Left, GearGame.Way.Down, GearGame.Way.Left, GearGame.Way.Down, GearGame.Way.Down,
        ];

        /// <summary>A cell's place in the maze container.</summary>
        public static Vector2 Place(float column, float row) => new((column - MidColumn) * Cell, (MidRow - row) * Cell);

        /// <summary>The node a way leads to from <paramref name="node"/>, -1 for none.</summary>
        public static int Next(Node node, GearGame.Way way) => way switch
        {
            GearGame.Way.Right => node.Right,
            GearGame.Way.Left => node.Left,
            GearGame.Way.Up => node.Up,
            _ => node.Down,
        };
    }

    // ---- mission 8: the hall ----

    /// <summary>The hall's spots "Game1".."Game8", in two rows of four.</summary>
    public static string HallSpot(int game) => "Game" + game;

    public static Vector2 HallSpotAt(int game) => new(-330 + 220 * ((game - 1) % 4), (game - 1) / 4 == 0 ? 150 : 30);

    public static readonly Vector2 HallSpotSize = new(130, 90);

    /// <summary>The close-up each playable spot opens, by game number.</summary>
    public static readonly IReadOnlyDictionary<int, string> HallPops = new Dictionary<int, string>
    {
        [1] = "M8Game1",
        [3] = "M8Game3",
        [6] = "M8Game6",
        [7] = "M8Game7",
    };

    /// <summary>Mini-game 1: 6 x 6 cells of 80; the exit gap at the right end of row 2.</summary>
    public static class Blocks
    {
        public const string Flag = LockKlotskiBase.SolvedFlag;
        public const int Columns = 6, Rows = 6;
        public const float Cell = 80;

        /// <summary>A bar: first cell, size, move kind (0 across, 1 up and down, 2 fixed).</summary>
        public sealed record Bar(int Column, int Row, int Width, int Height, int Move);

        /// <summary>Bar 0 is the target.</summary>
        public static readonly ImmutableArray<Bar> Bars =
        [
            new(0, 2, 2, 1, 0),
            new(2, 1, 1, 2, 1),
            new(4, 0, 1, 3, 1),
            new(3, 5, 3, 1, 0),
            new(5, 3, 1, 2, 1),
            new(0, 0, 1, 1, 2),
        ];

        public static readonly (int Column, int Row) Target = (4, 2);

        /// <summary>The shortest solution: (bar, cells moved; + is right or down).</summary>
        public static readonly (int Bar, int Cells)[] Solution = [(3, -2), (2, 3), (1, 2), (0, 4)];

        /// <summary>The board's middle in the close-up.</summary>
        public static readonly Vector2 At = new(-60, -25);

        /// <summary>A bar's picture middle on the board, from its first cell and size.</summary>
        public static Vector2 Place(float column, float row, int width, int height) =>
            new((column + width / 2f - Columns / 2f) * Cell, (Rows / 2f - row - height / 2f) * Cell);
    }

    /// <summary>Mini-game 6: 7 x 7 cells of 60; receiver at (3, 2), five sliding mirrors, a fixed piece at (6, 6) and twelve decoys.</summary>
    public static class Laser
    {
        public const string Flag = M8Game6.SolvedFlag;
        public const float Cell = 60;

        /// <summary>A piece: cell, kind ("slide" or fixed), direction; sliders carry their trigger index and solved row.</summary>
        public sealed record Piece(int Column, int Row, LaserType Dir, bool Slides = false, int SolvedRow = -1, bool Receiver = false);

        /// <summary>The triggers in order: 0, 7, 10, 16 and 17 are the sliders.</summary>
        public static readonly ImmutableArray<Piece> Pieces =
        [
            new(6, 1, LaserType.Left, Slides: true, SolvedRow: 5),
            new(3, 2, LaserType.Receive, Receiver: true),
            new(6, 6, LaserType.Left),
            new(5, 0, LaserType.Down),
            new(4, 0, LaserType.LeftDown),
            new(1, 0, LaserType.Right),
            new(0, 0, LaserType.Down),
            new(3, 5, LaserType.Up, Slides: true, SolvedRow: 6),
            new(5, 3, LaserType.RightUp),
            new(4, 4, LaserType.LeftUp),
            new(1, 4, LaserType.Down, Slides: true, SolvedRow: 6),
            new(5, 6, LaserType.Up),
            new(4, 6, LaserType.Right),
            new(0, 6, LaserType.Up),
            new(5, 2, LaserType.LeftDown),
            new(3, 0, LaserType.Left),
            new(2, 3, LaserType.Right, Slides: true, SolvedRow: 6),
            new(0, 2, LaserType.RightUp, Slides: true, SolvedRow: 5),
            new(3, 4, LaserType.LeftUp),
        ];

        /// <summary>The drags that solve it, in order: (trigger, rows moved; + is down).</summary>
        public static readonly (int Trigger, int Rows)[] Solution = [(7, 1), (10, 2), (16, 3), (0, 4), (17, 3)];

        /// <summary>The board's middle in the close-up.</summary>
        public static readonly Vector2 At = new(-60, -10);

        public static Vector2 Place(float column, float row) => new((column - 3) * Cell, (3 - row) * Cell);
    }

    /// <summary>Mini-game 3: four gears onto their axles (tolerance 20).</summary>
    public static class Gears
    {
        public const string Flag = LockGearBase.SolvedFlag;
        public const float Tolerance = 20, Size = 96;

        /// <summary>Each gear's colour name, start place and axle.</summary>
        public static readonly (string Name, Color Tint, Vector2 Start, Vector2 Axle)[] All =
        [
            ("Red", new Color(0.9f, 0.35f, 0.3f), new(-255, -150), new(-110, 90)),
            ("Blue", new Color(0.35f, 0.55f, 0.95f), new(-90, -150), new(20, 20)),
            ("Green", new Color(0.4f, 0.8f, 0.45f), new(90, -150), new(150, 90)),
            ("Yellow", new Color(0.95f, 0.85f, 0.35f), new(255, -150), new(-240, 20)),
        ];
    }

    /// <summary>Mini-game 7: seven pieces of a picture onto their outlines (tolerance 15).</summary>
    public static class Picture
    {
        public const string Flag = LockJigsawBase.SolvedFlag;
        public const float Tolerance = 15, Piece = 80;

        /// <summary>Each piece's label, start place and outline (the picture is two rows, four over three).</summary>
        public static readonly (string Label, Vector2 Start, Vector2 Target)[] All =
        [
            ("Sun", new(-255, -170), new(-135, 110)),
            ("Hill", new(-170, -170), new(-45, 110)),
            ("Tree", new(-85, -170), new(45, 110)),
            ("Bird", new(0, -170), new(135, 110)),
            ("Lake", new(85, -170), new(-90, 20)),
            ("Boat", new(170, -170), new(0, 20)),
            ("Fish", new(255, -170), new(90, 20)),
        ];
    }

    /// <summary>The mini-games' own texts, by text id: the hints' captions.</summary>
    public static readonly IReadOnlyDictionary<string, string> HallTexts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["2201"] = "Walk the token over the levers to turn the gates",
        ["2202"] = "Clear a way for the long bar to the gap",
        ["2203"] = "Drop each gear on the axle of its colour",
        ["2204"] = "Light the two marked cells, then rise to the receiver",
        ["2205"] = "Snap the seven pieces into the picture",
    };
}
