using System.Collections.Immutable;
using System.Globalization;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund drag and swipe boards of the lock gallery on the shared
/// <see cref="MirelundLockEntry{TLock}"/> frame, named "Mirelund." + class, the flag "Gallery_" +
/// class: sliding bars on a 6 × 6 board (the red bar out at the right edge), the sliding-block
/// escape in a 4 × 5 box (the large block out through the bottom), the 8 × 8 balanced grid, the
/// piece swap of five white and five black pieces, and the ring window of three rings. The lid
/// and the open picture stand right of the boards. The boards below are what the tests and
/// scripts play.
/// </summary>
public static class MirelundSwipeEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;

    public const string Bars = Prefix + "LockKlotskiBase", Escape = Prefix + nameof(M3KlotskiLock), Balanced = Prefix + nameof(M3OthelloLock),
        PieceSwap = Prefix + nameof(M3OthelloCommutantLock), Rings = Prefix + nameof(M3WindowCoffinRotateLock);

    /// <summary>Sliding bars: cells of <see cref="BarCell"/> on a board centred at <see cref="BarBoard"/>; the goal of the target bar's first cell.</summary>
    public const int BarColumns = 6, BarRows = 6, BarGoalX = 4, BarGoalY = 2;
    public const float BarCell = 48;
    public static readonly Vector2 BarBoard = new(-80, -26);

    /// <summary>The bars in trigger order: name, first cell, size, move type (the target bar first).</summary>
    public static readonly ImmutableArray<(string Name, int X, int Y, int SizeX, int SizeY, int MoveType)> BarPieces =
        [("Target", 0, 2, 2, 1, LockKlotskiDragItem.Horizontal), ("BarA", 2, 1, 1, 3, LockKlotskiDragItem.Vertical), ("BarB", 4, 2, 1, 2, LockKlotskiDragItem.Vertical)];

    /// <summary>The escape: 4 × 5 cells of <see cref="EscapeCell"/>, the box centred at <see cref="EscapeBox"/>, the goal of the large block's top-left cell.</summary>
    public const int EscapeColumns = 4, EscapeRows = 5, EscapeGoalX = 1, EscapeGoalY = 3;
    public const float EscapeCell = 56;
    public static readonly Vector2 EscapeBox = new(-10, -30);

    /// <summary>The three layouts (name, top-left cell, size, target); the third is the one played.</summary>
    public static readonly ImmutableArray<ImmutableArray<(string Name, int X, int Y, int SizeX, int SizeY, bool Target)>> EscapeLayouts =
    [
        [("Large", 1, 0, 2, 2, true), ("BarLeft", 0, 1, 1, 2, false), ("BarRight", 3, 1, 1, 2, false)],
        [("Large", 0, 0, 2, 2, true), ("Wide", 1, 2, 2, 1, false), ("Single", 3, 4, 1, 1, false)],
        [("Large", 1, 0, 2, 2, true), ("BarLeft", 1, 2, 1, 2, false), ("BarRight", 2, 2, 1, 2, false), ("SingleLeft", 0, 0, 1, 1, false), ("SingleRight", 3, 0, 1, 1, false)],
    ];

    /// <summary>The balanced grid's cells of <see cref="GridCell"/>, the grid centred at <see cref="GridCentre"/>.</summary>
    public const float GridCell = 30;
    public static readonly Vector2 GridCentre = new(-50, -40);

    /// <summary>The piece swap's cells of <see cref="SwapCell"/> round <see cref="SwapCentre"/>.</summary>
    public const float SwapCell = 52;
    public static readonly Vector2 SwapCentre = new(-60, -30);

    /// <summary>The ring window: radii innermost first (ring 0), its centre, the tolerance.</summary>
    public static readonly ImmutableArray<int> RingRadii = [55, 90, 125];
    public static readonly Vector2 RingCentre = new(-60, -30);
    public const int RingExcursion = 10;

    public static readonly Vector2 LidAt = new(200, -20), LidSize = new(140, 100);

    public static readonly IReadOnlyDictionary<string, string> Flags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Bars] = LockGallery.FlagPrefix + "LockKlotskiBase",
        [Escape] = LockGallery.FlagPrefix + nameof(M3KlotskiLock),
        [Balanced] = LockGallery.FlagPrefix + nameof(M3OthelloLock),
        [PieceSwap] = LockGallery.FlagPrefix + nameof(M3OthelloCommutantLock),
        [Rings] = LockGallery.FlagPrefix + nameof(M3WindowCoffinRotateLock),
    };

    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Flags[Bars]] = "Sliding bars",
        [Flags[Escape]] = "Sliding blocks",
        [Flags[Balanced]] = "Balanced grid",
        [Flags[PieceSwap]] = "Piece swap",
        [Flags[Rings]] = "Ring window",
    };

    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 1470 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    public static string Cell(int i) => "Cell" + i.ToString(CultureInfo.InvariantCulture);

    public static string Piece(int i) => "Piece" + i.ToString(CultureInfo.InvariantCulture);

    public static string Ring(int i) => "Ring" + i.ToString(CultureInfo.InvariantCulture);

    public static string Mark(int i) => "Error" + i.ToString(CultureInfo.InvariantCulture);

    private static readonly Color Red = new(0.85f, 0.22f, 0.2f), Wood = new(0.78f, 0.62f, 0.42f), Dark = new(0.12f, 0.13f, 0.16f);

    public static void Build(PackageSource package)
    {
        BarsEntry(package);
        EscapeEntry(package);
        BalancedEntry(package);
        PieceSwapEntry(package);
        RingsEntry(package);
    }

    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name) where TLock : LockBase, new()
    {
        return new MirelundLockEntry<TLock>(package, name, Texts[Flags[name]], Flags[name]).LidAt(LidAt, LidSize);
    }

    private static Sprite Plain(PackageSource package, string name, Color color, int width, int height, PlaceholderShape shape = PlaceholderShape.RoundedRectangle) =>
        LockGalleryKit.Of(package).Sprite(name, () => Art.Plain(color, width, height, shape));

    private static Node Back(PackageSource package, string name, Vector2 at, float width, float height) =>
        Node.Spot(name, at.x, at.y, width, height).Sprite(Plain(package, "Gallery_BoardBack", Dark, 240, 240, PlaceholderShape.Rectangle), raycastTarget: false);

    // The anchored centre of a block of sizeX × sizeY cells with its top-left cell at (x, y) on a board of columns × rows centred at board.
    private static Vector2 BlockAt(Vector2 board, int columns, int rows, float cell, int x, int y, int sizeX, int sizeY) =>
        board + new Vector2((x + sizeX / 2f) * cell - columns * cell / 2, rows * cell / 2 - (y + sizeY / 2f) * cell);

    private static void BarsEntry(PackageSource package)
    {
        var entry = Entry<Mirelund.LockKlotskiBase>(package, Bars);
        var bars = entry.Logic;
        (bars.m_SizeX, bars.m_SizeY, bars.m_GridSize, bars.m_TargetX, bars.m_TargetY) = (BarColumns, BarRows, BarCell, BarGoalX, BarGoalY);
        entry.Pop.Add(Back(package, "Board", BarBoard, BarColumns * BarCell, BarRows * BarCell));
        var exit = BlockAt(BarBoard, BarColumns, BarRows, BarCell, BarGoalX, BarGoalY, 2, 1);
        entry.Pop.Add(Node.Spot("Goal", exit.x, exit.y, 2 * BarCell - 6, BarCell - 6).Sprite(Plain(package, "Gallery_BarGoal", new Color(0.35f, 0.2f, 0.2f), 96, 48), raycastTarget: false));
        foreach (var (name, x, y, sizeX, sizeY, moveType) in BarPieces)
        {
            var at = BlockAt(BarBoard, BarColumns, BarRows, BarCell, x, y, sizeX, sizeY);
            var bar = entry.Trigger(name, "", at.x, at.y, sizeX * BarCell - 6, sizeY * BarCell - 6);
            bar.Get<Image>().Color = name == "Target" ? Red : Wood;
            bar.With<Mirelund.LockKlotskiDragItem>(d => (d.m_PosX, d.m_PosY, d.m_SizeX, d.m_SizeY, d.m_MoveType) = (x, y, sizeX, sizeY, moveType));
        }
        entry.Build();
    }

    private static void EscapeEntry(PackageSource package)
    {
        var entry = Entry<M3KlotskiLock>(package, Escape);
        var escape = entry.Logic;
        (escape.m_SizeX, escape.m_SizeY, escape.m_GridSize, escape.m_TargetX, escape.m_TargetY) = (EscapeColumns, EscapeRows, EscapeCell, EscapeGoalX, EscapeGoalY);
        escape.m_ExcursionPoint = BlockAt(EscapeBox, EscapeColumns, EscapeRows, EscapeCell, 0, 0, 1, 1);
        var exit = BlockAt(EscapeBox, EscapeColumns, EscapeRows, EscapeCell, EscapeGoalX, EscapeGoalY, 2, 2);
        entry.Pop.Add(Back(package, "Box", EscapeBox, EscapeColumns * EscapeCell, EscapeRows * EscapeCell),
            // The way out: the left wall beside the goal, where the large block slides off.
            Node.Spot("Exit", EscapeBox.x - EscapeColumns * EscapeCell / 2, exit.y, 8, 2 * EscapeCell).Sprite(Plain(package, "Gallery_Exit", Red, 8, 112, PlaceholderShape.Rectangle), raycastTarget: false));
        var blocks = Node.Spot("Blocks", 0, 0, 0, 0);
        var templates = Node.Make("Templates").Hidden();
        var layouts = new List<M3KlotskiLayout>();
        for (int l = 0; l < EscapeLayouts.Length; l++)
        {
            var images = new List<Image>();
            foreach (var (name, x, y, sizeX, sizeY, target) in EscapeLayouts[l])
            {
                var block = Node.Spot(l == M3KlotskiLock.PlayedLayout ? name : name + "_" + l.ToString(CultureInfo.InvariantCulture), 0, 0, sizeX * EscapeCell - 6, sizeY * EscapeCell - 6)
                    .Sprite(Plain(package, "Gallery_Block", Color.White, 56, 56));
                block.Get<Image>().Color = target ? Red : Wood;
                block.With<M3KlotskiItem>(item =>
                {
                    (item.m_PosX, item.m_PosY, item.m_SizeX, item.m_SizeY, item.m_IsOrigin) = (x, y, sizeX, sizeY, target);
                    item.m_EndDragCall!.m_CallBackEvent!.BoundCalls.Add(Calls.To(escape, nameof(M3KlotskiLock.ChargeOpen)));
                });
                templates.Add(block);
                images.Add(block.Get<Image>());
            }
            layouts.Add(new M3KlotskiLayout { ImageArray = [.. images] });
        }
        escape.m_AllChunkArray = [.. layouts];
        escape.m_ItemParent = blocks.Transform;
        entry.Pop.Add(templates, blocks);
        entry.Build();
    }

    private static void BalancedEntry(PackageSource package)
    {
        var entry = Entry<M3OthelloLock>(package, Balanced);
        var grid = entry.Logic;
        int n = M3OthelloLock.Width;
        var empty = Plain(package, "Gallery_GridEmpty", new Color(0.82f, 0.82f, 0.80f), 30, 30, PlaceholderShape.Rectangle);
        var white = Plain(package, "Gallery_GridWhite", Color.White, 30, 30, PlaceholderShape.Ellipse);
        var black = Plain(package, "Gallery_GridBlack", new Color(0.1f, 0.1f, 0.12f), 30, 30, PlaceholderShape.Ellipse);
        var light = Node.Spot("ErrorLight", GridCentre.x, GridCentre.y, n * GridCell + 14, n * GridCell + 14)
            .Sprite(Plain(package, "Gallery_ErrorLight", Red, 240, 240, PlaceholderShape.Frame), raycastTarget: false).Hidden();
        entry.Pop.Add(Back(package, "Board", GridCentre, n * GridCell + 4, n * GridCell + 4), light);
        var cells = new List<Image>();
        for (int i = 0; i < n * n; i++)
        {
            var at = BlockAt(GridCentre, n, n, GridCell, i % n, i / n, 1, 1);
            var cell = entry.Trigger(Cell(i), "", at.x, at.y, GridCell - 2, GridCell - 2);
            cell.Find("Label").Hidden();
            // Given cells sit on a warmer tone than the player's.
            if (M3OthelloLock.StartGrid[i] != 0) cell.Get<Image>().Color = new Color(1f, 0.86f, 0.6f);
            cells.Add(cell.Get<Image>());
        }
        var mark = Plain(package, "Gallery_ErrorMark", Red, 12, 12, PlaceholderShape.Ellipse);
        var marks = new List<Image>();
        for (int k = 0; k < 2 * n; k++)
        {
            // Rows marked left of the grid, columns above it.
            var at = k < n ? BlockAt(GridCentre, n, n, GridCell, -1, k, 1, 1) : BlockAt(GridCentre, n, n, GridCell, k - n, -1, 1, 1);
            var node = Node.Spot(Mark(k), at.x, at.y, 14, 14).Sprite(mark, raycastTarget: false).Hidden();
            entry.Pop.Add(node);
            marks.Add(node.Get<Image>());
        }
        (grid.m_SpriteImage, grid.m_Sprites, grid.m_ErrorImage, grid.m_ErrorLight) = ([.. cells], [empty, white, black], [.. marks], light.Object);
        grid.m_TriggersSound = "TouchButton";
        entry.Build();
    }

    private static void PieceSwapEntry(PackageSource package)
    {
        var entry = Entry<M3OthelloCommutantLock>(package, PieceSwap);
        var swap = entry.Logic;
        int n = M3OthelloCommutantLock.Width;
        var hole = Plain(package, "Gallery_SwapCell", new Color(0.82f, 0.82f, 0.80f), 52, 52);
        var cells = new List<Image>();
        for (int i = 0; i < n * n; i++)
        {
            var at = BlockAt(SwapCentre, n, n, SwapCell, i % n, i / n, 1, 1);
            var cell = Node.Spot(Cell(i), at.x, at.y, SwapCell - 4, SwapCell - 4).Sprite(hole, raycastTarget: false);
            entry.Pop.Add(cell);
            cells.Add(cell.Get<Image>());
        }
        var pieces = new List<M3OthelloCommutantItem>();
        for (int p = 0; p < 10; p++)
        {
            var piece = Node.Spot(Piece(p), SwapCentre.x, SwapCentre.y, SwapCell - 12, SwapCell - 12).Sprite(hole).With(out M3OthelloCommutantItem item);
            item.m_SpriteImage = piece.Get<Image>();
            entry.Pop.Add(piece);
            pieces.Add(item);
        }
        swap.m_PieceSprites = [Plain(package, "Gallery_GridWhite", Color.White, 30, 30, PlaceholderShape.Ellipse), Plain(package, "Gallery_GridBlack", new Color(0.1f, 0.1f, 0.12f), 30, 30, PlaceholderShape.Ellipse)];
        (swap.m_PieceBgImage, swap.m_PieceItem) = ([.. cells], [.. pieces]);
        entry.Build();
    }

    private static void RingsEntry(PackageSource package)
    {
        var entry = Entry<M3WindowCoffinRotateLock>(package, Rings);
        var window = entry.Logic;
        var centre = Node.Spot("Centre", RingCentre.x, RingCentre.y, 0, 0);
        var tones = new[] { new Color(0.55f, 0.72f, 0.86f), new Color(0.46f, 0.62f, 0.78f), new Color(0.37f, 0.52f, 0.70f) };
        var stripe = Plain(package, "Gallery_RingStripe", new Color(0.98f, 0.86f, 0.35f), 12, 40, PlaceholderShape.Rectangle);
        var rings = new Transform[RingRadii.Length];
        var placed = new Node[RingRadii.Length];
        for (int i = 0; i < RingRadii.Length; i++)
        {
            int r = RingRadii[i], inner = i == 0 ? 0 : RingRadii[i - 1];
            var ring = Node.Spot(Ring(i), 0, 0, 2 * r, 2 * r).Sprite(Plain(package, "Gallery_Ring" + i.ToString(CultureInfo.InvariantCulture), tones[i], 2 * r, 2 * r, PlaceholderShape.Ellipse));
            // Pressed on the disc itself, not on the corners of its turned rectangle.
            ring.Get<Image>().AlphaHitTestMinimumThreshold = 0.5f;
            int id = i;
            ring.With<M3WindowCoffinCircleItem>(c => (c.ID, c.m_Lock) = (id, window));
            // The stripe across the rings: each ring's piece of it on its own band, straight up at 0°.
            ring.Add(Node.Spot("Stripe", 0, (r + inner) / 2f, 12, r - inner - 4).Sprite(stripe, raycastTarget: false));
            rings[i] = ring.Transform;
            placed[i] = ring;
        }
        // Outermost first, so each ring is pressed on its own band.
        for (int i = RingRadii.Length - 1; i >= 0; i--) centre.Add(placed[i]);
        var glass = Node.Spot("Glass", 0, 0, RingRadii[0] - 10, RingRadii[0] - 10).Sprite(Plain(package, "Gallery_RingGlass", new Color(0.9f, 0.95f, 1f), 40, 40, PlaceholderShape.Ellipse), raycastTarget: false);
        placed[0].Add(glass);
        entry.Pop.Add(centre);
        (window.m_moveTrans, window.m_MainMoveTrans, window.m_Excursion, window.m_Key) = (rings, [glass.Transform], RingExcursion, new int[RingRadii.Length]);
        entry.Build();
    }
}
