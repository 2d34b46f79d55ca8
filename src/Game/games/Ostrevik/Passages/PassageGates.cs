using K = Ostrevik.OsKeys.Upstairs;

namespace Ostrevik;

/// <summary>
/// Which ways of the upper floor are open at each stage of the story, as remark ladders over the
/// saved flags: a row that opens answers <see cref="RemarkFollowUp.OpenRoom"/>, a row that refuses
/// names its remark (never saved) or, for "532", its top text. No row: the tap does nothing.
/// </summary>
public static class PassageGates
{
    private static bool Blade(StoryFlags f) => f[OsKeys.Blade];
    private static bool Stove(StoryFlags f) => f[OsKeys.StoveKey];
    private static bool WorkshopKey(StoryFlags f) => f[OsKeys.UseWorkshopKey];

    private static Remark Open(Func<StoryFlags, bool> when) => Remark.Do(when, RemarkFollowUp.OpenRoom);

    /// <summary>An overlook spot of the first passage.</summary>
    public static readonly RemarkLadder Overlook = new(
        Open(f => f.Watched(K.HallDay3Chat)),
        Remark.Say(f => !Blade(f), K.NotYetChat),
        Remark.Say(f => !WorkshopKey(f), K.WorkshopKeyMissingChat),
        new Remark(Remark.Always, K.OverlookTooEarlyText, Then: RemarkFollowUp.TopText));

    private static readonly RemarkLadder Passage1ToHall = new(Open(Stove), Open(Blade), Remark.Say(Remark.Always, K.NotYetChat));
    private static readonly RemarkLadder Passage1ToPassage2 = new(Open(Stove), Open(f => !Blade(f)), Open(WorkshopKey), Remark.Say(Remark.Always, K.WorkshopKeyMissingChat));
    private static readonly RemarkLadder Passage1Elsewhere = new(Open(Stove));

    /// <summary>An exit of the first passage, by its target's member name.</summary>
    public static RemarkLadder Passage1Exit(string target) => target switch
    {
        nameof(MissionName.MissionInlet) => Passage1ToHall,
        nameof(MissionName.SecondFloorPassage2) => Passage1ToPassage2,
        _ => Passage1Elsewhere,
    };

    private static readonly RemarkLadder Passage2ToClinic = new(Open(Stove), Open(f => !Blade(f)), Open(WorkshopKey), Remark.Say(Remark.Always, K.ClinicRefusedChat));
    private static readonly RemarkLadder Passage2ToPassage1 = new(Open(Stove), Open(Blade), Remark.Say(Remark.Always, K.NotYetChat));
    private static readonly RemarkLadder Passage2Elsewhere = new(Open(Remark.Always));

    /// <summary>An exit of the second passage, by its target's member name.</summary>
    public static RemarkLadder Passage2Exit(string target) => target switch
    {
        nameof(MissionName.MissionClinic) => Passage2ToClinic,
        nameof(MissionName.SecondFloorPassage1) => Passage2ToPassage1,
        _ => Passage2Elsewhere,
    };

    /// <summary>Any of the second passage's three doors.</summary>
    public static readonly RemarkLadder Door = new(Open(Stove), Remark.Say(f => !Blade(f), K.NotYetChat), Remark.Say(Remark.Always, K.WorkshopKeyMissingChat));

    /// <summary>Answers a tap by the ladder over the saved flags: <paramref name="open"/> runs on an open row; a refusal says its remark or shows its top text.</summary>
    public static void Answer(RemarkLadder ladder, Action open)
    {
        var row = ladder.Pick(StoryFlags.Saved);
        if (row == null) return;
        switch (row.Then)
        {
            case RemarkFollowUp.OpenRoom:
                open();
                break;
            case RemarkFollowUp.TopText:
                CopyServices.Shared.ShowTop(row.Paragraph!);
                break;
            default:
                if (row.Paragraph != null) Window_Chat.ChargeStartChatNoSave(row.Paragraph);
                break;
        }
    }
}
