/*
 * Builds the lamp puzzle on the box lid. Cells are numbered row by row from the top left, and the
 * layout, the numbers and the solution all use that index, so changing LidSize or LidWhite means
 * reworking the others. Each cell's info component gets its type, images and number, and the box
 * then receives the whole array in index order.
 */
using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter8;

namespace GameContent;

public static partial class Chapter8Locks
{
    // ---- the wooden box's lamp lid ----

    public const string LampBoxFlag = "VkP8WoodenBoxLock";
    /// <summary>
    /// Row is index / 7 and column is index % 7: cell 23 is row 3, column 2.
    /// </summary>
    public const int LidSize = 7;
    public const float LidCell = 38f;

    /// <summary>The lid's numbered black cells (index, number): (2, 2) needs one lamp, (4, 4) none.</summary>
    public static readonly (int Cell, int Number)[] LidNumbers = [(2 * LidSize + 2, 1), (4 * LidSize + 4, 0)];

    /// <summary>The white cells: row 3 and column 3; the rest is black.</summary>
    public static bool LidWhite(int cell) => cell / LidSize == 3 || cell % LidSize == 3;

    /// <summary>The lamps that solve the lid.</summary>
    public static readonly int[] LidLamps = [23, 3];

    public static string LidCellName(int cell) => "Cell" + Number(cell);

    /// <summary>The 7 x 7 lid: each cell a trigger with its lamp and its number (black cells take no taps); opening gives jade 3.</summary>
    public static void LampBox(PackageSource package, Node pop, VkP8WoodenBoxLock box, Action<Image> trigger)
    {
        // The order matters: 0 is the pale look and 1 the dark one, picked below by LidWhite; the
        // third goes to the box along with them.
        var grid = new[] { new Color(0.85f, 0.8f, 0.7f), new Color(0.12f, 0.1f, 0.1f), new Color(1f, 0.92f, 0.55f) }
            .Select((c, i) => package.Sprite("Vk8_LidCell" + Number(i), Art.Plain(c, 36, 36))).ToArray();
        var lamps = new[] { package.Sprite("Vk8_LidLamp", Art.Plain(new Color(1f, 0.8f, 0.1f), 24, 24, PlaceholderShape.Ellipse)),
            package.Sprite("Vk8_LidLampRed", Art.Plain(new Color(0.9f, 0.15f, 0.1f), 24, 24, PlaceholderShape.Ellipse)) };
        var cells = new VkP8WoodenGridInfo?[LidSize * LidSize];
        // Centre of the first column: -(7 - 1) * 38 / 2 = -114, so the columns run from -114 to
        // 114.
        float origin = -(LidSize - 1) * LidCell / 2;
        for (int i = 0; i < cells.Length; i++)
        {
            bool white = LidWhite(i);
            // Row 0 is at the top, as y falls with the row: cell 16 (row 2, column 2) lands at x
            // -38, y 8. The integer division must come before the multiplication by LidCell.
            var cell = Node.Spot(LidCellName(i), origin + i % LidSize * LidCell, -30 - origin - i / LidSize * LidCell, 36, 36)
                .Sprite(grid[white ? 0 : 1], raycastTarget: white).With<Button>().With<VkP8WoodenGridInfo>(out var info);
            var lamp = Node.Spot("Lamp", 0, 0, 24, 24).Sprite(lamps[0], raycastTarget: false).Hidden();
            var number = Node.Spot("Number", 0, 0, 36, 36).Label("", 22);
            number.Get<Text>().Color = Color.White;
            number.Get<Text>().RaycastTarget = false;
            cell.Add(lamp, number);
            pop.Add(cell);
            (info.m_type, info.m_gridImage, info.m_lightImage, info.m_blackCountText) =
                (white ? VkP8GridInfoType.VkP8GridInfoTypeNull : VkP8GridInfoType.VkP8GridInfoTypeBlack, cell.Get<Image>(), lamp.Get<Image>(), number.Get<Text>());
            // Zero is a real number on the lid (no lamps beside this cell), so a cell without an
            // entry needs the separate NoNumber; a plain FirstOrDefault would turn it into 0.
            info.m_blackCount = LidNumbers.Where(n => n.Cell == i).Select(n => n.Number).DefaultIfEmpty(LampGrid.NoNumber).First();
            trigger(cell.Get<Image>());
            cells[i] = info;
        }
        var rules = Node.Spot("Rules", 215, -30, 150, 250).Label("Light every pale cell. A lamp lights its row and column up to a dark cell; a number counts the lamps beside it. Lamps must not light each other.", 15);
        rules.Get<Text>().RaycastTarget = false;
        pop.Add(rules);
        (box.gridSprite, box.lightSprite, box.m_cells, box.Row, box.List) = (grid, lamps, cells, LidSize, LidSize);
        // Jades counts from 0, so index 2 is jade 3.
        box.m_Lock.m_GetItemName = [K.Jades[2]];
    }
}
