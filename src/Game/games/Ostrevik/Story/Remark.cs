namespace Ostrevik;

/// <summary>What a scene does when a ladder row runs, besides its paragraph.</summary>
public enum RemarkFollowUp
{
    None,
    /// <summary>Once the paragraph closes: the guard's sound, the gate key out of the bag, the cell door faded in.</summary>
    TakeGateKey,
    OpenHandPanel,
    OpenRoom,
    OpenCodeCase,
    OpenPrizeCodeCase,

    // The cell and the opposite cell.
    /// <summary>The night sequence.</summary>
    Night,
    /// <summary>The cell door shut: hidden, its touch area untouchable.</summary>
    DoorShut,
    /// <summary>The cell door shown; its touch area untouchable.</summary>
    DoorShownLocked,
    /// <summary>The cell door shown at once, nothing else changed.</summary>
    DoorShown,
    /// <summary>The cell door shown, the door and its touch area touchable.</summary>
    DoorOpen,
    /// <summary>The row's id is a top text, not a paragraph.</summary>
    TopText,
    /// <summary>The scene is left for the hall.</summary>
    Leave,
    /// <summary>The selected workshop key unlocks the cell door, then the scene is left once the paragraph closes.</summary>
    UseWorkshopKey,
    /// <summary>The prisoner shows the blood paper.</summary>
    RevealBloodPaper,
    /// <summary>The drugs go through the bars; the button comes back.</summary>
    TakeDrugs,
    /// <summary>The bone goes through the bars; the red fingerprint paper comes back.</summary>
    TakeBone,
    /// <summary>The warden's key strings go through the bars: the escape is set in motion.</summary>
    TakeKeystrings,
}

/// <summary>
/// One row of a <see cref="RemarkLadder"/>: when <see cref="When"/> holds, <see cref="Paragraph"/>
/// starts (saved or not) after <see cref="Sound"/>, and the scene runs <see cref="Then"/>. A row with
/// neither paragraph nor follow-up answers with silence.
/// </summary>
public sealed record Remark(
    Func<StoryFlags, bool> When,
    string? Paragraph,
    bool Save = false,
    SoundName? Sound = null,
    RemarkFollowUp Then = RemarkFollowUp.None)
{
    public static Remark Say(Func<StoryFlags, bool> when, string paragraph, SoundName? sound = null) => new(when, paragraph, false, sound);

    public static Remark Do(Func<StoryFlags, bool> when, RemarkFollowUp then) => new(when, null, Then: then);

    public static Remark Silent(Func<StoryFlags, bool> when) => new(when, null);

    public static bool Always(StoryFlags _) => true;
}
