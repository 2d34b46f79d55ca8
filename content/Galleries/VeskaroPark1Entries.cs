using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The lock gallery's puzzles of Veskaro's park entrance to the plaza gate (<see cref="Chapter1Locks"/>),
/// one entry per class: the ticket machine "Veskaro.VkTicketLock", the meter box
/// "Veskaro.VkControlMeterBoxLock", the Ferris wheel's dials "Veskaro.VkFerrisWheelControlLock"
/// (dead until the bar's "Meter box fixed") and the sewer's gears "Veskaro.VkSwerBoxLock".
/// </summary>
public static class VeskaroPark1Entries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(VkTicketLock)] = "Ticket machine",
        [LockGallery.FlagPrefix + nameof(VkControlMeterBoxLock)] = "Meter box",
        [LockGallery.FlagPrefix + nameof(VkFerrisWheelControlLock)] = "Ferris-wheel dials",
        [LockGallery.FlagPrefix + nameof(VkSwerBoxLock)] = "Sewer gears",
    };

    public static void Build(PackageSource package)
    {
        var ticket = Entry<VkTicketLock>(package);
        Chapter1Locks.Ticket(package, ticket.Pop, ticket.Logic, ticket.Trigger);
        ticket.Clue(Chapter1Locks.TicketClue);
        ticket.Build();

        var meter = Entry<VkControlMeterBoxLock>(package);
        Chapter1Locks.MeterBox(package, meter.Pop, meter.Logic, meter.Trigger);
        meter.Clue(Chapter1Locks.MeterClue);
        meter.Build();

        var dials = Entry<VkFerrisWheelControlLock>(package);
        Chapter1Locks.Dials(package, dials.Pop, dials.Logic, dials.Trigger);
        dials.Extra("Btn_MeterBox", "Meter box fixed", Calls.To(dials.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), VkKeys.Chapter1.MeterBoxSolved));
        dials.Clue(Chapter1Locks.DialClue);
        dials.Build();

        var gears = Entry<VkSwerBoxLock>(package);
        Chapter1Locks.Gears(package, gears.Pop, gears.Logic, gears.Trigger);
        gears.Clue(Chapter1Locks.GearClue);
        gears.Build();
    }

    private static LockEntry<TLock> Entry<TLock>(PackageSource package) where TLock : LockBase, new()
    {
        string name = typeof(TLock).Name;
        var entry = LockGallery.Lock<TLock>(package, "Veskaro." + name, LockGalleryCopy.Veskaro, LockGallery.Title(name), name);
        entry.MoveLid(200);
        return entry;
    }
}
