using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The lock gallery's puzzles of Veskaro's mansion by day (<see cref="Chapter8Locks"/>): the melody
/// box (the bar's "Clockwork used" lets the sixth note in), the wind-up piano, which plays the
/// box's melody by itself, the river crossing, the mahjong machine (the five and the eight in the
/// bag at the start), the gambling machine (the jetton and the chip in the bag), the grass, the
/// wooden box's lamp lid and the pool's path board.
/// </summary>
public static class VeskaroChapter8Entries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(Vk8DRBoxLock)] = "Melody box",
        [LockGallery.FlagPrefix + nameof(Vk8YCPiano)] = "Wind-up piano",
        [LockGallery.FlagPrefix + nameof(VkP8LRShipGame)] = "River crossing",
        [LockGallery.FlagPrefix + nameof(VkP8GRMahjongLock)] = "Mahjong machine",
        [LockGallery.FlagPrefix + nameof(VkP8GRGambleLock)] = "Gambling machine",
        [LockGallery.FlagPrefix + nameof(VkP8CGrassland)] = "Grass",
        [LockGallery.FlagPrefix + nameof(VkP8WoodenBoxLock)] = "Lamp box",
        [LockGallery.FlagPrefix + nameof(Vk8SPLockLimitDrag)] = "Path board",
    };

    public const string PianoClue = "Wind it up and watch the keys";

    public const string BoatClue = "All six to the left bank; never more demons than angels where the boat lands",
        MahjongClue = "Both tiles in, then swap the row into 1 3 5 8 9",
        GambleClue = "Both coins in, then tap dials 1 and 2",
        GrassClue = "Drag the grass onto the dark patch",
        LampClue = "Lamps at the foot and the top of the middle column";

    public static void Build(PackageSource package)
    {
        var box = Entry<Vk8DRBoxLock>(package);
        Chapter8Locks.MelodyBox(package, box.Pop, box.Logic);
        box.Extra("Btn_Clockwork", "Clockwork used", Calls.To(box.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), VkKeys.Chapter8.ClockworkUsed));
        box.Clue(Chapter8Locks.BoxClue);
        box.Build();

        var piano = Entry<Vk8YCPiano>(package);
        Chapter8Locks.Piano(package, piano.Pop, piano.Logic);
        piano.Clue(PianoClue);
        piano.Build();

        var boat = Entry<VkP8LRShipGame>(package);
        Chapter8Locks.RiverCrossing(package, boat.Pop, boat.Logic, boat.Trigger);
        Finish(boat, BoatClue);

        var mahjong = Entry<VkP8GRMahjongLock>(package);
        Chapter8Locks.Mahjong(package, mahjong.Pop, mahjong.Logic, mahjong.Trigger);
        mahjong.Entry.m_StartItems = [VkKeys.Chapter8.Five, VkKeys.Chapter8.Eight];
        Finish(mahjong, MahjongClue);

        var gamble = Entry<VkP8GRGambleLock>(package);
        Chapter8Locks.GambleMachine(package, gamble.Pop, gamble.Logic, gamble.Trigger);
        gamble.Entry.m_StartItems = [VkKeys.Chapter8.Jetton, VkKeys.Chapter8.Chip];
        Finish(gamble, GambleClue);

        var grass = Entry<VkP8CGrassland>(package);
        Chapter8Locks.Grass(package, grass.Pop, grass.Logic);
        Finish(grass, GrassClue);

        var lamps = Entry<VkP8WoodenBoxLock>(package);
        Chapter8Locks.LampBox(package, lamps.Pop, lamps.Logic, lamps.Trigger);
        Finish(lamps, LampClue);

        var paths = Entry<Vk8SPLockLimitDrag>(package);
        Chapter8Locks.LimitPaths(package, paths.Pop, paths.Logic, paths.Trigger);
        Finish(paths, Chapter8Locks.PathClue);
    }

    /// <summary>The clue and the bar; solved, the entry gives the gallery's coin rather than the chapter's item.</summary>
    private static void Finish<TLock>(LockEntry<TLock> entry, string clue) where TLock : LockBase, new()
    {
        entry.Lock.m_GetItemName = [LockGallery.Coin];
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
