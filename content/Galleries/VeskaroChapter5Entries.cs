using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The lock gallery's puzzles of Veskaro's office tower (<see cref="Chapter5Locks"/>), one entry
/// per class: the offices box, the light sequence, the lift's resistor slots (both resistors in
/// the bag at the start) and dials, the ninth-floor number box and the laser cube (its beams
/// dark until the bar's "Laser switch on").
/// </summary>
public static class VeskaroChapter5Entries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(VkOfficesBoxLock)] = "Offices box",
        [LockGallery.FlagPrefix + nameof(VkP5DrawLock)] = "Light sequence",
        [LockGallery.FlagPrefix + nameof(VkP5ElevatorSwitch)] = "Lift resistors",
        [LockGallery.FlagPrefix + nameof(VkP5EelevatorBallet)] = "Lift dials",
        [LockGallery.FlagPrefix + nameof(Vk9PBoxLock)] = "Number box",
        [LockGallery.FlagPrefix + nameof(VkClinicLockLaserIntersect)] = "Laser cube",
    };

    public static void Build(PackageSource package)
    {
        var box = Entry<VkOfficesBoxLock>(package);
        Chapter5Locks.OfficesBox(package, box.Pop, box.Logic, box.Trigger);
        Finish(box, Chapter5Locks.BoxClue);

        var lights = Entry<VkP5DrawLock>(package);
        Chapter5Locks.DrawLock(package, lights.Pop, lights.Logic, lights.Trigger);
        Finish(lights, Chapter5Locks.LightClue);

        var slots = Entry<VkP5ElevatorSwitch>(package);
        Chapter5Locks.ElevatorSwitch(package, slots.Pop, slots.Logic, slots.Trigger, []);
        slots.Entry.m_StartItems = [VkKeys.Chapter5.Resistor1, VkKeys.Chapter5.Resistor2];
        Finish(slots, Chapter5Locks.SlotClue);

        var dials = Entry<VkP5EelevatorBallet>(package);
        Chapter5Locks.Dials(package, dials.Pop, dials.Logic, dials.Trigger);
        Finish(dials, Chapter5Locks.DialClue);

        var grid = Entry<Vk9PBoxLock>(package);
        Chapter5Locks.TowerBox(package, grid.Pop, grid.Logic, grid.Trigger);
        Finish(grid, Chapter5Locks.GridNote + " = " + Chapter5Locks.GridTarget);

        var laser = Entry<VkClinicLockLaserIntersect>(package);
        Chapter5Locks.Laser(package, laser.Pop, laser.Logic, laser.Trigger);
        laser.Extra("Btn_LaserSwitch", "Laser switch on", Calls.To(laser.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), VkKeys.Chapter5.LaserSwitch));
        laser.Pop.With<ComponentReset>(offer => offer.m_Lock = laser.Logic);
        Finish(laser, Chapter5Locks.LaserClue);
    }

    /// <summary>The entry's clue card, then the entry built (the other chapters' entries share it).</summary>
    internal static void Finish<TLock>(LockEntry<TLock> entry, string clue) where TLock : LockBase, new()
    {
        entry.Clue(clue);
        entry.Build();
    }

    /// <summary>An entry named after the lock's class, its lid at the pop-up's left.</summary>
    internal static LockEntry<TLock> Entry<TLock>(PackageSource package) where TLock : LockBase, new()
    {
        string name = typeof(TLock).Name;
        var entry = LockGallery.Lock<TLock>(package, "Veskaro." + name, LockGalleryCopy.Veskaro, LockGallery.Title(name), name);
        entry.MoveLid(-250);
        return entry;
    }
}
