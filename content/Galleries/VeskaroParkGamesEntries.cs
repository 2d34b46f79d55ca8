using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The lock gallery's close-up games of Veskaro's inner park (<see cref="ParkGames"/>), one entry
/// per class: the clown memory game "Veskaro.VkRollerCoasterBoxGame" with its reset, the car push
/// "Veskaro.VkMoveCar", the haunted-house light "Veskaro.VkHauntedHouseLightLock" with the two
/// matches on the bar, the clown jigsaw "Veskaro.VkClownJigsawLock" with its pieces in the bag and
/// its skip, and the bumper-car door "Veskaro.VkBumperCarDoorLock" with its reset.
/// </summary>
public static class VeskaroParkGamesEntries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(VkRollerCoasterBoxGame)] = "Clown memory game",
        [LockGallery.FlagPrefix + nameof(VkMoveCar)] = "Stuck car",
        [LockGallery.FlagPrefix + nameof(VkHauntedHouseLightLock)] = "Haunted-house light",
        [LockGallery.FlagPrefix + nameof(VkClownJigsawLock)] = "Clown jigsaw",
        [LockGallery.FlagPrefix + nameof(VkBumperCarDoorLock)] = "Bumper-car door",
    };

    /// <summary>Every entry's name.</summary>
    public static IEnumerable<string> Names() => Texts.Keys.Select(k => "Veskaro." + k[LockGallery.FlagPrefix.Length..]);

    /// <summary>The clue cards.</summary>
    public const string MemoryClue = "Watch the clown, then press its six poses. Twice in a row.",
        CarClue = "Push the car: ten quick taps, no pauses",
        LightClue = "Use both matches (the bar), then line them up",
        JigsawClue = "Pick a piece in the bag, tap the board, drag it home",
        PinsClue = "Slowest first";

    public static void Build(PackageSource package)
    {
        var memory = Entry<VkRollerCoasterBoxGame>(package, lid: 200);
        ParkGames.Memory(package, memory.Pop, memory.Logic, memory.Trigger);
        // Closing the pop-up during the child's replay leaves the game waiting for a reset.
        memory.Pop.With<ComponentReset>(reset => reset.m_Lock = memory.Logic);
        memory.Clue(MemoryClue);
        memory.Build();

        var car = Entry<VkMoveCar>(package, lid: -200);
        ParkGames.CarPush(package, car.Pop, car.Logic, car.Trigger);
        car.Clue(CarClue);
        car.Build();

        var light = Entry<VkHauntedHouseLightLock>(package, lid: -200);
        ParkGames.HauntedLight(package, light.Pop, light.Logic);
        light.Extra("Btn_LeftMatch", "Left match", Calls.To(light.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), VkKeys.Chapter1.LightMatchLeft));
        light.Extra("Btn_RightMatch", "Right match", Calls.To(light.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), VkKeys.Chapter1.LightMatchRight));
        light.Clue(LightClue);
        light.Build();

        var jigsaw = Entry<VkClownJigsawLock>(package, lid: 200);
        ParkGames.ClownJigsaw(package, jigsaw.Pop, jigsaw.Logic, fromBag: true);
        jigsaw.Entry.m_StartItems = [.. VkKeys.Chapter1.ClownPieces];
        jigsaw.Pop.With<ComponentSkip>(skip => skip.m_Lock = jigsaw.Logic);
        jigsaw.Clue(JigsawClue);
        jigsaw.Build();

        var pins = Entry<VkBumperCarDoorLock>(package, lid: 200);
        ParkGames.Pins(package, pins.Pop, pins.Logic, pins.Trigger, ParkGames.GalleryPins);
        pins.Pop.With<ComponentReset>(reset => reset.m_Lock = pins.Logic);
        pins.Clue(PinsClue);
        pins.Build();
    }

    /// <summary>An entry named after the lock's class, its lid at <paramref name="lid"/> from the pop-up's middle, clear of the game.</summary>
    private static LockEntry<TLock> Entry<TLock>(PackageSource package, float lid) where TLock : LockBase, new()
    {
        string name = typeof(TLock).Name;
        var entry = LockGallery.Lock<TLock>(package, "Veskaro." + name, LockGalleryCopy.Veskaro, LockGallery.Title(name), name);
        entry.MoveLid(lid);
        return entry;
    }
}
