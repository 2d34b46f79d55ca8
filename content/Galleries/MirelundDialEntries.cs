/*
 * Builds seven dial-lock close-ups into a package, one private method per lock, all run from
 * Build. Each method creates its entry through Entry, lets a DialLayouts method fill the close-up
 * and the lock logic by way of Parts, adds a clue and in some cases a lid position or a button,
 * and ends with the entry's own Build. Name constants key Flags, and the flags key Texts, so a
 * lock needs a row in both tables. Static fields initialise in textual order, so Flags must stay
 * declared above Texts, which reads it.
 */
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund chapter-1 dial close-ups of the lock gallery on the shared
/// <see cref="MirelundLockEntry{TLock}"/> frame, named "Mirelund." + class, the flag "Gallery_" +
/// class, each set up by <see cref="DialLocks"/> as the scenes set it up.
/// </summary>
public static class MirelundDialEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;

    /// <summary>
    /// Joined from class names at compile time, so renaming a lock class renames its entry too. Box
    /// breaks the pattern: its name comes from M1BHElectricBoxLock, while its flag and its logic
    /// come from M1BHBedsideTableLock.
    /// </summary>
    public const string Phone = Prefix + nameof(M1BHPhoneLock), Password = Prefix + nameof(M1BBoxPasswordLock),
        Box = Prefix + nameof(M1BHElectricBoxLock), Cabinet = Prefix + nameof(M1DRCabinetLock),
        Locker = Prefix + nameof(M1BLockerRotateLock), Ballet = Prefix + nameof(M1DBalletBabyLock),
        Snuffbox = Prefix + nameof(M1DSnuffboxLock);

    /// <summary>The box's own flag, the prefix of its stored angles and groups; the entry itself is the bedside table's.</summary>
    public const string BoxFlag = LockGallery.FlagPrefix + nameof(M1BHElectricBoxLock);

    /// <summary>Every entry with its flag.</summary>
    public static readonly IReadOnlyDictionary<string, string> Flags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Phone] = LockGallery.FlagPrefix + nameof(M1BHPhoneLock),
        [Password] = LockGallery.FlagPrefix + nameof(M1BBoxPasswordLock),
        [Box] = LockGallery.FlagPrefix + nameof(M1BHBedsideTableLock),
        [Cabinet] = LockGallery.FlagPrefix + nameof(M1DRCabinetLock),
        [Locker] = LockGallery.FlagPrefix + nameof(M1BLockerRotateLock),
        [Ballet] = LockGallery.FlagPrefix + nameof(M1DBalletBabyLock),
        [Snuffbox] = LockGallery.FlagPrefix + nameof(M1DSnuffboxLock),
    };

    /// <summary>The entries' titles.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Flags[Phone]] = "Rotary phone",
        [Flags[Password]] = "Password box",
        [Flags[Box]] = "Electric box",
        [Flags[Cabinet]] = "Spring cabinet",
        [Flags[Locker]] = "Painting locker",
        [Flags[Ballet]] = "Ballet figure",
        [Flags[Snuffbox]] = "Snuffbox",
    };

    /// <summary>Every entry's skip price.</summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 1580 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    /// <summary>
    /// The calls are independent of the tables: dropping one here still leaves that lock's flag,
    /// title and skip row. SkipRows numbers by position in Flags, from 1580 for Phone to 1586 for
    /// Snuffbox, so a row inserted in the middle shifts the ids after it.
    /// </summary>
    public static void Build(PackageSource package)
    {
        PhoneEntry(package);
        PasswordEntry(package);
        BoxEntry(package);
        CabinetEntry(package);
        LockerEntry(package);
        BalletEntry(package);
        SnuffboxEntry(package);
    }

    /// <summary>
    /// Looks up twice, name to flag and flag to title: Phone gives "Gallery_M1BHPhoneLock", which
    /// gives "Rotary phone". A name missing from either table throws KeyNotFoundException. TLock is
    /// not checked against the name, so the caller must pair them correctly.
    /// </summary>
    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name) where TLock : LockBase, new() =>
        new(package, name, Texts[Flags[name]], Flags[name]);

    // The entry's close-up and triggers as the layouts take them.
    private static DialLocks.Parts Parts<TLock>(MirelundLockEntry<TLock> entry) where TLock : LockBase, new() =>
        new(entry.Kit, entry.Pop, (name, label, x, y, w, h) => entry.Trigger(name, label, x, y, w, h), (parent, trigger) => entry.TriggerUnder(parent, trigger));

    private static void PhoneEntry(PackageSource package)
    {
        var entry = Entry<M1BHPhoneLock>(package, Phone);
        DialLayouts.Phone(Parts(entry), entry.Logic);
        entry.Clue(DialLocks.PhoneNote);
        entry.Build();
    }

    private static void PasswordEntry(PackageSource package)
    {
        var entry = Entry<M1BBoxPasswordLock>(package, Password);
        DialLayouts.Password(Parts(entry), entry.Logic);
        entry.Clue(DialLocks.PostcardNote);
        entry.Build();
    }

    private static void BoxEntry(PackageSource package)
    {
        var entry = Entry<M1BHBedsideTableLock>(package, Box);
        // BoxFlag goes in separately because the entry carries the bedside table's flag, not the
        // one that prefixes the box's stored state.
        DialLayouts.Box(Parts(entry), entry.Logic, BoxFlag);
        entry.Clue("Light the lamps the box lights");
        entry.Build();
    }

    private static void CabinetEntry(PackageSource package)
    {
        var entry = Entry<M1DRCabinetLock>(package, Cabinet);
        DialLayouts.Cabinet(Parts(entry), entry.Logic);
        entry.Clue("Every plunger up");
        entry.Build();
    }

    private static void LockerEntry(PackageSource package)
    {
        var entry = Entry<M1BLockerRotateLock>(package, Locker);
        DialLayouts.Locker(Parts(entry), entry.Logic);
        // The first vector is the position and the second the size, shared by the lid and the open
        // picture.
        entry.LidAt(new Vector2(190, 70), new Vector2(150, 70));
        entry.Clue("The paintings as the small rings show them");
        entry.Build();
    }

    private static void BalletEntry(PackageSource package)
    {
        var entry = Entry<M1DBalletBabyLock>(package, Ballet);
        DialLayouts.Ballet(Parts(entry), entry.Logic);
        entry.LidAt(new Vector2(200, 60), new Vector2(110, 60));
        entry.Clue("Bend the figure as the dancer dances");
        entry.Build();
    }

    private static void SnuffboxEntry(PackageSource package)
    {
        var entry = Entry<M1DSnuffboxLock>(package, Snuffbox);
        DialLayouts.Snuffbox(Parts(entry), entry.Logic);
        // This button belongs to the entry, not to the Snuffbox layout, and is tied to the
        // DialLocks.ToyUsed flag.
        entry.FlagButton("Btn_Toy", "Give the toy", DialLocks.ToyUsed);
        entry.LidAt(new Vector2(190, 95), new Vector2(110, 50));
        entry.Clue("Push each stick the way its ball bounces");
        entry.Build();
    }
}
