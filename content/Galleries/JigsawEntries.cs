using System.Globalization;
using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's jigsaws: a 2 x 2 picture of four numbered pieces beside their numbered
/// outlines ("Veskaro.LockJigsawBase", "Game02.LockJigsawBase" with the pieces on the board;
/// "Ostrevik.LockJigsawBase" with the pieces "Gallery_Piece1".."4" in the bag, placed by a tap on
/// the board), and Quellin's seven-piece jigsaw ("Scrpts.Game01.LockJigsawBase").
/// </summary>
public static class JigsawEntries
{
    /// <summary>The bag items of Ostrevik's pieces: this + the piece number.</summary>
    public const string PieceItem = "Gallery_Piece";

    /// <summary>Pieces and outlines of the 2 x 2 picture.</summary>
    public const float PieceSize = 86, OutlineStep = 90;
    public static readonly Vector2 Board = new(145, -70);

    /// <summary>Where the loose pieces start: numbers 3, 1, 4, 2 from the top left.</summary>
    public static readonly Vector2[] Starts = [new(-140, -25), new(-230, -115), new(-230, -25), new(-140, -115)];

    /// <summary>The seven-piece jigsaw: its flag, tolerance and bounds.</summary>
    public const string SevenFlag = "LockGame7";
    public const float SevenTolerance = 12, SevenBound = 265;

    public static void Build(PackageSource package)
    {
        Jigsaw<Ostrevik.LockJigsawBase, Ostrevik.JigsawPart>(package, LockGalleryCopy.Ostrevik, l => l.m_Puzzle, (p, l) => p.m_Controller = l, nameof(Ostrevik.LockJigsawBase.Btn_SetPart), fromBag: true);
        Jigsaw<Veskaro.LockJigsawBase, Veskaro.JigsawPart>(package, LockGalleryCopy.Veskaro, l => l.m_Puzzle, (p, l) => p.m_Controller = l, nameof(Veskaro.LockJigsawBase.Btn_SetPart), fromBag: false);
        Jigsaw<Game02.LockJigsawBase, Game02.JigsawPart>(package, LockGalleryCopy.Brasko, l => l.m_Puzzle, (p, l) => p.m_Controller = l, nameof(Game02.LockJigsawBase.Btn_SetPart), fromBag: false);
        Seven(package);
    }

    /// <summary>The seven-piece jigsaw: its pieces (triggers 0 to 6) in a shuffled row above the row of their numbered outlines.</summary>
    public static readonly int[] SevenOrder = [4, 1, 6, 3, 7, 2, 5];
    public const float SevenStep = 76, SevenPieceY = -20, SevenOutlineY = -115, SevenSize = 64;

    /// <summary>The target of the seven-piece jigsaw's piece n (1 to 7).</summary>
    public static Vector2 SevenTarget(int n) => new((n - 4) * SevenStep, SevenOutlineY);

    private static void Seven(PackageSource package)
    {
        var entry = LockGallery.Lock<Scrpts.Game01.LockJigsawBase>(package, "Scrpts.Game01.LockJigsawBase", LockGalleryCopy.Quellin, LockGallery.Title("LockJigsawBase"), "LockJigsawBase");
        entry.Lock.m_OpreationName = SevenFlag;
        var kit = LockGalleryKit.Of(package);
        for (int n = 1; n <= 7; n++)
        {
            var at = SevenTarget(n);
            entry.Pop.Add(Node.Spot("Outline" + Number(n), at.x, at.y, SevenSize, SevenSize)
                .Sprite(kit.Sprite("Gallery_SevenOutline" + Number(n), () => Art.Panel(Number(n), (int)SevenSize, (int)SevenSize)), raycastTarget: false));
        }
        // Triggers in piece order, each placed at its slot of the shuffled row.
        for (int n = 1; n <= 7; n++)
        {
            int slot = Array.IndexOf(SevenOrder, n);
            var piece = entry.Trigger("Piece" + Number(n), Number(n), (slot - 3) * SevenStep, SevenPieceY, SevenSize, SevenSize);
            piece.Get<Image>().Color = new Color(1f, 0.85f, 0.55f);
            piece.With(out Scrpts.Game01.LockJigsawDragItem item);
            item.m_TargetPos = SevenTarget(n);
            item.m_MinPos = new Vector2(-SevenBound, -SevenBound);
            item.m_MaxPos = new Vector2(SevenBound, SevenBound);
        }
        entry.Logic.m_Tolerance = SevenTolerance;
        entry.Clue("Drag each piece onto its number");
        entry.Build();
    }

