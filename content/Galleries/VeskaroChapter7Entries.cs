/*
 * Registers thirteen puzzles with the lock gallery, each as a separate entry. For each one, Build
 * asks Entry for a named gallery entry, hands its pop-up, logic and trigger to the matching board
 * method of Chapter7Locks, and passes the result to Finish, which adds the reset and the clue and
 * builds it. Two entries also get a bar button that saves a flag. The lock's class name ties it
 * together: it keys the title in Texts and names the entry, so the two must stay in step.
 */
using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The lock gallery's puzzles of Veskaro's burning block (<see cref="Chapter7Locks"/>), one entry
/// per class: the path box (its power off until the bar's "Knife in"), the ball chain (its
/// marks hidden until the bar's "Show the marks"), the nesting ball maze, the sliding door, the
/// button panel, the star box, the last door's slots, the tablet, the gem rings, the stick, the
/// knob, the packing and the fan switches.
/// </summary>
public static class VeskaroChapter7Entries
{
    /// <summary>
    /// Keys are the flag prefix plus the class name, compared by exact case. The indexer form means
    /// a repeated key would silently replace the earlier title instead of throwing.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(VkA2CLockDragNoCross)] = "Path box",
        [LockGallery.FlagPrefix + nameof(VkA2C2BallLock)] = "Ball chain",
        [LockGallery.FlagPrefix + nameof(VkA3C3BallGameLock)] = "Ball maze",
        [LockGallery.FlagPrefix + nameof(VkA2C2SlidingDoorLock)] = "Sliding door",
        [LockGallery.FlagPrefix + nameof(VkA3C1ButtonLock)] = "Button panel",
        [LockGallery.FlagPrefix + nameof(VkA3C3BoxLock)] = "Star box",
        [LockGallery.FlagPrefix + nameof(VkApartment4DoorLock)] = "Door slots",
        [LockGallery.FlagPrefix + nameof(VkWRTabletPC)] = "Tablet",
        [LockGallery.FlagPrefix + nameof(VkWRRotateClockwiseLock)] = "Gem rings",
        [LockGallery.FlagPrefix + nameof(VkA3C1Rocker)] = "Stick",
        [LockGallery.FlagPrefix + nameof(VkA3C1RockerLock)] = "Knob",
        [LockGallery.FlagPrefix + nameof(VkA3C1ChunkIteLock)] = "Packing",
        [LockGallery.FlagPrefix + nameof(VkA4CFanSwitch)] = "Fan switches",
    };

    public static void Build(PackageSource package)
    {
        var path = Entry<VkA2CLockDragNoCross>(package);
        Chapter7Locks.PathBox(package, path.Pop, path.Logic, path.Trigger);
        // The button saves the flag through the gallery entry, not through the lock's logic. It is
        // added before Finish, because Finish builds the entry.
        path.Extra("Btn_Knife", "Knife in", Calls.To(path.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), VkKeys.Chapter7.KnifeUsed));
        Finish(path, Chapter7Locks.PathClue);

        var chain = Entry<VkA2C2BallLock>(package);
        Chapter7Locks.BallChain(package, chain.Pop, chain.Logic, chain.Trigger);
        // Despite its name, the ButtonLock flag is saved here for the ball chain; the button panel
        // below is a separate entry and gets no bar button.
        chain.Extra("Btn_Marks", "Show the marks", Calls.To(chain.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), VkKeys.Chapter7.ButtonLock));
        Finish(chain, Chapter7Locks.ChainClue);

        var maze = Entry<VkA3C3BallGameLock>(package);
        Chapter7Locks.BallMaze(package, maze.Pop, maze.Logic, maze.Trigger);
        Finish(maze, Chapter7Locks.MazeClue);

        var sliding = Entry<VkA2C2SlidingDoorLock>(package);
        Chapter7Locks.SlidingDoor(package, sliding.Pop, sliding.Logic, sliding.Trigger);
        Finish(sliding, Chapter7Locks.SlidingClue);

        var panel = Entry<VkA3C1ButtonLock>(package);
        Chapter7Locks.ButtonPanel(package, panel.Pop, panel.Logic, panel.Trigger);
        Finish(panel, Chapter7Locks.PanelClue);

        var star = Entry<VkA3C3BoxLock>(package);
        Chapter7Locks.StarBox(package, star.Pop, star.Logic, star.Trigger);
        Finish(star, Chapter7Locks.StarClue);

        var slots = Entry<VkApartment4DoorLock>(package);
        Chapter7Locks.PegDoor(package, slots.Pop, slots.Logic, slots.Trigger);
        Finish(slots, Chapter7Locks.PegClue);

        var tablet = Entry<VkWRTabletPC>(package);
        Chapter7Locks.Tablet(package, tablet.Pop, tablet.Logic, tablet.Trigger);
        Finish(tablet, Chapter7Locks.TabletClue);

        var rings = Entry<VkWRRotateClockwiseLock>(package);
        Chapter7Locks.GemRingsBoard(package, rings.Pop, rings.Logic, rings.Trigger);
        Finish(rings, Chapter7Locks.RingClue);

        // VkA3C1Rocker is the stick and VkA3C1RockerLock, next, is the knob. Only the suffix
        // separates their entry names, so keep each class with its own board method.
        var stick = Entry<VkA3C1Rocker>(package);
        Chapter7Locks.Rocker(package, stick.Pop, stick.Logic, stick.Trigger);
        Finish(stick, Chapter7Locks.RockerClue);

        var knob = Entry<VkA3C1RockerLock>(package);
        Chapter7Locks.KnobBoard(package, knob.Pop, knob.Logic, knob.Trigger);
        Finish(knob, Chapter7Locks.KnobClue);

        var packing = Entry<VkA3C1ChunkIteLock>(package);
        Chapter7Locks.Packing(package, packing.Pop, packing.Logic, packing.Trigger);
        Finish(packing, Chapter7Locks.PackingClue);

        var fans = Entry<VkA4CFanSwitch>(package);
        Chapter7Locks.FanSwitches(package, fans.Pop, fans.Logic, fans.Trigger);
        Finish(fans, Chapter7Locks.FanClue);
    }

    /// <summary>
    /// Differs from the chapter 5 helper of the same name by adding the reset, so swapping that one
    /// in would leave these pop-ups without it. Build comes last, once the pop-up and clue are
    /// complete.
    /// </summary>
    private static void Finish<TLock>(LockEntry<TLock> entry, string clue) where TLock : LockBase, new()
    {
        entry.Pop.With<ComponentReset>(reset => reset.m_Lock = entry.Logic);
        entry.Clue(clue);
        entry.Build();
    }

    private static LockEntry<TLock> Entry<TLock>(PackageSource package) where TLock : LockBase, new()
    {
        // The type argument alone decides the name: VkA4CFanSwitch gives the entry
        // "Veskaro.VkA4CFanSwitch" and looks up its title by "VkA4CFanSwitch". Renaming a class
        // therefore renames its entry too.
        string name = typeof(TLock).Name;
        var entry = LockGallery.Lock<TLock>(package, "Veskaro." + name, LockGalleryCopy.Veskaro, LockGallery.Title(name), name);
        // A negative offset puts the lid at the pop-up's left, the same place for all the boards
        // built here.
        entry.MoveLid(-250);
        return entry;
    }
}
