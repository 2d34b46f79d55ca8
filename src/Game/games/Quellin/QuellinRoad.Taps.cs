using Engine;
using System.Collections.Immutable;

namespace Scrpts.Game01;

/// <summary>
/// The hall's tap mini-games: the lamps (4), the joined tiles (2), the shifted grid (5) and the
/// swapped tiles (8). Their boards, the places their parts sit in a close-up and their shortest
/// solutions are here, read by the content builders and the walkthrough alike.
/// </summary>
public static partial class QuellinRoad
{
    /// <summary>The close-up each tap mini-game's spot opens, by game number.</summary>
    public static readonly IReadOnlyDictionary<int, string> TapPops = new Dictionary<int, string>
    {
        [2] = "M8Game2",
        [4] = "M8Game4",
        [5] = "M8Game5",
        [8] = "M8Game8",
    };

    /// <summary>Mini-game 4: 36 lamps; the four lamps that clear the start layout.</summary>
    public static class Lamps
    {
        public const string Flag = LockLightOn.SolvedFlag;
        public const float Step = 56, Size = 50;

        public static readonly ImmutableArray<int> Solution = [0, 4, 7, 30];

        /// <summary>The grid's middle in the close-up.</summary>
        public static readonly Vector2 At = new(-80, -30);

        public static string Name(int lamp) => "Lamp" + lamp;

        public static Vector2 Place(int lamp) => At + new Vector2((lamp % LockLightOn.Side - 2.5f) * Step, (2.5f - lamp / LockLightOn.Side) * Step);
    }

    /// <summary>Mini-game 2: place 0 in the middle, places 1 to 7 round it; the shortest way to the target, then the tap that opens it.</summary>
    public static class JoinedTiles
    {
        public const string Flag = M8Game2Move.SolvedFlag;
        public const float Radius = 170, PlaceSize = 84, TileSize = 70;

        public static readonly ImmutableArray<int> Solution = [1, 2, 1, 4, 5, 6, 4, 3, 5, 6, 4, 3];

        public static readonly Vector2 At = new(-100, -30);

        public static string Tile(int tile) => "Tile" + tile;

        /// <summary>Place 0 in the middle; 1 to 7 clockwise from the top, evenly round.</summary>
        public static Vector2 Place(int place)
        {
            if (place == 0) return At;
            float angle = MathF.PI / 2 - (place - 1) * 2 * MathF.PI / 7;
            return At + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Radius;
        }

        /// <summary>The target map beside the board: its middle and its scale.</summary>
        public static readonly Vector2 MapAt = new(290, -110);
        public const float MapScale = 0.32f;
    }

    /// <summary>Mini-game 5: 4 x 4 cells; the six presses that solve it.</summary>
    public static class ShiftGrid
    {
        public const string Flag = M8Game5.SolvedFlag;
        public const int Size = 4;
        public const float Step = 76;

        public static readonly ImmutableArray<int> Solution = [12, 10, 3, 12, 4, 14];

        public static readonly Vector2 At = new(-90, -40);

        /// <summary>The arrows in trigger order: columns up, rows left, rows right, columns down.</summary>
        public static string Arrow(int button) => (button / Size) switch
        {
            0 => "Up",
            1 => "Left",
            2 => "Right",
            _ => "Down",
        } + (button % Size);

        public static Vector2 CellAt(int index) => At + new Vector2((index % Size - 1.5f) * Step, (1.5f - index / Size) * Step);

        public static Vector2 ArrowAt(int button)
        {
            int k = button % Size;
            float edge = (Size / 2f + 0.5f) * Step;
            return At + (button / Size) switch
            {
                0 => new Vector2((k - 1.5f) * Step, edge),
                1 => new Vector2(-edge, (1.5f - k) * Step),
                2 => new Vector2(edge, (1.5f - k) * Step),
                _ => new Vector2((k - 1.5f) * Step, -edge),
            };
        }

        /// <summary>The target drawn small beside the grid.</summary>
        public static readonly Vector2 MapAt = new(300, -120);
        public const float MapCell = 24;

        /// <summary>The target, row by row, as pictures A (0), B (2) and C (5).</summary>
        public static readonly ImmutableArray<char> Target = [.. "AABABCCAACCBABAA"];
    }

    /// <summary>Mini-game 8: six tiles of a numbered picture in 2 x 3 slots; tile i belongs in slot i.</summary>
    public static class SwapTiles
    {
        public const string Flag = M8Game8.SolvedFlag;
        public const int Columns = 3, Rows = 2;
        public const float Slot = 120;

        public static readonly ImmutableArray<int> Start = [3, 0, 4, 1, 5, 2];
        public static readonly ImmutableArray<int> Target = [0, 1, 2, 3, 4, 5];

        /// <summary>The four swaps that solve it, as tile pairs tapped.</summary>
        public static readonly (int First, int Second)[] Solution = [(0, 1), (1, 3), (2, 4), (2, 5)];

        public static readonly Vector2 At = new(-80, -40);

        public static string Tile(int tile) => "Piece" + tile;

        public static Vector2 SlotAt(int slot) => At + new Vector2((slot % Columns - 1f) * Slot, (0.5f - slot / Columns) * Slot);
    }

    /// <summary>The tap mini-games' hint captions, by text id.</summary>
    private static Dictionary<string, string> TapTexts => new(StringComparer.Ordinal)
    {
        ["2206"] = "Slide the tiles along the paths until they match the small map",
        ["2207"] = "Tap lamps 0, 4, 7 and 30 to put every lamp out",
        ["2208"] = "Shift the rows and columns until the grid matches the small map",
        ["2209"] = "Swap the pieces two by two until the picture is whole",
    };
}
