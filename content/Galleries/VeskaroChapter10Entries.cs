using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The lock gallery's puzzles of Veskaro's bomb rooms (<see cref="Chapter10Locks"/>): the chequers
/// machine (the bar's "Paperclip in" wakes it) and the bomb's ring cover (solved, it shows the
/// wires' order). The wires stay in their room: their blast ends in the room's game over.
/// </summary>
public static class VeskaroChapter10Entries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(VkP10ChineseChequersLock)] = "Chequers machine",
        [LockGallery.FlagPrefix + nameof(VkP10BombLock)] = "Bomb cover",
    };

    public const string ChequersClue = "Paperclip in, then pegs 0 1 2 14 15 16", RingClue = "Slots 1, 2, then the centre";

    public static void Build(PackageSource package)
    {
        var chequers = VeskaroChapter9Entries.Entry<VkP10ChineseChequersLock>(package);
        Chapter10Locks.Chequers(package, chequers.Pop, chequers.Logic, chequers.Trigger);
        chequers.Extra("Btn_Paperclip", "Paperclip in", Calls.To(chequers.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), VkKeys.Chapter10.PaperclipUsed));
        VeskaroChapter9Entries.Finish(chequers, ChequersClue);

        var ring = VeskaroChapter9Entries.Entry<VkP10BombLock>(package);
        Chapter10Locks.Ring(package, ring.Pop, ring.Logic, ring.Trigger, null);
        VeskaroChapter9Entries.Finish(ring, RingClue);
    }
}
