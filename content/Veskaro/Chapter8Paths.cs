/*
 * Defines the path-drawing puzzle as data and builds its board for the Vk8SPLockLimitDrag
 * component. A board is a flat array with one value per cell, and that value also picks the cell's
 * look. Board turns lists of paths into such an array, once with the first cells alone for the
 * start and once with the full paths for the solution. LimitPaths lays out the nodes from the
 * start board and gives the component both arrays, the limits and the drawing parts.
 */
using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter8;

namespace GameContent;

public static partial class Chapter8Locks
{
    // ---- the pool's path board ----

    public const int PathColumns = Vk8SPLockLimitDrag.Columns;
    /// <summary>
    /// The distance between cell centres. Cells are drawn 46 wide, which leaves a gap of 4, and one
    /// line piece is as long as one step.
    /// </summary>
    public const float PathPitch = 50f;

    /// <summary>The colours' names and their cell limits, by colour index.</summary>
    public static readonly string[] PathColours = ["Yellow", "Purple", "Blue", "Red"];
    /// <summary>
    /// Each limit equals the length of that colour's solution path, start cell included. They add
    /// up to 22, which with the 3 blocked cells fills all 25, so a changed path needs its limit
    /// changed too.
    /// </summary>
    public static readonly int[] PathLimits = [4, 8, 4, 6];

    /// <summary>
    /// Cells are numbered row by row from the top left: 8 is row 1, column 3, counting from 0, and
    /// 23 and 24 end the bottom row.
    /// </summary>
    public static readonly int[] PathBlocked = [8, 23, 24];

    /// <summary>Each colour's solution path, start first.</summary>
    public static readonly int[][] PathSolution = [[6, 1, 0, 5], [10, 11, 12, 7, 2, 3, 4, 9], [18, 13, 14, 19], [20, 15, 16, 17, 22, 21]];

    /// <summary>The start board: the colours at their starts, the blocked cells.</summary>
    public static int[] PathStartBoard() => Board(PathSolution.Select(p => p[..1]).ToArray());

    public static int[] PathSolutionBoard() => Board(PathSolution);

    /// <summary>
    /// Cells named by no path and not blocked keep the array's default 0, the empty cell. Paths are
    /// written after the blocked cells, so a path cell listed in PathBlocked would overwrite the
    /// block. Each call returns a new array, so play on one board cannot alter another.
    /// </summary>
    private static int[] Board(int[][] paths)
    {
        var board = new int[PathColumns * PathColumns];
        foreach (int cell in PathBlocked) board[cell] = LimitedPaths.Blocked;
        for (int c = 0; c < paths.Length; c++)
            foreach (int cell in paths[c]) board[cell] = c + LimitedPaths.FirstColour;
        return board;
    }

    public static string PathCell(int n) => "Cell" + Number(n);

    public static string PathCounter(int colour) => PathColours[colour] + "Left";

    public const string PathClue = "Draw each colour from its start; its number: the cells it may still take";

    /// <summary>
    /// Must stay above PathLineInk, which is computed from it: static fields are initialised in the
    /// order they are written.
    /// </summary>
    private static readonly Color[] PathInk = [new(0.95f, 0.8f, 0.15f), new(0.6f, 0.3f, 0.8f), new(0.25f, 0.5f, 0.95f), new(0.9f, 0.25f, 0.2f)];

    /// <summary>The lines a shade darker than their cells, so a path shows its course.</summary>
    private static readonly Color[] PathLineInk = [.. PathInk.Select(c => new Color(c.r * 0.55f, c.g * 0.55f, c.b * 0.55f))];

    /// <summary>The 5 x 5 board (each cell a trigger with its neighbours), the line pieces' layer above it and their template, the four counters; opening gives the candle.</summary>
    public static void LimitPaths(PackageSource package, Node pop, Vk8SPLockLimitDrag paths, Action<Image> trigger)
    {
        // Indexed by cell value: the empty look, the blocked look, then the colours from
        // LimitedPaths.FirstColour on. Reordering them would draw cells in the wrong colour.
        var looks = new[] { new Color(0.85f, 0.88f, 0.9f), new Color(0.15f, 0.15f, 0.18f) }.Concat(PathInk)
            .Select((c, i) => package.Sprite("Vk8_PathCell" + Number(i), Art.Plain(c, 46, 46))).ToArray();
        // With a pitch of 50 the board is 250 wide and the first centre lies at -100. Cell 0 then
        // sits at (-100, 100), cell 8 at (50, 50) and cell 24 at (100, -100).
        float size = PathPitch * PathColumns, first = -PathPitch * (PathColumns - 1) / 2;
        var board = Node.Spot("Board", -120, -20, size, size).Sprite(package.Sprite("Vk8_PathBoard", Art.Plain(new Color(0.1f, 0.3f, 0.45f), 250, 250)), raycastTarget: false);
        var start = PathStartBoard();
        // Used here just to ask for each cell's neighbours, so it gets no drawn paths or limits.
        var geometry = new PathDrawing(PathColumns, PathColumns, start, [], -1, [], 0);
        for (int n = 0; n < start.Length; n++)
        {
            // A copy per turn of the loop, because the lambda below would otherwise share the loop
            // variable.
            int cell = n;
            var node = Node.Spot(PathCell(n), first + PathPitch * (n % PathColumns), -first - PathPitch * (n / PathColumns), 46, 46).Sprite(looks[start[n]])
                .With<Vk8SPLimitButton>().With<Vk8SPLockClickPoint>(p => p.NextIndex = [.. geometry.Neighbours(cell)]);
            board.Add(node);
            trigger(node.Get<Image>());
        }
        // Above the cells and clear of the pointer, so the finger always enters cells.
        var lines = Node.Spot("Lines", 0, 0, size, size);
        // The hidden template for line pieces; the component gets it together with the Lines layer
        // as their parent.
        var piece = Node.Spot("Line", 0, 0, (int)PathPitch, 10).Sprite(package.Sprite("Vk8_PathLine", Art.Plain(Color.White, 50, 10)), raycastTarget: false)
            .With<VkSPLimitLine>().Hidden();
        // The pivot is at the middle of the left edge, so a piece placed on a cell's centre turns
        // about that end and reaches the next centre.
        piece.Transform.Pivot = new Vector2(0f, 0.5f);
        board.Add(lines, piece);
        var counters = new Text?[PathColours.Length];
        for (int c = 0; c < PathColours.Length; c++)
        {
            float y = 85 - 50 * c;
            var swatch = Node.Spot(PathColours[c] + "Swatch", 110, y, 36, 36).Sprite(looks[c + LimitedPaths.FirstColour], raycastTarget: false);
            var counter = Node.Spot(PathCounter(c), 175, y, 80, 40).Label("", 26);
            counter.Get<Text>().RaycastTarget = false;
            pop.Add(swatch, counter);
            counters[c] = counter.Get<Text>();
        }
        var clue = Node.Spot("Clue", 190, -120, 200, 56).Label(PathClue, 14);
        clue.Get<Text>().RaycastTarget = false;
        pop.Add(board, clue);
        (paths.m_Key, paths.m_UnlockKey, paths.m_TextNumber) = (start, PathSolutionBoard(), [.. PathLimits]);
        (paths.m_Text, paths.m_Sprites, paths.m_lineColor) = (counters, looks, PathLineInk);
        (paths.parent, paths.m_line) = (lines.Transform, piece.Get<VkSPLimitLine>());
        paths.m_Lock.m_GetItemName = [K.Candle];
    }
}
