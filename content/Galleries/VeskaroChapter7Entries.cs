using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The lock gallery's puzzles of Veskaro's burning block (<see cref="Chapter7Locks"/>), one entry
/// per class: the path box (its power off until the bar's "Knife in"), the ball chain (its
/// marks hidden until the bar's "Show the marks"), the nesting ball maze, the sliding door, the
/// button panel, the star box and the last door's slots.
/// </summary>
public static class VeskaroChapter7Entries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(VkA2CLockDragNoCross)] = "Path box",
        [LockGallery.FlagPrefix + nameof(VkA2C2BallLock)] = "Ball chain",
        [LockGallery.FlagPrefix + nameof(VkA3C3BallGameLock)] = "Ball maze",
        [LockGallery.FlagPrefix + nameof(VkA2C2SlidingDoorLock)] = "Sliding door",
        [LockGallery.FlagPrefix + nameof(VkA3C1ButtonLock)] = "Button panel",
        [LockGallery.FlagPrefix + nameof(VkA3C3BoxLock)] = "Star box",
        [LockGallery.FlagPrefix + nameof(VkApartment4DoorLock)] = "Door slots",
    };

    public static void Build(PackageSource package)
    {
        var path = Entry<VkA2CLockDragNoCross>(package);
        Chapter7Locks.PathBox(package, path.Pop, path.Logic, path.Trigger);
        path.Extra("Btn_Knife", "Knife in", Calls.To(path.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), VkKeys.Chapter7.KnifeUsed));
        Finish(path, Chapter7Locks.PathClue);

        var chain = Entry<VkA2C2BallLock>(package);
        Chapter7Locks.BallChain(package, chain.Pop, chain.Logic, chain.Trigger);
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
    }

    private static void Finish<TLock>(LockEntry<TLock> entry, string clue) where TLock : LockBase, new()
    {
        entry.Pop.With<ComponentReset>(reset => reset.m_Lock = entry.Logic);
        entry.Clue(clue);
        entry.Build();
    }

    private static LockEntry<TLock> Entry<TLock>(PackageSource package) where TLock : LockBase, new()
    {
        string name = typeof(TLock).Name;
        var entry = LockGallery.Lock<TLock>(package, "Veskaro." + name, LockGalleryCopy.Veskaro, LockGallery.Title(name), name);
        entry.MoveLid(-250);
        return entry;
    }
}
