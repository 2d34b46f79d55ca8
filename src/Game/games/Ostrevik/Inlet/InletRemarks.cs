namespace Ostrevik;

/// <summary>
/// How the arrival hall answers its taps by story day: one ladder per handler, read top down from
/// the saved flags on every tap.
/// </summary>
public static class InletRemarks
{
    private static bool HandedOver(StoryFlags f) => f[OsKeys.HandPanel];
    private static bool StarNoSewing(StoryFlags f) => f[OsKeys.Star] && !f[OsKeys.SewingMachine];
    private static bool BladeNoWorkshopKey(StoryFlags f) => f[OsKeys.Blade] && !f[OsKeys.UseWorkshopKey];
    private static bool Day3Locked(StoryFlags f) => f.Day == 3 && !f[OsKeys.RoomUseWorkshopKey];

    /// <summary>The guard in the hall; "10007" takes the gate key once all three toiletries are in hand.</summary>
    public static readonly RemarkLadder Police = new(
        Remark.Say(f => !f[OsKeys.LadderUp] && !f.AllToiletries, "10006", SoundName.touchPolice),
        new(f => !f[OsKeys.LadderUp] && !f.Watched("10007"), "10007", Save: true, Then: RemarkFollowUp.TakeGateKey),
        Remark.Say(f => !f[OsKeys.LadderUp], "10081", SoundName.touchPolice),
        Remark.Say(f => HandedOver(f) && !f[OsKeys.Blade], "10100", SoundName.touchPolice),
        Remark.Say(f => HandedOver(f) && !f[OsKeys.Star], "10068", SoundName.touchPolice),
        Remark.Say(f => HandedOver(f) && !f[OsKeys.SewingMachine], "10089", SoundName.touchPolice),
        Remark.Silent(HandedOver),
        Remark.Say(Remark.Always, "10081", SoundName.touchPolice));

    /// <summary>The cell door: the hand-over first, then the cell, except while a later day's errand waits.</summary>
    public static readonly RemarkLadder InRoom = new(
        Remark.Do(f => f.Day < 3 && !HandedOver(f), RemarkFollowUp.OpenHandPanel),
        Remark.Say(f => f.Day < 3 && !f[OsKeys.Blade], "10055"),
        Remark.Say(f => f.Day < 3 && StarNoSewing(f), "10058"),
        Remark.Do(Remark.Always, RemarkFollowUp.OpenRoom));

    /// <summary>The code case on the wall: the soap case on day 1, the prize case on day 3.</summary>
    public static readonly RemarkLadder CodeCase = new(
        Remark.Do(f => f.Day == 3 && f[OsKeys.RoomUseWorkshopKey], RemarkFollowUp.OpenPrizeCodeCase),
        Remark.Say(f => f.Day == 3, "10092"),
        Remark.Say(f => HandedOver(f) && !f[OsKeys.Blade], "10055"),
        Remark.Say(StarNoSewing, "10058"),
        Remark.Say(BladeNoWorkshopKey, "10068"),
        Remark.Say(f => !HandedOver(f) && f.AllToiletries, "10075"),
        Remark.Say(f => !HandedOver(f) && f[OsKeys.GetSoap], "10057"),
        Remark.Do(Remark.Always, RemarkFollowUp.OpenCodeCase));

    /// <summary>The blocker over the way upstairs.</summary>
    public static readonly RemarkLadder ComeUp = new(
        Remark.Say(Day3Locked, "10092"),
        Remark.Say(StarNoSewing, "10058"),
        Remark.Say(BladeNoWorkshopKey, "10068"),
        Remark.Say(f => (HandedOver(f) || f[OsKeys.Star]) && !f[OsKeys.Blade], "10055"),
        Remark.Say(f => !HandedOver(f) && f.AllToiletries, "10075"),
        Remark.Say(f => !HandedOver(f), "10057"));

    /// <summary>The blocker over the dining-room entrance: the upstairs ladder without the star's row.</summary>
    public static readonly RemarkLadder DiningRoom = new(
        Remark.Say(Day3Locked, "10092"),
        Remark.Say(BladeNoWorkshopKey, "10068"),
        Remark.Say(f => HandedOver(f) && !f[OsKeys.Blade], "10055"),
        Remark.Say(f => !HandedOver(f) && f.AllToiletries, "10075"),
        Remark.Say(f => !HandedOver(f), "10057"));

    /// <summary>After "10024" on day 3: what the opposite cell's voice says, by the wood chips taken.</summary>
    public static readonly RemarkLadder OppositeAfterShown = new(
        Remark.Say(f => f.All(OsKeys.ChipsTaken), "10026"),
        Remark.Say(Remark.Always, "10025"));

    /// <summary>The opposite cell's door, by the wood chips used and taken.</summary>
    public static readonly RemarkLadder OppositeRoom = new(
        Remark.Say(f => f.All(OsKeys.ChipsUsed), "10027"),
        Remark.Say(f => f.All(OsKeys.ChipsTaken), "10026"),
        Remark.Say(Remark.Always, "10025"));
}
