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

    public const string Phone = Prefix + nameof(M1BHPhoneLock);

    /// <summary>Every entry with its flag.</summary>
    public static readonly IReadOnlyDictionary<string, string> Flags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Phone] = LockGallery.FlagPrefix + nameof(M1BHPhoneLock),
    };

    /// <summary>The entries' titles.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Flags[Phone]] = "Rotary phone",
    };

    /// <summary>Every entry's skip price.</summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 1580 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    public static void Build(PackageSource package)
    {
        PhoneEntry(package);
    }

    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name) where TLock : LockBase, new() =>
        new(package, name, Texts[Flags[name]], Flags[name]);

    public const float DialRadius = 62;

    private static void PhoneEntry(PackageSource package)
    {
        var entry = Entry<M1BHPhoneLock>(package, Phone);
        var kit = LockGalleryKit.Of(package);
        var dial = Node.Spot("Dial", -120, -10, 2 * DialRadius + 40, 2 * DialRadius + 40)
            .Sprite(kit.Sprite("Gallery_PhoneDial", () => Art.Spot("Phone dial", 160, 160)), raycastTarget: false);
        entry.Pop.Add(dial);
        // The holes sit round the dial clockwise from the top right, hole 0 first.
        for (int i = 0; i < PhoneDial.Holes; i++)
        {
            double a = (60 - 30 * i) * Math.PI / 180;
            entry.Trigger("Hole" + DialLocks.HoleLabel(i), DialLocks.HoleLabel(i), -120 + DialRadius * (float)Math.Cos(a), -10 + DialRadius * (float)Math.Sin(a), 34, 34);
        }
        var number = Node.Spot("Number", 130, 20, 220, 50).Label("", 32);
        entry.Pop.Add(number);
        DialLocks.Phone(entry.Logic, dial.Transform, number.Get<Text>());
        entry.Clue(DialLocks.PhoneNote);
        entry.Build();
    }
}
