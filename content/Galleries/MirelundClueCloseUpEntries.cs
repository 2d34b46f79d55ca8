using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// Chapter 1's last close-ups in the Mirelund lock gallery, named "Mirelund." + class: the dodge
/// game on the shared <see cref="MirelundLockEntry{TLock}"/> frame (flag "Gallery_" + class, skip
/// row 1680), its parts laid out by <see cref="DodgeLocks"/> as on the road.
/// </summary>
public static class MirelundClueCloseUpEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;

    public const string Dodge = Prefix + nameof(M1DTSEludeLock);

    public static readonly IReadOnlyDictionary<string, string> Flags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Dodge] = LockGallery.FlagPrefix + nameof(M1DTSEludeLock),
    };

    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Flags[Dodge]] = "Dodge game",
    };

    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 1680 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    public static void Build(PackageSource package)
    {
        DodgeEntry(package);
    }

    private static void DodgeEntry(PackageSource package)
    {
        var entry = new MirelundLockEntry<M1DTSEludeLock>(package, Dodge, Texts[Flags[Dodge]], Flags[Dodge]).LidAt(new Vector2(-200, 10), new Vector2(110, 50));
        // The game's own completion line follows the solve; the frame's line before it would hold the game up.
        entry.Logic.m_BeforChat = "";
        DodgeLocks.Build(new StationLocks.Parts(LockGalleryKit.Of(package), entry.Pop, (name, x, y, w, h) => entry.Trigger(name, "", x, y, w, h)), entry.Logic);
        entry.Build();
    }
}
