using Engine;
using Veskaro;
using K3 = Veskaro.VkKeys.Chapter3;

namespace GameContent;

/// <summary>
/// The lock gallery's board puzzles of Veskaro (<see cref="BoardPuzzles"/>), one entry per class,
/// each with the reset and the skip: the sliding figures "Veskaro.VkStorehouseMoveLock", the snake
/// maze "Veskaro.VkBedWardrobeLock", the key-gated sliding blocks "Veskaro.VkLockKlotskiBase" (the
/// bar's "Key" uses the key and opens it again, set up anew), the wardrobe's sliding blocks
/// "Veskaro.VkB2WardrobeJigsaw" and the stone wall "Veskaro.VkStoneWallingLock" (the bar's
/// "Sodium" uses the solution).
/// </summary>
public static class VeskaroBoardEntries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(VkStorehouseMoveLock)] = "Sliding figures",
        [LockGallery.FlagPrefix + nameof(VkBedWardrobeLock)] = "Snake maze",
        [LockGallery.FlagPrefix + nameof(VkLockKlotskiBase)] = "Sliding blocks",
        [LockGallery.FlagPrefix + nameof(VkB2WardrobeJigsaw)] = "Wardrobe blocks",
        [LockGallery.FlagPrefix + nameof(VkStoneWallingLock)] = "Stone wall",
    };

    public static void Build(PackageSource package)
    {
        // The lid between the two rings, clear of their top places.
        var figures = Entry<VkStorehouseMoveLock>(package, lid: 0);
        BoardPuzzles.Figures(package, figures.Pop, figures.Logic, figures.Trigger, BoardPuzzles.FigureStart, BoardPuzzles.FigureKey);
        Finish(figures, BoardPuzzles.FigureClue);

        var snake = Entry<VkBedWardrobeLock>(package);
        BoardPuzzles.Snake(package, snake.Pop, snake.Logic, snake.Trigger);
        Finish(snake, BoardPuzzles.SnakeClue);

        var blocks = Entry<VkLockKlotskiBase>(package);
        BoardPuzzles.KeyBlocks(package, blocks.Pop, blocks.Logic, blocks.Trigger);
        blocks.Extra("Btn_Key", "Key", Calls.To(blocks.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), K3.KlotskiKey),
            Calls.To(blocks.Logic, nameof(PopBase.Btn_Close)), Calls.To(blocks.Entry, nameof(LockGalleryEntry.Btn_Init)), Calls.To(blocks.Entry, nameof(LockGalleryEntry.Btn_Open)));
        Finish(blocks, BoardPuzzles.KeyClue);

        var wardrobe = Entry<VkB2WardrobeJigsaw>(package);
        BoardPuzzles.WardrobeBlocks(package, wardrobe.Pop, wardrobe.Logic, wardrobe.Trigger);
        Finish(wardrobe, BoardPuzzles.WardrobeClue);

        var wall = Entry<VkStoneWallingLock>(package);
        BoardPuzzles.Wall(package, wall.Pop, wall.Logic, wall.Trigger);
        wall.Extra("Btn_Sodium", "Sodium", Calls.To(wall.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), K3.SodiumSolution));
        Finish(wall, BoardPuzzles.WallClue);
    }

    /// <summary>An entry named after the lock's class, its lid at the pop-up's right unless said, clear of the board.</summary>
    private static LockEntry<TLock> Entry<TLock>(PackageSource package, float lid = 220) where TLock : LockBase, new()
    {
        string name = typeof(TLock).Name;
        var entry = LockGallery.Lock<TLock>(package, "Veskaro." + name, LockGalleryCopy.Veskaro, LockGallery.Title(name), name);
        entry.MoveLid(lid);
        return entry;
    }

    private static void Finish<TLock>(LockEntry<TLock> entry, string clue) where TLock : LockBase, new()
    {
        entry.Pop.With<ComponentReset>(reset => reset.m_Lock = entry.Logic);
        entry.Pop.With<ComponentSkip>(skip => skip.m_Lock = entry.Logic);
        entry.Clue(clue);
        entry.Build();
    }
}
