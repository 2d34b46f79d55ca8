using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The lock gallery's puzzles of Veskaro's mansion by day (<see cref="Chapter8Locks"/>): the melody
/// box (the bar's "Clockwork used" lets the sixth note in) and the wind-up piano, which plays the
/// box's melody by itself.
/// </summary>
public static class VeskaroChapter8Entries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(Vk8DRBoxLock)] = "Melody box",
        [LockGallery.FlagPrefix + nameof(Vk8YCPiano)] = "Wind-up piano",
    };

    public const string PianoClue = "Wind it up and watch the keys";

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
    }

    private static LockEntry<TLock> Entry<TLock>(PackageSource package) where TLock : LockBase, new()
    {
        string name = typeof(TLock).Name;
        var entry = LockGallery.Lock<TLock>(package, "Veskaro." + name, LockGalleryCopy.Veskaro, LockGallery.Title(name), name);
        entry.MoveLid(-250);
        return entry;
    }
}
