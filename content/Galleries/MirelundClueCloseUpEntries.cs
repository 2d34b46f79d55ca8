using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// Chapter 1's last close-ups in the Mirelund lock gallery, named "Mirelund." + class: the dodge
/// game on the shared <see cref="MirelundLockEntry{TLock}"/> frame (flag "Gallery_" + class, skip
/// row 1680), its parts laid out by <see cref="DodgeLocks"/> as on the road; the china bottle, the
/// chicken run and the door plate, close-ups without a puzzle, each opened over an empty room with
/// bar buttons that put in what the road would (the bottle's lens, the chicken's food).
/// </summary>
public static class MirelundClueCloseUpEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;

    public const string Dodge = Prefix + nameof(M1DTSEludeLock), Bottle = Prefix + nameof(M1BBottleOfChinaPop), Chicken = Prefix + nameof(M1BChickenCirclePop),
        DoorPlate = Prefix + nameof(M1BHDoorLock);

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
        PopEntry(package, Bottle, Chapter1ClueCloseUps.ChinaBottle, ("Btn_Lens", "Lens in", M1BBottleOfChinaPop.LensUsed));
        PopEntry(package, Chicken, Chapter1ClueCloseUps.ChickenRun, ("Btn_Food", "Food in", Chapter1ClueCloseUps.FoodUsed));
        PopEntry(package, DoorPlate, Chapter1ClueCloseUps.DoorPlate);
    }

    // A close-up of the road over the gallery's empty room; each extra saves a flag.
    private static void PopEntry(PackageSource package, string name, Func<PackageSource, PicturedButtons, string, Node> build, params (string Button, string Label, string Flag)[] extras)
    {
        var room = LockGallery.Room(package, name, LockGalleryCopy.Mirelund);
        var pop = build(package, PlaceholderChapters.ButtonsOf(package), name + "_Pop").Hidden();
        room.Root.Add(pop);
        room.Entry.m_Lock = pop.Get<PopBase>();
        room.BarButton("Btn_Open", "Open", Calls.To(room.Entry, nameof(LockGalleryEntry.Btn_Open)));
        foreach (var (button, label, flag) in extras) room.BarButton(button, label, Calls.To(room.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), flag));
        room.RestartButton();
        room.Build();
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
