using System.Collections.Immutable;
using System.Globalization;
using Engine;
using Mirelund;
using P = GameContent.StationLocks.Parts;

namespace GameContent;

/// <summary>
/// The straw house's close-ups and the ward's number grid, laid out on a close-up's right side
/// (the lid, the open picture and the clue stand at its left): the bedside table's grid. The lock
/// gallery's entries and the chapter's road build them alike.
/// </summary>
public static class StrawHouseLocks
{
    public const string SudokuClue = "1 to 6 once in every row, column and block; a mark joins neighbours one apart";

    private static readonly Color Ink = new(0.1f, 0.1f, 0.12f);

    private static string Digit(int value) => value.ToString(CultureInfo.InvariantCulture);

    // ---- the bedside table's grid ----

    public const float CellSize = 38;

    /// <summary>A cell's place: six by six, row 0 at the top, clear of the close button.</summary>
    public static Vector2 CellAt(int cell) => new(30 + cell % SudokuGrid.Row * 42, 90 - cell / SudokuGrid.Row * 42);

    /// <summary>The pad's button k (0 clears): a row under the lid.</summary>
    public static Vector2 PadAt(int k) => k == 0 ? new Vector2(-238, -25) : new Vector2(-188 + (k - 1) * 34, -25);

    /// <summary>Newspaper digits, the player's digits and conflicts.</summary>
    public static readonly Color[] DigitColours = [new(0.93f, 0.88f, 0.74f), new(0.62f, 0.80f, 1f), new(1f, 0.42f, 0.38f)];

    private static Sprite DigitPicture(P parts, string name, int digit, PlaceholderShape shape) =>
        parts.Kit.Sprite(name + Digit(digit), () => new SpritePlaceholder { Label = Digit(digit), Width = 32, Height = 32, Color = Color.White, Shape = shape });

    internal static void Sudoku(P parts, M1LCBedsideTableLock table)
    {
        for (int cell = 0; cell < SudokuGrid.Cells; cell++)
        {
            var at = CellAt(cell);
            var trigger = parts.Trigger("Cell" + Digit(cell), at.x, at.y, CellSize, CellSize);
            trigger.Add(Node.Spot("Text", 0, 0, 34, 34).Sprite(DigitPicture(parts, "MRL_1LC_Digit", 1, PlaceholderShape.RoundedRectangle), raycastTarget: false).Hidden());
        }
        var marks = new Image[SudokuGrid.Borders.Length];
        for (int b = 0; b < marks.Length; b++)
        {
            var (a, c) = SudokuGrid.Borders[b];
            var mid = (CellAt(a) + CellAt(c)) * 0.5f;
            bool flat = CellAt(a).y != CellAt(c).y;
            var mark = StationLocks.Plain(parts, "Border" + Digit(b), mid.x, mid.y, flat ? 14 : 6, flat ? 6 : 14, new Color(0.95f, 0.75f, 0.2f), PlaceholderShape.RoundedRectangle).Hidden();
            marks[b] = mark.Get<Image>();
            parts.Pop.Add(mark);
        }
        var choose = StationLocks.Plain(parts, "Choose", CellAt(0).x, CellAt(0).y, CellSize + 6, CellSize + 6, new Color(1f, 0.85f, 0.2f), PlaceholderShape.Frame);
        StationLocks.Faded(choose);
        var pad = Node.Make("Keyboard").Stretch().Hidden();
        var buttons = new Button[SudokuGrid.Digits + 1];
        for (int k = 0; k < buttons.Length; k++)
        {
            var at = PadAt(k);
            var button = Node.Spot("Number" + Digit(k), at.x, at.y, k == 0 ? 58 : 32, 40).Sprite(parts.Kit.PlatePicture).With<Button>();
            if (k == 0)
            {
                var clear = Node.Make("Label").Stretch().Label("Clear", 18);
                clear.Get<Text>().Color = Ink;
                button.Add(clear);
            }
            else button.Add(Node.Spot("Text", 0, 0, 30, 30).Sprite(DigitPicture(parts, "MRL_1LC_Digit", k, PlaceholderShape.RoundedRectangle), raycastTarget: false));
            buttons[k] = button.Get<Button>();
            pad.Add(button);
        }
        parts.Pop.Add(choose, pad);
        (table.m_LineImages, table.m_ChooseImage, table.m_KeyboardObject, table.m_NumberButton) = (marks, choose.Get<Image>(), pad.Object, buttons);
        table.m_NumberSprite = [.. Enumerable.Range(1, SudokuGrid.Digits).Select(d => DigitPicture(parts, "MRL_1LC_Digit", d, PlaceholderShape.RoundedRectangle))];
        table.m_NewspaperNumberSprite = [.. Enumerable.Range(1, SudokuGrid.Digits).Select(d => DigitPicture(parts, "MRL_1LC_PrintedDigit", d, PlaceholderShape.Rectangle))];
        table.m_TextColor = [.. DigitColours];
    }

    /// <summary>The texts of these close-ups, by id in the Mirelund language table.</summary>
    public static ImmutableDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [M1LCBedsideTableLock.GivenTip] = "That number is printed on the paper; it cannot be changed.",
    }.ToImmutableDictionary(StringComparer.Ordinal);
}
