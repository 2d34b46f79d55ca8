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

    public const string Phone = Prefix + nameof(M1BHPhoneLock), Password = Prefix + nameof(M1BBoxPasswordLock);

    /// <summary>Every entry with its flag.</summary>
    public static readonly IReadOnlyDictionary<string, string> Flags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Phone] = LockGallery.FlagPrefix + nameof(M1BHPhoneLock),
        [Password] = LockGallery.FlagPrefix + nameof(M1BBoxPasswordLock),
    };

    /// <summary>The entries' titles.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Flags[Phone]] = "Rotary phone",
        [Flags[Password]] = "Password box",
    };

    /// <summary>Every entry's skip price.</summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 1580 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    public static void Build(PackageSource package)
    {
        PhoneEntry(package);
        PasswordEntry(package);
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

    public const float WheelRadius = 38;

    private static void PasswordEntry(PackageSource package)
    {
        var entry = Entry<M1BBoxPasswordLock>(package, Password);
        var kit = LockGalleryKit.Of(package);
        var wheelPicture = kit.Sprite("Gallery_NumberWheel", () => Art.Plain(new Color(0.85f, 0.78f, 0.62f), 96, 96, PlaceholderShape.Ellipse));
        var wheels = new Transform[DialLocks.PasswordAnswer.Length];
        for (int w = 0; w < wheels.Length; w++)
        {
            float x = (w - 1.5f) * 110;
            var wheel = Node.Spot("Wheel" + DialLocks.HoleLabel(w), x, 10, 2 * WheelRadius + 22, 2 * WheelRadius + 22).Sprite(wheelPicture, raycastTarget: false);
            // Digit d stands 36° × d anticlockwise from the top: the value turned clockwise comes to the top.
            for (int d = 0; d < DialLocks.WheelValues; d++)
            {
                double a = (90 + 360.0 / DialLocks.WheelValues * d) * Math.PI / 180;
                var digit = Node.Spot("Digit" + PhoneDial.Shown([d]), WheelRadius * (float)Math.Cos(a), WheelRadius * (float)Math.Sin(a), 22, 22).Label(PhoneDial.Shown([d]), 18);
                digit.Get<Text>().Color = new Color(0.15f, 0.12f, 0.1f);
                wheel.Add(digit);
            }
            entry.Pop.Add(wheel);
            wheels[w] = wheel.Transform;
            entry.Trigger("Turn" + DialLocks.HoleLabel(w), "\u21bb", x, -60, 70, 36);
        }
        entry.Pop.Add(Node.Spot("Top", 0, 10 + WheelRadius + 22, 420, 8).Sprite(kit.Sprite("Gallery_WheelMark", () => Art.Plain(new Color(0.9f, 0.2f, 0.2f), 32, 8)), raycastTarget: false));
        DialLocks.PasswordBox(entry.Logic, wheels);
        entry.Clue(DialLocks.PostcardNote);
        entry.Build();
    }
}
