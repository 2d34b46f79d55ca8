using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The lock gallery's machines of Veskaro's two roles' rooms (<see cref="Chapter10Machines"/>): the
/// slot machine (solved, the gallery's coin) and the claw machine (the bar's "Coin in" and "Stick
/// in" save its two flags; it never solves itself, so its entry shows it only).
/// </summary>
public static class VeskaroChapter10MachineEntries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(VkPSlotMachineLock)] = "Slot machine",
        [LockGallery.FlagPrefix + nameof(VkPHR1PrizeClaw)] = "Claw machine",
    };

    public const string SlotClue = "Lever, then stop each reel on a sum of 6", ClawClue = "Coin and stick in, then steer and grab a gift at its centre";

    public static void Build(PackageSource package)
    {
        var slot = VeskaroChapter9Entries.Entry<VkPSlotMachineLock>(package);
        Chapter10Machines.Slot(package, slot.Pop, slot.Logic);
        VeskaroChapter9Entries.Finish(slot, SlotClue);

        var claw = VeskaroChapter9Entries.Entry<VkPHR1PrizeClaw>(package);
        Chapter10Machines.Claw(package, claw.Pop, claw.Logic);
        Chapter10Machines.FitClaw(claw.Pop, 40);
        claw.Extra("Btn_Coin", "Coin in", Calls.To(claw.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), VkPHR1PrizeClaw.CoinUsed));
        claw.Extra("Btn_Stick", "Stick in", Calls.To(claw.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), VkPHR1PrizeClaw.RockerUsed));
        VeskaroChapter9Entries.Finish(claw, ClawClue);
    }
}
