using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The rice field's games in the Mirelund lock gallery on the shared <see cref="MirelundLockEntry{TLock}"/> frame, named
/// "Mirelund." + class, the flag "Gallery_" + class, laid out by <see cref="RiceFieldLocks"/> as on the road: the sheep
/// chase (swiped anywhere on its field), the sheep shearing (the scissors in the bag) and the rabbit warren (the lever
/// in the bag).
/// </summary>
public static class MirelundRiceFieldEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;

    public const string Chase = Prefix + nameof(M1RFCatchSheepLock), Shearing = Prefix + nameof(M1RFSheepShearingLock),
        RabbitHole = Prefix + nameof(M1RFRabbitHoleLock);

    /// <summary>The chapter-1 items the entries hand out, at the start or from the warren's box.</summary>
    public static readonly string[] ChapterItems = [RiceFieldLocks.Scissors, RiceFieldLocks.Lever, RiceFieldLocks.Necklace, RiceFieldLocks.Axle];

    public const string Field = RiceFieldLocks.Field, Herder = RiceFieldLocks.Herder, Steps = RiceFieldLocks.Steps, Fences = RiceFieldLocks.Fences;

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

    /// <summary>The gallery entries' skip rows from 1600, then the road's.</summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 1600 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 })
        .Concat(RiceFieldLocks.SkipRows);

    public static string Cell(int i) => RiceFieldLocks.Cell(i);

    public static string Sheep(int i) => RiceFieldLocks.Sheep(i);

    public static string Rope(int direction) => RiceFieldLocks.Rope(direction);

    public static void Build(PackageSource package)
    {
        ChaseEntry(package);
        ShearingEntry(package);
        RabbitHoleEntry(package);
    }

    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name) where TLock : LockBase, new() =>
        new(package, name, Texts[Flags[name]], Flags[name]);

    private static StationLocks.Parts PartsOf<TLock>(PackageSource package, MirelundLockEntry<TLock> entry) where TLock : LockBase, new() =>
        new(LockGalleryKit.Of(package), entry.Pop, (name, x, y, w, h) => entry.Trigger(name, "", x, y, w, h));

    private static void ChaseEntry(PackageSource package)
    {
        var entry = Entry<M1RFCatchSheepLock>(package, Chase).LidAt(LidAt, LidSize);
        RiceFieldLocks.Chase(PartsOf(package, entry), entry.Logic, cell => entry.TriggerPicture(cell));
        entry.Build();
    }

    // The three sheep with the scissors in the bag; the shearing offers its own skip at the pointer's price, and the
    // last sheep's dialogue stands in place of the frame's dialogue before.
    private static void ShearingEntry(PackageSource package)
    {
        var entry = Entry<M1RFSheepShearingLock>(package, Shearing).LidAt(new Vector2(200, -40), new Vector2(100, 90));
        RiceFieldLocks.Shearing(PartsOf(package, entry), entry.Logic);
        entry.Pop.Get<ComponentSkip>().Enabled = false;
        entry.Pop.Get<ComponentReset>().Enabled = false;
        entry.Logic.m_BeforChat = "";
        entry.Entry.m_StartItems = [RiceFieldLocks.Scissors];
        entry.Build();
    }

    // The warren with the lever in the bag; the box's items stay to be taken once the cat is on the goal.
    private static void RabbitHoleEntry(PackageSource package)
    {
        var entry = Entry<M1RFRabbitHoleLock>(package, RabbitHole).LidAt(new Vector2(195, 70), new Vector2(100, 70));
        RiceFieldLocks.Burrows(PartsOf(package, entry), entry.Logic);
        entry.Entry.m_StartItems = [RiceFieldLocks.Lever];
        entry.Build();
    }
}
