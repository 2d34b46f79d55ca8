namespace Ostrevik;

/// <summary>
/// An ordered table of remarks: the first row whose condition holds answers the tap; when none
/// holds the tap does nothing. The hall's handlers each own one, and the later scenes' exits and
/// remarks are built the same way.
/// </summary>
public sealed class RemarkLadder(params Remark[] rows)
{
    public IReadOnlyList<Remark> Rows { get; } = rows;

    public Remark? Pick(StoryFlags flags)
    {
        foreach (var row in Rows)
            if (row.When(flags)) return row;
        return null;
    }

    /// <summary>Plays the picked row's sound and paragraph and hands its follow-up to the scene (after a saved paragraph closes, or at once).</summary>
    public Remark? Run(StoryFlags flags, Action<RemarkFollowUp> followUp)
    {
        var row = Pick(flags);
        if (row == null) return null;
        if (row.Sound is { } sound)
        {
            CopyServices.Shared.PlayEffect(sound);
        }
        if (row.Paragraph == null)
        {
            if (row.Then != RemarkFollowUp.None) followUp(row.Then);
            return row;
        }
        if (row.Save)
            Window_Chat.ChargeStartChat(row.Paragraph, row.Then == RemarkFollowUp.None ? null : () => followUp(row.Then), true);
        else
        {
            Window_Chat.ChargeStartChatNoSave(row.Paragraph);
            if (row.Then != RemarkFollowUp.None) followUp(row.Then);
        }
        return row;
    }
}
