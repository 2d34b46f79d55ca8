namespace Ostrevik;

/// <summary>
/// What the prisoner across the hall does with a tap on his bars, in three ladders run in order:
/// the first reveal of the blood paper (which ends the tap), the wood-chip remark while the paper is
/// not shown (the tap goes on), then the hand-over of the selected item or his remark on what is
/// still missing.
/// </summary>
public static class OppositeRemarks
{
    private static bool Shown(StoryFlags f) => f[OsKeys.BloodPaperShow];
    private static bool Holds(StoryFlags f, string item) => f[OsKeys.Selected(item)];

    /// <summary>Step 1: all four chips dropped and the paper not yet shown.</summary>
    public static readonly RemarkLadder Reveal = new(
        new Remark(f => f.All(OsKeys.ChipsUsed) && !Shown(f), "10027", Then: RemarkFollowUp.RevealBloodPaper));

    /// <summary>Step 2: before the reveal, what he says of the chips.</summary>
    public static readonly RemarkLadder Chips = new(
        Remark.Say(f => !Shown(f) && f.All(OsKeys.ChipsTaken), "10026"),
        Remark.Say(f => !Shown(f), "10025"));

    /// <summary>Step 3: the selected item, else (once the paper was shown) the first thing still missing.</summary>
    public static readonly RemarkLadder HandOver = new(
        new(f => Holds(f, OsKeys.Clinic.Drugs), "10028", Then: RemarkFollowUp.TakeDrugs),
        new(f => Holds(f, OsKeys.Bone), "10035", Save: true, Then: RemarkFollowUp.TakeBone),
        new(f => Holds(f, OsKeys.Keystrings) && f[OsKeys.ComputerMonitor] && f[OsKeys.SuperintendentFM], "10161", Then: RemarkFollowUp.TakeKeystrings),
        Remark.Say(f => Holds(f, OsKeys.Keystrings) && f[OsKeys.ComputerMonitor], "10160"),
        Remark.Say(f => Holds(f, OsKeys.Keystrings), "10159"),
        Remark.Silent(f => !Shown(f)),
        Remark.Say(f => !f[OsKeys.UseDrugs] && f[OsKeys.Clinic.GetDrugs], "10195"),
        Remark.Say(f => !f[OsKeys.UseDrugs] && !f[OsKeys.PoolCleanCloth], "10176"),
        Remark.Say(f => !f[OsKeys.UseDrugs], "10177"),
        Remark.Say(f => !f[OsKeys.UseBone], "10167"),
        Remark.Say(f => !f[OsKeys.OppositeRoomKey], "10168"),
        Remark.Say(f => !f[OsKeys.ComputerMonitor], "10159"),
        Remark.Say(f => !f[OsKeys.SuperintendentFM], "10160"),
        Remark.Say(f => f[OsKeys.GameOver], "10161"));
}
