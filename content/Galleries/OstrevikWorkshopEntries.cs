using Engine;
using Ostrevik;

namespace GameContent;

/// <summary>
/// The lock gallery's dining-room and workshop puzzles of Ostrevik (<see cref="WorkshopLocks"/>):
/// the meal order "Ostrevik.OsDiningOrderLock", the sewing machine
/// "Ostrevik.OsWorkshopSewingMachineLock", the colour strip "Ostrevik.OsWorkshopScrapsOfPaper" and
/// the first locker "Ostrevik.MissionWorkshopLockerLock".
/// </summary>
public static class OstrevikWorkshopEntries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(OsDiningOrderLock)] = "Meal order",
        [LockGallery.FlagPrefix + nameof(OsWorkshopSewingMachineLock)] = "Sewing machine",
        [LockGallery.FlagPrefix + nameof(OsWorkshopScrapsOfPaper)] = "Paper strip",
        [LockGallery.FlagPrefix + nameof(MissionWorkshopLockerLock)] = "Locker pins",
    };

    /// <summary>The boards drawn smaller in the gallery's pop-up, right of the lid.</summary>
    public const float Scale = 0.75f;
    public static readonly Vector2 Centre = new(110, -30);

    public static void Build(PackageSource package)
    {
        OstrevikClinicEntries.Entry<OsDiningOrderLock>(package, WorkshopLocks.MealCodeText, skip: true, reset: true,
            (pop, order, trigger) => WorkshopLocks.MealOrder(package, pop, order, trigger, Centre, Scale));
        OstrevikClinicEntries.Entry<OsWorkshopSewingMachineLock>(package, "Sew " + string.Join(", then ", WorkshopLocks.Patterns.Select(p => string.Join(" ", p))), skip: true, reset: true,
            (pop, machine, trigger) => WorkshopLocks.SewingMachine(package, pop, machine, trigger, Centre, Scale));
        OstrevikClinicEntries.Entry<OsWorkshopScrapsOfPaper>(package, "Colour the strip: green green green green blue blue", skip: true, reset: false,
            (pop, strip, trigger) => WorkshopLocks.Strip(package, pop, strip, trigger, Centre, Scale));
        OstrevikClinicEntries.Entry<MissionWorkshopLockerLock>(package, "Pins 2 and 4 up: push, then next", skip: true, reset: true,
            (pop, locker, trigger) => WorkshopLocks.Locker(package, pop, locker, trigger, Centre, WorkshopLocks.Locker1Key, Scale));
    }
}