    /// <summary>The target of piece n (1 to 4): the outlines run left to right, top to bottom.</summary>
    public static Vector2 Target(int n) => Target(Board, OutlineStep, n);

    /// <summary>The target of piece n (1 to 4) on a board centred on <paramref name="board"/> with outlines <paramref name="step"/> apart.</summary>
    public static Vector2 Target(Vector2 board, float step, int n) => board + new Vector2(((n - 1) % 2 - 0.5f) * step, -((n - 1) / 2 - 0.5f) * step);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void Jigsaw<TLock, TPart>(PackageSource package, LockGalleryCopy copy, Func<TLock, JigsawBoard<TPart>> puzzle, Action<TPart, TLock> link, string setPart, bool fromBag)
        where TLock : Behaviour, ILockPop, new() where TPart : MiddleDragBase, IJigsawPart, new()
    {
        string lockBase = typeof(TLock).Name;
        var entry = LockGallery.Lock<TLock>(package, LockEntries.Prefix(copy) + "." + lockBase, copy, LockGallery.Title(lockBase), lockBase);
        var jigsaw = puzzle(entry.Logic);
        jigsaw.m_Parts = Pieces<TPart>(package, entry.Pop, Calls.To(entry.Logic, setPart), Board, PieceSize, OutlineStep, Starts, _ => fromBag, part => link(part, entry.Logic));
        jigsaw.m_PartName = PieceItem;
        jigsaw.m_NeedSetAll = fromBag;
        jigsaw.m_Init = true;
        if (fromBag) entry.Entry.m_StartItems = [.. Enumerable.Range(1, 4).Select(n => PieceItem + Number(n))];
        entry.Clue(fromBag ? "Pick a piece in the bag, tap the board, drag it home" : "Drag each piece onto its number");
        entry.Build();
    }

    /// <summary>
    /// The 2 x 2 jigsaw on <paramref name="pop"/>: a board (a tap on it runs <paramref name="setPart"/>)
    /// centred on <paramref name="board"/> with the numbered outlines <paramref name="step"/> apart,
    /// and the four numbered pieces at <paramref name="starts"/>, each targeting its outline; a piece
    /// for which <paramref name="hidden"/> holds is hidden and untouchable until brought from the bag.
    /// </summary>
    internal static TPart?[] Pieces<TPart>(PackageSource package, Node pop, BoundCall setPart, Vector2 board, float size, float step, Vector2[] starts, Func<int, bool> hidden, Action<TPart> link)
        where TPart : MiddleDragBase, IJigsawPart, new()
    {
        var kit = LockGalleryKit.Of(package);
        pop.Add(Node.Spot("Board", board.x, board.y, 2 * step + 20, 2 * step + 20)
            .Sprite(kit.Sprite("Gallery_JigsawBoard", () => Art.Plain(new Color(0.22f, 0.26f, 0.34f), 200, 200)))
            .OnClick(setPart));
        for (int n = 1; n <= 4; n++)
        {
            var at = Target(board, step, n);
            pop.Add(Node.Spot("Outline" + Number(n), at.x, at.y, size, size)
                .Sprite(kit.Sprite("Gallery_Outline" + Number(n), () => Art.Panel(Number(n), (int)PieceSize, (int)PieceSize)), raycastTarget: false));
        }
        var parts = new TPart?[4];
        for (int n = 1; n <= 4; n++)
        {
            var start = starts[n - 1];
            var piece = Node.Spot("Piece" + Number(n), start.x, start.y, size, size)
                .Sprite(kit.Sprite("Gallery_JigsawPiece" + Number(n), () => Art.Spot(Number(n), (int)PieceSize, (int)PieceSize)))
                .With(out TPart part);
            if (hidden(n))
            {
                var image = piece.Get<Image>();
                image.Color = Color.White.WithAlpha(0f);
                image.RaycastTarget = false;
            }
            part.Piece.m_RegionPos = Target(board, step, n);
            link(part);
            parts[n - 1] = part;
            pop.Add(piece);
        }
        return parts;
    }
}
