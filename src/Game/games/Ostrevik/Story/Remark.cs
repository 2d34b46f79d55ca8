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
    /// <summary>The row's id is a top text, not a paragraph.</summary>
    TopText,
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
