namespace Ostrevik;

/// <summary>
/// How the dining room answers its taps, read top down from the saved flags on every tap. A ladder
/// that picks no row lets the tap do its plain action (leave, open the close-up).
/// </summary>
public static class DiningRemarks
{
    private static bool Strip(StoryFlags f) => f[OsKeys.Dining.GetPaperstrip];
    private static bool Day3Locked(StoryFlags f) => f.Day == 3 && !f[OsKeys.RoomUseWorkshopKey];

    /// <summary>The way back to the hall before day 3: refused once the strip is taken, and while the sewing machine waits.</summary>
    public static readonly RemarkLadder BackToHall = new(
        Remark.Say(f => f.Day != 3 && Strip(f), OsKeys.Dining.StripTakenChat),
        Remark.Say(f => f.Day != 3 && !f[OsKeys.SewingMachine], OsKeys.Dining.NotYetChat));

    /// <summary>The guard.</summary>
    public static readonly RemarkLadder Police = new(
        Remark.Say(Strip, OsKeys.Dining.StripTakenChat, SoundName.touchPolice),
        Remark.Say(f => f[OsKeys.Dining.UseGlue], OsKeys.Dining.GuardGluedChat, SoundName.touchPolice),
        Remark.Say(Remark.Always, OsKeys.Dining.GuardChat, SoundName.touchPolice));

    /// <summary>The serving window: shut until glued.</summary>
    public static readonly RemarkLadder OrderWindow = new(
        Remark.Say(f => !f[OsKeys.Dining.UseGlue], OsKeys.Dining.WindowShutChat));

    /// <summary>The person and the table close-ups: closed on day 3 until the workshop key was used in the cell.</summary>
    public static readonly RemarkLadder CloseUps = new(
        Remark.Say(Day3Locked, OsKeys.Dining.Day3Chat));

    /// <summary>Whether the remark over the person answers taps: exactly on day 3 before the workshop key was used.</summary>
    public static bool GoHomeTouchable(StoryFlags f) => Day3Locked(f);
}
