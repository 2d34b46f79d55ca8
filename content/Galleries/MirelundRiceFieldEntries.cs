using System.Globalization;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The rice field's games in the Mirelund lock gallery on the shared <see cref="MirelundLockEntry{TLock}"/> frame, named
/// "Mirelund." + class, the flag "Gallery_" + class: the sheep chase on its 9 × 8 board of cells (rocks drawn, walls
/// hidden, the played layout's fences shown), the herder and two sheep, swiped anywhere on the field.
/// </summary>
public static class MirelundRiceFieldEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;

    public const string Chase = Prefix + nameof(M1RFCatchSheepLock), Shearing = Prefix + nameof(M1RFSheepShearingLock),
        RabbitHole = Prefix + nameof(M1RFRabbitHoleLock);

    /// <summary>The chase's cells of <see cref="ChaseCell"/> on a board centred at <see cref="ChaseBoard"/>.</summary>
    public const float ChaseCell = 30;
    public static readonly Vector2 ChaseBoard = new(-90, -30);

    /// <summary>The chapter-1 items the entries hand out, at the start or from the warren's box.</summary>
    public static readonly string[] ChapterItems = [RiceFieldLocks.Scissors, RiceFieldLocks.Lever, RiceFieldLocks.Necklace, RiceFieldLocks.Axle];

    public const string Field = "Field", Herder = "Herder", Steps = "Steps", Fences = "Fences";

    public static readonly Vector2 LidAt = new(200, -20), LidSize = new(140, 100);

    public static readonly IReadOnlyDictionary<string, string> Flags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Chase] = LockGallery.FlagPrefix + nameof(M1RFCatchSheepLock),
        [Shearing] = LockGallery.FlagPrefix + nameof(M1RFSheepShearingLock),
        [RabbitHole] = LockGallery.FlagPrefix + nameof(M1RFRabbitHoleLock),
    };

    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Flags[Chase]] = "Sheep chase",
        [Flags[Shearing]] = "Sheep shearing",
        [Flags[RabbitHole]] = "Rabbit warren",
    };

    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 1600 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    public static string Cell(int i) => "Cell" + i.ToString(CultureInfo.InvariantCulture);

    public static string Sheep(int i) => "Sheep" + i.ToString(CultureInfo.InvariantCulture);

    public static string Rope(int direction) => Herder + "/Rope" + direction.ToString(CultureInfo.InvariantCulture);

    /// <summary>The anchored centre of a chase cell.</summary>
    public static Vector2 CellAt(int cell) => ChaseBoard + new Vector2(
        (cell % SheepGrid.Row + 0.5f) * ChaseCell - SheepGrid.Row * ChaseCell / 2,
        SheepGrid.Column * ChaseCell / 2 - (cell / SheepGrid.Row + 0.5f) * ChaseCell);

    private static readonly Color Grass = new(0.55f, 0.74f, 0.36f), Stone = new(0.5f, 0.48f, 0.45f), Fence = new(0.45f, 0.28f, 0.12f),
        Wool = new(0.96f, 0.95f, 0.9f), Coat = new(0.2f, 0.35f, 0.7f), RopeColour = new(0.8f, 0.65f, 0.3f);

    public static void Build(PackageSource package)
    {
        ChaseEntry(package);
        ShearingEntry(package);
        RabbitHoleEntry(package);
    }

    // The warren with the lever in the bag; the box's items stay to be taken once the cat is on the goal.
    private static void RabbitHoleEntry(PackageSource package)
    {
        var entry = new MirelundLockEntry<M1RFRabbitHoleLock>(package, RabbitHole, Texts[Flags[RabbitHole]], Flags[RabbitHole]).LidAt(new Vector2(195, 70), new Vector2(100, 70));
        RiceFieldLocks.Burrows(PartsOf(package, entry), entry.Logic);
        entry.Entry.m_StartItems = [RiceFieldLocks.Lever];
        entry.Build();
    }

    private static StationLocks.Parts PartsOf<TLock>(PackageSource package, MirelundLockEntry<TLock> entry) where TLock : LockBase, new() =>
        new(LockGalleryKit.Of(package), entry.Pop, (name, x, y, w, h) => entry.Trigger(name, "", x, y, w, h));

    // The three sheep with the scissors in the bag; the shearing offers its own skip at the pointer's price, and the
    // last sheep's dialogue stands in place of the frame's dialogue before.
    private static void ShearingEntry(PackageSource package)
    {
        var entry = new MirelundLockEntry<M1RFSheepShearingLock>(package, Shearing, Texts[Flags[Shearing]], Flags[Shearing]).LidAt(new Vector2(200, -40), new Vector2(100, 90));
        RiceFieldLocks.Shearing(PartsOf(package, entry), entry.Logic);
        entry.Pop.Get<ComponentSkip>().Enabled = false;
        entry.Pop.Get<ComponentReset>().Enabled = false;
        entry.Logic.m_BeforChat = "";
        entry.Entry.m_StartItems = [RiceFieldLocks.Scissors];
        entry.Build();
    }

    private static Sprite Plain(PackageSource package, string name, Color color, int width, int height, PlaceholderShape shape = PlaceholderShape.RoundedRectangle) =>
        LockGalleryKit.Of(package).Sprite(name, () => Art.Plain(color, width, height, shape));

    private static void ChaseEntry(PackageSource package)
    {
        var entry = new MirelundLockEntry<M1RFCatchSheepLock>(package, Chase, Texts[Flags[Chase]], Flags[Chase]).LidAt(LidAt, LidSize);
        var chase = entry.Logic;
        // The field takes the swipes: the close-up's own drag handlers receive them through it.
        entry.Pop.Add(Node.Spot(Field, ChaseBoard.x, ChaseBoard.y, SheepGrid.Row * ChaseCell + 8, SheepGrid.Column * ChaseCell + 8)
            .Sprite(Plain(package, "Gallery_RiceField", Grass, 280, 250, PlaceholderShape.Rectangle)));
        var ground = Plain(package, "Gallery_ChaseGround", new Color(0.66f, 0.8f, 0.45f), 30, 30, PlaceholderShape.Rectangle);
        for (int c = 0; c < SheepGrid.Cells; c++)
        {
            var at = CellAt(c);
            var cell = Node.Spot(Cell(c), at.x, at.y, ChaseCell - 2, ChaseCell - 2).Sprite(ground, raycastTarget: false);
            entry.TriggerPicture(cell);
        }
        chase.m_RockSprite = [Plain(package, "Gallery_Rock", Stone, 28, 28, PlaceholderShape.Ellipse)];
        // Fence pictures: entry 1 holds the played layout's fences, entry 0 is empty.
        var bar = Plain(package, "Gallery_Fence", Fence, 6, 30, PlaceholderShape.Rectangle);
        var fences = Node.Spot(Fences, 0, 0, 0, 0);
        var layout = SheepGrid.ForLayout(SheepGrid.PlayedLayout);
        for (int i = 0; i + 1 < layout.RowShield.Length; i += 2)
        {
            var (a, b) = (CellAt(layout.RowShield[i]), CellAt(layout.RowShield[i + 1]));
            fences.Add(Node.Spot("Upright" + (i / 2).ToString(CultureInfo.InvariantCulture), (a.x + b.x) / 2, a.y, 5, ChaseCell).Sprite(bar, raycastTarget: false));
        }
        for (int i = 0; i + 1 < layout.ListShield.Length; i += 2)
        {
            var (a, b) = (CellAt(layout.ListShield[i]), CellAt(layout.ListShield[i + 1]));
            fences.Add(Node.Spot("Level" + (i / 2).ToString(CultureInfo.InvariantCulture), a.x, (a.y + b.y) / 2, ChaseCell, 5).Sprite(bar, raycastTarget: false));
        }
        var noFences = Node.Spot(Fences + "None", 0, 0, 0, 0).Hidden();
        entry.Pop.Add(noFences, fences);
        chase.m_HandrailObject = [noFences.Object, fences.Object];
        var sheep = new List<M1RFSheepInfo>();
        var woolPicture = Plain(package, "Gallery_Sheep", Wool, 26, 22, PlaceholderShape.Ellipse);
        for (int s = 0; s < 2; s++)
        {
            var node = Node.Spot(Sheep(s), 0, 0, ChaseCell - 4, ChaseCell - 8).Sprite(woolPicture, raycastTarget: false).With(out M1RFSheepInfo info);
            info.m_MoveSheep = node.Transform;
            entry.Pop.Add(node);
            sheep.Add(info);
        }
        var herder = Node.Spot(Herder, 0, 0, ChaseCell - 6, ChaseCell - 4).Sprite(Plain(package, "Gallery_Herder", Coat, 24, 26), raycastTarget: false);
        var ropes = new List<Image>();
        var rope = Plain(package, "Gallery_Rope", RopeColour, 12, 12, PlaceholderShape.Ellipse);
        foreach (var (dx, dy) in new[] { (0f, 1f), (0f, -1f), (-1f, 0f), (1f, 0f) })
        {
            var node = Node.Spot("Rope" + ropes.Count.ToString(CultureInfo.InvariantCulture), dx * ChaseCell, dy * ChaseCell, 14, 14).Sprite(rope, raycastTarget: false);
            herder.Add(node);
            ropes.Add(node.Get<Image>());
        }
        var steps = Node.Spot(Steps, 200, -120, 140, 40).Label("0", 28);
        entry.Pop.Add(herder, steps);
        (chase.m_SheepInfo, chase.m_BlockImage, chase.m_RopeImage, chase.m_StepNumberText) = ([.. sheep], herder.Transform, [.. ropes], steps.Get<Text>());
        entry.Build();
    }
}
