using System.Collections.Immutable;

/// <summary>
/// The route of the lock gallery's Veskaro stage games ("--gallery Veskaro.P2L1Honeycomb" ...): the
/// honeycomb's board and taps, the slider's key, the light columns' patterns, key and moves, the
/// counter's and the bars' keys and taps; read by their builder, their scripts and their tests alike.
/// </summary>
public static class StageGameRooms
{
    /// <summary>What the stage kit prefixes every kit key with in the save.</summary>
    public const string KitPrefix = "P2_";

    // ---- the honeycomb ----

    public const string Honeycomb = "Veskaro.P2L1Honeycomb";

    /// <summary>The spot that opens the panel, the panel, its close button and the done look's key picture.</summary>
    public const string HoneycombSpot = "Spot_Honeycomb", HoneycombPanel = "HoneycombPanel", HoneycombClose = "Btn_ClosePanel", HoneycombKeyLook = "KeyLook";

    /// <summary>The honeycomb's kit key (stored as <see cref="KitPrefix"/> + key), and its panel's own plain key, set when the panel has opened.</summary>
    public const string HoneycombKey = "Gallery_Honeycomb", HoneycombPanelKey = "Gallery_HoneycombPanel";

    /// <summary>The gold the HUD's skip asks for the honeycomb (its row in the skip table).</summary>
    public const int HoneycombSkipPrice = 1;

    /// <summary>The board: three rows of six hexagons, every odd row set half a cell right; the path snakes through them row by row.</summary>
    public const int Rows = 3, Columns = 6;

    /// <summary>The numbers printed on the board.</summary>
    public static readonly ImmutableArray<int> Given = [1, 2, 5, 6, 9, 14];

    /// <summary>The cell's object name ("Cell7" holds 7).</summary>
    public static string Cell(int id) => "Cell" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The row and column of the cell that holds <paramref name="id"/>.</summary>
    public static (int Row, int Column) Place(int id)
    {
        int row = (id - 1) / Columns, along = (id - 1) % Columns;
        return (row, row % 2 == 0 ? along : Columns - 1 - along);
    }

    /// <summary>The numbers whose cells touch <paramref name="id"/>'s on the hexagon board.</summary>
    public static IEnumerable<int> Neighbours(int id)
    {
        var (r, c) = Place(id);
        // Odd rows sit half a cell right, so their upper and lower neighbours are at c and c + 1.
        int shift = r % 2 == 0 ? -1 : 0;
        (int, int)[] around = [(r, c - 1), (r, c + 1), (r - 1, c + shift), (r - 1, c + shift + 1), (r + 1, c + shift), (r + 1, c + shift + 1)];
        for (int n = 1; n <= Rows * Columns; n++)
            if (around.Contains(Place(n))) yield return n;
    }

    /// <summary>The taps that solve the board: every player cell in path order.</summary>
    public static IEnumerable<int> HoneycombTaps => Enumerable.Range(1, Rows * Columns).Where(n => !Given.Contains(n));

    // ---- the slider lock ----

    public const string Slider = "Veskaro.L2LockSliderText";

    public static readonly ImmutableArray<int> SliderKey = [3, 0, 7];

    /// <summary>The dialogue the slider plays when it opens.</summary>
    public const string SliderChat = "Gallery_SliderChat";

    /// <summary>The paragraphs with their one line each (its text id and English text).</summary>
    public static readonly ImmutableArray<(string Paragraph, string Line, string Text)> Paragraphs =
    [
        (SliderChat, "9341", "The strips click into place. Something opens."),
    ];

    // ---- the light columns ----

    public const string Columns4 = "Veskaro.L3Game";

    /// <summary>The close-up's stage step, whose kit key is the game's state, and the hatch its done look lights.</summary>
    public const string ColumnsKey = "Gallery_Columns", Hatch = "Hatch";

    /// <summary>Each column's start pattern, positions 0 (the spare slot) to 5.</summary>
    public static readonly ImmutableArray<ImmutableArray<int>> ColumnStarts =
    [
        [0, 0, 1, 0, 1, 0],
        [0, 0, 1, 0, 1, 0],
        [0, 1, 0, 0, 1, 0],
        [0, 0, 1, 0, 0, 0],
    ];

    /// <summary>Per row, its count of lit cells as "1" characters.</summary>
    public static readonly ImmutableArray<string> ColumnKey = ["1", "11", "", "111", "1"];

    /// <summary>The column buttons tapped in order (each move waits out the slide): the fourth twice, the third once, the first twice; only the last matches every row.</summary>
    public static readonly ImmutableArray<int> ColumnMoves = [3, 3, 2, 0, 0];

    /// <summary>A column's button and a row's light.</summary>
    public static string ColumnButton(int column) => "BtnCol" + (column + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string Light(int row) => "Light" + (row + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The hint steps the solve unlocks.</summary>
    public static readonly ImmutableArray<int> ColumnTips = [32034, 32035];

    // ---- the counter and the bars ----

    public const string Counter = "Veskaro.L6GamePop", Bars = "Veskaro.VkL6DrawBarLock";

    public const int CounterSlots = 3, CounterMarks = 4;

    public const string CounterKey = "302";

    public static string Slot(int slot) => "Slot" + (slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The looks 0 to 3, the bars' start looks and their key.</summary>
    public const int BarLooks = 4;

    public static readonly ImmutableArray<int> BarStart = [0, 2], BarKey = [3, 1];

    public static string Bar(int bar) => "Bar" + (bar + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Gallery_P2L1Honeycomb"] = "Number honeycomb",
        ["Gallery_L2LockSliderText"] = "Stage slider lock",
        ["Gallery_L3Game"] = "Light columns",
        ["Gallery_L6GamePop"] = "Counter lock",
        ["Gallery_VkL6DrawBarLock"] = "Bar lock",
    };
}
