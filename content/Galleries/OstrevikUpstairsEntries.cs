using Engine;
using Ostrevik;

namespace GameContent;

/// <summary>
/// The lock gallery's upper-floor puzzles of Ostrevik (<see cref="UpstairsLocks"/>): the number
/// keypad "Ostrevik.DoorNumberPasswordLock" and the picture keypad "Ostrevik.DoorGraphPasswordLock"
/// (each opens the room behind its door when solved), and the clock "Ostrevik.OsMonitoClockLock" with its skip.
/// </summary>
public static class OstrevikUpstairsEntries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(DoorNumberPasswordLock)] = "Number keypad",
        [LockGallery.FlagPrefix + nameof(DoorGraphPasswordLock)] = "Picture keypad",
        [LockGallery.FlagPrefix + nameof(OsMonitoClockLock)] = "Clock",
    };

    public static void Build(PackageSource package)
    {
        OstrevikClinicEntries.Entry<DoorNumberPasswordLock>(package, "Code " + OsKeys.Upstairs.NumberKey + "; a wrong code flashes red", skip: false, reset: false,
            (pop, pad, trigger) => UpstairsLocks.NumberPad(package, pop, pad, trigger, x: 130));
        OstrevikClinicEntries.Entry<DoorGraphPasswordLock>(package, "Code: " + OstrevikStory.CodePaperText, skip: false, reset: false,
            (pop, pad, trigger) => UpstairsLocks.PicturePad(package, pop, pad, trigger, x: 130));
        OstrevikClinicEntries.Entry<OsMonitoClockLock>(package, "3 and 9", skip: true, reset: false,
            (pop, clock, trigger) => UpstairsLocks.Clock(package, pop, clock, trigger, x: 130));
    }
}
