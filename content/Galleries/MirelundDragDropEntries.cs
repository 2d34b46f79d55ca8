using System.Collections.Immutable;
using System.Globalization;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund chapter-2 boards played by dragging pieces from a tray onto square cells, in the
/// lock gallery on the shared <see cref="MirelundLockEntry{TLock}"/> frame, enlarged to
/// <see cref="Width"/> × <see cref="Height"/> ("Mirelund." + class, the flag "Gallery_" + class):
/// numbered tiles on coloured regions (three levels, a label per region right of the board), five
/// dominoes chained from the origin to the destination, and block shapes packed until ten rows
/// have cleared. The layouts and answers below are what the tests and scripts play.
/// </summary>
public static class MirelundDragDropEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;

    public const string Colours = Prefix + nameof(M2SHDColorBlockLock), Dominoes = Prefix + nameof(M2PDominoLock), Blocks = Prefix + nameof(M2TetrisILock);

    /// <summary>The enlarged close-up: room for a board, its tray and its labels under the HUD and clear of the bag.</summary>
    public const float Width = 860, Height = 480;

    /// <summary>Colour regions: 6 × 6 cells <see cref="ColourPitch"/> apart, cell 0 at <see cref="ColourCell0"/> of the board, whose middle is <see cref="ColourBoard"/>.</summary>
    public const int ColourSize = 6;
    public const float ColourPitch = 52, ColourInterval = 70, TileSize = 46;
    public static readonly Vector2 ColourCell0 = new(-130, 130), ColourBoard = new(-170, 45);

    /// <summary>The five region colours, by type.</summary>
    public static readonly ImmutableArray<Color> RegionColours =
        [new(0.90f, 0.30f, 0.30f), new(0.30f, 0.55f, 0.95f), new(0.35f, 0.75f, 0.35f), new(0.95f, 0.75f, 0.20f), new(0.70f, 0.40f, 0.85f)];

    /// <summary>The cells of each variant's regions, in region order (a region's type is its place).</summary>
    public static readonly ImmutableArray<int[][]> RegionCells =
    [
        [[10, 11], [16, 22], [18, 24]],
        [[11, 17], [24, 25], [26, 32]],
        [[17, 23], [24, 30, 31]],
        [[3, 9], [5, 11], [10, 16], [12, 18], [32, 33]],
        [[16, 22], [13, 19], [20, 26], [30, 31], [27, 33]],
        [[10, 16], [15, 21], [17, 23], [25, 26], [30, 31]],
        [[10, 15, 16], [18, 24], [25, 26, 31]],
        [[9, 15], [11, 17], [18, 24], [25, 31, 32]],
        [[2, 8], [5, 11], [10, 16], [12, 18], [25, 26, 32]],
    ];

    /// <summary>The target of a region: the sum of the variant's numbers whose solution cell lies in it.</summary>
    public static int Target(int variant, int[] cells) =>
        M2SHDColorBlockLock.Numbers[variant].Where((_, i) => cells.Contains(M2SHDColorBlockLock.Solutions[variant][i])).Sum();

    /// <summary>The region records of a variant.</summary>
    public static M2SHDAnswerBlockData[] Regions(int variant) =>
        [.. RegionCells[variant].Select((cells, type) => new M2SHDAnswerBlockData { m_ColorBlocks = [.. cells], m_Type = type, m_TargetNumber = Target(variant, cells) })];

    /// <summary>The anchored position of a colour-board cell in the board's space.</summary>
    public static Vector2 ColourCell(int cell) => ColourCell0 + new Vector2(ColourPitch * (cell % ColourSize), -ColourPitch * (cell / ColourSize));

    /// <summary>Dominoes: 8 × 5 cells, origin 1 and destination 38.</summary>
    public const int DominoWidth = 8, DominoHeight = 5, Origin = 1, Destination = 38;
    public const float DominoPitch = 52;
    public static readonly Vector2 DominoCell0 = new(-182, 104), DominoBoard = new(-130, 70);

    /// <summary>The five dominoes: their half values, lying (0) or standing (1), and the solution cell of the first half.</summary>
    public static readonly ImmutableArray<(int X, int Y, int MoveType, int Key)> DominoSet = [(0, 1, 0, 1), (1, 2, 0, 3), (2, 3, 0, 5), (3, 4, 1, 14), (4, 5, 1, 30)];

    /// <summary>Where each domino waits in the tray, in the board's space.</summary>
    public static readonly ImmutableArray<Vector2> DominoTray = [new(-250, -230), new(-110, -230), new(30, -230), new(150, -205), new(230, -205)];

    public static Vector2 DominoCell(int cell) => DominoCell0 + new Vector2(DominoPitch * (cell % DominoWidth), -DominoPitch * (cell / DominoWidth));

    /// <summary>Blocks: 6 × 6 cells 58 apart, cell 0 at <see cref="BlockCell0"/> of the board, three tray slots right of it.</summary>
    public const int BlockSize = 6;
    public const float BlockPitch = 58;
    public static readonly Vector2 BlockCell0 = new(-145, 145), BlockBoard = new(-200, 0);
    public static readonly ImmutableArray<Vector2> BlockSlots = [new(120, 70), new(270, 70), new(120, -110)];

    /// <summary>The shapes: blocks right (_line) and up (_list) of the anchor block, and their offset in the slot in blocks.</summary>
    public static readonly ImmutableArray<(string Name, (int Line, int List)[] Blocks, int PosX, int PosY)> Shapes =
    [
        ("Single", [(0, 0)], 0, 0),
        ("TwoAcross", [(0, 0), (1, 0)], 0, 0),
        ("TwoDown", [(0, 0), (0, 1)], 0, 0),
        ("ThreeAcross", [(0, 0), (1, 0), (2, 0)], 0, 0),
        ("Square", [(0, 0), (1, 0), (0, 1), (1, 1)], 0, 0),
        ("Ell", [(0, 0), (1, 0), (0, 1)], 0, 0),
    ];

    public static Vector2 BlockCell(int cell) => BlockCell0 + new Vector2(BlockPitch * (cell % BlockSize), -BlockPitch * (cell / BlockSize));

    public static readonly IReadOnlyDictionary<string, string> Flags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Colours] = LockGallery.FlagPrefix + nameof(M2SHDColorBlockLock),
        [Dominoes] = LockGallery.FlagPrefix + nameof(M2PDominoLock),
        [Blocks] = LockGallery.FlagPrefix + nameof(M2TetrisILock),
    };

    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Flags[Colours]] = "Colour sums",
        [Flags[Dominoes]] = "Domino chain",
        [Flags[Blocks]] = "Block packing",
    };

    /// <summary>The words on the boards, by text id in the Mirelund language table.</summary>
    public const string StartId = "MG_DragDrop_Start", EndId = "MG_DragDrop_End", RowsId = "MG_DragDrop_Rows";

    public static IReadOnlyDictionary<string, string> WordTexts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [StartId] = "Start",
        [EndId] = "End",
        [RowsId] = "Rows cleared",
    };

    /// <summary>Every entry's skip price.</summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 1480 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    private static readonly Color Ink = new(0.1f, 0.1f, 0.12f), Board = new(0.86f, 0.84f, 0.78f), Covered = new(0.30f, 0.75f, 0.35f);

    public static void Build(PackageSource package)
    {
        ColourEntry(package);
        DominoEntry(package);
        BlockEntry(package);
    }

    private static string Digit(int n) => n.ToString(CultureInfo.InvariantCulture);

    // The frame enlarged, its title and close along the top, the lid and the open picture at (x, y).
    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name, Vector2 lid) where TLock : LockBase, new()
    {
        var entry = new MirelundLockEntry<TLock>(package, name, Texts[Flags[name]], Flags[name]);
        entry.Pop.Transform.SizeDelta = new Vector2(Width, Height);
        // The pop layer's own close button stands over the top right corner: the frame's close goes top left.
        entry.Pop.Find("Title").Transform.AnchoredPosition = new Vector2(-60, Height / 2 - 28);
        entry.Pop.Find("Btn_Close").Transform.AnchoredPosition = new Vector2(62 - Width / 2, Height / 2 - 30);
        foreach (var picture in new[] { "Lid", "Open" })
        {
            var t = entry.Pop.Find(picture).Transform;
            (t.AnchoredPosition, t.SizeDelta) = (lid, new Vector2(150, 70));
        }
        return entry;
    }

    // A text read from the language table by id.
    private static Node Word(string name, string id, float x, float y, float width, float height, int size, Color? color = null)
    {
        var node = Text(name, WordTexts[id], x, y, width, height, size, color ?? Ink);
        node.With<SetTextId>(out var setText);
        (setText.m_text, setText.textId) = (node.Get<Text>(), id);
        return node;
    }

    private static Node Cell(Sprite sprite, string name, Vector2 at, float size, bool raycast = false) =>
        Node.Spot(name, at.x, at.y, size, size).Sprite(sprite, raycastTarget: raycast);

    private static Node Text(string name, string content, float x, float y, float width, float height, int size, Color color)
    {
        var node = Node.Spot(name, x, y, width, height).Label(content, size);
        node.Get<Text>().Color = color;
        return node;
    }

    private static void ColourEntry(PackageSource package)
    {
        var entry = Entry<M2SHDColorBlockLock>(package, Colours, new Vector2(340, -60));
        var kit = entry.Kit;
        var logic = entry.Logic;
        var square = kit.Sprite("Gallery_BoardCell", () => Art.Plain(Color.White, 48, 48, PlaceholderShape.RoundedRectangle));
        var tilePicture = kit.Sprite("Gallery_NumberTile", () => Art.Plain(new Color(0.93f, 0.80f, 0.55f), 46, 46, PlaceholderShape.RoundedRectangle));
        var swatch = kit.Sprite("Gallery_RegionSwatch", () => Art.Plain(Color.White, 24, 24, PlaceholderShape.RoundedRectangle));

        var board = Node.Spot("Board", ColourBoard.x, ColourBoard.y, 0, 0);
        var cells = Node.Spot("Cells", 0, 0, 0, 0);
        var cellImages = new Image[ColourSize * ColourSize];
        for (int c = 0; c < cellImages.Length; c++)
        {
            var cell = Cell(square, "Cell" + Digit(c), ColourCell(c), ColourPitch - 4);
            cell.Get<Image>().Color = Board;
            cells.Add(cell);
            cellImages[c] = cell.Get<Image>();
        }
        var overlays = Node.Spot("Colors", 0, 0, 0, 0);
        var tiles = Node.Spot("Tiles", 0, 0, 0, 0);
        var labels = Node.Spot("Labels", 70, 20, 150, 5 * 56)
            .With<GridLayoutGroup>(g => (g.CellSize, g.Spacing, g.Constraint, g.ConstraintCount) = (new Vector2(150, 48), new Vector2(0, 8), GridConstraint.FixedColumnCount, 1));

        // The templates: a tile with its "Text", an overlay, a label with a swatch, its target and its current sum.
        var tile = Node.Spot("Tile", 0, 0, TileSize, TileSize).Sprite(tilePicture).With(out M2SHDColorBlockItem tileItem)
            .Add(Text("Text", "", 0, 0, TileSize, TileSize, 26, Ink));
        var overlay = Cell(square, "Overlay", Vector2.Zero, ColourPitch - 4);
        var label = Node.Spot("Label", 0, 0, 150, 48).Sprite(kit.PlatePicture, raycastTarget: true).With(out M2SHDAnswerBlockItem labelItem)
            .Add(Cell(swatch, "Swatch", new Vector2(-52, 0), 28), Text("Target", "", -5, 0, 56, 44, 28, Ink), Text("Sum", "", 48, 0, 50, 44, 24, Ink));
        (labelItem.m_BgImage, labelItem.m_TargetText, labelItem.m_AnswerText) = (label.Find("Swatch").Get<Image>(), label.Find("Target").Get<Text>(), label.Find("Sum").Get<Text>());
        var templates = Node.Make("Templates").Add(tile, overlay, label).Hidden();

        board.Add(cells, overlays, tiles);
        entry.Pop.Add(board, labels, templates);
        (logic.m_SizeX, logic.m_SizeY, logic.m_GridSize, logic.m_GridInterval, logic.m_RPos) = (ColourSize, ColourSize, ColourPitch, ColourInterval, ColourCell0);
        (logic.m_AllItems, logic.m_MoveBlockParent, logic.m_BlockParent, logic.m_AnswerBlockParent) = (cellImages, tiles.Transform, overlays.Transform, labels.Transform);
        (logic.m_M2SHDColorBlockItem, logic.m_BlockImage, logic.m_M2SHDAnswerBlockItem, logic.m_Color) = (tileItem, overlay.Get<Image>(), labelItem, [.. RegionColours]);
        tileItem.m_PX = 50;
        (logic.m_BlockData1_1, logic.m_BlockData1_2, logic.m_BlockData1_3) = (Regions(0), Regions(1), Regions(2));
        (logic.m_BlockData2_1, logic.m_BlockData2_2, logic.m_BlockData2_3) = (Regions(3), Regions(4), Regions(5));
        (logic.m_BlockData3_1, logic.m_BlockData3_2, logic.m_BlockData3_3) = (Regions(6), Regions(7), Regions(8));
        entry.Pop.Add(ColourClue(square));
        entry.Build();
    }

    // The first board's answer in miniature: its regions in their colours, each number on its cell.
    private static Node ColourClue(Sprite square)
    {
        const float step = 18;
        var clue = Node.Spot("Clue", 340, -170, ColourSize * step, ColourSize * step);
        var solution = M2SHDColorBlockLock.Solutions[0];
        for (int c = 0; c < ColourSize * ColourSize; c++)
        {
            int region = Array.FindIndex(RegionCells[0], cells => cells.Contains(c));
            var at = new Vector2((c % ColourSize - 2.5f) * step, (2.5f - c / ColourSize) * step);
            var cell = Cell(square, "Cell" + Digit(c), at, step - 2);
            cell.Get<Image>().Color = region < 0 ? Board : RegionColours[region];
            int tile = Array.IndexOf(solution, c);
            if (tile >= 0) cell.Add(Text("Text", Digit(M2SHDColorBlockLock.Numbers[0][tile]), 0, 0, step, step, 14, Ink));
            clue.Add(cell);
        }
        return clue;
    }

    private static void DominoEntry(PackageSource package)
    {
        var entry = Entry<M2PDominoLock>(package, Dominoes, new Vector2(340, 20));
        var kit = entry.Kit;
        var logic = entry.Logic;
        var square = kit.Sprite("Gallery_BoardCell", () => Art.Plain(Color.White, 48, 48, PlaceholderShape.RoundedRectangle));
        var glow = kit.Sprite("Gallery_DominoGlow", () => Art.Plain(new Color(1f, 0.9f, 0.3f), 48, 48, PlaceholderShape.RoundedRectangle));
        var board = Node.Spot("Board", DominoBoard.x, DominoBoard.y, 0, 0);
        var cellImages = new Image[DominoWidth * DominoHeight];
        for (int c = 0; c < cellImages.Length; c++)
        {
            var cell = Cell(square, "Cell" + Digit(c), DominoCell(c), DominoPitch - 4);
            cell.Get<Image>().Color = c == Origin ? new Color(0.55f, 0.85f, 0.55f) : c == Destination ? new Color(0.90f, 0.55f, 0.45f) : Board;
            if (c == Origin || c == Destination) cell.Add(Word("Mark", c == Origin ? StartId : EndId, 0, 16, DominoPitch, 18, 14));
            board.Add(cell);
            cellImages[c] = cell.Get<Image>();
        }
        var dominoes = new M2PDominoItem[DominoSet.Length];
        for (int d = 0; d < DominoSet.Length; d++)
        {
            var (x, y, moveType, key) = DominoSet[d];
            var second = moveType == 0 ? new Vector2(DominoPitch, 0) : new Vector2(0, -DominoPitch);
            var lit = Cell(glow, "Light", second / 2, 0).Hidden();
            lit.Transform.SizeDelta = moveType == 0 ? new Vector2(2 * DominoPitch + 6, DominoPitch + 6) : new Vector2(DominoPitch + 6, 2 * DominoPitch + 6);
            // The glow lies under both halves: the first half is a child too, over it.
            var domino = Node.Spot("Domino" + Digit(d + 1), DominoTray[d].x, DominoTray[d].y, DominoPitch - 4, DominoPitch - 4).With(out M2PDominoItem item)
                .Add(lit, Cell(Pips(kit, x), "Half1", Vector2.Zero, DominoPitch - 4, raycast: true), Cell(Pips(kit, y), "Half2", second, DominoPitch - 4, raycast: true));
            (item.m_XType, item.m_YType, item.m_MoveType, item.m_Key, item.m_ChooseImage, item.m_PX) = (x, y, moveType, key, lit.Get<Image>(), 50);
            board.Add(domino);
            dominoes[d] = item;
        }
        entry.Pop.Add(board);
        (logic.m_SizeX, logic.m_SizeY, logic.m_GridSize, logic.m_RPos, logic.m_MapItems, logic.m_AllItems) = (DominoWidth, DominoHeight, DominoPitch, DominoCell0, cellImages, dominoes);
        (logic.minX, logic.maxX, logic.minY, logic.maxY) = (-290, 460, -260, 150);
        (logic.m_OriginIndex, logic.m_Destination) = (Origin, Destination);
        entry.Pop.Add(DominoClue(square));
        entry.Build();
    }

    /// <summary>The picture of a half with <paramref name="value"/> pips.</summary>
    internal static Sprite Pips(LockGalleryKit kit, int value) => kit.Sprite("Gallery_Pips" + Digit(value), () => Art.Spot(Digit(value), 48, 48));

    // The chain in miniature: each domino's values on its solution cells.
    private static Node DominoClue(Sprite square)
    {
        const float step = 16;
        var clue = Node.Spot("Clue", 330, -150, DominoWidth * step, DominoHeight * step);
        var values = new Dictionary<int, int>();
        foreach (var (x, y, moveType, key) in DominoSet)
            (values[key], values[key + (moveType == 0 ? 1 : DominoWidth)]) = (x, y);
        for (int c = 0; c < DominoWidth * DominoHeight; c++)
        {
            var at = new Vector2((c % DominoWidth - 3.5f) * step, (2f - c / DominoWidth) * step);
            var cell = Cell(square, "Cell" + Digit(c), at, step - 2);
            cell.Get<Image>().Color = values.ContainsKey(c) ? new Color(0.98f, 0.96f, 0.90f) : Board;
            if (values.TryGetValue(c, out int v)) cell.Add(Text("Text", Digit(v), 0, 0, step, step, 12, Ink));
            clue.Add(cell);
        }
        return clue;
    }

    private static void BlockEntry(PackageSource package)
    {
        var entry = Entry<M2TetrisILock>(package, Blocks, new Vector2(330, -200));
        var kit = entry.Kit;
        var logic = entry.Logic;
        var square = kit.Sprite("Gallery_BoardCell", () => Art.Plain(Color.White, 48, 48, PlaceholderShape.RoundedRectangle));
        var blockPicture = kit.Sprite("Gallery_PackBlock", () => Art.Plain(new Color(0.93f, 0.62f, 0.30f), 54, 54, PlaceholderShape.RoundedRectangle));
        var board = Node.Spot("Board", BlockBoard.x, BlockBoard.y, 0, 0);
        var cellImages = new Image[BlockSize * BlockSize];
        for (int c = 0; c < cellImages.Length; c++)
        {
            var cell = Cell(square, "Cell" + Digit(c), BlockCell(c), BlockPitch - 2);
            cell.Get<Image>().Color = Board;
            cell.Add(Cell(square, "block", Vector2.Zero, BlockPitch - 8));
            board.Add(cell);
            cellImages[c] = cell.Get<Image>();
        }
        var pieces = Node.Spot("Pieces", 0, 0, 0, 0);
        var slots = BlockSlots.Select((at, i) => Node.Spot("Slot" + Digit(i + 1), at.x - BlockBoard.x, at.y - BlockBoard.y, 0, 0)).ToArray();
        board.Add(slots);
        board.Add(pieces);
        var shapes = new List<M2TetrisItem>();
        var templates = Node.Make("Templates").Hidden();
        foreach (var (name, blocks, posX, posY) in Shapes)
        {
            var piece = Node.Spot(name, 0, 0, BlockPitch, BlockPitch).With(out M2TetrisItem item);
            var images = new List<Image>();
            for (int b = 0; b < blocks.Length; b++)
            {
                var block = Cell(blockPicture, "Block" + Digit(b + 1), new Vector2(BlockPitch * blocks[b].Line, BlockPitch * blocks[b].List), BlockPitch - 4, raycast: true);
                piece.Add(block);
                images.Add(block.Get<Image>());
            }
            (item.m_TetrisPoint, item.m_TetrisImage, item.m_Size, item.m_PX, item.m_PosX, item.m_PosY) = ([.. blocks.Select(b => new MyPoint(b.Line, b.List))], [.. images], (int)BlockPitch, 150, posX, posY);
            templates.Add(piece);
            shapes.Add(item);
        }
        var counter = Text("Rows", "0", 330, -85, 120, 50, 34, new Color(0.95f, 0.95f, 0.9f));
        entry.Pop.Add(board, templates, Word("RowsLabel", RowsId, 330, -45, 200, 30, 20, new Color(0.95f, 0.95f, 0.9f)), counter);
        (logic.m_SizeX, logic.m_SizeY, logic.m_GridSize, logic.m_RPos, logic.m_AllItems) = (BlockSize, BlockSize, BlockPitch, BlockCell0, cellImages);
        (logic.m_AllTetrisItems, logic.m_InitCreateTransform, logic.m_TetrisParent) = ([.. shapes], [.. slots.Select(s => s.Transform)], pieces.Transform);
        (logic.m_RoateButtonColor, logic.m_TierText) = ([Covered], counter.Get<Text>());
        entry.Build();
    }
}
