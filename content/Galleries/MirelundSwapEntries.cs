/*
 * Builds eight puzzle entries from the constant tables at the top. Build calls one method per
 * puzzle; it takes a frame from Entry, lays out pictures and tappable pieces, fills the fields of
 * entry.Logic, sets a clue and finishes with entry.Build. What ties the parts together is index
 * order: image i, start value i and key value i all speak of the same place, and a value is itself
 * an index into the pictures or colours. Texts reads Flags while it is initialised, so Flags must
 * stay above it. SkipRows numbers its rows by position in Flags, so inserting or reordering
 * entries there shifts the IDs.
 */
using System.Collections.Immutable;
using System.Globalization;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund choose-and-move puzzles of the lock gallery on the shared
/// <see cref="MirelundLockEntry{TLock}"/> frame, named "Mirelund." + class, the flag "Gallery_" +
/// class: a flag of two rows of five stripes with its mirror in the room behind, six mural pieces
/// dealt afresh at each opening, four masks with their outside view behind, four bricks, a 3 × 3
/// board of sliding colours, a carved stone of six pictures, eight murals on a turning disc, and
/// peg solitaire on the 7 × 7 cross. Each clue shows the answer; the starts and answers below are
/// what the tests and scripts play.
/// </summary>
public static class MirelundSwapEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;

    /// <summary>
    /// The names come from the lock classes through nameof, so renaming a class changes its entry
    /// name here and, through FlagOf, its flag as well.
    /// </summary>
    public const string Flag = Prefix + nameof(FlagLock), Deal = Prefix + nameof(ChooseExchangeLock), Masks = Prefix + nameof(ExchangeChooseSpriteBase),
        Bricks = Prefix + nameof(LockExchangeBrick), Klotski = Prefix + nameof(M2KlotskiPieceLock), Stone = Prefix + nameof(M2CarvedStoneLock),
        Murals = Prefix + nameof(M2MainHallMuralsLock), Pegs = Prefix + nameof(M2PegSolitaireLock);

    /// <summary>
    /// Value i is the stripe shown at place i. The start mixes stripes within a row but not between
    /// rows: places 0 to 4 hold 0 to 4, and places 5 to 9 hold 5 to 9.
    /// </summary>
    public static readonly ImmutableArray<int> FlagStart = [0, 3, 1, 4, 2, 5, 8, 9, 6, 7], FlagKey = [.. Enumerable.Range(0, 10)];
    /// <summary>
    /// Read in pairs, each pair exchanging two stripes; names count from 1 while places count from
    /// 0. In the first row 0 3 1 4 2 becomes 0 1 3 4 2, then 0 1 2 4 3, then 0 1 2 3 4; the last
    /// two pairs settle the second row.
    /// </summary>
    public const string FlagTaps = "Stripe2 Stripe3 Stripe3 Stripe5 Stripe4 Stripe5 Stripe7 Stripe9 Stripe8 Stripe10";

    /// <summary>
    /// There is no start or tap list beside this key, because the order is dealt at opening and a
    /// fixed solution would not fit it.
    /// </summary>
    public static readonly ImmutableArray<int> DealKey = [.. Enumerable.Range(0, 6)];

    public static readonly ImmutableArray<int> MaskStart = [2, 0, 3, 1], MaskKey = [0, 1, 2, 3];
    /// <summary>
    /// As pairs of exchanges from 2 0 3 1: masks 1 and 2 give 0 2 3 1, masks 2 and 4 give 0 1 3 2,
    /// masks 3 and 4 give 0 1 2 3. Change MaskStart and this list together.
    /// </summary>
    public const string MaskTaps = "Mask1 Mask2 Mask2 Mask4 Mask3 Mask4";

    public static readonly ImmutableArray<int> BrickStart = [3, 1, 2, 0], BrickKey = [0, 1, 2, 3];
    /// <summary>
    /// One exchange is enough, since only the first and last bricks of 3 1 2 0 are out of place.
    /// </summary>
    public const string BrickTaps = "Brick1 Brick4";

    /// <summary>Sliding colours: 3 × 3, red, green, blue (-1 empty); each cell's neighbours up, down, left, right.</summary>
    public const int KlotskiColumns = 3;
    /// <summary>
    /// Values index KlotskiColours, with -1 for the one empty cell. Start and key must hold the
    /// same pieces, here three red, three green, two blue and one gap, or sliding could not turn
    /// one into the other.
    /// </summary>
    public static readonly ImmutableArray<int> KlotskiStart = [-1, 0, 0, 1, 0, 1, 2, 2, 1], KlotskiKey = [0, 0, 0, 1, 1, 1, 2, 2, -1];
    /// <summary>
    /// Cells count from 0, and each tap moves a piece into the gap: cell 1 slides to 0, 4 to 1, 5
    /// to 4 and 8 to 5, which leaves the gap at 8 as in the key.
    /// </summary>
    public const string KlotskiTaps = "Cell1 Cell4 Cell5 Cell8";
    public static readonly ImmutableArray<Color> KlotskiColours = [new(0.90f, 0.25f, 0.25f), new(0.30f, 0.75f, 0.35f), new(0.25f, 0.45f, 0.95f)];

    /// <summary>Carved stone: 2 × 3 pictures, each position's exchange partners.</summary>
    public static readonly ImmutableArray<int> StoneStart = [1, 0, 2, 5, 3, 4], StoneKey = [.. Enumerable.Range(0, 6)];
    /// <summary>
    /// Row i lists the places beside, above or below place i on the 2 × 3 layout, so place 4 has 1,
    /// 3 and 5. The relation is kept symmetric: if a lists b, b lists a.
    /// </summary>
    public static readonly ImmutableArray<ImmutableArray<int>> StonePartners = [[1, 3], [0, 2, 4], [1, 5], [0, 4], [1, 3, 5], [2, 4]];
    /// <summary>
    /// Three exchanges, each between partners: 3 with 4 and 4 with 5 turn the lower row 5 3 4 into
    /// 3 4 5, then 0 with 1 mends the upper row.
    /// </summary>
    public const string StoneTaps = "Carving3 Carving4 Carving4 Carving5 Carving0 Carving1";

    /// <summary>Murals: eight round the disc; only opposite pairs ({1, 5} and {2, 6}) are out of place.</summary>
    public const int MuralCount = 8;
    public static readonly ImmutableArray<int> MuralStart = [0, 5, 6, 3, 4, 1, 2, 7], MuralKey = [.. Enumerable.Range(0, MuralCount)];
    /// <summary>
    /// +2 brings position 2 to the marker with 6 opposite, the first pair to swap. Then −3 and +2
    /// make a net −1, which brings position 1 there with 5 opposite, the second pair.
    /// </summary>
    public const string MuralTaps = "BtnTwo BtnSwap BtnThree BtnTwo BtnSwap";
    /// <summary>
    /// Distance from the disc's centre to each mural's centre. With eight murals of 40 units,
    /// neighbours stand 49.5 apart on at least one axis, so they don't overlap; a much smaller
    /// radius or more murals would make them do so.
    /// </summary>
    public const float DiscRadius = 70;

    /// <summary>The peg board's hole step and where its centre stands in the close-up.</summary>
    public const float PegStep = 30;
    /// <summary>
    /// Stands for the middle hole, row 3 and column 3. Hole 0 is three steps left and three up from
    /// it, at (75, 80).
    /// </summary>
    public static readonly Vector2 PegCentre = new(165, -10);

    /// <summary>Layout 0's fourteen jumps (from, to) leaving two pegs.</summary>
    public static readonly ImmutableArray<(int From, int To)> PegJumps0 =
        [(17, 3), (23, 9), (24, 38), (25, 39), (33, 19), (19, 17), (39, 37), (37, 23), (28, 30), (30, 16), (9, 23), (22, 24), (24, 10), (3, 17)];

    /// <summary>
    /// The number is the board index, row × 7 + column, counted from 0. Hole17 is row 2, column 3,
    /// so the jump from 17 to 3 goes two rows up, over hole 10.
    /// </summary>
    public static string Hole(int i) => "Hole" + i.ToString(CultureInfo.InvariantCulture);

    public static string Peg(int i) => "Peg" + i.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every entry with its flag.</summary>
    public static readonly IReadOnlyDictionary<string, string> Flags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Flag] = FlagOf(nameof(FlagLock)),
        [Deal] = FlagOf(nameof(ChooseExchangeLock)),
        [Masks] = FlagOf(nameof(ExchangeChooseSpriteBase)),
        [Bricks] = FlagOf(nameof(LockExchangeBrick)),
        [Klotski] = FlagOf(nameof(M2KlotskiPieceLock)),
        [Stone] = FlagOf(nameof(M2CarvedStoneLock)),
        [Murals] = FlagOf(nameof(M2MainHallMuralsLock)),
        [Pegs] = FlagOf(nameof(M2PegSolitaireLock)),
    };

    /// <summary>
    /// Flags is filled through this one method, so its flags share the gallery's prefix.
    /// </summary>
    private static string FlagOf(string name) => LockGallery.FlagPrefix + name;

    /// <summary>The entries' titles.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Flags[Flag]] = "Flag",
        [Flags[Deal]] = "Mural pieces",
        [Flags[Masks]] = "Masks",
        [Flags[Bricks]] = "Bricks",
        [Flags[Klotski]] = "Sliding colours",
        [Flags[Stone]] = "Carved stone",
        [Flags[Murals]] = "Hall murals",
        [Flags[Pegs]] = "Peg solitaire",
    };

    /// <summary>Every entry's skip price.</summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 1350 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    private static readonly Color Ink = new(0.1f, 0.1f, 0.12f);

    /// <summary>
    /// No result passes from one puzzle's method to the next. A new puzzle needs a name, a row in
    /// both Flags and Texts, and a call here.
    /// </summary>
    public static void Build(PackageSource package)
    {
        FlagEntry(package);
        DealEntry(package);
        MaskEntry(package);
        BrickEntry(package);
        KlotskiEntry(package);
        StoneEntry(package);
        MuralEntry(package);
        PegEntry(package);
    }

    /// <summary>
    /// Looks the title up in two steps, name to flag and flag to title, so a name missing from
    /// either table throws while the gallery is being built.
    /// </summary>
    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name) where TLock : LockBase, new() =>
        new(package, name, Texts[Flags[name]], Flags[name]);

    // Numbered pictures "NAME1".."NAMEn" of the icon table, each size × size.
    private static Sprite[] Pictures(PackageSource package, string name, string label, int count, int width, int height) =>
        [.. Enumerable.Range(1, count).Select(n => LockGalleryKit.Of(package).Sprite(name + Digit(n), () => Art.Spot(label + " " + Digit(n), width, height)))];

    /// <summary>
    /// Writes the whole number, not just one digit: 10 gives "10", as in Stripe10. The invariant
    /// culture keeps node names the same on every machine, so the tap lists can match them.
    /// </summary>
    private static string Digit(int n) => n.ToString(CultureInfo.InvariantCulture);

    // Triggers named NAME + (first .. first + count - 1) showing no label, laid out by place.
    private static Image[] Pieces<TLock>(MirelundLockEntry<TLock> entry, string name, int count, int first, Func<int, Vector2> place, float width, float height)
        where TLock : LockBase, new()
    {
        var images = new Image[count];
        for (int i = 0; i < count; i++)
        {
            // The place function gets the index counted from 0 even when names start at 1: Stripe1
            // is images[0] and is placed with i = 0.
            var at = place(i);
            var piece = entry.Trigger(name + Digit(i + first), "", at.x, at.y, width, height);
            images[i] = piece.Get<Image>();
        }
        return images;
    }

    // The answer as small pictures across the clue note.
    private static void AnswerClue<TLock>(MirelundLockEntry<TLock> entry, Sprite[] pictures, IReadOnlyList<int> answer, float size) where TLock : LockBase, new()
    {
        // The note has no text of its own; the pictures are added as its children.
        var note = entry.Clue("");
        // Pictures stand 6 apart unless the row would grow too long, when the step shrinks to 340
        // / count. Six pictures of 36 use 42; ten of 30 would want 36 but get 34. Math.Max keeps
        // the divisor at 1 or more for an empty answer.
        float step = Math.Min(size + 6, 340f / Math.Max(1, answer.Count));
        // Subtracting (count - 1) / 2 centres the row about x = 16: ten pictures at a step of 34
        // run from -137 to 169. Each answer value must be a valid index into pictures.
        for (int i = 0; i < answer.Count; i++)
            note.Add(Node.Spot("Answer" + Digit(i + 1), (i - (answer.Count - 1) / 2f) * step + 16, 0, size, size).Sprite(pictures[answer[i]], raycastTarget: false));
    }

    // A picture that takes no taps.
    private static Node Still(string name, Sprite sprite, float x, float y, float width, float height) =>
        Node.Spot(name, x, y, width, height).Sprite(sprite, raycastTarget: false);

    private static void FlagEntry(PackageSource package)
    {
        var entry = Entry<FlagLock>(package, Flag);
        var stripes = Pictures(package, "Gallery_Stripe", "Stripe", FlagKey.Length, 80, 44);
        // Five to a row: i % 5 - 2 runs from -2 to 2 and centres the row, and i / 5 drops the
        // second row by 56. Stripe 7 (i = 6) lands at (-92, -51).
        var images = Pieces(entry, "Stripe", FlagKey.Length, 1, i => new Vector2((i % 5 - 2) * 92, 5 - 56 * (i / 5)), 80, 44);
        // The mirror: a small flag on the wall of the room behind the close-up.
        var mirrors = new List<Image>();
        for (int i = 0; i < FlagKey.Length; i++)
        {
            // Same five-column order as the stripes, so mirror i belongs to stripe i. It hangs on
            // entry.Root, not entry.Pop, because it is part of the room and not of the close-up.
            // All ten begin with stripe 0's picture as a placeholder.
            var mirror = Still("Mirror" + Digit(i + 1), stripes[0], -430 + 26 * (i % 5), 120 - 22 * (i / 5), 22, 18);
            entry.Root.Add(mirror);
            mirrors.Add(mirror.Get<Image>());
        }
        // The spreads below give the lock its own copies, so changes to its current order cannot
        // reach the shared tables.
        var flag = entry.Logic;
        (flag.m_Sprites, flag.m_SpriteImage, flag.m_MainSpriteImage, flag.m_MyKey, flag.m_Key) = (stripes, images, [.. mirrors], [.. FlagStart], [.. FlagKey]);
        AnswerClue(entry, stripes, FlagKey, 30);
        entry.Build();
    }

    private static void DealEntry(PackageSource package)
    {
        var entry = Entry<ChooseExchangeLock>(package, Deal);
        var pieces = Pictures(package, "Gallery_MuralPiece", "Mural piece", DealKey.Length, 70, 56);
        var images = Pieces(entry, "Piece", DealKey.Length, 1, i => new Vector2((i % 3 - 1) * 84, 5 - 66 * (i / 3)), 70, 56);
        // The current order and the key both start as DealKey, so the template stands solved until
        // an opening deals the pieces.
        var deal = entry.Logic;
        (deal.m_Sprites, deal.m_chooseImage, deal.m_Key, deal.m_MyKey) = (pieces, images, [.. DealKey], [.. DealKey]);
        AnswerClue(entry, pieces, DealKey, 36);
        entry.Build();
    }

    private static void MaskEntry(PackageSource package)
    {
        var entry = Entry<ExchangeChooseSpriteBase>(package, Masks);
        var masks = Pictures(package, "Gallery_Mask", "Mask", MaskKey.Length, 80, 80);
        // One view per mask number, in the same order as masks, so one value can pick the matching
        // picture from either array.
        var views = Pictures(package, "Gallery_MaskView", "Outside view", MaskKey.Length, 48, 48);
        var images = Pieces(entry, "Mask", MaskKey.Length, 1, i => new Vector2((i - 1.5f) * 110, -25), 80, 80);
        // The outside view: the masks as seen from the room behind the close-up.
        var outside = new List<Image>();
        for (int i = 0; i < MaskKey.Length; i++)
        {
            // The views run down a column 60 apart, from y = 120 to y = -60, in the same order as
            // the masks run left to right.
            var view = Still("View" + Digit(i + 1), views[0], -362, 120 - 60 * i, 48, 48);
            entry.Root.Add(view);
            outside.Add(view.Get<Image>());
        }
        var mask = entry.Logic;
        (mask.m_MaskSprite, mask.m_MainMaskSprite, mask.m_ChooseImage, mask.m_MainChooseImage, mask.m_MyKey, mask.m_Key) =
            (masks, views, images, [.. outside], [.. MaskStart], [.. MaskKey]);
        AnswerClue(entry, masks, MaskKey, 36);
        entry.Build();
    }

    private static void BrickEntry(PackageSource package)
    {
        var entry = Entry<LockExchangeBrick>(package, Bricks);
        var bricks = Pictures(package, "Gallery_Brick", "Brick", BrickKey.Length, 90, 56);
        var images = Pieces(entry, "Brick", BrickKey.Length, 1, i => new Vector2((i - 1.5f) * 110, -25), 90, 56);
        // This lock's field names differ from its neighbours': key takes the current order and
        // TrueKey the answer. Exchanging them would make the solved wall the start.
        var brick = entry.Logic;
        (brick.m_Sprites, brick.m_Image, brick.key, brick.TrueKey) = (bricks, images, [.. BrickStart], [.. BrickKey]);
        AnswerClue(entry, bricks, BrickKey, 36);
        entry.Build();
    }

    private static void KlotskiEntry(PackageSource package)
    {
        var entry = Entry<M2KlotskiPieceLock>(package, Klotski);
        var kit = LockGalleryKit.Of(package);
        var origin = new Vector2(-52, 10);
        // Shared by the tap cells and the coloured pieces, so piece i lies exactly over cell i.
        Vector2 At(int cell) => GridMath.Cell(origin, new Vector2(52, 52), KlotskiColumns, cell);
        // Cells are named from 0 to agree with the board indices and with KlotskiTaps.
        var cells = Pieces(entry, "Cell", KlotskiStart.Length, 0, At, 48, 48);
        foreach (var cell in cells) cell.Color = new Color(0.45f, 0.42f, 0.38f);
        var white = kit.Sprite("Gallery_WhiteRoundedRectangle", () => Art.Plain(Color.White, 64, 64, PlaceholderShape.RoundedRectangle));
        var pieces = new List<Transform>();
        for (int i = 0; i < KlotskiStart.Length; i++)
        {
            // The template shows the answer: the solved look; every set-up colours the start.
            var piece = Still("Piece" + Digit(i), white, At(i).x, At(i).y, 40, 40);
            // The gap must be tested first, because -1 is no index into KlotskiColours. The gap's
            // piece is made too, but fully transparent, so there are nine pieces for nine cells.
            piece.Get<Image>().Color = KlotskiKey[i] < 0 ? Color.White.WithAlpha(0f) : KlotskiColours[KlotskiKey[i]];
            // Added after the cells and taking no taps, the piece shows on top while a press goes
            // through to the cell trigger beneath it.
            entry.Pop.Add(piece);
            pieces.Add(piece.Transform);
        }
        var klotski = entry.Logic;
        (klotski.m_moveTrigger, klotski.m_ButtonColor, klotski.m_MyKey, klotski.m_Key) = ([.. pieces], [.. KlotskiColours], [.. KlotskiStart], [.. KlotskiKey]);
        // Row c holds the cells next to cell c, for example 3 and 1 for cell 0, and 1, 7, 3 and 5
        // for cell 4.
        klotski.m_MoveIndexArrays = [.. Enumerable.Range(0, KlotskiStart.Length).Select(c => new CustomArrays { Array = [.. Neighbours(c)] })];
        var note = entry.Clue("");
        for (int i = 0; i < KlotskiKey.Length; i++)
        {
            // The 4 is the middle index of nine dots, which run from x = -136 to 168; another
            // board size needs another middle.
            var dot = Still("Answer" + Digit(i + 1), white, (i - 4) * 38 + 16, 0, 30, 30);
            // Here the gap is drawn in the cells' own brown instead of transparent, so the clue
            // shows where it belongs.
            dot.Get<Image>().Color = KlotskiKey[i] < 0 ? new Color(0.45f, 0.42f, 0.38f) : KlotskiColours[KlotskiKey[i]];
            note.Add(dot);
        }
        entry.Build();
    }

    // A cell's neighbours on the sliding board, up, down, left, right.
    private static IEnumerable<int> Neighbours(int cell)
    {
        // KlotskiColumns serves as the row count as well, so this holds for square boards only.
        // Cell 5 is row 1, column 2: it yields 2, 8 and 4, and no right neighbour.
        int row = cell / KlotskiColumns, column = cell % KlotskiColumns;
        if (row > 0) yield return cell - KlotskiColumns;
        if (row < KlotskiColumns - 1) yield return cell + KlotskiColumns;
        if (column > 0) yield return cell - 1;
        if (column < KlotskiColumns - 1) yield return cell + 1;
    }

    private static void StoneEntry(PackageSource package)
    {
        var entry = Entry<M2CarvedStoneLock>(package, Stone);
        var carvings = Pictures(package, "Gallery_Carving", "Carving", StoneKey.Length, 64, 56);
        // Carvings are named from 0, unlike stripes and masks, so a name's number is directly the
        // index used in StonePartners.
        var images = Pieces(entry, "Carving", StoneKey.Length, 0, i => new Vector2((i % 3 - 1) * 80, 5 - 66 * (i / 3)), 64, 56);
        var stone = entry.Logic;
        (stone.m_Sprites, stone.m_SpriteImage, stone.m_MyKey, stone.m_Key) = (carvings, images, [.. StoneStart], [.. StoneKey]);
        stone.m_MoveArrays = [.. StonePartners.Select(row => new CustomArrays { Array = [.. row] })];
        AnswerClue(entry, carvings, StoneKey, 36);
        entry.Build();
    }

    private static void MuralEntry(PackageSource package)
    {
        var entry = Entry<M2MainHallMuralsLock>(package, Murals);
        var kit = LockGalleryKit.Of(package);
        var murals = Pictures(package, "Gallery_Mural", "Mural", MuralCount, 40, 40);
        var centre = new Vector2(-185, -30);
        var disc = Node.Spot("Disc", centre.x, centre.y, 2 * DiscRadius + 30, 2 * DiscRadius + 30)
            .Sprite(kit.Sprite("Gallery_MuralDisc", () => Art.Plain(new Color(0.55f, 0.48f, 0.38f), 96, 96, PlaceholderShape.Ellipse)), raycastTarget: false);
        var images = new List<Image>();
        for (int p = 0; p < MuralCount; p++)
        {
            // Position 0 under the marker at the top, the rest counter-clockwise: a turn of -90° brings position 2 there.
            float angle = (90f + 360f / MuralCount * p) * MathF.PI / 180f;
            // Coordinates are relative to the disc, as the murals are its children, so turning the
            // disc carries all eight round. Position 0 is at (0, 70), position 2 at (-70, 0).
            var mural = Still("Mural" + Digit(p), murals[0], DiscRadius * MathF.Cos(angle), DiscRadius * MathF.Sin(angle), 40, 40);
            disc.Add(mural);
            images.Add(mural.Get<Image>());
        }
        // A child of the close-up and not of the disc, so it stays at the top while the disc turns
        // beneath it.
        var marker = Still("Marker", kit.Sprite("Gallery_Marker", () => Art.Spot("Marker", 20, 20)), centre.x, centre.y + DiscRadius + 32, 20, 20);
        entry.Pop.Add(disc, marker);
        // The three trigger names are the ones MuralTaps plays, so rename them together.
        entry.Trigger("BtnTwo", "+2", 20, -10, 80, 46);
        entry.Trigger("BtnThree", "\u22123", 115, -10, 80, 46);
        entry.Trigger("BtnSwap", "Swap", 210, -10, 90, 46);
        // m_RotateTrans gets the disc's transform, which is the parent of the murals, while
        // m_MaxKey gets the number of positions on it.
        var ring = entry.Logic;
        (ring.m_Sprites, ring.m_SpriteImage, ring.m_RotateTrans, ring.m_MaxKey, ring.m_MyKey, ring.m_Key) =
            (murals, [.. images], disc.Transform, MuralCount, [.. MuralStart], [.. MuralKey]);
        AnswerClue(entry, murals, MuralKey, 30);
        entry.Build();
    }

    private static void PegEntry(PackageSource package)
    {
        var entry = Entry<M2PegSolitaireLock>(package, Pegs);
        var kit = LockGalleryKit.Of(package);
        var ball = kit.Sprite("Gallery_WhiteEllipse", () => Art.Plain(Color.White, 64, 64, PlaceholderShape.Ellipse));
        // Rows count downwards while y grows upwards, hence the minus on the row term. Index 24 is
        // row 3, column 3 and falls on PegCentre itself.
        Vector2 At(int i) => new(PegCentre.x + (i % PegBoard.Row - 3) * PegStep, PegCentre.y - (i / PegBoard.Row - 3) * PegStep);
        var holes = Pieces(entry, "Hole", PegBoard.Holes, 0, At, 26, 26);
        // Places outside the cross are switched off but stay in the array, so an image's index
        // remains its board index.
        for (int i = 0; i < holes.Length; i++)
        {
            (holes[i].Sprite, holes[i].Color) = (ball, new Color(0.25f, 0.20f, 0.16f));
            // A place outside the cross has no hole.
            if (PegBoard.Layouts[0][i] == PegBoard.NoHole) holes[i].GameObject.SetActive(false);
        }
        var pegs = new List<Image>();
        // A peg is made for every board index, outside the cross too, so that m_PieceImage[i]
        // always belongs to place i.
        for (int i = 0; i < PegBoard.Holes; i++)
        {
            var peg = Still(Peg(i), ball, At(i).x, At(i).y, 20, 20);
            peg.Get<Image>().Color = new Color(0.95f, 0.75f, 0.35f);
            entry.Pop.Add(peg);
            pegs.Add(peg.Get<Image>());
        }
        entry.Logic.m_PieceImage = [.. pegs];
        // The clue is words and not pictures because the goal is a number of pegs left, not one
        // fixed arrangement.
        entry.Clue("Leave two pegs or fewer");
        entry.Build();
    }
}
