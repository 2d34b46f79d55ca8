using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// Chapter 1's slot locks in the lock gallery, on the shared <see cref="MirelundLockEntry{TLock}"/>
/// frame, named "Mirelund." + class, the flag "Gallery_" + class (the road's names would announce
/// the road's clues, whose pictures the gallery's chapter does not load): the library
/// cellar's ring of slots, the duty room's wall buttons and the garbage heap's suitcase, laid out by
/// <see cref="SlotLocks"/>; each clue on the close-up's picture.
/// </summary>
public static class MirelundSlotEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;

    public const string Cellar = Prefix + SlotLocks.Cellar, Wall = Prefix + SlotLocks.Wall, Suitcase = Prefix + SlotLocks.Suitcase,
        Klotski = Prefix + SlotLocks.Klotski, Jigsaw = Prefix + SlotLocks.Jigsaw, Glasses = Prefix + SlotLocks.Glasses,
        Tiles = Prefix + SlotLocks.Tiles;

    /// <summary>The gallery's sliding box: cell size and the place of cell (0, 0), left of the moved lid.</summary>
    public const float KlotskiCell = 40;
    public static readonly Vector2 KlotskiOrigin = new(-250, 100);

    /// <summary>Every entry with its flag.</summary>
    public static readonly IReadOnlyDictionary<string, string> Flags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Cellar] = LockGallery.FlagPrefix + SlotLocks.Cellar,
        [Wall] = LockGallery.FlagPrefix + SlotLocks.Wall,
        [Suitcase] = LockGallery.FlagPrefix + SlotLocks.Suitcase,
        [Klotski] = LockGallery.FlagPrefix + SlotLocks.Klotski,
        [Jigsaw] = LockGallery.FlagPrefix + SlotLocks.Jigsaw,
        [Glasses] = LockGallery.FlagPrefix + SlotLocks.Glasses,
        [Tiles] = LockGallery.FlagPrefix + SlotLocks.Tiles,
    };

    private static string TitleOf(string entry) => Flags[entry];

    /// <summary>The entries' titles.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [TitleOf(Cellar)] = "Cellar shelf",
        [TitleOf(Wall)] = "Wall buttons",
        [TitleOf(Suitcase)] = "Suitcase",
        [TitleOf(Klotski)] = "Sliding box",
        [TitleOf(Jigsaw)] = "Torn map",
        [TitleOf(Glasses)] = "Glasses",
        [TitleOf(Tiles)] = "Duty roster",
    };

    /// <summary>The first entries' skip rows run from 1560, the later ones' from 1640.</summary>
    private const int FirstRows = 6;

    /// <summary>Every entry's skip price.</summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) =>
        new SkipInfo { ID = i < FirstRows ? 1560 + i : 1640 + i - FirstRows, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    public static void Build(PackageSource package)
    {
        CellarEntry(package);
        WallEntry(package);
        SuitcaseEntry(package);
        KlotskiEntry(package);
        JigsawEntry(package);
        GlassesEntry(package);
        TilesEntry(package);
    }

    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name) where TLock : LockBase, new() =>
        new(package, name, Texts[TitleOf(name)], Flags[name]);

    private static SlotLocks.SlotMaker Maker<TLock>(MirelundLockEntry<TLock> entry) where TLock : LockBase, new() =>
        (name, label, x, y, width, height) => entry.Trigger(name, label, x, y, width, height).Get<Image>();

    private static Sprite[] Pictures(PackageSource package, string name, string label, int count) =>
        [.. Enumerable.Range(0, count).Select(n => LockGalleryKit.Of(package).Sprite(name + SlotLocks.Digit(n), () => Art.Spot(label + " " + SlotLocks.Digit(n + 1), 64, 64)))];

    // The answer as small pictures across the clue note, a gap for an empty slot.
    private static void AnswerClue<TLock>(MirelundLockEntry<TLock> entry, Sprite[] pictures, IReadOnlyList<int> answer) where TLock : LockBase, new() =>
        SlotLocks.AnswerRow(entry.Clue(""), pictures, answer);

    private static void CellarEntry(PackageSource package)
    {
        var entry = Entry<M1KCellarLibLock>(package, Cellar);
        var books = Pictures(package, "Gallery_CellarBook", "Book", 4);
        SlotLocks.LayCellar(entry.Logic, entry.Pop, books, Maker(entry));
        AnswerClue(entry, books, SlotLocks.CellarKey);
        entry.Build();
    }

    private static void WallEntry(PackageSource package)
    {
        var entry = Entry<M1DRWallLidLock>(package, Wall);
        var buttons = Pictures(package, "Gallery_WallButton", "Button", 5);
        SlotLocks.LayWall(entry.Logic, entry.Pop, buttons, Maker(entry));
        entry.Clue(SlotLocks.WallClue);
        entry.Build();
    }

    private static void SuitcaseEntry(PackageSource package)
    {
        var entry = Entry<M1GHSuitcaseLock>(package, Suitcase);
        var light = LockGalleryKit.Of(package).Sprite("Gallery_SuitcaseLight", () => Art.Plain(new Color(1f, 0.85f, 0.3f), 48, 48, PlaceholderShape.Ellipse));
        SlotLocks.LaySuitcase(entry.Logic, entry.Pop, light, Maker(entry));
        entry.Clue("The map reads " + string.Join(' ', SlotLocks.SuitcaseCode));
        entry.Build();
    }

    private static void KlotskiEntry(PackageSource package)
    {
        var entry = Entry<M1DRKlotskiLock>(package, Klotski);
        var kit = LockGalleryKit.Of(package);
        // The box fills the left of the close-up: the lid and the open picture stand below where the target bar comes out.
        foreach (var part in new[] { "Lid", "Open" }) entry.Pop.Find(part).Transform.AnchoredPosition = new Vector2(160, -60);
        Sprite Plain(string name, Color colour) => kit.Sprite(name, () => Art.Plain(colour, 64, 64, PlaceholderShape.RoundedRectangle));
        SlotLocks.LayKlotski(entry.Logic, entry.Pop, KlotskiCell, KlotskiOrigin, Plain("Gallery_KlotskiBoard", new Color(0.35f, 0.28f, 0.22f)), Plain("Gallery_KlotskiCell", Color.White),
            Plain("Gallery_KlotskiTarget", new Color(0.85f, 0.25f, 0.2f)), Plain("Gallery_KlotskiBarH", new Color(0.85f, 0.75f, 0.55f)), Plain("Gallery_KlotskiBarV", new Color(0.70f, 0.60f, 0.45f)));
        entry.Clue("Slide the red bar out to the right");
        entry.Build();
    }

    private static void JigsawEntry(PackageSource package)
    {
        var entry = Entry<M1KJigsawLock>(package, Jigsaw);
        var kit = LockGalleryKit.Of(package);
        // Round pieces: their corners are clear, and taps there reach what lies below.
        var pieces = Enumerable.Range(0, 4).Select(i => kit.Sprite("Gallery_MapPiece" + SlotLocks.Digit(i), () => Art.Plain(new Color(0.85f, 0.78f, 0.55f), 64, 64, PlaceholderShape.Ellipse))).ToArray();
        SlotLocks.LayJigsaw(entry.Logic, entry.Pop, pieces, kit.Sprite("Gallery_MapPlace", () => Art.Plain(Color.White, 64, 64, PlaceholderShape.RoundedRectangle)),
            kit.Sprite("Gallery_TurnDown", () => Art.Button("\u21ba", 56, 46)), kit.Sprite("Gallery_TurnUp", () => Art.Button("\u21bb", 56, 46)));
        SlotLocks.MarkPieces(entry.Pop);
        entry.Clue(SlotLocks.JigsawClue);
        entry.Build();
    }

    private static void GlassesEntry(PackageSource package)
    {
        var entry = Entry<M1BSGlassChooseLock>(package, Glasses);
        var kit = LockGalleryKit.Of(package);
        var glass = kit.Sprite("Gallery_Glass", () => Art.Plain(Color.White, 44, 56, PlaceholderShape.RoundedRectangle));
        var ring = kit.Sprite("Gallery_GlassRing", () => Art.Plain(new Color(1f, 1f, 0.6f, 0.6f), 64, 64, PlaceholderShape.Ellipse));
        SlotLocks.LayGlasses(entry.Logic, entry.Pop, glass, ring, Maker(entry));
        SlotLocks.GlassSign(entry.Clue(""), glass);
        entry.Build();
    }

    private static void TilesEntry(PackageSource package)
    {
        var entry = Entry<M1DRLibLock>(package, Tiles);
        entry.LidAt(new Vector2(170, 30), new Vector2(200, 80));
        int side = (int)SlotLocks.TileSize;
        var days = Enumerable.Range(0, SlotLocks.TileKey.Length).Select(n => LockGalleryKit.Of(package).Sprite("Gallery_RosterTile" + SlotLocks.Digit(n), () => Art.Spot("Day " + SlotLocks.Digit(n + 1), side, side))).ToArray();
        // The tile item's operation, kept under the road's name; the bar's button fits the tile.
        var used = MirelundCloseUps.Operation(entry.Pop, SlotLocks.TileItemUsed);
        SlotLocks.LayTiles(entry.Logic, new Vector2(-130, 3), days, Maker(entry));
        SlotLocks.OnTileFitted(used, entry.Logic, nameof(M1DRLibLock.ShowLib));
        AnswerClue(entry, days, SlotLocks.TileKey);
        entry.Extra("Btn_Tile", "Fit the tile", Calls.To(used, nameof(OperationBase.DoCompleteTween)));
        entry.Build();
    }
}
