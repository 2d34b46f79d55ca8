using System.Collections.Immutable;
using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>
/// The police station's guide steps, one row per operation of <see cref="VkPolice"/> that shows
/// one. Every step blocks every touch while it shows; a tap inside its hole on the marked target
/// completes it and then reaches the target, so the target's own tap runs after the row's
/// follow-up has been set going.
/// </summary>
public static class PoliceGuide
{
    /// <summary>The radius every step asks for (the guide draws its standard hole whatever is asked).</summary>
    public const float Radius = 40f;

    /// <summary>How far below the bag strip's top edge the first slot's point lies.</summary>
    public const float StripDrop = 60f;

    public static readonly ImmutableArray<PoliceGuideStep> Steps =
    [
        new(nameof(VkPolice.PickupHint), PoliceGuideTarget.HintButton, K.HintStep),
        new(nameof(VkPolice.PickupCloseHint), PoliceGuideTarget.HintClose, K.CloseHintStep),
        new(nameof(VkPolice.PickupCabinetLock), PoliceGuideTarget.CabinetLock, K.CabinetLockStep, Chat: K.CabinetChat, Next: nameof(VkPolice.PickupChooseGoods)),
        new(nameof(VkPolice.PickupChooseGoods), PoliceGuideTarget.BagStrip, K.ChooseGoodsStep, Next: nameof(VkPolice.PickupUseKey)),
        new(nameof(VkPolice.PickupUseKey), PoliceGuideTarget.KeyPoint, K.UseKeyStep, Level: K.UseKeyLevel),
        // The pistol and the clip are guided in one go: the touches stay blocked between them.
        new(nameof(VkPolice.PickupGetGun), PoliceGuideTarget.Gun, K.GetGunStep, Next: nameof(VkPolice.PickupGetClip), KeepsBlocked: true),
        new(nameof(VkPolice.PickupGetClip), PoliceGuideTarget.Clip, K.GetClipStep, Chat: K.PickedUpChat, Level: K.SecondHintLevel, Next: nameof(VkPolice.PickupHint)),
        // The pistol's slot reuses the first slot's step name.
        new(nameof(VkPolice.PickupGunItem), PoliceGuideTarget.PistolSlot, K.ChooseGoodsStep, Chat: K.PistolSlotChat, Next: nameof(VkPolice.PickupClipItem)),
        new(nameof(VkPolice.PickupClipItem), PoliceGuideTarget.ClipSlot, K.ClipItemStep),
    ];

    /// <summary>The row of the operation; an unknown name throws.</summary>
    public static PoliceGuideStep Of(string operation) =>
        Steps.FirstOrDefault(s => s.Operation == operation) ?? throw new ArgumentException("no guide step of " + operation, nameof(operation));
}
