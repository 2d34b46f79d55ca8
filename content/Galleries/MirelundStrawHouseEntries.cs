using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The straw house's puzzles and the ward's number grid in the lock gallery, on the shared
/// <see cref="MirelundLockEntry{TLock}"/> frame ("Mirelund." + class), each flagged "Gallery_" +
/// class. Their parts are laid out by <see cref="StrawHouseLocks"/>, which the chapter's road uses too.
/// </summary>
public static class MirelundStrawHouseEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;

    public const string Sudoku = Prefix + nameof(M1LCBedsideTableLock), Loom = Prefix + nameof(M1SHIoomLock), SecondLoom = Prefix + nameof(M1SHLoomLock),
        Cabinet = Prefix + nameof(M1SHCabinetRotateLock), FanGate = Prefix + nameof(M1SHFanPop);

    private static readonly string[] Classes = [nameof(M1LCBedsideTableLock), nameof(M1SHIoomLock), nameof(M1SHLoomLock), nameof(M1SHCabinetRotateLock), nameof(M1SHFanPop)];

    /// <summary>Every entry with its flag.</summary>
    public static readonly IReadOnlyDictionary<string, string> Flags = Classes.ToDictionary(c => Prefix + c, c => LockGallery.FlagPrefix + c, StringComparer.Ordinal);

    /// <summary>The entries' titles, by "Gallery_" + class.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(M1LCBedsideTableLock)] = "Bedside grid",
        [LockGallery.FlagPrefix + nameof(M1SHIoomLock)] = "Weaving loom",
        [LockGallery.FlagPrefix + nameof(M1SHLoomLock)] = "Second loom",
        [LockGallery.FlagPrefix + nameof(M1SHCabinetRotateLock)] = "Gem cabinet",
        [LockGallery.FlagPrefix + nameof(M1SHFanPop)] = "Fan and gate",
    };

    /// <summary>Every entry's skip price, in the range kept for these entries.</summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 1660 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    public static void Build(PackageSource package)
    {
        SudokuEntry(package);
        LoomEntry(package);
        SecondLoomEntry(package);
        CabinetEntry(package);
        FanGateEntry(package);
    }

    // The sheepfold gate's dials with the fan beside them; the bar's "Look at the fan" paints its pictures.
    private static void FanGateEntry(PackageSource package)
    {
        var entry = Entry<MRL_1YC_CupboardKey>(package, FanGate);
        Aside(entry, StrawHouseLocks.GateClue);
        var parts = PartsOf(package, entry);
        StrawHouseLocks.GateDialsOn(parts, entry.Logic);
        var fan = Node.Spot("Fan", 140, -85, 220, 100).With<M1SHFanPop>(out var pop);
        StrawHouseLocks.Fan(parts, fan, pop, entry.Logic);
        entry.Pop.Add(fan);
        entry.Extra("Btn_Fan", "Look at the fan", Calls.To(pop, nameof(M1SHFanPop.ShowPassword)));
        entry.Build();
    }

    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name) where TLock : LockBase, new() =>
        new(package, name, Texts[LockGallery.FlagPrefix + name[Prefix.Length..]], Flags[name]);

    // The lid and the open picture at the left, so the puzzle has the close-up's right side; the clue under them.
    private static void Aside<TLock>(MirelundLockEntry<TLock> entry, string clue) where TLock : LockBase, new()
    {
        entry.LidAt(new Vector2(-170, 40), new Vector2(180, 80));
        var note = entry.Clue(clue);
        (note.Transform.AnchoredPosition, note.Transform.SizeDelta) = (new Vector2(-165, -100), new Vector2(210, 64));
    }

    private static StationLocks.Parts PartsOf<TLock>(PackageSource package, MirelundLockEntry<TLock> entry) where TLock : LockBase, new() =>
        new(LockGalleryKit.Of(package), entry.Pop, (name, x, y, w, h) => entry.Trigger(name, "", x, y, w, h));

    private static void SudokuEntry(PackageSource package)
    {
        var entry = Entry<M1LCBedsideTableLock>(package, Sudoku);
        Aside(entry, StrawHouseLocks.SudokuClue);
        StrawHouseLocks.Sudoku(PartsOf(package, entry), entry.Logic);
        entry.Build();
    }

    private static void LoomEntry(PackageSource package)
    {
        var entry = Entry<M1SHIoomLock>(package, Loom);
        Aside(entry, StrawHouseLocks.LoomClue);
        // The wool's operation, saved here by the bar's "Put the wool on"; the next opening starts the lights.
        StrawHouseLocks.Loom(PartsOf(package, entry), entry.Logic, MirelundCloseUps.Operation(entry.Pop, StrawHouseLocks.WoolUsed));
        entry.FlagButton("Btn_Wool", "Put the wool on", StrawHouseLocks.WoolUsed);
        entry.Build();
    }

    private static void CabinetEntry(PackageSource package)
    {
        var entry = Entry<M1SHCabinetRotateLock>(package, Cabinet);
        Aside(entry, StrawHouseLocks.CabinetClue);
        StrawHouseLocks.Cabinet(PartsOf(package, entry), entry.Logic);
        entry.Build();
    }

    private static void SecondLoomEntry(PackageSource package)
    {
        var entry = Entry<M1SHLoomLock>(package, SecondLoom);
        Aside(entry, StrawHouseLocks.SecondLoomClue);
        StrawHouseLocks.SecondLoom(PartsOf(package, entry), entry.Logic);
        entry.Build();
    }
}
