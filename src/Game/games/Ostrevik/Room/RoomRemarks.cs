using System.Collections.Immutable;

namespace Ostrevik;

/// <summary>
/// How the player's cell answers by story day: what its entry does and whether its exit lets the
/// player out, one ladder each, read top down from the saved flags (and the selected item, as
/// <see cref="OsKeys.Selected"/>).
/// </summary>
public static class RoomRemarks
{
    private static bool Day3(StoryFlags f) => f.Day == 3;

    /// <summary>The entry, after the door is hidden: the night of the day when it is due, else the door by the day.</summary>
    public static readonly RemarkLadder Open = new(
        Remark.Do(f => Day3(f) && !f.Watched("10074"), RemarkFollowUp.Night),
        Remark.Do(f => Day3(f) && f[OsKeys.RoomUseWorkshopKey], RemarkFollowUp.DoorShownLocked),
        Remark.Do(Day3, RemarkFollowUp.DoorShut),
        Remark.Do(f => f[OsKeys.LadderUp] && !f.Watched("10009"), RemarkFollowUp.Night),
        // A quit during the star's "10017" or its night leaves the star saved and "10018" unwatched: that night is replayed too.
        Remark.Do(f => f[OsKeys.Star] && !f.Watched("10018"), RemarkFollowUp.Night),
        new(f => f[OsKeys.Blade] && !f[OsKeys.Star], "10091", Save: true, Then: RemarkFollowUp.DoorShut),
        Remark.Do(f => f.Watched("10018"), RemarkFollowUp.DoorShown),
        Remark.Do(f => f.Watched("10009") && (!f[OsKeys.Blade] || f[OsKeys.UseWorkshopKey]), RemarkFollowUp.DoorOpen),
        Remark.Do(f => f.Watched("10009"), RemarkFollowUp.DoorShut),
        Remark.Silent(f => f[OsKeys.LadderUp]),
        Remark.Say(Remark.Always, "10062"));

    /// <summary>The exit to the hall: out on day 3 once the door is unlocked from inside, after each night otherwise.</summary>
    public static readonly RemarkLadder Exit = new(
        Remark.Do(f => Day3(f) && f[OsKeys.RoomUseWorkshopKey], RemarkFollowUp.Leave),
        new(f => Day3(f) && f[OsKeys.Selected(OsKeys.WorkshopKey)], "10088", Save: true, Then: RemarkFollowUp.UseWorkshopKey),
        new(Day3, "533", Then: RemarkFollowUp.TopText),
        new(f => (f[OsKeys.Blade] || f[OsKeys.LadderUp]) && ((!f.Watched("10009") && !f[OsKeys.Blade]) || (!f.Watched("10018") && f[OsKeys.Blade])),
            "534", Then: RemarkFollowUp.TopText),
        Remark.Do(f => f[OsKeys.Blade] || f[OsKeys.LadderUp], RemarkFollowUp.Leave),
        Remark.Say(Remark.Always, "10062"));

    /// <summary>The paragraph that closes each day's night, by day.</summary>
    public static string NightChat(int day) => day switch
    {
        3 => "10074",
        2 => "10018",
        _ => "10009",
    };

    /// <summary>The notebook's remarks when its card area is tapped without the paper, one picked at random.</summary>
    public static readonly ImmutableArray<string> NoPaperChats = ["10078", "10079", "10080"];
}
