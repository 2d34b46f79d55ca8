namespace Mirelund;

/// <summary>What a dialogue hands its finish callback: the paragraph it ended on, the answer that ended it and that answer's follow-up, and whether it is the end.</summary>
public sealed class ChatEndItem
{
    public string ChatId = "";

    /// <summary>The chosen answer's title id, set only when that answer ended the dialogue.</summary>
    public string AnswerID = "";

    /// <summary>The chosen answer's follow-up paragraph; empty when it ended the dialogue.</summary>
    public string AnswerChatID = "";

    /// <summary>Set on every call from the dialogue's end.</summary>
    public bool IsLast;

    /// <summary>Empties the record for the next dialogue and hands it back.</summary>
    public ChatEndItem Clear()
    {
        ChatId = AnswerID = AnswerChatID = "";
        IsLast = false;
        return this;
    }
}
