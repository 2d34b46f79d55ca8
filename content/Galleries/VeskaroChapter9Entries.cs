using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The lock gallery's puzzles of Veskaro's mansion by night (<see cref="Chapter9Locks"/>): the ball
/// discs, the gem rings (they turn before the beads are in, the missing gems counted), the cabinet,
/// the clock (both hands in the bag at the start; the bar's "Light on" lifts the dark's limit), the
/// candy board (the green cube in the bag) and the letter dial (the bar's "Dial wiped" lets the
/// fifth letter in).
/// </summary>
public static class VeskaroChapter9Entries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(VkP9CorridorBoxLock)] = "Ball discs",
        [LockGallery.FlagPrefix + nameof(VkP9LRRotateLock)] = "Night gem rings",
        [LockGallery.FlagPrefix + nameof(VkP9LR2_1CabinetLock)] = "Button cabinet",
        [LockGallery.FlagPrefix + nameof(VkP9ClockRotateLock)] = "Wall clock",
        [LockGallery.FlagPrefix + nameof(VkP9CandiesLock)] = "Candy board",
        [LockGallery.FlagPrefix + nameof(VkP9RRBoxLock)] = "Letter dial",
    };

    public const string RingsClue = "Ring 2 clockwise, then ring 1 anticlockwise", ClockClue = "Both hands in, then a quarter to four",
        DialClue = "Spell LAMPS: steps 2 2 2 3 2", CandyClue = "The cube in, then reds to the red holes, greens to the green";

    public static void Build(PackageSource package)
    {
        var discs = Entry<VkP9CorridorBoxLock>(package);
        Chapter9Locks.BallDiscs(package, discs.Pop, discs.Logic, discs.Trigger);
        Finish(discs, Chapter9Locks.DiscClue);

        var rings = Entry<VkP9LRRotateLock>(package);
        Chapter9Locks.GemRings(package, rings.Pop, rings.Logic, rings.Trigger);
        Finish(rings, RingsClue);

        var cabinet = Entry<VkP9LR2_1CabinetLock>(package);
        Chapter9Locks.Cabinet(package, cabinet.Pop, cabinet.Logic, cabinet.Trigger);
        Finish(cabinet, Chapter9Locks.CabinetClue);

        var clock = Entry<VkP9ClockRotateLock>(package);
        Chapter9Locks.Clock(package, clock.Pop, clock.Logic, clock.Trigger);
        clock.Entry.m_StartItems = [VkKeys.Chapter9.HourHand, VkKeys.Chapter9.MinuteHand];
        clock.Extra("Btn_Light", "Light on", Calls.To(clock.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), VkKeys.Chapter9.ProjectorLight));
        Finish(clock, ClockClue);

        var candies = Entry<VkP9CandiesLock>(package);
        Chapter9Locks.Candies(package, candies.Pop, candies.Logic, candies.Trigger);
        candies.Entry.m_StartItems = [VkKeys.Chapter9.GreenCube];
        Finish(candies, CandyClue);

        var dial = Entry<VkP9RRBoxLock>(package);
        Chapter9Locks.LetterDialBoard(package, dial.Pop, dial.Logic);
        dial.Extra("Btn_Wiped", "Dial wiped", Calls.To(dial.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), VkKeys.Chapter9.CleanRagUsed));
        Finish(dial, DialClue);
    }

    /// <summary>The clue and the bar; solved, the entry gives the gallery's coin rather than the chapter's item.</summary>
    internal static void Finish<TLock>(LockEntry<TLock> entry, string clue) where TLock : LockBase, new()
    {
        entry.Lock.m_GetItemName = [LockGallery.Coin];
        entry.Clue(clue);
        entry.Build();
    }

    internal static LockEntry<TLock> Entry<TLock>(PackageSource package) where TLock : LockBase, new()
    {
        string name = typeof(TLock).Name;
        var entry = LockGallery.Lock<TLock>(package, "Veskaro." + name, LockGalleryCopy.Veskaro, LockGallery.Title(name), name);
        entry.MoveLid(-250);
        return entry;
    }
}
