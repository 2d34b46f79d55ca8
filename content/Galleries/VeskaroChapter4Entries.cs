using Engine;
using Veskaro;
using static GameContent.VeskaroChapter5Entries;
using H = GameContent.Chapter4Locks.House;
using K = Veskaro.VkKeys.Chapter4;

namespace GameContent;

/// <summary>
/// The lock gallery's puzzles of Veskaro's chapter 4 (<see cref="Chapter4Locks"/>): the crystal
/// door (its three crystals in the bag at the start), the bedside table (its wheels refuse after
/// three taps until the bar's "Railing seen") and the wardrobe's light sliders.
/// </summary>
public static class VeskaroChapter4Entries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(VkScene1DoorPop)] = "Crystal door",
        [LockGallery.FlagPrefix + nameof(VkB1BedsideTable)] = "Bedside table",
        [LockGallery.FlagPrefix + nameof(VkB2WardrobeLock)] = "Wardrobe lights",
    };

    public static void Build(PackageSource package)
    {
        var door = Entry<VkScene1DoorPop>(package);
        Chapter4Locks.CrystalDoor(package, door.Pop, door.Logic, door.Trigger);
        door.Entry.m_StartItems = [.. H.Crystals];
        Finish(door, "Choose a crystal in the bag, then tap the door");

        var table = Entry<VkB1BedsideTable>(package);
        Chapter4Locks.BedsideTable(package, table.Pop, table.Logic, table.Trigger);
        table.Extra("Btn_Railing", "Railing seen", Calls.To(table.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), K.RailingSeen));
        Finish(table, H.RailingClue);

        var lights = Entry<VkB2WardrobeLock>(package);
        Chapter4Locks.SliderWardrobe(package, lights.Pop, lights.Logic, lights.Trigger);
        lights.Pop.With<ComponentReset>(offer => offer.m_Lock = lights.Logic);
        Finish(lights, H.QuiltClue);
    }
}
