using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// Chapter 1's boards and lines in the lock gallery (<see cref="BoardLocks"/>), "Mirelund." +
/// class with the flag "Gallery_" + class, each on a close-up enlarged to 860 × 520 with its lid
/// top right: the checkers (the start layout drawn once per save; Restart clears it), the
/// falling-block machine (a Battery button puts the battery in), the cable plugs, the one-stroke
/// house and the dart board with a balloon on its string.
/// </summary>
public static class MirelundBoardLineEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;
    public const float Width = 860, Height = 520;

    public const string Checkers = Prefix + nameof(M1DChineseCheckersLock), Machine = Prefix + nameof(M1BTetrisLock), Cables = Prefix + nameof(M1BCableLineLock),
        Figure = Prefix + nameof(M1BChicksLineLock), Darts = Prefix + nameof(M1BSDartsLock);

    public static readonly Vector2 CheckersCentre = new(-60, 0), MachineBoard = new(-150, -20), MachinePanel = new(130, 0), FigureCentre = new(-40, -10),
        DartsBoard = new(20, 0), DartsRack = new(-300, 0), BalloonHook = new(320, -190);

    public static readonly IReadOnlyDictionary<string, string> Flags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Checkers] = FlagOf(nameof(M1DChineseCheckersLock)),
        [Machine] = FlagOf(nameof(M1BTetrisLock)),
        [Cables] = FlagOf(nameof(M1BCableLineLock)),
        [Figure] = FlagOf(nameof(M1BChicksLineLock)),
        [Darts] = FlagOf(nameof(M1BSDartsLock)),
    };

    private static string FlagOf(string name) => LockGallery.FlagPrefix + name;

    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Flags[Checkers]] = "Chinese checkers",
        [Flags[Machine]] = "Falling blocks",
        [Flags[Cables]] = "Cable plugs",
        [Flags[Figure]] = "One stroke",
        [Flags[Darts]] = "Dart board",
    };

    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 1500 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    public static void Build(PackageSource package)
    {
        var checkers = Entry<M1DChineseCheckersLock>(package, Checkers);
        BoardLocks.Checkers(package, checkers.Pop, checkers.Logic, Maker(checkers), CheckersCentre);
        Finish(checkers, "Every corner holds its own colour: red top, blue left, green right");

        var machine = Entry<M1BTetrisLock>(package, Machine);
        BoardLocks.Machine(package, machine.Pop, machine.Logic, Maker(machine), MachineBoard, MachinePanel);
        machine.FlagButton("Btn_Battery", "Battery", M1BTetrisLock.BatteryKey);
        Finish(machine, "Clear ten lines in one game", new Vector2(178, -232));

        var cables = Entry<M1BCableLineLock>(package, Cables);
        BoardLocks.Cables(package, cables.Pop, cables.Logic);
        Finish(cables, "Red to the bottom, yellow to the top, blue to the middle");

        var figure = Entry<M1BChicksLineLock>(package, Figure);
        BoardLocks.Figure(package, figure.Pop, figure.Logic, FigureCentre);
        Finish(figure, "Draw every line in one stroke");

        var darts = Entry<M1BSDartsLock>(package, Darts);
        BoardLocks.DartBoard(package, darts.Pop, darts.Logic, DartsBoard, DartsRack);
        BoardLocks.Balloon(package, darts.Pop, BalloonHook);
        Finish(darts, "Throw every dart into a marked field");
    }

    private static TriggerMaker Maker<TLock>(MirelundLockEntry<TLock> entry) where TLock : LockBase, new() =>
        (name, label, x, y, width, height) => entry.Trigger(name, label, x, y, width, height);

    // The frame enlarged, its title and close along the top, the lid and the open picture top right.
    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name) where TLock : LockBase, new()
    {
        var entry = new MirelundLockEntry<TLock>(package, name, Texts[Flags[name]], Flags[name]);
        entry.Pop.Transform.SizeDelta = new Vector2(Width, Height);
        // The pop layer's own close button stands over the top right corner: the frame's close goes top left.
        entry.Pop.Find("Title").Transform.AnchoredPosition = new Vector2(-60, Height / 2 - 28);
        entry.Pop.Find("Btn_Close").Transform.AnchoredPosition = new Vector2(62 - Width / 2, Height / 2 - 30);
        foreach (var picture in new[] { "Lid", "Open" })
        {
            var t = entry.Pop.Find(picture).Transform;
            (t.AnchoredPosition, t.SizeDelta) = (new Vector2(320, 150), new Vector2(150, 70));
        }
        return entry;
    }

    private static void Finish<TLock>(MirelundLockEntry<TLock> entry, string clue, Vector2? clueAt = null) where TLock : LockBase, new()
    {
        var note = entry.Clue(clue);
        note.Transform.AnchoredPosition = clueAt ?? new Vector2(0, 38 - Height / 2);
        entry.Build();
    }
}
