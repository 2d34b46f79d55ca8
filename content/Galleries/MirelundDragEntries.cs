using System.Collections.Immutable;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund drag puzzles of the lock gallery, named "Mirelund." + class, the flag "Gallery_" +
/// class: the Hanoi tower (three discs from the left column to the right one) and the rocker (a
/// 3 x 3 plate, the knob from the top left cell right, down, right) on the shared
/// <see cref="MirelundLockEntry{TLock}"/> frame, the jigsaw (four pieces, tolerance 30, pieces 3
/// and 4 brought from the bag), and, not locks (Restart only), the magnifier and the plain drag
/// base, whose parts the room's <see cref="MirelundDragOwner"/> sets up. The boards and answers
/// below are what the tests and scripts play.
/// </summary>
public static class MirelundDragEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;

    public const string Hanoi = Prefix + nameof(LockHanoiTowerBase), Jigsaw = Prefix + nameof(LockJigsawBase), Rocker = Prefix + nameof(LockRockerBase),
        Magnifier = Prefix + nameof(MagnifierBase), Drag = Prefix + nameof(DragBase);

    /// <summary>Hanoi: the columns 130 apart around <see cref="HanoiCentre"/>, at 0.7 of the shared board's sizes.</summary>
    public const float HanoiStep = 130, HanoiScale = 0.7f;
    public static readonly Vector2 HanoiCentre = new(-80, -20);

    /// <summary>Jigsaw: the board, its 70-unit pieces and outlines 74 apart, the snapping tolerance, the pieces' starts (numbers 1 to 4).</summary>
    public static readonly Vector2 JigsawBoard = new(30, -25);
    public const float PieceSize = 70, OutlineStep = 74, Tolerance = 30;
    public static readonly Vector2[] JigsawStarts = [new(-225, 10), new(-140, -75), new(-140, 10), new(-225, -75)];

    /// <summary>The bag items of pieces 3 and 4: <see cref="PieceItem"/> + the piece number.</summary>
    public const string PieceItem = JigsawEntries.PieceItem;
    public static readonly ImmutableArray<int> BagPieces = [3, 4];

    /// <summary>Rocker: cells 70 apart, the knob on the top left cell (0), the route right, down, right.</summary>
    public const int RockerCell = 70;
    public const string RockerKey = "145", RockerClue = "right, down, right";
    public static readonly Vector2 RockerPlate = new(-60, -10);

    /// <summary>Where the lid and the open picture stand, clear of the boards.</summary>
    public static readonly Vector2 LidAt = new(200, -20), LidSize = new(140, 100);

    /// <summary>Every lock entry with its flag.</summary>
    public static readonly IReadOnlyDictionary<string, string> Flags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Hanoi] = Flag(nameof(LockHanoiTowerBase)),
        [Jigsaw] = Flag(nameof(LockJigsawBase)),
        [Rocker] = Flag(nameof(LockRockerBase)),
    };

    /// <summary>The pieces brought from the bag, in the Mirelund item table.</summary>
    public static readonly ImmutableArray<MirelundTables.Item> Items = [.. BagPieces.Select(n => new MirelundTables.Item(PieceItem + Number(n), ItemType.Normal, "Piece " + Number(n)))];

    /// <summary>Every lock entry's skip price, after the grid locks' rows.</summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 1290 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    private static string Flag(string name) => LockGallery.FlagPrefix + name;

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The save-key stem of the jigsaw's piece n: the close-up's name and the piece's.</summary>
    public static string PieceKey(int n) => Jigsaw + "_Pop" + "Piece" + Number(n);

    public static void Build(PackageSource package)
    {
        HanoiEntry(package);
        JigsawEntry(package);
        RockerEntry(package);
        DragEntries.Magnifier<MagnifierBase>(package, LockGalleryCopy.Mirelund, m => m.m_Lens, Owned);
        DragEntries.Drags<DragBase>(package, LockGalleryCopy.Mirelund, null, Owned);
    }

    private static void Owned<TDrag>(LockGalleryRoom room, TDrag[] drags) where TDrag : DragBase => room.Root.With<MirelundDragOwner>(o => o.m_Drags = [.. drags]);

    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name) where TLock : LockBase, new()
    {
        // The lid and the open picture stand right of the board.
        return new MirelundLockEntry<TLock>(package, name, LockGallery.Title(typeof(TLock).Name), Flags[name]).LidAt(LidAt, LidSize);
    }

    private static void HanoiEntry(PackageSource package)
    {
        var entry = Entry<LockHanoiTowerBase>(package, Hanoi);
        DragEntries.HanoiBoard<HanoiTowerPart>(package, entry.Pop, entry.Logic.m_Puzzle, HanoiCentre, HanoiStep, HanoiScale, part => part.m_Lock = entry.Logic);
        entry.Clue(DragEntries.HanoiClue);
        entry.Build();
    }

    private static void JigsawEntry(PackageSource package)
    {
        var entry = Entry<LockJigsawBase>(package, Jigsaw);
        var jigsaw = entry.Logic.m_Puzzle;
        jigsaw.m_Parts = JigsawEntries.Pieces<JigsawPart>(package, entry.Pop, Calls.To(entry.Logic, nameof(LockJigsawBase.Btn_SetPart)), JigsawBoard, PieceSize, OutlineStep, JigsawStarts,
            BagPieces.Contains, part =>
            {
                part.m_Controller = entry.Logic;
                part.m_Piece.m_MistakeValue = Tolerance;
            });
        (jigsaw.m_PartName, jigsaw.m_NeedSetAll) = (PieceItem, true);
        // Pieces 1 and 2 lie on the board already, as an earlier visit left them.
        entry.Entry.m_StartFlags = [.. Enumerable.Range(1, 4).Except(BagPieces).Select(n => "Set" + PieceKey(n))];
        entry.Entry.m_StartItems = [.. BagPieces.Select(n => PieceItem + Number(n))];
        entry.Clue("Bring 3 and 4 from the bag, drag each piece home");
        entry.Build();
    }

    private static void RockerEntry(PackageSource package)
    {
        var entry = Entry<LockRockerBase>(package, Rocker);
        var knob = DragEntries.RockerBoard<RockerPart>(package, entry.Pop, RockerPlate, RockerCell, 0, 0);
        knob.m_Lock = entry.Logic;
        (entry.Logic.m_Rocker, entry.Logic.m_Key1) = (knob, RockerKey);
        entry.Clue(RockerClue);
        entry.Build();
    }
}
